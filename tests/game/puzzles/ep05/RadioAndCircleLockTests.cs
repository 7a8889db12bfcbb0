/*
 * Plays the circle lock, the radio and the cameras through their click methods and checks
 * displays, sounds and how often the outcome ran. The builders wire each device from plain parts
 * in the shared view, and BuildCctv adds a radio because the cameras check their entry against its
 * password. Moves and page turns block input for a while, so the tests wait for IsBlocked to clear
 * before the next click. SolveByHand and Run work out a solution or a clue from the current state,
 * so neither depends on fixed random values.
 */
using Coldbloom.Game.Puzzles;
using static Coldbloom.Game.Puzzles.Puzzle_EP5_MoveCircle_AreaData;
using static Coldbloom.Game.Puzzles.Puzzle_EP5_MoveCircle_Button;

namespace Coldbloom.Tests;

/// <summary>The shelter's radio and its clues, the cameras that want its digits, and the circle lock.</summary>
public sealed class RadioAndCircleLockTests() : ShelterTest(episode: 5)
{
    [Fact]
    public void The_circle_lock_opens_once_however_often_its_colours_match_again()
    {
        var circles = Furnish(BuildCircles);
        view.Show();
        Game.Wait(0.1);

        // A red token into the centre empties a green place, which the other red token, also among the green, cannot take.
        circles.redButtons[0].Click_My();
        Assert.Equal(1.3f, circles.redButtons[0].Object.Scale.X);
        Assert.False(circles.redButtons[1].Object.Get<Button>().Interactable);
        // Calling Click_My directly goes past the button, so this shows that the token itself
        // refuses the move as well.
        circles.redButtons[1].Click_My();
        Assert.Equal(AreaGroup.Green, circles.redButtons[1].myGroup);
        SolveByHand(circles);
        Game.Wait(2);
        Assert.Equal(1, outcomes);

        // Reset still works after the lock has opened: the tokens return and the centre is empty
        // again. Solving a second time must then add neither an outcome nor a door sound.
        circles.Click_Reset();
        Assert.Equal(AreaGroup.Green, circles.redButtons[1].myGroup);
        Assert.Equal(circles.area_center, circles.area_empty);
        circles.ClearSolution();
        Game.Wait(2);

        Assert.Equal((1, 1), (outcomes, Game.Sounds.Count(sound => sound == "sfx_door_metal_heavy")));
        Assert.All(circles.greenButtons, token => Assert.Equal(CountType.Plus, token.myCountType));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_clue_voice_stammers_on_its_digit_where_its_place_says(int seed)
    {
        var radio = Furnish(BuildRadio, seed);
        radio.Create_Password();

        // Where the one run of equal digits stands, and how long it is, names the place in the password.
        (int Start, int Length)[] places = [(0, 2), (1, 2), (2, 2), (3, 2), (1, 3)];
        // Voices without a run give null, which equals none of the places below.
        var runs = radio.str_voices.Select(Run).ToList();
        Assert.Equal(5, runs.Count(run => run is null));
        // The order of places is the order of the password, so a run of three starting at 1 gives
        // the fifth digit. Single throws if a place has no voice or more than one.
        Assert.Equal(radio.str_password, string.Concat(places.Select(place => runs.Single(run => run?.Place == place)!.Value.Digit)));
    }

    [Fact]
    public void The_radio_mends_even_if_its_view_closes_and_then_tunes_within_its_band()
    {
        var radio = Furnish(BuildRadio);
        view.Show();
        Game.Wait(0.1);
        radio.obj_speaker.Show();
        radio.obj_handle.Show();
        Game.Wait(0.1);
        // Both missing parts are in and the repair has had only 0.1 seconds, so the view closes
        // before it is checked; the repair has to finish while hidden.
        view.Hide();
        Game.Wait(1);
        Assert.Equal((true, false), (radio.obj_radio_fix.IsShown, radio.obj_radio_destroy.IsShown));

        view.Show();
        Game.Wait(0.1);
        // Without power the tuning button must do nothing, not even click.
        radio.Click_Left();
        Assert.DoesNotContain("sfx_button_plastic_normal", Game.Sounds);
        radio.Click_Power();
        Assert.Equal(("88.0", Boxed(radio.str_voices[0])), (radio.tmp_state.Text, radio.tmp_voice.Text));
        radio.Click_Right();
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal(("88.5", Boxed(radio.str_voices[1])), (radio.tmp_state.Text, radio.tmp_voice.Text));
        radio.Click_Left();
        Game.WaitUntil(() => !IsBlocked);
        // The first click left returned to 88.0, the lowest frequency. This one must stay there
        // and not wrap round to the highest.
        radio.Click_Left();
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal(("88.0", Boxed(radio.str_voices[0])), (radio.tmp_state.Text, radio.tmp_voice.Text));
        Assert.True(radio.tmp_state.Object.IsShown);
    }

    /// <summary>A voice as the display shows it, one digit to a box.</summary>
    static string Boxed(string voice) => string.Join(' ', voice.ToCharArray());

    [Fact]
    public void The_cameras_want_the_radio_s_digits_and_the_third_one_moves_the_story_once()
    {
        var (cctv, radio) = Furnish(BuildCctv);
        view.Show();
        Game.Wait(0.1);
        // Raises each digit by one, with 9 becoming 0, so the entry has the right length but is
        // wrong in every place: 90412 gives 01523.
        var wrong = string.Concat(radio.str_password.Select(digit => (char)('0' + (digit - '0' + 1) % 10)));
        // There is no confirm key: the last digit of a full entry sets off the check, which clears
        // a wrong one.
        foreach (var digit in wrong) cctv.Click_Numpad($"{digit}");
        Game.WaitUntil(() => !IsBlocked);
        Assert.Equal((true, ""), (cctv.obj_password.IsShown, cctv.tmp_input.Text));

        foreach (var digit in radio.str_password) cctv.Click_Numpad($"{digit}");
        Game.WaitUntil(() => cctv.obj_cam.IsShown && !IsBlocked);
        Assert.Equal("CAM0", cctv.tmp_camInfo.Text);
        Assert.Contains(25, Solved);

        // CAM0 is the first page, so this click is ignored. Of the three clicks right, two reach
        // CAM2 and the third is ignored too.
        cctv.Click_Button_Left();
        for (var page = 0; page < 3; page++)
        {
            cctv.Click_Button_Right();
            Game.WaitUntil(() => !IsBlocked);
        }
        // Goes back to CAM1 and on to CAM2 again. That makes four real page turns, hence four
        // sounds, and a second visit to CAM2 that must not run the outcome again.
        cctv.Click_Button_Left();
        Game.WaitUntil(() => !IsBlocked);
        cctv.Click_Button_Right();
        Game.WaitUntil(() => !IsBlocked);

        Assert.Equal(("CAM2", 1), (cctv.tmp_camInfo.Text, outcomes));
        Assert.Equal(4, Game.Sounds.Count(sound => sound == "sfx_button_screen_light"));
    }

    /// <summary>
    /// Finds the first pair of equal neighbours and measures the run from there, or returns null if
    /// there is none. In 40017 the run starts at 1, has length 2 and holds 0. An empty voice would
    /// throw, since the range's count would be -1.
    /// </summary>
    static ((int, int) Place, char Digit)? Run(string voice)
    {
        var start = Enumerable.Range(0, voice.Length - 1).Where(at => voice[at] == voice[at + 1]).DefaultIfEmpty(-1).First();
        if (start < 0) return null;
        var length = voice.Skip(start).TakeWhile(digit => digit == voice[start]).Count();
        // Outside the run no digit may repeat: 40017 has 5 + 1 - 2 = 4 different digits.
        Assert.Equal(voice.Length + 1 - length, voice.Distinct().Count());
        return ((start, length), voice[start]);
    }

    Puzzle_EP5_MoveCircle_Ctrl BuildCircles()
    {
        Puzzle_EP5_MoveCircle_AreaData Place(AreaGroup group) => Part($"{group}").Add(new Puzzle_EP5_MoveCircle_AreaData { myAreaGroup = group });
        Puzzle_EP5_MoveCircle_AreaData[] Places(AreaGroup group) => [Place(group), Place(group)];
        Puzzle_EP5_MoveCircle_Button[] Tokens(ColorType colour) =>
            [.. Enumerable.Range(0, 2).Select(_ => Part($"{colour}").Add(new Puzzle_EP5_MoveCircle_Button { myColor = colour }))];

        var lockParts = new Puzzle_EP5_MoveCircle_Ctrl
        {
            state_clearEvent = outcome,
            area_center = Place(AreaGroup.Center),
            area_red = Places(AreaGroup.Red),
            area_green = Places(AreaGroup.Green),
            area_purple = Places(AreaGroup.Purple),
            redButtons = Tokens(ColorType.Red),
            greenButtons = Tokens(ColorType.Green),
            purpleButtons = Tokens(ColorType.Purple),
            obj_lock = Part("lock"),
            obj_unlock = Part("unlock", shown: false),
        };
        // Tokens and lock refer to each other, so the tokens get their lock only once it exists.
        // The lock joins the view last, when the wiring is complete.
        foreach (var token in (Puzzle_EP5_MoveCircle_Button[])[.. lockParts.redButtons, .. lockParts.greenButtons, .. lockParts.purpleButtons])
        {
            token.moveCircleCtrl = lockParts;
            token.Object.Add(new Button(token.Click_My));
        }
        return view.Add(lockParts);
    }

    /// <summary>Fills an empty coloured place with a stray token of its colour, and an empty centre with any stray token.</summary>
    void SolveByHand(Puzzle_EP5_MoveCircle_Ctrl circles)
    {
        view.Show();
        Puzzle_EP5_MoveCircle_Button[] tokens = [.. circles.redButtons, .. circles.greenButtons, .. circles.purpleButtons];
        // Every move into a coloured place brings a token home, and tokens already home are not
        // picked, so the solving ends well within 40 moves. Blocked input also ends it, since the
        // lock may be opening before its unlocked part shows.
        for (var moves = 0; moves < 40 && !circles.obj_unlock.IsShown && !IsBlocked; moves++)
        {
            var empty = circles.area_empty.myAreaGroup;
            // First always finds a token here. An empty coloured place means one of that colour's
            // two tokens is elsewhere, and an empty centre with no strays would mean the lock is
            // already solved.
            var mover = empty == AreaGroup.Center
                ? tokens.First(token => Home(token) != token.myGroup)
                : tokens.First(token => Home(token) == empty && token.myGroup != empty);
            mover.Click_My();
        }
        Assert.True(circles.obj_unlock.IsShown || IsBlocked);
    }

    /// <summary>
    /// Relies on both enums listing the colours in the same order, with AreaGroup one higher;
    /// reordering either would send tokens to the wrong places.
    /// </summary>
    static AreaGroup Home(Puzzle_EP5_MoveCircle_Button token) => (AreaGroup)((int)token.myColor + 1);

    Puzzle_EP5_Radio BuildRadio()
    {
        var voiceBg = Part("voice-bg", shown: false);
        return view.Add(new Puzzle_EP5_Radio
        {
            obj_radio_destroy = Part("broken"),
            obj_radio_fix = Part("fixed", shown: false),
            obj_speaker = Part("speaker", shown: false),
            obj_handle = Part("handle", shown: false),
            obj_cover = Part("cover", shown: false),
            obj_lcdLed = Part("lcd", shown: false),
            obj_powerLed = Part("power", shown: false),
            obj_voiceBg = voiceBg,
            tmp_voice = Part("voice", under: voiceBg).Add(new Label()),
            tmp_state = Text("frequency"),
            arr_frequency = [88.0f, 88.5f, 91.2f, 93.0f, 95.5f, 97.1f, 99.9f, 101.3f, 104.7f, 107.9f],
        });
    }

    (Puzzle_EP5_CCTV, Puzzle_EP5_Radio) BuildCctv()
    {
        // The radio shares the view with the cameras, so showing the view wakes both.
        var radio = BuildRadio();
        var cameras = Part("cameras", shown: false);
        var cctv = view.Add(new Puzzle_EP5_CCTV
        {
            obj_password = Part("password"),
            obj_cam = cameras,
            tmp_input = Text("entry"),
            radioCtrl = radio,
            img_chennels = [.. Enumerable.Range(0, 3).Select(camera => Part($"camera-{camera}", under: cameras).Add(new Image()))],
            tmp_camInfo = Part("caption", under: cameras).Add(new Label()),
            state_clearEvent = outcome,
        });
        return (cctv, radio);
    }
}
