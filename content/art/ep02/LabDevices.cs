/*
 * Paints the laboratory's close-ups and the episode's closing scene, one method to a picture, all
 * started from PaintInto. A picture is built from layers, where those that may change are kept
 * apart from the fixed background, together with clickable spots and lights. The monitor's parts
 * share Wheels and WheelY for their places. The board borrows Lab.Chart, and the cabinet and
 * closing scene borrow Items, so these pictures match what is drawn elsewhere.
 */
using Coldbloom.Scenes.Ep02;
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>The close-ups of the lab: the laser's monitor, Sayle's chart, the open cold cabinet, and the closing picture.</summary>
sealed class LabDevices : IPainter
{
    /// <summary>
    /// The centres of the six number wheels: 300, 468, 636, 804, 972 and 1140. At 168 apart and 140
    /// wide, the recesses keep a gap of 28.
    /// </summary>
    public static readonly float[] Wheels = [.. Spread(300, 1140, 6)];
    const float WheelY = 470;

    public void PaintInto(Gallery gallery)
    {
        Monitor(gallery.CloseUp("ep02/monitor"));
        Board(gallery.CloseUp("ep02/board"));
        Cabinet(gallery.CloseUp("ep02/cabinet"));
        Dose(gallery.CutScene("ep02/dose", new(1248, 420, 1200)));
    }

    static void Monitor(Painting view)
    {
        view.Layer("monitor", at =>
        {
            at.Fill(view.All, Material.Painted(0xdfe6e2).Shaded(Paint.Down, 0.05f, -0.2f));
            var bezel = Rect(90, 60, 1260, 740, 30);
            at.Shadow(bezel.Inset(-8), 26, 0.7f);
            at.Solid(bezel, Material.Plastic(0x2b3238), 8, 12);
            at.Display(Rect(140, 110, 1160, 640, 16), 0x0b1f26);
            at.LaserMark(1230, 160, 36);
            at.Stroke(Line(200, 250, 1160, 250), Screen.Alpha(0.3f), 3);
            foreach (var x in Wheels)
            {
                at.Recess(Around(x, WheelY, 140, 220, 14), Material.Rubber, 6);
                at.Fill(Arrow(x, WheelY - 150, 22, 90), Screen.Alpha(0.6f));
            }
        });
        // One hidden layer for each digit, all painted at the first wheel's place and not at the
        // others.
        for (var digit = 0; digit <= 9; digit++)
        {
            // A for loop has a single variable shared by all its lambdas, so a painter run after
            // the loop would see 10. The copy gives each layer its own digit.
            var d = digit;
            view.Layer($"digit-{d}", at => Face(at, Wheels[0], d)).Area(Around(Wheels[0], WheelY, 130, 210)).Hidden();
        }
        // Every wheel starts at 0. The foreach variables are new on each pass, so the lambda can
        // hold them without a copy.
        foreach (var (wheel, x) in Wheels.Index()) view.Layer($"wheel-{wheel}", at => Face(at, x, 0)).Area(Around(x, WheelY, 130, 210));
        view.Spot("message", Rect(200, 150, 1000, 80));
        // Spans all six wheels, which run from 230 to 1210 across, and starts hidden.
        view.Spot("clear-block", Rect(200, 340, 1040, 260)).Hidden();
        view.Light(720, 400, 800, 500, Screen, 0.4f);
    }

    /// <summary>
    /// Paints one whole wheel face, background included, so it fully covers a face of the same
    /// place beneath it. At 130 by 210 it leaves a rim of 5 inside the recess, and its size matches
    /// the layers' areas.
    /// </summary>
    static void Face(Brush at, float x, int digit)
    {
        var face = Around(x, WheelY, 130, 210, 12);
        at.Fill(face, Paint.Down(0x123a44, 0x0a2028, 0x123a44));
        at.Stroke(face, Screen.Alpha(0.5f), 3);
        at.Glowing(() => at.Fill(Glyphs($"{digit}", x, WheelY, 130), Screen));
    }

    static void Board(Painting view)
    {
        view.Layer("board", at =>
        {
            at.Fill(view.All, Material.Painted(0xdfe6e2).Shaded(Paint.Down, 0, -0.2f));
            var board = Rect(80, 50, 1280, 760, 10);
            at.Solid(board, Material.Metal(0xc0c6c8), 4, 8);
            at.Fill(board.Inset(24), 0xf6f8f6);
            Lab.Chart(at, Rect(230, 150, 900, 560), 6);
            // The days are counted from 1 and spread from 230 to 1130, the chart's own left and
            // right edges, so each number stands under its dot. These figures must change along
            // with the chart's rectangle.
            foreach (var (day, x) in Enumerable.Range(1, Answers.Laser.Length).Zip(Spread(230, 1130, Answers.Laser.Length))) at.Fill(Glyphs($"{day}", x, 760, 34), 0x2b3a48);
            // Repeats the chart's scale, with its bottom at 710 and height 560: 3 is printed at
            // about 523.3 and 9 at 150. The 9f keeps the division from dropping its fraction.
            foreach (var value in (int[])[0, 3, 6, 9]) at.Fill(Glyphs($"{value}", 190, 710 - value * 560 / 9f, 32), 0x2b3a48);
            at.LaserMark(1250, 150, 46);
            at.Scribble(Rect(1170, 300, 150, 200), 6, 0x2f6fb8);
        });
        view.Spot("margin", Rect(1150, 280, 190, 240));
        view.Light(720, 300, 900, 600, 0xeafff6, 0.6f);
    }

