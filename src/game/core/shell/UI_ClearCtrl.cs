/*
 * Ends an episode: it marks the play as cleared, saves a first clear, and presents the result with
 * a jingle, music and an animation. From there the player can open the note or the episode menu.
 * The open state is a flag on Manager_UI, which other code reads, so showing and hiding must keep
 * it in step with obj_root.
 */
namespace Coldbloom.Game.Core;

/// <summary>The screen that ends an episode, and records its first clear.</summary>
public sealed class UI_ClearCtrl : Component
{
    const float JingleSeconds = 1;

    /// <summary>Carries an animation that plays when it is shown.</summary>
    public required SceneObject obj_root;

    public static UI_ClearCtrl instance => Instance.Of<UI_ClearCtrl>();

    public IEnumerable<Wait> Show_Clear()
    {
        Instance.Find<PlayCtrl>()?.isClear = true;
        Manager_UI.instance.isOpen_clear = true;
        // Done before the first wait, so the clear is saved even if the routine is cut short
        // during the animation.
        RecordFirstClear(EpisodeCtrl.instance.myEpisodeNum);
        Manager_UI.instance.BlockTouch(true);
        obj_root.Show();
        AudioCtrl.instance.Play_UI(UI_Data.ui_clear);
        yield return Wait.Seconds(JingleSeconds);
        AudioCtrl.instance.Stop_BGM();
        AudioCtrl.instance.Play_BGM(BGM_Data.bgm_clear);
        // Touch stays blocked until the animation ends, so the buttons can't be used halfway
        // through it.
        yield return obj_root.Get<Animator>().Finished;
        Manager_UI.instance.BlockTouch(false);
        Log.Info($"Episode {EpisodeCtrl.instance.myEpisodeNum} cleared.");
    }

    public void Hide_Clear()
    {
        obj_root.Hide();
        Manager_UI.instance.isOpen_clear = false;
    }

    public void Click_Note()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        UI_ClearNote.instance.Show_Note(EpisodeCtrl.instance.myEpisodeNum);
    }

    public void Click_Episode()
    {
        Hide_Clear();
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        UI_MenuCtrl.instance.Show_Menu(UI_MenuCtrl.MenuType.Clear, UI_MenuCtrl.MenuState.Episode);
    }

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => obj_root.Hide();

    /// <summary>
    /// Manager_UI doesn't reset isOpen_clear when a scene is left, so it is reset here.
    /// </summary>
    protected override void OnSceneLeft() => Hide_Clear();

    static void RecordFirstClear(int episode)
    {
        var progress = JsonData.instance.dic_episodeSaveData[episode];
        // A replayed episode stops here, so saving, analytics and the game service report happen
        // once per episode.
        if (progress.isClear) return;
        progress.isClear = true;
        JsonData.instance.Save_EpisodeSaveData();
        AnalyticsManager.instance.LogEvent_EpisodeClear(episode);
        Manager_GameSercice.instance.Report_EpisodeClear(episode);
    }
}
