namespace Coldbloom.Platform;

/// <summary>A scene being built, possibly off the main thread. Nothing in it is alive until it is loaded.</summary>
public sealed class SceneDraft
{
    internal List<SceneObject> Roots { get; } = [];

    internal Dictionary<string, Func<SceneObject>> Templates { get; } = [];

    /// <summary>Adds a root object that fills the view.</summary>
    public SceneObject Root(string name)
    {
        Roots.Add(new SceneObject(name).Stretch());
        return Roots[^1];
    }

    /// <summary>Offers an object template under a resource path from the moment the scene is loaded.</summary>
    public void Template(string path, Func<SceneObject> build) => Templates[path] = build;
}
