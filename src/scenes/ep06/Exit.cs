/*
 * Sets up the exit room as a chain of locks, each opening the way to the next. Levers lets a fuse
 * bring the lever close-up to life, and solving that swaps the dead door lock for a live one. Door
 * gives the live lock its tap and its wheel puzzle, which holds the radio puzzle built for the
 * bedroom, so the radio has to exist first. Solving the wheels swaps in the open door, where the
 * finished dose starts the ending steps.
 */
namespace Coldbloom.Scenes.Ep06;

/// <summary>The way out: the fuse box and its levers, and the outer door's lock, which wants the radio's code.</summary>
static class Exit
{
    public static void Furnish(Place room)
    {
        room["stair"].OnTap(Say(Line.Stair));
        room["note"].OnTap(Say(Line.ExitNote));
        room["carton"].OnTap(Say(Line.Carton));
        room["bloom"].OnTap(Say(Line.Growth)).Spores(14);
    }

    /// <summary>The fuse box takes the fuse; its six levers then power the door's motor.</summary>
    public static SceneObject Levers(Episode episode, Place room)
    {
        var view = episode.CloseUp("levers");
        var (panel, live) = (room["panel"], room["panel-live"]);
        var liveBox = room["fuse-box-live"];
        liveBox.Object.Hide();
        // Stays hidden until the lever puzzle's outcome swaps it in, so the wheels can't be
        // reached while the door has no power.
        room["door-lock-live"].Object.Hide();
        liveBox.OnTap(Open(view));
        var powered = episode.Flag("powered");
        // The puzzle and its handles point at each other: the puzzle takes the array while its six
        // slots are still empty, and the loop then fills them, giving each handle the finished
        // puzzle as its manager.
        var handles = new Puzzle_EP6_LeverLock_Handle[6];
        var levers = view.Add(new Puzzle_EP6_LeverLock
        {
            state_clearEvent = episode.Outcome(
                "door-powered",
                Show(powered),
                Swap(room["door-lock"], room["door-lock-live"]),
                Sound(sfx_scifi_power_on),
                Say(Line.DoorPowered)),
            handle = handles,
            arr_answer = Answers.LeverPattern,
        });
        for (var index = 0; index < handles.Length; index++)
        {
            var lever = view[$"lever-{index}"];
            handles[index] = lever.Object.Add(new Puzzle_EP6_LeverLock_Handle
            {
                leverManager = levers,
                obj_lever_up = view[$"up-{index}"],
                obj_lever_down = view[$"down-{index}"],
                pa_spark = lever.Object.Child("spark").Add(new ParticleSystem
                {
                    Colour = new(1, 0.85f, 0.4f, 1),
                    Count = 10,
                    Lifetime = 0.35f,
                    Speed = 220,
                    Size = 10,
                }),
            });
            lever.OnPress(handles[index].Click_Lever);
        }
        // The fuse shows the live panel and live box and hides the dead pair, which moves the tap
        // from the locked line to the lever close-up.
        room["fuse-box"].OnTap(Locked(Line.FuseBox))
            .OnUse(Item.Fuse, Switch([live, liveBox], [panel, room["fuse-box"]], sfx_interactive_metal), Say(Line.FuseFits));
        return powered;
    }

    /// <summary>The outer door's four wheels, under the four frequencies to tune the radio to.</summary>
    public static void Door(Episode episode, Place room, Puzzle_EP6_Radio radio, Missions missions, Step[] ending)
    {
        var view = episode.CloseUp("exit-lock", searchable: false);
        room["door-lock"].OnTap(Locked(Line.LockIsDead));
        room["door-lock-live"].OnTap(Open(view));
        room["door"].OnTap(Say(Line.Hatch));
        var door = view.Add(new Puzzle_EP6_ExitDoorLock
        {
            puzzle_radio = radio,
            state_clearEvent = episode.Outcome(
                "door-opens",
                Close(),
                Swap(room["door"], room["door-open"], sfx_door_metal_heavy),
                Done(room["door-lock-live"]),
                Talk("ep6_daylight"),
                missions.Reach(5)),
            simbol_lock = view["locked"],
            simbol_unlock = view["open"],
            tmp_nums = [.. view.Series("wheel").Select(wheel => wheel.Text("0", 80, Theme.Text, Font.Mono))],
            tmp_frequencyNum = [.. view.Series("frequency").Select(frequency => frequency.Text("", 36, Theme.Bloom, Font.Mono))],
        });
        view.OnPress("wheel", door.Click_Num);
        // The open door refuses a plain tap and runs the ending on the dose, which takes two
        // combinations: serum with the spore sample gives the vaccine, then syringe with vaccine
        // gives the dose.
        room["door-open"].OnTap(Say(Line.NotWithoutDose)).OnUse(Item.Dose, ending);
    }
}
