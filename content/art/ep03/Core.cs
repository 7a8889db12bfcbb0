/*
 * Builds the close-up of the opened cabinet as a stack of layers, from the racks at the back to
 * the latch in front. At the start the infected module and the latch show, while the empty slot
 * and the clean module wait hidden in the same place. Both modules come from Items.Module, so they
 * match the carried item.
 */
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The core cabinet opened: its racks, the infected core module under its latch, and the slot the boot module goes into.</summary>
sealed class CoreCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Core(gallery.CloseUp("ep03/core", new(720, 430, 2000)));

    static void Core(Painting view)
    {
        view.Layer("cabinet", at =>
        {
            at.Fill(view.All, 0x0a0e10);
            at.Opening(Rect(100, -20, 1240, 900, 8), 0, 500, Rack, end => at.Fill(end, 0x0e1418));
            // The rows leave y 260 to 600 free for the recess, which runs from 300 to 560.
            foreach (var y in (float[])[60, 170, 600, 710])
            {
                at.Solid(Rect(160, y, 1120, 90, 6), Material.Painted(0x2a3034), 3, 6);
                foreach (var x in Spread(200, 1240, 20)) at.Led(x, y + 45, 4, at.Dice.Chance(0.3f) ? Fire : 0x2f8f5a);
            }
            at.Recess(Rect(340, 300, 760, 260, 10), Material.DarkSteel, 16);
        });
        view.Layer("slot-empty", at => at.Recess(Rect(420, 330, 600, 200, 8), Material.Rubber, 20)).Hidden();
        view.Layer("boot-module-in", at => at.At(720, 430, 1.9f, 0, () => Items.Module(at, isClean: true))).Hidden();
        view.Layer("core-module", at =>
        {
            // At 1.9 the 300-wide body becomes 570, just inside the 600-wide slot and centred on
            // it.
            at.At(720, 430, 1.9f, 0, () => Items.Module(at, isClean: false));
            at.Mycelium(720, 560, 260, 90, 120, 8);
        });
        view.Layer("latch", at =>
        {
            at.Solid(Rect(300, 410, 840, 50, 8), Material.Chrome, 4, 10);
            at.Solid(Rect(1040, 360, 140, 150, 10), Material.Painted(0x3a4246), 4, 10);
            at.Recess(Rect(1060, 420, 100, 12, 3), Material.Rubber, 4);
            at.Led(1110, 390, 8, Ink.Alarm);
            at.Initial(1110, 490, 30, 0x8a2a22);
        });
        view.Light(720, 430, 700, 500, Ink.Teal, 0.7f);
    }
}
