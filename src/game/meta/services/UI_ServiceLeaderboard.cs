namespace Coldbloom.Game.Meta;

/// <summary>The game service's leaderboard screen.</summary>
public sealed class UI_ServiceLeaderboard : Component
{
    public sealed record Line(SceneObject obj_root, SceneObject obj_mine, Label tmp_rank, Label tmp_name, Label tmp_score);

    public required Line[] arr_lines;
    public required SceneObject obj_empty;

    protected override void OnFrame()
    {
        // The back key closes the menu beneath.
        if (!UI_MenuCtrl.instance.panel_achivement.IsActive) Object.Hide();
    }

    public void Show(IReadOnlyList<LeaderboardRow> rows)
    {
        foreach (var (index, line) in arr_lines.Index()) line.obj_root.SetActive(index < rows.Count);
        foreach (var (line, row) in arr_lines.Zip(rows))
        {
            (line.tmp_rank.Text, line.tmp_name.Text, line.tmp_score.Text) = ($"{row.Rank}", row.DisplayName, $"{row.Score}");
            line.obj_mine.SetActive(row.IsMine);
        }
        obj_empty.SetActive(rows.Count == 0);
        Object.Show();
    }

    public void Close()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        Object.Hide();
    }
}
