namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The lift's floor panel. Choosing a floor says which card level it needs and brings out that floor's reader; once a reader's
/// script has accepted a card it shows the move flag, and the panel is at once at the new floor.
/// </summary>
public sealed class Puzzle_ElevatorControl : Component
{
    static readonly string[] LevelNeeded = ["LEVEL6 ", "LEVEL3 ", "LEVEL3 ", "LEVEL4 ", "LEVEL5 ", "LEVEL5 "];

    // The floor the lift stands at, as a toggle index: 0 is B1, then 1F to 5F.
    public int myFloorNum;
    public int moveFloorNum;
    public bool isMove;
    public string str_move = "";
    public required Image image_floor;
    // Shown by a reader's script when it accepts a card.
    public required SceneObject obj_moveCondition;
    // The indicator's pictures, by toggle index.
    public required Sprite[] sp_floor;
    public required Label tmp_info;
    public required Toggle[] allToggles;
    public required MyState state_B1, state_1F, state_2F, state_3F, state_4F, state_5F;

    MyState[] Readers => [state_B1, state_1F, state_2F, state_3F, state_4F, state_5F];

    public void Check_Toggle_B1() => CheckToggle(0);

    public void Check_Toggle_1F() => CheckToggle(1);

    public void Check_Toggle_2F() => CheckToggle(2);

    public void Check_Toggle_3F() => CheckToggle(3);

    public void Check_Toggle_4F() => CheckToggle(4);

    public void Check_Toggle_5F() => CheckToggle(5);

    public void Click_Button_1F() { }

    public void Click_Button_2F() { }

    protected override void OnFirstFrame()
    {
        str_move = JsonData.UIText("puzzle_ep2_pushFloor");
        Initialize();
    }

    protected override void OnFrame()
    {
        if (isMove || !obj_moveCondition.IsActive) return;
        isMove = true;
        myFloorNum = moveFloorNum;
        Initialize();
        obj_moveCondition.Hide();
        isMove = false;
    }

    void Initialize()
    {
        image_floor.Sprite = sp_floor[myFloorNum];
        foreach (var toggle in allToggles)
        {
            toggle.Interactable = true;
            toggle.IsOn = false;
        }
        allToggles[myFloorNum].Interactable = false;
        tmp_info.Text = str_move;
        moveFloorNum = 0;
    }

    void CheckToggle(int floor)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        if (allToggles[floor].IsOn)
        {
            tmp_info.Text = LevelNeeded[floor] + JsonData.UIText("puzzle_ep2_needCard");
            Readers[floor].Object.Show();
            moveFloorNum = floor;
            return;
        }
        if (!allToggles.Any(toggle => toggle.IsOn)) tmp_info.Text = str_move;
        Readers[floor].Object.Hide();
    }
}
