using Gear = Coldbloom.Game.Puzzles.Puzzle_EP11_GearControl_Gear;
using Slot = Coldbloom.Game.Puzzles.Puzzle_EP11_GearControl_PosInfo;

namespace Coldbloom.Scenes.Ep11;

/// <summary>
/// The winch gearbox. The close-up has the series "slot" (25, row by row) and "gear" (the loose gears, in slot order), a
/// "plate-N" over each bolted slot N of <see cref="Answers.Gearbox"/>, "gear-start" and "gear-end", the four "tilt-" keys,
/// the "gas" cartridge in its socket, the "cover" and the "film" beneath it.
/// </summary>
static class Gearbox
{
    /// <summary>The gears and plates meet each other's drive on a layer of their own, so that nothing else of the scene is in the way.</summary>
    const int DriveLayer = 11;

    public static Puzzle_EP11_GearControl Build(Place view)
    {
        var layout = string.Concat(Answers.Gearbox);
        var solved = string.Concat(Answers.GearboxSolved);
        var slots = view.Part("slots", view.Series("slot"));
        foreach (var (index, slot) in view.Series("slot").Index())
        {
            slot.Object.Add(new Slot
            {
                state = layout[index] is Answers.Free or Answers.Loose ? Slot.STATE.EMPTY : Slot.STATE.DONT,
                solutionInfo = solved[index] == Answers.Loose,
            });
        }
        foreach (var (index, cell) in layout.Index().Where(cell => cell.Item == Answers.Fixed)) Drives(view[$"plate-{index}"], round: false);

        var loose = layout.Index().Where(cell => cell.Item == Answers.Loose).Select(cell => cell.Index).ToArray();
        var gears = view.Series("gear").Select((gear, k) => Drives(gear, round: true).Add(new Gear { myPosInfoId = loose[k] })).ToArray();
        foreach (var (thing, gear) in view.Series("gear").Zip(gears)) thing.Object.Add(new Lit(gear, thing.Image));
        var start = Fixed(view, "gear-start", layout.IndexOf(Answers.Driving));
        var end = Fixed(view, "gear-end", layout.IndexOf(Answers.Driven));

        var box = view.Add(new Puzzle_EP11_GearControl
        {
            tr_posInfoRoot = slots,
            gears = gears,
            buttons = [],
            obj_equipGas = view["gas"],
            obj_cover = view["cover"],
            obj_itemState = view["film"],
            gear_start = start,
            gear_end = end,
        });
        box.buttons =
        [
            view["tilt-left"].OnPress(box.Click_Left),
            view["tilt-right"].OnPress(box.Click_Right),
            view["tilt-up"].OnPress(box.Click_Up),
            view["tilt-down"].OnPress(box.Click_Down),
        ];
        foreach (var button in box.buttons) button.Interactable = false;
        return box;

        Gear Fixed(Place view, string name, int slot)
        {
            var gear = view[name].Object;
            gear.SetParent(view.Series("slot")[slot].Object, keepWorldPlace: true);
            return Drives(view[name], round: true).Add(new Gear());
        }
    }

    static SceneObject Drives(Thing thing, bool round)
    {
        thing.Object.Layer = DriveLayer;
        thing.Object.Add(new Collider { IsRound = round });
        return thing.Object;
    }

    /// <summary>Lights a loose gear teal while the drive turns it, so that the player sees how far the drive has come.</summary>
    sealed class Lit(Gear gear, Image image) : Component
    {
        static readonly Colour Driven = Colour.Hex(0x8cf0d0);

        protected override void OnFrame() => image.Colour = gear.isRotation ? Driven : Colour.White;
    }
}
