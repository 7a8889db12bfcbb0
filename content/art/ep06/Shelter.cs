using Coldbloom.Scenes.Ep06;
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep06;

/// <summary>
/// Sayle's shelter two days on, under lamps turned down to save the cells: the growth has come in at the vent and along
/// the walls, the bedroom wall has a calendar of Wren's own marks, and the stores' locker has been pushed aside for the
/// hatch to the way out.
/// </summary>
sealed class Shelter : IPainter
{
    const float Dim = 0.55f;

    // A close-up is seen from nearer the lamp than the room is, and must stay readable.
    const float ViewDim = 0.7f;

    public void PaintInto(Gallery gallery)
    {
        Living(Ep05.LivingRoom.Hang(gallery, "ep06/living-room", Dim));
        Bedroom(Ep05.BedRoom.Hang(gallery, "ep06/bedroom", Dim));
        Stores(Ep05.Warehouse.Hang(gallery, "ep06/warehouse", Dim));

        var dispenser = TurnedDown(gallery.CloseUp("ep06/dispenser", new(720, 430, 2200)));
        Ep05.DispenserCloseUp.Dispenser(dispenser, ViewDim);
        Locker(dispenser);
        dispenser.Layer("growth", at => at.Creeping(120, 40, 260, 70));
        var kitchen = TurnedDown(gallery.CloseUp("ep06/kitchen", new(720, -300, 2200)));
        Ep05.KitchenCloseUp.Kitchen(kitchen, ViewDim);
        kitchen.Layer("growth", at =>
        {
            at.Creeping(40, 30, 300, 20);
            at.Creeping(60, 60, 180, 55);
            at.Motes(Rect(30, 20, 360, 200), 24, Ink.Teal, 2.5f);
        });
        var drawer = TurnedDown(gallery.CloseUp("ep06/drawer", new(720, -1100, 2200)));
        Ep05.DrawerCloseUp.Drawer(drawer, ViewDim);
        drawer.Spot("note", Rect(890, 240, 240, 200));
        drawer.Layer("blue-cable", at => at.At(760, 520, 0.8f, 15, () => Ep06.Items.BlueCable(at)));
        Calendar(gallery.CloseUp("ep06/calendar", new(720, 430, 2200)));
        Photo(gallery.CloseUp("ep06/photo", new(720, 430, 2200)));
        Chart(gallery.CloseUp("ep06/chart", new(720, 430, 2200)));
    }

    /// <summary>The room's close-ups under the same lamps turned down.</summary>
    static Painting TurnedDown(Painting view)
    {
        view.Ambient(view.Lighting!.Ambient.Darker(1 - ViewDim), vignette: 0.7f);
        return view;
    }

    static void Living(Painting room)
    {
        room.Layer("growth", at =>
        {
            at.Creeping(1330, 250, 220, 150);
            at.Creeping(1250, 240, 160, 60);
            at.Motes(Rect(1180, 220, 300, 200), 40, Ink.Teal, 2.5f);
        });
        // Once the last pack is out the dispenser's screen, on the right-hand wall, cracks and goes dark as in its close-up.
        room.Layer("dispenser-broken", at => at.OnSide(1700, () =>
        {
            at.Fill(Rect(374, 320, 102, 80, 4), 0x0b0d0e);
            at.Stroke(Line(392, 322, 410, 348, 402, 372, 418, 398), ((Ink)0xc8d2d0).Alpha(0.55f), 1.5f);
            at.Stroke(Line(410, 348, 446, 340, 474, 352), ((Ink)0xc8d2d0).Alpha(0.45f), 1.2f);
            at.Stroke(Line(402, 372, 380, 384), ((Ink)0xc8d2d0).Alpha(0.4f), 1.2f);
        })).Hidden();
        room.Layer("sample", at =>
        {
            at.Shadow(Oval(780, 600, 40, 10), 8, 0.6f);
            at.Glass(Rect(752, 520, 56, 80, 10), 0x9fffe6);
            at.Glowing(() => at.Fill(Circle(780, 570, 18), ((Ink)0x6fffe0).Alpha(0.8f)));
            at.Solid(Rect(748, 510, 64, 16, 4), Material.Plastic(0xd8402f), 2);
        });
    }

