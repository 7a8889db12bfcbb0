namespace Coldbloom.Game.Core;

/// <summary>Tells a drag of the room from a tap.</summary>
public sealed class SearchGesture : Component, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer)
    {
        Log.Info("Drag");
        SearchCtrl.instance.isDrag = true;
    }
}
