namespace Coldbloom.Art;

/// <summary>What gets left about a floor: pallets, warning stands and trolleys. Each stands on the level y, its left back foot at (x, z).</summary>
static class Clutter
{
    /// <summary>A wooden pallet of three boards on three runners.</summary>
    public static void Pallet(this Brush at, float x, float y, float z, float width, float depth, Material? wood = null)
    {
        var timber = wood ?? Material.Wood(0x9a7a4a);
        at.Grounded(y, Rect(x, z, width, depth), 12);
        foreach (var runnerZ in Spread(z, z + depth - 16, 3)) at.Box(x, y - 22, runnerZ, width, 22, 16, timber.Shade(-0.2f));
        foreach (var boardX in Spread(x, x + width - width / 5, 4)) at.Box(boardX, y - 32, z, width / 5, 10, depth, timber);
    }

    /// <summary>A folding yellow floor sign with a warning triangle on its face.</summary>
    public static void WarningStand(this Brush at, float x, float y, float z, float height)
    {
        var width = height * 0.55f;
        at.Grounded(y, Rect(x, z, width, height * 0.3f), 10);
        at.Facing(z + height * 0.3f, () =>
        {
            var face = Poly(x + width * 0.12f, y - height, x + width * 0.88f, y - height, x + width, y, x, y);
            at.Solid(face, Material.Plastic(0xf2c12e), 4);
            at.WarningSign(x + width / 2, y - height * 0.55f, width * 0.3f);
            at.Solid(Around(x + width / 2, y - height - 6, width * 0.5f, 14, 6), Material.Plastic(0xd9a820), 2);
        });
    }

    /// <summary>A two-shelf trolley on castors; the callback stocks each shelf, given its level.</summary>
    public static void Trolley(this Brush at, float x, float y, float z, float width, float height, float depth, Material frame, Action<float>? stock = null)
    {
        at.Grounded(y, Rect(x, z, width, depth), 18);
        foreach (var (postX, postZ) in new[] { (x, z), (x + width - 10, z), (x, z + depth - 10), (x + width - 10, z + depth - 10) })
        {
            at.Box(postX, y - height, postZ, 10, height - 16, 10, frame.Shade(-0.2f));
            at.Facing(postZ + 5, () => at.Dome(Circle(postX + 5, y - 8, 9), Material.Rubber));
        }
        foreach (var level in (float[])[y - 40, y - height])
        {
            at.Box(x, level, z, width, 12, depth, frame);
            stock?.Invoke(level);
        }
    }
}
