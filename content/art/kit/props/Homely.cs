/*
 * Paints home furnishings through extension methods on a Brush; nothing is stored here, so the
 * result is what ends up painted. y grows downwards and z grows from the back wall towards the
 * viewer, which is why heights are written as y minus something. Later paint covers earlier paint,
 * so Sofa and Bed work roughly from back to front, and moving a call changes what hides what. Box
 * gives the solid parts, while Facing and OnLevel choose an upright plane at some z or a level one
 * at some y for the softer detail.
 */
namespace Coldbloom.Art;

/// <summary>What a lived-in home has: panelled walls, boards, rugs, soft furniture and lamps. Each stands like furniture.</summary>
static class Homely
{
    /// <summary>Upright boards with a rail across them, darker in the grooves.</summary>
    public static void Panelling(this Brush at, Shape area, float pitch, Material wood)
    {
        var bounds = area.Bounds;
        at.Within(area, () =>
        {
            at.Fill(area, wood.Shaded(Paint.Down, 0.05f, -0.25f));
            // The pitch must be above 4, as each board is 4 narrower than it, and a pitch of 0
            // would never end the loop. An area 100 wide with a pitch of 30 gets boards at 0, 30,
            // 60 and 90, the last cut short by the clip.
            for (var x = bounds.Left; x < bounds.Right; x += pitch)
            {
                // Each board overshoots the area by 4 above and below, so the clip hides its
                // bevelled ends and it seems to run on.
                at.Solid(Rect(x + 2, bounds.Top - 4, pitch - 4, bounds.Height + 8, 2), wood with { Grain = Grain.UprightWood }, 1.5f);
                at.Seam(Line(x, bounds.Top, x, bounds.Bottom), 3, 0.9f);
            }
        });
    }

    /// <summary>Floorboards running towards the back wall, in a level area given as (x, z).</summary>
    public static void Boards(this Brush at, Shape floor, float pitch, Material wood)
    {
        var bounds = floor.Bounds;
        at.Fill(floor, wood.Shaded(Paint.Down, 0.05f, -0.1f));
        for (var x = bounds.Left; x < bounds.Right; x += pitch)
        {
            at.Seam(Line(x, bounds.Top, x, bounds.Bottom), 3, 0.8f);
            // The first joint lies up to 300 in and later ones 260 to 520 apart, drawn afresh for
            // each board so that neighbours seldom line up.
            for (var z = bounds.Top + at.Dice.Between(0, 300); z < bounds.Bottom; z += at.Dice.Between(260, 520))
            {
                at.Seam(Line(x, z, x + pitch, z), 2, 0.6f);
            }
        }
        at.Stains(floor, 10, Ink.Black.Alpha(0.18f));
    }

    /// <summary>A rug laid on the level y, with a border and fringes.</summary>
    public static void Rug(this Brush at, float y, Shape area, Ink field, Ink border) => at.OnLevel(y, () =>
    {
        at.Shadow(area.Inset(-4), 6, 0.35f);
        at.Fill(area, Material.Cloth(field).Shaded(Paint.Down, 0.1f, -0.15f));
        at.Stroke(area.Inset(26), border, 18);
        at.Stroke(area.Inset(52), border.Alpha(0.6f), 6);
        // Sized by the shorter side, so a long rug does not stretch it: 300 by 200 gives a radius
        // of 44.
        at.Fill(Polygon(area.Bounds.MidX, area.Bounds.MidY, Math.Min(area.Bounds.Width, area.Bounds.Height) * 0.22f, 4), border.Alpha(0.7f));
        at.Worn(area, 1.3f);
    });

    /// <summary>A sofa with its back to the wall, its left back foot at (x, z).</summary>
    public static void Sofa(this Brush at, float x, float y, float z, float width, float depth, Material cover, Action? onSeat = null)
    {
        // Seat and back are heights above the floor at y; arm is the width of one armrest.
        const float seat = 120, back = 250, arm = 70;
        at.Grounded(y, Rect(x, z, width, depth), 30);
        foreach (var footX in Spread(x + 20, x + width - 40, 2)) at.Box(footX, y - 24, z + depth - 40, 20, 24, 20, Material.Wood(0x3b2616));
        at.Box(x + arm, y - back, z, width - arm * 2, back - seat, 70, cover.Shade(-0.08f));
        at.Facing(z + 70, () =>
        {
            // Two cushions share the run between the arms, less 12 at each end. At width 600 each
            // share is 218, so they start at x + 82 and x + 300 and are 210 wide, which leaves a
            // gap of 8.
            foreach (var cushion in Spread(x + arm + 12, x + width - arm - 12 - (width - arm * 2 - 24) / 2, 2))
            {
                at.Plump(Rect(cushion, y - back + 20, (width - arm * 2 - 24) / 2 - 8, back - seat - 30, 26), cover, 20);
            }
        });
        // Starts 10 inside the back's depth so that no gap opens between them, and stops 24 above
        // the floor, where the feet take over.
        at.Box(x + arm, y - seat, z + 60, width - arm * 2, seat - 24, depth - 60, cover.Shade(0.04f));
        at.Facing(z + depth, () => at.Plump(Rect(x + arm, y - seat + 8, width - arm * 2, 50, 18), cover.Shade(0.1f), 14));
        // Runs between seat and arms, so that what it paints covers the seat but can itself be
        // covered by the arms.
        onSeat?.Invoke();
        foreach (var armX in new[] { x, x + width - arm }) at.Box(armX, y - seat - 60, z, arm, seat + 36, depth, cover.Shade(-0.02f), 10);
        at.Facing(z + depth, () =>
        {
            foreach (var armX in new[] { x, x + width - arm }) at.Plump(Rect(armX, y - seat - 64, arm, 58, 26), cover.Shade(0.12f), 18);
        });
    }

