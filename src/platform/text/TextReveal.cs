/*
 * Reveals a label's text at a steady rate by raising its count of visible characters each frame.
 * Begin starts it from nothing, and Finish and SetIdle both show the whole text at once, differing
 * only in the state they leave.
 */
namespace Coldbloom.Platform;

/// <summary>How far a reveal has come.</summary>
public enum RevealState { Idle = 0, Revealing = 1, Finished = 4 }

/// <summary>Shows a label's text character by character.</summary>
public sealed class TextReveal(Label label) : Component
{
    float shown;
    int length;

    public float CharactersPerSecond { get; init; } = 48;

    public RevealState State { get; private set; }

    public bool IsRevealing => State == RevealState.Revealing;

    public void Begin(string text)
    {
        (label.Text, label.VisibleCharacters) = (text, 0);
        (State, shown, length) = (RevealState.Revealing, 0, RichText.Parse(text).Plain.Length);
    }

    public void Finish() => (State, label.VisibleCharacters) = (RevealState.Finished, int.MaxValue);

    public void SetIdle() => (State, label.VisibleCharacters) = (RevealState.Idle, int.MaxValue);

    protected override void OnFrame()
    {
        if (!IsRevealing) return;
        // The fraction is carried between frames; rounding it away here would stall the reveal at
        // high frame rates.
        shown += CharactersPerSecond * Time.Delta;
        if (shown >= length) Finish();
        else label.VisibleCharacters = (int)shown;
    }
}
