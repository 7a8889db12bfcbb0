/*
 * Links three incubators to one keypad puzzle, with an outcome for each code that changes the
 * room. Two flags track progress: one is raised when the codes are all in, the other when the
 * warmed mushroom is taken. Together they light the lamp passed in as "cleared" and reach mission
 * 3.
 */
namespace Coldbloom.Scenes.Ep12;

/// <summary>
/// R2, the incubator hall: three incubators, each with its clue, and the letter keypad that takes their codes. The first
/// gives the detonator cap, the second warms the frozen mushroom, the third gives the firing cord.
/// </summary>
static class IncubatorHall
{
    public static void Fit(Episode episode, Place hall, Place car, SceneObject cleared, Missions missions)
    {
        hall["lift"].OnTap(GoTo(car, FadeEvent.Fade));
        hall["bloom"].OnTap(Say(Line.HallBloom)).Spores(14);

        var clues = new[] { ("incubator-1", "chart", Line.GrowthChart), ("incubator-2", "slip", Line.FeedSlip), ("incubator-3", "label", Line.MirrorLabel) };
        foreach (var (name, clue, line) in clues)
        {
            var view = episode.CloseUp(name);
            hall[name].OnTap(Open(view), Say(Line.Incubator));
            view[clue].OnTap(Say(line));
        }
        // While cold, the incubator turns away both the mushroom and its case and lets the player
        // keep them; the warm twin takes only the mushroom itself, so the case has to be divided
        // first.
        hall["incubator-2"].OnUse([Item.FrozenMushroom, Item.CultureCase], keepsItem: true, Locked(Line.IncubatorCold));
        hall["papers"].OnTap(Say(Line.FloorPapers));
        hall["trolley"].OnTap(Say(Line.Trolley));

        hall["open-1"].OnTap(Say(Line.CapFound));
        hall["cap"].OnTap(Give(Item.DetonatorCap), Done(hall["open-1"]));
        hall["open-3"].OnTap(Say(Line.CordFound));
        hall["cord"].OnTap(Give(Item.FiringCord), Done(hall["open-3"]));

        // Made before the keypad's puzzle, whose second outcome shows it and retires the cold
        // incubator.
        var warm = hall["incubator-2"].Twin("warm-2");
        var mushroomTaken = episode.Flag("mushroom-warmed");
        warm.OnTap(Say(Line.IncubatorWarms))
            .OnUse(Item.FrozenMushroom, Sound(sfx_door_plastic_normal), Show(hall["mushroom"]), Pause(1.5f), Say(Line.MushroomIn));
        // The flag is raised by taking the mushroom, not by warming it, so the room cannot be
        // cleared while it is still inside.
        hall["mushroom"].OnTap(Give(Item.BlackMushroom), Show(mushroomTaken), Say(Line.MushroomWarm), Done(warm));

        var keypad = episode.CloseUp("incubator-keypad", searchable: false);
        hall["keypad"].OnTap(Open(keypad), Say(Line.Keypad));
        var codesDone = episode.Flag("incubator-codes");
        // The first and third outcomes replace a closed incubator with an open one and its
        // contents; the second hides nothing and adds the glow and the warm twin.
        var device = keypad.Add(new Puzzle_EP12_LaserDevice
        {
            state_ClearAll = episode.Outcome("incubators-done", Show(codesDone), Done(hall["keypad"])),
            state_clear1 = episode.Outcome("incubator-1-opens",
                Switch([hall["open-1"], hall["cap"]], [hall["incubator-1"]], sfx_door_electronic_slide), Say(Line.CapFound)),
            state_clear2 = episode.Outcome("incubator-2-warms",
                Switch([hall["glow-2"], warm], [], sfx_scifi_power_on), Done(hall["incubator-2"]), Say(Line.IncubatorWarms)),
            state_clear3 = episode.Outcome("incubator-3-opens",
                Switch([hall["open-3"], hall["cord"]], [hall["incubator-3"]], sfx_door_electronic_slide), Say(Line.CordFound)),
            obj_block = keypad["block"].Touchable(),
            img_led_1 = keypad["led-1"].Image,
            img_led_2 = keypad["led-2"].Image,
            img_led_3 = keypad["led-3"].Image,
            tmp_input = keypad["entry"].Text("", 72, Theme.Bloom, Font.Mono),
            answer_incubator_1 = Answers.Incubators[0],
            answer_incubator_2 = Answers.Incubators[1],
            answer_incubator_3 = Answers.Incubators[2],
        });
        foreach (var (index, key) in keypad.Series("key").Index())
        {
            // Key 0 sends "A" and key 3 sends "D"; the letter is declared inside the loop so that
            // each press handler keeps its own.
            var letter = ((char)('A' + index)).ToString();
            key.OnPress(() => device.Click_ABC(letter));
        }
        keypad["enter"].OnPress(device.Click_Enter);
        keypad["block"].Object.Hide();

        // Both flags are needed because neither implies the other: the codes can be finished with
        // the mushroom still to be warmed.
        episode.When([codesDone, mushroomTaken], Show(cleared), Sound(sfx_beep), missions.Reach(3));
    }
}
