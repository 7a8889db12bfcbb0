namespace Coldbloom.Art;

/// <summary>Laboratory things, flat, in the picture's units. Each stands on the point it is given, unless it says otherwise.</summary>
static class Laboratory
{
    public static readonly Material Enamel = Material.Painted(0xe9ede6) with { Roughness = 0.1f };

    /// <summary>A compound microscope seen from its left, standing on (x, y), its eyepiece towards the top left.</summary>
    public static void Microscope(this Brush at, float x, float y, float scale, bool hasSlide = false, Ink? slide = null) =>
        at.At(x, y, scale, () =>
        {
            at.Shadow(Oval(0, 4, 120, 16), 10, 0.6f);
            at.Solid(Svg("M-110 0 L-96 -34 L96 -34 L112 0 Z"), Enamel, 4, 6);
            at.Rod(Svg("M40 -34 C70 -110 70 -190 36 -262 L8 -248 C34 -184 34 -112 10 -34 Z"), Enamel, upright: true);
            at.Knob(52, -92, 22, Material.DarkSteel);
            at.Knob(52, -92, 11, Material.Chrome);
            at.Solid(Rect(-90, -134, 150, 16, 3), Material.DarkSteel, 2, 4);
            at.Solid(Rect(-70, -148, 8, 14, 2), Material.Chrome, 1);
            at.Solid(Rect(10, -148, 8, 14, 2), Material.Chrome, 1);
            if (hasSlide)
            {
                at.Solid(Rect(-84, -142, 120, 7, 1), Material.Ice, 1);
                at.Fill(Oval(-24, -139, 18, 4), slide ?? (Ink)0xb8323a);
            }
            at.Rod(Svg("M-40 -210 L16 -210 L10 -170 L-34 -170 Z"), Material.DarkSteel, upright: true);
            foreach (var (dx, length) in new[] { (-30f, 34f), (-10f, 44f), (8f, 30f) })
            {
                at.Rod(Rect(-14 + dx * 0.6f, -172, 14, length, 4).Turned(dx * 0.4f), Material.Chrome, upright: true);
            }
            at.Rod(Svg("M-20 -214 L-92 -300 L-72 -318 L4 -234 Z"), Enamel, upright: false);
            at.Rod(Svg("M-92 -300 L-118 -332 L-96 -350 L-72 -318 Z"), Material.DarkSteel, upright: false);
            at.Fill(Oval(-107, -341, 14, 8).Turned(-50), Ink.Black);
            at.Dome(Circle(-8, -80, 24), Material.DarkSteel);
            at.Glowing(() => at.Fill(Circle(-8, -80, 13), Paint.Radial(0xfffbe8, 0xe8dca0)));
        });

    /// <summary>A benchtop centrifuge, its lid shut or up, standing on (x, y).</summary>
    public static void Centrifuge(this Brush at, float x, float y, float scale, bool isOpen, bool isRunning = false) =>
        at.At(x, y, scale, () =>
        {
            at.Shadow(Oval(0, 2, 170, 20), 12, 0.6f);
            var body = Svg("M-160 0 L-150 -110 C-148 -128 -134 -136 -116 -136 L116 -136 C134 -136 148 -128 150 -110 L160 0 Z");
            at.Plump(body, Enamel, 16);
            at.Recess(Rect(-130, -100, 120, 56, 8), Material.Rubber, 4);
            at.Display(Rect(-122, -94, 104, 44, 4), isRunning ? Ink.Teal : 0x86e0a0, () =>
                at.Fill(Glyphs(isRunning ? "4000" : "0000", -70, -72, 30, mono: true), isRunning ? Ink.Teal : 0x86e0a0));
            at.Knob(60, -70, 30, Material.Plastic(0x3a4a52));
            at.Led(118, -70, 7, isRunning ? Ink.Teal : Ink.Alarm);
            at.Seam(Line(-150, -112, 150, -112));
            if (isOpen)
            {
                at.Recess(Oval(0, -140, 128, 22), Material.DarkSteel, 8);
                at.Rod(Svg("M-130 -150 C-128 -250 128 -250 130 -150 L118 -146 C116 -224 -116 -224 -118 -146 Z"), Enamel, upright: true);
                at.Glass(Svg("M-104 -152 C-100 -214 100 -214 104 -152 Z"), 0xc9e8e0);
                return;
            }
            at.Dome(Svg("M-136 -136 C-134 -196 134 -196 136 -136 Z"), Enamel);
            at.Glass(Oval(0, -158, 70, 16), 0x9fc8c0);
        });

