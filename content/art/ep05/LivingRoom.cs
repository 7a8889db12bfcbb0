/*
 * Paints a living room in perspective and gives it the spots, changeable layers and lights that a
 * scene needs. PaintInto hangs it at full brightness, while Hang can be called with another name
 * and brightness and returns the painting. Hang first paints the fixed scenery in one layer
 * through the helpers below, then adds spots, pairs of layers for two states, and lights. Helpers
 * draw on a facing plane, a side wall or a level, each with its own coordinates, whereas most
 * spots are given directly in picture coordinates. Those spots therefore do not follow when a
 * piece of furniture is moved.
 */
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>Sayle's living room: a low wooden room under a vaulted shell, lit by one standing lamp, with a kitchen along its right wall.</summary>
sealed class LivingRoom : IPainter
{
    /// <summary>
    /// The back wall's edges, shared by the walls, the doors, the furniture and the kitchen. The
    /// wall is 1320 wide and 580 high. Right also names the side wall on which the cupboards, tiles
    /// and dispenser are drawn, but many other numbers were worked out from these and must be
    /// changed by hand.
    /// </summary>
    const float Left = 380, Right = 1700, Ceiling = 190, FloorY = 770;

    /// <summary>
    /// Both doors stand on the floor: 420 + 350 and 400 + 370 each give 770, which is FloorY.
    /// </summary>
    static readonly Shape BedDoor = Rect(430, 420, 170, 350, 8), StoresDoor = Rect(1480, 400, 190, 370, 60);

    public void PaintInto(Gallery gallery) => Hang(gallery, "ep05/living-room", brightness: 1);

