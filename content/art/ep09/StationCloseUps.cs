/*
 * Builds the inside close-ups of the station, and its closing cut scene, as named pictures in the
 * gallery. PaintInto calls one method per picture. Each asks the gallery for its picture by key,
 * paints the unchanging scene into a first layer, then adds a named spot or layer for each part
 * that is pointed at or changes, and sets the lights last. Parts marked Hidden are painted over
 * the place they will fill, so their coordinates repeat those of the scene beneath. The methods
 * share no state; the signs, colours and marks that tie two pictures together come from Station or
 * are repeated by hand.
 */
using Coldbloom.Scenes.Ep09;
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>The close-ups inside the station: the radio, Ilse's cabinet, and the laboratory's devices, chart and chamber.</summary>
sealed class StationCloseUps : IPainter
{
    /// <summary>
    /// The gallery is all that passes between these calls. Three of them go to Compartments, placed
    /// next to the lock each belongs with, so a new locked cabinet needs both its lock view here
    /// and its compartment.
    /// </summary>
    public void PaintInto(Gallery gallery)
    {
        Radio(gallery);
        CabinetLock(gallery);
        Compartments.Locker(gallery);
        LampConsole(gallery);
        VaultLock(gallery);
        Compartments.Vault(gallery);
        NutrientLock(gallery);
        Compartments.Nutrients(gallery);
        ChartView(gallery);
        ChamberView(gallery);
        Growth(gallery);
    }

    /// <summary>
    /// Station.StationWall does the same three steps with the same numbers, so a change to how a
    /// plain wall looks has to be made in both. The coat is laid 100 beyond the shape on each side,
    /// while the streaks and wear keep to the shape itself.
    /// </summary>
    static void Wall(Brush at, Shape all, Material material)
    {
        at.Coat(all.Inset(-100), material);
        at.Streaks(all, 16, ((Ink)0x5a4a38).Alpha(0.25f));
        at.Worn(all, 1.1f);
    }

