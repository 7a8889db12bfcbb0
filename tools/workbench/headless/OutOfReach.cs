namespace Coldbloom.Workbench;

/// <summary>Something a player wanted to tap or read is not there for them now. The game itself may be sound.</summary>
public sealed class OutOfReach(string message, Exception? cause = null) : RunFailure(message, cause);
