namespace Coldbloom.Platform;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    internal enum Kind { Frame, EndOfFrame, Seconds, Condition, Steps }

    Wait(Kind kind, float duration = 0, object? subject = null) => (Type, Duration, Subject) = (kind, duration, subject);

    internal Kind Type { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Frame => default;

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    /// <summary>This much scaled time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Tests at once and then each frame, so it may not wait at all.</summary>
    public static Wait While(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <inheritdoc cref="While"/>
    public static Wait Until(Func<bool> condition) => While(() => !condition());

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kind.Steps, subject: steps);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Until the task has ended in any way.</summary>
    public static Wait For(Task task) => While(() => !task.IsCompleted);

    /// <summary>A timed change: hands its progress, which ends on exactly 1, to <paramref name="apply"/> once a frame.</summary>
    public static Wait Over(float seconds, Action<float> apply) => For(Steps(seconds, apply));

    static IEnumerable<Wait> Steps(float seconds, Action<float> apply)
    {
        var elapsed = 0f;
        do
        {
            elapsed += Time.Delta;
            apply(elapsed < seconds ? elapsed / seconds : 1);
            yield return Frame;
        } while (elapsed < seconds);
    }
}
