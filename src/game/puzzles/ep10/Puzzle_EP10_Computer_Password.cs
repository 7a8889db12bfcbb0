namespace Coldbloom.Game.Puzzles;

/// <summary>Four wheels under the terminal's screen, compared with whichever password the screen asks for.</summary>
public sealed class Puzzle_EP10_Computer_Password : Component
{
    const int PuzzleId = 41;

    public required MyState state_clearEvent;
    public required Puzzle_EP10_Computer puzzleManager;
    public required Label[] tmp_inputNums;
    public required SceneObject obj_lock, obj_unlock;
    public int[] inputNums = new int[4];
    Puzzle_EP10_Computer.STATE? solvedIn;

    public void Click_Num(int myOrder)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(inputNums, tmp_inputNums, myOrder);
        var state = puzzleManager.state;
        if (puzzleManager.Password is { } password && inputNums.SequenceEqual(password) && solvedIn != state)
        {
            // One success for each password, however the wheels are turned afterwards.
            solvedIn = state;
            RunToEnd(Clear());
        }
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        obj_lock.Hide();
        obj_unlock.Show();
        yield return Blink.Toggle(obj_unlock, times: 4, every: 0.2f);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        // Both passwords share this record, so it is run as a tap would run it, once for each.
        SearchCtrl_Popup.instance.DoEvent(state_clearEvent, Vector2.Zero, true);
    }
}
