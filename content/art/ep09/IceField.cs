/*
 * Builds the ice field as one room and then makes a card from it. The scenery goes into a single
 * layer, painted from back to front, so the order of those calls decides what hides what; spots
 * mark the places of interest in it. The door, the ridge and the sled each have two layers,
 * painted by one method with a flag, and the changed state starts hidden. The stakes and the lit
 * window read the same Answers as the close-ups, so room and close-up show the same digits.
 */
using Coldbloom.Scenes.Ep09;
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>
/// The ice field under a moving aurora: the station raised on its stilts to the left, its radio mast, the survey stakes, a
/// drifted sled in front and a ridge of old blue ice, with a teal crevasse between.
/// </summary>
sealed class IceField : IPainter
{
    /// <summary>
    /// The sky, the range and the plain are measured from this line. The station, mast, crevasse
    /// and sled stand at fixed coordinates and do not follow if it moves.
    /// </summary>
    const float Horizon = 560;

    /// <summary>
    /// Shared by both door layers, their Area and the painting in Door. Its foot, 408 + 210 = 618,
    /// is the top of the step painted in Module, so the two have to move together.
    /// </summary>
    static readonly Shape DoorFront = Rect(1078, 408, 118, 210, 6);

    public void PaintInto(Gallery gallery)
    {
        var ice = gallery.Room("ep09/ice", new(1720, Horizon, 1500));
        ice.Layer("ice", at =>
        {
            // Later calls cover earlier ones. The mast comes before the module so that the
            // station's front hides the end of its cable and the foot of its left-hand stay.
            Sky(at);
            Range(at);
            Plain(at);
            Crevasse(at);
            Mast(at);
            Module(at);
            Stakes(at);
        });
        // The spots are typed by hand over things painted in the ice layer and do not follow them.
        // The window spot, 700 to 900 across, encloses a window painted from 712 to 892.
        ice.Spot("sky", Rect(300, 0, 1900, 420));
        ice.Spot("station", Rect(910, 330, 150, 260));
        ice.Spot("window", Rect(700, 400, 200, 120));
        ice.Spot("mast", Rect(1296, 110, 90, 520));
        ice.Spot("stakes", Rect(1470, 400, 330, 310));
        ice.Spot("crevasse", Rect(940, 690, 460, 90));
        ice.Layer("door", at => Door(at, isOpen: false)).Area(DoorFront.Inset(-10));
        ice.Layer("door-open", at => Door(at, isOpen: true)).Area(DoorFront.Inset(-10)).Hidden();
        ice.Layer("ridge", at => Ridge(at, isChipped: false));
        ice.Layer("ridge-chipped", at => Ridge(at, isChipped: true)).Hidden();
        ice.Layer("sled", at => Sled(at, isOpen: false));
        ice.Layer("sled-open", at => Sled(at, isOpen: true)).Hidden();

        ice.Ambient(0x8aa4c8, vignette: 0.6f);
        ice.Light(1500, 300, 1300, 420, 0x9affd0, 0.55f);
        ice.Light(800, 470, 260, 200, Heat, 0.7f);
        ice.Light(1140, 520, 220, 260, Heat, 0.45f);
        ice.Light(1170, 730, 320, 90, Ink.Teal, 0.55f);
        ice.Light(1700, 880, 700, 300, SnowLight, 0.5f);

        // The card takes the room itself as its source, so it has no painting of its own to keep
        // in step.
        gallery.Card("ep09/card", ice, 520, 60, 1500);
    }

