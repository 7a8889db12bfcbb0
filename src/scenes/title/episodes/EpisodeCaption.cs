namespace Coldbloom.Scenes;

/// <summary>Names an episode, and shows its picture if there is a place for one, each time its screen is shown.</summary>
sealed class EpisodeCaption(Func<int> episode, Label caption, Image? picture = null) : Component
{
    protected override void OnEnable()
    {
        var number = episode();
        caption.Text = $"EPISODE {number}  ·  {JsonData.instance.dic_episodeData[number].text_title}";
        picture?.Sprite = EpisodeArt.Of(number);
    }
}
