namespace Coldbloom.Art;

/// <summary>Where in the checkout the bake reads and writes.</summary>
static class Folders
{
    static readonly string Checkout = Locate();

    public static string Fonts => Path.Combine(Checkout, "content", "fonts");
    public static string Pictures => Path.Combine(Checkout, "content", "Pictures");

    /// <summary>Every layer ever baked, by the hash of its drawing.</summary>
    public static string Cache => Path.Combine(Checkout, "artifacts", "bake-cache");

    static string Locate()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "content", "art")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The bake runs from within a checkout.");
        }
        return folder.FullName;
    }
}
