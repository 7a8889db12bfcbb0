using System.Text.Json;
using System.Text.RegularExpressions;

namespace Coldbloom.Workbench;

/// <summary>
/// Holds a language's folder of tables against the English one, row by row: the same keys, the same tags and cues, only
/// characters that its font has, a translation in place of the English, and text that fits the box it is shown in.
/// </summary>
public static partial class TableCheck
{
    /// <summary>Rows that every language may leave as they are in English.</summary>
    public static readonly IReadOnlySet<string> SameInEveryLanguage = new HashSet<string>(StringComparer.Ordinal) { "OK" };

    /// <summary>Thai runs longer than this, in characters, must mark the gaps between their words.</summary>
    public const int ShortThaiWord = 10;

    /// <summary>What a row is, which tells where it is shown. A cue is not shown, and must be the same in every language.</summary>
    enum RowKind
    {
        Cue, Remark, Dialogue, ItemName, ItemObservation, ItemHint, Mission, MissionHint, Tutorial, EpisodeTitle, CardSummary,
        ClearNote, AchievementTitle, AchievementSummary, Interface,
    }

    /// <summary>One text of a table, with the table's name and the row's key, such as "Mission 3/2 hint_1".</summary>
    sealed record Row(string Key, RowKind Kind, string Text);

    public static string EnglishFolder => FolderOf(GameLanguage.English);

    public static string FolderOf(GameLanguage language) => Path.Combine(Resources.Folder, "TextData", language.FolderCode());

    /// <summary>The languages whose folders are present, English first.</summary>
    public static IEnumerable<GameLanguage> Present =>
        Enum.GetValues<GameLanguage>().Where(language => Directory.Exists(FolderOf(language)));

    /// <summary>The faults of a language's folder, each naming the language, the table and the row.</summary>
    public static List<string> Language(GameLanguage language, string? folder = null, string? englishFolder = null)
    {
        var findings = new Findings(language.FolderCode());
        englishFolder ??= EnglishFolder;
        var (rows, unread) = Read(folder ?? FolderOf(language), englishFolder, findings);
        var english = language == GameLanguage.English && folder is null ? rows : Read(englishFolder, englishFolder, new("en")).Rows;
        var isEnglish = ReferenceEquals(rows, english);
        // The rows of a table that is missing or cannot be read have been named with it.
        var missing = english.Keys.Where(key => !rows.ContainsKey(key) && !unread.Contains(key[..key.IndexOf(' ')]));
        foreach (var key in missing) findings.Add($"{key} is missing.");
        foreach (var key in rows.Keys.Where(key => !english.ContainsKey(key))) findings.Add($"{key} is not in the English tables.");

        var font = DialogueDisplay.FontOf(language);
        foreach (var row in rows.Values)
        {
            var original = english.GetValueOrDefault(row.Key);
            if (row.Kind == RowKind.Cue)
            {
                var isSame = original is null || original.Text == row.Text;
                findings.Require(isSame, $"{row.Key} is \"{row.Text}\", not \"{original?.Text}\" as in English.");
                continue;
            }
            if (BrokenTag(row.Text) is { } broken) findings.Add($"{row.Key} has a broken tag: {broken}");
            else if (original is not null && !SortedTags(row.Text).SequenceEqual(SortedTags(original.Text)))
            {
                findings.Add($"{row.Key} has the tags {Listed(row.Text)}, not {Listed(original.Text)} as in English.");
            }
            var lacking = Plain(row.Text).EnumerateRunes().Where(rune => rune.Value is not ('\n' or '\u200B') && !font.Has(rune.Value));
            foreach (var rune in lacking)
            {
                findings.Add($"{row.Key}: its font has no U+{rune.Value:X4} ({rune}).");
            }
            var isUntranslated = !isEnglish && original is not null && row.Text == original.Text && row.Text.Any(char.IsLetter)
                && !SameInEveryLanguage.Contains(row.Text.Trim());
            findings.Require(!isUntranslated, $"{row.Key} is still the English \"{row.Text}\".");
            if (language == GameLanguage.Thai && UnbrokenThai(row.Text) is { } run)
            {
                findings.Add($"{row.Key} runs {run.Length} Thai characters without a zero-width space between words: \"{run}\".");
            }
        }
        Fit(language, rows.Values, findings);
        return [.. findings.Faults];
    }

