/*
 * Furnishes the upper lab and fits the monitor that fires the laser. Furnish wires the taps, the
 * chart, the cabinet and the port; Monitor hands the chart's code to a Puzzle_Monitor_Password,
 * whose outcome removes the overgrowth. The serum from the cabinet goes into the dose, and using
 * the dose at the port ends the episode.
 */
namespace Coldbloom.Scenes.Ep02;

/// <summary>The upper lab: Tomas in the isolation bay, Sayle's chart, the laser that clears the cold cabinet, and the dose.</summary>
static class Lab
{
    public static void Furnish(Episode episode, Place lab, Place hall)
    {
        lab["door"].OnTap(GoTo(hall, FadeEvent.MoveLeft));
        lab["tomas"].OnTap(Say(Line.Tomas));
        lab["trolley"].OnTap(Sound(sfx_interactive_metal), Say(Line.Trolley));
        lab["laser"].OnTap(Say(Line.Laser));
        lab["overgrowth"].OnTap(Say(Line.Overgrowth)).Spores();

        var board = episode.CloseUp("board");
        lab["board"].OnTap(Open(board));
        board["board"].OnTap(Say(Line.Chart));
        board["margin"].OnTap(Say(Line.Margin));
        lab["papers"].OnTap(Sound(sfx_scroll), Say(Line.Papers));

        var cabinet = episode.CloseUp("cabinet");
        // The first tap opens the door and the view together; after the swap cabinet-open takes
        // the taps.
        lab["cabinet"].OnTap(Swap(lab["cabinet"], lab["cabinet-open"], sfx_door_metal_light), Open(cabinet));
        lab["cabinet-open"].OnTap(Open(cabinet));
        cabinet["serum"].OnTap(Give(Item.Serum), Done(lab["cabinet-open"]), Talk("ep2_serum"), Mission(6));

        var dose = episode.CutScene("dose");
        // ClearEpisode stays last, so that the cut scene and the closing talk come before the
        // episode ends.
        lab["port"]
            .OnTap(Say(Line.Port))
            .OnUse(Item.Dose,
                Sound(sfx_interactive_metal),
                Pause(1),
                Music(bgm_event_discovery),
                CutTo(dose),
                Talk("ep2_closing"),
                ClearEpisode());
    }

    /// <summary>The laser's monitor: six picture wheels that take the readings of Sayle's chart.</summary>
    public static void Monitor(Episode episode, Place lab)
    {
        var view = episode.CloseUp("monitor", searchable: false);
        lab["monitor"].OnTap(Open(view), Say(Line.Monitor));
        var wheels = view.Series("wheel");
        // string.Concat turns 4, 0, 7, 3, 6, 1 into "407361", so each reading has to be a single
        // digit: a 12 would make seven characters for six wheels. The outcome closes the view
        // first, so that the beam is seen in the room for 1.4 seconds before it goes out together
        // with the overgrowth.
        var monitor = view.Add(new Puzzle_Monitor_Password
        {
            answerNum = string.Concat(Answers.Laser),
            sprite_nums = [.. view.Series("digit").Select(digit => digit.Sprite)],
            image_num_0 = wheels[0].Image,
            image_num_1 = wheels[1].Image,
            image_num_2 = wheels[2].Image,
            image_num_3 = wheels[3].Image,
            image_num_4 = wheels[4].Image,
            image_num_5 = wheels[5].Image,
            tmp_message = view["message"].Text("", 60, Theme.Bloom, Font.Mono),
            obj_clearBlock = view["clear-block"].Touchable(),
            state_clearEvent = episode.Outcome(
                "laser-fires",
                Close(),
                Show(lab["beam"]),
                Sound(sfx_flame),
                Pause(1.4f),
                Switch([], [lab["beam"], lab["overgrowth"]], sfx_scifi_power_off),
                Done(lab["monitor"], lab["board"]),
                Talk("ep2_laser")),
        });
        Action[] turns =
        [
            monitor.Click_Button_1st, monitor.Click_Button_2nd, monitor.Click_Button_3rd,
            monitor.Click_Button_4th, monitor.Click_Button_5th, monitor.Click_Button_6th,
        ];
        // The images count from 0 and the methods from 1, so wheels[0] goes with Click_Button_1st.
        foreach (var (wheel, turn) in wheels.Zip(turns)) wheel.OnPress(turn);
    }
}
