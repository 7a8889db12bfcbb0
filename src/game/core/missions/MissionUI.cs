namespace Coldbloom.Game.Core;

/// <summary>The banner that announces a new mission.</summary>
public sealed class MissionUI : Component
{
    public const string ShowClip = "anim_mission_show", HideClip = "anim_mission_hide";

    const float ReadingTime = 1.5f;

    public required SceneObject root;
    public required Label tmp_contents;
    public required Animator anim;

    string myContents = "";

    public static MissionUI instance => Instance.Of<MissionUI>();

    /// <summary>How many times a mission has been announced in this scene.</summary>
    public int Announcements { get; private set; }

    protected override void OnCreate() => Instance.Claim(this);

    /// <summary>Announces a mission, or with no text the last one again.</summary>
    public void Show_Mission(string? contents)
    {
        StopRoutines();
        Announcements++;
        tmp_contents.Text = myContents = contents ?? myContents;
        Run(Announce());
    }

    IEnumerable<Wait> Announce()
    {
        root.Show();
        anim.Play(ShowClip);
        yield return anim.Finished;
        yield return Wait.Seconds(ReadingTime);
        anim.Play(HideClip);
        yield return anim.Finished;
        root.Hide();
        if (TutorialCtrl.IsTutorial) TutorialCtrl.instance.SetActive_MissionTip(true);
    }
}
