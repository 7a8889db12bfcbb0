/*
 * Builds the warehouse picture on one room taken from the gallery, as named layers, spots and
 * lights. PaintInto is the way in: its first layer calls Shell, Rack, Motor, Rail and Foreground
 * for the fixed scene, and the layers after it hold parts that are kept separate, such as the
 * crates, hatch, door and fuse. Two states of one thing are two layers over the same area, the
 * second marked hidden. The helpers keep no state but share the room's coordinates, so moving a
 * part means moving its spot, area and light as well.
 */
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>The stores, high and narrow, seen from low down: racks, the crate rail, the lift's motor and a sodium lamp.</summary>
sealed class Warehouse : IPainter
{
    /// <summary>
    /// These bound the back wall, 1660 wide and 690 high. Floor is also the base line for the rack,
    /// motor, table and foreground, but the doorway, the wall stripe and the motor's spot use fixed
    /// numbers that won't follow it.
    /// </summary>
    const float Left = 420, Right = 2080, Ceiling = 90, Floor = 780;

    static readonly Shape Doorway = Rect(450, 380, 200, 400, 6);
    public static readonly Shape Hatch = Rect(1230, 250, 180, 130, 6);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep02/warehouse", new(1300, 620, 1500));
        room.Layer("room", at =>
        {
            Shell(at);
            Rack(at);
            Motor(at);
            at.Table(1040, Floor, 40, 580, 250, 130, Material.Metal(0x6d6a58), Material.DarkSteel, beneath: () =>
            {
                at.Drum(1120, Floor, 90, 150, 0x3b5f3a);
                at.Carton(1400, Floor, 80, 140, 110, 90);
            });
            Rail(at);
            Foreground(at);
        });
        // A spot takes no painter; it only marks something the room layer has drawn. Its numbers
        // are copies: 690 and 370 are the rack's left edge and width.
        room.Spot("shelves", Rect(690, 330, 370, 440));
        room.Spot("pallet", Rect(1900, 500, 200, 150));
        room.Spot("motor", Rect(1640, 300, 250, 480));
        // Both rows have one character for each of the seven places and share an area, so either
        // layer can stand in for the other.
        room.Layer("crates", at => Crates(at, "YYY_BBB")).Area(Rect(1050, 440, 560, 90));
        room.Layer("crates-sorted", at => Crates(at, "BBB_YYY")).Area(Rect(1050, 440, 560, 90)).Hidden();
        room.Layer("hatch", at => at.Solid(Hatch, Olive.Shade(0.1f), 4)).Area(Hatch);
        room.Layer("hatch-open", at => at.Opening(Hatch, 0, 90, Olive, end => at.Fill(end, 0x0b0d0e))).Area(Hatch).Hidden();
        room.Layer("door", Door).Area(Doorway);
        room.Layer("medical-kit", at => at.At(980, 260, 0.34f, () => Items.MedicalKit(at))).Area(Around(980, 262, 120, 100));
        room.Layer("hose", at => at.At(760, 250, 0.42f, () => Items.Hose(at))).Area(Around(760, 245, 150, 130));
        room.Layer("fuse-box", FuseBox).Area(Rect(1930, 260, 140, 170));
        room.Layer("fuse", at => at.At(2000, 350, 0.22f, 90, () => Items.Fuse(at))).Area(Around(2000, 350, 70, 100));
        room.Layer("bloom", at =>
        {
            // The scale's pivot is y 930, so that line stays put and distances from it shrink to
            // 0.35: y 1030 lands at 965. This flattens the growth onto the floor, while the patch
            // below is drawn unsquashed.
            at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.35f, 0, 930), () => at.Mycelium(1700, 930, 420, 180, 150, 11));
            at.BloomPatch(1720, 930, 110, 7);
        }).Area(Rect(1600, 860, 240, 150));
        room.Layer("lamp", at =>
        {
            at.Beam(new(1300, 140), 120, new(1300, 760), 760, 0xffb25a, 0.26f);
            at.Pendant(1300, 130, 70, 0xffb25a, Material.Painted(0x4a4f3a));
        });

        room.Ambient(0x6d6a5c, vignette: 0.68f);
        room.Light(1300, 460, 760, 560, 0xffb25a, 1.2f);
        room.Light(1760, 420, 300, 300, Screen, 0.35f);
        room.Light(1720, 930, 260, 140, Ink.Teal, 0.5f);
        room.Light(550, 560, 300, 360, Amber, 0.5f);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Plating(wall, 330, 230, Material.Painted(0x6b6e58));
                at.Solid(Rect(wall.Left, 600, wall.Width, 14), Material.Painted(0xd9a23a), 1.5f);
                at.Solid(Rect(wall.Left, wall.Bottom - 40, wall.Width, 40), Skirting, 2);
                at.Streaks(wall, 36);
                at.Worn(wall, 1.3f);
            },
            floor =>
            {
                at.Tiles(floor, 420, 300, Material.Stone(0x6a685c));
                at.Stains(floor, 26, Ink.Black.Alpha(0.25f));
                // The floor is painted in its own plane: these lines run from y -50 to 1050, well
                // past the wall's 780. The cast is needed because a bare collection expression has
                // no type to loop over.
                foreach (var x in (float[])[760, 1660]) at.Fill(Around(x, 500, 18, 1100), ((Ink)0xe0b040).Alpha(0.55f));
                at.Scratches(floor, 60);
                at.HazardStripes(Rect(1040, 0, 600, 40), 40);
            },
            ceiling =>
            {
                at.Ribbed(ceiling, 110, Material.Painted(0x3f4236));
                at.Grating(Rect(ceiling.Left, ceiling.Top, ceiling.Width, ceiling.Height), 220, 160, 0x2a2c24, 6);
            });
        at.Fill(Glyphs("S", 1540, 200, 90), ((Ink)0xe3e6e8).Alpha(0.4f));
        at.Fill(Glyphs("1", 1610, 200, 90), ((Ink)0xe3e6e8).Alpha(0.4f));
        at.Pipe(Material.Steel, 24, 420, 150, 2080, 150);
        at.Pipe(Material.Copper, 12, 1900, 170, 1900, 470);
    }

    static void Foreground(Brush at)
    {
        at.Puddle(1040, 920, 190, 26, 0xffb25a);
        at.Pallet(1720, Floor, 380, 300, 200);
        at.Carton(1730, Floor - 32, 400, 140, 120, 110);
        at.Carton(1880, Floor - 32, 420, 130, 90, 100);
        // The base is at Floor - 152: 32 for the pallet, as for the two cartons above, plus the
        // 120 height of the first one, which carries this carton.
        at.Carton(1760, Floor - 152, 410, 120, 80, 90);
        at.Drum(460, Floor, 420, 230, 0x2f6a94);
        at.Chain(2300, -10, 420, 30, Material.DarkSteel);
        at.Cable(-30, 40, 1000, -20, 100, 0x10161b, 14);
    }

    static void Rack(Brush at) => at.Shelving(690, Floor, 30, 370, 110, [60, 220, 380, 540], Material.Painted(0x8a5a2a), Material.Painted(0x9a9a8a),
        (shelf, y) =>
        {
            // This leaves only the callback for the fourth shelf, which stays empty; the other
            // shelves are still filled.
            if (shelf == 3) return;
            for (var x = 705f; x < 1020;)
            {
                // The width is cut so that nothing passes 1050, just inside the rack's right edge
                // at 1060. At x 1000 the item gets 50 at most, and the next x is over 1020, which
                // ends the loop.
                var width = Math.Min(at.Dice.Between(70, 110), 1050 - x);
                if (shelf == 0) at.Drum(x + width / 2, y, 60, 120, 0x6b4a2a);
                else at.Carton(x, y, 40, width, at.Dice.Between(70, 120), 90);
                x += width + at.Dice.Between(8, 20);
            }
        });

    static void Rail(Brush at)
    {
        // The box starts at depth 60 and is 70 deep, so its front lies at 130, the depth given to
        // Facing for the rollers and numerals. Change one and the other must follow.
        at.Box(1040, 510, 60, 580, 20, 70, Material.Metal(0x8a8f94));
        at.Facing(130, () =>
        {
            foreach (var x in Spread(1070, 1590, 14)) at.Solid(Circle(x, 520, 8), Material.Chrome, 2);
            foreach (var (slot, x) in Spread(1090, 1570, 7).Index()) at.Fill(Glyphs($"{slot + 1}", x, 552, 20), 0xf3ead8);
        });
    }

    /// <summary>The crates on the rail, as a row of seven places: Y yellow, B blue, _ empty.</summary>
    public static void Crates(Brush at, string row)
    {
        // Zip stops at the shorter side, so characters after the seventh are dropped and a short
        // row leaves its last places bare. Any character but Y and _ is drawn as a blue crate.
        foreach (var (place, x) in row.Zip(Spread(1050, 1530, 7)))
        {
            if (place == '_') continue;
            var yellow = place == 'Y';
            // Top 444 plus height 66 gives 510, the top of the rail, so the crate rests on it;
            // depth 80 plus 50 gives the 130 used below.
            at.Box(x, 444, 80, 70, 66, 50, yellow ? Yellow : Blue);
            at.Facing(130, () =>
            {
                at.Worn(Rect(x, 444, 70, 66), 1.4f);
                at.Fill(yellow ? Arrow(x + 35, 477, 20) : Arrow(x + 35, 477, 20, 180), 0x1b1d20);
            });
        }
    }

    static void Motor(Brush at)
    {
        at.Box(1640, 300, 40, 250, Floor - 300, 90, Panel);
        at.Facing(130, () =>
        {
            var front = Rect(1640, 300, 250, Floor - 300);
            at.Worn(front, 1.2f);
            at.Display(Rect(1690, 340, 150, 80, 6), 0x0f2b33, () => at.Glowing(() => at.Fill(Around(1765, 380, 110, 40, 4), Screen.Alpha(0.35f))));
            at.LiftMark(1765, 450, 20);
            at.Louvres(Rect(1670, 560, 190, 140), 7);
            at.HandWheel(1765, 500, 18, Material.Painted(0xc4452e), 4);
        });
        at.Cable(1760, 300, 1760, 150, 10, 0x16191c, 10);
    }

    static void FuseBox(Brush at)
    {
        at.Prism(Rect(1930, 260, 140, 170, 8), 0, 18, Panel);
        at.Recess(Rect(1950, 290, 100, 120, 4), Material.Rubber, 6);
        // The clips sit 30 either side of 2000, where PaintInto centres the separate fuse layer.
        foreach (var x in (float[])[1970, 2030]) at.Solid(Around(x, 350, 16, 90, 3), Material.Plastic(0xe8e2d0), 2);
        at.WarningSign(2000, 246, 14);
    }

    static void Door(Brush at)
    {
        at.Solid(Doorway.Inset(-18), Material.DarkSteel, 3, 8);
        at.Opening(Doorway, 0, 200, Concrete, end => at.Fill(end, Paint.Down(0x8a8070, 0x3a3630)), () => at.Glow(550, 500, 160, Amber, 0.5f));
        at.ExitArrow(550, 330, 180);
    }
}
