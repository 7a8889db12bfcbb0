/*
 * Fits the upper hallway, whose lab door opens after two separate jobs: raising the card's level
 * at the terminal and pumping out the gas. Terminal and Pump each return a flag that their
 * puzzle's outcome raises, and Reader takes both flags to choose which of three readers answers.
 * Furnish has to run before Pump, which looks up the window's close-up to clear the gas there as
 * well.
 */
namespace Coldbloom.Scenes.Ep02;

/// <summary>The upper hallway: the window onto Tomas, the gas pump that clears his room, and the door that wants a better card.</summary>
static class UpperHallway
{
    public static void Furnish(Episode episode, Place hall, Place lab)
    {
        hall["bloom"].OnTap(Say(Line.Bloom)).Spores();
        hall["bucket"].OnTap(Say(Line.Bucket));
        hall["coupling"].OnTap(Give(Item.Coupling), Say(Line.Coupling));
        hall["lift"].OnTap(Open(episode["lift-panel"]));

        var window = episode.CloseUp("window");
        hall["window"].OnTap(Open(window), Say(Line.Window));
        window["writing"].OnTap(Say(Line.Writing));
        window["tomas"].OnTap(Say(Line.Tomas));

        hall["lab-door"].OnTap(Locked(Line.LabDoor));
        // The key "entered-lab" keeps the talk and mission 5 to the first visit; later taps only
        // lead through the door.
        hall["lab-door-open"].OnTap(GoTo(lab, FadeEvent.MoveRight), episode.Once("entered-lab", Talk("ep2_lab"), Mission(5)));
    }

    /// <summary>The reader by the lab door takes a level-4 card, and opens only once the gas is out.</summary>
    public static void Reader(Episode episode, Place hall, SceneObject upgraded, SceneObject gasIsOut)
    {
        // One of three readers, each with its own answer: this one serves until the card is
        // upgraded, refuses while the gas is still in, and opens when both jobs are done. Here
        // either card is kept and turned down.
        hall["reader"]
            .OnTap(Say(Line.ReaderWantsLevelFour))
            .OnUse([Item.SecurityCard, Item.LevelFourCard], keepsItem: true, Sound(sfx_beep), Locked(Line.ReaderWantsLevelFour));
        var refuses = hall["reader"].Twin("reader-refuses");
        refuses.OnTap(Say(Line.GasBehindDoor)).OnUseKeeping(Item.LevelFourCard, Sound(sfx_beep), Locked(Line.GasBehindDoor));
        // Using the card hides this twin along with the closed door, so the opening steps are not
        // set off from it a second time.
        var opens = hall["reader"].Twin("reader-opens");
        opens.OnTap(Say(Line.ReaderWantsLevelFour))
            .OnUseKeeping(Item.LevelFourCard,
                Sound(sfx_beep, ringsFor: 0.2f),
                Switch([hall["lab-door-open"], hall["reader-green"]], [hall["lab-door"], opens], sfx_door_electronic_heavy),
                Done(hall["window"], hall["pump"], hall["terminal"]));
        episode.When([upgraded], Show(refuses));
        // The jobs may be done in either order. With the card first, refuses shows and is hidden
        // when the gas goes. With the gas first, the upgrade fulfils both rules at once, and
        // Hide(refuses) has to come after the Show above, so keep the two in this order.
        episode.When([upgraded, gasIsOut], Hide(refuses), Show(opens));
    }

