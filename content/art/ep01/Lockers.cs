/*
 * Paints five close-up views, handing each one to a painter of its own. A painter lays a
 * background layer, then adds layers for what can change, spots over places already painted in the
 * background, and lights. Layers for another state start hidden, and those that replace a visible
 * one share its place and area. The fridge's code and the notice board's grid come from RestRoom
 * and the first-aid case from Items, while Couch does the work for the sofa's background.
 */
using static Coldbloom.Art.Ep01.Palette;

namespace Coldbloom.Art.Ep01;

/// <summary>The rest room's close-ups: the staff locker and its lock, the fridge's note, the notice board and the sofa.</summary>
sealed class Lockers : IPainter
{
    /// <summary>
    /// Painted metal for the locker's panels, distinct from Material.Steel, which Locker uses for
    /// its shelf.
    /// </summary>
    static readonly Material Steel = Material.Painted(0x7f9aa6);

    public void PaintInto(Gallery gallery)
    {
        LockerLock(gallery.CloseUp("ep01/locker-lock"));
        Locker(gallery.CloseUp("ep01/locker", new(720, 330, 2200)));
        FridgeNote(gallery.CloseUp("ep01/fridge"));
        Notice(gallery.CloseUp("ep01/notice"));
        Sofa(gallery.CloseUp("ep01/sofa", new(720, 100, 2200)));
    }

    static void LockerLock(Painting view)
    {
        view.Layer("door", at =>
        {
            at.Coat(view.All, Material.Painted(0x58707a));
            // The side panels begin at -40 so that their top edges and corners fall outside the
            // view.
            at.Solid(Rect(-40, -40, 230, 940), Steel.Shade(-0.15f), 4, 8);
            at.Solid(Rect(1250, -40, 230, 940), Steel.Shade(-0.15f), 4, 8);
            at.Solid(Rect(210, -40, 1020, 940, 6), Steel, 5, 8);
            at.Louvres(Rect(420, 20, 600, 120), 7);
            at.Worn(Rect(210, -40, 1020, 940), 1.3f);
            at.Scratches(Rect(210, 400, 1020, 400), 30);
            var box = Rect(300, 300, 840, 260, 18);
            at.Shadow(box.Moved(14, 18), 20, 0.6f);
            at.Solid(box, Material.Plastic(0x23292e), 5, 12);
            at.Screws(box, 22, 8);
            at.Recess(Rect(330, 330, 780, 170, 10), Material.Rubber, 8);
            LockerMark(at, 720, 640, 50);
            at.Solid(Rect(600, 720, 240, 60, 10), Material.Paper, 2);
        });
        // Six wheels stand 130 apart, from 395 to 1045, each 104 wide. That leaves 26 between
        // neighbours, and 13 between the outer wheels and the window's ends at 330 and 1110. Index
        // counts from 0, giving wheel-0 to wheel-5.
        foreach (var (index, x) in Spread(395, 1045, 6).Index())
        {
            view.Layer($"wheel-{index}", at => at.DigitDrum(Around(x, 415, 104, 150, 6), Material.Plastic(0x2c3a34))).Area(Around(x, 415, 104, 150));
        }
        // Each digit is painted once, at the middle of the row of wheels, (395 + 1045) / 2 = 720,
        // and not once for each wheel. The loop variable is new in each pass, so a layer's
        // callback keeps its own digit whenever it runs.
        foreach (var digit in Enumerable.Range(0, 10))
        {
            view.Layer($"digit-{digit}", at => at.Glowing(() => Digit(at, 720, 415, digit))).Area(Around(720, 415, 80, 110)).Hidden();
        }
        // Both lamps share one place and area; the release lamp starts hidden, so the lock lamp is
        // seen first.
        view.Layer("led-lock", at => at.LitLed(1090, 530, 12, Ink.Alarm)).Area(Around(1090, 530, 40, 40));
        view.Layer("led-release", at => at.LitLed(1090, 530, 12, Ink.Teal)).Area(Around(1090, 530, 40, 40)).Hidden();
        // Has the shape of the recess behind the wheels, so the tint fills that window exactly,
        // and comes after wheels and digits so that it lies over them.
        view.Layer("flash", at => at.Glowing(() => at.Fill(Rect(330, 330, 780, 170, 10), Ink.Teal.Alpha(0.35f), 10))).Hidden();
        view.Spot("mark", Circle(720, 640, 56));
        view.Light(720, 360, 900, 700, Warm, 0.6f);
    }

