namespace Coldbloom.Platform;

/// <summary>How a control looks for a moment: its drawing is scaled and lit, and its touch area stays as it is.</summary>
public readonly record struct ControlLook(float Scale, float Brightness, float Alpha = 1);

/// <summary>Something the player operates. It needs a graphic that takes touches, on its object or below it.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    static readonly ControlLook Resting = new(1, 1);

    bool isOver, isDown;
    double shownPressedUntil;

    public bool Interactable { get; set; } = true;

    public ControlLook HoveredLook { get; init; } = new(1, 1.18f);
    public ControlLook PressedLook { get; init; } = new(0.95f, 0.8f);
    public ControlLook DisabledLook { get; init; } = new(1, 1, 0.35f);

    /// <summary>Raised when the control is clicked while it is set not to be operated, so that it can say why.</summary>
    public event Action? Refused;

    /// <summary>Whether the control and every canvas group above it allow its use.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Interactable: false }) return false;
            }
            return Interactable && IsLive;
        }
    }

    internal ControlLook Look =>
        !Interactable ? DisabledLook
        : isDown || Time.Now < shownPressedUntil ? PressedLook
        : isOver && IsUsable ? HoveredLook
        : Resting;

    /// <summary>Operates the control from code, past whatever covers it, and shows it pressed for a moment.</summary>
    public void Submit()
    {
        if (!IsUsable) return;
        shownPressedUntil = Time.Now + 0.09;
        Operate();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => isDown = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => isDown = false;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable) Operate();
        else if (!Interactable && IsLive) Refused?.Invoke();
    }

    public void OnHover(bool isOver) => this.isOver = isOver;

    protected override void OnDisable() => isOver = isDown = false;

    protected virtual void Operate() { }
}
