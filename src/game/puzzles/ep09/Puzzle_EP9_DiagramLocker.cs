namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A row of diagram buttons, four of which must be pressed in the right order. It judges the fourth press: it opens, or blinks
/// and lets every button up. It lends no solution.
/// </summary>
public sealed class Puzzle_EP9_DiagramLocker : Component
{
    public const int Presses = 4;
    const int PuzzleId = 37;

    public required MyState state_clearEvent;
    public required Puzzle_EP9_DiagramLocker_Button[] buttons;
    // Four different indexes of diagrams, in pressing order.
    public required int[] arr_answerIndex;
    // Carries the lamp's Image.
    public required SceneObject obj_led;
    // Shown at the clear, over the buttons.
    public required SceneObject obj_block;
    public readonly int[] arr_inputIndex = new int[Presses];
    public int inputCount;
    public bool isClear;

    public void InputDiagram(int inputIndex)
    {
        if (inputCount == Presses) return;
        arr_inputIndex[inputCount++] = inputIndex;
        if (inputCount < Presses) return;
        RunToEnd(arr_answerIndex.Length == Presses && arr_answerIndex.SequenceEqual(arr_inputIndex) ? Clear() : Fail());
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        isClear = true;
        obj_block.Show();
        obj_led.Get<Image>().Colour = Colour.Cyan;
        yield return Blink.Toggle(obj_led, times: 6, every: 0.2f);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
        yield return Blink.Toggle(obj_led, times: 4, every: 0.2f);
        inputCount = 0;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_heavy);
        foreach (var button in buttons) button.State_Release();
        Manager_UI.instance.BlockTouch(false);
    }
}
