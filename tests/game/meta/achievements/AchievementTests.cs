/*
 * Tests how achievements are counted, announced, rewarded and kept across restarts. The tests
 * report events straight to the achievement store, then read the outcome from the menu's labels,
 * badge and toasts. A restart runs over the same data folder, so what shows afterwards came from
 * the save files. Wallet sums build on the 300 gold of a new game.
 */
namespace Coldbloom.Tests;

public sealed class AchievementTests : ShellTest
{
    /// <summary>
    /// Store is a static instance that doesn't start a game by itself, so one must be running
    /// before a test touches it.
    /// </summary>
    public AchievementTests() => Start();

    static UI_Menu_Achivement Store => UI_Menu_Achivement.instance;

    static bool ShowsBadge => Sight.Shows("achievements-tab/badge");

    [Fact]
    public void An_id_counts_once_in_each_episode_and_each_list_even_across_a_restart()
    {
        Store.Check_GetItem(3);
        Store.Check_ActionItem(3);
        Start();
        Store.Check_GetItem(3);
        EpisodeCtrl.instance.Save_MyEpisodeNum(1);
        // Id 3 now counts again because the episode changed; the repeat after the restart didn't.
        // That makes 2 items found, while the used list keeps its own 1.
        Store.Check_GetItem(3);

        Tap("start", "achievements-tab");

        Assert.Equal(["2/15", "1/15", "0/5"], [TextOf("Level_Item/count"), TextOf("Level_Used/count"), TextOf("Level_Puzzle/count")]);
    }

    [Fact]
    public void Levels_pile_up_rewards_that_are_collected_one_by_one()
    {
        // At five puzzles a level, 11 fill two levels and leave 1 of 5 towards the next, with two
        // rewards waiting.
        for (var puzzle = 0; puzzle < 11; puzzle++) Store.Check_PuzzleComplete(puzzle);
        Start();
        Tap("start", "achievements-tab");
        Assert.Equal(("Troubleshooter LV.3", "1/5"), (TextOf("Level_Puzzle/title"), TextOf("Level_Puzzle/count")));

        // Closing the reward window pays nothing and leaves the reward to be collected.
        Tap("Level_Puzzle/collect", "reward/close");
        Assert.Equal("300", TextOf("menu/wallet"));

        Tap("Level_Puzzle/collect", "reward/normal", "popup/ok");
        Assert.Equal(("330", true), (TextOf("menu/wallet"), ShowsBadge));

        // The second and last reward, doubled: 330 + 2 × 30 = 390, and the badge goes.
        Tap("Level_Puzzle/collect", "reward/double", "popup/ok");
        Assert.Equal(("390", false), (TextOf("menu/wallet"), ShowsBadge));

        Start();
        Tap("start", "achievements-tab");
        Assert.Null(Sight.Tappable("Level_Puzzle/collect"));
        Assert.Equal("390", TextOf("menu/wallet"));
    }

    [Fact]
    public void A_one_time_achievement_pays_once()
    {
        void OpenRow()
        {
            Tap("start", "achievements-tab");
            // Scrolls the list down to the tutorial's row, which must be in view to be tapped.
            Game.Wheel(Sight.MiddleOf(Sight.Find("achievements/list")), -4);
        }
        OpenRow();
        Assert.Null(Sight.Tappable("EP0_Tutorial/collect"));

        Store.AchivementItemCheck(AchivementId.EP0_Tutorial);
        Assert.True(ShowsBadge);
        Tap("EP0_Tutorial/collect", "reward/normal", "popup/ok");

        Start();
        Store.AchivementItemCheck(AchivementId.EP0_Tutorial);
        Assert.False(Sight.Shows("toast"));
        OpenRow();
        Assert.False(ShowsBadge || Sight.Shows("EP0_Tutorial/collect"));
        Assert.Equal("350", TextOf("menu/wallet"));
    }

    [Fact]
    public void Achievements_earned_together_are_announced_in_turn()
    {
        AchivementId[] earned = [AchivementId.EP4_Warp, AchivementId.Level_Episode, AchivementId.Level_Episode, AchivementId.EP0_Tutorial];
        foreach (var id in earned) Store.AchivementItemCheck(id);

        List<string> seen = [];
        // Reads the toast once a second until none is left. One toast can be read several times,
        // hence the Distinct below.
        for (; Sight.Shows("toast"); Game.Wait(1)) seen.Add(TextOf("toast/contents"));

        Assert.Equal(["Specimens Only", "Still Awake LV.1", "Clocking Off"], seen.Distinct());
    }
}