    /// <summary>The room under lamps turned up or down; another episode may hang it again, dimmer.</summary>
    public static Painting Hang(Gallery gallery, string name, float brightness)
    {
        var room = gallery.Room(name, new(900, 470));
        // The calls run roughly from the far wall towards the viewer, and later ones cover earlier
        // ones. The kitchen is split for this reason: the counter comes early, and what stands on
        // it comes after the hatch and the dispenser.
        room.Layer("room", at =>
        {
            Walls(at);
            Bookshelf(at);
            at.Rug(FloorY, Rect(760, 260, 560, 330), 0x7a2f2a, 0xd9a65a);
            at.Sofa(800, FloorY, 10, 460, 230, Material.Cloth(0x5f7a52), () =>
                at.Facing(200, () => at.Plump(Rect(1120, 580, 90, 70, 20).Turned(-12), Material.Cloth(0xd9a65a), 18)));
            at.Frame(Rect(880, 290, 300, 170), Material.Wood(0x3b2616), () =>
            {
                at.Fill(Rect(880, 290, 300, 170), Paint.Down(0x9ab8d8, 0xf0d8b0));
                at.Fill(Poly(880, 420, 960, 360, 1020, 400, 1100, 340, 1180, 410, 1180, 460, 880, 460), 0x4a6a58);
                at.Fill(Circle(1110, 330, 16), 0xfff2c8);
            });
            Kitchen(at);
            Door(at, BedDoor);
            at.FloorLamp(600, FloorY, 110, 300, Lamplight);
            Desk(at);
            at.Recess(Rect(1240, 210, 180, 60, 6), Material.DarkSteel, 4);
            at.Grating(Rect(1246, 214, 168, 52), 14, 52, 0x6a706a, 4);
            StoreDoor(at);
            Dispenser(at);
            KitchenTop(at);
            Foreground(at);
        });
        room.Spot("sofa", Rect(800, 520, 460, 250));
        // Repeats the rectangle of the picture frame painted above, so the two must be kept equal.
        room.Spot("picture", Rect(880, 290, 300, 170));
        room.Spot("books", Rect(640, 330, 150, 430));
        // Console and terminal each have two full paintings, with the second hidden at first. A
        // change of state needs one shown and the other hidden.
        room.Layer("console", at => Console(at, isOpen: false));
        room.Layer("console-open", at => Console(at, isOpen: true)).Hidden();
        room.Layer("terminal", at => Terminal(at, isOn: false));
        room.Layer("terminal-on", at => Terminal(at, isOn: true)).Hidden();
        room.Layer("spores", at =>
        {
            at.Mist(Rect(1180, 200, 340, 260), 0x9fffe6, 0.3f);
            at.Motes(Rect(1150, 220, 420, 400), 70, Ink.Teal, 3);
        }).Hidden();

        room.Spot("door-bed", Rect(430, 420, 170, 350));
        // Starts 100 above the hatch and ends with it at 770, so that the arrow on the wall at y
        // 318 can be tapped too.
        room.Spot("door-stores", Rect(1480, 300, 190, 470));
        // This is where the dispenser's front lands in the picture once perspective has been
        // applied, not the rectangle used in Dispenser. Moving that one means working these
        // numbers out again.
        room.Spot("dispenser", Rect(1977, 211, 154, 366));
        // The counter right of the hatch, kept clear of the hatch so that a tap on its wheel goes through to the stores.
        room.Spot("kitchen", Rect(1700, 420, 280, 260));
        // The drawers under the counter, below it and clear of the hatch.
        room.Spot("kitchen-drawers", Rect(1690, 690, 170, 160));
        // Its middle is x 574, although the lamp is placed at 600: the lamp stands 110 in front of
        // the back wall, and perspective pushes it outwards from the middle of the view.
        room.Spot("lamp", Rect(463, 351, 222, 445));
        room.Spot("vent", Rect(1240, 210, 180, 60));
        // The note left on the desk, where it lies on the desk's top.
        room.Spot("desk-note", Rect(620, 320, 130, 110).Transformed(room.Space.Level(710)));
        room.Ambient(((Ink)0x6a5a4a).Darker(1 - brightness), vignette: 0.66f);
        room.Light(640, 430, 760, 520, Lamplight, 1.3f * brightness);
        room.Light(1100, 760, 620, 220, Lamplight, 0.6f * brightness);
        room.Light(1800, 420, 420, 340, 0xfff0d0, 0.5f * brightness);
        room.Light(600, 640, 420, 360, Screen, 0.35f * brightness);
        room.Light(1575, 640, 260, 260, Ink.Teal, 0.35f * brightness);

        // The card is taken from the room under its own name only, so hanging it again under
        // another name leaves the card alone.
        if (name == "ep05/living-room") gallery.Card("ep05/card", room, 640, 170, 1500);
        return room;
    }

    /// <summary>
    /// Interior hands each lambda the surface to cover. The lower beam runs from y 744 to 772, just
    /// past the floor line at 770, so that it closes the join between wall and floor.
    /// </summary>
    static void Walls(Brush at) => at.Interior(
        Rect(Left, Ceiling, Right - Left, FloorY - Ceiling),
        wall =>
        {
            at.Panelling(wall, 64, Panel);
            at.Solid(Rect(wall.Left, 560, wall.Width, 16), Beam, 2);
            at.Solid(Rect(wall.Left, 744, wall.Width, 28), Beam, 2);
            at.Streaks(Rect(wall.Left, Ceiling, wall.Width, 200), 20, Ink.Black.Alpha(0.25f));
            at.Worn(wall, 1.2f);
        },
        floor => at.Boards(floor, 96, Floor),
        ceiling =>
        {
            at.Ribbed(ceiling, 140, Shell);
            at.Worn(ceiling, 1.4f);
        });

