using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>The pump room's close-ups: the laser cage and the cable panel.</summary>
sealed partial class PumpRoom
{
    /// <summary>The shapes beside the ends of the cage's coloured lines, for the eye that cannot tell their colours.</summary>
    static readonly char[] TargetMarks = ['T', 'S', 'C'];

    static void Cage(Painting view)
    {
        var face = new LaserGridFace(720, 440, 100);
        view.Layer("housing", at =>
        {
            // The cage's wall in the pump room: plates, the mains pipe overhead and the feed conduits going in at its sides.
            at.ServiceWall(view.All, Material.Painted(0x22302f));
            at.PipeRun(-20, 1460, 26, 40, Tower.Steel);
            foreach (var y in new[] { 250f, 630 })
            {
                at.Conduit(16, -20, y, 190, y);
                at.Conduit(16, 1250, y, 1460, y);
            }
            at.Conduit(12, 90, -20, 90, 880);
            at.WallVent(Rect(1290, 380, 120, 200));
            at.Placard(Rect(1290, 620, 120, 80), 0xd8b040, Glyphs("4", 1350, 660, 44));
            at.Shadow(Rect(170, 30, 1100, 830), 30, 0.85f);
            at.Within(Rect(166, 6, 1108, 848, 34), () => at.HazardStripes(Rect(150, 0, 1140, 860), 48));
            at.Solid(Rect(180, 20, 1080, 820, 30), Material.Painted(0x3a4648), 8, 14);
            at.Worn(Rect(180, 20, 1080, 820), 1.6f);
            at.Within(Rect(180, 20, 1080, 820, 30), () =>
            {
                at.Streaks(Rect(180, 20, 1080, 820), 22, ((Ink)0x6a3a18).Alpha(0.4f));
                at.Stains(Rect(180, 20, 1080, 820), 8, ((Ink)0x0a0d0e).Alpha(0.3f));
            });
            at.Screws(Rect(180, 20, 1080, 820), 36, 14);
            face.Bed(at, Material.DarkSteel);
            // Each coloured line is marked at its ends by its shape in its colour, and its track through the well keeps a
            // faint stain of that colour, so the pairs can be read while the beams flicker out.
            foreach (var (((row, col), mark), colour) in Answers.Cage.Zip(TargetMarks).Zip(Answers.CageColours))
            {
                var (y, x) = (440 + (row - 2) * 100, 720 + (col - 2) * 100);
                foreach (var (markX, markY) in ((float, float)[])[(330, y), (1110, y), (x, 60), (x, 816)])
                {
                    at.Fill(Mark(mark, markX, markY, 18).Inset(-3), 0x101416);
                    at.Glowing(() => at.Fill(Mark(mark, markX, markY, 18), colour));
                }
                at.Glowing(() =>
                {
                    at.Fill(Around(720, y, 470, 5), ((Ink)colour).Alpha(0.35f), 2);
                    at.Fill(Around(x, 440, 5, 470), ((Ink)colour).Alpha(0.35f), 2);
                });
            }
            at.Mycelium(180, 840, 260, -40, 40, 4);
            at.BloomPatch(70, 860, 70, 6);
            at.Mycelium(40, 860, 420, -80, 30, 5);
        });
        // Each colour once shot is ringed in green at its four marks.
        foreach (var (target, (row, col)) in Answers.Cage.Index())
        {
            var (y, x) = (440 + (row - 2) * 100, 720 + (col - 2) * 100);
            view.Layer($"shot-{target}", at =>
            {
                foreach (var (markX, markY) in ((float, float)[])[(330, y), (1110, y), (x, 60), (x, 816)])
                {
                    at.Neon(Ring(markX, markY, 34, 28), 0x5cff8a, 8);
                }
            }).Hidden();
        }
        face.Beams(view, Ink.White);
        face.Rays(view);
        view.Layer("glass", at =>
        {
            at.Glass(face.Well, 0xcfe8f0);
            at.At(720, 440, 0.5f, 15, () => TowerItems.JunctionKey(at));
        }).Area(face.Well);
        face.Toggles(view, Material.Plastic(0xd9d4c2));
        view.Layer("wreck", at =>
        {
            at.Recess(face.Well, Material.DarkSteel.Shade(-0.7f), 16);
            foreach (var i in Enumerable.Range(0, 7)) at.Stroke(Curve(470 + i * 80, 190, 470 + i * 80 + at.Dice.Within(60), 440, 470 + i * 80 + at.Dice.Within(90), 690), Material.Chrome.Ink.Darker(0.4f), 8);
            at.Fill(at.Splat(720, 440, 260, 200), ((Ink)0x050505).Alpha(0.6f), 20);
            at.Glow(720, 440, 200, 0xff8a40, 0.4f);
        }).Area(face.Well).Hidden();
        view.Ambient(0x7a8890, vignette: 0.7f);
        view.Light(720, 440, 800, 600, 0xc8e8f0, 0.6f);
        view.Light(720, 0, 700, 300, Tower.Warm, 0.5f);
        view.Light(60, 840, 260, 200, Ink.Teal, 0.6f);
    }

