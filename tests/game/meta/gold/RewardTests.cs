/*
 * Checks that rewards are paid in the right amount and reported once. The first test plays against
 * a loopback server and reads its tables to see what arrived; the second needs no server and
 * compares the wallet before and after. Both take the expected sum from the game's own settings,
 * so a changed reward doesn't break them.
 */
namespace Coldbloom.Tests;

public sealed class RewardTests
{
    [Fact]
    public void Only_a_first_clear_is_reported_and_its_note_pays_once()
    {
        using var server = new LoopbackServer();
        using var game = server.Play("home");
        game.Wait(3);
        EpisodeCtrl.instance.Save_MyEpisodeNum(10);
        var rewarded = GoldManger.instance.myGold + GoldManger.instance.getGold_clearNote;
        // The episode is cleared twice, each time until the clear screen's routine has ended, yet
        // the server must count one clear.
        for (var clears = 0; clears < 2; clears++)
        {
            var clear = UI_ClearCtrl.instance.Run(UI_ClearCtrl.instance.Show_Clear());
            game.WaitUntil(() => !clear.IsRunning);
        }

        game.Tap("clear/note");
        game.Wait(2);
        game.Tap(UI_ClearNote.instance.obj_buttonRecive);
        game.ExpectPopup("ui_getGold", prefix: $"{GoldManger.instance.getGold_clearNote}");
        Assert.False(UI_ClearNote.instance.obj_buttonRecive.IsShown);

        // Calls are served in order, so the reports arrived before the gold did.
        game.Await(() => server.Record("save_gold") == $"{rewarded}");
        Assert.Equal(["ep10_clear 1"], server.Query("SELECT name || ' ' || times FROM events"));
        Assert.Equal(["episode-10 100"], server.Query("SELECT name || ' ' || percent FROM progress"));
        Assert.Equal(["survivors 50"], server.Query("SELECT name || ' ' || total FROM scores"));
    }

    [Fact]
    public void A_doubled_achievement_reward_pays_twice_its_gold_and_nothing_more()
    {
        using var game = new HeadlessGame();
        game.OpenAchievements();
        var row = UI_Menu_Achivement.instance.dic_achivementItems[nameof(AchivementId.Level_Episode)];
        // This many counts fill one level, which makes its reward collectable.
        for (var i = 0; i < row.count_complete; i++) row.AddCount();
        // Reckoned before collecting, while the wallet is still untouched.
        var expected = GoldManger.instance.myGold + 2 * row.myGold;

        game.Tap("Level_Episode/collect");
        game.Tap("reward/double");
        Assert.Equal(expected, GoldManger.instance.myGold);
    }
}