    /// <summary>
    /// The lambda fills one shelf at a time, with y as the shelf's level; a book is placed at y
    /// minus its height so that it stands on the board.
    /// </summary>
    static void Bookshelf(Brush at) =>
        at.Shelving(640, FloorY, 20, 150, 60, [60, 160, 260, 360], Material.Wood(0x4a2e1a), Material.Wood(0x6b4526), (_, y) =>
        {
            // There is no step in the header because x moves by the width just drawn plus a gap.
            // That is at least 13 and at most 26, so the loop ends after 6 to 11 books. Width,
            // height, colour and gap are drawn from the dice in that order, and reordering them
            // changes which draw feeds which.
            for (var x = 648f; x < 780;)
            {
                var width = at.Dice.Between(12, 22);
                var height = at.Dice.Between(60, 86);
                at.Box(x, y - height, 30, width, height, 40, Material.Cloth(at.Dice.Pick<Ink>(0x7a2f2a, 0x2f4f6a, 0x5f7a52, 0xc9a24a, 0x3b2616)));
                x += width + at.Dice.Between(1, 4);
            }
        });

    /// <summary>
    /// Works from the door's bounds, with the frame 18 larger all round and painted first. The
    /// width follows the door, but the panel heights are fixed: on the 350 high door the lower one
    /// ends 30 above the floor, so a shorter door would need new heights.
    /// </summary>
    static void Door(Brush at, Shape door)
    {
        at.Solid(door.Inset(-18), Beam, 4, 10);
        at.Solid(door, Material.Wood(0x6b4526, upright: true), 4);
        foreach (var panel in new[] { Rect(door.Bounds.Left + 22, door.Bounds.Top + 24, door.Bounds.Width - 44, 130, 4),
                     Rect(door.Bounds.Left + 22, door.Bounds.Top + 180, door.Bounds.Width - 44, 140, 4) })
        {
            at.Recess(panel, Material.Wood(0x5a3a20, upright: true), 4);
        }
        at.Dome(Circle(door.Bounds.Right - 26, door.Bounds.MidY + 10, 10), Material.Brass);
        at.ExitArrow(door.Bounds.MidX, door.Bounds.MidY - 40, 180);
    }

    /// <summary>
    /// Frame, door, wear, then fittings, so that bolts and wheel sit on top of the worn paint. The
    /// window's glow is 10 smaller each way than its recess, which leaves a dark rim of 5.
    /// </summary>
    static void StoreDoor(Brush at)
    {
        at.Solid(StoresDoor.Inset(-22), Material.DarkSteel, 4, 10);
        at.Solid(StoresDoor, Hatch, 6);
        at.Worn(StoresDoor, 1.5f);
        at.Bolts(StoresDoor.Inset(14), 46, 5, Material.Steel);
        at.HandWheel(StoresDoor.Bounds.MidX, 600, 50, Material.Painted(0xb8412e), 4, 12);
        at.Recess(Around(StoresDoor.Bounds.MidX, 470, 70, 40, 6), Material.Rubber, 3);
        at.Glowing(() => at.Fill(Around(StoresDoor.Bounds.MidX, 470, 60, 30, 4), Paint.Down(0x9fd8c8, 0x3a6a5a)));
        // Over the hatch on the wall, clear of its frame: the hatch itself is the way through.
        at.ExitArrow(StoresDoor.Bounds.MidX, 318, 0);
        at.Creeping(1485, 760, 120, -60);
    }

    /// <summary>
    /// The box is 22 deep, and Facing(22) puts the details on its front. The display and keys are
    /// the same in both states; only the bay differs. The alarm lamp belongs to the cover and so
    /// disappears when the bay is open.
    /// </summary>
    static void Console(Brush at, bool isOpen)
    {
        var body = Rect(1290, 300, 160, 220, 8);
        at.Prism(body, 0, 22, Material.Painted(0x4d5a4a));
        at.Facing(22, () =>
        {
            at.Display(Rect(1306, 318, 128, 66, 4), Screen, () =>
            {
                at.Neon(Circle(1336, 350, 14), 0x7fffd4, 3);
                at.Neon(Circle(1402, 350, 14), Ink.Alarm, 3);
            });
            foreach (var x in Spread(1320, 1420, 4)) at.Key(Around(x, 404, 22, 18, 4), Material.Plastic(0xd8d0b8));
            var bay = Rect(1312, 426, 116, 80, 6);
            if (isOpen)
            {
                at.Recess(bay, Material.DarkSteel, 8);
                at.Grating(bay.Inset(8), 10, 64, 0x7a7a6a, 3);
            }
            else
            {
                at.Solid(bay, Material.Painted(0x66735e), 3);
                at.Screws(bay, 12, 5);
                at.Led(1420, 434, 5, Ink.Alarm);
            }
        });
    }

