/*
 * Paints four separate close-ups, each by its own method, which PaintInto hands a fresh view. What
 * the player can change sits in layers apart from the fixed background: the card over the chart,
 * the cell in the desk's socket and the desk's lit lamps start hidden. The chart takes its digits,
 * grid and mark from Chart, and the security field leaves its beams, rays, cells and toggles to
 * one LaserGridFace.
 */
namespace Coldbloom.Art.Ep08;

/// <summary>The control room's close-ups: the chart, the desk's socket, the security field and the cabinet behind it.</summary>
sealed class ControlCloseUps : IPainter
{
    /// <summary>
    /// At 940 by 740 the sheet matches the figures Chart divides by, so Chart.Grid works at a scale
    /// of one here and gives a grid of 760 by 520 from (360, 210). Another shape would stretch the
    /// grid with it.
    /// </summary>
    static readonly Shape Sheet = Rect(250, 60, 940, 740, 8);

    public void PaintInto(Gallery gallery)
    {
        ChartSheet(gallery.CloseUp("ep08/chart"));
        Desk(gallery.CloseUp("ep08/desk", new(720, -200, 2000)));
        Laser(gallery.CloseUp("ep08/laser"));
        Inside(gallery.CloseUp("ep08/cabinet-inside", new(720, 430, 1800)));
    }

    /// <summary>
    /// The half added to row and column gives the middle of a square and not its corner. For row 0,
    /// column 1, the first hole, x is 360 + 1.5 * 126.7 = 550 and y is 210 + 0.5 * 130 = 275.
    /// </summary>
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
                    // Chart.Digit gives the code's digit where a hole falls and a fixed sum
                    // elsewhere, so the sheet looks the same at each painting. Row 2, column 3 has
                    // no hole and shows (14 + 9 + 6) % 10 = 9.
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
            // The control room behind the desk: the dead screens' feet on the desk top, their cables, and the papers left there.
            at.Coat(view.All, Lab.EnamelDark.Shade(-0.3f));
            at.Fill(Rect(0, 0, 1440, 130), Paint.Down(0x1a2028, 0x2a3038));
            foreach (var x in (float[])[220, 720, 1220])
            {
                at.Solid(Rect(x - 230, -20, 460, 90, 10), Material.Plastic(0x2a2c2e), 4);
                at.Fill(Rect(x - 210, -20, 420, 70, 6), Paint.Down(0x0c1418, 0x1a2a30));
                at.Glass(Rect(x - 210, -20, 420, 70, 6), 0x8ab0c0);
                at.Solid(Rect(x - 40, 70, 80, 50, 4), Material.Plastic(0x24262a), 3);
            }
            // The desk top is 40 thick from 120, so its front edge ends at 160, where the front
            // panel below begins. The papers are laid on level 120 to rest on it, and it is
            // painted after the screens so that it comes in front of their feet.
            at.Box(-40, 120, -200, 1520, 40, 320, Lab.Enamel);
            at.OnLevel(120, () =>
            {
                at.Note(Rect(300, -160, 220, 140), 8, () => at.Print(Rect(320, -140, 180, 100), 5));
                at.Note(Rect(980, -150, 180, 120), -6, () => at.Scribble(Rect(996, -136, 150, 80), 4));
                at.Stroke(Circle(1300, -90, 40), ((Ink)0x5a4a30).Alpha(0.35f), 6);
                at.Stains(Rect(0, -200, 1440, 200), 6, Lab.Dust.Alpha(0.35f));
            });
            at.Cable(720, 110, 1000, 130, 10, 0x141414, 8);
            at.Solid(Rect(-40, 160, 1520, 720), Lab.EnamelDark, 6);
            at.Worn(Rect(-40, 160, 1520, 720), 1.5f);
            at.Dusted(0, 1440, 162, 10);
            // A blank strip over the keys, its marks long since worn off, and a seam where the lower panel comes away.
            at.Solid(Rect(60, 200, 1320, 12, 3), Lab.EnamelDark.Shade(-0.25f), 1);
            at.Handled(Rect(80, 210, 1280, 90), 14);
            // Keys past x 900 are red. The lamps in the lit layer use the same spread and the same
            // limit to turn amber, so the two lines must change together or lamps and keys will
            // disagree.
            foreach (var x in Spread(140, 1300, 8)) at.Key(Around(x, 250, 110, 60, 8), Material.Plastic(x > 900 ? 0xb8412e : 0xd9d4c2));
            at.Seam(Line(-40, 340, 1480, 340), 3);
            at.Screws(Rect(20, 350, 1400, 480), 20, 9);
            foreach (var x in (float[])[160, 1280]) at.Louvres(Rect(x - 110, 560, 220, 200), 8);
            at.Scuffed(Rect(-40, 720, 1520, 140), 18);
            // The socket's plate, bolted through the panel, with a ring worn bright by cells pushed home.
            at.Housing(Rect(440, 400, 560, 380, 20), Material.DarkSteel, 12, 5);
            at.Recess(Circle(720, 590, 120), Material.Rubber.Shade(-0.4f), 16);
            at.Stroke(Circle(720, 590, 140), Material.Chrome.Ink.Alpha(0.5f), 4);
            at.Screws(Rect(440, 400, 560, 380), 30, 12);
            at.Handled(Rect(560, 440, 320, 300), 8);
            at.Gland(720, 760, 12);
        });
        view.Spot("socket", Circle(720, 590, 130));
        // The cell is a layer of its own over the empty socket, painted charged, and stays hidden
        // until it is wanted.
        view.Layer("socket-cell", at => at.At(720, 560, 0.9f, 0, () => Ep08Items.Cell(at, charged: true, lift: 6))).Hidden();
        view.Layer("lit", at =>
        {
            foreach (var x in Spread(140, 1300, 8)) at.LitLed(x, 210, 8, x > 900 ? Ink.Amber : Ink.Teal);
            at.Glow(720, 590, 200, Ink.Teal, 0.4f);
        }).Hidden();
        view.Ambient(0x65748a, vignette: 0.66f);
        view.Light(720, 420, 760, 520, Lab.Dusty, 0.75f);
        view.Light(720, 40, 900, 200, 0xc8dcf0, 0.4f);
    }

    static void Laser(Painting view)
    {
        // One face serves all the calls below, so the bed painted into the housing and the parts
        // added to the view share a centre and a pitch.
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
        // The bar keeps 8 clear of its rubber recess on all four sides, and its area is the same
        // rectangle as its paint; resize the recess, the fill and the area together.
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
            at.SageCabinet(view.All, Rect(260, 40, 920, 780, 10), 500);
            // These shadows belong to the cabinet's layer and are placed by hand beneath the card
            // at (520, 320) and the crank arm at (900, 640). Moving either thing means moving its
            // oval too.
            at.Shadow(Oval(530, 496, 150, 18), 14, 0.45f);
            at.Shadow(Oval(900, 760, 170, 24), 16, 0.45f);
        });
        view.Layer("address-card", at => at.At(520, 320, 1, -6, () => Ep08Items.AddressCard(at, lift: 8)));
        view.Layer("crank-arm", at => at.At(900, 640, 1, 6, () => Ep08Items.CrankArm(at, lift: 10)));
        view.Ambient(0x66707e, vignette: 0.66f);
        view.Light(720, 440, 640, 520, 0xc8e8f0, 0.7f);
        view.Light(1250, 200, 300, 300, 0x8ff7ff, 0.25f);
    }
}
