/*
 * Presents the choices after a game over and carries out the chosen one. Show_GameOver resets the
 * visuals and starts Appear, which fades the screen in under a touch block. Continue plays a
 * recharge animation and returns to the same play, retry reloads the episode, and the episode
 * button opens the menu while a routine waits to bring this screen back. Manager_UI holds the open
 * flag that the back key handler reads.
 */
namespace Coldbloom.Game.Core;

/// <summary>The screen shown when the gauge runs out: continue for gold, retry, or go to the episode list.</summary>
public sealed class UI_GameOverCtrl : Component
{
    const float FadeInSeconds = 0.5f, WhitenSeconds = 1, DrainSeconds = 2;

    public required CanvasGroup canvas_root;
    public required Label tmp_useGold;
    public required ParticleSystem particle_inner, partice_outer;
    public required Image img_edge, img_human;
    public required GoldUI goldUI;

    public static UI_GameOverCtrl instance => Instance.Of<UI_GameOverCtrl>();

    public void Show_GameOver()
    {
        // Continue leaves the edge white, the figure drained and the particles running, so a
        // second game over has to start from these values again.
        img_edge.Colour = Colour.Red;
        img_human.FillAmount = 1;
        particle_inner.Stop();
        partice_outer.Stop();
        // Shown while fully transparent, because Appear raises the alpha only after the camera
        // effect has ended.
        canvas_root.Alpha = 0;
        canvas_root.Object.Show();
        goldUI.SetMyGold();
        PlayUI.instance.Hide_PlayButtonGroup();
        RoomNameUI.instance.Hide_RoomName();
        Run(Appear());
        Manager_UI.instance.isOpen_GameOver = true;
    }

    public void Hide_GameOver()
    {
        Manager_UI.instance.isOpen_GameOver = false;
        canvas_root.Object.Hide();
    }

    public void Click_Continue()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        // Nothing but the click sound happens when Possible_UseGold answers false, and the screen
        // stays open.
        if (GoldManger.instance.Possible_UseGold(GoldManger.UseType.GameOver_Continue)) Run(Continue());
    }

    public void Click_Episode()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        Hide_GameOver();
        UI_MenuCtrl.instance.Show_Menu(UI_MenuCtrl.MenuType.Pause, UI_MenuCtrl.MenuState.Episode);
        // Started after the menu is shown, since the routine waits for as long as the pause menu
        // is open.
        Run(ReturnOnResume());
    }

    public void Click_Retry()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_normal);
        Hide_GameOver();
        EpisodeCtrl.instance.Save_MyEpisodeNum(EpisodeCtrl.instance.myEpisodeNum);
        LoadingCtrl.instance.LoadScene(LoadingSceneType.Episode);
    }

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => tmp_useGold.Text = $"{GoldManger.instance.useGold_continue}";

    // The shop's menu opens over this screen, and the player can leave the episode from there.
    protected override void OnSceneLeft()
    {
        // Stops a waiting ReturnOnResume too, which could otherwise reopen this screen in the next
        // scene.
        StopRoutines();
        Hide_GameOver();
    }

    IEnumerable<Wait> Appear()
    {
        AudioCtrl.instance.Pause_BGM();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_gameOver);
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.For(CameraLut.instance.GameOverEffect());
        yield return Wait.Over(FadeInSeconds, t => canvas_root.Alpha = t);
        Manager_UI.instance.BlockTouch(false);
    }

    /// <summary>Resuming from the menu finds the gauge still empty and no play buttons, so the choice is put again.</summary>
    IEnumerable<Wait> ReturnOnResume()
    {
        yield return Wait.While(() => Manager_UI.instance.isOpen_pauseMenu);
        // The menu can also close because the player is leaving; a visible loading screen tells
        // that case from a resume.
        if (!LoadingCtrl.instance.obj_loading.IsShown) Show_GameOver();
    }

    /// <summary>
    /// Touch is blocked for 1 + 2 = 3 seconds, while the edge whitens and the figure then empties.
    /// Play is restored only after that.
    /// </summary>
    IEnumerable<Wait> Continue()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_UI(UI_Data.ui_recharge);
        particle_inner.Play();
        partice_outer.Play();
        // Captured once, so that each step blends from the starting colour and not from the
        // previous step's result.
        var from = img_edge.Colour;
        yield return Wait.Over(WhitenSeconds, t => img_edge.Colour = Colour.Lerp(from, Colour.White, t));
        yield return Wait.Over(DrainSeconds, t => img_human.FillAmount = 1 - t);
        Manager_UI.instance.BlockTouch(false);
        // Started without waiting, so the effect plays on while the screen closes and play
        // resumes.
        Run(CameraLut.instance.ContinueGameEffect());
        Hide_GameOver();
        PlayUI.instance.Show_PlayButtonGroup();
        RoomNameUI.instance.Show_RoomName();
        // Refills the gauge whose emptying led here.
        HealthCtrl.instance.Charging_Health();
        AudioCtrl.instance.Resume_BGM();
    }
}
