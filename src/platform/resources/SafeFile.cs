using System.Text;
using System.Text.Json;

namespace Coldbloom.Platform;

/// <summary>Reads and writes the player's files so that neither a failure nor an interruption loses what they held.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file in one step. A failure is logged and leaves the old file whole.</summary>
    public static bool Write(string path, string text)
    {
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A replacement reaches the disk before it takes the old file's place, or a crash could leave an empty file
            // there. A new file has nothing to lose, and the many of a first start would hold up the title.
            var replaces = File.Exists(path);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: replaces && Stage.Current.Host.FlushesToDisk);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            Log.Error($"Could not save {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The file as <paramref name="parse"/> reads it, or null if it is absent or bad. A bad file, one for which the parser
    /// gives null or throws a JSON error, is logged and kept beside its place under another name.
    /// </summary>
    public static T? Read<T>(string path, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            return parse(File.ReadAllText(path)) ?? throw new JsonException("It does not hold what it should.");
        }
        catch (Exception failure) when (failure is JsonException || IsFileTrouble(failure))
        {
            Log.Error($"Could not read {path}; {SetAside(path)} and using defaults. {failure.Message}");
            return null;
        }
    }

    static string SetAside(string path)
    {
        var kept = path + ".bad";
        for (var n = 2; File.Exists(kept); n++) kept = $"{path}.bad{n}";
        try
        {
            File.Move(path, kept);
            return $"keeping it as {Path.GetFileName(kept)}";
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            return "leaving it in place";
        }
    }

    static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