    /// <summary>
    /// Everything fixed goes into the one "set" layer, in painting order from the wall forward. The
    /// spots and layers after it use the same coordinates as the recesses painted there, so a part
    /// that moves has to move in both places.
    /// </summary>
    static void Radio(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/radio");
        view.Layer("set", at =>
        {
            // The hallway's liner and pine behind her desk, the aerial lead climbing to the roof.
            at.Coat(view.All.Inset(-100), Liner);
            at.Plating(Rect(0, 0, 1440, 520), 420, 200, Liner.Shade(-0.04f));
            at.Fill(Rect(0, 514, 1440, 14), Pine.Shade(-0.3f).Ink);
            at.Panelling(Rect(0, 528, 1440, 200), 150, Pine);
            at.Streaks(Rect(0, 0, 1440, 514), 16, ((Ink)0x5a4a38).Alpha(0.25f));
            at.Worn(view.All, 1.1f);
            at.Cable(1236, 180, 1330, -20, 40, 0x1e2226, 9);
            at.Note(Rect(30, 120, 120, 150), -6);
            at.Pin(90, 132, 6, Flag);
            // The desk: pine, polished where arms have rested, with her pad and headphones.
            at.Shadow(Rect(0, 706, 1440, 40), 16, 0.6f);
            at.Solid(Rect(0, 700, 1440, 160, 4), Pine, 4, 6);
            at.Fill(Rect(0, 700, 1440, 6), Ink.White.Alpha(0.18f));
            at.Stains(Rect(0, 712, 1440, 148), 6, ((Ink)0x2a1a0c).Alpha(0.22f));
            at.Scratches(Rect(0, 712, 1440, 148), 40);
            at.Note(Rect(40, 735, 200, 110), -8);
            at.Tube(Line(230, 830, 262, 760), Material.Painted(0xd8a020), 8);
            at.Tube(Curve(1020, 850, 1080, 760, 1160, 740, 1200, 760), Material.Rubber, 10, 4);
            at.Tube(Curve(1000, 770, 1040, 716, 1150, 700, 1214, 750), Material.Plastic(0x2a2e32), 12, 4);
            at.Plump(Oval(1010, 790, 46, 34), Material.Plastic(0x2a2e32), 12, 4);
            at.Plump(Oval(1210, 770, 46, 34), Material.Plastic(0x2a2e32), 12, 4);
            at.Fill(Oval(1010, 786, 26, 16), Material.Cloth(0x1a1c1e).Ink);
            at.Fill(Oval(1210, 766, 26, 16), Material.Cloth(0x1a1c1e).Ink);
            // The set itself, standing off the wall on its own case.
            var set = Rect(170, 110, 1100, 590, 24);
            at.Housing(set, Material.Painted(0x4a5a4a), 22, 6);
            at.Worn(set, 1.4f);
            at.Chips(set, 60, 0x8a8a80);
            at.Screws(set, 26, 10);
            at.Display(Rect(220, 160, 760, 300, 14), 0x1a2a24);
            // The lit signs further down are placed by the same Spread(320, 880, 6) at the same
            // height of 310. Change one call without the other and the signs slide out of their
            // windows.
            foreach (var (index, x) in Spread(320, 880, 6).Index()) at.Recess(Around(x, 310, 110, 110, 12), Material.DarkSteel.Shade(-0.5f), 4);
            // The tuning scale under the glass, and the speaker's grille beside the knobs.
            at.Recess(Rect(240, 486, 720, 34, 6), Material.Paper.Shade(-0.35f), 4);
            at.Stroke(Group(Spread(260, 940, 35).Select(x => Line(x, 492, x, 504))), ((Ink)0x2a2a24).Alpha(0.7f), 1.6f);
            at.Fill(Around(610, 503, 4, 30), 0xc8402f);
            at.Glass(Rect(240, 486, 720, 34, 6));
            // Each knob is turned 40 further than the one before, which gives -90, -50, -10 and
            // 30, so that the four don't look copied.
            foreach (var (index, x) in Spread(300, 900, 4).Index()) at.Knob(x, 580, 44, Material.Rubber, -90 + index * 40);
            // The bay runs from 420 to 660. The springs at 438 and 642 each sit 18 in from an end,
            // and the "bay" spot and the hidden cell, centred on 1130, 540, are both measured from
            // this rectangle.
            at.Recess(Rect(1040, 420, 180, 240, 14), Material.DarkSteel.Shade(-0.4f), 10);
            at.Solid(Rect(1030, 672, 200, 12, 3), Material.Steel.Shade(-0.2f), 1.5f);
            // The bay's springs, waiting for a cell.
            foreach (var y in (float[])[438, 642]) at.Solid(Around(1130, y, 60, 12, 3), Material.Brass.Shade(-0.2f), 1.5f);
            at.Fill(Group(Patterns.Cells(Rect(1030, 130, 200, 60), 20, 20, 0.5f).Select(cell => Circle(cell.MidX, cell.MidY, 5))), ((Ink)0x0a0e0c).Alpha(0.85f));
            at.Solid(Around(720, 676, 160, 26, 3), Material.Metal(0xb8b0a0), 1.5f);
            at.Print(Around(720, 676, 130, 12), 2);
            // The nutrient cabinet's door carries these same three arcs, with equal radii and
            // angles, and that match is what links the two pictures. Change both lists together.
            foreach (var (index, r) in ((float[])[30, 54, 78]).Index()) at.Stroke(Arc(1130, 300, r, -150, 120), 0xd8dcd0, 8);
            at.Mug(1320, 820, 0, 90, 0xe8e0d0);
        });
        view.Spot("screen", Rect(220, 160, 760, 300));
        view.Spot("mark", Around(1130, 260, 190, 120));
        foreach (var (index, x) in Spread(320, 880, 6).Index())
        {
            // The layer's number is also the index given to Sign, and the nutrient cabinet numbers
            // its keys the same way, so sign-2 is the same shape in both views. The area is the
            // whole 110 window, not the outline of the sign.
            view.Layer($"sign-{index}", at => at.Glowing(() => at.Fill(Sign(index, x, 310, 80), Ink.Teal))).Area(Around(x, 310, 110, 110));
        }
        view.Spot("bay", Rect(1040, 420, 180, 240));
        view.Layer("cell", at => at.At(1130, 540, 0.6f, 0, () => Items.HeaterCell(at))).Hidden();
        view.Ambient(0x868074, 0.55f);
        view.Light(600, 320, 700, 400, 0xfff0d8, 0.6f);
        view.Light(1130, 480, 260, 300, 0xfff0d8, 0.35f);
    }

