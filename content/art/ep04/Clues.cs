/*
 * Paints six close-ups and the closing picture, each in its own method, which PaintInto hands a
 * separate painting from the gallery. A method puts the background in one named layer, gives
 * things that must stand apart from it layers of their own, marks areas with spots and sets the
 * lights. Within a layer the drawing goes from back to front, so the order of calls decides what
 * covers what. The pictures share no state. OnMarble lays the common ground of the two wall boxes
 * and Trolley builds a silhouette for the last picture. A spot repeats the numbers of the thing it
 * marks, so the two must move together.
 */
using Coldbloom.Scenes.Ep04;
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>The close-ups that hold clues and things to take, and the picture that ends the episode.</summary>
sealed class Clues : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        Drawer(gallery.CloseUp("ep04/desk", new(720, -900, 2200)));
        Marks(gallery.CloseUp("ep04/marks"));
        Tomas(gallery.CloseUp("ep04/tomas", new(720, -500, 2200)));
        FirstAid(gallery.CloseUp("ep04/first-aid"));
        Locker(gallery.CloseUp("ep04/locker"));
        Plate(gallery.CloseUp("ep04/plate"));
        Through(gallery.CutScene("ep04/through", new(1248, 500)));
    }

    static void Drawer(Painting view)
    {
        view.Layer("drawer", at =>
        {
            at.Tiles(view.All, 480, 290, DarkMarble);
            at.Fill(view.All, Paint.Down(Ink.Black.Alpha(0.45f), Ink.Black.Alpha(0.1f), Ink.Black.Alpha(0.3f)));
            // The tray is 940 wide at the top and 1100 at the bottom, which makes it look pulled
            // out towards the viewer. The negative insets below grow this outline, so the wood
            // forms a rim around it.
            var tray = Poly(250, 110, 1190, 110, 1270, 720, 170, 720);
            at.Shadow(tray.Inset(-30).Moved(20, 30), 40, 0.8f);
            at.Solid(tray.Inset(-20), Material.Wood(0x4a3528), 5, 30);
            at.Within(tray.Inset(-20), () =>
            {
                at.Worn(tray.Inset(-20), 1.5f);
                at.LitEdge(Line(240, 94, 1200, 94), Warm, 3, 0.6f);
            });
            // The lining follows the same slant inside the tray, and its lower edge at 720 is
            // where the drawer front begins. A change to that height has to be made in the tray,
            // the lining and the front alike.
            var lining = Poly(290, 200, 1150, 200, 1215, 720, 225, 720);
            at.Recess(lining, Material.Cloth(0x3a2f4a), 22);
            at.Within(lining, () =>
            {
                // A blurred dark band along the far edge gives the shade that the rim throws into
                // the hollow; the gradient further down darkens the near end in the same way.
                at.Fill(Poly(290, 200, 1150, 200, 1160, 260, 280, 260), Ink.Black.Alpha(0.35f), 10);
                at.Dust(lining, 0.25f);
                at.Stains(lining, 5, Ink.Black.Alpha(0.22f));
                at.Fill(Ring(420, 620, 44, 36), ((Ink)0x1c1426).Alpha(0.5f));
                at.Fill(Poly(225, 720, 1215, 720, 1190, 560, 250, 560), Paint.Down(Ink.Black.Alpha(0), Ink.Black.Alpha(0.3f)));
            });
            at.Note(Rect(880, 240, 240, 170), 10);
            // The front comes after the tray and lining because it has to hide their lower ends:
            // the grown tray reaches about 20 below 720, and the front covers from 720 to 870.
            var front = Rect(120, 720, 1200, 150, 8);
            at.Solid(front, DarkMarble, 7, 10);
            at.Within(front, () =>
            {
                at.Worn(front, 1.4f);
                at.Handled(Rect(500, 760, 440, 90), 12);
                at.LitEdge(Line(140, 722, 1300, 722), Warm, 3, 0.7f);
            });
            at.Handle(560, 800, 880, 800, 26);
        });
        // The spot leaves a margin of 10 on each side of the note, which is drawn at (880, 240)
        // and measures 240 by 170.
        view.Spot("note", Rect(870, 230, 260, 190));
        // The card has its own layer instead of being drawn into the drawer, so it can be handled
        // apart from the picture beneath it.
        view.Layer("address-card", at => at.At(680, 500, 0.95f, 8, () => Items.AddressCard(at, lift: 10)));
        view.Light(720, 420, 900, 600, Warm, 0.8f);
    }

    /// <summary>
    /// Turns a place from 0 to 8 into the centre of its tile, three to a row: the remainder gives
    /// the column and the whole quotient the row. Place 5 gives column 2 and row 1, so 400 + 640
    /// and 180 + 240, the point (1040, 420). The steps of 320 and 240 leave gaps of 90 and 50
    /// between tiles of 230 by 190.
    /// </summary>
    public static Vector2 MarkAt(int place) => new(400 + place % 3 * 320, 180 + place / 3 * 240);

    /// <summary>A box hung on the marble wall, standing off it, with its hollow sunk this deep.</summary>
    static void OnMarble(Brush at, Painting view, Shape box, Material paint, Shape hollow, Material inside, float depth)
    {
        // The tiles fill the whole view, so this helper has to come first in a layer; whatever was
        // drawn before it would be covered. The shadow then goes down before the box, leaving only
        // its shifted part in sight.
        at.Tiles(view.All, 360, 215, Marble);
        at.Shadow(box.Moved(14, 20), 30, 0.7f);
        at.Solid(box, paint, 6, 10);
        at.Recess(hollow, inside, depth);
    }

    static void Marks(Painting view)
    {
        view.Layer("board", at =>
        {
            OnMarble(at, view, Rect(180, 30, 1080, 780, 20), Material.Painted(0x1d1a26), Rect(220, 60, 1000, 720, 14),
                Material.Painted(0x0d0c14), 8);
        });
        // The digits run from 1 to 9 but places and layer names count from 0, so digit 5 is drawn
        // in mark-4 at (720, 420).
        foreach (var digit in Enumerable.Range(1, 9))
        {
            var point = MarkAt(digit - 1);
            var tile = Around(point.X, point.Y, 230, 190, 20);
            view.Layer($"mark-{digit - 1}", at =>
            {
                at.Solid(tile, Material.Painted(0x35304a), 3, 4);
                at.Glowing(() => at.Fill(Glyphs($"{digit}", point.X, point.Y + 4, 110, mono: true), ((Ink)0xe6e0f6).Alpha(0.85f)));
            }).Area(tile);
            // The flash is a separate layer over the same tile and with the same area, so the
            // white outline can come and go without the digit being painted again. The inset of 10
            // keeps the stroke inside the tile's edge.
            view.Layer($"flash-{digit - 1}", at => at.Glowing(() => at.Stroke(tile.Inset(10), Ink.White, 14, 6))).Area(tile);
        }
        view.Light(720, 400, 900, 600, Lilac, 0.7f);
    }

    static void Tomas(Painting view)
    {
        view.Layer("trolley", at =>
        {
            // The lobby behind him: its lilac marble, the dark wainscot and the floor, with the bloom at the trolley's foot.
            at.Fill(view.All, Paint.Down(0x2a2440, 0x3a3456));
            // Wall, wainscot and floor meet at 400 and 640. The bronze rail, 12 high from 394, is
            // drawn after both upper bands so that it covers their seam.
            at.Tiles(Rect(0, 0, 1440, 400), 360, 200, Material.Marble(0x8a7eac));
            at.Fill(Rect(0, 0, 1440, 400), Ink.Black.Alpha(0.28f));
            at.Solid(Rect(0, 400, 1440, 240), Material.Painted(0x2e2844), 2);
            at.Solid(Rect(0, 394, 1440, 12), Bronze, 1.5f);
            at.Tiles(Rect(0, 640, 1440, 220), 240, 110, Material.Marble(0x4a4060));
            at.Shadow(Rect(40, 790, 1360, 40), 20, 0.7f);
            at.BloomPatch(150, 790, 60, 5);

            // Each leg ends at 790 and its wheel reaches up to 784, so the wheel, drawn later,
            // hides the end of the rod. The crossbar below runs from 80 to 1360, the centres of
            // the two legs.
            foreach (var x in (float[])[80, 1360])
            {
                at.Rod(Rect(x - 10, 600, 20, 190), Material.Chrome, upright: true);
                at.Solid(Circle(x, 806, 22), Material.Rubber, 4);
                at.Solid(Circle(x, 806, 7), Material.Chrome, 1.5f);
            }
            at.Rod(Rect(80, 716, 1280, 12), Material.Chrome, upright: false);
            at.Solid(Rect(20, 560, 1400, 40, 10), Material.Chrome, 4);
            at.Solid(Rect(20, 500, 1400, 70, 24), Material.Cloth(0xe8e6ee), 4);

            // Tomas, asleep on his side with his face to us, the blanket pulled up to his chin.
            at.Plump(Oval(200, 478, 190, 44), Material.Cloth(0xf2f0f6), 16);
            at.Plump(Oval(140, 398, 92, 84), Material.Painted(0xc99c84), 20);
            // The hair is an oval 4 larger each way than the head, cut down to where it meets the
            // crown and the back of the head. That leaves the face bare on the right, where the
            // features are drawn next.
            at.Plump(Oval(140, 398, 96, 88) & (Oval(150, 326, 120, 58) + Oval(58, 392, 52, 96)), Material.Cloth(0x3a2c24), 10);
            at.Plump(Oval(104, 410, 15, 22), Material.Painted(0xb88a72), 6);
            var features = (Ink)0x4a3028;
            at.Stroke(Arc(168, 384, 17, 20, 140), features, 4);
            at.Stroke(Line(150, 360, 192, 354), features.Alpha(0.8f), 6);
            at.Stroke(Line(176, 436, 196, 433), features.Alpha(0.7f), 3);
            at.Fill(Oval(160, 346, 36, 7), ((Ink)0xe0f4ff).Alpha(0.45f), blur: 3);
            // The blanket's path has its own small coordinates, which are scaled by 3.4 and set
            // down at (40, 505). Its lower corners at x 52 and 402 therefore land near 217 and
            // 1407, along the top of the mattress.
            at.At(40, 505, 3.4f, () =>
            {
                var cover =
                    Svg("M52 2 C50 -40 66 -78 104 -82 C140 -84 160 -60 190 -60 C214 -62 226 -76 254 -72 C290 -66 316 -46 350 -42 C380 -48 398 -30 402 2 Z");
                at.Plump(cover, Material.Cloth(0x6b5aa8), 20);
                at.Within(cover, () =>
                {
                    foreach (var fold in Spread(110, 340, 6))
                    {
                        // The random offsets are drawn once and kept in the crease, because the
                        // light stroke has to follow the very same curve, 8 to the right of the
                        // dark one, for the pair to read as a fold.
                        var crease = Curve(fold, -84, fold + at.Dice.Between(10, 26), -44, fold + at.Dice.Within(16), 4);
                        at.Stroke(crease, Ink.Black.Alpha(0.35f), 6, 4);
                        at.Stroke(crease.Moved(8, 0), Ink.White.Alpha(0.12f), 4, 3);
                    }
                });
            });
            at.FrostFern(520, 330, 110, -20, ((Ink)0xe0f4ff).Alpha(0.7f));
            at.FrostFern(820, 340, 90, -160, ((Ink)0xe0f4ff).Alpha(0.6f));
            at.Mug(1260, 500, 0, 50, 0xf0ece6);
        });
        view.Layer("wallet", at => at.At(960, 420, 0.55f, 14, () => Items.Wallet(at, lift: 8)));
        view.Spot("face", Rect(60, 330, 300, 180));
        view.Spot("mug", Around(1290, 470, 110, 100));
        view.Light(700, 360, 900, 400, 0xd8d0ff, 0.7f);
        // This second, smaller light adds a teal tint at the sleeper's end of the trolley.
        view.Light(330, 420, 300, 260, 0x7fe8d8, 0.5f);
    }

    static void FirstAid(Painting view)
    {
        view.Layer("box", at =>
        {
            OnMarble(at, view, Rect(260, 40, 920, 780, 24), Material.Painted(0xecebef), Rect(310, 90, 820, 680, 14),
                Material.Painted(0xd0ced8), 12);
            // The shelf splits the hollow at 420; the bandage, centred on 330 and 120 high, ends
            // at 390 and so stays above it.
            at.Solid(Rect(310, 420, 820, 20), Material.Painted(0xbab8c4), 3);
            at.Fill(Around(1190, 430, 16, 120, 6), 0x2e9a5a);
            at.Solid(Around(540, 330, 260, 120, 30), Material.Cloth(0xf3eee2), 3);
            at.Box(820, 400, 0, 220, 140, 60, Material.Painted(0xd84a3a));
            at.Fill(Around(930, 330, 40, 12) + Around(930, 330, 12, 40), 0xffffff);
            at.Plump(Around(500, 660, 300, 120, 20), Material.Metal(0xd8b860) with { Roughness = 0.1f }, 18);
            at.Stroke(Curve(380, 640, 500, 610, 620, 650), Ink.White.Alpha(0.4f), 4, 3);
            at.Tube(Circle(420, 200, 30) + Circle(480, 200, 30), Material.Chrome, 8);
            at.Rod(Rect(500, 195, 200, 12, 5).Turned(-8), Material.Chrome);
        });
        view.Layer("filter", at => at.At(860, 600, 0.9f, -6, () => Items.Filter(at, lift: 10)));
        // Uses the same centre and size as the bandage painted above, so moving one means moving
        // the other.
        view.Spot("bandage", Around(540, 330, 260, 120));
        view.Light(720, 420, 900, 600, 0xffffff, 0.7f);
    }

    static void Locker(Painting view)
    {
        view.Layer("inside", at =>
        {
            at.Fill(view.All, Paint.Down(0x3e4660, 0x2a3044));
            at.Recess(Rect(180, 40, 1080, 780, 20), Material.Painted(0x1c1e26), 30);
            at.Solid(Rect(200, 480, 1040, 24), Material.Steel, 3);
            at.Tube(Line(300, 120, 1140, 120), Material.Chrome, 14);
            at.Stains(Rect(200, 520, 1040, 280), 10, Ink.Black.Alpha(0.3f));
            // Both hooks hang from the rail at 120. The suit is drawn afterwards and covers the
            // one at 360, while the one at 1080 stays bare and has a spot of its own.
            foreach (var x in (float[])[360, 1080])
            {
                at.Tube(Curve(x, 120, x + 10, 200, x - 6, 300), Material.Chrome, 6);
                at.Solid(Around(x, 126, 30, 20, 6), Material.Steel, 2);
            }
            at.Plump(Svg("M300 130 C260 200 250 320 270 450 L460 450 C470 320 450 200 410 130 Z"), Material.Cloth(0xe8a020), 24);
            at.Fill(Rect(282, 300, 170, 22), ((Ink)0xe0e8f0).Alpha(0.8f));
            at.Box(820, 560, 0, 260, 180, 80, Material.Painted(0x3a4a3a));
            at.Rod(Rect(900, 760, 260, 50, 20), Material.Plastic(0x2a2a30), lift: 6);
            // The lens sits at x 1160 and y 785, the right end and the middle height of the torch,
            // whose body runs from 900 to 1160.
            at.Glowing(() => at.Fill(Oval(1160, 785, 8, 20), 0xfff0c8));
        });
        view.Spot("suit", Rect(250, 130, 220, 330));
        view.Spot("hook", Rect(1030, 110, 100, 210));
        view.Spot("box", Rect(815, 550, 285, 195));
        view.Spot("torch", Rect(890, 750, 300, 90));
        view.Layer("empty-mask", at => at.At(720, 330, 1, 0, () => Items.Mask(at, withFilter: false, lift: 12)));
        view.Layer("glove", at => at.At(560, 640, 0.8f, -70, () => Items.Glove(at, lift: 10)));
        view.Light(720, 300, 700, 500, 0xd8e0ff, 0.8f);
    }

    static void Plate(Painting view)
    {
        view.Layer("plate", at =>
        {
            at.Fill(view.All, Paint.Down(0x2a2840, 0x1a1828));
            var plate = Rect(220, 180, 1000, 460, 30);
            at.Solid(plate, Bronze, 6, 10);
            at.Screws(plate, 34, 14);
            at.Engrave(Circle(480, 410, 130), 3);
            at.Engrave(Oval(480, 410, 40, 80).Turned(25) + Oval(480, 410, 40, 80).Turned(-25), 3);
            // The figure stands with its feet at 560 and is 300 tall, so its middle is at 410. The
            // bar across it and the ring around it are both centred on (900, 410), and all three
            // must move together.
            at.Engrave(People.Standing(900, 560, 300), 3);
            at.Engrave(Line(760, 260, 1040, 560).Thick(20), 3);
            at.Engrave(Ring(900, 410, 190, 170), 3);
        });
        view.Light(720, 400, 800, 500, Warm, 0.7f);
    }

    /// <summary>A trolley and the sleeper on it, as one shape, standing on its wheels at a point.</summary>
    static Shape Trolley(float x, float y, float width)
    {
        // The point is the middle of the ground line: wheels of radius 8 centred 8 above y just
        // touch it. Only the length follows the width, while heights and thicknesses are fixed,
        // and the width must be above 60 or the body's radius, half - 30, is no longer positive.
        var half = width / 2;
        var bed = Rect(x - half, y - 64, width, 12, 4);
        var legs = Rect(x - half + 16, y - 54, 8, 44) + Rect(x + half - 24, y - 54, 8, 44);
        var wheels = Circle(x - half + 20, y - 8, 8) + Circle(x + half - 20, y - 8, 8);
        // The body's oval is cut off at y - 64, the top of the bed, so that the sleeper lies flat
        // on it instead of sinking through.
        var sleeper = Oval(x - half + 34, y - 78, 20, 16) + (Oval(x + 20, y - 72, half - 30, 26) & Rect(x - half, y - 120, width, 56));
        return bed + legs + wheels + sleeper;
    }

    static void Through(Painting picture)
    {
        picture.Layer("picture", at =>
        {
            at.Fill(picture.All, Paint.Down(0x120e1e, 0x241c3a));
            // The light's radius of 380 equals the inner radius of the metal ring, so the two meet
            // without a gap; they share the centre (1248, 480).
            at.Glowing(() => at.Fill(Circle(1248, 480, 380), Paint.Radial(0xffffff, 0xc9a8ff, 0x5ff5d0, 0x120e1e)));
            at.Glow(1248, 480, 700, 0xc9a8ff, 0.7f);
            at.Solid(Ring(1248, 480, 460, 380), Material.Metal(0x8a88a8), 8, 12);
            // Tomas's trolley is already deep in the light and going; Wren waits on the near side of the rim to follow it.
            at.Fill(Trolley(1248, 700, 300), ((Ink)0x2a1e48).Alpha(0.55f), blur: 3);
            at.Fill(People.Standing(900, 1000, 500), 0x06040c);
            at.Motes(Rect(700, 100, 1100, 800), 120, 0xffffff, 3);
        });
        picture.Ambient(0x6a5a90, 0.7f);
        picture.Light(1248, 480, 900, 600, 0xffffff, 0.8f);
    }
}
