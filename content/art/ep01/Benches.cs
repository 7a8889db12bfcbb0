/*
 * Paints the laboratory's close-ups, plus the slide that is looked at through the microscope.
 * PaintInto gives each painting to its own method, which puts fixed scenery in a first layer and
 * then adds layers for what can be taken, turned, lit or moved. Layers that start hidden stand for
 * later states, and they repeat the coordinates of the scenery they cover. The slide is a sheet of
 * its own, separate from the microscope picture. Tubes, tools and bottles are drawn by Laboratory
 * and Items and are only placed here.
 */
using static Coldbloom.Art.Ep01.Palette;

namespace Coldbloom.Art.Ep01;

/// <summary>The laboratory's close-ups: the toxics cabinet, the microscope, the centrifuge, the drawer and the whiteboard.</summary>
sealed class Benches : IPainter
{
    /// <summary>The smear of blood across the slide, wider than anywhere the stick can carry the eyepiece.</summary>
    public const float SlideSize = 1800;
    /// <summary>
    /// Stain colours both the dark cells on the slide and the reagent's tube in the centrifuge, so
    /// a change shows in both.
    /// </summary>
    static readonly Ink BloodCells = 0xb04a6a, Stain = 0x8a3fb0;

    public void PaintInto(Gallery gallery)
    {
        PoisonLock(gallery.CloseUp("ep01/poison-lock"));
        PoisonCabinet(gallery.CloseUp("ep01/poison-cabinet"));
        Microscope(gallery.CloseUp("ep01/microscope"));
        Slide(gallery.Sheet("ep01/slide", density: 0.75f));
        Centrifuge(gallery.CloseUp("ep01/centrifuge", new(720, 200, 2200)));
        Drawer(gallery.CloseUp("ep01/drawer", new(720, -900, 2200)));
        Whiteboard(gallery.CloseUp("ep01/whiteboard"));
    }

    /// <summary>
    /// The shared background of the cabinet's two close-ups, which keeps the door in the same place
    /// when the view goes from locked to open. The view is passed just for its full outline.
    /// </summary>
    static void YellowDoor(Brush at, Painting view)
    {
        // The tiles reach 60 past the view on each side, so the wall does not stop at the
        // picture's edge.
        at.Tiles(view.All.Inset(-60), 130, 130, Tile, joint: 3);
        at.Shadow(Rect(220, 0, 1000, 900), 40, 0.6f);
        at.Solid(Rect(240, -40, 960, 940, 10), Material.Painted(0xe4c64a), 6, 10);
        at.Solid(Rect(280, 0, 880, 860, 8), Material.Painted(0xecd05a), 4, 8);
        at.Worn(Rect(280, 0, 880, 860), 1.2f);
    }

    static void PoisonLock(Painting view)
    {
        view.Layer("door", at =>
        {
            YellowDoor(at, view);
            at.FrostedGlass(Rect(330, 40, 780, 200), 0xd8e6d0);
            at.WarningSign(450, 420, 90);
            var box = Rect(640, 300, 460, 300, 18);
            at.Shadow(box.Moved(14, 18), 20, 0.6f);
            at.Solid(box, Material.Plastic(0x2a3036), 5, 12);
            at.Screws(box, 22, 8);
            at.Recess(Rect(670, 340, 400, 170, 10), Material.Rubber, 8);
            // The unlit lamp is part of the door, and the hidden "led" layer puts a lit teal one
            // over it at the same point.
            at.Led(870, 560, 14, Ink.Alarm, isOn: false);
            at.Handle(1130, 300, 1130, 560, 20);
        });
        // The middles fall at 720, 820, 920 and 1020. At 86 wide, the drums leave gaps of 14 and
        // stay 7 inside the recess at either end.
        foreach (var (index, x) in Spread(720, 1020, 4).Index())
        {
            view.Layer($"wheel-{index}", at => at.DigitDrum(Around(x, 425, 86, 150, 6), Material.Plastic(0xd8dcd4)));
        }
        view.Layer("led", at => at.LitLed(870, 560, 14, Ink.Teal)).Hidden();
        view.Spot("sign", Circle(450, 420, 90));
        view.Light(760, 300, 900, 700, Tubes, 0.7f);
    }

