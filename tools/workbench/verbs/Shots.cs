namespace Coldbloom.Workbench;

/// <summary>Photographs the game for looking over. Each method returns how many pictures it took.</summary>
public static class Shots
{
    /// <summary>The screens around play, or only those whose names contain a word.</summary>
    public static int OfShell(GameSetup setup, string folder, string only = "")
    {
        using var album = new Album(folder, "shell");
        foreach (var (name, reach) in ShellScreens.All.Where(screen => screen.Name.Contains(only)))
        {
            using var game = new HeadlessGame(setup);
            reach(game);
            album.Add(name, game);
        }
        return album.Count;
    }
}
