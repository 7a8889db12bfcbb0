/*
 * Fits the loaded rows into a fixed set of lines, in the order given, and then shows the screen.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The game service's leaderboard screen.</summary>
public sealed class UI_ServiceLeaderboard : Component
{
    public sealed record Line(SceneObject obj_root, SceneObject obj_mine, Label tmp_rank, Label tmp_name, Label tmp_score);

    public required Line[] arr_lines;

    public void Show(IReadOnlyList<LeaderboardRow> rows)
    {
        foreach (var (index, line) in arr_lines.Index()) line.obj_root.SetActive(index < rows.Count);
        // Zip stops at the shorter side: with 10 lines and 3 rows, three are filled and the other
        // seven stay hidden.
        foreach (var (line, row) in arr_lines.Zip(rows))
        {
            (line.tmp_rank.Text, line.tmp_score.Text) = ($"{row.Rank}", $"{row.Score}");
            line.tmp_name.Text = $"{JsonData.UIText("ui_service_player")} {row.DisplayName}";
            line.obj_mine.SetActive(row.IsMine);
        }
        Object.Show();
    }
}
