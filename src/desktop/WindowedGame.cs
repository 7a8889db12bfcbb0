using Coldbloom.Scenes;
using Coldbloom.Services;
using Tmds.DBus.Protocol;

namespace Coldbloom.Desktop;

/// <summary>The game in its window, with sound and services.</summary>
public sealed class WindowedGame : IDisposable
{
    static readonly TimeSpan MinimisedPoll = TimeSpan.FromSeconds(0.25);

    readonly Display display = new();
    readonly IOnlineServices online;
    readonly Notifier notifier;
    readonly DesktopDevice device;
    readonly Window window;
    readonly WindowEvents events;
    readonly Speaker? speaker;
    readonly FramePacer pacer;
    string shownScene = "";

    public WindowedGame(string dataFolder, Uri? server, Action<LogLevel, string> log)
    {
        Allocator.ReturnLargeBlocks();
        var (icons, opening) = (Picture.Load("ui/app"), new Lazy<Window>(() => new(display)));
        online = OnlineServices.Open(dataFolder, server);
        notifier = new(OperatingSystem.IsLinux() ? DBusAddress.Session : null, icons);
        device = new(display, opening, notifier);
        var host = new Host
        {
            Device = device,
            Online = online,
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            Log = log,
            LoadsInBackground = true,
        };
        Stage = new(host, SceneCatalogue.All, "Title");
        window = opening.Value;
        window.SetIcon(icons["icon"]);
        events = new(window, Stage.Input);
        speaker = Speaker.Open(Stage.Mixer);
        pacer = new();
    }

    public Stage Stage { get; }

    bool IsOver => events.WasClosed || device.WasAskedToQuit;

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!IsOver)
        {
            Frame(AwaitFrame());
            if (window.IsMinimised) SitOutMinimised();
        }
    }

    /// <summary>Sleeps until the next frame is due, and returns the seconds it stands for.</summary>
    public float AwaitFrame() => pacer.AwaitFrame(device.FramesPerSecond);

    public void Frame(float seconds)
    {
        events.DeliverAll();
        Stage.Step(seconds);
        if (Scene.Name != shownScene)
        {
            shownScene = Scene.Name;
            // The new scene's objects have all just been made, behind the loading screen: settled now, at once, they are not
            // carried up through the collector's generations in the frames of play to come, each such carry a stop of tens of
            // milliseconds.
            GC.Collect();
            Allocator.ReturnFreed();
        }
        device.RenderSize = window.Size;
        Stage.Draw(window.Surface);
        window.Present();
    }

    /// <summary>Ends <see cref="Run"/> after the current frame. Any thread may call it.</summary>
    public void Quit() => device.Quit();

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[speaker, Stage, online, notifier, window, display]) part?.Dispose();
    }

    void SitOutMinimised()
    {
        Stage.SetPaused(true);
        while (window.IsMinimised && !IsOver)
        {
            WindowEvents.WaitForOne(MinimisedPoll);
            events.DeliverAll();
        }
        if (IsOver) return;
        Stage.SetPaused(false);
        pacer.Restart();
    }
}
