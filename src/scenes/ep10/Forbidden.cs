/*
 * Sets up the last stretch of the episode, from venting the gas to sowing the spores. FitGas takes
 * the ordered flag, lets the valve key be spent once that flag shows, and returns a flag that the
 * solved dials show. Fit opens the forbidden door when that flag and the door code are both
 * present. The first entry then powers the stick lock, whose lights free the bed, and using the
 * spore vial on the open bed ends the episode.
 */
namespace Coldbloom.Scenes.Ep10;

/// <summary>The gas control in Hallway C, and Sayle's warm room behind the glass with its bed and stick lock.</summary>
static class Forbidden
{
    public static SceneObject FitGas(Episode episode, Place hallC, SceneObject ordered)
    {
        var view = episode.CloseUp("gas-control", searchable: false);
        // The panel's remark follows it along: locked, then waiting for the key, then keyed, then done.
        var panel = hallC["gas-control"];
        // These twins share the panel's action of opening the close-up and differ in the remark. A
        // step that shows one of them also has to hide the one before it, or two stages would
        // compete for the tap.
        var (waiting, keyed, cleared) = (panel.Twin("gas-control-ordered"), panel.Twin("gas-control-keyed"), panel.Twin("gas-control-vented"));
        panel.OnTap(Open(view), Say(Line.GasDead));
        waiting.OnTap(Open(view), Say(Line.GasOrdered));
        keyed.OnTap(Open(view), Say(Line.GasKeyed));
        cleared.OnTap(Open(view), Say(Line.GasDone));
        hallC["gauges-vented"].OnTap(Open(view), Say(Line.GasDone));
        var keyhole = view["keyhole"];
        var armed = keyhole.Twin("keyhole-armed");
        var fitted = view["key-fitted"];
        // Before the order the key is tried but kept, so an early attempt cannot cost the player
        // the key that the armed keyhole uses up later.
        keyhole.OnTap(Say(Line.GasDead)).OnUseKeeping(Item.ValveKey, Sound(sfx_locked), Say(Line.GasNoOrder));
        // Showing key-fitted does more than draw the key: the same object is the gas puzzle's
        // condition, so the puzzle depends on this step.
        armed.OnTap(Say(Line.GasOrdered)).OnUse(
            Item.ValveKey, Show(fitted, keyed), Hide(armed, keyhole, waiting), Sound(sfx_interactive_metal), Say(Line.GasKeyed));
        fitted.OnTap(Say(Line.GasKeyed));
        episode.When([ordered], Show(armed, waiting, view["order-lamp"]));

        var vented = episode.Flag("vented");
        // The dials' press actions need the puzzle and the puzzle needs the dials, so the variable
        // starts as null and is filled by the Add below. The lambdas read it at the moment of a
        // press, by which time it is set. The third dial calls Click_Button(2), and its setting in
        // Answers.Gas is 8.
        Puzzle_EP10_GasControl gas = null!;
        var dials = view.Series("dial").Select((dial, index) => dial.OnPress(() => gas.Click_Button(index))).ToArray();
        // The dials start out unpressable, and the puzzle receives these same buttons together
        // with its condition.
        foreach (var dial in dials) dial.Interactable = false;
        view["needle-2"].Hidden();
        var lamps = view["lamps"];
        foreach (var lamp in view.Series("lamp")) lamp.Image.Colour = Colour.Grey;
        gas = view.Add(new Puzzle_EP10_GasControl
        {
            state_clearEvent = episode.Outcome(
                "gas-vented", Show(vented, cleared, hallC["gauges-vented"]), Hide(hallC["glass"], keyed), Done(cleared), Say(Line.GasVented), Mission(5)),
            obj_puzzleCondition = view["key-fitted"],
            obj_ledRoot = view.Part("lamp-row", view.Series("lamp")),
            obj_needles = [.. view.Series("needle").Select(needle => needle.Object)],
            button_needles = dials,
            obj_leds = [.. view.Series("lamp").Select(lamp => lamp.Image)],
            arr_answer = Answers.Gas,
        });
        lamps.OnTap(Say(Line.Vent));
        return vented;
    }

