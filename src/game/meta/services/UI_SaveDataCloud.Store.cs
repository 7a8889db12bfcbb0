namespace Coldbloom.Game.Meta;

// The store through which the game reaches the player's cloud records. A read is a step for the caller's own routine, which goes on
// in the same call that delivers the result: two readers never see each other's values.
public sealed partial class UI_SaveDataCloud
{
    public string uid = "", m_episodeData = "", saveData = "";
    public bool isExist;

    /// <summary>Whether the last read had an answer. Without one, the other results say nothing about the cloud.</summary>
    public bool isAnswered;

    static IRecords m_Reference => Online.Services.Records;

    public void WriteData(string saveName, string data)
    {
        if (uid.Length == 0) return;
        this.Follow(m_Reference.Write(uid, new Dictionary<string, string> { [saveName] = data }), $"Writing {saveName}");
    }

    /// <summary>Writes a record unless it exists, as one step that only one of two devices can win.</summary>
    public Task<bool> CreateData(string saveName, string data) => m_Reference.Create(uid, saveName, data);

    public IEnumerable<Wait> NimboLoad_ExistValue(string name) => Read(node => Log.Info($"{isExist = node.ContainsKey(name)}"));

    public IEnumerable<Wait> NimboLoad_SavData(string saveName) => Read(node => saveData = node.GetValueOrDefault(saveName, ""));

    public IEnumerable<Wait> NimboLoad_EpisodeData() => Read(node => m_episodeData = node.GetValueOrDefault(CloudCopy.EpisodeName, ""));

    IEnumerable<Wait> Read(Action<IReadOnlyDictionary<string, string>> deliver)
    {
        isAnswered = false;
        if (uid.Length == 0) yield break;
        var read = m_Reference.Read(uid);
        yield return Wait.For(read);
        isAnswered = read.Succeeded("Reading the cloud records");
        if (isAnswered) deliver(read.Result);
    }
}
