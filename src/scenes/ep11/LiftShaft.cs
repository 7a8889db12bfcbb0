/*
 * Chains the shaft's puzzles through items and outcomes. The cabinet's code yields the spare gear,
 * the gear fills the gap in the gear train, and the train's outcome reveals the car and the
 * battery and reaches mission 2. The way on to the vehicle bay therefore hangs on that last
 * outcome.
 */
namespace Coldbloom.Scenes.Ep11;

/// <summary>The bottom of the lift shaft: the cabinet and its tally board, the card in the ice, and the gear train that brings the car down.</summary>
static class LiftShaft
{
    public static void Fit(Episode episode, Place shaft, Place bay, Missions missions)
    {
        shaft["lamp"].OnTap(Say(Line.ShaftLamp)).Dust(Colour.Hex(0xffe2b0));
        shaft["bloom"].OnTap(Say(Line.ShaftBloom)).Spores();
        shaft["landing"].OnTap(Locked(Line.LandingEmpty));
        shaft["call-panel"].OnTap(Say(Line.CallPanelDead));
        // The twin is a second touch target with its own response; the gear train's outcome shows
        // it together with "call-lit", so that the panel stops answering as dead.
        var called = shaft["call-panel"].Twin("call-panel-live").OnTap(Say(Line.CallPanelLit));
        shaft["call-lit"].OnTap(Say(Line.CallPanelLit));
        shaft["ice"].OnTap(Sound(sfx_interactive_metal), Give(Item.FrozenCard), Say(Line.IcePried));

        var tally = episode.CloseUp("tally");
        shaft["tally"].OnTap(Open(tally));
        tally["board"].OnTap(Say(Line.Tally));

        var view = episode.CloseUp("cabinet", searchable: false);
        shaft["cabinet"].OnTap(Open(view), Say(Line.CabinetLocked));
        shaft["cabinet-open"].OnTap(Say(Line.CabinetOpens));
        var pad = view.Part("pad", view.Series("key"));
        var cabinet = view.Add(new Puzzle_EP11_StarLocker
        {
            state_clearEvent = episode.Outcome(
                "cabinet-opens",
                Close(),
                Swap(shaft["cabinet"], shaft["cabinet-open"], sfx_door_metal_light),
                Give(Item.SpareGear),
                Give(Item.SurvivalKit),
                Say(Line.CabinetOpens),
                Done(shaft["tally"])),
            tr_buttonsRoot = pad,
            img_led = view["led"].Image,
            tmp_inputText = view["entry"].Text("", 80, Theme.Bloom, Font.Bold),
            arr_answer = Answers.Cabinet,
        });
        // Wired after the puzzle exists, since the presses call its Click_Num; the same keys also
        // reach it as tr_buttonsRoot, through "pad".
        view.OnPress("key", cabinet.Click_Num);

        var train = episode.CloseUp("gear-train", searchable: false);
        shaft["gear-train"].OnTap(Open(train));
        // Fitting the gear shows "fitted-gear", the object that GearTrain.Build hands to the
        // puzzle as equip_gear.
        train["gap"]
            .OnTap(Locked(Line.GapNeedsGear))
            .OnUse(Item.SpareGear, Show(train["fitted-gear"]), Sound(sfx_equip_heavy), Done(train["gap"]), Say(Line.GearFitted));
        train["led"].Image.Colour = Colour.Red;
        // Reach(2) only marks the moment: mission 2 starts when mission 1 has started as well.
        GearTrain.Build(train, episode.Outcome(
            "lift-comes-down",
            Close(),
            Show(shaft["call-lit"], called),
            Sound(sfx_power_up),
            Pause(0.8f),
            Sound(sfx_rolling_rough),
            Quake(),
            Switch([shaft["lift-car"], shaft["battery"]], []),
            Done(shaft["gear-train"]),
            Say(Line.LiftComesDown),
            missions.Reach(2)));

        shaft["battery"].OnTap(Give(Item.LiftBattery));
        shaft["lift-car"].OnTap(GoTo(bay, FadeEvent.MoveUp));
    }
}
