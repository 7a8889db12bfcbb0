namespace Coldbloom.Platform;

/// <summary>All that a game takes from outside itself, so that a seed and a list of inputs repeat a run exactly.</summary>
public sealed record Host
{
    public required IDevice Device { get; init; }

    /// <summary>The host's to dispose, after the stage.</summary>
    public required IOnlineServices Online { get; init; }

    /// <summary>Where save files and preferences live.</summary>
    public required string DataFolder { get; init; }

    public required int Seed { get; init; }

    /// <summary>Receives every log line.</summary>
    public required Action<LogLevel, string> Log { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Whether scenes are built and pictures decoded on other threads, which costs exact repeatability.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Whether a save waits for the disk, and so outlasts a power cut. Throwaway runs go without.</summary>
    public bool FlushesToDisk { get; init; } = true;
}
