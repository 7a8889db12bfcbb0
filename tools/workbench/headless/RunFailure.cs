namespace Coldbloom.Workbench;

/// <summary>A headless run went wrong: the game threw, or did not do what the run waited for.</summary>
public class RunFailure(string message, Exception? cause = null) : Exception(message, cause);
