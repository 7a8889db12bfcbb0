/*
 * Registers the growth laboratory with the gallery as one room of named layers, spots and lights.
 * PaintInto first builds the shell from Shell, Windows, Racks and GrowStrips, then hands the
 * returned layer to PaintOnto and Fixture for the foreground, console, chart, bloom and exit
 * arrow, so the shell has to exist before them. What can change, such as the tray, the lit lamp
 * and the opened doors, has layers of its own that start hidden. The painters keep no mutable
 * state and share only the room's bounds and ChamberFront.
 */
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>
/// The growth laboratory under a glass roof: the aurora overhead, racks of dead seedlings, the grow lamp's console and the
/// growth chart on the left, the growth chamber in the middle, the seed vault and the nutrient cabinet on the right.
/// </summary>
sealed class LabRoom : IPainter
{
    /// <summary>
    /// Bounds of the back wall, 800 wide and 370 high. Shell builds the interior from them, OnSide
    /// takes Left or Right to choose a side wall, and Foreground sets its bench and tin at Floor.
    /// </summary>
    const float Left = 900, Right = 1700, Ceiling = 330, Floor = 700;

    /// <summary>
    /// Spans 1110 to 1410 across and 420 to 700 down, so the chamber stands exactly on Floor. Its
    /// layers measure from this shape, but the room light at (1260, 560) repeats its centre as
    /// plain numbers and has to be moved by hand.
    /// </summary>
    static readonly Shape ChamberFront = Rect(1110, 420, 300, 280, 14);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep09/lab", new(1260, 520, 1500));
        // The walls are painted first, since the windows and racks lie over them, and the grow
        // strips last, so that their glow falls on the pots.
        var shell = room.Layer("room", at =>
        {
            Shell(at);
            Windows(at);
            Racks(at);
            GrowStrips(at);
        });
        room.PaintOnto(shell, "foreground", Foreground);
        // Spots are typed in room coordinates and do not follow the painters. The glove's runs
        // from 1490 to 1610 around a blob drawn from 1500 to 1600, so moving the one means moving
        // the other.
        room.Spot("seedlings", Rect(320, 200, 370, 500));
        room.Spot("bench", Rect(290, 790, 500, 250));
        room.Spot("barrel", Rect(755, 725, 140, 125));
        room.Spot("glove", Rect(1490, 970, 120, 70));
        room.Spot("window-left", Rect(945, 340, 215, 210));
        room.Spot("window-right", Rect(1435, 340, 215, 210));
        room.Layer("chamber", at => Chamber(at)).Area(ChamberFront.Inset(-20));
        // Within keeps the tray inside the glass. Its centre, at 588, is 18 above the top of the
        // shelf that Chamber paints at 606. The tray comes after the chamber's own mist, so it
        // brings a veil of its own at half that strength.
        room.Layer("chamber-tray", at => at.Within(ChamberFront.Inset(24), () =>
        {
            at.At(ChamberFront.MidX, ChamberFront.Bottom - 112, 0.3f, 0, () => Items.Tray(at, planted: true));
            at.Mist(ChamberFront.Inset(24), 0xe8f8f0, 0.15f, 5);
        })).Area(Around(ChamberFront.MidX, ChamberFront.Bottom - 112, 180, 60)).Hidden();
        room.Layer("lamp-lit", at => at.Glowing(() =>
        {
            at.Glow(ChamberFront.MidX, ChamberFront.Top + 40, 200, 0xffe08a, 0.8f);
            at.Fill(Rect(ChamberFront.Left + 20, ChamberFront.Top + 14, ChamberFront.Width - 40, 14, 6), 0xfff0c0);
        })).Area(ChamberFront).Hidden();
        room.Fixture(shell, "console", Console);
        room.Fixture(shell, "chart", Chart);
        // One painter makes two complete pictures, closed and open, and only the closed one shows
        // at first. Opening the vault means hiding the one layer and showing the other; the
        // nutrient cabinet works the same way.
        room.Layer("vault", at => Vault(at, isOpen: false));
        room.Layer("vault-open", at => Vault(at, isOpen: true)).Hidden();
        room.Layer("nutrients", at => Nutrients(at, isOpen: false));
        room.Layer("nutrients-open", at => Nutrients(at, isOpen: true)).Hidden();
        room.Fixture(shell, "bloom", at =>
        {
            at.Mycelium(1660, 700, 200, -150, 60, 7);
            at.BloomPatch(1640, 700, 60, 5);
        });
        room.Fixture(shell, "back", at => at.ExitArrow(1248, 980, 90));

