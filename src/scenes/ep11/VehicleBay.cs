/*
 * Furnishes the bay and splits its three locks into Car, Hatch and Winch. The lift battery wakes
 * the car, whose code yields the gas cartridge; the cartridge drives the winch, which yields the
 * course film and reaches mission 4. The hatch stands apart: the key card wakes its pad, and its
 * code opens the way to the cab and reaches mission 3.
 */
namespace Coldbloom.Scenes.Ep11;

/// <summary>The vehicle bay: the crawler's hatch and winch, the charging car, the route card and the dark corner of fuel cans.</summary>
static class VehicleBay
{
    public static void Fit(Episode episode, Place bay, Place shaft, Place cab, Missions missions)
    {
        bay["lift-door"].OnTap(GoTo(shaft, FadeEvent.MoveDown));
        bay["bloom"].OnTap(Say(Line.BayBloom)).Spores();
        bay["crawler"].OnTap(Say(Line.Crawler));
        // The flare swaps the dark corner for the cans and their glow: Switch shows its first list
        // and hides its second.
        bay["dark-corner"]
            .OnTap(Locked(Line.CornerIsDark))
            .OnUse(Item.Flare, Sound(sfx_flame), Switch([bay["cans"], bay["flare-glow"]], [bay["dark-corner"]]), Say(Line.Cans));
        bay["cans"].OnTap(Say(Line.Cans));

        var route = episode.CloseUp("route");
        bay["route"].OnTap(Open(route));
        route["card"].OnTap(Say(Line.RouteCard));

        Car(episode, bay);
        Hatch(episode, bay, cab, missions);
        Winch(episode, bay, missions);
    }

    static void Car(Episode episode, Place bay)
    {
        var view = episode.CloseUp("car-panel", searchable: false);
        // Made first because the battery step below shows it; from then on a tap speaks of the
        // wheels rather than of a dead car.
        var live = bay["car"].Twin("car-live").OnTap(Open(view), Say(Line.CarWheels));
        bay["car"].OnTap(Open(view), Say(Line.CarDead));
        view["battery-bay"]
            .OnTap(Locked(Line.CarNeedsBattery))
            .OnUse(Item.LiftBattery, Show(view["battery"], live), Sound(sfx_equip_heavy), Done(view["battery-bay"]), Say(Line.CarWheels));
        var wheels = view.Series("wheel");
        // Wheel 2, for instance, gathers the series "lamp-2" under "strip-2", which becomes
        // tr_led_2.
        var strips = Enumerable.Range(0, 4).Select(wheel => view.Part($"strip-{wheel}", view.Series($"lamp-{wheel}"))).ToArray();
        var panel = view.Part("panel-root", [view["panel"], .. wheels, .. view.Series("digit")]);
        foreach (var strip in strips) panel.Adopt(strip);
        // Everything below the root is switched on and then the root alone is hidden, so that
        // showing root_puzzle is enough to reveal the whole panel.
        foreach (var part in panel.Tree().Skip(1)) part.Show();
        panel.Hide();
        var car = view.Add(new Puzzle_EP11_CarLocker
        {
            state_clearEvent = episode.Outcome("car-opens", Close(), Sound(sfx_door_metal_light), Give(Item.GasCartridge), Say(Line.CarOpens), Done(live)),
            obj_battery = view["battery"],
            root_puzzle = panel,
            tr_led_0 = strips[0],
            tr_led_1 = strips[1],
            tr_led_2 = strips[2],
            tr_led_3 = strips[3],
            tmp_inputNum = [.. view.Series("digit").Select(digit => digit.Text("0", 80, Theme.Night, Font.Bold))],
            arr_answer = Answers.CarWheels,
        });
        // The index is new in each pass of the loop, so wheel 2 keeps calling Click_Num(2).
        foreach (var (index, wheel) in wheels.Index()) wheel.OnPress(() => car.Click_Num(index));
    }

    static void Hatch(Episode episode, Place bay, Place cab, Missions missions)
    {
        var view = episode.CloseUp("hatch-lock", searchable: false);
        bay["hatch"].OnTap(Open(view), Say(Line.HatchMark));
        // Ilse calls on the cab's radio the moment Wren first climbs in.
        bay["hatch-open"].OnTap(GoTo(cab, FadeEvent.Fade), Talk("ep11_radio"));
        HatchPad.Build(view, episode.Outcome(
            "hatch-opens",
            Close(),
            Swap(bay["hatch"], bay["hatch-open"], sfx_door_metal_heavy),
            Done(bay["route"]),
            Say(Line.HatchOpens),
            missions.Reach(3)));
        view["pad-dead"].OnTap(Locked(Line.HatchNeedsCard));
        // The "keys" part is looked up while this step is being built, not when the card is used,
        // so HatchPad.Build must already have made it; otherwise First would find no such child
        // and throw.
        view["card-slot"]
            .OnTap(Locked(Line.HatchNeedsCard))
            .OnUse(Item.KeyCard, Show(view["card"], view.Object.Children.First(child => child.Name == "keys")), Hide(view["pad-dead"]), Sound(sfx_equip_normal),
                Done(view["card-slot"]), Say(Line.PadWakes));
    }

    static void Winch(Episode episode, Place bay, Missions missions)
    {
        var view = episode.CloseUp("gearbox", searchable: false);
        bay["winch"].OnTap(Open(view));
        view["gas-socket"]
            .OnTap(Locked(Line.WinchNeedsGas))
            .OnUse(Item.GasCartridge, Show(view["gas"], view["gas-lamp"]), Sound(sfx_equip_heavy), Done(view["gas-socket"]), Say(Line.WinchTurns));
        view["cover"].OnTap(Say(Line.WinchNeedsGas));
        // If the film is taken before the hatch is opened, mission 4 waits until mission 3 has
        // started.
        view["film"].OnTap(Give(Item.CourseFilm), Say(Line.FilmFound), Done(bay["winch"]), missions.Reach(4));
        var box = Gearbox.Build(view);
        // Until the cartridge drives it, a tilt key is dead, and says so.
        var dead = episode.Outcome("winch-arrows-dead", Say(Line.WinchArrowsDead));
        foreach (var button in box.buttons)
        {
            button.Refused += () =>
            {
                // Gearbox.Build leaves the tilt keys uninteractable, so they refuse at first; once
                // the box is ready, a refusal passes in silence.
                if (box.isReady) return;
                AudioCtrl.instance.Play_SFX(SFX_Data.sfx_locked);
                Outcome.Fire(dead, showCusor: false);
            };
        }
    }
}