    static void Cabinet(Painting view)
    {
        view.Layer("inside", at =>
        {
            at.Fill(view.All, Material.Metal(0xc3cacd).Shaded(Paint.Down, 0.05f, -0.2f));
            var hole = Rect(160, 60, 1120, 740, 16);
            // The end wall is painted by the first callback and what stands in front of it by the
            // second, so the frost, last of all, also covers the shelves.
            at.Opening(hole, 0, 300, Material.Ice, end =>
            {
                at.Glowing(() => at.Fill(end, Paint.Down(0xeafcff, 0x8fc8d8)));
            }, () =>
            {
                foreach (var y in (float[])[330, 600]) at.Solid(Rect(160, y, 1120, 20, 3), Material.Chrome, 3);
                at.Frost(hole, 70, 0.8f);
            });
            // The gap between 480 and 960 is left for the serum at 720.
            foreach (var x in (float[])[360, 480, 960, 1080]) at.Cylinder(x, 600, 80, 36, 110, Material.Plastic(0xe8ecea));
            at.Icicles(160, 1280, 60, 60);
        });
        // A layer of its own, so the serum can be hidden without repainting the shelf. At 0.75 the
        // bottle's base, 125 below its centre, comes to about 574, above the shelf at 600. The
        // area is wider than the bottle, which makes it easier to hit.
        view.Layer("serum", at => at.At(720, 480, 0.75f, () => Items.Serum(at))).Area(Around(720, 480, 200, 300));
        view.Light(720, 300, 900, 600, 0xdff7ff, 0.7f);
    }

    static void Dose(Painting scene)
    {
        scene.Layer("bay", at =>
        {
            at.Interior(Rect(500, 180, 1500, 560), wall =>
            {
                at.Tiles(wall, 120, 120, Material.Painted(0xdfe6e2));
                at.Fill(Rect(wall.Left, 470, wall.Width, 18), 0x3aa892);
            }, floor => at.Tiles(floor, 240, 240, Material.Stone(0xb9c2bf)), ceiling => at.Tiles(ceiling, 300, 240, Material.Painted(0xc8d0cc)));
            at.Glow(1100, 420, 700, 0xeafff6, 0.5f);
            at.Box(1180, 300, 20, 220, 160, 60, Panel);
            // The screen lies on the box's front face: 20 + 60 = 80 deep. The trace runs from 1210
            // to 1370 and so stays 10 inside the display at either end.
            at.Facing(80, () =>
            {
                at.Display(Rect(1200, 320, 180, 110, 6), 0x0b1f26,
                    () => at.Neon(Line(1210, 380, 1260, 380, 1275, 340, 1292, 410, 1308, 370, 1370, 370).Thick(3), 0x5cff8a, 5));
            });
            at.Box(560, 600, 120, 760, 40, 200, Material.Metal(0xb8c0c4));
            foreach (var x in (float[])[580, 1290]) at.Box(x, 640, 140, 20, 100, 20, Material.DarkSteel);
            at.Facing(220, () => at.Sleeper(600, 600, 700, 0x5a7f9a));
            at.Glowing(() => at.Fill(Circle(720, 500, 80), ((Ink)0xffe3a8).Alpha(0.3f), 50));
            at.Recess(Circle(2050, 520, 170), Material.Rubber, 20);
            // The ring reaches from 150 to 190 and so covers the edge of the port, whose radius is
            // 170.
            at.Solid(Ring(2050, 520, 190, 150), Material.Metal(0xa8b0b4), 6);
            // A turn of -165 swings the needle round to the left, towards the bed. At 1.5 its tip
            // is 240 * 1.5 = 360 from the syringe's centre.
            at.At(1840, 560, 1.5f, -165, () => Items.Syringe(at, 0x5ff5d0));
            // The motes and frost are painted last so that they drift over the whole scene.
            at.Motes(Rect(300, 100, 1900, 800), 120, Ink.Teal, 3);
            at.Frost(scene.All, 160, 0.7f);
        });
        scene.Ambient(0x7f928c, vignette: 0.65f);
        scene.Light(900, 560, 900, 500, 0xffe3a8, 0.8f);
        scene.Light(1900, 420, 500, 400, Ink.Teal, 0.7f);
        scene.Light(1670, 380, 240, 200, 0x5cff8a, 0.4f);
    }
}
