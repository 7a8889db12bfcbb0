namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The lift's floor panel. Choosing a floor says that a level-5 card is needed and brings out that floor's move object; once
/// its script has moved the lift it shows the move flag, and the chosen floor becomes the current one.
/// </summary>
public sealed class Puzzle_EP12_Elevator : Component
{
    const string CardLevel = "LEVEL5 ";

    /// <summary>No floor has been chosen since the last move.</summary>
    public const int NoFloor = -1;

    public required Image image_floor;

    /// <summary>Shown by a move object's script once the lift has moved.</summary>
    public required SceneObject obj_moveCondition;

    /// <summary>By floor number, as are the toggles and the move objects.</summary>
    public required Sprite[] sp_floor;
    public required Label tmp_info;

    /// <summary>Each toggle's change is bound to <see cref="Check_Toggle"/> with its floor number.</summary>
    public required Toggle[] allToggles;
    public required MyState[] state_moveFloor;
    public int myFloorNum;
    public int moveFloorNum = NoFloor;
    public bool isMove;
    public string str_move = "";

    public void Check_Toggle(int floorNum)
    {
        if (allToggles[floorNum].IsOn)
        {
            AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
            tmp_info.Text = CardLevel + JsonData.UIText("puzzle_ep2_needCard");
            state_moveFloor[floorNum].Object.Show();
            moveFloorNum = floorNum;
            return;
        }
        if (!IsSelectAnyFloor()) tmp_info.Text = str_move;
        state_moveFloor[floorNum].Object.Hide();
        if (moveFloorNum == floorNum) moveFloorNum = Array.FindIndex(allToggles, toggle => toggle.IsOn);
    }

    public bool IsSelectAnyFloor() => Array.Exists(allToggles, toggle => toggle.IsOn);

    public void Initialize()
    {
        image_floor.Sprite = sp_floor[myFloorNum];
        foreach (var toggle in allToggles)
        {
            toggle.Interactable = true;
            toggle.IsOn = false;
        }
        allToggles[myFloorNum].Interactable = false;
        tmp_info.Text = str_move;
        moveFloorNum = NoFloor;
    }

    protected override void OnFirstFrame()
    {
        str_move = JsonData.UIText("puzzle_ep2_pushFloor");
        Initialize();
    }

    protected override void OnFrame()
    {
        if (isMove || !obj_moveCondition.IsActive) return;
        isMove = true;
        // A report with no floor chosen leaves the lift where it is.
        if (moveFloorNum != NoFloor) myFloorNum = moveFloorNum;
        Initialize();
        obj_moveCondition.Hide();
        isMove = false;
    }
}
