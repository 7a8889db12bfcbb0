/*
 * Fills a set of item pictures, one named layer for each thing that can be carried, from small
 * static painters. A painter draws its thing unturned, and PaintInto moves, scales and turns it
 * into its picture. Lab uses Reagent and Stain again for its cabinet, and Lockers uses
 * FirstAidCase, so a change to one of these painters shows there too. Tube and Syringe each serve
 * several layers, told apart by the ink passed as contents, where null means empty.
 */
namespace Coldbloom.Art.Ep01;

/// <summary>What Wren can carry in the laboratory. Each thing is painted about the origin, so that places can show it too.</summary>
sealed class Items : IPainter
{
    static readonly Ink Blood = 0xa3162a, Violet = 0x8a3fb0;

    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep01/items");
        items.Layer("scalpel", at => at.At(200, 200, 1.1f, -38, () => Scalpel(at)));
        items.Layer("specimen-tube", at => at.At(200, 215, 1.15f, 28, () => Tube(at, null)));
        items.Layer("mushroom-cap", at => at.At(200, 200, 1, () => MushroomCap(at)));
        items.Layer("first-aid-case", at => at.At(200, 200, 1, -8, () => FirstAidCase(at)));
        items.Layer("syringe", at => at.At(200, 200, 1, -35, () => Syringe(at, null)));
        items.Layer("reagent", at => at.At(200, 215, 1.45f, 10, () => Reagent(at)));
        items.Layer("blood-specimen", at => at.At(200, 215, 1.15f, 28, () => Tube(at, Blood)));
        items.Layer("mushroom-specimen", at => at.At(200, 215, 1.15f, 28, () => Tube(at, Ink.Teal)));
        items.Layer("swab", at => at.At(200, 200, 1, 14, () => Swab(at)));
        items.Layer("syringe-of-blood", at => at.At(200, 200, 1, -35, () => Syringe(at, Blood)));
        items.Layer("stain", at => at.At(200, 215, 1.35f, -8, () => Stain(at)));
    }

    public static void Scalpel(Brush at)
    {
        at.Rod(Rect(-190, -16, 230, 32, 10), Material.Chrome);
        foreach (var x in Spread(-170, -40, 9)) at.Seam(Line(x, -13, x, 13), 2, 0.6f);
        // The collar spans 36 to 76, overlapping the handle's end at 40 and the blade's start at
        // 70, so no gap shows at either joint.
        at.Rod(Rect(36, -8, 40, 16, 3), Material.Steel);
        at.Solid(Svg("M70 -12 L150 -12 C190 -8 210 6 214 14 L70 12 Z"), Material.Chrome, 2);
        at.Stroke(Line(80, 10, 208, 12), Ink.White.Alpha(0.8f), 2);
    }

    /// <summary>A capped sample tube, empty or holding something that may glow.</summary>
    public static void Tube(Brush at, Ink? contents)
    {
        var glass = Rect(-30, -120, 60, 230, 30);
        if (contents is { } ink)
        {
            // Only the part inside the glass: the tube runs from -120 to 110 and the second shape
            // starts at -20, so the fill takes the lower 130 and keeps the tube's round end.
            var fill = glass & Rect(-32, -20, 64, 140);
            // Teal is the one content that glows. Another ink takes the plain fill below, so a
            // second glowing content would need a test here and a cap colour at the end.
            if (ink == Ink.Teal)
            {
                at.Glow(0, 50, 150, Ink.Teal, 0.6f);
                at.Glowing(() => at.Fill(fill, Paint.Across(ink.Darker(0.5f), ink.Mix(Ink.White, 0.4f), ink.Darker(0.5f))));
                at.Motes(Around(0, 40, 50, 120), 14, Ink.White, 2.6f);
            }
            else
            {
                at.Fill(fill, Paint.Across(ink.Darker(0.5f), ink, ink.Darker(0.6f)));
            }
        }
        // Laid after the contents, so that the glass lies over them.
        at.Glass(glass, 0xdff2f4);
        // A clear rim, so that an empty tube is as large to the eye, and to its tap area, as a full one.
        at.Stroke(glass, ((Ink)0xcfe6ec).Alpha(0.95f), 3);
        at.Stroke(Group(Spread(-60, 80, 5).Select(y => Line(14, y, 28, y))), Ink.White.Alpha(0.6f), 2);
        // The cap tells three cases apart: blue for empty, green for teal, red for another ink. It
        // reaches down to -106, over the top of the glass at -120.
        at.Rod(Rect(-38, -150, 76, 44, 8), Material.Plastic(contents is null ? 0x3a72c8 : contents == Ink.Teal ? 0x1f8a70 : 0xb8202e));
    }

    public static void MushroomCap(Brush at)
    {
        at.Glow(0, -20, 210, Ink.Teal, 0.5f);
        at.Mushroom(-10, 130, 230, lean: -8);
        at.Stroke(Line(-40, 128, 30, 118), ((Ink)0x9fe0d0).Alpha(0.7f), 4);
    }

    public static void FirstAidCase(Brush at)
    {
        at.Rod(Svg("M-60 -118 C-60 -150 60 -150 60 -118 L44 -118 C44 -136 -44 -136 -44 -118 Z"), Material.Plastic(0xe8ece4));
        at.Plump(Around(0, 10, 320, 240, 34), Material.Plastic(0x2f9a5e), 22);
        at.Seam(Line(-150, -50, 150, -50), 3);
        foreach (var x in Spread(-110, 110, 2)) at.Solid(Around(x, -50, 34, 22, 4), Material.Chrome, 2, 3);
        // The two 130 by 40 bars are joined first, so the cross is raised as one surface. It
        // reaches up to -35, clear of the lid's seam at -50.
        at.Solid(Around(0, 30, 130, 40, 6) + Around(0, 30, 40, 130, 6), Material.Plastic(0xf4f6f0), 2, 3);
    }

    public static void Syringe(Brush at, Ink? contents)
    {
        var barrel = Rect(-130, -30, 210, 60, 8);
        // Contents go in before the barrel's glass. They start at -60, under the rubber stopper
        // that spans -66 to -54, so the liquid shows no bare edge; null leaves the barrel clear.
        if (contents is { } ink) at.Fill(Rect(-60, -26, 136, 52), Paint.Down(ink.Lighter(0.2f), ink, ink.Darker(0.5f)));
        at.Glass(barrel, 0xe8f4f4);
        at.Stroke(Group(Spread(-100, 60, 9).Select(x => Line(x, -30, x, -14))), 0x2a3a44, 2.5f);
        at.Rod(Rect(-200, -8, 80, 16, 3), Material.Plastic(0xe8ece4));
        at.Rod(Rect(-212, -44, 14, 88, 4), Material.Plastic(0xe8ece4), upright: false);
        at.Rod(Rect(-130, -44, 12, 88, 3), Material.Plastic(0xd4dad0), upright: false);
        at.Rod(Rect(-66, -28, 12, 56, 3), Material.Rubber);
        at.Rod(Rect(80, -12, 30, 24, 4), Material.Plastic(0x3a8fd0));
        at.Stroke(Line(110, 0, 210, 0), Material.Chrome.Ink, 4);
    }

    public static void Reagent(Brush at)
    {
        at.Glow(0, 40, 150, Violet, 0.3f);
        at.Rod(Svg("M-70 120 L-70 -20 C-70 -50 -40 -60 -26 -66 L-26 -96 L26 -96 L26 -66 C40 -60 70 -50 70 -20 L70 120 Z"),
            new Material(0x4a2a18, Grain.None, 0, 1));
        // Unlike in Tube, the liquid goes over the bottle, 4 inside its sides and foot, so a brown
        // edge is left. The label starts at 0 and then hides the liquid's top at 10.
        at.Fill(Rect(-66, 10, 132, 106, 6), Paint.Across(Violet.Darker(0.5f), Violet, Violet.Darker(0.6f)));
        at.Solid(Rect(-58, 0, 116, 80, 4), Material.Paper, 1);
        at.Fill(Polygon(0, 26, 22, 4), 0xe8a020);
        at.Fill(Glyphs("!", 0, 28, 26), Ink.Black);
        at.Fill(Glyphs("S-2", 0, 72, 24, mono: true), Ink.Black);
        at.Rod(Rect(-30, -150, 60, 58, 8), Material.Rubber);
        at.Dome(Oval(0, -150, 22, 26), Material.Rubber.Shade(0.15f));
    }

    /// <summary>A dropper bottle of blue slide stain.</summary>
    public static void Stain(Brush at)
    {
        at.Rod(Rect(-50, -40, 100, 160, 16), new Material(0xdfeef2, Grain.None, 0, 1));
        at.Fill(Rect(-46, 20, 92, 96, 12), Paint.Across(0x1a3a8a, 0x2f5fd0, 0x1a3a8a));
        // The label runs from -10 to 50 and so covers the liquid's surface at 20.
        at.Solid(Rect(-40, -10, 80, 60, 4), Material.Paper, 1);
        at.Fill(Circle(0, 20, 16), 0x2f5fd0);
        at.Rod(Rect(-22, -80, 44, 44, 6), Material.Plastic(0x2a3036));
        at.Rod(Svg("M-10 -80 L-4 -150 L4 -150 L10 -80 Z"), Material.Plastic(0x2a3036));
    }

    /// <summary>A sealed foil sachet with crimped edges, a tear notch, and the drop and cross printed on its blue panel.</summary>
    public static void Swab(Brush at)
    {
        var sachet = Around(0, 0, 250, 250, 10).Turned(8);
        at.Plump(sachet, Material.Metal(0xd4dbe0), 14, 8);
        at.Within(sachet, () =>
        {
            at.Fill(Poly(-140, 40, 60, -140, 90, -120, -110, 70), Ink.White.Alpha(0.3f), 12);
            at.Stroke(Line(-120, 110, 120, -60), ((Ink)0x5a6670).Alpha(0.25f), 4, 4);
        });
        // The crimp is a band 18 wide centred 10 in from the edge, so it fills 1 to 19. Dashes on
        // the same path break it into teeth, and the line at 20 closes its inner side.
        var crimp = sachet.Inset(10);
        at.Stroke(crimp, ((Ink)0xeef2f5).Alpha(0.5f), 18);
        at.Stroke(crimp.Dashed(4, 6), ((Ink)0x56626c).Alpha(0.85f), 18);
        at.Stroke(sachet.Inset(20), ((Ink)0x56626c).Alpha(0.5f), 2);
        var panel = Around(0, 16, 170, 170, 12).Turned(8);
        at.Solid(panel, Material.Painted(0x2f7fcf), 3);
        at.Fill(Svg("M0 -50 C24 -18 40 4 40 26 C40 50 22 64 0 64 C-22 64 -40 50 -40 26 C-40 4 -24 -18 0 -50 Z"), 0xf4f8fb);
        // The cross has the panel's own blue, so it looks cut out of the drop; change both colours
        // together.
        at.Fill(Around(0, 30, 36, 10, 3) + Around(0, 30, 10, 36, 3), 0x2f7fcf);
        // Erasing takes away what is already painted, so the notch must follow the foil and its
        // crimp.
        at.Erase(Poly(-124, -104, -100, -98, -122, -82));
        at.Stroke(Line(-96, -96, 110, -68).Dashed(8, 8), Ink.Black.Alpha(0.35f), 3);
    }

}
