/*
 * Builds a bedroom painting from painted layers, named clickable spots and lights. PaintInto asks
 * Hang for it at full brightness, and Hang passes a brush to the static helpers, which draw one
 * piece of the room apiece. The radio and the heater are drawn twice, once for either state, with
 * the second version hidden. The helpers share one set of wall and floor constants, but many of
 * their numbers, and those of the spots, are literals that agree only by arithmetic.
 */
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>Sayle's bedroom, seen from the door: a narrow papered room that runs away to the right, lit by a bedside lamp and a painted window.</summary>
sealed class BedRoom : IPainter
{
    /// <summary>
    /// The far wall is 1200 wide and 570 high. Left also places the side wall on which the heater
    /// and doorway are drawn.
    /// </summary>
    const float Left = 700, Right = 1900, Ceiling = 150, FloorY = 720;

    public void PaintInto(Gallery gallery) => Hang(gallery, "ep05/bedroom", brightness: 1);

    /// <summary>The room under lamps turned up or down; another episode may hang it again, dimmer.</summary>
    public static Painting Hang(Gallery gallery, string name, float brightness)
    {
        // The view is centred on (1560, 380) from a distance of 1300, so something at depth z is
        // enlarged by 1300 / (1300 - z) about that point.
        var room = gallery.Room(name, new(1560, 380, 1300));
        room.Layer("room", at =>
        {
            // Later strokes cover earlier ones, so the walls come first, the lamp follows the
            // nightstand it stands on, and the foreground ends the layer.
            Walls(at);
            at.Rug(FloorY, Rect(900, 320, 560, 300), 0x3a4a6a, 0xb8a0d0);
            Wardrobe(at);
            Desk(at);
            at.Bed(1010, FloorY, 20, 400, 500, Material.Wood(0x5a3a20), Material.Cloth(0x6a5a9a));
            Nightstand(at);
            at.Cylinder(1490, 560, 75, 18, 60, Material.Plastic(0x3a4a6a));
            at.Lathe(1490, 500, 75, Material.Cloth(0xffe0a0), 50, 0, 34, 60);
            at.Glow(1490, 480, 180, Lamplight, 0.5f);
            Door(at);
            Foreground(at);
        });
        room.Spot("bed", Rect(1030, 460, 400, 200));
        room.Spot("wardrobe", Rect(1560, 210, 300, 500));
        room.Spot("window", Rect(1130, 230, 250, 180));
        room.Layer("toolbox", Toolbox);
        room.Layer("radio", at => Radio(at, isMended: false));
        // Both radios occupy the same place, so changing state means hiding one layer as the other
        // is shown; the heater pair works likewise.
        room.Layer("radio-mended", at => Radio(at, isMended: true)).Hidden();
        room.Layer("heater", at => Heater(at, isOpen: false));
        room.Layer("heater-open", at => Heater(at, isOpen: true)).Hidden();

        // Spots are measured on the finished picture. The nightstand's front is at depth 130, a
        // scale of about 1.11, so its left edge at 1430 lands near 1415 and its foot at 720 near
        // 758.
        room.Spot("nightstand", Rect(1415, 563, 135, 195));
        room.Spot("door", Around(545, 665, 150, 150));
        room.Spot("lamp", Rect(1433, 442, 106, 131));
        // Later days hang a coat of their own over this one.
        if (name == "ep05/bedroom") room.Spot("coat", Rect(1862, 246, 92, 258));
        // Brightness alters only the ambient ink and the lights, not the painted layers. At 0.5
        // the ink is darkened by 0.5 and the lamp's 1.25 becomes 0.625.
        room.Ambient(((Ink)0x4a4a6a).Darker(1 - brightness), vignette: 0.68f);
        room.Light(1440, 500, 620, 480, Lamplight, 1.25f * brightness);
        // Centred on the window: 1130 + 250 / 2 = 1255 and 230 + 180 / 2 = 320.
        room.Light(1255, 320, 420, 360, 0xb8c8ff, 0.6f * brightness);
        room.Light(1700, 600, 380, 260, Lamplight, 0.45f * brightness);
        room.Light(560, 420, 360, 420, 0xffd890, 0.4f * brightness);
        room.Light(850, 470, 360, 260, Lamplight, 0.5f * brightness);
        return room;
    }

    static void Walls(Brush at) => at.Interior(
        Rect(Left, Ceiling, Right - Left, FloorY - Ceiling),
        wall =>
        {
            at.Fill(wall, Material.Painted(0x8a7aa0).Shaded(Paint.Down, 0.1f, -0.2f));
            foreach (var x in Spread(wall.Left + 30, wall.Right - 30, 20))
            {
                // The stars stop at 540 to stay clear of the rail, which starts at 552.
                foreach (var y in Spread(wall.Top + 40, 540, 6)) at.Fill(Star(x + (y % 2) * 20, y, 8, 3, 4), ((Ink)0xe8d8f0).Alpha(0.35f));
            }
            at.Panelling(Rect(wall.Left, 560, wall.Width, 160), 48, Material.Wood(0x6b4526, upright: true));
            // Drawn after the panelling so that it hides the seam at 560 where paper meets wood.
            at.Solid(Rect(wall.Left, 552, wall.Width, 14), Beam, 2);
            at.Streaks(wall, 16, Ink.Black.Alpha(0.2f));
            at.Worn(wall);
        },
        floor => at.Boards(floor, 90, Floor),
        ceiling => at.Ribbed(ceiling, 120, Shell));

