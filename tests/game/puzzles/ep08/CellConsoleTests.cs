/*
 * Works the cell console in its two stages: the screws that free the cover, and the button that
 * charges what lies in the slot. OpenConsole builds both stages with a cell, a pack, both or
 * neither in place, and the tests press the keys it wires up. A charge swaps a flat part for its
 * full one, and it blocks input until it ends. The parts' visibility is therefore the main thing
 * to check.
 */
namespace Coldbloom.Tests;

public sealed class CellConsoleTests : LabDeviceTest
{
    Puzzle_EP8_CellConsole console = null!;
    SceneObject[] screwKeys = [];
    SceneObject charge = null!, flatCell = null!, fullCell = null!, flatPack = null!, fullPack = null!;

    Label Message => console.tmp_message;

    void OpenConsole(bool cellIn = false, bool packIn = false)
    {
        Open(view =>
        {
            var screws = Enumerable.Range(0, 4).Select(i => Part(view, $"screw-{i}", -300 + 200 * i, -300)).ToArray();
            (flatCell, fullCell, flatPack, fullPack) =
                (Part(view, "flat-cell"), Part(view, "full-cell").Hidden(), Part(view, "flat-pack"), Part(view, "full-pack").Hidden());
            // A flat part that is shown counts as lying in the slot; its full twin starts hidden.
            flatCell.SetActive(cellIn);
            flatPack.SetActive(packIn);
            console = view.Add(new Puzzle_EP8_CellConsole
            {
                screws = screws,
                obj_coverDont = Part(view, "cover-shut"),
                obj_coverReady = Part(view, "cover-ready").Hidden(),
                obj_screen = Part(view, "screen"),
                obj_console = Part(view, "screws").Hidden(),
                img_charge = Lamp(view, "gauge"),
                tmp_message = Part(view, "message").Hidden().Add(new Label()),
                state_bettery_disCharge = flatCell,
                state_battery_charge = fullCell,
                state_bag_discharge = flatPack,
                state_bag_charge = fullPack,
            });
            // The handlers read the console field when pressed, so the field must be set before
            // any press.
            screwKeys = [.. screws.Select((screw, i) => Pressable(view, $"turn-{i}", screw.LocalPosition.X, -150, () => console.Click_Screw(i)))];
            charge = Pressable(view, "charge", 300, 200, console.Click_Charge);
        });
    }

    [Theory]
    [InlineData(new[] { 2, 2, 2, 1 }, false)]
    [InlineData(new[] { 2, 2, 2, 2 }, true)]
    [InlineData(new[] { 2, 2, 3, 2 }, false)]
    [InlineData(new[] { 2, 2, 6, 2 }, true)]
    public void The_cover_is_ready_only_while_every_screw_is_home(int[] presses, bool ready)
    {
        OpenConsole();
        // Each press takes 90 degrees off, and two bring a screw home. Six are two plus a full
        // turn, so they do as well, while three go past.
        var start = console.screws[0].Angle;
        foreach (var (screw, count) in screwKeys.Zip(presses))
        {
            for (var press = 0; press < count; press++) Press(screw);
        }

        Assert.Equal((ready, !ready), (console.obj_coverReady.IsShown, console.obj_coverDont.IsShown));
        Assert.Equal("sfx_button_plastic_heavy", LastSound);
        // A remainder in C# keeps its sign, so 360 is added before the second one: from 0, two
        // presses give -180 and then 180.
        Assert.Equal(((start - 90 * presses[0]) % 360 + 360) % 360, console.screws[0].Angle, tolerance: 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_slot_blinks_its_message_and_leaves_it_as_it_was(bool wasShown)
    {
        OpenConsole();
        // The message is set both ways in turn, since the blink must restore what it found.
        Message.Object.SetActive(wasShown);
        Press(charge);
        Assert.Equal(("sfx_error", Colour.Red, "Slot empty"), (LastSound, Message.Colour, Message.Text));
        Assert.True(IsBlocked);

        Assert.InRange(SecondsUntil(() => !IsBlocked), 1.0, 1.3);
        Assert.Equal(wasShown, Message.Object.IsShown);
    }

    [Fact]
    public void A_charge_takes_two_seconds_and_charges_the_cell_before_the_pack()
    {
        OpenConsole(cellIn: true, packIn: true);
        Press(charge);
        Assert.True(IsBlocked);
        Assert.Equal("ep8_charge", Path.GetFileName(AudioCtrl.instance.audioSource_custom.Clip!.Path));
        Game.Wait(1);
        // The gauge rests at 0.08, so an even fill stands near 0.54 after one of the two seconds.
        Assert.InRange(console.img_charge.FillAmount, 0.45, 0.6);

        Settle();
        Assert.Equal((false, true, true, false), (flatCell.IsShown, fullCell.IsShown, flatPack.IsShown, fullPack.IsShown));
        Assert.Equal(("sfx_scifi_power_on", false), (LastSound, AudioCtrl.instance.audioSource_custom.IsPlaying));
        Assert.Equal((1f, true, Colour.White.WithAlpha(0.5f)), (console.img_charge.FillAmount, Message.Object.IsShown, Message.Colour));

        // While the charged cell sits in the slot the button does nothing; once it is taken the screen starts again.
        Press(charge);
        Assert.False(IsBlocked);
        fullCell.Hide();
        Game.Wait(0.1);
        Assert.Equal((0.08f, false), (console.img_charge.FillAmount, Message.Object.IsShown));

        // With the cell gone, the same button now charges the pack.
        Press(charge);
        Settle();
        Assert.Equal((false, true), (flatPack.IsShown, fullPack.IsShown));
    }

    [Fact]
    public void Closing_the_view_mid_charge_still_charges_and_silences_the_console()
    {
        OpenConsole(cellIn: true);
        Press(charge);
        Panel.Hide();
        // The wait outlasts the two seconds of a charge, so its end falls while the view is
        // closed.
        Game.Wait(2.5);

        Assert.True(fullCell.IsShown);
        Assert.False(IsBlocked || AudioCtrl.instance.audioSource_custom.IsPlaying);
    }
}
