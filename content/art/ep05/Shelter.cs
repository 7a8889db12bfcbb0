using Coldbloom.Scenes.Ep05;

namespace Coldbloom.Art.Ep05;

/// <summary>What the shelter's rooms and close-ups have in common: its wood, its lamplight and its stencilled signs.</summary>
static class Shelter
{
    public static readonly Material Panel = Material.Wood(0x8a5a34, upright: true), Floor = Material.Wood(0x6b4526),
        Beam = Material.Wood(0x4a2e1a), Shell = Material.Painted(0x5d6b5a), Hatch = Material.Painted(0x6f7c62);
    public static readonly Material Concrete = Material.Stone(0x7b8078), Rack = Material.Painted(0x3f6f7a), Enamel = Material.Painted(0xe6dcc4);
    public static readonly Ink Lamplight = 0xffc46a, Tube = 0xd8f0e6, Screen = 0x5ff5d0, Dusk = 0x8a7ab8;

    /// <summary>The shelter's colours for the circle lock's tokens and places.</summary>
    public static readonly Ink Red = 0xe0483a, Green = 0x4fbf5a, Purple = 0x9a5fd0;

    /// <summary>The stores' bare concrete wall behind a close-up, stained where the damp comes through.</summary>
    public static void ConcreteWall(Brush at, Shape all)
    {
        at.Plating(all.Inset(-60), 300, 220, Concrete);
        at.Stains(all, 10, Ink.Black.Alpha(0.3f));
    }

    /// <summary>The living room's wooden panelling behind a close-up.</summary>
    public static void PanelledWall(Brush at, Shape all)
    {
        at.Panelling(all.Inset(-40), 90, Panel);
        at.Worn(all, 1.2f);
    }

    /// <summary>A security camera, drawn small: its body, its lens and the bracket it hangs from.</summary>
    public static void CameraMark(Brush at, float x, float y, Ink ink)
    {
        at.Fill(Around(x, y, 70, 38, 8).Turned(12, x, y), ink);
        at.Fill(Poly(x + 34, y - 4, x + 56, y - 16, x + 56, y + 26, x + 32, y + 14), ink);
        at.Fill(Around(x - 18, y - 34, 10, 36, 3), ink);
        at.Fill(Around(x - 18, y - 52, 48, 10, 3), ink);
    }

    /// <summary>
    /// The bedroom's starred wallpaper over dark panelling, as the room shows it, with the wear of years and the lamp's warmth
    /// from the right.
    /// </summary>
    public static void BedroomWall(Brush at, Shape wall, float rail)
    {
        at.Fill(wall, Material.Painted(0x8a7aa0).Shaded(Paint.Down, 0.08f, -0.2f));
        foreach (var x in Spread(wall.Left + 30, wall.Right - 30, 12))
        {
            foreach (var y in Spread(wall.Top + 40, rail - 40, 7))
            {
                at.Fill(Star(x + (y % 2) * 40, y, 16, 6, 4), ((Ink)0xe8d8f0).Alpha(0.3f));
            }
        }
        at.Streaks(wall, 14, Ink.Black.Alpha(0.2f));
        at.Stains(Rect(wall.Left, wall.Top, wall.Width, 200), 6, ((Ink)0x4a3a2a).Alpha(0.15f));
        if (rail < wall.Bottom)
        {
            at.Panelling(Rect(wall.Left, rail + 16, wall.Width, wall.Bottom - rail), 96, Material.Wood(0x6b4526, upright: true));
            at.Shadow(Rect(wall.Left, rail + 12, wall.Width, 14), 8, 0.5f);
            at.Solid(Rect(wall.Left - 10, rail, wall.Width + 20, 24), Beam, 3);
        }
        at.Worn(wall, 0.8f);
    }

    /// <summary>One of the six signs stencilled on crates and shown by the console, on a plate of its own.</summary>
    public static void Sign(this Brush at, int sign, float x, float y, float size, Ink ink)
    {
        var r = size / 2;
        var shape = sign switch
        {
            0 => Ring(x, y, r * 0.8f, r * 0.45f),
            1 => Polygon(x, y + r * 0.12f, r * 0.85f, 3).Turned(-90),
            2 => Around(x, y, r * 1.3f, r * 1.3f, r * 0.08f),
            3 => Star(x, y, r * 0.9f, r * 0.4f),
            4 => Around(x, y, r * 1.5f, r * 0.42f) + Around(x, y, r * 0.42f, r * 1.5f),
            _ => Svg($"M{x} {y - r * 0.9f} C{x + r * 0.2f} {y - r * 0.4f} {x + r * 0.7f} {y} {x + r * 0.7f} {y + r * 0.3f} A{r * 0.7f} {r * 0.7f} 0 0 1 {x - r * 0.7f} {y + r * 0.3f} C{x - r * 0.7f} {y} {x - r * 0.2f} {y - r * 0.4f} {x} {y - r * 0.9f} Z"),
        };
        at.Fill(shape, ink);
    }

