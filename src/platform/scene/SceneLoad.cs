/*
 * Wraps the building of one scene in a task, run on the pool or before the constructor returns,
 * and reports how far it has come.
 */
namespace Coldbloom.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    const float BuiltShare = 0.4f;

    List<Picture> pictures = [];

    internal SceneLoad(string name, Action<SceneDraft> build, bool inBackground)
    {
        Name = name;
        var stage = Stage.Current;
        Draft = new(() =>
        {
            // The current stage is kept per thread, so a pool thread must set it before building.
            stage.MakeCurrent();
            var draft = new SceneDraft();
            build(draft);
            if (inBackground) pictures = Picture.Prefetch(draft.Roots);
            return draft;
        });
        if (inBackground) Draft.Start(TaskScheduler.Default);
        else Draft.RunSynchronously(TaskScheduler.Default);
    }

    public bool IsDone { get; internal set; }

    /// <summary>
    /// With one of three pictures decoded: 0.4 + 0.6 × 2 / 4 = 0.7.
    /// </summary>
    public float Progress => !Draft.IsCompleted ? 0
        : BuiltShare + (1 - BuiltShare) * (pictures.Count(picture => picture.IsDecoded) + 1) / (pictures.Count + 1);

    internal string Name { get; }
    internal Task<SceneDraft> Draft { get; }
    internal bool IsReady => Draft.IsCompleted && pictures.TrueForAll(picture => picture.IsDecoded);
}
