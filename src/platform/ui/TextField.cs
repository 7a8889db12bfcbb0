using System.Globalization;

namespace Coldbloom.Platform;

/// <summary>One line of text that the player types after clicking it.</summary>
public sealed class TextField : Control
{
    const int LongestText = 32;
    const double BlinkPeriod = 1;

    bool hasFocus;

    public TextField() => PressedLook = new(1, 1);

    public event Action? Entered;

    /// <summary>Shows the text; it should have rich text turned off.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label's object, put after the last character.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>Shown while the field is empty and not in use.</summary>
    public SceneObject? Placeholder { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void Operate() => SetFocus(true);

    protected override void OnDisable()
    {
        base.OnDisable();
        SetFocus(false);
    }

    protected override void OnFrame()
    {
        if (hasFocus && Input.PointerWentDown && UiRaycast.Top(Input.Pointer)?.Object.FindAbove<TextField>() != this) SetFocus(false);
        if (hasFocus) Stage.Current.Input.Typed.ForEach(Take);
        Placeholder?.SetActive(!hasFocus && Text.Length == 0);
        Caret.SetActive(hasFocus && Time.Now % BlinkPeriod < BlinkPeriod / 2);
        if (hasFocus) Caret.LocalPosition = Label.EndOfText;
    }

    void Take(object typed)
    {
        if (typed is string text && Text.Length + text.Length <= LongestText) Text += text;
        else if (typed is EditKey.Backspace && Text.Length > 0) Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (typed is EditKey.Enter) Entered?.Invoke();
    }

    void SetFocus(bool focus)
    {
        if (focus != hasFocus) App.Device.SetTextInput(hasFocus = focus);
    }
}
