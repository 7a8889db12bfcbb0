namespace Coldbloom.Game.Core;

/// <summary>A page switcher: shows the object paired with each toggle that is on.</summary>
public sealed class UI_GuideToggleCtrl : Component
{
    public required Toggle[] myToggles;
    public required SceneObject[] myObjects;

    public void Select_Toggle() => TurnPages(myToggles, myObjects);

    /// <summary>Every page is hidden first, so that the one shown starts its pictures again.</summary>
    internal static void TurnPages(Toggle[] toggles, SceneObject[] pages)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        foreach (var page in pages) page.Hide();
        foreach (var (toggle, page) in toggles.Zip(pages)) page.SetActive(toggle.IsOn);
    }

    protected override void OnFirstFrame() => Select_Toggle();
}