    /// <summary>
    /// The stammer that marks a place of the password, drawn the way the radio's display shows a voice: a loudspeaker, then
    /// five dark boxes, the repeated ones lit and each with the same x, the digit said again, and every other one a dim dash.
    /// </summary>
    /// <summary>The red of the digit a voice repeats, on the card and in the code's box it fills.</summary>
    public static readonly Ink StammerInk = 0xb8352a;

    public static void Stammer(this Brush at, int place, float x, float y, float box, Ink ink)
    {
        var (first, count) = Answers.Stammers[place];
        at.Loudspeaker(x - box * 0.9f, y + box / 2, box * 0.55f, ink);
        at.Fill(Rect(x - box * 0.15f, y - box * 0.15f, box * 6.3f, box * 1.3f, box * 0.2f), ink.Shade(-0.3f));
        for (var i = 0; i < 5; i++)
        {
            var cell = Rect(x + i * box * 1.25f, y, box, box, box * 0.12f);
            at.Fill(cell, 0x1c2a26);
            if (i < first || i >= first + count)
            {
                // Any other digit: unlit, so that only the stammer stands out.
                at.Stroke(cell, ((Ink)0xe8f1f2).Alpha(0.3f), box * 0.06f);
                at.Fill(Rect(cell.MidX - box * 0.2f, cell.MidY - box * 0.04f, box * 0.4f, box * 0.08f, box * 0.04f), Screen.Alpha(0.35f));
                continue;
            }
            // The digit said twice is the same red x as the one in the code's box: that digit, not its place, goes there.
            at.Fill(cell.Inset(box * 0.08f), StammerInk);
            at.Stroke(cell, ((Ink)0xe8f1f2).Alpha(0.85f), box * 0.08f);
            at.Fill(Glyphs("x", cell.MidX, cell.MidY - box * 0.06f, box * 0.5f), 0xf2ead6);
        }
    }

    /// <summary>A place of the password: five boxes, one of them lit and holding the very x that its stammer repeats.</summary>
    public static void PasswordPlace(this Brush at, int place, float x, float y, float box, Ink ink)
    {
        for (var i = 0; i < 5; i++)
        {
            var cell = Rect(x + i * box * 1.25f, y, box, box * 1.3f, box * 0.18f);
            at.Stroke(cell, ink.Alpha(0.6f), box * 0.1f);
            if (i != place) continue;
            at.Fill(cell.Inset(box * 0.16f), ink);
            at.Fill(Glyphs("x", cell.MidX, cell.MidY - box * 0.06f, box * 0.45f), 0xf2ead6);
        }
    }

    /// <summary>
    /// The numbers of the code's five boxes, centred on this line under or over the boxes that <see cref="PasswordPlace"/>
    /// draws from the same place and size, so that a filled box reads as the place in the code that the stammer fills.
    /// </summary>
    public static void PasswordSlots(this Brush at, float x, float y, float box, Ink ink)
    {
        for (var i = 0; i < 5; i++) at.Fill(Glyphs($"{i + 1}", x + i * box * 1.25f + box / 2, y, box * 0.42f), ink);
    }

    /// <summary>A loudspeaker drawn in pen, with two waves coming from it.</summary>
    public static void Loudspeaker(this Brush at, float x, float y, float size, Ink ink)
    {
        at.Fill(Rect(x - size * 0.7f, y - size * 0.28f, size * 0.4f, size * 0.56f, size * 0.06f), ink);
        at.Fill(Poly(x - size * 0.34f, y - size * 0.28f, x + size * 0.1f, y - size * 0.7f, x + size * 0.1f, y + size * 0.7f,
            x - size * 0.34f, y + size * 0.28f), ink);
        foreach (var radius in new[] { 0.45f, 0.8f }) at.Stroke(Arc(x + size * 0.05f, y, size * radius, -50, 100), ink, size * 0.12f);
    }

    /// <summary>The teal growth that finds its way in at seals and vents.</summary>
    public static void Creeping(this Brush at, float x, float y, float length, float angle)
    {
        at.Mycelium(x, y, length, angle, 40, 6);
        at.Glow(x, y, length * 0.5f, Ink.Teal, 0.35f);
    }
}
