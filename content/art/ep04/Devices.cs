/*
 * Paints six close-ups of devices and a sheet of cooling patterns, each close-up in a method that
 * PaintInto calls with its own painting. A method draws the fixed housing into one layer, then
 * adds a named layer for each part that can change, with an area to mark its place. Layers added
 * later lie over earlier ones, and those marked Hidden start out of sight, which is how covers,
 * lit lamps and screens wait for their turn. Counts, colours and wire layouts come from Answers,
 * and WireCell, CoolingPad and DialAt give the positions that several steps share.
 */
using Coldbloom.Scenes.Ep04;
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>The close-ups of the wing's devices: keypad, junction box, laser locker, sign panel, cooling plant and radar.</summary>
sealed class Devices : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        DeskLock(gallery.CloseUp("ep04/desk-lock", new(720, 200, 2200)));
        Wires(gallery.CloseUp("ep04/wires"));
        Laser(gallery.CloseUp("ep04/laser"));
        Signs(gallery.CloseUp("ep04/signs"));
        Cooling(gallery.CloseUp("ep04/cooling-device"));
        Radar(gallery.CloseUp("ep04/radar"));
        // All the patterns are drawn around (60, 60) on one sheet, so only the number in the
        // layer's name tells them apart.
        var patterns = gallery.Sheet("ep04/patterns");
        foreach (var pattern in Enumerable.Range(0, Answers.CoolingPatterns))
        {
            patterns.Layer($"pattern-{pattern}", at => at.CoolingPattern(pattern, 60, 60, 100, 0xffffff)).Area(Around(60, 60, 120, 120));
        }
    }

    static void Wall(Brush at, Shape all, Material material)
    {
        // The tiles fill the whole shape, so this has to come before anything that should be seen
        // on the wall.
        at.Tiles(all, 360, 215, material);
        at.Streaks(all, 14, ((Ink)0x1a1626).Alpha(0.3f));
    }

    static void DeskLock(Painting view)
    {
        // The plate is measured outside the layer because its shadow, body, wear and screws all
        // have to follow the same outline.
        var plate = Rect(380, 120, 680, 650, 30);
        view.Layer("desk", at =>
        {
            at.Tiles(view.All, 480, 290, DarkMarble);
            at.Solid(Rect(-20, 800, 1480, 80), Bronze, 3);
            at.Shadow(plate.Moved(16, 22), 30, 0.7f);
            at.Solid(plate, ConsoleSteel, 6, 12);
            at.Worn(plate, 1.4f);
            at.Screws(plate, 30, 12);
            at.Recess(Rect(440, 160, 560, 90, 14), Material.Rubber, 8);
            // A colour's place in the list gives its x, from 500 in steps of 110, and its number
            // of pips, which is one more than its index. Reordering the list therefore changes
            // what the strip tells the player.
            foreach (var (index, ink) in Answers.CodeColours.Index())
            {
                var x = 500 + index * 110;
                at.Solid(Around(x, 205, 80, 52, 10), Material.Painted(0x20222c), 2, 3);
                at.Glowing(() => at.Fill(Around(x, 205, 64, 38, 8), Paint.Down(((Ink)(int)ink).Lighter(0.3f), (Ink)(int)ink)));
                at.Fill(Pips(x, 250 + 12, index + 1, 4), 0xc8c8d8);
            }
            at.Recess(Rect(440, 280, 560, 440, 16), Material.Painted(0x14161e), 8);
            at.Shadow(Rect(1080, 290, 300, 100, 14).Moved(10, 14), 18, 0.6f);
            at.Solid(Rect(1070, 280, 320, 120, 16), ConsoleSteel, 4, 6);
            at.Display(Rect(1085, 300, 290, 80, 8), 0x5fe6ff);
            at.Screws(Rect(1070, 280, 320, 120, 16), 14, 6);
        });
        foreach (var digit in Enumerable.Range(1, 9))
        {
            // The digit less one gives the column by remainder and the row by division: digit 8 is
            // index 7, so column 1 and row 2, centred on (720, 640).
            var (x, y) = (560 + (digit - 1) % 3 * 160, 360 + (digit - 1) / 3 * 140);
            var cap = Around(x, y, 130, 110, 16);
            view.Layer($"key-{digit - 1}", at => at.Key(cap, Material.Plastic(0x3a3f52))).Area(cap);
        }
        view.Spot("status", Rect(1080, 300, 300, 80));
        view.Spot("strip", Rect(440, 160, 560, 120));
        // The glass matches the hollow around the keys and comes after them, so once shown it lies
        // over the whole keypad.
        view.Layer("cover", at =>
        {
            at.Glass(Rect(440, 280, 560, 440, 16), 0x9fe8ff);
            at.Glow(720, 500, 300, Ink.Teal, 0.3f);
        }).Area(Rect(440, 280, 560, 440)).Hidden();
        view.Light(720, 300, 800, 600, Warm, 0.8f);
        view.Light(720, 700, 700, 300, Lilac, 0.5f);
    }

    /// <summary>
    /// Takes the row before the column, though the column sets x: row 1, column 4 is centred on
    /// (1030, 420). The step of 160 leaves 10 between cells 150 wide. The hollows, the wire layers
    /// and their areas all use this shape.
    /// </summary>
    public static Shape WireCell(int row, int column) => Around(390 + column * 160, 260 + row * 160, 150, 150, 14);

    static void Wires(Painting view)
    {
        var board = Rect(260, 130, 920, 540, 16);
        view.Layer("box", at =>
        {
            Wall(at, view.All, Material.Painted(0x7c7890));
            at.Stains(view.All, 8, ((Ink)0x1a1626).Alpha(0.25f));
            at.Fill(view.All, Paint.Down(Ink.Black.Alpha(0.25f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.4f)));
            at.CableTray(Rect(-40, 20, 1520, 50), 120, Material.DarkSteel, 0x1b2127, 0x6a3a8a, 0x2a3036);
            at.Conduit(24, 520, 60, 520, 110);
            at.Conduit(24, 920, 60, 920, 110);
            at.Conduit(20, 1440, 560, 1300, 560, 1300, 860);
            // The box stands 40 out from the board on each side, and the cover's 36 keeps it just
            // inside the box's edge.
            var box = board.Inset(-40);
            at.Housing(box, Material.Painted(0x6a6e80), 24, 8);
            at.Worn(box, 1.4f);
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
            // Both terminals sit at 420, the middle of row 1, so the current enters and leaves the
            // board in its middle row. The test on x picks the side from which each cable comes.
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
        // Each entry gives a cell and the sides its wire reaches, and its index names the layer.
        // The order of Answers.Wires is therefore part of the naming.
        foreach (var (index, (row, column, sides)) in Answers.Wires.Index())
        {
            var cell = WireCell(row, column);
            view.Layer($"wire-{index}", at =>
            {
                at.Solid(cell.Inset(10), Material.Painted(0x3a3f52), 3, 4);
                var (cx, cy) = (cell.MidX, cell.MidY);
                // Each letter becomes the midpoint of one cell edge, and a letter other than L, R
                // or U counts as the bottom. Exactly the first two are used below, so a string
                // with fewer than two letters would fail on the index. For "LU" in the first cell
                // the wire goes from (315, 260) through (390, 260) to (390, 185).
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
                at.Dome(Circle(cx, cy, 12), Material.Brass);
            }).Area(cell);
        }
        // Covers the whole board and starts hidden, so the single cells are what count until it is
        // shown.
        view.Spot("board-done", board).Hidden();
        // The lamps sit at 760, below the cover's lower edge at 706, so they can be seen with the
        // cover on. Red starts lit and teal hidden, and only one of the two should show at a time.
        view.Layer("led-alert", at => at.LitLed(660, 760, 18, Ink.Alarm)).Area(Around(660, 760, 50, 50));
        view.Layer("led-clear", at => at.LitLed(780, 760, 18, Ink.Teal)).Area(Around(780, 760, 50, 50)).Hidden();
        // Unlike the glass covers elsewhere, this one is not hidden, so the close-up opens with
        // the wires shut away. It has to come after them to lie on top.
        view.Layer("cover", at =>
        {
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
            // The wear is kept within the cover's outline, since the handled patches and dust
            // would otherwise spread onto the box behind.
            at.Within(cover, () =>
            {
                at.Stroke(cover.Inset(56), ((Ink)0x4a4e60).Alpha(0.6f), 4);
                at.Seam(Line(cover.Left + 60, cover.Bottom - 70, cover.Right - 60, cover.Bottom - 70), 2, 0.7f);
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

    static void Laser(Painting view)
    {
        // One object holds the grid's centre and pitch, so the bed, beams, cells and toggles line
        // up. The bed goes into the locker's own layer and therefore needs the brush; the rest are
        // added to the painting afterwards and lie over it.
        var face = new LaserGridFace(720, 400, 92);
        view.Layer("locker", at =>
        {
            at.Fill(view.All, Paint.Down(0x3e4660, 0x2a3044));
            at.Solid(Rect(110, 20, 1220, 820, 20), Material.Painted(0x5e6a88), 6, 10);
            at.Worn(Rect(110, 20, 1220, 820), 1.5f);
            at.Screws(Rect(110, 20, 1220, 820, 20), 30, 12);
            face.Bed(at, Material.Painted(0x14161e));
            at.Handle(200, 300, 200, 520, 20);
            LaserLegend(at);
        });
        face.Beams(view, 0xff4060);
        face.Cells(view, 0x9ff7ff);
        face.Toggles(view, Material.Plastic(0x3a3f52));
        view.Light(720, 400, 900, 600, 0xe0e0ff, 0.7f);
    }

    /// <summary>
    /// The plate beside the grid that shows its rule: light both ends of a spark's row and both ends of its column, and the
    /// spark goes out while the four lamps go dark again for the next.
    /// </summary>
    static void LaserLegend(Brush at)
    {
        var plate = Rect(1070, 120, 210, 560, 14);
        at.Solid(plate, Material.Painted(0x2a3044), 4, 6);
        at.Screws(plate, 14, 6);
        // The upper grid shows the moment with the lamps lit, the arrow points down, and the lower
        // grid shows the result. The centre x of 1175 is the middle of the plate, 1070 + 105.
        Mini(at, 1175, 270, lit: true);
        at.Fill(Arrow(1175, 430, 40, 90), ((Ink)0xe8e0f6).Alpha(0.85f));
        Mini(at, 1175, 570, lit: false);

        static void Mini(Brush at, float x, float y, bool lit)
        {
            // The spark's cell counts from 0 and is measured from the middle line, 2: column 3
            // lies one pitch right and row 1 one pitch up, so the upper grid's spark is at (1197,
            // 248). The constants are floats because they go straight into the coordinates.
            const float pitch = 22, row = 1, column = 3;
            at.Recess(Around(x, y, pitch * 5 + 8, pitch * 5 + 8, 4), Material.Painted(0x0c0d14), 3);
            for (var line = 0; line < 5; line++)
            {
                var offset = (line - 2) * pitch;
                var isCrossing = lit && (line == row || line == column);
                Ink beam = isCrossing ? 0xff8aa0 : ((Ink)0xff4060).Alpha(0.45f);
                at.Fill(Around(x, y + offset, pitch * 4.6f, isCrossing ? 3 : 1.5f), beam);
                at.Fill(Around(x + offset, y, isCrossing ? 3 : 1.5f, pitch * 4.6f), beam);
            }
            var (sparkX, sparkY) = (x + (column - 2) * pitch, y + (row - 2) * pitch);
            if (lit)
            {
                at.Glow(sparkX, sparkY, 16, 0x9ff7ff, 0.9f);
                at.Neon(Circle(sparkX, sparkY, 5), 0x9ff7ff, 3);
            }
            else
            {
                // A spark that has gone out leaves a faint ring in its place, so the reader can
                // see which one is meant.
                at.Stroke(Circle(sparkX, sparkY, 6), ((Ink)0x9ff7ff).Alpha(0.4f), 1.5f);
            }
            // The lamps sit 68.2 from the centre, while the grid's bed ends at 59, so lamps of
            // radius 7 stay clear of it. They share the spark's row or column, one at each end.
            var reach = pitch * 3.1f;
            foreach (var (lampX, lampY) in new[] { (x - reach, sparkY), (x + reach, sparkY), (sparkX, y - reach), (sparkX, y + reach) })
            {
                if (lit) at.LitLed(lampX, lampY, 7, Ink.Teal);
                else at.Led(lampX, lampY, 7, Ink.Teal, isOn: false);
            }
        }
    }

    static void Signs(Painting view)
    {
        // The centre and pitch of the five by five grid are shared by the lights, the info screen
        // and the glass cover, so changing them here moves all of these. The keys and the hand
        // plate have fixed places and do not follow.
        const float x = 820, y = 410, pitch = 120;
        view.Layer("panel", at =>
        {
            Wall(at, view.All, Material.Painted(0x8c88a0));
            at.Shadow(Rect(180, 30, 1200, 800, 24).Moved(14, 20), 30, 0.7f);
            at.Solid(Rect(180, 30, 1200, 800, 24), ConsoleSteel, 6, 10);
            at.Recess(Around(x, y, pitch * 5 + 60, pitch * 5 + 60, 20), Material.Painted(0x08070e), 10);
            at.Solid(Rect(220, 80, 150, 700, 14), Material.Painted(0x262a36), 3);
        });
        // All floors use the same 25 places, so their lights lie in stacks. Going from the highest
        // floor down puts floor 0 in last and so on top. FloorInks needs an entry for each floor.
        foreach (var floor in Enumerable.Range(0, Answers.Floors).Reverse())
        {
            var ink = FloorInks[floor];
            for (var light = 0; light < 25; light++)
            {
                // The light's index becomes a column and row counted from the middle one: light 0
                // is at (580, 170), light 12 at (820, 410) and light 24 at (1060, 650). The values
                // are worked out here because a for loop has a single counter for all its turns,
                // and a painting function that ran later would read its final value.
                var (lx, ly) = (x + (light % 5 - 2) * pitch, y + (light / 5 - 2) * pitch);
                var cap = Around(lx, ly, pitch * 0.74f, pitch * 0.74f, pitch * 0.2f);
                view.Layer($"light-{floor}-{light}", at =>
                {
                    at.Stroke(cap, ink, 5);
                    at.Glowing(() => at.Fill(cap.Inset(6), Paint.Down(ink.Lighter(0.75f), ink.Lighter(0.35f))));
                    // The floor's mark repeats what the colour says, so the lights can be told
                    // apart by shape as well.
                    at.Fill(FloorMark(floor, lx, ly, pitch * 0.14f), ink.Darker(0.5f).Alpha(0.8f));
                }).Area(cap);
            }
        }
        foreach (var floor in Enumerable.Range(0, Answers.Floors))
        {
            // The keys take 190, 340 and 490, and the info key starts at 635. A fourth floor's key
            // would reach down to 695 and run into it.
            var cap = Around(295, 190 + floor * 150, 110, 110, 18);
            view.Layer($"floor-{floor}", at =>
            {
                at.Key(cap, Material.Plastic(0x3a3f52));
                at.Fill(FloorMark(floor, 295, 190 + floor * 150, 26), FloorInks[floor]);
            }).Area(cap);
        }
        view.Spot("bare-hand", Around(x, y, pitch * 5 + 40, pitch * 5 + 40));
        var info = Around(295, 690, 110, 110, 18);
        view.Layer("info", at =>
        {
            at.Key(info, Material.Plastic(0x3a3f52));
            at.Fill(Circle(295, 664, 9) + Around(295, 704, 14, 40, 4), 0xe8e0f6);
        }).Area(info);
        var plate = Rect(1215, 95, 160, 210, 16);
        view.Layer("hand-plate", at =>
        {
            at.Solid(plate, Material.Painted(0x262a36), 3);
            at.Glowing(() => at.Stroke(plate.Inset(12), ((Ink)0xf0a020).Alpha(0.8f), 3));
            // Scaling also shifts the outline's middle, so the move is measured from the scaled
            // hand. That centres it on the plate at (1295, 200), the point and scale at which the
            // worn glove is drawn.
            var hand = Items.Hand.Scaled(0.42f, 0.42f);
            var outline = hand.Moved(plate.MidX - hand.MidX, plate.MidY - hand.MidY);
            at.Fill(outline, ((Ink)0xf0a020).Alpha(0.18f));
            at.Glowing(() => at.Stroke(outline, ((Ink)0xf0a020).Alpha(0.9f), 4));
        }).Area(plate);
        view.Layer("glove-worn", at => at.At(1295, 200, 0.42f, 0, () => Items.Glove(at))).Area(plate).Hidden();
        // The two lamps share one place and one area; the red one starts in view and the teal one
        // hidden.
        view.Layer("power-off", at => at.Led(1295, 360, 18, Ink.Alarm)).Area(Around(1295, 360, 50, 50));
        view.Layer("power-on", at => at.LitLed(1295, 360, 18, Ink.Teal)).Area(Around(1295, 360, 50, 50)).Hidden();
        // Taking the bar away from the triangle leaves a real opening, through which the panel
        // shows as the mark of the warning.
        view.Layer("alert", at => at.Glowing(() => at.Fill(Polygon(1295, 470, 40, 3).Turned(-90) - Around(1295, 478, 8, 30), 0xff4a3a)))
            .Area(Around(1295, 470, 90, 90)).Hidden();
        // Covers the whole grid of lights, so it comes after them and starts hidden. Its
        // confirming key is a separate layer at 790, below the screen's lower edge at 730, and has
        // to be shown and hidden along with it.
        view.Layer("info-screen", at =>
        {
            at.Fill(Around(x, y, pitch * 5 + 40, pitch * 5 + 40, 16), Paint.Down(0x10202a, 0x081018));
            // A gloved hand on the plate, then four lights: the panel takes four touches, and then it judges them.
            var hand = Items.Hand.Scaled(0.4f, 0.4f);
            at.Glowing(() => at.Stroke(hand.Moved(x - 170 - hand.MidX, y - 100 - hand.MidY), ((Ink)0xf0a020).Alpha(0.9f), 4));
            at.Stroke(Line(x - 100, y - 100, x - 70, y - 100), ((Ink)0xe8e0f6).Alpha(0.7f), 4);
            foreach (var dot in Enumerable.Range(0, 4)) at.Glowing(() => at.Fill(Circle(x - 30 + dot * 70, y - 100, 22), Ink.Teal));
            // The frames shrink by 60 and 30 for each floor, from 300 by 150 for floor 0 to 180 by
            // 90 for floor 2, so they nest. The count of three is fixed here and does not follow
            // Answers.Floors.
            foreach (var floor in Enumerable.Range(0, 3))
            {
                at.Stroke(Around(x, y + 120, 300 - floor * 60, 150 - floor * 30, 10), FloorInks[floor], 4);
                at.Fill(FloorMark(floor, x - 160 + floor * 160, y + 250, 16), FloorInks[floor]);
            }
        }).Area(Around(x, y, pitch * 5 + 40, pitch * 5 + 40)).Hidden();
        view.Layer("info-ok", at =>
        {
            at.Key(Around(x, 790, 160, 60, 14), Material.Plastic(0x2a6a5a));
            at.Stroke(Line(x - 26, 790, x - 6, 808, x + 30, 772), Ink.White, 8);
        }).Area(Around(x, 790, 160, 60)).Hidden();
        view.Layer("cover", at => at.Glass(Around(x, y, pitch * 5 + 50, pitch * 5 + 50, 18), 0x9fe8ff)).Area(Around(x, y, pitch * 5 + 50, pitch * 5 + 50))
            .Hidden();
        view.Light(800, 400, 900, 600, 0xe0e0ff, 0.7f);
    }

    /// <summary>
    /// The remainder by five gives the column and the quotient the row, so pad 13 is column 3 of
    /// row 2, centred on (765, 580).
    /// </summary>
    public static Shape CoolingPad(int pad) => Around(360 + pad % 5 * 135, 330 + pad / 5 * 125, 118, 108, 14);

    static void Cooling(Painting view)
    {
        view.Layer("plant", at =>
        {
            at.Fill(view.All, Paint.Down(0x2e3a52, 0x1c2436));
            at.Solid(Rect(120, 30, 1200, 800, 24), Material.Painted(0x3e4c66), 6, 10);
            at.Worn(Rect(120, 30, 1200, 800), 1.2f);
            at.Recess(Rect(180, 60, 1080, 170, 14), Material.Painted(0x0a1018), 8);
            at.Recess(Rect(270, 250, 700, 540, 14), Material.Painted(0x0a1018), 8);
            at.Recess(Rect(1000, 250, 260, 540, 14), Material.Painted(0x0a1018), 8);
            at.Frost(Rect(120, 30, 1200, 800), 50, 0.6f);
            // The empty sockets lie under the lamps, so that a won round's lamp shows over its socket and stays lit.
            foreach (var lamp in Enumerable.Range(0, 3)) at.Led(1130, 520 + lamp * 90, 24, Ink.Teal, isOn: false);
        });
        view.Layer("grid", at => at.Stroke(Rect(280, 262, 680, 516, 12), Ink.White, 4)).Area(Rect(270, 250, 700, 540));
        foreach (var pad in Enumerable.Range(0, Answers.CoolingButtons))
        {
            view.Layer($"pad-{pad}", at => at.Key(CoolingPad(pad), Material.Plastic(0x263246))).Area(CoolingPad(pad));
        }
        foreach (var slot in Enumerable.Range(0, 6))
        {
            // The frames are 110 wide at steps of 130, and the last one ends at 975, clear of the
            // timer's spot, which begins at 1020.
            var box = Around(270 + slot * 130, 145, 110, 110, 12);
            view.Layer($"target-{slot}", at => at.Stroke(box, ((Ink)0x5fe6ff).Alpha(0.6f), 3)).Area(box);
        }
        view.Spot("timer", Rect(1020, 90, 220, 110));
        view.Spot("message", Rect(1020, 280, 220, 160));
        foreach (var lamp in Enumerable.Range(0, 3))
        {
            // Each lamp has the place and size of its socket, so showing it makes the socket seem
            // to light up.
            view.Layer($"lamp-{lamp}", at => at.LitLed(1130, 520 + lamp * 90, 24, Ink.Teal)).Area(Around(1130, 520 + lamp * 90, 60, 60)).Hidden();
        }
        view.Light(720, 400, 900, 600, 0xcfe8ff, 0.7f);
    }

    /// <summary>
    /// The dials stand in one row, with dial 2 in the middle at 720. The hollow, the ticks, the
    /// symbol and the turning part all start from this point.
    /// </summary>
    public static Vector2 DialAt(int dial) => new(340 + dial * 190, 640);

    static void Radar(Painting view)
    {
        view.Layer("console", at =>
        {
            at.Fill(view.All, Paint.Down(0x2c2444, 0x1a1628));
            at.Solid(Rect(120, 30, 1200, 800, 24), Material.Painted(0x40385a), 6, 10);
            at.Worn(Rect(120, 30, 1200, 800), 1.2f);
            at.Display(Around(720, 280, 760, 400, 200), 0x5ff5a0, () =>
            {
                // The rings are 1.9 times as wide as high to suit the wide display: the largest
                // reaches 342 by 180 inside a half size of 380 by 200.
                foreach (var radius in (float[])[60, 120, 180]) at.Stroke(Oval(720, 280, radius * 1.9f, radius), ((Ink)0x5ff5a0).Alpha(0.4f), 2);
                at.Stroke(Line(340, 280, 1100, 280) + Line(720, 90, 720, 470), ((Ink)0x5ff5a0).Alpha(0.3f), 2);
            });
            foreach (var dial in Enumerable.Range(0, 5))
            {
                var point = DialAt(dial);
                at.Recess(Circle(point.X, point.Y, 80), Material.Painted(0x1a1628), 8);
                foreach (var quarter in Enumerable.Range(0, 4))
                {
                    // Quarter 0 is straight up at -90 degrees and the rest follow clockwise. For
                    // dial 0 the first tick is at (340, 552). The ticks reach 93 from the centre,
                    // which just fits the step of 190 between dials.
                    var tick = Polar(point.X, point.Y, 88, -90 + quarter * 90);
                    at.Fill(Circle(tick.X, tick.Y, 5), 0x8a80a8);
                }
                at.Fill(DialSymbol(Symbol(dial), point.X, point.Y + 118, 16), 0xe8e0f6);
            }
        });
        foreach (var dot in Enumerable.Range(0, 8))
        {
            // The sine scatters the dots up and down without chance, so they fall in the same
            // places each time. They stay within 110 of the middle line: dot 0 is at (420, 280)
            // and dot 1 near (506, 386).
            var point = new Vector2(420 + dot * 86, 280 + MathF.Sin(dot * 1.3f) * 110);
            view.Layer($"dot-{dot}", at => at.Glowing(() => at.Fill(Circle(point.X, point.Y, 12), Ink.White))).Area(Around(point.X, point.Y, 30, 30));
        }
        foreach (var dial in Enumerable.Range(0, 5))
        {
            var point = DialAt(dial);
            // The arrow is drawn pointing up, at the first tick. The area is a square centred on
            // the dial's pin, so a turn about its middle keeps the knob in its hollow, and the
            // ticks stay still because they belong to the console layer.
            view.Layer($"dial-{dial}", at =>
            {
                at.Solid(Circle(point.X, point.Y, 66), Material.Chrome, 4, 8);
                at.Fill(Arrow(point.X, point.Y - 24, 56, -90), 0x2a2140);
                at.Dome(Circle(point.X, point.Y, 14), Material.DarkSteel);
            }).Area(Around(point.X, point.Y, 140, 140));
        }
        view.Light(720, 400, 900, 600, 0xd8d0ff, 0.7f);
    }
}
