namespace Coldbloom.Workbench;

/// <summary>The screens of and around play, each with the way to it from a new game's first frame.</summary>
public static class ShellScreens
{
    public static IReadOnlyList<(string Name, Action<HeadlessGame> Reach)> All { get; } =
    [
        ("title", game => game.Wait(3)),
        .. OverlayScreens.All,
        .. ProgressScreens.All,
        .. OnlineScreens.All,
        .. PlayScreens.All,
    ];
}
