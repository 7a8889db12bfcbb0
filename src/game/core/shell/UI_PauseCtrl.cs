/*
 * Freezes play in two steps: the app's pause only sets isPause, and the return, finding it set,
 * stops time, shows the overlay and pauses the music. The resume button undoes this and clears the
 * flag, so a later return holds play only after a new pause.
 */
namespace Coldbloom.Game.Core;

/// <summary>Stops time behind an overlay for a player who comes back to an episode left during free play.</summary>
public sealed class UI_PauseCtrl : Component
{
    public required SceneObject obj_root;
    public bool isPause;

    public static UI_PauseCtrl instance => Instance.Of<UI_PauseCtrl>();

    static bool IsFreePlay => Instance.Exists<PlayCtrl>() && Manager_UI.instance is
    {
        isOpen_pauseMenu: false, isOpen_clear: false, isOpen_GameOver: false,
        isOpen_inventory: false, isOpen_mission: false, isOpen_Guide: false,
    };

    public void Click_ResumePlay()
    {
        HoldPlay(false);
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        AudioCtrl.instance.Resume_BGM();
        isPause = false;
    }

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnAppPause(bool pause)
    {
        if (!IsFreePlay) return;
        if (pause)
        {
            Log.Info("isPause");
            isPause = true;
        }
        else if (isPause)
        {
            HoldPlay(true);
            AudioCtrl.instance.Pause_BGM();
        }
    }

    void HoldPlay(bool hold)
    {
        Time.Scale = hold ? 0 : 1;
        obj_root.SetActive(hold);
        // ScreenCtrl is looked up and may be absent; time and the overlay have changed by then
        // either way.
        Instance.Find<ScreenCtrl>()?.StopScreenControl(hold);
    }
}
