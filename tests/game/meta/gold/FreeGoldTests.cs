/*
 * Tests the free gold in the shop, which charges with time and is then collected with a button.
 * Time is moved by hand on a stepped clock, or by LeaveFor, which has the player go away and come
 * back. The charge must go on while the game is away or closed, and the button works only when the
 * device's clock can be believed. A clock that fails the check, or can't be checked, brings up the
 * error mark instead.
 */
using Coldbloom.Services;

namespace Coldbloom.Tests;

public sealed class FreeGoldTests
{
    static FreeGoldCtrl Timer => FreeGoldCtrl.instance;

    /// <summary>
    /// Needs a full charge. Leaves the button unusable and the timer charging anew, which the
    /// callers build on.
    /// </summary>
    static void Collect(HeadlessGame game)
    {
        game.OpenShop();
        var before = GoldManger.instance.myGold;
        game.Tap(Timer.button_freeGold.Object);
        game.ExpectPopup("ui_getGold", prefix: $"{GoldManger.instance.getGold_ad}");
        Assert.Equal(before + GoldManger.instance.getGold_ad, GoldManger.instance.myGold);
        Assert.False(Timer.button_freeGold.IsUsable);
    }

    [Fact]
    public void The_timer_charges_while_the_player_is_away_and_reminds_them()
    {
        using var game = new HeadlessGame();
        Collect(game);
        Assert.DoesNotContain(Timer.obj_freeGoldNotices, notice => notice.IsShown);
        // The moment the charge will be full, worked out from the seconds still missing.
        var due = game.Clock.Now.AddSeconds(Timer.limit_chargeSecond - Timer.my_chargeSecond);

        game.LeaveFor(TimeSpan.FromSeconds(10));
        // Comes back 65.5 seconds before the charge is full, which the timer shows as 01:05,
        // dropping the half second.
        game.LeaveFor(due - game.Clock.Now - TimeSpan.FromSeconds(65.5));
        Assert.Equal("01:05", Timer.tmp_timer.Text);
        // Leaving twice still leaves one reminder, set for the moment of the full charge.
        Assert.Equal(due, Assert.Single(game.Device.Notifications).FireTime, TimeSpan.FromSeconds(1.1));

        // 70 seconds are more than the 65.5 missing, so the charge is full and the reminder is
        // withdrawn.
        game.LeaveFor(TimeSpan.FromSeconds(70));
        Assert.True(Timer.button_freeGold.IsUsable);
        Assert.Empty(game.Device.Notifications);
        Assert.Contains("\"isFreeReady\": true", game.SaveFiles()["SaveData_FreeGold.json"]);

        Collect(game);
        game.LeaveFor(TimeSpan.FromSeconds(Timer.limit_chargeSecond - 2));
        game.WaitUntil(() => Timer.button_freeGold.IsUsable, seconds: 2);
        Assert.Equal("00:00", Timer.tmp_timer.Text);
        Assert.All(Timer.obj_freeGoldNotices, notice => Assert.True(notice.IsShown));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_restart_goes_on_from_the_same_charge_however_the_run_ended(bool quitsProperly)
    {
        using var folder = new TempFolder();
        // The runs share this folder and this clock, so each goes on where the last one stopped.
        var setup = new GameSetup { DataFolder = folder.Path, Clock = new() };
        var game = new HeadlessGame(setup);
        setup.Clock.Now += TimeSpan.FromHours(5);
        Collect(game);
        game.Wait(20);
        var charged = Timer.my_chargeSecond;
        // Otherwise the run is simply abandoned, as when the system kills it, and gets no chance
        // to save on the way out.
        if (quitsProperly) game.Dispose();

        setup.Clock.Now += TimeSpan.FromSeconds(50);
        // A run that ends at once must neither lose the 50 seconds nor count them twice.
        new HeadlessGame(setup).Dispose();
        using var third = new HeadlessGame(setup);
        Assert.Equal(charged + 50, Timer.my_chargeSecond, tolerance: 0.5);
    }

    /// <summary>
    /// The limit is exact: 59 seconds ahead passes and 60 doesn't, while a clock an hour behind is
    /// accepted.
    /// </summary>
    [Theory, InlineData(59, true), InlineData(60, false), InlineData(-3600, true)]
    public void Only_a_clock_a_minute_ahead_is_distrusted_and_only_until_it_is_put_right(int lead, bool isTrusted)
    {
        var (server, device) = (new SteppedClock(), new SteppedClock());
        device.Now += TimeSpan.FromSeconds(lead);
        using var online = OnlineServices.InMemory(server);
        using var game = new HeadlessGame(new() { Clock = device, Online = online });
        game.OpenShop();
        Assert.Equal((isTrusted, !isTrusted), (Timer.button_freeGold.IsUsable, Timer.obj_error.IsActive));

        server.Now = device.Now;
        // Going away and coming back, with no time passing, has the clocks compared again.
        game.LeaveFor(TimeSpan.Zero);
        Assert.Equal((true, false), (Timer.button_freeGold.IsUsable, Timer.obj_error.IsActive));
    }

    [Fact]
    public void Without_a_server_the_button_shows_its_error_mark()
    {
        using var server = new LoopbackServer();
        server.Stop();
        using var game = server.Play("home");
        // The check counts as done even when it got no answer, so this wait ends without a server.
        game.Await(() => MyTimeCheck.instance.isLoadTimeDone);
        game.OpenShop();
        Assert.Equal((false, true), (Timer.button_freeGold.IsUsable, Timer.obj_error.IsActive));
    }
}
