/*
 * Paints the control room's six close-ups, one method for each, all started from PaintInto.
 * Computer and Scanner are built alike: ConsoleWall, then a shadow, Bezel, the glass and
 * ConsoleEdge, each painted over the last. What a view can show at different times is kept in
 * separate layers, and those not in the first state are marked hidden. No method keeps state
 * between calls; within a view, the order in which layers are added matters, since some are there
 * to cover others.
 */
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The control room's terminal, the core cabinet and its lock, the scanner and the director's bag.</summary>
sealed class ControlCloseUps : IPainter
{
    /// <summary>
    /// Ui is the glow of the terminal's controls and of the bag's turn button; UiDim is used for
    /// the rule across the journal page.
    /// </summary>
    static readonly Ink Ui = 0x7fe8ff, UiDim = 0x2a6a80;

    public void PaintInto(Gallery gallery)
    {
        Computer(gallery.CloseUp("ep03/computer"));
        CodeLock(gallery.CloseUp("ep03/code-lock"));
        Core(gallery.CloseUp("ep03/core", new(720, 430, 2000)));
        Scanner(gallery.CloseUp("ep03/scanner"));
        Bag(gallery.CloseUp("ep03/bag", new(720, -300, 2200)));
        OpenBag(gallery.CloseUp("ep03/bag-open", new(720, -600, 2200)));
    }

    /// <summary>
    /// The negative inset grows the plated area by 80 on each side, so its outer border falls
    /// outside the view.
    /// </summary>
    static void Desk(Brush at, Shape all)
    {
        at.Plating(all.Inset(-80), 360, 330, Material.Painted(0x2e3a42));
        at.Worn(all, 1.1f);
    }

