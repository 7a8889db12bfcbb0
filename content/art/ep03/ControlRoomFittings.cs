/*
 * Paints the fittings of the control room from hand-set coordinates, each method leaving its marks
 * on the brush it is given. PaintInto decides the stacking: Checkpoint and Console go into the
 * shared room layer, while the others get layers of their own. A fitting with two looks has one
 * method with a bool, registered twice, and the layer of the second look starts hidden. The class
 * keeps no state of its own, so the methods agree only through matching numbers, such as depth 150
 * for the cabinet front and 270 for the scanner front.
 */
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>
/// What stands in Warden's control room: the core cabinet and its lock, the checkpoint's scanner and the bag on it, the desk
/// with the terminal, the door back, the growth and the chair.
/// </summary>
sealed partial class ControlRoom
{
    static void CoreCabinet(Brush at, bool isOpen)
    {
        // The front plane lies at z + depth, 40 + 110 = 150. CodeLock and the core-glow layer
        // repeat that 150 as a literal, so a change of depth here has to be carried over to them.
        const float x = 1600, top = 270, z = 40, width = 200, height = 430, depth = 110;
        at.Grounded(Floor, Rect(x, z, width, depth));
        at.Box(x, top, z, width, height, depth, Rack);
        at.Facing(z + depth, () =>
        {
            var door = Rect(x + 10, top + 10, width - 20, height - 20, 4);
            if (isOpen)
            {
                at.Recess(door, Material.DarkSteel, 16);
                foreach (var y in Spread(top + 60, top + 370, 6)) at.Solid(Rect(x + 24, y, width - 48, 34, 3), Material.Painted(0x2a3034), 2);
                // Covers x 1640 to 1760 and y 454 to 484, the same rectangle that the core-glow
                // layer lights, so the two must move together.
                at.Solid(Rect(x + 40, top + 184, width - 80, 30, 4), Material.Rubber, 2);
                // Leaves only this callback: the swung door after it is still painted.
                return;
            }
            at.Solid(door, Material.Painted(0x2e363c), 3);
            at.Glass(Rect(x + 30, top + 40, width - 60, 250, 4), 0x0c1418);
            // The lamps run from y 330 to 540 in steps of 30. The test is strict, so the one at
            // 480 is still Fire and just the last two, 510 and 540, are teal.
            foreach (var y in Spread(top + 60, top + 270, 8)) at.Led(x + 60, y, 3, y > top + 210 ? Ink.Teal : Fire);
            at.Mycelium(x + 120, top + 280, 90, -110, 40, 3);
            at.Handle(x + width - 30, top + 310, x + width - 30, top + 380, 12);
            at.Worn(door, 1.2f);
        });
        if (isOpen)
        {
            // The hinge is the cabinet's right edge, x 1800, so the leaf is drawn from -width to
            // 0. BackDoor hinges on the left and draws from 0 upwards.
            at.OnLeaf(x + width, top, z + depth, width, height, 112,
                () => at.Solid(Rect(-width, 0, width, height), Material.Painted(0x2e363c), 3));
        }
    }

    /// <summary>
    /// Faces depth 150 like the cabinet, and its plate starts at x 1800, where the cabinet ends.
    /// </summary>
    static void CodeLock(Brush at) => at.Facing(150, () =>
    {
        at.Shadow(Rect(1806, 470, 66, 126, 8), 6, 0.6f);
        at.Solid(Rect(1800, 462, 66, 126, 8), Material.Painted(0x3a4246), 3, 6);
        at.Display(Rect(1808, 474, 50, 22, 3), Ink.Teal);
        foreach (var row in Spread(514, 570, 3))
        {
            foreach (var x in Spread(1814, 1852, 3)) at.Solid(Around(x, row, 11, 11, 2), Material.Steel, 1);
        }
    });

    static void Checkpoint(Brush at)
    {
        // The baggage scanner: a tunnel with a belt running through it.
        at.Shadow(Rect(600, 740, 460, 80), 26, 0.7f);
        // Depth 100 + 170 puts the front at 270, the value of ScannerFront. The scanner's spot is
        // projected with that constant, while this method and Bag write the number out.
        at.Box(660, 520, 100, 340, 230, 170, Material.Painted(0xb0aca0));
        at.Facing(270, () =>
        {
            var front = Rect(660, 520, 340, 230);
            at.Worn(front, 1.4f);
            // The tunnel is 170 deep, as deep as the box, and its lower edge, 556 + 120 = 676, is
            // the top of the belt painted next.
            at.Opening(Rect(710, 556, 240, 120, 20), 270, 170, Material.DarkSteel, end => at.Fill(end, 0x050607),
                () => at.Glow(830, 620, 90, 0x6ab0ff, 0.25f));
            at.Solid(Rect(610, 676, 440, 22, 4), Material.Rubber, 2, 4);
            foreach (var bx in Spread(622, 1038, 16)) at.Seam(Line(bx, 678, bx, 696));
            at.Solid(Rect(680, 704, 300, 34, 4), Material.Painted(0x8a8678), 2);
            at.Recess(Around(940, 721, 44, 18, 3), Material.Rubber, 3);
            at.WarningSign(720, 721, 14);
        });
        // The post climbs from the box's top at 520 to 460, the lower edge of the case that
        // ScannerScreen paints.
        at.Pipe(Material.Steel, 12, 860, 520, 860, 460);
    }

