using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The filter cleaner: its window of tiles, slid row by row and column by column with the arrow keys round it.</summary>
sealed class CleanerCloseUp : IPainter
{
    /// <summary>The centre of the filter's grid and the size of its tiles.</summary>
    public const float GridX = 720, GridY = 440, TileSize = 150;

    public void PaintInto(Gallery gallery) => Cleaner(gallery.CloseUp("ep05/cleaner", new(720, 430, 2200)));

    static void Cleaner(Painting view)
    {
        var grid = Around(GridX, GridY, TileSize * 3 + 40, TileSize * 3 + 40, 14);
        view.Layer("cleaner", at =>
        {
            ConcreteWall(at, view.All);
            // The cleaner stands on the stores' floor against the wall, fed by a conduit from above.
            at.Fill(Rect(0, 806, 1440, 60), Material.Stone(0x5a5e58).Shaded(Paint.Down, -0.2f, 0.05f));
            at.Stroke(Line(0, 806, 1440, 806), Ink.Black.Alpha(0.5f), 3);
            at.Shadow(Rect(110, 800, 1280, 40), 20, 0.75f);
            at.Conduit(14, 980, -20, 980, 44);
            at.Conduit(14, 1040, -20, 1040, 44);
            var body = Rect(96, 40, 1250, 770, 30);
            at.Housing(body, Material.Painted(0xb4ae9a), 18, 8);
            at.Gap(body.Inset(22), 3);
            at.Worn(body, 1.5f);
            at.Screws(body, 30, 11);
            at.Dusted(140, 1300, 44, 10);
            foreach (var x in (float[])[980, 1040]) at.Gland(x, 56, 9);
            at.Handled(Rect(420, 120, 600, 640), 12);
            at.Handled(Rect(130, 560, 260, 200), 8);
            at.Chips(body, 12, 0x4a4638);
            at.Scuffed(Rect(96, 720, 1250, 90), 10);
            // The maker's plate and a warning to keep hands from the drum behind the grille.
            var plate = Rect(150, 110, 200, 76, 4);
            at.Solid(plate, Material.Brass, 2, 3);
            foreach (var y in (float[])[132, 148, 164]) at.Engrave(Line(170, y, y == 164 ? 260 : 330, y), 1.2f);
            at.Screws(plate, 9, 4);
            at.WarningSign(1190, 450, 24);
            // A band of the stores' blue along the foot, as on every machine down here, and the grime of the floor on it.
            at.Within(body, () => at.Solid(Rect(96, 700, 1250, 110), Material.Painted(0x3f6f7a), 3));
            at.Stencil(Glyphs("05", 462, 758, 30), 0xe6dcc4, 0.6f);
            at.Scuffed(Rect(96, 730, 1250, 80), 14);
            at.RustRuns(130, 1320, 806, 24, 10);
            // The drum's service face, sunk a step into the casing, where the arrow keys come up round the window.
            at.Recess(Rect(404, 96, 632, 690, 26), Material.Painted(0x948e7c), 8);
            at.Gap(Rect(404, 96, 632, 690, 26), 3);
            at.Handled(Rect(420, 110, 600, 660), 10);
            at.Recess(grid.Inset(-30), Material.DarkSteel, 12);
            at.Within(grid, () =>
            {
                at.Fill(grid, Paint.Down(0x1a2a26, 0x0a1412));
                for (var i = 1; i < 3; i++)
                {
                    at.Stroke(Line(grid.Left + i * TileSize + 20, grid.Top, grid.Left + i * TileSize + 20, grid.Bottom), 0x2a3a36, 4);
                    at.Stroke(Line(grid.Left, grid.Top + i * TileSize + 20, grid.Right, grid.Top + i * TileSize + 20), 0x2a3a36, 4);
                }
            });
            at.Glass(grid);
            at.Recess(Rect(1080, 120, 220, 300, 16), Material.DarkSteel, 8);
            // The slot, with a filter drawn beside it and an arrow pointing in.
            at.Solid(Rect(130, 560, 260, 200, 14), Material.Painted(0xb8b0a0), 4);
            at.Recess(Rect(150, 600, 220, 120, 10), Material.Rubber, 8);
            at.Fill(Shapes.Arrow(260, 585, 34, 90), 0x3a4a3a);
            at.Stroke(Around(260, 520, 70, 70, 8), 0x3a4a3a, 5);
            for (var x = 236f; x <= 284; x += 12) at.Stroke(Line(x, 492, x, 548), 0x3a4a3a, 3);
            at.Grating(Rect(1080, 480, 220, 300), 16, 300, 0x8a8a7a, 4);
            at.Pipe(Material.Copper, 18, 1300, 760, 1400, 760, 1400, 900);
            at.Stains(Rect(100, 740, 400, 60), 5, ((Ink)0x3a3020).Alpha(0.4f));
            at.Puddle(1400, 840, 60, 10, Tube);
        });
        view.Spot("slot", Rect(150, 600, 220, 120));
        view.Layer("none", at => at.Glowing(() => at.Stroke(Around(1190, 270, 120, 120, 10), 0x6a7a6a, 8)));
        view.Layer("dirty", at => at.Glowing(() =>
        {
            at.Stroke(Around(1190, 270, 120, 120, 10), Ink.Alarm, 8);
            at.Fill(Circle(1190, 270, 26), Ink.Alarm);
        })).Hidden();
        view.Layer("clean", at => at.Glowing(() =>
        {
            at.Stroke(Around(1190, 270, 120, 120, 10), Ink.Teal, 8);
            at.Stroke(Line(1160, 272, 1184, 296, 1224, 246), Ink.Teal, 12);
        })).Hidden();
        view.Layer("filter-in", at => at.At(260, 660, 0.5f, () => Items.Filter(at, isClean: false))).Hidden();
        for (var tile = 0; tile < 9; tile++)
        {
            var (row, column) = (tile / 3, tile % 3);
            var centre = new Vector2(GridX + (column - 1) * TileSize, GridY + (row - 1) * TileSize);
            view.Layer($"tile-{tile}", at => at.Within(Around(centre.X, centre.Y, TileSize - 6, TileSize - 6, 8), () =>
            {
                at.At(GridX, GridY, 1.5f, () => Items.Filter(at, isClean: true));
                // Each tile's number on a plate of its own, clear against the filter and the grime over it.
                var (nx, ny) = (centre.X - TileSize / 2 + 30, centre.Y - TileSize / 2 + 30);
                at.Fill(Circle(nx, ny, 22), 0xf3eee2);
                at.Stroke(Circle(nx, ny, 22), 0x1a2a26, 3);
                at.Fill(Glyphs($"{tile + 1}", nx, ny + 11, 32), 0x1a1a14);
            })).Hidden();
        }
        // The grime leaves the corner of every place clear, so whichever tile stands there shows its number.
        var plates = Enumerable.Range(0, 9).Select(place => Circle(
            GridX + (place % 3 - 1) * TileSize - TileSize / 2 + 30, GridY + (place / 3 - 1) * TileSize - TileSize / 2 + 30, 26));
        view.Layer("dirt", at => at.Within(plates.Aggregate(grid.Inset(20), (clear, plate) => clear - plate), () =>
        {
            // Grime over the glass, and growth creeping in at the frame's edges, where it hides no tile's number.
            at.Fill(grid, ((Ink)0x3a3020).Alpha(0.4f));
            at.Stains(grid, 10, ((Ink)0x2a2010).Alpha(0.45f));
            at.Mycelium(GridX + 60, GridY + 235, 120, -80, 50, 5);
            at.Mycelium(GridX + 235, GridY + 40, 110, 180, 50, 5);
        })).Hidden();
        foreach (var line in Enumerable.Range(0, 3))
        {
            var along = (line - 1) * TileSize;
            Arrow(view, $"right-{line}", GridX + TileSize * 1.5f + 70, GridY + along, 0);
            Arrow(view, $"left-{line}", GridX - TileSize * 1.5f - 70, GridY + along, 180);
            Arrow(view, $"down-{line}", GridX + along, GridY + TileSize * 1.5f + 60, 90);
            Arrow(view, $"up-{line}", GridX + along, GridY - TileSize * 1.5f - 60, 270);
        }
        view.Layer("washed", at => at.At(260, 660, 0.5f, () => Items.Filter(at, isClean: true))).Hidden();
        view.Ambient(0x5e6a72, vignette: 0.72f);
        view.Light(720, 440, 560, 420, Tube, 0.55f);
        view.Light(260, 650, 200, 160, Tube, 0.3f);
    }

    static void Arrow(Painting view, string name, float x, float y, float angle) => view.Layer(name, at =>
    {
        at.Key(Around(x, y, 74, 74, 14), Material.Plastic(0x3f6f7a));
        at.Fill(Shapes.Arrow(x, y, 40, angle), 0xe8f1f2);
    }).Hidden();
}
