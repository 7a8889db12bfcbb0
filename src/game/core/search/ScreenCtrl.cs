namespace Coldbloom.Game.Core;

/// <summary>The room view as scripts see it: freezing its controls, timed zooms, the shake and the zoom for the hint.</summary>
public sealed class ScreenCtrl : Component, IDragHandler
{
    const float PullRate = 10, HintOutSmoothing = 0.1f, HintBackSmoothing = 0.05f, TitlePush = 0.05f, TitleSmoothing = 1.5f;

    public required MultiTouchScrollRect scrollRect;
    public required Pinchora pinchora;
    public required Shake_RectTransform shake_bg;

    /// <summary>Its pivot, read as fractions of the screen, is the centre of the scripted zooms.</summary>
    public required SceneObject tr_zoomBg;

    public required SceneObject obj_gasMask;

    /// <summary>A timed zoom or a shake is running.</summary>
    public bool isEvent;

    /// <summary>Where a zoom event brings its target.</summary>
    public Vector2 targetPos = new(0, 50);

    public float time_Max = 1;

    bool isZoomIn, isEnded = true;
    float time_current, m_increment;

    public static ScreenCtrl instance => Instance.Of<ScreenCtrl>();

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFrame()
    {
        if (!isEvent || isEnded) return;
        if (time_current <= 0)
        {
            End_Timer();
            return;
        }
        time_current -= Time.Delta;
        var content = scrollRect.Content;
        if (isZoomIn) content.LocalPosition = Vector2.Lerp(content.LocalPosition, targetPos, Math.Min(1, Time.Delta * PullRate));
    }

    public void OnBeginDrag(PointerEvent pointer) => SearchCtrl.instance.isDrag = true;

    public void StopScreenControl(bool stop) => pinchora.isStopControl = stop;

    public void StopScreenControlforEvent(bool stop)
    {
        isEvent = stop;
        Hold(stop);
    }

    public void Start_ZoomEvent(Vector2 screenPos)
    {
        isZoomIn = true;
        Reset_Timer();
        pinchora.ObjectZoomEvent_Start(screenPos);
    }

    public void Stop_ZoomEvent()
    {
        isZoomIn = false;
        Reset_Timer();
        pinchora.ObjectZoomEvent_End();
    }

    public void Reset_Timer()
    {
        StopScreenControlforEvent(true);
        (isEnded, time_current) = (false, time_Max);
    }

    public void End_Timer()
    {
        StopScreenControlforEvent(false);
        (isEnded, time_current, isZoomIn) = (true, 0, false);
    }

    public void Shake_Background() => Run(Shake());

    public void HintZoomOut()
    {
        Hold(true);
        m_increment = Math.Max(0, pinchora.currentZoom - 1);
        if (m_increment > 0) pinchora.ZoomOut(tr_zoomBg.Pivot, m_increment, HintOutSmoothing);
    }

    public void HintZoomOrigin()
    {
        pinchora.ZoomIn(tr_zoomBg.Pivot, m_increment, HintBackSmoothing);
        Hold(false);
    }

    /// <summary>The slow push-in under the title card.</summary>
    public void StartZoom() => pinchora.ZoomIn(tr_zoomBg.Pivot, TitlePush, TitleSmoothing);

    public void Equip_GasMask(bool isWorn) => obj_gasMask.SetActive(isWorn);

    /// <summary>Freezes the controls and blocks touch, or lets both go.</summary>
    public void Hold(bool isHeld)
    {
        StopScreenControl(isHeld);
        Manager_UI.instance.BlockTouch(isHeld);
    }

    IEnumerable<Wait> Shake()
    {
        StopScreenControlforEvent(true);
        yield return Wait.For(shake_bg.Shake());
        StopScreenControlforEvent(false);
    }
}
