namespace Coldbloom.Scenes.Ep11;

/// <summary>
/// The episode's missions, which may be reached in any order but are given in sequence: each starts once the one before it
/// has started and its own moment has come.
/// </summary>
sealed class Missions
{
    public const int Count = 4;

    readonly SceneObject[] started, reached;

    public Missions(Episode episode)
    {
        started = [.. Enumerable.Range(1, Count).Select(mission => episode.Flag($"mission-{mission}-started"))];
        reached = [.. Enumerable.Range(1, Count).Select(mission => episode.Flag($"mission-{mission}-reached"))];
        for (var mission = 2; mission <= Count; mission++)
        {
            episode.When([started[mission - 2], reached[mission - 1]], Mission(mission), Show(started[mission - 1]));
        }
    }

    public Step First => All(Mission(1), Show(started[0]));

    public Step Reach(int mission) => Show(reached[mission - 1]);
}