    /// <summary>A monitor on its foot, with whatever its screen shows; its screen is the shape given.</summary>
    public static void Monitor(this Brush at, Shape screen, Ink glow, Action? contents = null)
    {
        var foot = screen.MidX;
        at.Shadow(Oval(foot, screen.Bottom + 64, screen.Width * 0.28f, 10), 8, 0.6f);
        at.Solid(Around(foot, screen.Bottom + 60, screen.Width * 0.42f, 12, 4), Material.Plastic(0x2a3036), 2);
        at.Rod(Around(foot, screen.Bottom + 30, 30, 60, 4), Material.Plastic(0x353c42), upright: true);
        at.Solid(screen.Inset(-14), Material.Plastic(0x23292e), 3, 10);
        at.Display(screen, glow, contents);
        at.Led(screen.Right - 6, screen.Bottom + 8, 3, glow);
    }

    /// <summary>A rack of test tubes on a bench at (x, y, z): a colour for each tube, or null for an empty hole.</summary>
    public static void TubeRack(this Brush at, float x, float y, float z, Ink?[] tubes)
    {
        var width = tubes.Length * 34 + 20;
        at.Grounded(y, Rect(x, z, width, 40), 6);
        at.Box(x, y - 16, z, width, 16, 40, Material.Plastic(0xd8dcd4));
        foreach (var (index, tube) in tubes.Index())
        {
            var middle = x + 27 + index * 34;
            if (tube is { } contents) at.Facing(z + 20, () => TestTube(at, middle, y - 12, 1, contents));
        }
        at.Box(x, y - 60, z + 4, width, 12, 32, Material.Plastic(0xd8dcd4));
    }

    /// <summary>A test tube standing on (x, y), part full.</summary>
    public static void TestTube(this Brush at, float x, float y, float scale, Ink contents, float fill = 0.5f) => at.At(x, y, scale, () =>
    {
        var glass = Rect(-11, -96, 22, 96, 11);
        at.Fill(glass & Rect(-12, -96 * fill, 24, 96 * fill), Paint.Across(contents.Darker(0.3f), contents, contents.Darker(0.4f)));
        at.Glass(glass, 0xd8eef0);
        at.Rod(Rect(-13, -104, 26, 14, 3), Material.Plastic(0x3a72c8), upright: true);
    });

    /// <summary>A heavy laboratory door with a round window, in its frame; it opens inwards when it is open.</summary>
    public static void LabDoor(this Brush at, Shape doorway, bool isOpen, Ink beyond)
    {
        at.Solid(doorway.Inset(-24), Material.Painted(0xbfc8c2), 4, 10);
        at.Fill(doorway.Inset(-3), 0x05080a);
        if (isOpen)
        {
            at.Glowing(() => at.Fill(doorway, Paint.Radial(beyond.Mix(Ink.White, 0.5f), beyond.Darker(0.5f))));
            at.Fill(Rect(doorway.Left, doorway.Top, 26, doorway.Height), Material.Painted(0xdfe4de).Shaded(Paint.Across, -0.2f, -0.5f));
            return;
        }
        var leaf = Material.Painted(0xdfe4de);
        at.Solid(doorway, leaf, 5);
        at.Worn(doorway, 0.8f);
        var window = Circle(doorway.MidX, doorway.Top + doorway.Height * 0.28f, doorway.Width * 0.22f);
        at.Solid(window.Inset(-10), Material.Steel, 3, 5);
        at.Glowing(() => at.Fill(window, Paint.Radial(beyond.Darker(0.2f), beyond.Darker(0.8f))));
        at.Glass(window);
        at.Solid(Rect(doorway.Right - 44, doorway.MidY - 10, 30, 80, 6), Material.Chrome, 2, 6);
        at.Solid(Rect(doorway.Left + 14, doorway.Bottom - 70, doorway.Width - 28, 50, 4), Material.Steel, 2);
    }

    /// <summary>A sheet of frosted glass, as in a door or a cabinet, over what lies behind it.</summary>
    public static void FrostedGlass(this Brush at, Shape pane, Ink tint)
    {
        at.Fill(pane, Paint.Down(tint.Alpha(0.55f), tint.Darker(0.2f).Alpha(0.75f)));
        at.Frost(pane, 40, 0.5f);
        at.Glass(pane, tint);
    }
}
