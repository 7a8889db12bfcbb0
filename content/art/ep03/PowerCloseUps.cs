/*
 * Paints the furnace hall's six close-ups, each into its own view that PaintInto opens from the
 * gallery. Each painter lays its scenery in one layer, back to front, then adds named layers for
 * the separate pieces, spots over what was painted, and lights. The gauges and breakers take their
 * clues from Answers, and PowerRoom's small gauges use the same readings and flags, so a changed
 * answer repaints both. TrippedSwitch serves the breaker board and the door's keypad alike, and
 * PowerRoom borrows Steps for its own locker. Spots repeat the painted coordinates as plain
 * numbers, so a thing and its spot have to be moved together.
 */
using Coldbloom.Scenes.Ep03;
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The furnace hall's clues and locks: the gauges, the breakers, the door's keypad, the red locker and the toolbox.</summary>
sealed class PowerCloseUps : IPainter
{
    /// <summary>
    /// Has to agree with the grid in DoorKeypad, where a 400-wide square cut into cells of 400 / 3
    /// gives three across and three down, layers key-0 to key-8.
    /// </summary>
    public const int DoorKeys = 9;

    public void PaintInto(Gallery gallery)
    {
        Gauges(gallery.CloseUp("ep03/gauges"));
        Breakers(gallery.CloseUp("ep03/breakers"));
        DoorKeypad(gallery.CloseUp("ep03/door-keypad"));
        ChargeLock(gallery.CloseUp("ep03/charge-lock"));
        ChargeLocker(gallery.CloseUp("ep03/charge-locker", new(720, -200, 2200)));
        Toolbox(gallery.CloseUp("ep03/toolbox", new(720, -900, 2200)));
    }

    /// <summary>The brick wall behind the furnace hall's close-ups.</summary>
    public static void HallWall(Brush at, Shape all)
    {
        // The negative inset grows the tiling 100 beyond the view on each side, so the brickwork
        // has no edge inside the picture.
        at.Tiles(all.Inset(-100), 200, 90, Material.Stone(0x3a2a24));
        at.Streaks(all, 18, Soot.Alpha(0.5f));
        at.Worn(all, 1.4f);
    }

    /// <summary>
    /// Six gauges stand 200 apart, from x 220 to x 1220, so GaugeReadings must hold at least six
    /// entries or the indexing throws.
    /// </summary>
    static void Gauges(Painting view)
    {
        view.Layer("plate", at =>
        {
            HallWall(at, view.All);
            at.Pipe(Iron, 60, -40, 90, 1480, 90);
            var plate = Rect(80, 190, 1280, 520, 18);
            at.Shadow(plate.Moved(14, 20), 24, 0.7f);
            at.Solid(plate, Enamel, 6, 14);
            at.Worn(plate, 1.6f);
            at.Screws(plate, 30, 12);
            foreach (var (index, x) in Spread(220, 1220, 6).Index())
            {
                at.Gauge(x, 400, 88, Answers.GaugeReadings[index]);
                at.Solid(Around(x, 540, 84, 76, 8), Material.Brass, 3, 4);
                at.Engrave(Glyphs($"{index + 1}", x, 546, 48));
                // FlameGauges holds gauge numbers counted from one, as engraved on the plates,
                // while GaugeReadings is indexed from zero. The gauge at index 2 is therefore
                // flagged when the list contains 3.
                if (Answers.FlameGauges.Contains(index + 1)) at.FlameMark(x, 640, 30);
                at.Pipe(Material.Copper, 18, x, 300, x, 190);
            }
        });
        view.Spot("gauges", Rect(120, 300, 1200, 380));
        view.Light(720, 400, 900, 600, Fire, 0.6f);
        view.Light(720, 200, 700, 400, 0xffe0c0, 0.5f);
    }

