namespace Coldbloom.Game.Puzzles;

using Slot = Puzzle_EP11_GearControl_PosInfo;

/// <summary>
/// The gearbox: a tray of five by five slots in which every loose gear slides as far as it can at each tilt. Once the gas
/// cartridge drives the start gear, turning spreads from gear to gear after each tilt, and the end gear turning opens the cover.
/// </summary>
public sealed class Puzzle_EP11_GearControl : Component
{
    public const int Side = 5;

    public required SceneObject tr_posInfoRoot;
    public required Puzzle_EP11_GearControl_Gear[] gears;
    // Left, right, up and down.
    public required Button[] buttons;
    // Shown by a script when the gas cartridge is fitted.
    public required SceneObject obj_equipGas;
    public required SceneObject obj_cover;
    public required SceneObject obj_itemState;
    public required Puzzle_EP11_GearControl_Gear gear_start, gear_end;
    public Slot[,] arr2d_posInfos = new Slot[Side, Side];
    public bool isReady, isClear;

    public void Click_Left() => Tilt(0, -1);

    public void Click_Right() => Tilt(0, 1);

    public void Click_Up() => Tilt(-1, 0);

    public void Click_Down() => Tilt(1, 0);

    /// <summary>Puts the loose gears in the slots of the solved layout, in order, and lets them settle.</summary>
    public void Clear_Solution()
    {
        foreach (var slot in arr2d_posInfos) if (slot.state == Slot.STATE.EQUIP) slot.state = Slot.STATE.EMPTY;
        var targets = new List<Slot>();
        foreach (var slot in arr2d_posInfos)
        {
            if (!slot.solutionInfo) continue;
            slot.state = Slot.STATE.EQUIP;
            targets.Add(slot);
        }
        foreach (var (gear, slot) in gears.Zip(targets)) gear.Object.SetParent(slot.Object, keepWorldPlace: true);
        AnimationMoveGear();
    }

    public void Init_Gear()
    {
        var slots = tr_posInfoRoot.Children.Select(child => child.Get<Slot>()).ToArray();
        for (var k = 0; k < slots.Length; k++) slots[k].id = k;
        foreach (var gear in gears)
        {
            var slot = slots.First(slot => slot.id == gear.myPosInfoId);
            gear.Object.SetParent(slot.Object, keepWorldPlace: false);
            gear.Object.LocalPosition = Vector2.Zero;
            slot.state = Slot.STATE.EQUIP;
        }
        for (var k = 0; k < Side * Side; k++) arr2d_posInfos[k / Side, k % Side] = slots[k];
    }

    /// <summary>One pass from the bottom row up, each turning gear driving its neighbours in line.</summary>
    public void Reflesh_Rotation()
    {
        for (var row = Side - 1; row >= 0; row--)
        {
            for (var col = 0; col < Side; col++)
            {
                foreach (var gear in arr2d_posInfos[row, col].Object.FindAll<Puzzle_EP11_GearControl_Gear>().ToList())
                {
                    if (gear.isRotation) gear.Check();
                }
            }
        }
    }

    public void AnimationMoveGear()
    {
        foreach (var gear in gears) gear.Move();
        RunToEnd(Settle());
    }

    protected override void OnFirstFrame() => Init_Gear();

    protected override void OnEnable()
    {
        if (isReady && !isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    protected override void OnFrame()
    {
        if (!isReady && obj_equipGas.IsActive)
        {
            isReady = true;
            foreach (var button in buttons) button.Interactable = true;
            gear_start.isRotation = true;
            Reflesh_Rotation();
            SolutionOffer.Offer(Clear_Solution);
        }
        if (!isClear && gear_end.isRotation)
        {
            isClear = true;
            RunToEnd(Clear());
        }
    }

    /// <summary>
    /// Slides every gear of a board, given as the slots' states row by row, as far as it goes towards one side, and lists
    /// each move as the slot numbers it goes from and to. The gears nearest that side go first, so that each comes to rest
    /// against a plate, the edge or the gear that moved before it.
    /// </summary>
    public static List<(int From, int To)> Slide(Slot.STATE[] board, int down, int across)
    {
        var moves = new List<(int, int)>();
        foreach (var row in Order(down))
        {
            foreach (var col in Order(across))
            {
                if (board[row * Side + col] != Slot.STATE.EQUIP) continue;
                int? target = null;
                for (int r = row + down, c = col + across; r is >= 0 and < Side && c is >= 0 and < Side; r += down, c += across)
                {
                    var state = board[r * Side + c];
                    if (state == Slot.STATE.DONT) break;
                    if (state == Slot.STATE.EMPTY) target = r * Side + c;
                }
                if (target is not { } to) continue;
                board[row * Side + col] = Slot.STATE.EMPTY;
                board[to] = Slot.STATE.EQUIP;
                moves.Add((row * Side + col, to));
            }
        }
        return moves;
    }

    static IEnumerable<int> Order(int towards) => towards > 0 ? Enumerable.Range(0, Side).Reverse() : Enumerable.Range(0, Side);

    void Tilt(int down, int across)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_heavy);
        var slots = arr2d_posInfos.Cast<Slot>().ToArray();
        var board = slots.Select(slot => slot.state).ToArray();
        foreach (var (from, to) in Slide(board, down, across))
        {
            var gear = gears.First(gear => gear.Object.Parent == slots[from].Object);
            gear.Object.SetParent(slots[to].Object, keepWorldPlace: true);
        }
        for (var k = 0; k < slots.Length; k++) slots[k].state = board[k];
        AnimationMoveGear();
    }

    IEnumerable<Wait> Settle()
    {
        Manager_UI.instance.BlockTouch(true);
        bool anyMoving;
        do
        {
            anyMoving = false;
            foreach (var gear in gears)
            {
                anyMoving |= gear.isMoving;
                yield return Wait.Frame;
            }
        } while (anyMoving);
        Manager_UI.instance.BlockTouch(false);
        Reflesh_Rotation();
    }

    IEnumerable<Wait> Clear()
    {
        Manager_UI.instance.BlockTouch(true);
        foreach (var button in buttons) button.Interactable = false;
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        yield return Wait.Seconds(0.5f);
        obj_cover.Hide();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_equip_heavy);
        gear_end.Object.Scale = new Vector2(1.3f);
        obj_itemState.Show();
        Manager_UI.instance.BlockTouch(false);
        SolutionOffer.Withdraw();
    }
}