    static void PoisonCabinet(Painting view)
    {
        view.Layer("cabinet", at =>
        {
            YellowDoor(at, view);
            at.Recess(Rect(300, 20, 840, 820, 8), Material.Painted(0x5d5a44), 16);
            // The shelves' upper edges, 300 and 560, are also the heights on which the bottles and
            // jars below stand, so change them together.
            foreach (var y in (float[])[300, 560]) at.Solid(Rect(310, y, 820, 18, 3), Material.Steel, 3, 4);
            at.Jar(420, 300, 0, 40, 120, 0x6fbf6f);
            at.Bottle(560, 300, 0, 30, 150, 0x5f7fd0);
            at.Bottle(1010, 300, 0, 26, 130, 0xc8d8e0);
            at.Flask(500, 560, 0, 60, 140, 0xd85a3a);
            at.Jar(1040, 560, 0, 40, 110, 0xd8b32e);
            at.Jar(880, 820, 0, 50, 140, 0x9a9a8a);
            at.WarningSign(400, 700, 50);
        });
        // The reagent and the stain have their own layers, so each can be hidden without
        // disturbing the rest of the shelf.
        view.Layer("reagent", at => at.At(740, 470, 1.15f, () => Items.Reagent(at))).Area(Around(740, 460, 200, 300));
        view.Layer("stain", at => at.At(920, 500, 0.8f, () => Items.Stain(at))).Area(Around(920, 480, 140, 240));
        view.Light(720, 300, 900, 700, Tubes, 0.8f);
    }

    static void Microscope(Painting view)
    {
        view.Layer("bench", at =>
        {
            at.Fill(view.All, Paint.Radial(0x2a3a34, 0x0a100e));
            at.Tiles(Rect(-40, -40, 1520, 940), 160, 160, Tile.Shade(-0.7f), joint: 2);
            at.Solid(Rect(-40, 700, 1520, 220, 6), Material.Painted(0xcfd6cc), 4, 8);
            at.Note(Rect(60, 520, 230, 290), -6, () => at.Print(Rect(84, 560, 180, 220), 9));
            at.Solid(Rect(80, 80, 190, 120, 8).Turned(4), Material.Plastic(0x3a72c8), 3, 6);
            foreach (var x in Spread(104, 244, 6)) at.Fill(Rect(x, 100, 10, 80, 2).Turned(4), ((Ink)0xdff2f4).Alpha(0.8f));
            foreach (var y in (float[])[330, 530]) at.Knob(340, y, 44, Material.DarkSteel);
            at.Solid(Rect(330, 310, 60, 240, 20), Laboratory.Enamel, 3, 10);
            at.Shadow(Circle(720, 430, 360), 40, 0.85f);
            at.Solid(Ring(720, 430, 372, 318), Material.DarkSteel, 6, 10);
            // The dark disc is 2 wider than the ring's inner edge at 318, so no line of background
            // shows between them.
            at.Fill(Circle(720, 430, 320), 0x040606);
        });
        view.Spot("papers", Rect(60, 520, 230, 290) + Rect(70, 70, 210, 140));
        // The cross-hair's strokes start 20 from the middle and end 50 from it, which leaves the
        // aimed-at point clear.
        view.Layer("reticle", at => at.Glowing(() =>
        {
            at.Stroke(Circle(720, 430, 34), Ink.White.Alpha(0.7f), 3);
            at.Stroke(Group(Line(720, 380, 720, 410), Line(720, 450, 720, 480), Line(670, 430, 700, 430), Line(740, 430, 770, 430)),
                Ink.White.Alpha(0.7f), 3);
        })).Area(Around(720, 430, 60, 60));
        // A wide, soft stroke darkens the eyepiece's edge. It comes after the reticle, and so lies
        // over what is seen through the lens.
        view.Layer("rim", at =>
        {
            at.Stroke(Circle(720, 430, 318), Ink.Black.Alpha(0.8f), 40, 30);
            at.Glass(Circle(720, 430, 318));
        });
        view.Layer("gauge", at => at.Stroke(Circle(720, 430, 345), ((Ink)0x0b1418).Alpha(0.9f), 16)).Area(Around(720, 430, 710, 710));
        // The track in the layer before spans radii 337 to 353, and this fill spans 338 to 352, so
        // 1 of the track shows on either side of it.
        view.Layer("gauge-fill", at => at.Neon(Ring(720, 430, 352, 338), Ink.Teal, 10)).Area(Around(720, 430, 710, 710));
        view.Layer("stick", at =>
        {
            at.Shadow(Circle(1210, 660, 120), 20, 0.7f);
            at.Solid(Circle(1210, 660, 110), Material.Plastic(0x2a3036), 6, 10);
            at.Recess(Circle(1210, 660, 84), Material.Rubber, 8);
            // The arrows point along 0, 90, 180 and 270 and sit at radius 96, on the rim between
            // the recess at 84 and the plate's edge at 110.
            foreach (var angle in Spread(0, 270, 4)) at.Fill(Arrow(Polar(1210, 660, 96, angle).X, Polar(1210, 660, 96, angle).Y, 14, angle), Ink.Teal.Alpha(0.7f));
        }).Area(Around(1210, 660, 230, 230));
        // The knob is separate from its base so that it can move alone. With a radius of 48 in a
        // recess of 84, it has 36 to travel before it meets the edge.
        view.Layer("knob", at => at.Dome(Circle(1210, 660, 48), Material.Plastic(0x5f8a66))).Area(Around(1210, 660, 100, 100));
        view.Light(720, 430, 600, 600, 0xfff4e0, 0.5f);
        view.Light(1210, 600, 300, 300, Tubes, 0.5f);
    }

