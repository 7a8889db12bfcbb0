/*
 * Paints the things that can be carried, as named layers of one "ep05/items" set. PaintInto pairs
 * a name with a painting method, which draws about the origin, and the At call around it moves the
 * result to the middle of the picture. The methods are static and keep nothing between calls, so
 * another painter can call them at its own place and scale, as the kitchen close-up does with
 * Bowl, Ration and Waffle. Shapes go down from back to front with negative y upwards, so the order
 * of statements decides what covers what.
 */
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>What Wren can carry in the shelter. Each thing is painted about the origin, so that close-ups can show it too.</summary>
sealed class Items : IPainter
{
    /// <summary>
    /// Variants of one thing share a method and differ by argument: three bakes of Waffle, and
    /// clean or dirty, open or shut, hot or cold, with or without a cartridge for the others. A
    /// change to a shared method therefore shows in more than one layer.
    /// </summary>
    public void PaintInto(Gallery gallery)
    {
        var items = gallery.Items("ep05/items");
        items.Layer("toolbox", at => at.At(200, 210, 1, () => Toolbox(at)));
        items.Layer("screwdriver", at => at.At(200, 200, 1, -40, () => Screwdriver(at)));
        items.Layer("crank", at => at.At(212, 206, 0.95f, -20, () => Crank(at)));
        items.Layer("flour", at => at.At(200, 210, 1, () => Flour(at)));
        items.Layer("batter", at => at.At(200, 210, 1, () => Bowl(at)));
        items.Layer("pale-waffle", at => at.At(200, 200, 1, () => Waffle(at, 0xf0d890)));
        items.Layer("golden-waffle", at => at.At(200, 200, 1, () => Waffle(at, 0xd8902a)));
        items.Layer("burnt-waffle", at => at.At(200, 200, 1, () => Waffle(at, 0x3a2414)));
        items.Layer("dirty-filter", at => at.At(200, 200, 1, -8, () => Filter(at, isClean: false)));
        items.Layer("clean-filter", at => at.At(200, 200, 1, -8, () => Filter(at, isClean: true)));
        items.Layer("tin", at => at.At(200, 200, 1, () => Tin(at, isOpen: false)));
        items.Layer("open-tin", at => at.At(200, 200, 1, () => Tin(at, isOpen: true)));
        items.Layer("ration-pack", at => at.At(200, 200, 1, -10, () => Ration(at, isHot: false)));
        items.Layer("hot-ration", at => at.At(200, 210, 1, () => Ration(at, isHot: true)));
        items.Layer("speaker", at => at.At(200, 200, 1, () => Speaker(at)));
        items.Layer("mask", at => at.At(200, 200, 1, () => Mask(at, withCartridge: false)));
        items.Layer("cartridge", at => at.At(200, 200, 1, () => Cartridge(at)));
        items.Layer("gas-mask", at => at.At(200, 200, 1, () => Mask(at, withCartridge: true)));
    }

    /// <summary>
    /// The carrying handle goes down first and ends at y -70, the top edge of the box, so the body
    /// painted next meets its feet. Wear comes last, to mark the body, the lid band and the clasps
    /// alike.
    /// </summary>
    public static void Toolbox(Brush at)
    {
        var red = Material.Painted(0xc03a2a);
        at.Tube(Svg("M-80 -70 L-80 -120 L80 -120 L80 -70"), Material.Steel, 18);
        at.Plump(Rect(-170, -70, 340, 180, 14), red, 10);
        at.Solid(Rect(-170, -70, 340, 40, 10), red.Shade(0.1f), 3);
        foreach (var x in new[] { -120f, 120f }) at.Solid(Around(x, -34, 34, 30, 4), Material.Chrome, 2, 3);
        at.Worn(Rect(-170, -70, 340, 180), 1.4f);
    }

    /// <summary>
    /// The blade runs right from x -10 and flares from 9 to 14 either side of the axis near its
    /// tip; the handle fills the left side, with the rubber grips laid over it.
    /// </summary>
    public static void Screwdriver(Brush at)
    {
        at.Rod(Poly(-10, -9, 170, -9, 190, -14, 210, -8, 210, 8, 190, 14, 170, 9, -10, 9), Material.Chrome);
        at.Rod(Svg("M-190 -30 Q-200 -30 -200 -18 V18 Q-200 30 -190 30 H-20 V-30 Z"), Material.Plastic(0xf0b81e));
        foreach (var y in Spread(-18, 18, 3)) at.Rod(Around(-110, y, 120, 8, 4), Material.Rubber);
    }

