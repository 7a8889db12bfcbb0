/*
 * Plays the game against a LoopbackServer to check coupons, a remotely set switch, analytics
 * consent and the reporting of cleared episodes. The tests tap through the screens by name, then
 * compare singletons such as GoldManger with what the server stored. Server and game are held by
 * using declarations, so the game, declared later, is disposed before its server. The last test
 * needs no server and reads the badge and leaderboard screens directly.
 */
using Coldbloom.Services;

namespace Coldbloom.Tests;

public sealed class OnlineFeatureTests
{
    [Fact]
    public void A_coupon_pays_once_and_only_on_the_word_of_the_service()
    {
        using var server = new LoopbackServer();
        using var game = server.Play("home");
        game.OpenSettings();
        var coupons = Scene.Find<UI_Menu_Coupon>();
        var (code, reward, start) = (coupons.list_code[0], coupons.list_reward[0], GoldManger.instance.myGold);

        game.Tap("coupon/code");
        // The trailing space makes a valid code wrong, which shows that input is not trimmed; the
        // Backspace below leaves the exact code.
        game.Type(code + " ");
        game.Tap("coupon/redeem");
        game.ExpectPopup("popup_couponWrongNumer");

        game.Tap("coupon/code");
        game.Type(EditKey.Backspace);
        // With record creation dropped the service cannot confirm the claim, so no gold may be
        // paid. The same code pays later, so the failed try must not use it up.
        server.Drop(Operation.CreateRecord);
        game.Type(EditKey.Enter);
        game.ExpectPopup("ui_alert_networkConnect");
        Assert.Equal(start, GoldManger.instance.myGold);

        server.Trouble = null;
        game.Tap("coupon/redeem");
        game.ExpectPopup("ui_getGold", prefix: $"{reward}");
        game.Tap("coupon/redeem");
        game.ExpectPopup("popup_couponUsed");
        Assert.Equal((start + reward, "1"), (GoldManger.instance.myGold, server.Record("couponCode_" + code)));
    }

    [Fact]
    public void The_remote_switch_hides_the_coupon_input()
    {
        using var server = new LoopbackServer("--Services:Switches:gift_code", "false");
        using var game = server.Play("home");
        game.Await(() => game.Log.Exists(entry => entry.Line.StartsWith("Remote data loaded")));
        game.OpenSettings();
        Assert.False(Sight.Shows("coupon"));
    }

    [Fact]
    public void Consent_is_asked_once_and_can_be_changed_in_the_settings()
    {
        using var server = new LoopbackServer();
        // The inner scope disposes the first game before the second starts, so the refusal has to
        // outlast the game that took it.
        using (var first = server.Play("home", consent: null))
        {
            AnalyticsManager.instance.LogEvent_EpisodeClear(1);
            first.Tap("consent/refuse");
            AnalyticsManager.instance.LogEvent_EpisodeClear(2);
            first.Await(() => server.Query("SELECT id FROM players WHERE agreed = 0").Count == 1);
        }

        using var game = server.Play("home", consent: null);
        Assert.False(Sight.Shows("consent"));
        AnalyticsManager.instance.LogEvent(AnalysticsEventName.use_solution);
        game.OpenSettings();
        game.Tap("settings/privacy choice");
        game.Tap("consent/agree");
        AnalyticsManager.instance.LogEvent_EpisodeClear(10);
        // Just the event logged after agreeing arrives: those logged before the choice and under
        // the refusal are dropped, not queued.
        game.Await(() => server.Query("SELECT name FROM events") is ["ep10_clear"]);
        Assert.Single(server.Calls, Operation.LogEvent);
    }

    [Fact]
    public void Reports_light_their_badges_and_add_to_the_score()
    {
        using var game = new HeadlessGame();
        game.OpenAchievements();
        foreach (var report in new[] { 3, 12, 122 }) Manager_GameSercice.instance.Report_EpisodeClear(report);

        game.Tap("service achievements");
        var badges = Manager_GameSercice.instance.achivementScreen.dic_badges;
        // Of the reports 3, 12 and 122, just 3 and 122 may light a badge.
        Assert.Equal([3, 122], badges.Keys.Where(report => badges[report].obj_earned.IsActive));
        game.Tap("badges/close");

        game.Tap("service leaderboard");
        var line = Assert.Single(Manager_GameSercice.instance.leaderboardScreen.arr_lines, line => line.obj_root.IsActive);
        Assert.Equal(("1", "150", true), (line.tmp_rank.Text, line.tmp_score.Text, line.obj_mine.IsActive));
    }
}