    public static void Fit(Episode episode, Place room, Place hallC, SceneObject doorCode, SceneObject vented)
    {
        var open = hallC["forbidden-open"];
        var reader = hallC["reader-lit"].OnTap(Say(Line.ReaderLit));
        episode.When([doorCode], Show(reader));
        // The code alone only lights the reader. The door needs the venting as well, so dropping
        // either flag from this list would let the player skip a whole puzzle.
        episode.When([doorCode, vented], Switch([open], [hallC["forbidden-door"]], sfx_door_metal_heavy), Say(Line.DoorOpens));
        var power = episode.Flag("bed-power");
        // Entering for the first time also shows bed-power, which is the stick lock's condition,
        // so the room's puzzle depends on this one-time step.
        open.OnTap(GoTo(room, FadeEvent.MoveUp), episode.Once("in-forbidden", Talk("ep10_forbidden"), Show(power), Mission(6)));
        room["back"].OnTap(GoTo(hallC, FadeEvent.MoveDown));
        room["chart"].OnTap(Say(Line.GrowthChart));
        room["photo"].OnTap(Say(Line.Photo));

        var view = episode.CloseUp("stick-lock", searchable: false);
        room["sticks"].OnTap(Open(view), Say(Line.SticksDark));
        var lit = room["sticks"].Twin("sticks-done").OnTap(Say(Line.SticksLit));
        // One stick is built for each entry of Answers.Sticks, so the view must hold stick,
        // stick-lit, light and raise places numbered 0 to 4. Stick 0 must reach level 3, and stick
        // 3 belongs at level 0.
        var sticks = Enumerable.Range(0, Answers.Sticks.Length).Select(index =>
        {
            var stick = view[$"stick-{index}"];
            // The stick moves within a slot whose origin lies a little below its lowest place.
            var slot = view.Object.Child($"slot-{index}").Place(
                stick.Object.LocalPosition.X, stick.Object.LocalPosition.Y - Puzzle_EP10_MushroomLock_Stick.Bottom, 1, 1);
            // Keeping the world place leaves the stick where it is drawn while its local height
            // becomes Bottom. For example, with a stick at 100 and a Bottom of 20 the slot lies at
            // 80, and the stick then sits at 20 within it.
            stick.Object.SetParent(slot, keepWorldPlace: true);
            var part = slot.Add(new Puzzle_EP10_MushroomLock_Stick
            {
                sp_stick_normal = stick.Sprite,
                sp_stick_clear = view[$"stick-lit-{index}"].Sprite,
                img_stick = stick.Image,
                obj_stick = stick.Object,
                obj_light = view[$"light-{index}"].Object,
                obj_button = view[$"raise-{index}"].Object,
                answerLevel = Answers.Sticks[index],
            });
            view[$"raise-{index}"].OnPress(part.Click_Stick);
            return part;
        }).ToArray();
        view.Add(new Puzzle_EP10_MushroomLock { obj_conditionPuzzle = power, sticks = sticks });

        var bedOpen = room["bed-open"];
        room["bed"].OnTap(Say(Line.Bed));
        // The lock component is given no outcome of its own. The bed opens once the light of every
        // stick is showing, so these light objects must stay the ones handed to the sticks above.
        episode.When(
            [.. sticks.Select(stick => stick.obj_light)],
            Switch([bedOpen, room["sticks-lit"], lit], [view], sfx_door_electronic_normal),
            Done(room["sticks"]),
            Say(Line.StickLockOpen));
        // ClearEpisode stays last, after the closing talk and the award, since it ends the episode
        // that these steps play in.
        bedOpen.OnTap(Say(Line.BedOpen)).OnUse(
            Item.SporeVial,
            Talk("ep10_sowing"),
            Pause(1.5f),
            Show(room["mushroom"]),
            Music(bgm_event_discovery),
            Pause(1),
            Talk("ep10_closing"),
            Award(AchivementId.EP10_BlackMushroom),
            ClearEpisode());
    }
}
