namespace Coldbloom.Workbench;

// What a player does. Points are screen points: pixels from the bottom left. Names are as Sight reads them.
public sealed partial class HeadlessGame
{
    public void Tap(Vector2 point) => Hold(point, 0);

    /// <summary>Taps an object where nothing covers it, and fails if there is no such place.</summary>
    public void Tap(SceneObject target) => Tap(Sight.PointOn(target));

    /// <summary>Waits until something of this name can be tapped, and taps it.</summary>
    public void Tap(string name, double patience = 10)
    {
        if (!TryWaitUntil(() => Sight.Tappable(name) is not null, patience)) Tap(Sight.Find(name));
        else Tap(Sight.Tappable(name)!);
    }

    public void Hold(Vector2 point, double seconds)
    {
        PointerDown(point);
        Wait(seconds);
        PointerUp(point);
    }

    /// <summary>Presses on the first point, moves through the others at an even pace for each leg, and lets go on the last.</summary>
    public void Drag(double seconds, params IReadOnlyList<Vector2> path)
    {
        PointerDown(path[0]);
        var framesALeg = Math.Max(1, (int)Math.Round(seconds / FrameSeconds / (path.Count - 1)));
        for (var leg = 1; leg < path.Count; leg++)
        {
            for (var frame = 1; frame <= framesALeg; frame++)
            {
                MovePointer(Vector2.Lerp(path[leg - 1], path[leg], frame / (float)framesALeg));
            }
        }
        PointerUp(path[^1]);
    }

    public void PointerDown(Vector2 point) => Act(input => input.Press(point));

    public void MovePointer(Vector2 point) => Act(input => input.MovePointer(point));

    public void PointerUp(Vector2 point) => Act(input => input.Release(point));

    /// <summary>Turns the wheel over a point, a notch a frame; away from the player is positive.</summary>
    public void Wheel(Vector2 point, int notches)
    {
        MovePointer(point);
        for (var i = 0; i < Math.Abs(notches); i++) Act(input => input.Scroll(Math.Sign(notches)));
    }

    public void Type(string text) => Act(input => input.Type(text));

    public void Type(EditKey key) => Act(input => input.Type(key));

    public void Back() => Act(input => input.ReleaseBackKey());

    void Act(Action<InputQueue> action)
    {
        action(Stage.Input);
        Step();
    }
}