    /// <summary>A forged crank, its square socket at the origin and a red grip standing up from the far end of its arm.</summary>
    public static void Crank(Brush at)
    {
        at.Plate(Poly(-150, -44, 116, -30, 116, 30, -150, 44).Rounded(10), Material.Chrome, 10, 4);
        at.Stroke(Line(-110, -22, 90, -14), Ink.White.Alpha(0.45f), 3, 1);
        at.Plate(Circle(-150, 0, 52), Material.DarkSteel, 10, 5);
        at.Stroke(Circle(-150, 0, 36), Ink.Black.Alpha(0.35f), 3);
        at.Recess(Polygon(-150, 0, 20, 4), Material.Rubber.Shade(-0.4f), 6);
        at.Plate(Circle(116, 0, 36), Material.Chrome, 8, 4);
        // The pin spans y -37 to -7 and the grip ends at y -36, so the pin shows beneath it as the
        // stub the grip stands on.
        at.Rod(Around(120, -22, 30, 30, 4), Material.Steel, upright: true);
        var grip = Svg("M90 -36 Q82 -72 94 -108 Q102 -126 120 -126 Q138 -126 146 -108 Q158 -72 150 -36 Z");
        // The shadow needs the grip's outline but must go down before the grip itself, or it would
        // darken the plastic instead of the arm behind.
        at.DropShadow(grip, 8);
        at.Rod(grip, Material.Plastic(0xc8372c), upright: true);
        foreach (var y in Spread(-100, -50, 4)) at.Seam(Line(92, y, 148, y), 2, 0.5f);
        at.Dome(Oval(120, -124, 22, 8), Material.Chrome);
    }

    /// <summary>
    /// The bag is painted first, then the folded top and the six-sided label, with three grains on
    /// the label. The soft pale oval at y 170 comes last and lies over the bag's foot like spilt
    /// flour.
    /// </summary>
    public static void Flour(Brush at)
    {
        var paper = Material.Paper.Shade(-0.05f);
        at.Plump(Svg("M-110 -150 L110 -150 L130 150 Q0 170 -130 150 Z"), paper, 20);
        at.Fill(Poly(-110, -150, 110, -150, 100, -120, -100, -120), 0xd8cfb8);
        at.Fill(Polygon(0, 20, 56, 6), 0xc9a24a);
        foreach (var (x, y) in new[] { (-18, 6), (0, 30), (18, 6) }) at.Fill(Oval(x, y, 8, 16), 0xf3eee2);
        at.Fill(Oval(60, 170, 70, 14), ((Ink)0xf3eee2).Alpha(0.8f), 4);
    }

    /// <summary>
    /// Batter first, then the body, whose top edge at y -30 runs through the middle of the batter
    /// and covers its near half. The rim is stroked afterwards to hide that join, and the spoon is
    /// last so that it crosses the rim.
    /// </summary>
    public static void Bowl(Brush at)
    {
        at.Fill(Oval(0, -30, 150, 44), 0xf0dcaa);
        at.Stroke(Curve(-60, -36, -20, -20, 30, -44, 70, -28), ((Ink)0xffffff).Alpha(0.5f), 5);
        at.Plump(Svg("M-160 -30 Q-150 110 0 120 Q150 110 160 -30 Z"), Material.Plastic(0x5f8fd0), 18);
        at.Stroke(Oval(0, -30, 158, 48), 0x3f6fb0, 10);
        at.Rod(Line(40, -60, 150, -150).Thick(10), Material.Wood(0xc9a24a));
    }

