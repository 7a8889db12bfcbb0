/*
 * Paints three close-ups for the gallery: the drawer's lock, the same drawer pulled open, and the
 * hatch's lock. PaintInto asks the gallery for each painting and hands it to one method, which
 * adds layers from back to front, then spots and lights. The parts that can change, such as digit
 * wheels, lamps, bolts and loose tools, get layers of their own above the fixed scenery. Both
 * locks draw their digits through Wheels, with the wheel count taken from the length of the
 * matching answer, and share colours and marks with the room through Stores.
 */
using Coldbloom.Scenes.Ep00;
using static Coldbloom.Art.Ep00.Stores;

namespace Coldbloom.Art.Ep00;

/// <summary>The workbench drawer, shut and open, and the lock beside the hatch.</summary>
sealed class Locks : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        DrawerLock(gallery.CloseUp("ep00/drawer-lock", new(720, -260, 2200)));
        OpenDrawer(gallery.CloseUp("ep00/drawer", new(720, -1150, 2200)));
        HatchLock(gallery.CloseUp("ep00/hatch-lock", new(420, 380, 1800)));
    }

    static void DrawerLock(Painting view)
    {
        view.Layer("cabinet", at =>
        {
            at.Fill(view.All, 0x0d1318);
            at.Solid(Rect(70, 100, 1300, 800), Cabinet.Shade(-0.2f), 6);
            at.DrawerFront(Rect(110, 715, 1220, 330, 10), Cabinet);
            var front = Rect(110, 190, 1220, 500, 10);
            at.Shadow(front.Inset(-5), 2, 0.9f);
            at.Solid(front, Cabinet.Shade(0.06f), 7);
            at.Worn(front, 1.6f);
            // Subtracting the inset shape leaves a band 22 wide along the edge, so the chipped
            // paint stays off the middle of the panel.
            at.Chips(front - front.Inset(22), 260, 0x9aa4a8);
            at.Handle(200, 550, 500, 550, 30);
            at.DrawerMark(350, 370, 78);
            var plate = Rect(610, 245, 640, 390, 26);
            at.Solid(plate, Material.Brass, 6, 12);
            at.Worn(plate);
            at.Screws(plate, 34, 13);
            at.Recess(Rect(672, 292, 516, 236, 12), Material.Rubber, 10);
            // This dark lamp sits exactly where the "led" layer paints the lit one, so an unlit
            // lamp remains when that layer is not shown. Move the two together.
            at.Led(930, 580, 19, Ink.White, isOn: false);
            at.Shadow(Rect(0, 120, 1440, 70), 26, 0.7f);
            at.Box(-60, 70, -300, 1560, 62, 340, Bench, 6);
            at.OnLevel(70, () => at.Worn(Rect(-60, -300, 1560, 340), 2));
        });
        // The end wheels are centred at 764 and 1096 and are 150 wide, so they span 689 to 1171
        // and leave 17 at each side of the recess, which runs from 672 to 1188. A longer answer
        // packs more wheels into the same span.
        Wheels(view, Spread(764, 1096, Answers.Drawer.Length), 410, 150, 214, Material.Plastic(0xe4dfd0));
        view.Layer("led", at => at.LitLed(930, 580, 19, Ink.White));
        view.Spot("sticker", Circle(350, 370, 78));
        view.Light(860, 300, 1000, 700, Lamplight, 0.8f);
    }

    static void OpenDrawer(Painting view)
    {
        view.Layer("drawer", at =>
        {
            at.Tiles(view.All, 520, 430, Material.Stone(0x2b343b));
            at.Solid(Rect(150, 0, 1140, 200), Cabinet.Shade(-0.35f));
            var tray = Poly(250, 130, 1190, 130, 1270, 730, 170, 730);
            at.Solid(tray.Inset(-20), Cabinet, 5, 30);
            at.Fill(tray, Cabinet.Shaded(Paint.Down, -0.7f, -0.4f));
            var liner = Poly(290, 230, 1150, 230, 1215, 730, 225, 730);
            at.Recess(liner, Material.Cloth(0x39524a), 22);
            at.Stains(liner, 6, Ink.Black.Alpha(0.25f));
            // The clip matters because the liner narrows towards the back: at y 250 its right edge
            // is near 1153, while the note reaches 1160 even before it is tilted.
            at.Within(liner, () => at.Note(Rect(900, 250, 260, 190), 12));
            at.Solid(Ring(380, 640, 62, 36), Material.Plastic(0x2a66b0), 5, 12);
            for (var i = 0; i < 7; i++)
            {
                var nut = at.Dice.In(Rect(1000, 600, 150, 100));
                // Cutting a circle out of the hexagon makes the hole of a nut, and the turn of i *
                // 17 gives the seven nuts angles from 0 to 102.
                at.Solid(Polygon(nut.X, nut.Y, 17, 6).Turned(i * 17) - Circle(nut.X, nut.Y, 8), Material.Steel, 2, 4);
            }
            // The drawer's front goes on after the tray and liner, so it covers their near edges
            // at y 730.
            at.Solid(Rect(120, 730, 1200, 150, 8), Cabinet.Shade(0.06f), 7, 10);
            at.Handle(540, 810, 900, 810, 28);
            at.Shadow(Rect(0, 100, 1440, 70), 24, 0.7f);
            at.Solid(Rect(-20, -20, 1480, 140), Bench, 7);
        });
        view.Layer("screwdriver", at => at.At(560, 370, 1.1f, -12, () => Items.Screwdriver(at, lift: 14)));
        view.Layer("torch", at => at.At(780, 570, 1.05f, 7, () => Items.Torch(at, isLit: false, lift: 16)));
        view.Light(760, 440, 900, 600, Lamplight, 0.8f);
    }

    static void HatchLock(Painting view)
    {
        var housing = Rect(400, 110, 760, 640, 46);
        // The list is walked twice, for the pips and for the wheels, which keeps each group of
        // pips under its own wheel.
        var wheels = Spread(565, 1025, Answers.Hatch.Length).ToList();
        view.Layer("housing", at =>
        {
            at.StoreWall(view.All);
            at.Solid(Rect(-40, -40, 250, 940), Material.DarkSteel, 8, 22);
            at.HazardStripes(Rect(40, -40, 150, 940), 170);
            at.Tube(Curve(780, 120, 760, 20, 600, -40), Material.Rubber, 26, 16);
            at.Recess(Around(212, 440, 30, 130, 6), Material.Rubber);
            at.Shadow(housing.Moved(40, 44), 28, 0.65f);
            at.LockBox(housing, 60, Material.Painted(0x66788a), 7, 1.6f, 46, 15);
            at.HatchMark(795, 205, 66);
            at.Recess(Rect(480, 300, 630, 244, 14), Material.Rubber, 10);
            // Index counts from 0, so the first wheel gets one pip, the second two, and so on. The
            // pips show the wheel's place, not its digit.
            foreach (var (index, x) in wheels.Index()) at.Fill(Pips(x, 584, index + 1, 11), 0xf06a55);
        });
        // "locked" and "unlocked" both paint the bolt and the lamp, so they are alternatives: show
        // one and hide the other. The bolt here runs from the housing's edge at x 400 to 204,
        // inside the slot that spans 197 to 227.
        view.Layer("locked", at =>
        {
            at.Rod(Rect(204, 392, 196, 96, 6), Material.Chrome, lift: 22);
            at.Led(795, 676, 24, Ink.Alarm);
        });
        view.Layer("unlocked", at =>
        {
            // The drawn-back bolt is a stub 44 long and 96 high. Being taller than it is long, it
            // is told not to stand upright, so that it lies the same way as the long bolt.
            at.Rod(Rect(356, 392, 44, 96, 6), Material.Chrome, upright: false, lift: 22);
            at.Led(795, 676, 24, Ink.Teal);
        }).Hidden();
        Wheels(view, wheels, 422, 136, 220, Material.Chrome);
        view.Spot("mark", Circle(795, 205, 66));
        view.Light(820, 380, 900, 640, 0xdfe9f2, 0.65f);
        view.Light(200, 0, 700, 600, Ink.Alarm, 0.45f);
    }

    /// <summary>
    /// Gives each digit drum its own layer, named by its place from the left: "wheel-0", "wheel-1"
    /// and so on. Code that looks up these layers depends on that numbering.
    /// </summary>
    static void Wheels(Painting view, IEnumerable<float> middles, float y, float width, float height, Material material)
    {
        foreach (var (index, x) in middles.Index())
        {
            view.Layer($"wheel-{index}", at => at.DigitDrum(Around(x, y, width, height, 8), material));
        }
    }
}