    static void Sky(Brush at)
    {
        // Runs 40 units below the horizon; the plain is painted later and covers the surplus, so
        // no seam opens between them.
        at.Fill(Rect(0, 0, 2496, Horizon + 40), Paint.Down(0x040914, Night, 0x173a5a, 0x3a6a80, 0x9ac0cc).At(0, 0.3f, 0.62f, 0.86f, 1));
        for (var star = 0; star < 260; star++)
        {
            var (x, y) = (at.Dice.Between(0, 2496), at.Dice.Between(0, Horizon - 120));
            at.Fill(Circle(x, y, at.Dice.Between(0.8f, 2.4f)), ((Ink)0xe8f0ff).Alpha(at.Dice.Between(0.3f, 0.9f)));
        }
        at.Glowing(() =>
        {
            // Curtains of the aurora, brightest at their lower hems.
            foreach (var (top, sway, ink, strength) in new (float, float, Ink, float)[]
                { (90, 70, Aurora, 0.55f), (150, 110, 0x6affe0, 0.4f), (60, 50, AuroraRose, 0.25f) })
            {
                // The hem is a sine wave sampled every 130 units from -100 to 2500, just past the
                // right edge at 2496. The first curtain swings 70 either side of 90 + 120 = 210,
                // so between 140 and 280. Adding top inside the sine also shifts the phase, which
                // keeps the three curtains from waving in step.
                var hem = new List<Vector2>();
                for (var x = -100f; x <= 2600; x += 130) hem.Add(new(x, top + 120 + sway * MathF.Sin(x / 380 + top)));
                // Each pair of neighbouring points carries one panel, hence one panel fewer than
                // there are points. A panel rises 230 above the hem and fades from full strength
                // there to nothing at its top.
                for (var i = 0; i < hem.Count - 1; i++)
                {
                    var (a, b) = (hem[i], hem[i + 1]);
                    at.Fill(Poly(a.X, a.Y - 230, b.X, b.Y - 230, b.X, b.Y, a.X, a.Y), Paint.Down(ink.Alpha(0), ink.Alpha(strength * 0.5f), ink.Alpha(strength)), 18);
                }
                at.Stroke(Spline(hem, isClosed: false), ink.Alpha(strength), 10, 8);
                for (var ray = 0; ray < 40; ray++)
                {
                    var x = at.Dice.Between(0, 2496);
                    // The hem's formula again, at a random x, so that the ray stands on the curve.
                    // A change to one has to be made to both.
                    var y = top + 120 + sway * MathF.Sin(x / 380 + top);
                    at.Stroke(Line(x, y - at.Dice.Between(120, 260), x + 8, y), ink.Alpha(strength * 0.4f), at.Dice.Between(3, 9), 4);
                }
            }
        });
        // A band of haze from 480 to 600, clear at both edges and strongest at 540, so that it has
        // no hard border. The peaks and the plain are painted over its lower part.
        at.Fill(Rect(0, Horizon - 80, 2496, 120), Paint.Down(((Ink)0xc8e0ea).Alpha(0), ((Ink)0xc8e0ea).Alpha(0.4f), ((Ink)0xc8e0ea).Alpha(0)));
    }

    static void Range(Brush at)
    {
        // A flat list of x, y pairs, so values have to be added two at a time. It starts and ends
        // at 570, ten units below the horizon, where the plain hides the base.
        var peaks = new List<float> { 0, Horizon + 10 };
        // The sine, its sign dropped, gives rounded summits and the dice roughen them: a point
        // lies 30 to 120 units above the horizon, so between y 440 and 530.
        for (var x = 0f; x <= 2496; x += 70) peaks.AddRange([x, Horizon - 30 - 60 * MathF.Abs(MathF.Sin(x / 260)) - at.Dice.Between(0, 30)]);
        peaks.AddRange([2496, Horizon + 10]);
        var range = Poly([.. peaks]);
        at.Fill(range, Paint.Down(0x7fa0b8, 0xb8cedb, 0xdbe8f0));
        // Kept within the outline so that the slanted shadows darken the slopes without spilling
        // onto the sky.
        at.Within(range, () =>
        {
            for (var x = 40f; x < 2496; x += 140) at.Fill(Poly(x, Horizon - 80, x + 40, Horizon - 20, x - 30, Horizon + 10), ((Ink)0x5a7a98).Alpha(0.35f), 6);
        });
    }

