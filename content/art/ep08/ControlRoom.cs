/*
 * Builds the room around one base layer, the shell, onto which the screens, desk, chart,
 * foreground and lamps are painted in turn. Things that change state get layers of their own: the
 * lit screens, the open cabinet and the field start hidden, and the shut cabinet starts in view.
 * Solid things are placed by x, y and depth, with greater depth nearer the viewer, and most stand
 * on the shared Floor line. Foreground also reports the outlines of three small things, which
 * PaintInto turns into spots afterwards.
 */
using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Art.Ep08;

/// <summary>
/// The old control room, a curved bay seen from low down: a desk under dead screens, the chart of numbers on the left, and on
/// the right a cabinet behind a security field.
/// </summary>
sealed class ControlRoom : IPainter
{
    /// <summary>
    /// The back wall's edges. Furniture is placed with plain numbers that agree with them, such as
    /// a box at 300 that is 400 tall to reach Floor at 700, so moving an edge means moving those as
    /// well.
    /// </summary>
    const float Left = 560, Right = 1940, Ceiling = 130, Floor = 700;
    static readonly Ink Screen = 0x4aa8e0;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep08/control", new(1250, 620, 1600));
        var shell = room.Layer("room", Shell);
        room.Fixture(shell, "screens", at => Screens(at, lit: false));
        room.Fixture(shell, "desk", Desk);
        // Paints the same three screens again at the same places, so showing this layer covers the
        // dead ones exactly.
        room.Layer("desk-lit", at => Screens(at, lit: true)).Hidden();
        room.Fixture(shell, "chart", ChartOnWall);
        // Foreground fills this while it paints, and the loop over it further down needs the
        // entries to be there already. The loop must stay after the PaintOnto call, or no spots
        // are made for the note, the mug and the carton.
        var parts = new Dictionary<string, Shape>();
        room.PaintOnto(shell, "foreground", at => Foreground(at, parts));
        room.Layer("cabinet", at => Cabinet(at, isOpen: false));
        room.Layer("cabinet-open", at => Cabinet(at, isOpen: true)).Hidden();
        room.Layer("field", Field).Hidden();
        // This is measured on the finished picture, not in the room. The drawers' front stands at
        // depth 200 from 460 to 700, and perspective about (1250, 620) enlarges it by 1600 / 1400,
        // to about 437 to 711. Measure it again if the filing cabinet or the view moves.
        room.Spot("files", Rect(540, 437, 218, 274));
        // The note and the carton answer for themselves, over the chart, the files and the desk behind them.
        foreach (var (name, box) in parts) room.Spot(name, box);
        room.Fixture(shell, "back", at => at.ExitArrow(640, 960, 180));

        // Comes after the desk and the foreground so that the beam and the pool of light fall
        // across them.
        room.PaintOnto(shell, "lamps", Lamps);

