/*
 * Pairs the names of the shop, settings, cloud and service screens with actions that bring a game
 * to them. Some actions first set progress or report clears directly on the game's singletons,
 * then tap through to the screen. TapThrough does the tapping for the helpers here and lets time
 * pass after each tap.
 */
using Coldbloom.Game.Core;
using Coldbloom.Game.Meta;

namespace Coldbloom.Workbench;

/// <summary>The shop, the settings and the screens of the online features.</summary>
static class OnlineScreens
{
    public static IReadOnlyList<(string Name, Action<HeadlessGame> Reach)> All { get; } =
    [
        ("shop", game => game.OpenShop()),
        ("shop charging", game => ChargeFor(game, TimeSpan.FromSeconds(220))),
        ("settings", game => game.OpenSettings()),
        ("consent", game => InSettings(game, "privacy choice", "consent/agree", "privacy choice")),
        ("cloud without a copy", game => InSettings(game, "cloud data")),
        ("cloud", ShowCloudCopy),
        ("badges", game => AfterReports(game, "service achievements")),
        ("leaderboard", game => AfterReports(game, "service leaderboard")),
    ];

    static void ChargeFor(HeadlessGame game, TimeSpan time)
    {
        // The free gold is taken before the time away, so the whole of that time falls after the
        // claim.
        game.OpenShop();
        TapThrough(game, "free gold", "popup/ok");
        game.LeaveFor(time);
    }

    static void InSettings(HeadlessGame game, params string[] names)
    {
        game.OpenSettings();
        TapThrough(game, names);
    }

    static void ShowCloudCopy(HeadlessGame game)
    {
        var progress = JsonData.instance.dic_episodeSaveData;
        // Four episodes are clear when the cloud copy is saved and six when the page is opened
        // again, so the copy and the local progress differ in the picture.
        for (var episode = 0; episode < 4; episode++) progress[episode].isClear = true;
        InSettings(game, "cloud data", "cloud/save", "popup/yes", "popup/ok", "cloud/close");
        progress[4].isClear = progress[5].isClear = true;
        TapThrough(game, "cloud data");
    }

    static void AfterReports(HeadlessGame game, string button)
    {
        game.OpenAchievements();
        // Reports episodes 0 to 4 as cleared before the button is tapped, so the service has
        // something to show.
        for (var episode = 0; episode < 5; episode++) Manager_GameSercice.instance.Report_EpisodeClear(episode);
        TapThrough(game, button);
    }

    static void TapThrough(HeadlessGame game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            // The pause also follows the last tap, so a caller that ends here leaves the screen
            // half a second to change.
            game.Wait(0.5);
        }
    }
}
