/*
 * Exercises the gauge that drains while the player searches: how fast it falls, what halts it,
 * what items do to it and what happens when it is empty. LostIn measures the drain over a stretch
 * of game time, and Feed uses an item on the gauge through the same taps a player would make. The
 * episode passed to Start matters in each test, since the drain and the worth of an item depend on
 * it.
 */
namespace Coldbloom.Tests;

public class GaugeTests : PlayTest
{
    HealthCtrl Gauge => Play.Gauge;

    /// <summary>
    /// Without a warning the gauge loses 1 a second. The filter alone changes nothing, the
    /// temperature alone makes it 2.25, and the two together make it 2, which is less than the
    /// temperature alone. Gas doubles that to 4.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 10)]
    [InlineData(true, false, false, 10)]
    [InlineData(false, true, false, 22.5)]
    [InlineData(true, true, false, 20)]
    [InlineData(true, true, true, 40)]
    public void Warnings_speed_up_the_drain(bool filter, bool temperature, bool gas, double secondsLost)
    {
        Start(episode: 6);
        Gauge.SetWarning_Filter(filter);
        Gauge.SetWaning_Temperature(temperature);
        if (gas) Gauge.SetWarning_Mask(true);

        Assert.Equal(secondsLost, LostIn(10), tolerance: 0.1);
    }

