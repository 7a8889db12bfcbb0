/*
 * Paints the kitchen counter seen close up, with tap areas and layers for the things that can
 * change on it. PaintInto makes the view and hands it to Kitchen, which paints the fixed scenery
 * in one layer and then adds spots and further layers above it. Changeable things start hidden,
 * except the open iron; whoever runs the scene shows and hides them by name. Both iron layers call
 * IronBase, so the base looks the same whether the lid is up or down.
 */
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The kitchen counter and its waffle iron, open or shut.</summary>
sealed class KitchenCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Kitchen(gallery.CloseUp("ep05/kitchen", new(720, -300, 2200)));

    /// <summary>The waffle iron's base and hinge, and its plate while the lid is up.</summary>
    static void IronBase(Brush at, bool isOpen)
    {
        at.Box(930, 400, -180, 420, 70, 280, Material.Painted(0x9a2f24), 10);
        at.OnLevel(400, () =>
        {
            at.Recess(Oval(1140, -40, 170, 110), Material.DarkSteel, 10);
            // Leaves only this lambda, so the lamp and the cable below are still painted when the
            // iron is shut.
            if (!isOpen) return;
            at.Within(Oval(1140, -40, 160, 100), () =>
            {
                for (var i = -5; i <= 5; i++) at.Stroke(Line(1140 + i * 30, -160, 1140 + i * 30, 80), 0x1a1a1a, 6);
            });
        });
        at.Led(1320, 440, 7, Ink.Alarm);
        at.Cable(1350, 440, 1460, 520, 30, 0x1a1a1a, 8);
    }

    /// <summary>The kitchen counter; another episode may hang it again under dimmer lamps.</summary>
    internal static void Kitchen(Painting view, float brightness = 1)
    {
        view.Layer("kitchen", at =>
        {
            at.Tiles(view.All, 80, 80, Material.Painted(0xe6dcc4));
            at.Stains(Rect(0, 0, 1440, 470), 10, ((Ink)0x5a4020).Alpha(0.25f));
            at.Box(-40, 470, -200, 1520, 30, 420, Material.Marble(0xd8d0c0), 4);
            at.Solid(Rect(-40, 500, 1520, 400), Material.Wood(0x7a4a2a), 3);
            // A drawer placed at 1240 and 260 wide ends at 1500, the right edge of the "drawers"
            // spot, so row and spot must move together.
            foreach (var x in Spread(40, 1240, 4)) at.DrawerFront(Rect(x, 560, 260, 250, 6), Material.Wood(0x8a5a34));
            // Sink, on the left.
            at.OnLevel(470, () =>
            {
                at.Recess(Rect(60, -170, 380, 240, 30), Material.Steel, 30);
                at.Fill(Circle(250, -50, 14), 0x1a1a1a);
            });
            at.Tube(Svg("M330 470 L330 300 Q330 250 280 250 L220 250"), Material.Chrome, 22);
            at.Solid(Around(220, 266, 30, 30, 8), Material.Chrome, 2);
            at.Dome(Oval(390, 450, 28, 16), Material.Chrome);
            // Hot plate, in the middle.
            at.Box(540, 420, -120, 300, 50, 200, Material.Painted(0xe8e0d0), 6);
            at.OnLevel(420, () =>
            {
                at.Fill(Oval(690, -20, 110, 70), 0x2a2a2a);
                // The factor 0.63 keeps the rings in the flat proportion of the 110 by 70 plate:
                // 90 wide gives 56.7 high.
                foreach (var r in new[] { 90f, 65, 40 }) at.Stroke(Oval(690, -20, r, r * 0.63f), 0x5a2a1a, 6);
            });
            at.Knob(600, 448, 14, Material.Plastic(0x2a2a2a));
            at.Knob(780, 448, 14, Material.Plastic(0x2a2a2a));
            at.Mug(500, 470, 60, 70, 0x7a2f2a);
        });
        view.Spot("sink", Rect(60, 240, 400, 240));
        view.Spot("drawers", Rect(40, 560, 1460, 250));
        view.Spot("mug", Rect(460, 390, 110, 90));
        view.Layer("bowl", at => at.At(250, 430, 0.55f, () => Items.Bowl(at))).Hidden();
        view.Spot("hotplate", Rect(560, 300, 290, 170));
        view.Layer("hot-ration", at => at.At(690, 370, 0.55f, () => Items.Ration(at, isHot: true))).Hidden();
        // The iron's base goes with its lid, open or shut, so that a tap anywhere on the red body answers.
        view.Layer("iron", at =>
        {
            // The lid stands open behind the plate.
            at.Solid(Poly(960, 360, 1320, 360, 1290, 110, 990, 110), Material.Painted(0xa83a2a), 8);
            at.Recess(Poly(1000, 340, 1280, 340, 1256, 140, 1024, 140), Material.DarkSteel, 8);
            at.Handle(1080, 120, 1200, 120, 20);
            // Comes after the lid, so that the nearer base covers it where they meet.
            IronBase(at, isOpen: true);
        });
        // Listed after the open iron, whose plate it lies on, and before the shut one, whose lid
        // covers the same place.
        view.Layer("batter", at => at.Fill(Oval(1140, 375, 130, 40), 0xf0dcaa)).Hidden();
        view.Layer("iron-closed", at =>
        {
            IronBase(at, isOpen: false);
            at.Shadow(Oval(1140, 390, 220, 40), 16, 0.6f);
            at.Dome(Oval(1140, 345, 210, 90), Material.Painted(0xa83a2a));
            at.Handle(1060, 300, 1220, 300, 22);
            at.Led(1300, 400, 7, Ink.Amber);
        }).Hidden();
        foreach (var (name, bake) in new[] { ("waffle-pale", (Ink)0xf0d890), ("waffle-golden", (Ink)0xd8902a), ("waffle-burnt", (Ink)0x3a2414) })
        {
            // The flattening is done about (1140, 370), the point where the waffle is placed, so
            // it stays centred there. A radius of 160 becomes 128 across after the 0.8 scale and
            // 51.2 high after the 0.4, about the size of the batter. Each pass captures its own
            // bake, so the three layers keep their own colours.
            view.Layer(name, at => at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.4f, 1140, 370), () => at.At(1140, 370, 0.8f, () => Items.Waffle(at, bake))))
                .Hidden();
        }
        view.Light(700, 200, 900, 500, Lamplight, 0.7f * brightness);
    }
}
