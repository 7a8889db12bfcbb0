/*
 * Shows the waiting episode's picture, title and summary in the menu window when an episode is
 * running and no tab is lit. The component sits on the window and not on the page, because it must
 * go on running while the page is hidden. It shares the menu's own list of tabs, so tabs added
 * later would count too.
 */
namespace Coldbloom.Scenes;

/// <summary>What the menu's window shows while no tab is chosen: the episode that is waiting.</summary>
sealed class PausePage(SceneObject page, Label summary, List<Toggle> tabs) : Component
{
    /// <summary>
    /// Read afresh at each use, since the page is built once, before an episode is chosen.
    /// </summary>
    static int Episode => EpisodeCtrl.instance.myEpisodeNum;

    public static void Build(SceneObject window, List<Toggle> tabs)
    {
        var page = window.Child("paused").Stretch().Hidden();
        page.Heading(Glyph.Pause, "ui_paused");
        var card = page.Well("card").Place(0, 76, 904, 519).Child("picture").Stretch(12, 12, 12, 12).Add(new Image());
        page.Flourish().At(0, -300);
        page.Add(new EpisodeCaption(() => Episode, page.Text("title", TextStyle.Heading).Place(0, -242, 1240, 70), card));
        window.Add(new PausePage(page, page.Text("summary", TextStyle.Note).Place(0, -388, 1000, 126), tabs));
    }

    /// <summary>
    /// Hides the page along with the window, so that a reopened window does not show it before the
    /// next late frame has checked the tabs.
    /// </summary>
    protected override void OnDisable() => page.Hide();

    protected override void OnLateFrame()
    {
        // The summary is looked up only while the page is shown, so the episode's data is not
        // touched on the title screen.
        page.SetActive(Instance.Exists<PlayCtrl>() && !tabs.Exists(static tab => tab.IsOn));
        if (page.IsShown) summary.Text = JsonData.instance.dic_episodeData[Episode].summary_inable;
    }
}
