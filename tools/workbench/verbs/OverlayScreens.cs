/*
 * Lists the overlays by name, each with the action that lays it over the title or over play.
 * OnTitle and InPlay bring the game to a base state, run the given act and let one more second
 * pass, so an entry holds only what is its own. The guide's entries are generated, one for each
 * pair of page and step.
 */
using Coldbloom.Game.Core;

namespace Coldbloom.Workbench;

/// <summary>What lies over the title or over play: the popup, the curtains, the paused menu and each step of the guide.</summary>
static class OverlayScreens
{
    /// <summary>
    /// Each page must light at least this many steps, or the wait in GuideStep is never met.
    /// </summary>
    const int GuideSteps = 4;

    static readonly string[] GuidePages = ["search", "inventory", "equip", "ability"];

    public static IReadOnlyList<(string Name, Action<HeadlessGame> Reach)> All { get; } =
    [
        ("popup", game => OnTitle(game, game.Back)),
        ("busy", game => OnTitle(game, () => UI_DataProccessing.instance.Show())),
        ("popup price", game => InPlay(game, () => PlayUI.instance.Click_SolutionHint())),
        ("paused menu", game => InPlay(game, () => game.Tap("pause-button"))),
        ("paused app", game => InPlay(game, () => game.LeaveFor(TimeSpan.FromMinutes(1)))),
        .. GuidePages.SelectMany(page => Enumerable.Range(0, GuideSteps).Select(step => GuideStep(page, step))),
    ];

    /// <summary>
    /// The name counts from 1 and step from 0: step 2 is named 3, and its wait ends once more than
    /// two lit marks are found.
    /// </summary>
    static (string, Action<HeadlessGame>) GuideStep(string page, int step) => ($"guide {page} {step + 1}", game => InPlay(game, () =>
    {
        game.Tap("guide-button");
        game.Tap($"guide/{page}-tab");
        game.WaitUntil(() => Sight.All("step/lit").Count() > step);
    }));

    static void OnTitle(HeadlessGame game, Action act)
    {
        // The same three seconds that the plain title screen waits in ShellScreens.
        game.Wait(3);
        act();
        game.Wait(1);
    }

    static void InPlay(HeadlessGame game, Action act)
    {
        var player = new Player(game);
        player.StartEpisode(0);
        player.Settle();
        act();
        game.Wait(1);
    }
}
