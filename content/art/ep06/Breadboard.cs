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
            // The conduit that brings the aerial's line down the wall to the box.
            at.Pipe(Material.Painted(0x6a7068), 22, 1340, -40, 1340, 150);
            at.Solid(Around(1340, 72, 40, 14, 3), Material.DarkSteel, 2);
            var box = Rect(166, 166, 1290, 690, 8);
            at.Shadow(box.Inset(-16).Moved(8, 14), 22, 0.6f);
            at.Solid(box.Inset(-16), Material.Painted(0x8a8a7a), 4, 8);
            at.Worn(box.Inset(-16), 1.8f);
            at.LitEdge(Line(150, 151, 1456, 151), Ep05.Shelter.Tube, 3, 0.5f);
            at.Dusted(150, 1456, 152, 9);
            at.Bleed(300, 158, 40, 5, 0x3a2a20);
            at.Bleed(1120, 158, 56, 6, 0x3a2a20);
            at.Opening(box, 0, 70, Material.DarkSteel, end =>
            {
                at.Fill(end, Material.DarkSteel.Shaded(Paint.Down, -0.35f, -0.6f));
                at.Scratches(end, 12);
            });
            at.Cobweb(168, 168, 70);
            // The growth has found the seam at the foot of the box, as it has the stores' walls.
            Ep05.Shelter.Creeping(at, 20, 860, 200, -20);
            // The harness that feeds the board, tied along the top of the box, one run of it dropping to the lamp rail.
            foreach (var (y, ink) in new[] { (182f, (Ink)0x1a1a1a), (192f, (Ink)0x3a3a34), (200f, (Ink)0x5a2a22) })
            {
                at.Tube(Curve(160, y, 500, y + 4, 900, y - 2, 1250, y + 3), Material.Plastic(ink), 8);
            }
            foreach (var x in (float[])[330, 620, 910, 1180]) at.Solid(Around(x, 192, 10, 34, 3), Material.Plastic(0xd8d0b8), 1);

            // The board itself: an old green-masked patch board on stand-offs in its box, its lamps along a rail at the top.
            at.Shadow(board.Inset(-14).Moved(4, 12), 26, 0.75f);
            at.Mask(board, 0x263e2e, 6);
            at.Within(board, () =>
            {
                for (var column = 0; column < Columns; column++)
                {
                    // Each column's sockets share one printed bus, which runs up to that column's lamp.
                    var x = Socket(column, 0).X;
                    at.Trace(Line(x, 256, x, 634), 6);
                    at.Trace(Line(x + 40, 276, x + 40, 644), 2.5f, 0.55f);
                    at.Printed(Rect(x - 33, 268, 66, 382, 9), 1.4f, 0.7f);
                    for (var row = 0; row < Rows; row++)
                    {
                        var y = Socket(column, row).Y;
                        at.Trace(Line(x + 24, y + 12, x + 32, y + 20, x + 40, y + 20), 2, 0.5f);
                        at.Fill(Circle(x + 40, y + 20, 3), ((Ink)0x0c120e).Alpha(0.7f));
                    }
                }
                // The room's lamp falls on the middle of the grid, and the grime of hands gathers at the board's foot.
                at.Fill(Oval(700, 420, 560, 260), Paint.Radial(((Ink)0xd8f0e6).Alpha(0.1f), ((Ink)0xd8f0e6).Alpha(0.04f), Ink.White.Alpha(0)), 40);
                at.Stains(Rect(200, 560, 1040, 100), 6, ((Ink)0x1c1408).Alpha(0.2f));
                at.Scratches(Rect(200, 260, 1040, 400), 30);
                at.Handled(Rect(260, 420, 920, 220), 10);
                at.Fill(board, Paint.Down(Ink.Black.Alpha(0), Ink.Black.Alpha(0), ((Ink)0x0c0a06).Alpha(0.3f)));
            });
            for (var column = 0; column < Columns; column++)
            {
                for (var row = 0; row < Rows; row++)
                {
                    var socket = Socket(column, row);
                    at.Pad(Around(socket.X, socket.Y, 46, 46, 11), at.Dice.Between(0.25f, 0.85f));
                    at.Recess(Around(socket.X, socket.Y, 34, 34, 6), Material.Rubber, 5);
                }
            }
            // The small parts round the edge of the board: a row of resistors down the left, a can and a charred one by the ports.
            foreach (var (i, y) in Spread(320, 610, 4).Index())
            {
                at.Resistor(228, y, 34, 90, 0x8a4a20, 0x1a1a1a, i % 2 == 0 ? (Ink)0xd8402f : (Ink)0xe0a030, 0xc8a040);
            }
            at.Capacitor(1210, 330, 18, 0x2a4a8a);
            at.Printed(Ring(1210, 330, 23, 21.5f));
            at.Resistor(1208, 470, 34, 90, 0x8a4a20, 0x1a1a1a, 0xe0a030, 0xc8a040);
            at.Resistor(1208, 560, 34, 90, 0x3a2a1a, 0x1a1a1a, 0x2a1a10, 0x4a3a20);
            // Where the part beside the ports once ran hot, browning the mask and the pads beside it.
            at.Scorch(1212, 585, 40);
            at.Dust(Rect(206, 262, 1028, 390), 0.18f);
            at.Printed(Poly(214, 278, 230, 278, 222, 290));
            at.Printed(Glyphs("+", 1210, 420, 16));
            foreach (var x in (float[])[222, 1218])
            {
                at.Pad(Circle(x, 640, 13));
                at.Screw(x, 640, 7);
            }
            at.Dusted(206, 1234, 262, 7);
            at.LitEdge(Line(218, 261, 1222, 261), Ep05.Shelter.Tube, 2, 0.35f);

            // The lamp rail: a strip of dark steel with a bezel for each column's lamp, wired in at its left end.
            var rail = Rect(200, 200, 1040, 60, 18);
            at.Solid(rail, Material.DarkSteel, 4);
            at.Within(rail, () => at.Fill(rail, Paint.Down(Ink.White.Alpha(0.1f), Ink.White.Alpha(0), Ink.Black.Alpha(0.2f))));
            at.LitEdge(Line(218, 202, 1222, 202), Ep05.Shelter.Tube, 3, 0.7f);
            at.Solid(Rect(206, 208, 38, 44, 5), Material.Plastic(0xd8d0b8), 2);
            foreach (var y in (float[])[222, 234, 246]) at.Fill(Circle(225, y, 3), ((Ink)0x2a2a24).Alpha(0.8f));
            // One run of the harness drops out of its ties into the rail's connector.
            foreach (var (x, ink) in new[] { (214f, (Ink)0x1a1a1a), (224f, (Ink)0x5a2a22), (234f, (Ink)0x3a3a34) })
            {
                at.Tube(Curve(x - 36, 186, x - 6, 192, x, 212), Material.Plastic(ink), 6);
            }
            at.Solid(Rect(208, 206, 34, 8, 2), Material.Plastic(0xc8c0a8), 1);
            for (var column = 0; column < Columns; column++)
            {
                var x = Socket(column, 0).X;
                at.Solid(Circle(x, 230, 21), Material.Chrome.Shade(-0.25f), 2);
                at.Recess(Circle(x, 230, 16), Material.Rubber, 4);
                at.Dome(Circle(x, 230, 12), Material.Plastic(((Ink)0x6fffb0).Darker(0.78f)));
            }

            // The rail under the board with its printed column numbers, and the tray for the cables beneath.
            var strip = Rect(196, 652, 1048, 30, 4);
            at.Solid(strip, Material.DarkSteel.Shade(-0.2f), 2);
            at.LitEdge(Line(200, 653, 1240, 653), Ep05.Shelter.Tube, 2, 0.45f);
            for (var column = 0; column < Columns; column++)
            {
                at.Fill(Glyphs($"{column + 1}", Socket(column, 0).X, 665, 18), (Ink)0xf4eed6);
            }
            at.Recess(Rect(200, 690, 1040, 130, 16), Material.DarkSteel, 8);
            at.Within(Rect(200, 690, 1040, 130, 16), () =>
            {
                for (var x = 220f; x < 1240; x += 30) at.Fill(Rect(x, 702, 12, 106, 5), ((Ink)0x0a0e12).Alpha(0.16f));
                at.Dust(Rect(200, 780, 1040, 40), 0.7f);
                at.Scratches(Rect(200, 700, 1040, 110), 14);
            });
            at.LitEdge(Line(210, 821, 1230, 821), Ep05.Shelter.Tube, 2, 0.3f);
            at.Handled(Rect(200, 690, 1040, 130), 8);
            // What falls from a board being worked: clipped lead ends and beads of solder, swept to the tray's corners.
            foreach (var (x, y, angle) in new[] { (236f, 800f, 20f), (262f, 806f, -35f), (1196f, 798f, 70f), (1212f, 808f, 5f), (640f, 812f, -10f) })
            {
                at.Turned(angle, x, y, () => at.Stroke(Line(x - 8, y, x + 8, y), Material.Chrome.Ink.Darker(0.45f), 1.5f));
            }
            foreach (var (x, y) in new[] { (248f, 794f), (1184f, 806f), (700f, 809f), (980f, 804f) })
            {
                at.Dome(Circle(x, y, 2.5f), Material.Metal(0x9a9c94));
            }

            // The aerial's panel: its two ports ringed in their leads' colours, each wired across into the board's edge.
            foreach (var (y, ink) in new[] { (340f, (Ink)0xd8402f), (520f, (Ink)0x3a78d8) })
            {
                at.Tube(Curve(1272, y + 40, 1250, y + 42, 1232, y + 30), Material.Plastic(ink.Darker(0.35f)), 7);
                at.Pad(Circle(1230, y + 28, 7));
            }
            at.Solid(Rect(1270, 260, 140, 360, 12), Material.Painted(0x3a4044), 4);
            at.Worn(Rect(1270, 260, 140, 360, 12), 1.2f);
            at.Recess(Circle(1340, 340, 30), Material.Rubber, 6);
            at.Recess(Circle(1340, 520, 30), Material.Rubber, 6);
            at.Stroke(Circle(1340, 340, 38), (Ink)0xd8402f, 6);
            at.Stroke(Circle(1340, 520, 38), (Ink)0x3a78d8, 6);
            at.Tube(Line(1340, 160, 1340, 262), Material.Plastic(0x1a1a1a), 12);
            at.Gland(1340, 262, 10);
            at.Screws(Rect(1270, 260, 140, 360), 16, 6);
            at.LitEdge(Line(1282, 262, 1398, 262), Ep05.Shelter.Tube, 2, 0.45f);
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
        // The cover is tapped over the plate alone, not over the soft shadow it throws. It stops short of the rail under the
        // board, so that the column numbers printed there show with the cover on.
        view.Layer("cover", at => Cover(at, Rect(194, 194, 1052, 458, 22))).Area(board.Inset(-5.6f));
        view.Ambient(0x5a666c, vignette: 0.68f);
        view.Light(720, 380, 720, 440, Ep05.Shelter.Tube, 0.9f);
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
        at.Within(field, () =>
        {
            at.Fill(field, Paint.Down(Ink.White.Alpha(0.06f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.16f)));
            // The room's tube, caught faintly in the pressing as a soft slanting band.
            at.Fill(Poly(left + 420, top, left + 560, top, left + 380, bottom, left + 240, bottom), ((Ink)0xd8f0e6).Alpha(0.05f), 30);
            at.Fill(Rect(left + 150, bottom - 120, plate.Width - 300, 70), Paint.Down(((Ink)0x1c140b).Alpha(0), ((Ink)0x1c140b).Alpha(0.14f)));
        });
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
