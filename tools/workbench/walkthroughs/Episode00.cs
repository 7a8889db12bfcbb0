/*
 * Plays episode 0 through to the open hatch as one fixed series of steps. Their order matters: the
 * drawer's screwdriver is used on the duct's cover, and the pouch is divided before the battery
 * and empty torch are combined.
 */
using Coldbloom.Scenes.Ep00;

namespace Coldbloom.Workbench;

/// <summary>Night Shift.</summary>
sealed class Episode00() : Walkthrough(0)
{
    protected override void Play()
    {
        Tap("board", "note");
        Visit("samples");
        Solve("drawer-lock", () => DialWheels(Numbered("wheel", 3), "423"));
        Tap("drawer", "screwdriver");
        Tap("drawer", "torch");
        Use(Item.Screwdriver, "duct", "cover");

        Solve("supply-lock", () => SolveSupplyBox(wanted: [2, 1, 4, 0, 2]));
        Tap("supply-box", "pouch");
        Divide(Item.Pouch);
        Combine(Item.Battery, Item.EmptyTorch);
        Use(Item.Torch, "duct", "dark");

        Solve("hatch-lock", () => DialWheels(Numbered("wheel", 4), "7194"));
        Tap("storeroom", "hatch-unbolted");
    }
}
