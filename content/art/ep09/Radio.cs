/*
 * Builds the radio's close-up: one large still layer for the wall, desk and set, then the parts
 * the scene can address by name. The still layer is painted from back to front, so the order of
 * its calls decides what covers what. The glowing signs, the heater cell and the spots come
 * afterwards and repeat coordinates of the recesses, bay and display beneath them.
 */
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>The station's radio set.</summary>
sealed class RadioCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Radio(gallery);

    static void Radio(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/radio");
        view.Layer("set", at =>
        {
            // The hallway's liner and pine behind her desk, the aerial lead climbing to the roof.
            at.Coat(view.All.Inset(-100), Liner);
            at.Plating(Rect(0, 0, 1440, 520), 420, 200, Liner.Shade(-0.04f));
            // The dark rail runs from 514 to 528 and covers the lower edge of the plating at 520,
            // while the panelling starts right below it.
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
            // The sign layers below use the same spread and the same height of 310. Change both,
            // or the signs leave their recesses.
            foreach (var (index, x) in Spread(320, 880, 6).Index()) at.Recess(Around(x, 310, 110, 110, 12), Material.DarkSteel.Shade(-0.5f), 4);
            // The tuning scale under the glass, and the speaker's grille beside the knobs.
            at.Recess(Rect(240, 486, 720, 34, 6), Material.Paper.Shade(-0.35f), 4);
            // All the ticks are grouped into one shape and stroked in a single call. They run from
            // 492 to 504, within the slot's 486 to 520.
            at.Stroke(Group(Spread(260, 940, 35).Select(x => Line(x, 492, x, 504))), ((Ink)0x2a2a24).Alpha(0.7f), 1.6f);
            at.Fill(Around(610, 503, 4, 30), 0xc8402f);
            // The glass follows the ticks and the red needle, so that both lie under it.
            at.Glass(Rect(240, 486, 720, 34, 6));
            // Each knob is turned 40 further than the last, from -90 to 30, so no two point the
            // same way.
            foreach (var (index, x) in Spread(300, 900, 4).Index()) at.Knob(x, 580, 44, Material.Rubber, -90 + index * 40);
            at.Recess(Rect(1040, 420, 180, 240, 14), Material.DarkSteel.Shade(-0.4f), 10);
            at.Solid(Rect(1030, 672, 200, 12, 3), Material.Steel.Shade(-0.2f), 1.5f);
            // The bay's springs, waiting for a cell.
            foreach (var y in (float[])[438, 642]) at.Solid(Around(1130, y, 60, 12, 3), Material.Brass.Shade(-0.2f), 1.5f);
            at.Fill(Group(Patterns.Cells(Rect(1030, 130, 200, 60), 20, 20, 0.5f).Select(cell => Circle(cell.MidX, cell.MidY, 5))), ((Ink)0x0a0e0c).Alpha(0.85f));
            at.Solid(Around(720, 676, 160, 26, 3), Material.Metal(0xb8b0a0), 1.5f);
            at.Print(Around(720, 676, 130, 12), 2);
            // These radii and angles repeat the mark on the nutrient lock, so the two have to stay
            // alike to be recognised.
            foreach (var (index, r) in ((float[])[30, 54, 78]).Index()) at.Stroke(Arc(1130, 300, r, -150, 120), 0xd8dcd0, 8);
            at.Mug(1320, 820, 0, 90, 0xe8e0d0);
        });
        view.Spot("screen", Rect(220, 160, 760, 300));
        view.Spot("mark", Around(1130, 260, 190, 120));
        foreach (var (index, x) in Spread(320, 880, 6).Index())
        {
            // The signs are lit from the start, as nothing hides them here, and each index picks
            // the same shape as on the nutrient lock's keys.
            view.Layer($"sign-{index}", at => at.Glowing(() => at.Fill(Sign(index, x, 310, 80), Ink.Teal))).Area(Around(x, 310, 110, 110));
        }
        view.Spot("bay", Rect(1040, 420, 180, 240));
        // The cell is centred on 540, midway between the springs, and stays hidden until the scene
        // shows it in the bay.
        view.Layer("cell", at => at.At(1130, 540, 0.6f, 0, () => Items.HeaterCell(at))).Hidden();
        view.Ambient(0x868074, 0.55f);
        view.Light(600, 320, 700, 400, 0xfff0d8, 0.6f);
        view.Light(1130, 480, 260, 300, 0xfff0d8, 0.35f);
    }
}
