namespace Coldbloom.Platform;

/// <summary>A control that is clicked.</summary>
public sealed class Button(Action? onClick = null) : Control
{
    public event Action? Clicked = onClick;

    protected override void Operate() => Clicked?.Invoke();
}
