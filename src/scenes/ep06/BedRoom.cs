namespace Coldbloom.Scenes.Ep06;

/// <summary>The bedroom: the radio that waits for a signal, the calendar, the drawer with the blue lead and Sayle's gear case.</summary>
static class BedRoom
{
    const float RadarSecondsPerTurn = 4;

    public static void Furnish(Episode episode, Place room)
    {
        room["bed"].OnTap(Sound(sfx_cloth), Say(Line.Bed));
        room["wardrobe"].OnTap(Sound(sfx_interactive_metalWood), Say(Line.Wardrobe));
        room["coat"].OnTap(Sound(sfx_cloth), Say(Line.Coat));
        room["window"].OnTap(Say(Line.Window));
        room["toolbox"].OnTap(Say(Line.ToolboxIsEmpty));
        room["heater"].OnTap(Say(Line.Heater));
        room["growth"].OnTap(Say(Line.Growth)).Spores(12);
        room["lamp"].Dust(Theme.Gold);

        var calendar = episode.CloseUp("calendar");
        room["calendar"].OnTap(Open(calendar), Say(Line.Calendar));
        calendar["page"].OnTap(Say(Line.Calendar));

        var drawer = episode.CloseUp("drawer");
        var photo = episode.CloseUp("photo");
        room["nightstand"].OnTap(Open(drawer), Sound(sfx_drawer));
        drawer["cartridge"].Object.Hide();
        drawer["photo"].OnTap(Open(photo));
        drawer["note"].OnTap(Say(Line.DrawerNote));
        photo["picture"].OnTap(Say(Line.Photo));
        drawer["blue-cable"].OnTap(Give(Item.BlueCable), Done(room["nightstand"]));
    }

    /// <summary>The radio, dead until the aerial is live. Four of its channels' pictures spell the exit door's code.</summary>
    public static Puzzle_EP6_Radio Radio(Episode episode, Place room, SceneObject signal)
    {
        var view = episode.CloseUp("radio");
        room["radio"].Object.Hide();
        room["radio-mended"].Object.Show();
        room["radio-mended"].OnTap(Open(view));
        var display = view["display"].Text("", 48, Theme.Bloom, Font.Mono);
        display.Object.Hide();
        // Every channel's picture has the dark square's own area, so it fills the square just as it was painted.
        var code = view["code-bg"].Object.Child("code-picture").Stretch().Add(new Image { KeepsAspect = true });
        var pictures = Enumerable.Range(0, 10).Select(channel => view[$"code-{channel}"]).ToArray();
        var radio = view.Add(new Puzzle_EP6_Radio
        {
            obj_radioOn_signalOff = view["no-signal"],
            obj_radioOn_signalOn = view["signal"],
            obj_radio_off = view["off"],
            condition_signal = signal,
            img_led = view["power-led"].Image,
            img_code = code,
            obj_voiceBg = view["code-bg"],
            obj_powerLed = view["power-led"],
            tmp_state = display,
            sp_frequency = [.. pictures.Select(picture => picture.Sprite)],
            arr_frequency = Answers.Frequencies,
        });
        code.Sprite = pictures[0].Sprite;
        view["code-bg"].OnTap(Say(Line.RadioCode));
        view["aerial"].OnTap(Say(Line.RadioAerial));
        view["lamp"].OnTap(Say(Line.RadioLamp));
        view["power"].OnPress(radio.Click_Power);
        view["left"].OnPress(radio.Click_Left);
        view["right"].OnPress(radio.Click_Right);
        Radar(view);
        return radio;
    }

    /// <summary>The radar scope beside the radio, whose sweep flares and beeps as it passes each blip.</summary>
    static void Radar(Place view)
    {
        var sweep = view["radar-sweep"];
        sweep.Spin(-RadarSecondsPerTurn);
        var arm = sweep.Object.Child("arm").Stretch();
        (arm.AnchorMin, arm.AnchorMax) = (new(0.55f, 0.47f), new(1, 0.53f));
        arm.Add(new Collider());
        arm.Add(new Puzzle_EP6_Raidar_Arrow { aniBody = sweep.Motion(0.4f, clip => clip.Fade(sweep.Image, (0, 1), (0.08f, 0.45f), (0.4f, 1))) });
        foreach (var blip in view.Series("radar-blip"))
        {
            var spot = blip.Object.Child("spot").Stretch();
            spot.Add(new Collider { IsRound = true });
            spot.Add(new Puzzle_EP6_Raidar_Light());
        }
    }

    /// <summary>Sayle's kit case: eight sticks round two turning gears, opened by the ring in his photograph.</summary>
    public static void Gear(Episode episode, Place room)
    {
        var view = episode.CloseUp("gear", searchable: false);
        // The first look says what the gears and the sticks do, before any test runs are spent on the turning gears.
        room["case"].OnTap(Open(view), episode.Once("case-seen", Say(Line.CaseIsLocked)));
        room["case-open"].Object.Hide();
        room["case-open"].OnTap(Say(Line.CaseIsEmpty));
        view["case"].OnTap(Say(Line.CaseIsLocked));
        var centre = view["back-gear"].Sprite.Area.Centre;
        var sticks = new Puzzle_EP6_Gear_Stick[8];
        var gear = new Puzzle_EP6_Gear
        {
            state_clearEvent = episode.Outcome(
                "kit-opens",
                Swap(room["case"], room["case-open"], sfx_door_metal_light),
                Give(Item.Serum),
                Give(Item.Syringe),
                Done(room["case"]),
                Close(),
                Say(Line.KitOpens)),
            tr_back = view["back-gear"],
            tr_front = view["front-gear"],
            arr_stick = sticks,
            obj_lock = view["locked"],
            obj_clear = view["open"],
            arr_answer = Answers.GearRing,
        };
        foreach (var (index, level) in Answers.GearStartLevels.Index())
        {
            var stick = view[$"stick-{index}"];
            var arm = view.Object.Child($"arm-{index}").Place(centre.X, centre.Y, 0, 0);
            arm.Angle = 45 * index;
            // The slot takes a tap anywhere along it, wherever the stick in it stands, so a second tap in the same place works.
            var slot = arm.Child("slot").Place(240, 0, 240, 76);
            stick.Object.SetParent(arm, keepWorldPlace: true);
            sticks[index] = stick.Object.Add(new Puzzle_EP6_Gear_Stick { gearManager = gear, rt_skick = stick, myLevel = level });
            stick.OnPress(sticks[index].Click_Button);
            slot.Add(new TouchArea());
            slot.Add(new Button(sticks[index].Click_Button));
        }
        view.Add(new Shake_RectTransform());
        view.Add(gear);
    }
}