    static void Breakers(Painting view)
    {
        var rows = Spread(210, 610, 5).ToList();
        // Kept as a list because it is counted and walked again for each row.
        var columns = Spread(390, 1030, 9).ToList();
        view.Layer("board", at =>
        {
            HallWall(at, view.All);
            var board = Rect(230, 90, 980, 690, 14);
            at.Shadow(board.Moved(14, 18), 24, 0.7f);
            at.Solid(board, Material.Painted(0x6b6e66), 6, 12);
            at.Recess(board.Inset(30), Material.Rubber, 10);
            foreach (var (row, y) in rows.Index())
            {
                at.Solid(Rect(300, y - 48, 840, 96, 6), Material.Painted(0x3a3c38), 2);
                // The number of tripped switches in a row is one entry of the door's code. A row
                // past the code's end shows 4 tripped, and further down it gets a plain dot in
                // place of the bolt, which tells the player not to count it.
                var tripped = row < Answers.DoorKeypad.Length ? Answers.DoorKeypad[row] : 4;
                // Scatters the tripped switches yet keeps their count exact. As 5 and 9 share no
                // factor, each row's values are 0 to 8 once each, so testing for less than n trips
                // exactly n of the nine. Row 0 gives 0, 5, 1, 6, 2, 7, 3, 8, 4, and a 4 there
                // trips columns 0, 2, 4 and 6. Another number of columns must also share no factor
                // with 5.
                var order = columns.Select((_, col) => (col * 5 + row * 3) % columns.Count).ToList();
                foreach (var (col, x) in columns.Index())
                {
                    if (order[col] < tripped) TrippedSwitch(at, x, y, 1);
                    else
                    {
                        at.Solid(Around(x, y, 52, 80, 6), Material.Plastic(0x2a2c2a), 2);
                        // An untripped cap is pale and sits 18 above the slot's middle;
                        // TrippedSwitch puts a red one 18 below. The two slots must stay the same
                        // size, or the row looks uneven.
                        at.Solid(Around(x, y - 18, 30, 30, 5), Material.Plastic(0xe8e2d0), 3, 4);
                    }
                }
                if (row < Answers.DoorKeypad.Length) at.BoltMark(330, y, 26);
                else at.Fill(Circle(330, y, 10), 0x7a706a);
            }
            at.OnLeaf(1210, 90, 0, 980, 690, -76, () => at.Solid(Rect(0, 0, 980, 690, 14), Material.Painted(0x6b6e66), 6));
            at.Solid(Rect(1120, 660, 70, 110, 8), Material.DarkSteel, 3, 4);
        });
        // Centred on the steel holder painted just above, which spans x 1120 to 1190 and y 660 to
        // 770.
        view.Layer("fuse", at => at.At(1155, 716, 0.5f, 90, () => Items.Fuse(at, lift: 10)));
        view.Spot("rows", Rect(300, 160, 840, 500));
        view.Light(720, 380, 900, 600, 0xffd9a8, 0.7f);
        view.Light(300, 700, 500, 300, Fire, 0.4f);
    }

    /// <summary>A breaker switch that has tripped: its red cap thrown down in its slot.</summary>
    static void TrippedSwitch(Brush at, float x, float y, float scale)
    {
        // Scale stretches the slot, the cap and the cap's drop, but not the corner radii. The
        // breaker board passes 1 and the door's keypad 0.9.
        at.Solid(Around(x, y, 52 * scale, 80 * scale, 6), Material.Plastic(0x2a2c2a), 2);
        at.Solid(Around(x, y + 18 * scale, 30 * scale, 30 * scale, 5), Material.Plastic(0xd8402f), 3, 4);
    }

    /// <summary>
    /// The keys carry the same dot instead of digits, so a key is told apart by its place and its
    /// layer name, counted from zero along the cells.
    /// </summary>
    static void DoorKeypad(Painting view)
    {
        var keys = Patterns.Cells(Rect(520, 330, 400, 400), 400 / 3f, 400 / 3f, 0).ToList();
        view.Layer("housing", at =>
        {
            at.Tiles(view.All.Inset(-100), 300, 300, Material.Painted(0x55595a));
            at.HazardStripes(Rect(-40, -40, 200, 940), 120);
            var housing = Rect(440, 40, 560, 780, 30);
            at.Shadow(housing.Moved(16, 24), 26, 0.7f);
            at.LockBox(housing, 40, Material.Painted(0x3a3f42), 6, 1.6f, 34, 12);
            // The bolt of the breaker rows, and what to count in them: a switch tripped red and down.
            at.BoltMark(640, 100, 34);
            at.Fill(Shapes.Arrow(720, 100, 30, 0), 0xe8e2d0);
            TrippedSwitch(at, 800, 100, 0.9f);
            at.Display(Rect(500, 150, 440, 70, 8), 0x7fe8ff);
            at.Display(Rect(600, 236, 240, 60, 8), Ink.Alarm);
            at.Recess(Rect(510, 320, 420, 420, 16), Material.Rubber, 10);
        });
        foreach (var (index, cell) in keys.Index())
        {
            view.Layer($"key-{index}", at => at.Key(cell.Inset(12).Rounded(14), Material.Plastic(0xd8d2c4), Circle(cell.MidX, cell.MidY, 8), 0x6a645a));
        }
        // The entry and timer spots lie 10 in from the sides of their displays and 6 in from top
        // and bottom, while the block spot matches the whole rubber recess.
        view.Spot("entry", Rect(510, 156, 420, 58));
        view.Spot("timer", Rect(610, 242, 220, 48));
        view.Spot("block", Rect(510, 320, 420, 420));
        view.Light(720, 420, 700, 600, 0xe0ecf2, 0.7f);
        view.Light(200, 700, 500, 400, Fire, 0.45f);
    }

