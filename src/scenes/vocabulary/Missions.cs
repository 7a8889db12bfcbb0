namespace Coldbloom.Scenes;

/// <summary>
/// An episode's missions, which may be reached in any order but are given in sequence: each starts once the one before it
/// has started and its own moment has come.
/// </summary>
public sealed class Missions
{
    readonly SceneObject[] started, reached;

    public Missions(Episode episode, int count)
    {
        started = [.. Enumerable.Range(1, count).Select(mission => episode.Flag($"mission-{mission}-started"))];
        reached = [.. Enumerable.Range(1, count).Select(mission => episode.Flag($"mission-{mission}-reached"))];
        for (var mission = 2; mission <= count; mission++)
        {
            episode.When([started[mission - 2], reached[mission - 1]], Script.Mission(mission), Script.Show(started[mission - 1]));
        }
    }

    /// <summary>The first mission, from the opening.</summary>
    public Step First => Script.All(Script.Mission(1), Script.Show(started[0]));

    /// <summary>The moment a mission may start.</summary>
    public Step Reach(int mission) => Script.Show(reached[mission - 1]);
}