    /// <summary>A digit picture for the wheels: drawn segments, so that it reads the same in any language.</summary>
    static void Digit(Brush at, float x, float y, int digit)
    {
        // The digit is a monospaced glyph, so a 1 takes the same width as an 8 and the figure does
        // not shift sideways when the digit changes.
        at.Fill(Glyphs($"{digit}", x, y + 34, 100, mono: true), 0x86e0a0);
    }

    static void Locker(Painting view)
    {
        view.Layer("locker", at =>
        {
            at.Coat(view.All, Material.Painted(0x58707a));
            at.Solid(Rect(250, -40, 940, 940, 6), Steel.Shade(-0.1f), 5, 8);
            at.Recess(Rect(300, 0, 840, 860, 8), Material.Painted(0x3a4448), 22);
            at.Solid(Rect(310, 330, 820, 18, 3), Material.Steel, 3, 4);
            at.Plump(Svg("M420 40 C470 20 560 20 600 50 L640 320 L380 320 Z"), Material.Cloth(0x6a7f9a), 20);
            // The two figures are joined before filling, so they make a single silhouette.
            at.Note(Rect(900, 60, 160, 200), 6, () => at.Fill(People.Standing(960, 240, 150) + People.Standing(1010, 240, 130), 0x27344d), 0xf0f0ea);
            at.Mug(760, 330, 0, 80, 0xd8702a);
        });
        // Kept apart from the locker layer, which is painted whole behind it, so that hiding the
        // case uncovers a finished background.
        view.Layer("case", at => at.At(720, 620, 1.1f, -4, () => Items.FirstAidCase(at))).Area(Around(720, 620, 380, 300));
        view.Light(720, 400, 800, 700, Warm, 0.6f);
    }

    static void FridgeNote(Painting view)
    {
        view.Layer("fridge", at =>
        {
            at.Fill(view.All, 0x4a5a4a);
            at.Solid(Rect(200, -60, 1040, 980, 30), Material.Plastic(0xe8ece4), 6, 20);
            at.Seam(Line(200, 250, 1240, 250), 4);
            at.Handle(1180, 60, 1180, 200, 20);
            at.Handle(1180, 320, 1180, 560, 20);
            // The code comes from RestRoom and is centred across the paper, at 320 + 430 / 2 =
            // 535.
            at.Note(Rect(320, 330, 430, 430), -4, () => RestRoom.MirroredCode(at, 535, 470, 64), 0xf2e08a);
            at.Note(Rect(860, 380, 220, 260), 7, () => at.Scribble(Rect(880, 420, 180, 180), 5), 0xc9dde6);
            at.Fill(Circle(530, 340, 16), 0xd8402f);
            at.Worn(Rect(200, -60, 1040, 980), 0.5f);
        });
        view.Spot("note", Rect(320, 330, 430, 430));
        // The paper is turned by 7 but this spot is upright, so it is grown by 10 to take in the
        // corners that swing out.
        view.Spot("list", Rect(860, 380, 220, 260).Inset(-10));
        view.Light(720, 400, 900, 700, Warm, 0.6f);
        view.Light(720, 860, 900, 300, 0xb8ffcf, 0.4f);
    }