    static void Plain(Brush at)
    {
        at.Fill(Rect(0, Horizon, 2496, 1080 - Horizon), Paint.Down(0xcfe0ea, 0xe4eef5, 0xf4f9fc, 0xdce8f0).At(0, 0.25f, 0.7f, 1));
        // Sastrugi: ridges that the wind has carved, running to the horizon.
        for (var i = 0; i < 90; i++)
        {
            var y = at.Dice.Between(Horizon + 10, 1080);
            // Nearness, from about 0 at the horizon to 1 at the bottom edge. It scales length,
            // width and strength to give distance: at y 820 it is 0.5, so the ridge is 60 + 210 =
            // 270 long and its shadow 3 wide at 0.35 strength.
            var depth = (y - Horizon) / (1080 - Horizon);
            var x = at.Dice.Between(-100, 2500);
            var length = 60 + 420 * depth;
            at.Stroke(Curve(x, y, x + length * 0.5f, y - 6 * depth, x + length, y + 2), ((Ink)0x8aa8c4).Alpha(0.25f + 0.2f * depth), 1 + 4 * depth, 1.5f);
            // The white crest lies a little above the shadow stroke and is painted after it, so
            // that the ridge seems lit from above.
            at.Stroke(Curve(x, y - 3 - 3 * depth, x + length * 0.5f, y - 9 * depth, x + length, y), ((Ink)0xffffff).Alpha(0.6f), 1 + 3 * depth, 1);
        }
        // The height of 520 is 1080 - Horizon written out, so it needs changing by hand if the
        // horizon moves.
        at.Motes(Rect(0, Horizon, 2496, 520), 240, ((Ink)0xffffff).Alpha(0.8f), 1.6f);
    }

    static void Crevasse(Brush at)
    {
        var crack = Blob(950, 728, 1080, 712, 1220, 716, 1390, 702, 1400, 712, 1240, 736, 1090, 742, 960, 738);
        // The rim is the crack grown by 8 units and painted first; the dark fill then covers all
        // but its edge.
        at.Fill(crack.Inset(-8), ((Ink)0x6a9ab8).Alpha(0.6f), 4);
        at.Fill(crack, Paint.Down(0x0a3a40, 0x1a8a80, 0x0a2a30));
        at.Glowing(() =>
        {
            at.Glow(Oval(1170, 724, 230, 30), Ink.Teal, 0.6f);
            at.Fill(Oval(1170, 724, 120, 6), Ink.Teal.Alpha(0.8f), 4);
        });
    }

    static void Mast(Brush at)
    {
        at.Shadow(Oval(1360, 640, 90, 12), 8, 0.4f);
        // The legs are 8 wide, so their centres lie at 1316 and 1370. The braces run between those
        // centres and the lamp sits midway, at 1343.
        foreach (var leg in (float[])[1312, 1366]) at.Rod(Rect(leg, 120, 8, 520, 2), Material.Painted(0xd8d8d0), upright: true);
        for (var y = 140f; y < 630; y += 52)
        {
            at.Stroke(Line(1316, y, 1370, y + 52), ((Ink)0xb8b8b0), 3);
            at.Stroke(Line(1370, y, 1316, y + 52), ((Ink)0xb8b8b0), 3);
        }
        at.Rod(Rect(1296, 110, 96, 12, 3), Material.Steel);
        at.Glowing(() => at.Led(1343, 104, 7, Ink.Alarm));
        at.Cable(1340, 260, 1200, 350, 40, 0x1a1a1a, 4);
        foreach (var (x2, y2) in new (float, float)[] { (1180, 640), (1520, 640) }) at.Stroke(Line(1343, 160, x2, y2), ((Ink)0x3a4450).Alpha(0.6f), 2);
    }