    static Shape Mark(char mark, float x, float y, float size) => mark switch
    {
        'T' => Poly(x, y - size, x + size, y + size, x - size, y + size),
        'S' => Around(x, y, size * 1.7f, size * 1.7f),
        _ => Circle(x, y, size),
    };

    /// <summary>The cable's way through the tiles, solved: each tile's ends, of 'L' left, 'R' right, 'U' up and 'D' down.</summary>
    static readonly string[] Runs = ["LR", "LD", "UD", "DR", "RD", "UR", "LR", "LU"];

    static (float X, float Y) Tile(int index) => (420 + index % 4 * 170, 300 + index / 4 * 170);

    static void Panel(Painting view)
    {
        var box = Rect(180, 60, 1080, 740, 20);
        view.Layer("box", at =>
        {
            // The board's wall: plates, the pump's main overhead, conduit down the side and the cable tray at its foot.
            at.ServiceWall(view.All, Material.Painted(0x22302f));
            at.PipeRun(-20, 1460, 24, 36, Tower.Steel);
            at.CableTray(Rect(-20, 812, 1480, 40), 90, Material.DarkSteel, 0x1a1e22, 0x2a3a3c, 0x3a2a22);
            at.Conduit(14, 80, -20, 80, 300, 180, 300);
            at.Conduit(14, 1360, 880, 1360, 620, 1260, 620);
            at.WallVent(Rect(1290, 120, 110, 180));
            at.Placard(Rect(20, 420, 130, 90), 0xd8b040, Glyphs("4", 85, 465, 44));
            at.BloomPatch(1410, 860, 60, 5);
            at.Mycelium(1440, 850, 380, -110, 30, 5);
            // The board stands well off the wall: its thickness shows below and to the right, and it throws a deep shadow.
            at.Housing(box, Material.Painted(0x4a5a5c), 26, 8);
            at.Worn(box, 1.4f);
            at.Chips(box, 70, 0x8a949a);
            at.Screws(box, 30, 11);
            // Hinges down its left side, and a hazard band along the foot of the door.
            foreach (var y in new[] { 180f, 680 }) at.Rod(Rect(168, y - 50, 18, 100, 6), Material.DarkSteel, upright: true);
            at.Within(box, () =>
            {
                at.HazardStripes(Rect(180, 772, 1080, 28), 40);
                at.Streaks(box, 18, ((Ink)0x6a3a18).Alpha(0.45f));
                at.Stains(box, 8, ((Ink)0x0a0d0e).Alpha(0.3f));
            });
            // Glands where the conduit comes in along the top, and an electrician's chalk tally by the lamp.
            foreach (var x in new[] { 420f, 560, 880, 1020 })
            {
                at.Solid(Around(x, 78, 34, 20, 4), Material.Brass.Shade(-0.3f), 2);
                at.Tube(Line(x, -20, x, 70), Material.Rubber, 16);
            }
            foreach (var i in Enumerable.Range(0, 4)) at.Stroke(Line(1150 + i * 14, 600, 1146 + i * 14, 640), Ink.White.Alpha(0.35f), 3);
            at.Stroke(Line(1140, 632, 1206, 608), Ink.White.Alpha(0.35f), 3);
            at.Recess(Rect(320, 200, 720, 380, 10), Material.DarkSteel.Shade(-0.5f), 10);
            foreach (var index in Enumerable.Range(0, 8))
            {
                var (x, y) = Tile(index);
                at.Recess(Around(x, y, 160, 160, 10), Material.Rubber, 4);
            }
            // The pump's cable comes in on the left; the mains go out on the right.
            at.Tube(Line(180, 300, 335, 300), Material.Rubber, 26);
            at.Tube(Line(1025, 300, 1260, 300), Material.Rubber, 26);
            at.Fill(Glyphs("~", 250, 250, 40), 0xf3eee2);
            at.WarningSign(1150, 240, 30, Poly(1146, 222, 1158, 222, 1150, 256));
            at.Recess(Rect(360, 640, 220, 110, 12), Material.DarkSteel, 8);
            at.Recess(Circle(1100, 700, 30), Material.DarkSteel, 5);
            at.Led(1100, 700, 20, Ink.White, isOn: false);
        });
        foreach (var (index, run) in Runs.Index())
        {
            var (x, y) = Tile(index);
            view.Layer($"tile-{index}", at => at.Solid(Around(x, y, 150, 150, 10), Tower.Steel, 3)).Area(Around(x, y, 150, 150));
            view.Layer($"cable-{index}", at =>
            {
                foreach (var end in run)
                {
                    var (dx, dy) = end switch { 'L' => (-75f, 0f), 'R' => (75f, 0f), 'U' => (0f, -75f), _ => (0f, 75f) };
                    at.Tube(Line(x, y, x + dx, y + dy), Material.Rubber.Shade(0.3f), 28);
                    at.Glowing(() => at.Stroke(Line(x, y, x + dx * 0.95f, y + dy * 0.95f), Tower.Glow.Alpha(0.7f), 5));
                }
                at.Dome(Circle(x, y, 20), Material.Brass);
                at.Glowing(() => at.Fill(Poly(x - 52, y - 48, x - 40, y - 66, x - 28, y - 48), Ink.Amber));
            }).Area(Around(x, y, 150, 150));
        }
        // A tile stood the right way up lights the corner that its tick points into.
        foreach (var index in Enumerable.Range(0, Runs.Length))
        {
            var (x, y) = Tile(index);
            view.Layer($"upright-{index}", at =>
            {
                at.Glow(x - 40, y - 56, 34, Ink.Amber, 0.9f);
                at.Glowing(() => at.Stroke(Around(x - 40, y - 56, 40, 40, 8), Ink.Amber, 3));
            }).Area(Around(x - 40, y - 56, 40, 40)).Hidden();
        }
        view.Layer("dead", at => at.Fill(Rect(320, 200, 720, 380, 10), ((Ink)0x050808).Alpha(0.7f))).Area(Rect(320, 200, 720, 380));
        view.Layer("cover", at =>
        {
            var cover = Rect(300, 180, 760, 420, 14);
            at.DropShadow(cover, 12);
            at.Solid(cover, Material.Painted(0x5a6a6c), 5);
            at.Worn(cover, 1.6f);
            at.Within(cover, () => at.Streaks(cover, 10, ((Ink)0x6a3a18).Alpha(0.4f)));
            at.Screws(cover, 24, 9);
            // The lock: a brass escutcheon with a triangular keyhole, its slot deep and dark.
            at.Solid(Around(680, 390, 110, 130, 20), Material.Brass, 4, 6);
            at.Screws(Around(680, 390, 110, 130), 8, 6);
            at.Recess(Poly(680, 350, 714, 418, 646, 418), Material.Rubber.Shade(-0.6f), 6);
            at.Fill(Poly(680, 366, 700, 408, 660, 408), 0x020303);
            at.Fill(Glyphs("4", 900, 260, 50), ((Ink)0xf3eee2).Alpha(0.6f));
        });
        view.Layer("fuse-socket", at =>
        {
            at.Fill(Rect(380, 660, 180, 70, 8), 0x0a0d0e);
            foreach (var x in new[] { 395f, 545f }) at.Solid(Rect(x - 10, 650, 20, 90, 4), Material.Brass, 2);
        }).Area(Rect(360, 640, 220, 110));
        view.Layer("fuse", at => at.At(470, 695, 0.62f, 0, () => TowerItems.Fuse(at))).Hidden();
        view.Layer("led", at => at.LitLed(1100, 700, 20, Ink.White));
        view.Ambient(0x7a8890, vignette: 0.7f);
        view.Light(720, 300, 800, 600, 0xe0f0f0, 0.6f);
        view.Light(720, 0, 700, 260, Tower.Warm, 0.5f);
        view.Light(1400, 840, 260, 200, Ink.Teal, 0.5f);
        view.Light(720, 400, 420, 260, 0xe0f0f0, 0.35f);
    }
}
