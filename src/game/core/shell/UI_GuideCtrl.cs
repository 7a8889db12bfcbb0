namespace Coldbloom.Game.Core;

/// <summary>Opens, closes and pages the guide.</summary>
public sealed class UI_GuideCtrl : Component
{
    public required SceneObject obj_root, guide_search, guide_inventory, guide_equip, guide_ability;
    public required Toggle tg_search, tg_inventory, tg_equip, tg_ability;

    public static UI_GuideCtrl instance => Instance.Of<UI_GuideCtrl>();

    public void Show_OpenGuide()
    {
        SetOpen(true);
        if (EpisodeCtrl.instance.myEpisodeNum == 0) TutorialCtrl.instance.SetActive_GuideTip(false);
    }

    public void Click_CloseGuide()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        SetOpen(false);
    }

    public void Click_Toggle() =>
        UI_GuideToggleCtrl.TurnPages(
            [tg_search, tg_inventory, tg_equip, tg_ability], [guide_search, guide_inventory, guide_equip, guide_ability]);

    protected override void OnCreate() => Instance.Claim(this);

    // The guide outlasts the episode it was opened in, and the view whose touch it held went with that.
    protected override void OnSceneLeft()
    {
        Manager_UI.instance.isOpen_Guide = false;
        obj_root.SetActive(false);
    }

    void SetOpen(bool open)
    {
        Manager_UI.instance.isOpen_Guide = open;
        ScreenCtrl.instance.StopScreenControl(open);
        obj_root.SetActive(open);
    }
}
