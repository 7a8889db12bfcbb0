/*
 * Wires the last room, where four jobs lead to the ending. Fit makes the lamp's flag and gives it
 * to both Chamber and LampConsole: the console raises it when its colours are matched, and the
 * chamber waits for it beside its own flags for tray, water and nutrients. SeedVault and Nutrients
 * are locks whose prizes feed the chamber, the seed by way of the planted tray and the vial
 * directly. When the four flags are up, the closing scene plays and the episode is cleared.
 */
namespace Coldbloom.Scenes.Ep09;

/// <summary>
/// The growth laboratory: the grow lamp's console, the seed vault, the nutrient cabinet, the growth chart, and the chamber
/// where the plant is grown.
/// </summary>
static class Lab
{
    public static void Fit(Episode episode, Place lab, Place hallway, Missions missions)
    {
        lab["back"].OnTap(GoTo(hallway, FadeEvent.MoveDown));
        lab["seedlings"].OnTap(Say(Line.Seedlings));
        lab["bench"].OnTap(Say(Line.Bench));
        lab["barrel"].OnTap(Say(Line.Barrel));
        lab["glove"].OnTap(Say(Line.Glove));
        lab["window-left"].OnTap(Say(Line.LabWindow));
        lab["window-right"].OnTap(Say(Line.LabWindow));
        lab["bloom"].OnTap(Say(Line.LabBloom)).Spores(10);

        var chart = episode.CloseUp("chart");
        lab["chart"].OnTap(Open(chart));
        chart["chart"].OnTap(Say(Line.Chart));

        // Created here rather than in either method because one raises it and the other waits for
        // it.
        var lit = episode.Flag("lamp-tuned");
        Chamber(episode, lab, lit);
        LampConsole(episode, lab, lit);
        SeedVault(episode, lab, missions);
        Nutrients(episode, lab, missions);
    }

    static void LampConsole(Episode episode, Place lab, SceneObject lit)
    {
        var view = episode.CloseUp("lamp-console", searchable: false);
        lab["console"].OnTap(Open(view), Say(Line.LampConsole));
        // Each target channel is a count of segments times 0.2, so (5, 3, 0) becomes red 1, green
        // 0.6, blue 0. The targets, the swatches and the level marks are matched by position and
        // should be equal in number. Solving lights the lamp in the room and in the chamber
        // close-up as well as raising the flag.
        var console = view.Add(new Puzzle_EP9_ColorLocker
        {
            img_screen = view["screen"].Image,
            objs_clear = [.. view.Series("level").Select(level => level.Object)],
            obj_clearBlock = view["block"],
            img_levels = [.. view.Series("swatch").Select(swatch => swatch.Image)],
            color_targets = [.. Answers.LampColours.Select(c => new Colour(c.R * 0.2f, c.G * 0.2f, c.B * 0.2f))],
            state_clearEvent = episode.Outcome(
                "lamp-tuned",
                Switch([lab["lamp-lit"], episode["chamber"]["lamp-lit"], lit], [], sfx_scifi_power_on),
                Done(lab["console"])),
        });
        view["screen"].Image.Colour = Colour.Black;
        foreach (var swatch in view.Series("swatch"))
        {
            // The clip starts and ends at scale 1, so the swelling of the swatch loops without a
            // jump.
            swatch.Object.Add(new Animator(
                new AnimationClip("attention", 1.4f) { Loops = true }.Scale(swatch.Object, (0, 1), (0.7f, 1.08f), (1.4f, 1)))
            { PlaysWhenShown = true });
        }
        foreach (var (channel, gauge) in view.Series("gauge").Index())
        {
            // The gauge's position is cast straight to the colour enum and also picks its segments
            // by name, so the gauges must stand in the order of that enum.
            var part = gauge.Object.Add(new Puzzle_EP9_ColorLocker_Gauge
            {
                manager = console,
                myColor = (Puzzle_EP9_Color.MyColor)channel,
                obj_gauge = [.. view.Series($"gauge-{channel}-segment").Select(segment => segment.Object)],
            });
            gauge.OnPress(part.Click_Button);
        }
    }

    static void SeedVault(Episode episode, Place lab, Missions missions)
    {
        // The same inside view is reached in two ways: straight from the solved lock, and later
        // through the open vault in the room.
        var inside = episode.CloseUp("vault");
        lab["vault-open"].OnTap(Open(inside));
        inside["seed"].OnTap(Give(Item.SeedPacket), Done(lab["vault-open"]), missions.Reach(6));

        var view = episode.CloseUp("vault-lock", searchable: false);
        lab["vault"].OnTap(Open(view), Say(Line.Vault));
        view["mark"].OnTap(Say(Line.VaultMark));
        // The chart is marked done on opening, since its bars, 2 5 4 7, have no further use once
        // the code is in.
        var vault = view.Add(new Puzzle_EP9_PlantLocker
        {
            answerNums = Answers.SeedVault,
            tmp_input = view["entry"].Text("", 110, Colour.White, Font.Bold),
            state_clearEvent = episode.Outcome(
                "vault-opens",
                Swap(lab["vault"], lab["vault-open"]),
                Swap(view, inside, sfx_door_metal_normal),
                Done(lab["chart"])),
        });
        view.OnPress("key", vault.Click_Num);
    }

