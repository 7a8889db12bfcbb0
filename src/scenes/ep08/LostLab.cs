/*
 * Wires the first room, which holds two separate locks. The door's wheels take the counts from the
 * staff photograph and open the way to the hallway. The cabinet's arrow tabs open a close-up with
 * the flat cell and the ration bar. Fit sets up the room and the door lock, then calls Cabinet for
 * the rest; in both locks the puzzle gets its outcome when it is made and its key handlers
 * afterwards.
 */
namespace Coldbloom.Scenes.Ep08;

/// <summary>The lost laboratory: its staff photograph, the door that the photograph opens, and the cabinet of arrow tabs.</summary>
static class LostLab
{
    public static void Fit(Episode episode, Place lab, Place hallway, Missions missions)
    {
        lab["benches"].OnTap(Say(Line.Benches));
        lab["core-rack"].OnTap(Say(Line.CoreRack));
        lab["microscope"].OnTap(Say(Line.Microscope));
        lab["window"].OnTap(Say(Line.Window));
        lab["mug"].OnTap(Say(Line.Mug));
        lab["flask"].OnTap(Say(Line.Flask));
        lab["bottle"].OnTap(Say(Line.Bottle));
        lab["jars"].OnTap(Say(Line.Jars));
        lab["wall-note"].OnTap(Say(Line.WallNote));
        lab["drawers"].OnTap(Sound(sfx_drawer), Say(Line.Drawers));
        lab["crate"].OnTap(Say(Line.Crate));
        lab["bloom"].OnTap(Say(Line.LabBloom)).Spores();
        lab["lamp"].Dust(Colour.Hex(0xffe2b0));

        var photo = episode.CloseUp("photo");
        lab["photo"].OnTap(Open(photo), Talk("ep8_photo"));
        photo["photo"].OnTap(Say(Line.Photo));
        photo["mark"].OnTap(Say(Line.PhotoMark));

        var view = episode.CloseUp("door-lock", searchable: false);
        lab["door"].OnTap(Open(view), Say(Line.DoorIsLocked));
        lab["door-open"].OnTap(GoTo(hallway, FadeEvent.MoveRight));
        view["mark"].OnTap(Say(Line.DoorMark));
        view["led"].Image.Colour = Colour.Red;
        var wheels = view.Series("wheel");
        // The answer is 3, 5, 4, the people in each row from back to front, so the wheels must
        // stand in that order. Each text starts at 0, which is none of the three digits. The
        // outcome also finishes with the photograph, as its only use is this door.
        var doorLock = view.Add(new Puzzle_EP8_DoorLock
        {
            answerNums = Answers.LabDoor,
            img_led = view["led"].Image,
            inputButtons = [.. wheels.Select(wheel => wheel.OnPress(() => { }))],
            tmp_inputNums = [.. wheels.Select(wheel => wheel.Text("0", 120, Theme.Night, Font.Bold))],
            state_clearEvent = episode.Outcome(
                "lab-door-opens",
                Close(),
                Swap(lab["door"], lab["door-open"], sfx_door_metal_normal),
                Done(lab["photo"]),
                missions.Reach(2)),
        });
        // Get finds the button that OnPress added while the lock was being made, so this loop
        // can't move above it. The index is a new variable on each pass, so each handler keeps the
        // number of its own wheel.
        foreach (var (index, wheel) in wheels.Index()) wheel.Object.Get<Button>().Clicked += () => doorLock.ClickNums(index);

        Cabinet(episode, lab);
    }

    /// <summary>
    /// The inside comes first because the lock's outcome swaps to it. The cell and the bar each
    /// show a flag, and the open cabinet is done with only when both are taken; until then it can
    /// be opened again for the one left behind.
    /// </summary>
    static void Cabinet(Episode episode, Place lab)
    {
        var inside = episode.CloseUp("cabinet");
        var (hasCell, hasBar) = (episode.Flag("has-flat-cell"), episode.Flag("has-ration-bar"));
        lab["cabinet-open"].OnTap(Open(inside));
        inside["flat-cell"].OnTap(Give(Item.FlatCell), Show(hasCell));
        inside["ration-bar"].OnTap(Give(Item.RationBar), Show(hasBar));
        inside["shelf"].OnTap(Say(Line.CabinetEmpty));
        episode.When([hasCell, hasBar], Done(lab["cabinet-open"]));

        var view = episode.CloseUp("tab-lock", searchable: false);
        lab["cabinet"].OnTap(Open(view), Say(Line.CabinetTabs));
        // Handed to the lock while it is still without its tabs, which the loop below moves in one
        // by one. The order of the series is the order in which they arrive.
        var root = view.Part("tabs");
        var tabLock = view.Add(new Puzzle_EP8_TabLocker
        {
            tr_itemRoot = root,
            img_led = view["led"].Image,
            img_screen = view["screen"].Image,
            state_clearEvent = episode.Outcome(
                "cabinet-opens",
                Swap(lab["cabinet"], lab["cabinet-open"]),
                Swap(view, inside, sfx_door_metal_light)),
        });
        view["led"].Image.Colour = Colour.Red;
        foreach (var (index, tab) in view.Series("tab").Index())
        {
            // The place in the array is the direction, 0 to 3, so arrow-2-3 is the last arrow of
            // the third tab. The array also fixes the list, which is used twice: to move the
            // arrows and to give them to the item.
            var arrows = Enumerable.Range(0, 4).Select(direction => view[$"arrow-{index}-{direction}"].Object).ToArray();
            root.Adopt(tab.Object);
            // Each arrow is centred on its tab, so the four lie in the same spot and differ only
            // in direction.
            foreach (var arrow in arrows) tab.Object.Adopt(arrow).LocalPosition = Vector2.Zero;
            var item = tab.Object.Add(new Puzzle_EP8_TabLocker_Item { manager = tabLock, obj_arrows = arrows });
            tab.OnPress(item.Click);
        }
    }
}
