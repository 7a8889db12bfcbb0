namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A button of the cooling device's grid, carrying one pattern. A pattern still to find swells and flashes white as it is
/// taken; any other pattern shakes, so that every tap shows on the pad itself as well as in the target row and the timer.
/// </summary>
public sealed class Puzzle_EP4_CoolingDevice_Button : Component
{
    const float PopSeconds = 0.25f, ShakeSeconds = 0.2f, ShakeReach = 6;

    public required Puzzle_EP4_CoolingDevice manager;
    public required Image img_pattern;
    public required Button myButton;

    Vector2? rest;
    Colour? ink;

    public int myNum { get; private set; }

    public void Click_Button()
    {
        Settle();
        (rest, ink) = (img_pattern.Object.LocalPosition, img_pattern.Colour);
        Run(manager.CheckNum(myNum) ? Pop() : Jolt.Around(img_pattern.Object, rest.Value, ShakeReach, ShakeSeconds));
    }

    public void Set_MyPattern(int num, Sprite sp2) => (myNum, img_pattern.Sprite) = (num, sp2);

    protected override void OnDisable() => Settle();

    IEnumerable<Wait> Pop()
    {
        var began = Time.Now;
        img_pattern.Colour = Colour.White;
        while (Time.Now - began < PopSeconds)
        {
            img_pattern.Object.Scale = new(1.35f - 0.35f * (float)((Time.Now - began) / PopSeconds));
            yield return Wait.Frame;
        }
        Restore();
    }

    /// <summary>Cuts short the last tap's answer, and puts the pattern back as it stood before it.</summary>
    void Settle()
    {
        StopRoutines();
        Restore();
    }

    void Restore()
    {
        img_pattern.Object.Scale = Vector2.One;
        if (rest is { } position) img_pattern.Object.LocalPosition = position;
        if (ink is { } colour) img_pattern.Colour = colour;
        (rest, ink) = (null, null);
    }
}
