/*
 * Paints the warm room as one large layer, worked from the back wall to the things nearest the
 * viewer, then adds spots and mostly hidden layers for what can change. PaintInto opens the room
 * and Forbidden does the rest. Answers.Sticks sets both the bars of the growth chart and the
 * heights of the lit sticks, so clue and solved lock cannot drift apart. Devices lends the caps
 * and the housing paint, which makes the small lock match its close-up.
 */
using Coldbloom.Scenes.Ep10;

namespace Coldbloom.Art.Ep10;

/// <summary>Sayle's warm room behind the laboratory's glass.</summary>
sealed class ForbiddenRoom : IPainter
{
    public void PaintInto(Gallery gallery) => Forbidden(gallery.Room("ep10/forbidden", new(1500, 560, 1200)));

    static void Forbidden(Painting room)
    {
        // Casing, soil, glass, spot and open state are all placed on or beside this shape, but the
        // soil, stand and pipes have fixed numbers and do not follow if it moves.
        var bed = Rect(1200, 560, 620, 240, 12);
        room.Layer("room", at =>
        {
            at.Interior(Rect(900, 260, 1200, 560), wall =>
            {
                at.Plating(wall, 300, 280, Material.Painted(0x5a3a2a));
                at.Streaks(wall, 40, ((Ink)0x1a0e08).Alpha(0.35f));
                // The panelling runs from y 600 to 820, the foot of the wall, and the rail painted
                // next covers its upper edge.
                at.Panelling(Rect(wall.Left, 600, wall.Width, 220), 70, Material.Wood(0x4a2e1c));
                at.Fill(Rect(wall.Left, 592, wall.Width, 14), Material.Wood(0x6a4428).Shaded(Paint.Down, 0.2f, -0.2f));
                at.Worn(wall, 1.4f);
            }, floor =>
            {
                at.Boards(floor, 110, Material.Wood(0x4a3020));
                at.Frost(floor, 60, 0.15f);
            },
                ceiling => at.Ribbed(ceiling, 90, Material.Painted(0x3a2a22)));
            // Heavy timber beams under the ceiling.
            foreach (var z in (float[])[150, 550]) at.Box(900, 260, z, 1200, 40, 60, Material.Wood(0x3a2418));
            at.Rug(820, Rect(1130, 260, 740, 420), 0x5a2a22, 0xb08a4a);

            // Sayle's books and jars on shelves on the left; his desk and its lamp on the right.
            at.Shelving(910, 820, 420, 200, 80, [120, 260, 400, 520], Material.Wood(0x3a2418), Material.Wood(0x5a3a22), (shelf, y) =>
            {
                // The shelf numbered 3 is left empty.
                if (shelf == 3) return;
                var x = 920f;
                while (x < 1090)
                {
                    // Both sizes are rolled before the jar branch, so a jar uses up two rolls as
                    // well. Moving this line changes what the later rolls give.
                    var (width, height) = (at.Dice.Between(14, 24), at.Dice.Between(70, 110));
                    // Books advance by at most 26, so the first jar starts at x 1036 or less and
                    // the second, 50 further on, still under 1090. Shelf 1 therefore ends in two
                    // jars.
                    if (shelf == 1 && x > 1010)
                    {
                        at.Jar(x + 22, y, 450, 20, 70, 0x5a7a4a);
                        x += 50;
                        continue;
                    }
                    at.Box(x, y - height, 440, width, height, 60, Material.Cloth(at.Dice.Pick(0x6a2a22, 0x2a4a5a, 0x7a6a3a, 0x3a3a2a)), 1);
                    x += width + 2;
                }
            });
            at.Table(1830, 820, 380, 250, 150, 180, Material.Wood(0x5a3a22), Material.Wood(0x3a2418));
            // The desk stands on 820 and is 150 high, so its top is at 670, the level the papers,
            // mug and lamp all rest on.
            at.OnLevel(670, () =>
            {
                at.Note(Rect(1880, 420, 110, 80), 10);
                at.Note(Rect(1930, 470, 100, 70), -14);
            });
            at.Mug(2040, 670, 470, 46, 0xd8c8a8);
            // The stem rises 150 from the desk to y 520, just above the shade's upper edge at 522.
            // Stem and shade share the depth 420, so they stay joined.
            at.Lathe(1900, 670, 420, Material.Brass, 36, 0, 30, 8, 6, 12, 6, 150);
            at.Facing(420, () =>
            {
                var shade = Poly(1878, 522, 1922, 522, 1938, 556, 1862, 556);
                at.Glowing(() => at.Fill(shade, Paint.Down(0xe8b878, 0xa0602a)));
                at.Glow(1900, 570, 120, 0xffc978, 0.45f);
            });

            at.Solid(bed.Inset(-16), Material.Painted(0x2a2420), 5);
            at.Fill(bed, 0x1a120c);
            at.Fill(Blob(1210, 790, 1300, 752, 1500, 744, 1700, 756, 1810, 790), 0x2e1c10);
            // The glass goes on after the soil, so the soil is seen through it.
            at.Glass(bed);
            at.Solid(Rect(960, 320, 220, 200, 6), Material.Paper, 2);
            foreach (var (stick, height) in Answers.Sticks.Index())
            {
                var x = 990 + 40 * stick;
                // Each bar stands on y 500 and is 25 * (height + 1) tall, so a height of 0 still
                // shows: height 3 gives a bar of 100, with its top at y 400.
                at.Fill(Rect(x - 12, 500 - 25 * (height + 1), 24, 25 * (height + 1)), 0x3a6a9a);
                at.At(x, 345, 0.4f, () => Devices.Cap(at, 0, 0, stick));
            }
            at.Frame(Rect(1900, 330, 160, 120), Material.Wood(0x5a3a22), () => at.Fill(Rect(1910, 340, 140, 100), 0x6a6258));
            at.Tape(990, 322, 50, -20);
            at.Tape(1150, 322, 50, 20);
            at.Pendant(1500, 280, 40, 0xffc978, Material.Brass);
            // The bed's stand and the pipes that warmed it, and the bloom's threads up the wall beside it.
            foreach (var x in (float[])[1220, 1800]) at.Solid(Rect(x - 10, 796, 20, 24, 3), Material.DarkSteel, 1);
            at.Pipe(Material.Copper, 14, 1840, 640, 1880, 640, 1880, 260);
            at.Pipe(Material.Copper, 14, 1840, 700, 1900, 700, 1900, 260);
            at.Mycelium(1830, 806, 180, -60, 30, 4);
            // A coat stand close in on the left, a dark shape against the lamplight.
            at.Rod(Rect(130, 120, 22, 960, 8), Material.Wood(0x2a1a10));
            at.Dome(Circle(141, 118, 16), Material.Wood(0x2a1a10));
            at.Plump(Blob(60, 210, 110, 160, 172, 160, 224, 210, 236, 640, 44, 650), Material.Cloth(0x4a3a2e), 24);
            at.Seam(Line(141, 180, 138, 640), 2);
            // The stick lock stands on the left, clear of the play buttons down the right-hand edge.
            at.Solid(Rect(940, 620, 200, 160, 8), Devices.Housing, 4);
            at.Recess(Rect(955, 660, 170, 105, 6), Material.Painted(0x121a24), 6);
            foreach (var stick in Enumerable.Range(0, 5))
            {
                // The caps are drawn at 0.32 in the same order as in the close-up, 32 apart, so
                // each names the rod beneath it.
                at.At(975 + 32 * stick, 640, 0.32f, () => Devices.Cap(at, 0, 0, stick));
                at.Rod(Around(975 + 32 * stick, 730, 12, 50, 4), Material.Steel);
            }
        });
        room.Layer("sticks-lit", at =>
        {
            foreach (var (stick, height) in Answers.Sticks.Index())
            {
                var x = 975 + 32 * stick;
                at.Glow(x, 760, 16, Ink.Teal, 0.8f);
                // A step of height lifts the lit stick by 6, against 25 on the chart: height 3
                // puts its centre at y 722.
                at.Glowing(() => at.Fill(Around(x, 740 - 6 * height, 12, 50, 4), 0x5ff5d0));
            }
        }).Hidden();
        // The chart, photo and lock spots repeat the numbers of the painted things, so moving one
        // means moving its spot too.
        room.Spot("chart", Rect(960, 320, 220, 200));
        room.Spot("photo", Rect(1900, 330, 160, 120));
        room.Spot("bed", bed);
        // The inset leaves the outer 10 of the bed uncovered as a rim.
        room.Layer("bed-open", at => at.Fill(bed.Inset(10), 0x2a1e14)).Hidden();
        room.Layer("mushroom", at => at.Mushroom(1510, 700, 120, 0, Ink.Black)).Hidden();
        room.Spot("sticks", Rect(940, 620, 200, 160));
        room.Layer("back", at => at.ExitArrow(350, 900, 180)).Area(Around(350, 900, 200, 200));
        room.Ambient(0x6a5040, vignette: 0.7f);
        // The lights are placed by hand over the bed, the chart and lock, the desk and the floor,
        // and do not follow the furniture.
        room.Light(1500, 560, 700, 480, 0xffc978, 1);
        room.Light(1040, 480, 300, 340, 0xffe0b0, 0.45f);
        room.Light(1920, 620, 400, 320, 0xffc978, 0.6f);
        room.Light(1500, 900, 700, 200, 0xffb060, 0.35f);
    }
}
