/*
 * Paints four close-ups (a pump cabinet, its board of pipes, a board of relays and a gate keypad)
 * and a set of digit items. PaintInto opens each painting by name and hands it to one method,
 * which adds named layers, spots and lights. PipeCell and RelayCell turn a column and row into the
 * middle of a cell, and the two boards place their tiles by them. The tiles come from
 * Answers.Pipes and Answers.Relay, and a tile's index there becomes part of its layer's name, so
 * the order of those lists matters here.
 */
using Coldbloom.Scenes.Ep07;
using static Coldbloom.Art.Ep07.Under;

namespace Coldbloom.Art.Ep07;

/// <summary>The pump cabinet and its pipe board, the lamps' relay board, and the keypad at the laboratory's gate.</summary>
sealed class SewerCloseUps : IPainter
{
    /// <summary>
    /// Pitch of both boards' grids. Beds, tiles and areas are sized from it, but the 495, 225 and
    /// 250 below are plain numbers, so a new pitch means working them out again.
    /// </summary>
    public const float Cell = 150;

    /// <summary>
    /// The first middle is the bed's corner plus a rim of 20 plus half a cell: 400 + 20 + 75 = 495
    /// across and 130 + 20 + 75 = 225 down. Column 3, row 2 gives (945, 525).
    /// </summary>
    public static Vector2 PipeCell(int column, int row) => new(495 + column * Cell, 225 + row * Cell);

    /// <summary>
    /// Same columns as the pipes, but rows 25 lower to suit a bed that starts at 150. Column 0, row
    /// 2 gives (495, 550).
    /// </summary>
    public static Vector2 RelayCell(int column, int row) => new(495 + column * Cell, 250 + row * Cell);

    public void PaintInto(Gallery gallery)
    {
        Cabinet(gallery.CloseUp("ep07/cabinet"));
        Pipes(gallery.CloseUp("ep07/pipes"));
        Relay(gallery.CloseUp("ep07/relay"));
        GateLock(gallery.CloseUp("ep07/gate-lock"));
        Digits(gallery.Items("ep07/digits"));
    }

    static void Brickwork(Brush at, Shape area, Ink brick) => at.Tiles(area, 110, 50, Material.Stone(brick), stagger: 0.5f);

    static void Cabinet(Painting view)
    {
        view.Layer("cabinet", at =>
        {
            Brickwork(at, view.All, 0x5a5a38);
            at.Streaks(view.All, 40, Moss.Alpha(0.4f));
            at.Stains(Rect(-40, 560, 1520, 300), 10, Moss.Alpha(0.35f));
            at.Fill(view.All, Paint.Down(Ink.Black.Alpha(0.3f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.1f), Ink.Black.Alpha(0.45f)));
            at.Conduit(26, 1440, 120, 1000, 120, 1000, 60);
            at.Cable(1180, -20, 1480, 260, 90, 0x16191c, 10);
            at.Fill(Rect(-40, 820, 1520, 60), Paint.Down(0x4a4c40, 0x2a2c24));
            at.Solid(Rect(-40, 812, 1520, 16), Material.Stone(0x6a6c5a), 2);
            at.Fill(Oval(720, 836, 520, 10), Sodium.Alpha(0.3f), 6);
            at.Mycelium(40, 820, 240, -60, 40, 6);
            var door = Rect(320, 60, 800, 760, 16);
            at.Grounded(820, Rect(300, 0, 860, 40), 30);
            at.Housing(door, Material.Painted(0x5a6a4a), 28, 8);
            foreach (var y in (float[])[160, 700])
            {
                at.Rod(Rect(1110, y - 50, 26, 100, 8), Material.DarkSteel, upright: true, lift: 4);
            }
            at.Worn(door, 2);
            at.Within(door, () =>
            {
                at.Dust(Rect(door.Left, door.Top, door.Width, 40), 1);
                foreach (var x in Spread(380, 1060, 2)) at.Bleed(x, 100, 220, 9);
                at.Stroke(door.Inset(40), ((Ink)0x2a3424).Alpha(0.6f), 4);
                at.Louvres(Rect(820, 700, 240, 80), 4);
                at.Handled(Rect(340, 260, 140, 340), 16);
                at.Fill(Rect(door.Left, door.Bottom - 160, door.Width, 160), Paint.Down(Ink.Black.Alpha(0), Moss.Alpha(0.45f)));
            });
            at.LitEdge(Line(door.Left + 30, door.Top + 3, door.Right - 30, door.Top + 3), Sodium, 3, 0.7f);
            at.Streaks(door, 20, Material.Rust.Ink.Alpha(0.5f));
            at.Chips(door, 120, 0x2a2a1a);
            at.WarningSign(720, 200, 80);
            at.Handle(400, 300, 400, 560, 30);
            // The stub layer repeats this socket's middle and radius, and the pipe below climbs
            // from the door's foot at 820 to the socket's rim at 540 + 110 = 650. Move them
            // together.
            at.Solid(Circle(720, 540, 110), Material.DarkSteel, 6, 8);
            at.Pipe(Iron, 40, 720, 820, 720, 650);
        });
        // The stub's area takes in the whole socket of radius 110, not just the smaller piece that
        // is painted.
        view.Layer("stub", at =>
        {
            at.Solid(Circle(720, 540, 46), Material.Steel, 4, 6);
            at.Rod(Rect(706, 470, 28, 70, 6), Material.Steel, lift: 10);
        }).Area(Circle(720, 540, 110));
        view.Ambient(0x88947e, 0.68f);
        view.Light(720, 300, 900, 600, Sodium, 0.8f);
        view.Light(720, 540, 260, 260, 0xfff0c8, 0.3f);
    }

