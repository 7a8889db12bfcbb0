/*
 * Paints the things that can be carried, and keeps the few colours and sums that their pictures
 * share with the rooms. PaintInto gives each thing a layer of its own on one item sheet and moves
 * it from the origin to (200, 200) with a tilt. The static painters know nothing of that place, so
 * HallwayC calls ToolRoll and Cartridge again at its own spots and smaller scales. GasCaps and
 * NeedleAngle serve both the notes here and the dials in the hall, which keeps the clue and the
 * control in step.
 */
namespace Coldbloom.Art.Ep10;

/// <summary>What Wren can carry in the cold laboratory. Each thing is painted about the origin, so rooms can show it too.</summary>
sealed class Items : IPainter
{
    public static readonly Ink AmpBand = 0xe0962a, VoltBand = 0x3f7fd6;

    /// <summary>
    /// The layer names are plain strings, apart from the cartridges', which come from the table
    /// below.
    /// </summary>
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep10/items");
        items.Layer("data-disk", at => at.At(200, 200, 1, -12, () => Disk(at)));
        foreach (var (name, value, isAmp) in Cartridges)
        {
            items.Layer(name, at => at.At(200, 200, 1, -30, () => Cartridge(at, value, isAmp)));
        }
        items.Layer("tool-roll", at => at.At(200, 200, 1, -8, () => ToolRoll(at)));
        items.Layer("pliers", at => at.At(200, 200, 1, -40, () => Pliers(at)));
        items.Layer("valve-key", at => at.At(200, 200, 1, 20, () => ValveKey(at)));
        // Both fuse layers use one painter and one tilt, so the casing and the mended fuse differ
        // only by the wire.
        items.Layer("fuse-casing", at => at.At(200, 200, 1, -25, () => Fuse(at, hasWire: false)));
        items.Layer("fuse-wire", at => at.At(200, 200, 1, 0, () => FuseWire(at)));
        items.Layer("fuse", at => at.At(200, 200, 1, -25, () => Fuse(at, hasWire: true)));
        items.Layer("ilse-notes", at => at.At(200, 200, 1, 6, () => Notes(at, 1)));
        items.Layer("spore-vial", at => at.At(200, 200, 1, -20, () => Vial(at)));
    }

    /// <summary>The six cartridges by layer name, in item order.</summary>
    public static readonly (string Name, int Value, bool IsAmp)[] Cartridges =
    [
        ("amp10", 10, true), ("amp25", 25, true), ("amp50", 50, true),
        ("volt20", 20, false), ("volt60", 60, false), ("volt90", 90, false),
    ];

    public static void Disk(Brush at)
    {
        at.Solid(Rect(-130, -130, 260, 260, 14), Material.Plastic(0x20262e), 5);
        at.Solid(Rect(-80, -130, 160, 90, 4), Material.Chrome, 3);
        at.Fill(Rect(30, -118, 34, 66, 3), 0x20262e);
        at.Solid(Rect(-100, 10, 200, 110, 6), Material.Paper, 2);
        // The petals reach 0.55 + 0.42 = 0.97 of the radius, about 33 here, so the flower spans y
        // 31 to 97 and stays on the label, which runs from 10 to 120.
        Marks.Bloom(at, 0, 64, 34);
    }

    /// <summary>
    /// The flag picks both the band's colour and the letter: 20 with false gives a VoltBand stripe
    /// and "20V".
    /// </summary>
    public static void Cartridge(Brush at, int value, bool isAmp)
    {
        var band = isAmp ? AmpBand : VoltBand;
        at.Rod(Rect(-170, -62, 300, 124, 22), Material.Metal(0x59636b));
        // The band stands 2 proud of the body above and below, and must follow it to lie on top.
        at.Rod(Rect(-110, -64, 90, 128, 4), Material.Painted(band));
        at.Rod(Rect(128, -32, 40, 64, 8), Material.Brass);
        at.Fill(Glyphs($"{value}{(isAmp ? "A" : "V")}", 45, 0, 62, mono: true), 0xe9eef0);
    }

    /// <summary>A canvas roll strapped shut, the red grips of the pliers and the valve key's crossbar poking out of its end.</summary>
    public static void ToolRoll(Brush at)
    {
        var canvas = Material.Cloth(0x96703a);
        at.Shadow(Oval(10, 92, 170, 22), 16, 0.55f);
        // The tools are painted before the roll, which then hides their lower ends and makes them
        // seem to poke out of it.
        at.Rod(Rect(-112, -96, 40, 60, 8).Turned(-24), Material.Steel, upright: true);
        at.Rod(Svg("M-150 -118 Q-146 -132 -132 -128 L-60 -70 L-84 -50 Z"), Material.Plastic(0xd8402f));
        at.Rod(Svg("M-96 -142 Q-88 -152 -78 -144 L-36 -66 L-62 -56 Z"), Material.Plastic(0xd8402f));
        at.Rod(Rect(20, -112, 150, 40, 18).Turned(8), Material.Painted(0xc8372c), upright: false);
        at.Rod(Rect(138, -108, 40, 44, 16).Turned(8), Material.Rubber.Shade(0.15f), upright: false);
        var roll = Rect(-160, -76, 300, 156, 26);
        at.Rod(roll, canvas, upright: false);
        // Stitches and crease are clipped to the roll's own shape, so the curve can start and stop
        // right at its edges.
        at.Within(roll, () =>
        {
            at.Stroke(Line(-150, -50, 130, -50).Dashed(8, 6), ((Ink)0xe0c890).Alpha(0.5f), 2.5f);
            at.Stroke(Curve(-160, 60, -40, 40, 60, 64, 140, 40), canvas.Ink.Darker(0.5f), 4, 2);
        });
        // The end's oval is 78 high either side of y 2, from -76 to 80, exactly the roll's height;
        // change one and the other must follow.
        at.Fill(Oval(140, 2, 34, 78), canvas.Round(Paint.Across));
        foreach (var (rx, ry) in new[] { (28f, 66f), (20f, 48f), (12f, 30f) })
        {
            // Smaller rings slide left to give the coil depth: the centres fall at 146, 143.6 and
            // 141.2 for widths 28, 20 and 12.
            at.Stroke(Oval(146 - (28 - rx) * 0.3f, 2, rx, ry), canvas.Ink.Darker(0.6f), 3);
        }
        at.Fill(Oval(148, 2, 6, 14), 0x1b1d20);
        foreach (var x in (float[])[-80, 60])
        {
            // The strap runs from -84 to 88, 8 past the roll at both top and bottom, so it looks
            // wrapped round it.
            var strap = Rect(x - 14, -84, 28, 172, 4);
            at.Rod(strap, Material.Cloth(0x3a2616) with { Roughness = 0.4f }, upright: true);
            at.Stroke(Line(x - 9, -80, x - 9, 84).Dashed(6, 5), ((Ink)0xd8b070).Alpha(0.5f), 1.5f);
            // Cutting the inner rectangle out leaves a hollow buckle with the strap showing
            // through; the pin then crosses the gap.
            at.Solid(Around(x, 30, 40, 32, 4) - Around(x, 30, 24, 16, 2), Material.Brass, 2);
            at.Rod(Around(x, 30, 6, 34, 2), Material.Brass, upright: true);
        }
    }

    /// <summary>Side cutters with serrated steel jaws on a riveted pivot, and red dipped grips that flare at their ends.</summary>
    public static void Pliers(Brush at)
    {
        var steel = Material.Metal(0x9aa6b0) with { Gloss = 0.7f };
        at.Shadow(Svg("M-200 -50 L0 -20 L190 0 L0 24 L-200 50 Z").Moved(10, 20), 14, 0.45f);
        // The two steel arms cross at the pivot. Their inner ends go under the domes and their
        // outer ends under the grips, so both are painted first.
        at.Solid(Svg("M-30 -12 L-120 -26 L-120 -10 L-30 6 Z"), steel.Shade(-0.1f), 2);
        at.Solid(Svg("M-30 12 L-120 26 L-120 10 L-30 -6 Z"), steel.Shade(-0.1f), 2);
        var jaws = Svg("M-10 -36 Q80 -36 150 -14 Q192 -4 194 0 Q192 4 150 14 Q80 36 -10 36 Z");
        at.Solid(jaws, steel, 4);
        at.Seam(Line(30, 0, 190, 0), 3);
        foreach (var x in Spread(96, 176, 9)) at.Stroke(Line(x, -14, x + 4, 14), Ink.Black.Alpha(0.35f), 2);
        at.Recess(Svg("M26 -4 Q48 -14 66 -12 L66 12 Q48 14 26 4 Z"), Material.DarkSteel, 3);
        at.Dome(Circle(-10, 0, 36), steel);
        at.Dome(Circle(-10, 0, 12), steel.Shade(-0.3f));
        foreach (var side in (float[])[-1, 1])
        {
            // Multiplying the y values alone by side mirrors one outline across the centre line:
            // the outer corner is at y 68 for 1 and at -68 for -1.
            var grip = Svg($"M-44 {4 * side} L-150 {14 * side} Q-184 {18 * side} -202 {40 * side} Q-212 {66 * side} -188 {68 * side} " +
                $"Q-172 {62 * side} -150 {56 * side} L-44 {38 * side} Z");
            at.Plump(grip, Material.Plastic(0xd8402f), 10);
        }
    }

    /// <summary>A T-handled key: a red cast crossbar, a steel shank with a knurled collar, and a square socket at its tip.</summary>
    public static void ValveKey(Brush at)
    {
        at.Shadow(Rect(-130, 60, 330, 30, 14), 14, 0.5f);
        // The shank's ends are left plain because later parts cover them: the crossbar overlaps
        // the left end by 4 and the socket the right end by 8.
        at.Rod(Rect(-70, -22, 214, 44, 8), Material.Steel, upright: false, lift: 8);
        at.Rod(Rect(-46, -30, 40, 60, 6), Material.Brass, upright: false);
        foreach (var x in Spread(-42, -10, 7)) at.Stroke(Line(x, -28, x, 28), ((Ink)0x5a4010).Alpha(0.6f), 2);
        at.Rod(Rect(136, -42, 70, 84, 6), Material.DarkSteel, upright: false);
        at.Seam(Line(150, -40, 150, 40), 3);
        at.Solid(Rect(200, -22, 10, 44, 2), Material.DarkSteel.Shade(-0.4f), 1);
        at.Rod(Rect(-130, -150, 64, 300, 30), Material.Painted(0xc8372c), upright: true, lift: 10);
        // Each sleeve is 76 long, so starting at -150 and 74 they finish flush with the crossbar's
        // ends at -150 and 150.
        foreach (var y in (float[])[-150, 74]) at.Rod(Rect(-134, y, 72, 76, 30), Material.Rubber.Shade(0.15f), upright: true);
        foreach (var y in Spread(-138, -86, 5)) at.Seam(Line(-130, y, -66, y), 2, 0.6f);
        foreach (var y in Spread(90, 142, 5)) at.Seam(Line(-130, y, -66, y), 2, 0.6f);
        at.Dome(Circle(-98, 0, 22), Material.Steel);
    }

    /// <summary>A glass cartridge fuse between crimped brass caps; without its wire the bore is empty from cap to cap.</summary>
    public static void Fuse(Brush at, bool hasWire)
    {
        var glass = Rect(-124, -46, 248, 92, 14);
        at.Shadow(Rect(-170, 30, 350, 30, 14), 14, 0.45f);
        at.Fill(glass, Paint.Down(((Ink)0xcfe6ee).Alpha(0.4f), ((Ink)0x5a7a88).Alpha(0.35f), ((Ink)0x9fc8d8).Alpha(0.45f)));
        at.Fill(Rect(-124, -30, 248, 60), Paint.Down(((Ink)0x0a1418).Alpha(0.45f), ((Ink)0x1a2a30).Alpha(0.25f)));
        foreach (var y in (float[])[-31, 31]) at.Stroke(Line(-124, y, 124, y), ((Ink)0xe8f6fa).Alpha(0.45f), 3);
        foreach (var x in (float[])[-118, 118]) at.Fill(Oval(x, 0, 10, 26), ((Ink)0x3a2a10).Alpha(0.8f));
        if (hasWire)
        {
            // The wire goes in after the dark bore and before the glass shine, so it looks
            // enclosed. It ends at 120 either way, just under the caps, whose inner edges are at
            // 119.
            var wire = Curve(-120, 0, -60, -3, 0, 5, 60, -3, 120, 0);
            at.Tube(wire, Material.Metal(0xd8dee2), 11);
            at.Dome(Oval(0, 3, 18, 12), Material.Chrome);
        }
        at.Glass(glass, 0xd8f0f8);
        at.Fill(Rect(-110, -40, 220, 12, 6), Ink.White.Alpha(0.5f), 2);
        foreach (var x in (float[])[-150, 150])
        {
            var cap = Around(x, 0, 62, 104, 10);
            at.Rod(cap, Material.Brass with { Gloss = 0.8f }, upright: false);
            // The sign of x turns the offsets round for the left cap: the knurling sits at 136 or
            // -136, towards the middle, and the end dome at 174 or -174, away from it.
            at.Knurl(Around(x - Math.Sign(x) * 14, 0, 14, 104), 5, across: false);
            at.Rod(Around(x - Math.Sign(x) * 30, 0, 8, 108, 3), Material.Brass.Shade(-0.2f), upright: false);
            at.Dome(Circle(x + Math.Sign(x) * 24, 0, 12), Material.Brass.Shade(0.1f));
        }
    }

    /// <summary>A short length of tinned wire wound in three turns, its cut ends bright and its last turn still frozen in a lump of ice.</summary>
    public static void FuseWire(Brush at)
    {
        var wire = Material.Metal(0xd2d8dc);
        // A flattened coil: x creeps 220 to the right over three turns while sine and cosine swing
        // the point round. It starts at (-130, 74) and ends at (90, 74), both at the bottom of a
        // loop.
        static Vector2 Point(float turn) => new(-130 + 220 * turn / (MathF.Tau * 3) + 44 * MathF.Sin(turn), -10 + 84 * MathF.Cos(turn));
        // Half a turn as 25 points. Dividing by 24 includes both ends, so the last point of one
        // half is the first of the next and no gap shows.
        Shape Half(int half) => Line(Enumerable.Range(0, 25).Select(i => Point((half + i / 24f) * MathF.PI)));
        at.Shadow(Oval(10, 112, 190, 20), 14, 0.55f);
        // The odd halves are the far side of the coil, so they are darker and painted first; the
        // even ones then pass in front.
        foreach (var half in (int[])[1, 3, 5]) at.Tube(Half(half), wire.Shade(-0.4f), 16);
        at.Tube(Line([new(-196, 104), new(-160, 84), Point(0)]), wire, 16);
        foreach (var half in (int[])[0, 2, 4]) at.Tube(Half(half), wire, 16, 5);
        at.Tube(Line([Point(MathF.Tau * 3), new(170, 40), new(196, -50)]), wire, 16, 5);
        // The bright tips repeat the outer points of the two leads above, and must move with them.
        foreach (var (x, y) in new[] { (-196f, 104f), (196f, -50f) }) at.Dome(Circle(x, y, 10), Material.Chrome);
        // The lump surrounds the last turn and is painted over it in half-clear colours, so the
        // wire still shows through.
        var ice = Poly(26, -78, 84, -118, 150, -92, 162, 6, 128, 94, 54, 88, 18, 14).Rounded(8);
        at.Fill(ice, Paint.Slant(((Ink)0xeef8fc).Alpha(0.75f), ((Ink)0x9fd0e6).Alpha(0.45f), ((Ink)0x6aa8c8).Alpha(0.6f)));
        at.Frost(ice, 26, 0.9f);
        at.Glass(ice, 0xcfeaf6);
        at.Stroke(ice, ((Ink)0xeef8fc).Alpha(0.7f), 3);
        at.Fill(Poly(84, -118, 150, -92, 112, -60, 40, -70), Ink.White.Alpha(0.45f), 4);
        at.Crack(70, -50, 60, 70, 2);
        foreach (var (x, y, length) in new[] { (70f, 90f, 30f), (106f, 92f, 42f) })
        {
            // The icicle's base starts 4 above y, inside the ice's lower edge, so no gap opens.
            // The first one's tip hangs at 90 + 30 = 120.
            at.Solid(Poly(x - 9, y - 4, x + 9, y - 4, x, y + length), Material.Ice, 2);
        }
    }

    /// <summary>Four needle dials, each under a coloured cap: the dials' settings in the order of <c>Answers.NotesOrder</c>.</summary>
    public static void Notes(Brush at, float scale)
    {
        // The scale is multiplied into each position, size and line width by hand, so a new mark
        // here needs it too.
        at.Note(Rect(-170 * scale, -130 * scale, 340 * scale, 260 * scale), 0);
        // The place sets only the column; the dial number picks the cap's colour and the setting.
        // An entry in NotesOrder must therefore be a valid index into both GasCaps and Gas, or
        // this throws.
        foreach (var (place, dial) in Scenes.Ep10.Answers.NotesOrder.Index())
        {
            var x = (-120 + 80 * place) * scale;
            at.Fill(Circle(x, -70 * scale, 16 * scale), GasCaps[dial]);
            at.Stroke(Circle(x, 20 * scale, 32 * scale), 0x3a3f52, 3 * scale);
            // Setting 4 gives 210 - 120 = 90 degrees, straight up, and each step higher turns the
            // needle 30 degrees clockwise.
            var angle = NeedleAngle(Scenes.Ep10.Answers.Gas[dial]) * MathF.PI / 180;
            // The sine is subtracted because y grows downwards while the angle is counted
            // anticlockwise.
            at.Stroke(Line(x, 20 * scale, x + 28 * scale * MathF.Cos(angle), 20 * scale - 28 * scale * MathF.Sin(angle)), 0x2a2f40, 4 * scale);
        }
    }

    /// <summary>The gas dials' caps, in dial order.</summary>
    public static readonly Ink[] GasCaps = [0xd8402f, 0x3f7fd6, 0xe8c43a, 0x3fae5a];

    /// <summary>Where a needle points at a setting, counted anticlockwise from pointing right.</summary>
    public static float NeedleAngle(int setting) => 210 - 30 * setting;

    public static void Vial(Brush at)
    {
        at.Fill(Rect(-60, -150, 120, 290, 26), ((Ink)0xd6e6ea).Alpha(0.3f));
        at.Fill(Rect(-52, -40, 104, 172, 22), 0x17130f);
        // The ranges keep the specks, with their radius of 4, inside the dark filling, even at its
        // rounded corners.
        foreach (var i in Enumerable.Range(0, 18)) at.Fill(Circle(at.Dice.Between(-40, 40), at.Dice.Between(-30, 120), 4), 0x3a3028);
        at.Glass(Rect(-60, -150, 120, 290, 26));
        // The stopper comes after the glass and covers its top 20, so it looks pushed over the
        // mouth.
        at.Solid(Rect(-70, -190, 140, 60, 8), Material.Rubber, 3);
    }
}
