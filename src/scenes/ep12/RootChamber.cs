using SpringSwitch = Coldbloom.Game.Puzzles.Puzzle_EP12_TimeLocker_Item;

namespace Coldbloom.Scenes.Ep12;

/// <summary>
/// B1: the root chamber's door with its three spring switches, the chamber where Ilse sleeps in the root, and the last
/// device, which takes the charge or the black mushroom and so chooses the ending. The door's close-up has the series
/// "knob" and "gauge" (three each, left to right) and the "door-open"; the device's has the "port", "charge-in" and
/// "mushroom-in".
/// </summary>
static class RootChamber
{
    /// <summary>How far a switch's knob travels from off to on.</summary>
    const float Throw = 150;

    public static void Fit(Episode episode, Place root, Place car, Lift lift, Missions missions)
    {
        root["back"].OnTap(GoTo(car, FadeEvent.Fade));
        root["bloom"].OnTap(Say(Line.RootBloom)).Spores(24);
        root["ilse"].OnTap(Say(Line.Ilse));
        root["lamp"].OnTap(Say(Line.HeatLamp)).Dust(Colour.Hex(0xffb080), 12);

        var scene = episode.CutScene("root");
        var door = lift.RootDoor;
        door["door-open"].OnTap(GoTo(root, FadeEvent.Fade));
        door["door"].OnTap(Say(Line.RootDoor));
        var switches = door.Part("switches");
        var locker = switches.Add(new Puzzle_EP12_TimeLocker
        {
            state_clearEvent = episode.Outcome(
                "root-door-opens",
                Close(),
                Switch([door["door-open"]], [door["door"]], sfx_door_metal_heavy),
                GoTo(root, FadeEvent.Fade),
                episode.Once(
                    "root-reached",
                    Music(bgm_event_discovery),
                    CutTo(scene),
                    Talk("ep12_root"),
                    CutBack(scene),
                    missions.Reach(6))),
            tr_buttonRoot = switches,
        });
        foreach (var (index, knob) in door.Series("knob").Index())
        {
            door[$"gauge-{index}"].OnTap(Say(Line.SpringSwitch));
            switches.Adopt(knob.Object);
            var off = knob.Object.AnchoredPosition.X;
            var item = knob.Object.Add(new SpringSwitch
            {
                manager = locker,
                myButton = knob.Touchable().Add(new Button()),
                rt_button = knob,
                img_gauge = door[$"gauge-{index}"].Image,
                posX_off = off,
                posX_on = off + Throw,
                moveTime = Answers.TimeLock[index],
            });
            item.myButton.Clicked += item.Click_Button;
        }

        var view = episode.CloseUp("last-device", searchable: false);
        root["device"].OnTap(Open(view), Say(Line.Device));
        var fitted = view.Part("fitted");
        fitted.Hide();
        view["port"].OnUse([Item.Charge, Item.BlackMushroom], keepsItem: false, Show(fitted));
        view["port"].OnTap(Say(Line.Device));
        var (first, second) = (episode.Flag("ending-1"), episode.Flag("ending-2"));
        // The endings are recorded wherever the player is when their flags go up.
        episode.Screen.Scripts.Child("endings").Add(new Puzzle_EP12_EndingCheck { condition_ending1 = first, condition_ending2 = second });
        view.Add(new Puzzle_EP12_LastDevice
        {
            obj_equip = fitted,
            state_equip_bomb = episode.Outcome(
                "charge-set",
                Show(view["charge-in"]),
                Sound(sfx_equip_heavy),
                Pause(0.6f),
                Sound(sfx_beep),
                Music(bgm_event_danger),
                Pause(1),
                Close(),
                Ending(episode, "ending-1", first, bgm_title, AchivementId.EP12_LastChoise1)),
            state_equip_mushroom = episode.Outcome(
                "mushroom-set",
                Show(view["mushroom-in"]),
                Sound(sfx_cloth),
                Pause(1.2f),
                Close(),
                Ending(episode, "ending-2", second, bgm_ep5, AchivementId.EP12_LastChoise2)),
        });
    }

    static Step Ending(Episode episode, string name, SceneObject reached, BGM_Data music, AchivementId achievement)
    {
        // What happens in the chamber is told over the chamber; the closing picture comes with the time after.
        var (picture, after) = (episode.CutScene(name), name == "ending-1" ? "ep12_dawn" : "ep12_yearon");
        return All(
            Music(music),
            Talk($"ep12_{name.Replace("-", "", StringComparison.Ordinal)}"),
            CutTo(picture),
            Talk(after),
            Show(reached),
            Award(achievement),
            ClearEpisode());
    }
}
