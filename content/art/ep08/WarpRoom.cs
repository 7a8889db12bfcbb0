/*
 * Paints the transit room, and then a separate closing picture of the gate awake. The room starts
 * with one layer for the walls, plinth and foreground; the gate, shutter, locker and socket follow
 * as layers, in pairs where a thing has two states. Plinth, Gate and Shutter share one centre
 * point and build on each other's radii, so a change to one circle has to be checked against the
 * others. Shell records the wall note's outline, which PaintInto makes a spot of afterwards.
 */
using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Art.Ep08;

/// <summary>
/// The old transit room, a tall drum seen from low down: the gate's ring on a plinth behind its shutter, the address locker on
/// the left and the pack socket on the right, and the bloom gathered thickest round the ring.
/// </summary>
sealed class WarpRoom : IPainter
{
    const float Left = 640, Right = 1860, Ceiling = 60, Floor = 800;
    static readonly Ink Violet = 0x9a7aff;
    /// <summary>
    /// The centre of the gate, halfway between Left and Right. The name is also that of a shape
    /// function: C# passes over a field when a name is called, so Ring(...) makes the shape while
    /// Ring.X reads this point.
    /// </summary>
    static readonly Vector2 Ring = new(1250, 470);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep08/warp", new(1250, 760, 1500));
        var parts = new Dictionary<string, Shape>();
        room.Layer("room", at =>
        {
            Shell(at, parts);
            Plinth(at);
            Foreground(at);
        });
        // Both states of the gate start hidden, and the shutter's layer comes after them, so it
        // covers whichever is shown until it is hidden itself.
        room.Layer("gate", at => Gate(at, awake: false)).Area(Circle(Ring.X, Ring.Y, 300)).Hidden();
        room.Layer("gate-awake", at => Gate(at, awake: true)).Area(Circle(Ring.X, Ring.Y, 300)).Hidden();
        room.Layer("shutter", Shutter);
        room.Layer("address", at => Pedestal(at, set: false));
        room.Layer("address-set", at => Pedestal(at, set: true)).Hidden();
        room.Layer("socket", at => Socket(at, fed: false));
        room.Layer("socket-pack", at => Socket(at, fed: true)).Hidden();
        room.Layer("bloom", Growth);
        room.Layer("back", at => at.ExitArrow(1248, 990, 90));
        // Reads what Shell put into parts, so it must stay below the room layer.
        foreach (var (name, box) in parts) room.Spot(name, box);

        room.Ambient(0x5a4e7a, vignette: 0.7f);
        room.Light(1250, 470, 700, 600, Violet, 0.8f);
        room.Light(1250, 880, 800, 220, 0xd8d0ff, 0.6f);
        room.Light(820, 640, 360, 360, Lab.Dusty, 0.6f);
        room.Light(1700, 640, 360, 360, Lab.Dusty, 0.5f);
        room.Light(1250, 900, 400, 160, Ink.Teal, 0.5f);

