/*
 * Paints a storeroom in perspective and hangs it in a gallery as a painting built from layers,
 * spots and lights. PaintInto calls Hang, which makes the room, gives each layer a callback that
 * passes its brush to the helpers below, then adds the spots and lights and returns the painting.
 * The helpers agree with one another and with Hang only through the four room constants and
 * through repeated numbers, so a prop, its spot and its light have to be moved together.
 */
using Coldbloom.Scenes.Ep05;
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The shelter's stores: a long concrete vault under two flickering tubes, racked on both sides, seen from its low end.</summary>
sealed class Warehouse : IPainter
{
    /// <summary>
    /// Edges of the back wall, 780 wide and 370 high. Y grows downward, so a prop of height h
    /// standing on the floor has its top at FloorY - h.
    /// </summary>
    const float Left = 860, Right = 1640, Ceiling = 330, FloorY = 700;

    public void PaintInto(Gallery gallery) => Hang(gallery, "ep05/warehouse", brightness: 1);

    /// <summary>The room under lamps turned up or down; another episode may hang it again, dimmer.</summary>
    public static Painting Hang(Gallery gallery, string name, float brightness)
    {
        var room = gallery.Room(name, new(1250, 520, 1500));
        room.Layer("room", at =>
        {
            Walls(at);
            SideRacks(at);
            BayRack(at);
            Workbench(at);
            Cleaner(at);
            Door(at);
            Foreground(at);
        });
        room.Layer("locker", at => Locker(at, isOpen: false));
        // Both states come from one method, so they share the same outline; the open one starts
        // hidden.
        room.Layer("locker-open", at => Locker(at, isOpen: true)).Hidden();
        room.Layer("intercom", at => Intercom(at, isOpen: false));
        room.Layer("intercom-open", at => Intercom(at, isOpen: true)).Hidden();
        room.Layer("tubes", at =>
        {
            at.TubeLight(1050, 350, 180, Tube);
            at.TubeLight(1450, 350, 180, Tube);
        });

        // Spots are fixed rectangles, not derived from the props. This one spans x 930 to 1570,
        // the same as the rack in BayRack, and ends at FloorY.
        room.Spot("shelves", Rect(930, 380, 640, 320));
        room.Spot("workbench", Rect(628, 440, 282, 170));
        room.Spot("cleaner", Rect(1373, 322, 371, 516));
        room.Spot("door", Around(625, 760, 150, 150));
        // The red box and the crate can be picked only under this exact name; a room hung under
        // another name still shows them but gets no spots for them.
        if (name == "ep05/warehouse")
        {
            room.Spot("red-box", Rect(372, 444, 188, 92));
            room.Spot("crate", Rect(330, 660, 215, 200));
        }
        // Brightness dims the ambient ink and all four lights: at 1 the ink is darkened by 0, at
        // 0.5 by 0.5, while the first light drops from 1.1 to 0.55. The tubes layer takes no
        // account of it.
        room.Ambient(((Ink)0x4a5a58).Darker(1 - brightness), vignette: 0.7f);
        room.Light(1250, 500, 800, 500, Tube, 1.1f * brightness);
        room.Light(620, 760, 520, 420, Lamplight, 0.7f * brightness);
        room.Light(1900, 720, 520, 420, 0xc8f0e0, 0.55f * brightness);
        room.Light(1260, 900, 420, 200, Ink.Teal, 0.3f * brightness);
        return room;
    }

    static void Walls(Brush at) => at.Interior(
        Rect(Left, Ceiling, Right - Left, FloorY - Ceiling),
        wall =>
        {
            at.Plating(wall, 130, 90, Concrete);
            at.Stains(wall, 12, Ink.Black.Alpha(0.25f));
            at.Streaks(wall, 24, Ink.Black.Alpha(0.3f));
        },
        floor =>
        {
            at.Tiles(floor, 260, 260, Material.Stone(0x5a605a));
            at.HazardStripes(Rect(Left + 20, 60, 40, 900), 40);
            at.HazardStripes(Rect(Right - 60, 60, 40, 900), 40);
            at.Stains(floor, 18, Ink.Black.Alpha(0.25f));
        },
        ceiling => at.Ribbed(ceiling, 90, Material.Stone(0x4a504a)));

    static void SideRacks(Brush at)
    {
        // Deep racks run down both sides of the aisle, stocked with cartons and drums.
        foreach (var (x, width) in new[] { (Left + 10, 150f) })
        {
            at.Shelving(x, FloorY, 120, width, 380, [90, 200, 310], Rack, Material.Painted(0xc98a3a), (_, y) =>
            {
                // Cartons are laid along the rack's depth, each starting past the last one's depth
                // plus a gap. A step is 76 to 140, so a shelf gets three to five cartons and none
                // overlap.
                for (var z = 140f; z < 480;)
                {
                    var depth = at.Dice.Between(70, 120);
                    at.Carton(x + 10, y, z, width - 20, at.Dice.Between(60, 90), depth);
                    z += depth + at.Dice.Between(6, 20);
                }
            });
        }
    }