    /// <summary>
    /// One colour drives the whole waffle: the body takes it as it is, the grooves take it 0.35
    /// darker, and its red part chooses between smoke and a highlight.
    /// </summary>
    public static void Waffle(Brush at, Ink bake)
    {
        var body = Material.Wood(bake) with { Grain = Grain.Mottled };
        at.Plump(Circle(0, 0, 160), body, 22);
        // The groove lines reach 160 from the centre, beyond the clip of radius 150, so the circle
        // trims their ends. With i from -4 to 4 they lie at -144 to 144 in steps of 36, nine each
        // way.
        at.Within(Circle(0, 0, 150), () =>
        {
            for (var i = -4; i <= 4; i++)
            {
                at.Stroke(Line(i * 36, -160, i * 36, 160), bake.Darker(0.35f), 10);
                at.Stroke(Line(-160, i * 36, 160, i * 36), bake.Darker(0.35f), 10);
            }
        });
        // A dark bake counts as burnt and smokes; a lighter one gets a soft shine. The burnt
        // colour 0x3a2414 has red 58 of 255, about 0.23, and falls under 0.3, while golden's 0xd8
        // is about 0.85. A new bake colour should be checked against this limit.
        if (bake.Rgb.X < 0.3f) at.Mist(Rect(-120, -200, 240, 120), 0x3a3a3a, 0.35f);
        else at.Fill(Circle(-50, -50, 60), ((Ink)0xffffff).Alpha(0.12f), 30);
    }

    /// <summary>A pleated air filter in a green frame; dirty, its pleats are clogged with grime, fluff, mould and the bloom.</summary>
    public static void Filter(Brush at, bool isClean)
    {
        var frame = Rect(-150, -150, 300, 300, 12);
        at.Solid(frame, Material.Painted(0x6a7a6a), 4);
        var mesh = Rect(-124, -124, 248, 248, 6);
        at.Recess(mesh, Material.Paper.Shade(isClean ? 0 : -0.2f), 6);
        at.Within(mesh, () =>
        {
            // Pleats start at -124 and step by 22 up to 118, twelve in all. The last would run on
            // to 140, but the clip to the mesh cuts it at 124.
            for (var x = -124f; x < 130; x += 22)
            {
                at.Fill(Rect(x, -130, 22, 260), Paint.Across(Ink.White.Alpha(0.25f), Ink.White.Alpha(0.05f), Ink.Black.Alpha(0.3f)));
                at.Stroke(Line(x, -130, x, 130), Ink.Black.Alpha(0.3f), 3);
            }
            // This return leaves the lambda, not Filter, so the clean filter skips the grime but
            // still gets its screws from the end of the method.
            if (isClean)
            {
                at.InnerShadow(mesh, 8, 0.6f);
                return;
            }
            at.Fill(mesh, Paint.Radial(((Ink)0x6a5432).Alpha(0.55f), ((Ink)0x4a3820).Alpha(0.7f), ((Ink)0x241a0e).Alpha(0.9f)));
            at.Stains(mesh, 14, ((Ink)0x2a1e10).Alpha(0.6f));
            // Starting at -113, half a step of 11 after the first pleat, puts the dust along the
            // middle of the pleats rather than on the fold lines.
            for (var x = -113f; x < 130; x += 22) at.Stroke(Line(x, -130, x, 130), ((Ink)0x8a7a5a).Alpha(0.25f), 4);
            foreach (var (x, y, size) in Fluff)
            {
                at.Fill(at.Splat(x, y, size * 1.3f, size).Ragged(4, 6), ((Ink)0xa89c84).Alpha(0.85f), 3);
                // A paler, smaller splat 4 up and to the left lights the lump from above. A lump
                // of size 26 is made from 33.8 by 26 and then 20.8 by 13.
                at.Fill(at.Splat(x - 4, y - 4, size * 0.8f, size * 0.5f), ((Ink)0xd0c6b0).Alpha(0.6f), 4);
            }
            foreach (var (x, y) in new[] { (-20f, -20f), (40f, 80f), (-96f, 20f), (60f, -70f) })
            {
                at.Fill(Circle(x, y, 26), ((Ink)0x3a5a2a).Alpha(0.7f), 10);
                at.Fill(Circle(x, y, 10), ((Ink)0x1a2a12).Alpha(0.9f), 3);
            }
            at.Glowing(() => at.Fill(Circle(10, 10, 80), ((Ink)0x5ff5d0).Alpha(0.3f), 34));
            at.Mycelium(-70, 90, 170, -50, 60, 7);
            at.Mycelium(80, -90, 120, 150, 50, 5);
            // The inner shadow goes over the grime, so that the frame seems to stand above it;
            // here it is deeper than on the clean mesh.
            at.InnerShadow(mesh, 10, 0.9f);
        });
        // Rust runs down the frame outside the mesh clip, and before the screws so that these stay
        // on top.
        if (!isClean) at.Streaks(frame, 8, ((Ink)0x4a3018).Alpha(0.5f));
        at.Screws(frame, 14, 7);
    }

