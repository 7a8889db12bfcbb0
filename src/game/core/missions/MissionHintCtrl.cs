/*
 * OnFirstFrame builds a hidden row for each mission and a hidden view for each hint of the
 * episode, and the other methods only show and hide them. Update_Mission reveals the row of a
 * mission when it is reached. Inside the panel, either the list or one hint view is in front:
 * Show_HintView goes to the hint and Close_HintView back to the list. Rows are found by mission
 * number and views by the name that HintViewName builds, so both must match the data.
 */
namespace Coldbloom.Game.Core;

/// <summary>The panel that lists the missions reached so far and shows their hints.</summary>
public sealed class MissionHintCtrl : Component
{
    public const string RowTemplate = "Prefabs/pf_missionList";

    public required SceneObject obj_root, obj_scrollView, obj_hintView, tr_missionItemRoot, tr_hintViewRoot;
    public required Label tmp_hineViewTitle;
    public required Animator aniBody;
    public required GoldUI goldUI;

    public readonly List<MissionHintItem> list_missionHintItems = [];
    public readonly List<MissionHintView> list_missionHintView = [];

    /// <summary>The current mission's number, or 0 before the first.</summary>
    public int playMission;

    public static MissionHintCtrl instance => Instance.Of<MissionHintCtrl>();

    /// <summary>Where an episode's hint views are; each is named by <see cref="HintViewName"/>.</summary>
    public static string HintViewFolder(int episode) => $"Prefabs/MissionHintView/ep{episode}/";

    /// <summary>
    /// Level 2 of mission 3 is "3_2". The templates and the views' myName must follow this form to
    /// be found.
    /// </summary>
    public static string HintViewName(int missionNum, int levelNum) => $"{missionNum}_{levelNum}";

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame()
    {
        foreach (var number in PlayData.instance.dic_missonData.Keys)
        {
            var row = Create(RowTemplate, $"{number}", tr_missionItemRoot).Get<MissionHintItem>();
            row.myMssionNum = number;
            row.Init();
            list_missionHintItems.Add(row);
        }
        var folder = HintViewFolder(EpisodeCtrl.instance.myEpisodeNum);
        foreach (var path in Resources.TemplatesIn(folder))
        {
            // Cutting off the folder leaves the bare name: "Prefabs/MissionHintView/ep5/3_2"
            // becomes "3_2".
            list_missionHintView.Add(Create(path, path[folder.Length..], tr_hintViewRoot).Get<MissionHintView>());
        }
    }

    public void Update_Mission(int missionId)
    {
        // Moving on completes the mission before. Reporting the same mission again does not
        // complete it, and 0 means there is none to complete.
        if (playMission != 0 && playMission != missionId) Row(playMission).Complete();
        playMission = missionId;
        Row(missionId).Object.Show();
        PlayUI.instance.obj_missionNew.Show();
    }

    public void Show_Mission()
    {
        Manager_UI.instance.isOpen_mission = true;
        goldUI.SetMyGold();
        obj_root.Show();
        PlayUI.instance.obj_missionNew.Hide();
        ScreenCtrl.instance.StopScreenControl(true);
    }

    public void Close_Mission()
    {
        Manager_UI.instance.isOpen_mission = false;
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        obj_root.Hide();
        // Goes back to the list, so the panel does not open on an old hint next time.
        Close_HintView();
        ScreenCtrl.instance.StopScreenControl(false);
        if (TutorialCtrl.IsTutorial) TutorialCtrl.instance.SetActive_GuideTip(true);
    }

    public void Show_HintView(string title, int missionNum, int levelNum, bool unlockEffect)
    {
        // Throws if no view has this name, so a hint that can be clicked needs its template.
        list_missionHintView.First(view => view.myName == HintViewName(missionNum, levelNum)).Object.Show();
        tmp_hineViewTitle.Text = title;
        obj_hintView.Show();
        // A hint just unlocked leaves the list in place until the animation is over; one already
        // open hides it at once.
        if (unlockEffect) Run(Unveil());
        else obj_scrollView.Hide();
    }

    public void Close_HintView()
    {
        obj_scrollView.Show();
        obj_hintView.Hide();
        // Which view is open is not recorded, so they are all hidden.
        foreach (var view in list_missionHintView) view.Object.Hide();
    }

    public void Click_HintViewDone()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Close_HintView();
    }

    IEnumerable<Wait> Unveil()
    {
        Manager_UI.instance.BlockTouch(true);
        aniBody.Play();
        yield return aniBody.Finished;
        obj_scrollView.Hide();
        // The alpha goes back to 1 after the list is hidden, so the list does not flash up now and
        // is fully visible when Close_HintView shows it.
        obj_scrollView.Get<CanvasGroup>().Alpha = 1;
        Manager_UI.instance.BlockTouch(false);
    }

    /// <summary>
    /// Throws for a number that has no row, so it can be used only after OnFirstFrame and for
    /// missions in the data.
    /// </summary>
    MissionHintItem Row(int missionNum) => list_missionHintItems.First(row => row.myMssionNum == missionNum);

    static SceneObject Create(string template, string name, SceneObject parent)
    {
        // Hidden before it gets its parent, so a new row or view is not seen until it is asked
        // for.
        var created = Resources.Instantiate(template).Hidden();
        created.Name = name;
        return parent.Adopt(created);
    }
}
