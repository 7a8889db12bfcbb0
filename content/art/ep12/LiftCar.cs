/*
 * Paints the inside of the lift as a room picture and its button panel as a close-up, both built
 * from named layers and tap spots. PaintInto draws the room first, then hands the close-up to
 * Panel. A floor is known throughout by its index in Floors: the same number picks its place in
 * Buttons and its symbol in Answers.FloorSymbols, and ends layer names such as shown-0, button-0
 * and reader-0. Layers that stand for a later state are painted here too but start hidden, so
 * adding or reordering floors touches all of these together.
 */
using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>
/// The lift car from inside: a narrow steel box with scuffed walls, the doors ahead with the floor indicator over them, the
/// panel on the right wall under its one warm bulb, and growth in the corner.
/// </summary>
sealed class LiftCar : IPainter
{
    /// <summary>
    /// The far wall of the car, 640 wide and 790 high. The side walls, floor and ceiling are
    /// addressed through these same values, as in OnSide(Left) or OnLevel(Floor), but the doors,
    /// rails, lights and much of the other detail use plain numbers that do not follow a change
    /// here.
    /// </summary>
    const float Left = 930, Right = 1570, Top = 110, Floor = 900;

    /// <summary>The stops as the indicator and the panel's buttons name them.</summary>
    public static readonly string[] Floors = ["L", "2", "3", "4", "B1"];

