/*
 * Paints the cooling device's close-up and a sheet with one white picture for each cooling
 * pattern. PaintInto makes both, and Cooling builds the device from a fixed background with pads,
 * target frames and lamps as separate named layers over it. The numbers of pads and patterns come
 * from Answers, while the slots and lamps are fixed at six and three. CoolingPad alone decides
 * where a pad lies, for its picture and for its area.
 */
using Coldbloom.Scenes.Ep04;

namespace Coldbloom.Art.Ep04;

/// <summary>The cooling device's grid of pads, and the sheet of patterns that it sets as its targets.</summary>
sealed class CoolingCloseUp : IPainter
{
    /// <summary>
    /// Pads run five to a row: pad 7 is column 2 of row 1, centred on (630, 455). The hollow ends
    /// at 790 and the fourth row at 759, so there is room for 20 pads.
    /// </summary>
    public static Shape CoolingPad(int pad) => Around(360 + pad % 5 * 135, 330 + pad / 5 * 125, 118, 108, 14);

    public void PaintInto(Gallery gallery)
    {
        Cooling(gallery.CloseUp("ep04/cooling-device"));
        var patterns = gallery.Sheet("ep04/patterns");
        foreach (var pattern in Enumerable.Range(0, Answers.CoolingPatterns))
        {
            // Each pattern is 100 across in an area of 120, which leaves a margin of 10. They
            // share one position and differ by layer name.
            patterns.Layer($"pattern-{pattern}", at => at.CoolingPattern(pattern, 60, 60, 100, 0xffffff)).Area(Around(60, 60, 120, 120));
        }
    }

    static void Cooling(Painting view)
    {
        view.Layer("plant", at =>
        {
            at.Fill(view.All, Paint.Down(0x2e3a52, 0x1c2436));
            at.Solid(Rect(120, 30, 1200, 800, 24), Material.Painted(0x3e4c66), 6, 10);
            at.Worn(Rect(120, 30, 1200, 800), 1.2f);
            at.Recess(Rect(180, 60, 1080, 170, 14), Material.Painted(0x0a1018), 8);
            at.Recess(Rect(270, 250, 700, 540, 14), Material.Painted(0x0a1018), 8);
            at.Recess(Rect(1000, 250, 260, 540, 14), Material.Painted(0x0a1018), 8);
            at.Frost(Rect(120, 30, 1200, 800), 50, 0.6f);
            // The empty sockets lie under the lamps, so that a won round's lamp shows over its socket and stays lit.
            foreach (var lamp in Enumerable.Range(0, 3)) at.Led(1130, 520 + lamp * 90, 24, Ink.Teal, isOn: false);
        });
        view.Layer("grid", at => at.Stroke(Rect(280, 262, 680, 516, 12), Ink.White, 4)).Area(Rect(270, 250, 700, 540));
        foreach (var pad in Enumerable.Range(0, Answers.CoolingButtons))
        {
            view.Layer($"pad-{pad}", at => at.Key(CoolingPad(pad), Material.Plastic(0x263246))).Area(CoolingPad(pad));
        }
        foreach (var slot in Enumerable.Range(0, 6))
        {
            var box = Around(270 + slot * 130, 145, 110, 110, 12);
            view.Layer($"target-{slot}", at => at.Stroke(box, ((Ink)0x5fe6ff).Alpha(0.6f), 3)).Area(box);
        }
        view.Spot("timer", Rect(1020, 90, 220, 110));
        view.Spot("message", Rect(1020, 280, 220, 160));
        // These use the same positions as the sockets, 520, 610 and 700 down the panel, and start
        // hidden so that the unlit sockets show first.
        foreach (var lamp in Enumerable.Range(0, 3))
        {
            view.Layer($"lamp-{lamp}", at => at.LitLed(1130, 520 + lamp * 90, 24, Ink.Teal)).Area(Around(1130, 520 + lamp * 90, 60, 60)).Hidden();
        }
        view.Light(720, 400, 900, 600, 0xcfe8ff, 0.7f);
    }
}
