/*
 * Furnishes the stores and fits the crate rail. Furnish returns the lift motor's close-up, because
 * the lift's keypad puts its code there. Crates gives seven places, six boxes and a gap, to a
 * Puzzle_BoxMove; sorting them opens the hatch to the compartment that holds the crank.
 */
namespace Coldbloom.Scenes.Ep02;

/// <summary>The stores: the crate rail that hides the crank, the lift motor that shows its code, and the shelves' spare parts.</summary>
static class Stores
{
    public static Place Furnish(Episode episode, Place stores)
    {
        stores["bloom"].OnTap(Say(Line.Bloom)).Spores();
        stores["shelves"].OnTap(Say(Line.Shelves));
        stores["pallet"].OnTap(Say(Line.Pallet));
        stores["medical-kit"].OnTap(Give(Item.MedicalKit));
        stores["hose"].OnTap(Give(Item.Hose));
        stores["fuse"].OnTap(Give(Item.Fuse));
        stores["fuse-box"].OnTap(Say(Line.FuseBox));
        stores["lamp"].Dust(Theme.Gold);

        var motor = episode.CloseUp("lift-motor");
        stores["motor"].OnTap(Open(motor), Say(Line.Motor));
        motor["code"].OnTap(Say(Line.Motor));
        motor["note"].OnTap(Say(Line.ServiceSticker));
        return motor;
    }

    public static void Crates(Episode episode, Place stores)
    {
        var compartment = episode.CloseUp("compartment");
        stores["hatch"].OnTap(Say(Line.HatchIsBlocked));
        stores["hatch-open"].OnTap(Open(compartment));
        compartment["crank"].OnTap(Give(Item.Crank), Done(stores["hatch-open"]));
        compartment["rag"].OnTap(Sound(sfx_cloth), Say(Line.Rag));

        var view = episode.CloseUp("crates", searchable: false);
        stores["crates"].OnTap(Open(view), Say(Line.Crates));
        stores["crates-sorted"].OnTap(Say(Line.CratesSorted));
        view["led"].Image.Colour = Colour.Red;
        // Each character stands for one slot, and 'g' at index 3 is the gap. There is no box-3, so
        // each box's number is also its starting slot.
        Thing[] places = [.. "012g456".Select(slot => view[slot == 'g' ? "gap" : $"box-{slot}"])];
        // Slots 0 to 2 start yellow and 4 to 6 blue. The gap is an item too, with colour None, so
        // allItems has seven entries.
        var boxes = places.Select((place, slot) => place.Object.Add(new Puzzle_BoxMoveItem
        {
            myColor = slot < 3 ? Puzzle_BoxMoveItem.MyColor.Yellow : slot > 3 ? Puzzle_BoxMoveItem.MyColor.Blue : Puzzle_BoxMoveItem.MyColor.None,
        })).ToArray();
        foreach (var (place, box) in places.Zip(boxes)) place.OnPress(box.Click_My);
        // Rail and reset button need each other: the rail takes the button, and the button calls
        // the rail. The lambda reads the variable only when pressed, by which time it is set;
        // passing rail.Click_Reset directly would fail here, while rail is still null.
        Puzzle_BoxMove rail = null!;
        var reset = view["reset"].OnPress(() => rail.Click_Reset());
        rail = view.Add(new Puzzle_BoxMove
        {
            img_led = view["led"].Image,
            myState_clearEvent = episode.Outcome(
                "crates-sorted",
                Swap(stores["crates"], stores["crates-sorted"]),
                Swap(stores["hatch"], stores["hatch-open"], sfx_door_metal_light),
                Swap(view, compartment)),
            button_reset = reset,
            postions = [.. view.Series("slot").Select(slot => slot.Object)],
            allItems = boxes,
        });
    }
}
