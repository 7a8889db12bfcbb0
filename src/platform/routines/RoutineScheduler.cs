/*
 * Runs a new routine to its first wait at once and keeps it only if it is still running.
 */
namespace Coldbloom.Platform;

/// <summary>Resumes waiting routines in the order they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routine.Resume();
        if (routine.IsRunning) routines.Add(routine);
    }

    public void ResumeDue()
    {
        // Counts by index because a resumed routine may start another, which lengthens the list.
        for (var i = 0; i < routines.Count; i++) routines[i].ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].WaitsForEndOfFrame) routines[i].Resume();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