    static void Pipes(Painting view)
    {
        view.Layer("board", at =>
        {
            at.Fill(view.All, Material.DarkSteel.Round(Paint.Down));
            // Four cells by three with a rim of 20 on each side, 640 by 490. The hidden pane in
            // the block layer repeats these numbers, because this local is out of its reach, and
            // has to follow any change.
            var bed = Rect(400, 130, 4 * Cell + 40, 3 * Cell + 40, 16);
            at.Recess(bed, Material.Rubber, 12);
            foreach (var (column, row) in from c in Enumerable.Range(0, 4) from r in Enumerable.Range(0, 3) select (c, r))
            {
                var middle = PipeCell(column, row);
                at.Recess(Around(middle.X, middle.Y, Cell - 10, Cell - 10, 10), Material.Metal(0x3a4448), 4);
            }
            // The ends are fixed to these two cells and not looked up in Answers.Pipes, so a
            // puzzle that moves its inlet or outlet needs a change here too.
            var inlet = PipeCell(0, 1);
            var outlet = PipeCell(3, 2);
            // The inlet and the outlet end in flanges on the board's rim, clear of the tiles beside them.
            at.Pipe(Material.Copper, 44, 40, inlet.Y, bed.Left, inlet.Y);
            at.Pipe(Material.Copper, 44, bed.Right, outlet.Y, 1400, outlet.Y, 1400, 900);
            foreach (var (x, y) in new[] { (bed.Left - 6, inlet.Y), (bed.Right + 6, outlet.Y) })
            {
                at.Solid(Around(x, y, 16, 70, 4), Material.Copper.Shade(-0.2f), 2, 3);
            }
            at.Screws(Rect(360, 90, 4 * Cell + 120, 3 * Cell + 120), 18, 12);
            at.Gauge(1200, 240, 70, 0.1f);
        });
        view.Spot("gauge", Circle(1200, 240, 80));
        // Counts swap tiles alone: the first in the list gets fitting 0, the next 1, wherever they
        // lie on the board.
        var swaps = 0;
        foreach (var (index, (column, row, opens, kind)) in Answers.Pipes.Index())
        {
            var middle = PipeCell(column, row);
            // Settled outside the layer's lambda, so that a tile's number does not depend on when
            // or how often the lambda runs. The enum needs its namespace because the bare name
            // would mean this class's method. Other kinds get -1.
            var fitting = kind == Scenes.Ep07.PipeTile.Swap ? swaps++ : -1;
            // The sizes nest: recess 140, area 136, plate 132. Areas of neighbouring tiles
            // therefore stay 14 apart and never overlap.
            view.Layer($"pipe-{index}", at => PipeTile(at, middle, opens, kind, fitting))
                .Area(Around(middle.X, middle.Y, Cell - 14, Cell - 14));
        }
        view.Layer("led", at => at.LitLed(1200, 420, 22, Ink.White));
        view.Layer("block", at => at.Glass(Rect(400, 130, 4 * Cell + 40, 3 * Cell + 40, 16), ((Ink)0xc8e8f0).Alpha(0.1f))).Hidden();
        view.Light(720, 380, 900, 600, 0xe0e8e0, 0.7f);
    }