    public void PaintInto(Gallery gallery)
    {
        // The point's x, 1250, is midway between Left and Right: (930 + 1570) / 2. The tube light,
        // the doors and the indicator are centred on the same x.
        var room = gallery.Room("ep12/lift-car", new(1250, 500));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Floor - Top),
                wall =>
                {
                    at.Plating(wall, 320, 260, Tower.Brushed.Shade(-0.25f));
                    at.Scratches(wall, 60);
                    at.Worn(wall, 1.4f);
                },
                floor =>
                {
                    at.Tiles(floor, 80, 80, Material.Metal(0x323c40));
                    // The grating's ink is only 0.35 opaque, so the tiles laid before it still
                    // show through; the wear and stains come after so that they mark both.
                    at.Grating(floor, 16, 16, ((Ink)0x0a0e10).Alpha(0.35f), 2);
                    at.Worn(floor, 1.6f);
                    at.Stains(floor, 10, ((Ink)0x0a0d0e).Alpha(0.4f));
                },
                ceiling =>
                {
                    at.Ribbed(ceiling, 60, Material.DarkSteel);
                });
            // The car's bones: corner angles, a kick plate and a rail band round the walls, vents in the ceiling.
            foreach (var side in new[] { Left, Right })
            {
                // On a side wall the first coordinate is depth from the far wall and the second is
                // height in the room. Strips start at -10, a little past the corner, and run 1400
                // towards the viewer.
                at.OnSide(side, () =>
                {
                    var kick = Rect(-10, Floor - 110, 1400, 110);
                    at.Solid(kick, Tower.Steel.Shade(-0.45f), 2);
                    at.Worn(kick, 1.8f);
                    at.Scratches(kick, 40);
                    at.Bolts(Line(-10, Floor - 92, 1400, Floor - 92), 80, 4, Material.Steel);
                    at.Solid(Rect(-10, 512, 1400, 18), Tower.Brushed.Shade(-0.35f), 2);
                    // A bumper strip at trolley height, dented and chipped by years of loading.
                    at.Solid(Rect(-10, 690, 1400, 30, 4), Material.Rubber.Shade(0.15f), 3);
                    at.Chips(Rect(-10, 690, 1400, 30), 14, 0x0a0d0e);
                    // A thin highlight along two top edges: the bumper's at 690 and the kick
                    // plate's at Floor - 110, which is 790. Move either strip and its number here
                    // must move too.
                    foreach (var y in new[] { 690f, Floor - 110 }) at.Fill(Rect(-10, y, 1400, 3), Ink.White.Alpha(0.16f));
                    at.Chips(Rect(-10, Top + 160, 1400, 500), 12, 0x1a2024);
                    at.Frost(Rect(-10, Top, 1400, 150), 50, 0.35f);
                    // Shade under the ceiling, fading from 0.45 to nothing over 60 units. It is
                    // laid after the frost, so it darkens that as well.
                    at.Fill(Rect(-10, Top, 1400, 60), Paint.Down(Ink.Black.Alpha(0.45f), Ink.Black.Alpha(0)));
                });
            }
            at.Facing(0, () =>
            {
                // Posts 12 wide, set back by 6 so that each is centred on its corner and hides the
                // join between far and side wall.
                foreach (var x in new[] { Left - 6, Right - 6 }) at.Solid(Rect(x, Top, 12, Floor - Top), Tower.Steel.Shade(-0.3f), 2);
                // The capacity plate, and the camera that nobody watches any more.
                at.Placard(Rect(992, 146, 118, 72, 4), 0x8a9498, Glyphs("8", 1051, 182, 44), 0x1c2a2c);
                // The header runs from 976 to 1524, 4 past the outer edges of the door leaves at
                // 980 and 1520. The metal sill on the floor uses the same span.
                at.Solid(Rect(976, 224, 548, 18, 2), Tower.Steel, 2);
                at.HazardStripes(Rect(980, 227, 540, 12), 28);
                at.Worn(Rect(980, 227, 540, 12), 2);
                at.Solid(Rect(1440, 134, 64, 20, 4), Material.DarkSteel, 2);
                at.Dome(Circle(1472, 166, 26), Material.Plastic(0x141a1e));
                at.Fill(Circle(1466, 160, 7), Ink.White.Alpha(0.25f), 3);
            });
            at.OnLevel(Top, () =>
            {
                at.WallVent(Rect(960, 20, 140, 120));
                at.WallVent(Rect(1400, 20, 140, 120));
                at.Seam(Line(Left, 150, Right, 150));
            });
            // Conduit from the panel up into the ceiling, and the cable to the lamp.
            at.OnSide(Right, () =>
            {
                at.Conduit(12, 300, 300, 300, Top + 10);
                at.Conduit(10, 560, 200, 560, Top + 10);
            });
            at.TubeLight(1250, 60, 420, 0xd8f8f0);
            at.Beam(new(1250, 70), 400, new(1250, 900), 620, 0xd8f8f0, 0.07f);
            // Handrails on both walls.
            at.Tube(Line(120, 620, 880, 560), Tower.Brushed, 18);
            // The left rail mirrored about x 1250: 2500 - 880 gives 1620 and 2500 - 120 gives
            // 2380. Both rails are placed in the picture's own coordinates, outside OnSide, so a
            // change to one must be mirrored by hand in the other.
            at.Tube(Line(1620, 560, 2380, 620), Tower.Brushed, 18);
            // A mirror on the left wall, fogged and reflecting teal.
            at.OnSide(Left, () =>
            {
                // The inspection notice in its frame, out of date for years.
                at.Solid(Rect(40, 250, 130, 180, 4), Material.DarkSteel, 3);
                at.Note(Rect(52, 262, 106, 156), 0, () =>
                {
                    at.Fill(Glyphs("5", 80, 296, 30), 0x27344d);
                    at.Print(Rect(62, 320, 86, 84), 5);
                });
                at.Glass(Rect(52, 262, 106, 156), 0x9ff0dc);
                at.Frost(Rect(40, 250, 130, 180), 30, 0.4f);
                // A return-air grille low down, furred with growth, and rust run down from the mirror's screws.
                at.WallVent(Rect(300, 640, 260, 90), Material.DarkSteel);
                at.Mycelium(300, 730, 120, -30, 30, 3);
                // The rust starts at 500, the bottom edge of the mirror's frame (180 + 320), and
                // spans the frame's width from 200 to 620.
                at.Streaks(Rect(200, 500, 420, 120), 8, ((Ink)0x6a3a18).Alpha(0.5f));
                at.Solid(Rect(200, 180, 420, 320, 6), Tower.Steel, 3);
                // The glass sits 20 inside the frame on all sides. Its colour goes down first,
                // then the frost, then the sheen, so the fogging looks to be on the mirror and not
                // behind it.
                at.Fill(Rect(220, 200, 380, 280), Paint.Down(0x2a4a48, 0x0e1a1a));
                at.Frost(Rect(220, 200, 380, 280), 40, 0.5f);
                at.Glass(Rect(220, 200, 380, 280), 0x9ff0dc);
            });
            // Dents and rust on the walls, kick marks low down, and what someone dropped on the way out.
            foreach (var side in new[] { Left, Right })
            {
                // A second pass over the side walls, kept after the kick plate, bumper and mirror
                // so that the rust and scuffs fall across them instead of being covered.
                at.OnSide(side, () =>
                {
                    at.Streaks(Rect(0, Top, 1400, 300), 14, 0x6a3a18);
                    at.Stains(Rect(0, Floor - 200, 1400, 200), 10, ((Ink)0x0a0d0e).Alpha(0.3f));
                    at.Scratches(Rect(0, Floor - 260, 1400, 260), 60);
                });
            }
            at.OnLevel(Floor, () =>
            {
                at.Note(Around(1380, 360, 90, 64), 24);
                at.Note(Around(1420, 120, 80, 60), -16);
                // A work glove.
                at.Plump(Blob(1000, 200, 1060, 180, 1100, 220, 1090, 260, 1040, 270, 1010, 240), Material.Cloth(0x6a4a2a), 6);
                // Fingers of the glove: each oval's centre is 20 nearer the far wall than the
                // listed point, so they reach out beyond the palm.
                foreach (var (x, z) in new[] { (1040f, 206f), (1060, 200), (1078, 208) })
                {
                    at.Plump(Oval(x, z - 20, 6, 22), Material.Cloth(0x3a2a22), 3);
                }
                at.Fill(at.Splat(1300, 800, 120, 60), ((Ink)0x0a0d0e).Alpha(0.35f), 10);
                // The door sill, its grooves packed with grit, and a path worn pale from the doors in.
                at.Solid(Rect(1070, 60, 360, 300, 8), Material.Rubber.Shade(-0.2f), 2);
                at.Ribbed(Rect(1080, 70, 340, 280), 18, Material.Rubber.Shade(-0.35f));
                at.Fill(Around(1250, 180, 320, 360), ((Ink)0xd8f8f0).Alpha(0.1f), 40);
                at.Solid(Rect(976, 0, 548, 30), Tower.Brushed.Shade(-0.15f), 2);
                foreach (var z in new[] { 8f, 16, 24 }) at.Stroke(Line(980, z, 1520, z), Ink.Black.Alpha(0.5f), 2);
                at.Mug(1480, 60, 260, 46, 0xb8c0b8);
                at.Fill(at.Splat(1500, 300, 50, 26), ((Ink)0x3a2a18).Alpha(0.35f), 6);
            });
            // Growth has found the back corner and climbs it, and hangs along the top of the doors.
            at.Mycelium(936, Floor, 520, -92, 14, 5);
            at.Mycelium(1566, Floor, 300, -88, 12, 3);
            at.Lace(Left + 20, Right - 20, Top + 4, 40, 5);
            at.Mycelium(1574, Top + 6, 300, 60, 40, 4);
            at.Mist(Rect(0, 700, 2496, 380), Tower.Glow, 0.06f);
        });

        room.Layer("doors", at =>
        {
            // The lobby beyond the open doors: black stone underfoot, columns grown over, lace hanging from the lamps.
            var beyond = Rect(1010, 240, 480, 660);
            // The view is 480 wide, more than the gap between the leaves, so its edges run on
            // behind them and no bare strip shows beside a door.
            at.Fill(beyond, Paint.Down(0x081414, 0x133430, 0x0a1816));
            at.Within(beyond, () =>
            {
                at.Glow(1250, 520, 260, Tower.Glow, 0.3f);
                at.Fill(Rect(1010, 690, 480, 210), Paint.Down(0x0c1c1a, 0x24504a));
                // Floor joints that spread towards the viewer. Each starts at a fifth of its
                // distance from 1250 and ends at 1.8 times it: 1040 runs from 1208 to 872. That
                // end lies outside the view, which is why this is drawn inside Within.
                foreach (var x in new[] { 1040f, 1260, 1480 }) at.Stroke(Line(1250 + (x - 1250) * 0.2f, 690, x + (x - 1250) * 0.8f, 900), Ink.Black.Alpha(0.4f), 2);
                at.Stroke(Line(1010, 760, 1490, 760), Ink.Black.Alpha(0.35f), 2);
                at.Fill(Rect(1010, 688, 480, 3), Tower.Glow.Alpha(0.3f));
                foreach (var (x, width) in new[] { (1150f, 56f), (1360, 70), (1260, 30) })
                {
                    // A column is centred on x and ends at 692, just below the floor's far edge at
                    // 690, so it stands on the stone. The dark strip that follows starts at 692 as
                    // its reflection.
                    at.Solid(Rect(x - width / 2, 240, width, 452), Tower.Basalt, 3);
                    at.Fill(Rect(x - width / 2, 240, 6, 452), Tower.Glow.Alpha(0.55f), 3);
                    at.Fill(Rect(x + width / 2 - 4, 240, 4, 452), Tower.Glow.Alpha(0.25f), 2);
                    at.Fill(Rect(x - width / 2, 692, width, 60), Tower.Basalt.Ink.Alpha(0.4f), 8);
                    at.Mycelium(x, 692, 200, -90, 14, 3);
                    at.BloomPatch(x, 692, 24, 3);
                }
                at.Lace(1010, 1490, 240, 60, 4);
                at.Mist(beyond, Tower.Glow, 0.14f);
                at.Motes(beyond, 30, Tower.Glow);
            });
            at.Mycelium(1250, 900, 300, -90, 60, 5);
            // The leaves cover 980 to 1100 and 1400 to 1520, leaving an opening 300 wide. They are
            // painted after the lobby so that they overlap its edges, and the seams below mark
            // their inner edges.
            at.Solid(Rect(980, 240, 120, 660, 4), Tower.Brushed, 3);
            at.Solid(Rect(1400, 240, 120, 660, 4), Tower.Brushed, 3);
            at.Seam(Line(1100, 240, 1100, 900));
            at.Seam(Line(1400, 240, 1400, 900));
            at.ExitArrow(1250, 820, 90);
        });
        room.Layer("indicator", at =>
        {
            at.Solid(Rect(1150, 140, 200, 80, 8), Material.DarkSteel, 3);
            at.Fill(Rect(1165, 152, 170, 56, 6), 0x140d08);
        });
        // One layer for each stop, all on the same window, so just one should show at a time. The
        // loop's variables are new on each pass, so each layer's callback keeps its own name
        // whenever it runs.
        foreach (var (floor, name) in Floors.Index())
        {
            var layer = room.Layer($"shown-{floor}", at => at.Glowing(() => at.Fill(Glyphs(name, 1250, 182, 44), Ink.Amber))).Area(Rect(1165, 152, 170, 56));
            // Floor 0 stays visible, so the car starts out showing L.
            if (floor > 0) layer.Hidden();
        }

        room.Layer("panel", at => at.OnSide(Right, () =>
        {
            at.Solid(Rect(260, 300, 230, 420, 10), Tower.Panel, 4, 8);
            at.Screws(Rect(260, 300, 230, 420), 18, 7);
            // Two columns and three rows: i % 2 picks the column and the whole-number i / 2 the
            // row, so i = 5 lands at 330 + 90, 420 + 180. Six keys match the close-up's five floor
            // buttons and its go button.
            foreach (var i in Enumerable.Range(0, 6)) at.Key(Circle(330 + i % 2 * 90, 420 + i / 2 * 90, 26), Material.Chrome);
            at.Recess(Rect(300, 640, 150, 40, 6), Material.Rubber, 6);
            at.Hexagon(375, 350, 22);
        }));
        room.Layer("lamp", at =>
        {
            at.CagedLamp(1780, 200, 26, Tower.Warm);
        }).Area(Rect(1730, 150, 100, 110));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(760, 960, 90, 7);
            at.Mycelium(760, 960, 280, -120, 40, 5);
        }).Area(Rect(620, 840, 300, 180));

        room.Ambient(0x4a686a, vignette: 0.7f);
        room.Light(1250, 100, 700, 600, 0xd8f8f0, 0.75f);
        room.Light(1250, 1000, 520, 200, 0xd8f8f0, 0.5f);
        // The pools of light are set apart from what seems to cast them. This one belongs to the
        // caged lamp at 1780, 200, and the teal one at 760, 950 to the bloom; move the painted
        // thing and its light has to be moved as well.
        room.Light(1780, 220, 360, 320, Tower.Warm, 1);
        room.Light(1820, 640, 320, 460, Tower.Warm, 0.3f);
        room.Light(1250, 700, 300, 300, Ink.Teal, 0.6f);
        room.Light(760, 950, 260, 140, Ink.Teal, 0.6f);

        Panel(gallery.CloseUp("ep12/lift-panel"));
    }

    /// <summary>Where each floor's button stands on the panel, by floor: not in the floors' order.</summary>
    static readonly Vector2[] Buttons = [new(780, 560), new(560, 700), new(560, 420), new(780, 420), new(560, 560)];

    /// <summary>
    /// Paints the close-up in its own coordinates, unrelated to the room's. Fixed parts go into the
    /// plate layer, and whatever changes in play gets a layer of its own placed over them.
    /// </summary>
    static void Panel(Painting view)
    {
        var plate = Rect(360, 40, 720, 790, 20);
        view.Layer("plate", at =>
        {
            at.Plating(view.All.Inset(-100), 400, 300, Tower.Brushed.Shade(-0.3f));
            at.Scratches(view.All, 40);
            at.Housing(plate, Tower.Panel, 18, 8);
            at.Within(plate, () =>
            {
                at.Worn(plate, 1.4f);
                at.Handled(Rect(420, 340, 440, 460), 18);
                at.Stains(plate, 6, ((Ink)0x5a3818).Alpha(0.15f));
            });
            at.Screws(plate, 30, 11);
            // The indicator's recess. The floor layers and the blank indicator layer repeat this
            // rectangle exactly, so all of them must be changed together.
            at.Recess(Rect(450, 90, 260, 130, 10), Material.Rubber, 8);
            at.Display(Rect(450, 240, 540, 70, 6), 0x10161a);
            // The sizes nest: a well of radius 66, the lit ring from 58 to 64, and the key of
            // radius 56. A larger key would run into the ring.
            foreach (var cell in Buttons) at.Recess(Circle(cell.X, cell.Y, 66), Material.DarkSteel, 8);
            at.Recess(Circle(780, 700, 66), Material.DarkSteel, 8);
            at.Key(Circle(780, 700, 52), Material.Plastic(0xc8a040), Circle(780, 700, 14), 0x2a2010);
            // The card reader beside the buttons.
            at.Housing(Rect(920, 380, 130, 300, 12), Tower.Steel, 10, 4);
            at.Handled(Rect(930, 520, 110, 140), 6);
            at.Recess(Rect(950, 560, 70, 90, 6), Material.Rubber.Shade(-0.4f), 6);
            at.Mycelium(1080, 830, 200, -130, 30, 4);
            // Here the number counts lamps, not floors: lamp 0 is labelled 2, which is index 1 in
            // Floors. These are the unlit lamps at x 900, 960 and 1020; the hidden lamp layers at
            // the end put lit ones on the same points.
            foreach (var (lamp, name) in new[] { "2", "3", "4" }.Index())
            {
                var x = 900 + lamp * 60;
                at.Led(x, 770, 16, 0x5cff8a, isOn: false);
                at.Fill(Glyphs(name, x, 730, 24), 0x1b2024);
            }
        });
        view.Layer("mark", at => at.Hexagon(850, 155, 44)).Area(Around(850, 155, 100, 100));
        foreach (var (floor, name) in Floors.Index())
        {
            view.Layer($"floor-{floor}", at =>
            {
                // The dark face is painted again under the glyph, so the layer covers the whole
                // window by itself and does not depend on what is below.
                at.Fill(Rect(450, 90, 260, 130, 10), 0x140d08);
                at.Glowing(() => at.Fill(Glyphs(name, 580, 155, 90), 0xffb347));
            }).Area(Rect(450, 90, 260, 130)).Hidden();
        }
        view.Layer("indicator", at => at.Fill(Rect(450, 90, 260, 130, 10), 0x140d08)).Area(Rect(450, 90, 260, 130));
        view.Spot("info", Rect(460, 246, 520, 58));
        view.Spot("go", Circle(780, 700, 60));
        foreach (var (floor, cell) in Buttons.Index())
        {
            view.Layer($"button-{floor}", at =>
            {
                at.Key(Circle(cell.X, cell.Y, 56), Material.Chrome);
                // All names but floor 0's move 16 left to leave room for a symbol 22 right of
                // centre. Floor 3, at x 780, has its 4 at 764 and its symbol at 802.
                at.Fill(Glyphs(Floors[floor], cell.X - (floor == 0 ? 0 : 16), cell.Y, 38), 0x1b2024);
                // Needs an entry for each index in Buttons; a space means that the floor has no
                // symbol. Taking it from Answers keeps the picture in step with the answers.
                var symbol = Answers.FloorSymbols[floor];
                if (symbol != ' ') at.Glowing(() => at.Fill(Tower.Symbol(symbol, cell.X + 22, cell.Y, 32), Tower.Glow));
            });
            view.Layer($"lit-{floor}", at => at.Neon(Ring(cell.X, cell.Y, 64, 58), Ink.Amber, 8)).Hidden();
        }
        // The reader's slot, which answers before a floor is chosen, and the card once the reader has kept it.
        view.Spot("slot", Rect(920, 380, 130, 300));
        view.Layer("card", at =>
        {
            at.Solid(Rect(958, 540, 54, 70, 4), Material.Plastic(0x2f8f7e), 2);
            at.Fill(Glyphs("5", 985, 580, 26), 0xf3eee2);
        }).Hidden();
        foreach (var (floor, name) in Floors.Index())
        {
            view.Layer($"reader-{floor}", at =>
            {
                // A frame made by cutting a smaller rectangle out of a larger one: 8 in on each
                // side, so 122 by 292 becomes 106 by 276.
                at.Neon(Rect(924, 384, 122, 292, 12) - Rect(932, 392, 106, 276, 8), Ink.Amber, 6);
                at.Glowing(() => at.Fill(Glyphs(name, 985, 450, 56), Ink.Amber));
                at.Glowing(() => at.Fill(Rect(950, 520, 70, 10, 3), Ink.Amber));
            }).Area(Rect(910, 370, 150, 320)).Hidden();
        }
        // The numbers in the names are floor indexes, not labels: cover-2 lies over the button
        // marked 3, cover-3 over the one marked 4, and b1-cover over index 4, B1.
        foreach (var (name, floor) in new[] { ("cover-2", 2), ("cover-3", 3), ("b1-cover", 4) })
        {
            view.Layer(name, at =>
            {
                // A screwed-down cover, stamped with the floor and its symbol as the button under it is, so that the lobby's
                // clue reads before the floor opens.
                var cell = Buttons[floor];
                // At 136 square, the cover reaches 68 from the centre and so hides the button's
                // well, whose radius is 66.
                var cover = Around(cell.X, cell.Y, 136, 136, 16);
                at.DropShadow(cover, 10);
                at.Solid(cover, Tower.Steel, 4);
                at.Screws(cover, 16, 6);
                at.Fill(Glyphs(Floors[floor], cell.X - 20, cell.Y, 40), ((Ink)0x1b2024).Alpha(0.7f));
                // Drawn without the buttons' test for a space, so a floor listed for a cover is
                // expected to have a symbol.
                at.Glowing(() => at.Fill(Tower.Symbol(Answers.FloorSymbols[floor], cell.X + 30, cell.Y, 28), Tower.Glow));
            });
        }
        foreach (var lamp in Enumerable.Range(0, 3))
        {
            // Must stay the same sum as for the unlit lamps on the plate, or a lamp would light
            // beside its own bulb.
            var x = 900 + lamp * 60;
            view.Layer($"lamp-{lamp}", at => at.LitLed(x, 770, 16, 0x5cff8a)).Hidden();
        }
        view.Light(720, 300, 800, 600, 0xe8f0f0, 0.6f);
    }
}
