/*
 * Fills the badges, the count and the slider from one test, isEarned, which the caller supplies
 * for a report number, and then shows itself. The total is the number of badges laid out on the
 * screen.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The game service's achievement screen: a badge for each episode and ending, lit once it has been reported.</summary>
public sealed class UI_ServiceAchivements : Component
{
    public sealed record Badge(SceneObject obj_earned, Label tmp_title);

    /// <summary>By report number.</summary>
    public required IReadOnlyDictionary<int, Badge> dic_badges;
    public required Label tmp_count;
    public required Slider slider_count;

    public void Show(Func<int, bool> isEarned)
    {
        foreach (var (report, badge) in dic_badges)
        {
            badge.obj_earned.SetActive(isEarned(report));
            badge.tmp_title.Text = TitleOf(report);
        }
        var earned = dic_badges.Keys.Count(isEarned);
        tmp_count.Text = $"{earned}/{dic_badges.Count}";
        // The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
        slider_count.Value = (float)earned / dic_badges.Count;
        Object.Show();
    }

    /// <summary>
    /// A number that is not an ending is taken as an episode's, and must be in dic_episodeData.
    /// </summary>
    static string TitleOf(int report) => report switch
    {
        Manager_GameSercice.Ending1 => JsonData.UIText("ui_episode_ending1"),
        Manager_GameSercice.Ending2 => JsonData.UIText("ui_episode_ending2"),
        _ => JsonData.instance.dic_episodeData[report].text_title,
    };
}
