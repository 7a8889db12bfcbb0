/*
 * Wires the hallway that joins the laboratory, the power room, the control room and the transit
 * room. Lockers sets up a memory lock whose clear event opens the locker with the lunch tin.
 * IronDoor keeps the end door shut until the control room shows fieldIsDown, and then lets its
 * panel be reached. Both locks report through an outcome that swaps the shut picture in the
 * hallway for the open one.
 */
namespace Coldbloom.Scenes.Ep08;

/// <summary>The old hallway: the staff lockers with their memory lock, and the iron door to the transit room.</summary>
static class Hallway
{
    public static void Fit(Episode episode, Place hallway, Place lab, Place power, Place control, Place warp, Missions missions, SceneObject fieldIsDown)
    {
        hallway["back"].OnTap(GoTo(lab, FadeEvent.MoveLeft));
        hallway["power-door"].OnTap(GoTo(power, FadeEvent.MoveLeft));
        hallway["control-door"].OnTap(GoTo(control, FadeEvent.MoveRight));
        hallway["end-door-open"].OnTap(GoTo(warp, FadeEvent.MoveUp));
        hallway["tube"].Flicker(4.3f).OnTap(Say(Line.Tube));
        hallway["noticeboard"].OnTap(Say(Line.Noticeboard));
        hallway["bloom"].OnTap(Say(Line.LabBloom)).Spores(10);

        Lockers(episode, hallway);
        IronDoor(episode, hallway, missions, fieldIsDown);
    }

    /// <summary>
    /// The locker's inside is made before the lock, whose outcome swaps to it. Taking the lunch tin
    /// finishes with the open lockers, since nothing else in there can be taken.
    /// </summary>
    static void Lockers(Episode episode, Place hallway)
    {
        var inside = episode.CloseUp("locker");
        hallway["lockers-open"].OnTap(Open(inside));
        inside["lunch-tin"].OnTap(Give(Item.LunchTin), Done(hallway["lockers-open"]));
        inside["jacket"].OnTap(Sound(sfx_cloth), Say(Line.LockerEmpty));

        var view = episode.CloseUp("memory-lock", searchable: false);
        hallway["lockers"].OnTap(Open(view), Say(Line.Lockers));
        // The lamps go into their part at once, but the cells part is filled in the loop below,
        // where each cell also gets its item.
        var (cells, lamps) = (view.Part("cells"), view.Part("lamps", view.Series("lamp")));
        var memory = view.Add(new Puzzle_EP8_OpenLocker
        {
            state_clearEvent = episode.Outcome(
                "locker-opens",
                Swap(hallway["lockers"], hallway["lockers-open"]),
                Swap(view, inside, sfx_door_metal_normal)),
            tr_itemRoot = cells,
            tr_gaugeRoot = lamps,
            obj_lock = view["locked"],
            obj_unlock = view["unlocked"],
            obj_loading = view["playing"],
            obj_memoryButton = view["memory"],
            tmp_message = view["message"].Text("", 34, Theme.Bloom, Font.Sans),
            hintTime = 0.7f,
        });
        view["memory"].OnPress(memory.Click_Memory);
        memory.tmp_message.Object.Add(new UI_TextLocal { myId = "puzzle_ep8_memory" });
        memory.tmp_message.Object.Hide();
        foreach (var (index, cell) in view.Series("cell").Index())
        {
            cells.Adopt(cell.Object);
            var (shut, open, core) = (view[$"cell-{index}-shut"], view[$"cell-{index}-open"], view[$"cell-{index}-core"]);
            // The three pictures of a cell become its children at position zero, so that they lie
            // over one another and the item can change the cell's look by choosing among them.
            foreach (var part in (Thing[])[shut, open, core]) cell.Object.Adopt(part).LocalPosition = Vector2.Zero;
            var item = cell.Object.Add(new Puzzle_EP8_OpenLocker_Item
            {
                img_close = shut.Image,
                img_open = open.Image,
                img_core = core.Image,
                myButton = cell.OnPress(() => { }),
                managr = memory,
            });
            // Joined here and not in the initializer above, because the item can't be named until
            // it has been made. The empty action there only supplies the button.
            item.myButton.Clicked += item.Click;
        }
    }

    /// <summary>The field's circuit holds the iron door's bolts, so that the door waits for the field to fall.</summary>
    static void IronDoor(Episode episode, Place hallway, Missions missions, SceneObject fieldIsDown)
    {
        var view = episode.CloseUp("iron-panel", searchable: false);
        hallway["end-door"].OnTap(Locked(Line.IronDoorIsHeld));
        // The end door itself goes on refusing. The twin and the lamp are the two ways to the
        // panel, and both stay out of reach until the field has fallen.
        var (free, lamp) = (hallway["end-door"].Twin("end-door-free"), hallway["end-door-lamp"]);
        foreach (var freed in (Thing[])[free, lamp]) freed.OnTap(Open(view), Say(Line.IronDoor));
        episode.When([fieldIsDown], Show(free, lamp));
        view["mark"].OnTap(Say(Line.IronMark));
        // The answer is 6, 0, 2, 8, and each wheel's text starts at 0, so the second wheel shows
        // its digit from the start and the other three must be moved. The outcome hides the door,
        // its twin and the lamp together, which leaves only the open door to tap.
        var panel = view.Add(new Puzzle_EP8_IronPanel
        {
            answerNums = Answers.IronDoor,
            obj_lock = view["locked"],
            obj_unlock = view["unlocked"],
            tmp_inputNums = [.. view.Series("wheel").Select(wheel => wheel.Text("0", 110, Colour.Hex(0xf2e6c8), Font.Bold))],
            state_clearEvent = episode.Outcome(
                "iron-door-opens",
                Close(),
                Switch([hallway["end-door-open"]], [hallway["end-door"], free, lamp], sfx_door_metal_heavy),
                missions.Reach(6)),
        });
        view.OnPress("wheel", panel.ClickNums);
    }
}