    static void Module(Brush at)
    {
        // The station: a long red box on stilts, drifted up one side and fringed with ice.
        foreach (var x in (float[])[650, 820, 1000, 1190]) at.Rod(Rect(x, 640, 22, 70, 3), Material.DarkSteel, upright: true);
        at.Shadow(Oval(930, 712, 400, 28), 14, 0.45f);
        var front = Rect(600, 300, 660, 340, 18);
        at.Prism(front, 0, -160, Hull, 4);
        at.Worn(front, 1.2f);
        foreach (var x in Spread(640, 1220, 9)) at.Seam(Line(x, 312, x, 630), 1.6f, 0.5f);
        at.Solid(Rect(590, 290, 680, 22, 8), Panel, 3, 4);
        at.Fill(Blob(590, 292, 700, 262, 900, 256, 1100, 266, 1270, 290), Paint.Down(0xffffff, 0xdfeaf2), 2);
        // Hung from 312, the lower edge of the roof slab (290 + 22).
        at.Icicles(610, 1260, 312, 40);
        // The lit window, frosted over from inside.
        var window = Rect(712, 404, 180, 104, 12);
        at.Solid(window.Inset(-12), Panel, 3, 4);
        at.Glowing(() =>
        {
            at.Fill(window, Paint.Radial(0xffe2b0, 0xf0a060, 0x9a5030));
            at.Frost(window, 44, 0.8f);
            // Comes after the frost so that the digits stay legible on it. The text is centred on
            // the mirror axis, so it is reversed without moving sideways.
            at.Mirrored(window.MidX, () => at.Fill(Glyphs(string.Concat(Answers.Cabinet), window.MidX, window.MidY + 4, 40, mono: true), ((Ink)0x7a3a20).Alpha(0.6f)));
        });
        at.Glow(window.MidX, window.MidY, 200, Heat, 0.35f);
        // The drift against the far end, and the step up to the door.
        at.Fill(Blob(560, 712, 580, 560, 640, 520, 720, 600, 760, 712), Paint.Down(0xf4f9fc, 0xd0e0ea), 3);
        at.Solid(Rect(1060, 618, 160, 24, 4), Material.DarkSteel, 2, 3);
        at.Solid(Rect(1070, 642, 140, 60, 4), Material.Metal(0x4a525a), 2, 2);
        foreach (var y in Spread(652, 692, 3)) at.Stroke(Line(1078, y, 1202, y), ((Ink)0x8a9aa6), 3);
        at.Rod(Rect(1220, 420, 10, 230, 4), Material.Steel, upright: true);
    }

    static void Door(Brush at, bool isOpen)
    {
        // The frame is common to both states and is the door grown by 10, the same margin as the
        // layers' Area.
        at.Solid(DoorFront.Inset(-10), HullDark, 3, 4);
        if (isOpen)
        {
            at.Fill(DoorFront, Paint.Down(0xffc88a, 0xd07a3a, 0x5a2a18));
            at.Glowing(() => at.Glow(DoorFront.MidX, DoorFront.MidY, 160, Heat, 0.7f));
            at.Solid(Rect(DoorFront.Right - 8, DoorFront.Top, 40, DoorFront.Height, 4).Turned(-8, DoorFront.Right, DoorFront.MidY), Panel, 3, 6);
            at.ExitArrow(DoorFront.MidX, DoorFront.Bottom - 40, -90);
            return;
        }
        // Reached only when the door is shut, since the open branch returns above. The frost comes
        // last, so it lies over the drums, the flag and the handle.
        at.Solid(DoorFront, Panel, 4);
        at.Solid(Rect(1090, 424, 94, 56, 6), Material.Painted(0x2a3440), 2, 3);
        foreach (var (index, x) in Spread(1100, 1174, 4).Index()) at.DigitDrum(Around(x, 452, 16, 34, 3), Material.Chrome);
        at.FlagMark(1170, 410, 24);
        at.Led(1137, 492, 5, Ink.Alarm);
        at.Handle(1092, 520, 1092, 580, 10);
        at.Frost(DoorFront, 26, 0.5f);
    }

    static void Stakes(Brush at)
    {
        // The same slot order as the stakes close-up, at a smaller scale: 200 here against 560
        // there. Both height and number are looked up by rank, not by slot, so reordering the list
        // moves a stake along the row without changing its number.
        foreach (var (slot, rank) in ((int[])[1, 3, 0, 2]).Index())
        {
            var (x, foot) = (1500 + slot * 86f, 690f);
            at.Stake(x, foot, StakeHeight(rank, 200), Answers.DoorWheels[rank], 12);
        }
    }

