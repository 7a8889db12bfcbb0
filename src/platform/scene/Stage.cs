using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>
/// One running game: its objects, clock and input. A host steps and draws it. The static facilities (<see cref="Time"/>,
/// <see cref="Screen"/>, <see cref="Instance"/> …) act on the stage that the calling thread stepped last.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic] static Stage? current;

    Renderer? renderer;

    public Stage(Host host, IReadOnlyDictionary<string, Action<SceneDraft>> scenes, string firstScene)
    {
        Host = host;
        MakeCurrent();
        Random = new(host.Seed);
        Preferences = new(host.DataFolder);
        Textures = new(host.LoadsInBackground);
        Loader = new(this, scenes);
        Loader.Begin(firstScene, host.LoadsInBackground);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }

    /// <summary>Where the host reports what the player does.</summary>
    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    internal List<SceneObject> Roots { get; } = [];
    internal List<Canvas> Canvases { get; } = [];
    internal Dictionary<Type, Component> Instances { get; } = [];
    internal FrameClock Clock { get; } = new();
    internal FrameLoop Loop { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal List<Tween> Tweens { get; } = [];
    internal PhysicsWorld Physics { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal SceneLoader Loader { get; }
    internal TextureCache Textures { get; }

    /// <summary>Draws so far that showed nothing, as their picture was still on its way.</summary>
    public long PicturesMissed => Textures.Misses;

    /// <summary>Whether pictures asked for ahead are still being decoded or sent up.</summary>
    public bool IsReadyingPictures => Textures.Readying.Count > 0;
    internal Random Random { get; }
    internal PreferenceFile Preferences { get; }
    internal string TextLanguage { get; set; } = "en";

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that stands for this many seconds.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.Advance(seconds);
        Loader.SwapIfReady();
        Loop.RunFirstFrames();
        Physics.Step();
        Input.BeginFrame();
        Pointer.Route(Input);
        Loop.RunFrame();
        Tween.AdvanceAll(Tweens);
        Routines.ResumeDue();
        Loop.RunLateFrame();
        Routines.ResumeAtEndOfFrame();
        Loop.RunFirstFrames();
    }

    /// <summary>Draws the current frame on a surface of the screen's size.</summary>
    public void Draw(SKSurface surface)
    {
        MakeCurrent();
        (renderer ??= new(this)).Draw(surface);
    }

    /// <summary>Tells the game that the player has left the app or come back to it.</summary>
    public void SetPaused(bool pause)
    {
        Mixer.IsPaused = pause;
        Broadcast(component => component.AppPause(pause));
    }

    /// <summary>Tells the game that the app is quitting, and destroys its objects.</summary>
    public void Dispose()
    {
        Broadcast(component => component.AppQuit());
        foreach (var root in Roots.OrderBy(root => root.SurvivesLoads).ToList()) root.Destroy();
        renderer?.Dispose();
    }

    /// <summary>Brings built objects to life: first every component is created, then the active ones are enabled.</summary>
    internal void Admit(List<SceneObject> trees)
    {
        var nodes = trees.SelectMany(tree => tree.Tree()).ToList();
        foreach (var node in nodes) node.Enter(this);
        var components = nodes.SelectMany(node => node.Components).ToList();
        foreach (var component in components) component.Create();
        foreach (var component in components) component.AllowEnabling();
    }

    internal void Broadcast(Action<Component> call)
    {
        MakeCurrent();
        foreach (var component in Scene.FindAll<Component>().Where(component => component.IsLive).ToList()) call(component);
    }
}