    /// <summary>The stained slide of Wren's blood, wider than the eyepiece, and the threads that the player hunts on it.</summary>
    static void Slide(Painting sheet)
    {
        // Around takes a middle point, so half the size as the centre makes the glass run from 0
        // to 1800 both ways.
        var half = SlideSize / 2;
        sheet.Layer("slide", at =>
        {
            var glass = Around(half, half, SlideSize, SlideSize);
            at.Fill(glass, Paint.Radial(0xf0e4ee, 0xd8c0d8));
            for (var i = 0; i < 2000; i++)
            {
                // The radius is drawn once and used for both discs, so each pale centre keeps to
                // 0.45 of its cell: a cell of 20 gets a centre of 9.
                var (point, radius) = (at.Dice.In(glass.Inset(20)), at.Dice.Between(12, 24));
                at.Fill(Circle(point.X, point.Y, radius), BloodCells.Alpha(0.55f));
                at.Fill(Circle(point.X, point.Y, radius * 0.45f), ((Ink)0xf4dce8).Alpha(0.6f));
            }
            for (var i = 0; i < 90; i++)
            {
                // The margin of 40 exceeds the largest radius, 30, so these cells stay at least 10
                // inside the glass.
                var point = at.Dice.In(glass.Inset(40));
                at.Fill(Circle(point.X, point.Y, at.Dice.Between(18, 30)), Stain.Alpha(0.6f));
            }
        });
        // The threads reach far enough across the slide that their tips show at the eyepiece's edge from the start.
        sheet.Layer("target", at => at.Glowing(() =>
        {
            // The threads, glows and bright core share the middle 260, 260. The widest glow has a
            // radius of 250, so it begins 10 from the layer's origin. Shift the four together.
            at.Glow(260, 260, 250, Ink.Teal, 0.45f);
            at.Glow(260, 260, 90, Ink.Teal.Mix(Ink.White, 0.3f), 0.8f);
            at.Mycelium(260, 260, 240, 0, 180, 9);
            at.Fill(Circle(260, 260, 26), Ink.Teal.Mix(Ink.White, 0.5f));
        }));
    }

