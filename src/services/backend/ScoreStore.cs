/*
 * Keeps points and progress per player and name, and ranks the points. Both writes check their
 * input, merge it into an existing row and then check the quota.
 */
namespace Coldbloom.Services;

/// <summary>The achievements of one player, and the leaderboards as that player sees them.</summary>
sealed class ScoreStore(Database database, string player)
{
    const int Leaders = 7, Complete = 100;

    public Messages.Nothing AddPoints(Messages.Report report)
    {
        // Adds to the stored total: 40 and a report of 25 give 65. A report must lie between 0 and
        // 1000.
        database.Execute(
            "INSERT INTO scores VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET total = total + ?3",
            player, Limits.Name(report.Name), Limits.UpTo(Limits.PointsPerReport, report.Value));
        Limits.CheckQuota(database.Count("SELECT count(*) FROM scores WHERE player = ?1", player));
        return new();
    }

    public Messages.Nothing RaiseProgress(Messages.Report report)
    {
        // Keeps the higher value, so a late report of 40 leaves 60 as it is.
        database.Execute(
            "INSERT INTO progress VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET percent = max(percent, ?3)",
            player, Limits.Name(report.Name), Limits.UpTo(Complete, report.Value));
        Limits.CheckQuota(database.Count("SELECT count(*) FROM progress WHERE player = ?1", player));
        return new();
    }

    public Dictionary<string, int> Progress() =>
        database.Query("SELECT name, percent FROM progress WHERE player = ?1", row => (row.GetString(0), row.GetInt32(1)), player)
            .ToDictionary();

    public List<LeaderboardRow> Leaderboard(string name) => database.Query(
        """
        SELECT standing, name, total, player = ?2 FROM (
            SELECT player, players.name, total,
                rank() OVER (ORDER BY total DESC) AS standing, row_number() OVER (ORDER BY total DESC, scores.rowid) AS line
            FROM scores JOIN players ON id = player WHERE scores.name = ?1)
        WHERE line <= ?3 OR player = ?2 ORDER BY line
        """,
        row => new LeaderboardRow(row.GetInt32(0), row.GetString(1), row.GetInt64(2), row.GetBoolean(3)),
        Limits.Name(name), player, Leaders);
}
