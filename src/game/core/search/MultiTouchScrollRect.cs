namespace Coldbloom.Game.Core;

/// <summary>A scroll view that follows the mouse, or the middle of the fingers. Adding or lifting a finger pauses it.</summary>
public sealed class MultiTouchScrollRect : ScrollView
{
    public int minimumTouchCount = 1, maximumTouchCount = 2;

    int initialTouchCount;

    static int TouchCount => Input.Touches.Count;

    bool MayPan => TouchCount == 0 || (TouchCount >= minimumTouchCount && TouchCount == initialTouchCount);

    protected override void OnFrame()
    {
        if (TouchCount == 0 || initialTouchCount == 0) initialTouchCount = TouchCount;
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (MayPan) base.OnBeginDrag(Averaged(pointer));
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (MayPan) base.OnDrag(Averaged(pointer));
    }

    PointerEvent Averaged(PointerEvent pointer)
    {
        var count = Math.Min(TouchCount, maximumTouchCount);
        return count == 0 ? pointer : pointer with { Position = Input.Touches.Take(count).Aggregate(Vector2.Add) / count };
    }
}
