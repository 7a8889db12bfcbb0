namespace Coldbloom.Game.Meta;

/// <summary>The game service's achievement screen: a badge for each episode and ending, lit once it has been reported.</summary>
public sealed class UI_ServiceAchivements : Component
{
    /// <summary>The lit look of each badge, by report number.</summary>
    public required IReadOnlyDictionary<int, SceneObject> dic_earned;
    public required Label tmp_count;
    public required Slider slider_count;

    protected override void OnDisable() => Object.Hide();

    public void Show(Func<int, bool> isEarned)
    {
        foreach (var (report, badge) in dic_earned) badge.SetActive(isEarned(report));
        var earned = dic_earned.Keys.Count(isEarned);
        tmp_count.Text = $"{earned}/{dic_earned.Count}";
        slider_count.Value = (float)earned / dic_earned.Count;
        Object.Show();
    }

    public void Close()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        Object.Hide();
    }
}