    static void ChargeLock(Painting view)
    {
        // Cells 380 / 3 wide and 100 high fill the 380 by 400 block as three columns and four
        // rows, twelve cells in all.
        var keys = Patterns.Cells(Rect(530, 360, 380, 400), 380 / 3f, 100, 0).ToList();
        view.Layer("door", at =>
        {
            at.Fill(view.All, 0x120c0a);
            var door = Rect(200, -40, 1040, 940, 10);
            at.Solid(door, Locker, 8);
            at.Worn(door, 2.2f);
            at.Chips(door, 300, 0x3a1a14);
            at.Louvres(Rect(320, 40, 800, 120), 6);
            at.FlameMark(720, 240, 56);
            Steps(at, 790, 280, 22, 64);
            at.Solid(Rect(500, 300, 440, 480, 20), Material.Steel, 5, 10);
            at.Screws(Rect(500, 300, 440, 480), 24, 10);
            at.Handle(1120, 380, 1120, 700, 40);
        });
        view.Layer("display", at => at.Display(Rect(540, 320, 360, 30, 6), Ink.White)).Area(Rect(530, 310, 380, 50));
        view.Spot("entry", Rect(540, 312, 360, 44));
        foreach (var (index, cell) in keys.Index())
        {
            // The bottom row keeps just its middle cell. Indexes 0 to 8 become digits 1 to 9, 9
            // and 11 stay empty, and 10 becomes 0, so these layers are named by digit, unlike the
            // door's, which are named by index.
            if (index == 9 || index == 11) continue;
            var digit = index == 10 ? 0 : index + 1;
            view.Layer($"key-{digit}", at => at.Key(cell.Inset(12).Rounded(12), Material.Steel, Glyphs($"{digit}", cell.MidX, cell.MidY + 18, 46), 0x1b1d20));
        }
        view.Spot("block", Rect(520, 360, 400, 400));
        view.Light(720, 450, 800, 600, 0xffe8d8, 0.6f);
        view.Light(200, 800, 600, 400, Fire, 0.5f);
    }

    /// <summary>Four bars rising from short to tall, from the left: the red locker's gauges go from the lowest reading up.</summary>
    public static void Steps(Brush at, float left, float bottom, float width, float height)
    {
        foreach (var step in Enumerable.Range(0, 4))
        {
            // The bars grow by quarters of the height from a common bottom: a height of 64 gives
            // 16, 32, 48 and 64. Each starts 1.4 widths after the last, so the group is 5.2 widths
            // across.
            var tall = height * (step + 1) / 4;
            at.Fill(Rect(left + step * width * 1.4f, bottom - tall, width, tall, width / 6), 0xf2e6d0);
        }
    }

    static void ChargeLocker(Painting view)
    {
        view.Layer("inside", at =>
        {
            at.Fill(view.All, 0x120c0a);
            at.Solid(Rect(160, -40, 1120, 940, 10), Locker, 8);
            at.Opening(Rect(240, 20, 960, 820, 8), 0, 420, Material.DarkSteel, end => at.Fill(end, 0x141618));
            at.Solid(Rect(240, 470, 960, 24, 4), Material.Steel, 2, 6);
            // Four charges, 200 apart, stand just above the shelf at y 470, and the charges spot
            // below has to keep covering them.
            foreach (var x in Spread(420, 1020, 4))
            {
                at.Cylinder(x, 460, -200, 60, 260, Material.Painted(0xd8c23a));
                at.Fill(Rect(x - 40, 300, 80, 30), 0x1b1d20);
            }
            at.Cable(380, 200, 1060, 230, 60, 0xd8402f, 6);
            at.Solid(Rect(300, 640, 840, 30, 4), Material.Steel, 2, 6);
        });
        view.Layer("hex-bit", at => at.At(720, 600, 1.4f, -20, () => Items.HexBit(at, lift: 12)));
        view.Spot("charges", Rect(320, 160, 800, 300));
        view.Light(720, 500, 800, 500, 0xffe8d8, 0.6f);
    }

