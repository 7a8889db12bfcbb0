namespace Coldbloom.Game.Core;

/// <summary>How a scene object reacts to a tap, and to an item used on it.</summary>
public sealed class MyState : Component
{
    public const string Tag = "StateObject";

    public bool isHintTarget;
    public SceneObject? tr_hintTarget;
    public CusorType cusorType;
    public MyObjectType objectType = MyObjectType.Event;
    public List<MyEvent> handEvents = [];
    public bool isUseItem;
    public List<int> useItemIds = [];
    public bool recycleON, recycleOFF;
    public List<MyEvent> useItemEvents = [];

    /// <summary>What a tap does in place of <see cref="handEvents"/> while the player holds one of these items.</summary>
    public Dictionary<int, List<MyEvent>> refusals = [];

    /// <summary>Whether a puzzle has already fired this record as its outcome.</summary>
    internal bool WasOutcome { get; set; }

    public bool Accepts(int itemId) => isUseItem && itemId > 0 && useItemIds.Contains(itemId);

    /// <summary>The script a tap runs when it does not use <paramref name="heldItem"/>.</summary>
    public List<MyEvent> TapEvents(int heldItem) => refusals.GetValueOrDefault(heldItem) ?? handEvents;

    protected override void OnCreate() => Object.Tag = Tag;

    protected override void OnFirstFrame()
    {
        if (isHintTarget) tr_hintTarget ??= Object.Children.FirstOrDefault();
    }
}
