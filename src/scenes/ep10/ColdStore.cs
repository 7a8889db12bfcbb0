namespace Coldbloom.Scenes.Ep10;

/// <summary>The cold store: six frozen lockers, and the battery device whose wattage thaws the one that asks for it.</summary>
static class ColdStore
{
    /// <summary>What each locker keeps, in the order, B-1, B-2, C-1, C-2.</summary>
    static readonly Item[] Contents = [Item.Volt90, Item.Amp50, Item.IlseNotes, Item.DataDisk, Item.SporeVial, Item.Volt60];

    static readonly Item[] Amps = [Item.Amp10, Item.Amp25, Item.Amp50], Volts = [Item.Volt20, Item.Volt60, Item.Volt90];

    public static void Fit(Episode episode, Place lab, Place hallA)
    {
        lab["back"].OnTap(GoTo(hallA, FadeEvent.MoveDown));
        lab["bloom"].OnTap(Say(Line.Bloom));
        var thaws = new MyState[6];
        foreach (var locker in Enumerable.Range(0, 6))
        {
            lab[$"ice-{locker}"].OnTap(Locked(Line.Lockers));
            lab[$"locker-{locker}"].OnTap(Say(Line.LockerOpen));
            var content = lab[$"in-{locker}"];
            content.OnTap(Contents[locker] == Item.DataDisk ? [Give(Item.DataDisk), Mission(3)] : [Give(Contents[locker])]);
            // The door swings free once the power has run up, and only the first time: a refitted pair finds it open.
            thaws[locker] = episode.Outcome(
                $"thaw-{locker}", episode.Once($"thawed-{locker}", Pause(0.5f), Switch([], [lab[$"ice-{locker}"]], sfx_door_metal_light)));
        }

        var view = episode.CloseUp("battery", searchable: false);
        lab["battery"].OnTap(Open(view), Say(Line.BatteryRule));
        Slot(view, view["amp-slot"], Amps);
        Slot(view, view["volt-slot"], Volts);
        view.Add(new Puzzle_EP10_ElectricDevice
        {
            state_A1_Open = thaws[0],
            state_A2_Open = thaws[1],
            state_B1_Open = thaws[2],
            state_B2_Open = thaws[3],
            state_C1_Open = thaws[4],
            state_C2_Open = thaws[5],
            obj_equip_A10 = view["fitted-amp10"],
            obj_equip_A25 = view["fitted-amp25"],
            obj_equip_A50 = view["fitted-amp50"],
            obj_equip_V20 = view["fitted-volt20"],
            obj_equip_V60 = view["fitted-volt60"],
            obj_equip_V90 = view["fitted-volt90"],
            obj_led = view["led"],
            tmp_result = view["watts"].Text("0 W", 96, Theme.Gold),
            tmp_unfreezing = Hidden(view["message"].Text("", 44, Theme.Bloom)),
        });
    }

    /// <summary>
    /// A slot takes one cartridge of its kind; the device fits it once the cartridge is used here. A tap on the fitted
    /// cartridge gives it back and frees the slot.
    /// </summary>
    static void Slot(Place view, Thing slot, Item[] fits)
    {
        slot.OnTap(Say(Line.Cartridges)).OnUse([.. fits.Cast<Enum>()], keepsItem: false, Hide(slot));
        foreach (var item in fits)
        {
            var fitted = view[$"fitted-{item.ToString().ToLowerInvariant()}"];
            fitted.OnTap(Give(item), Show(slot));
        }
    }

    static Label Hidden(Label label)
    {
        label.Object.Hide();
        return label;
    }
}
