/*
 * Paints the root chamber's wide view and, from the same call, its cutscene picture, its card and
 * two close-ups. PaintInto adds the room's layers from back to front, sets its lights, then hands
 * a fresh painting to each of Sleeping, Door and Device, while the card is made from the room
 * itself. Within a layer, later strokes cover earlier ones, so the order of calls decides what
 * lies behind the roots and what they grow over. Things that can change, such as the door, the
 * gauges, the knobs and what sits in the port, have named layers of their own, apart from the
 * fixed background. Door's fixed slots and its movable parts share the Tracks array, and the rest
 * is placed by plain pixel coordinates that must be kept in step by hand.
 */
namespace Coldbloom.Art.Ep12;

/// <summary>
/// B1, the root chamber, seen from its door: a cave of teal roots grown into one great knot, Ilse asleep in the middle of
/// it under an old heat lamp, the feeder plugged into the root on the right, and the door's three spring switches.
/// </summary>
sealed class RootChamber : IPainter
{
    /// <summary>
    /// The order of the layers matters: the sleeper goes over the finished knot, the lamp's beam
    /// over her, and the bloom last over the floor. Lights follow the layers, and the other
    /// pictures come after the room because the card needs it.
    /// </summary>
    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/root-chamber", new(1250, 540));
        room.Layer("room", at =>
        {
            at.Fill(Rect(0, 0, 2496, 1080), Paint.Radial(0x0e3a34, 0x06181a, 0x020606));
            at.Glow(Oval(1250, 600, 1000, 500), Tower.Glow, 0.3f);
            // The cave: roots from every edge reaching in towards the knot, the farther the fainter.
            foreach (var rank in Enumerable.Range(0, 3))
            {
                // Each rank has more roots than the one before, 14, 18 and 22, starting nearer the
                // middle. The directions stop at 345 because 360 would be the same as 0 again.
                foreach (var angle in Spread(0, 345, 14 + rank * 4))
                {
                    var turn = angle + at.Dice.Within(8);
                    var from = Polar(1250, 620, 1500 - rank * 300, turn);
                    // Adding 180 turns the root back towards the middle it was measured from, give
                    // or take the dice. Rank 0 starts 1500 out and runs 700, rank 2 starts 900 out
                    // and runs 460, so they end roughly 800 and 440 short and leave the centre
                    // free for the knot. Width falls from 90 to 46 while the last value rises from
                    // 0.4 to 0.9.
                    at.Root(from, turn + 180 + at.Dice.Within(20), 700 - rank * 120, 90 - rank * 22, 0.4f + rank * 0.25f);
                }
            }
            at.Mycelium(1250, 620, 900, -90, 180, 12);
            // The outer colour is the same kind of dark with no opacity, so the floor melts into
            // the cave without a visible rim.
            at.Fill(Oval(1250, 1020, 1400, 200), Paint.Radial(0x0c2a26, ((Ink)0x040c0c).Alpha(0)));
            at.Mist(Rect(0, 420, 2496, 660), Tower.Glow, 0.18f);
            at.Motes(Rect(200, 100, 2100, 900), 260, Tower.Glow, 3);
            // The doorway Wren came through, its steel lip at the frame's edges.
            at.Fill(Rect(0, 0, 240, 1080), Paint.Across((Ink)0x020404, ((Ink)0x020404).Alpha(0)));
            at.Fill(Rect(2256, 0, 240, 1080), Paint.Across(((Ink)0x020404).Alpha(0), (Ink)0x020404));
            // Both posts overhang the 2496-wide picture by 20, from -20 to 70 and from 2426 to
            // 2516, so their outer edges fall outside the frame.
            at.Rod(Rect(-20, 0, 90, 1080), Tower.Steel.Shade(-0.5f), upright: true);
            at.Rod(Rect(2426, 0, 90, 1080), Tower.Steel.Shade(-0.5f), upright: true);

            // The glow goes down before the knot, so the thick roots stand out against it instead
            // of being washed over by it.
            at.Glow(1250, 660, 520, Tower.Glow, 0.5f);
            // The great knot: thick roots twisting in from all round and down into the cradle where she lies.
            foreach (var angle in Spread(190, 350, 9))
            {
                // The start is 1000 from the middle and the root is 900 long, so it stops about
                // 100 short. Angles 190 to 350 are the upper half, since y grows downwards; the
                // next loop fills the lower half with fewer, thinner roots.
                var from = Polar(1250, 700, 1000, angle + at.Dice.Within(6));
                at.Root(from, angle + 180 + at.Dice.Within(14), 900, 90, 1);
            }
            foreach (var angle in Spread(20, 160, 6))
            {
                var from = Polar(1250, 760, 900, angle + at.Dice.Within(6));
                at.Root(from, angle + 180 + at.Dice.Within(14), 800, 80, 0.8f);
            }
            at.Fill(Oval(1240, 760, 400, 110), Paint.Radial(0x2a7a6a, 0x0e3a32, ((Ink)0x04120f).Alpha(0)));
        });
        room.Layer("ilse", at =>
        {
            at.Ilse(990, 736, 1.35f);
            // Drawn after her so that they cross over her. This one climbs from x 880 to about
            // 1160 and the next comes back from 1600 to about 1290, leaving a gap between their
            // tips.
            at.Root(new(880, 800), -20, 300, 40, 1, 0);
            at.Root(new(1600, 810), 195, 320, 44, 1, 0);
            at.Mycelium(1000, 740, 200, -160, 40, 5);
        }).Area(Rect(850, 620, 660, 180));
        room.Layer("lamp", at =>
        {
            // An old heat lamp on a stand, angled down over her: the one warm thing down here.
            at.Tube(Line(900, 1000, 880, 330), Material.DarkSteel, 14);
            at.Tube(Line(880, 330, 990, 380), Material.DarkSteel, 10);
            at.Tube(Line(820, 1000, 980, 1000), Material.DarkSteel, 12);
            at.Root(new(760, 1060), -70, 260, 26, 0.8f, 0);
            at.Solid(Poly(960, 330, 1110, 380, 1080, 460, 940, 410), Material.Painted(0x6a4a2a), 3);
            at.Solid(Poly(960, 330, 1110, 380, 1100, 400, 955, 350), Material.Painted(0x8a6a3a), 2);
            // The bulb is turned by 20 to match the shade, whose upper edge drops 50 over 150,
            // about 18 degrees. Tilting the shade means moving the bulb, the beam and the glow as
            // well.
            at.Glowing(() => at.Fill(Oval(1020, 432, 60, 22).Turned(20), Paint.Radial(0xfff0d0, 0xffa060, 0xff6a3a)));
            at.Beam(new(1020, 440), 100, new(1120, 760), 380, 0xffa060, 0.3f);
            at.Glow(1040, 470, 260, 0xff8a50, 0.8f);
        }).Area(Rect(820, 300, 300, 720));
        // Everything inside is written 110 to the right of where it shows: the cabinet's left edge
        // at 1700 appears at 1590. The Area at the end is outside the shift and uses room
        // coordinates, as does the pale light at 1680, so a change to the shift must be carried
        // over to both.
        room.Layer("device", at => at.Through(SkiaSharp.SKMatrix.CreateTranslation(-110, 0), () =>
        {
            // The feeder: a steel cabinet the roots have grown into and over, its port open to the heart of the culture.
            at.Shadow(Rect(1620, 880, 380, 50), 24, 0.8f);
            // This root comes before the cabinet and so passes behind it; the ones that grow over
            // the steel are drawn after it.
            at.Root(new(2000, 420), 160, 420, 60, 0.9f, 1);
            at.Box(1700, 540, 120, 270, 320, 160, Tower.Steel);
            // The 280 equals the 120 and 160 given to the box, and the front rectangle repeats its
            // 1700, 540, 270 and 320. Resize the box and these have to follow.
            at.Facing(280, () =>
            {
                var front = Rect(1700, 540, 270, 320);
                at.Worn(front, 2);
                at.Stains(front, 10, ((Ink)0x2a1a0e).Alpha(0.4f));
                at.Screws(front, 14, 6);
                at.Louvres(Rect(1720, 800, 120, 40), 4);
                at.Display(Rect(1730, 570, 140, 60, 6), 0x06100e, () => at.Glowing(() => at.Stroke(Curve(1740, 600, 1770, 580, 1800, 610, 1840, 590, 1860, 600), Tower.Glow, 3)));
                at.Led(1900, 590, 8, Ink.Amber);
                at.Led(1930, 590, 8, Tower.Glow);
                at.Recess(Circle(1835, 720, 56), Material.DarkSteel, 10);
                // The brass line is 8 thick about radius 62, so it covers 58 to 66 and just clears
                // the recess of 56. The bright disc of 42 leaves a dark rim inside that recess.
                at.Stroke(Circle(1835, 720, 62), Material.Brass.Ink, 8);
                at.Fill(Circle(1835, 720, 42), Paint.Radial(0xc8fff0, 0x5ff5d0, 0x0e3a34));
                at.Glow(1835, 720, 90, Tower.Glow, 0.6f);
            });
            at.Pipe(Tower.Steel, 36, 1700, 820, 1600, 820, 1520, 770);
            at.Cable(1700, 600, 1560, 760, 60, 0x0a0d0e, 12);
            // Roots over its top and down its side, and one into its port.
            at.Root(new(1560, 520), 10, 420, 46, 1, 1);
            at.Root(new(2040, 900), -150, 330, 50, 1, 1);
            // This is the root that feeds the port: 180 long at a slight upward slant, it ends
            // near 1817, 729, just beside the port's centre at 1835, 720.
            at.Root(new(1640, 760), -10, 180, 28, 1, 0);
            at.Root(new(2060, 640), 175, 300, 34, 1, 1);
            at.Root(new(1880, 480), 100, 420, 30, 1, 1);
            at.Mycelium(1720, 860, 220, -140, 40, 5);
        })).Area(Rect(1530, 480, 420, 460));
        room.Layer("back", at => at.ExitArrow(700, 980, 180));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(1060, 960, 110, 9);
            at.BloomPatch(1760, 990, 80, 6);
        }).Area(Rect(880, 840, 360, 180));

        room.Ambient(0x2e6a60, vignette: 0.75f);
        room.Light(1250, 620, 700, 500, Ink.Teal, 0.8f);
        // The warm light sits over the lamp and the sleeper, against the teal of the knot, so the
        // painted beam seems to light the scene.
        room.Light(1080, 480, 360, 320, 0xff9a60, 1);
        room.Light(1680, 700, 300, 300, 0xbff5ea, 0.4f);

        Sleeping(gallery.CutScene("ep12/root"));
        // The card takes the room painting itself rather than a picture of its own, so changes to
        // the room's look reach it too.
        gallery.Card("ep12/card", room, 560, 180, 1380);
        Door(gallery.CloseUp("ep12/root-door"));
        Device(gallery.CloseUp("ep12/last-device"));
    }

    /// <summary>Close over her in the knot: her face, her white hair threaded with teal, the roots holding her.</summary>
    static void Sleeping(Painting picture)
    {
        picture.Layer("picture", at =>
        {
            at.Fill(picture.All, Paint.Radial(0x14463e, 0x06181a, 0x020606));
            // Background roots, starting 1500 out and running 900, so they end about 600 from the
            // middle and stay behind the bed and the figure.
            foreach (var angle in Spread(0, 340, 18))
            {
                var from = Polar(1248, 560, 1500, angle + at.Dice.Within(8));
                at.Root(from, angle + 180 + at.Dice.Within(14), 900, 120, 0.6f);
            }
            at.Glow(Oval(1150, 560, 900, 420), Tower.Glow, 0.45f);
            // The bed the roots have made for her, thick and knotted under her and arching over.
            at.Fill(Blob(-100, 760, 600, 700, 1400, 720, 2600, 690, 2600, 1200, -100, 1200), Paint.Down(0x16463e, 0x06181a));
            // Listed from the lowest and thickest to the highest and thinnest, so each row
            // overlaps the one below it and the bed seems to recede.
            foreach (var (y, width) in new[] { (1120f, 240f), (1040, 200), (960, 170), (880, 140), (800, 110), (760, 80) })
            {
                // The left roots run from -200 to about 1700 and the right ones from 2700 back to
                // about 900, so they overlap between those points and no gap opens under her. The
                // angles -6 and 186 mirror each other, and both rise towards the middle.
                at.Root(new(-200, y + at.Dice.Within(30)), -6 + at.Dice.Within(6), 1900, width, 1, 1);
                at.Root(new(2700, y + at.Dice.Within(30)), 186 + at.Dice.Within(6), 1800, width, 1, 1);
            }
            at.Fill(Oval(1100, 720, 1200, 120), Paint.Radial(Tower.Glow.Alpha(0.35f), Tower.Glow.Alpha(0)));
            at.Root(new(-100, 100), 20, 1200, 110, 0.7f, 2);
            at.Root(new(2600, 60), 160, 1100, 100, 0.7f, 2);
            // She has to come after the bed and before the roots that follow, or she would be
            // either buried or lying on top of the knot.
            at.IlseClose(860, 540, 1.45f);
            // The knot closes over her from the waist down.
            foreach (var (fromY, angle, width) in new[] { (140f, 110f, 150f), (1200, -100, 170), (60, 80, 120), (1180, -80, 140) })
            {
                // Two roots come down from the top and two up from below the frame. The width also
                // sets the shift: 120 starts near x 1700, 150 near 1820 and 170 near 1900, so the
                // thickest ones stay farthest from her face.
                at.Root(new(1700 + at.Dice.Within(80) + (width - 120) * 4, fromY), angle, 1200, width, 0.8f, 1);
            }
            at.Root(new(1500, 900), -100, 400, 40, 1, 0);
            at.Root(new(2100, 900), -120, 380, 36, 1, 0);
            at.Mycelium(560, 760, 500, -170, 50, 8);
            // The heat lamp's rim at the top of the frame, and its warmth on her face.
            at.Solid(Poly(480, -40, 1060, -40, 1000, 90, 540, 60), Material.Painted(0x6a4a2a), 4);
            // Turned by 4 to lie along the lamp's lower edge, which drops 30 over 460, with its
            // centre at that edge's midpoint.
            at.Glowing(() => at.Fill(Oval(770, 74, 220, 26).Turned(4), Paint.Radial(0xfff0d0, 0xffa060, 0xff6a3a)));
            at.Beam(new(770, 80), 420, new(1000, 640), 900, 0xffa060, 0.22f);
            at.Glow(Oval(960, 420, 600, 300), 0xffa060, 0.25f);
            at.Motes(picture.All, 300, Tower.Glow, 3.5f);
        }).Area(picture.All);
        picture.Ambient(0x7aa8a0, vignette: 0.7f);
        picture.Light(960, 380, 900, 600, 0xffb070, 0.7f);
        picture.Light(1248, 600, 1200, 600, Tower.Glow, 0.5f);
    }

    /// <summary>Where each spring switch's track starts, left to right.</summary>
    static readonly float[] Tracks = [260, 610, 960];

    /// <summary>
    /// The frame layer holds what stays put, the slots and their arrows; the door and the knobs and
    /// gauges come later as separate layers over it. The tracks are 350 apart and 230 wide, so the
    /// last ends at 1190, inside the switch plate that ends at 1240.
    /// </summary>
    static void Door(Painting view)
    {
        view.Layer("frame", at =>
        {
            at.Fill(view.All, Paint.Down(0x0c1a1a, 0x050a0a));
            at.Plating(view.All.Inset(-100), 420, 300, Material.Painted(0x1c2a2a));
            at.Streaks(view.All, 30, 0x6a3a18);
            at.Worn(view.All, 1.6f);
            // Roots have found the door from the other side and come through round its frame.
            at.Root(new(-60, 120), 10, 640, 70, 1, 1);
            at.Root(new(1500, 40), 170, 560, 60, 1, 1);
            at.Root(new(1500, 700), 200, 420, 50, 1, 0);
            // The switch plate under the door.
            at.Housing(Rect(200, 560, 1040, 200, 16), Material.Painted(0x3a4a4a), 14, 5);
            // Wear and hand marks are kept within the plate's rounded outline, so they don't spill
            // past its corners onto the wall.
            at.Within(Rect(200, 560, 1040, 200, 16), () =>
            {
                at.Worn(Rect(200, 560, 1040, 200), 1.6f);
                at.Handled(Rect(240, 640, 960, 100), 12);
            });
            at.Screws(Rect(200, 560, 1040, 200), 16, 7);
            foreach (var x in Tracks)
            {
                at.Recess(Rect(x, 660, 230, 60, 30), Material.DarkSteel, 8);
                at.Recess(Rect(x, 600, 230, 30, 8), Material.Rubber, 4);
                at.Fill(Arrow(x + 200, 690, 22, 0), ((Ink)0xf3eee2).Alpha(0.4f));
            }
            at.Mycelium(0, 860, 500, -40, 40, 6);
            at.Mycelium(1440, 0, 400, 140, 40, 5);
        });
        view.Layer("door", at =>
        {
            at.Housing(Circle(720, 300, 260), Tower.Steel, 20, 8);
            at.Within(Circle(720, 300, 260), () =>
            {
                at.Streaks(Circle(720, 300, 260), 14, 0x6a3a18);
                at.Worn(Circle(720, 300, 260), 1.6f);
            });
            at.Glowing(() => at.Stroke(Circle(720, 300, 262), Tower.Glow.Alpha(0.5f), 4, 3));
            at.Recess(Circle(720, 300, 200), Material.DarkSteel, 8);
            at.HandWheel(720, 300, 120, Material.Painted(0xc8372c), 6);
            // The bolts sit at radius 235, on the band between the recess at 200 and the door's
            // edge at 260.
            at.Bolts(Circle(720, 300, 235), 60, 10, Material.Chrome);
            at.Mycelium(480, 460, 260, -60, 30, 5);
        }).Area(Around(720, 300, 540, 540));
        // The open doorway fills the same circle as the closed door and has the same area, but
        // starts hidden. The roots round the frame belong to the frame layer, so they stay
        // whichever door shows.
        view.Layer("door-open", at =>
        {
            at.Fill(Circle(720, 300, 260), Paint.Radial(0x5ff5d0, 0x0e3a34, 0x041010));
            at.Glow(720, 300, 320, Tower.Glow, 0.6f);
            at.Solid(Poly(980, 60, 1080, 100, 1080, 500, 980, 540), Tower.Steel, 4);
            at.ExitArrow(720, 300, 270);
        }).Area(Around(720, 300, 540, 540)).Hidden();
        // The index becomes part of the layer names, so gauge-0 and knob-0 belong to the leftmost
        // track, and reordering Tracks would reassign them. Each pass has its own index and x, so
        // the drawing lambdas keep the right values even if they run later.
        foreach (var (index, x) in Tracks.Index())
        {
            // The bar fits its rubber slot with 6 to spare at each end and 4 above and below. It
            // is drawn at full length and isn't hidden, so the gauge starts out full.
            view.Layer($"gauge-{index}", at => at.Glowing(() => at.Fill(Rect(x + 6, 604, 218, 22, 6), Paint.Across(0x5ff5d0, 0xffc978))))
                .Area(Rect(x + 6, 604, 218, 22));
            // The knob is drawn at the left end of its track, covering x + 5 to x + 75, with the
            // rest of the slot free to its right, where the arrow points. Its area is 5 wider than
            // the cap on each side.
            view.Layer($"knob-{index}", at =>
            {
                at.DropShadow(Around(x + 40, 690, 70, 90, 14), 8);
                at.Solid(Around(x + 40, 690, 70, 90, 14), Material.Plastic(0xd9d4c2), 3);
                at.Fill(Tower.Dots(1, x + 40, 690, 8), 0x1b2024);
            }).Area(Around(x + 40, 690, 80, 100));
        }
        view.Light(720, 300, 800, 600, 0xbff5ea, 0.6f);
    }

    static void Device(Painting view)
    {
        view.Layer("housing", at =>
        {
            at.Fill(view.All, Paint.Radial(0x0e3a34, 0x041010));
            // Deep in the knot behind it, a wall of roots going back into the dark, lit from inside.
            foreach (var (index, x) in Spread(-40, 1480, 9).Index())
            {
                at.Root(new(x, 900), -90 + at.Dice.Within(20), 1000, 50, 0.35f, 1);
            }
            // A dark veil, heavier at the top and bottom than in the middle, pushes the roots
            // behind it back before the nearer ones are drawn.
            at.Fill(view.All, Paint.Down(((Ink)0x020606).Alpha(0.5f), ((Ink)0x020606).Alpha(0.1f), ((Ink)0x020606).Alpha(0.6f)));
            // The roots it feeds, grown in round it and over it.
            foreach (var (index, y) in Spread(40, 820, 6).Index())
            {
                // Even rows start beyond the left edge and head right, odd rows beyond the right
                // edge and head left. At 900 long they run in under the housing, which is painted
                // later; the roots that cross over it come at the end of the layer.
                at.Root(new(index % 2 == 0 ? -60 : 1500, y), index % 2 == 0 ? at.Dice.Within(10) : 180 + at.Dice.Within(10), 900, 70, 0.9f, 1);
            }
            // Feed lines out of its flanks, down into the root below, clamped where they enter.
            foreach (var side in new[] { -1f, 1 })
            {
                // Side -1 gives x 360 and outer 160, side 1 gives 1080 and 1280. The x values are
                // the housing's left and right edges, so the pipes leave exactly at its flanks;
                // change its width and the 360 here must change too.
                var (x, outer) = (720 + side * 360, 720 + side * 560);
                at.Pipe(Material.Copper.Shade(-0.3f), 46, x, 600, outer, 600, outer, 900);
                at.Solid(Around(outer, 760, 80, 36, 6), Material.DarkSteel, 3);
                at.Screws(Around(outer, 760, 80, 36), 8, 5);
                at.Pipe(Tower.Steel, 26, x, 300, outer - side * 60, 300, outer - side * 60, -20);
                // The angle leans inwards on both sides: -70 on the left, up and to the right, and
                // -110 on the right, up and to the left.
                at.Root(new(outer + side * 40, 900), -90 - side * 20, 300, 50, 1, 0);
            }
            at.Shadow(Rect(340, 60, 760, 760).Inset(-10), 40, 0.9f);
            // A collar frame bolted round the housing, its hazard band worn to the metal along the foot.
            at.Solid(Rect(340, 60, 760, 760, 40), Material.DarkSteel, 6, 8);
            at.Bolts(Rect(352, 72, 736, 736, 34), 56, 7, Material.Chrome);
            at.Solid(Rect(360, 80, 720, 720, 30), Tower.Steel, 8, 12);
            at.Worn(Rect(360, 80, 720, 720), 1.6f);
            at.Within(Rect(360, 80, 720, 720, 30), () =>
            {
                at.HazardStripes(Rect(360, 740, 720, 36), 40);
                at.Worn(Rect(360, 740, 720, 36), 2);
                at.Streaks(Rect(360, 80, 720, 720), 18, ((Ink)0x6a3a18).Alpha(0.5f));
                at.Stains(Rect(360, 500, 720, 300), 6, Tower.Glow.Alpha(0.08f));
            });
            at.Screws(Rect(360, 80, 720, 720), 30, 12);
            // The vents span 386 to 454 and 986 to 1054, clear of the port's area from 520 to 920,
            // and they end at 660, just above the gauge.
            foreach (var x in new[] { 420f, 1020 }) at.WallVent(Rect(x - 34, 300, 68, 360));
            at.Gauge(1000, 700, 36, 0.8f);
            at.Display(Rect(460, 140, 520, 90, 8), 0x06100e, () => at.Glowing(() => at.Stroke(Curve(480, 190, 560, 160, 640, 210, 720, 170, 800, 200, 960, 180), Tower.Glow, 4)));
            at.Pipe(Tower.Steel, 60, 720, 800, 720, 860);
            at.Mycelium(360, 800, 300, -60, 40, 6);
            at.Root(new(1100, 60), 150, 420, 44, 1, 1);
            at.Root(new(340, 820), -40, 380, 40, 1, 0);
            at.Root(new(1100, 780), 200, 300, 36, 1, 0);
        });
        // The radii nest: the glowing disc reaches 150, the thin line lies at 152, and the brass
        // ring covers 158 to 180 with its bolts at 169, halfway across. Change one and the others
        // need to follow.
        view.Layer("port", at =>
        {
            at.Recess(Circle(720, 500, 190), Material.DarkSteel, 14);
            at.Fill(Circle(720, 500, 150), Paint.Radial(0x5ff5d0, 0x0e3a34, 0x020808));
            at.Solid(Ring(720, 500, 180, 158), Material.Brass, 4);
            at.Bolts(Circle(720, 500, 169), 44, 5, Material.Brass.Shade(-0.3f));
            at.Glowing(() => at.Stroke(Circle(720, 500, 152), Tower.Glow.Alpha(0.5f), 3, 2));
        }).Area(Around(720, 500, 400, 400));
        // The charge and the mushroom are separate hidden layers placed over the port, so either
        // can be shown without repainting it. The mushroom sits 20 lower than the port's centre.
        view.Layer("charge-in", at => at.At(720, 500, 0.7f, 0, () => TowerItems.Charge(at))).Hidden();
        view.Layer("mushroom-in", at => at.At(720, 520, 0.8f, 0, () => TowerItems.BlackMushroom(at, isFrozen: false))).Hidden();
        view.Ambient(0x7aa8a0, vignette: 0.72f);
        view.Light(720, 400, 800, 600, 0xbff5ea, 0.6f);
        view.Light(300, 0, 600, 420, 0xff9a60, 0.6f);
        view.Light(720, 500, 260, 260, Tower.Glow, 0.5f);
    }
}
