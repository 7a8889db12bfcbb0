/*
 * Paints the junction box close-up. The wall, housing and empty 3 by 5 grid form one fixed layer;
 * each wire from Answers then gets a layer of its own, followed by the status lamps and, last, the
 * cover that lies over the board. WireCell is the one source of cell positions for both the
 * recesses and the wires. Board is the shared measure for the housing and cover, which are grown
 * from it.
 */
using Coldbloom.Scenes.Ep04;
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>The junction box: its grid of cells and the wires laid across them.</summary>
sealed class WiresCloseUp : IPainter
{
    /// <summary>
    /// Cells are 150 wide at a pitch of 160, which leaves gaps of 10. Row 0, column 0 is centred on
    /// (390, 260) and the last cell, row 2, column 4, on (1030, 580).
    /// </summary>
    public static Shape WireCell(int row, int column) => Around(390 + column * 160, 260 + row * 160, 150, 150, 14);

    public void PaintInto(Gallery gallery) => Wires(gallery.CloseUp("ep04/wires"));

    static void Wires(Painting view)
    {
        var board = Rect(260, 130, 920, 540, 16);
        view.Layer("box", at =>
        {
            TileWall(at, view.All, Material.Painted(0x7c7890));
            at.Stains(view.All, 8, ((Ink)0x1a1626).Alpha(0.25f));
            // Darkens the top and bottom of the wall and leaves the middle clear. It comes before
            // the tray, conduits and box so that they are not dimmed.
            at.Fill(view.All, Paint.Down(Ink.Black.Alpha(0.25f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.4f)));
            at.CableTray(Rect(-40, 20, 1520, 50), 120, Material.DarkSteel, 0x1b2127, 0x6a3a8a, 0x2a3036);
            // Both upper conduits run down to y 110, past the housing's top edge at 90, so the
            // housing painted afterwards hides their ends.
            at.Conduit(24, 520, 60, 520, 110);
            at.Conduit(24, 920, 60, 920, 110);
            at.Conduit(20, 1440, 560, 1300, 560, 1300, 860);
            // A negative inset grows the shape: the board's 260 to 1180 becomes 220 to 1220.
            var box = board.Inset(-40);
            at.Housing(box, Material.Painted(0x6a6e80), 24, 8);
            at.Worn(box, 1.4f);
            // Clipping keeps the streaks and dust from spilling onto the wall.
            at.Within(box, () =>
            {
                at.Streaks(box, 8, ((Ink)0x3a2a1a).Alpha(0.5f));
                at.Dust(Rect(box.Left, box.Top, box.Width, 30), 1.2f);
                at.Handled(Rect(box.Left, box.MidY - 100, box.Width, 200), 16);
            });
            at.LitEdge(Line(box.Left + 24, box.Top + 3, box.Right - 24, box.Top + 3), Warm, 3, 0.6f);
            at.Screws(box, 16, 7);
            at.HazardStripes(Rect(box.Left, box.Bottom - 22, 140, 18), 26);
            at.HazardStripes(Rect(box.Right - 140, box.Bottom - 22, 140, 18), 26);
            at.Recess(board, Material.Painted(0x1c1e26), 14);
            for (var row = 0; row < 3; row++)
            {
                for (var column = 0; column < 5; column++) at.Recess(WireCell(row, column).Inset(6), Material.Painted(0x262a36), 4);
            }
            // The terminals sit at y 420, the middle of row 1, one on each side of the grid. The
            // test against 720 picks the outer end of each lead, 200 or 1240, which is 20 beyond
            // the housing.
            foreach (var (x, y) in new[] { (280f, 420f), (1160f, 420f) })
            {
                at.Solid(Around(x, y, 50, 70, 8), Material.Brass, 3, 6);
                at.Tube(Line(x < 720 ? 200 : 1240, y, x, y), Material.Plastic(0xd8402f), 16);
            }
            at.DropShadow(Rect(600, 720, 240, 80, 10), 8);
            at.Solid(Rect(600, 720, 240, 80, 10), ConsoleSteel, 3);
            at.Screws(Rect(600, 720, 240, 80), 10, 4);
            at.Mycelium(1440, 860, 220, -140, 40, 5);
        });
        // A layer's number is the wire's place in Answers.Wires, so reordering that list renames
        // the layers.
        foreach (var (index, (row, column, sides)) in Answers.Wires.Index())
        {
            var cell = WireCell(row, column);
            view.Layer($"wire-{index}", at =>
            {
                at.Solid(cell.Inset(10), Material.Painted(0x3a3f52), 3, 4);
                var (cx, cy) = (cell.MidX, cell.MidY);
                // Each letter becomes the midpoint of one cell edge, and any letter but L, R or U
                // counts as the bottom. The code below reads two ends, so a shorter sides value
                // would throw.
                var ends = sides.Select(side => side switch
                {
                    'L' => new Vector2(cell.Left, cy),
                    'R' => new Vector2(cell.Right, cy),
                    'U' => new Vector2(cx, cell.Top),
                    _ => new Vector2(cx, cell.Bottom),
                }).ToArray();
                // A bend runs from each of its edges straight in to the pin, so the pin shows which two edges it joins.
                var wire = Answers.IsStraight(sides) ? Line(ends[0].X, ends[0].Y, ends[1].X, ends[1].Y)
                    : Line(ends[0].X, ends[0].Y, cx, cy, ends[1].X, ends[1].Y);
                at.Tube(wire, Material.Copper, 20);
                // The pin goes on after the tube so that it covers the corner of a bend.
                at.Dome(Circle(cx, cy, 12), Material.Brass);
            }).Area(cell);
        }
        // Takes in the whole board, and so overlaps the area of every wire.
        view.Spot("board-done", board).Hidden();
        view.Layer("led-alert", at => at.LitLed(660, 760, 18, Ink.Alarm)).Area(Around(660, 760, 50, 50));
        view.Layer("led-clear", at => at.LitLed(780, 760, 18, Ink.Teal)).Area(Around(780, 760, 50, 50)).Hidden();
        view.Layer("cover", at =>
        {
            // Grown by 36 where the housing is grown by 40, so a rim of 4 stays visible around the
            // closed cover.
            var cover = board.Inset(-36);
            at.Shadow(cover.Moved(10, 14), 20, 0.6f);
            at.Solid(cover, Material.Painted(0x767a8c), 5);
            at.Worn(cover, 1.5f);
            foreach (var screw in new[] { (cover.Left + 30, cover.Top + 30), (cover.Right - 30, cover.Top + 30), (cover.Left + 30, cover.Bottom - 30), (cover.Right - 30, cover.Bottom - 30) })
            {
                at.Solid(Circle(screw.Item1, screw.Item2, 16), Material.Steel, 2, 3);
                at.Fill(Polygon(screw.Item1, screw.Item2, 8, 6), 0x1b1d20);
            }
            at.Fill(Polygon(720, 380, 90, 3).Turned(-90), 0xffd84a);
            at.Fill(Poly(730, 320, 690, 400, 720, 400, 700, 460, 752, 370, 722, 370), 0x1b1d20);
            at.Within(cover, () =>
            {
                at.Stroke(cover.Inset(56), ((Ink)0x4a4e60).Alpha(0.6f), 4);
                at.Seam(Line(cover.Left + 60, cover.Bottom - 70, cover.Right - 60, cover.Bottom - 70), 2, 0.7f);
                // Two values from Spread are just its ends, so the stains start at the upper two
                // screws.
                foreach (var x in Spread(cover.Left + 30, cover.Right - 30, 2)) at.Bleed(x, cover.Top + 30, 120, 7);
                at.Handled(Rect(cover.Left, cover.MidY - 80, 200, 240), 14);
                at.Handled(Rect(cover.Right - 200, cover.MidY - 80, 200, 240), 14);
                at.Dust(Rect(cover.Left, cover.Top, cover.Width, 30), 1.2f);
                at.LitEdge(Line(cover.Left + 30, cover.Top + 3, cover.Right - 30, cover.Top + 3), Warm, 3, 0.8f);
            });
        }).Area(board.Inset(-36));
        view.Ambient(0x8c90a6, 0.68f);
        view.Light(720, 400, 800, 600, 0xdfe6ff, 0.7f);
        view.Light(1300, 80, 500, 380, Lilac, 0.4f);
    }
}
