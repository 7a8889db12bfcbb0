namespace Coldbloom.Art.Ep10;

/// <summary>What Wren can carry in the cold laboratory. Each thing is painted about the origin, so rooms can show it too.</summary>
sealed class Items : IPainter
{
    public static readonly Ink AmpBand = 0xe0962a, VoltBand = 0x3f7fd6;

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
        items.Layer("fuse-casing", at => at.At(200, 200, 1.1f, -25, () => Fuse(at, hasWire: false)));
        items.Layer("fuse-wire", at => at.At(200, 200, 1, 0, () => FuseWire(at)));
        items.Layer("fuse", at => at.At(200, 200, 1.1f, -25, () => Fuse(at, hasWire: true)));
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
        Marks.Bloom(at, 0, 64, 34);
    }

    public static void Cartridge(Brush at, int value, bool isAmp)
    {
        var band = isAmp ? AmpBand : VoltBand;
        at.Rod(Rect(-170, -62, 300, 124, 22), Material.Metal(0x59636b));
        at.Rod(Rect(-110, -64, 90, 128, 4), Material.Painted(band));
        at.Rod(Rect(128, -32, 40, 64, 8), Material.Brass);
        at.Fill(Glyphs($"{value}{(isAmp ? "A" : "V")}", 45, 0, 62, mono: true), 0xe9eef0);
    }

    public static void ToolRoll(Brush at)
    {
        at.Plump(Rect(-160, -90, 320, 180, 60), Material.Cloth(0x6e5a3a), 20);
        foreach (var x in (float[])[-80, 80]) at.Solid(Rect(x - 10, -96, 20, 192, 3), Material.Cloth(0x2b2a26), 1);
        at.Rod(Rect(-200, -14, 70, 28, 6), Material.Chrome);
    }

    public static void Pliers(Brush at)
    {
        at.Rod(Poly(-20, -14, 190, -4, 190, 4, -20, 14), Material.Chrome);
        at.Rod(Poly(-200, -60, -20, -10, -20, 10, -200, -20), Material.Plastic(0xd8402f));
        at.Rod(Poly(-200, 60, -20, 10, -20, -10, -200, 20), Material.Plastic(0xd8402f));
        at.Dome(Circle(-10, 0, 20), Material.Steel);
    }

    /// <summary>A T-handled key: a red cast crossbar, a steel shank with a knurled collar, and a square socket at its tip.</summary>
    public static void ValveKey(Brush at)
    {
        at.Shadow(Rect(-130, 60, 330, 30, 14), 14, 0.5f);
        at.Rod(Rect(-70, -22, 214, 44, 8), Material.Steel, upright: false, lift: 8);
        at.Rod(Rect(-46, -30, 40, 60, 6), Material.Brass, upright: false);
        foreach (var x in Spread(-42, -10, 7)) at.Stroke(Line(x, -28, x, 28), ((Ink)0x5a4010).Alpha(0.6f), 2);
        at.Rod(Rect(136, -42, 70, 84, 6), Material.DarkSteel, upright: false);
        at.Seam(Line(150, -40, 150, 40), 3);
        at.Solid(Rect(200, -22, 10, 44, 2), Material.DarkSteel.Shade(-0.4f), 1);
        at.Rod(Rect(-130, -150, 64, 300, 30), Material.Painted(0xc8372c), upright: true, lift: 10);
        foreach (var y in (float[])[-150, 74]) at.Rod(Rect(-134, y, 72, 76, 30), Material.Rubber.Shade(0.15f), upright: true);
        foreach (var y in Spread(-138, -86, 5)) at.Seam(Line(-130, y, -66, y), 2, 0.6f);
        foreach (var y in Spread(90, 142, 5)) at.Seam(Line(-130, y, -66, y), 2, 0.6f);
        at.Dome(Circle(-98, 0, 22), Material.Steel);
    }

    public static void Fuse(Brush at, bool hasWire)
    {
        at.Fill(Rect(-120, -44, 240, 88, 30), ((Ink)0xcfe6ee).Alpha(0.35f));
        if (hasWire) at.Stroke(Line(-120, 0, -60, -14, 0, 14, 60, -14, 120, 0), 0xc8ccd0, 7);
        at.Glass(Rect(-120, -44, 240, 88, 30));
        foreach (var x in (float[])[-150, 150]) at.Rod(Around(x, 0, 70, 100, 10), Material.Brass);
    }

    /// <summary>A short length of tinned wire wound in three turns, its cut ends bright and its last turn still frozen in a lump of ice.</summary>
    public static void FuseWire(Brush at)
    {
        var wire = Material.Metal(0xd2d8dc);
        static Vector2 Point(float turn) => new(-130 + 220 * turn / (MathF.Tau * 3) + 44 * MathF.Sin(turn), -10 + 84 * MathF.Cos(turn));
        Shape Half(int half) => Line(Enumerable.Range(0, 25).Select(i => Point((half + i / 24f) * MathF.PI)));
        at.Shadow(Oval(10, 112, 190, 20), 14, 0.55f);
        foreach (var half in (int[])[1, 3, 5]) at.Tube(Half(half), wire.Shade(-0.4f), 16);
        at.Tube(Line([new(-196, 104), new(-160, 84), Point(0)]), wire, 16);
        foreach (var half in (int[])[0, 2, 4]) at.Tube(Half(half), wire, 16, 5);
        at.Tube(Line([Point(MathF.Tau * 3), new(170, 40), new(196, -50)]), wire, 16, 5);
        foreach (var (x, y) in new[] { (-196f, 104f), (196f, -50f) }) at.Dome(Circle(x, y, 10), Material.Chrome);
        var ice = Poly(26, -78, 84, -118, 150, -92, 162, 6, 128, 94, 54, 88, 18, 14).Rounded(8);
        at.Fill(ice, Paint.Slant(((Ink)0xeef8fc).Alpha(0.75f), ((Ink)0x9fd0e6).Alpha(0.45f), ((Ink)0x6aa8c8).Alpha(0.6f)));
        at.Frost(ice, 26, 0.9f);
        at.Glass(ice, 0xcfeaf6);
        at.Stroke(ice, ((Ink)0xeef8fc).Alpha(0.7f), 3);
        at.Fill(Poly(84, -118, 150, -92, 112, -60, 40, -70), Ink.White.Alpha(0.45f), 4);
        at.Crack(70, -50, 60, 70, 2);
        foreach (var (x, y, length) in new[] { (70f, 90f, 30f), (106f, 92f, 42f) })
        {
            at.Solid(Poly(x - 9, y - 4, x + 9, y - 4, x, y + length), Material.Ice, 2);
        }
    }

    /// <summary>Four needle dials, each under a coloured cap: the dials' settings in the order of <c>Answers.NotesOrder</c>.</summary>
    public static void Notes(Brush at, float scale)
    {
        at.Note(Rect(-170 * scale, -130 * scale, 340 * scale, 260 * scale), 0);
        foreach (var (place, dial) in Scenes.Ep10.Answers.NotesOrder.Index())
        {
            var x = (-120 + 80 * place) * scale;
            at.Fill(Circle(x, -70 * scale, 16 * scale), GasCaps[dial]);
            at.Stroke(Circle(x, 20 * scale, 32 * scale), 0x3a3f52, 3 * scale);
            var angle = NeedleAngle(Scenes.Ep10.Answers.Gas[dial]) * MathF.PI / 180;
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
        foreach (var i in Enumerable.Range(0, 18)) at.Fill(Circle(at.Dice.Between(-40, 40), at.Dice.Between(-30, 120), 4), 0x3a3028);
        at.Glass(Rect(-60, -150, 120, 290, 26));
        at.Solid(Rect(-70, -190, 140, 60, 8), Material.Rubber, 3);
    }
}
