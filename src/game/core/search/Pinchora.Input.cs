namespace Coldbloom.Game.Core;

// The player's part in the zoom: pinch, wheel and double tap.
public sealed partial class Pinchora : IPressHandler
{
    const float NotchesPerAxisUnit = 10;

    public ZoomTarget zoomTarget;
    public Vector2 customPosition = Anchor.Centre;
    public ZoomType zoomType;
    public float elasticLimit = 2, elasticDamping = 0.1f;

    /// <summary>Whether the room may be panned during a pinch.</summary>
    public bool zoomMovement = true;

    public bool doubleTap = true;
    public float doubleTapTargetTime = 0.25f;
    public float scrollWheelIncrement = 0.5f, scrollWheelSmoothing = UsualSmoothing;

    float initialZoom = 1, initialDistance = 1, doubleTapTime;
    bool isInitialTouch = true;
    int taps;

    public void OnClick(PointerEvent pointer)
    {
        if (taps == 0) doubleTapTime = doubleTapTargetTime;
        if (Input.Touches.Count <= 1) taps++;
    }

    /// <summary>Keeps the taps so far from counting towards a double tap.</summary>
    public void ForgetTaps() => taps = 0;

    void ZoomByInput()
    {
        if (Input.Touches.Count >= 2) Pinch(Input.Touches[0], Input.Touches[1]);
        else LetGo();

        var wheel = Input.Axis(Input.ScrollWheelAxis);
        if (wheel == 0 || IsCovered(Input.Pointer)) return;
        ZoomBy(CentreFor(Input.Pointer), wheel * NotchesPerAxisUnit * scrollWheelIncrement, scrollWheelSmoothing);
    }

    void Pinch(Vector2 first, Vector2 second)
    {
        var currentDistance = Math.Max(1, Vector2.Distance(first, second));
        if (isInitialTouch)
        {
            if (IsCovered(first)) return;
            PivotAt(CentreFor((first + second) / 2));
            (isInitialTouch, initialDistance) = (false, currentDistance);
        }
        var wanted = initialZoom * currentDistance / initialDistance;
        var limited = Math.Clamp(wanted, minZoom, maxZoom);
        SetZoom(zoomType == ZoomType.Elastic ? limited + Overshoot(wanted - limited) : limited, 0);
        scrollRect.Horizontal = scrollRect.Vertical = zoomMovement;
    }

    void LetGo()
    {
        (initialZoom, isInitialTouch) = (currentZoom, true);
        scrollRect.Horizontal = scrollRect.Vertical = true;
        var limited = Math.Clamp(currentZoom, minZoom, maxZoom);
        if (zoomType == ZoomType.Elastic && limited != currentZoom) SetZoom(limited, UsualSmoothing);
    }

    void ZoomByDoubleTap()
    {
        doubleTapTime -= Time.UnscaledDelta;
        if (doubleTapTime <= 0) taps = 0;
        if (taps < 2) return;
        taps = 0;
        if (MathF.Round(currentZoom, 2) > minZoom) ZoomBackTo(minZoom);
        else ZoomBy(Input.Pointer, maxZoom, UsualSmoothing);
    }

    float Overshoot(float excess) => elasticLimit * MathF.Sin(Math.Clamp(elasticDamping * excess, -MathF.PI / 2, MathF.PI / 2));

    Vector2 CentreFor(Vector2 pointer) => zoomTarget == ZoomTarget.Pointer ? pointer : customPosition * Screen.Size;

    /// <summary>A wheel or a pinch over a panel is not meant for the room behind it.</summary>
    bool IsCovered(Vector2 screenPoint) => UiRaycast.Top(screenPoint)?.Object != Object;
}
