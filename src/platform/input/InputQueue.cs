namespace Coldbloom.Platform;

/// <summary>A key that edits a text field.</summary>
public enum EditKey { Backspace, Enter }

/// <summary>Collects what the player does between frames. Positions are screen points: pixels from the bottom left.</summary>
public sealed class InputQueue
{
    readonly Queue<(Vector2 Position, bool? IsDown)> pointerEvents = new();
    readonly List<Vector2> touches = [];
    readonly Queue<object> typing = new();
    float pendingWheel;
    int pendingBackKeys;

    internal Vector2 Pointer { get; private set; } = new(-1, -1);
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Wheel { get; private set; }
    internal bool BackReleased { get; private set; }
    internal IReadOnlyList<Vector2> Touches => touches;

    /// <summary>The strings and <see cref="EditKey"/>s typed since the last frame.</summary>
    internal List<object> Typed { get; } = [];

    public void MovePointer(Vector2 position) => pointerEvents.Enqueue((position, null));

    public void Press(Vector2 position) => pointerEvents.Enqueue((position, true));

    public void Release(Vector2 position) => pointerEvents.Enqueue((position, false));

    /// <summary>Turns the wheel by notches; away from the player is positive.</summary>
    public void Scroll(float notches) => pendingWheel += notches;

    /// <summary>The fingers now on the screen, oldest first. The first is also reported as the pointer.</summary>
    public void SetTouches(IEnumerable<Vector2> positions)
    {
        touches.Clear();
        touches.AddRange(positions);
    }

    public void ReleaseBackKey() => pendingBackKeys++;

    public void Type(string text) => typing.Enqueue(text);

    public void Type(EditKey key) => typing.Enqueue(key);

    /// <summary>Takes at most one press or release, so that even the quickest click spans two frames.</summary>
    internal void BeginFrame()
    {
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && pointerEvents.TryDequeue(out var next))
        {
            Pointer = next.Position;
            if (next.IsDown is not { } isDown || isDown == IsHeld) continue;
            (IsHeld, WentDown, WentUp) = (isDown, isDown, !isDown);
        }
        (Wheel, pendingWheel) = (pendingWheel, 0);
        BackReleased = pendingBackKeys > 0;
        if (BackReleased) pendingBackKeys--;
        Typed.Clear();
        while (typing.TryDequeue(out var typed)) Typed.Add(typed);
    }
}
