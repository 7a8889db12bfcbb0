/*
 * Joins two independent repairs into the episode's ending. Cooling and Radar each end in an
 * outcome that shows a flag, and Fit waits for both, in either order, before it shows the live
 * gate and the twin that can be used. The cooling device must first be given coolant, while the
 * radar can be opened at once. Tapping the open gate sends the trolley through, cuts to the
 * closing scene and clears the episode.
 */
namespace Coldbloom.Scenes.Ep04;

/// <summary>The transit room: the gate, its cooling plant, the radar that aims it, and the way through.</summary>
static class WarpRoom
{
    const int CoolingSeconds = 45;
    static readonly Colour Target = Colour.Hex(0x5fe6ff);

    public static void Fit(Episode episode, Place room, Place hall)
    {
        room["to-hallway"].OnTap(GoTo(hall, FadeEvent.MoveDown));
        room["plate"].OnTap(Open(episode.CloseUp("plate")), Say(Line.Plate));
        room["log"].OnTap(Sound(sfx_cloth), Say(Line.Log));
        var (cooled, aimed) = (episode.Flag("gate-cooled"), episode.Flag("gate-aimed"));
        Cooling(episode, room, cooled);
        Radar(episode, room, aimed);

        room["gate"].OnTap(Say(Line.GateDead));
        room["frost"].OnTap(Say(Line.GateCold));
        var through = episode.CutScene("through");
        // The gate hides itself first, so that it can't be tapped again while the sequence runs.
        // The wait holds the warp sound back until the trolley's 1.2 seconds of motion are over.
        var open = room["gate"].Twin("gate-open").OnTap(
            Hide(room["gate-open"]),
            Show(room["trolley"]),
            Talk("ep4_send"),
            Sound(sfx_rolling_rough),
            Play(room["trolley"].Motion(1.2f, clip => clip.Slide(room["trolley"], new(0, 160), (0, 0), (1.2f, 1)).Fade(room["trolley"].Image, (0, 1), (0.5f, 1), (1.2f, 0))), wait: true),
            Sound(sfx_warpOn),
            Pause(1.2f),
            Music(bgm_event_discovery),
            CutTo(through),
            Talk("ep4_closing"),
            Award(AchivementId.EP4_Warp),
            ClearEpisode());
        episode.When([cooled, aimed], Show(room["gate-live"], open), Sound(sfx_scifi_power_on), Talk("ep4_ready"), Mission(6));
    }

    static void Cooling(Episode episode, Place room, SceneObject cooled)
    {
        var view = episode.CloseUp("cooling-device", searchable: false);
        // The coolant puts this twin in place of the locked device; its tap opens the close-up,
        // and it is done with once the gate is cooled.
        var ready = room["cooling"].Twin("cooling-ready").OnTap(Open(view));
        room["cooling"].OnTap(Locked(Line.NoCoolant))
            .OnUse(Item.Coolant, Switch([room["coolant-fitted"], ready], [], sfx_interactive_metal), Done(room["cooling"]), Say(Line.CoolantIn),
                Open(view));
        var patterns = Picture.Load("ep04/patterns");
        // Here arr deals pad % 10, so pads 3 and 13 both get pattern 3, and each of the ten
        // patterns lies on two of the twenty pads. The buttons start empty because a pad needs the
        // device for its manager and its first picture.
        var device = view.Add(new Puzzle_EP4_CoolingDevice
        {
            state_clearEvent = episode.Outcome(
                "gate-cools",
                Hide(room["frost"]),
                Show(cooled),
                Done(ready),
                Sound(sfx_stabilization),
                Say(Line.Cooled)),
            sp_patterns = [.. Enumerable.Range(0, Answers.CoolingPatterns).Select(pattern => patterns[$"pattern-{pattern}"])],
            buttons = [],
            img_grid = view["grid"].Image,
            img_targetPatterns = [.. view.Series("target").Select(Slot)],
            obj_clearLed = [.. view.Series("lamp").Select(lamp => lamp.Object)],
            obj_mapClearLed = [.. Enumerable.Range(0, 3).Select(lamp => room[$"cool-lamp-{lamp}"].Object)],
            tmp_timer = view["timer"].Text("", 64, Target, Font.Mono),
            tmp_message = view["message"].Text("", 34, Theme.Muted, Font.Mono),
            color_timer = Target,
            time_Max = CoolingSeconds,
            arr = [.. Enumerable.Range(0, Answers.CoolingButtons).Select(pad => pad % Answers.CoolingPatterns)],
        });
        device.buttons =
        [
            .. view.Series("pad").Select((pad, index) =>
            {
                // Each pad shows a pattern from the start, though the device deals them anew as it opens, so that the
                // room can ready the sheet with the rest of the view.
                var picture = pad.Object.Child("pattern").Place(0, 0, 84, 84)
                    .Add(new Image { Colour = Target, Sprite = device.sp_patterns[device.arr[index]] });
                // Set after the button is made, because the component takes the button while the
                // button's handler needs the component.
                Puzzle_EP4_CoolingDevice_Button? component = null;
                var button = pad.OnPress(() => component!.Click_Button());
                return component = pad.Object.Add(new Puzzle_EP4_CoolingDevice_Button { manager = device, img_pattern = picture, myButton = button });
            }),
        ];
    }

    /// <summary>
    /// Makes a target's picture without a sprite. Its clips carry the device's own names, so that
    /// the device can play them: a dealt picture grows from 0.4 to full size as it fades in, and a
    /// found one settles from 1.3 to full size and fades to a quarter, which leaves it faintly
    /// visible.
    /// </summary>
    static Image Slot(Thing slot)
    {
        var picture = slot.Object.Child("pattern").Place(0, 0, 84, 84).Add(new Image { Colour = Colour.White });
        picture.Object.Add(new Animator(
            new AnimationClip(Puzzle_EP4_CoolingDevice.DealtClip, 0.3f).Scale(picture.Object, (0, 0.4f), (0.3f, 1)).Fade(picture, (0, 0), (0.3f, 1)),
            new AnimationClip(Puzzle_EP4_CoolingDevice.FoundClip, 0.4f).Scale(picture.Object, (0, 1.3f), (0.4f, 1)).Fade(picture, (0, 1), (0.4f, 0.25f))));
        return picture;
    }

    static void Radar(Episode episode, Place room, SceneObject aimed)
    {
        var view = episode.CloseUp("radar", searchable: false);
        room["radar"].OnTap(Open(view));
        var dots = view.Part("dots", view.Series("dot"));
        foreach (var dot in view.Series("dot")) dot.Image.Colour = new(0.3f, 0.6f, 0.45f);
        // The dials are made before the radar that takes them, so their handlers reach it through
        // this variable, set afterwards. A dial's index must match its place in Answers.Radar,
        // where 3 is three quarter turns clockwise, pointing left.
        Puzzle_EP4_Radar? radar = null;
        var dials = view.Series("dial").Select((dial, index) => dial.OnPress(() => radar!.Click_Button(index))).ToArray();
        radar = view.Part("aim").Add(new Puzzle_EP4_Radar
        {
            state_clearEvent = episode.Outcome("gate-aimed", Show(aimed), Done(room["radar"]), Say(Line.Aimed)),
            tr_dotRoot = dots,
            buttons = dials,
            buttonAnswer = Answers.Radar,
        });
    }
}
