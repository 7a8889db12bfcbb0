namespace Coldbloom.Desktop;

/// <summary>The machine cannot show the game. The message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
