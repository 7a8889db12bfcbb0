/*
 * Tests a terminal that goes from Off to Empty with power, to Equip_Level_3 with a card, and to
 * Clear on the right five digits. Power and card are plain objects that the tests show or hide,
 * and a game step lets the terminal notice. Open leaves both hidden and Ready fits both, so typed
 * keys count after Ready but not straight after Open. Input blocking, the text's colour and the
 * stored id tell how far a timed animation has come.
 */
namespace Coldbloom.Tests;

public class SecurityDeviceTests : PlayTest
{
    const string Password = "74183";
    /// <summary>
    /// Lengths of the two clips given to the password's animator. The test of a wrong entry
    /// measures the block against AlertSeconds, so its expected time moves with the clip.
    /// </summary>
    const float AlertSeconds = 0.5f, SuccessSeconds = 0.8f;

    Puzzle_SecurityDevice terminal = null!;
    SceneObject view = null!;

    [Fact]
    public void It_takes_keys_only_with_power_and_the_card_and_losing_the_card_loses_them()
    {
        Open();
        Type("741");
        Assert.Equal((Puzzle_SecurityDevice.State.Off, ""), (terminal.myState, terminal.text_password.Text));

        terminal.obj_equip_power.Show();
        Game.Step();
        Assert.Equal(Puzzle_SecurityDevice.State.Empty, terminal.myState);
        Assert.Equal("Insert a security card", terminal.text_alert.Text);
        Assert.True(terminal.obj_blockNumber.IsShown);
        Assert.False(Sight.Shows("search-button"));

        terminal.obj_equip_level_3.Show();
        Game.Step();
        Assert.Equal("Enter the upgrade code", terminal.text_alert.Text);
        Assert.False(terminal.obj_blockNumber.IsShown);
        Type("741");
        Assert.Equal("741", terminal.text_password.Text);
        Assert.Equal("sfx_button_plastic_normal", Game.Sounds[^1]);

        terminal.obj_equip_level_3.Hide();
        Game.Step();
        Assert.Equal((Puzzle_SecurityDevice.State.Empty, ""), (terminal.myState, terminal.text_password.Text));
        Assert.True(terminal.obj_blockNumber.IsShown);

        terminal.obj_equip_level_3.Show();
        Game.Step();
        // All five digits are typed from the beginning. Had 741 survived the removal of the card,
        // two more keys would have filled the entry as 74174.
        Type(Password);
        Assert.Equal(Puzzle_SecurityDevice.State.Clear, terminal.myState);
    }

    /// <summary>
    /// The card is fitted first and does not change again, so the terminal must look for it when
    /// the power comes and not wait for a change.
    /// </summary>
    [Fact]
    public void A_card_already_in_is_read_as_soon_as_the_power_comes()
    {
        Open();
        terminal.obj_equip_level_3.Show();
        Game.Step();
        terminal.obj_equip_power.Show();
        Game.Step(2);

        Assert.Equal(Puzzle_SecurityDevice.State.Equip_Level_3, terminal.myState);
    }

    [Fact]
    public void A_wrong_password_flashes_red_and_clears_and_the_next_key_starts_afresh()
    {
        Ready();
        // Saved before typing, because the flash replaces the colour and must give it back.
        var colour = terminal.text_password.Colour;
        // The last two digits are swapped, so the entry has the right digits and fails by order
        // alone.
        Type("74138");

        Assert.Equal("sfx_failed_light", Game.Sounds[^1]);
        Assert.Equal(Colour.Red, terminal.text_password.Colour);
        Assert.InRange(SecondsUntil(() => !IsBlocked), AlertSeconds - 0.05, AlertSeconds + 0.05);
        Assert.Equal((colour, ""), (terminal.text_password.Colour, terminal.text_password.Text));

        Type("7");
        Assert.Equal("7", terminal.text_password.Text);
        // These four complete the password after the 7 above, which proves that the wrong entry
        // left nothing behind.
        Type("4183");
        Assert.Equal(Puzzle_SecurityDevice.State.Clear, terminal.myState);
    }

    [Fact]
    public void The_right_password_fires_the_upgrade_at_once_and_counts_when_its_animation_ends()
    {
        Ready();
        Type(Password);

        Assert.Equal(Puzzle_SecurityDevice.State.Clear, terminal.myState);
        Assert.Contains("effect_puzzleClear", Game.Sounds);
        Assert.True(terminal.obj_blockNumber.IsShown);
        Assert.Equal("Card raised to level 4", terminal.text_alert.Text);
        // Stops at the moment the item arrives, while the animation is still running, so the
        // checks below see the solve half done.
        Game.WaitUntil(() => Owned.Count > 0);
        Assert.True(IsBlocked || PlayCtrl.instance.state == PlayState.Event);
        // With no set stored for episode 2 yet, the lookup gives null, which counts here as not
        // solved.
        Assert.False(UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(2)?.Contains(8) ?? false);

        Settle();
        Assert.Contains(8, UI_Menu_Achivement.instance.dic_puzzleSaveData[2]);
        Assert.True(view.Get<ZoomObject>().show_search);
        // Taking the card out after the solve must neither send the terminal back to Empty nor run
        // the outcome again.
        terminal.obj_equip_level_3.Hide();
        Game.Step();
        Assert.Equal(Puzzle_SecurityDevice.State.Clear, terminal.myState);
        Assert.Equal([Key], Owned);
    }

    void Open()
    {
        Start(episode: 2);
        view = View();
        // Lies across the row of keys, whose middles run from x -450 to 450 at the same height.
        var cover = view.Child("cover").Place(0, -150, 900, 300);
        var password = view.Child("password").Place(0, 250, 600, 80);
        var keys = Enumerable.Range(0, 10).Select(digit =>
        {
            var key = view.Child($"key-{digit}").Place(-450 + 100 * digit, -150, 80, 80);
            key.Add(new TouchArea());
            return key;
        }).ToArray();
        cover.Add(new TouchArea());
        password.Add(new Animator(new AnimationClip("anim_textAlert", AlertSeconds), new AnimationClip("anim_textSuccess", SuccessSeconds)));
        // One object serves as both obj_equip_power and obj_puzzle, so showing the power shows the
        // puzzle too.
        var power = view.Child("fuse").Place(400, 300, 60, 60).Hidden();
        terminal = view.Add(new Puzzle_SecurityDevice
        {
            myState_clearEvent = Script(Give(Key)),
            obj_blockNumber = cover.Hidden(),
            obj_equip_power = power,
            obj_equip_level_3 = view.Child("card").Place(-400, 300, 60, 60).Hidden(),
            obj_puzzle = power,
            text_alert = view.Child("alert").Place(0, 350, 600, 60).Add(new Label("")),
            text_password = password.Add(new Label("") { Colour = Colour.White }),
            myAnswer = Password,
        });
        // Index supplies each key's position, which is passed on as text: key 7 sends the string
        // 7.
        foreach (var (digit, key) in keys.Index()) key.Add(new Button(() => terminal.Click_Button($"{digit}")));
        view.Show();
        Game.Step(2);
    }

    /// <summary>
    /// Fits power and card together and allows two steps for the terminal to get from Off to taking
    /// keys.
    /// </summary>
    void Ready()
    {
        Open();
        terminal.obj_equip_power.Show();
        terminal.obj_equip_level_3.Show();
        Game.Step(2);
    }

    void Type(string keys)
    {
        foreach (var key in keys) Game.Tap(Sight.MiddleOf(Sight.Find($"key-{key}", view)));
    }
}
