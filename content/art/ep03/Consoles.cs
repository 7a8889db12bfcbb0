using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The control room as its close-ups show it: the ink of its screens, its back wall and the dead screens above.</summary>
static class Consoles
{
    public static readonly Ink Ui = 0x7fe8ff, UiDim = 0x2a6a80;

    /// <summary>The control room's back wall seen close: its plates, the dark skirting under the amber stripe, grime from the tray.</summary>
    public static void BackWall(Brush at, Shape all, float stripe)
    {
        at.Plating(all.Inset(-80), 330, 420, Material.Painted(0x34404a));
        at.Plating(Rect(all.Left - 80, stripe + 14, all.Width + 160, all.Height), 330, 200, Material.Painted(0x242c33));
        at.Solid(Rect(all.Left - 80, stripe, all.Width + 160, 16), Material.Painted(0xc07a2a), 2);
        at.Worn(Rect(all.Left - 80, stripe, all.Width + 160, 16), 1.4f);
        at.Streaks(Rect(all.Left, 0, all.Width, stripe), 24, ((Ink)0x050808).Alpha(0.4f));
        at.Worn(all, 1.1f);
        at.Fill(all, Paint.Down(Ink.Black.Alpha(0.3f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.3f)));
        // The tubes overhead throw faint fans of light down the plates.
        foreach (var x in (float[])[all.Left + 60, all.Right - 60])
        {
            at.Glowing(() => at.Fill(Poly(x - 120, all.Top, x + 120, all.Top, x + 260, stripe, x - 260, stripe),
                Paint.Down(((Ink)0xd8ecff).Alpha(0.14f), ((Ink)0xd8ecff).Alpha(0))));
        }
    }

    /// <summary>The lower lip of the wall of dead screens that hangs over the console, dark glass in a dark frame.</summary>
    public static void DeadScreens(Brush at, float left, float right, float bottom)
    {
        at.Shadow(Rect(left - 40, bottom - 20, right - left + 80, 40), 16, 0.7f);
        at.Solid(Rect(left - 40, -60, right - left + 80, bottom + 60), Rack, 3);
        foreach (var x in Spread(left + 20, right - 300, 5))
        {
            at.Recess(Rect(x, -60, 280, bottom + 46), Material.Rubber, 4);
            at.Glass(Rect(x + 6, -60, 268, bottom + 40), 0x0a1216);
        }
        at.LitEdge(Line(left, bottom - 1, right, bottom - 1), 0xd8ecff, 2, 0.35f);
    }
}