    static void Centrifuge(Painting view)
    {
        // The hub's position. The rotor, wells, tubes, cover and blur are measured from it, but
        // the display, knob, papers and lamp are not.
        const float x = 720, y = 430;
        view.Layer("machine", at =>
        {
            at.Tiles(view.All.Inset(-60), 150, 150, Material.Painted(0x2d4035), joint: 3);
            at.Stains(view.All, 12, Ink.Black.Alpha(0.2f));
            at.Note(Rect(1180, 80, 200, 240), 8, () => at.Print(Rect(1200, 110, 160, 180), 7));
            at.Solid(Rect(40, 520, 150, 260, 10).Turned(-6), Material.Plastic(0x3a72c8), 4, 8);
            at.Fill(Around(115, 560, 90, 20, 8).Turned(-6), 0x1a2a40);
            at.Shadow(Oval(x, y + 30, 560, 380), 40, 0.7f);
            at.Solid(Around(x, y, 1000, 720, 120), Laboratory.Enamel, 8, 18);
            at.Recess(Circle(x, y, 300), Material.DarkSteel, 18);
            at.Solid(Circle(x, y, 250), Material.Chrome, 6, 8);
            // The angles -90, 30 and 150 put the wells at the top, lower right and lower left. At
            // 160 from the hub with a radius of 56, they span 104 to 216, clear of the hub at 44
            // and the rotor's edge at 250.
            foreach (var angle in Spread(-90, 150, 3)) at.Recess(Circle(Polar(x, y, 160, angle).X, Polar(x, y, 160, angle).Y, 56), Material.Rubber, 10);
            at.Dome(Circle(x, y, 44), Material.DarkSteel);
            at.Display(Rect(250, 700, 220, 80, 6), 0x86e0a0, () => at.Fill(Glyphs("0000", 360, 742, 44, mono: true), 0x86e0a0));
            at.Knob(1170, 740, 50, Material.Plastic(0x3a4a52));
            // Each arc is 24 long and starts 12 before the well's angle, which centres it on the
            // well.
            foreach (var angle in Spread(-90, 150, 3)) at.Stroke(Arc(x, y, 236, angle - 12, 24), Ink.Black.Alpha(0.45f), 6);
            at.Led(1100, 150, 10, Ink.Alarm);
            at.Seam(Line(300, 120, 1140, 120), 4);
        });
        view.Spot("papers", Rect(1180, 80, 200, 240).Inset(-10) + Rect(30, 510, 170, 280));
        // Slot names and colours are matched to the angles by position: reagent at the top, blood
        // at the lower right, mushroom at the lower left. Both arrays need an entry for each of
        // the three angles.
        string[] slots = ["reagent", "blood", "mushroom"];
        Ink[] contents = [Stain, 0xa3162a, Ink.Teal];
        foreach (var (index, angle) in Spread(-90, 150, 3).Index())
        {
            var slot = Polar(x, y, 160, angle);
            // The tube's origin is set 40 below the well's middle because the tube rises from
            // there, which is also why the area is centred 20 above the well.
            view.Layer(slots[index], at => at.At(slot.X, slot.Y + 40, 0.8f, () => Laboratory.TestTube(at, 0, 0, 1.2f, contents[index], 0.6f)))
                .Area(Around(slot.X, slot.Y - 20, 90, 150)).Hidden();
        }
        // The dose stands in the top slot, where the reagent went in, clear of the hub.
        var dose = Polar(x, y, 160, -90);
        view.Layer("vaccine", at => at.Glowing(() =>
        {
            at.Glow(dose.X, dose.Y, 130, Ink.Teal, 0.6f);
            at.At(dose.X, dose.Y + 40, 0.8f, () => Laboratory.TestTube(at, 0, 0, 1.2f, 0x9ff0e0, 0.7f));
            at.Motes(Around(dose.X, dose.Y - 20, 240, 240), 24, Ink.Teal, 3);
        })).Area(Around(dose.X, dose.Y - 20, 120, 180)).Hidden();
        // The dome's radius, 310, is more than the recess's 300, so it hides the wells and the
        // tube layers painted before it.
        view.Layer("cover", at =>
        {
            at.Dome(Circle(x, y, 310), Laboratory.Enamel.Shade(-0.05f));
            at.Glass(Oval(x, y - 40, 170, 90), 0x9fc8c0);
        }).Hidden();
        // Comes after the cover, so the spinning blur shows over the shut lid. Its display repeats
        // the frame and text position of the one reading 0000 and covers it.
        view.Layer("running", at => at.Glowing(() =>
        {
            at.Stroke(Ring(x, y, 240, 120), Ink.Teal.Alpha(0.5f), 2);
            // The colour runs from clear to teal and back to clear, so the ring fades at both
            // edges and looks like motion.
            at.Fill(Ring(x, y, 230, 140), Paint.Radial(Ink.Teal.Alpha(0), Ink.Teal.Alpha(0.45f), Ink.Teal.Alpha(0)), 12);
            at.Display(Rect(250, 700, 220, 80, 6), Ink.Teal, () => at.Fill(Glyphs("4000", 360, 742, 44, mono: true), Ink.Teal));
        })).Area(Around(x, y, 1000, 720)).Hidden();
        view.Light(720, 300, 900, 700, Tubes, 0.8f);
    }

