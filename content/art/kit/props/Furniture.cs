/*
 * Builds furniture from boxes and flat faces on a brush with perspective. Heights are taken off y,
 * which grows downwards, and z grows towards the viewer. Later paint covers earlier, so the
 * standing pieces begin with their shadow on the ground and then work roughly from back to front;
 * moving a call changes what hides what. Tops that show only from above are painted when their
 * level lies below the brush's VanishY. DrawerFront is the exception, a flat face drawn straight
 * onto a given shape.
 */
namespace Coldbloom.Art;

/// <summary>Furniture in perspective. Each stands on the level y, with its left back foot at (x, z).</summary>
static class Furniture
{
    /// <summary>A table; whatever stands beneath it is painted between its back and front legs.</summary>
    public static void Table(this Brush at, float x, float y, float z, float width, float height, float depth, Material top,
        Material legs, Action? beneath = null)
    {
        // The height must exceed the slab's 18, as the legs fill only what is left beneath it.
        const float leg = 16, slab = 18, overhang = 10;
        at.Grounded(y, Rect(x + 20, z + 10, width - 40, depth - 30), 26);
        void Legs(float legZ)
        {
            // Two values give just the two ends. At width 200 the legs start at x + 10 and x +
            // 174, and the second ends 10 short of the right edge.
            foreach (var legX in Spread(x + overhang, x + width - overhang - leg, 2))
            {
                at.Box(legX, y - height + slab, legZ, leg, height - slab, leg, legs);
            }
        }

        Legs(z + overhang);
        beneath?.Invoke();
        Legs(z + depth - overhang - leg);
        at.Box(x, y - height, z, width, slab, depth, top);
    }

    /// <summary>Open shelves. The callback stocks each one, given its number from the bottom and its level.</summary>
    public static void Shelving(this Brush at, float x, float y, float z, float width, float depth, float[] heights, Material posts,
        Material boards, Action<int, float> stock)
    {
        const float post = 14, board = 12;
        // The last height sets the top of the posts, 26 above it, so heights must run upwards and
        // hold at least one entry; an empty array throws here.
        var top = y - heights[^1] - 26;
        at.Grounded(y, Rect(x, z, width, depth), 22);
        at.Shadow(at.Space.Project(Rect(x, top + 20, width + 10, y - top - 20), z), 20, 0.5f);
        at.Facing(z,
            () => at.Stroke(Group(Line(x, top + 30, x + width, y - 30), Line(x + width, top + 30, x, y - 30)), posts.Ink.Darker(0.5f), 5));
        foreach (var postX in Spread(x, x + width - post, 2)) at.Box(postX, top, z, post, y - top, post, posts.Shade(-0.3f));
        foreach (var (shelf, height) in heights.Index())
        {
            at.Box(x, y - height, z, width, board, depth, boards);
            stock(shelf, y - height);
            // Above eye level the feet of stock further back appear lower than the board's front
            // edge. Painting that edge again after the stock hides them; below eye level the
            // board's top is in view and its stock must stay uncovered.
            if (y - height < at.Space.VanishY) at.Facing(z + depth, () => at.Solid(Rect(x, y - height, width, board), boards, 2));
        }
        // The front posts come after all the stock so that they stand before it. They reach 2
        // beyond the boards at the sides and front, which is why the dashed slots are drawn at z +
        // depth + 2.
        foreach (var postX in Spread(x - 2, x + width - post + 2, 2))
        {
            at.Box(postX, top, z + depth - post, post, y - top, post + 2, posts);
            at.Facing(z + depth + 2,
                () => at.Stroke(Line(postX + post / 2, top + 12, postX + post / 2, y - 10).Dashed(5, 17), Ink.Black.Alpha(0.65f), 3.5f));
        }
    }

    /// <summary>A flat drawer front with a handle and a label holder.</summary>
    public static void DrawerFront(this Brush at, Shape front, Material material)
    {
        // Slightly larger than the front, so a dark gap still shows round it once the front is
        // painted.
        at.Shadow(front.Inset(-2), 1, 0.8f);
        at.Solid(front, material, 2.5f);
        // The reach is half the handle's length. The bar is 11% of the height within limits: 100
        // gives 11, 30 is raised to 5 and 200 is held at 18.
        var (reach, bar) = (front.Width * 0.17f, Math.Clamp(front.Height * 0.11f, 5, 18));
        at.Handle(front.MidX - reach, front.MidY + bar, front.MidX + reach, front.MidY + bar, bar);
        at.Solid(Around(front.MidX, front.Top + front.Height * 0.26f, reach * 1.2f, front.Height * 0.2f), Material.Paper.Shade(-0.15f), 1);
    }

