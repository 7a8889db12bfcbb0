namespace Coldbloom.Scenes;

/// <summary>Every scene of the game, by the name it is loaded under.</summary>
public static class SceneCatalogue
{
    public static IReadOnlyDictionary<string, Action<SceneDraft>> All { get; } = new Dictionary<string, Action<SceneDraft>>(
        EpisodeScene.All.ToDictionary(episode => $"Episode_{episode.Number}", episode => (Action<SceneDraft>)episode.Build))
    {
        ["Title"] = TitleScene.Build,
        ["Reset"] = scene => scene.Root("reset").Add(new ResetGame()),
    };
}
