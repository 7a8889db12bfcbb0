namespace Coldbloom.Game.Puzzles;

/// <summary>A bag with digit wheels on its underside, whose code is drawn for each run and seen only by x-ray.</summary>
public sealed class Puzzle_SercurityBag : Component
{
    public enum MyPosition { Top, Bottom }

    const int PuzzleId = 12, Wheels = 4;

    public MyPosition myPosition;
    public required MyState state_clearEvent;
    // Ten x-ray pictures, indexed by digit.
    public required Sprite[] sp_xrayNum;
    // Where the player reads the code, one image to a digit; they may be in any place of the scene.
    public required Image[] img_xrayNum;
    // The bag's two sides; the bottom starts hidden and holds the wheels.
    public required SceneObject obj_top, obj_bottom;
    public required Button[] buttons;
    public required Label[] tmp_num;
    public int[] answerNum = new int[Wheels], inputNums = new int[Wheels];

    public void Click_Button(int order)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        DigitWheels.Turn(inputNums, tmp_num, order);
        Chech_Answer();
    }

    public void Click_PositionMove()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        myPosition = myPosition == MyPosition.Top ? MyPosition.Bottom : MyPosition.Top;
        obj_top.SetActive(myPosition == MyPosition.Top);
        obj_bottom.SetActive(myPosition == MyPosition.Bottom);
        if (myPosition == MyPosition.Top) SearchButton.Allow(this);
        else SearchButton.Forbid(this);
    }

    // The x-ray may be seen before the bag's view has ever been open.
    protected override void OnCreate()
    {
        answerNum = DigitWheels.Random(answerNum.Length);
        DigitWheels.Show(answerNum, img_xrayNum, sp_xrayNum);
    }

    void Chech_Answer()
    {
        if (inputNums.SequenceEqual(answerNum)) RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Each(buttons.Length, every: 0.1f, wheel => buttons[wheel].Interactable = false);
        yield return Wait.Seconds(0.5f);
        Click_PositionMove();
        yield return Wait.Seconds(0.5f);
        Outcome.Fire(state_clearEvent, showCusor: true);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
