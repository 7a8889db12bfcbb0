using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The stores' locker: the circle lock on its door, and its inside once open.</summary>
sealed class LockerCloseUps : IPainter
{
    /// <summary>The centre of the circle lock and how far its places stand from it.</summary>
    public const float LockX = 720, LockY = 420, LockReach = 220;

    static readonly Material LockerPaint = Material.Painted(0x4f6a5e);

    public void PaintInto(Gallery gallery)
    {
        LockerLock(gallery.CloseUp("ep05/locker-lock", new(720, 430, 2200)));
        Locker(gallery.CloseUp("ep05/locker", new(720, 430, 2200)));
    }

    static void LockerLock(Painting view)
    {
        view.Layer("locker-lock", at =>
        {
            // The concrete wall either side, the locker's frame, and its door filling most of the view.
            ConcreteWall(at, view.All);
            var door = Rect(150, -30, 1140, 920, 6);
            foreach (var frame in new[] { Rect(96, -30, 54, 920), Rect(1290, -30, 58, 920) })
            {
                at.Shadow(frame.Moved(10, 0).Inset(-6), 14, 0.6f);
                at.Solid(frame, LockerPaint.Shade(-0.25f), 3);
                at.Worn(frame, 1.8f);
            }
            foreach (var y in (float[])[120, 700]) at.Solid(Rect(1296, y, 30, 90, 6), Material.DarkSteel, 2, 3);
            at.Solid(door, LockerPaint.Shade(0.08f), 5);
            at.Gap(door, 8);
            at.Worn(door, 1.6f);
            at.Handled(Rect(380, 300, 680, 300), 14);
            // Vents at the top right, the locker's number stencilled at the top left, rust run down from the door's foot.
            at.Recess(Rect(1060, 40, 200, 170, 8), LockerPaint.Shade(-0.35f), 6);
            at.Louvres(Rect(1076, 54, 168, 142), 7);
            at.Stencil(Glyphs("4", 250, 140, 130), 0xe6dcc4, 0.8f);
            at.Tape(250, 262, 120, -3);
            at.RustRuns(150, 1290, 830, 40, 12);
            at.Scuffed(Rect(150, 760, 1140, 100), 16);
            at.Chips(door, 14, 0x2a2e2a);
            // The lock: a heavy chrome bezel bolted through the door round a sunken steel dial.
            at.Shadow(Circle(LockX + 10, LockY + 18, LockReach + 150), 22, 0.7f);
            at.Solid(Circle(LockX, LockY, LockReach + 148), Material.Chrome.Shade(-0.25f), 8);
            at.Bolts(Circle(LockX, LockY, LockReach + 134), 96, 8, Material.Steel);
            at.Solid(Circle(LockX, LockY, LockReach + 124), Material.DarkSteel.Shade(0.1f), 4);
            at.Recess(Circle(LockX, LockY, LockReach + 120), Material.DarkSteel, 14);
            at.Within(Circle(LockX, LockY, LockReach + 120), () =>
            {
                at.Scratches(Circle(LockX, LockY, LockReach + 120), 30);
                at.Glow(LockX - 120, LockY - 160, 260, Tube, 0.18f);
            });
            at.Stroke(Circle(LockX, LockY, LockReach), 0x1a2a24, 10);
            // Each pair of places is joined by a band of its colour: a token never jumps along its own band.
            foreach (var (group, ink) in new[] { Red, Green, Purple }.Index())
            {
                var from = -90 + group * 120 - 30;
                at.Stroke(Arc(LockX, LockY, LockReach, from, 60), ink.Alpha(0.8f), 16);
            }
            for (var place = 0; place < 6; place++)
            {
                var p = PlaceOf(place);
                var group = place / 2;
                var ink = group == 0 ? Red : group == 1 ? Green : Purple;
                at.Recess(Circle(p.X, p.Y, 62), Material.Rubber, 6);
                at.Stroke(Circle(p.X, p.Y, 66), ink, 8);
                at.Fill(TokenShape(group, p.X, p.Y, 18), ink.Alpha(0.55f));
            }
            at.Recess(Circle(LockX, LockY, 80), Material.Rubber, 6);
            at.Stroke(Circle(LockX, LockY, 84), 0xe8e0d0, 6);
            // The reset key's collar and the lamps' plate, both screwed through the door.
            at.Housing(Rect(150, 680, 140, 120, 12), Material.DarkSteel, 8, 3);
            at.Housing(Rect(1100, 680, 220, 120, 16), Material.Painted(0x2a4a40), 10, 4);
            at.Screws(Rect(1100, 680, 220, 120), 14, 5);
            foreach (var x in (float[])[1170, 1250]) at.Led(x, 740, 16, 0x4a4a48, isOn: false);
        });
        view.Spot("centre", Circle(LockX, LockY, 80));
        view.Layer("locked", at => at.LitLed(1170, 740, 16, Ink.Alarm));
        view.Layer("unlocked", at => at.LitLed(1250, 740, 16, Ink.Teal)).Hidden();
        view.Layer("reset", at =>
        {
            at.Key(Around(220, 740, 110, 80, 14), Material.Plastic(0xd8d0b8));
            at.Stroke(Arc(220, 740, 24, -60, 300), 0x1a1a14, 7);
            at.Fill(Shapes.Arrow(236, 716, 22, 0), 0x1a1a14);
        });
        // Each token starts in the group of the next colour round.
        foreach (var (colour, home) in new[] { ("red", 0), ("green", 1), ("purple", 2) })
        {
            for (var i = 0; i < 2; i++)
            {
                var p = PlaceOf((home + 1) % 3 * 2 + i);
                var ink = home == 0 ? Red : home == 1 ? Green : Purple;
                var group = home;
                view.Layer($"{colour}-{i}", at =>
                {
                    at.Dome(Circle(p.X, p.Y, 54), Material.Plastic(ink));
                    at.Fill(TokenShape(group, p.X, p.Y, 26), 0xf3eee2);
                });
            }
        }
        view.Ambient(0x56625e, vignette: 0.7f);
        view.Light(720, 380, 640, 520, Tube, 0.8f);
        view.Light(1210, 740, 260, 180, Tube, 0.3f);
        view.Light(220, 740, 200, 160, Tube, 0.3f);
    }