    static void Toolbox(Painting view)
    {
        var blue = Material.Painted(0x2f6ab0);
        view.Layer("box", at =>
        {
            at.Plating(view.All.Inset(-60), 360, 240, Material.Metal(0x3c3834));
            at.Stains(view.All, 10, Soot.Alpha(0.4f));
            at.Solid(Rect(200, 60, 1040, 100, 10), blue.Shade(-0.1f), 5);
            at.Worn(Rect(200, 60, 1040, 100), 2);
            var box = Rect(160, 140, 1120, 640, 16);
            at.Shadow(box.Moved(10, 30), 40, 0.8f);
            at.Solid(box, blue, 6);
            at.Recess(box.Inset(30), Material.Rubber, 20);
            at.Worn(box, 2.2f);
            // Subtracting the inset box leaves a frame 30 wide, so the chipped paint stays on the
            // rim and off the rubber lining.
            at.Chips(box - box.Inset(30), 160, 0x1a2a3a);
            foreach (var x in (float[])[520, 920]) at.Solid(Rect(x, 170, 12, 580, 3), blue.Shade(-0.2f), 2);
            // Each spanner is drawn lying flat about its own origin and then placed by x, y and
            // angle. Its ends reach 184 and 182 from the middle, about 330 in all at scale 0.9,
            // which is the height of the spots that repeat these three centres below.
            foreach (var (x, y, a) in new[] { (330f, 320f, 75f), (1080f, 330f, 100f), (1090f, 600f, 80f) })
            {
                at.At(x, y, 0.9f, a, () =>
                {
                    at.Rod(Rect(-150, -14, 300, 28, 6), Material.Chrome, lift: 8);
                    at.Solid(Polygon(150, 0, 34, 6) - Circle(150, 0, 18), Material.Chrome, 3, 8);
                    at.Solid(Ring(-150, 0, 32, 18), Material.Chrome, 3, 8);
                });
            }
            for (var i = 0; i < 14; i++)
            {
                // Screws are scattered by dice, so the spot covers the whole area they may fall
                // in: centres stay within this rectangle, and the spot's margin of 10 takes in
                // their radius of 9.
                var p = at.Dice.In(Rect(560, 600, 320, 130));
                at.Solid(Circle(p.X, p.Y, 9), Material.Steel, 2, 4);
                at.Recess(Around(p.X, p.Y, 12, 3), Material.Rubber, 1);
            }
            at.Plump(Blob(220, 600, 300, 560, 420, 590, 460, 680, 380, 730, 250, 710), Material.Cloth(0xb84a2a), 18);
            // Tomas's reminder to himself: the hex bits are kept with the flame.
            at.Note(Rect(620, 200, 200, 140), -8, () =>
            {
                at.Stroke(Polygon(672, 272, 30, 6), 0x2a3040, 6);
                at.Stroke(Circle(672, 272, 11), 0x2a3040, 4);
                at.Stroke(Line(712, 272, 740, 272), 0x2a3040, 4);
                at.Fill(Shapes.Arrow(744, 272, 14, 0), 0x2a3040);
                at.FlameMark(776, 268, 22);
            });
        });
        view.Spot("spanners", Around(330, 320, 100, 330) + Around(1080, 330, 100, 330) + Around(1090, 600, 100, 330));
        view.Spot("note", Rect(610, 190, 220, 160));
        view.Spot("rag", Rect(210, 550, 260, 190));
        view.Spot("screws", Rect(550, 590, 340, 150));
        view.Layer("driver-handle", at => at.At(700, 440, 1, -12, () => Items.DriverHandle(at, lift: 14)));
        view.Light(720, 420, 900, 600, 0xffe0c0, 0.7f);
    }
}
