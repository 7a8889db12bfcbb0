namespace Coldbloom.Art.Ep08;

/// <summary>
/// The charging console, large: its screen face with a cell bay, a pack cradle and the charge gauge, and the screw face behind
/// it, whose cover hides a flat pack. The screw face starts hidden; the scene groups each face's layers.
/// </summary>
sealed class ConsoleCloseUp : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var view = gallery.CloseUp("ep08/console");
        var housing = Rect(160, 30, 1120, 800, 30);
        view.Layer("housing", at =>
        {
            // The power room's plated wall and floor, a conduit feeding the console from above, and the console standing off it.
            at.Plating(view.All.Inset(-60), 320, 260, Material.Painted(0x5a5448));
            at.Stains(view.All, 10, Ink.Black.Alpha(0.3f));
            at.Streaks(view.All, 20, Ink.Black.Alpha(0.35f));
            at.Fill(Rect(0, 820, 1440, 60), Material.Stone(0x3a3630).Shaded(Paint.Down, -0.3f, 0));
            at.HazardStripes(Rect(140, 826, 1160, 34));
            at.Conduit(18, 1180, -30, 1180, 40);
            at.Conduit(18, 260, -30, 260, 40);
            at.Cable(1280, 600, 1460, 700, 50, 0x100e0c, 14);
            at.Housing(housing, Material.Painted(0x8a8068), 20, 8);
            at.Worn(housing, 1.6f);
            at.Chips(housing, 16, 0x3a3630);
            at.Dusted(200, 1240, 34, 10);
            at.RustRuns(180, 1260, 826, 30, 10);
            at.Scuffed(Rect(160, 740, 1120, 90), 12);
            foreach (var x in (float[])[260, 1180]) at.Gland(x, 46, 10);
        });

        // The screen face.
        view.Layer("screen", at =>
        {
            at.Recess(Rect(220, 80, 620, 300, 16), Material.Rubber, 10);
            at.Display(Rect(240, 100, 580, 260, 10), 0x2a4a3a);
            at.Recess(Rect(280, 280, 500, 40, 8), Material.Rubber.Shade(-0.3f), 4);
            at.Recess(Rect(220, 440, 300, 290, 20), Material.DarkSteel, 12);
            at.Recess(Circle(370, 585, 90), Material.Rubber.Shade(-0.4f), 14);
            at.Recess(Rect(580, 440, 640, 290, 20), Material.DarkSteel, 12);
            at.Recess(Rect(620, 540, 560, 150, 30), Material.Rubber.Shade(-0.4f), 14);
        });
        view.Layer("gauge", at => at.Glowing(() => at.Fill(Rect(286, 286, 488, 28, 6), Paint.Across(0x5ff5d0, 0xd8fff4))))
            .Area(Rect(286, 286, 488, 28));
        view.Spot("message", Rect(260, 130, 540, 120));
        var charge = Around(1020, 220, 220, 150, 24);
        view.Layer("charge", at =>
        {
            at.Key(charge, Material.Plastic(0x4a8a5a));
            at.Fill(Poly(1030, 170, 990, 230, 1020, 230, 1008, 272, 1052, 206, 1022, 206), 0xf2f0e0);
        }).Area(charge);
        var down = Around(1140, 782, 150, 72, 16);
        view.Layer("down", at => TurnKey(at, down, 90)).Area(down);
        view.Spot("cell-bay", Circle(370, 585, 110));
        view.Spot("pack-bay", Rect(600, 500, 600, 220));
        view.Layer("slot-cell", at => at.At(370, 575, 0.7f, 0, () => Ep08Items.Cell(at, charged: false, lift: 6))).Hidden();
        view.Layer("slot-cell-full", at => at.At(370, 575, 0.7f, 0, () => Ep08Items.Cell(at, charged: true, lift: 6))).Hidden();
        view.Layer("slot-pack", at => at.At(900, 598, 0.8f, 0, () => Ep08Items.Pack(at, charged: false, lift: 6))).Hidden();
        view.Layer("slot-pack-full", at => at.At(900, 598, 0.8f, 0, () => Ep08Items.Pack(at, charged: true, lift: 6))).Hidden();

        // The screw face, shown in place of the screen face.
        var cover = Rect(300, 140, 840, 560, 24);
        view.Layer("panel", at =>
        {
            at.Solid(housing.Inset(20), Material.Painted(0x7a7058), 5, 10);
            at.Worn(housing.Inset(20), 2);
            at.Louvres(Rect(300, 740, 600, 60), 4);
        }).Hidden();
        view.Layer("cover-shut", at => Cover(at, cover, ready: false)).Hidden();
        view.Layer("cover-ready", at => Cover(at, cover, ready: true)).Hidden();
        view.Layer("cover-open", at =>
        {
            at.Opening(cover, 0, 200, Material.DarkSteel, end => at.Coat(end, Material.Rubber), () =>
                at.Cable(360, 200, 1080, 240, 40, 0x8a3a22, 10));
            at.Solid(Rect(1160, 160, 90, 520, 10).Turned(4), Material.Painted(0x7a7058), 4, 10);
        }).Hidden();
        view.Layer("pack", at => at.At(720, 470, 1.2f, -4, () => Ep08Items.Pack(at, charged: false, lift: 10))).Hidden();
        foreach (var (index, corner) in Corners(cover).Index())
        {
            view.Layer($"screw-{index}", at =>
            {
                at.Solid(Circle(corner.X, corner.Y, 34), Material.Chrome, 4, 6);
                at.Fill(Around(corner.X - 4, corner.Y, 44, 10, 3), 0x23282d);
                at.Fill(Poly(corner.X + 14, corner.Y - 12, corner.X + 30, corner.Y, corner.X + 14, corner.Y + 12), 0x23282d);
            }).Area(Circle(corner.X, corner.Y, 40)).Hidden();
        }
        var up = Around(1140, 782, 150, 72, 16);
        view.Layer("up", at => TurnKey(at, up, -90)).Area(up).Hidden();
        view.Ambient(0x6e6252, vignette: 0.68f);
        view.Light(720, 400, 700, 520, 0xd8e0e8, 0.7f);
        view.Light(1200, 100, 500, 400, 0xff9a3a, 0.45f);
        view.Light(80, 600, 300, 500, 0xd8e0e8, 0.3f);
    }

    /// <summary>The key that turns the console round to its other face: amber, ringed, with a big arrow.</summary>
    static void TurnKey(Brush at, Shape key, float arrowAngle)
    {
        at.Glowing(() =>
        {
            at.Stroke(key.Inset(-10), ((Ink)0xffc46b).Alpha(0.8f), 5);
            at.Key(key, Material.Plastic(0xe0a030), Arrow(key.MidX, key.MidY, 50, arrowAngle));
        });
    }

    static IEnumerable<Vector2> Corners(Shape cover) =>
        [new(cover.Left + 50, cover.Top + 50), new(cover.Right - 50, cover.Top + 50), new(cover.Left + 50, cover.Bottom - 50),
            new(cover.Right - 50, cover.Bottom - 50)];

    /// <summary>The cover, with a line beside each screw that its pointer meets at home; once all four are home the latch lamp goes green.</summary>
    static void Cover(Brush at, Shape cover, bool ready)
    {
        at.Solid(cover, Material.Steel, 6, 8);
        at.Worn(cover, 1.4f);
        // A painted line on the rim, in line with where the screw's pointer stands at home: a line to meet, not an arrow to follow.
        foreach (var corner in Corners(cover))
        {
            at.Fill(Around(corner.X + 64, corner.Y, 40, 12, 3), 0xe8b62e);
            at.Stroke(Around(corner.X + 64, corner.Y, 40, 12, 3), ((Ink)0x5a4410).Alpha(0.6f), 1.5f);
        }
        at.Led(cover.MidX, cover.MidY, 20, ready ? 0x5ff5d0 : Ink.Alarm);
        at.Handle(cover.MidX - 120, cover.Bottom - 100, cover.MidX + 120, cover.Bottom - 100, 20);
    }
}