    /// <summary>Where the lumps of fluff lie on a dirty filter.</summary>
    static readonly (float X, float Y, float Size)[] Fluff = [(-80, -80, 26), (30, -100, 20), (86, 50, 24), (-70, 96, 22), (100, -30, 16)];

    /// <summary>
    /// The can is turned from pairs of radius and height: radius 110 at height 0 and again at 280.
    /// From its foot at y 150 the top is therefore at -130, where both the lid and the open
    /// contents are centred; a change of height must move those too.
    /// </summary>
    public static void Tin(Brush at, bool isOpen)
    {
        at.Lathe(0, 150, 0, Material.Chrome, 110, 0, 110, 280);
        // The label is filled 120 either side but clipped to the can's radius of 110, so it ends
        // flush with the sides.
        at.Within(Rect(-110, -100, 220, 200), () =>
        {
            at.Fill(Rect(-120, -100, 240, 200), Paint.Down(0x3f8a3a, 0x2a6a2a));
            foreach (var (x, y) in new[] { (-40, -10), (0, 20), (40, -10), (-20, 50), (20, 50) }) at.Fill(Oval(x, y, 14, 18), 0xf0d030);
        });
        if (isOpen)
        {
            at.Fill(Oval(0, -130, 104, 24), 0xe8c020);
            // The remainder keeps the sign of x, so the dots stray by less than 3 up or down and
            // do not sit in a ruler-straight row: an x of -70 gives y -131, an x of 70 gives -129.
            foreach (var x in Spread(-70, 70, 6)) at.Fill(Circle(x, -130 + (x % 3), 9), 0xffe040);
            at.Solid(Oval(70, -180, 70, 20).Turned(-30), Material.Chrome, 2);
        }
        else
        {
            at.Solid(Oval(0, -130, 110, 26), Material.Chrome, 2);
            at.Stroke(Oval(0, -130, 90, 20), Ink.Black.Alpha(0.3f), 3);
        }
    }

    /// <summary>
    /// The two states share no shapes. Hot paints a served dish with steam and returns early; cold
    /// falls through to the sealed pack.
    /// </summary>
    public static void Ration(Brush at, bool isHot)
    {
        if (isHot)
        {
            at.Fill(Oval(0, 60, 170, 50), 0xe8e0d0);
            at.Plump(Svg("M-160 40 Q-150 120 0 130 Q150 120 160 40 Z"), Material.Plastic(0xd8d0c0), 12);
            at.Fill(Oval(0, 40, 150, 40), 0xb86a2a);
            foreach (var (x, y) in new[] { (-60, 40), (10, 30), (60, 46) }) at.Fill(Oval(x, y, 26, 12), 0x6a8a3a);
            foreach (var x in new[] { -60f, 0, 60 }) at.Stroke(Curve(x, 0, x - 20, -60, x + 20, -110, x, -170), ((Ink)0xffffff).Alpha(0.45f), 10, 6);
            return;
        }
        at.Plump(Rect(-150, -110, 300, 220, 18), Material.Plastic(0x6a7a4a), 14);
        at.Solid(Rect(-150, -110, 300, 40, 10), Material.Plastic(0x5a6a3a), 2);
        at.Fill(Around(0, 20, 120, 80, 10), 0xe8e0c0);
        at.Fill(Polygon(-20, 20, 24, 3).Turned(-90), 0xc03a2a);
        at.Fill(Circle(28, 20, 18), 0xc9a24a);
        at.Stroke(Line(-130, -60, 130, -60).Dashed(10, 8), Ink.Black.Alpha(0.4f), 3);
    }