    /// <summary>A tile's pipe: a run from the middle to each side it opens to. Swap tiles carry a fitting of their own.</summary>
    static void PipeTile(Brush at, Vector2 middle, string opens, PipeTile kind, int fitting)
    {
        var plate = Around(middle.X, middle.Y, Cell - 18, Cell - 18, 12);
        at.Solid(plate, kind == Scenes.Ep07.PipeTile.Swap ? Material.Painted(0x6a8a9a) : Material.Metal(0x7a8690), 3, 4);
        var pipe = kind == Scenes.Ep07.PipeTile.Free ? Material.Metal(0x8a8a80) : Material.Copper;
        foreach (var side in opens)
        {
            // Down is positive on the picture, so north is -1. Any letter but N, E or S counts as
            // west.
            var (dx, dy) = side switch { 'N' => (0, -1), 'E' => (1, 0), 'S' => (0, 1), _ => (-1, 0) };
            // Each run is half a cell, 75, which passes the plate's edge at 66 and ends on the
            // cell's border, where a neighbour's run can meet it. From (495, 225), N ends at (495,
            // 150) and E at (570, 225).
            at.Pipe(pipe, 40, middle.X, middle.Y, middle.X + dx * Cell / 2, middle.Y + dy * Cell / 2);
        }
        at.Dome(Circle(middle.X, middle.Y, 24), pipe);
        // Without this return the -1 of the other kinds would fall into the default case and put a
        // disc on them.
        if (kind != Scenes.Ep07.PipeTile.Swap) return;
        // Each swap tile's fitting is its own, so that the eye can match a piece to its place by its bends alone.
        switch (fitting)
        {
            case 0: at.HandWheel(middle.X, middle.Y, 30, Material.Painted(0xc8402c), 4); break;
            case 1: at.Gauge(middle.X, middle.Y, 28, 0.6f); break;
            case 2: at.Solid(Around(middle.X, middle.Y, 52, 52, 8), Material.Brass, 3, 5); break;
            // Takes the fourth swap tile and any later one, so a fifth would need a case of its
            // own to look different.
            default: at.Solid(Circle(middle.X, middle.Y, 30), Material.Painted(0x2a6acb), 3, 5); break;
        }
    }

    static void Relay(Painting view)
    {
        view.Layer("board", at =>
        {
            at.Fill(view.All, Material.Painted(0x8a7a40).Round(Paint.Down));
            at.Recess(Rect(380, 150, 4 * Cell + 80, 3 * Cell + 60, 16), Material.DarkSteel, 14);
            at.Screws(Rect(340, 110, 4 * Cell + 160, 3 * Cell + 140), 20, 12);
            at.HazardStripes(Rect(0, 0, 1440, 60), 40);
            // The cables lead to fixed cells, column 0 row 2 and column 3 row 0, while the tiles'
            // colours go by place in Answers.Relay. The first and last entries must sit in these
            // cells for cable and tile to meet.
            var source = RelayCell(0, 2);
            at.Pipe(Material.Rubber, 20, 60, source.Y, source.X - 60, source.Y);
            var receiver = RelayCell(3, 0);
            at.Pipe(Material.Rubber, 20, receiver.X + 60, receiver.Y, 1300, receiver.Y, 1300, 900);
            for (var i = 0; i < 3; i++) at.CagedLamp(1240, 560 + i * 90, 20, Sodium, isOn: false);
        });
        foreach (var (index, (column, row, facing)) in Answers.Relay.Index())
        {
            var middle = RelayCell(column, row);
            var (isSource, isReceiver) = (index == 0, index == Answers.Relay.Length - 1);
            var area = Around(middle.X, middle.Y, Cell - 20, Cell - 20);
            view.Layer($"tile-{index}", at => RelayTile(at, middle, facing, isSource, isReceiver)).Area(area);
            // Starts hidden over the tile's own area: a glow at the middle and a beam 70 long
            // towards the facing.
            view.Layer($"lit-{index}", at => at.Glowing(() =>
            {
                at.Fill(Circle(middle.X, middle.Y, 40), Paint.Radial(0xffffff, 0xffe0a0, ((Ink)0xffb35c).Alpha(0)));
                // Facing is in degrees, anticlockwise from the right. The sine is subtracted
                // because the picture's y grows downwards: 90 gives sine 1 and cosine 0, so the
                // beam runs straight up.
                var (sin, cos) = MathF.SinCos(facing * MathF.PI / 180);
                at.Stroke(Line(middle.X, middle.Y, middle.X + cos * 70, middle.Y - sin * 70), 0xfff0c8, 10, 4);
            })).Area(area).Hidden();
        }
        view.Layer("led", at => at.LitLed(1240, 260, 24, Ink.White));
        view.Light(720, 380, 900, 600, 0xe8e8e0, 0.7f);
    }

