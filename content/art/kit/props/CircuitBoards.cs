namespace Coldbloom.Art;

/// <summary>
/// The face of an old circuit board: copper under its green mask, tinned pads, printed marks, the small parts soldered to
/// it and the scorch where one of them once ran hot. All of it is fixed to the board and none of it invites a tap.
/// </summary>
static class CircuitBoards
{
    static readonly Ink Copper = 0xc0804a, Tin = 0xaeb0a6, Silk = 0xe4dfc8, Char = 0x1a0e06;

    /// <summary>A board's mask: a sheen of the room's light over a dark green, darker where hands and years have been.</summary>
    public static void Mask(this Brush at, Shape board, Ink mask, float bevel = 5)
    {
        at.Solid(board, new Material(mask, Grain.Mottled, 0.12f, 0.5f), bevel);
        at.Within(board, () =>
        {
            at.Fill(board, Paint.Slant(Ink.White.Alpha(0.07f), Ink.White.Alpha(0), Ink.White.Alpha(0.04f), Ink.Black.Alpha(0.12f)).At(0, 0.4f, 0.55f, 1));
            at.Stains(board, 8, ((Ink)0x1c1a0e).Alpha(0.14f));
        });
    }

    /// <summary>A printed track: copper seen through the mask, its edges a little brighter where the mask runs thin.</summary>
    public static void Trace(this Brush at, Shape line, float width = 5, float strength = 1)
    {
        at.Stroke(line, Copper.Darker(0.55f).Alpha(0.5f * strength), width + 2);
        at.Stroke(line, Copper.Alpha(0.32f * strength), width);
        at.Stroke(line.Moved(-0.6f, -0.8f), ((Ink)0xf0c890).Alpha(0.16f * strength), width * 0.3f);
    }

    /// <summary>A tinned pad round a hole or a pin, dulled in patches and beaded where the solder took.</summary>
    public static void Pad(this Brush at, Shape pad, float dull = 0)
    {
        at.Solid(pad, Material.Metal(Tin.Darker(0.1f + dull * 0.5f)), 2.5f);
        at.Within(pad, () =>
        {
            at.Fill(pad, Paint.Radial(Ink.White.Alpha(0), ((Ink)0x4a4a36).Alpha(0.18f + dull * 0.3f)));
            at.Stains(pad, 2, ((Ink)0x3a3424).Alpha(0.2f + dull * 0.3f));
        });
    }

    /// <summary>Printed lines and marks in the board's pale ink, half worn away.</summary>
    public static void Printed(this Brush at, Shape mark, float width = 0, float strength = 1)
    {
        var ink = Silk.Alpha(0.62f * strength);
        if (width > 0) at.Stroke(mark, ink, width); else at.Fill(mark, ink);
    }

    /// <summary>A small resistor lying on the board between its two leads, in its coloured bands.</summary>
    public static void Resistor(this Brush at, float x, float y, float length, float angle, params Ink[] bands) => at.Turned(angle, x, y, () =>
    {
        at.Stroke(Line(x - length * 0.7f, y, x + length * 0.7f, y), Material.Chrome.Ink.Darker(0.3f), 2);
        foreach (var end in new[] { x - length * 0.7f, x + length * 0.7f }) at.Fill(Circle(end, y, 4), Tin.Darker(0.2f));
        var body = Around(x, y, length, length * 0.34f, length * 0.17f);
        at.Shadow(body.Moved(2, 4), 3, 0.5f);
        at.Rod(body, Material.Plastic(0xc8b48a), upright: false);
        foreach (var (i, band) in bands.Index())
        {
            var bx = x - length * 0.3f + i * length * 0.6f / Math.Max(1, bands.Length - 1);
            at.Within(body, () => at.Fill(Around(bx, y, length * 0.08f, length * 0.4f), Paint.Down(band.Lighter(0.2f), band, band.Darker(0.4f))));
        }
    });

    /// <summary>A can capacitor seen from above: its sleeve, the scored cross in its top, and its ring of shadow.</summary>
    public static void Capacitor(this Brush at, float x, float y, float radius, Ink sleeve)
    {
        at.Shadow(Circle(x + 3, y + 5, radius + 2), 5, 0.55f);
        at.Fill(Circle(x, y, radius), Paint.Domed(sleeve.Lighter(0.3f), sleeve, sleeve.Darker(0.5f)));
        at.Solid(Circle(x, y, radius * 0.78f), Material.Metal(0xa8aeb2), 2);
        at.Stroke(Line(x - radius * 0.5f, y, x + radius * 0.5f, y) + Line(x, y - radius * 0.5f, x, y + radius * 0.5f), Ink.Black.Alpha(0.45f), 1.5f);
    }

    /// <summary>Where a part ran hot: the mask browned in a ring and charred black in the middle, blistered and flaking.</summary>
    public static void Scorch(this Brush at, float x, float y, float radius)
    {
        at.Fill(Oval(x, y - radius * 0.2f, radius * 1.3f, radius * 1.2f), Paint.Radial(((Ink)0x4a2a10).Alpha(0.75f), ((Ink)0x6a4418).Alpha(0.45f), ((Ink)0x6a4418).Alpha(0)), radius * 0.2f);
        at.Fill(Oval(x, y, radius * 0.6f, radius * 0.5f), Paint.Radial(Char.Alpha(0.95f), Char.Alpha(0.7f), Char.Alpha(0)), radius * 0.1f);
        at.Fill(Oval(x - radius * 0.1f, y - radius * 0.1f, radius * 0.22f, radius * 0.16f), ((Ink)0x000000).Alpha(0.8f), 1);
        for (var i = 0; i < 9; i++)
        {
            var p = Polar(x, y, at.Dice.Between(radius * 0.2f, radius * 0.8f), at.Dice.Between(0, 360));
            at.Fill(Circle(p.X, p.Y, at.Dice.Between(1, radius * 0.08f)), ((Ink)0x8a6a40).Alpha(at.Dice.Between(0.2f, 0.45f)));
        }
    }
}
