namespace Coldbloom.Platform;

/// <summary>Where a player stands on the use of analytics events.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Given = 3,
    Refused = 4,
}
