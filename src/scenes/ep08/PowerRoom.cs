/*
 * Wires the taps and item uses of one room and of its console close-up. Fit handles the room
 * itself, opens the close-up on a tap, and passes that one view first to Screen, which builds the
 * charging puzzle over two faces, and then to Cover, which gives the cover and the pack behind it
 * their taps. The pack taken from behind the cover is the flat one that the bay on the screen face
 * accepts.
 */
namespace Coldbloom.Scenes.Ep08;

/// <summary>The old power room: its charging console, and the crank handle left by the generator.</summary>
static class PowerRoom
{
    public static void Fit(Episode episode, Place power, Place hallway, Missions missions)
    {
        power["back"].OnTap(GoTo(hallway, FadeEvent.MoveRight));
        power["generator"].OnTap(Say(Line.Generator));
        power["breakers"].OnTap(Say(Line.Breakers));
        power["floor-note"].OnTap(Say(Line.FloorNote));
        power["crank-handle"].OnTap(Give(Item.CrankHandle));
        power["warning"].Pulse(2.4f, dimmest: 0.35f).OnTap(Say(Line.WarningLamp));

        var view = episode.CloseUp("console", searchable: false);
        power["console"].OnTap(Open(view));
        Screen(view, missions);
        Cover(view, power);
    }

    /// <summary>The screen face: a bay for a cell and a cradle for a pack, which the console charges in turn.</summary>
    static void Screen(Place view, Missions missions)
    {
        // These four things serve twice: their taps are set here, and the puzzle below receives
        // them as its discharged and charged states.
        var (flatCell, fullCell, flatPack, fullPack) = (view["slot-cell"], view["slot-cell-full"], view["slot-pack"], view["slot-pack-full"]);
        view["cell-bay"].OnTap(Say(Line.ConsoleSlot)).OnUse(Item.FlatCell, Show(flatCell), Sound(sfx_equip_heavy));
        view["pack-bay"].OnTap(Say(Line.ConsoleSlot)).OnUse(Item.FlatPack, Show(flatPack), Sound(sfx_equip_heavy));
        flatCell.OnTap(Say(Line.ConsoleSlot));
        flatPack.OnTap(Say(Line.ConsoleSlot));
        // Only the full pictures give an item; a tap on a flat one just speaks. Taking the charged
        // cell also moves the missions to 3.
        fullCell.OnTap(Give(Item.ChargedCell), missions.Reach(3));
        fullPack.OnTap(Give(Item.ChargedPack));

        // A new piece for the screen side has to be listed here, because the puzzle is given this
        // face as a single object.
        var screenFace = view.Part("screen-face",
            view["screen"], view["gauge"], view["message"], view["charge"], view["down"],
            view["cell-bay"], view["pack-bay"], flatCell, fullCell, flatPack, fullPack);
        view["gauge"].Image.FillAmount = 0.08f;
        var console = view.Add(new Puzzle_EP8_CellConsole
        {
            screws = [.. view.Series("screw").Select(screw => screw.Object)],
            obj_coverDont = view["cover-shut"],
            obj_coverReady = view["cover-ready"],
            obj_screen = screenFace,
            obj_console = view.Part("screw-face",
                [view["panel"], view["cover-shut"], view["cover-ready"], view["cover-open"], view["pack"], .. view.Series("screw"), view["up"]]),
            img_charge = view["gauge"].Image,
            tmp_message = view["message"].Text("", 40, Colour.White, Font.Mono),
            state_bettery_disCharge = flatCell,
            state_battery_charge = fullCell,
            state_bag_discharge = flatPack,
            state_bag_charge = fullPack,
        });
        console.obj_console.Hide();
        // These parts are set to shown inside the hidden face, ready for when it appears. The
        // ready cover, the open cover and the pack are left out because they belong to later
        // steps.
        foreach (var part in (Thing[])[view["panel"], view["cover-shut"], view["up"], .. view.Series("screw")]) part.Object.Show();
        console.tmp_message.Object.Hide();
        view["charge"].OnPress(console.Click_Charge);
        view["down"].OnPress(console.Click_Down);
        view["up"].OnPress(console.Click_Up);
        view.OnPress("screw", console.Click_Screw);
    }

    /// <summary>The screw face: a cover that comes off once its four screws are all back at home.</summary>
    static void Cover(Place view, Place power)
    {
        var screws = view.Series("screw").Select(screw => screw.Object);
        view["cover-shut"].OnTap(Shake(view["cover-shut"], sfx_locked), Say(Line.CoverIsShut));
        // The first list is shown and the second hidden in one step. The room's console-open is in
        // the list so that the room agrees with the close-up.
        view["cover-ready"].OnTap(
            Switch([view["cover-open"], view["pack"], power["console-open"]], [view["cover-ready"], view["cover-shut"], .. screws], sfx_door_metal_light),
            Say(Line.PackInside));
        view["pack"].OnTap(Give(Item.FlatPack), Done(power["console"]), Say(Line.PackTaken));
    }
}
