using System.Text;

namespace Coldbloom.Services;

/// <summary>The random key that is a player's whole identity, kept in a file that only its owner can read.</summary>
static class PlayerKey
{
    public const string FileName = "player.key";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The player of headless runs, whose database is gone when they end.</summary>
    public static readonly string Headless = new('0', Secret.Length);

    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        if (!File.Exists(path)) Create(path);

        // A key that was copied here may have lost its mode on the way.
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OwnerOnly) != 0) File.SetUnixFileMode(path, OwnerOnly);

        // A damaged key is never replaced: the player may still be able to repair it.
        var key = File.ReadAllText(path).Trim();
        return Secret.IsWellFormed(key) ? key : throw new OnlineException($"{FileName} does not hold a player key.");
    }

    static void Create(string path)
    {
        var draft = $"{path}.{Path.GetRandomFileName()}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(Secret.Create() + "\n"));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path);
    }
}
