using System.Runtime.CompilerServices;
using Coldbloom.Services;
using SkiaSharp;

namespace Coldbloom.Workbench;

/// <summary>
/// A game without a window, stepped by hand at 60 frames a second. It belongs to the thread that steps it, where every
/// <c>instance</c> and static facility is its own. An exception in the game fails the step it happens in.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly TempFolder? throwaway;
    readonly IOnlineServices? ownServices;
    string? unreported;
    bool isDisposed;

    /// <summary>Starts the game and runs its first frame.</summary>
    public HeadlessGame(GameSetup? setup = null)
    {
        Setup = setup ?? new();
        DataFolder = Setup.DataFolder ?? (throwaway = new()).Path;
        Clock = Setup.Clock ?? new();
        Device = new() { Locale = Setup.Locale, RenderSize = Setup.Size };
        var host = new Host
        {
            Device = Device,
            Online = Setup.Online ?? (ownServices = OnlineServices.InMemory(Clock)),
            DataFolder = DataFolder,
            Seed = Setup.Seed,
            Log = Record,
            Clock = Clock,
            FlushesToDisk = false,
        };
        Stage = new(Setup.Rehost?.Invoke(host) ?? host, Setup.Scenes, Setup.FirstScene);
        Stage.Mixer.Started += clip => Sounds.Add(Path.GetFileName(clip.Path));
        Step();
    }

    public GameSetup Setup { get; }
    public Stage Stage { get; }
    public RecordingDevice Device { get; }
    public SteppedClock Clock { get; }
    public string DataFolder { get; }
    public List<(LogLevel Level, string Line)> Log { get; } = [];

    /// <summary>The name of each clip that has started, such as "sfx_step", oldest first.</summary>
    public List<string> Sounds { get; } = [];

    public long Frames { get; private set; }

    public double Seconds => Frames * (double)FrameSeconds;

    /// <summary>Starts a game that consists of one scene.</summary>
    public static HeadlessGame Of(Action<SceneDraft> scene, GameSetup? setup = null) =>
        new((setup ?? new()) with { Scenes = new Dictionary<string, Action<SceneDraft>> { ["Only"] = scene }, FirstScene = "Only" });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            Frames++;
            Stage.Step(FrameSeconds);
            ReportException();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, which may be at once, and fails if that takes too long.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds)) throw new RunFailure($"Waited {seconds} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        Stage.MakeCurrent();
        for (var deadline = Seconds + seconds; !condition(); Step())
        {
            if (Seconds >= deadline) return false;
        }
        return true;
    }

    /// <summary>Leaves the app, stays away while the device's clock runs on, and comes back.</summary>
    public void LeaveFor(TimeSpan absence)
    {
        Stage.SetPaused(true);
        Clock.Now += absence;
        Stage.SetPaused(false);
        Step();
    }

    public SKImage Photograph()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Device.RenderSize.Width, Device.RenderSize.Height));
        Stage.Draw(surface);
        return surface.Snapshot();
    }

    /// <summary>Saves what the window would show as a PNG file.</summary>
    public void Screenshot(string file)
    {
        using var photograph = Photograph();
        Png.Save(photograph, file);
    }

    /// <summary>Quits the game as closing its window does.</summary>
    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        Stage.Dispose();
        ownServices?.Dispose();
        throwaway?.Dispose();
        ReportException();
    }

    void Record(LogLevel level, string line)
    {
        Log.Add((level, line));
        if (level == LogLevel.Exception && !Setup.AllowsExceptions) unreported ??= line;
    }

    void ReportException()
    {
        if (Interlocked.Exchange(ref unreported, null) is { } exception)
        {
            throw new RunFailure($"The game threw at {Seconds:F2} s: {exception}");
        }
    }
}
