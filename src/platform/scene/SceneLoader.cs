/*
 * Queues scene loads and puts them on the stage one at a time. Begin starts the build and returns
 * its handle. SwapIfReady looks only at the oldest load, so a slow one holds back those behind it.
 */
namespace Coldbloom.Platform;

/// <summary>Swaps scenes between frames, in the order they were asked for.</summary>
sealed class SceneLoader(Stage stage, IReadOnlyDictionary<string, Action<SceneDraft>> scenes)
{
    readonly Queue<SceneLoad> pending = new();

    public string SceneName { get; private set; } = "";

    public SortedDictionary<string, Func<SceneObject>> Templates { get; } = new(StringComparer.Ordinal);

    public SceneLoad Begin(string name, bool inBackground)
    {
        var build = scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        var load = new SceneLoad(name, build, inBackground);
        pending.Enqueue(load);
        return load;
    }

    public void SwapIfReady()
    {
        if (pending.TryPeek(out var load) && load.IsReady) Log.Guard(this, static loader => loader.Swap(loader.pending.Dequeue()));
    }

    void Swap(SceneLoad load)
    {
        load.IsDone = true;
        // A failed build throws here, before the old scene is touched.
        var draft = load.Draft.GetAwaiter().GetResult();
        foreach (var root in stage.Roots.FindAll(root => !root.SurvivesLoads)) root.Destroy();
        stage.Broadcast(static component => component.SceneLeft());
        foreach (var (path, build) in draft.Templates) Templates[path] = build;
        SceneName = load.Name;
        stage.Roots.AddRange(draft.Roots);
        // Roots and templates must be in place by now, because components may look them up while
        // being created.
        stage.Admit(draft.Roots);
    }
}