    /// <summary>
    /// Lays out count square keys in rows of across, from 0 at the top left, and gives each its own
    /// layer, key-0 upwards. left and top are the centre of the first key, not its corner, and
    /// pitch is the distance between centres.
    /// </summary>
    static void Keys(Painting view, float left, float top, float pitch, int count, int across, Material material)
    {
        for (var key = 0; key < count; key++)
        {
            // The remainder picks the column and the whole-number division picks the row. On the
            // cabinet lock, with left 460, top 340, pitch 130 and five across, key 7 falls in
            // column 2, row 1, so its centre is 720, 470. Taking 16 off the pitch leaves the gap
            // between keys.
            var cell = Around(left + key % across * pitch, top + key / across * pitch, pitch - 16, pitch - 16, 12);
            // A for loop has one variable for all its turns, and the lambda below would capture
            // that variable, not its value. Without this copy, a layer painted after the loop had
            // ended would show the final count on its key. The foreach loops elsewhere get a fresh
            // variable each turn and need no copy.
            var digit = key;
            view.Layer($"key-{key}", at =>
            {
                at.Key(cell, material);
                at.Fill(Glyphs($"{digit}", cell.MidX, cell.MidY + 2, pitch * 0.4f), 0x1b1d20);
            }).Area(cell);
        }
    }

    /// <summary>
    /// The display is painted blank, and five spots mark where the digits go. The keypad's five
    /// columns run from 460 to 980, so it centres on 720, in line with the middle digit and the
    /// enter key.
    /// </summary>
    static void CabinetLock(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/cabinet-lock");
        view.Layer("door", at =>
        {
            Wall(at, view.All, Material.Metal(0x8a9aa4));
            at.Solid(Rect(300, 60, 840, 740, 20), Material.Painted(0x2a3036), 6, 12);
            at.Display(Rect(350, 100, 740, 150, 12), 0x0a1a14);
            at.Screws(Rect(300, 60, 840, 740), 24, 10);
        });
        view.Layer("mark", at => at.Snowflake(1210, 130, 50, 0xe8f2f8, 9)).Area(Around(1210, 130, 120, 120));
        // The centres run 440, 580, 720, 860 and 1000. At 110 wide they leave gaps of 30 and span
        // 385 to 1055, inside the display's 350 to 1090.
        foreach (var place in Enumerable.Range(0, 5)) view.Spot($"digit-{place}", Around(440 + place * 140, 175, 110, 120));
        view.Layer("alert", at => at.Glowing(() => at.Stroke(Rect(360, 110, 720, 130, 10), Ink.Teal, 10))).Area(Rect(350, 100, 740, 150)).Hidden();
        Keys(view, 460, 340, 130, 10, 5, Material.Steel);
        view.Layer("enter", at =>
        {
            at.Key(Around(720, 660, 500, 100, 16), Material.Plastic(0x2a8a5a));
            // The return mark: down, then back to the left, the way an entry is sent.
            at.Stroke(Line(766, 626, 766, 672, 706, 672), 0xe8f2f2, 12);
            at.Fill(Poly(676, 672, 710, 648, 710, 696), 0xe8f2f2);
        }).Area(Around(720, 660, 500, 100));
        view.Light(720, 400, 800, 500, 0xe8f0ff, 0.6f);
    }

