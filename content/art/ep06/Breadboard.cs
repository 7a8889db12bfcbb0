using Coldbloom.Scenes.Ep06;

namespace Coldbloom.Art.Ep06;

/// <summary>The aerial's breadboard, set in the stores' intercom box: its sockets and lamps, the two leads' ports and the jumper leads.</summary>
sealed class BreadboardCloseUp : IPainter
{
    public const int Columns = 12, Rows = 5;

    static Vector2 Socket(int column, int row) => Answers.Socket(column, row);

    static (int Column, int Row)[] CableStarts => Answers.CableStarts;

    public static readonly Ink[] CableColours = [0xd8402f, 0x3a78d8, 0xe0c040, 0x4fbf5a, 0xe0e0d8, 0x9a5fd0];

    public void PaintInto(Gallery gallery) => Breadboard(gallery.CloseUp("ep06/breadboard", new(720, 120, 2200)));

    static void Breadboard(Painting view)
    {
        var board = Rect(200, 200, 1040, 460, 18);
        view.Layer("board", at =>
        {
            // The stores' concrete round the intercom's wall box, which the board sits in once its speaker is off.
            at.Plating(view.All.Inset(-60), 300, 220, Ep05.Shelter.Concrete);
            at.Stains(view.All, 10, Ink.Black.Alpha(0.3f));
            at.Streaks(view.All, 16, Ink.Black.Alpha(0.25f));
            var box = Rect(166, 166, 1290, 690, 8);
            at.Solid(box.Inset(-16), Material.Painted(0x8a8a7a), 4, 8);
            at.Worn(box.Inset(-16), 1.8f);
            at.Opening(box, 0, 70, Material.DarkSteel, end =>
            {
                at.Fill(end, Material.DarkSteel.Shaded(Paint.Down, -0.35f, -0.6f));
                at.Scratches(end, 12);
            });
            // The harness that feeds the board, tied along the top of the box.
            foreach (var (y, ink) in new[] { (182f, (Ink)0x1a1a1a), (192f, (Ink)0x3a3a34), (200f, (Ink)0x5a2a22) })
            {
                at.Tube(Curve(160, y, 500, y + 4, 900, y - 2, 1250, y + 3), Material.Plastic(ink), 8);
            }
            foreach (var x in (float[])[330, 620, 910, 1180]) at.Solid(Around(x, 192, 10, 34, 3), Material.Plastic(0xd8d0b8), 1);
            at.Shadow(board.Inset(-14), 26, 0.7f);
            at.Solid(board, Material.Plastic(0xe8e2d0), 6);
            // Years of hands on the board's face: grime gathered at its foot, scuffs, and the screws that hold it in its box.
            at.Within(board, () =>
            {
                at.Stains(Rect(200, 560, 1040, 100), 6, ((Ink)0x3a3020).Alpha(0.12f));
                at.Scratches(Rect(200, 260, 1040, 400), 24);
                at.Fill(board, Paint.Down(Ink.Black.Alpha(0), Ink.Black.Alpha(0), ((Ink)0x1c140b).Alpha(0.18f)));
            });
            foreach (var x in (float[])[222, 1218]) at.Screw(x, 640, 7);
            at.Solid(Rect(200, 200, 1040, 60, 18), Material.Plastic(0x2a3236), 4);
            for (var column = 0; column < Columns; column++)
            {
                var (x, _) = (Socket(column, 0).X, 0);
                at.Fill(Rect(x - 30, 274, 60, 372, 10), ((Ink)0xd0c8b0).Alpha(0.6f));
                at.Fill(Glyphs($"{column + 1}", x, 665, 18), 0x5a5a50);
                at.Recess(Circle(x, 230, 16), Material.Rubber, 4);
                for (var row = 0; row < Rows; row++) at.Recess(Around(Socket(column, row).X, Socket(column, row).Y, 34, 34, 6), Material.Rubber, 5);
            }
            // The tray for the cables, and the two ports where the aerial's red and blue leads go in.
            at.Recess(Rect(200, 690, 1040, 130, 16), Material.DarkSteel, 8);
            at.Solid(Rect(1270, 260, 140, 360, 12), Material.Painted(0x3a4044), 4);
            at.Recess(Circle(1340, 340, 30), Material.Rubber, 6);
            at.Recess(Circle(1340, 520, 30), Material.Rubber, 6);
            at.Stroke(Circle(1340, 340, 38), (Ink)0xd8402f, 6);
            at.Stroke(Circle(1340, 520, 38), (Ink)0x3a78d8, 6);
            at.Cable(1340, 260, 1340, 0, 0, 0x1a1a1a, 12);
            at.Gland(1340, 262, 10);
            at.Screws(Rect(1270, 260, 140, 360), 16, 6);
            at.Dusted(210, 1230, 204, 8);
            at.Handled(Rect(200, 690, 1040, 130), 8);
        });
        for (var column = 0; column < Columns; column++)
        {
            var x = Socket(column, 0).X;
            view.Layer($"lamp-{column}", at => at.LitLed(x, 230, 12, 0x6fffb0)).Hidden();
            for (var row = 0; row < Rows; row++)
            {
                var socket = Socket(column, row);
                // Each socket takes a pin dropped anywhere in its own cell, so that a drop near a hole still seats.
                view.Spot($"socket-{row}-{column}", Around(socket.X, socket.Y, 78, 78));
                view.Layer($"lit-{row}-{column}", at => at.Glowing(() => at.Fill(Around(socket.X, socket.Y, 26, 26, 5), (Ink)0x6fffb0))).Hidden();
            }
        }
        // A lead stays in its port once fitted; the unseen marks beside them tell the board that both are in.
        view.Layer("red-plugged", at => Plug(at, 1340, 340, 0xd8402f)).Hidden();
        view.Layer("blue-plugged", at => Plug(at, 1340, 520, 0x3a78d8)).Hidden();
        view.Spot("red-fitted", Around(1340, 340, 60, 60));
        view.Spot("blue-fitted", Around(1340, 520, 60, 60));
        view.Spot("red-port", Around(Answers.Port(blue: false).X, Answers.Port(blue: false).Y, 100, 100));
        view.Spot("blue-port", Around(Answers.Port(blue: true).X, Answers.Port(blue: true).Y, 100, 100));
        foreach (var (index, (column, row)) in CableStarts.Index())
        {
            var (left, right) = (Socket(column, 0).X, Socket(column + 1, 0).X);
            var y = Socket(0, row).Y;
            view.Layer($"cable-{index}", at => Cable(at, left, right, y, CableColours[index]));
        }
        // The cover is tapped over the plate alone, not over the soft shadow it throws.
        view.Layer("cover", at => Cover(at, board.Inset(-6))).Area(board.Inset(-5.6f));
        view.Ambient(0x5a666c, vignette: 0.68f);
        view.Light(720, 300, 760, 460, Ep05.Shelter.Tube, 0.8f);
        view.Light(1340, 440, 200, 260, Ep05.Shelter.Tube, 0.45f);
    }

