using Coldbloom.Scenes.Ep05;
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The heater's four wheels with their blue and red pieces, and the slatted cover over them.</summary>
sealed class HeaterCloseUp : IPainter
{
    /// <summary>The centres of the heater's four wheels, and how far its places stand from them.</summary>
    public static readonly Vector2[] Wheels = [new(330, 480), new(590, 480), new(850, 480), new(1110, 480)];

    public const float Reach = 80;

    /// <summary>The size of a wheel's pieces against those drawn on the cover.</summary>
    const float PieceScale = 0.85f;

    /// <summary>A wheel's four places in turning order: top, right, bottom, left.</summary>
    public static Vector2 PlaceOf(int wheel, int place) => Wheels[wheel] + place switch
    {
        0 => new(0, -Reach),
        1 => new(Reach, 0),
        2 => new(0, Reach),
        _ => new(-Reach, 0),
    };

    public void PaintInto(Gallery gallery) => Heater(gallery.CloseUp("ep05/heater", new(720, 430, 2200)));

    static void Heater(Painting view)
    {
        view.Layer("heater", at =>
        {
            BedroomWall(at, view.All, rail: 700);
            // Below the heater its pipes run down into the floor; beside it, the end of the desk and the radio on it.
            at.Fill(Rect(0, 830, 1440, 40), Paint.Down(0x2a1a10, 0x1a100a));
            at.Solid(Rect(1330, 520, 200, 30, 4), Material.Wood(0x5a3a20), 3, 6);
            at.Solid(Rect(1344, 550, 26, 320, 3), Material.Wood(0x4a2e1a), 2, 4);
            at.Shadow(Rect(1340, 330, 200, 200, 20), 20, 0.6f);
            at.Solid(Rect(1356, 340, 180, 182, 20), Material.Plastic(0x55604a), 6, 8);
            at.Louvres(Rect(1376, 380, 60, 120), 5);
            at.Tube(Line(1400, 340, 1420, 40), Material.Chrome, 6);
            at.Note(Rect(24, 60, 110, 140), -5);
            at.Pin(80, 70, 6, 0xd8402f);
            // A sock hung to dry on a nail beside the heater.
            at.Dome(Circle(76, 404, 6), Material.Brass);
            at.Plump(Blob(48, 410, 104, 410, 106, 560, 124, 600, 110, 640, 60, 632, 50, 560), Material.Cloth(0x8a6a4a), 16);
            foreach (var y in (float[])[430, 452]) at.Stroke(Line(50, y, 104, y), ((Ink)0xd8c8a8).Alpha(0.7f), 7);
            at.Fill(Blob(66, 600, 116, 604, 110, 640, 64, 632), ((Ink)0xc8402a).Alpha(0.5f));
            at.Creeping(1310, 830, 160, -110);
            at.Creeping(130, 830, 110, -60);
            // Years of rising heat have browned the paper above the heater in a soft plume.
            Ink soot = 0x3a2414;
            at.Fill(Oval(720, 110, 560, 150), soot.Alpha(0.32f), 60);
            at.Fill(Oval(720, 40, 380, 90), soot.Alpha(0.18f), 50);
            // A skirting board behind, the valves where the pipes leave it, and the wall straps that hold it up.
            at.Solid(Rect(-10, 790, 1460, 44), Material.Wood(0x4a2e1a), 3);
            var body = Rect(150, 120, 1140, 680, 30);
            at.Housing(body, Material.Painted(0xb0a890), 20, 10);
            at.Shadow(body.Moved(14, 30).Inset(10), 40, 0.45f);
            at.Solid(body, Material.Painted(0xb0a890), 8);
            at.Worn(body, 1.3f);
            at.Dusted(190, 1250, 124, 10);
            foreach (var x in (float[])[260, 1180]) at.Strap(x, 86, 156, 34, Material.DarkSteel.Shade(0.2f));
            at.Scuffed(Rect(150, 700, 1140, 100), 8);
            at.Recess(Rect(200, 230, 1040, 500, 24), Material.DarkSteel, 10);
            for (var wheel = 0; wheel < Wheels.Length; wheel++)
            {
                var centre = Wheels[wheel];
                at.Recess(Circle(centre.X, centre.Y, 124), Material.Rubber, 10);
                at.Stroke(Circle(centre.X, centre.Y, Reach), 0x3a3a3a, 12);
                var ring = PlaceOf(wheel, Array.IndexOf(Answers.HeaterWheels[wheel], true));
                at.Stroke(Circle(ring.X, ring.Y, 40), 0x9fd0ff, 6);
                at.Fill(Star(ring.X - 40, ring.Y - 40, 12, 5, 6), 0x9fd0ff);
            }
            at.Recess(Rect(560, 150, 320, 60, 12), Material.Rubber, 5);
            at.Pipe(Material.Copper, 22, 300, 800, 300, 900);
            at.Pipe(Material.Copper, 22, 1140, 800, 1140, 900);
            foreach (var x in (float[])[300, 1140])
            {
                // A capped lockshield valve on each pipe, fixed at the factory, and the green bloom of old leaks.
                at.Rod(Rect(x - 20, 806, 40, 26, 6), Material.Brass, upright: false, lift: 3);
                at.Solid(Polygon(x, 819, 11, 6), Material.Brass.Shade(-0.2f), 1.5f);
                at.Fill(Oval(x + 8, 834, 22, 6), ((Ink)0x3f7a5a).Alpha(0.35f), 4);
                at.Solid(Rect(x - 30, 840, 60, 14, 4), Material.Brass, 2, 3);
            }
        });
        view.Layer("led-warning", at => at.LitLed(640, 180, 16, Ink.Alarm)).Hidden();
        view.Layer("led-normal", at => at.LitLed(800, 180, 16, Ink.Teal));
        view.Spot("note", Rect(24, 60, 110, 140));
        for (var wheel = 0; wheel < Wheels.Length; wheel++)
        {
            var centre = Wheels[wheel];
            view.Layer($"wheel-{wheel}", at =>
            {
                at.Dome(Circle(centre.X, centre.Y, 44), Material.Chrome);
                at.Fill(Arc(centre.X, centre.Y, 26, -150, 240).Thick(6), 0x3a3a3a);
                at.Fill(Arrow(centre.X + 22, centre.Y - 14, 20, 60), 0x3a3a3a);
            });
            for (var place = 0; place < 4; place++)
            {
                var (at_, isBlue) = (PlaceOf(wheel, place), Answers.HeaterWheels[wheel][place]);
                view.Layer($"piece-{wheel}-{place}", at => at.At(at_.X, at_.Y, PieceScale, () => Piece(at, 0, 0, isBlue)));
            }
        }
        view.Layer("block", at => at.Glass(Rect(200, 230, 1040, 500, 24), 0xc8e0f0));
        view.Layer("cover", at =>
        {
            var cover = Rect(170, 140, 1100, 640, 26);
            at.Shadow(cover.Inset(-6), 14, 0.6f);
            at.Solid(cover, Material.Painted(0xbcb39a), 6);
            at.Fill(cover, Paint.Down(Ink.White.Alpha(0.06f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.22f)));
            at.Louvres(Rect(240, 300, 960, 400), 10);
            // Each slat's lip catches the lamp, and dust has gathered on it.
            foreach (var y in Spread(300, 660, 10)) at.Stroke(Line(246, y + 22, 1194, y + 22), Ink.White.Alpha(0.16f), 2);
            foreach (var y in Spread(300, 660, 10)) at.Dusted(260, 1180, y + 22, 4);
            at.RustRuns(200, 1240, 776, 18, 9);
            at.Screws(cover, 30, 13);
            at.Worn(cover, 1.4f);
            // A dial thermometer set in the cover, and the maker's snowflake and flame.
            at.Solid(Circle(720, 225, 62), Material.Chrome, 4);
            at.Fill(Circle(720, 225, 50), 0xf3eee2);
            at.Stroke(Arc(720, 225, 38, 150, 240), 0x3f7fe0, 8);
            at.Stroke(Arc(720, 225, 38, 30, 120), 0xd8402f, 8);
            at.Stroke(Line(720, 225, 692, 250), 0x1a1a14, 5);
            at.Fill(Circle(720, 225, 7), 0x1a1a14);
            Piece(at, 520, 225, isBlue: true);
            Piece(at, 920, 225, isBlue: false);
            at.Streaks(Rect(240, 300, 960, 400), 8, ((Ink)0x5a3a20).Alpha(0.3f));
            // Years of heat have browned the enamel above the slats and chipped it at the edges.
            Ink scorch = 0x6a4020;
            at.Within(cover, () => at.Fill(Rect(200, 280, 1040, 200), Paint.Down(scorch.Alpha(0.28f), scorch.Alpha(0)), 30));
            at.Chips(cover, 10, 0x4a4238);
            var plate = Rect(640, 722, 160, 34, 4);
            at.Solid(plate, Material.Brass, 2, 2);
            foreach (var y in (float[])[734, 744]) at.Engrave(Line(660, y, 780, y), 1.2f);
            at.Screws(plate, 8, 3.5f);
        });
        view.Ambient(0x544e70, vignette: 0.62f);
        view.Light(720, 420, 760, 520, Lamplight, 0.55f);
        view.Light(1400, 420, 360, 460, Lamplight, 0.5f);
    }

    /// <summary>A blue piece bears a snowflake, a red one a flame, so that the colour is not the only sign.</summary>
    static void Piece(Brush at, float x, float y, bool isBlue)
    {
        var ink = isBlue ? (Ink)0x3f7fe0 : (Ink)0xd8402f;
        at.Dome(Circle(x, y, 40), Material.Plastic(ink));
        if (isBlue)
        {
            foreach (var angle in new[] { 0f, 60, 120 }) at.Fill(Around(x, y, 48, 8, 4).Turned(angle, x, y), 0xe8f1ff);
        }
        else
        {
            at.Fill(Svg($"M{x} {y - 26} C{x + 20} {y - 6} {x + 18} {y + 20} {x} {y + 24} C{x - 18} {y + 20} {x - 20} {y - 6} {x} {y - 26} Z"), 0xffd860);
        }
    }
}
