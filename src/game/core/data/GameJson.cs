/*
 * Turns records into JSON text and back through the type metadata generated for Shapes. Indented
 * serves the save files and Compact the cloud records; both write the same data and Parse reads
 * either. ShapeOf finds the metadata for each call, so a type can pass only if Shapes knows it.
 * Floats go through PointedFloat in both forms.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Coldbloom.Game.Core;

/// <summary>The JSON form of every text table, save file and cloud record.</summary>
public static partial class GameJson
{
    /// <summary>
    /// The options are copied because those of a context in use are read-only; the copy keeps the
    /// float converter and changes only the indentation.
    /// </summary>
    static readonly Shapes CompactShapes = new(new(Shapes.Default.Options) { WriteIndented = false });

    public static string Indented<T>(T value) => JsonSerializer.Serialize(value, ShapeOf<T>(Shapes.Default));

    public static string Compact<T>(T value) => JsonSerializer.Serialize(value, ShapeOf<T>(CompactShapes));

    /// <exception cref="JsonException">The text is not of that shape, or holds a null in place of a record.</exception>
    public static T Parse<T>(string text) where T : class
    {
        var value = JsonSerializer.Deserialize(text, ShapeOf<T>(Shapes.Default));
        // The serializer accepts {"3":null} for a dictionary of records, and its readers would
        // then fail on the null later. The text "null" itself gives a null value and is refused
        // below as well.
        var hasGap = value is System.Collections.IDictionary entries && entries.Values.Cast<object?>().Contains(null);
        return value is null || hasGap ? throw new JsonException("It holds a null in place of a record.") : value;
    }

    /// <summary>
    /// A type that has no JsonSerializable line on Shapes makes GetTypeInfo throw a
    /// NotSupportedException, so a new table or save type needs its line there.
    /// </summary>
    static JsonTypeInfo<T> ShapeOf<T>(Shapes shapes) => (JsonTypeInfo<T>)shapes.Options.GetTypeInfo(typeof(T));

    /// <summary>Writes 1 as 1.0.</summary>
    sealed class PointedFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // The invariant culture keeps the decimal point from becoming a comma, which JSON does
            // not allow.
            var digits = value.ToString(CultureInfo.InvariantCulture);
            // 0.7 stays as it is and 1 becomes 1.0. A number with an exponent, such as 1E+10, must
            // stay too, since 1E+10.0 is not valid JSON.
            writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
        }
    }

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        IncludeFields = true,
        WriteIndented = true,
        Converters = [typeof(PointedFloat)])]
    [JsonSerializable(typeof(List<EpisodeData>))]
    [JsonSerializable(typeof(List<DialogueNormalData>))]
    [JsonSerializable(typeof(List<ItemTextData>))]
    [JsonSerializable(typeof(List<UITextData>))]
    [JsonSerializable(typeof(List<TutorialTextData>))]
    [JsonSerializable(typeof(List<AchivementData>))]
    [JsonSerializable(typeof(Dictionary<string, List<DialogueEventData>>))]
    [JsonSerializable(typeof(Dictionary<int, List<MissionData>>))]
    [JsonSerializable(typeof(SettingSaveData))]
    [JsonSerializable(typeof(FreeGoldSaveData))]
    [JsonSerializable(typeof(Dictionary<int, EpisodeSaveData>))]
    [JsonSerializable(typeof(Dictionary<int, MissionSaveData>))]
    [JsonSerializable(typeof(Dictionary<int, bool>))]
    [JsonSerializable(typeof(Dictionary<string, AchivementSaveData_Level>))]
    [JsonSerializable(typeof(Dictionary<string, AchivementSaveData_Event>))]
    [JsonSerializable(typeof(Dictionary<int, List<int>>))]
    [JsonSerializable(typeof(Dictionary<string, List<int>>))]
    sealed partial class Shapes : JsonSerializerContext;
}
