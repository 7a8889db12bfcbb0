namespace Coldbloom.Workbench;

/// <summary>How a walkthrough is followed.</summary>
public sealed record PlayStyle
{
    /// <summary>Buys each solution that is offered, and opens the hints of each mission.</summary>
    public bool BuysHints { get; init; }

    /// <summary>Puts bursts of random input before and between the steps, and skips the steps that they have made needless.</summary>
    public bool Monkeys { get; init; }

    /// <summary>How long the player stands and thinks before each step, with the gauge running.</summary>
    public double ThinkSeconds { get; init; }

    /// <summary>A folder for a picture of every step.</summary>
    public string? Shots { get; init; }
}
