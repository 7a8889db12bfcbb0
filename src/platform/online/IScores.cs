namespace Coldbloom.Platform;

/// <summary>The signed-in player's achievements and leaderboard standing.</summary>
public interface IScores
{
    /// <summary>Adds points to the player's total on a leaderboard.</summary>
    Task ReportScore(string leaderboardId, int points);

    /// <summary>Raises an achievement's progress; it never falls.</summary>
    Task ReportProgress(string achievementId, int percent);

    /// <summary>The percentage reached in each achievement that was ever reported.</summary>
    Task<IReadOnlyDictionary<string, int>> LoadProgress();

    /// <summary>The leading players, best first, followed by the signed-in one when they rank lower.</summary>
    Task<IReadOnlyList<LeaderboardRow>> LoadLeaderboard(string leaderboardId);
}
