/*
 * Paints the coolant panel as one close-up holding two views, the face and the grid behind it.
 * PaintInto registers the layers for both; the face shows at first, and the grid, its tiles,
 * buttons and cover start hidden. The tile layout and the rows of inlet and outlet come from
 * Answers, so the picture follows the puzzle's data. Dry and wet pipes are separate layers in the
 * same place, which lets water be shown by switching layers without repainting a tile. The
 * remaining methods draw the parts that repeat: lamp signs, tiles, buttons and hinge arrows.
 */
using Coldbloom.Scenes.Ep03;
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>
/// The coolant panel beside the furnace. Its face has the four status lamps and the unlock lever; swung down, it shows the grid
/// of pipe tiles behind a screwed cover, with a button for each row and each column.
/// </summary>
sealed class PipePanel : IPainter
{
    public const float Tile = 136, GridLeft = 448, GridTop = 156;

    /// <summary>
    /// Rows and columns count from zero at the top left. Row 2, column 3 starts at x 448 + 3 × 136
    /// = 856 and y 156 + 2 × 136 = 428.
    /// </summary>
    public static Shape TileArea(int row, int col) => Rect(GridLeft + col * Tile, GridTop + row * Tile, Tile, Tile);

    public void PaintInto(Gallery gallery)
    {
        var view = gallery.CloseUp("ep03/pipe-panel");
        var grid = Rect(GridLeft, GridTop, Tile * 4, Tile * 4);
        view.Layer("wall", at =>
        {
            PowerCloseUps.HallWall(at, view.All);
            // The wall pipes meet the grid at the middle of rows 2 and 1, the rows that the copper
            // plates in the grid layer also use.
            at.Pipe(Material.Copper, 40, -40, GridTop + Tile * 2.5f, 200, GridTop + Tile * 2.5f);
            at.Pipe(Material.Copper, 40, GridLeft + Tile * 4 + 96, GridTop + Tile * 1.5f, GridLeft + Tile * 4 + 96, -40);
        });

        // The face: four lamps, each with its own sign, and the lever that opens the coolant line.
        view.Layer("face", at =>
        {
            var face = Rect(260, 40, 920, 780, 24);
            at.Shadow(face.Moved(14, 20), 26, 0.7f);
            at.Solid(face, Material.Painted(0x4d5b52), 6, 12);
            at.Worn(face, 1.8f);
            at.Screws(face, 32, 12);
            foreach (var (index, x) in Spread(400, 1040, 4).Index())
            {
                // These unlit lamps stay part of the face, so hiding a lit layer above brings the
                // dark lamp back into view.
                at.Led(x, 220, 44, 0x808080, isOn: false);
                at.Solid(Around(x, 330, 110, 80, 10), Material.Brass, 3, 4);
                LampSign(at, index, x, 330);
            }
            at.Recess(Rect(560, 460, 320, 260, 20), Material.Rubber, 12);
        });
        // The order is shared with the ink switch below and with LampSign, which both go by index.
        // A reordered name would light up over the wrong sign.
        foreach (var (index, name) in new[] { "lamp-security", "lamp-destroy", "lamp-clear", "lamp-unlock" }.Index())
        {
            // Repeats the spacing of the four unlit lamps: 400, about 613.3, about 826.7 and 1040.
            // Dividing by 3f keeps the fraction that whole-number division would drop.
            var x = 400 + index * 640 / 3f;
            var ink = index switch { 0 => Ink.Amber, 1 => Ink.Alarm, 2 => Ink.Teal, _ => 0x6aff8a };
            var layer = view.Layer(name, at => at.LitLed(x, 220, 44, ink)).Area(Around(x, 220, 110, 110));
            // Security and destroy are lit at the start; clear and unlock wait hidden.
            if (index >= 2) layer.Hidden();
        }
        view.Layer("lever-stub", at =>
        {
            // The stub and the complete lever share this plate, and their rods both end at y 590,
            // so swapping the layers changes only the upper end: bare thread or red ball.
            at.Solid(Rect(690, 500, 60, 190, 20), Material.DarkSteel, 4, 6);
            at.Rod(Rect(700, 470, 40, 120, 14), Material.Chrome, upright: true, lift: 10);
            at.Rod(Rect(708, 440, 24, 40, 4), Material.Steel, upright: true, lift: 10);
            foreach (var y in Spread(446, 474, 5)) at.Seam(Line(708, y, 732, y + 3), 1.5f);
        });
        view.Layer("unlock", at =>
        {
            at.Solid(Rect(690, 500, 60, 190, 20), Material.DarkSteel, 4, 6);
            at.Rod(Rect(700, 480, 40, 110, 14), Material.Chrome, upright: true, lift: 10);
            at.Dome(Circle(720, 480, 46), Material.Plastic(0xc8302a), 14);
        }).Hidden();
        // The face swings down on its hinge to the grid behind it: a big arrow at its foot, ringed.
        view.Layer("to-grid", at =>
        {
            // The ring's radius of 76 leaves it clear of the button's 66.
            at.Glowing(() => at.Stroke(Circle(1080, 730, 76), Ember.Alpha(0.8f), 6));
            Hinge(at, 1080, 730, down: true, radius: 66);
        });

        // Behind the face: the grid.
        view.Layer("grid", at =>
        {
            var frame = grid.Inset(-26);
            at.Shadow(frame.Moved(12, 18), 22, 0.7f);
            at.Solid(frame.Rounded(16), Material.Painted(0x4d5b52), 6, 10);
            at.Recess(grid, Material.DarkSteel, 10);
            at.Grating(grid, Tile, Tile, 0x141618, 3);
            // The copper plates are fixed on row 2 at the left and row 1 at the right, while the
            // inlet and outlet tiles follow Answers. If those values change, these plates and the
            // wall pipes have to be moved by hand.
            at.Solid(Rect(180, GridTop + Tile * 2 + 24, 250, Tile - 48, 10), Material.Copper.Shade(-0.2f), 3);
            at.Solid(Rect(GridLeft + Tile * 4 + 18, GridTop + Tile + 24, 100, Tile - 48, 10), Material.Copper.Shade(-0.2f), 3);
            at.Led(200, 110, 18, 0x808080, isOn: false);
        }).Hidden();
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                // A for loop has one row and one col variable for the whole run, so the painting
                // callbacks use these two values instead, which are made anew for each tile.
                var (sides, area) = (Answers.Pipes[row][col], TileArea(row, col));
                view.Layer($"tile-{row}-{col}", at => PaintTile(at, area, sides, isWet: false)).Area(area).Hidden();
                view.Layer($"tile-{row}-{col}-wet", at => PaintTile(at, area, sides, isWet: true)).Area(area).Hidden();
            }
        }
        // The inlet stands one tile left of the grid and opens east, the outlet one tile right of
        // it and opens west. The inlet has only a wet layer, while the outlet has a dry and a wet
        // one.
        var inlet = Rect(GridLeft - Tile, GridTop + Tile * Answers.PipeInlet, Tile, Tile);
        var outlet = Rect(GridLeft + Tile * 4, GridTop + Tile * Answers.PipeOutlet, Tile, Tile);
        view.Layer("inlet", at => PaintTile(at, inlet, "E", isWet: true)).Area(inlet).Hidden();
        view.Layer("outlet", at => PaintTile(at, outlet, "W", isWet: false)).Area(outlet).Hidden();
        view.Layer("outlet-wet", at => PaintTile(at, outlet, "W", isWet: true)).Area(outlet).Hidden();
        for (var line = 0; line < 4; line++)
        {
            var (y, x) = (GridTop + Tile * line + Tile / 2, GridLeft + Tile * line + Tile / 2);
            view.Layer($"row-{line}", at => LineButton(at, GridLeft + Tile * 4 + 210, y)).Hidden();
            view.Layer($"col-{line}", at => LineButton(at, x, GridTop + Tile * 4 + 70)).Hidden();
        }
        view.Layer("clear-lamp", at => at.LitLed(200, 110, 18, 0x6aff8a)).Area(Around(200, 110, 60, 60)).Hidden();
        view.Layer("cover", at =>
        {
            // Grown by 18 against the frame's 26, so 8 of the frame stays visible around the
            // cover. It is added after the tiles and buttons in order to lie over the tiles.
            var plate = grid.Inset(-18);
            at.Shadow(plate.Moved(10, 14), 18, 0.7f);
            at.Solid(plate.Rounded(12), Material.Painted(0x6b6e66), 6, 10);
            at.Worn(plate, 2);
            at.WarningSign(720, 430, 90);
            // Two positions each way put one screw near each corner, 30 in from the plate's edges.
            foreach (var x in Spread(plate.Left + 30, plate.Right - 30, 2))
            {
                foreach (var y in Spread(plate.Top + 30, plate.Bottom - 30, 2))
                {
                    at.Solid(Circle(x, y, 18), Material.Chrome, 3, 4);
                    at.Recess(Polygon(x, y, 9, 6), Material.Rubber, 3);
                }
            }
        }).Hidden();
        view.Layer("to-face", at => Hinge(at, 1280, 90, down: false)).Hidden();
        view.Light(720, 420, 900, 620, 0xffe0c0, 0.6f);
        view.Light(200, 600, 500, 400, Fire, 0.5f);
    }

    static void LampSign(Brush at, int index, float x, float y)
    {
        Ink ink = 0x1b1d20;
        switch (index)
        {
            // Cases 0 to 3 pair with the lamps for security, destroy, clear and unlock, and x and
            // y give the sign's centre on its brass plate.
            case 0:
                at.Fill(Svg($"M{x} {y - 28} L{x + 24} {y - 18} V{y + 2} Q{x + 22} {y + 22} {x} {y + 30} Q{x - 22} {y + 22} {x - 24} {y + 2} V{y - 18} Z"), ink);
                break;
            case 1:
                at.FlameMark(x, y, 30);
                break;
            case 2:
                at.Stroke(Line(x - 22, y, x - 6, y + 18, x + 24, y - 18), ink, 9);
                break;
            default:
                at.Stroke(Arc(x - 8, y - 8, 16, 180, 180), ink, 7);
                at.Fill(Rect(x - 22, y - 6, 44, 34, 5), ink);
                break;
        }
    }

    static void PaintTile(Brush at, Shape area, string sides, bool isWet)
    {
        at.Solid(area.Inset(6).Rounded(10), Material.Painted(0x2a2e30), 3, 2);
        // The plate is inset by 6, but the pipes get the full Tile as their size, so that runs can
        // meet those of the next tile across the gap. The origin moves to the tile's centre first.
        at.At(area.MidX, area.MidY, 1, () => at.PipeRuns(sides, Tile, isWet));
    }

    /// <summary>A row's or a column's button: the same quarter-turn arrow on both, since both turn their tiles the same way.</summary>
    static void LineButton(Brush at, float x, float y)
    {
        at.Solid(Circle(x, y, 44), Material.DarkSteel, 4, 6);
        at.Dome(Circle(x, y, 34), Material.Plastic(0xe8b020), 8);
        // Counter-clockwise from the right, over the top, to the foot, where the head points on round.
        const float radius = 17, sweep = 250;
        // Angles grow clockwise on screen, so the negative sweep goes counter-clockwise, from 10
        // to 10 - 250 = -240, which is the same as 120: below and left of the centre.
        at.Stroke(Arc(x, y, radius, 10, -sweep), 0x1b1d20, 6);
        // The heading is the arc's tangent at its end. Because the sweep is negative, 90 is
        // subtracted: -240 - 90 = -330, the same as 30, which points right and slightly down. A
        // positive sweep would need 90 added.
        var (end, heading) = (Polar(x, y, radius, 10 - sweep), 10 - sweep - 90);
        // The head reaches 12 ahead of the arc's end and 4 behind it, which makes it 16 long and,
        // with 11 to each side, 22 wide. The part behind overlaps the stroke, so no gap shows.
        var (tip, back) = (Polar(end.X, end.Y, 12, heading), Polar(end.X, end.Y, 4, heading + 180));
        var (left, right) = (Polar(back.X, back.Y, 11, heading - 90), Polar(back.X, back.Y, 11, heading + 90));
        at.Fill(Poly(tip.X, tip.Y, left.X, left.Y, right.X, right.Y), 0x1b1d20);
    }

    static void Hinge(Brush at, float x, float y, bool down, float radius = 50)
    {
        at.Solid(Circle(x, y, radius), Material.Painted(0x2a2e30), 4, 8);
        // An angle of 90 points down the screen and -90 up. The arrow is sized from the radius, so
        // it stays in proportion on both the larger and the default button.
        at.Fill(Shapes.Arrow(x, y, radius * 0.9f, down ? 90 : -90), Ember);
    }
}