    static void Wardrobe(Brush at)
    {
        at.Box(1560, 210, 0, 300, 510, 130, Material.Wood(0x6b4526, upright: true), 4);
        // A box's front lies at its depth plus its thickness, here 0 + 130. Change either and this
        // must follow, or the doors leave the surface.
        at.Facing(130, () =>
        {
            foreach (var x in new[] { 1575f, 1715f })
            {
                at.Recess(Rect(x, 240, 130, 440, 4), Material.Wood(0x5a3a20, upright: true), 5);
                // The knobs meet near the middle: 1575 + 118 = 1693 on the left door, 1715 + 12 =
                // 1727 on the right.
                at.Dome(Circle(x + (x < 1700 ? 118 : 12), 460, 8), Material.Brass);
            }
        });
        // The "coat" spot in Hang surrounds this shape by about four units, so move them together.
        at.Plump(Blob(1880, 250, 1930, 270, 1950, 420, 1930, 500, 1880, 500, 1865, 420), Material.Cloth(0x3a3a4a), 16);
    }

    static void Desk(Brush at)
    {
        // The writing desk under the window, on the left wall.
        at.Table(715, FloorY, 20, 250, 190, 120, Material.Wood(0x5a3a20), Material.Wood(0x3b2616));
        // The desk is 190 high, which puts its top at 530, where the radio's base also rests (450
        // + 80).
        at.OnLevel(FloorY - 190, () => at.Note(Rect(900, 100, 70, 50), -10));
        at.Frame(Rect(1130, 230, 250, 180), Material.Wood(0xe8e0d0), () =>
        {
            at.Fill(Rect(1130, 230, 250, 180), Paint.Down(0x1a2a5a, 0x6a6ab0));
            at.Glowing(() =>
            {
                foreach (var (x, y) in new[] { (1180, 270), (1260, 250), (1330, 290), (1220, 320) }) at.Fill(Circle(x, y, 2.5f), 0xffffff);
                at.Fill(Circle(1320, 262, 14), 0xfff0d0);
            });
            // The hills come last and outside the glow, so they stay dark and cover the foot of
            // the sky.
            at.Fill(Poly(1130, 380, 1200, 330, 1260, 360, 1320, 320, 1380, 350, 1380, 410, 1130, 410), 0x1a2030);
        });
    }

    static void Toolbox(Brush at)
    {
        at.Box(1425, 650, 300, 170, 70, 100, Material.Painted(0xc03a2a));
        // The box starts at depth 300 and is 100 deep.
        at.Facing(400, () =>
        {
            at.Solid(Around(1510, 664, 100, 10, 5), Material.Steel, 2);
            at.Solid(Around(1510, 686, 26, 14, 3), Material.Chrome, 1.5f);
        });
    }

    static void Nightstand(Brush at)
    {
        at.Box(1430, 560, 20, 120, 160, 110, Material.Wood(0x6b4526));
        at.Facing(130, () => at.DrawerFront(Rect(1440, 590, 100, 60, 3), Material.Wood(0x7a4a2a)));
    }

    static void Radio(Brush at, bool isMended)
    {
        at.Box(760, 450, 60, 190, 80, 70, Material.Plastic(isMended ? 0x6a7a5a : 0x55604a), 8);
        at.Facing(130, () =>
        {
            at.Louvres(Rect(776, 466, 70, 52), 5);
            at.Display(Rect(860, 466, 78, 28, 3), isMended ? Screen : 0x202820);
            at.Knob(900, 512, 10, Material.Chrome);
            if (isMended) at.Solid(Around(950, 480, 14, 50, 4), Material.Chrome, 2);
            else at.Crack(800, 490, 50, 30);
        });
        at.Tube(Line(780, 450, 760, 380), Material.Chrome, 4);
    }

    static void Heater(Brush at, bool isOpen)
    {
        // On the far wall, beside the wardrobe.
        at.OnSide(Left, () =>
        {
            // Horizontal numbers here run along the left wall, as in Door: the heater takes 70 to
            // 220 and the doorway starts at 300.
            var panel = Rect(70, 330, 150, 200, 8);
            at.Shadow(panel.Inset(-6), 10, 0.5f);
            at.Solid(panel, Material.Painted(0xc9c0a8), 3);
            if (isOpen)
            {
                at.Recess(panel.Inset(14), Material.DarkSteel, 6);
                // The wheels behind the glass, grey from across the room: what they want is read in the close-up.
                foreach (var (x, y) in new[] { (115f, 390f), (175f, 390f), (115f, 470f), (175f, 470f) })
                {
                    at.Dome(Circle(x, y, 22), Material.Steel);
                    at.Stroke(Circle(x, y, 12), ((Ink)0x2a2e34).Alpha(0.7f), 3);
                }
            }
            else
            {
                at.Louvres(panel.Inset(16), 7);
                at.Screws(panel, 12, 6);
            }
            // The pipes run from the panel's lower edge, 330 + 200 = 530, to the floor, whether
            // the cover is on or off.
            at.Pipe(Material.Copper, 12, 110, 530, 110, 720);
            at.Pipe(Material.Copper, 12, 180, 530, 180, 720);
        });
    }

    static void Door(Brush at)
    {
        // The doorway back to the living room, on the near left wall.
        at.OnSide(Left, () =>
        {
            at.Solid(Rect(300, 200, 420, 540, 8), Beam, 4);
            at.Fill(Rect(330, 230, 360, 510), Paint.Down(0x4a3020, 0x8a5a34));
            at.Glow(Rect(330, 230, 360, 510), Lamplight, 0.25f);
        });
        // Clear of the warnings that stack above the gauge in the screen's corner.
        at.ExitArrow(545, 665, 180);
    }

    static void Foreground(Brush at)
    {
        at.Box(-40, 860, 700, 380, 260, 200, Material.Wood(0x3b2616));
        at.Cable(1400, -10, 2520, 40, 60, 0x1a1410, 12);
        at.Creeping(1895, 715, 160, -140);
    }
}
