namespace Coldbloom.Platform;

/// <summary>A row or column of panels that the player drags, and that comes to rest with one of them in the middle.</summary>
public sealed class SnapScrollView : Component, IDragHandler, IScrollHandler
{
    const float SnapRate = 12, RestingWithin = 0.002f, Overshoot = 0.3f, FlickShare = 0.12f;

    float position, positionAtGrab;
    bool isDragging, isMoving;

    /// <summary>Raised whenever another panel becomes the nearest to the middle.</summary>
    public event Action? PanelChanged;

    /// <summary>Raised when the panels have come to rest.</summary>
    public event Action? Settled;

    /// <summary>The panels: descendants of this object, whose anchored positions the view sets.</summary>
    public required IReadOnlyList<SceneObject> Panels { get; init; }

    /// <summary>From one panel to the next: (900, 0) for a row, (0, -200) for a column.</summary>
    public required Vector2 Spacing { get; init; }

    /// <summary>Whether the first panel follows the last, as on a wheel.</summary>
    public bool Loops { get; init; }

    /// <summary>The panel to begin on. Setting it puts the view there at once, silently.</summary>
    public int StartingPanel
    {
        get;
        set
        {
            position = TargetPanel = field = value;
            isMoving = false;
        }
    }

    public int CentredPanel => Wrap((int)MathF.Round(position));

    /// <summary>Where the view is heading; on a wheel it counts on past the last panel.</summary>
    int TargetPanel { get; set; }

    public void GoToPanel(int panel) => HeadFor(Loops ? (int)MathF.Round(position + Nearest(panel - position)) : panel);

    public void GoToNextPanel() => HeadFor(TargetPanel + 1);

    public void GoToPreviousPanel() => HeadFor(TargetPanel - 1);

    public void OnBeginDrag(PointerEvent pointer) => (isDragging, positionAtGrab) = (true, position);

    public void OnDrag(PointerEvent pointer)
    {
        var travel = Object.ToLocal(pointer.WorldPosition) - Object.ToLocal(Screen.ToWorld(pointer.PressPosition));
        var wanted = positionAtGrab - Vector2.Dot(travel, Spacing) / Spacing.LengthSquared();
        MoveTo(Loops ? wanted : Math.Clamp(wanted, -Overshoot, Panels.Count - 1 + Overshoot));
    }

    /// <summary>Even a short drag moves on by one panel.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        var travel = position - positionAtGrab;
        var isFlick = Math.Abs(travel) is > FlickShare and < 0.5f;
        HeadFor((int)MathF.Round(isFlick ? positionAtGrab + Math.Sign(travel) : position));
    }

    public void OnScroll(float notches) => HeadFor(TargetPanel - Math.Sign(notches));

    protected override void OnDisable()
    {
        if (isDragging) OnEndDrag(default);
    }

    protected override void OnLateFrame()
    {
        if (isMoving && !isDragging)
        {
            isMoving = Math.Abs(TargetPanel - position) > RestingWithin;
            MoveTo(isMoving ? float.Lerp(position, TargetPanel, Math.Min(1, Time.UnscaledDelta * SnapRate)) : TargetPanel);
            if (!isMoving) Settled?.Invoke();
        }
        for (var i = 0; i < Panels.Count; i++) Panels[i].AnchoredPosition = Spacing * (Loops ? Nearest(i - position) : i - position);
    }

    void HeadFor(int panel) => (TargetPanel, isMoving) = (Loops ? panel : Wrap(panel), true);

    void MoveTo(float wanted)
    {
        var before = CentredPanel;
        position = wanted;
        if (CentredPanel != before) PanelChanged?.Invoke();
    }

    int Wrap(int panel) => Loops ? (panel % Panels.Count + Panels.Count) % Panels.Count : Math.Clamp(panel, 0, Panels.Count - 1);

    float Nearest(float offset) => offset - Panels.Count * MathF.Round(offset / Panels.Count);
}