        room.Ambient(0x7a9a88, vignette: 0.62f);
        room.Light(1260, 300, 900, 300, 0x9affd0, 0.55f);
        room.Light(1260, 560, 420, 360, 0xfff0c0, 0.7f);
        room.Light(700, 640, 420, 360, 0xd8f0c0, 0.55f);
        room.Light(1820, 620, 420, 360, 0xd8e8f0, 0.55f);
        room.Light(1650, 720, 220, 120, Ink.Teal, 0.5f);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Coat(wall, Material.Painted(0xe6ece4));
                // Tiles cover the wall from 600 down to its bottom edge. On the back wall, which
                // ends at 700, that is two courses of 50.
                at.Tiles(Rect(wall.Left, 600, wall.Width, wall.Bottom - 600), 50, 50, Material.Stone(0xc8d8cc), 0.6f);
                at.Streaks(wall, 14, ((Ink)0x5a6a58).Alpha(0.2f));
            },
            floor =>
            {
                at.Tiles(floor, 120, 120, Material.Stone(0x6a7a70), joint: 2);
                at.Stains(floor, 24, ((Ink)0x2a3a2a).Alpha(0.25f));
            },
            ceiling =>
            {
                // Glass panes under the night, the aurora through them.
                at.Fill(ceiling, Paint.Down(0x061224, Night, 0x14324a));
                for (var star = 0; star < 120; star++)
                {
                    at.Fill(Circle(at.Dice.Between(0, 2496), at.Dice.Between(0, Ceiling), at.Dice.Between(0.8f, 2)), ((Ink)0xe8f0ff).Alpha(0.7f));
                }
                at.Glowing(() =>
                {
                    // Both bands run from -200 to 2700, past the 0 to 2496 over which the stars
                    // are scattered, so they leave the star field on either side.
                    at.Stroke(Curve(-200, 150, 600, 40, 1400, 190, 2700, 60), Aurora.Alpha(0.6f), 90, 50);
                    at.Stroke(Curve(-200, 230, 700, 130, 1500, 260, 2700, 150), AuroraRose.Alpha(0.3f), 50, 40);
                });
                // The glass goes on last, so that the sky, stars and aurora are seen through it.
                at.Glass(ceiling, 0x9ac8e0);
            });
        // Five ribs, 300 apart in depth. Each keeps 4 clear of the side walls and ceiling but
        // still reaches the floor: 334 plus a height of 366 is 700.
        foreach (var z in (float[])[0, 300, 600, 900, 1200])
        {
            at.Rib(Rect(Left + 4, Ceiling + 4, Right - Left - 8, Floor - Ceiling - 4, 10), z, 18, 18, Material.Painted(0xd8e0d8));
        }
        at.OnLevel(Ceiling, () =>
        {
            foreach (var x in Spread(Left + 100, Right - 100, 4)) at.Fill(Rect(x - 6, -400, 12, 1800), Material.Painted(0xd8e0d8).Ink);
        });
    }

    /// <summary>Two tall windows on the ice either side of the chamber, frosted at the corners.</summary>
    static void Windows(Brush at)
    {
        // The panes are 190 wide, so the left one ends at 1150, behind the chamber's edge at 1110.
        // The chamber is a later layer and covers the overlap.
        foreach (var x in (float[])[960, 1450])
        {
            var pane = Rect(x, 350, 190, 190, 8);
            at.Solid(pane.Inset(-12), Material.Painted(0xd8e0d8), 3, 4);
            // The third stop, 0.72 of a height of 190, falls at about 137, just above the band of
            // ice that starts at 140 and fills the last 50.
            at.Fill(pane, Paint.Down(Night, 0x1e4a6a, 0x7aa8c0, 0xdce8f0).At(0, 0.45f, 0.72f, 1));
            at.Glowing(() => at.Stroke(Curve(pane.Left, pane.Top + 60, pane.MidX, pane.Top + 30, pane.Right, pane.Top + 70), Aurora.Alpha(0.6f), 18, 12));
            at.Fill(Rect(pane.Left, pane.Top + 140, pane.Width, 50), Paint.Down(0xcfe0ea, 0xf0f6fa));
            at.Stroke(Line(pane.MidX, pane.Top, pane.MidX, pane.Bottom), Material.Painted(0xd8e0d8).Ink, 8);
            at.Frost(pane, 40, 0.7f);
        }
    }

    /// <summary>Violet grow strips over the dead racks, still burning for nothing.</summary>
    static void GrowStrips(Brush at) => at.OnSide(Left, () =>
    {
        // Each strip hangs 60 above a shelf in Racks, at 400 over 460 and so on, and spans the
        // same 560 to 920. Change the heights in both methods together.
        foreach (var y in (float[])[400, 500, 600])
        {
            at.Glowing(() => at.Fill(Rect(560, y, 360, 8, 4), 0xe08aff));
            at.Glow(Oval(740, y + 30, 200, 40), 0xc070ff, 0.35f);
        }
    });

    static void Foreground(Brush at)
    {
        // A potting bench in front, a dropped glove, and a hose coiled on its hook.
        at.Table(880, Floor, 900, 200, 70, 100, Pine, Material.DarkSteel);
        at.Plump(Blob(1500, 1000, 1560, 980, 1600, 1000, 1590, 1030, 1520, 1034), Material.Cloth(0xc83a2a), 10);
        at.Tube(Curve(2080, 600, 1980, 700, 2100, 860, 2220, 720, 2120, 640), Material.Rubber, 20);
        at.Tin(1010, Floor, 640, 36, 54, 0x9a5a3a);
    }

    static void Racks(Brush at) => at.OnSide(Left, () =>
    {
        foreach (var y in (float[])[460, 560, 660])
        {
            at.Solid(Rect(560, y, 360, 16, 3), Material.Steel, 2, 3);
            // On a side wall the horizontal coordinate runs into the depth of the room, hence z.
            // The pot's base rests on the shelf's top edge at y, and the withered stalk starts at
            // the pot's rim, 30 higher.
            foreach (var z in Spread(580, 900, 5))
            {
                at.Solid(Rect(z - 26, y - 30, 52, 30, 4), Material.Plastic(0x2a5a3a), 2);
                at.Stroke(Curve(z, y - 30, z - 8, y - 56, z - 18, y - 50), ((Ink)0x2a2018), 4);
            }
        }
    });

    static void Chamber(Brush at)
    {
        // The shadow comes before the body, which then hides its top 10 and leaves the 20 below
        // the floor line showing.
        at.Shadow(Rect(ChamberFront.Left, ChamberFront.Bottom - 10, ChamberFront.Width, 30), 18, 0.5f);
        at.Prism(ChamberFront, 0, -120, Material.Painted(0xd8e0dc), 4);
        var glass = ChamberFront.Inset(24);
        at.Fill(glass, Paint.Down(0x2a3a30, 0x3a5a44));
        at.Solid(Rect(glass.Left + 10, glass.Bottom - 70, glass.Width - 20, 14, 3), Material.Steel, 2, 3);
        // Glass and mist follow the dark interior and the shelf, so that both are seen through
        // them.
        at.Glass(glass, 0xc8e8d8);
        at.Mist(glass, 0xe8f8f0, 0.3f, 5);
        at.Led(ChamberFront.Right - 30, ChamberFront.Top + 14, 6, Ink.Amber);
    }

    static void Console(Brush at) => at.OnSide(Left, () =>
    {
        at.Solid(Rect(40, 440, 220, 170, 10), Material.Painted(0x3a4a44), 3, 6);
        at.Display(Rect(60, 460, 100, 70, 6), 0xffc978);
        // The three inks and their order match the channels of the lamp console's close-up, and
        // have to be changed in both places.
        foreach (var (index, ink) in ((Ink[])[0xff4a3a, 0x5ff56a, 0x4a7aff]).Index()) at.Solid(Rect(180 + index * 24, 470, 18, 110, 5), Material.Plastic(ink), 2, 3);
        at.Solid(Rect(20, 610, 260, 90, 6), Material.Painted(0x2a3430), 2, 4);
    });

    static void Chart(Brush at) => at.OnSide(Left, () =>
    {
        at.Solid(Rect(320, 360, 180, 160, 4), Material.Paper, 2, 3);
        // The bars come from the seed vault's answer, so the chart follows any change to it. Each
        // grows up from a baseline at 500: a value of 4 gives a bar 60 high, from 440. The paper,
        // 180 by 160, has room for four bars and for values up to 9.
        foreach (var (index, bars) in Coldbloom.Scenes.Ep09.Answers.SeedVault.Index())
        {
            at.Fill(Rect(330 + index * 40, 500 - bars * 15, 26, bars * 15), 0x3a8a4a);
        }
        // The same tilted green oval marks the closed vault and its lock's close-up, which ties
        // the chart to that door. It is painted after the bars, so a tall one cannot cover it.
        at.Fill(Oval(470, 380, 14, 8).Turned(-30, 470, 380), 0x2a8a3a);
    });

    static void Vault(Brush at, bool isOpen) => at.OnSide(Right, () =>
    {
        var front = Rect(360, 380, 260, 320, 8);
        at.Solid(front, Material.Metal(0xa8b4b8), 4, 6);
        if (isOpen)
        {
            at.Recess(front.Inset(14), Material.DarkSteel.Shade(-0.4f), 12);
            foreach (var y in Spread(440, 640, 4)) at.Solid(Rect(390, y, 200, 10, 2), Material.Steel, 1);
        }
        else
        {
            at.Recess(Rect(400, 420, 100, 130, 6), Material.Rubber, 3);
            // An area of 88 by 118 holds cells of 29 three across and four down.
            foreach (var cell in Patterns.Cells(Rect(406, 426, 88, 118), 29, 29, 0)) at.Fill(cell.Inset(3), 0xb8c4c8);
            at.Fill(Oval(560, 440, 22, 12).Turned(-30, 560, 440), 0x2a8a3a);
            at.HandWheel(560, 560, 36, Material.Chrome);
        }
        // Frost lies outside the branches, so the open and closed pictures carry it alike.
        at.Frost(front, 30, 0.4f);
    });

    static void Nutrients(Brush at, bool isOpen) => at.OnSide(Right, () =>
    {
        var front = Rect(80, 400, 200, 220, 6);
        at.Solid(front, Material.Painted(0xe0d8c0), 3, 5);
        if (isOpen) at.Recess(front.Inset(10), Material.Wood(0x3a2a1a), 10);
        else
        {
            // Two rows of three cells give indices 0 to 5, the same six signs in the same order as
            // the keys in the cabinet's close-up.
            foreach (var (index, cell) in Patterns.Cells(Rect(100, 470, 160, 100), 53, 50, 0).Index())
            {
                at.Fill(Sign(index, cell.MidX, cell.MidY, 36), 0x4a5a60);
            }
            foreach (var (index, r) in ((float[])[14, 24, 34]).Index()) at.Stroke(Arc(180, 450, r, -150, 120), ((Ink)0x4a5a60), 4);
        }
    });
}