    /// <summary>A bed with its head to the wall and its foot towards the viewer, with a blanket thrown over it.</summary>
    public static void Bed(this Brush at, float x, float y, float z, float width, float length, Material frame, Material blanket)
    {
        // The levels stack up from the floor: 50 of legs, a base of 30, then 80 of mattress, so
        // the bedding lies at y - 160.
        const float mattress = 80, legs = 50;
        at.Grounded(y, Rect(x, z, width, length), 34);
        at.Box(x, y - 330, z, width, 330 - legs, 30, frame, 6);
        at.Facing(z + 30, () =>
        {
            at.Worn(Rect(x, y - 330, width, 280), 1.2f);
            foreach (var bar in Spread(x + 60, x + width - 60, 5)) at.Seam(Line(bar, y - 310, bar, y - 170), 4);
        });
        at.Box(x, y - legs - 30, z + 30, width, 30, length - 30, frame.Shade(-0.2f));
        at.Box(x + 8, y - legs - 30 - mattress, z + 40, width - 16, mattress, length - 50, Material.Cloth(0xe6e0d2));
        at.OnLevel(y - legs - 30 - mattress, () =>
        {
            at.Plump(Rect(x + 40, z + 60, width - 80, 110, 40), Material.Cloth(0xf1ece2), 30);
            at.Plump(Rect(x - 6, z + 200, width + 12, length - 190, 24).Ragged(3, 60), blanket, 40);
            at.Stroke(Curve(x + 60, z + 320, x + width / 2, z + 380, x + width - 80, z + 300), Ink.Black.Alpha(0.25f), 10, 8);
        });
        // Continues the blanket down over the foot end, from the mattress top to 20 above the
        // floor. It must come before the footboard, which hides its middle.
        at.Facing(z + length - 6, () => at.Plump(Rect(x - 6, y - legs - 30 - mattress, width + 12, mattress + 60, 20), blanket.Shade(-0.05f), 22));
        at.Box(x, y - 180, z + length - 30, width, 180 - legs + 10, 30, frame.Shade(0.05f), 6);
        at.Facing(z + length, () =>
        {
            at.Recess(Rect(x + 24, y - 160, width - 48, 90, 6), frame.Shade(-0.1f), 4);
            at.Worn(Rect(x, y - 180, width, 140), 1.3f);
        });
        // Painted after the footboard, which reaches 10 below the top of the legs.
        foreach (var legX in new[] { x, x + width - 30 }) at.Box(legX, y - legs, z + length - 30, 30, legs, 30, frame.Shade(-0.3f));
    }

    /// <summary>A standing lamp with a drum shade, lit, and the pool its light makes.</summary>
    public static void FloorLamp(this Brush at, float x, float y, float z, float height, Ink light)
    {
        at.Grounded(y, Around(x, z, 120, 80), 20);
        at.Facing(z, () =>
        {
            at.Solid(Around(x, y - 8, 110, 16, 8), Material.Brass, 2);
            at.Rod(Around(x, y - height / 2, 10, height, 4), Material.Brass);
            // The shade sits on top of the given height, so the whole lamp is height + 110 tall.
            var shade = Poly(x - 70, y - height - 110, x + 70, y - height - 110, x + 100, y - height, x - 100, y - height);
            at.Glowing(() => at.Fill(shade, Paint.Down(light.Lighter(0.3f), light)));
            at.Stroke(Line(x - 100, y - height, x + 100, y - height), Material.Brass.Ink, 5);
            at.Glow(x, y - height + 30, 220, light, 0.45f);
        });
    }

    /// <summary>A framed picture hung on the wall.</summary>
    public static void Frame(this Brush at, Shape area, Material frame, Action picture)
    {
        at.Shadow(area.Inset(-6), 10, 0.5f);
        at.Solid(area, frame, 4);
        var inner = area.Inset(18);
        at.Recess(inner, Material.Paper.Shade(-0.2f), 3);
        // Clipped 24 in from the outer edge: 18 of frame, then 6 of bare paper as a margin.
        at.Within(inner.Inset(6), picture);
        at.Glass(inner);
    }
}
