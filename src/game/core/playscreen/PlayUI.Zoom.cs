namespace Coldbloom.Game.Core;

// The stack of open zoom views. The top one has the close button, and decides which hint buttons show.
public sealed partial class PlayUI
{
    /// <summary>The open views, bottom first.</summary>
    public readonly List<SceneObject> list_zoomObj = [];

    readonly Dictionary<SceneObject, (bool Search, bool Solution, TrickSolution? Action)> hintButtonsOf = [];

    static Button button_closePopup => SearchCtrl_Popup.instance.button_closePopup;

    public void Show_Zoom(SceneObject zoomObject)
    {
        if (list_zoomObj.Count > 0)
        {
            RememberHintButtons();
            SetActicve_SolutionButton(false);
        }
        list_zoomObj.Add(zoomObject);
        zoomObject.BringToFront();
        FollowTopView();
    }

    /// <summary>Takes a view that has been switched off out of the stack, wherever in it the view was.</summary>
    public void Drop_Zoom(SceneObject zoomObject)
    {
        if (list_zoomObj.Remove(zoomObject)) FollowTopView();
    }

    public void CloseZoom() => SwitchOff([list_zoomObj.LastOrDefault()]);

    public void Click_CloseZoom()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        CloseZoom();
    }

    /// <summary>Switches objects off. The puzzles of closing views withdraw their hints, so a view that stays gets its own back.</summary>
    public void SwitchOff(IEnumerable<SceneObject?> objects)
    {
        var openBefore = list_zoomObj.Count;
        if (openBefore > 0) RememberHintButtons();
        foreach (var target in objects) target?.Hide();
        if (list_zoomObj.Count == openBefore || list_zoomObj.Count == 0) return;

        (var search, var solution, trickSolution) = hintButtonsOf[list_zoomObj[^1]];
        SetActicve_SolutionButton(solution);
        SetActive_SearchButton(search);
    }

    void RememberHintButtons() =>
        hintButtonsOf[list_zoomObj[^1]] = (button_search.Object.IsShown, button_solution.Object.IsShown, trickSolution);

    void FollowTopView()
    {
        var isOpen = list_zoomObj.Count > 0;
        Manager_UI.instance.isOpen_zoom = isOpen;
        ScreenCtrl.instance.StopScreenControl(isOpen);
        button_closePopup.Object.SetActive(isOpen);
        if (isOpen)
        {
            list_zoomObj[^1].Adopt(button_closePopup.Object).AnchoredPosition = Vector2.Zero;
            return;
        }
        SearchCtrl_Popup.instance.Search_Stop();
        SetActicve_SolutionButton(false);
    }
}
