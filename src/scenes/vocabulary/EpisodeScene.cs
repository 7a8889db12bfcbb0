namespace Coldbloom.Scenes;

/// <summary>The content of one episode. Each subclass is found by itself and loaded as "Episode_" and its number.</summary>
public abstract class EpisodeScene(int number)
{
    public static IReadOnlyList<EpisodeScene> All { get; } = [.. typeof(EpisodeScene).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(EpisodeScene)))
        .Select(type => (EpisodeScene)Activator.CreateInstance(type)!)
        .OrderBy(scene => scene.Number)];

    public int Number => number;

    public void Build(SceneDraft scene)
    {
        var episode = new Episode(number, scene);
        Compose(episode);
        episode.Finish();
    }

    protected abstract void Compose(Episode episode);
}