    static void Bedroom(Painting room)
    {
        // Sayle's grey coat hangs on the wardrobe's side, its collar up and its buttons done.
        room.Layer("coat", at =>
        {
            at.Plump(Blob(1880, 250, 1930, 270, 1950, 420, 1930, 500, 1880, 500, 1865, 420), Material.Cloth(0x70747c), 16);
            at.Stroke(Line(1885, 256, 1906, 300, 1926, 268), ((Ink)0x2a2c30).Alpha(0.7f), 3);
            at.Stroke(Line(1906, 300, 1904, 495), ((Ink)0x2a2c30).Alpha(0.5f), 2);
            foreach (var y in new[] { 330f, 380f, 430f }) at.Fill(Circle(1912, y, 4), 0x2a2c30);
        }).Area(Rect(1862, 245, 100, 265));
        room.Layer("calendar", at =>
        {
            at.Note(Rect(760, 200, 130, 160), 2, () => CalendarPage(at, Rect(760, 200, 130, 160), 1));
            at.Pin(825, 206, 6, 0xd8402f);
        });
        room.Layer("case", at =>
        {
            at.Shadow(Rect(1660, 840, 200, 30), 10, 0.7f);
            at.Solid(Rect(1660, 760, 200, 100, 10), Material.Painted(0x2f3a3e), 5);
            at.Fill(Circle(1760, 810, 30), Material.Brass.Ink);
            at.Fill(Circle(1760, 810, 12), Material.DarkSteel.Ink);
            foreach (var x in new[] { 1690f, 1830f }) at.Solid(Rect(x - 10, 752, 20, 14, 3), Material.Chrome, 1);
        });
        room.Layer("case-open", at =>
        {
            // The lid stands up behind the body, and the body shows its empty foam.
            at.Shadow(Rect(1660, 840, 200, 30), 10, 0.7f);
            at.Solid(Rect(1664, 690, 192, 86, 10), Material.Painted(0x3a464a), 5);
            at.Fill(Circle(1760, 732, 22), Material.Brass.Ink);
            at.Solid(Rect(1660, 790, 200, 70, 10), Material.Painted(0x2f3a3e), 5);
            at.Recess(Rect(1674, 778, 172, 30, 6), Material.Rubber, 6);
            at.Recess(Rect(1700, 784, 40, 16, 6), Material.Rubber, 3);
            at.Recess(Rect(1760, 786, 70, 10, 4), Material.Rubber, 3);
        }).Hidden();
        room.Layer("growth", at =>
        {
            at.Creeping(1870, 860, 260, -150);
            at.BloomPatch(1880, 880, 50, 4);
        });
    }

    static void Stores(Painting room)
    {
        room.Layer("hatch", at =>
        {
            at.OnSide(1640, () =>
            {
                at.Solid(Rect(40, 400, 260, 300, 16), Exit.Iron, 5);
                at.Solid(Rect(60, 420, 220, 270, 12), Material.Painted(0x4a5256), 4);
                at.HazardStripes(Rect(40, 690, 260, 20), 30);
                at.Stains(Rect(60, 420, 220, 270), 10, Exit.Rusted.Ink.Alpha(0.6f));
                at.Stroke(Circle(170, 555, 50), Material.Steel.Ink, 10);
                at.Stroke(Line(120, 555, 220, 555), Material.Steel.Ink, 8);
                at.Stroke(Line(170, 505, 170, 605), Material.Steel.Ink, 8);
            });
            at.ExitArrow(1720, 520, 0);
        });
        room.Layer("chart", at =>
        {
            at.Note(Rect(1050, 440, 150, 110), -3, () => ChartPage(at, Rect(1050, 440, 150, 110)));
            at.Tape(1125, 442, 40, 3);
        });
        room.Layer("growth", at =>
        {
            at.Creeping(1300, 700, 260, -30);
            at.BloomPatch(1340, 700, 40, 4);
        });
    }

    /// <summary>The locker that the dispenser bares when its last portion has gone: four wheels under a red ring, and a shelf.</summary>
    static void Locker(Painting view)
    {
        view.Layer("broken-screen", at =>
        {
            at.Display(Rect(290, 100, 860, 380, 14), 0x101010);
            at.Crack(500, 160, 300, 30);
            at.Crack(900, 300, 260, 160);
            at.Crack(700, 240, 180, 80);
        }).Hidden();
        view.Layer("lock-panel", at =>
        {
            at.Solid(Rect(420, 520, 600, 290, 20), Material.DarkSteel, 5);
            at.Stroke(Circle(720, 560, 26), (Ink)0xd8402f, 6);
            for (var wheel = 0; wheel < 4; wheel++)
            {
                at.Display(Rect(480 + wheel * 130, 610, 100, 120, 10), 0x16302c);
            }
        }).Hidden();
        for (var wheel = 0; wheel < 4; wheel++) view.Spot($"wheel-{wheel}", Rect(480 + wheel * 130, 610, 100, 120));
        view.Layer("locked", at => at.Led(960, 760, 10, (Ink)0xe0483a)).Hidden();
        view.Layer("unlocked", at => at.LitLed(960, 760, 10, (Ink)0x4fe07a)).Hidden();
        view.Layer("shelf", at =>
        {
            at.Recess(Rect(420, 520, 600, 290, 20), Material.DarkSteel, 16);
        }).Hidden();
        view.Layer("red-cable", at => at.At(600, 660, 0.8f, -10, () => Items.RedCable(at))).Hidden();
        view.Layer("fuse", at => at.At(860, 680, 0.7f, 20, () => Items.Fuse(at))).Hidden();
    }

