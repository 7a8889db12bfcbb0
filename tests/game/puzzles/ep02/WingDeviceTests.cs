/*
 * Tests one crank in three roles: turned by the pointer, pumping gas out of a gauge, and flipping
 * a switch between red and green. Fit creates the view and the crank and must come first; Pump and
 * Switcher call it and then add their device. The device tests set the angle through Turn, with a
 * game step after each angle, since strokes and flips are counted from what the device sees step
 * by step. Releasing the crank hides it and gives Handle, and showing the wing stands for fitting
 * it.
 */
namespace Coldbloom.Tests;

public class WingDeviceTests : PlayTest
{
    SceneObject view = null!, wing = null!;
    Puzzle_EP2_WingItem crank = null!;

    /// <summary>
    /// The crank turns as far as the pointer goes round the middle. From 30, a grab at 0 dragged to
    /// 90 gives 30 + 90 = 120; from 0, a grab at 90 dragged to 270 gives 180.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90, 90)]
    [InlineData(30, 0, 90, 120)]
    [InlineData(0, 90, 270, 180)]
    public void The_crank_follows_the_pointer_round_its_middle_keeping_its_grip(float from, float grabAt, float dragTo, float after)
    {
        Fit();
        view.Show();
        wing.Angle = from;
        // No device is attached here to make the crank ready, so the test sets the flag itself.
        crank.isReady = true;
        Game.Step(2);
        var centre = wing.WorldCentre;
        // Three points, 120 units from the middle. Without the one half way, a drag from 90 to 270
        // would run straight through the middle instead of round it.
        Game.Drag(0.3, [.. new[] { grabAt, (grabAt + dragTo) / 2, dragTo }.Select(angle => Screen.FromWorld(centre + 120 * Angles.Direction(angle)))]);

        // The grip is taken where the drag begins, a few units from the press.
        Assert.InRange(Angles.Between(after, wing.Angle), -12, 1);
    }

    /// <summary>
    /// A step makes at most one stroke, however far the crank moved: 60 and then 300 gives two.
    /// Angles of 5, 8 and 9 stay under ten degrees, and falling angles give nothing. The long case
    /// passes the top and makes 17 strokes from its 19 angles.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 15, 30, 45 }, 3)]
    [InlineData(new float[] { 5, 8, 9, 9 }, 0)]
    [InlineData(new float[] { 355, 340, 300, 250 }, 0)]
    [InlineData(new float[] { 20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 220, 240, 260, 280, 300, 320, 335, 350, 15 }, 17)]
    [InlineData(new float[] { 60, 300 }, 2)]
    public void Each_ten_degrees_anticlockwise_pumps_one_stroke_and_a_new_turn_counts_from_the_top(float[] angles, int strokes)
    {
        var pump = Pump(fill: 1);
        Turn(angles);

        // A stroke takes 0.005 off the gauge, so three strokes leave 0.985.
        Assert.Equal(1 - strokes * 0.005f, pump.img_gage.FillAmount, 5);
        if (strokes > 0) Assert.Contains("ep2_gas", Game.Sounds);
    }

    [Fact]
    public void The_pump_takes_its_hose_only_when_its_view_opens_again()
    {
        var pump = Pump(fill: 1, pipe: false);
        pump.obj_pipe.Show();
        Turn(20, 40);
        Assert.Equal(1, pump.img_gage.FillAmount);

        view.Hide();
        view.Show();
        Game.Step();
        // Three strokes are gone at the end: one from the step after the reopening, when the crank
        // already stood at 40 with nothing counted, and one each at 60 and 80.
        Turn(60, 80);
        Assert.Equal(0.985f, pump.img_gage.FillAmount, 5);
    }

    [Fact]
    public void An_empty_gauge_clears_the_gas_once()
    {
        // Four strokes of 0.005 empty a gauge of 0.02. After three, 0.005 is left and the gas is
        // not yet cleared.
        var pump = Pump(fill: 0.02f);
        Assert.Equal(Colour.Red, pump.img_gage.Colour);
        Turn(20, 40, 60);
        Assert.False(pump.isClear);

        Turn(80);
        Assert.True(pump.isClear);
        Assert.Equal((false, true), (pump.obj_screenRed.IsShown, pump.obj_screenGreen.IsShown));
        Assert.Contains("sfx_scifi_apear", Game.Sounds);
        Assert.False(crank.isReady);
        // Turning on after the end must not give a second Key.
        Turn(100, 120);
        Settle();
        Assert.Equal([Key], Owned);
    }

    [Fact]
    public void The_release_button_gives_the_crank_back_and_shows_again_when_it_is_refitted()
    {
        var pump = Pump(fill: 1);
        Assert.True(pump.button_release.Object.IsShown);

        Tap("release");
        Assert.Contains("sfx_button_metal_normal", Game.Sounds);
        Game.WaitUntil(() => !wing.IsShown);
        Settle();
        Assert.Equal([Handle], Owned);
        Assert.False(pump.button_release.Object.IsShown || wing.IsShown);

        // Showing the wing is all it takes here; the pump notices it in the next step and brings
        // its button back.
        wing.Show();
        Game.Step();
        Assert.True(pump.button_release.Object.IsShown);
    }

