/*
 * Opens the episode: the first frame runs Open, which waits half a second and then plays the hand
 * events of state_start. Show_EpisodeTitle is a separate routine for a caller to run. It holds the
 * screen while the card plays and at the end sets isStartEventDone, which RoomNamePlayer waits for
 * before it announces a room.
 */
namespace Coldbloom.Game.Core;

/// <summary>Starts an episode with its opening script, and shows its title card.</summary>
public sealed class Popup_EpisodeStart : Component
{
    const float OpeningDelay = 0.5f, FadeInTime = 0.5f;

    public required Animator anim;
    public required SceneObject root, black_bg;
    public required Label tmp_epNum, tmp_epTitle;
    public required MyState state_start;
    public bool isStartEventDone;

    public static Popup_EpisodeStart instance => Instance.Of<Popup_EpisodeStart>();

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => Run(Open());

    public IEnumerable<Wait> Show_EpisodeTitle(bool hideBlack)
    {
        ScreenCtrl.instance.StartZoom();
        black_bg.SetActive(!hideBlack);
        // Runs beside the title card, not ahead of it, so the card's animation starts without
        // waiting for the fade.
        if (!hideBlack) Run(FadeCtrl.instance.FadeIn(FadeInTime, null));
        ScreenCtrl.instance.Hold(true);
        PlayUI.instance.Hide_PlayButtonGroup();

        var episode = JsonData.instance.dic_episodeData[EpisodeCtrl.instance.myEpisodeNum];
        (tmp_epNum.Text, tmp_epTitle.Text) = ($"EPISODE {episode.id}", episode.text_title);
        root.Show();
        anim.Play();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_episodeStart);
        yield return anim.Finished;

        root.Hide();
        PlayUI.instance.Show_PlayButtonGroup();
        ScreenCtrl.instance.Hold(false);
        isStartEventDone = true;
    }

    IEnumerable<Wait> Open()
    {
        // The buttons stay hidden after this routine ends; Show_EpisodeTitle brings them back.
        PlayUI.instance.Hide_PlayButtonGroup();
        yield return Wait.Seconds(OpeningDelay);
        PlayCtrl.instance.PlayEventsList(state_start, state_start.handEvents);
    }
}
