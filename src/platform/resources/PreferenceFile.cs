/*
 * Reads the whole file once, when constructed, and then answers from memory; an absent or bad file
 * gives an empty dictionary.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coldbloom.Platform;

/// <summary>The file behind <see cref="Preferences"/>.</summary>
sealed partial class PreferenceFile
{
    readonly string path;

    public PreferenceFile(string dataFolder)
    {
        path = Path.Combine(dataFolder, "Preferences.json");
        Values = SafeFile.Read(path, text => JsonSerializer.Deserialize(text, Json.Default.DictionaryStringInt32)) ?? [];
    }

    public Dictionary<string, int> Values { get; }

    public void Set(string key, int value)
    {
        Values[key] = value;
        // The whole dictionary is written each time, so a value whose save failed stays readable
        // and goes out with the next save that works.
        SafeFile.Write(path, JsonSerializer.Serialize(Values, Json.Default.DictionaryStringInt32));
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, int>))]
    sealed partial class Json : JsonSerializerContext;
}
