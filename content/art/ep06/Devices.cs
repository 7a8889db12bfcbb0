/*
 * Paints four close-ups into the gallery, each from its own static method working on the Painting
 * that CloseUp returns. Within a method the fixed scenery goes into one large layer, and what can
 * change gets layers of its own; paired states such as locked and open are both painted, with the
 * second hidden at first. Layers and spots are known by string names, numbered from 0 in a row, so
 * a renamed or reordered one no longer matches whoever looks it up. Radio also calls CodePicture,
 * which turns the digits held in Answers into wordless pictures.
 */
using Coldbloom.Scenes.Ep06;

namespace Coldbloom.Art.Ep06;

/// <summary>The close-ups of the signal episode's devices: Sayle's gear case, the lever row, the exit lock and the radio.</summary>
sealed class Devices : IPainter
{
    /// <summary>
    /// Gear measures the case, cogs, sticks and lamps from this point, so they move together when
    /// it changes, while the view they are painted in stays where PaintInto puts it.
    /// </summary>
    public static readonly Vector2 GearCentre = new(720, 440);

    static readonly Shape RadarHousing = Rect(1170, 395, 230, 240, 20);
    /// <summary>
    /// Centred across the housing (1170 + 115 = 1285) but 10 above its middle, which is at 515.
    /// </summary>
    static readonly Vector2 RadarCentre = new(1285, 505);
    /// <summary>
    /// The recess around the scope is 10 wider than this, 98, which leaves 17 of housing at either
    /// side; a larger radius soon runs over the edge.
    /// </summary>
    const float RadarRadius = 88;

    /// <summary>Where the radar shows something, which its sweep beeps over.</summary>
    static readonly (float X, float Y)[] RadarBlips = [(1322, 468), (1240, 530), (1300, 560)];

    /// <summary>What each channel's picture shows: the dots of a die for 1 to 6, a bar for each of 7, 8 and 9, a ring for 0.</summary>
    public static int[] ChannelDigits => Answers.ChannelDigits;

    public void PaintInto(Gallery gallery)
    {
        Gear(gallery.CloseUp("ep06/gear", new(720, 430, 2200)));
        Levers(gallery.CloseUp("ep06/levers", new(720, 430, 2200)));
        ExitLock(gallery.CloseUp("ep06/exit-lock", new(720, 430, 2200)));
        Radio(gallery.CloseUp("ep06/radio", new(720, -200, 2200)));
    }

    static void Gear(Painting view)
    {
        var (x, y) = (GearCentre.X, GearCentre.Y);
        view.Layer("case", at =>
        {
            at.Fill(view.All, Material.Wood(0x4a2e1a).Shaded(Paint.Down, 0.05f, -0.2f));
            at.Shadow(Circle(x, y, 330), 30, 0.7f);
            at.Solid(Circle(x, y, 320), Material.Painted(0x2f3a3e), 8);
            at.Recess(Ring(x, y, 300, 150), Material.DarkSteel, 8);
            for (var stick = 0; stick < 8; stick++)
            {
                // Negative because y grows downwards: the sticks count counter-clockwise from the
                // right, so stick 2 stands at -90 degrees, with its mark at (720, 122) at the top.
                var angle = -stick * 45f;
                at.Turned(angle, x, y, () => at.Recess(Rect(x + 150, y - 14, 150, 28, 10), Material.Rubber, 5));
                // The mark is placed by trigonometry and the slot by Turned, so both must take the
                // same angle. At 318 out with a radius of 6, it straddles the rim of the disc at
                // 320. Stick 0 alone has the knobs' ink, which shows where the count begins.
                var mark = GearCentre + 318 * new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
                at.Fill(Circle(mark.X, mark.Y, 6), stick == 0 ? (Ink)0xd8b040 : (Ink)0x8a9498);
            }
            at.Screws(Rect(x - 300, y - 300, 600, 600), 8, 10);
        });
        view.Layer("back-gear", at => Cog(at, x, y, 140, 16, Material.Brass)).Area(Circle(x, y, 150));
        view.Layer("front-gear", at =>
        {
            Cog(at, x, y, 80, 10, Material.Steel);
            // The pointer reaches 130 from the centre, far beyond the teeth at about 82, so the
            // layer's area is a circle of 140 and not one fitted to the cog.
            at.Fill(Poly(x + 70, y - 10, x + 130, y, x + 70, y + 10), (Ink)0xd8402f);
        }).Area(Circle(x, y, 140));
        for (var stick = 0; stick < 8; stick++)
        {
            // Painted pushed right in; the lock slides each stick out along its slot to show its length.
            var angle = -stick * 45f;
            // The angle is a local made anew on each turn, so each lambda keeps its own; the loop
            // variable is shared by them all. The name carries the stick's number, which must
            // match the slot painted in the case.
            view.Layer($"stick-{stick}", at => at.Turned(angle, x, y, () =>
            {
                // The knob's far edge is at 214 from the centre and the slot ends at 300, which
                // leaves 86 of travel outwards.
                at.Rod(Rect(x + 120, y - 10, 80, 20, 8), Material.Chrome);
                at.Dome(Circle(x + 200, y, 14), Material.Plastic(0xd8b040));
            }));
        }
        view.Layer("locked", at => at.Led(x, y - 360, 10, (Ink)0xe0483a));
        view.Layer("open", at => at.LitLed(x, y - 360, 10, (Ink)0x4fe07a)).Hidden();
    }