    /// <summary>A taped cardboard box with a label.</summary>
    public static void Carton(this Brush at, float x, float y, float z, float width, float height, float depth)
    {
        var (card, tape) = (Material.Cardboard.Shade(at.Dice.Within(0.16f)), ((Ink)0xe0c690).Alpha(0.55f));
        at.Grounded(y, Rect(x, z, width, depth), 7);
        at.Box(x, y - height, z, width, height, depth, card, 1.5f);
        if (y - height > at.Space.VanishY) at.OnLevel(y - height, () => at.Fill(Around(x + width / 2, z + depth / 2, 14, depth), tape));
        at.Facing(z + depth, () =>
        {
            // Shares its middle and its width of 14 with the strip on the top, so the tape seems
            // to fold over the edge.
            at.Fill(Rect(x + width / 2 - 7, y - height, 14, height * at.Dice.Between(0.25f, 0.45f)).Ragged(0.7f, 4), tape);
            // The label takes 10 to 40% or 60 to 90% of the width, which keeps it off the tape on
            // boxes wider than 70.
            var label = Rect(x + width * at.Dice.Pick(0.1f, 0.6f), y - height * 0.42f, width * 0.3f, height * 0.28f);
            at.Fill(label, Material.Paper.Ink.Alpha(0.9f));
            at.Print(label.Inset(3), 3);
            at.Stains(Rect(x, y - height, width, height), 2, Ink.Black.Alpha(0.16f));
        });
    }

    /// <summary>A slatted wooden crate.</summary>
    public static void Crate(this Brush at, float x, float y, float z, float width, float height, float depth, Material wood)
    {
        var (front, batten) = (Rect(x, y - height, width, height), Math.Min(width, height) * 0.13f);
        at.Grounded(y, Rect(x, z, width, depth));
        at.Box(x, y - height, z, width, height, depth, wood);
        if (y - height > at.Space.VanishY)
        {
            at.OnLevel(y - height, () => at.Seam(Group(Patterns.Cells(Rect(x, z, width, depth), width, depth / 4, 0))));
        }
        at.Facing(z + depth, () =>
        {
            at.Tiles(front, width, height / 4, wood.Shade(-0.22f));
            // The diagonal's thick ends stick out past the corners, so it is cut to the front. The
            // frame painted next covers where they meet.
            at.Solid(Line(x, y, x + width, y - height).Thick(batten) & front, wood, 1.5f, 4);
            at.Solid(front - front.Inset(batten), wood, 2, 4);
            at.Screws(front, batten / 2, batten * 0.16f);
        });
    }

    /// <summary>A plain chair facing the viewer, its back against z.</summary>
    public static void Chair(this Brush at, float x, float y, float z, float width, Material frame, Material seat)
    {
        // At width 100 the seat is 95 high, the legs 10 thick and the back rises to 185. Below
        // width 40 the legs stay at 4.
        var (height, leg, back) = (width * 0.95f, Math.Max(4, width * 0.1f), width * 0.9f);
        at.Grounded(y, Rect(x, z, width, width), width * 0.2f);
        foreach (var postX in new[] { x, x + width - leg }) at.Box(postX, y - height - back, z, leg, height + back, leg, frame);
        at.Box(x, y - height - back, z, width, back * 0.55f, leg * 0.8f, seat);
        at.Box(x, y - height, z, width, leg * 1.2f, width, seat);
        // These start one leg's thickness below the seat's top, inside its 1.2, so no gap opens
        // between them.
        foreach (var postX in new[] { x, x + width - leg }) at.Box(postX, y - height + leg, z + width - leg, leg, height - leg, leg, frame);
    }

    /// <summary>A tub planter, its plant long dead and bent over the rim.</summary>
    public static void Planter(this Brush at, float x, float y, float z, float radius, float height, Material tub)
    {
        // Here x and z give the tub's middle, not its left back foot.
        at.Grounded(y, Circle(x, z, radius), radius * 0.3f);
        // After the material come pairs of radius and height, from the foot up to a rim slightly
        // wider than the body.
        at.Lathe(x, y, z, tub, radius * 0.8f, 0, radius, height * 0.9f, radius * 1.06f, height * 0.92f, radius * 1.06f, height);
        at.Facing(z, () =>
        {
            foreach (var (index, lean) in Spread(-60, 60, 7).Index())
            {
                var reach = height * at.Dice.Between(0.9f, 1.7f);
                var tip = Polar(x, y - height, reach, -90 + lean + at.Dice.Within(12));
                // Carries the stem outwards and down from its highest point. With lean 60, reach
                // 100 and no random turn, the tip is 87 out and 50 above the rim, and the end 135
                // out and only 5 above.
                var droop = new Vector2(tip.X + lean * 0.8f, tip.Y + reach * 0.45f);
                at.Stroke(Curve(x + (index - 3) * radius * 0.08f, y - height, tip.X, tip.Y, droop.X, droop.Y), ((Ink)0x4a4030).Alpha(0.9f),
                    Math.Max(2, radius * 0.06f));
            }
        });
    }
}