    /// <summary>
    /// The console layer holds the unlit state: empty slots, dark level lamps, bare recesses. The
    /// lit parts are layers of their own on top, with the level lamps and gauge segments hidden at
    /// first, so a reading is shown by revealing layers and nothing is repainted.
    /// </summary>
    static void LampConsole(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/lamp-console");
        view.Layer("console", at =>
        {
            Wall(at, view.All, Material.Painted(0xe6ece4));
            at.Solid(Rect(120, 40, 1200, 780, 26), Material.Painted(0x3a4a44), 8, 14);
            at.Recess(Rect(170, 90, 420, 300, 16), Material.Rubber, 10);
            foreach (var level in Enumerable.Range(0, 5)) at.Recess(Around(740 + level * 110, 150, 90, 90, 12), Material.Rubber, 6);
            foreach (var level in Enumerable.Range(0, 5)) at.Led(740 + level * 110, 240, 12, 0x3a4a44, isOn: false);
            foreach (var (channel, ink) in ((Ink[])[0xff4a3a, 0x5ff56a, 0x4a7aff]).Index())
            {
                // The three channels stand at 260, 620 and 980. The loop that adds the keys and
                // segments works out x by the same formula and repeats the three inks in the same
                // order, so the slots and what fills them must be changed together.
                var x = 260 + channel * 360f;
                at.Recess(Rect(x - 60, 330 + 100, 120, 330, 12), Material.DarkSteel.Shade(-0.5f), 8);
                at.Fill(Circle(x + 130, 740, 14), ink);
            }
        });
        view.Layer("screen", at => at.Glowing(() => at.Fill(Rect(180, 100, 400, 280, 12), Paint.Down(0xffffff, 0xe8e8e8)))).Area(Rect(180, 100, 400, 280));
        foreach (var level in Enumerable.Range(0, 5))
        {
            view.Layer($"swatch-{level}", at => at.Glowing(() => at.Fill(Around(740 + level * 110, 150, 76, 76, 10), 0xffffff))).Area(Around(740 + level * 110, 150, 90, 90));
            view.Layer($"level-{level}", at => at.LitLed(740 + level * 110, 240, 12, Ink.Teal)).Area(Around(740 + level * 110, 240, 70, 70)).Hidden();
        }
        foreach (var (channel, ink) in ((Ink[])[0xff4a3a, 0x5ff56a, 0x4a7aff]).Index())
        {
            var x = 260 + channel * 360f;
            view.Layer($"gauge-{channel}", at =>
            {
                at.Key(Around(x + 130, 650, 110, 110, 20), Material.Plastic(ink));
                at.Fill(Glyphs("+", x + 130, 652, 60), 0x1b1d20);
            }).Area(Around(x + 130, 650, 110, 110));
            foreach (var segment in Enumerable.Range(0, 5))
            {
                // Segments count from the bottom up. Segment 0 runs from 678 to 732 and segment 4
                // from 430 to 484, its top level with the top of the slot. A step of 62 and a
                // height of 54 leave 8 between them, and a sixth segment would stick out above the
                // slot.
                var bar = Rect(x - 50, 740 - (segment + 1) * 62, 100, 54, 6);
                view.Layer($"gauge-{channel}-segment-{segment}", at => at.Glowing(() => at.Fill(bar, Paint.Down(((Ink)ink).Lighter(0.3f), ink)))).Area(bar).Hidden();
            }
        }
        // At one per cent black this can't be seen, but its area lies over the whole panel and so
        // over each key, swatch and gauge. It is declared after them and has to cover them all if
        // the panel grows.
        view.Layer("block", at => at.Fill(Rect(120, 40, 1200, 780), ((Ink)0x000000).Alpha(0.01f))).Area(Rect(120, 40, 1200, 780)).Hidden();
        view.Light(720, 400, 800, 500, 0xfff0d8, 0.5f);
    }

    /// <summary>
    /// Unlike the cabinet lock, this one has a single "entry" spot for the whole display and no
    /// enter key. Its keypad is a little tighter, with a pitch of 125, and is again centred on 720.
    /// </summary>
    static void VaultLock(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/vault-lock");
        view.Layer("door", at =>
        {
            Wall(at, view.All, Material.Metal(0xa8b4b8));
            at.Solid(Rect(330, 60, 780, 740, 20), Material.Painted(0x2a3036), 6, 12);
            at.Display(Rect(380, 100, 680, 150, 12), 0x0a1a14);
        });
        // The chart carries the same leaf, in the same green and at the same tilt, and that is
        // what ties it to this door.
        view.Layer("mark", at => at.Fill(Oval(1200, 140, 60, 30).Turned(-30, 1200, 140), 0x2a8a3a)).Area(Around(1200, 140, 140, 100));
        view.Spot("entry", Rect(380, 100, 680, 150));
        Keys(view, 470, 360, 125, 10, 5, Material.Steel);
        view.Light(720, 400, 800, 500, 0xe8f0ff, 0.6f);
    }

