/*
 * Paints light fittings in layers: the dark body first, then the lit parts and their glow, with
 * any part that must stand out against the light painted after it. Sizes follow from the radius or
 * length given, and the methods share no state and do not call each other.
 */
namespace Coldbloom.Art;

/// <summary>Light fittings, flat, in the picture's units.</summary>
static class Lamps
{
    /// <summary>An enamel shade on a flex, with its mouth at (x, y).</summary>
    public static void Pendant(this Brush at, float x, float y, float radius, Ink light, Material shade)
    {
        // Drawn outside the scaled block because it starts above the picture's top edge, at -10,
        // whatever the radius. Its lower end is hidden by the cap painted next.
        at.Tube(Line(x, -10, x, y - radius * 0.7f), Material.Rubber, radius * 0.07f);
        // The shade is drawn for a radius of 100 and scaled, so a radius of 50 halves the glow
        // from 330 to 165.
        at.At(x, y, radius / 100, () =>
        {
            at.Rod(Rect(-17, -92, 34, 40, 6), Material.DarkSteel, upright: true);
            at.Rod(Svg("M-100 0 C-92 -34 -52 -48 -26 -62 L26 -62 C52 -48 92 -34 100 0 Z"), shade, upright: true);
            at.Glow(0, 10, 330, light, 0.42f);
            at.Glowing(() => at.Fill(Oval(0, 0, 98, 15), Paint.Radial(Ink.White, light.Lighter(0.3f), light.Darker(0.25f))));
            at.Neon(Oval(0, 8, 24, 17), light.Mix(Ink.White, 0.6f), 12);
        });
    }

    /// <summary>A fluorescent tube in its batten, lit if it has a colour.</summary>
    public static void TubeLight(this Brush at, float x, float y, float length, Ink? light)
    {
        at.Solid(Around(x, y - 10, length + 26, 20, 4), Material.Steel, 2, 6);
        at.Rod(Around(x, y + 5, length, 13, 6), Material.Plastic(0xc5ccd0));
        if (light is { } ink)
        {
            at.Glow(Oval(x, y + 14, length * 0.95f, length * 0.34f), ink, 0.38f);
            at.Neon(Around(x, y + 5, length - 14, 11, 5), ink.Mix(Ink.White, 0.5f), 7);
        }
        // Painted last to cover the ends of the tube, lit or not.
        foreach (var end in Spread(x - length / 2, x + length / 2, 2)) at.Solid(Around(end, y + 3, 12, 22, 2), Material.DarkSteel, 1.5f);
    }

    /// <summary>A bulkhead lamp or an alarm behind a wire guard.</summary>
    public static void CagedLamp(this Brush at, float x, float y, float radius, Ink light, bool isOn = true)
    {
        // The corner radius is half the height, which makes the ends half circles: a radius of 50
        // gives 140 by 85.
        var glass = Around(x, y, radius * 2.8f, radius * 1.7f, radius * 0.85f);
        at.Solid(glass.Inset(-radius * 0.26f), Material.DarkSteel, 2, radius * 0.25f);
        at.Dome(glass, Material.Plastic(light.Darker(0.55f)));
        if (isOn) at.Glowing(() => at.Fill(glass, Paint.Radial(light.Mix(Ink.White, 0.75f), light, light.Darker(0.45f))));
        var guard = Group([Line(glass.Left, y, glass.Right, y),
            .. Spread(x - radius * 0.6f, x + radius * 0.6f, 3).Select(bar => Line(bar, glass.Top, bar, glass.Bottom))]);
        at.Stroke(guard, 0x1b2127, radius * 0.11f);
        // Comes after the guard so that the light spills over the bars too.
        if (isOn) at.Glow(x, y, radius * 6, light, 0.4f);
    }
}
