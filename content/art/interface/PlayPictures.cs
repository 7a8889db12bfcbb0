/*
 * Paints three sheets for the play screen. Wipes makes greyscale masks in which brightness stands
 * for time, Gauge makes a dial, the ring that fills it and four edge glows, and VisorRim makes one
 * tall strip of mask. The dial and its fill are separate layers with the same centre, radius and
 * area, so they line up when laid over each other.
 */
namespace Coldbloom.Art;

/// <summary>The play screen's own pictures: wipe masks, the gauge, the glow of its alerts, and the rim of the gas mask.</summary>
sealed class PlayPictures : IPainter
{
    static readonly Ink Ice = 0xbfe6f2;

    public void PaintInto(Gallery gallery)
    {
        Wipes(gallery.Sheet("ui/wipes", density: 1));
        Gauge(gallery.Sheet("ui/gauge"));
        gallery.Sheet("ui/visor", density: 1).Layer("rim", VisorRim).Area(Rect(0, 0, 520, 1090));
    }

    /// <summary>A wipe covers the darkest part of its mask first.</summary>
    static void Wipes(Painting sheet)
    {
        var (first, last, all) = (Ink.Black, Ink.White, Rect(0, 0, 320, 180));
        (string, Paint)[] masks =
        [
            ("right", Paint.Across(first, last)), ("left", Paint.Across(last, first)),
            ("up", Paint.Down(last, first)), ("down", Paint.Down(first, last)),
            ("fade", Paint.Radial(last, 0x909090, 0x303030)),
        ];
        // The fill reaches 2 units past the area on all sides, which keeps its soft outer edge out
        // of the mask.
        foreach (var (name, paint) in masks) sheet.Layer(name, at => at.Fill(all, paint)).Area(all.Inset(2));
    }

    static void Gauge(Painting sheet)
    {
        var area = Around(0, 0, 176, 176);
        sheet.Layer("dial", at =>
        {
            at.Fill(Circle(0, 4, 88), Ink.Black.Alpha(0.5f), blur: 7);
            at.Fill(Circle(0, 0, 87), Paint.Down(0x1f3842, 0x0a1418));
            at.Stroke(Circle(0, 0, 86), Paint.Down(Ice.Alpha(0.85f), Ice.Alpha(0.3f), Ink.Teal.Alpha(0.7f)), 2.2f);
            // This groove spans radii 64.5 to 79.5; the 10 wide fill spans 67 to 77 and leaves a
            // dark margin of 2.5 on both sides.
            at.Stroke(Circle(0, 0, 72), (Ink)0x03080b, 15);
            // Stopping at 342 gives twenty marks 18 degrees apart without drawing the one at 0
            // again at 360.
            foreach (var angle in Spread(0, 342, 20))
            {
                at.Stroke(Line([Polar(0, 0, 57, angle), Polar(0, 0, 61, angle)]), Ice.Alpha(0.4f), 1.5f);
            }
        }).Area(area);
        sheet.Layer("fill", at =>
        {
            at.Stroke(Circle(0, 0, 72), Ink.Teal.Alpha(0.6f), 13, blur: 4);
            at.Stroke(Circle(0, 0, 72), Paint.Down(0xa8ffe9, Ink.Teal, 0x2fc2a6), 10);
        }).Area(area);

        Ink[] fading = [Ink.White.Alpha(0.55f), Ink.White.Alpha(0.22f), Ink.White.Alpha(0.06f), Ink.White.Alpha(0)];
        // A reversed copy, so that the right and bottom glows are strongest at the side they are
        // named for, while fading keeps its order for left and top.
        Ink[] rising = [.. fading.Reverse()];
        (string, Paint)[] edges =
            [("left", Paint.Across(fading)), ("right", Paint.Across(rising)), ("top", Paint.Down(fading)), ("bottom", Paint.Down(rising))];
        var square = Rect(0, 0, 64, 64);
        foreach (var (side, paint) in edges) sheet.Layer($"edge-{side}", at => at.Fill(square, paint)).Area(square.Inset(1));
    }

    /// <summary>The left side of the lens, seen from within: black rubber, a lit seal, and breath on the glass.</summary>
    static void VisorRim(Brush at) => at.Within(Rect(0, 0, 520, 1090), () =>
    {
        var seal = Svg("M520-70C190-20 44 170 44 545S190 1110 520 1160");
        // The same curve as the seal, closed off to the left beyond the clip. Change both paths
        // together, or the rubber will part from its lit edge.
        var rubber = Svg("M520-70C190-20 44 170 44 545S190 1110 520 1160H-60V-70Z");
        at.Stroke(seal, Ice.Alpha(0.1f), 150, blur: 36);
        at.Stroke(seal, Ink.Black.Alpha(0.7f), 60, blur: 20);
        // The rubber goes over the two wide strokes and hides their left halves, so breath and
        // shadow remain on the glass side alone.
        at.Fill(rubber, Paint.Across(0x020405, 0x0b1215), blur: 3);
        at.Stroke(seal.Moved(-6, 0), Paint.Down(0x3d5c66, 0x16252b, 0x2a4a4c), 7, blur: 2.5f);
    });
}
