namespace Coldbloom.Art.Ep11;

/// <summary>What Wren carries on the ice shelf. Each is painted about the origin, so that rooms and close-ups can show it too.</summary>
sealed class ShelfItems : IPainter
{
    public const int KitOrange = 0xe8641e, CardBlue = 0x2f6fb8;

    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep11/items");
        items.Layer("spare-gear", at => at.At(200, 200, 1, 8, () => SpareGear(at)));
        items.Layer("survival-kit", at => at.At(200, 210, 1, -6, () => SurvivalKit(at)));
        items.Layer("hand-warmer", at => at.At(200, 200, 1, -14, () => HandWarmer(at)));
        items.Layer("flare", at => at.At(200, 200, 1, -40, () => Flare(at, isLit: false)));
        items.Layer("frozen-card", at => at.At(200, 200, 1, 10, () => FrozenCard(at)));
        items.Layer("key-card", at => at.At(200, 200, 1.1f, -12, () => KeyCard(at)));
        items.Layer("lift-battery", at => at.At(200, 210, 1, 0, () => LiftBattery(at)));
        items.Layer("gas-cartridge", at => at.At(200, 200, 1, -30, () => GasCartridge(at)));
        items.Layer("course-film", at => at.At(200, 200, 1.05f, 6, () => CourseFilm(at)));
    }

    /// <summary>A heavy spur gear with a keyed bore and a notch on its rim, like those of the lift's train.</summary>
    public static void SpareGear(Brush at, float lift = 0)
    {
        var gear = Gear(0, 0, 160, 132, 14) - Circle(0, 0, 34);
        at.Solid(gear, Material.Steel, 5, lift);
        at.Recess(Ring(0, 0, 100, 62), Material.DarkSteel, 6);
        foreach (var angle in Enumerable.Range(0, 6).Select(i => i * 60f)) at.Solid(Circle(Polar(0, 0, 81, angle).X, Polar(0, 0, 81, angle).Y, 11), Material.Chrome, 2);
        at.Solid(Around(0, -36, 18, 14, 2), Material.DarkSteel, 1);
        at.Fill(Poly(-12, -160, 12, -160, 0, -136), 0xe8641e);
    }

    /// <summary>An orange zipped pouch with a white cross on its flap.</summary>
    public static void SurvivalKit(Brush at, float lift = 0)
    {
        var canvas = Material.Cloth(KitOrange);
        at.Tube(Curve(-120, -110, -60, -170, 60, -170, 120, -110), Material.Rubber, 18);
        at.Plump(Around(0, 10, 330, 240, 40).Ragged(2, 40).Rounded(18), canvas, 26, lift);
        at.Stroke(Line(-140, -60, 140, -60), 0x1b1d20, 14);
        at.Stroke(Line(-136, -60, 136, -60).Dashed(1, 8), 0xc5ccd0, 6);
        at.Solid(Around(0, 40, 120, 38, 5) + Around(0, 40, 38, 120, 5), Material.Cloth(0xf3eee2), 1.5f, 2);
        at.Stroke(Around(0, 10, 296, 206, 30).Dashed(9, 7), ((Ink)0xffd9b8).Alpha(0.5f), 2);
    }

    /// <summary>A flat pad in a red packet, its corner torn, with a wavy heat sign.</summary>
    public static void HandWarmer(Brush at, float lift = 0)
    {
        at.Plump(Around(0, 0, 230, 300, 30), Material.Plastic(0xc8372c), 16, lift);
        at.Plump(Around(0, 40, 170, 150, 24), Material.Cloth(0xe9dcc3), 10);
        foreach (var x in Spread(-40, 40, 3)) at.Stroke(Curve(x, 80, x - 14, 50, x + 14, 20, x, -10), 0xe8641e, 9);
        at.Fill(Glyphs("+", 0, -90, 60), 0xffe2c4);
        at.Erase(Poly(80, -150, 116, -150, 116, -112));
    }

    /// <summary>A red stick with a striker cap; lit, it throws a hard pink light.</summary>
    public static void Flare(Brush at, bool isLit, float lift = 0)
    {
        at.Rod(Rect(-190, -30, 300, 60, 10), Material.Plastic(0xd22f26), lift: lift);
        foreach (var x in Spread(-150, 60, 4)) at.Rod(Rect(x, -32, 14, 64, 3), Material.Plastic(0xf0e6d0), upright: false);
        at.Rod(Rect(-230, -34, 50, 68, 8), Material.Plastic(0x2c2f33), upright: false);
        if (!isLit)
        {
            at.Rod(Rect(110, -34, 70, 68, 10), Material.Plastic(0x2c2f33), upright: false);
            return;
        }
        at.Glow(140, 0, 200, 0xff5c6c, 0.9f);
        at.Neon(Oval(130, 0, 30, 26), 0xffd0d6, 14);
        at.Motes(Around(190, -40, 140, 120), 18, 0xffb0a0, 3);
    }

    /// <summary>A key card locked in a rough block of clear ice.</summary>
    public static void FrozenCard(Brush at)
    {
        at.At(0, 0, 0.8f, 0, () => KeyCard(at));
        var block = Blob(-170, -120, -60, -170, 120, -150, 180, -40, 160, 110, 40, 170, -130, 140, -185, 20);
        at.Fill(block, ((Ink)0xcfeaf6).Alpha(0.55f));
        at.Glass(block, 0xbfe6f5);
        foreach (var (x, y) in new[] { (-90, -80), (60, 90), (110, -60) }) at.Stroke(Line(x, y, x + 40, y + 24), ((Ink)Ink.White).Alpha(0.7f), 4);
    }

    /// <summary>A blue key card with a chip, a notch and the blue circle of the crawler's hatch.</summary>
    public static void KeyCard(Brush at, float lift = 0)
    {
        at.Solid(Around(0, 0, 300, 190, 16), Material.Plastic(CardBlue), 3, lift);
        at.Solid(Around(-80, -20, 70, 56, 8), Material.Brass, 2);
        foreach (var y in Spread(-36, -4, 3)) at.Stroke(Line(-112, y, -48, y), ((Ink)0x7a5a22).Alpha(0.6f), 2);
        at.Stroke(Circle(80, -30, 34), 0xf3f6f8, 9);
        at.Fill(Rect(-130, 50, 260, 16, 4), 0x1c2630);
        at.Erase(Around(0, -95, 50, 20, 10));
    }

    /// <summary>A squat battery with two terminals, its handle up.</summary>
    public static void LiftBattery(Brush at, float lift = 0)
    {
        at.Tube(Curve(-90, -110, -60, -190, 60, -190, 90, -110), Material.Rubber, 16);
        at.Solid(Around(0, 30, 320, 240, 14), Material.Plastic(0x30383f), 4, lift);
        at.Solid(Around(0, -80, 320, 40, 10), Material.Plastic(0xe8641e), 3);
        at.Rod(Around(-100, -112, 40, 24, 4), Material.Chrome, upright: true);
        at.Rod(Around(100, -112, 40, 24, 4), Material.Chrome, upright: true);
        at.Fill(Glyphs("+", -100, -30, 56), 0xd8402f);
        at.Fill(Glyphs("-", 100, -30, 56), 0xe6eaee);
        at.Fill(Poly(14, 10, -30, 90, -2, 90, -12, 150, 34, 66, 6, 66), 0xffd84a);
    }

    /// <summary>A green steel bottle with a brass valve.</summary>
    public static void GasCartridge(Brush at, float lift = 0)
    {
        at.Rod(Around(0, 20, 130, 320, 60), Material.Metal(0x3e8a5a), upright: true, lift: lift);
        at.Rod(Around(0, -150, 60, 40, 8), Material.Brass, upright: true);
        at.Rod(Around(0, -178, 90, 20, 6), Material.Brass, upright: false);
        at.Fill(Rect(-65, 60, 130, 24), 0xf0e6d0);
        at.Fill(Glyphs("~", 0, 72, 30), 0x3e8a5a);
    }

    /// <summary>A clear sheet of plotting film ruled in a faint grid, a red cross in one corner and four eyeleted holes punched through it.</summary>
    public static void CourseFilm(Brush at)
    {
        var sheet = Poly(-160, -130, 160, -130, 160, 70, 100, 130, -160, 130).Rounded(6);
        at.Shadow(sheet.Moved(8, 14), 12, 0.45f);
        at.Fill(sheet, Paint.Slant(((Ink)0xcfe8f4).Alpha(0.6f), ((Ink)0x9cc4d8).Alpha(0.45f), ((Ink)0xbcdcec).Alpha(0.55f)));
        at.Within(sheet, () =>
        {
            foreach (var x in Spread(-140, 140, 8)) at.Stroke(Line(x, -130, x, 130), ((Ink)0x2a5a78).Alpha(0.28f), 2);
            foreach (var y in Spread(-110, 110, 7)) at.Stroke(Line(-160, y, 160, y), ((Ink)0x2a5a78).Alpha(0.28f), 2);
        });
        at.Glass(sheet, 0xd8eef6);
        at.Stroke(sheet, ((Ink)0x2a4a5a).Alpha(0.9f), 3);
        at.Stroke(Line(-157, 126, -157, -127, 157, -127), Ink.White.Alpha(0.6f), 2);
        // The corner that was folded back, catching the light.
        at.Solid(Poly(160, 70, 100, 130, 112, 82).Rounded(3), new Material(0xe2f2fa, Grain.None, 0, 0.6f), 2, 6);
        foreach (var (x, y) in new[] { (-90, -60), (40, -80), (90, 40), (-30, 70) })
        {
            at.Erase(Circle(x, y, 22));
            at.Solid(Ring(x, y, 31, 22), Material.Brass, 3, 3);
        }
        at.Stroke(Line(-150, 100, -110, 60), Ink.White.Alpha(0.8f), 16);
        at.Stroke(Line(-150, 60, -110, 100), Ink.White.Alpha(0.8f), 16);
        at.Stroke(Line(-150, 100, -110, 60), 0xd8402f, 10);
        at.Stroke(Line(-150, 60, -110, 100), 0xd8402f, 10);
    }

}
