/*
 * Runs the title from its first frame: music, version text, then a delayed prompt with its start
 * button. The first click shakes the background, hides the title and opens the episode menu.
 */
namespace Coldbloom.Game.Core;

/// <summary>The title screen, whose first tap opens the menu.</summary>
public sealed class TitleCtrl : Component
{
    const float PromptDelay = 2, ShakeSeconds = 0.2f, PauseAfterShake = 0.1f;

    public required SceneObject touch_text, start_button, background, title_UI;
    public required Label tmp_ver;
    public float shakeAmount = 0.5f;

    public void Click_Start()
    {
        // Later clicks are ignored, so a second shake can't start from a displaced background.
        if (Manager_UI.instance.isTitleDone) return;
        Manager_UI.instance.isTitleDone = true;
        Run(Leave());
    }

    protected override void OnFirstFrame() => Run(Greet());

    IEnumerable<Wait> Greet()
    {
        // The flag sits on a root that outlasts the scene, so each new title must reset it.
        Manager_UI.instance.isTitleDone = false;
        AudioCtrl.instance.Play_BGM(BGM_Data.bgm_title);
        tmp_ver.Text = "Ver " + App.Version;
        touch_text.Hide();
        start_button.Hide();
        yield return Wait.Seconds(PromptDelay);
        touch_text.Show();
        start_button.Show();
    }

    IEnumerable<Wait> Leave()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_titleTouch);
        var home = background.AnchoredPosition;
        yield return Wait.Over(ShakeSeconds, _ => background.AnchoredPosition = home + Chance.InsideUnitCircle() * shakeAmount);
        // The last shake step leaves a random offset, which this removes.
        background.AnchoredPosition = home;
        yield return Wait.Seconds(PauseAfterShake);
        title_UI.Hide();
        UI_MenuCtrl.instance.Show_Menu(UI_MenuCtrl.MenuType.Title, UI_MenuCtrl.MenuState.Episode);
    }
}