    /// <summary>The six coloured places, two to a colour, round the centre: red at the top, then green, then purple.</summary>
    public static Vector2 PlaceOf(int place) => Polar(LockX, LockY, LockReach, -90 + (place * 60 - 30));

    static Shape TokenShape(int group, float x, float y, float r) => group switch
    {
        0 => Circle(x, y, r),
        1 => Polygon(x, y + r * 0.15f, r * 1.15f, 3).Turned(-90),
        _ => Around(x, y, r * 1.6f, r * 1.6f, 3),
    };

    static void Locker(Painting view)
    {
        view.Layer("locker", at =>
        {
            // The locker beside it, shut, and the concrete under both.
            at.Fill(view.All, Paint.Down(0x1a2420, 0x0c120f));
            var neighbour = Rect(-40, 0, 210, 860);
            at.Solid(neighbour, LockerPaint, 4, 6);
            at.Louvres(Rect(20, 60, 110, 150), 6);
            at.Worn(neighbour, 1.6f);
            at.Scratches(neighbour, 8);
            at.Fill(Rect(0, 830, 1440, 30), Paint.Down(0x3a3e3a, 0x202420));
            // Inside: a steel box with a shelf and a coat hook, its back dented and scratched by years of use.
            var inside = Rect(200, 40, 1040, 790, 10);
            at.Solid(inside.Inset(-26), LockerPaint, 5, 8);
            at.Recess(inside, Material.DarkSteel, 30);
            at.Within(inside, () =>
            {
                // The box's own sides, top and floor running back to its rear panel.
                Shape left = Poly(200, 40, 240, 76, 240, 796, 200, 830), right = Poly(1240, 40, 1200, 76, 1200, 796, 1240, 830);
                Shape top = Poly(200, 40, 1240, 40, 1200, 76, 240, 76), bottom = Poly(240, 796, 1200, 796, 1240, 830, 200, 830);
                at.Fill(left, Material.DarkSteel.Shaded(Paint.Across, 0.25f, 0.05f));
                at.Fill(right, Material.DarkSteel.Shaded(Paint.Across, -0.5f, -0.3f));
                at.Fill(top, Material.DarkSteel.Shaded(Paint.Down, -0.7f, -0.5f));
                at.Fill(bottom, Material.DarkSteel.Shaded(Paint.Down, -0.1f, 0.15f));
                at.Stroke(Line(240, 76, 240, 796, 1200, 796, 1200, 76, 240, 76), Ink.Black.Alpha(0.45f), 2);
                at.Dusted(240, 1200, 806, 14);
                // The shelf's shadow on the back panel, and the mask's beneath its hook.
                at.Shadow(Rect(240, 318, 960, 26), 10, 0.55f);
                at.Shadow(Oval(846, 512, 120, 118), 26, 0.5f);
                foreach (var x in Spread(400, 1040, 3)) at.Seam(Line(x, 40, x, 830), 2, 0.5f);
                foreach (var cell in Patterns.Cells(Rect(640, 70, 200, 40), 20, 20, 0))
                {
                    at.Recess(Circle(cell.MidX, cell.MidY, 4), Material.Rubber, 2);
                }
                at.Scratches(inside, 14);
                at.Streaks(inside, 10, ((Ink)0x5a4a30).Alpha(0.25f));
                at.Note(Rect(1040, 360, 140, 170), 4, () =>
                {
                    at.Fill(Rect(1056, 380, 108, 110), Paint.Down(0x7a9ab8, 0xb8b090));
                    at.Fill(People.Standing(1110, 490, 90), 0x2a2a24);
                });
                at.Tape(1110, 362, 60, 4);
            });
            at.Rod(Rect(240, 60, 960, 10, 5), Material.Chrome);
            at.Solid(Rect(240, 300, 960, 20), Material.Steel, 3);
            at.Fill(Poly(240, 320, 1200, 320, 1214, 330, 226, 330), Material.Steel.Shaded(Paint.Down, -0.5f, -0.7f));
            at.Dusted(250, 1190, 300, 5);
            at.Tube(Curve(806, 320, 806, 338, 820, 346, 832, 336), Material.Chrome, 7);
            foreach (var (x, height, label) in ((float, float, Ink)[])[(900, 80, 0xc8502e), (960, 60, 0x5a7a9a), (1130, 90, 0xd8c890)])
            {
                at.Tin(x, 300, 0, 26, height, label);
            }
            at.Plump(Rect(560, 232, 200, 68, 30), Material.Cloth(0x4a5a6a), 24);
            foreach (var x in (float[])[600, 720]) at.Fill(Rect(x, 232, 14, 68, 3), ((Ink)0x3a2a1a).Alpha(0.8f));
            // The coat on its hook: collar, shoulders, sleeves and a pocket, worn thin at the cuffs.
            at.Tube(Curve(370, 62, 380, 76, 370, 90), Material.Chrome, 6);
            at.Plump(Blob(340, 92, 400, 92, 452, 140, 460, 380, 440, 630, 300, 636, 282, 380, 288, 140), Material.Cloth(0x6a7a4a), 22);
            at.Plump(Blob(336, 88, 404, 88, 400, 150, 370, 178, 340, 150), Material.Cloth(0x5a6a3a), 12);
            at.Plump(Blob(288, 150, 312, 160, 318, 560, 296, 580, 280, 560), Material.Cloth(0x5e6e40), 10);
            at.Plump(Blob(452, 150, 428, 160, 422, 560, 444, 580, 460, 560), Material.Cloth(0x5e6e40), 10);
            at.Stroke(Line(370, 178, 372, 630), ((Ink)0x2e3a1e).Alpha(0.7f), 3);
            at.Fill(Rect(390, 420, 44, 10, 3), ((Ink)0x3a4a2a).Alpha(0.8f));
            at.Worn(Rect(282, 88, 180, 550), 1.5f);
            at.Carton(700, 812, -120, 300, 110, 160);
            // The open door, swung out towards us on the right.
            at.OnLeaf(1266, 14, 0, 400, 832, -64, () =>
            {
                at.Solid(Rect(0, 0, 400, 832, 6), LockerPaint.Shade(-0.15f), 5);
                at.Recess(Rect(40, 40, 320, 752, 4), LockerPaint.Shade(-0.3f), 6);
                at.Louvres(Rect(110, 80, 180, 150), 6);
                at.Scratches(Rect(40, 300, 320, 400), 10);
                at.Worn(Rect(0, 0, 400, 832), 1.4f);
            });
        });
        view.Layer("mask", at => at.At(820, 480, 0.9f, () => Items.Mask(at, withCartridge: false)));
        view.Spot("coat", Rect(280, 70, 180, 570));
        // The rest of the locker answers too, if only to say that it holds nothing needed.
        view.Spot("blanket", Rect(550, 222, 220, 88));
        view.Spot("tins", Rect(870, 200, 290, 100));
        view.Spot("photo", Rect(1040, 360, 140, 170));
        view.Spot("box", Rect(540, 640, 330, 190));
        view.Ambient(0x4a5852, vignette: 0.6f);
        view.Light(720, 120, 900, 520, Tube, 0.8f);
        view.Light(820, 480, 420, 360, Tube, 0.4f);
    }
}
