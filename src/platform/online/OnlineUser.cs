namespace Coldbloom.Platform;

/// <summary>A player: the id that owns their records, and the name that others see.</summary>
public sealed record OnlineUser(string Id, string DisplayName);
