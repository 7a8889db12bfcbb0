/*
 * Track files a component by its current liveness: into a queue for its first frame, and into a
 * list if its type overrides a frame method. Both frame passes drain the queue first, so a
 * component gets its first frame before other frame calls. Liveness is checked again just before
 * each call.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Coldbloom.Platform;

/// <summary>The live components that are owed a first frame or a call each frame, in the order they came to life.</summary>
sealed class FrameLoop
{
    static readonly ConcurrentDictionary<Type, bool> CallsEachFrame = new();

    readonly Queue<Component> starting = new();
    readonly List<Component> live = [];
    readonly List<Component> batch = [];

    public void Track(Component component)
    {
        if (component.IsLive && !component.HadFirstFrame) starting.Enqueue(component);
        if (!CallsEachFrame.GetOrAdd(component.GetType(), static type => Overrides(type, "OnFrame") || Overrides(type, "OnLateFrame"))) return;
        if (component.IsLive) live.Add(component);
        else live.Remove(component);
    }

    public void RunFirstFrames()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component tracked as live twice before its first frame is queued twice;
            // HadFirstFrame drops the second entry.
            if (component is { IsLive: true, HadFirstFrame: false }) component.FirstFrame();
        }
    }

    public void RunFrame() => Run(static component => component.Frame());

    public void RunLateFrame() => Run(static component => component.LateFrame());

    void Run(Action<Component> call)
    {
        RunFirstFrames();
        // Iterates a copy, since callbacks may add to or remove from the live list.
        batch.AddRange(live);
        foreach (var component in batch)
        {
            if (component is { IsLive: true, HadFirstFrame: true }) call(component);
        }
        batch.Clear();
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
