namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The cold store's battery device: an ampere cartridge and a volt cartridge, whose product in watts unfreezes the
/// locker that needs it. It reacts to every change of its slots.
/// </summary>
public sealed class Puzzle_EP10_ElectricDevice : Component
{
    const int AchievedAt = 4500, PuzzleId = 43;

    public static Puzzle_EP10_ElectricDevice? instance => Instance.Find<Puzzle_EP10_ElectricDevice>();

    public required MyState state_A1_Open, state_A2_Open, state_B1_Open, state_B2_Open, state_C1_Open, state_C2_Open;
    public required SceneObject obj_equip_A10, obj_equip_A25, obj_equip_A50, obj_equip_V20, obj_equip_V60, obj_equip_V90;
    public required SceneObject obj_led;
    public required Label tmp_result, tmp_unfreezing;
    public bool equipId_2, equipId_3, equipId_4, equipId_5, equipId_6, equipId_7;
    public int A, V, W;

    /// <summary>The cartridge items, from the lowest id: the slot each fits and what it gives.</summary>
    public static readonly (int Item, bool IsAmpere, int Value)[] Cartridges =
        [(2, true, 10), (3, true, 25), (4, true, 50), (5, false, 20), (6, false, 60), (7, false, 90)];

    /// <summary>The wattages that unfreeze a locker.</summary>
    public static readonly IReadOnlyDictionary<int, string> Lockers = new Dictionary<int, string>
    {
        [500] = "C-2",
        [600] = "B-2",
        [900] = "B-1",
        [1000] = "A-1",
        [1500] = "A-2",
        [4500] = "C-1",
    };

    public void Equip_Battery(int id)
    {
        var slot = Array.FindIndex(Cartridges, cartridge => cartridge.Item == id);
        if (slot >= 0)
        {
            var (_, isAmpere, value) = Cartridges[slot];
            Fitted(slot).Show();
            SetFlag(slot, true);
            if (isAmpere) A = value;
            else V = value;
        }
        ResultWatt();
    }

    public void ResultWatt()
    {
        W = A * V;
        tmp_result.Text = $"{W} W";
        if (!Lockers.TryGetValue(W, out var locker))
        {
            tmp_unfreezing.Object.Hide();
            obj_led.Hide();
            return;
        }
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_power_on);
        tmp_unfreezing.Text = $"{locker} Unfreezing";
        tmp_unfreezing.Object.Show();
        obj_led.Show();
        if (W == AchievedAt) UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
        // Refitting a pair unfreezes its locker again, so the record is run as a tap runs it, every time.
        SearchCtrl_Popup.instance.DoEvent(Opening(locker), Vector2.Zero, true);
    }

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFrame()
    {
        for (var slot = 0; slot < Cartridges.Length; slot++)
        {
            if (!Flag(slot) || Fitted(slot).IsActive) continue;
            SetFlag(slot, false);
            if (Cartridges[slot].IsAmpere) A = 0;
            else V = 0;
            ResultWatt();
        }
    }

    MyState Opening(string locker) => locker switch
    {
        "A-1" => state_A1_Open,
        "A-2" => state_A2_Open,
        "B-1" => state_B1_Open,
        "B-2" => state_B2_Open,
        "C-1" => state_C1_Open,
        _ => state_C2_Open,
    };

    SceneObject Fitted(int slot) =>
        new[] { obj_equip_A10, obj_equip_A25, obj_equip_A50, obj_equip_V20, obj_equip_V60, obj_equip_V90 }[slot];

    bool Flag(int slot) => slot switch
    {
        0 => equipId_2,
        1 => equipId_3,
        2 => equipId_4,
        3 => equipId_5,
        4 => equipId_6,
        _ => equipId_7,
    };

    void SetFlag(int slot, bool fitted)
    {
        switch (slot)
        {
            case 0: equipId_2 = fitted; break;
            case 1: equipId_3 = fitted; break;
            case 2: equipId_4 = fitted; break;
            case 3: equipId_5 = fitted; break;
            case 4: equipId_6 = fitted; break;
            default: equipId_7 = fitted; break;
        }
    }
}
