/*
 * Wires the scanner and the locked bag, which share one puzzle: the bag's lock is handed the
 * scanner's digit sprites and x-ray images, so the scanner's close-up is made first. Using the
 * fuse lights the scanner's screen. Clearing the bag's lock swaps in its open inside, where the
 * pouch is, and shows the fact that the missions wait for.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>The baggage scanner and Director Sayle's bag on its belt. The x-ray shows the bag's code as in a mirror.</summary>
static class Checkpoint
{
    public static void Fit(Episode episode, Place control, Facts facts)
    {
        var scanner = episode.CloseUp("scanner");
        foreach (var name in (string[])["scanner", "scanner-screen", "scanner-screen-on"]) control[name].OnTap(Open(scanner));
        scanner["screen-off"].OnTap(Say(Line.ScannerDark));
        scanner["xray"].OnTap(Say(Line.ScannerOn));
        // Switch takes what to show first and what to hide second, the reverse of Swap's order.
        // The close-up and the room's own screen change together.
        scanner["fuse-slot"]
            .OnTap(Say(Line.ScannerDark))
            .OnUse(Item.Fuse, Switch([scanner["fuse-in"], control["scanner-screen-on"]], [scanner["screen-off"], control["scanner-screen"]],
                sfx_scifi_power_on), Say(Line.ScannerOn));

        var inside = episode.CloseUp("bag-open");
        var opened = control["bag"].Twin("bag-opened");
        opened.OnTap(Open(inside));
        inside["papers"].OnTap(Sound(sfx_scroll), Say(Line.Papers));
        inside["shirt"].OnTap(Sound(sfx_cloth), Say(Line.Shirt));
        inside["pen"].OnTap(Say(Line.Pen));
        inside["pouch"].OnTap(Give(Item.Pouch), Say(Line.Pouch), Done(opened));

        var view = episode.CloseUp("bag");
        control["bag"].OnTap(Open(view), Say(Line.Bag));
        var top = view.Part("top-side", view["top"], view["flip"]);
        var wheels = view.Series("wheel");
        var bottom = view.Part("bottom-side", [view["bottom"], .. wheels, view["flip-back"]]);
        // The members are shown one by one and then hidden through their parent, so showing the
        // parent is enough to bring up the whole side.
        foreach (var member in bottom.Children) member.Show();
        bottom.Hide();
        // The buttons' lambdas need the bag and the bag's initialiser needs the buttons. The
        // variable is therefore declared first, and read only when a wheel is pressed.
        Puzzle_SercurityBag bag = null!;
        // ToArray registers each press once, here and now; a lazy query would register again at
        // every enumeration.
        var buttons = wheels.Select((wheel, order) => wheel.OnPress(() => bag.Click_Button(order))).ToArray();
        bag = view.Add(new Puzzle_SercurityBag
        {
            state_clearEvent = episode.Outcome("bag-opens", Swap(control["bag"], control["bag-open"]), Show(opened), Done(control["scanner"], control["scanner-screen-on"]), Swap(view, inside, sfx_door_plastic_normal), Show(facts.BagOpened)),
            sp_xrayNum = [.. Enumerable.Range(0, 10).Select(digit => scanner[$"digit-{digit}"].Sprite)],
            img_xrayNum = [.. Enumerable.Range(0, 4).Select(place => scanner[$"xray-{place}"].Image)],
            obj_top = top,
            obj_bottom = bottom,
            buttons = buttons,
            tmp_num = [.. wheels.Select(wheel => wheel.Text("0", 110, Theme.Night, Font.Bold))],
        });
        view["flip"].OnPress(bag.Click_PositionMove);
        view["flip-back"].OnPress(bag.Click_PositionMove);
    }
}
