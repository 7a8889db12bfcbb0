using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Game.Puzzles;

/// <summary>The colour-code keypad: five different digits, in the order of the colours that the mark board gives them.</summary>
public sealed class Puzzle_EP4_Panel : Component
{
    const int PuzzleId = 17;

    public required MyState state_clearEvent;

    /// <summary>By the digit each key enters; a digit without a key has an empty entry.</summary>
    public Puzzle_EP4_Panel_Button?[] buttons = [];
    public required SceneObject obj_block;
    public required Label tmp_protector;
    readonly int[] arr_input = new int[5];
    readonly Puzzle_EP4_Panel_Button?[] inputButtons = new Puzzle_EP4_Panel_Button?[5];
    int[] arr_answer = [];

    /// <summary>Digits entered so far, 0 to 5.</summary>
    public int inputCount { get; private set; }

    /// <summary>The text colour of each place of a right entry, as the marks are coloured; white beyond them.</summary>
    public static Colour Set_Color(int count) => count switch
    {
        0 => Colour.Red,
        1 => Colour.Yellow,
        2 => Colour.Green,
        3 => new(0, 0.6f, 1),
        4 => new(1, 0, 1),
        _ => Colour.White,
    };

    public void Input_Num(int num)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        arr_input[inputCount] = num;
        inputButtons[inputCount] = buttons[num];
        if (++inputCount < arr_input.Length) return;
        if (arr_input.SequenceEqual(arr_answer)) RunToEnd(Clear());
        else
        {
            Array.Clear(arr_input);
            inputCount = 0;
            RunToEnd(Alert());
        }
    }

    protected override void OnFirstFrame() => arr_answer = Puzzle_EP4_RandomData.instance.arr_colorNum;

    IEnumerable<Wait> Clear()
    {
        obj_block.Show();
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.2f);
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Blink.Each(inputButtons.Length, every: 0.1f, place => inputButtons[place]?.Set_TextColor(Set_Color(place)));
        tmp_protector.Colour = Colour.Cyan;
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    IEnumerable<Wait> Alert()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.2f);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        var pressed = inputButtons.OfType<Puzzle_EP4_Panel_Button>().ToList();
        foreach (var key in pressed) key.Set_Alert();
        yield return Wait.Seconds(0.1f);
        yield return Blink.Toggle(pressed.Select(key => key.Object), times: 4, every: 0.1f);
        foreach (var key in buttons.OfType<Puzzle_EP4_Panel_Button>()) key.Set_OFF();
        Manager_UI.instance.BlockTouch(false);
    }
}