    /// <summary>
    /// Episodes 4 and 9 do not drain at all; in the other rows something has been opened over the
    /// room. The loss must be exactly 0, with no tolerance.
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(9, null)]
    [InlineData(5, "inventory-button")]
    [InlineData(8, "pause-button")]
    [InlineData(6, "a cut-scene")]
    public void The_gauge_rests_in_other_episodes_and_behind_panels(int episode, string? opened)
    {
        Start(episode);
        if (opened == "a cut-scene") Perform(new MyEvent { myEventType = MyEventType.AnimationEvent, aniEventShow = true });
        else if (opened is not null) Tap(opened);

        Assert.Equal(0, LostIn(2));
    }

    [Fact]
    public void A_clear_screen_shown_during_a_cut_scene_still_stops_the_gauge_for_good()
    {
        Start(episode: 6);
        Perform(new MyEvent { myEventType = MyEventType.AnimationEvent, aniEventShow = true });
        // Sets the flag directly, and the short wait lets the gauge notice it while the cut-scene
        // is still on. Hiding the clear screen and ending the cut-scene are then two chances to
        // restart the drain, and neither may do so.
        Manager_UI.instance.isOpen_clear = true;
        Game.Wait(0.1);

        UI_ClearCtrl.instance.Hide_Clear();
        Perform(new MyEvent { myEventType = MyEventType.AnimationEvent, aniEventShow = false });

        Assert.Equal(0, LostIn(2));
    }

    /// <summary>
    /// In episode 6 a waffle adds 144, but the gauge stops at 1200, so 1100 does not become 1244.
    /// In episode 7 spoiled food takes away 30 and a waffle does nothing.
    /// </summary>
    [Theory]
    [InlineData(6, Waffle, 700, 844)]
    [InlineData(6, Waffle, 1100, 1200)]
    [InlineData(7, Putrid, 700, 670)]
    [InlineData(7, Waffle, 700, 700)]
    [InlineData(6, GasMask, 700, 700)]
    public void An_item_is_worth_what_its_episode_says(int episode, int item, float before, float after)
    {
        Start(episode);
        Gauge.timeLeft = before;

        Feed(item);

        Assert.Equal(after, Gauge.timeLeft, tolerance: 0.5);
        // An item is used up exactly when it changed the gauge; one without effect stays with the
        // player.
        Assert.Equal(before == after, Owned.Contains(item));
    }

    [Fact]
    public void The_mask_ends_the_gas_warning()
    {
        Start(episode: 4);
        Gauge.Object.Show();
        Gauge.SetWarning_Mask(true);

        Feed(GasMask);

        Assert.Equal((false, false, true), (Gauge.isWarning_mask, Sight.Shows("alerts/gas"), Sight.Shows("gas-mask")));
    }

    [Theory]
    [InlineData("a cut-scene")]
    [InlineData("the clear screen")]
    public void The_gauge_steps_out_of_sight_and_reach_while_the_play_buttons_are_gone(string ending)
    {
        Start(episode: 6);
        var gauge = Gauge.Object.Get<CanvasGroup>();
        Game.Wait(0.1);
        // Taken first, so that the zero below is known to come from the ending and not from the
        // start of the episode.
        Assert.Equal((1, true), (gauge.Alpha, gauge.TakesTouches));

        if (ending == "a cut-scene") Perform(new MyEvent { myEventType = MyEventType.AnimationEvent, aniEventShow = true });
        else UI_ClearCtrl.instance.Run(UI_ClearCtrl.instance.Show_Clear());
        Game.Wait(0.5);

        Assert.Equal((0, false), (gauge.Alpha, gauge.TakesTouches));
    }

    /// <summary>
    /// A held value of 0 means empty hands. In the other row the mask is equipped, and tapping the
    /// symbol must still not put it on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(GasMask)]
    public void The_gas_symbol_tells_where_the_mask_goes_and_leaves_it_to_the_gauge(int held)
    {
        Start(episode: 4);
        Gauge.Object.Show();
        Gauge.SetWarning_Mask(true);
        if (held != 0) Equip(held);

        Tap("gas-warning");
        Game.Wait(0.5);

        Assert.Contains("heart gauge", Line);
        Assert.True(Gauge.isWarning_mask);
    }

    [Fact]
    public void The_shelter_notices_three_different_meals_and_both_repairs()
    {
        Start(episode: 5);
        // The first script answers the third different meal, the second the repair of both filter
        // and temperature.
        Play.Scripts.Add(new EpisodeCustomEvent { myStates = [Script(Say(1)), Script(Say(2))] });

        Feed(Waffle);
        Feed(Corn);
        Gauge.SetWarning_Filter(false);
        // Two meals and one repair are not enough for either script.
        Assert.Equal("", Line);

        Feed(Snack);
        Assert.Equal("One.", Line);
        Gauge.SetWaning_Temperature(false);
        Assert.Equal("Two.", Line);
    }

    [Fact]
    public void An_empty_gauge_ends_the_game_and_continuing_refills_it()
    {
        Start(episode: 5);
        var (frame, grading) = (Gauge.alertScreen.img_alert[0], CameraLut.instance.grading);
        // Leaves five seconds, so after 4.5 the red-alert frame should be nearly opaque, just
        // before the end.
        Gauge.timeLeft = 5;
        Game.Wait(4.5);
        Assert.True(frame.Alpha > 0.8);

        Game.WaitUntil(() => Manager_UI.instance.isOpen_GameOver && !IsBlocked);
        // At the end the frame is gone and the picture is fully blended into the monochrome
        // grading.
        Assert.Equal((0, CameraLut.instance.lut_mono, 1), (frame.Alpha, grading.Blend, grading.BlendAmount));

        // Looking at the episode list and resuming is no way round the choice, and no dead end.
        Tap("episodes");
        Game.Wait(1);
        Tap("resume");
        Game.WaitUntil(() => Manager_UI.instance.isOpen_GameOver && !IsBlocked);

        Tap("continue");
        Game.Wait(5);
        Assert.Equal(("100", 0, 0), (Gauge.tmp_timeCount.Text, frame.Alpha, grading.BlendAmount));
        Assert.False(Gauge.alert_lv1 || Gauge.alert_lv4 || Gauge.isTimePause);
    }

    /// <summary>
    /// Each of the last two rows changes just one condition, the food or the episode, so both are
    /// shown to be needed.
    /// </summary>
    [Theory]
    [InlineData(7, Putrid, true)]
    [InlineData(7, Corn, false)]
    [InlineData(6, Putrid, false)]
    public void Only_spoiled_food_eaten_under_the_street_earns_its_achievement(int episode, int item, bool earns)
    {
        Start(episode);

        Feed(item);

        Assert.Equal(earns, UI_Menu_Achivement.instance.dic_achivementItems[nameof(AchivementId.EP7_Putrid)].isComplete);
    }

    /// <summary>
    /// Positive when the gauge has fallen; a refill during the wait would make it negative.
    /// </summary>
    float LostIn(double seconds)
    {
        var before = Gauge.timeLeft;
        Game.Wait(seconds);
        return before - Gauge.timeLeft;
    }

    /// <summary>
    /// Also serves for items that the gauge refuses: they simply remain in the inventory, and the
    /// caller checks for that.
    /// </summary>
    void Feed(int item)
    {
        Equip(item);
        Tap("gauge-button");
        Settle();
    }
}