    /// <summary>Blocks of old ice; the tallest comes away once a chunk has been chipped from it, leaving a fresh blue scar.</summary>
    static void Ridge(Brush at, bool isChipped)
    {
        // X and Y are the middle of a block's foot, and Turn swings it about that point. Chipping
        // lowers the third block from 190 to 110, so before turning its top corner drops from y
        // 740 to 820. The scar test below relies on this block keeping index 2.
        var blocks = new (float X, float Y, float W, float H, float Turn)[]
            { (560, 960, 200, 170, -12), (700, 990, 240, 130, 8), (820, 930, 150, isChipped ? 110 : 190, 18), (620, 1040, 300, 90, -4) };
        at.Shadow(Oval(760, 1000, 260, 40), 20, 0.4f);
        foreach (var (index, (x, y, w, h, turn)) in blocks.Index())
        {
            var isScar = isChipped && index == 2;
            var block = Poly(x - w / 2, y, x - w * 0.3f, y - h, x + w * 0.35f, y - h * 0.92f, x + w / 2, y).Turned(turn, x, y);
            at.Solid(block, Material.Ice, 6, 6);
            at.Within(block, () =>
            {
                at.Fill(Rect(x - w, y - h * 0.5f, w * 2, h), ((Ink)0x1a6aa0).Alpha(0.35f), 20);
                for (var crack = 0; crack < 3; crack++) at.Crack(x + at.Dice.Between(-w / 3, w / 3), y - h * 0.6f, h * 0.5f, at.Dice.Between(60, 120), 1.6f);
            });
            // The cap reuses the block's two top corners and the same turn about the same foot, so
            // that it stays on the block's upper edge. Change the outline and the cap together.
            at.Fill(Poly(x - w * 0.3f, y - h, x + w * 0.35f, y - h * 0.92f, x + w * 0.3f, y - h * 0.8f, x - w * 0.25f, y - h * 0.88f).Turned(turn, x, y),
                isScar ? Paint.Down(0xc8f0ff, 0x5ab4e8) : Paint.Down(0xffffff, 0xe8f2f8), 2);
        }
        if (!isChipped) return;
        foreach (var (x, y, size) in new (float, float, float)[] { (905, 1000, 16), (930, 1018, 10), (880, 1024, 12) })
        {
            // The turn is worked out from x so that the fragments lie at different angles without
            // another column: 930 gives 6510 degrees, which is the same as 30.
            at.Solid(Polygon(x, y, size, 5).Turned(x * 7, x, y), Material.Ice, 2, 2);
        }
    }

    /// <summary>The sled and its crate: frozen shut, or broken open with its lid propped against the back.</summary>
    static void Sled(Brush at, bool isOpen)
    {
        at.Shadow(Oval(1730, 1010, 280, 36), 18, 0.45f);
        foreach (var y in (float[])[990, 1020]) at.Tube(Curve(1500, y - 40, 1520, y, 1950, y), Material.Steel, 12);
        at.Solid(Rect(1520, 920, 420, 60, 8), Pine, 3, 6);
        foreach (var x in Spread(1540, 1920, 6)) at.Rod(Rect(x, 980, 10, 30, 2), Material.DarkSteel);
        if (isOpen)
        {
            // The broken lid, thrown back and leaning on the load behind.
            at.Facing(-14, () => at.Solid(Poly(1560, 782, 1800, 782, 1830, 726, 1590, 716).Rounded(4), Pine.Shade(-0.15f), 3, 6));
        }
        // Standing on 930 and 150 high, the crate has its top at 780. The opening, the snow and
        // the frost below all use that level, and the lid is painted earlier so that it stays
        // behind the crate.
        at.Crate(1560, 930, 0, 240, 150, 120, Pine);
        if (isOpen)
        {
            // The hollow is drawn on the crate's top face and leaves a rim: 14 units at each side
            // of the 240 width and 12 at front and back of the 120 depth.
            at.OnLevel(780, () => at.Recess(Rect(1574, 12, 212, 96, 4), Material.Wood(0x3a2818), 10));
        }
        else
        {
            at.Fill(Blob(1550, 790, 1650, 770, 1800, 780, 1810, 800, 1560, 806), Paint.Down(0xffffff, 0xdbe8f0), 3);
            at.Frost(Rect(1560, 780, 240, 150), 40, 0.7f);
        }
        // A tarp thrown over the rest of the load, snow in its folds.
        var tarp = Blob(1800, 930, 1810, 850, 1860, 820, 1930, 836, 1950, 930);
        at.Plump(tarp, Material.Cloth(0x3a5a7a), 20);
        at.Fill(Blob(1808, 852, 1860, 822, 1930, 838, 1900, 850, 1850, 846), ((Ink)0xffffff).Alpha(0.85f), 3);
        // Painted last so that drifted snow buries the front of the runners.
        at.Fill(Blob(1480, 1040, 1600, 960, 1700, 1000, 1720, 1080, 1460, 1080), Paint.Down(0xf4f9fc, 0xdce8f0), 4);
    }
}
