/*
 * Draws the terminal close-up as a stack of named layers in one set of coordinates. Computer
 * paints the room, the casing and the desk into the "monitor" layer, then adds the pages that
 * appear on the glass. The menu emblem and its two buttons start visible; the journal and alert
 * pages, with their keys, start hidden, and nothing in this class reveals them. Spots only reserve
 * named rectangles for text. Most page positions are plain numbers, so moving the glass moves the
 * tube but leaves the pages behind.
 */
using static Coldbloom.Art.Ep03.Consoles;
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The control room's terminal: its menu, Warden's journal and the alert with its stop key.</summary>
sealed class TerminalCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Computer(gallery.CloseUp("ep03/computer"));

    static void Computer(Painting view)
    {
        // Glass and casing are both centred on x 720 (170 + 1100 / 2 and 112 + 1216 / 2), and the
        // emblem, stop key, neck and desk curve use that same axis.
        var glass = Rect(170, 70, 1100, 620, 10);
        var casing = Rect(112, 28, 1216, 716, 34);
        view.Layer("monitor", at =>
        {
            BackWall(at, view.All, stripe: 640);
            DeadScreens(at, 0, 1440, 26);
            WallClock(at, 54, 250, 42);
            // Cable drops from the tray above to the console, behind the unit.
            at.Conduit(14, 40, -30, 40, 150);
            // The conduit stops at 150 and resumes at 340 to leave room for the clock, which spans
            // 208 to 292.
            at.Conduit(14, 40, 340, 40, 760);
            ServerRack(at, Rect(1318, -20, 160, 800));

            // Warden's terminal, standing on its neck on the curved desk: a heavy casing and a deep bezel round the glass. Its
            // tube lights the wall behind it a little.
            at.Glow(Oval(720, 380, 820, 470), Ui, 0.1f);
            at.Shadow(casing.Moved(26, 34), 40, 0.75f);
            at.Solid(Around(720, 748, 150, 52, 6), Material.Plastic(0x23292e), 3);
            at.Housing(casing, Material.Painted(0x46525a), 26, 10);
            at.Within(casing, () =>
            {
                at.Fill(casing, Paint.Radial(((Ink)0x7fe8ff).Alpha(0.1f), Ink.Black.Alpha(0)));
                at.Worn(casing, 1.3f);
                at.Dust(Rect(casing.Left, casing.Top, casing.Width, 22), 1.1f);
                at.Handled(Rect(casing.Left, casing.Bottom - 50, casing.Width, 50), 14);
                at.Stains(Rect(casing.Left, casing.Top, 140, casing.Height), 4, ((Ink)0x1c140b).Alpha(0.25f));
            });
            // The line is inset by 34, the casing's corner radius, so it runs only along the
            // straight part of the top edge.
            at.LitEdge(Line(casing.Left + 34, casing.Top + 2, casing.Right - 34, casing.Top + 2), 0xffb070, 3, 0.4f);
            at.LitEdge(Line(casing.Left + 2, casing.Top + 40, casing.Left + 2, casing.Bottom - 60), 0xffb070, 2, 0.25f);
            at.Screws(casing, 22, 8);
            at.Seam(Line(casing.Left + 60, casing.Top + 14, casing.Right - 60, casing.Top + 14), 2, 0.5f);
            at.Louvres(Rect(560, 34, 320, 14), 2);
            // A negative inset grows the shape, so the bezel reaches 18 beyond the glass on each
            // side. It has to come before the tube, which is painted into it.
            at.Recess(glass.Inset(-18), Material.Painted(0x161c20), 10);
            Tube(at, glass);
            at.Louvres(Rect(196, 708, 220, 26), 4);
            at.Engrave(Ring(720, 722, 11, 6) + Circle(720, 722, 3));
            foreach (var x in (float[])[casing.Left + 24, casing.Right - 24]) at.Seam(Line(x, casing.Top + 70, x, casing.Bottom - 70), 2, 0.5f);
            at.Placard(Rect(1010, 704, 150, 32, 4), 0xb8b4a6, Circle(1032, 720, 8) + Rect(1050, 716, 90, 8, 3), 0x2a3036);
            at.Led(1250, 720, 6, Ink.Teal);
            // A note stuck to the casing's edge, and a strip of tape where another was torn off.
            at.Note(Rect(60, 500, 120, 110), -7, () => at.Scribble(Rect(74, 518, 92, 70), 4, 0x2a4a7a), 0xe8d890);
            at.Tape(1290, 50, 56, 38);

            // Painted after the monitor so that the desk covers the foot of the neck: the neck
            // reaches down to 774, while the desk's edge stands at 763 in the middle. Whatever
            // lies on the desk must follow this call.
            OperatorDesk(at);
            // Printouts left where Warden's last operator read them, and a pen rolled against the terminal's neck.
            at.Note(Rect(300, 796, 230, 100), -4, () => at.Print(Rect(316, 808, 196, 70), 5, 0x8a8c90), 0xe2dccb);
            at.Note(Rect(470, 804, 190, 96), 7, () => at.Print(Rect(484, 816, 160, 66), 4, 0x8a8c90), 0xd8d2c0);
            at.Tube(Line(820, 790, 896, 784), Material.Plastic(0x2a3a5a), 7, 3);
            at.Mug(112, 852, 0, 96, 0xd8d2c8);
            at.Fill(Oval(236, 826, 40, 9), ((Ink)0x2a1a0c).Alpha(0.18f), 3);
            // The picture is given in the same coordinates as its note, 12 in from the left and
            // top. Both figures stand at 858, the picture's bottom edge (782 + 76).
            at.Note(Rect(1150, 770, 150, 110), 8, () =>
            {
                at.Fill(Rect(1162, 782, 126, 76), Paint.Down(0x6a8ab0, 0xd8a060));
                at.Fill(People.Standing(1204, 858, 58) + People.Standing(1246, 858, 64), 0x1a1a1a);
            }, 0xf0f0ea);
        });
        view.Layer("menu", at => at.Glowing(() =>
        {
            at.Stroke(Circle(720, 220, 70), Ui, 8);
            at.Fill(Circle(720, 220, 26), Paint.Radial(0xffffff, Ui));
        }));
        view.Layer("journal-button", at => at.Glowing(() =>
        {
            // This frame and the alert's, 380 to 640 and 800 to 1060, mirror each other about x
            // 720.
            at.Stroke(Rect(380, 380, 260, 200, 16), Ui, 5);
            at.Fill(Poly(450, 420, 510, 440, 510, 540, 450, 520), Ui.Alpha(0.8f));
            at.Fill(Poly(570, 420, 510, 440, 510, 540, 570, 520), Ui.Alpha(0.6f));
        }));
        view.Layer("alert-button", at => at.Glowing(() =>
        {
            at.Stroke(Rect(800, 380, 260, 200, 16), Ink.Alarm, 5);
            at.Fill(Polygon(930, 490, 66, 3).Rounded(6), Ink.Alarm.Alpha(0.85f));
            at.Fill(Rect(924, 462, 12, 34, 3) + Circle(930, 510, 7), 0x1a0a08);
        }));
        // The layer paints only a rule under the page number, but its area is set to the whole
        // glass.
        view.Layer("journal", at => at.Glowing(() => at.Stroke(Line(230, 190, 1210, 190), UiDim, 3))).Area(glass).Hidden();
        view.Spot("page-number", Rect(620, 110, 200, 60));
        // The text ends at 570, just above the round keys below it, whose tops are at 580.
        view.Spot("page-text", Rect(240, 210, 960, 360));
        view.Layer("page-left", at => Arrow(at, 300, 630, 180)).Hidden();
        view.Layer("page-right", at => Arrow(at, 1140, 630, 0)).Hidden();
        view.Layer("journal-back", at => Home(at, 720, 630)).Hidden();
        view.Layer("alert", at => at.Glowing(() => at.Stroke(glass.Inset(16), Ink.Alarm, 6))).Hidden();
        view.Spot("alert-text", Rect(240, 150, 960, 260));
        // The one layer on the glass drawn without Glowing, as a solid plastic key. Turning the
        // octagon by 22.5 degrees, half of its 45 degree step, changes whether corners or flat
        // sides face up.
        view.Layer("stop", at =>
        {
            at.Solid(Polygon(720, 540, 90, 8).Turned(22.5f), Material.Plastic(0xc8302a), 5, 6);
            at.Fill(Rect(680, 505, 80, 70, 6), 0xf2ede2);
        }).Hidden();
        // The way back sits at the right here because the stop key takes the middle; at (720, 630)
        // it would overlap that key. It shares its place with "page-right", so the two should not
        // be shown at once.
        view.Layer("alert-back", at => Home(at, 1140, 630)).Hidden();
        view.Ambient(0x7c8a96, vignette: 0.55f);
        view.Light(40, 200, 260, 560, 0xd8ecff, 0.45f);
        view.Light(1400, 300, 240, 560, 0xd8ecff, 0.3f);
        view.Light(720, -60, 900, 420, 0xd8ecff, 0.35f);
        view.Light(720, 380, 820, 560, Ui, 0.55f);
        view.Light(720, 800, 700, 120, Ui, 0.45f);
        // The warm light has the colour of the lit edges painted along the casing's top and left,
        // so change them together.
        view.Light(100, 20, 600, 380, 0xffb070, 0.4f);
    }

    /// <summary>The terminal's tube: phosphor glowing through its lines, its corners falling away, the room's tubes in its glass.</summary>
    static void Tube(Brush at, Shape glass)
    {
        // The same rectangle as the glass with rounder corners, 36 against 10. The near-black fill
        // of the glass shows in the corners left over.
        var face = Rect(glass.Left, glass.Top, glass.Width, glass.Height, 36);
        at.Fill(glass, 0x05090b);
        at.Spill(face, Ui, 34, 0.3f);
        at.Glowing(() => at.Within(face, () =>
        {
            at.Fill(face, Paint.Radial(0x124a56, 0x0b3038, 0x051a20, 0x020b0e).At(0, 0.45f, 0.9f, 1.1f));
            at.Motes(face, 1400, ((Ink)Ui).Alpha(0.12f), 1.1f);
            at.Fill(Rect(face.Left, face.Top, face.Width, 40), Paint.Down(((Ink)Ui).Alpha(0.06f), ((Ink)Ui).Alpha(0)));
        }));
        // The lines and the curve go over the phosphor but under the reflections and dust, which
        // belong to the front of the glass. The pages are separate layers, so these lines are not
        // drawn over them here.
        at.Scanlines(face, 4, 0.3f, 0.58f);
        at.TubeCurve(face, 1.1f);
        at.Within(face, () =>
        {
            at.MirroredLamp(260, 560, 96, 8, 0xd8ecff, 0.14f);
            at.MirroredLamp(900, 1180, 98, 9, 0xd8ecff, 0.1f);
            at.Glowing(() =>
            {
                at.Fill(Poly(470, 70, 640, 70, 420, 690, 250, 690), Paint.Across(Ink.White.Alpha(0), Ink.White.Alpha(0.035f), Ink.White.Alpha(0)), 30);
                at.Stroke(face, Paint.Slant(((Ink)Ui).Alpha(0.5f), ((Ink)Ui).Alpha(0.12f), ((Ink)Ui).Alpha(0.35f)), 3);
            });
            at.PaneDust(face, 300, ((Ink)0xc8c2b4).Alpha(0.4f));
        });
    }

    static void Arrow(Brush at, float x, float y, float angle) => at.Glowing(() =>
    {
        at.Stroke(Circle(x, y, 50), Ui, 5);
        at.Fill(Shapes.Arrow(x, y, 48, angle), Ui);
    });

    static void Home(Brush at, float x, float y) => at.Glowing(() =>
    {
        at.Stroke(Circle(x, y, 50), Ui, 5);
        // The outline runs from the left eave over the roof to the right eave, then down and round
        // the walls, staying within 28 of the centre and so inside the ring of 50.
        at.Fill(Poly(x - 28, y + 4, x, y - 26, x + 28, y + 4, x + 18, y + 4, x + 18, y + 26, x - 18, y + 26, x - 18, y + 4), Ui);
    });

    /// <summary>The wall clock beside the terminal, stopped.</summary>
    static void WallClock(Brush at, float x, float y, float radius)
    {
        var face = radius * 0.82f;
        at.Shadow(Circle(x + 8, y + 12, radius), 14, 0.6f);
        at.Solid(Circle(x, y, radius), Material.DarkSteel, 3, 4);
        at.Fill(Circle(x, y, face), Paint.Radial(0x6a7272, 0x3e4444));
        foreach (var hour in Enumerable.Range(0, 12))
        {
            // Ticks run inward from 0.88 of the face; every third one reaches 0.7 instead of 0.78,
            // which makes the quarters longer.
            var (from, to) = (Polar(x, y, face * 0.88f, hour * 30), Polar(x, y, face * (hour % 3 == 0 ? 0.7f : 0.78f), hour * 30));
            at.Stroke(Line(from.X, from.Y, to.X, to.Y), 0x12151a, hour % 3 == 0 ? 3 : 2);
        }
        at.Stroke(Line(x, y, x, y - face * 0.66f), 0x12151a, 4);
        // The hands are fixed offsets, not computed from a time. The long one points straight up
        // and this one about 117 degrees clockwise from it, just short of four o'clock.
        at.Stroke(Line(x, y, x + face * 0.44f, y + face * 0.22f), 0x12151a, 4);
        at.Glass(Circle(x, y, face), 0xd8ecff);
    }

    /// <summary>The edge of the rack beside the terminal, its lamps blinking in the dark.</summary>
    static void ServerRack(Brush at, Shape side)
    {
        at.Shadow(side.Moved(-18, 10), 24, 0.7f);
        at.Solid(side, Rack, 4);
        at.Seam(Line(side.Left + 16, side.Top, side.Left + 16, side.Bottom));
        foreach (var y in Spread(side.Top + 70, side.Bottom - 80, 9))
        {
            at.Recess(Rect(side.Left + 30, y - 18, side.Width - 50, 36, 3), Material.Rubber, 3);
            // The first lamp only has its colour drawn by chance; the second also draws whether it
            // is lit, so each row takes three draws.
            at.Led(side.Left + 48, y, 4, at.Dice.Chance(0.35f) ? Fire : 0x2f8f5a);
            at.Led(side.Left + 66, y, 4, at.Dice.Chance(0.2f) ? Fire : 0x2f8f5a, isOn: at.Dice.Chance(0.6f));
        }
        at.Worn(side, 1.2f);
    }

    /// <summary>The curved operator's desk under the terminal, its top worn where arms rest and lit by the screen.</summary>
    static void OperatorDesk(Brush at)
    {
        var top = Svg("M-40 800 Q720 726 1480 800 L1480 900 L-40 900 Z");
        // The shadow follows the desk's curve from 10 above its edge to 20 below. The top is
        // filled next and hides the lower part, leaving a dark band behind the edge.
        at.Shadow(Svg("M-40 790 Q720 716 1480 790 L1480 820 Q720 746 -40 820 Z"), 14, 0.7f);
        at.Fill(top, Material.Painted(0x4e5a62).Shaded(Paint.Down, 0.12f, -0.05f, -0.35f));
        at.Within(top, () =>
        {
            at.Glowing(() => at.Fill(Oval(720, 790, 620, 60), ((Ink)0x7fe8ff).Alpha(0.14f), 40));
            at.Scratches(Rect(-40, 760, 1520, 100), 60);
            at.Stains(Rect(-40, 760, 1520, 100), 6, Ink.Black.Alpha(0.2f));
            at.Handled(Rect(300, 800, 840, 60), 12);
        });
        at.Stroke(Svg("M-40 800 Q720 726 1480 800"), Ink.White.Alpha(0.3f), 2);
        at.Stroke(Svg("M-40 803 Q720 729 1480 803"), ((Ink)0x7fe8ff).Alpha(0.25f), 3, 3);
        foreach (var x in Spread(60, 1380, 16))
        {
            // Follows the desk's edge, 16 below it. The path's control point is 74 above its ends,
            // so the curve rises half that, 37, at x 720 and falls to nothing 760 to either side.
            // At x 720 this gives 800 - 37 + 16 = 779; at x 60, about 807. If the path in top
            // changes, these numbers must change too.
            var y = 800 - 37 * (1 - MathF.Pow((x - 720) / 760, 2)) + 16;
            at.Led(x, y, 3, at.Dice.Chance(0.4f) ? Fire : 0x3a5058, isOn: at.Dice.Chance(0.5f));
        }
    }
}