    static void Notice(Painting view)
    {
        view.Layer("board", at =>
        {
            at.Coat(view.All, Material.Painted(0xb9cfb4));
            at.Solid(Rect(100, 40, 1240, 780, 8), Material.Wood(0x7a5530), 7, 20);
            at.Recess(Rect(136, 76, 1168, 708), Material.Stone(0x9a7040) with { Roughness = 0.5f }, 10);
            at.Note(Rect(180, 120, 340, 440), -5, () => at.Print(Rect(210, 160, 280, 360), 10));
            at.Note(Rect(600, 110, 560, 620), 3, () =>
            {
                // The same shield, in the same blue, stands by the grid on Lab's whiteboard; a
                // change of emblem or colour belongs in both.
                Shield(at, 690, 200, 50, 0x2f5fae);
                RestRoom.CardGrid(at, 880, 440, 40, 0x27344d);
            }, 0xf4f0e0);
            // The pins follow the papers so that they lie on top, at the middle of each upper
            // edge: 180 + 340 / 2 = 350 and 600 + 560 / 2 = 880.
            at.Pin(350, 130, 13, 0xd8402f);
            at.Pin(880, 130, 13, 0x3b78a8);
            at.Note(Rect(230, 600, 260, 150), 6, ink: 0xc9dde6);
        });
        view.Spot("card", Rect(600, 110, 560, 620));
        view.Spot("rota", Rect(180, 120, 340, 440));
        view.Spot("flyer", Rect(230, 600, 260, 150).Inset(-10));
        view.Light(720, 300, 1000, 700, Warm, 0.7f);
    }

    static void Sofa(Painting view)
    {
        var fabric = Material.Cloth(0x7a5a3e);
        view.Layer("sofa", at => Couch(at, fabric));
        view.Layer("bloom", at =>
        {
            at.Mycelium(720, 420, 380, -90, 110, 9);
            at.BloomPatch(720, 430, 260, 7);
        }).Area(Around(720, 260, 520, 420));
        // A full replacement for bloom, not an addition: the threads are the same, the patch is
        // smaller (230 against 260) and the rod is new. With both layers shown, the larger patch
        // would still be seen around this one.
        view.Layer("bloom-cut", at =>
        {
            at.Mycelium(720, 420, 380, -90, 110, 9);
            at.BloomPatch(720, 430, 230, 6);
            at.Rod(Rect(860, 360, 26, 70, 6), Material.Cloth(0xcfe8e0));
        }).Area(Around(720, 260, 520, 420)).Hidden();
        view.Ambient(0x8c949c, 0.7f);
        view.Light(720, 300, 700, 600, Ink.Teal, 0.6f);
        view.Light(1200, 100, 800, 560, Warm, 0.6f);
    }