    /// <summary>A month as a grid of seven columns, with Wren's four ringed days.</summary>
    static void CalendarPage(Brush at, Shape page, float scale)
    {
        var (left, top) = (page.Bounds.Left, page.Bounds.Top);
        var cell = page.Bounds.Width / 7.5f;
        at.Fill(Rect(left, top, page.Bounds.Width, cell * 1.2f), 0xb8352a);
        for (var day = 1; day <= 30; day++)
        {
            var (column, row) = ((day + 2) % 7, (day + 2) / 7);
            var (x, y) = (left + cell * (column + 0.75f), top + cell * (row + 2));
            at.Fill(Glyphs($"{day}", x, y + cell * 0.25f, cell * 0.5f * scale), 0x27344d);
            if (!Answers.RingedDays.Contains(day)) continue;
            at.Stroke(Circle(x, y + cell * 0.25f, cell * 0.48f), (Ink)0xd8402f, Math.Max(1.5f, cell * 0.08f));
            // Wren underlines the digit of each ringed day that she means: the last, the one a wheel can hold.
            at.Fill(Rect(x + cell * 0.03f, y + cell * 0.55f, cell * 0.28f, Math.Max(2, cell * 0.09f), cell * 0.03f), (Ink)0xd8402f);
        }
    }

    static void Calendar(Painting view)
    {
        view.Layer("calendar", at =>
        {
            at.Fill(view.All, Material.Painted(0x5a5470).Shaded(Paint.Down, 0.05f, -0.2f));
            at.Note(Rect(420, 60, 600, 740), 1, () => CalendarPage(at, Rect(420, 60, 600, 740), 1));
            at.Pin(720, 80, 12, 0xd8402f);
        });
        view.Spot("page", Rect(420, 60, 600, 740));
    }

