namespace Coldbloom.Game.Core;

/// <summary>Zooms the content of the scroll view on its object, easing towards a target zoom.</summary>
public sealed partial class Pinchora : Component
{
    /// <summary>What a pinch or the wheel zooms about.</summary>
    public enum ZoomTarget { Pointer, Custom }

    /// <summary>Whether a pinch stops at the limits, or may overshoot them and spring back.</summary>
    public enum ZoomType { Clamped, Elastic }

    /// <summary>Whether the content is scaled or resized.</summary>
    public enum ZoomMode { Scale, Size }

    const float UsualSmoothing = 0.1f, EventZoom = 2, EventSmoothing = 0.15f, CloseEnough = 0.00005f;

    public float minZoom = 1, maxZoom = 3;
    public ZoomMode zoomMode;
    public Button? zoomIn, zoomOut;
    public Vector2 zoomInPosition = Anchor.Centre, zoomOutPosition = Anchor.Centre;
    public float zoomInIncrement = 0.5f, zoomInSmoothing = UsualSmoothing, zoomOutIncrement = 0.5f, zoomOutSmoothing = UsualSmoothing;
    public Slider? zoomSlider;

    /// <summary>An overview map, whose first child frames the part in view.</summary>
    public SceneObject? zoomView;

    /// <summary>Freezes pinch and wheel. A single switch: the last caller wins.</summary>
    public bool isStopControl;

    float targetSmoothing, objectEventStartZoom;
    bool isEventStart, isEventEnd;
    Vector2 originalSize, originalScale, objectEventTargetPos;

    public float currentZoom { get; private set; } = 1;

    public float TargetZoom { get; set; } = 1;

    /// <summary>How far the content reaches beyond the view on each side.</summary>
    public (float Left, float Right, float Bottom, float Top) ZoomMargin
    {
        get
        {
            var size = Content.Size * Content.Scale;
            var corner = Content.LocalPosition - Content.Pivot * size;
            var (below, above) = (Object.Rect.Min - corner, corner + size - Object.Rect.Max);
            return (below.X, above.X, below.Y, above.Y);
        }
    }

    ScrollView scrollRect => field ??= Object.Get<ScrollView>();

    SceneObject Content => scrollRect.Content;

    protected override void OnFirstFrame()
    {
        (originalSize, originalScale) = (Content.Size, Content.Scale);
        Content.AnchorMin = Content.AnchorMax = Anchor.Centre;
        zoomIn?.Clicked += () => ZoomIn(zoomInPosition, zoomInIncrement, zoomInSmoothing);
        zoomOut?.Clicked += () => ZoomOut(zoomOutPosition, zoomOutIncrement, zoomOutSmoothing);
    }

    protected override void OnFrame()
    {
        if (!isStopControl) ZoomByInput();
        EaseZoom();
        RunObjectEvents();
        zoomSlider?.Value = (currentZoom - minZoom) / (maxZoom - minZoom);
        if (zoomView is not null) FrameOverview(zoomView);
        if (doubleTap) ZoomByDoubleTap();
    }

    /// <summary>Zooms in about a point given as fractions of the screen.</summary>
    public void ZoomIn(Vector2 pivot, float increment, float smoothing) => ZoomBy(pivot * Screen.Size, increment, smoothing);

    public void ZoomOut(Vector2 pivot, float increment, float smoothing) => ZoomIn(pivot, -increment, smoothing);

    public void SetZoom(float target, float smoothing) => (TargetZoom, targetSmoothing) = (target, smoothing);

    public void SetPivot(Vector2 pivot) => Content.MovePivot(pivot);

    public void ObjectZoomEvent_Start(Vector2 screenPos)
    {
        (isEventStart, objectEventTargetPos) = (true, screenPos);
        if (objectEventStartZoom < 1) objectEventStartZoom = currentZoom;
    }

    public void ObjectZoomEvent_End() => isEventEnd = true;

    void ZoomBy(Vector2 screenPoint, float increment, float smoothing)
    {
        PivotAt(screenPoint);
        SetZoom(Math.Clamp(currentZoom + increment, minZoom, maxZoom), smoothing);
    }

    void PivotAt(Vector2 screenPoint) => SetPivot(Content.Pivot + Content.ToLocal(Screen.ToWorld(screenPoint)) / Content.Size);

    /// <summary>Zooms about the one point that shrinks the picture towards the part now seen.</summary>
    void ZoomBackTo(float zoom)
    {
        var (left, right, bottom, top) = ZoomMargin;
        SetPivot(new(Share(left, right), Share(bottom, top)));
        SetZoom(zoom, UsualSmoothing);

        static float Share(float near, float far) => near + far < 1 ? 0.5f : near / (near + far);
    }

    void EaseZoom()
    {
        var hasArrived = targetSmoothing == 0 || Math.Abs(TargetZoom - currentZoom) < CloseEnough;
        currentZoom = hasArrived ? TargetZoom : float.Lerp(currentZoom, TargetZoom, Math.Min(1, Time.UnscaledDelta / targetSmoothing));
        if (zoomMode == ZoomMode.Scale) Content.Scale = originalScale * currentZoom;
        else Content.Size = originalSize * currentZoom;
    }

    void RunObjectEvents()
    {
        if (isEventStart)
        {
            PivotAt(objectEventTargetPos);
            SetZoom(EventZoom, EventSmoothing);
        }
        if (isEventEnd)
        {
            ZoomBackTo(Math.Max(minZoom, objectEventStartZoom));
            objectEventStartZoom = 0;
        }
        isEventStart = isEventEnd = false;
    }

    void FrameOverview(SceneObject map)
    {
        var scale = map.Size.X / (Content.Size.X * Content.Scale.X);
        var (left, right, bottom, top) = ZoomMargin;
        map.Children[0].Stretch(left * scale, top * scale, right * scale, bottom * scale);
    }
}