    /// <summary>
    /// The board's service cover: a pressed steel plate with a raised middle, vent slots at either end, a worn plate and the
    /// mains mark, screwed down at its corners and marked by every screwdriver that has had it off.
    /// </summary>
    static void Cover(Brush at, Shape plate)
    {
        var steel = Material.Painted(0x6a7478);
        at.Shadow(plate.Moved(6, 10), 10, 0.35f);
        at.Solid(plate, steel, 6);
        var (left, right, top, bottom) = (plate.Left, plate.Right, plate.Top, plate.Bottom);
        // The pressing: a raised field inside a sunk groove, so the broad plate holds stiff.
        var field = Rect(left + 150, top + 50, plate.Width - 300, plate.Height - 100, 22);
        at.Gap(field.Inset(-10), 4);
        at.Solid(field, steel.Shade(0.06f), 8);
        at.Within(field, () => at.Fill(field, Paint.Down(Ink.White.Alpha(0.06f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.16f))));
        foreach (var x in (float[])[left + 38, right - 112])
        {
            at.Recess(Rect(x, top + 70, 74, plate.Height - 140, 10), steel.Shade(-0.5f), 4);
            at.Louvres(Rect(x + 10, top + 82, 54, plate.Height - 164), 12);
        }
        // A strip of hazard paint along the foot of the field, scraped through where fingers have prised at the edge.
        at.Within(Rect(left + 150, bottom - 44, plate.Width - 300, 24), () =>
        {
            at.HazardStripes(Rect(left + 150, bottom - 44, plate.Width - 300, 24), 36);
            at.Chips(Rect(left + 150, bottom - 44, plate.Width - 300, 24), 18, 0x3a4044);
        });
        at.Placard(Rect(left + 190, top + 76, 170, 56, 4), 0xc8c4b4, Rect(left + 206, top + 94, 60, 8, 3) + Rect(left + 206, top + 110, 110, 8, 3) + Circle(left + 334, top + 104, 10), 0x2a3036);
        at.WarningSign(720, 430, 60, Exit.Bolt(720, 430, 36));
        at.Stencil(Rect(660, 520, 120, 10, 4) + Rect(690, 540, 60, 10, 4), 0x1b1d20, 0.45f);
        foreach (var x in (float[])[left + 24, right - 24])
        {
            foreach (var y in (float[])[top + 24, bottom - 24])
            {
                // Bright crescents round each screw where a driver slipped, and a run of grime from it.
                at.Stroke(Arc(x, y, 16, at.Dice.Between(0, 360), 120), ((Ink)0xc8d0d0).Alpha(0.45f), 2);
                at.Stroke(Arc(x, y, 20, at.Dice.Between(0, 360), 80), ((Ink)0xc8d0d0).Alpha(0.3f), 1.5f);
                if (y < top + 40) at.Bleed(x, y + 14, 60, 5, 0x3a2a20);
                at.Screw(x, y, 9);
            }
        }
        at.Worn(plate, 1.6f);
        at.Chips(plate, 14, 0x2a3034);
        at.Within(plate, () =>
        {
            at.Dust(Rect(left, top, plate.Width, 26), 1.1f);
            at.Handled(Rect(left, top + 40, 160, plate.Height - 80), 8);
            at.Handled(Rect(right - 160, top + 40, 160, plate.Height - 80), 6);
            at.Fill(plate, Paint.Radial(((Ink)0xd8f0e6).Alpha(0.08f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.18f)));
        });
        at.LitEdge(Line(left + 24, top + 2, right - 24, top + 2), Ep05.Shelter.Tube, 3, 0.55f);
        at.Note(Rect(980, 560, 200, 80), -3, () => at.Scribble(Rect(996, 574, 170, 50), 3));
        at.Tape(1080, 562, 60, 0);
    }

    static void Plug(Brush at, float x, float y, Ink colour)
    {
        at.Dome(Circle(x, y, 26), Material.Plastic(colour));
        at.Tube(Curve(x - 26, y, x - 60, y + 20, x - 50, y + 60), Material.Plastic(colour), 14);
    }

    /// <summary>A short jumper lead with a pin at each end, its ends over two neighbouring sockets.</summary>
    public static void Cable(Brush at, float left, float right, float y, Ink colour)
    {
        var plastic = Material.Plastic(colour);
        at.Shadow(Rect(left - 20, y - 16, right - left + 40, 40, 16), 12, 0.45f);
        at.Tube(Curve(left, y - 6, (left + right) / 2, y - 36, right, y - 6), plastic, 12);
        foreach (var x in new[] { left, right })
        {
            at.Rod(Around(x, y, 26, 30, 6), plastic, upright: true);
            at.Fill(Around(x, y + 2, 8, 8, 2), Material.Chrome.Ink);
        }
    }
}