    static void NutrientLock(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/nutrient-lock");
        view.Layer("door", at =>
        {
            Wall(at, view.All, Material.Painted(0xe0d8c0));
            at.Solid(Rect(200, 140, 1040, 600, 20), Material.Painted(0x4a5a60), 6, 12);
        });
        view.Layer("mark", at =>
        {
            foreach (var r in (float[])[30, 54, 78]) at.Stroke(Arc(720, 250, r, -150, 120), 0xe8e0c8, 8);
        }).Area(Around(720, 220, 200, 110));
        foreach (var (index, x) in Spread(330, 1110, 6).Index())
        {
            view.Layer($"sign-{index}", at =>
            {
                at.Key(Around(x, 480, 130, 130, 16), Material.Plastic(0xe8e4d8));
                at.Fill(Sign(index, x, 480, 80), 0x2a3a40);
            }).Area(Around(x, 480, 130, 130));
        }
        // This lamp is lit and visible from the start, and the door layer paints no dark lamp
        // beneath it, so hiding it would leave bare door.
        view.Layer("led", at => at.LitLed(720, 660, 22, Ink.White)).Area(Around(720, 660, 70, 70));
        // Covers the row of sign keys, which runs from 415 to 545, and stops short of the lamp at
        // 660.
        view.Layer("block", at => at.Fill(Rect(200, 380, 1040, 200), ((Ink)0x000000).Alpha(0.01f))).Area(Rect(200, 380, 1040, 200)).Hidden();
        view.Light(720, 400, 800, 500, 0xfff0d8, 0.6f);
    }

    static void ChartView(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/chart");
        view.Layer("wall", at => Wall(at, view.All, Material.Painted(0xe6ece4)));
        view.Layer("chart", at =>
        {
            var sheet = Rect(300, 60, 840, 740, 6);
            at.Note(sheet, -1.5f);
            for (var line = 0; line <= 8; line++) at.Stroke(Line(400, 700 - line * 70, 1080, 700 - line * 70), ((Ink)0x7aa0b0).Alpha(0.6f), 2);
            // The bars are drawn from the answer itself, so the chart follows if the answer
            // changes. A value of 3 gives a bar 210 high, from 700 up to 490, which is the third
            // line above the base. The lines stop at 8, and four bars fit: a fifth would start at
            // 1060 and run off the sheet's right edge at 1140.
            foreach (var (index, height) in Answers.SeedVault.Index())
            {
                at.Fill(Rect(460 + index * 150, 700 - height * 70, 90, height * 70, 4), Paint.Down(0x5ab06a, 0x2a7a3a));
            }
            at.Fill(Oval(1060, 130, 50, 26).Turned(-30, 1060, 130), 0x2a8a3a);
            at.Stroke(Curve(1030, 150, 1060, 130, 1090, 110), 0x1a5a2a, 4);
        }).Area(Rect(300, 60, 840, 740));
        view.Light(720, 400, 700, 500, 0xfff8e8, 0.6f);
    }