    static void Drawer(Painting view)
    {
        view.Layer("drawer", at =>
        {
            at.Fill(view.All, 0x1a2220);
            var tray = Poly(230, 110, 1210, 110, 1290, 760, 150, 760);
            at.Solid(tray.Inset(-20), Material.Painted(0xe6ebe2), 5, 30);
            at.Recess(Poly(270, 160, 1170, 160, 1235, 740, 205, 740), Material.Painted(0xcfd6cc), 20);
            at.Note(Rect(860, 200, 240, 170), 10);
            at.Solid(Rect(320, 520, 180, 120, 8).Turned(-8), Material.Plastic(0x3a72c8), 3, 4);
            // Six pens, 26 apart, alternate red and blue. The last ends at x 1124, within the
            // "pens" spot, which runs to 1150.
            for (var i = 0; i < 6; i++) at.Rod(Rect(980 + i * 26, 480, 14, 200, 7).Turned(6), Material.Plastic(i % 2 == 0 ? 0xd8402f : 0x2f5fae));
            at.Solid(Rect(120, 760, 1200, 120, 8), Material.Painted(0xe6ebe2), 7, 10);
            at.Handle(540, 820, 900, 820, 28);
        });
        // The note is tilted but its spot is upright, so the spot is grown by 10 to take in the
        // corners. The card's spot is grown by 20 for the same reason.
        view.Spot("list", Rect(860, 200, 240, 170).Inset(-10));
        view.Spot("card", Rect(320, 520, 180, 120).Inset(-20));
        view.Spot("pens", Rect(970, 470, 180, 220));
        view.Layer("scalpel", at => at.At(640, 400, 1.2f, -14, () => Items.Scalpel(at))).Area(Around(640, 400, 560, 200));
        view.Light(720, 400, 900, 600, Tubes, 0.8f);
    }

    static void Whiteboard(Painting view)
    {
        view.Layer("board", at =>
        {
            at.Tiles(view.All.Inset(-60), 130, 130, Tile, joint: 3);
            var board = Rect(120, 70, 1200, 720, 10);
            at.Shadow(board.Moved(14, 20), 30, 0.6f);
            // The steel is 20 larger than the board on each side and is painted first, so what
            // remains visible forms the frame.
            at.Solid(board.Inset(-20), Material.Steel, 4, 8);
            at.Fill(board, Paint.Down(0xfbfdfa, 0xe4eae2));
            at.Scribble(Rect(170, 120, 560, 90), 3, 0x2f5fae);
            at.Scribble(Rect(170, 560, 420, 130), 3, 0xc83c3c);
            at.Stroke(Curve(620, 610, 700, 560, 760, 640), 0xc83c3c, 5);
            Lab.BoardGrid(at, 960, 440, 40, 0x1b1d20);
            Shield(at, 820, 200, 40, 0x2f5fae);
            at.Solid(Rect(300, 800, 400, 30, 6), Material.Steel, 2);
            at.Rod(Rect(340, 780, 120, 24, 10), Material.Plastic(0x2f5fae));
        });
        // Centred on the same point as the grid drawn by Lab.BoardGrid, so the two have to move
        // together.
        view.Spot("grid", Around(960, 440, 360, 360));
        // Two separate patches of writing make one spot. The lower patch reaches x 770 so as to
        // include the red curve, which ends at 760.
        view.Spot("notes", Rect(160, 110, 580, 110) + Rect(160, 550, 610, 150));
        view.Light(720, 300, 1000, 700, Tubes, 0.7f);
    }
}