    /// <summary>
    /// Case and glass are painted in both states over the same rectangles, so the lit layer covers
    /// the dark one completely.
    /// </summary>
    static void ScannerScreen(Brush at, bool isOn)
    {
        at.Solid(Rect(770, 330, 180, 130, 8), Material.Painted(0x4a4e50), 3, 6);
        at.Glass(Rect(782, 342, 156, 106, 5), isOn ? 0x1a3a58 : 0x080a0c);
        if (!isOn) return;
        at.Glowing(() =>
        {
            at.Fill(Rect(800, 358, 120, 74, 8), Paint.Radial(0x6ab0ff, 0x244a88));
            at.Initial(860, 412, 40, 0xe8f4ff, mirrored: true);
        });
        at.Glow(860, 395, 140, 0x6ab0ff, 0.45f);
    }

    /// <summary>
    /// Both looks end at y 678, just past the belt's top at 676, so the bag doesn't jump when the
    /// layers are swapped.
    /// </summary>
    static void Bag(Brush at, bool isOpen) => at.Facing(270, () =>
    {
        at.Shadow(Rect(724, 672, 180, 12), 8, 0.8f);
        if (isOpen)
        {
            // The lid thrown back, and the lining with the shirt and papers showing; the pouch has gone.
            at.Plump(Rect(716, 530, 180, 52, 14), Material.Plastic(0x2e2420), 8);
            at.Recess(Rect(718, 580, 176, 34, 8), Material.Cloth(0x6a2e24), 8);
            at.Plump(Rect(734, 588, 84, 20, 6), Material.Cloth(0xd8e0e8), 5);
            at.Solid(Rect(828, 586, 52, 18, 2), Material.Paper, 1);
            at.Plump(Rect(716, 606, 180, 72, 18), Material.Plastic(0x3a2e2a), 11);
        }
        else
        {
            at.Plump(Rect(716, 584, 180, 94, 18), Material.Plastic(0x3a2e2a), 11);
            at.Tube(Curve(762, 586, 774, 554, 838, 554, 850, 586), Material.Rubber, 9);
        }
        // Initial and clasps come after the branch so that they lie over either body. The clasps
        // span y 608 to 652, which still fits the open body, whose top is at 606.
        at.Initial(806, 646, 36, 0xd8b060);
        foreach (var x in (float[])[730, 882]) at.Solid(Around(x, 630, 11, 44, 3), Material.Brass, 1.5f);
    });

    static void Console(Brush at)
    {
        at.Cable(1000, 1090, 1700, 880, -40, 0x101418, 12);
        at.OnLevel(Floor, () =>
        {
            // The floor-papers spot is built from this same table, so a paper moved there keeps
            // its tap area.
            foreach (var (paper, angle) in FloorPapers) at.Note(paper, angle);
        });
        at.Facing(320, () =>
        {
            at.Solid(Rect(2010, 430, 110, 270, 10), Material.Plastic(0xd8dcd8), 4, 10);
            at.Dome(Oval(2065, 400, 48, 60), Material.Plastic(0x7ab8d8), 6);
            at.Solid(Rect(2040, 520, 50, 30, 4), Material.Plastic(0x3a4246), 2);
        });
        at.Glow(1380, 900, 460, Screen, 0.28f);
        // The operator's desk curves across the middle of the room, with Warden's terminal at its heart.
        at.Shadow(Rect(1080, 820, 760, 90), 30, 0.7f);
        // The lower edge of this top, the upper edge of the front and the pale line between them
        // are one curve written three times. Change them together or a gap opens along the desk.
        var desk = Svg("M1080 660 Q1380 610 1680 660 L1680 706 Q1380 656 1080 706 Z");
        at.Plump(desk, Material.Painted(0x46525a), 8);
        var front = Svg("M1080 706 Q1380 656 1680 706 L1680 860 Q1380 800 1080 860 Z");
        at.Fill(front, Desk.Shaded(Paint.Down, 0.12f, -0.5f));
        at.Stroke(Svg("M1080 706 Q1380 656 1680 706"), Ink.White.Alpha(0.25f), 2);
        foreach (var x in Spread(1140, 1620, 5)) at.Louvres(Around(x, 780, 70, 44), 4);
        // The squared term bends the row of lamps along with the desk: y is 660 at the middle, x
        // 1380, and about 676 at x 1110, 270 to the side.
        foreach (var x in Spread(1110, 1650, 16)) at.Led(x, 672 + (x - 1380) * (x - 1380) / 4500f - 12, 3, at.Dice.Chance(0.4f) ? Fire : 0x3a5058);
        at.Mug(1140, 668, 170, 34, 0xd8d2c8);
        at.Note(Rect(1570, 592, 84, 58), 4, () =>
        {
            // The picture is given in room coordinates, not relative to the note: 1576 is six in
            // from the note's left edge at 1570. The figures are placed at 640, the picture's
            // lower edge.
            at.Fill(Rect(1576, 598, 72, 42), Paint.Down(0x6a8ab0, 0xd8a060));
            at.Fill(People.Standing(1598, 640, 34) + People.Standing(1624, 640, 37), 0x1a1a1a);
        }, 0xf0f0ea);
    }

