using Coldbloom.Scenes.Ep09;

namespace Coldbloom.Art.Ep09;

/// <summary>What the polar station's pictures share: its colours, its marks, and the survey stakes that open its door.</summary>
static class Station
{
    public static readonly Material Hull = Material.Painted(0xc8502e), HullDark = Material.Painted(0x7a2e1c), Panel = Material.Painted(0xdfe6ea);
    public static readonly Material Liner = Material.Painted(0xd9d2c0) with { Roughness = 0.35f }, Pine = Material.Wood(0xb08a5a);
    public static readonly Ink Night = 0x0b1a33, Aurora = 0x5ff5a0, AuroraRose = 0xd06ad0, SnowLight = 0xeaf4ff, Heat = 0xffa060, Flag = 0xd8322a;

    /// <summary>The seal's eight region colours, in the order of the board's colours, as the screen shows them.</summary>
    public static readonly Ink[] RegionInks = [0xff1a1a, 0x1a1aff, 0xe6cc1a, 0xff801a, 0x1ae61a, 0x661aff, 0x33b3ff, 0xff33e6];

    /// <summary>A red triangle flag on a pole: the mark that the door's wheels share with the survey stakes.</summary>
    public static void FlagMark(this Brush at, float x, float y, float size)
    {
        at.Rod(Rect(x - size * 0.05f, y - size * 0.5f, size * 0.1f, size, 2), Material.Steel);
        at.Fill(Poly(x + size * 0.05f, y - size * 0.5f, x + size * 0.7f, y - size * 0.32f, x + size * 0.05f, y - size * 0.14f), Flag);
    }

    /// <summary>
    /// A survey stake standing on the snow at (x, foot): white, with red bands from its foot up and a flag on top. The bands
    /// close up on a short stake so that every one of them stays on the white, below its top.
    /// </summary>
    public static void Stake(this Brush at, float x, float foot, float height, int bands, float width)
    {
        at.Shadow(Oval(x + width, foot + 4, width * 2.4f, width * 0.5f), 6, 0.35f);
        at.Rod(Rect(x - width / 2, foot - height, width, height, width * 0.2f), Material.Painted(0xf2f2ea), upright: true);
        var pitch = Math.Min(width * 0.9f, height / (bands * 2 + 1.5f));
        for (var band = 0; band < bands; band++)
        {
            at.Rod(Rect(x - width / 2, foot - pitch * (band * 2 + 2), width, pitch, 1), Material.Painted(Flag), upright: true);
        }
        at.FlagMark(x, foot - height - width * 2.4f, width * 5);
        at.Fill(Oval(x, foot, width * 1.6f, width * 0.35f), SnowLight);
    }

    /// <summary>Taller for a higher rank, so that a stake can be matched to the wheel that shows its height.</summary>
    public static float StakeHeight(int rank, float tallest) => tallest * (0.45f + 0.18f * rank);

    /// <summary>The snowflake that Ilse's cabinet shares with the window.</summary>
    public static void Snowflake(this Brush at, float x, float y, float radius, Ink ink, float width)
    {
        for (var arm = 0; arm < 6; arm++)
        {
            var (tip, twig) = (Polar(x, y, radius, arm * 60 - 90), Polar(x, y, radius * 0.55f, arm * 60 - 90));
            at.Stroke(Line([new(x, y), tip]), ink, width);
            at.Stroke(Line([twig, Polar(twig.X, twig.Y, radius * 0.3f, arm * 60 - 60)]), ink, width * 0.8f);
            at.Stroke(Line([twig, Polar(twig.X, twig.Y, radius * 0.3f, arm * 60 - 120)]), ink, width * 0.8f);
        }
    }

    /// <summary>One of the six signs of the radio and the nutrient cabinet, drawn about its centre.</summary>
    public static Shape Sign(int index, float x, float y, float size) => index switch
    {
        0 => Circle(x, y, size * 0.42f),
        1 => Polygon(x, y + size * 0.08f, size * 0.5f, 3).Turned(-90, x, y + size * 0.08f),
        2 => Around(x, y, size * 0.74f, size * 0.74f, size * 0.06f),
        3 => Star(x, y, size * 0.5f, size * 0.22f),
        4 => Ring(x, y, size * 0.45f, size * 0.24f),
        _ => Around(x, y, size * 0.74f, size * 0.74f).Turned(45, x, y),
    };

    /// <summary>The door code's wheels, each with the rank of the stake painted beside it.</summary>
    public static IEnumerable<(int Wheel, int Rank)> WheelLabels => Answers.WheelStakes.Index();

    /// <summary>A wall of the station behind a close-up, in its own coat, streaked and worn.</summary>
    public static void StationWall(Brush at, Shape all, Material material)
    {
        at.Coat(all.Inset(-100), material);
        at.Streaks(all, 16, ((Ink)0x5a4a38).Alpha(0.25f));
        at.Worn(all, 1.1f);
    }
}
