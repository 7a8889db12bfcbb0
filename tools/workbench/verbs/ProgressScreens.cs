/*
 * Brings a game to the episode list, the clear screen, the game over screen and the achievements.
 * Clear, RunOut and Achieve set up the state by calling the game's controllers directly. Clear and
 * Achieve then pass their names to TapThrough, which taps them and lets three seconds go by.
 * Entries that need more carry on from there with taps and waits of their own.
 */
using Coldbloom.Game.Core;
using Coldbloom.Game.Meta;

namespace Coldbloom.Workbench;

/// <summary>The screens that show progress. What they celebrate is staged rather than played.</summary>
static class ProgressScreens
{
    public static IReadOnlyList<(string Name, Action<HeadlessGame> Reach)> All { get; } =
    [
        ("episodes", game => TapThrough(game, "start")),
        ("clear", game => Clear(game, 0)),
        ("clear note", game => Clear(game, 0, "clear/note")),
        ("episodes cleared", game => Clear(game, 0, "clear/episodes")),
        ("episodes endings", game =>
        {
            // Both endings are stored before Clear runs, so they are in place when the episode
            // list opens from the clear screen.
            Preferences.Set(EpisodeCtrl.ending1_saveName, 1);
            Preferences.Set(EpisodeCtrl.ending2_saveName, 1);
            Clear(game, EpisodeCtrl.LastEpisode, "clear/episodes");
        }),
        ("game over", RunOut),
        ("game over continued", game =>
        {
            RunOut(game);
            game.Tap("game-over/continue");
            game.Wait(1.8);
        }),
        ("achievements", game => Achieve(game, "start", "achievements-tab")),
        ("achievements reward", game => Achieve(game, "start", "achievements-tab", "Level_Episode/collect")),
        ("achievements collected", game =>
        {
            Achieve(game, "start", "achievements-tab");
            game.Wheel(Sight.MiddleOf(Sight.Find("achievements/list")), -6);
            TapThrough(game, "EP0_Tutorial/collect", "reward/normal", "popup/ok");
            // Counted only after the reward's popup has been closed, so the picture shows what
            // this check brings up and not the popup.
            UI_Menu_Achivement.instance.AchivementItemCheck(AchivementId.EP1_Vaccine);
            game.Wait(0.8);
        }),
    ];

    static void TapThrough(HeadlessGame game, params string[] names)
    {
        foreach (var name in names) game.Tap(name);
        // One wait after all the taps, none between them. It runs even without names, which gives
        // a plain Clear its time to appear.
        game.Wait(3);
    }

    static void Clear(HeadlessGame game, int episode, params string[] thenTapped)
    {
        game.Tap("start");
        game.Wait(1);
        UI_MenuCtrl.instance.Hide_TitleMenu();
        // Show_Clear takes no argument, so the episode must be saved before it starts.
        EpisodeCtrl.instance.Save_MyEpisodeNum(episode);
        UI_ClearCtrl.instance.Run(UI_ClearCtrl.instance.Show_Clear());
        TapThrough(game, thenTapped);
    }

    static void RunOut(HeadlessGame game)
    {
        var player = new Player(game);
        player.StartEpisode(0);
        player.Settle();
        UI_GameOverCtrl.instance.Show_GameOver();
        game.Wait(3);
    }

    static void Achieve(HeadlessGame game, params string[] thenTapped)
    {
        game.Wait(1);
        AchivementId[] counted =
            [AchivementId.Level_Episode, AchivementId.Level_Item, AchivementId.Level_Puzzle, AchivementId.EP0_Tutorial];
        // Goes through the list twice, so each of the four ids is counted two times, eight calls
        // in all.
        foreach (var id in counted.Concat(counted)) UI_Menu_Achivement.instance.AchivementItemCheck(id);
        game.Wait(7);
        TapThrough(game, thenTapped);
    }
}
