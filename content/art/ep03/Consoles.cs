using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The control room's console as its close-ups show it: the wall behind the units, their bezels and the desk edge.</summary>
static class Consoles
{
    public static readonly Ink Ui = 0x7fe8ff, UiDim = 0x2a6a80;

    static void Desk(Brush at, Shape all)
    {
        at.Plating(all.Inset(-80), 360, 330, Material.Painted(0x2e3a42));
        at.Worn(all, 1.1f);
    }

    /// <summary>The control room's console wall: plated, with the cable runs that feed its units down either side.</summary>
    public static void ConsoleWall(Brush at, Shape all)
    {
        Desk(at, all);
        at.Streaks(all, 20, ((Ink)0x050808).Alpha(0.45f));
        at.Fill(all, Paint.Down(Ink.Black.Alpha(0.3f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
        at.CableTray(Rect(20, -40, 60, 940), 90, Material.DarkSteel, 0x1b2127, 0x2f5f7a, 0x1b2127);
        at.CableTray(Rect(1360, -40, 60, 940), 90, Material.DarkSteel, 0x8a3a2a, 0x1b2127, 0x2a3036);
    }

    /// <summary>A heavy steel bezel that stands off the console wall: thickness, fixings, a grille and a rim caught by the light.</summary>
    public static void Bezel(Brush at, Shape frame, Material material, Ink rim)
    {
        at.Housing(frame, material, 22, 8);
        at.Worn(frame, 1.4f);
        at.Screws(frame, 24, 9);
        foreach (var x in Spread(frame.Left + 45, frame.Right - 45, 2)) at.Bleed(x, frame.Top + 30, 70, 5, 0x3a2a20);
        at.Within(frame, () =>
        {
            at.Dust(Rect(frame.Left, frame.Top, frame.Width, 26), 1.2f);
            at.Handled(Rect(frame.Left, frame.Bottom - 80, frame.Width, 80), 16);
        });
        at.LitEdge(Line(frame.Left + 30, frame.Top + 2, frame.Right - 30, frame.Top + 2), rim, 3, 0.55f);
    }

    /// <summary>The console's desk edge under a unit, worn along its front where hands and cuffs rest.</summary>
    public static void ConsoleEdge(Brush at, Shape top, Material material, Ink light)
    {
        at.Shadow(Rect(top.Left, top.Top - 14, top.Width, 20), 10, 0.7f);
        at.Solid(top, material, 5);
        at.Within(top, () =>
        {
            at.Fill(top, Paint.Down(Ink.White.Alpha(0.06f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.35f)));
            at.Scratches(top, 50);
            at.Stains(top, 5, Ink.Black.Alpha(0.2f));
            at.Dust(Rect(top.Left, top.Top, top.Width, 16), 1);
        });
        at.LitEdge(Line(top.Left + 20, top.Top + 2, top.Right - 20, top.Top + 2), light, 3, 0.5f);
    }
}