    static void Nutrients(Episode episode, Place lab, Missions missions)
    {
        var inside = episode.CloseUp("nutrients");
        lab["nutrients-open"].OnTap(Open(inside));
        inside["vial"].OnTap(Give(Item.NutrientVial), Done(lab["nutrients-open"]), missions.Reach(7));

        var view = episode.CloseUp("nutrient-lock", searchable: false);
        lab["nutrients"].OnTap(Open(view), Say(Line.Nutrients));
        view["mark"].OnTap(Say(Line.NutrientsMark));
        // The locker and its buttons refer to each other, so the locker is made first with an
        // empty list, and the list is filled below once the buttons exist.
        var locker = view.Add(new Puzzle_EP9_DiagramLocker
        {
            buttons = [],
            arr_answerIndex = Answers.CabinetSigns,
            obj_led = view["led"],
            obj_block = view["block"],
            state_clearEvent = episode.Outcome(
                "nutrients-open",
                Swap(lab["nutrients"], lab["nutrients-open"]),
                Swap(view, inside, sfx_door_metal_normal)),
        });
        // Red while locked, so that the blink of a wrong try shows; the lamp turns cyan when it opens.
        view["led"].Image.Colour = Colour.Red;
        // The index given to a button is what the answer is written in: 2, 5, 1, 4 means that the
        // third sign is pressed first. Reordering the signs would change the solution.
        locker.buttons = [.. view.Series("sign").Select((sign, index) =>
        {
            var button = sign.Object.Add(new Puzzle_EP9_DiagramLocker_Button { manager = locker, myIndex = index });
            sign.OnPress(button.Click_Button);
            return button;
        })];
        // The remark is a component on the same view as the locker, so it watches the count of
        // presses from outside without changing the puzzle.
        view.Add(new WrongOrderRemark(locker, episode.Outcome("nutrients-wrong", Say(Line.NutrientsWrong))));
    }

    /// <summary>Says so once the cabinet has turned an order down and let its buttons up, so a wrong try is never silent.</summary>
    sealed class WrongOrderRemark(Puzzle_EP9_DiagramLocker locker, MyState remark) : Component
    {
        /// <summary>
        /// True from the frame in which a full order is seen until the count is back at zero.
        /// </summary>
        bool judging;

        /// <summary>
        /// Leaving the close-up in the middle of a judgement forgets it, so that a count of zero on
        /// the next visit does not set off the remark.
        /// </summary>
        protected override void OnDisable() => judging = false;

        protected override void OnFrame()
        {
            // A wrong order shows only as a fall from the full count to zero, so both moments are
            // watched for. A count that reaches zero without having been full passes in silence.
            if (locker.inputCount == Puzzle_EP9_DiagramLocker.Presses) judging = true;
            else if (judging && locker.inputCount == 0)
            {
                judging = false;
                // The count may also return to zero after a right order; isClear keeps the remark
                // from being spoken then.
                if (!locker.isClear) PlayCtrl.instance.PlayEventsList(remark, remark.handEvents);
            }
        }
    }

    static void Chamber(Episode episode, Place lab, SceneObject lit)
    {
        var view = episode.CloseUp("chamber");
        lab["chamber"].OnTap(Open(view), Say(Line.Chamber));
        // The first three flags of the ending are raised inside this close-up, one by each item
        // the player puts in.
        var (planted, watered, fed) = (episode.Flag("tray-in"), episode.Flag("watered"), episode.Flag("fed"));
        // Besides raising its flag, the planted tray appears both here and in the room, where
        // chamber-tray then opens this close-up too. The second list is empty because nothing has
        // to be hidden.
        view["rack"]
            .OnTap(Say(Line.ChamberRack))
            .OnUse(Item.PlantedTray, Switch([view["tray"], lab["chamber-tray"], planted], [], sfx_equip_normal), Done(view["rack"]));
        view["tray"].OnTap(Say(Line.TrayIn));
        lab["chamber-tray"].OnTap(Open(view), Say(Line.Chamber));
        view["reservoir"]
            .OnTap(Say(Line.ChamberReservoir))
            .OnUse(Item.FlaskOfWater, Switch([view["water"], watered], [], sfx_warter), Done(view["reservoir"]));
        view["feeder"]
            .OnTap(Say(Line.ChamberFeeder))
            .OnUse(Item.NutrientVial, Switch([view["vial"], fed], [], sfx_equip_normal), Done(view["feeder"]));

        var finale = episode.CutScene("growth");
        // The last flag may go up in the chamber or at the lamp's console, so the open close-up is
        // closed before the scene begins. The talks and pictures alternate on purpose: sprout,
        // then leaves, then speck, each shown before the talk that follows it. The award and the
        // clearing stay at the end, after the last talk.
        episode.When([planted, watered, fed, lit],
            Close(),
            Music(bgm_event_discovery),
            Pause(0.8f),
            CutTo(finale),
            Talk("ep9_closing"),
            Show(finale["sprout"]),
            Pause(0.6f),
            Show(finale["leaves"]),
            Talk("ep9_leaves"),
            Show(finale["speck"]),
            Talk("ep9_speck"),
            Award(AchivementId.EP9_Growth),
            ClearEpisode());
    }
}