    /// <summary>
    /// The cabinet reaches the right wall, 1580 + 120 = 1700, and the floor, 640 + 130 = 770. The
    /// marble starts 8 further left to overhang it, and the drawers are drawn on the plane at 1580,
    /// the cabinet's front.
    /// </summary>
    static void Kitchen(Brush at)
    {
        // Cupboards and the counter along the right wall; the close-up's devices stand on its top.
        at.OnSide(Right, () =>
        {
            at.Panelling(Rect(30, 300, 330, 250), 40, Material.Wood(0xc9b48a, upright: true));
            at.Solid(Rect(40, 320, 140, 110, 6), Material.Wood(0x8a5a34), 3);
            at.Solid(Rect(200, 320, 140, 110, 6), Material.Wood(0x8a5a34), 3);
        });
        // The tiles must come before the counter: they end at y 630, just below the marble's top
        // at 628, which covers their lower edge.
        KitchenTiles(at);
        at.Box(1580, 640, 20, 120, 130, 320, Material.Wood(0x7a4a2a));
        at.Box(1572, 628, 14, 128, 14, 332, Material.Marble(0xd8d0c0));
        at.OnSide(1580, () =>
        {
            foreach (var z in Spread(40, 250, 3)) at.DrawerFront(Rect(z, 660, 90, 90, 3), Material.Wood(0x8a5a34));
        });
    }

    /// <summary>A tiled splashback on the wall between the cupboards and the counter, so that the corner reads as a kitchen.</summary>
    static void KitchenTiles(Brush at)
    {
        at.OnSide(Right, () =>
        {
            var tiles = Rect(30, 440, 330, 190);
            at.Fill(tiles, 0xd8e4dc);
            foreach (var x in Spread(30, 360, 9)) at.Stroke(Line(x, 440, x, 630), ((Ink)0x7a8a80).Alpha(0.7f), 2);
            foreach (var y in Spread(440, 630, 6)) at.Stroke(Line(30, y, 360, y), ((Ink)0x7a8a80).Alpha(0.7f), 2);
            at.Worn(tiles, 0.6f);
        });
    }

    /// <summary>
    /// These things stand on the marble at y 628; the box shows how, with its top at 600 and a
    /// height of 28. The third number is the distance from the back wall, so a larger one is nearer
    /// the viewer.
    /// </summary>
    static void KitchenTop(Brush at)
    {
        // Seen from the room: the sink's tap, the hot plate and the waffle iron.
        at.Cylinder(1620, 628, 60, 26, 8, Material.DarkSteel);
        at.Cylinder(1620, 628, 200, 34, 10, Material.Steel);
        at.Box(1592, 600, 230, 60, 28, 70, Material.Painted(0x9a2f24));
        at.Tube(Curve(1640, 620, 1644, 560, 1620, 548), Material.Chrome, 8);
        KitchenCorner(at);
    }

