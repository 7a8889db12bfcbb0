namespace Coldbloom.Scenes;

/// <summary>What the menu's window shows while no tab is chosen: the episode that is waiting.</summary>
sealed class PausePage : Component
{
    public required SceneObject Page { get; init; }
    public required List<Toggle> Tabs { get; init; }
    public required Image Card { get; init; }
    public required Label Title { get; init; }
    public required Label Summary { get; init; }

    public static void Build(SceneObject window, List<Toggle> tabs)
    {
        var page = window.Child("paused").Stretch().Hidden();
        page.Heading(Glyph.Pause, "ui_paused");
        var card = page.Well("card").Place(0, 76, 896, 511).Child("picture").Stretch(8, 8, 8, 8).Add(new Image());
        page.Flourish().At(0, -300);
        window.Add(new PausePage
        {
            Page = page,
            Tabs = tabs,
            Card = card,
            Title = page.Text("title", TextStyle.Heading).Place(0, -238, 1100, 70),
            Summary = page.Text("summary", TextStyle.Note).Place(0, -392, 1000, 130),
        });
    }

    protected override void OnDisable() => Page.Hide();

    protected override void OnLateFrame()
    {
        var isWaiting = Instance.Exists<PlayCtrl>() && !Tabs.Exists(static tab => tab.IsOn);
        if (isWaiting && !Page.IsShown) Describe(EpisodeCtrl.instance.myEpisodeNum);
        Page.SetActive(isWaiting);
    }

    void Describe(int number)
    {
        var episode = JsonData.instance.dic_episodeData[number];
        Card.Sprite = EpisodeArt.Of(number);
        (Title.Text, Summary.Text) = ($"{number}. {episode.text_title}", episode.summary_inable);
    }
}