    /// <summary>
    /// The chamber is painted empty and dark. The tray, water, vial and lit lamp are hidden layers
    /// that sit exactly over the fittings they fill, so each can be revealed without the others.
    /// </summary>
    static void ChamberView(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/chamber");
        view.Layer("chamber", at =>
        {
            // The laboratory's pale wall and tiles round the cabinet, a hose run in from the water main.
            at.Coat(view.All.Inset(-100), Material.Painted(0xe6ece4));
            at.Tiles(Rect(0, 560, 1440, 300), 120, 120, Material.Stone(0xc8d8cc), 0.6f);
            at.Streaks(Rect(0, 0, 1440, 560), 16, ((Ink)0x5a6a58).Alpha(0.22f));
            at.Conduit(10, 70, -20, 70, 880);
            at.Pipe(Material.Painted(0x3a6a8a), 16, 1470, 600, 1360, 600, 1360, 900);
            var unit = Rect(160, 40, 1120, 780, 30);
            at.Housing(unit, Material.Painted(0xd8e0dc), 20, 6);
            at.Worn(unit, 1.2f);
            at.Screws(unit, 24, 9);
            // Behind the glass the chamber goes back, foil-lined, with its grow lamp dark along the top.
            var window = Rect(220, 100, 1000, 560, 20);
            at.Opening(window, 0, 320, Material.Metal(0x8aa098), far =>
            {
                at.Coat(far, Material.Metal(0x7a9088));
                at.Ribbed(far, 46, Material.Metal(0x8aa098));
                at.Fill(far, Paint.Down(Ink.Black.Alpha(0.4f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.3f)));
            }, () =>
            {
                // Depth inside the opening is negative, going back from the glass. The lamp's box
                // starts at -300 and is 240 deep, so its front is at -60, which is why the pale
                // strip is painted facing at -60. The rack follows the same rule, and its grating
                // repeats the box's level, 556, and its footprint.
                at.Box(300, 112, -300, 840, 20, 240, Material.DarkSteel, 2);
                at.Facing(-60, () => at.Fill(Rect(300, 114, 840, 16, 6), Paint.Down(0xc8c8b8, 0x8a8a80)));
                // The wire rack the tray rests on, and drops of damp on the walls below it.
                at.Box(300, 556, -300, 840, 10, 290, Material.Steel.Shade(-0.1f), 1);
                at.OnLevel(556, () => at.Grating(Rect(300, -300, 840, 290), 36, 400, Material.Steel.Ink.Darker(0.3f), 2));
                at.Motes(Rect(240, 560, 960, 90), 40, ((Ink)0xe8f8f0).Alpha(0.5f), 2.5f);
                at.Fill(window, Paint.Down(((Ink)0x1a3a2a).Alpha(0.45f), ((Ink)0x2a4a3a).Alpha(0.2f), ((Ink)0x0a1a10).Alpha(0.5f)));
            });
            // The seal, glass and mist come after the opening so that they lie over all that is
            // inside it. The last fill thickens the haze over the bottom 70 of the window.
            at.Stroke(window, Material.Rubber.Ink, 10);
            at.Glass(window, 0xc8e8d8);
            at.Mist(window, 0xe8f8f0, 0.16f, 6);
            at.Fill(Rect(window.Left, window.Bottom - 70, window.Width, 70), Paint.Down(((Ink)0xe8f8f0).Alpha(0), ((Ink)0xe8f8f0).Alpha(0.14f)));
            // A strip of vents, a plate and the lamp's amber pilot between the glass and the base.
            at.Louvres(Rect(580, 690, 280, 40), 3);
            at.Placard(Around(720, 770, 220, 44), 0xc8d0c8);
            at.Print(Around(720, 770, 180, 20), 3);
            at.Led(1240, 70, 9, Ink.Amber);
            at.Mycelium(1440, 850, 260, -140, 40, 5);
        });
        view.Spot("rack", Rect(460, 380, 520, 140));
        // Shares the rack's rectangle, so the tray, once shown, answers in the same place as the
        // empty rack did.
        view.Layer("tray", at => at.At(720, 470, 0.9f, 0, () => Items.Tray(at, planted: true))).Area(Rect(460, 380, 520, 140)).Hidden();
        view.Layer("reservoir", at =>
        {
            at.Solid(Rect(220, 690, 300, 110, 10), Material.Steel, 3, 4);
            at.Recess(Oval(370, 720, 80, 20), Material.DarkSteel.Shade(-0.5f), 6);
            at.Fill(Poly(370, 748, 390, 780, 350, 780), 0x2a8ac0);
        }).Area(Rect(220, 690, 300, 110));
        // Keeps the recess's centre but is 8 narrower and 4 shallower on each side, so that a dark
        // rim still shows round the water.
        view.Layer("water", at => at.Glowing(() => at.Fill(Oval(370, 720, 72, 16), Paint.Radial(0x8ad0f0, 0x2a6a9a)))).Area(Rect(220, 690, 300, 110)).Hidden();
        view.Layer("feeder", at =>
        {
            at.Solid(Rect(920, 690, 300, 110, 10), Material.Steel, 3, 4);
            at.Recess(Around(1070, 730, 60, 60, 10), Material.DarkSteel.Shade(-0.5f), 6);
        }).Area(Rect(920, 690, 300, 110));
        // The area starts 90 above the feeder and ends level with its foot, because the vial
        // stands up out of the top.
        view.Layer("vial", at => at.At(1070, 700, 0.35f, 0, () => Items.Vial(at))).Area(Rect(920, 600, 300, 200)).Hidden();
        view.Layer("lamp-lit", at => at.Glowing(() =>
        {
            at.Fill(Rect(260, 110, 920, 30, 10), 0xfff0c0);
            at.Glow(720, 200, 500, 0xffe08a, 0.6f);
        })).Area(Rect(220, 100, 1000, 200)).Hidden();
        view.Ambient(0x8a9a90, 0.55f);
        view.Light(720, 420, 620, 360, 0xe8f8f0, 0.6f);
        view.Light(370, 740, 260, 120, 0xd8f0ff, 0.3f);
        view.Light(1070, 740, 260, 120, 0xfff0d8, 0.3f);
    }

