/*
 * Draws an episode's card from its texts and saved progress, and plays the celebration of a clear
 * or an ending. Set_MyState reads the save and hands a state to Set_EpisodeItem, which settles the
 * pictures, the mark and the title's colour. ClearEpisode and Clear_Ending are sequences for the
 * caller to run: both block touches and end in SettleAsCleared, which frees them and redraws the
 * card. Until that redraw myEpisodeState keeps its old value, by which EpisodeCtrl tells a new
 * clear from an old one.
 */
namespace Coldbloom.Game.Meta;

/// <summary>An episode's card in the menu.</summary>
public sealed class EpisodeMenuItem : Component
{
    public enum EpisodeState { Disable, Lock, Nomal, Clear }

    public const string ClearAnimation = "anim_episode_clear";

    const float AdmireSeconds = 1;

    public required SceneObject img_normal, img_clear, img_cooming, obj_clear, obj_button_play;
    public required Label tmp_title, tmp_summary;
    public required Animator anim;
    public required ParticleSystem particle_clearEffect, particle_clearBarEffet;
    public required Colour color_nomal, color_clear, color_comming;
    public required int myId;

    /// <summary>Whether the card only announces an episode that cannot be played yet.</summary>
    public bool isCommingEp;

    public EpisodeState myEpisodeState;

    internal bool IsCleared => JsonData.instance.dic_episodeSaveData[myId].isClear;

    EpisodeMenuItem_Ending Endings => Object.Get<EpisodeMenuItem_Ending>();

    public void Set_MyState()
    {
        var episode = JsonData.instance.dic_episodeData[myId];
        (tmp_title.Text, tmp_summary.Text) = ($"{myId}.{episode.text_title}", episode.summary_inable);
        Set_EpisodeItem(IsCleared ? EpisodeState.Clear : EpisodeState.Nomal);
        img_cooming.SetActive(isCommingEp);
        if (!isCommingEp) return;
        // These must come after Set_EpisodeItem, which shows one of the two pictures and sets the
        // title's colour itself.
        img_normal.Hide();
        img_clear.Hide();
        tmp_title.Colour = color_comming;
    }

    public void Set_EpisodeItem(EpisodeState state)
    {
        myEpisodeState = state;
        var hasEndings = myId == EpisodeCtrl.LastEpisode;
        if (hasEndings && EpisodeCtrl.ReachedEnding1) Endings.Set_Ending1();
        if (hasEndings && EpisodeCtrl.ReachedEnding2) Endings.Set_Ending2();

        // For other episodes a clear is enough, but the last one also needs a reached ending. It
        // then gets the mark and the title colour while keeping its normal picture.
        var isMarked = state == EpisodeState.Clear && (!hasEndings || EpisodeCtrl.ReachedEnding1 || EpisodeCtrl.ReachedEnding2);
        obj_button_play.Show();
        img_clear.SetActive(isMarked && !hasEndings);
        img_normal.SetActive(!img_clear.IsShown);
        obj_clear.SetActive(isMarked);
        tmp_title.Colour = isMarked ? color_clear : color_nomal;
    }

    public IEnumerable<Wait> ClearEpisode()
    {
        Manager_UI.instance.BlockTouch(true);
        obj_clear.Show();
        anim.Play(ClearAnimation);
        yield return anim.Finished;
        yield return Wait.For(SettleAsCleared());
    }

    /// <summary>
    /// Unlike ClearEpisode, this does not wait for the animation to finish: the settling time of
    /// one second starts along with it.
    /// </summary>
    public IEnumerable<Wait> Clear_Ending(int endingNum)
    {
        Manager_UI.instance.BlockTouch(true);
        if (endingNum == 1) Endings.Apear_Ending1();
        else Endings.Apear_Ending2();
        yield return Wait.For(SettleAsCleared());
    }

    public void Click_Play()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_heavy);
        if (isCommingEp)
        {
            PopupWindow.instance.Show_Popup_OK(PopupWindow.Simbol.Heart, JsonData.UIText("ui_commingSoon"));
            return;
        }
        // Set before the scene loads, because play files its progress under this number, as
        // CountOnce does with ids.
        EpisodeCtrl.instance.Save_MyEpisodeNum(myId);
        LoadingCtrl.instance.LoadScene(LoadingSceneType.Episode);
    }

    public void Click_Note()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        UI_ClearNote.instance.Show_Note(myId);
    }

    public void ParticlePlay_ClearEffect() => particle_clearEffect.Play();

    public void ParticlePlay_ClearBarEffect() => particle_clearBarEffet.Play();

    IEnumerable<Wait> SettleAsCleared()
    {
        yield return Wait.Seconds(AdmireSeconds);
        Manager_UI.instance.BlockTouch(false);
        Set_EpisodeItem(EpisodeState.Clear);
    }
}
