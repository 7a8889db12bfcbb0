/*
 * Paints the upper hallway as one room, from the lift at one end to the lab door at the other,
 * with the ward window between them. PaintInto registers the fixed scenery as a single layer, then
 * gas, glass, devices and their switched states, and finally the lamps and lights. Some changes
 * are a second layer laid over the first, such as a green lamp over a red one, so coordinates
 * repeat between a layer and its helper. TomasCode ties the picture to the puzzle by reading the
 * answer itself, and the window close-up calls it too.
 */
using Coldbloom.Scenes.Ep02;
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>The upper hallway, seen from the other end: the lift, the gas pump, the window onto Tomas, the lab door and the terminal.</summary>
sealed class UpperHallway : IPainter
{
    /// <summary>
    /// The back wall's edges in room pixels, 1520 by 610. Fittings repeats 640 and 2160 as literals
    /// for its steel pipe, so those have to be changed along with these.
    /// </summary>
    const float Left = 640, Right = 2160, Ceiling = 150, Floor = 760;

    /// <summary>
    /// Shared by the frame, the view behind it, the frost, the gas clip and the glass layer, and
    /// its middle is the mirror axis for the writing.
    /// </summary>
    public static readonly Shape Window = Rect(1130, 280, 560, 330, 12);
    static readonly Shape LabDoor = Rect(1760, 330, 250, 430, 4);
    static readonly Shape LiftDoors = Rect(700, 330, 250, 430);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep02/hallway-2f", new(1850, 430, 1500));
        room.Layer("room", at =>
        {
            Shell(at);
            Bay(at);
            Fittings(at);
            at.WarningStand(1640, Floor, 360, 150);
            at.Lathe(1500, Floor, 420, Material.Plastic(0x3a6fa8), 60, 0, 66, 90, 70, 96);
            at.OnLevel(Floor, () => at.Note(Rect(820, 320, 140, 180), -20, () => at.Print(Rect(832, 336, 116, 140), 7)));
            at.Cable(-40, 1040, 900, 1100, 50, 0x10161b, 16);
        });
        room.Spot("bucket", Rect(1470, 820, 190, 160));
        // Clipped to the window so that no mist spills over the frame. The writing belongs to the
        // room layer, painted earlier with the bay, so hiding the gas leaves it in place.
        room.Layer("gas", at => at.Within(Window, () =>
        {
            at.Mist(Window, Gas, 0.5f, 18);
            at.Glowing(() => at.Fill(Window, Gas.Alpha(0.18f)));
        }));
        room.Layer("window", at => at.Glass(Window, 0x9fc8c8)).Area(Window);
        room.Layer("lift", Lift).Area(LiftDoors);
        room.Layer("pump", Pump).Area(Rect(985, 470, 130, 290));
        room.Layer("pump-hose", at => at.Tube(Curve(1050, 520, 1100, 470, 1140, 500, 1160, 560), Items.HoseRubber, 12)).Hidden();
        // The red lamp is part of the pump layer itself, so green has to cover it: same centre and
        // same radius of 9.
        room.Layer("pump-green", at => at.LitLed(1050, 492, 9, 0x5cff8a)).Hidden();
        // Set on the socket that Pump draws at (1050, 620); at scale 0.3 the grip's centre is 54
        // pixels to the right.
        room.Layer("pump-crank", at => LowerHallway.Crank(at, 1050, 620, 0.3f)).Hidden();
        room.Layer("lab-door", at => Door(at, isOpen: false)).Area(LabDoor);
        // Repeats the rectangle of the pane in the closed door. It is a layer apart from the door,
        // so hiding the door alone doesn't take the mist away.
        room.Layer("lab-door-gas", at => at.Within(Rect(1800, 380, 170, 110), () => at.Mist(Rect(1800, 380, 170, 110), Gas, 0.5f, 6)));
        room.Layer("lab-door-open", at => Door(at, isOpen: true)).Area(LabDoor).Hidden();
        room.Layer("reader", Reader).Area(Rect(2030, 470, 70, 100));
        // Radius 6 over the reader's red lamp of 5, so no red rim shows around it.
        room.Layer("reader-green", at => at.LitLed(2065, 552, 6, 0x5cff8a)).Hidden();
        room.Layer("terminal", Terminal).Area(Rect(300, 400, 250, 230));
        // Drawn in the left wall's own coordinates with the same rectangle as the display in
        // Terminal. The terminal's area, in contrast, is given in room pixels.
        room.Layer("terminal-lit", at => at.OnSide(Left, () => at.Glowing(() => at.Fill(Rect(150, 450, 120, 70, 4), Paint.Down(0x5fe6ff, 0x1e7f9a))))).Hidden();
        room.Layer("coupling", at => Items.Coupling(at, 1240, 860, 0.32f)).Area(Around(1240, 860, 110, 90));
        room.Layer("bloom", at =>
        {
            // Squashes the growth to 0.4 of its height about y 800, so its centre line stays in
            // place and the circle reads as lying flat: a point at 700 moves to 760.
            at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.4f, 0, 800), () => at.Mycelium(660, 800, 220, 20, 100, 8));
            at.BloomPatch(660, 800, 100, 5);
        }).Area(Rect(560, 680, 200, 160));
        room.Layer("lamps", at =>
        {
            foreach (var x in (float[])[900, 1560])
            {
                // Lamps at x 900 and 1560 match the first two amber lights below; keep the pairs
                // together.
                at.Beam(new(x, 170), 80, new(x, 750), 560, Amber, 0.2f);
                at.EmergencyLamp(x, 166, 22);
            }
        });

        room.Ambient(0x657078, vignette: 0.66f);
        room.Light(900, 330, 520, 560, Amber, 0.95f);
        room.Light(1560, 330, 560, 560, Amber, 0.8f);
        room.Light(1410, 460, 420, 300, Gas, 0.45f);
        room.Light(430, 520, 360, 360, Screen, 0.25f);
        room.Light(1240, 900, 600, 220, Amber, 0.5f);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall => at.Corridor(wall, 540),
            floor =>
            {
                at.Tiles(floor, 200, 200, Material.Stone(0x54595e));
                at.Stains(floor, 14, Ink.Black.Alpha(0.2f));
                at.Fill(Around(1200, 520, 16, 1100), ((Ink)0xd9b23c).Alpha(0.45f));
            },
            ceiling => at.Ribbed(ceiling, 70, Material.Painted(0x4a4f55), upright: false));
        at.Fill(Glyphs("2", 1000, 250, 80), ((Ink)0xe3e6e8).Alpha(0.5f));
        at.Fill(Glyphs("F", 1052, 250, 80), ((Ink)0xe3e6e8).Alpha(0.5f));
        at.Crack(760, 880, 240, 200);
        at.OnSide(Left, () =>
        {
            at.Pipe(Material.Painted(0xa63d2c), 18, 0, 220, 900, 220);
            at.Note(Rect(380, 300, 110, 140), 3, () => at.Print(Rect(392, 316, 86, 110), 7));
        });
    }

    static void Bay(Brush at)
    {
        var frame = Window.Inset(-26);
        at.Solid(frame, Material.DarkSteel, 4, 12);
        // The first callback paints the far wall of the recess, 420 deep, and the second the
        // things standing in front of it.
        at.Opening(Window, 0, 420, Enamel, end =>
        {
            at.Fill(end, Paint.Down(0xdfe8e4, 0x8aa39b));
            at.Fill(Rect(1200, 470, 420, 140), Paint.Down(0x9fb4ae, 0x5f746d));
        }, () =>
        {
            at.Glow(1410, 400, 220, 0xdff7ee, 0.5f);
            // The bed slab ends at y 560, where both legs begin. It runs from depth 140 to 280,
            // and the sleeper is drawn at 230, so he lies on the slab and not at its front edge.
            at.Box(1230, 520, 140, 380, 40, 140, Material.Metal(0xb8c0c4));
            at.Box(1240, 560, 150, 16, 60, 16, Material.DarkSteel);
            at.Box(1594, 560, 150, 16, 60, 16, Material.DarkSteel);
            at.Facing(230, () => at.Sleeper(1250, 522, 360, 0x5a7f9a));
            at.Box(1580, 430, 60, 60, 90, 30, Panel);
            at.Facing(90, () => at.Display(Around(1610, 460, 44, 30, 3), 0x39c27a));
        });
        at.Frost(Window, 34, 0.55f);
        // Drawn after the frost so that the strokes stay clear on top of it. The axis is x 1410:
        // the first digit moves from 1300 to 1520 and the card mark from 1580 to 1240, both still
        // inside the window.
        at.Mirrored(Window.MidX, () => TomasCode(at));
    }

    /// <summary>Tomas wrote the code with a finger on his side of the glass, so from the hallway it reads backwards.</summary>
    public static void TomasCode(Brush at)
    {
        var ink = ((Ink)0xf4fbff).Alpha(0.7f);
        // Spread is asked for as many positions as the answer has characters, and Zip pairs them
        // in order. Changing the answer thus updates the hallway and the close-up, though a longer
        // one is squeezed into the same span.
        foreach (var (digit, x) in Answers.Terminal.Zip(Spread(1300, 1530, Answers.Terminal.Length))) at.Stroke(Glyphs($"{digit}", x, 330, 52), ink, 3.5f);
        at.CardMark(1580, 330, 18, ((Ink)0xf4fbff).Alpha(0.6f));
    }

    static void Lift(Brush at)
    {
        // Painted before the opening so that the grown shape remains visible only as a surround.
        at.Solid(LiftDoors.Inset(-28), Material.DarkSteel, 4, 10);
        at.Opening(LiftDoors, 0, 360, Material.Metal(0x8a8f94), end => at.Fill(end, Paint.Down(0xc8c2a8, 0x6f6a5a)), () =>
        {
            at.Glow(825, 380, 180, 0xffe3a8, 0.7f);
            at.Solid(Around(900, 500, 36, 80, 4), Panel, 2);
        });
        // The retracted leaves, 42 wide, reach 18 pixels past the opening and 24 into it, which
        // hides the cabin's side edges.
        foreach (var x in (float[])[LiftDoors.Left - 18, LiftDoors.Right - 24]) at.Solid(Rect(x, 330, 42, 430, 2), Material.Metal(0xa3aab0), 3);
        at.Solid(Around(825, 296, 80, 36, 6), Material.DarkSteel, 2);
        at.Glowing(() => at.Fill(Glyphs("2", 825, 296, 26), 0xffd27a));
    }

    static void Pump(Brush at)
    {
        at.Grounded(Floor, Rect(990, 50, 120, 70));
        at.Cylinder(1050, Floor, 80, 50, 200, Material.Painted(0xb8402e));
        at.Box(1000, 480, 60, 100, 80, 60, Material.DarkSteel);
        // 120 is the near face of the box, which starts at depth 60 and is 60 deep.
        at.Facing(120, () =>
        {
            at.Gauge(1050, 520, 26, 0.3f);
            at.Recess(Circle(1050, 620, 20), Material.DarkSteel, 4);
            at.Solid(Circle(1050, 620, 7), Material.Steel, 2);
            at.Recess(Around(1050, 700, 40, 22, 8), Material.Rubber, 4);
        });
        // Ends at (1130, 300), where the copper pipe in Fittings begins, so the two read as one
        // line; move either end and the joint opens.
        at.Pipe(Material.Steel, 16, 1050, 480, 1050, 300, 1130, 300);
        at.LitLed(1050, 492, 9, Ink.Alarm);
    }

    static void Door(Brush at, bool isOpen)
    {
        at.Solid(LabDoor.Inset(-22), Material.DarkSteel, 4, 10);
        if (isOpen)
        {
            // Open, the doorway is a lit recess instead of a solid leaf, and the return keeps the
            // pane, stripes and sign of the closed door out of it.
            at.Opening(LabDoor, 0, 400, Enamel, end => at.Fill(end, Paint.Down(0xf2f6f4, 0xa8bcb6)), () => at.Glow(1885, 480, 200, 0xeafff6, 0.7f));
            // The leaf seen edge-on, 40 wide, starting 10 pixels outside the frame's left edge and
            // as tall as the opening.
            at.Solid(Rect(LabDoor.Left - 10, LabDoor.Top, 40, LabDoor.Height, 2), Enamel, 3);
            return;
        }
        at.Solid(LabDoor, Enamel, 4);
        at.Recess(Rect(1800, 380, 170, 110, 6), Material.Ice, 5);
        at.HazardStripes(Rect(1760, 680, 250, 40), 36);
        at.WarningSign(1885, 560, 30);
    }

    static void Reader(Brush at)
    {
        at.Prism(Rect(2034, 474, 62, 92, 8), 0, 10, Panel);
        at.Recess(Around(2065, 530, 40, 8, 3), Material.Rubber, 3);
        at.Fill(Glyphs("4", 2065, 498, 24), 0xffd27a);
        at.Led(2065, 552, 5, Ink.Alarm);
    }

    static void Terminal(Brush at) => at.OnSide(Left, () =>
    {
        // Coordinates here lie along the left wall: x is the distance along it, while y is a
        // height as in the room.
        at.Solid(Rect(120, 420, 180, 200, 8), Panel, 3, 8);
        at.Recess(Rect(150, 450, 120, 70, 4), Material.Rubber, 4);
        at.Display(Rect(150, 450, 120, 70, 4), 0x263238);
        foreach (var key in Patterns.Cells(Rect(150, 530, 120, 70), 30, 22, 0)) at.Solid(key.Inset(3), Material.Plastic(0xbfc6cc), 1.5f);
        at.CardMark(210, 410, 14);
        at.Cable(210, 620, 240, 760, 20, 0x16191c, 6);
    });

    static void Fittings(Brush at)
    {
        at.Pipe(Material.Steel, 20, 640, 190, 2160, 190);
        at.Pipe(Material.Copper, 12, 1130, 300, 1700, 300, 1700, 200);
        at.Cable(1760, 200, 2160, 220, 30, 0x1b2127, 6);
        // The top is set 120 above Floor and the height is 120, so the box stands on the floor
        // line.
        at.Box(2080, Floor - 120, 60, 70, 120, 50, Material.Plastic(0x3a6fa8));
    }
}
