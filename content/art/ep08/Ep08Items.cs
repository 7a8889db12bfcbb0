/*
 * Registers one picture per inventory item in a shared gallery set and holds the static painters
 * that draw them. PaintInto gives each layer a callback that first moves, scales and turns the
 * brush and only then calls a painter, so the painters need not know where they land. They keep no
 * state: the charge flag and the lift come in as arguments. PunchedCard is CardOver on a fixed
 * sheet, and Crank joins CrankArm to CrankHandle, so a change to either part shows in the
 * assembled crank too.
 */
using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Art.Ep08;

/// <summary>What Wren can carry in the laboratory. Each is painted about the origin, so that rooms and close-ups can show it too.</summary>
sealed class Ep08Items : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep08/items");
        // The flat and charged pictures of an item share position, scale and angle, so swapping
        // them changes the charge marks and moves nothing. Keep both lines of a pair in step.
        items.Layer("flat-cell", at => at.At(200, 200, 1, -20, () => Cell(at, charged: false)));
        items.Layer("charged-cell", at => at.At(200, 200, 1, -20, () => Cell(at, charged: true)));
        items.Layer("flat-pack", at => at.At(200, 210, 1, -8, () => Pack(at, charged: false)));
        items.Layer("charged-pack", at => at.At(200, 210, 1, -8, () => Pack(at, charged: true)));
        items.Layer("lunch-tin", at => at.At(200, 210, 1, 6, () => LunchTin(at)));
        items.Layer("punched-card", at => at.At(200, 200, 1.1f, -10, () => PunchedCard(at)));
        items.Layer("address-card", at => at.At(200, 200, 1.1f, 8, () => AddressCard(at)));
        items.Layer("crank-handle", at => at.At(200, 200, 1, -30, () => CrankHandle(at)));
        items.Layer("crank-arm", at => at.At(200, 200, 1, 20, () => CrankArm(at)));
        items.Layer("crank", at => at.At(200, 200, 0.9f, 0, () => Crank(at)));
        items.Layer("ration-bar", at => at.At(200, 200, 1.05f, -14, () => RationBar(at)));
        items.Layer("biscuits", at => at.At(200, 200, 1, 0, () => Biscuits(at)));
    }

    /// <summary>A fat cell with a round cap and a dial on its side.</summary>
    public static void Cell(Brush at, bool charged, float lift = 0)
    {
        at.Rod(Around(0, -138, 70, 40, 10), Material.Chrome, upright: true, lift: lift);
        at.Rod(Around(0, 10, 190, 260, 26), Material.Plastic(0x8a3a22), upright: true, lift: lift);
        at.Rod(Around(0, -90, 190, 56, 20), Material.Brass, upright: true);
        at.Solid(Circle(0, 40, 54), Material.Paper, 3, 4);
        // The dial's scale starts at -220 degrees and sweeps 260, ending at 40; the green band
        // starts at 10 and sweeps 30, ending at 40 as well. A charged needle thus stands at the
        // top of the green, and a flat one at the start of the scale.
        var reading = charged ? 40f : -220;
        at.Stroke(Arc(0, 40, 40, -220, 260), ((Ink)0x1b1d20).Alpha(0.5f), 4);
        at.Stroke(Arc(0, 40, 40, 10, 30), 0x2f9e6e, 6);
        at.Stroke(Line([new(0, 40), Polar(0, 40, 38, reading)]), 0xb8352a, 5);
        if (charged)
        {
            at.Glow(0, -130, 80, Ink.Teal, 0.6f);
            at.Neon(Around(0, -140, 44, 10, 5), Ink.Teal, 6);
        }
    }

    /// <summary>A long pack with a strap, its lamp dark or lit.</summary>
    public static void Pack(Brush at, bool charged, float lift = 0)
    {
        at.Tube(Curve(-120, -70, -60, -170, 60, -170, 120, -70), Material.Cloth(0x4a4030), 20, lift);
        at.Plump(Around(0, 20, 320, 170, 30), Material.Plastic(0x5e6a4a), 18, lift);
        // The steel plate, 110 wide, has to come after these ribs, because it covers the middles
        // of the inner two, at about -37 and 37.
        foreach (var x in Spread(-110, 110, 4)) at.Rod(Around(x, 20, 18, 150, 8), Material.Plastic(0x4a553a));
        at.Solid(Around(0, 20, 110, 50, 8), Material.Steel, 2, 3);
        if (charged)
        {
            at.LitLed(0, 20, 16, Ink.Teal);
            at.Glow(0, 20, 130, Ink.Teal, 0.45f);
        }
        else at.Led(0, 20, 16, Ink.Alarm, isOn: false);
    }

    public static void LunchTin(Brush at, float lift = 0)
    {
        at.Plump(Around(0, 30, 330, 200, 26), Material.Painted(0x3a6ea8), 18, lift);
        // The lid is 340 wide on a body of 330, so it overhangs by 5 on each side.
        at.Solid(Around(0, -70, 340, 50, 16), Material.Painted(0x4a80bc), 4, lift);
        at.Tube(Curve(-60, -96, -40, -150, 40, -150, 60, -96), Material.Chrome, 14, lift);
        at.Solid(Around(0, 40, 160, 90, 10), Material.Paper, 2, 3);
        at.Fill(Around(0, 40, 120, 8) + Around(0, 62, 80, 8), ((Ink)0x1b1d20).Alpha(0.5f));
        at.Worn(Around(0, 30, 330, 200), 1.5f);
    }

    /// <summary>
    /// The card that reads the chart, cut to the chart's own shape: the same blue square in its corner and the same grid of
    /// squares ruled on it, four of them punched out where the iron door's digits stand.
    /// </summary>
    public static void PunchedCard(Brush at, float lift = 0) => CardOver(at, Around(0, 0, 360, 283, 10), lift);

    /// <summary>The punched card laid over a sheet the size of the chart.</summary>
    public static void CardOver(Brush at, Shape sheet, float lift)
    {
        // Pen widths and corners are multiples of this unit, so the card looks alike at any sheet
        // size. PunchedCard's sheet gives 360 / 320 = 1.125.
        var line = sheet.Width / 320;
        var grid = Chart.Grid(sheet);
        var (cellWidth, cellHeight) = (grid.Width / Chart.Columns, grid.Height / Chart.Rows);
        // Rows and columns count from zero, and the added half centres the shape in its square;
        // size is the share of the square it fills. Within CardOver this local function hides the
        // class's own Cell painter.
        Shape Cell(int row, int col, float size) =>
            Around(grid.Left + (col + 0.5f) * cellWidth, grid.Top + (row + 0.5f) * cellHeight, cellWidth * size, cellHeight * size, line * 2);
        // The holes are cut out of the shape itself, so shadow, fill and outline all leave them
        // open and whatever lies beneath shows through. A hole takes 0.74 of its square and the
        // ruled outline 0.95, which leaves a rim of card between them.
        var card = Rect(sheet.Left, sheet.Top, sheet.Width, sheet.Height, line * 4)
            - Group(Chart.Holes.Select(hole => Cell(hole.Row, hole.Col, 0.74f)));
        at.Shadow(card.Moved(lift / 2 + line * 2, lift + line * 3), line * 4, 0.4f);
        at.Fill(card, Paint.Down(0xf2e6c0, 0xd9c898));
        for (var row = 0; row < Chart.Rows; row++)
        {
            for (var col = 0; col < Chart.Columns; col++) at.Stroke(Cell(row, col, 0.95f), ((Ink)0x8a7a50).Alpha(0.45f), line);
        }
        at.Stroke(card, 0x8a7a50, line * 1.2f);
        var mark = Chart.Mark(sheet);
        at.IronMark(mark.X, mark.Y, mark.Z);
    }

    /// <summary>A drawing of the gate's address: the sliding blocks as they must stand.</summary>
    public static void AddressCard(Brush at, float lift = 0)
    {
        var card = Around(0, 0, 340, 260, 12);
        at.Shadow(card.Moved(lift / 2 + 4, lift + 6), 10, 0.4f);
        at.Fill(card, Paint.Down(0xf4eedc, 0xdcd2b8));
        at.Stroke(card, 0x8a7a50, 2);
        // This area sits 10 below the card's middle and leaves 25 of paper at the sides, 35 above
        // and 15 below.
        Blocks.Diagram(at, Around(0, 10, 290, 210), drawn: true);
    }

    /// <summary>A turned wooden grip on a brass ferrule, and the steel pin below it threaded to screw into the arm.</summary>
    public static void CrankHandle(Brush at, float lift = 0)
    {
        var pin = Around(0, 96, 34, 92, 6);
        if (lift > 0) at.DropShadow(Around(0, 10, 100, 260, 40), lift);
        at.Rod(pin, Material.Steel, upright: true);
        foreach (var y in Spread(96, 136, 6)) at.Stroke(Line(-17, y, 17, y + 4), ((Ink)0x1b2228).Alpha(0.6f), 3);
        at.Rod(Around(0, 62, 64, 20, 5), Material.DarkSteel, upright: false);
        var grip = Svg("M-30 50 Q-44 20 -46 -30 Q-52 -100 -40 -130 Q-26 -156 0 -156 Q26 -156 40 -130 Q52 -100 46 -30 Q44 20 30 50 Z");
        at.Rod(grip, Material.Wood(0xa8743c, upright: true), upright: true);
        at.Within(grip, () =>
        {
            foreach (var y in (float[])[-96, -60]) at.Seam(Line(-50, y, 50, y), 2.5f, 0.7f);
            at.Fill(Oval(-16, -110, 10, 30), Ink.White.Alpha(0.25f), 6);
        });
        // The ferrule must follow grip and pin: it spans y 33 to 55 and hides the joint at 50,
        // where one ends and the other begins.
        at.Rod(Around(0, 44, 70, 22, 6), Material.Brass, upright: true);
        at.Dome(Oval(0, -154, 14, 5), Material.Brass);
    }

    /// <summary>A cast arm in orange machine paint, worn to the steel at its edges, with a square socket and a boss.</summary>
    public static void CrankArm(Brush at, float lift = 0)
    {
        var paint = Material.Painted(0xd0702a);
        var arm = Poly(-150, -42, 86, -42, 150, 40, 172, 108, 118, 126, 98, 72, 64, 28, -150, 28).Rounded(14);
        at.Plate(arm, paint, 12 + lift * 0.5f, 5);
        // The wear is scattered over a rectangle larger than the bent arm, so without this clip it
        // would spill past the casting.
        at.Within(arm, () =>
        {
            at.Stroke(Line(-130, -30, 80, -30, 136, 40), Ink.White.Alpha(0.3f), 4, 2);
            at.Chips(Rect(-160, -50, 340, 180), 16, 0xb8c2c8);
            at.Scratches(Rect(-160, -50, 340, 180), 8);
        });
        at.Plate(Around(-150, -7, 88, 88, 14), Material.DarkSteel, 10, 5);
        at.Recess(Around(-150, -7, 40, 40, 3), Material.Rubber.Shade(-0.4f), 6);
        // The screws sit 32 either way from the socket plate's centre at (-150, -7), so they must
        // move with it.
        foreach (var (x, y) in new[] { (-182f, -39f), (-118f, -39f), (-182f, 25f), (-118f, 25f) }) at.Screw(x, y, 6);
        at.Plate(Circle(142, 112, 36), Material.DarkSteel, 8, 4);
        at.Recess(Circle(142, 112, 14), Material.Rubber.Shade(-0.4f), 5);
    }

    public static void Crank(Brush at, float lift = 0)
    {
        // The handle stands in the arm's boss, at (153, 96).
        at.At(11, -16, 1, 0, () => CrankArm(at, lift));
        // The arm's boss, (142, 112) shifted by (11, -16), lands on (153, 96). The point 128 down
        // the handle's pin must land there too, so at scale 0.8 the handle's origin goes 102.4
        // higher, to y -6.4. The pin then ends at -6.4 + 142 * 0.8 = 107.2, and the dome, painted
        // last and reaching 112, caps it.
        at.At(153, 96 - 128 * 0.8f, 0.8f, 0, () => CrankHandle(at, lift));
        at.Dome(Circle(153, 96, 16), Material.DarkSteel);
    }

    public static void RationBar(Brush at, float lift = 0)
    {
        var wrap = Around(0, 0, 320, 130, 10);
        at.Plump(wrap, Material.Plastic(0xb8862a), 12, lift);
        at.Fill(Around(-100, 0, 60, 130), ((Ink)0x7a5a1e).Alpha(0.6f));
        at.Fill(Around(50, 0, 130, 56, 8), 0xe9e1cb);
        at.Fill(Glyphs("R-7", 50, 0, 34, mono: true), 0x3a2a10);
        // These end strips reach 6 beyond the wrapper's ends and 5 above and below it.
        foreach (var x in (float[])[-158, 158]) at.Fill(Around(x, 0, 16, 140), 0x8a6420);
    }

    public static void Biscuits(Brush at, float lift = 0)
    {
        foreach (var (index, offset) in ((float[])[-70, 0, 70]).Index())
        {
            // Offset and index together fan the biscuits out: the centres fall at (-62, -70), (10,
            // 0) and (82, 70), turned by -8, -2 and 4. Later ones lie on top, hence the growing
            // lift.
            var biscuit = Around(offset * 0.6f - 20 + index * 30, offset, 220, 150, 24).Turned(-8 + index * 6);
            at.Plump(biscuit, Material.Stone(0xd8b070), 14, lift + index * 6);
            foreach (var hole in Patterns.Cells(Around(offset * 0.6f - 20 + index * 30, offset, 160, 90), 40, 30, 0))
            {
                at.Recess(Circle(hole.MidX, hole.MidY, 5), Material.Stone(0x9a7040), 2);
            }
        }
    }
}