        room.Ambient(0x65748a, vignette: 0.64f);
        room.Light(1250, 360, 800, 380, 0xc8dcf0, 0.8f);
        room.Light(1250, 760, 800, 300, Lab.Dusty, 0.9f);
        room.Light(1250, 900, 700, 200, Lab.Dusty, 0.6f);
        room.Light(760, 420, 360, 400, Lab.Dusty, 0.55f);
        room.Light(1760, 460, 360, 420, 0x8ff7ff, 0.45f);
        room.Light(1250, 1000, 900, 160, Lab.Dusty, 0.35f);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall => at.EnamelWall(wall, 600),
            floor =>
            {
                at.Tiles(floor, 160, 160, Material.Stone(0x5a6470), joint: 2);
                at.Stains(floor, 20, Lab.Dust.Alpha(0.25f));
            },
            ceiling => at.Ribbed(ceiling, 90, Lab.EnamelDark));
        foreach (var z in (float[])[0, 320])
        {
            // The height is cut by 29 where the width is cut by 60, because the arch is inset at
            // the top and sides but must stand on the floor: 160 + 541 = 701, just past the floor
            // line, so no gap shows under its feet.
            at.Rib(Rect(Left + 30, Ceiling + 30, Right - Left - 60, Floor - Ceiling - 29, 200), z, 30, 30, Lab.Sage.Shade(-0.15f));
        }
        Fittings(at);
        at.Pipe(Material.Copper, 12, 600, 170, 1900, 170);
        at.Crack(1500, 250, 200, 30);
        at.Mycelium(1000, 720, 300, -150, 80, 7);
        at.BloomPatch(1000, 730, 70, 5);
        at.OnLevel(Floor, () => at.Note(Rect(1300, 300, 110, 80), 24, () => at.Print(Rect(1310, 310, 90, 60), 4)));
    }

    /// <summary>
    /// The bay's bones and leftovers, all of it plainly dead: racks of instruments stripped to their louvres on the side walls,
    /// a cable tray under the arch, a trench cover across the floor and a rubber runner worn pale in front of the desk.
    /// </summary>
    static void Fittings(Brush at)
    {
        foreach (var side in (float[])[Left, Right])
        {
            // On a side wall the first coordinate is depth, so the racks stand one behind the
            // other along it.
            at.OnSide(side, () =>
            {
                foreach (var (index, z) in Spread(430, 620, 2).Index())
                {
                    // The second rack starts 20 higher and is 20 taller, so both end at 700, on
                    // the floor. Its instrument rows are spread from its own top and bottom and
                    // open out to suit.
                    var rack = Rect(z, 300 - index * 20, 170, 400 + index * 20, 6);
                    at.Shadow(rack.Moved(8, 10), 12, 0.5f);
                    at.Solid(rack, Material.Painted(0x3e4a4c), 3, 5);
                    foreach (var (row, y) in Spread(rack.Top + 40, rack.Bottom - 60, 4).Index())
                    {
                        at.Recess(Rect(rack.Left + 16, y - 26, rack.Width - 32, 52, 4), Material.DarkSteel.Shade(-0.3f), 4);
                        at.Louvres(Rect(rack.Left + 26, y - 18, rack.Width - 52, 36), 3);
                    }
                    at.Worn(rack, 1.8f);
                    at.Streaks(rack, 5, Lab.Dust.Alpha(0.4f));
                }
            });
        }
        at.Solid(Rect(620, 146, 1260, 12, 2), Material.DarkSteel, 2, 3);
        foreach (var x in Spread(660, 1840, 12)) at.Solid(Rect(x - 3, 146, 6, 20), Material.DarkSteel, 1);
        at.OnLevel(Floor, () =>
        {
            at.Fill(Rect(1000, 430, 500, 240, 8), Material.Rubber.Ink.Shade(0.25f).Alpha(0.6f));
            at.Worn(Rect(1000, 430, 500, 240), 2.2f);
            // On the floor the second coordinate is depth. The cover runs 600 past both side walls
            // so that its ends stay out of sight, and the grating sits 10 inside it to leave a
            // steel rim.
            at.Solid(Rect(Left - 600, 1150, Right - Left + 1200, 90, 2), Material.DarkSteel, 1, 2);
            at.Grating(Rect(Left - 590, 1160, Right - Left + 1180, 70), 30, 70, 0x20262c, 4);
        });
    }

    static void Screens(Brush at, bool lit)
    {
        foreach (var (index, x) in Spread(1000, 1500, 3).Index())
        {
            var glass = Around(x, 330, 210, 150, 10);
            at.Solid(glass.Inset(-14), Bezel, 4, 6);
            if (lit)
            {
                at.Display(glass, Screen, () =>
                {
                    // The bars get their uneven lengths from the screen's index and their height,
                    // so they come out alike at each painting. On the middle screen the bar at 280
                    // is 40 + (37 + 280) % 100 = 57 long. None reaches 140, which keeps them
                    // inside the glass.
                    foreach (var y in Spread(280, 380, 5)) at.Fill(Rect(x - 80, y, 40 + (index * 37 + y) % 100, 6), ((Ink)0xd8f4ff).Alpha(0.6f));
                });
                at.Glow(x, 330, 160, Screen, 0.35f);
            }
            else at.Display(glass, 0x1a2428);
        }
        // The photograph of the sea stays taped to the last screen, lit or not.
        at.Note(Rect(1430, 270, 60, 44), 6, () => at.Fill(Rect(1436, 276, 48, 26), Paint.Down(0x6fa3c9, 0x2f5a7a)));
    }

    static readonly Material Bezel = Material.Painted(0x4a4438);

    static void Desk(Brush at)
    {
        at.Grounded(Floor, Rect(900, 200, 700, 200), 30);
        // The body rests on the floor, 520 + 180 = 700. The top is painted after it and overlaps
        // it by 6, which closes the joint, and it overhangs by 20 at the sides and front. That
        // puts the top's front edge at depth 420, the plane the keys are drawn on.
        at.Box(900, 520, 220, 700, 180, 180, Lab.EnamelDark);
        at.Box(880, 500, 200, 740, 26, 220, Lab.Enamel);
        at.Facing(420, () =>
        {
            // The close-up's eight keys, the last three red, all clear of the chair.
            foreach (var (index, x) in Spread(925, 1455, 8).Index())
            {
                at.Key(Around(x, 560, 52, 36, 6), Material.Plastic(index >= 5 ? 0xb8412e : 0xd9d4c2));
            }
            at.Recess(Rect(1180, 600, 140, 70, 8), Material.Rubber, 6);
            at.Worn(Rect(900, 520, 700, 180), 1.4f);
        });
    }

    static void ChartOnWall(Brush at)
    {
        var sheet = Rect(620, 260, 280, 200, 4);
        at.Shadow(sheet.Moved(8, 10), 10, 0.5f);
        at.Fill(sheet, Paint.Down(0xeee4c8, 0xd6caa6));
        at.Stroke(sheet, 0x8a7a50, 2);
        at.IronMark(sheet.Left + 22, sheet.Top + 22, 10);
        // The margins here are the wall sheet's own and do not come from Chart.Grid, but the row
        // and column counts and the digits do come from Chart, so this small copy reads the same
        // as the close-up.
        var grid = Rect(sheet.Left + 40, sheet.Top + 44, sheet.Width - 60, sheet.Height - 60);
        for (var row = 0; row < Chart.Rows; row++)
        {
            for (var col = 0; col < Chart.Columns; col++)
            {
                var (x, y) = (grid.Left + (col + 0.5f) * grid.Width / Chart.Columns, grid.Top + (row + 0.5f) * grid.Height / Chart.Rows);
                at.Fill(Glyphs($"{Chart.Digit(row, col)}", x, y, 22, mono: true), 0x2a2418);
            }
        }
        at.Tape(sheet.MidX, sheet.Top, 70, -4);
    }

    static void Cabinet(Brush at, bool isOpen)
    {
        at.Grounded(Floor, Rect(1700, 160, 200, 140), 20);
        // The front is at depth 160 + 140 = 300, which is the plane used for the door here and for
        // the beams in Field. Change the box's depth and both must follow.
        at.Box(1700, 300, 160, 200, 400, 140, Lab.Sage);
        at.Facing(300, () =>
        {
            var front = Rect(1700, 300, 200, 400, 6);
            if (isOpen)
            {
                at.Recess(front.Inset(12), Lab.Sage.Shade(-0.6f), 12);
                at.Solid(Rect(1720, 480, 160, 10), Lab.Enamel, 1);
            }
            else
            {
                at.Worn(front, 1.4f);
                at.Recess(Rect(1730, 340, 140, 140, 8), Material.Rubber, 6);
                foreach (var cell in Patterns.Cells(Rect(1740, 350, 120, 120), 24, 24, 0)) at.Fill(Circle(cell.MidX, cell.MidY, 3), 0x8a8070);
                at.Solid(Rect(1760, 560, 80, 50, 6), Material.Steel, 3, 4);
            }
        });
    }

    /// <summary>
    /// Centred on the rubber panel of the shut cabinet. The five offsets, -48 to 48 in steps of 24,
    /// match the middles of the panel's 24-wide cells, the first at 1740 + 12 = 1752, so the beams
    /// cross on the painted dots.
    /// </summary>
    static void Field(Brush at) => at.Facing(300, () =>
    {
        at.Glow(1800, 410, 90, 0x8ff7ff, 0.6f);
        foreach (var offset in Spread(-48, 48, 5))
        {
            at.Neon(Line(1740, 410 + offset, 1860, 410 + offset), 0x8ff7ff, 3);
            at.Neon(Line(1800 + offset, 350, 1800 + offset, 470), 0x8ff7ff, 3);
        }
    });

    /// <summary>The desk's swivel chair, pushed back, with somebody's cardigan over it.</summary>
    static void Chair(Brush at, float x, float z)
    {
        at.Grounded(Floor, Around(x, z, 200, 120), 20);
        at.Lathe(x, Floor, z, Material.DarkSteel, 50, 0, 8, 8, 8, 90);
        at.Facing(z, () =>
        {
            at.Plump(Around(x, 606, 130, 34, 14), Material.Cloth(0x4a5a6a), 10);
            at.Plump(Around(x, 536, 116, 110, 20), Material.Cloth(0x4a5a6a), 12);
            var cardigan = Svg($"M{x - 60} 490 C{x - 26} 476 {x + 26} 476 {x + 60} 490 L{x + 66} 584 L{x + 40} 590 L{x + 26} 520 L{x - 26} 520 L{x - 40} 590 L{x - 66} 584 Z");
            at.Plump(cardigan, Material.Cloth(0xb86a4a), 8, 4);
        });
    }

    static void Lamps(Brush at)
    {
        // The beam starts at the point where the pendant hangs, and the pendant is painted next to
        // cover its upper end.
        at.Beam(new(1250, 150), 140, new(1250, 700), 820, Lab.Dusty, 0.22f);
        at.Pendant(1250, 150, 60, Lab.Dusty, Material.Painted(0x4d6a5c));
        at.Glow(Oval(1250, 820, 520, 90), Lab.Dusty, 0.25f);
    }

    static void Foreground(Brush at, Dictionary<string, Shape> parts)
    {
        at.Box(600, 460, 60, 220, 240, 140, Lab.EnamelDark);
        at.Facing(200, () =>
        {
            foreach (var y in Spread(476, 640, 3)) at.DrawerFront(Rect(612, y, 196, 66, 3), Lab.EnamelDark.Shade(0.08f));
            // Boxed paints the note and gives back its outline, so one call serves both the
            // picture and the spot. The key becomes the spot's name.
            parts["files-note"] = at.Boxed(() => at.Note(Rect(640, 430, 80, 40), -4));
        });
        // The mug answers for itself, in front of the chart's corner.
        parts["mug"] = at.Boxed(() => at.Mug(1000, 500, 330, 40, 0xd8d0bc));
        // The carton is painted from inside the table's own painting, so that it takes its turn
        // beneath the table. Its entry in parts is therefore set during this call.
        at.Table(1380, Floor, 360, 240, 110, 120, Lab.Oak, Material.DarkSteel, beneath: () =>
            parts["carton"] = at.Boxed(() => at.Carton(1400, Floor, 380, 120, 70, 80)));
        // At depth 430 the chair stands just ahead of the desk's front edge at 420, so it has to
        // be painted after the desk. The drum at 1080 is nearer still and follows it.
        Chair(at, 1560, 430);
        at.Drum(600, 1080, 430, 250, 0x3a4a48);
        at.Cable(-20, 30, 1200, -10, 110, 0x12161a, 12);
        at.Cable(1300, -10, 2520, 40, 80, 0x12161a, 12);
    }
}
