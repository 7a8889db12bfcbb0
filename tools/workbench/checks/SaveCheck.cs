using System.Collections.Concurrent;
using System.Diagnostics;
using Coldbloom.Services;

namespace Coldbloom.Workbench;

/// <summary>
/// Opens folders of saves as the game does, and reads every file in them with the game's own loaders. Each folder is read
/// in a copy, for the loaders mend what they read, and the folder is left as it was found.
/// </summary>
public static class SaveCheck
{
    const double MostWaitSeconds = 30;

    static readonly JsonFileName[] OwnFiles = [JsonFileName.SaveData_Episode, JsonFileName.SaveData_Setting, JsonFileName.SaveData_FreeGold];
    static readonly JsonFileName[] HintFiles = [JsonFileName.SaveData_ItemHint, JsonFileName.SaveData_MissionHint];

    /// <summary>The files of the services, which they read as they sign the player in.</summary>
    static readonly string[] ServiceFiles = ["player.key", "services.db", "services.db-wal", "services.db-shm", "services.db-journal"];

    /// <summary>Returns a summary, or fails with a line for each file that the game could not read, or would never read.</summary>
    public static string Run(IReadOnlyList<string> folders)
    {
        var faults = new ConcurrentQueue<string>();
        var (files, drafts, tally) = (0, 0, new Lock());
        var batch = Stopwatch.StartNew();
        Parallel.ForEach(folders, new() { MaxDegreeOfParallelism = Math.Clamp(folders.Count, 1, Environment.ProcessorCount) }, folder =>
        {
            var (read, cut, found) = Inspect(folder);
            foreach (var fault in found) faults.Enqueue($"{folder}: {fault}");
            lock (tally) (files, drafts) = (files + read, drafts + cut);
        });
        var seen = $"{files} files in {folders.Count} folders, and {drafts} drafts that the game never reads";
        return faults.IsEmpty
            ? $"read {seen}, in {batch.Elapsed.TotalSeconds:F1} s"
            : throw new RunFailure($"{string.Join('\n', faults)}\n{faults.Count} faults among {seen}.");
    }

    /// <summary>The files read, the drafts that were cut short before they took a file's place, and the faults.</summary>
    static (int Read, int Drafts, List<string> Faults) Inspect(string folder)
    {
        var setAside = SetAside(folder);
        var faults = setAside.Select(name => $"{name} had been set aside.").ToList();
        using var copy = new TempFolder();
        Copy(folder, copy.Path);
        HashSet<string>? known = null;
        try
        {
            using var online = OnlineServices.Open(copy.Path);
            using var game = new HeadlessGame(new() { DataFolder = copy.Path, Online = online, Clock = new() { Now = DateTimeOffset.UtcNow } });
            Await(game, () => Manager_GameSercice.instance.IsSignInOver && MyTimeCheck.instance.isLoadTimeDone, "the sign-in");
            game.Step(2);
            if (UI_SaveDataCloud.instance.uid.Length == 0) faults.Add("The player could not sign in with the key and database.");

            // The hint files are read as their episode opens, and these read them all through the same loaders.
            JsonData.instance.CloudSave_HintData();
            JsonData.instance.CloudSave_Achivement();
            known = KnownFiles(copy.Path);
            faults.AddRange(game.Log.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Line.Replace(copy.Path, folder)));
        }
        catch (RunFailure failure)
        {
            faults.Add(failure.Message);
        }
        faults.AddRange(SetAside(copy.Path).Except(setAside).Select(name => $"The game set aside {name}."));

        var (read, drafts) = (0, 0);
        if (known is null) return (read, drafts, faults);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(folder, file);
            if (known.Contains(name)) read++;
            else if (IsDraft(name)) drafts++;
            else if (!IsSetAside(name)) faults.Add($"{name} is no file that the game reads.");
        }
        return (read, drafts, faults);
    }

    /// <summary>Steps the game while services that answer in real time do their work.</summary>
    static void Await(HeadlessGame game, Func<bool> condition, string what)
    {
        game.Stage.MakeCurrent();
        for (var waited = Stopwatch.StartNew(); !condition(); game.Stage.Step(HeadlessGame.FrameSeconds))
        {
            if (waited.Elapsed.TotalSeconds > MostWaitSeconds) throw new RunFailure($"Waited {MostWaitSeconds} s in vain for {what}.");
            Thread.Sleep(2);
        }
    }

    /// <summary>The files that the game reads, by their places in the data folder.</summary>
    static HashSet<string> KnownFiles(string folder)
    {
        var names = new HashSet<string>(ServiceFiles) { "Preferences.json" };
        var named = OwnFiles.Concat(HintFiles);
        var saves = OwnFiles.Select(SaveFile.Named)
            .Concat(Enum.GetValues<JsonFileName>().Where(name => !named.Contains(name)).Select(SaveFile.OfAchivements))
            .Concat(Enumerable.Range(0, JsonData.EpisodeCount).SelectMany(episode => HintFiles.Select(name => SaveFile.OfHints(name, episode))));
        foreach (var save in saves) names.Add(Path.GetRelativePath(folder, save.Path));
        return names;
    }

    // A save is drafted beside its place, and a new player key under a name of its own.
    static bool IsDraft(string name) => name.EndsWith(".tmp", StringComparison.Ordinal) || name.StartsWith("player.key.", StringComparison.Ordinal);

    static bool IsSetAside(string name) => Path.GetExtension(name).StartsWith(".bad", StringComparison.Ordinal);

    static List<string> SetAside(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file)).Where(IsSetAside)];

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