    /// <summary>
    /// The cone is built from the outside in, radius 115, then 70, then 26, since each smaller disc
    /// must lie on the larger one. The cable starts inside the case's corner and is painted last,
    /// so it hangs over the edge.
    /// </summary>
    public static void Speaker(Brush at)
    {
        at.Solid(Rect(-140, -140, 280, 280, 20), Material.DarkSteel, 4);
        at.Recess(Circle(0, 0, 115), Material.Rubber, 8);
        at.Dome(Circle(0, 0, 70), Material.Cardboard.Shade(-0.2f));
        at.Dome(Circle(0, 0, 26), Material.DarkSteel);
        foreach (var (x, y) in new[] { (-115, -115), (115, -115), (-115, 115), (115, 115) }) at.Screw(x, y, 9);
        at.Cable(120, 100, 180, 180, 20, 0xc03a2a, 8);
    }

    /// <summary>
    /// The strap goes first so that the face piece covers its ends. The mouthpiece is painted in
    /// both states; then either the cartridge covers it or a dark hole shows where one would fit.
    /// </summary>
    public static void Mask(Brush at, bool withCartridge)
    {
        at.Tube(Curve(-150, -40, -190, -150, 0, -190, 190, -150, 150, -40), Material.Rubber, 14);
        at.Plump(Blob(-140, -60, 0, -120, 140, -60, 120, 80, 0, 150, -120, 80), Material.Rubber.Shade(0.25f), 30);
        foreach (var x in new[] { -55f, 55 })
        {
            at.Solid(Circle(x, -30, 44), Material.DarkSteel, 3);
            at.Glass(Circle(x, -30, 34), 0x9fd0e6);
        }
        at.Solid(Circle(0, 90, 36), Material.DarkSteel, 3);
        // At 0.6 scale the cartridge's face, 40 above its own origin, lands at 110 - 24 = 86,
        // close to the mouthpiece's centre at y 90. Moving the mouthpiece means moving this as
        // well.
        if (withCartridge) at.At(0, 110, 0.6f, () => Cartridge(at));
        else at.Recess(Circle(0, 90, 22), Material.Rubber, 6);
    }

    /// <summary>
    /// A mask's filter cartridge: a squat olive canister with its perforated filter face turned up, a stencilled band round it,
    /// and the threaded neck that screws into a mask's mouthpiece.
    /// </summary>
    public static void Cartridge(Brush at)
    {
        // The threaded neck below, ridge after ridge.
        at.Solid(Around(0, 140, 96, 56, 8), Material.Steel, 3);
        // Five ridges at y 118, 129, 140, 151 and 162, each falling 8 from one side to the other,
        // so that they read as a thread and not as plain rings.
        for (var y = 118f; y <= 162; y += 11) at.Stroke(Line(-46, y + 4, 46, y - 4), ((Ink)0x1a1a1a).Alpha(0.55f), 3);
        // The canister's side, and the band stencilled on it.
        at.Solid(Rect(-120, -40, 240, 150, 24), Material.Painted(0x5a6a3a), 4);
        // This oval reaches down to y 128, past the neck's top at 112, and so rounds the
        // canister's foot over the neck.
        at.Fill(Oval(0, 106, 118, 22), 0x46522c);
        at.Fill(Rect(-120, 20, 240, 46), 0xd8b030);
        at.Fill(Glyphs("A", -40, 43, 32), 0x1a1a14);
        at.Fill(Glyphs("2", 0, 43, 32), 0x1a1a14);
        at.Fill(Polygon(50, 44, 17, 3).Turned(-90), 0x1a1a14);
        // The filter face on top: a steel rim round a grey mesh pierced all over.
        at.Solid(Oval(0, -40, 120, 40), Material.Steel, 4);
        at.Fill(Oval(0, -40, 100, 31), 0x4a4e50);
        // Each entry is a ring's half-width, half-height and number of holes. Height stays near
        // 0.3 of the width, like the mesh oval, so that the rings lie flat on the tilted face, and
        // smaller rings get fewer holes so that these do not crowd.
        foreach (var (rx, ry, n) in new[] { (80f, 24f, 22), (56f, 17f, 16), (32f, 10f, 10) })
            for (var i = 0; i < n; i++)
            {
                // Equal steps round a full turn: in the ring of 22, i = 0 gives the hole at (80,
                // -40) and i = 11 the one opposite at (-80, -40).
                var a = i * MathF.Tau / n;
                at.Fill(Circle(rx * MathF.Cos(a), -40 + ry * MathF.Sin(a), 4), 0x141618);
            }
        at.Fill(Circle(0, -40, 5), 0x141618);
    }
}