        Finale(gallery.CutScene("ep08/gate"));
    }

    /// <summary>The closing picture: the ring awake, its dial on the last address, and Wren small before it.</summary>
    static void Finale(Painting scene)
    {
        scene.Layer("gate", at =>
        {
            at.Fill(scene.All, Paint.Radial(0x2a2448, 0x07060e));
            at.Fill(Rect(0, 820, 2496, 260), Paint.Down(0x1a1628, 0x050408));
            at.Solid(Ring(1248, 470, 470, 400), Material.Brass.Shade(-0.2f), 8, 14);
            // The studs stand every 15 degrees on radius 435, midway between the ring's 400 and
            // 470. The last is at 345, since one at 360 would land on the first.
            foreach (var angle in Spread(0, 345, 24)) at.Solid(Circle(Polar(1248, 470, 435, angle).X, Polar(1248, 470, 435, angle).Y, 14), Material.Chrome, 3, 4);
            at.Glowing(() => at.Fill(Circle(1248, 470, 400), Paint.Radial(0xf4fffb, 0x5ff5d0, 0x1f5a7a)));
            at.Glow(1248, 470, 800, Ink.Teal, 0.7f);
            at.Neon(Ring(1248, 470, 420, 410), 0xd8fff4, 10);
            at.Glowing(() => at.Fill(Glyphs("78°S", 1248, 470, 170, mono: true), ((Ink)0x103a44).Alpha(0.75f)));
            at.Fill(People.Standing(1248, 1000, 420), 0x06080c);
            at.Motes(Rect(300, 60, 1900, 960), 180, Ink.Teal, 3.6f);
            at.Mycelium(700, 1000, 500, -30, 120, 10);
            at.Mycelium(1800, 1000, 500, -150, 120, 10);
        });
        scene.Ambient(0x4a5a7a, vignette: 0.7f);
        scene.Light(1248, 470, 900, 700, Ink.Teal, 0.9f);
    }

    static void Shell(Brush at, Dictionary<string, Shape> parts)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Coat(wall, Material.Painted(0x6a6488));
                at.Ribbed(Rect(wall.Left, wall.Top, wall.Width, 300), 90, Material.Painted(0x4a4468));
                // The tiles start at 640 and are 160 high, so they meet the floor at 800.
                at.Tiles(Rect(wall.Left, 640, wall.Width, 160), 80, 50, Material.Stone(0x8a84a0), 0.5f);
                at.Streaks(wall, 30, Lab.Dust.Alpha(0.3f));
                at.Worn(wall, 1.3f);
            },
            floor =>
            {
                at.Tiles(floor, 180, 180, Material.Stone(0x6a6678), joint: 2);
                // A circle marked on the floor, where the second number is depth: it is centred
                // under the gate, 300 out from the back wall.
                at.Fill(Ring(1250, 300, 560, 500), ((Ink)0xd8c060).Alpha(0.4f));
                at.Stains(floor, 20, Ink.Black.Alpha(0.25f));
            },
            ceiling => at.Ribbed(ceiling, 70, Material.Painted(0x3a3458)));
        // Starting at 80 with a height of 740 - 19 = 721, the ribs end at 801, one past the floor
        // line, so they leave no gap.
        foreach (var z in (float[])[0, 300]) at.Rib(Rect(Left + 20, Ceiling + 20, Right - Left - 40, Floor - Ceiling - 19, 300), z, 30, 30, Lab.Sage.Shade(-0.2f));
        at.Cable(700, 120, 1100, 200, 90, 0x12101a, 12);
        at.OnLevel(Floor, () => at.Tube(Curve(1700, 180, 1500, 240, 1320, 200), Material.Rubber, 16));
        at.Pipe(Material.Copper, 16, 700, 700, 700, 420, 900, 420);
        // The mirror image of the pipe above about the room's middle: 700 and 1800 lie equally far
        // from 1250, as do 900 and 1600.
        at.Pipe(Material.Copper, 16, 1800, 700, 1800, 420, 1600, 420);
        parts["wall-note"] = at.Boxed(() => at.Note(Rect(1700, 300, 90, 120), 5, () => at.Print(Rect(1710, 312, 70, 90), 6)));
        at.Beam(new(1250, 60), 200, new(1250, 820), 900, 0xd8d0ff, 0.16f);
        at.Cable(1400, 200, 1820, 120, 90, 0x12101a, 12);
    }

    static void Plinth(Brush at)
    {
        // The base ends at 740 + 60 = 800, on the floor, and is centred on the gate, from 900 to
        // 1600.
        at.Box(900, 740, 60, 700, 60, 200, Material.Painted(0x4a4458));
        at.Solid(Ring(Ring.X, Ring.Y, 330, 250), Material.Painted(0x4a4458), 6, 10);
        // The bolts run round at 290, the middle of the surround's 250 to 330.
        at.Bolts(Circle(Ring.X, Ring.Y, 290), 60, 6, Material.Brass);
        at.Recess(Circle(Ring.X, Ring.Y, 250), Material.Rubber.Shade(-0.5f), 16);
    }

    static void Gate(Brush at, bool awake)
    {
        // The outer radius of 262 overlaps the plinth's opening of 250 by 12, which hides the
        // seam. The inner 226 is the size of the disc painted below for either state.
        at.Solid(Ring(Ring.X, Ring.Y, 262, 226), Material.Brass.Shade(-0.1f), 5, 8);
        foreach (var angle in Spread(0, 330, 12)) at.Solid(Circle(Polar(Ring.X, Ring.Y, 244, angle).X, Polar(Ring.X, Ring.Y, 244, angle).Y, 10), Material.Chrome, 2, 3);
        if (!awake)
        {
            // Asleep, the opening is a flat dark disc; returning here keeps the light, glow and
            // neon for the gate awake.
            at.Fill(Circle(Ring.X, Ring.Y, 226), Paint.Radial(0x1a1828, 0x08070e));
            return;
        }
        at.Glowing(() => at.Fill(Circle(Ring.X, Ring.Y, 226), Paint.Radial(0xe8fff8, 0x5ff5d0, 0x2a6a8a)));
        at.Glow(Ring.X, Ring.Y, 420, Ink.Teal, 0.8f);
        at.Neon(Ring(Ring.X, Ring.Y, 240, 232), 0xd8fff4, 8);
    }

    static void Shutter(Brush at)
    {
        var door = Rect(Ring.X - 280, Ring.Y - 280, 560, 560, 20);
        at.Shadow(door.Moved(10, 16), 16, 0.5f);
        // The circle cuts the corners off the square door, which would reach 396 from the centre.
        // The sides, at 280, stay flat and still cover the gate's 262.
        at.Within(Circle(Ring.X, Ring.Y, 300), () =>
        {
            at.Solid(door, Material.Metal(0x7a7484), 4);
            at.Ribbed(door, 56, Material.Metal(0x6a6474), upright: false);
            at.HazardStripes(Rect(door.Left, door.Bottom - 60, door.Width, 60), 50);
            at.Worn(door, 1.6f);
        });
        // Painted outside the clip, but its farthest corner is about 275 from the centre, so it
        // stays within the circle of 300.
        at.Solid(Around(Ring.X + 200, Ring.Y + 120, 60, 60, 8), Material.DarkSteel, 4, 6);
        at.Recess(Around(Ring.X + 200, Ring.Y + 120, 24, 24, 2), Material.Rubber, 6);
    }

    /// <summary>
    /// Paints the locker in either state. Once set, the diagram has no turn and its own layout;
    /// before that, it takes the turn from Answers and the scattered layout. The lamp changes from
    /// alarm to teal along with it.
    /// </summary>
    static void Pedestal(Brush at, bool set)
    {
        at.Grounded(Floor, Rect(760, 260, 200, 140), 20);
        // Height and depth must agree with the lines around it: 560 + 240 is the floor at 800, and
        // 260 + 140 is the front at 400.
        at.Box(760, 560, 260, 200, 240, 140, Material.Painted(0x5a5470));
        at.Facing(400, () =>
        {
            var face = Rect(772, 572, 176, 140, 6);
            at.Recess(face, Material.Rubber, 6);
            // The blocks jumbled and the arrow turned away until the address is set, so that the locker never looks nearly done.
            Blocks.Diagram(at, face.Inset(10), drawn: false, quarterTurns: set ? 0 : Answers.AddressTurnedBy,
                layout: set ? null : Blocks.Scattered);
            at.Led(860, 740, 8, set ? Ink.Teal : Ink.Alarm);
        });
    }

    static void Socket(Brush at, bool fed)
    {
        at.Grounded(Floor, Rect(1560, 280, 180, 120), 20);
        at.Box(1560, 600, 280, 180, 200, 120, Material.Painted(0x5a5470));
        at.Facing(400, () =>
        {
            at.Recess(Rect(1580, 620, 140, 90, 10), Material.Rubber.Shade(-0.4f), 10);
            // The pack is drawn at 0.42 of its size, centred across the recess at 1650. The cable
            // comes after it and so passes in front.
            if (fed) at.At(1650, 660, 0.42f, 0, () => Ep08Items.Pack(at, charged: true, lift: 4));
            at.Cable(1720, 720, 1500, 760, 30, 0x12101a, 10);
        });
    }

    /// <summary>
    /// Has a layer after the shutter, locker and socket, so the growth lies over them where they
    /// meet.
    /// </summary>
    static void Growth(Brush at)
    {
        at.Mycelium(1000, 860, 360, -40, 100, 9);
        at.BloomPatch(980, 880, 90, 6);
        at.BloomPatch(1540, 880, 70, 5);
        at.Mycelium(1560, 870, 260, -140, 80, 6);
    }

    static void Foreground(Brush at)
    {
        // The two shapes are the same and stand 770 to either side of the gate's middle, at 480
        // and 2020, framing it.
        at.Lathe(480, 1080, 420, Material.Painted(0x3a3458), 70, 0, 50, 320, 120, 330, 120, 360);
        at.Lathe(2020, 1080, 420, Material.Painted(0x3a3458), 70, 0, 50, 320, 120, 330, 120, 360);
    }
}
