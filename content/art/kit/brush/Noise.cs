namespace Coldbloom.Art;

/// <summary>Repeatable noise.</summary>
static class Noise
{
    /// <summary>A fixed number in [0, 1) for a pair of integers.</summary>
    public static float At(int x, int y)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x1234567;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Octaves of smooth noise around 0 that tile over the unit square, the first with this many cells each way.</summary>
    public static float Clouds(float u, float v, int across, int down, int octaves)
    {
        var (sum, weight) = (0f, 1f);
        for (var octave = 0; octave < octaves; octave++, across *= 2, down *= 2, weight *= 0.58f)
        {
            var (x, y) = ((int)(u * across), (int)(v * down));
            var (sx, sy) = (Smooth(u * across - x), Smooth(v * down - y));
            float Corner(int dx, int dy) => At((x + dx) % across + across * 31, (y + dy) % down + down * 17);
            sum += weight * (float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), sx), float.Lerp(Corner(0, 1), Corner(1, 1), sx), sy) - 0.5f);
        }
        return sum;
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
