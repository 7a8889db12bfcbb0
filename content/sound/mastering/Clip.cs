namespace Coldbloom.Sound;

/// <summary>One file to write: how to make its channels, and how many decibels it stands above or below its kind.</summary>
sealed record Clip(Kind Kind, string Name, Func<Signal[]> Make, bool Loops, double Trim = 0);
