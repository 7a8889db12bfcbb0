namespace Coldbloom.Platform;

/// <summary>Work spread over frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    const double ClockTolerance = 1e-5;

    [ThreadStatic] static Routine? current;

    readonly Stack<IEnumerator<Wait>> calls = new();
    readonly bool endsWhenHidden;
    Wait waiting;
    long waitingSinceFrame;
    double dueTime;
    bool isStopped;

    internal Routine(IEnumerable<Wait> steps, bool endsWhenHidden)
    {
        calls.Push(steps.GetEnumerator());
        this.endsWhenHidden = endsWhenHidden;
    }

    /// <summary>The routine whose code is running now, if any.</summary>
    public static Routine? Current => current;

    public bool IsRunning => calls.Count > 0 && !isStopped;

    /// <summary>Whether it was stopped, or failed, before its last step.</summary>
    public bool WasCutShort => calls.Count > 0 && isStopped;

    internal bool WaitsForEndOfFrame => waiting.Type == Wait.Kind.EndOfFrame;

    /// <summary>Ends the routine. If it is running at this moment it goes on to its next wait.</summary>
    public void Stop() => isStopped = true;

    internal void OwnerHidden() => isStopped |= endsWhenHidden;

    internal void ResumeIfDue()
    {
        if (Time.Frame == waitingSinceFrame || WaitsForEndOfFrame) return;
        if (waiting.Type != Wait.Kind.Seconds || Time.Now + ClockTolerance >= dueTime) Resume();
    }

    internal void Resume()
    {
        if (!IsRunning) return;
        var outer = current;
        current = this;
        if (!Log.Guard(this, static routine => routine.RunToNextWait())) Stop();
        current = outer;
    }

    void RunToNextWait()
    {
        while (!IsHeldByCondition() && calls.TryPeek(out var steps))
        {
            waiting = default;
            if (!steps.MoveNext())
            {
                calls.Pop().Dispose();
                continue;
            }
            waiting = steps.Current;
            if (waiting.Subject is IEnumerable<Wait> inner) calls.Push(inner.GetEnumerator());
            else if (waiting.Type != Wait.Kind.Condition) break;
        }
        (waitingSinceFrame, dueTime) = (Time.Frame, Time.Now + waiting.Duration);
    }

    bool IsHeldByCondition() => waiting.Subject is Func<bool> condition && condition();
}
