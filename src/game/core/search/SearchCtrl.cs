namespace Coldbloom.Game.Core;

/// <summary>Turns a tap in the room into the script of the object under it.</summary>
public sealed class SearchCtrl : Component
{
    /// <summary>A drag began since the last press, so the release is no tap.</summary>
    public bool isDrag;

    public MyState? myState;

    bool isTouchFirst;

    public static SearchCtrl instance => Instance.Of<SearchCtrl>();

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFrame()
    {
        if (Input.PointerWentDown) isTouchFirst = !IsPointerOverUIObject();
        if (Input.Touches.Count > 1) isTouchFirst = false;
        if (!Input.PointerWentUp) return;

        var isTap = isTouchFirst && !isDrag && !IsPointerOverUIObject() && Screen.View.Contains(Input.Pointer);
        isDrag = isTouchFirst = false;
        if (isTap) Tap(Screen.ToWorld(Input.Pointer));
    }

    /// <summary>The room's own view always accounts for one hit.</summary>
    public bool IsPointerOverUIObject() => UiRaycast.All(Input.Pointer).Count > 1;

    void Tap(Vector2 mousePos)
    {
        if (Pick(mousePos)?.Object is not { } hit) return;
        if (hit.Parent?.Find<MyState>() is not { } tapped)
        {
            PlayUI.instance.Show_Cusor(CusorType.Dust, mousePos);
            return;
        }
        var queue = PlayCtrl.instance;
        (myState, queue.tr_target) = (tapped, hit);
        if (tapped.objectType != MyObjectType.Event) return;

        // A double click on an object is meant for the object, not for the zoom.
        ScreenCtrl.instance.pinchora.ForgetTaps();
        if (queue.TryUseEquippedItem(tapped))
        {
            PlayUI.instance.Show_Cusor_UseItem(queue.lastUseItem, mousePos);
            return;
        }
        queue.PlayEventsList(tapped, tapped.TapEvents(queue.equipItem));
        PlayUI.instance.Show_Cusor(tapped.cusorType, mousePos);
        PlayUI.instance.Show_Cusor_Refused(mousePos);
    }

    /// <summary>The last of the hits drawn highest, or the first hit when every order is negative.</summary>
    public static Collider? Pick(Vector2 worldPoint)
    {
        var hits = Physics.OverlapPoint(worldPoint);
        var (pick, best) = (hits.FirstOrDefault(), 0);
        foreach (var hit in hits)
        {
            if (hit.SortingOrder >= best) (pick, best) = (hit, hit.SortingOrder);
        }
        return pick;
    }
}
