using System.Text.Json;

namespace Coldbloom.Game.Meta;

/// <summary>A cloud copy of the player's progress, every record of which is there and sound: restoring it cannot stop halfway.</summary>
sealed class CloudCopy
{
    public const string EpisodeName = nameof(MyCloudeSaveName.save_episode), AchivementName = nameof(MyCloudeSaveName.save_achivement);

    readonly IReadOnlyDictionary<string, string> records;

    CloudCopy(IReadOnlyDictionary<string, string> records) => this.records = records;

    public string Episodes => records[EpisodeName];

    static IEnumerable<int> AllEpisodes => Enumerable.Range(0, JsonData.EpisodeCount);

    public static string HintName(int episode) => $"{MyCloudeSaveName.save_hintAll_ep}{episode}";

    /// <summary>The records of a copy of the local progress, to be written together.</summary>
    public static Dictionary<string, string> Compose()
    {
        var data = JsonData.instance;
        var progress = GameJson.Parse<Dictionary<int, EpisodeSaveData>>(GameJson.Compact(data.dic_episodeSaveData));

        // Gold is not part of the copy, so a restore must not offer a cleared episode's reward again.
        foreach (var record in progress.Values) record.isRewardDone |= record.isClear;
        return new(data.CloudSave_HintData())
        {
            [EpisodeName] = GameJson.Indented(progress),
            [AchivementName] = data.CloudSave_Achivement(),
        };
    }

    /// <summary>The copy among a player's records, or null if any of it is missing or malformed.</summary>
    public static CloudCopy? Check(IReadOnlyDictionary<string, string> records) => IfSound(() =>
    {
        JsonData.ParseEpisodes(records.GetValueOrDefault(EpisodeName, ""));
        JsonData.CheckAchivements(records.GetValueOrDefault(AchivementName, ""));
        foreach (var episode in AllEpisodes) JsonData.CheckHints(records.GetValueOrDefault(HintName(episode), ""));
        return new CloudCopy(records);
    });

    public static Dictionary<int, EpisodeSaveData>? ProgressIn(string text) =>
        text.Length == 0 ? null : IfSound(() => JsonData.ParseEpisodes(text));

    public void Restore()
    {
        var data = JsonData.instance;
        data.CloudLoad_EpisodeData(Episodes);
        EpisodeCtrl.instance.Set_EpisodeItems();
        data.CloudLoad_Achivement(records[AchivementName]);
        foreach (var episode in AllEpisodes) data.CloudLoad_HintData(episode, records[HintName(episode)]);
    }

    static T? IfSound<T>(Func<T> parse) where T : class
    {
        try
        {
            return parse();
        }
        catch (JsonException flaw)
        {
            Log.Error($"The cloud copy is damaged: {flaw.Message}");
            return null;
        }
    }
}
