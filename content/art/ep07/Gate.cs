/*
 * Paints the gate hall as a room whose gate and guard each have two states, and then a cut scene
 * of how it ends. Each state is a layer of its own, with the later one hidden at first. The same
 * static painters, Hall, GateLeaves, Keypad, Tomas and Light, serve both pictures, so a change to
 * one shows in both. They draw in one set of room coordinates, many of them written out as numbers
 * that must agree with Doorway, Plate and Floor.
 */
using static Coldbloom.Art.Ep07.Under;
using static Coldbloom.Art.Sewers;

namespace Coldbloom.Art.Ep07;

/// <summary>
/// A low hall at the end of the drowned reach, seen from one side: an old laboratory's gate in cream enamel, and Tomas
/// against the wall beside its keypad.
/// </summary>
sealed class Gate : IPainter
{
    /// <summary>
    /// These two set the height of the hall's back wall, 710. Pipes, growth and Tomas's pivot
    /// repeat 860 as a plain number, so changing Floor alone would leave them behind.
    /// </summary>
    const float Floor = 860, Ceiling = 150;

    /// <summary>
    /// The centre of the plate in room coordinates. The painted plate, the room's spot and the cut
    /// scene's digit are all placed from it, so they move together.
    /// </summary>
    public static readonly Vector2 Plate = new(1760, 330);
    static readonly Shape Doorway = Rect(980, 300, 520, 540);
    /// <summary>
    /// The top left corner of the cut scene's crop, in room coordinates. With AwakeWidth it takes
    /// in 760 to 2260 across, which holds the whole doorway and Tomas sitting up.
    /// </summary>
    static readonly Vector2 AwakeCorner = new(760, 290);
    const float AwakeWidth = 1500, PlateDigitOffset = 26.6f, PlateDigitSize = 36;

    public void PaintInto(Gallery gallery)
    {
        var hall = gallery.Room("ep07/gate", View);
        hall.Layer("gate", Hall);
        hall.Spot("plate", Around(Plate.X, Plate.Y, 133, 70));
        hall.Layer("gate-shut", at => GateLeaves(at, isOpen: false)).Area(Doorway);
        hall.Layer("gate-open", at => GateLeaves(at, isOpen: true)).Area(Doorway).Hidden();
        hall.Layer("keypad", Keypad).Area(Rect(1570, 470, 150, 200));
        // This layer comes after the keypad because the slumped Tomas covers part of it. Awake he
        // is painted 190 further right, where nothing of him reaches left of 1760, and the
        // keypad's box ends at 1710. Both areas follow the x values chosen in Tomas and must move
        // with them.
        hall.Layer("tomas", at => Tomas(at, isAwake: false)).Area(Rect(1560, 520, 440, 370));
        hall.Layer("tomas-awake", at => Tomas(at, isAwake: true)).Area(Rect(1760, 520, 440, 370)).Hidden();
        hall.Layer("back", at => at.ExitArrow(505, 640, 180)).Area(Around(505, 640, 160, 120));
        Light(hall);

        // The last picture: the gate open, and Tomas sitting up beside it with nothing in his way.
        var after = new Painting("ep07/gate-after", Gallery.RoomWidth, Gallery.RoomHeight, 1.5f) { Space = View, Lighting = new() };
        after.Layer("gate", Hall);
        // The arrow is left out because this is a picture to look at, with no way on to choose.
        after.Layer("gate-open", at => GateLeaves(at, isOpen: true, withArrow: false));
        after.Layer("keypad", Keypad);
        after.Layer("tomas-awake", at => Tomas(at, isAwake: true));
        Light(after);
        var awake = gallery.CutScene("ep07/awake", after, AwakeCorner.X, AwakeCorner.Y, AwakeWidth);
        // The gate's plate is in the picture; the scene puts the digit drawn for this run in its window.
        var zoom = Gallery.RoomWidth / AwakeWidth;
        // Room coordinates become picture coordinates by taking off the crop's corner and then
        // scaling. The digit's centre is 1026.6 across and 40 down from the corner before the
        // zoom, and its size is scaled by the same zoom to fit the window.
        var window = (Plate + new Vector2(PlateDigitOffset, 0) - AwakeCorner) * zoom;
        awake.Spot("plate-digit", Around(window.X, window.Y, PlateDigitSize * zoom, PlateDigitSize * zoom));
    }

