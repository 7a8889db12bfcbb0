/*
 * Paints containers as solids of revolution, in heights above the base that are subtracted from y
 * because y grows downward. Each vessel calls Grounded with the circle of its foot, then paints
 * its parts so that later ones cover earlier ones, which makes their order matter. Lathe profiles
 * are pairs of radius and height, from the base up.
 */
namespace Coldbloom.Art;

/// <summary>Round things in perspective. Each stands on the point (x, y, z).</summary>
static class Vessels
{
    public static void Drum(this Brush at, float x, float y, float z, float height, Ink ink)
    {
        var (radius, paint) = (height * 0.33f, Material.Painted(ink) with { Roughness = 0.3f });
        // One hoop as four profile points, standing 4 out from the wall. For a height of 100 and a
        // share of 0.34 they lie at 29, 32, 36 and 39. The whole profile climbs in order only
        // while the drum is taller than about 36.
        float[] Hoop(float share) =>
            [radius, height * share - 5, radius + 4, height * share - 2, radius + 4, height * share + 2, radius, height * share + 5];
        at.Grounded(y, Circle(x, z, radius));
        at.Lathe(x, y, z, paint, [radius + 3, 0, radius + 3, 5, radius, 7, .. Hoop(0.34f), .. Hoop(0.66f), radius, height - 7, radius + 3,
            height - 5, radius + 3, height]);
        // A top level with the horizon or above it shows no upper face, so the recess and the
        // steel cap are left out.
        if (y - height <= at.Space.VanishY) return;
        at.Recess(at.Disc(x, y - height, z, radius - 3), paint.Shade(0.2f), 4);
        at.Cylinder(x + radius * 0.45f, y - height, z + radius * 0.2f, radius * 0.16f, 4, Material.Steel);
    }

    /// <summary>A lidded glass jar with a label.</summary>
    public static void Jar(this Brush at, float x, float y, float z, float radius, float height, Ink contents)
    {
        at.Grounded(y, Circle(x, z, radius), 4);
        at.Lathe(
            x, y, z, Glazed(contents), radius * 0.9f, 0, radius, height * 0.06f, radius, height * 0.72f, radius * 0.74f, height * 0.86f);
        at.Cylinder(x, y - height * 0.85f, z, radius * 0.82f, height * 0.15f, Material.Steel);
        at.Band(x, y - height * 0.2f, z, radius, height * 0.32f, Material.Paper);
    }

    public static void Bottle(this Brush at, float x, float y, float z, float radius, float height, Ink contents)
    {
        at.Grounded(y, Circle(x, z, radius), 4);
        // The wall is straight from 0.04 to 0.56 of the height. The label spans 0.16 to 0.42 and
        // must stay in there, because Band keeps a single radius.
        at.Lathe(x, y, z, Glazed(contents), radius * 0.9f, 0, radius, height * 0.04f, radius, height * 0.56f, radius * 0.75f,
            height * 0.66f, radius * 0.36f, height * 0.75f, radius * 0.34f, height * 0.92f);
        at.Cylinder(x, y - height * 0.9f, z, radius * 0.42f, height * 0.1f, Material.Plastic(0x22272c));
        at.Band(x, y - height * 0.16f, z, radius, height * 0.26f, Material.Paper);
    }

    /// <summary>A conical laboratory flask, part full.</summary>
    public static void Flask(this Brush at, float x, float y, float z, float radius, float height, Ink contents)
    {
        at.Grounded(y, Circle(x, z, radius), 4);
        at.Lathe(x, y, z, Glazed(contents), radius * 0.92f, 0, radius, height * 0.07f, radius * 0.58f, height * 0.44f);
        // The neck starts at the level and radius where the body ends, 0.44 and 0.58, so change
        // both together; 0.44 and 0.56 make up the full height.
        at.Lathe(x, y - height * 0.44f, z, Glazed(0xb5ccd3), radius * 0.58f, 0, radius * 0.27f, height * 0.26f, radius * 0.27f,
            height * 0.5f, radius * 0.36f, height * 0.56f);
    }

    public static void Tin(this Brush at, float x, float y, float z, float radius, float height, Ink label)
    {
        at.Grounded(y, Circle(x, z, radius), 4);
        at.Cylinder(x, y, z, radius, height, Material.Steel);
        at.Band(x, y - height * 0.1f, z, radius, height * 0.78f, Material.Painted(label));
        at.Band(x, y - height * 0.38f, z, radius, height * 0.24f, Material.Paper);
    }

    public static void Mug(this Brush at, float x, float y, float z, float height, Ink ink)
    {
        var (radius, glaze) = (height * 0.42f, Glazed(ink));
        at.Grounded(y, Circle(x, z, radius), 5);
        // The handle is painted first so that the body covers whatever part of it falls inside the
        // wall.
        at.Facing(z, () => at.Tube(Arc(x + radius, y - height * 0.52f, height * 0.27f, -100, 200), glaze, height * 0.13f));
        at.Lathe(x, y, z, glaze, radius * 0.85f, 0, radius, height * 0.12f, radius, height);
        if (y - height > at.Space.VanishY) at.Fill(at.Disc(x, y - height, z, radius * 0.86f), Paint.Down(ink.Darker(0.6f), 0x2a170c));
    }

    /// <summary>A label or a stripe round the near side of a cylinder, from the level y up.</summary>
    public static void Band(this Brush at, float x, float y, float z, float radius, float height, Material material)
    {
        IEnumerable<Vector2> Edge(float level, float from, float to)
        {
            // The sign turns the curve over, so the band follows the near edge on either side of
            // eye level. At a flatness of zero the edge becomes a straight line.
            var (disc, side) = (at.Disc(x, level, z, radius), Math.Sign(at.Space.Flatness(level, z)));
            return Spread(from, to, 17).Select(
                angle => new Vector2(disc.MidX, disc.MidY) + Polar(0, 0, 0.5f, angle) * new Vector2(disc.Width, disc.Height * side));
        }

        at.Fill(Poly([.. Edge(y, 0, 180), .. Edge(y - height, 180, 0)]), material.Round(Paint.Across));
    }

    static Material Glazed(Ink ink) => new(ink, Grain.None, 0, 1);
}