    /// <summary>
    /// The rest room's old sofa from above its seat: the panelled wall behind it, the buttoned back, worn cushions and split
    /// arms, Warden's blanket over one corner, and the damp where the bloom has rooted in the crease.
    /// </summary>
    static void Couch(Brush at, Material fabric)
    {
        // Works from back to front: wall, back, damp, seats, front edge, arms, blanket. Later
        // parts overlap the edges of earlier ones, so the order has to stay.
        var wood = Material.Wood(0x8a5a34, upright: true);
        at.Panelling(Rect(-40, -40, 1520, 200), 110, wood);
        at.Solid(Rect(-40, -40, 1520, 22), Material.Wood(0x6b4226), 2);
        at.Worn(Rect(-40, -40, 1520, 200), 1.5f);
        at.Shadow(Rect(-40, 110, 1520, 80), 30, 0.8f);

        at.Plump(Rect(-40, 100, 1520, 110, 50), fabric.Shade(-0.2f), 36);
        foreach (var left in (float[])[60, 730])
        {
            var cushion = Rect(left, 160, 650, 300, 60);
            at.Plump(cushion, fabric.Shade(-0.08f), 44);
            // Button places are fractions of the cushion, three above and two below, set midway
            // between them. On the left cushion the first lies at 60 + 650 * 0.25 = 222.5 and 160
            // + 300 * 0.35 = 265. The button follows its folds, to cover the point where they
            // meet.
            foreach (var (x, y) in new[] { (0.25f, 0.35f), (0.5f, 0.35f), (0.75f, 0.35f), (0.375f, 0.7f), (0.625f, 0.7f) })
            {
                var (bx, by) = (cushion.Left + cushion.Width * x, cushion.Top + cushion.Height * y);
                at.Stroke(Group(Line(bx - 40, by - 20, bx, by), Line(bx + 40, by - 20, bx, by), Line(bx, by + 30, bx, by)),
                    fabric.Ink.Darker(0.5f).Alpha(0.5f), 3, 3);
                at.Dome(Circle(bx, by, 9), fabric.Shade(-0.3f));
            }
        }
        // Damp and shadow go in before the seats, which start at 410 and cover what falls below,
        // so the dark seems to rise from the crease.
        at.Fill(Oval(720, 430, 260, 120), ((Ink)0x1e2a20).Alpha(0.35f), 60);
        at.Shadow(Rect(60, 400, 1320, 50), 24, 0.75f);

        // The seats meet at 720, where the seam is drawn afterwards, and start 50 above the foot
        // of the back cushions, which end at 460.
        foreach (var (left, lit) in new[] { (100f, 0.05f), (720f, 0f) })
        {
            var cushion = Rect(left, 410, 620, 380, 44);
            at.Shadow(cushion.Moved(0, 16), 18, 0.7f);
            at.Plump(cushion, fabric.Shade(lit), 40);
            at.Stroke(cushion.Inset(14), fabric.Ink.Darker(0.35f).Alpha(0.5f), 4, 2);
            // Keeps the worn patch, stains and scratches inside the cushion's outline.
            at.Within(cushion, () =>
            {
                at.Fill(Oval(cushion.MidX, cushion.MidY + 20, 230, 120), ((Ink)0xe0c8a8).Alpha(0.08f), 40);
                at.Stains(cushion, 3, Ink.Black.Alpha(0.22f));
                at.Scratches(cushion, 16);
            });
        }
        at.Seam(Line(720, 420, 720, 790), 5);

        at.Plump(Rect(60, 770, 1320, 140, 30), fabric.Shade(-0.15f), 30);
        at.Stroke(Line(80, 800, 1360, 800), fabric.Ink.Darker(0.5f).Alpha(0.5f), 3);
        // The flip puts the stitched line on the inner side of either arm: 30 + 50 = 80 on the
        // left, 1410 - 50 = 1360 on the right. Each arm covers the outer 20 of its seat.
        foreach (var (x, flip) in new[] { (-60f, false), (1320f, true) })
        {
            var arm = Rect(x, 120, 180, 800, 70);
            at.Plump(arm, fabric.Shade(0.02f), 50, 14);
            at.Stroke(Line(arm.MidX + (flip ? -50 : 50), 160, arm.MidX + (flip ? -50 : 50), 860), fabric.Ink.Darker(0.4f).Alpha(0.45f), 3);
            at.Worn(arm, 1.5f);
        }
        // The left arm has split along its seam, and its yellowed foam shows.
        at.Plump(Blob(84, 320, 96, 300, 102, 350, 96, 410, 86, 420, 80, 370), Material.Cloth(0xa89466), 6);
        at.Stroke(Curve(86, 300, 78, 360, 88, 430), fabric.Ink.Darker(0.7f), 4);

        var throwBlanket = Svg("M940 100 C1000 200 1120 250 1250 270 L1330 300 L1420 330 L1480 340 L1480 60 L900 60 Z");
        at.Plump(throwBlanket, Material.Cloth(0x4f6f8a), 30, 10);
        at.Within(throwBlanket, () =>
        {
            foreach (var x in Spread(1040, 1400, 5))
            {
                at.Stroke(Curve(x, 60, x + 20, 150, x - 10, 260), ((Ink)0x22344a).Alpha(0.45f), 10, 8);
                at.Stroke(Curve(x + 18, 60, x + 38, 150, x + 8, 250), ((Ink)0x9ab4cc).Alpha(0.25f), 4, 3);
            }
            // Repeats the first points of the blanket's outline, so that the stitching runs along
            // its edge; change the two together.
            at.Stroke(Curve(940, 100, 1000, 200, 1120, 250, 1250, 270, 1480, 340).Dashed(8, 10), ((Ink)0xd8d0b8).Alpha(0.5f), 3);
        });
        foreach (var x in Spread(1010, 1420, 24))
        {
            // The fringe slopes with the blanket's edge: a thread at x 1010 starts at 182, one at
            // 1420 at 182 + 410 * 0.33 = 317.3. Each hangs 26 lower, so the last crosses the edge,
            // which is at 330 there.
            var y = 182 + (x - 1010) * 0.33f;
            at.Stroke(Line(x, y, x + 3, y + 26), ((Ink)0x3f5a74).Alpha(0.85f), 3);
        }
    }
}
