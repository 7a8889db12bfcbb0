namespace Coldbloom.Tests;

/// <summary>A component that writes each call it gets into a diary, as "name call".</summary>
sealed class Probe(string name, List<string> diary) : Component, IPressHandler
{
    /// <summary>The call in which it throws.</summary>
    public string? FailsIn { get; init; }

    public bool NotesFrames { get; init; }

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnClick(PointerEvent pointer) => Note("click");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        if (NotesFrames) Note("frame");
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string call)
    {
        diary.Add($"{name} {call}");
        if (call == FailsIn) throw new InvalidOperationException($"{name} fails");
    }
}
