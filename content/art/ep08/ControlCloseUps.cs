namespace Coldbloom.Art.Ep08;

/// <summary>The control room's close-ups: the chart, the desk's socket, the security field and the cabinet behind it.</summary>
sealed class ControlCloseUps : IPainter
{
    static readonly Shape Sheet = Rect(250, 60, 940, 740, 8);

    public void PaintInto(Gallery gallery)
    {
        ChartSheet(gallery.CloseUp("ep08/chart"));
        Desk(gallery.CloseUp("ep08/desk", new(720, -200, 2000)));
        Laser(gallery.CloseUp("ep08/laser"));
        Inside(gallery.CloseUp("ep08/cabinet-inside", new(720, 430, 1800)));
    }

    static Vector2 Cell(int row, int col)
    {
        var grid = Chart.Grid(Sheet);
        return new(grid.Left + (col + 0.5f) * grid.Width / Chart.Columns, grid.Top + (row + 0.5f) * grid.Height / Chart.Rows);
    }

    static void ChartSheet(Painting view)
    {
        view.Layer("wall", at =>
        {
            at.LabWall(view.All);
            at.Shadow(Sheet.Moved(18, 24), 20, 0.55f);
            at.Fill(Sheet, Paint.Down(0xf0e6ca, 0xd4c7a2));
            at.Stroke(Sheet, 0x8a7a50, 3);
            at.Stains(Sheet, 10, ((Ink)0x8a6a3a).Alpha(0.25f));
            var mark = Chart.Mark(Sheet);
            at.IronMark(mark.X, mark.Y, mark.Z);
            for (var row = 0; row < Chart.Rows; row++)
            {
                for (var col = 0; col < Chart.Columns; col++)
                {
                    var cell = Cell(row, col);
                    at.Stroke(Around(cell.X, cell.Y, 120, 130), ((Ink)0x8a7a50).Alpha(0.4f), 1.5f);
                    at.Fill(Glyphs($"{Chart.Digit(row, col)}", cell.X, cell.Y, 84, mono: true), 0x2a2418);
                }
            }
            at.Tape(Sheet.Left + 120, Sheet.Top, 140, -6);
            at.Tape(Sheet.Right - 120, Sheet.Top, 140, 5);
        });
        view.Spot("chart", Sheet);

        // The card lies over the chart exactly, square on square, its holes over the code.
        view.Layer("card", at => Ep08Items.CardOver(at, Sheet, 12)).Hidden();
        view.Light(720, 380, 900, 700, Lab.Dusty, 0.75f);
    }

    static void Desk(Painting view)
    {
        view.Layer("desk", at =>
        {
            at.Coat(view.All, Lab.EnamelDark.Shade(-0.3f));
            at.Box(-40, 120, -200, 1520, 40, 320, Lab.Enamel);
            at.Solid(Rect(-40, 160, 1520, 720), Lab.EnamelDark, 6);
            at.Worn(Rect(-40, 160, 1520, 720), 1.5f);
            foreach (var x in Spread(140, 1300, 8)) at.Key(Around(x, 250, 110, 60, 8), Material.Plastic(x > 900 ? 0xb8412e : 0xd9d4c2));
            at.Solid(Rect(440, 400, 560, 380, 20), Material.DarkSteel, 5, 8);
            at.Recess(Circle(720, 590, 120), Material.Rubber.Shade(-0.4f), 16);
            at.Screws(Rect(440, 400, 560, 380), 30, 12);
        });
        view.Spot("socket", Circle(720, 590, 130));
        view.Layer("socket-cell", at => at.At(720, 560, 0.9f, 0, () => Ep08Items.Cell(at, charged: true, lift: 6))).Hidden();
        view.Layer("lit", at =>
        {
            foreach (var x in Spread(140, 1300, 8)) at.LitLed(x, 210, 8, x > 900 ? Ink.Amber : Ink.Teal);
            at.Glow(720, 590, 200, Ink.Teal, 0.4f);
        }).Hidden();
        view.Light(720, 400, 900, 600, Lab.Dusty, 0.7f);
    }

    static void Laser(Painting view)
    {
        var face = new LaserGridFace(720, 440, 100);
        view.Layer("housing", at =>
        {
            at.Coat(view.All, Lab.Sage.Shade(-0.4f));
            at.Solid(Rect(130, 20, 1180, 820, 30), Lab.Sage, 8, 14);
            at.Worn(Rect(130, 20, 1180, 820), 1.6f);
            at.Screws(Rect(130, 20, 1180, 820), 36, 14);
            face.Bed(at, Material.DarkSteel);
            at.Recess(Rect(1160, 140, 60, 600, 20), Material.Rubber, 8);
        });
        view.Layer("gauge", at => at.Glowing(() => at.Fill(Rect(1168, 148, 44, 584, 16), Paint.Down(0xff4a3a, 0x5ff5d0))))
            .Area(Rect(1168, 148, 44, 584));
        face.Beams(view, 0x8ff7ff);
        face.Rays(view);
        face.Cells(view, 0x8ff7ff);
        face.Toggles(view, Material.Plastic(0xd9d4c2));
        view.Light(720, 440, 800, 600, 0xc8e8f0, 0.6f);
    }

    static void Inside(Painting view)
    {
        view.Layer("cabinet", at =>
        {
            at.LabWall(view.All);
            at.Opening(Rect(260, 40, 920, 780, 10), 0, 300, Lab.Sage.Shade(-0.3f), end => at.Coat(end, Lab.Sage.Shade(-0.55f)), () =>
                at.Box(260, 500, -300, 920, 16, 300, Lab.Enamel));
        });
        view.Layer("address-card", at => at.At(520, 320, 1, -6, () => Ep08Items.AddressCard(at, lift: 8)));
        view.Layer("crank-arm", at => at.At(900, 640, 1, 6, () => Ep08Items.CrankArm(at, lift: 10)));
        view.Light(720, 400, 800, 600, 0xc8e8f0, 0.6f);
    }
}
