namespace Coldbloom.Game.Core;

/// <summary>Runs a script once, as soon as all of a set of objects are active.</summary>
public sealed class EventCondition : Component
{
    public required List<SceneObject> _obj_activeCondition;
    public required MyState _myState;
    public bool isDone;

    public void DoEvent()
    {
        Log.Info("condition met : event runs");
        PlayCtrl.instance.PlayEventsList(_myState, _myState.handEvents);
    }

    protected override void OnEnable()
    {
        // While the scene loads there is no queue yet; the first frame's test then runs the script.
        if (Instance.Exists<PlayCtrl>()) OnFrame();
    }

    protected override void OnFrame()
    {
        if (isDone || !_obj_activeCondition.TrueForAll(static watched => watched.IsActive)) return;
        isDone = true;
        DoEvent();
    }
}