    /// <summary>A relay: a round housing with a lens on the side that it passes the beam out of.</summary>
    static void RelayTile(Brush at, Vector2 middle, int facing, bool isSource, bool isReceiver)
    {
        var housing = Material.Metal(isSource ? 0xc8402c : isReceiver ? 0x2f8a5a : 0x6a7680);
        at.Solid(Around(middle.X, middle.Y, Cell - 26, Cell - 26, 18), housing, 4, 6);
        at.Solid(Circle(middle.X, middle.Y, 44), Material.DarkSteel, 3, 3);
        var (sin, cos) = MathF.SinCos(facing * MathF.PI / 180);
        var lens = new Vector2(middle.X + cos * 48, middle.Y - sin * 48);
        // The barrel is drawn as if facing right, then turned about the tile's middle. The lens is
        // placed by sine and cosine instead, and both must use the same facing to line up.
        at.Turned(-facing, middle.X, middle.Y, () => at.Solid(Around(middle.X + 38, middle.Y, 36, 40, 6), Material.Chrome, 2, 4));
        at.Dome(Circle(lens.X, lens.Y, 14), Material.Plastic(0xffd070));
        // Facings count anticlockwise, as the lens is placed; the arrow turns clockwise on the picture.
        at.Fill(Arrow(middle.X, middle.Y, 40, -facing), 0xe8e0c8);
    }

    static void GateLock(Painting view)
    {
        view.Layer("panel", at =>
        {
            Brickwork(at, view.All, 0x8a5a44);
            var housing = Rect(300, 60, 840, 780, 30);
            at.Shadow(housing.Moved(20, 26), 24, 0.7f);
            at.Solid(housing, Material.Painted(0x3a4a48), 7, 12);
            at.Worn(housing, 1.4f);
            at.Screws(housing, 30, 12);
            at.Display(Rect(380, 110, 680, 150, 10), 0x0e2a24);
            at.Fill(DropMark(1090, 330, 36), 0x5ff5d0);
            at.Recess(Rect(380, 300, 560, 500, 16), Material.Rubber, 8);
            at.Solid(Rect(980, 560, 120, 220, 10), Material.DarkSteel, 4, 6);
            at.Recess(Rect(1000, 590, 80, 14, 4), Material.Rubber, 3);
        });
        foreach (var digit in Enumerable.Range(0, 10))
        {
            // Digits 1 to 9 fill three rows from the top left, and 0 sits alone under the 8. By
            // the general rule 0 would land in column -1. Digit 6 gives 5 % 3 = 2 and 5 / 3 = 1,
            // so its key is centred on (840, 472).
            var (column, row) = digit == 0 ? (1, 3) : ((digit - 1) % 3, (digit - 1) / 3);
            var key = Around(480 + column * 180, 360 + row * 112, 150, 92, 14);
            // The area reaches 6 beyond the key on each side. Keys stand 30 apart across and 20
            // down, so 18 and 8 still lie between areas.
            view.Layer($"key-{digit}", at => at.Key(key, Material.Plastic(0xd8d0c0), Glyphs($"{digit}", key.MidX, key.MidY, 52), 0x1a2a28))
                .Area(key.Inset(-6));
        }
        // Four places, 78 apart and 70 wide, from 405 to 709 on the glass, which leaves the
        // message spot its room from 740 on.
        foreach (var place in Enumerable.Range(0, 4)) view.Spot($"slot-{place}", Around(440 + place * 78, 185, 70, 96));
        view.Spot("message", Rect(740, 125, 310, 120));
        view.Layer("alert", at => at.LitLed(1040, 440, 24, Ink.White));
        view.Layer("scan", at => at.Glowing(() => at.Fill(Rect(390, 180, 660, 10, 4), ((Ink)0x5ff5d0).Alpha(0.8f), 4))).Hidden();
        // The lit twin below shares this lamp's place and area and starts hidden.
        view.Layer("reader", at => at.Led(1040, 650, 12, Ink.Alarm)).Area(Rect(980, 560, 120, 220));
        view.Layer("reader-lit", at => at.LitLed(1040, 650, 12, Ink.Teal)).Area(Rect(980, 560, 120, 220)).Hidden();
        view.Spot("mark", Circle(1090, 330, 40));
        view.Light(720, 360, 900, 600, 0xe8f0e0, 0.7f);
        view.Light(720, 900, 700, 300, Ink.Teal, 0.4f);
    }

    /// <summary>The keypad's digits, as it draws them on its glass and on the survey plates.</summary>
    static void Digits(Painting digits)
    {
        foreach (var digit in Enumerable.Range(0, 10))
        {
            digits.Layer($"digit-{digit}", at => StencilDigit(at, digit, 200, 200, 300));
        }
    }
}