    /// <summary>The gas pump: a hose to fit, then the crank to turn anticlockwise until the gauge is empty.</summary>
    public static SceneObject Pump(Episode episode, Place hall)
    {
        var view = episode.CloseUp("pump", searchable: false);
        var window = episode["window"];
        hall["pump"].OnTap(Open(view));
        var crank = view["crank"];
        crank.Touchable();
        var wing = crank.Object.Add(new Puzzle_EP2_WingItem());
        var gasIsOut = episode.Flag("gas-is-out");
        // The fill is a share of the whole, so 0.3 shows the gauge three tenths full before the
        // crank is turned.
        view["gauge"].Image.FillAmount = Answers.GasLeft;
        // The pump needs the button and the button needs the pump. So the button is made inside
        // the initializer with an empty press, kept in release, and given its real handler once
        // the pump exists.
        Button release = null!;
        // The gas has three pictures, in the hallway, in the window's view and at the lab door,
        // and gas-clears has to hide them all. Giving back the crank is an outcome of its own,
        // apart from the gas.
        var pump = view.Add(new Puzzle_EP2_WingControl
        {
            state_clearEvent = episode.Outcome(
                "gas-clears",
                Hide(hall["gas"], window["gas"], hall["lab-door-gas"]),
                Show(hall["pump-green"], gasIsOut),
                Sound(sfx_stabilization),
                Talk("ep2_gas_clear")),
            state_getItemEvent = episode.Outcome("pump-gives-crank", Hide(crank, hall["pump-crank"]), Give(Item.Crank)),
            wingItem = wing,
            obj_wing = crank,
            obj_pipe = view["hose"],
            obj_screenRed = view["screen-red"],
            obj_screenGreen = view["screen-green"],
            button_release = release = view["release"].OnPress(() => { }),
            img_gage = view["gauge"].Image,
        });
        release.Clicked += pump.Click_ReleaseButton;
        // The crank is shown in the view and in the hallway together; pump-gives-crank hides the
        // same two, which keeps room and view in step.
        view["socket"].OnTap(Say(Line.PumpNeedsCrank)).OnUse(Item.Crank, Show(crank, hall["pump-crank"]), Sound(sfx_equip_heavy), Say(Line.PumpRule));
        // The pump sees its hose when its view opens, so fitting the hose opens the view afresh.
        view["hose-socket"]
            .OnTap(Say(Line.PumpNeedsHose))
            .OnUse(Item.PumpHose, Show(view["hose"], hall["pump-hose"]), Hide(view["hose-socket"]), Sound(sfx_interactive_metal), Hide(view), Show(view));
        return gasIsOut;
    }

    /// <summary>The card terminal: a fuse for power, the level-3 card in its slot, and Tomas's code from the glass.</summary>
    public static SceneObject Terminal(Episode episode, Place hall)
    {
        var view = episode.CloseUp("terminal");
        hall["terminal"].OnTap(Open(view));
        var upgraded = episode.Flag("card-upgraded");
        // The fuse is more than a picture: the puzzle below holds the same thing as
        // obj_equip_power and obj_puzzle, so showing it here is how the terminal gets its power.
        view["fuse-slot"]
            .OnTap(Say(Line.TerminalNeedsFuse))
            .OnUse(Item.Fuse, Switch([view["fuse"], view["screen"], hall["terminal-lit"]], [view["fuse-slot"]], sfx_scifi_power_on));
        view["card-slot"].OnTap(Say(Line.SlotTakesCard)).OnUse(Item.SecurityCard, Show(view["card"]), Sound(sfx_equip_normal));
        // Gives the card back, so that one put in before the code is known can still be used at
        // the lift's readers.
        view["card"].OnTap(Give(Item.SecurityCard));

        var password = view["password"].Text("", 84, Theme.Text, Font.Mono);
        // Each key is a time and an amount. The alert slides the text 22 to one side at 0.1
        // seconds and 22 to the other at 0.2, and ends at 0, where it began. The success clip
        // swells the text to 1.18 and brings it back to 1.
        password.Object.Add(new Animator(
            new AnimationClip("anim_textAlert", 0.5f).Slide(password.Object, new(22, 0), (0, 0), (0.1f, 1), (0.2f, -1), (0.3f, 1), (0.4f, -1), (0.5f, 0)),
            new AnimationClip("anim_textSuccess", 0.8f).Scale(password.Object, (0, 1), (0.25f, 1.18f), (0.8f, 1))));
        // The outcome trades the cards: the level-3 card in the slot is hidden, the level-4 card
        // is given, and upgraded is raised for the door's reader.
        var terminal = view.Add(new Puzzle_SecurityDevice
        {
            myState_clearEvent = episode.Outcome(
                "card-upgraded",
                Hide(view["card"]),
                Give(Item.LevelFourCard),
                Show(upgraded),
                Say(Line.CardUpgraded),
                Done(hall["terminal"])),
            obj_blockNumber = view["cover"].Touchable(),
            obj_equip_power = view["fuse"],
            obj_equip_level_3 = view["card"],
            obj_puzzle = view["fuse"],
            text_alert = view["alert"].Text("", 40, Theme.Bloom, Font.Bold),
            text_password = password,
            myAnswer = Answers.Terminal,
        });
        // Without power the keys are dead, and the terminal says what it lacks.
        var dead = episode.Outcome("terminal-is-dead", Say(Line.TerminalNeedsFuse));
        foreach (var digit in Enumerable.Range(0, 10))
        {
            // The state is read at each press, not when the keys are wired, so the same handlers
            // serve before and after the fuse is fitted. Key 7 sends "7", a string, as the answer
            // is.
            view[$"key-{digit}"].OnPress(() =>
            {
                if (terminal.myState != Puzzle_SecurityDevice.State.Off) terminal.Click_Button($"{digit}");
                else SearchCtrl_Popup.instance.DoEvent(dead, Vector2.Zero, showCusor: false);
            });
        }
        return upgraded;
    }
}