    static readonly Space View = new(700, 430, 1600);

    static void Light(Painting hall)
    {
        hall.Ambient(0x9aa69a, vignette: 0.62f);
        // The first light falls from the tube over the gate, the teal one rises from the growth at
        // its foot, and the warm one picks out Tomas and the keypad.
        hall.Light(1240, 300, 800, 560, 0xe8f0e0, 0.9f);
        hall.Light(1240, 860, 600, 200, Ink.Teal, 0.7f);
        hall.Light(1750, 640, 420, 320, 0xffe0b0, 0.5f);
    }

    static void Hall(Brush at)
    {
        {
            at.Fill(Rect(0, 0, Gallery.RoomWidth, Gallery.RoomHeight), 0x0a0c0c);
            at.Interior(
                Rect(560, Ceiling, 1500, Floor - Ceiling),
                wall =>
                {
                    at.Tiles(wall, 90, 44, Material.Stone(0x8a5a44), stagger: 0.5f);
                    // Enamel covers the wall from 560 down to the floor, and the green band after
                    // it hides the seam with the tiles. Streaks and wear come last so that they
                    // mark tiles and enamel alike.
                    at.Fill(Rect(wall.Left, 560, wall.Width, 300), Paint.Down(((Ink)0xe2d6b4).Alpha(0.8f), ((Ink)0xb8ac8a).Alpha(0.9f)));
                    at.Fill(Rect(wall.Left, 552, wall.Width, 12), 0x2f6f5f);
                    at.Streaks(wall, 40);
                    at.Worn(wall, 1.4f);
                },
                floor =>
                {
                    at.Tiles(floor, 160, 160, Material.Stone(0x6a665a));
                    at.Stains(floor, 20, Ink.Black.Alpha(0.25f));
                },
                ceiling => at.Ribbed(ceiling, 80, Material.Stone(0x5a4a40)));
            foreach (var z in (float[])[0, 500, 1000])
            {
                // Taking away the same wall lowered by 60 leaves just the strip from 150 to 210,
                // which is the beam's face.
                var beam = Rect(560, Ceiling, 1500, Floor - Ceiling) - Rect(560, Ceiling + 60, 1500, Floor - Ceiling);
                at.Rib(beam, z, 30, 40, Material.Stone(0x6a4a3a));
            }
            at.Opening(Doorway.Inset(-40), 0, 30, Iron, end => at.Fill(end, 0x0b1412));
            // A negative inset grows the doorway by 40 on each side, and taking the doorway out
            // again leaves only the frame. The bolts, at 20, run along its middle.
            at.Solid(Doorway.Inset(-40) - Doorway, Cream, 5, 6);
            at.Bolts(Doorway.Inset(-20), 44, 5, Material.Steel);
            at.Fill(Rect(1100, 240, 280, 40, 6), 0x2f6f5f);
            at.Fill(Star(1240, 260, 16, 7, 6), Enamel);
            at.Pipe(Iron, 22, 2520, 240, 2200, 240, 2200, 860);
            at.Pipe(Material.Copper, 12, 560, 200, 900, 200, 900, 300);
            at.TubeLight(1240, 200, 360, 0xe8f0e0);
            Under.Plate(at, Plate.X, Plate.Y, 70);
            at.Puddle(1300, 940, 300, 30, 0x8ad0c0);
            at.Mycelium(1240, 860, 360, 180, 100, 11);
            at.Mycelium(1240, 860, 300, 0, 100, 9);
            at.BloomPatch(1500, 880, 80, 6);
            at.Mist(Rect(900, 780, 700, 120), 0xbfeee6, 0.2f);
            // The reach that Wren came by, at the left.
            at.OnSide(560, () =>
            {
                // A rectangle and an oval centred on its top edge make one arch, its crown at 270.
                // The water fills the lowest 80, with a bright line along its surface.
                var arch = Rect(150, 420, 520, 440) + Oval(410, 420, 260, 150);
                at.Fill(arch.Inset(-30), Paint.Down(0x8a5a44, 0x5a3a2a));
                at.Fill(arch, Paint.Across(0x040706, 0x0e1a14));
                at.Fill(Rect(150, 780, 520, 80), Paint.Down(((Ink)0x1f4a3a).Alpha(0.9f), 0x0a1a14));
                at.Stroke(Line(150, 780, 670, 780), ((Ink)0xc8e8a0).Alpha(0.4f), 3);
            });
        }
    }

