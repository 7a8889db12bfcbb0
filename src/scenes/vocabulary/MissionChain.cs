namespace Coldbloom.Scenes;

/// <summary>
/// Missions that may be reached in any order but are given in sequence: each starts once the one before it has started
/// and its own moment has come.
/// </summary>
public sealed class MissionChain
{
    readonly SceneObject[] started, reached;

    public MissionChain(Episode episode, int count)
    {
        started = [.. Enumerable.Range(1, count).Select(mission => episode.Flag($"mission-{mission}-started"))];
        reached = [.. Enumerable.Range(1, count).Select(mission => episode.Flag($"mission-{mission}-reached"))];
        for (var mission = 2; mission <= count; mission++)
        {
            episode.When([started[mission - 2], reached[mission - 1]], Mission(mission), Show(started[mission - 1]));
        }
    }

    /// <summary>The first mission, from the opening.</summary>
    public Step First => All(Mission(1), Show(started[0]));

    /// <summary>The moment a mission may start.</summary>
    public Step Reach(int mission) => Show(reached[mission - 1]);
}
