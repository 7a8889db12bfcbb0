/*
 * Paints the panes that the interface stretches as nine slices. All but the window share one small
 * cleaved shape, and the window has a larger one with its own highlights. Pane lays a face and an
 * edge, Raised puts a shadow beneath a pane, and Fall and Rim make the paints they take. Glows and
 * shadows are painted before the pane so that it covers their middle.
 */
namespace Coldbloom.Art;

/// <summary>The nine-slice panes of the interface. Two opposite corners of each are cleaved, as ice breaks.</summary>
sealed class Frames : IPainter
{
    static readonly Ink Ice = 0xbfe6f2;

    public void PaintInto(Gallery gallery)
    {
        var frames = gallery.Sheet("ui/frames");
        var (small, large) = (Cleaved(120, 92, 18), Cleaved(400, 400, 38));
        void Frame(string name, Action<Brush> paint) => frames.Layer(name, paint).Area(small);

        frames.Layer("window", at =>
        {
            at.Fill(large, Ink.Black.Alpha(0.55f), blur: 12);
            Pane(at, large, Paint.Down(0x12222a, 0x0b1418, 0x091417), Paint.Down(Ice.Alpha(0.6f), Ice.Alpha(0.2f), Ink.Teal.Alpha(0.42f)));
            // Clipping leaves the inner half of this wide, blurred stroke, which becomes a soft
            // light just inside the edge.
            at.Within(large, () => at.Stroke(large, Ice.Alpha(0.13f), 14, blur: 9));
            at.Stroke(Cleaved(384, 384, 33).Moved(8, 8), Ice.Alpha(0.09f), 1);
            // These two lines trace the cleaved corners, half a unit off the cut of 38, and carry
            // on a little along the sides. They are plain numbers, so a new size or cut for the
            // large shape means new points here.
            at.Stroke(Line(1, 54, 1, 38.5f, 38.5f, 1, 54, 1), Ice, 3);
            at.Stroke(Line(399, 346, 399, 361.5f, 361.5f, 399, 346, 399), Ink.Teal, 3);
        }).Area(large);

        Frame("glass", at => Pane(at, small, Fall(0x182c35, 0x0e1b21, 0.96f), Rim(Ice, 0.36f)));
        Frame("tab", at => Pane(at, small, Fall(0x122129, 0x0a1419, 0.92f), Rim(Ice, 0.28f)));
        Frame("button", at => Raised(at, small, 0x28444f, 0x13242c, Ice));
        Frame("tintable", at => Raised(at, small, 0x646464, 0x363636, Ink.White));
        Frame("gold", at => Raised(at, small, 0x453620, 0x211a12, Ink.Amber));
        Frame("primary", at =>
        {
            at.Fill(small, Ink.Teal.Alpha(0.35f), blur: 9);
            Pane(at, small, Paint.Down(0x93ffe4, Ink.Teal, 0x2fc2a6), Paint.Down(0xeafff9, 0x7fe9d0));
        });
        Frame("well", at =>
        {
            Pane(at, small, Fall(0x03080b, 0x081216, 0.9f), Paint.Down(Ice.Alpha(0.14f), Ice.Alpha(0.28f)));
            // Moving the stroke down by 2 inside the clip makes the shadow thicker along the top,
            // so the pane looks sunken.
            at.Within(small, () => at.Stroke(small.Moved(0, 2), Ink.Black.Alpha(0.5f), 6, blur: 4));
        });
        Frame("chosen", at =>
        {
            at.Fill(small, Ink.Teal.Alpha(0.28f), blur: 8);
            Pane(at, small, Paint.Across(0x1a675e, 0x124441, 0x0f2f32), Ink.Teal);
        });
        Frame("outline", at =>
        {
            at.Stroke(small, Ink.White.Alpha(0.55f), 6, blur: 6);
            at.Stroke(small, Ink.White, 3);
        });
    }

    /// <summary>
    /// Cuts the top left and bottom right corners. With 120, 92 and 18, the first cut runs from (0,
    /// 18) to (18, 0) and the other from (120, 74) to (102, 92). The cut has to stay within the
    /// corner slices, or stretching would distort it.
    /// </summary>
    static Shape Cleaved(float width, float height, float cut) =>
        Poly(cut, 0, width, 0, width, height - cut, width - cut, height, 0, height, 0, cut).Rounded(4);

    static Paint Fall(Ink top, Ink bottom, float alpha) => Paint.Down(top.Alpha(alpha), bottom.Alpha(alpha));

    /// <summary>
    /// The edge fades downwards to 45 percent of its strength, as if lit from above: 0.36 at the
    /// top becomes 0.162 at the bottom.
    /// </summary>
    static Paint Rim(Ink ink, float strength) => Paint.Down(ink.Alpha(strength), ink.Alpha(strength * 0.45f));

    static void Raised(Brush at, Shape shape, Ink top, Ink bottom, Ink edge)
    {
        at.Fill(shape.Moved(0, 4), Ink.Black.Alpha(0.45f), blur: 5);
        Pane(at, shape, Fall(top, bottom, 1), Rim(edge, 0.7f));
    }

    static void Pane(Brush at, Shape shape, Paint face, Paint edge)
    {
        at.Fill(shape, face);
        // The inset is half the stroke's width, so the edge lies wholly within the shape and adds
        // nothing to its size.
        at.Stroke(shape.Inset(0.8f), edge, 1.6f);
    }
}