    /// <summary>What makes the counter a kitchen from across the room: a tall tap over the sink, and a kettle.</summary>
    static void KitchenCorner(Brush at)
    {
        at.Facing(70, () =>
        {
            at.Tube(Curve(1664, 612, 1664, 566, 1684, 556, 1698, 574), Material.Chrome, 7);
            foreach (var x in new[] { 1650f, 1678 }) at.Dome(Circle(x, 604, 7), Material.Chrome);
        });
        at.Facing(300, () =>
        {
            at.Tube(Curve(1664, 598, 1650, 588, 1644, 574), Material.Chrome, 6);
            at.Tube(Arc(1690, 584, 15, -150, 150), Material.Rubber, 5);
        });
        // The pot is turned from pairs of radius and height, from 20 at its foot to 4 at height
        // 40. It comes after the spout and handle, at the same depth of 300, so that the body
        // covers their inner ends.
        at.Lathe(1676, 614, 300, Material.Chrome, 20, 0, 24, 12, 21, 30, 10, 37, 4, 40);
    }

    /// <summary>
    /// On a side wall the first coordinate is the distance from the back wall, not x. The front
    /// starts at 360, exactly where the cupboards' panelling and the tiles end (30 + 330).
    /// </summary>
    static void Dispenser(Brush at) => at.OnSide(Right, () =>
    {
        var front = Rect(360, 300, 130, 240, 8);
        at.Shadow(front.Inset(-8), 12, 0.5f);
        at.Solid(front, Enamel, 4);
        at.Worn(front, 1.3f);
        at.Display(Rect(374, 320, 102, 80, 4), Screen, () => at.Neon(Around(425, 360, 56, 6), 0x7fffd4, 3));
        foreach (var y in Spread(420, 460, 2)) at.Key(Around(425, y, 70, 14, 4), Material.Plastic(0x5f7a52));
        at.Recess(Rect(378, 480, 96, 46, 6), Material.Rubber, 8);
    });

    /// <summary>
    /// The desk's top is at 880 - 170 = 710, the level used for the mug, the note and the note's
    /// spot in Hang. If the height changes, all of these must follow.
    /// </summary>
    static void Desk(Brush at)
    {
        at.Table(600, 880, 300, 400, 170, 200, Material.Wood(0x5a3a20), Material.Wood(0x3b2616), () =>
            at.Box(630, 760, 330, 150, 110, 150, Material.Wood(0x4a2e1a)));
        at.Mug(960, 710, 420, 40, 0xd8d0b8);
        at.OnLevel(710, () => at.Note(Rect(640, 340, 90, 70), 14));
    }

    /// <summary>
    /// The case stands on the desk, 560 + 150 = 710, and its front is at depth 360 + 120 = 480,
    /// hence Facing(480). On or off changes only the display's contents and the lamp's colour.
    /// </summary>
    static void Terminal(Brush at, bool isOn)
    {
        at.Box(700, 560, 360, 230, 150, 120, Material.Plastic(0xc9c0a8), 8);
        at.Box(760, 706, 380, 110, 10, 80, Material.Plastic(0xb0a890));
        at.Facing(480, () =>
        {
            var glass = Rect(716, 576, 198, 118, 10);
            if (isOn)
            {
                at.Display(glass, Screen, () =>
                {
                    // The five blocks are joined into one shape, so they are lit by a single neon
                    // call.
                    at.Neon(Group(Spread(740, 890, 5).Select(x => Around(x, 650, 18, 26, 3))), 0x7fffd4, 3);
                    CameraMark(at, 760, 606, ((Ink)0x0a1210).Alpha(0.7f));
                });
            }
            else at.Display(glass, 0x1a2422, () => CameraMark(at, 815, 640, ((Ink)0x5ff5d0).Alpha(0.22f)));
            at.Led(900, 700, 4, isOn ? Ink.Teal : Ink.Alarm);
        });
    }

    /// <summary>
    /// At depth 560 the box is nearer than the terminal's front at 480 or the dispenser's edge at
    /// 490, so this must stay the last call in the room layer.
    /// </summary>
    static void Foreground(Brush at)
    {
        at.Box(1900, 900, 560, 400, 200, 180, Material.Cloth(0x4a3a2a));
        at.Cable(-20, 40, 700, 20, 90, 0x1a1410, 12);
        at.Cable(1500, 10, 2520, 50, 70, 0x1a1410, 14);
    }
}