    static void GateLeaves(Brush at, bool isOpen, bool withArrow = true)
    {
        // The open gate is drawn whole here and returns early, so none of the shut leaves, bar or
        // red lamp is painted with it.
        if (isOpen)
        {
            at.Opening(
                Doorway, 0, 1800, Material.Painted(0x2f5f58), end => at.Glowing(() => at.Fill(end, Paint.Radial(0xc9fff0, 0x2f9c90))),
                () => at.Glow(1240, 560, 260, Ink.Teal, 0.5f));
            foreach (var (x, angle) in new[] { (980f, 70f), (1500f, -70f) })
            {
                // Each leaf hangs from an outer edge of the doorway. The right one has a negative
                // width and angle, so it mirrors the left, and both are drawn in the leaf's own
                // coordinates from 0 to 260 and 0 to 540.
                at.OnLeaf(x, 300, 0, 260 * (x < 1240 ? 1 : -1), 540, angle, () =>
                {
                    at.Solid(Rect(0, 0, 260, 540, 4), Cream, 5);
                    at.Grating(Rect(30, 40, 200, 200), 40, 40, 0x6a6a5a, 6);
                });
            }
            if (withArrow) at.ExitArrow(1240, 700, 270);
            return;
        }
        // Two leaves of 260 fill the doorway's 520 exactly and meet at 1240, where the bar lies
        // across the join.
        foreach (var x in (float[])[980, 1240])
        {
            var leaf = Rect(x, 300, 260, 540, 4);
            at.Solid(leaf, Cream, 5);
            at.Worn(leaf, 1.6f);
            at.Chips(leaf, 80, 0x4a4a3a);
            at.Recess(Rect(x + 30, 340, 200, 200, 6), Material.DarkSteel, 6);
            at.Grating(Rect(x + 30, 340, 200, 200), 40, 40, 0x6a6a5a, 6);
            at.Solid(Rect(x + 30, 600, 200, 200, 6), Cream.Shade(0.05f), 3);
        }
        at.Rod(Rect(1180, 560, 120, 40, 8), Material.Steel, lift: 8);
        at.Led(1240, 640, 10, Ink.Alarm);
    }

    static void Keypad(Brush at)
    {
        var box = Rect(1580, 480, 130, 180, 10);
        at.Shadow(box.Moved(8, 10), 10, 0.6f);
        at.Solid(box, Material.Painted(0x3a4a48), 4, 6);
        at.Display(Around(1645, 510, 100, 30, 4), 0x1f4a40);
        // Cells of 30 in a square of 90 make three rows of three keys, and the inset of 3 leaves a
        // gap of 6 between neighbours.
        foreach (var cell in Patterns.Cells(Rect(1600, 534, 90, 90), 30, 30, 0)) at.Key(cell.Inset(3), Material.Plastic(0xd8d0c0));
        at.Fill(DropMark(1612, 644, 10), 0x1f7f6c);
        at.Solid(Rect(1660, 632, 36, 22, 3), Material.DarkSteel, 2);
    }

