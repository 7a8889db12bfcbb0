/*
 * Paints the transit room and its preview card. One large layer holds the fixed scenery, built
 * from the back forwards by a chain of helpers, and smaller layers and spots on top of it carry
 * what can change or be picked. Those overlays repeat positions painted by the helpers, so moving
 * a device means moving its spot and its overlay too. The lights follow, and the card is made last
 * from the finished room.
 */
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>
/// The transit room, a drum of ribbed steel seen from low down: the frosted gate in the middle, its cooling plant on the
/// left and the aiming radar on the right.
/// </summary>
sealed class WarpRoom : IPainter
{
    /// <summary>
    /// The gate's centre and radii, shared by the scenery, frost, portal, spots and lights. GateX
    /// is half the 2496 width of the backdrop, and View starts with the same number.
    /// </summary>
    const float GateX = 1248, GateY = 420, Outer = 300, Inner = 222;

    public static readonly Space View = new(1248, 640, 1400);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep04/warproom", View);
        // Helpers run from back to front, since each paints over the one before: the plant's pipe
        // has to land on top of the gate's ring, and the railing on top of everything. The beam
        // and motes then veil the whole scene.
        room.Layer("drum", at =>
        {
            Shell(at);
            Gate(at);
            Plant(at);
            Radar(at);
            Foreground(at);
            at.Beam(new(GateX, 0), 260, new(GateX, 820), 1000, 0xd8c8ff, 0.18f);
            at.Motes(Rect(GateX - 400, 100, 800, 700), 50, 0xe0d8ff);
        });
        room.Layer("frost", at =>
        {
            // The frost reaches 10 past the ring on both sides, from radius 310 in to 212, which
            // is where the portal's disc ends.
            at.Frost(Ring(GateX, GateY, Outer + 10, Inner - 10), 60, 0.9f);
            at.Icicles(GateX - 250, GateX + 250, GateY + Outer - 30, 60);
        }).Area(Ring(GateX, GateY, Outer + 10, Inner - 10));
        room.Spot("gate", Circle(GateX, GateY, Inner));
        // Shares the circle of the gate spot, so the lit portal takes up the same region as the
        // dark gate.
        room.Layer("gate-live", Portal).Area(Circle(GateX, GateY, Inner)).Hidden();
        foreach (var lamp in Enumerable.Range(0, 3))
        {
            // These positions, x 1188, 1248 and 1308 at y 800, repeat the unlit lamps painted in
            // Gate, so a lit lamp covers its dark twin.
            room.Layer($"cool-lamp-{lamp}", at => at.LitLed(GateX - 60 + lamp * 60, 800, 11, Ink.Teal)).Area(Around(GateX - 60 + lamp * 60, 800, 30, 30))
                .Hidden();
        }
        room.Spot("cooling", Rect(560, 470, 300, 330));
        // The canister lands in the rubber recess that Plant cuts at (590, 500), 110 by 130.
        room.Layer("coolant-fitted", at => at.At(640, 560, 0.32f, 0, () => Items.Coolant(at))).Area(Around(640, 560, 80, 120)).Hidden();
        room.Spot("radar", Rect(1640, 500, 300, 300));
        // Spans x 1118 to 1378 and y 765 to 815, which takes in the three cooling lamps.
        room.Spot("plate", Around(GateX, 790, 260, 50));
        // Covers the note that Foreground lays on the railing, with a margin of 10 at the left and
        // right.
        room.Spot("log", Around(1715, 1012, 170, 120));
        room.Layer("trolley", Trolley).Hidden();
        room.Layer("to-hallway", at => at.ExitArrow(600, 960, 180)).Area(Around(600, 960, 140, 110));

        room.Ambient(0x4a4068, vignette: 0.7f);
        room.Light(GateX, GateY, 520, 420, 0xbfe8ff, 0.8f);
        room.Light(700, 620, 380, 360, 0x7fd8ff, 0.75f);
        room.Light(1790, 620, 360, 360, Violetlight, 0.8f);
        room.Light(GateX, 900, 800, 200, 0xe0d8ff, 0.9f);
        room.Light(GateX, 960, 1100, 260, Lilac, 0.5f);
        room.Light(GateX, 120, 900, 200, 0x8a7ad8, 0.45f);

