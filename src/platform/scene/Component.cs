namespace Coldbloom.Platform;

/// <summary>Behaviour attached to a scene object. An exception ends the one call or routine it happens in, and is logged.</summary>
public abstract class Component
{
    List<Routine>? routines;
    bool isCreated, mayEnable;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. Its routines go on while it is off; they end only with the object's.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    public bool IsRunningRoutines => routines?.Exists(static routine => routine.IsRunning) ?? false;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Called once when the component enters a running scene, active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first <see cref="OnFrame"/>, in the first frame in which the component is live.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Called each frame after every <see cref="OnFrame"/>, routine and tween.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Called on live components when the player leaves the app (true) and returns to it (false).</summary>
    protected virtual void OnAppPause(bool pause) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Called on live components that outlast a scene, once it is gone and before the next comes to life.</summary>
    protected virtual void OnSceneLeft() { }

    /// <summary>Runs a routine to its first wait and then frame by frame, until it ends or the object is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Start(steps, endsWhenHidden: true);

    /// <summary>Like <see cref="Run"/>, but goes on while the object is off: for work whose end must not be lost.</summary>
    public Routine RunToEnd(IEnumerable<Wait> steps) => Start(steps, endsWhenHidden: false);

    public void StopRoutines() => routines?.ForEach(routine => routine.Stop());

    internal void Create()
    {
        if (isCreated || IsDestroyed) return;
        isCreated = true;
        Call(static component => component.OnCreate());
    }

    internal void AllowEnabling()
    {
        mayEnable = isCreated;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (!mayEnable) return;
        var isActive = Object.IsActive;
        if (IsLive != (isActive && Enabled))
        {
            IsLive = !IsLive;
            Object.Stage!.Loop.Track(this);
            if (IsLive) Call(static component => component.OnEnable());
            else Call(static component => component.OnDisable());
        }
        if (!isActive) routines?.ForEach(static routine => routine.OwnerHidden());
    }

    internal void Destroy()
    {
        if (!isCreated) return;
        StopRoutines();
        Call(static component => component.OnDestroy());
    }

    internal void FirstFrame()
    {
        HadFirstFrame = true;
        Call(static component => component.OnFirstFrame());
    }

    internal void Frame() => Call(static component => component.OnFrame());

    internal void LateFrame() => Call(static component => component.OnLateFrame());

    internal void AppPause(bool pause) => Call(component => component.OnAppPause(pause));

    internal void AppQuit() => Call(static component => component.OnAppQuit());

    internal void SceneLeft() => Call(static component => component.OnSceneLeft());

    void Call(Action<Component> call) => Log.Guard(this, call);

    Routine Start(IEnumerable<Wait> steps, bool endsWhenHidden)
    {
        var routine = new Routine(steps, endsWhenHidden);
        if (IsDestroyed || (endsWhenHidden && !Object.IsActive))
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Stage.Current.Routines.Start(routine);
        return routine;
    }
}