    static void Cog(Brush at, float x, float y, float radius, int teeth, Material metal)
    {
        var body = Circle(x, y, radius * 0.86f);
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            // Every tooth is the same rectangle, and only the turn sets them apart. It starts at
            // 0.8 of the radius, inside the body's 0.86, so that the shapes join without a gap,
            // and ends at 1.02. The action must run before Turned returns, since the body is
            // painted right after the loop.
            at.Turned(360f / teeth * tooth, x, y, () => body += Rect(x + radius * 0.8f, y - radius * 0.09f, radius * 0.22f, radius * 0.18f, 3));
        }
        at.Solid(body - Circle(x, y, radius * 0.18f), metal, 4);
        at.Engrave(Ring(x, y, radius * 0.6f, radius * 0.55f));
    }

    static void Levers(Painting view)
    {
        view.Layer("panel", at =>
        {
            // The exit's rusted plating, a conduit dropping into the fuse box, and the box itself standing off the wall.
            at.Plating(view.All.Inset(-60), 360, 290, Exit.Plate);
            foreach (var (x, y) in new[] { (120f, 140f), (1340f, 620f), (1300f, 80f) })
            {
                at.Fill(Oval(x, y, 90, 60), Exit.Rusted.Ink.Alpha(0.5f), 20);
                at.Streaks(Rect(x - 50, y, 100, 200), 6, Exit.Rusted.Ink.Darker(0.3f).Alpha(0.5f));
            }
            at.Streaks(view.All, 20, Ink.Black.Alpha(0.3f));
            at.Conduit(18, 1000, -30, 1000, 70);
            at.Cable(1270, 600, 1440, 700, 40, 0x1a1a1a, 12);
            var box = Rect(170, 70, 1100, 730, 16);
            at.Housing(box, Material.Painted(0x5d6b5a), 22, 8);
            at.Worn(box, 2);
            at.Chips(box, 16, 0x3a3430);
            at.RustRuns(190, 1250, 796, 50, 14);
            at.Dusted(200, 1240, 74, 10);
            at.Screws(box, 24, 9);
            at.Gland(1000, 82, 11);
            at.Solid(Rect(240, 160, 960, 560, 20), Material.Painted(0x3a4044), 6);
            at.Gap(Rect(240, 160, 960, 560, 20), 4);
            at.Screws(Rect(240, 160, 960, 560), 26, 10);
            at.WarningSign(720, 230, 40, Exit.Bolt(720, 230, 24));
            at.Handled(Rect(300, 300, 840, 360), 14);
            for (var lever = 0; lever < 6; lever++)
            {
                // This is the slot's left edge; with a width of 60 its middle is at 360 + lever *
                // 140, the x that the lever layers and spots use below. Change both sums together.
                var x = 330 + lever * 140f;
                at.Recess(Rect(x, 320, 60, 320, 20), Material.Rubber, 8);
                // Worn ticks at either end of each slot, where its lever has rested for years.
                foreach (var y in (float[])[338, 622]) at.Engrave(Line(x - 20, y, x - 8, y), 1.4f);
            }
            // The glow reaches 420 from a point near the plate's top edge, so without this bound
            // it would spill over the box and the wall above.
            at.Within(Rect(240, 160, 960, 560, 20), () => at.Glow(720, 200, 420, Exit.Daylight, 0.08f));
        });
        for (var lever = 0; lever < 6; lever++)
        {
            var x = 360 + lever * 140f;
            // Both positions are painted 100 away from the slot's middle at 480, and the down one
            // starts hidden, so every lever begins up. Swapping a lever means showing one layer
            // and hiding the other.
            view.Layer($"up-{lever}", at => Lever(at, x, 380));
            view.Layer($"down-{lever}", at => Lever(at, x, 580)).Hidden();
            // Covers the whole slot and both handle positions, so one spot serves either state. At
            // 110 wide on a pitch of 140, neighbouring spots stay 30 apart.
            view.Spot($"lever-{lever}", Around(x, 480, 110, 340));
        }
        view.Ambient(0x4e565a, vignette: 0.7f);
        view.Light(720, 300, 800, 520, Exit.Daylight, 0.6f);
        view.Light(200, 600, 420, 360, Exit.Bulb, 0.35f);
    }

    static void Lever(Brush at, float x, float y)
    {
        // The rod runs between the handle and the pivot at 480. Min and Abs keep its height
        // positive both ways: y = 380 gives 380 to 480, y = 580 gives 480 to 580.
        at.Rod(Rect(x - 10, Math.Min(y, 480), 20, Math.Abs(480 - y), 6), Material.Chrome);
        at.Plump(Around(x, y, 70, 44, 18), Material.Plastic(0xd8402f), 14);
    }

    static void ExitLock(Painting view)
    {
        view.Layer("lock", at =>
        {
            at.Fill(view.All, Exit.Plate.Shaded(Paint.Down, 0.05f, -0.25f));
            at.Plating(view.All, 360, 290, Exit.Plate);
            at.Worn(view.All, 2);
            at.Stains(view.All, 12, Exit.Rusted.Ink.Alpha(0.5f));
            at.Solid(Rect(260, 120, 920, 620, 24), Material.Painted(0x3a4044), 6);
            at.Screws(Rect(260, 120, 920, 620), 26, 10);
            // An aerial mark over the frequencies that the radio must be tuned to.
            at.Stroke(Curve(690, 210, 720, 180, 750, 210), (Ink)0x6fffe0, 6);
            at.Stroke(Curve(670, 200, 720, 150, 770, 200), (Ink)0x6fffe0, 6);
            at.Rod(Rect(716, 200, 8, 50, 3), Material.Chrome);
            for (var wheel = 0; wheel < 4; wheel++)
            {
                var x = 400 + wheel * 210f;
                at.Display(Rect(x - 80, 280, 160, 70, 8), 0x16302c);
                at.Recess(Rect(x - 60, 400, 120, 200, 16), Material.Rubber, 8);
                at.DigitDrum(Rect(x - 50, 410, 100, 180, 12), Material.Plastic(0xe8e2d0));
            }
        });
        for (var wheel = 0; wheel < 4; wheel++)
        {
            var x = 400 + wheel * 210f;
            // The same x as in the painted row above, so that each spot lies exactly over its
            // wheel's recess, 400 to 600 down, and the next one over its display.
            view.Spot($"wheel-{wheel}", Around(x, 500, 120, 200));
            view.Spot($"frequency-{wheel}", Around(x, 315, 160, 70));
        }
        view.Layer("locked", at => at.Led(720, 680, 14, (Ink)0xe0483a));
        view.Layer("open", at => at.LitLed(720, 680, 14, (Ink)0x4fe07a)).Hidden();
    }

    static void Radio(Painting view)
    {
        var body = Rect(300, 250, 840, 420, 36);
        view.Layer("radio", at =>
        {
            at.Fill(view.All, Material.Painted(0x6a7078).Shaded(Paint.Down, 0.05f, -0.25f));
            at.Box(-40, 680, -300, 1520, 40, 400, Material.Wood(0x4a2e1a), 4);
            at.Shadow(body.Inset(-10), 24, 0.7f);
            at.Solid(body, Material.Plastic(0x6a7a5a), 8, 10);
            at.Worn(body, 1.4f);
            at.Grating(Rect(340, 300, 260, 320, 20), 20, 320, 0x2a2e30, 6);
            at.Display(Rect(660, 300, 420, 100, 10), 0x101810);
            at.Recess(Rect(660, 430, 200, 200, 12), Material.Rubber, 8);
            at.Rod(Rect(1000, 40, 12, 220, 4), Material.Chrome);

            // The radar scope beside the set, with its range rings and cross.
            at.Shadow(RadarHousing.Inset(-8), 20, 0.7f);
            at.Solid(RadarHousing, Material.Painted(0x3a4044), 6);
            at.Worn(RadarHousing, 1.2f);
            at.Recess(Circle(RadarCentre.X, RadarCentre.Y, RadarRadius + 10), Material.DarkSteel, 6);
            at.Fill(Circle(RadarCentre.X, RadarCentre.Y, RadarRadius), (Ink)0x08140f);
            var grid = ((Ink)0x3fbf8a).Alpha(0.35f);
            for (var ring = 1; ring <= 3; ring++) at.Stroke(Circle(RadarCentre.X, RadarCentre.Y, RadarRadius * ring / 3), grid, 2);
            at.Stroke(Line(RadarCentre.X - RadarRadius, RadarCentre.Y, RadarCentre.X + RadarRadius, RadarCentre.Y), grid, 2);
            at.Stroke(Line(RadarCentre.X, RadarCentre.Y - RadarRadius, RadarCentre.X, RadarCentre.Y + RadarRadius), grid, 2);
        });
        var scope = Circle(RadarCentre.X, RadarCentre.Y, RadarRadius);

        // The sweep turns about the scope's middle, its arm pointing right as painted, its fading trail behind it.
        view.Layer("radar-sweep", at => at.Glowing(() =>
        {
            // Nine points from 0 to -32 degrees, which with the centre make a wedge. It trails
            // behind the arm only if the sweep turns towards growing angles.
            var trail = Enumerable.Range(0, 9).Select(step => Polar(RadarCentre.X, RadarCentre.Y, RadarRadius - 2, -4 * step));
            at.Fill(Poly([RadarCentre, .. trail]), ((Ink)0x6fffb0).Alpha(0.22f));
            at.Stroke(Line(RadarCentre.X, RadarCentre.Y, RadarCentre.X + RadarRadius - 2, RadarCentre.Y), (Ink)0x6fffb0, 4);
        })).Area(scope);
        // Layer numbers follow the order of RadarBlips. Each blip lies 51 to 57 from the centre,
        // so its area of radius 9 stays inside the scope; a new one should lie within 79.
        foreach (var (blip, (x, y)) in RadarBlips.Index())
        {
            view.Layer($"radar-blip-{blip}", at => at.LitLed(x, y, 6, 0x6fffb0)).Area(Circle(x, y, 9));
        }
        // The three lamp states share one place and only this one starts visible, so whoever shows
        // another must hide the one before.
        view.Layer("off", at => at.Led(1100, 290, 8, (Ink)0x404040, false));
        view.Layer("no-signal", at => at.LitLed(1100, 290, 8, (Ink)0xe0483a)).Hidden();
        view.Layer("signal", at => at.LitLed(1100, 290, 8, (Ink)0x6fffe0)).Hidden();
        // While the set is on its power key is ringed in light, so that a press is seen to switch it off.
        view.Layer("power-led", at =>
        {
            at.Glowing(() => at.Stroke(Around(960, 620, 92, 72, 16), ((Ink)0x6fffe0).Alpha(0.8f), 4));
            at.LitLed(1030, 620, 9, (Ink)0x6fffe0);
        }).Hidden();
        // Centred on (760, 530), the point given to CodePicture below, and 10 inside the recess on
        // each side. Move all three together.
        var square = Rect(670, 440, 180, 180, 8);
        view.Layer("code-bg", at => at.Glowing(() => at.Fill(square, (Ink)0x0e2420))).Area(square).Hidden();
        view.Spot("code", Rect(680, 450, 160, 160));
        view.Layer("power", at => at.Key(Around(960, 620, 70, 50, 10), Material.Plastic(0xd8402f)));
        view.Layer("left", at => at.Key(Around(920, 480, 70, 70, 10), Material.Plastic(0x3a3a3a), Arrow(920, 480, 20, 180), 0xe8e2d0));
        view.Layer("right", at => at.Key(Around(1020, 480, 70, 70, 10), Material.Plastic(0x3a3a3a), Arrow(1020, 480, 20), 0xe8e2d0));
        view.Spot("display", Rect(660, 300, 420, 100));
        view.Spot("aerial", Rect(985, 30, 42, 240));
        view.Spot("lamp", Around(1100, 290, 44, 44));
        for (var channel = 0; channel < 10; channel++)
        {
            // Needs at least ten entries, or the index throws. The digit is read into a local here
            // because a lambda run after the loop would find channel at 10.
            var digit = ChannelDigits[channel];
            // Every picture has the same square for its area, so that one image can show any of them in its place.
            view.Layer($"code-{channel}", at => at.Glowing(() => CodePicture(at, digit, 760, 530, 88, 0x6fffe0))).Area(square).Hidden();
        }
    }

    /// <summary>A digit as dots and bars, so that no words are needed: a ring for 0, dice dots for 1 to 6, one bar more for each above.</summary>
    public static void CodePicture(Brush at, int digit, float x, float y, float size, Ink ink)
    {
        // Zero has to leave early: it would otherwise fall to the last arm of the switch and show
        // six dots, the same as a 6.
        if (digit == 0)
        {
            at.Fill(Ring(x, y, size * 0.6f, size * 0.45f), ink);
            return;
        }
        // Anything above 6 keeps the six dots and gets the rest as bars, so 8 is six dots and two
        // bars.
        var dots = Math.Min(digit, 6);
        (float X, float Y)[] places = dots switch
        {
            1 => [(0, 0)],
            2 => [(-1, -1), (1, 1)],
            3 => [(-1, -1), (0, 0), (1, 1)],
            4 => [(-1, -1), (1, -1), (-1, 1), (1, 1)],
            5 => [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
            _ => [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)],
        };
        // Lifts the dots to make room for the bars. At size 88 and y 530 the lowest dots would end
        // at 576.6, barely above the bars at 578.4; lifted by 17.6 they end at 559.
        var top = digit > 6 ? y - size * 0.2f : y;
        foreach (var (dx, dy) in places) at.Fill(Circle(x + dx * size * 0.45f, top + dy * size * 0.4f, size * 0.13f), ink);
        // Runs no times up to 6. Bars fill from the left, and three of them span exactly 1.2 of
        // the size, as wide as the ring for 0.
        for (var bar = 0; bar < digit - 6; bar++) at.Fill(Rect(x - size * 0.6f + bar * size * 0.44f, y + size * 0.55f, size * 0.32f, size * 0.12f, 3), ink);
    }
}
