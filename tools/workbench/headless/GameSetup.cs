namespace Coldbloom.Workbench;

/// <summary>How a headless game starts. The defaults are the whole game on its title, for a new player.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The window, in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (1920, 1080);

    /// <summary>The device's language, which a new player's settings follow.</summary>
    public string Locale { get; init; } = "en";

    /// <summary>Where the saves are; without one the game gets an empty folder that goes when it does.</summary>
    public string? DataFolder { get; init; }

    public IReadOnlyDictionary<string, Action<SceneDraft>> Scenes { get; init; } = SceneCatalogue.All;

    public string FirstScene { get; init; } = "Title";

    /// <summary>The device's clock; without one, each game starts at the same moment.</summary>
    public SteppedClock? Clock { get; init; }

    /// <summary>Services that outlive the game; without them it gets its own, in memory.</summary>
    public IOnlineServices? Online { get; init; }

    /// <summary>Changes the host before the game gets it.</summary>
    public Func<Host, Host>? Rehost { get; init; }

    /// <summary>Lets exceptions in the game be logged without failing the run.</summary>
    public bool AllowsExceptions { get; init; }
}
