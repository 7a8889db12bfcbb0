namespace Coldbloom.Platform;

/// <summary>One line of a leaderboard. Equal scores share a rank.</summary>
public sealed record LeaderboardRow(int Rank, string DisplayName, long Score, bool IsMine);
