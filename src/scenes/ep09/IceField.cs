/*
 * Lays out the first outdoor area and the way into the station. Fit sets the scenery and the clue
 * close-ups, then Sled, Ridge and Door add the parts that change. The axe from the sled opens the
 * frozen crate, which holds the heater cell, and also chips ice from the ridge. The wheels on the
 * door take a code read from the stakes, and solving them swaps in the open door that leads to the
 * hallway.
 */
namespace Coldbloom.Scenes.Ep09;

/// <summary>The ice field: the station's door and its wheels, the survey stakes, the drifted sled, the ridge and the window.</summary>
static class IceField
{
    public static void Fit(Episode episode, Place ice, Place hallway, Missions missions)
    {
        ice["sky"].Snow(new(-120, 40), 90);
        ice["station"].OnTap(Say(Line.Station));
        ice["mast"].OnTap(Say(Line.Mast));
        ice["crevasse"].OnTap(Say(Line.Crevasse)).Spores(14);
        ice["door-open"].OnTap(GoTo(hallway, FadeEvent.MoveUp), episode.Once("inside", Talk("ep9_inside")));

        var stakes = episode.CloseUp("stakes");
        ice["stakes"].OnTap(Open(stakes));
        stakes["stakes"].OnTap(Say(Line.Stakes));

        var window = episode.CloseUp("window");
        ice["window"].OnTap(Open(window), Say(Line.Window));
        window["digits"].OnTap(Say(Line.WindowDigits));

        Sled(episode, ice);
        Ridge(episode, ice);
        Door(episode, ice, missions);
    }

    static void Sled(Episode episode, Place ice)
    {
        var sled = episode.CloseUp("sled");
        ice["sled"].OnTap(Open(sled), Say(Line.Sled));
        ice["sled-open"].OnTap(Open(sled), Say(Line.Sled));
        sled["axe"].OnTap(Give(Item.IceAxe));
        // The axe is used with OnUseKeeping because the ridge needs it as well. The sled is
        // swapped in the field along with the crate in the close-up, so both show the same state,
        // and the cell appears only now.
        sled["crate"]
            .OnTap(Locked(Line.CrateFrozen))
            .OnUseKeeping(Item.IceAxe, Sound(sfx_interactive_metalWood), Swap(sled["crate"], sled["crate-open"]), Swap(ice["sled"], ice["sled-open"]), Show(sled["cell"]), Say(Line.CrateOpens));
        sled["cell"].OnTap(Give(Item.HeaterCell), Done(ice["sled-open"]));
    }

    static void Ridge(Episode episode, Place ice)
    {
        var chipped = ice["ridge-chipped"];
        ice["ridge"].OnTap(Say(Line.Ridge)).OnUseKeeping(Item.IceAxe, Sound(sfx_interactive_metal), Give(Item.IceChunk), Show(chipped));
        chipped.OnTap(Say(Line.RidgeChipped));
    }

    static void Door(Episode episode, Place ice, Missions missions)
    {
        var view = episode.CloseUp("door-lock", searchable: false);
        ice["door"].OnTap(Open(view), Say(Line.DoorWheels));
        view["flag"].OnTap(Say(Line.DoorFlag));
        // A copy is used because Answers holds one static array for the whole program: a turn
        // written into it would change the digits the wheels start from next time.
        var found = (int[])Answers.DoorWheelsFound.Clone();
        // The wheel texts are filled from the same array that the locker receives as its input, so
        // the digits on show and the digits compared start out equal.
        var door = view.Add(new Puzzle_EP9_PassLocker
        {
            arr_answerNums = Answers.DoorCode,
            arr_inpuNums = found,
            obj_led = view["led"],
            tmp_nums = [.. view.Series("wheel").Select((wheel, index) => wheel.Text($"{found[index]}", 120, Colour.Hex(0x1b2a36), Font.Bold))],
            state_clearEvent = episode.Outcome(
                "door-opens",
                Close(),
                Swap(ice["door"], ice["door-open"], sfx_door_metal_heavy),
                Done(ice["stakes"]),
                missions.Reach(2)),
        });
        view["led"].Image.Colour = Colour.Red;
        view.OnPress("wheel", door.Click_Num);
    }
}