    /// <summary>Reads every table of a folder that the English folder has, as rows keyed by table and row.</summary>
    static (Dictionary<string, Row> Rows, HashSet<string> Unread) Read(string folder, string englishFolder, Findings findings)
    {
        (Dictionary<string, Row> rows, HashSet<string> unread) = ([], []);
        Take<List<UITextData>>("UI_Text", table => table.Select(row => (row.id, RowKind.Interface, row.text)));
        Take<List<DialogueNormalData>>("Dialogue_normal", table => table.Select(row => ($"{row.id}", RowKind.Remark, row.text)));
        Take<Dictionary<string, List<DialogueEventData>>>("Dialogue_event", table =>
            from talk in table
            from page in talk.Value
            from field in new[] { ("", RowKind.Dialogue, page.text), (" shake", RowKind.Cue, page.shake), (" sfx", RowKind.Cue, page.sfx) }
            select ($"{talk.Key} #{page.id}{field.Item1}", field.Item2, field.Item3));
        Take<Dictionary<int, List<MissionData>>>("Mission", table =>
            from episode in table
            from mission in episode.Value
            from field in new[]
            {
                ("title", RowKind.Mission, mission.title), ("hint_1", RowKind.MissionHint, mission.hint_1),
                ("hint_2", RowKind.MissionHint, mission.hint_2), ("hint_3", RowKind.MissionHint, mission.hint_3),
                ("hint_4", RowKind.MissionHint, mission.hint_4),
            }
            select ($"{episode.Key}/{mission.mission_num} {field.Item1}", field.Item2, field.Item3));
        Take<List<EpisodeData>>("Episode", table =>
            from episode in table
            from field in new[]
            {
                ("text_title", RowKind.EpisodeTitle, episode.text_title), ("summary_disable", RowKind.CardSummary, episode.summary_disable),
                ("summary_inable", RowKind.CardSummary, episode.summary_inable), ("summary_note", RowKind.ClearNote, episode.summary_note),
            }
            select ($"{episode.id} {field.Item1}", field.Item2, field.Item3));
        Take<List<AchivementData>>("Achivement", table =>
            from row in table
            from field in new[] { ("title", RowKind.AchievementTitle, row.title), ("summary", RowKind.AchievementSummary, row.summary) }
            select ($"{row.id} {field.Item1}", field.Item2, field.Item3));
        Take<List<TutorialTextData>>("Tutorial", table => table.Select(row => ($"{row.id}", RowKind.Tutorial, row.text)));
        var items = Path.Combine(englishFolder, "ItemTextData");
        foreach (var file in Directory.Exists(items) ? Directory.GetFiles(items, "*.json").Order(StringComparer.Ordinal) : Enumerable.Empty<string>())
        {
            Take<List<ItemTextData>>($"ItemTextData/{Path.GetFileNameWithoutExtension(file)}", table =>
                from item in table
                from field in new[]
                {
                    ("text_name", RowKind.ItemName, item.text_name), ("text_observe", RowKind.ItemObservation, item.text_observe),
                    ("text_hint", RowKind.ItemHint, item.text_hint),
                }
                select ($"{item.id} {field.Item1}", field.Item2, field.Item3));
        }
        var ours = Directory.GetFiles(englishFolder, "*.json", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(englishFolder, file));
        var theirs = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file))
            : [];
        foreach (var file in theirs.Except(ours))
        {
            findings.Add($"The file {file.Replace('\\', '/')} is not in the English tables.");
        }
        return (rows, unread);

        void Take<T>(string table, Func<T, IEnumerable<(string Key, RowKind Kind, string Text)>> rowsOf) where T : class
        {
            var file = Path.Combine(folder, table + ".json");
            if (!File.Exists(file))
            {
                unread.Add(table);
                findings.Require(!File.Exists(Path.Combine(englishFolder, table + ".json")), $"The table {table} is missing.");
                return;
            }
            try
            {
                foreach (var (key, kind, text) in rowsOf(GameJson.Parse<T>(File.ReadAllText(file))))
                {
                    var row = new Row($"{table} {key}", kind, text ?? "");
                    findings.Require(rows.TryAdd(row.Key, row), $"{row.Key} is there twice.");
                }
            }
            catch (Exception failure) when (failure is JsonException or ArgumentException)
            {
                unread.Add(table);
                findings.Add($"The table {table} cannot be read: {failure.Message}");
            }
        }
    }

    /// <summary>The tags of a text, in order: those that colour an item hint and those of rich text.</summary>
    static IEnumerable<string> Tags(string text) => Tag().Matches(text).Select(tag => tag.Value);

    /// <summary>The tags of a text in a fixed order, for a translation may put its coloured words in another.</summary>
    static IEnumerable<string> SortedTags(string text) => Tags(text).Order(StringComparer.Ordinal);

    static string Listed(string text) => Tags(text).Any() ? string.Join("", Tags(text)) : "none";

    static string Plain(string text) => Tag().Replace(text, "");

    /// <summary>What is wrong with a text's tags: an angle bracket out of a tag, an unknown tag, or a colour that is not closed.</summary>
    static string? BrokenTag(string text)
    {
        if (Plain(text).IndexOfAny(['<', '>']) is var stray and >= 0) return $"a stray \"{Plain(text)[stray]}\"";
        var depth = 0;
        foreach (var tag in Tags(text))
        {
            if (!Known().IsMatch(tag)) return $"the unknown tag {tag}";
            depth += tag is "<END>" or "</color>" ? -1 : tag is "<b>" or "</b>" ? 0 : 1;
            if (depth < 0) return $"{tag} closes no colour";
        }
        return depth > 0 ? "a colour that is never closed" : null;
    }

    static string? UnbrokenThai(string text)
    {
        var runs = ThaiRun().Matches(Plain(text)).Select(run => run.Value).ToList();
        var hasGaps = text.Contains('\u200B');
        return runs.FirstOrDefault(run => run.Length > (hasGaps ? 3 * ShortThaiWord : ShortThaiWord));
    }

    /// <summary>Lays each row out in the label that shows it, in a game that is opened on an episode but not played.</summary>
    static void Fit(GameLanguage language, IEnumerable<Row> rows, Findings findings)
    {
        findings.Attempt(() =>
        {
            using var game = new HeadlessGame();
            new Player(game).StartEpisode(0);
            new Player(game).Settle();
            var boxes = new TextBoxes();
            Font.Language = language.Tag();
            foreach (var row in rows.Where(row => row.Text.Length > 0))
            {
                foreach (var label in boxes.For(row))
                {
                    var (text, font) = (label.Text, label.Font);
                    label.Text = row.Kind == RowKind.ItemHint ? JsonData.Text_parser(row.Text) : boxes.Shown(row);
                    if (boxes.IsDialogue(label)) label.Font = DialogueDisplay.FontOf(language);
                    findings.Require(!label.Overflows, $"{row.Key} does not fit {label.Object}: \"{row.Text}\".");
                    (label.Text, label.Font) = (text, font);
                }
            }
        });
    }

    /// <summary>The labels that show each kind of row.</summary>
    sealed class TextBoxes
    {
        /// <summary>The interface texts that a popup shows, with what goes before them there.</summary>
        static readonly Dictionary<string, string> PopupTexts = new()
        {
            ["ui_alert_networkConnect"] = "",
            ["ui_commingSoon"] = "",
            ["ui_notEnoughGold"] = "",
            ["ui_resetGame"] = "",
            ["ui_restore_success"] = "",
            ["ui_returnMenu"] = "",
            ["popup_quitGame"] = "",
            ["popup_couponUsed"] = "",
            ["popup_couponWrongNumer"] = "",
            ["message_loadData"] = "",
            ["message_saveComplete"] = "",
            ["message_saveData"] = "",
            ["message_restoreFailed"] = "",
            ["ui_getGold"] = "100000 ",
            ["ui_changeLang"] = "Bahasa Indonesia\n",
        };

        readonly Dictionary<RowKind, Label[]> byKind;
        readonly Dictionary<string, Label[]> byInterfaceKey;
        readonly Dictionary<string, UI_AchivementItem> achievements;
        readonly Dictionary<int, EpisodeMenuItem> cards;
        readonly Label remark = DialogueNormalCtrl.instance.text_dialogue, talk = DialogueEventCtrl.instance.myText;

        public TextBoxes()
        {
            var (inventory, missions) = (InventoryCtrl.instance, MissionHintCtrl.instance);
            byKind = new()
            {
                [RowKind.Remark] = [remark],
                [RowKind.Dialogue] = [talk],
                [RowKind.ItemName] = [inventory.tmp_selectItemName],
                [RowKind.ItemObservation] = [inventory.itemObserve.tmp_observe],
                [RowKind.ItemHint] = [inventory.itemHint.tmp_hint],
                [RowKind.Mission] = [MissionUI.instance.tmp_contents, .. missions.list_missionHintItems.Take(1).Select(row => row.tmp_title)],
                [RowKind.MissionHint] = [missions.tmp_hineViewTitle],
                [RowKind.ClearNote] = [UI_ClearNote.instance.tmp_contents],
            };
            byInterfaceKey = Scene.FindAll<UI_TextLocal>().Where(local => local.myId.Length > 0)
                .GroupBy(local => local.myId).ToDictionary(group => group.Key, group => group.Select(local => local.Object.Get<Label>()).ToArray());
            achievements = Scene.FindAll<UI_AchivementItem>().ToDictionary(item => item.Key);
            cards = Scene.FindAll<EpisodeMenuItem>().ToDictionary(card => card.myId);
        }

        public bool IsDialogue(Label label) => label == remark || label == talk;

        /// <summary>The labels of a row; none where its box is known only in play.</summary>
        public IEnumerable<Label> For(Row row)
        {
            var id = row.Key.Split(' ')[1];
            return row.Kind switch
            {
                RowKind.Interface when byInterfaceKey.TryGetValue(id, out var labels) => labels,
                RowKind.Interface when RoomName().IsMatch(id) => [RoomNameUI.instance.tmp_text],
                RowKind.Interface when PopupTexts.ContainsKey(id) => [PopupWindow.instance.tmp_contents],
                RowKind.AchievementTitle when achievements.TryGetValue(id, out var item) => [item.tmp_title],
                RowKind.AchievementSummary when achievements.TryGetValue(id, out var item) => [item.tmp_summay],
                RowKind.EpisodeTitle when cards.TryGetValue(int.Parse(id), out var card) => [card.tmp_title],
                RowKind.CardSummary when cards.TryGetValue(int.Parse(id), out var card) => [card.tmp_summary],
                _ => byKind.GetValueOrDefault(row.Kind, []),
            };
        }

        /// <summary>The text as its label shows it, with what the game adds around it.</summary>
        public string Shown(Row row) => row.Kind switch
        {
            RowKind.AchievementTitle when achievements[row.Key.Split(' ')[1]].isLevel => $"{row.Text} LV.10",
            RowKind.EpisodeTitle => $"{row.Key.Split(' ')[1]}.{row.Text}",
            RowKind.Interface when PopupTexts.TryGetValue(row.Key.Split(' ')[1], out var before) => before + row.Text,
            _ => row.Text,
        };
    }

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex("^(<RED>|<YELLOW>|<END>|<color=#[0-9A-Fa-f]{6}>|</color>|</?b>)$")]
    private static partial Regex Known();

    [GeneratedRegex("[\u0E00-\u0E7F]+")]
    private static partial Regex ThaiRun();

    /// <summary>Room names are keyed by their episode, as "EP3_PowerRoom".</summary>
    [GeneratedRegex(@"^EP\d+_")]
    private static partial Regex RoomName();
}
