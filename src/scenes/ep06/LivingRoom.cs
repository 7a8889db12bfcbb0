namespace Coldbloom.Scenes.Ep06;

/// <summary>The living room: the dispenser's last portion and the locker it bares, the hot plate, and the sample by the vent.</summary>
static class LivingRoom
{
    public static void Furnish(Place room)
    {
        room["sofa"].OnTap(Sound(sfx_cloth), Say(Line.Sofa));
        room["picture"].OnTap(Say(Line.Picture));
        room["books"].OnTap(Say(Line.Books));
        room["desk-note"].OnTap(Say(Line.DeskNote));
        room["vent"].OnTap(Say(Line.Growth));
        room["growth"].OnTap(Say(Line.Growth)).Spores(20);
        room["console"].OnTap(Say(Line.ConsoleScreen));
        room["terminal"].OnTap(Say(Line.TerminalIsDark));
        room["sample"].OnTap(Give(Item.SporeSample), Say(Line.Sample));
        room["lamp"].Dust(Theme.Gold);
    }

    public static void Kitchen(Episode episode, Place room)
    {
        var view = episode.CloseUp("kitchen");
        room["kitchen"].OnTap(Open(view));
        view["sink"].OnTap(Say(Line.DrySink));
        view["drawers"].OnTap(Sound(sfx_drawer), Say(Line.Drawers));
        view["mug"].OnTap(Say(Line.Mug));
        view["iron"].OnTap(Say(Line.IronIsEmpty));
        view["hotplate"].OnTap(Say(Line.HotPlate)).OnUse(Item.RationPack, Sound(sfx_flame), Pause(1.2f), Show(view["hot-ration"]));
        view["hot-ration"].OnTap(Give(Item.HotRation));
    }

    /// <summary>The dispenser's last ration pack. Taken, it breaks the screen and bares a locker with four wheels.</summary>
    public static void Dispenser(Episode episode, Place room, Missions missions)
    {
        var view = episode.CloseUp("dispenser");
        room["dispenser"].OnTap(Open(view));
        view["tray-ration"].OnTap(Give(Item.RationPack), Say(Line.RationPack));

        var wheels = view.Series("wheel");
        Thing[] lockParts = [view["broken-screen"], view["lock-panel"], .. wheels, view["locked"]];
        foreach (var part in lockParts) part.Object.Show();
        var lockerMode = view.Part("locker-mode", lockParts).Hidden();
        // The last pack is still in the tray when the locker comes forward, so it lies in front of the locker's panel.
        view["tray-ration"].Object.BringToFront();
        var (shelf, red, fuse) = (view["shelf"], view["red-cable"], view["fuse"]);
        red.OnTap(Give(Item.RedCable));
        fuse.OnTap(Give(Item.Fuse));
        var locker = view.Add(new Puzzle_EP6_DigitalLock
        {
            state_clearEvent = episode.Outcome(
                "locker-opens",
                Pause(0.3f),
                Sound(sfx_door_metal_light),
                Switch([shelf, red, fuse], [view["lock-panel"], .. wheels]),
                Say(Line.LockerOpens),
                missions.Reach(3)),
            simbol_lock = view["locked"],
            simbol_unlock = view["unlocked"],
            tmp_nums = [.. wheels.Select(wheel => wheel.Text("0", 72, Theme.Bloom, Font.Mono))],
            arr_answer = Answers.LockerCode,
        });
        view.OnPress("wheel", locker.Click_Num);

        view.Dispenser(
            episode.Outcome("dispenser-empty", Show(room["dispenser-broken"]), Pause(0.8f), Talk("ep6_empty"), missions.Reach(2)),
            lockerMode,
            (Answers.Rations, Answers.Tins, Answers.Flour));
    }
}