        // The crop starts at 640 and is 1216 wide, so its middle is 1248, the gate's centre. The
        // two names must match layers added above, both of them hidden ones.
        gallery.Card("ep04/card", room, 640, 90, 1216, "gate-live", "trolley");
    }

    static void Shell(Brush at)
    {
        at.Fill(Rect(0, 0, 2496, 1080), Paint.Down(0x1c1830, 0x2c2848, 0x3a3552));
        foreach (var x in Spread(-200, 2700, 24))
        {
            // Ribs start lower the further they stand from the gate, and their feet draw in to
            // nine tenths of that distance. The rib at x -200 is 1448 away, so its top is at about
            // 112 and its foot is centred near -55. That bend gives the wall its curve.
            var top = 40 + MathF.Abs(x - GateX) * 0.05f;
            at.Rod(Poly(x - 18, top, x + 18, top, GateX + (x - GateX) * 0.9f + 14, 760, GateX + (x - GateX) * 0.9f - 14, 760),
                Material.Metal(0x5a5878), upright: true);
        }
        // Fades out by y 140, below the lowest rib top at about 113, so the ribs' upper ends sink
        // into the dark.
        at.Fill(Rect(0, 0, 2496, 140), Paint.Down(0x0c0a16, Ink.Black.Alpha(0)));
        // The floor lies at 760, the height at which the ribs end.
        at.OnLevel(760, () =>
        {
            at.Tiles(Rect(-1200, -600, 4900, 1600), 260, 200, Material.Metal(0x4a4c60));
            at.Fill(Oval(GateX, 200, 520, 240), ((Ink)0x2a2440).Alpha(0.6f));
            at.HazardStripes(Ring(GateX, 200, 470, 440), 60);
        });
        at.Pipe(Material.Metal(0x6a6a88), 24, 0, 300, 560, 330, 900, 330);
        at.Pipe(Material.Copper, 12, 2496, 280, 1940, 320, 1600, 320);
        // The columns stand 728 to either side of the gate and are painted after the pipes, so
        // they cover the pipes where they cross.
        foreach (var x in (float[])[520, 1976])
        {
            at.Solid(Rect(x - 60, 0, 120, 760), Material.Metal(0x4a4868), 4, 6);
            at.TubeLight(x, 120, 90, 0xc9b8ff);
            at.Bolts(Rect(x - 40, 60, 80, 680), 60, 5, Material.Steel);
        }
        // The numbers after the material are pairs of radius and height. The last pair puts the
        // top 40 above 860, which is the level of 820 used for the lights painted next.
        at.Lathe(GateX, 860, 320, Material.Metal(0x3a3852), 560, 0, 560, 30, 520, 40);
        at.OnLevel(820, () =>
        {
            at.Stroke(Oval(GateX, 320, 470, 150), ((Ink)0x9b6bff).Alpha(0.5f), 6);
            at.Glowing(() =>
            {
                // Stopping at 345 gives 24 lights 15 degrees apart without doubling the one at 0.
                // Their radius of 500 keeps them on the plinth's top, which is 520 wide from its
                // centre.
                foreach (var angle in Spread(0, 345, 24))
                {
                    var point = Polar(GateX, 320, 500, angle);
                    at.Fill(Circle(point.X, point.Y, 6), ((Ink)0xc9a8ff).Alpha(0.8f));
                }
            });
        });
    }

    static void Gate(Brush at)
    {
        at.Shadow(Oval(GateX, 770, 380, 40), 24, 0.7f);
        at.Solid(Rect(GateX - 260, 740, 520, 80, 14), Material.DarkSteel, 5, 8);
        at.Solid(Ring(GateX, GateY, Outer, Inner), Material.Metal(0x8a88a8), 8, 12);
        at.Solid(Ring(GateX, GateY, Outer - 24, Outer - 44), Bronze, 3);
        foreach (var angle in Spread(0, 330, 12))
        {
            // Twelve clamps at 30 degree steps sit midway across the ring, at radius 261, each
            // turned to follow the curve.
            var point = Polar(GateX, GateY, (Outer + Inner) / 2, angle);
            at.Solid(Around(point.X, point.Y, 34, 34, 6).Turned(angle), Material.DarkSteel, 3, 3);
            at.Led(point.X, point.Y, 5, Violetlight, isOn: false);
        }
        at.Recess(Circle(GateX, GateY, Inner), Material.Painted(0x0e0c18), 20);
        at.Glowing(() => at.Fill(Circle(GateX, GateY, Inner - 20), Paint.Radial(0x1a1630, 0x08070e)));
        foreach (var lamp in Enumerable.Range(0, 3)) at.Led(GateX - 60 + lamp * 60, 800, 11, Ink.Teal, isOn: false);
        at.Solid(Around(GateX, 760, 150, 24, 4), Bronze, 2);
    }

    static void Portal(Brush at)
    {
        at.Glowing(() =>
        {
            // A radius of 212 covers the gate's dark face, which has 202.
            at.Fill(Circle(GateX, GateY, Inner - 10), Paint.Radial(0xffffff, 0xc9a8ff, 0x5ff5d0, 0x3a1a7a));
            foreach (var turn in Spread(0, 300, 6))
            {
                at.Stroke(Arc(GateX, GateY, Inner * 0.7f, turn, 120), ((Ink)0xffffff).Alpha(0.5f), 6, 6);
            }
        });
        at.Glow(GateX, GateY, Outer + 120, 0xc9a8ff, 0.8f);
    }

    static void Plant(Brush at)
    {
        at.Grounded(820, Rect(560, 0, 300, 120), 30);
        // The box's top of 480 and height of 340 reach the ground line at 820, and its depth of
        // 120 is the plane on which Facing then paints the front. Change these together.
        at.Box(560, 480, 0, 300, 340, 120, Material.Painted(0x3e4c66));
        at.Facing(120, () =>
        {
            var face = Rect(560, 480, 300, 340, 8);
            at.Worn(face);
            at.Recess(Rect(590, 500, 110, 130, 8), Material.Rubber, 8);
            at.Display(Rect(720, 510, 120, 80, 6), 0x5fe6ff);
            foreach (var y in Spread(640, 780, 4)) at.Louvres(Rect(600, y, 230, 22), 1);
            at.Led(780, 610, 7, Ink.Alarm);
        });
        at.Pipe(Material.Metal(0x9ad0e8), 26, 710, 480, 710, 420, 960, 420);
        // Repeats the pipe's three points to clip the frost to a band along it, slightly wider
        // than the pipe; a rerouted pipe needs both lines changed.
        at.Within(Line(710, 480, 710, 420, 960, 420).Thick(30), () => at.Frost(Rect(690, 400, 290, 100), 14, 0.9f));
        at.Cable(820, 820, 1000, 800, 30, 0x14121e, 12);
        // Radius and height pairs again: a low foot, a thin post up to 150 and a wide top at 170.
        at.Lathe(880, 820, 60, Material.Painted(0x2a2640), 40, 0, 40, 6, 8, 8, 8, 150, 60, 158, 60, 170);
    }

    static void Radar(Brush at)
    {
        at.Cable(1640, 820, 1500, 800, 30, 0x14121e, 12);
        at.Grounded(820, Rect(1640, 0, 300, 120), 30);
        at.Box(1640, 520, 0, 300, 300, 120, Material.Painted(0x40385a));
        // The lid overhangs the cabinet by 10 on the left, right, back and front.
        at.Box(1630, 500, -10, 320, 24, 140, Material.DarkSteel);
        at.Facing(120, () =>
        {
            at.Display(Circle(1790, 620, 80), 0x5ff5a0, () =>
            {
                at.Stroke(Ring(1790, 620, 50, 48), ((Ink)0x5ff5a0).Alpha(0.5f), 2);
                at.Stroke(Line(1790, 620, 1850, 580), ((Ink)0x5ff5a0).Alpha(0.8f), 3);
            });
            // Dial order and symbols match the close-up, because both ask Symbol with the same
            // number.
            foreach (var (dial, x) in Spread(1680, 1900, 5).Index())
            {
                at.Knob(x, 750, 16, Material.Chrome);
                at.Fill(DialSymbol(Symbol(dial), x, 785, 6), 0xe8e0f6);
            }
        });
    }

    static void Trolley(Brush at)
    {
        // The shadow's footprint repeats the trolley's place and depth. Depth 300 plus 110 gives
        // the 410 at which the sleeper is painted.
        at.Grounded(900, Rect(1000, 300, 400, 110), 30);
        at.Box(1000, 800, 300, 400, 14, 110, Material.Chrome);
        at.Box(1008, 786, 305, 384, 14, 100, Material.Cloth(0xe8e6ee));
        at.Facing(410, () => at.Sleeper(1010, 794, 380, 0x6b5aa8));
    }

    static void Foreground(Brush at)
    {
        // The side frames run past the picture's edges, so their outer rims stay out of view.
        at.Solid(Poly(-20, -20, 300, -20, 200, 1100, -20, 1100), Material.DarkSteel.Shade(-0.5f), 6);
        at.Solid(Poly(2200, -20, 2520, -20, 2520, 1100, 2300, 1100), Material.DarkSteel.Shade(-0.5f), 6);
        at.Cable(-20, 60, 900, -10, 80, 0x0c0c14, 14);
        at.Cable(1600, -10, 2520, 80, 90, 0x0c0c14, 16);
        at.BloomPatch(2260, 1000, 90, 6);
        at.Mycelium(2300, 1000, 300, -150, 40, 6);
        at.Rod(Rect(300, 930, 1900, 22, 8), Material.Metal(0x2a2838), lift: 4);
        foreach (var x in Spread(360, 2140, 6)) at.Rod(Rect(x - 9, 930, 18, 170), Material.Metal(0x24222e), upright: true);
        // The log spot is placed over this note and has to move with it.
        at.Note(Rect(1640, 960, 150, 110), -14);
        at.Mug(760, 1000, 600, 50, 0xf0ece6);
    }
}
