/*
 * Paints the incubator hall's close-ups, one method to a view: PaintInto calls Chart, Slip, Label
 * and Keypad, handing each its own close-up. The three incubator views start from DoorPanel and
 * DotsPlate, then put their clue in a layer of its own above that background. The slip and the
 * label take their text from Answers, while the chart's bars are fixed here. Keypad shares only
 * the dot pattern, which ties each of its lamps to an incubator's plate. Positions are plain view
 * coordinates, so parts that line up across layers repeat the same numbers and must move together.
 */
using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>The incubators' close-ups: the three doors that each hold a clue, and the letter keypad.</summary>
sealed partial class IncubatorHall
{
    /// <summary>An incubator's enamel door filling a close-up: chipped, scuffed, hung on two hinges at the left.</summary>
    static void DoorPanel(Brush at, Shape all)
    {
        // The enamel fill comes first because it covers the whole view; the wear, hinges and
        // screws would vanish under it if drawn earlier.
        at.Fill(all, Enamel.Shaded(Paint.Down, 0.05f, -0.22f));
        at.Worn(all, 1.8f);
        at.Chips(all, 40, 0x3a3a34);
        at.Streaks(all, 12, 0x7a5a30);
        at.Seam(Rect(40, 30, 1360, 800, 20), 3);
        foreach (var y in new[] { 150f, 710 })
        {
            at.Solid(Rect(10, y - 50, 46, 100, 8), Tower.Steel, 3, 4);
            at.Rod(Rect(22, y - 56, 22, 112, 8), Tower.Brushed, upright: true);
        }
        foreach (var x in Spread(90, 1350, 14)) at.Screw(x, 52, 5);
    }

    /// <summary>The little plate riveted to each incubator that numbers it by dots.</summary>
    static void DotsPlate(Brush at, int dots, float x, float y)
    {
        // The plate widens by 64 for each dot and the screws move out by half that, so they stay
        // 10 in from its ends: one dot gives a width of 124 with screws 52 from the centre, three
        // give 252 and 116.
        at.Housing(Around(x, y, 60 + dots * 64, 80, 10), Tower.Brushed, 6, 3);
        at.Engrave(Tower.Dots(dots, x, y, 20), 2);
        foreach (var side in new[] { -1, 1 }) at.Screw(x + side * (20 + dots * 32), y, 5);
    }

    /// <summary>The first incubator's door: one dot and the growth chart of dishes A to D.</summary>
    static void Chart(Painting view)
    {
        view.Layer("door", at =>
        {
            DoorPanel(at, view.All);
            DotsPlate(at, 1, 1200, 120);
            at.Handle(1300, 300, 1300, 600, 20);
        });
        // Bar heights in units of 100, in dish order from A. The upright axis is 440 tall, so 4 is
        // the tallest whole value that stays below its top.
        int[] heights = [3, 1, 4, 2];
        view.Layer("chart", at =>
        {
            var sheet = Around(620, 440, 640, 560);
            at.Note(sheet, -2, () =>
            {
                at.Stroke(Line(380, 660, 880, 660), 0x27344d, 5);
                at.Stroke(Line(380, 660, 380, 220), 0x27344d, 5);
                foreach (var (dish, height) in heights.Index())
                {
                    // Bars grow upwards from the baseline at 660: dish C has index 2 and height 4,
                    // so it is centred on x 680 and its top is at y 260.
                    var x = 460 + dish * 110;
                    at.Fill(Rect(x - 30, 660 - height * 100, 60, height * 100, 4), Paint.Down(0x3a8a7e, 0x1f5f56));
                    at.Fill(Glyphs(((char)('A' + dish)).ToString(), x, 700, 44), 0x27344d);
                }
            });
            at.Tape(620, 170, 160, -4);
        }).Area(Around(620, 440, 660, 580));
        view.Light(720, 300, 800, 600, 0xfff0d8, 0.6f);
    }

    /// <summary>The second incubator's side: two dots and the feed slip, its lines out of the day's order.</summary>
    static void Slip(Painting view)
    {
        view.Layer("side", at =>
        {
            DoorPanel(at, view.All);
            at.Housing(Rect(1060, 100, 280, 640, 10), Enamel.Shade(-0.1f), 8, 4);
            at.Louvres(Rect(1080, 120, 240, 600), 12);
            DotsPlate(at, 2, 260, 120);
        });
        view.Layer("slip", at =>
        {
            at.Note(Around(640, 450, 520, 480), 3, () =>
            {
                foreach (var (row, (letter, hour)) in Answers.FeedSlip.Index())
                {
                    // Rows follow the order of FeedSlip unsorted, at y 330, 450 and 570. The sheet
                    // ends at 690, so a fourth row would land on its bottom edge.
                    var y = 330 + row * 120;
                    at.Fill(Glyphs(letter.ToString(), 470, y, 70), 0x27344d);
                    at.Fill(Glyphs(hour, 700, y, 64, mono: true), 0x27344d);
                }
            });
            at.Pin(640, 240, 16, 0xc8372c);
        }).Area(Around(640, 450, 540, 500));
        view.Light(720, 300, 800, 600, 0xfff0d8, 0.6f);
    }

