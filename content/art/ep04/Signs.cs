/*
 * Paints the sign panel's close-up, with a separate layer for each state the panel can show. A
 * fixed background comes first, then one light per floor in each of 25 cells, then the floor
 * buttons, hand plate, lamps, help screen and glass cover. Layers marked hidden share their place
 * with visible ones, so showing one can mean hiding another. Floor count comes from Answers, while
 * colours and marks come from Wing, and both must cover the same floors.
 */
using Coldbloom.Scenes.Ep04;
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>The sign panel, which takes four touches of a gloved hand and then judges them.</summary>
sealed class SignsCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Signs(gallery.CloseUp("ep04/signs"));

    static void Signs(Painting view)
    {
        // The centre and spacing of the 5 by 5 grid; the recess, bare-hand spot, help screen and
        // cover are all sized from them, so they follow a change here.
        const float x = 820, y = 410, pitch = 120;
        view.Layer("panel", at =>
        {
            TileWall(at, view.All, Material.Painted(0x8c88a0));
            at.Shadow(Rect(180, 30, 1200, 800, 24).Moved(14, 20), 30, 0.7f);
            at.Solid(Rect(180, 30, 1200, 800, 24), ConsoleSteel, 6, 10);
            at.Recess(Around(x, y, pitch * 5 + 60, pitch * 5 + 60, 20), Material.Painted(0x08070e), 10);
            at.Solid(Rect(220, 80, 150, 700, 14), Material.Painted(0x262a36), 3);
        });
        // The lights of a cell share one place on every floor, and counting down adds floor 0's
        // layers last.
        foreach (var floor in Enumerable.Range(0, Answers.Floors).Reverse())
        {
            // FloorInks holds three colours, so a floor number above 2 would throw here.
            var ink = FloorInks[floor];
            for (var light = 0; light < 25; light++)
            {
                // Lights count row by row from the top left: light 7 is column 2, row 1, at (820,
                // 290). The position is stored inside the loop body because the callback would
                // otherwise capture the loop's single shared counter.
                var (lx, ly) = (x + (light % 5 - 2) * pitch, y + (light / 5 - 2) * pitch);
                var cap = Around(lx, ly, pitch * 0.74f, pitch * 0.74f, pitch * 0.2f);
                view.Layer($"light-{floor}-{light}", at =>
                {
                    at.Stroke(cap, ink, 5);
                    at.Glowing(() => at.Fill(cap.Inset(6), Paint.Down(ink.Lighter(0.75f), ink.Lighter(0.35f))));
                    at.Fill(FloorMark(floor, lx, ly, pitch * 0.14f), ink.Darker(0.5f).Alpha(0.8f));
                }).Area(cap);
            }
        }
        foreach (var floor in Enumerable.Range(0, Answers.Floors))
        {
            // Buttons sit at y 190, 340 and 490 for floors 0 to 2; the info button starts at 635,
            // which leaves no room for a fourth.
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
            var hand = Items.Hand.Scaled(0.42f, 0.42f);
            // The hand's outline has its own origin, so it is shifted by the difference between
            // the two midpoints to centre it on the plate.
            var outline = hand.Moved(plate.MidX - hand.MidX, plate.MidY - hand.MidY);
            at.Fill(outline, ((Ink)0xf0a020).Alpha(0.18f));
            at.Glowing(() => at.Stroke(outline, ((Ink)0xf0a020).Alpha(0.9f), 4));
        }).Area(plate);
        // The glove uses the plate's centre (1295, 200) and the outline's scale of 0.42, so these
        // numbers must change together with the plate.
        view.Layer("glove-worn", at => at.At(1295, 200, 0.42f, 0, () => Items.Glove(at))).Area(plate).Hidden();
        view.Layer("power-off", at => at.Led(1295, 360, 18, Ink.Alarm)).Area(Around(1295, 360, 50, 50));
        // Both power lamps occupy the same spot and only this one begins hidden, so they have to
        // be switched as a pair.
        view.Layer("power-on", at => at.LitLed(1295, 360, 18, Ink.Teal)).Area(Around(1295, 360, 50, 50)).Hidden();
        view.Layer("alert", at => at.Glowing(() => at.Fill(Polygon(1295, 470, 40, 3).Turned(-90) - Around(1295, 478, 8, 30), 0xff4a3a)))
            .Area(Around(1295, 470, 90, 90)).Hidden();
        view.Layer("info-screen", at =>
        {
            at.Fill(Around(x, y, pitch * 5 + 40, pitch * 5 + 40, 16), Paint.Down(0x10202a, 0x081018));
            // A gloved hand on the plate, then four lights: the panel takes four touches, and then it judges them.
            var hand = Items.Hand.Scaled(0.4f, 0.4f);
            at.Glowing(() => at.Stroke(hand.Moved(x - 170 - hand.MidX, y - 100 - hand.MidY), ((Ink)0xf0a020).Alpha(0.9f), 4));
            at.Stroke(Line(x - 100, y - 100, x - 70, y - 100), ((Ink)0xe8e0f6).Alpha(0.7f), 4);
            foreach (var dot in Enumerable.Range(0, 4)) at.Glowing(() => at.Fill(Circle(x - 30 + dot * 70, y - 100, 22), Ink.Teal));
            // Three nested frames shrink from 300 by 150 to 180 by 90, with the floors' marks in a
            // row beneath. The count is a literal and does not follow Answers.Floors.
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
        // The glass is 650 wide against the bare-hand spot's 640, so its area takes in that whole
        // spot.
        view.Layer("cover", at => at.Glass(Around(x, y, pitch * 5 + 50, pitch * 5 + 50, 18), 0x9fe8ff)).Area(Around(x, y, pitch * 5 + 50, pitch * 5 + 50))
            .Hidden();
        view.Light(800, 400, 900, 600, 0xe0e0ff, 0.7f);
    }
}
