/*
 * Opens only after a fresh read of the cloud's episode record has been answered, then draws local
 * and cloud progress as two rows of marks. Save composes the local records and writes them in one
 * call. Restore reads the cloud again and applies a copy only if the whole of it passes
 * CloudCopy.Check. m_episodeData holds the episode text last read, saved or restored, and the
 * cloud row is drawn from it.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The cloud screen: it compares local progress with the cloud copy, and replaces either one by the other.</summary>
public sealed partial class UI_SaveDataCloud : Component
{
    const float SaveLinger = 1, RestoreLinger = 0.5f;

    public required SceneObject obj_root, obj_data, obj_null;
    public required Image[] ep_cloud, ep_my;
    public required Sprite mark_normal, mark_clear;
    public required Button button_load;

    public static UI_SaveDataCloud instance => Instance.Of<UI_SaveDataCloud>();

    protected override void OnCreate() => Instance.Claim(this);

    public void Show()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        if (Alerts.RequireSignIn()) Run(Alerts.Busy(Open()));
    }

    public void Close()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        obj_root.Hide();
    }

    public void Click_Save() => Alerts.Ask("message_saveData", () => Run(Save()));

    public void Click_Load()
    {
        if (m_episodeData.Length == 0) Log.Info("No data");
        else Alerts.Ask("message_loadData", () => Run(Alerts.Busy(Restore())));
    }

    public void DrawMyData() => Draw(ep_my, JsonData.instance.dic_episodeSaveData);

    public void DrawCloudData()
    {
        var progress = CloudCopy.ProgressIn(m_episodeData);
        // Tests the raw text, not whether it parsed: a damaged record shows obj_null yet leaves
        // the button usable, and Restore then reports the failure.
        button_load.Interactable = m_episodeData.Length > 0;
        obj_null.SetActive(progress is null);
        obj_data.SetActive(progress is not null);
        if (progress is not null) Draw(ep_cloud, progress);
    }

    void Draw(Image[] marks, Dictionary<int, EpisodeSaveData> progress)
    {
        // A mark's position is its episode number, so progress must hold an entry for each index
        // or the lookup throws.
        foreach (var (episode, mark) in marks.Index()) mark.Sprite = progress[episode].isClear ? mark_clear : mark_normal;
    }

    IEnumerable<Wait> Open()
    {
        yield return Wait.For(NimboLoad_EpisodeData());
        if (!isAnswered)
        {
            Alerts.Warn(Alerts.NoConnection);
            yield break;
        }
        DrawMyData();
        Log.Info("Show");
        DrawCloudData();
        obj_root.Show();
    }

    IEnumerable<Wait> Save()
    {
        var records = CloudCopy.Compose();
        var write = m_Reference.Write(uid, records);
        // The steps run in turn, so the overlay stays for one more second after the write has
        // ended.
        yield return Wait.For(Alerts.Busy([Wait.For(write), Wait.Seconds(SaveLinger)]));
        var arrived = write.Succeeded("The cloud save");
        if (arrived)
        {
            // The text just written stands in for a new read of the cloud.
            m_episodeData = records[CloudCopy.EpisodeName];
            DrawCloudData();
        }
        yield return Wait.Seconds(0.1f);
        if (arrived) Alerts.Confirm("message_saveComplete");
        else Alerts.Warn(Alerts.NoConnection);
    }

    IEnumerable<Wait> Restore()
    {
        CloudCopy? copy = null;
        // Reads all records anew, since m_episodeData holds only the episodes. The copy stays null
        // if there was no answer or a record is unsound, and local progress is then untouched.
        yield return Wait.For(Read(node => copy = CloudCopy.Check(node)));
        var trouble = isAnswered ? "message_restoreFailed" : Alerts.NoConnection;
        if (copy is not null)
        {
            copy.Restore();
            m_episodeData = copy.Episodes;
            DrawMyData();
            DrawCloudData();
        }
        yield return Wait.Seconds(RestoreLinger);
        if (copy is null) Alerts.Warn(trouble);
        else Alerts.Confirm("ui_restore_success");
    }
}