    /// <summary>
    /// The plant grows in the chamber as the closing is told: the seed splits in the peat, two leaves, then four, and last the
    /// black speck under the newest. It stands high in the picture, clear of the dialogue along the bottom.
    /// </summary>
    static void Growth(Gallery gallery)
    {
        // The ground line from which the pot, seed, stems, leaves, speck and the small light on
        // the speck are measured, upwards being less. The lamp, posts and glass keep fixed heights
        // and don't follow it.
        const float Soil = 630;
        var picture = gallery.CutScene("ep09/growth");
        picture.Layer("growth", at =>
        {
            at.Fill(Rect(0, 0, 2496, 1080), Paint.Radial(0x5a6a30, 0x1a2410, 0x060a04));
            at.Glowing(() => at.Glow(1248, 260, 700, 0xffe08a, 0.6f));
            at.Solid(Poly(900, Soil, 1600, Soil, 1540, Soil + 140, 960, Soil + 140).Rounded(12), Material.Plastic(0x2a5a3a), 6, 10);
            at.Fill(Oval(1250, Soil, 340, 40), Paint.Radial(0x4a3020, 0x20140c));
            at.Fill(Oval(1240, Soil - 6, 14, 8), 0xc8a060);
            at.Fill(Oval(1260, Soil - 6, 14, 8), 0xc8a060);
            at.Motes(Rect(600, 60, 1300, 560), 80, ((Ink)0xfff0c0).Alpha(0.6f), 3);
            at.Glowing(() => at.Fill(Rect(700, 40, 1100, 40, 16), 0xfff0c0));
        });
        picture.Layer("sprout", at =>
        {
            at.Stroke(Curve(1250, Soil, 1244, Soil - 110, 1256, Soil - 170), 0x3a8a3a, 18);
            Leaves(at, [(Soil - 150, -1, 120), (Soil - 170, 1, 130)]);
        }).Hidden();
        // This stem starts at 1256, Soil - 170, just where the sprout's stem ends. The stages add
        // to each other, so the sprout has to stay shown under this one or the upper stem hangs in
        // the air.
        picture.Layer("leaves", at =>
        {
            at.Stroke(Curve(1256, Soil - 170, 1262, Soil - 260, 1270, Soil - 330), 0x3a8a3a, 16);
            Leaves(at, [(Soil - 270, -1, 130), (Soil - 320, 1, 110)]);
        }).Hidden();
        // The specks lie on the upper right leaf of the "leaves" layer, whose centre works out at
        // 1351, Soil - 320. Move or resize that leaf and these three circles have to follow.
        picture.Layer("speck", at =>
        {
            at.Fill(Circle(1340, Soil - 310, 14), 0x050505);
            at.Fill(Circle(1362, Soil - 300, 8), 0x050505);
            at.Fill(Circle(1326, Soil - 296, 6), 0x050505);
        }).Hidden();
        // Declared last and never hidden, so that the plant grows behind the glass. The posts
        // cover 530 to 590 and 1910 to 1970, and the pane fills exactly the space between them.
        picture.Layer("glass", at =>
        {
            foreach (var x in (float[])[560, 1940]) at.Solid(Rect(x - 30, 0, 60, 1080, 10), Material.Painted(0xd8e0dc), 4, 8);
            at.Glass(Rect(590, 0, 1320, 1080), 0xc8e8d8);
        });
        picture.Ambient(0xb8c8a0, vignette: 0.55f);
        picture.Light(1248, 380, 800, 620, 0xffe8b0, 1.2f);
        picture.Light(1330, Soil - 300, 200, 160, 0xfff0d0, 0.5f);
    }

    /// <summary>
    /// Paints each leaf out from the stem, taken as standing at 1252. Side is -1 for left and 1 for
    /// right, and it flips both the offset and the tilt, so that the outer tip rises on either
    /// side.
    /// </summary>
    static void Leaves(Brush at, (float Y, float Side, float Size)[] leaves)
    {
        foreach (var (y, side, size) in leaves)
        {
            // The leaf reaches size to either side of its centre, so setting the centre 0.9 of
            // size away tucks its inner end just past the stem. A left leaf of 120 is centred on
            // 1144 and, before it is turned, spans 1024 to 1264.
            var x = 1252 + side * size * 0.9f;
            at.Plump(Oval(x, y, size, size * 0.4f).Turned(side * -25, x, y), Material.Cloth(0x3aa04a), 20);
            at.Stroke(Line(1252, y, 1252 + side * size * 1.7f, y - size * 0.35f), ((Ink)0x1a5a2a).Alpha(0.7f), 4);
        }
    }
}