    static void Terminal(Brush at, bool isClean)
    {
        at.Solid(Rect(1350, 600, 60, 40, 4), Material.DarkSteel, 2);
        at.Shadow(Rect(1230, 430, 300, 190), 16, 0.6f);
        at.Solid(Rect(1220, 420, 320, 190, 10), Material.Painted(0x2a3034), 5, 10);
        var glass = Rect(1236, 436, 288, 158, 6);
        at.Glass(glass, 0x061016);
        at.Glowing(() =>
        {
            if (isClean)
            {
                at.Fill(glass.Inset(6), Paint.Down(0x2a8a70, 0x0a3a30));
                at.Fill(Circle(1380, 515, 30), Paint.Radial(0xd8fff0, Ink.Teal));
                // Ends only the glowing part, so the glow around the screen and the keyboard below
                // it are painted in the clean state too.
                return;
            }
            at.Fill(glass.Inset(6), Paint.Down(0x163848, 0x081a22));
            at.Fill(Rect(1256, 456, 100, 16, 3), 0x7fe8ff);
            at.Fill(Rect(1256, 484, 160, 9, 2), 0x4ab0c8);
            at.Fill(Rect(1256, 502, 130, 9, 2), 0x4ab0c8);
            at.Fill(Rect(1410, 530, 94, 46, 4), 0xc8402a);
        });
        at.Glow(1380, 515, 240, isClean ? Ink.Teal : Screen, 0.5f);
        at.Solid(Rect(1270, 640, 220, 28, 5), Material.Plastic(0x30383c), 2);
    }

    static void BackDoor(Brush at)
    {
        var doorway = Rect(420, 330, 200, 370, 10);
        at.Solid(doorway.Inset(-24), Material.DarkSteel, 4, 8);
        // A negative inset grows the shape, so the subtraction leaves a striped band from 6 to 20
        // outside the doorway, within the steel frame that reaches 24.
        at.HazardStripes(doorway.Inset(-20) - doorway.Inset(-6), 40);
        at.Opening(doorway, 0, 900, Material.Painted(0x3a2a22), end => at.Glowing(() => at.Fill(end, Paint.Radial(0xffc080, 0x5a1e08))),
            () => at.Glow(520, 560, 180, Fire, 0.5f));
        // The door stands open on its hinges, so the glow reads as the furnace hall beyond and not as a window.
        at.OnLeaf(420, 330, 0, 200, 370, 100, () =>
        {
            at.Solid(Rect(0, 0, 200, 370, 10), Material.Painted(0x4a4e50), 5);
            at.Handle(176, 190, 176, 270, 12);
        });
        at.ExitArrow(520, 780, 180);
    }

    static void Growth(Brush at)
    {
        // Squashes the threads flat onto the floor about y 940: a point at 1110 lands at 940 + 170
        // × 0.34, about 998, while 940 itself stays put. The patch that follows is outside the
        // scaling and keeps its own proportions.
        at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.34f, 0, 940), () => at.Mycelium(1860, 940, 380, 170, 150, 12));
        at.BloomPatch(1850, 940, 110, 8);
    }

    /// <summary>The operator's chair, turned away from the desk, close enough to the eye to be a silhouette with a lit rim.</summary>
    static void Chair(Brush at)
    {
        // Back, seat, post and base are centred on x 1410, and the chair-front area in PaintInto
        // is set to match, so a sideways move has to shift them together.
        at.Shadow(Oval(1410, 1050, 170, 30), 20, 0.8f);
        at.Plump(Rect(1300, 740, 220, 200, 50), Material.Cloth(0x3a4248), 18);
        at.Stroke(Svg("M1310 800 Q1320 744 1410 742 Q1500 744 1510 800"), ((Ink)0x7fe8ff).Alpha(0.5f), 4, 2);
        at.Plump(Rect(1280, 930, 260, 66, 26), Material.Cloth(0x343c42), 14);
        at.Rod(Rect(1402, 990, 16, 56, 4), Material.Chrome, upright: true);
        at.Tube(Line(1320, 1056, 1500, 1056), Material.Rubber, 14);
        foreach (var x in (float[])[1320, 1500]) at.Dome(Circle(x, 1062, 12), Material.Rubber);
    }
}