    /// <summary>
    /// Rising angles count. Reaching 340 passes for a full turn and 320 does not. Going back from
    /// 180 to 0 undoes the half turn, so that case ends with one flip, and rocking between 170 and
    /// 190 gives none. Two full turns end on red again.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 45, 90, 135, 180, 225, 270, 315, 0 }, 1)]
    [InlineData(new float[] { 90, 180, 270, 340 }, 1)]
    [InlineData(new float[] { 90, 180, 270, 320 }, 0)]
    [InlineData(new float[] { 315, 270, 225, 180, 135, 90, 45, 0, 315 }, 0)]
    [InlineData(new float[] { 90, 180, 90, 0, 90, 180, 270, 0 }, 1)]
    [InlineData(new float[] { 170, 190, 170, 190, 170 }, 0)]
    [InlineData(new float[] { 90, 180, 270, 0, 90, 180, 270, 0 }, 2)]
    public void The_switch_flips_once_for_each_full_turn_the_way_of_its_arrows(float[] angles, int flips)
    {
        var switcher = Switcher();
        Turn(angles);

        var isGreen = flips % 2 == 1;
        Assert.Equal(isGreen, switcher.isGreenOn);
        Assert.Equal((isGreen, isGreen, !isGreen, !isGreen),
            (switcher.obj_greenCapsule.IsShown, switcher.obj_greenZoom.IsShown, switcher.obj_redCapsule.IsShown, switcher.obj_redZoom.IsShown));
        // The lamp stays white until the first flip and from then on shows the side that is on.
        Assert.Equal(flips > 0 ? isGreen ? Colour.Green : Colour.Red : Colour.White, switcher.img_colorLed.Colour);
        // The sound is heard once even when the switch flips twice.
        Assert.Equal(flips > 0 ? 1 : 0, Game.Sounds.Count(sound => sound == "sfx_power_up"));
    }

    [Fact]
    public void The_switch_ignores_the_crank_until_it_is_fitted_and_after_it_is_released()
    {
        var switcher = Switcher(fitted: false);
        Turn(90, 180, 270, 0);
        Assert.False(switcher.isGreenOn);

        // The test shows the button along with the wing, since both were hidden together when the
        // device was built unfitted.
        wing.Show();
        switcher.obj_button.Show();
        Turn(90, 180);
        Assert.True(switcher.switchReady);
        Turn(270, 0);
        Assert.True(switcher.isEquipWing);
        Assert.True(switcher.isGreenOn);

        Tap("release");
        Game.WaitUntil(() => !wing.IsShown);
        Settle();
        Assert.Equal([Handle], Owned);
        Assert.False(switcher.obj_button.IsShown);
        // The crank is hidden now, so a full turn must leave the switch on green.
        Turn(90, 180, 270, 0);
        Assert.True(switcher.isGreenOn);
    }

    Puzzle_EP2_WingControl Pump(float fill, bool pipe = true)
    {
        Fit();
        var release = Release();
        var pump = view.Add(new Puzzle_EP2_WingControl
        {
            state_clearEvent = Script(Give(Key)),
            state_getItemEvent = Script(Switch(null, wing), Give(Handle)),
            wingItem = crank,
            obj_wing = wing,
            obj_pipe = Shown(view.Child("pipe").Place(0, -300, 100, 40), pipe),
            obj_screenRed = view.Child("red").Place(300, 300, 60, 40),
            obj_screenGreen = view.Child("green").Place(300, 300, 60, 40).Hidden(),
            button_release = release.Add(new Button()),
            img_gage = view.Child("gauge").Place(-300, 300, 40, 200).Add(new Image { FillAmount = fill }),
        });
        pump.button_release.Clicked += pump.Click_ReleaseButton;
        view.Show();
        Game.Step(2);
        return pump;
    }

    /// <summary>
    /// The fitted argument sets the wing and its release button together, so the device starts with
    /// both or with neither.
    /// </summary>
    Puzzle_EP2_WingControl2 Switcher(bool fitted = true)
    {
        Fit();
        wing.SetActive(fitted);
        var release = Release();
        release.SetActive(fitted);
        var switcher = view.Add(new Puzzle_EP2_WingControl2
        {
            state_getItemEvent = Script(Switch(null, wing), Give(Handle)),
            wingItem = crank,
            img_colorLed = view.Child("led").Place(300, 300, 40, 40).Add(new Image()),
            obj_wing = wing,
            obj_button = release,
            obj_greenCapsule = Flag(),
            obj_greenZoom = view.Child("green").Place(300, 200, 60, 40).Hidden(),
            obj_redCapsule = Shown(Flag(), true),
            obj_redZoom = view.Child("red").Place(300, 200, 60, 40),
        });
        // Added after the switcher because the handler is bound to it.
        release.Add(new Button(switcher.Click_ReleaseButton));
        view.Show();
        Game.Step(2);
        return switcher;
    }

    void Fit()
    {
        Start(episode: 2);
        view = View(searchable: false);
        wing = view.Child("wing").Place(0, 0, 300, 300);
        wing.Add(new TouchArea());
        crank = wing.Add(new Puzzle_EP2_WingItem());
    }

    SceneObject Release()
    {
        var release = view.Child("release").Place(-400, -300, 120, 80);
        release.Add(new TouchArea());
        return release;
    }

    /// <summary>
    /// Returns its target so that an object can be shown or hidden inside an initializer.
    /// </summary>
    static SceneObject Shown(SceneObject target, bool isShown)
    {
        target.SetActive(isShown);
        return target;
    }

    /// <summary>
    /// Sets the angle directly, without the pointer, and runs a step after each one. Without those
    /// steps the device would see a single jump to the last angle and lose the direction and the
    /// count.
    /// </summary>
    void Turn(params float[] angles)
    {
        foreach (var angle in angles)
        {
            wing.Angle = angle;
            Game.Step();
        }
    }
}