    /// <summary>Sayle, beside the press he built his gear case after: eight rods round a cog, one pushed right in.</summary>
    static void Photo(Painting view)
    {
        view.Layer("photo", at =>
        {
            // The bedside drawer's lining and its wooden sides, with the odds and ends that share it with the photo.
            at.Fill(view.All, Material.Wood(0x4a2e1a).Shaded(Paint.Down, 0.05f, -0.2f));
            var lining = Rect(90, 40, 1260, 860);
            at.Recess(lining, Material.Cloth(0x4a3a6a), 26);
            at.Within(lining, () =>
            {
                at.Stains(lining, 6, ((Ink)0x1a1020).Alpha(0.3f));
                at.Worn(lining, 0.8f);
                // A pencil stub and a spent battery, pushed to the back; dim and out of the way.
                at.Rod(Rect(1170, 110, 150, 16, 7).Turned(-24), Material.Painted(0x8a6a2a), upright: false, lift: 4);
                at.Rod(Rect(160, 640, 44, 110, 8).Turned(12), Material.Metal(0x4a4e52), upright: true, lift: 4);
                at.Dusted(120, 1320, 60, 12);
            });
            foreach (var side in new[] { Rect(-20, -20, 110, 900), Rect(1350, -20, 110, 900) })
            {
                at.Solid(side, Material.Wood(0x6b4526, upright: true), 4);
                at.Worn(side, 1.4f);
            }
            at.Solid(Rect(-20, -20, 1480, 60), Material.Wood(0x5a3a20), 4);
            // The frame lies a little askew, and casts its shadow on the cloth.
            at.Shadow(Rect(336, 104, 800, 700, 6), 22, 0.75f);
            at.Frame(Rect(320, 80, 800, 700), Material.Brass, () =>
            {
                at.Fill(Rect(320, 80, 800, 700), Paint.Down(0xd8d0b8, 0x9a9078));
                // The case as it was photographed: its dark steel face, bolted round, under the bench lamp.
                at.Fill(Rect(320, 80, 800, 700), Paint.Down(Ink.Black.Alpha(0), ((Ink)0x3a3428).Alpha(0.12f)).With(Grain.Mottled, 0.3f));
                at.Stroke(Circle(820, 400, 290), ((Ink)0x8a8270).Alpha(0.8f), 14);
                foreach (var angle in Spread(0, 315, 8))
                {
                    var bolt = Polar(820, 400, 290, angle + 22.5f);
                    at.Fill(Circle(bolt.X, bolt.Y, 9), 0x6a6456);
                }
                var (x, y) = (820f, 400f);
                at.Fill(Circle(x, y, 230), 0x5a5a52);
                at.Fill(Circle(x, y, 80), 0x8a8270);
                for (var rod = 0; rod < 8; rod++)
                {
                    var level = Answers.GearRing[(rod - Answers.GearStart + 8) % 8];
                    var angle = -rod * MathF.PI / 4;
                    var reach = 90 + 30 * level;
                    var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                    var (from, to) = (new Vector2(x, y) + 84 * direction, new Vector2(x, y) + reach * direction);
                    at.Stroke(Line(from.X, from.Y, to.X, to.Y), 0x2a2a26, 14);
                    at.Fill(Circle(to.X, to.Y, 12), 0x2a2a26);
                }
                for (var ring = 0; ring < 4; ring++) at.Stroke(Circle(x, y, 90 + 30 * ring), ((Ink)0x2a2a26).Alpha(0.35f), 2);
                at.Fill(Rect(320, 80, 800, 700), Paint.Radial(Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
                // The print has faded to sepia, and a crease runs across one corner.
                at.Fill(Rect(320, 80, 800, 700), ((Ink)0xa07840).Alpha(0.12f));
                at.Stroke(Line(330, 640, 520, 772), Ink.White.Alpha(0.3f), 2);
                at.Stroke(Line(331, 643, 521, 775), Ink.Black.Alpha(0.2f), 1.5f);
                at.Fill(Rect(320, 80, 800, 700), Paint.Slant(Ink.White.Alpha(0), Ink.White.Alpha(0), ((Ink)0x604020).Alpha(0.18f)));
            });
            at.Dusted(340, 1100, 84, 8);
        });
        view.Spot("picture", Rect(320, 80, 800, 700));
        view.Ambient(0x5a5478, vignette: 0.62f);
        view.Light(720, 420, 720, 520, Lamplight, 0.65f);
    }

    /// <summary>Six breakers under a lightning mark, each drawn up or down.</summary>
    static void ChartPage(Brush at, Shape page)
    {
        var bounds = page.Bounds;
        var size = bounds.Width / 8;
        at.Fill(Exit.Bolt(bounds.MidX, bounds.Top + size * 1.2f, size * 0.8f), 0xd8a020);
        for (var lever = 0; lever < 6; lever++)
        {
            var x = bounds.Left + size * (1.5f + lever);
            var y = bounds.Top + size * 4;
            at.Stroke(Rect(x - size * 0.25f, y - size * 1.2f, size * 0.5f, size * 2.4f, size * 0.2f), 0x27344d, Math.Max(1.5f, size * 0.08f));
            var up = Answers.LeverPattern[lever] == 0;
            at.Fill(Circle(x, up ? y - size * 0.8f : y + size * 0.8f, size * 0.3f), 0x27344d);
        }
    }

    static void Chart(Painting view)
    {
        view.Layer("chart", at =>
        {
            // The stores' concrete wall beside the hatch, where the rack's upright and a conduit run past the taped sheet.
            at.Plating(view.All.Inset(-60), 300, 220, Concrete);
            at.Stains(view.All, 12, Ink.Black.Alpha(0.3f));
            at.Streaks(view.All, 22, Ink.Black.Alpha(0.28f));
            at.Conduit(16, 1240, -30, 1240, 520, 1460, 520);
            at.Solid(Rect(40, -20, 90, 900), Rack, 4, 10);
            foreach (var y in Spread(30, 830, 14)) at.Fill(Around(85, y, 16, 28, 4), 0x10181a);
            at.Worn(Rect(40, -20, 90, 900), 1.6f);
            at.Dusted(0, 1440, 840, 14);
            at.Creeping(1380, 860, 200, -120);
            // Older tape marks where an earlier sheet hung, and the sheet itself with its curled corner.
            foreach (var (x, y, angle) in new[] { (300f, 120f, -30f), (1150f, 730f, 20f) })
            {
                at.Fill(Around(x, y, 60, 18).Turned(angle), ((Ink)0xc8b888).Alpha(0.25f));
            }
            at.Shadow(Rect(334, 160, 800, 580), 20, 0.6f);
            at.Note(Rect(320, 140, 800, 580), -1, () =>
            {
                ChartPage(at, Rect(320, 140, 800, 580));
                at.Stains(Rect(320, 560, 300, 160), 3, ((Ink)0x8a6a3a).Alpha(0.2f));
                at.Stroke(Line(320, 430, 1120, 424), Ink.Black.Alpha(0.08f), 3);
            });
            at.Tape(720, 150, 160, 2);
            at.Tape(1110, 700, 90, -40);
        });
        view.Spot("sheet", Rect(320, 140, 800, 580));
        view.Ambient(0x5a6664, vignette: 0.68f);
        view.Light(720, 330, 720, 520, Tube, 0.6f);
    }
}