    static void BayRack(Brush at)
    {
        // Nine bays on the back wall; the crates with the console's signs stand in the bays of their digits.
        at.Shelving(930, FloorY, 0, 640, 90, [10, 110, 210, 310], Rack, Material.Painted(0xc98a3a), (shelf, y) =>
        {
            // The fourth level carries neither bay labels nor goods.
            if (shelf == 3) return;
            for (var column = 0; column < 3; column++)
            {
                // Bays count from shelf 2 down to shelf 0: shelf 2 holds 1 to 3, and shelf 0,
                // column 2 gives 2 * 3 + 2 + 1 = 9.
                var bay = (2 - shelf) * 3 + column + 1;
                var x = 950 + column * 210f;
                at.Facing(90, () =>
                {
                    at.Solid(Rect(x + 2, y - 34, 30, 28, 4), Enamel, 1);
                    at.Fill(Glyphs($"{bay}", x + 17, y - 12, 20), 0x1a1a14);
                });
                // The position of the bay in SignBays is the number of the sign to draw, so
                // reordering that array changes which crate bears which sign. A bay not listed
                // gives -1 and gets a plain carton.
                var sign = Array.IndexOf(Answers.SignBays, bay);
                if (sign < 0)
                {
                    at.Carton(x + 40, y, 20, 120, 70, 60);
                    continue;
                }
                at.Crate(x + 40, y, 14, 130, 80, 70, Material.Wood(0xa07a4a));
                // Depth 84 is the crate's front, 14 + 70, and the sign is centred on it: 40 + 130
                // / 2 = 105 across and half of 80 up. Resize the crate and these must follow.
                at.Facing(84, () => at.Sign(sign, x + 105, y - 40, 44, 0x1a1410));
            }
        });
    }

    static void Workbench(Brush at)
    {
        at.Table(720, FloorY, 560, 300, 170, 160, Material.Wood(0x7a5a34), Material.DarkSteel, () =>
            at.Crate(740, FloorY, 590, 120, 90, 100, Material.Wood(0x8a6a44)));
        at.Box(760, 480, 600, 90, 50, 60, Material.Painted(0x9a2f24));
        at.Cylinder(920, 530, 640, 26, 40, Material.Steel);
        // The bench top is at 700 - 170 = 530; the note lies on it, and the box above ends there
        // too, at 480 + 50.
        at.OnLevel(530, () => at.Note(Rect(840, 570, 60, 50), 10));
    }

    static void Cleaner(Brush at)
    {
        at.Box(1330, 490, 520, 200, 210, 130, Material.Painted(0xd8d0b8), 6);
        // The front panel is drawn at 520 + 130 = 650, the near face of the box, so a change to
        // its depth must be matched here.
        at.Facing(650, () =>
        {
            at.Display(Rect(1342, 502, 90, 56, 5), Screen);
            at.Recess(Rect(1446, 512, 70, 36, 4), Material.Rubber, 5);
            at.Grating(Rect(1348, 580, 164, 100), 14, 100, 0x5a605a, 3);
            at.Led(1505, 565, 5, Ink.Teal);
        });
        // Runs from the top of the cleaner up to the ceiling line at 330.
        at.Pipe(Material.Steel, 16, 1430, 490, 1430, 330);
    }

    static void Locker(Brush at, bool isOpen)
    {
        at.OnSide(Right, () =>
        {
            var door = Rect(560, 380, 150, 320, 6);
            at.Shadow(door.Inset(-8), 12, 0.55f);
            if (isOpen)
            {
                at.Recess(door, Material.DarkSteel, 16);
                at.Solid(Rect(575, 500, 120, 12), Material.Steel, 2);
            }
            else
            {
                at.Solid(door, Material.Painted(0x3a6a5a), 4);
                at.Louvres(Rect(580, 400, 110, 50), 5);
                at.Recess(Around(635, 560, 80, 80, 40), Material.Rubber, 4);
                foreach (var (angle, ink) in new[] { (0f, Red), (120f, Green), (240f, Purple) })
                {
                    // Three dots stand 120 degrees apart, 24 from the centre. With a radius of 10
                    // they reach 34, inside the recess's 40, and do not touch.
                    var p = Polar(635, 560, 24, angle - 90);
                    at.Fill(Circle(p.X, p.Y, 10), ink);
                }
            }
        });
    }

    static void Intercom(Brush at, bool isOpen) => at.OnSide(Left, () =>
    {
        var plate = Rect(560, 400, 90, 140, 8);
        at.Solid(plate, Material.Painted(0x8a8a7a), 3);
        // The hole and the grating take the same circle, so opening the box swaps one for the
        // other; the screws go with the grating, while the plate and key stay.
        if (isOpen)
        {
            at.Recess(Around(605, 450, 60, 60, 30), Material.Rubber, 8);
        }
        else
        {
            at.Grating(Around(605, 450, 60, 60, 30), 8, 60, 0x3a3a34, 3);
            at.Screws(plate, 10, 5);
        }
        at.Key(Around(605, 512, 36, 18, 5), Material.Plastic(0xd8d0b8));
    });

    static void Door(Brush at)
    {
        at.OnSide(Left, () =>
        {
            at.Solid(Rect(860, 230, 320, 480, 20), Material.DarkSteel, 4);
            at.Fill(Rect(880, 250, 280, 460), Paint.Down(0x6a4a2a, 0xc98a4a));
            at.Glow(Rect(880, 250, 280, 460), Lamplight, 0.3f);
        });
        // Down on the floor under the bench, clear of the can opener on its top.
        at.ExitArrow(625, 760, 180);
    }

    static void Foreground(Brush at)
    {
        at.Drum(2100, 1000, 900, 200, 0x2f6a94);
        at.Crate(150, 1060, 1000, 230, 180, 200, Material.Wood(0x8a6a44));
        at.Cable(-20, 30, 1000, 10, 120, 0x10161b, 14);
        at.Cable(1600, -10, 2520, 40, 90, 0x10161b, 14);
        at.Creeping(1260, 700, 260, -90);
        at.BloomPatch(1280, 705, 70, 6);
    }
}
