namespace Coldbloom.Game.Core;

/// <summary>Runs scripts for taps in zoom views, and for puzzles as if their outcome had been tapped.</summary>
public sealed class SearchCtrl_Popup : Component
{
    /// <summary>The layer of everything in a zoom view.</summary>
    public const int ZoomLayer = 7;

    public required SceneObject background;
    public required Button button_closePopup;
    public bool isSearch;
    public Vector2 touchPos;

    public static SearchCtrl_Popup instance => Instance.Of<SearchCtrl_Popup>();

    protected override void OnCreate() => Instance.Claim(this);

    public void DoEvent(MyState myState, Vector2 mousePos, bool showCusor)
    {
        if (myState.objectType != MyObjectType.Event) return;
        var queue = PlayCtrl.instance;
        if (queue.TryUseEquippedItem(myState))
        {
            if (showCusor) Show_Cusor_UseItem(queue.lastUseItem, mousePos);
            return;
        }
        queue.PlayEventsList(myState, myState.TapEvents(queue.equipItem));
        if (showCusor) Show_Cusor(myState.cusorType, mousePos);
    }

    public void Show_Cusor(CusorType type, Vector2 screenPos) => PlayUI.instance.Show_Cusor(type, touchPos = MarkerPlace(screenPos));

    public void Show_Cusor_Refused(Vector2 screenPos) => PlayUI.instance.Show_Cusor_Refused(MarkerPlace(screenPos));

    public void Show_Cusor_UseItem(int itemId, Vector2 screenPos) =>
        PlayUI.instance.Show_Cusor_UseItem(itemId, touchPos = MarkerPlace(screenPos));

    public void Search_Start(SceneObject popupObj)
    {
        isSearch = true;
        background.Show();
        PlayUI.instance.Show_Zoom(popupObj);
    }

    public void Search_Stop()
    {
        isSearch = false;
        background.Hide();
    }

    /// <summary>The point (0, 0) stands for no tap at all, so its marker plays out of sight.</summary>
    static Vector2 MarkerPlace(Vector2 screenPos) => screenPos == Vector2.Zero ? Screen.World.Min * 2 : Screen.ToWorld(screenPos);
}
