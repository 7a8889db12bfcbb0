/*
 * Feeds TableCheck.Language small sets of tables written to a temporary folder and compares the
 * faults it returns with those planted. Each test hands JSON to the local Check, which has Write
 * unpack it into one file per table, for the translation and for the English beside it. The
 * English constant is the default reference; the Thai test supplies a smaller one. The last test
 * passes no folders and expects the shipped English tables to have no faults.
 */
namespace Coldbloom.Tests;

/// <summary>A translator's folder is held against the English one, row by row, without playing.</summary>
public sealed class TableCheckTests
{
    /// <summary>
    /// The German fixture departs from these rows on purpose, so a row added here also counts as
    /// missing there until it is translated.
    /// </summary>
    const string English = """
        { "UI_Text.json": [
            { "id": "ui_ok", "text": "OK" },
            { "id": "ui_changeLang", "text": "Switch to this language? The game will return to the title." },
            { "id": "ui_free", "text": "Free" } ],
          "Dialogue_normal.json": [ { "id": 1, "text": "Cold." }, { "id": 2, "text": "Still cold." } ],
          "Dialogue_event.json": { "ep0_door": [ { "id": 1, "text": "It is <color=#FFD267>frozen</color>.", "shake": "red", "sfx": "bgm_ep0" } ] },
          "ItemTextData/ep0.json": [ { "id": 1, "text_name": "Fuse", "text_observe": "A spare fuse.", "text_hint": "<YELLOW>Power<END> the lamp." } ],
          "Tutorial.json": [ { "id": 1, "text": "Tap to search." } ],
          "Achivement.json": [ { "id": "Event_Ending1", "title": "Out", "summary": "Reach the surface." } ] }
        """;

    [Fact]
    public void A_translation_is_held_to_the_english_rows_tags_cues_font_and_boxes()
    {
        // Each departure from the English plants one fault: a colour tag left open, another sfx, a
        // line too long for its strip, a character the font lacks, a renamed tag, a row too many
        // and one too few, a file too many, a table left out, and an object where the English has
        // an array. ui_ok equals the English too, yet must give no fault, unlike ui_changeLang.
        var faults = Check(GameLanguage.German, """
            { "UI_Text.json": [
                { "id": "ui_ok", "text": "OK" },
                { "id": "ui_changeLang", "text": "Switch to this language? The game will return to the title." },
                { "id": "ui_extra", "text": "Mehr" } ],
              "Dialogue_normal.json": [ { "id": 1, "text": "WIRKLICH SEHR KALT HIER UNTEN IM ALTEN KÜHLRAUM, UND ES WIRD IMMER KÄLTER UND KÄLTER UND KÄLTER, SO KALT, DASS NIEMAND HIER LANGE BLEIBEN KANN, OHNE ZU ERFRIEREN, NICHT EINMAL DER WÄCHTER, DER SEIT JAHREN IM DIENST IST UND SCHON VIELE KALTE NÄCHTE IN DEN GÄNGEN DES TRESORS VERBRACHT HAT, OHNE JE ZU KLAGEN ODER NACH OBEN ZU GEHEN." }, { "id": 2, "text": "Noch kalt 𓀀." } ],
              "Dialogue_event.json": { "ep0_door": [ { "id": 1, "text": "Sie ist <color=#FFD267>gefroren.", "shake": "red", "sfx": "bgm_ep1" } ] },
              "ItemTextData/ep0.json": [ { "id": 1, "text_name": "Sicherung", "text_observe": "Eine Ersatzsicherung.", "text_hint": "<RED>Strom<END> für die Lampe." } ],
              "ItemTextData/ep13.json": [],
              "Achivement.json": { "Event_Ending1": "Draußen" } }
            """);

        string[] expected =
        [
            "Dialogue_event ep0_door #1 has a broken tag: a colour that is never closed",
            "Dialogue_event ep0_door #1 sfx is \"bgm_ep1\", not \"bgm_ep0\"",
            "Dialogue_normal 1 does not fit play/line/strip",
            "Dialogue_normal 2: its font has no U+13000",
            "ItemTextData/ep0 1 text_hint has the tags <RED><END>, not <YELLOW><END>",
            "UI_Text ui_changeLang is still the English",
            "UI_Text ui_extra is not in the English tables",
            "UI_Text ui_free is missing",
            "The file ItemTextData/ep13.json is not in the English tables.",
            "The table Tutorial is missing.",
            "The table Achivement cannot be read",
        ];
        // Each expected start must match exactly one fault. With the count below, that makes the
        // list complete: a repeated fault fails here, an unplanned one fails there.
        Assert.All(expected, part => Assert.Single(faults, fault => fault.StartsWith($"de: {part}", StringComparison.Ordinal)));
        Assert.Equal(expected.Length, faults.Count);
    }

    /// <summary>
    /// The first two texts differ only in their zero-width spaces: with them the row passes,
    /// without them it is a fault. The third is short and passes without any.
    /// </summary>
    [Theory]
    [InlineData("ประตู\u200Bถูก\u200Bน้ำแข็ง\u200Bเกาะ", false)]
    [InlineData("ประตูถูกน้ำแข็งเกาะ", true)]
    [InlineData("ฟรี", false)]
    public void Thai_marks_the_gaps_between_its_words(string text, bool isFault)
    {
        // The doubled dollar sign makes double braces the placeholder, so JSON's single braces
        // stay as they are. The English side is cut to the same one row; against the full
        // constant, the other rows and tables would be reported as missing.
        var faults = Check(GameLanguage.Thai, $$"""{ "UI_Text.json": [ { "id": "ui_free", "text": "{{text}}" } ] }""", """{ "UI_Text.json": [ { "id": "ui_free", "text": "Free" } ] }""");
        Assert.Equal(isFault, faults.Exists(fault => fault.Contains("zero-width space", StringComparison.Ordinal)));
        // Other faults would mean that the fixture fails for a reason this test is not about.
        Assert.DoesNotContain(faults, fault => !fault.Contains("zero-width space", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_english_tables_pass() => Assert.Empty(TableCheck.Language(GameLanguage.English));

    /// <summary>Writes a language's fixture and an English one, each a JSON object of file names and their tables.</summary>
    static List<string> Check(GameLanguage language, string tables, string english = English)
    {
        // The folder lasts until this method returns, so the check must finish its reading before
        // then; it hands back a finished list.
        using var folders = new TempFolder();
        var (theirs, ours) = (Write(folders["theirs"], tables), Write(folders["en"], english));
        return TableCheck.Language(language, theirs, ours);
    }

    static string Write(string folder, string tables)
    {
        // Each key is a path relative to the folder and each value the whole content of that file.
        foreach (var table in System.Text.Json.Nodes.JsonNode.Parse(tables)!.AsObject())
        {
            var file = Path.Combine(folder, table.Key);
            // A key such as ItemTextData/ep0.json needs its subfolder first, because WriteAllText
            // creates no directories. For a folder that exists already this does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, table.Value!.ToJsonString());
        }
        return folder;
    }
}
