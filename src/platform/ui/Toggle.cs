namespace Coldbloom.Platform;

/// <summary>A control that is on or off. Switching it from code raises <see cref="Changed"/>, as a tap does.</summary>
public sealed class Toggle : Control
{
    readonly ToggleGroup? group;
    bool isOn;

    public Toggle(bool isOn = false, ToggleGroup? group = null)
    {
        (this.isOn, this.group) = (isOn, group);
        group?.Members.Add(this);
    }

    public event Action? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn || (!value && group?.MayTurnOff(this) == false)) return;
            isOn = value;
            Mark?.SetActive(value);
            if (value) group?.TurnOffAllBut(this);
            Changed?.Invoke();
        }
    }

    protected override void OnCreate() => Mark?.SetActive(isOn);

    protected override void Operate() => IsOn = !IsOn;
}
