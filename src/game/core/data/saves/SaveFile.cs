namespace Coldbloom.Game.Core;

/// <summary>A save file in the data folder. One that is absent or bad is made afresh from its defaults.</summary>
public readonly record struct SaveFile(string Path)
{
    public bool Exists => File.Exists(Path);

    public static string AchivementFolder => $"{App.DataFolder}/Achivement/";

    public static string HintFolder(int episode) => $"{App.DataFolder}/Episode{episode}/";

    /// <summary>A file that lies directly in the data folder.</summary>
    public static SaveFile Named(JsonFileName name) => new($"{App.DataFolder}/{name}.json");

    public static SaveFile OfAchivements(JsonFileName name) => new($"{AchivementFolder}{name}.json");

    public static SaveFile OfHints(JsonFileName name, int episode) => new($"{HintFolder(episode)}{name}_ep{episode}.json");

    public void Write<T>(T value) => SafeFile.Write(Path, GameJson.Indented(value));

    public T Load<T>(Func<T> defaults, Func<T, bool>? isSound = null) where T : class
    {
        if (Read(isSound) is { } stored) return stored;
        var fresh = defaults();
        Write(fresh);
        return fresh;
    }

    /// <summary>Loads records by id, and adds to the file each of the default records whose id it lacks.</summary>
    public Dictionary<TId, TRecord> LoadFilledIn<TId, TRecord>(Dictionary<TId, TRecord> defaults, Func<TRecord, bool>? isSound = null)
        where TId : notnull
    {
        var records = Load(() => defaults, stored => isSound is null || stored.Values.All(isSound));
        var storedCount = records.Count;
        foreach (var (id, record) in defaults) records.TryAdd(id, record);
        if (records.Count > storedCount) Write(records);
        return records;
    }

    T? Read<T>(Func<T, bool>? isSound) where T : class =>
        SafeFile.Read(Path, text => GameJson.Parse<T>(text) is var value && (isSound is null || isSound(value)) ? value : null);
}