    /// <summary>The control room's console wall: plated, with the cable runs that feed its units down either side.</summary>
    static void ConsoleWall(Brush at, Shape all)
    {
        Desk(at, all);
        at.Streaks(all, 20, ((Ink)0x050808).Alpha(0.45f));
        at.Fill(all, Paint.Down(Ink.Black.Alpha(0.3f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
        // The trays mirror each other: one starts 20 from the left, and the other ends at 1420,
        // which is 20 short of a view 1440 wide. Both begin above the top, so no end shows.
        at.CableTray(Rect(20, -40, 60, 940), 90, Material.DarkSteel, 0x1b2127, 0x2f5f7a, 0x1b2127);
        at.CableTray(Rect(1360, -40, 60, 940), 90, Material.DarkSteel, 0x8a3a2a, 0x1b2127, 0x2a3036);
    }

    /// <summary>A heavy steel bezel that stands off the console wall: thickness, fixings, a grille and a rim caught by the light.</summary>
    static void Bezel(Brush at, Shape frame, Material material, Ink rim)
    {
        at.Housing(frame, material, 22, 8);
        at.Worn(frame, 1.4f);
        at.Screws(frame, 24, 9);
        // One rust run starts under each upper corner. For the terminal's frame, 110 to 1330, they
        // fall at x 155 and 1285.
        foreach (var x in Spread(frame.Left + 45, frame.Right - 45, 2)) at.Bleed(x, frame.Top + 30, 70, 5, 0x3a2a20);
        // The dust and hand marks are plain rectangles, so they are held within the frame's
        // outline; otherwise they would spill over its rounded corners.
        at.Within(frame, () =>
        {
            at.Dust(Rect(frame.Left, frame.Top, frame.Width, 26), 1.2f);
            at.Handled(Rect(frame.Left, frame.Bottom - 80, frame.Width, 80), 16);
        });
        // The lit line stops 30 short of each side, which keeps it off the rounded corners: the
        // two frames used here have radii of 26 and 24.
        at.LitEdge(Line(frame.Left + 30, frame.Top + 2, frame.Right - 30, frame.Top + 2), rim, 3, 0.55f);
    }

    /// <summary>The console's desk edge under a unit, worn along its front where hands and cuffs rest.</summary>
    static void ConsoleEdge(Brush at, Shape top, Material material, Ink light)
    {
        // The shadow reaches 14 above the desk edge and 6 into it. The edge is painted next and
        // hides those 6, so the shadow falls only on what stands behind.
        at.Shadow(Rect(top.Left, top.Top - 14, top.Width, 20), 10, 0.7f);
        at.Solid(top, material, 5);
        at.Within(top, () =>
        {
            at.Fill(top, Paint.Down(Ink.White.Alpha(0.06f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
            at.Scratches(top, 50);
            at.Stains(top, 5, Ink.Black.Alpha(0.2f));
            at.Dust(Rect(top.Left, top.Top, top.Width, 16), 1);
        });
        at.LitEdge(Line(top.Left + 20, top.Top + 2, top.Right - 20, top.Top + 2), light, 3, 0.5f);
    }

    static void Computer(Painting view)
    {
        // The display, the journal's area and the alert's border share this rectangle, so they
        // stay lined up when it changes.
        var glass = Rect(170, 70, 1100, 620, 10);
        view.Layer("monitor", at =>
        {
            ConsoleWall(at, view.All);
            at.Shadow(Rect(120, 40, 1220, 740), 30, 0.8f);
            Bezel(at, Rect(110, 20, 1220, 740, 26), Material.Painted(0x3a434a), 0x9ad8ff);
            at.Display(glass, 0x2a8aa0);
            at.Louvres(Rect(180, 708, 220, 40), 4);
            at.Placard(Rect(1000, 704, 150, 46, 4), 0xd9d3c0, Circle(1030, 727, 12) + Rect(1056, 720, 74, 12, 3), 0x2a3036);
            ConsoleEdge(at, Rect(-20, 780, 1480, 120), Material.Painted(0x3a444a), 0x9ad8ff);
            at.Glow(Oval(720, 800, 640, 60), 0x2a8aa0, 0.3f);
            // The 14 keys stand 80 apart, since 1040 is divided into 13 steps; at 60 wide they
            // leave gaps of 20.
            foreach (var x in Spread(200, 1240, 14)) at.Solid(Around(x, 820, 60, 34, 5), Material.Plastic(0x2a3034), 2);
            at.Handled(Rect(300, 800, 840, 50), 12);
            at.Led(1290, 730, 7, Ink.Teal);
        });
        view.Layer("menu", at => at.Glowing(() =>
        {
            at.Stroke(Circle(720, 220, 70), Ui, 8);
            at.Fill(Circle(720, 220, 26), Paint.Radial(0xffffff, Ui));
        }));
        view.Layer("journal-button", at => at.Glowing(() =>
        {
            at.Stroke(Rect(380, 380, 260, 200, 16), Ui, 5);
            // The two slanted pages meet along x 510, the middle of the button's frame, and the
            // fainter right page makes the fold show.
            at.Fill(Poly(450, 420, 510, 440, 510, 540, 450, 520), Ui.Alpha(0.8f));
            at.Fill(Poly(570, 420, 510, 440, 510, 540, 570, 520), Ui.Alpha(0.6f));
        }));
        view.Layer("alert-button", at => at.Glowing(() =>
        {
            at.Stroke(Rect(800, 380, 260, 200, 16), Ink.Alarm, 5);
            at.Fill(Polygon(930, 490, 66, 3).Rounded(6), Ink.Alarm.Alpha(0.85f));
            at.Fill(Rect(924, 462, 12, 34, 3) + Circle(930, 510, 7), 0x1a0a08);
        }));
        // The painter draws only a thin rule, so the area is set to the whole glass.
        view.Layer("journal", at => at.Glowing(() => at.Stroke(Line(230, 190, 1210, 190), UiDim, 3))).Area(glass).Hidden();
        view.Spot("page-number", Rect(620, 110, 200, 60));
        view.Spot("page-text", Rect(240, 210, 960, 360));
        // The round buttons reach from y 580 to 680, which fits them between the page text, ending
        // at 570, and the lower edge of the glass at 690.
        view.Layer("page-left", at => Arrow(at, 300, 630, 180)).Hidden();
        view.Layer("page-right", at => Arrow(at, 1140, 630, 0)).Hidden();
        view.Layer("journal-back", at => Home(at, 720, 630)).Hidden();
        view.Layer("alert", at => at.Glowing(() => at.Stroke(glass.Inset(16), Ink.Alarm, 6))).Hidden();
        view.Spot("alert-text", Rect(240, 150, 960, 260));
        view.Layer("stop", at =>
        {
            // An octagon's corners are 45 degrees apart, so a turn of 22.5 puts flat sides where
            // the corners were.
            at.Solid(Polygon(720, 540, 90, 8).Turned(22.5f), Material.Plastic(0xc8302a), 5, 6);
            at.Fill(Rect(680, 505, 80, 70, 6), 0xf2ede2);
        }).Hidden();
        // This button has the same place as page-right, so the two would overlap if both were
        // shown; one belongs to the alert and the other to the journal.
        view.Layer("alert-back", at => Home(at, 1140, 630)).Hidden();
        view.Light(720, 380, 900, 600, Ui, 0.5f);
        view.Light(160, 40, 700, 420, 0xffb070, 0.35f);
    }

    static void Arrow(Brush at, float x, float y, float angle) => at.Glowing(() =>
    {
        at.Stroke(Circle(x, y, 50), Ui, 5);
        // The Shapes prefix is needed: inside this class a bare Arrow means the method above,
        // which takes a brush and returns nothing.
        at.Fill(Shapes.Arrow(x, y, 48, angle), Ui);
    });

    static void Home(Brush at, float x, float y) => at.Glowing(() =>
    {
        at.Stroke(Circle(x, y, 50), Ui, 5);
        // The outline is a house around (x, y): the peak 26 up, the eaves 28 out, the walls 18 out
        // and 26 down. Its farthest corner is about 32 from the centre, well inside the ring of
        // 50.
        at.Fill(Poly(x - 28, y + 4, x, y - 26, x + 28, y + 4, x + 18, y + 4, x + 18, y + 26, x - 18, y + 26, x - 18, y + 4), Ui);
    });

    static void CodeLock(Painting view)
    {
        // The list is made once, outside the layers, and the loop below gives each cell its own
        // layer.
        var keys = Patterns.Cells(Rect(540, 370, 360, 360), 120, 120, 0).ToList();
        view.Layer("housing", at =>
        {
            at.Tiles(view.All.Inset(-100), 360, 430, Material.Painted(0x2e363c));
            at.Mycelium(200, 860, 300, -70, 50, 6);
            // The same shape serves for the shadow and the box; the shadow is moved 16 right and
            // 24 down and painted first, so only that offset shows.
            var housing = Rect(440, 30, 560, 790, 28);
            at.Shadow(housing.Moved(16, 24), 26, 0.7f);
            at.LockBox(housing, 40, Material.Painted(0x3a4246), 6, 1.5f, 32, 11);
            // A sum written out: the journal's letters over Warden's alert, one digit under each, added column by column.
            var columns = Spread(580, 860, 4).ToArray();
            foreach (var (letter, x) in "DARK".Zip(columns))
            {
                at.Solid(Around(x, 106, 56, 56, 8), Material.Brass, 3, 4);
                at.Engrave(Glyphs($"{letter}", x, 114, 38));
            }
            at.Fill(Glyphs("+", 490, 198, 56), 0xf2ede2);
            at.Glowing(() =>
            {
                at.Fill(Rect(538, 150, 364, 62, 10), 0x140c0c);
                at.Stroke(Rect(538, 150, 364, 62, 10), Ink.Alarm, 4);
                foreach (var x in columns)
                {
                    at.Fill(Polygon(x, 186, 22, 3).Rounded(3), Ink.Alarm);
                    // The bar and the dot are joined into one shape, centred on the column's x:
                    // the bar is 5 wide and starts 2.5 to its left.
                    at.Fill(Rect(x - 2.5f, 174, 5, 13, 2) + Circle(x, 192, 3), 0x1a0a08);
                }
            });
            at.Stroke(Line(470, 228, 910, 228), ((Ink)0xf2ede2).Alpha(0.8f), 4);
            at.Recess(Rect(520, 350, 400, 400, 16), Material.Rubber, 10);
        });
        // The area is larger than the display by 14 at the sides and 6 above and below, which
        // takes in its rim.
        view.Layer("display", at => at.Display(Rect(520, 244, 400, 88, 8), Ink.White)).Area(Rect(506, 238, 428, 100));
        view.Spot("entry", Rect(530, 250, 380, 76));
        foreach (var (index, cell) in keys.Index())
        {
            // Index counts from zero, so one is added for both the layer's name and the digit on
            // the key. Insetting by 10 leaves 20 between neighbouring keys.
            view.Layer($"key-{index + 1}", at => at.Key(cell.Inset(10).Rounded(12), Material.Steel, Glyphs($"{index + 1}", cell.MidX, cell.MidY + 18, 46), 0x1b1d20));
        }
        view.Light(720, 420, 700, 600, 0xd8ecff, 0.7f);
    }

    static void Core(Painting view)
    {
        view.Layer("cabinet", at =>
        {
            at.Fill(view.All, 0x0a0e10);
            at.Opening(Rect(100, -20, 1240, 900, 8), 0, 500, Rack, end => at.Fill(end, 0x0e1418));
            // The units are 90 high, so the second ends at 260 and the third starts at 600; the
            // space between is for the module's recess at 300 to 560.
            foreach (var y in (float[])[60, 170, 600, 710])
            {
                at.Solid(Rect(160, y, 1120, 90, 6), Material.Painted(0x2a3034), 3, 6);
                // Each lamp draws its own chance, about three in ten coming out in Fire and the
                // rest green.
                foreach (var x in Spread(200, 1240, 20)) at.Led(x, y + 45, 4, at.Dice.Chance(0.3f) ? Fire : 0x2f8f5a);
            }
            at.Recess(Rect(340, 300, 760, 260, 10), Material.DarkSteel, 16);
        });
        // The empty slot and both modules are centred on (720, 430). Only the core module is left
        // showing, so a swap means hiding one layer and showing another.
        view.Layer("slot-empty", at => at.Recess(Rect(420, 330, 600, 200, 8), Material.Rubber, 20)).Hidden();
        view.Layer("boot-module-in", at => at.At(720, 430, 1.9f, 0, () => Items.Module(at, isClean: true))).Hidden();
        view.Layer("core-module", at =>
        {
            at.At(720, 430, 1.9f, 0, () => Items.Module(at, isClean: false));
            at.Mycelium(720, 560, 260, 90, 120, 8);
        });
        // The latch is added after the modules because its bar, from y 410 to 460, must lie across
        // whichever is in the slot.
        view.Layer("latch", at =>
        {
            at.Solid(Rect(300, 410, 840, 50, 8), Material.Chrome, 4, 10);
            at.Solid(Rect(1040, 360, 140, 150, 10), Material.Painted(0x3a4246), 4, 10);
            at.Recess(Rect(1060, 420, 100, 12, 3), Material.Rubber, 4);
            at.Led(1110, 390, 8, Ink.Alarm);
            at.Initial(1110, 490, 30, 0x8a2a22);
        });
        view.Light(720, 430, 700, 500, Ink.Teal, 0.7f);
    }

    static void Scanner(Painting view)
    {
        var glass = Rect(220, 80, 1000, 620, 12);
        view.Layer("scanner", at =>
        {
            ConsoleWall(at, view.All);
            at.Shadow(Rect(160, 50, 1120, 740), 30, 0.8f);
            Bezel(at, Rect(150, 20, 1140, 760, 24), Material.Painted(0x4a4e50), 0xc8e4ff);
            at.Recess(glass.Inset(-8), Material.Rubber, 8);
            at.Glass(glass, 0x0a1420);
            at.HazardStripes(Rect(150, 720, 40, 60), 30);
            // At radius 22 the mark's backing reaches 27.5, so it spans y 720.5 to 775.5, between
            // the glass recess ending at 708 and the frame's end at 780.
            Trefoil(at, 720, 748, 22);
            ConsoleEdge(at, Rect(-20, 790, 1480, 90), Material.Painted(0xb0aca0), 0xc8e4ff);
            at.Handled(Rect(220, 800, 560, 50), 14);
            foreach (var (index, x) in Spread(260, 700, 5).Index())
            {
                at.Key(Around(x, 826, 70, 40, 8), Material.Plastic(index == 0 ? 0x2f8f5a : 0x3a4246));
            }
            at.Knob(860, 826, 30, Material.Plastic(0x2a3034));
            at.Led(960, 826, 9, 0x6aff8a, isOn: false);
            at.Solid(Rect(1120, 720, 160, 110, 10), Material.DarkSteel, 3, 6);
            at.Solid(Rect(1000, 736, 100, 60, 6), Material.Brass, 2, 3);
            at.Engrave(Rect(1014, 760, 72, 14, 6) + Rect(1010, 754, 10, 26, 2) + Rect(1080, 754, 10, 26, 2));
        });
        view.Layer("xray", at => at.Glowing(() =>
        {
            at.Fill(glass.Inset(10), Paint.Radial(0x3a70c0, 0x0a1a3a));
            at.Stroke(Rect(330, 200, 780, 400, 60), 0xc8e4ff, 10);
            at.Stroke(Curve(560, 200, 600, 120, 840, 120, 880, 200), 0xc8e4ff, 12);
            at.Initial(720, 340, 120, 0xe8f4ff, mirrored: true);
            at.Fill(Rect(400, 420, 640, 130, 14), Ink.White.Alpha(0.12f));
        }));
        // The places run from right to left, so place 0 is at 970: the lock is on the bag's back
        // and is seen here through the front, just as the initial is mirrored.
        foreach (var (place, x) in Spread(970, 470, 4).Index())
        {
            view.Layer($"xray-{place}", at => at.Glowing(() => at.Stroke(Circle(x, 485, 54), 0xc8e4ff, 4))).Area(Around(x, 485, 120, 120));
        }
        // All ten digits sit on place 0, and each is hidden until wanted. Flipping about x 970,
        // where the digit is also placed, reverses it without moving it to another ring.
        foreach (var digit in Enumerable.Range(0, 10))
        {
            view.Layer($"digit-{digit}", at => at.Glowing(() =>
                at.Mirrored(970, () => at.Fill(Glyphs($"{digit}", 970, 515, 86), 0xf0f8ff)))).Area(Around(970, 485, 120, 120)).Hidden();
        }
        // This is added after the X-ray and digit layers and is not hidden, so it covers them;
        // hiding it is what brings the picture into view.
        view.Layer("screen-off", at =>
        {
            at.Fill(glass, Paint.Down(0x0a1016, 0x040608));
            at.Glass(glass);
        });
        view.Layer("fuse-slot", at =>
        {
            at.Recess(Rect(1140, 740, 120, 60, 6), Material.Rubber, 6);
            // The contacts are 48 either side of 1200, the middle of the slot, where the layer
            // below centres the fuse.
            foreach (var x in (float[])[1152, 1248]) at.Solid(Around(x, 770, 14, 40, 3), Material.Brass, 1.5f);
        });
        view.Layer("fuse-in", at => at.At(1200, 770, 0.36f, 0, () => Items.Fuse(at, lift: 4))).Hidden();
        view.Light(720, 400, 900, 600, 0x8ab8ff, 0.6f);
        view.Light(160, 40, 700, 420, 0xffb070, 0.35f);
        view.Light(1200, 780, 300, 160, 0xffe0a0, 0.4f);
    }

    /// <summary>The radiation mark, stencilled on the scanner's bezel.</summary>
    static void Trefoil(Brush at, float x, float y, float radius)
    {
        at.Fill(Circle(x, y, radius * 1.25f), ((Ink)0xe8b62e).Alpha(0.85f));
        // Each blade spans 60 degrees and starts 120 after the last: -120 to -60, 0 to 60, and 120
        // to 180. That leaves equal gaps of 60 between them.
        var blades = Group(Enumerable.Range(0, 3).Select(i =>
            Svg($"M{x} {y} L{Polar(x, y, radius, -120 + i * 120).X} {Polar(x, y, radius, -120 + i * 120).Y} A{radius} {radius} 0 0 1 {Polar(x, y, radius, -60 + i * 120).X} {Polar(x, y, radius, -60 + i * 120).Y} Z")));
        // The hole cut from the blades is wider than the dot drawn next, 0.25 against 0.16 of the
        // radius, so a ring of the backing shows between them.
        at.Fill(blades - Circle(x, y, radius * 0.25f), 0x1b1d20);
        at.Fill(Circle(x, y, radius * 0.16f), 0x1b1d20);
        at.Worn(Circle(x, y, radius * 1.25f), 1.5f);
    }

    static void Bag(Painting view)
    {
        view.Layer("belt", at =>
        {
            at.Fill(view.All, 0x0c0e10);
            at.Solid(Rect(-20, 520, 1480, 360), Material.Rubber, 4);
            foreach (var x in Spread(0, 1440, 18)) at.Seam(Line(x, 530, x, 860));
            at.Solid(Rect(-20, 500, 1480, 26, 4), Material.Steel, 2, 4);
            at.Glow(720, 380, 700, 0x6ab0ff, 0.12f);
        });
        // The leather is defined outside the layer's painter, which captures it; the with
        // expression copies the painted material and changes only its roughness.
        var leather = Material.Painted(0x4a3226) with { Roughness = 0.45f };
        view.Layer("top", at =>
        {
            var body = Rect(240, 240, 960, 460, 60);
            at.Shadow(Rect(260, 640, 920, 80), 30, 0.8f);
            at.Tube(Curve(560, 246, 600, 110, 840, 110, 880, 246), Material.Rubber.Shade(0.2f), 34);
            foreach (var x in (float[])[560, 880]) at.Solid(Around(x, 250, 60, 34, 8), Material.Brass, 3, 6);
            at.Plump(body, leather, 30);
            at.Worn(body, 1.6f);
            at.Scratches(body, 30);
            at.Stroke(body.Inset(22).Dashed(12, 9), ((Ink)0xd8b080).Alpha(0.55f), 3);
            foreach (var (x, y) in new[] { (262f, 262f), (1178f, 262f), (262f, 678f), (1178f, 678f) })
            {
                // The & keeps only the part of the circle that lies on the body, so the brass
                // follows the rounded corner.
                at.Solid(Circle(x, y, 34) & body, Material.Brass, 3, 4);
            }
            at.Initial(720, 540, 150, 0xd8b060);
            foreach (var x in (float[])[300, 1140]) at.Solid(Around(x, 470, 40, 140, 8), Material.Brass, 3, 6);
            at.Tube(Curve(840, 170, 900, 230, 960, 300), Material.Cloth(0xd8d2c0), 4);
            at.At(990, 350, 1, 18, () =>
            {
                at.Solid(Around(0, 0, 110, 70, 8), Material.Paper.Shade(-0.1f), 2, 8);
                at.Fill(Circle(-38, 0, 8), 0x20262a);
                at.Fill(Glyphs("S", 16, 16, 40), 0x8a2a22);
            });
        });
        // The back uses the front's rectangle and shadow unchanged, so the bag keeps its outline
        // when one face is shown in place of the other.
        view.Layer("bottom", at =>
        {
            at.Shadow(Rect(260, 640, 920, 80), 30, 0.8f);
            at.Plump(Rect(240, 240, 960, 460, 60), Material.Painted(0x3a281e) with { Roughness = 0.45f }, 30);
            at.Stroke(Rect(240, 240, 960, 460, 60).Inset(22).Dashed(12, 9), ((Ink)0xd8b080).Alpha(0.5f), 3);
            foreach (var x in Spread(320, 1120, 4)) at.Dome(Circle(x, 660, 20), Material.Brass);
            at.Solid(Rect(420, 360, 600, 230, 20), Material.Brass, 5, 8);
            at.Recess(Rect(450, 390, 540, 170, 12), Material.Rubber, 8);
        }).Hidden();
        foreach (var (place, x) in Spread(510, 930, 4).Index())
        {
            // The loop variables are new on each pass, so each painter keeps its own x even if it
            // runs after the loop has ended.
            view.Layer($"wheel-{place}", at => at.DigitDrum(Around(x, 475, 110, 150, 8), Material.Chrome)).Hidden();
        }
        view.Layer("flip", at => Turn(at, 1290, 760));
        // It is drawn just like flip and in the same place; the separate name lets the front and
        // the back each have a button.
        view.Layer("flip-back", at => Turn(at, 1290, 760)).Hidden();
        view.Light(720, 420, 800, 500, 0xe8dcc8, 0.7f);
    }

    static void Turn(Brush at, float x, float y)
    {
        at.Solid(Circle(x, y, 64), Material.Painted(0x23292e), 4, 8);
        at.Glowing(() =>
        {
            at.Stroke(Arc(x, y, 36, 200, 280), Ui, 10);
            at.Fill(Shapes.Arrow(x - 30, y - 22, 26, 120), Ui);
        });
    }

    static void OpenBag(Painting view)
    {
        view.Layer("inside", at =>
        {
            at.Fill(view.All, 0x0c0e10);
            var leather = Material.Painted(0x4a3226) with { Roughness = 0.45f };
            at.Plump(Rect(140, 80, 1160, 720, 60), leather, 30);
            at.Worn(Rect(140, 80, 1160, 720), 1.4f);
            at.Stroke(Rect(140, 80, 1160, 720, 60).Inset(20).Dashed(12, 9), ((Ink)0xd8b080).Alpha(0.5f), 3);
            at.Recess(Rect(200, 140, 1040, 600, 40), Material.Cloth(0x5a2a22), 30);
            at.Note(Rect(880, 220, 260, 320), 8, () => at.Print(Rect(900, 260, 200, 200), 9), 0xe8e0cc);
            var shirt = Rect(230, 500, 440, 190, 20);
            at.Plump(shirt, Material.Cloth(0xd8e0e8), 16);
            at.Plump(Poly(400, 500, 450, 540, 500, 500, 470, 560, 430, 560).Rounded(6), Material.Cloth(0xe8eef2), 6);
            // The opening runs down x 450, the middle of the shirt (230 + 440 / 2), and the collar
            // and the three buttons are centred on the same line.
            at.Stroke(Line(450, 540, 450, 690), Ink.Black.Alpha(0.2f), 3);
            foreach (var y in Spread(580, 660, 3)) at.Dome(Circle(450, y, 6), Material.Plastic(0xf0f0f0));
            at.Rod(Rect(700, 640, 200, 16, 8).Turned(-20), Material.Plastic(0x1a1a1a), lift: 6);
            at.Solid(Rect(870, 596, 30, 16, 3).Turned(-20), Material.Brass, 2);
        });
        // The pouch has its own layer above the bag's contents, so it can be hidden without
        // repainting them.
        view.Layer("pouch", at => at.At(560, 360, 1.1f, -8, () => Items.Pouch(at)));
        view.Spot("papers", Rect(880, 220, 260, 320));
        view.Spot("shirt", Rect(230, 500, 440, 190));
        view.Spot("pen", Rect(690, 570, 230, 120));
        view.Light(720, 420, 800, 500, 0xe8dcc8, 0.7f);
    }
}
