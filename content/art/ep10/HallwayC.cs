using Coldbloom.Scenes.Ep10;

namespace Coldbloom.Art.Ep10;

/// <summary>Hallway C, the low hall in front of the forbidden room's glass, with the gas control.</summary>
sealed class HallwayC : IPainter
{
    public void PaintInto(Gallery gallery) => Hall(gallery.Room("ep10/hallway-c", new(1250, 300, 1600)));

    /// <summary>One of the gas control's dials as the hall sees it, its needle at an angle counted anticlockwise from the right.</summary>
    static void Gauge(Brush at, int dial, float? angle)
    {
        var (x, y) = (665 + 70 * dial, 390f);
        at.Solid(Circle(x, y, 28), Material.Painted(0xe9ede6), 2);
        if (angle is { } degrees)
        {
            var radians = degrees * MathF.PI / 180;
            at.Stroke(Line(x, y, x + 22 * MathF.Cos(radians), y - 22 * MathF.Sin(radians)), 0xc0392b, 4);
        }
        at.Fill(Circle(x, y, 4), 0x2a2f40);
    }

    /// <summary>A low, wide hall in violet-blue; the forbidden room's glass fills its back wall.</summary>
    static void Hall(Painting room)
    {
        var glass = Rect(1000, 260, 500, 300, 6);
        var back = Rect(560, 200, 1380, 420);
        room.Layer("hall", at =>
        {
            at.Interior(back, wall =>
            {
                at.Plating(wall, 300, 210, Material.Painted(0x4a4f78));
                at.Tiles(Rect(wall.Left, 560, wall.Width, 60), 300, 60, Material.Painted(0x2e3050), joint: 2);
                at.Fill(Rect(wall.Left, 548, wall.Width, 10), Material.Painted(0x6e6a8a).Shaded(Paint.Down, 0.1f, -0.2f));
                at.Streaks(wall, 40, ((Ink)0x141428).Alpha(0.3f));
                at.Worn(wall, 1.2f);
            }, floor =>
            {
                at.Tiles(floor, 220, 160, Material.Stone(0x4a4a5c));
                at.Stains(floor, 26, ((Ink)0x0c0c18).Alpha(0.3f));
            }, ceiling => at.Ribbed(ceiling, 90, Material.Painted(0x2c2e48)));
            // A low ceiling of beams, with a duct and the gas line run along it to the forbidden room.
            at.Box(600, 200, 0, 120, 40, 1400, Material.Painted(0x3a3c5e));
            foreach (var z in (float[])[120, 520, 920])
            {
                at.Box(560, 200, z, 1380, 34, 50, Material.Painted(0x34365a));
                if (z < 900) at.Facing(z + 50, () => at.Icicles(600, 1900, 234, 14));
            }
            at.Pipe(Material.Painted(0x8a7a3a), 14, 770, 300, 770, 230, 1560, 230, 1560, 280);
            // Side walls: pipes, a grille, a gas warning and a bench under it on the left.
            at.OnSide(560, () =>
            {
                at.Pipe(Material.Steel.Shade(-0.2f), 16, 0, 240, 1600, 240);
                at.WallVent(Rect(200, 300, 180, 80), Material.Painted(0x44486e));
                at.WarningSign(520, 340, 36);
            });
            at.Table(580, 620, 380, 70, 90, 260, Material.Wood(0x4a3a30), Material.DarkSteel);
            // Spare gas bottles chained to the wall by the control, all one plain grey.
            foreach (var z in (float[])[300, 240, 180])
            {
                at.Grounded(620, Circle(600, z, 22), 8);
                at.Lathe(600, 620, z, Material.Painted(0x6a7080), 22, 0, 22, 250, 16, 272, 8, 280, 8, 300);
                at.Band(600, 470, z, 22, 18, Material.Painted(0x2e3040));
            }
            at.OnSide(560, () => at.Stroke(Line(160, 420, 320, 420).Dashed(10, 4), Material.Steel.Ink.Darker(0.3f), 5));
            at.OnSide(1940, () =>
            {
                at.Pipe(Material.Steel.Shade(-0.2f), 16, 0, 240, 1600, 240);
                at.CableTray(Rect(0, 262, 1600, 24), 90, Material.Steel, 0x23282d, 0x3b3a78, 0x8a3b2a);
            });
            at.Frost(Rect(0, 0, 2496, 1080), 100, 0.4f);
            // Hazard paint on the floor before the glass, and crates stacked in the far right corner.
            at.OnLevel(620, () =>
            {
                at.HazardStripes(Rect(980, 8, 540, 40), 48);
                at.Note(Rect(1100, 420, 90, 110), 20);
                at.Note(Rect(1210, 470, 80, 100), -12);
            });
            at.Crate(1800, 620, 40, 120, 56, 100, Material.Wood(0x5e5040));
            // The chair where Ilse sat at the glass and her mug beside it; her coat left on the bench.
            at.Chair(1330, 620, 420, 90, Material.DarkSteel, Material.Painted(0x3a3c5e));
            at.Mug(1120, 620, 520, 36, 0xc8d2dc);
            at.Puddle(1250, 760, 220, 28, Ink.Teal);
            at.Plump(Blob(190, 612, 330, 596, 420, 614, 400, 660, 300, 690, 200, 668), Material.Cloth(0x8a6a48), 16);
            // The glass in its heavy frame, with cold lamps either side that light the control and the tiles.
            at.Shadow(glass.Inset(-30).Moved(0, 12), 24, 0.6f);
            at.Solid(glass.Inset(-20), Material.DarkSteel, 4);
            at.Bolts(Line(985, 245, 1515, 245), 40, 4, Material.Steel);
            at.Bolts(Line(985, 575, 1515, 575), 40, 4, Material.Steel);
            at.FrostedGlass(glass, 0x8fd8c8);
            foreach (var x in (float[])[950, 1540]) at.CagedLamp(x, 250, 12, 0xe8f0ff);
            // The forbidden room's door: a heavy leaf in a striped frame, under a warning.
            at.Solid(Rect(1544, 284, 192, 332, 8), Material.DarkSteel, 4);
            at.HazardStripes(Rect(1544, 284, 192, 332, 8) - Rect(1560, 300, 160, 300), 36);
            at.Solid(Rect(1560, 300, 160, 300, 6), Material.Painted(0x2b2d44), 3);
            at.Seam(Group(Line(1570, 450, 1710, 450), Line(1570, 380, 1710, 380)), 2);
            foreach (var y in (float[])[330, 560]) at.Solid(Rect(1548, y, 12, 34, 3), Material.Steel, 1);
            at.WarningSign(1640, 246, 26);
            // The door's handprint reader, with its lamp dark until the terminal sends the code.
            at.Solid(Rect(1600, 320, 80, 110, 6), Devices.Housing, 3);
            Marks.Hand(at, 1640, 365, 36, Devices.Frost);
            at.Led(1640, 412, 8, Ink.Alarm);
            at.Pipe(Material.Steel, 22, 560, 560, 900, 560, 900, 1000);
            at.Plump(Blob(880, 590, 925, 585, 935, 650, 915, 720, 880, 715, 868, 650), Material.Ice, 10);
            at.Shadow(Rect(632, 316, 300, 220, 6), 16, 0.6f);
            at.Solid(Rect(620, 300, 300, 220, 6), Material.Painted(0x393c5e), 4);
            at.Screws(Rect(620, 300, 300, 220), 12, 4);
            foreach (var dial in Enumerable.Range(0, 4))
            {
                at.Fill(Circle(665 + 70 * dial, 330, 9), Items.GasCaps[dial]);
                // As in the close-up before the dials start: needles upright, the yellow one folded away.
                Gauge(at, dial, dial == 2 ? null : 90);
            }
            at.Recess(Rect(650, 450, 240, 40, 6), Material.Rubber, 4);
            // Near silhouettes: cables swagged over the top left, a riser at the right edge.
            at.Cable(-20, 40, 700, -10, 120, 0x07080e, 18);
            at.Cable(-20, 90, 520, 10, 90, 0x0a0b14, 12);
            at.Pipe(Material.DarkSteel.Shade(-0.55f), 60, 2430, -40, 2430, 1120);
        });
        room.Layer("writing", at =>
        {
            at.Mirrored(1250, () =>
            {
                foreach (var (place, digit) in Answers.SecondPassword.Index())
                {
                    at.Fill(Glyphs($"{digit}", 1130 + 80 * place, 410, 70), Devices.Frost.Alpha(0.8f));
                }
            });
            Marks.Hand(at, 1040, 300, 30, Devices.Frost.Alpha(0.8f));
        });
        // The haze behind the glass drains away when the room is vented.
        room.Layer("glass", at => at.Mist(glass, 0xbfeee6, 0.3f)).Area(glass);
        room.Spot("forbidden-door", Rect(1560, 300, 160, 300));
        room.Layer("reader-lit", at => at.Led(1640, 412, 8, Ink.Teal)).Area(Rect(1600, 320, 80, 110)).Hidden();
        room.Layer("forbidden-open", at => at.Fill(Rect(1570, 310, 140, 290, 6), Paint.Down(0xffc978, 0x6b3a1a))).Hidden();
        room.Spot("gas-control", Rect(620, 300, 300, 220));
        room.Layer("gauges-vented", at =>
        {
            foreach (var (dial, setting) in Answers.Gas.Index()) Gauge(at, dial, Items.NeedleAngle(setting));
        }).Hidden();
        room.Spot("tiles", Rect(1780, 320, 240, 240));
        room.Layer("tile-panel", at =>
        {
            at.Solid(Rect(1780, 320, 240, 240, 6), Material.Painted(0x3a3d60), 3);
            foreach (var (tile, (digit, rivet)) in Answers.Tiles.Index())
            {
                var (x, y) = (1840 + 120 * (tile % 2), 380 + 120 * (tile / 2));
                at.Solid(Around(x, y, 96, 96, 6), Material.Painted(0xc9d6e0), 2);
                at.Turned(90 * (tile + 1), x, y, () => at.Fill(Glyphs($"{digit}", x, y + 4, 60), 0x2a3442));
                at.Fill(Circle(x - 36, y - 36, 7), Marks.Rivets[rivet]);
            }
        });
        room.Spot("pipe", Rect(820, 500, 160, 200));
        room.Layer("tool-roll", at => at.At(1500, 900, 0.5f, () => Items.ToolRoll(at)));
        room.Layer("volt-20", at => at.At(700, 940, 0.35f, 30, () => Items.Cartridge(at, 20, false)));
        room.Layer("back", at => at.ExitArrow(2150, 620, 0)).Area(Around(2150, 620, 200, 200));
        room.Ambient(0x56568a, vignette: 0.7f);
        room.Light(1250, 420, 560, 380, Ink.Teal, 0.55f);
        room.Light(770, 410, 300, 260, 0xe8f0ff, 0.45f);
        room.Light(1900, 440, 300, 260, 0xe8f0ff, 0.45f);
        room.Light(1250, 800, 800, 260, 0x9fe8d8, 0.35f);
    }
}