    /// <summary>Tomas in his guard's coat: first slumped against the panel, then sitting up against the wall.</summary>
    static void Tomas(Brush at, bool isAwake)
    {
        // All of him is placed from x, and droop sets how far he leans; at 0 both turns below do
        // nothing and he sits upright.
        var (x, droop) = isAwake ? (1880f, 0f) : (1690f, 34f);
        var coat = Material.Cloth(0x2a3a5a);
        at.Grounded(Floor, Rect(x - 110, 260, 380, 120), 24);
        var legs = Blob(x - 40, 850, x + 120, 820, x + 250, 836, x + 290, 862, x + 240, 884, x + 60, 886, x - 60, 880);
        at.Plump(legs, Material.Cloth(0x22262e), 14);
        at.Plump(Oval(x + 282, 858, 26, 22), Material.Rubber, 8);
        var torso = Blob(x - 80, 872, x - 96, 760, x - 84, 660, x - 30, 628, x + 40, 630, x + 86, 672, x + 92, 780, x + 76, 874);
        // The body leans by a third of droop about a point on the floor, and the head turns by the
        // full droop about the neck inside that, so asleep it tilts by about 11 and then 34 more.
        // The legs are drawn outside and stay flat.
        at.Turned(droop / 3, x, 860, () =>
        {
            at.Plump(torso, coat, 26);
            at.Within(torso, () =>
            {
                at.Stroke(Curve(x + 4, 636, x + 14, 740, x + 6, 872), Ink.Black.Alpha(0.45f), 6, 3);
                at.Fill(Around(x + 48, 690, 50, 26, 4), 0xe87a24);
                foreach (var y in Spread(680, 820, 4)) at.Dome(Circle(x + 16, y, 5), Material.Brass);
            });
            at.Plump(Blob(x - 90, 680, x - 120, 760, x - 60, 840, x - 30, 820, x - 56, 740, x - 50, 690), coat.Shade(-0.1f), 14);
            at.Turned(droop, x, 620, () =>
            {
                // A scarf up to his chin, a face gone grey with the cold, and his cap pulled down.
                var skin = Material.Cloth(isAwake ? 0xc89a7a : 0xa8a4a8);
                at.Plump(Oval(x, 574, 40, 46), skin, 12);
                at.Plump(Oval(x + 36, 578, 8, 14), skin.Shade(-0.1f), 4);
                at.Within(Oval(x, 574, 40, 46), () =>
                {
                    at.Fill(Oval(x - 6, 600, 36, 20), ((Ink)0x6a4a3a).Alpha(0.55f));
                    at.Stroke(Curve(x - 24, 586, x - 14, 590, x - 4, 588), ((Ink)0x4a3028).Alpha(0.8f), 3, 2);
                    foreach (var eye in (float[])[-22, 4])
                    {
                        if (isAwake) at.Fill(Oval(x + eye, 562, 5, 6), 0x1a1614);
                        else at.Stroke(Curve(x + eye - 7, 562, x + eye, 566, x + eye + 7, 562), 0x2a2024, 3, 2);
                        at.Stroke(Line(x + eye - 9, 550, x + eye + 8, 549), ((Ink)0x3a2a24).Alpha(0.8f), 3.5f, 2);
                    }
                    at.Fill(Oval(x - 10, 576, 6, 10), skin.Ink.Darker(0.2f).Alpha(0.5f));
                    if (!isAwake) at.Frost(Rect(x - 40, 530, 80, 90), 12, 0.35f);
                });
                // Scarf and cap come after the face, so that they cover the neck's join and the
                // top of the head, and they turn with it.
                at.Plump(Rect(x - 34, 598, 68, 40, 12), Material.Cloth(0x8a3a2a), 8);
                at.Plump(Rect(x - 50, 526, 100, 30, 12) + Rect(x - 10, 544, 74, 14, 6), Material.Cloth(0x1a2a4a), 8);
            });
            // The coat's frost is outside the head's turn but inside the body's, so it leans with
            // the torso it is clipped to.
            if (!isAwake) at.Within(torso, () => at.Frost(Rect(x - 90, 626, 180, 70), 20, 0.5f));
        });
        if (isAwake) at.Mug(x + 200, 860, 300, 40, 0xd8d0c0);
    }
}