    /// <summary>The third incubator's glass: three dots and a label written on the inside, so that it reads backwards.</summary>
    static void Label(Painting view)
    {
        view.Layer("window", at =>
        {
            DoorPanel(at, view.All);
            at.Housing(Circle(720, 430, 396), Tower.Steel, 14, 6);
            at.Bolts(Circle(720, 430, 388), 70, 8, Material.Chrome);
            at.Recess(Circle(720, 430, 380), Material.DarkSteel, 10);
            at.Fill(Circle(720, 430, 360), Paint.Radial(0xffd89a, 0xc86a20, 0x301808));
            at.Shelving(520, 700, 0, 400, 60, [120, 240], Tower.Steel, Tower.Steel, (_, y) =>
            {
                foreach (var x in Spread(560, 880, 5)) at.Jar(x, y, 20, 24, 50, 0xe0c890);
            });
            DotsPlate(at, 3, 1240, 120);
        });
        view.Layer("label", at =>
        {
            // The mirror line runs through the label's own centre, so the plate keeps its place
            // and only the lettering is reversed.
            at.Mirrored(720, () =>
            {
                at.Fill(Rect(480, 360, 480, 140, 8), ((Ink)0xf3eee2).Alpha(0.85f));
                at.Fill(Glyphs(Answers.Incubators[2], 720, 430, 100), 0x27344d);
            });
            // Drawn outside the mirrored block and after it, so the pane lies over the label as
            // well as the jars from the layer below.
            at.Glass(Circle(720, 430, 360), 0xffe8c0);
        }).Area(Around(720, 430, 520, 180));
        view.Light(720, 430, 700, 600, Tower.Warm, 0.7f);
    }

    /// <summary>The letter keypad: keys A to D, Enter, a display, and a lamp for each incubator by its dots.</summary>
    static void Keypad(Painting view)
    {
        var plate = Rect(260, 40, 920, 780, 20);
        view.Layer("plate", at =>
        {
            at.Tiles(view.All, 120, 80, Material.Painted(0x2c3a3a));
            at.Streaks(view.All, 20, 0x0a0d0e);
            at.Housing(plate, Tower.Panel, 18, 8);
            at.Within(plate, () =>
            {
                at.Worn(plate, 1.4f);
                at.Handled(Rect(300, 280, 640, 520), 20);
            });
            at.Screws(plate, 30, 11);
            at.Display(Rect(340, 90, 560, 130, 10), 0x06100e);
            foreach (var lamp in Enumerable.Range(0, 3))
            {
                // Lamp centres fall at y 320, 470 and 620, each with its dots 56 below.
                var y = 320 + lamp * 150;
                at.Recess(Circle(1040, y, 34), Material.DarkSteel, 6);
                at.Fill(Tower.Dots(lamp + 1, 1040, y + 56, 7), 0x1b2024);
            }
            at.Mycelium(260, 820, 260, -50, 30, 4);
        });
        view.Spot("entry", Rect(360, 110, 520, 90));
        // Counts from 1 so that the layer names match the dots, then subtracts 1 to land in the
        // recesses drawn on the plate; change both formulas together.
        foreach (var lamp in Enumerable.Range(1, 3)) view.Layer($"led-{lamp}", at => at.LitLed(1040, 320 + (lamp - 1) * 150, 24, Ink.White));
        foreach (var key in Enumerable.Range(0, 4))
        {
            // Two keys to a row: A and B at y 380, C and D at y 580. The position is declared
            // inside the loop, so each layer's lambda captures its own.
            var (x, y) = (440 + key % 2 * 240, 380 + key / 2 * 200);
            view.Layer($"key-{key}", at =>
            {
                at.Key(Around(x, y, 180, 150, 18), Material.Plastic(0xd9d4c2));
                at.Fill(Glyphs(((char)('A' + key)).ToString(), x, y, 80), 0x1b2024);
            });
        }
        view.Layer("enter", at =>
        {
            at.Key(Around(560, 730, 420, 100, 18), Material.Plastic(0x2f8f7e));
            at.Fill(Arrow(560, 730, 50, 0), 0xf3f6f8);
        });
        // Added after the keys and Enter so that, when shown, it dims all five; it starts hidden.
        view.Layer("block", at => at.Fill(Rect(320, 280, 620, 520, 16), ((Ink)0x06100e).Alpha(0.5f))).Hidden();
        view.Light(720, 300, 800, 600, 0xe8f0f0, 0.6f);
    }
}
