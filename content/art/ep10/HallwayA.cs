namespace Coldbloom.Art.Ep10;

/// <summary>Hallway A, the long corridor to the cold laboratory, and the episode's card cut from it.</summary>
sealed class HallwayA : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var hallA = gallery.Room("ep10/hallway-a", new(1000, 470, 1500));
        Hall(hallA);
        // The card shows the way in, not the lab's plates: those are for Wren to find.
        gallery.Card("ep10/card", hallA, 420, 170, 1500);
    }

    /// <summary>A long corridor in blue-grey, the lab door at its end and ways off to both sides.</summary>
    static void Hall(Painting room)
    {
        var door = Rect(900, 330, 200, 300, 6);
        var back = Rect(760, 250, 480, 400);
        room.Layer("hall", at =>
        {
            at.Interior(back, wall =>
            {
                at.Plating(wall, 200, 240, Material.Painted(0x50667e));
                // Kick plates along the foot of every wall, under a worn band of paint.
                at.Tiles(Rect(wall.Left, 585, wall.Width, 65), 200, 65, Material.Painted(0x2e3d50), joint: 2);
                at.Fill(Rect(wall.Left, 572, wall.Width, 12), Material.Painted(0x7c7a52).Shaded(Paint.Down, 0.1f, -0.2f));
                at.Streaks(wall, 50, ((Ink)0x1a2430).Alpha(0.35f));
                at.Worn(wall, 1.3f);
                at.Frost(wall, 60, 0.45f);
            }, floor =>
            {
                at.Tiles(floor, 160, 160, Material.Stone(0x56616c));
                at.Stains(floor, 30, ((Ink)0x10161c).Alpha(0.25f));
                at.Frost(floor, 80, 0.3f);
            }, ceiling => at.Ribbed(ceiling, 80, Material.Painted(0x34465a)));

            // Services along the ceiling: a cable tray, a square duct, and a tube light between each pair of ribs.
            at.OnLevel(250, () => at.CableTray(Rect(790, 0, 70, 1400), 110, Material.Steel, 0x23282d, 0x3b5a78, 0x8a3b2a, 0x2a2f36));
            at.Box(1120, 250, 0, 90, 46, 1300, Material.Painted(0x40566c));
            foreach (var (z, strength) in new[] { (60f, 1f), (380f, 0.8f), (780f, 0f) })
            {
                at.Box(950, 252, z, 100, 14, 170, Material.Steel);
                at.OnLevel(266, () =>
                {
                    var tube = Rect(962, z + 14, 76, 142, 6);
                    if (strength > 0) at.Glowing(() => at.Fill(tube, Paint.Across(((Ink)0xbfe2ff).Alpha(strength), ((Ink)0xf4fbff).Alpha(strength), ((Ink)0xbfe2ff).Alpha(strength))));
                    else at.Fill(tube, Material.Plastic(0x8a96a0).Shaded(Paint.Across, -0.3f, 0.1f, -0.3f));
                });
            }

            // Pipes along both walls, and a grille and a cold-store warning on the left.
            at.OnSide(760, () =>
            {
                at.Pipe(Material.Steel.Shade(-0.25f), 18, 0, 292, 1500, 292);
                at.Pipe(Material.Copper, 10, 0, 322, 1500, 322);
                at.WallVent(Rect(380, 360, 160, 70), Material.Painted(0x46596e));
                at.WarningSign(640, 470, 34);
            });
            at.OnSide(1240, () =>
            {
                at.CableTray(Rect(0, 276, 1500, 30), 100, Material.Steel, 0x23282d, 0x2a2f36, 0x3b5a78);
                at.Pipe(Material.Painted(0x2f6f8f), 14, 0, 330, 1500, 330);
            });

            // The ways off to either side: Hallway C's violet dark on the left, Hallway B's green on the right.
            foreach (var (x, beyond) in new[] { (760f, (Ink)0x3c3878), (1240f, (Ink)0x2f5e56) })
            {
                at.OnSide(x, () =>
                {
                    var way = Rect(860, 330, 190, 320);
                    at.Fill(way.Inset(-18), Material.DarkSteel.Shaded(Paint.Down, 0.1f, -0.3f));
                    at.Fill(way, Paint.Down(beyond.Darker(0.9f), beyond.Darker(0.75f), beyond.Darker(0.2f), beyond));
                    // The far wall of the side passage, and light on its floor.
                    at.Fill(Rect(900, 360, 110, 230), beyond.Darker(0.55f).Alpha(0.8f), 20);
                    at.Fill(Rect(860, 590, 190, 60), beyond.Lighter(0.2f).Alpha(0.5f), 16);
                    at.InnerShadow(way, 30, 0.9f);
                    at.HazardStripes(Rect(860, 312, 190, 18), 40);
                });
            }

            at.LabDoor(door, isOpen: false, 0x1a2a3a);
            at.OnSide(760, () => at.Solid(Rect(80, 300, 160, 330, 6), Material.DarkSteel, 3));
            at.OnSide(1240, () => at.Solid(Rect(80, 300, 160, 330, 6), Material.DarkSteel, 3));
            // Warm lamps either side of the lab door, the brightest things down the hall.
            foreach (var x in (float[])[860, 1140]) at.CagedLamp(x, 318, 11, 0xfff0d0);

            // Floor: a drain down the middle, a painted line along each side, hazard paint before the door.
            at.OnLevel(650, () =>
            {
                at.Fill(Rect(982, 0, 36, 1400), 0x1a222a);
                at.Grating(Rect(982, 0, 36, 1400), 36, 14, 0x3a4650, 3);
                foreach (var x in (float[])[800, 1192]) at.Fill(Rect(x, 0, 8, 1400).Ragged(1, 20), ((Ink)0xc9b458).Alpha(0.4f));
                at.HazardStripes(Rect(880, 6, 240, 46), 40);
                at.Note(Rect(870, 620, 70, 90), 16);
                at.Note(Rect(920, 660, 60, 80), -24);
            });

            foreach (var z in (float[])[200, 600, 1000])
            {
                at.Rib(back, z, 40, 30, Material.Painted(0x3d5268));
                at.Facing(z + 40, () => at.Icicles(762, 1238, 250, 26));
            }

            // What was left at the end of the hall: a crate with a carton on it, a drum by the right wall.
            at.Crate(772, 650, 110, 110, 96, 90, Material.Wood(0x7a6446));
            at.Carton(784, 554, 126, 88, 66, 70);
            at.Drum(1190, 650, 330, 118, 0x2f5b80);

            // The frost that the spot names thickens on the right wall.
            at.OnSide(1240, () =>
            {
                at.Fill(Oval(600, 470, 300, 150), Devices.Frost.Alpha(0.18f), 60);
                foreach (var i in Enumerable.Range(0, 9))
                {
                    at.FrostFern(320 + 64 * i, 620, at.Dice.Between(90, 170), -90 + at.Dice.Within(30), Devices.Frost);
                }
                at.Icicles(300, 900, 306, 40);
            });

            at.Trolley(620, 980, 300, 260, 180, 120, Material.Steel);
            at.BloomPatch(1500, 940, 60, 9);
            at.Mycelium(1500, 950, 220, -20, 40, 4);
            at.Fill(Glyphs("A", 1000, 290, 40), Devices.Frost.Alpha(0.6f));

            // Conduit down the near right wall, and the hall's stencilled letter.
            at.OnSide(1240, () =>
            {
                foreach (var y in (float[])[380, 400, 420]) at.Tube(Line(1120, y, 1500, y), Material.Painted(0x3a4c60), 9);
                at.Placard(Rect(1080, 456, 40, 38, 3), 0x6a7682, Glyphs("A", 1100, 474, 32), 0x1e2a38);
            });

            // Near silhouettes: a riser down the left of the frame, a cable swagged across the right.
            at.Pipe(Material.DarkSteel.Shade(-0.55f), 64, 120, -40, 120, 1120);
            at.Cable(1640, -30, 2520, 80, 150, 0x070a0e, 18);
        });
        room.Layer("door-open", at => at.LabDoor(door, isOpen: true, 0x9fd0e6)).Area(door).Hidden();
        room.Spot("lab-door", door);
        room.Layer("keypad", at =>
        {
            at.Solid(Rect(1130, 430, 60, 90, 6), Devices.Housing, 3);
            at.Led(1160, 505, 6, Ink.Alarm, isOn: false);
        });
        room.Layer("keypad-lit", at => at.Glowing(() => at.Fill(Rect(1140, 440, 40, 40, 4), Devices.ScreenGlow))).Hidden();
        room.Spot("trolley", Rect(460, 760, 360, 240));
        room.Layer("amp-10", at => at.At(700, 860, 0.35f, 20, () => Items.Cartridge(at, 10, true)));
        room.Spot("frost", Rect(1300, 300, 300, 300));
        room.Spot("bloom", Around(1500, 920, 200, 120));
        room.Layer("to-b", at => at.ExitArrow(2150, 620, 0)).Area(Around(2150, 620, 200, 200));
        room.Layer("to-c", at => at.ExitArrow(350, 620, 180)).Area(Around(350, 620, 200, 200));
        room.Ambient(0x4a5e7e, vignette: 0.7f);
        room.Light(1000, 430, 420, 330, 0xe8f2ff, 0.9f);
        room.Light(1000, 780, 760, 260, 0xcfe4ff, 0.55f);
        room.Light(1000, 300, 260, 120, 0xffe6c0, 0.35f);
        room.Light(1500, 900, 300, 160, Ink.Teal, 0.5f);
        room.Light(300, 640, 260, 440, 0x9a8aff, 0.3f);
        room.Light(2200, 640, 260, 440, 0x8adfc8, 0.3f);
    }
}
