namespace Coldbloom.Platform;

/// <summary>The objects of the running game, and the loading of scenes.</summary>
public static class Scene
{
    /// <summary>The name of the scene loaded last.</summary>
    public static string Name => Stage.Current.Loader.SceneName;

    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Roots;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Stage.Current.Loader.Begin(name, inBackground: false);

    /// <summary>Builds a scene off the main thread and replaces the current one when it is ready.</summary>
    public static SceneLoad LoadAsync(string name) => Stage.Current.Loader.Begin(name, Stage.Current.Host.LoadsInBackground);

    /// <summary>Every such component, active or not.</summary>
    public static IEnumerable<T> FindAll<T>() => Roots.SelectMany(root => root.FindAll<T>());

    public static T Find<T>() where T : class =>
        FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static List<SceneObject> FindActiveWithTag(string tag) =>
        [.. Roots.SelectMany(root => root.Tree()).Where(node => node.Tag == tag && node.IsActive)];
}
