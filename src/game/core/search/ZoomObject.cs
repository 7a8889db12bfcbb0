namespace Coldbloom.Game.Core;

/// <summary>A zoom view: it is open for as long as its object is active, however it is switched.</summary>
public sealed class ZoomObject : Component
{
    /// <summary>Whether the exploration hint is offered in this view.</summary>
    public bool show_search = true;

    protected override void OnEnable()
    {
        if (Instance.Find<SearchCtrl_Popup>() is { } views)
        {
            AudioCtrl.instance.Play_UI(UI_Data.ui_zoomView);
            views.Search_Start(Object);
        }
        PlayUI.instance.SetActive_SearchButton(show_search);
    }

    protected override void OnDisable() => Instance.Find<PlayUI>()?.Drop_Zoom(Object);
}
