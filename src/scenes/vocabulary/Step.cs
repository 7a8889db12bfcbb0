namespace Coldbloom.Scenes;

/// <summary>One or more steps of a script, as <see cref="Script"/>'s words make them. A step may stand in several scripts.</summary>
public sealed class Step
{
    readonly MyEvent[] events;

    internal Step(MyEvent only) => events = [only];

    internal Step(IEnumerable<Step> steps) => events = [.. steps.SelectMany(step => step.events)];

    /// <summary>The tap marker that this step asks for, if it has a preference.</summary>
    internal CusorType? Marker { get; init; }

    internal static CusorType MarkerFor(Step[] steps) =>
        steps.Select(step => step.Marker)
            .FirstOrDefault(marker => marker is not null) ?? (AreOnlyRemarks(steps) ? CusorType.View : CusorType.Hand);

    /// <summary>Whether the steps change nothing.</summary>
    internal static bool AreOnlyRemarks(Step[] steps) =>
        new Step(steps).events.All(step => step.myEventType is MyEventType.Dialogue or MyEventType.SFX or MyEventType.ShakeObject);

    /// <summary>Puts the steps' records on a child of the object whose script they are.</summary>
    internal static MyEvent[] Attach(SceneObject owner, Step[] steps)
    {
        var (all, holder) = (new Step(steps).events, owner.Child("script"));
        foreach (var record in all.Where(record => record.Object is null)) holder.Add(record);
        return all;
    }
}
