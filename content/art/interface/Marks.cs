/*
 * Paints four layers onto one sheet, all centred on the origin. Open and Cleared draw the same
 * hexagon, Cell, into equal areas, so one can stand in for the other without shifting. Dial and
 * Charge likewise share a centre and DialRadius, which makes the amber ring land in the channel
 * that Dial leaves between its two discs.
 */
namespace Coldbloom.Art;

/// <summary>The marks of an open and a cleared episode, and the dial of the free-gold timer.</summary>
sealed class Marks : IPainter
{
    const float Radius = 78, DialRadius = 180;
    static readonly Ink Ice = 0xbfe6f2;

    /// <summary>
    /// The areas of the two cell layers are 156 across, twice Radius, and have to follow it if it
    /// changes.
    /// </summary>
    static Shape Cell => Polygon(0, 0, Radius, 6).Rounded(Radius * 0.14f);

    public void PaintInto(Gallery gallery)
    {
        var sheet = gallery.Sheet("ui/marks", density: 1.5f);
        sheet.Layer("open", Open).Area(Around(0, 0, 156, 156));
        sheet.Layer("cleared", Cleared).Area(Around(0, 0, 156, 156));
        sheet.Layer("dial", Dial).Area(Around(0, 0, 400, 400));
        sheet.Layer("charge", Charge).Area(Around(0, 0, 400, 400));
    }

    static void Open(Brush at)
    {
        at.Fill(Cell, Paint.Down(0x060d10, 0x0f1e24));
        at.Stroke(Cell.Inset(1), Paint.Down(Ice.Alpha(0.14f), Ice.Alpha(0.3f)), 2.2f);
    }

    static void Cleared(Brush at)
    {
        at.Stroke(Cell, Ink.Teal.Alpha(0.5f), 7, blur: 6);
        at.Fill(Cell, Paint.Down(0x1d8a78, 0x0a3d3a));
        at.Within(Cell, () =>
        {
            at.Fill(Poly(-80, -80, 60, -80, -80, 30), Ink.White.Alpha(0.09f));
            at.Glow(Oval(0, 80, 80, 46), Ink.Teal, 0.55f);
        });
        at.Stroke(Cell.Inset(1), Paint.Down(Ink.Teal.Lighter(0.7f), Ink.Teal), 3.5f);
        at.Stroke(Cell.Inset(10), Ink.Teal.Alpha(0.35f), 1.4f);
    }

    static void Dial(Brush at)
    {
        at.Fill(Circle(0, 6, DialRadius + 14), Ink.Black.Alpha(0.5f), blur: 10);
        at.Fill(Circle(0, 0, DialRadius + 14), Paint.Down(0x060d10, 0x0c181d));
        at.Stroke(Circle(0, 0, DialRadius + 14), Paint.Down(Ice.Alpha(0.4f), Ice.Alpha(0.15f)), 2);
        at.Fill(Circle(0, 0, DialRadius - 14), Paint.Down(0x1f3842, 0x0a1418));
        at.Stroke(Circle(0, 0, DialRadius - 14), Ice.Alpha(0.25f), 1.5f);
        // Sixty ticks stand 6 degrees apart, starting at the right and going clockwise, as y grows
        // downwards. Every fifth runs from 142 to 158 and is brighter; the others start at 150.
        for (var tick = 0; tick < 60; tick++)
        {
            var (sine, cosine) = MathF.SinCos(tick * MathF.Tau / 60);
            var (inner, outer) = (DialRadius - (tick % 5 == 0 ? 38 : 30), DialRadius - 22);
            at.Stroke(Line(cosine * inner, sine * inner, cosine * outer, sine * outer), Ice.Alpha(tick % 5 == 0 ? 0.55f : 0.25f), 2);
        }
    }

    static void Charge(Brush at)
    {
        at.Stroke(Circle(0, 0, DialRadius), Ink.Amber.Alpha(0.6f), 18, blur: 6);
        // At 14 wide this covers radii 173 to 187, inside the dial's channel of 166 to 194.
        at.Stroke(Circle(0, 0, DialRadius), Paint.Down(0xfff1c4, Ink.Amber), 14);
    }
}
