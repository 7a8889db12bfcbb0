namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The laboratory terminal: no disk, a first password, the journal and a second password. It holds both passwords;
/// the wheels beneath it ask which one the screen wants.
/// </summary>
public sealed class Puzzle_EP10_Computer : Component
{
    public enum STATE { Phase1, Phase2, Phase3, Phase4 }

    // Shown by its own switch when the disk goes in.
    public required SceneObject condition_diskEquip;
    // The screens by phase: no disk, the first password, the journal and the second password.
    public required SceneObject[] obj_phases;
    public STATE state = STATE.Phase1;
    public required int[] arr_answerNum_phase2;
    public required int[] arr_answerNum_phase4;

    public void Click_Phase3()
    {
        state = STATE.Phase3;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        ShowPhase(2);
    }

    public void Click_Phase4()
    {
        state = STATE.Phase4;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_pulse);
        ShowPhase(3);
    }

    /// <summary>The password that the wheels are compared with now, if the screen asks for one.</summary>
    public int[]? Password => state switch
    {
        STATE.Phase2 => arr_answerNum_phase2,
        STATE.Phase4 => arr_answerNum_phase4,
        _ => null,
    };

    protected override void OnFrame()
    {
        if (state == STATE.Phase1 && condition_diskEquip.IsShown)
        {
            state = STATE.Phase2;
            AudioCtrl.instance.Play_SFX(SFX_Data.sfx_pulse);
            ShowPhase(1);
        }
        // The first password's outcome switches the journal on.
        else if (state == STATE.Phase2 && obj_phases[2].IsShown) state = STATE.Phase3;
    }

    void ShowPhase(int phase)
    {
        foreach (var screen in obj_phases) screen.Hide();
        obj_phases[phase].Show();
    }
}
