namespace Coldbloom.Platform;

/// <summary>The content that ships with the game, found by path without an extension.</summary>
public static class Resources
{
    /// <summary>The nearest content folder at or above the program: beside a published build, or at the top of a checkout.</summary>
    public static string Folder { get; } = Locate();

    public static string Text(string path) => File.ReadAllText(Path.Combine(Folder, path + ".json"));

    /// <summary>Builds a fresh copy of an object template. It comes to life when a live object adopts it.</summary>
    public static SceneObject Instantiate(string path) =>
        Stage.Current.Loader.Templates.TryGetValue(path, out var build) ? build() : throw new KeyNotFoundException($"No template \"{path}\".");

    /// <summary>The paths of the templates in a folder, whose name ends with a slash.</summary>
    public static List<string> TemplatesIn(string folder) =>
        [.. Stage.Current.Loader.Templates.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal))];

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts"))) return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }
}
