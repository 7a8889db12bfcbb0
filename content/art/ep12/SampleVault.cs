using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>
/// R3, the sample vault, seen from the end of the gallery that runs round it: tall shelving on the far wall rising out of
/// the dark pit, the shield hung in front of its middle bay, the walkways along both walls with the growth poster on the
/// left and the cold store on the right, and a clip lamp on the near rail.
/// </summary>
sealed partial class SampleVault : IPainter
{
    const float Left = 820, Right = 1680, Top = -160, Pit = 1500, Gallery = 470, Walk = 170;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/sample-vault", new(1250, 300));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Pit - Top),
                wall =>
                {
                    at.Plating(wall, 300, 220, Material.Painted(0x1c2a2c));
                    at.Streaks(wall, 60, ((Ink)0x0a0d0e).Alpha(0.3f));
                    at.Worn(wall, 1.2f);
                },
                floor => at.Fill(floor, 0x020404),
                ceiling => at.Ribbed(ceiling, 100, Material.DarkSteel.Shade(-0.4f)));
            // The far wall's shelving, bay after bay, from the pit to well over the gallery.
            foreach (var x in Spread(Left + 10, Right - 190, 5))
            {
                at.Shelving(x, Pit, 0, 170, 60, [.. Enumerable.Range(0, 15).Select(shelf => 90f + shelf * 110)], Tower.Steel, Tower.Steel, (_, y) =>
                {
                    foreach (var bx in Spread(x + 10, x + 130, 4))
                    {
                        if (at.Dice.Chance(0.15f)) continue;
                        at.Box(bx, y - 40, 14, 30, 40, 34, Material.Plastic(at.Dice.Chance(0.3f) ? 0x2f8f7e : 0xd9d4c2).Shade(at.Dice.Within(0.1f)));
                    }
                });
            }
            // Down in the pit, mist and the lit labels of the lower rows.
            at.Fill(Rect(0, 700, 2496, 400), Paint.Down(((Ink)0x020606).Alpha(0), ((Ink)0x020606).Alpha(0.7f)));
            at.Mist(Rect(600, 600, 1300, 400), Tower.Glow, 0.2f);
            at.Lace(Left, Right, 40, 140, 12);
            // The walkways along both walls, and their rails.
            foreach (var side in new[] { -1, 1 })
            {
                var edge = side < 0 ? Left + Walk : Right - Walk;
                at.OnLevel(Gallery, () => at.Grating(Rect(side < 0 ? Left : Right - Walk, 0, Walk, 1400), 50, 50, 0x141a1c, 3));
                at.Box(side < 0 ? edge - 6 : edge, Gallery, 0, 6, 24, 1390, Tower.Steel.Shade(-0.3f));
                foreach (var z in Spread(40, 1240, 8))
                {
                    at.Box(side < 0 ? edge - 8 : edge, Gallery - 110, z, 8, 110, 8, Tower.Steel);
                }
                at.OnSide(edge, () =>
                {
                    at.Tube(Line(0, Gallery - 110, 1400, Gallery - 110), Tower.Steel, 7);
                    at.Tube(Line(0, Gallery - 55, 1400, Gallery - 55), Tower.Steel, 5);
                });
                // Pipes and conduit on the walls above the walkways.
                at.OnSide(side < 0 ? Left : Right, () =>
                {
                    at.Tube(Line(0, 60, 1400, 60), Tower.Steel.Shade(-0.2f), 20);
                    at.Tube(Line(0, 90, 1400, 90), Material.Copper, 10);
                    foreach (var z in Spread(80, 1200, 6)) at.Solid(Rect(z, 50, 16, 50, 2), Material.DarkSteel, 1);
                });
            }
            // The end of the gallery where Wren stands: grating, and the near rail across the pit.
            at.Fill(Poly(0, 900, 2496, 900, 2496, 1080, 0, 1080), Paint.Down(0x1a2224, 0x0a0e10));
            at.Grating(Rect(0, 900, 2496, 180), 80, 40, 0x0a0e10, 4);
            at.Railing(new(0, 900), new(2496, 900), 150, 150, Tower.Steel, 9);
            at.Fill(Rect(0, 896, 2496, 8), Paint.Down(0x2a3436, 0x0a0e10));
            // A sample box dropped on the gallery, its tubes rolled out, and a clipboard left by the rail.
            at.Shadow(Rect(1380, 990, 200, 40), 14, 0.7f);
            at.Solid(Poly(1390, 950, 1540, 940, 1560, 1010, 1400, 1020), Material.Plastic(0xd9d4c2), 3);
            at.Fill(Poly(1390, 950, 1540, 940, 1545, 956, 1394, 966), ((Ink)0x0a0e10).Alpha(0.6f));
            foreach (var (x, y, angle) in new[] { (1600f, 1010f, 20f), (1640, 1030, -40f), (1320, 1030, 70f), (1680, 990, 5f) })
            {
                at.At(x, y, 1, angle, () =>
                {
                    at.Rod(Around(0, 0, 60, 12, 6), Material.Plastic(0xe8eef0), upright: false);
                    at.Fill(Around(18, 0, 22, 10, 4), Tower.Glow.Alpha(0.7f));
                    at.Solid(Around(-30, 0, 10, 14, 3), Material.Plastic(0x2f8f7e), 1);
                });
            }
            at.At(900, 1000, 1, -8, () =>
            {
                at.Solid(Around(0, 0, 150, 190, 6), Material.Wood(0x6a4a2a), 2, 6);
                at.Note(Around(0, 10, 130, 160), 0, () => at.Print(Around(0, 20, 100, 120), 6));
                at.Solid(Around(0, -90, 60, 20, 4), Tower.Brushed, 2);
            });
        });

        room.Layer("shelves", at =>
        {
            at.Glow(1250, 480, 260, Tower.Glow, 0.3f);
            // The block itself comes away as the shield drops: the bay is left with the sample box.
            at.Box(1150, 520, 30, 200, 60, 40, Material.Cardboard);
        }).Area(Rect(1060, 280, 380, 420)).Hidden();
        room.Layer("shield", at =>
        {
            // The shield: a steel frame hung on rails in front of the middle bay, its cells lenses set in the plate.
            var frame = Rect(1040, 260, 420, 460, 16);
            at.Stroke(Group(Line(1070, -20, 1070, 262), Line(1430, -20, 1430, 262)), Tower.Steel.Ink.Darker(0.4f), 10);
            at.Shadow(frame.Moved(18, 24), 20, 0.7f);
            at.Solid(frame, Material.DarkSteel, 5, 6);
            at.Recess(Rect(1060, 280, 380, 420, 10), Material.DarkSteel.Shade(-0.6f), 8);
            at.Screws(frame, 12, 5);
            at.Worn(frame, 1.4f);
            foreach (var (row, line) in Answers.Shield.Index())
            {
                foreach (var (col, mark) in line.Index())
                {
                    var (x, y) = (1100 + col * 75, 320 + row * 80);
                    at.Recess(Polygon(x, y, 33, 6), Material.DarkSteel, 3);
                    if (mark == Answers.Hole)
                    {
                        at.Fill(Polygon(x, y, 28, 6), ((Ink)0x020404).Alpha(0.8f));
                        continue;
                    }
                    var ink = mark == Answers.Red ? (Ink)0xff5a48 : 0x6dffa8;
                    at.Glowing(() => at.Fill(Polygon(x, y, 28, 6), Paint.Radial(ink.Lighter(0.4f), ink, ink.Darker(0.4f))));
                    at.Glow(x, y, 40, ink, 0.25f);
                    at.Glass(Polygon(x, y, 28, 6), 0xffffff);
                }
            }
            // Its cable, and the lamp that says it is live.
            at.Cable(1450, 700, 1560, 860, 40, 0x0a0d0e, 10);
            at.LitLed(1440, 276, 7, Ink.Alarm);
        }).Area(Rect(1060, 280, 380, 420));

        room.Layer("poster", at => at.OnSide(Left, () =>
        {
            var sheet = Rect(320, 140, 300, 300, 4);
            at.Shadow(sheet.Moved(6, 8), 8, 0.6f);
            at.Solid(sheet, Material.Paper, 2, 4);
            at.Worn(sheet, 1.2f);
            foreach (var stage in Enumerable.Range(0, 8)) at.Stage(stage, 370 + stage % 4 * 66, 200 + stage / 4 * 120, 28, 0x1f5f56);
            at.Fill(Tower.Snowflake(590, 410, 14), 0x2f6fb8);
            at.Tape(330, 144, 40, -30);
        }));
        room.Layer("cold-store", at => at.OnSide(Right, () =>
        {
            at.Solid(Rect(260, 100, 360, Gallery - 100, 10), Material.Painted(0xdfe6ea), 4, 8);
            foreach (var i in Enumerable.Range(0, 5)) at.Key(Around(300 + i * 60, 170, 46, 46, 8), Material.Plastic(0x2a3034));
            at.Fill(Tower.Snowflake(440, 320, 36), 0x2f6fb8);
            at.Handle(590, 240, 590, 380, 12);
            at.Frost(Rect(260, 100, 360, Gallery - 100), 40, 0.6f);
            at.Worn(Rect(260, 100, 360, Gallery - 100), 1.4f);
        }));
        room.Layer("cold-store-open", at => at.OnSide(Right, () =>
        {
            at.Recess(Rect(260, 100, 360, Gallery - 100, 10), Material.DarkSteel.Shade(-0.6f), 16);
            at.Mist(Rect(260, 100, 360, Gallery - 100), 0xdff2fa, 0.4f, 5);
        })).Hidden();

        room.Layer("lamp", at =>
        {
            // A clip lamp on the near rail, the one warm light up here.
            at.Solid(Poly(1790, 700, 1880, 680, 1900, 760, 1810, 780), Material.Painted(0x2a3034), 3);
            at.Glowing(() => at.Fill(Oval(1858, 766, 40, 10).Turned(-12), 0xfff0c0));
            at.Beam(new(1858, 770), 60, new(1920, 900), 260, Tower.Warm, 0.35f);
            at.Glow(1850, 760, 200, Tower.Warm, 0.9f);
            at.Stroke(Curve(1840, 780, 1836, 830, 1840, 870), 0x2a3034, 8);
            at.Solid(Rect(1814, 860, 52, 30, 4), Material.DarkSteel, 2);
        }).Area(Rect(1760, 660, 170, 240));
        room.Layer("lift", at => at.ExitArrow(1250, 1000, 90));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(700, 960, 80, 7);
            at.Mycelium(700, 960, 300, -60, 40, 5);
        }).Area(Rect(560, 860, 300, 160));

        room.Ambient(0x406a68, vignette: 0.7f);
        room.Light(1250, 480, 520, 460, Tower.Glow, 0.6f);
        room.Light(1870, 860, 460, 300, Tower.Warm, 1);
        room.Light(700, 950, 300, 160, Ink.Teal, 0.6f);
        room.Light(1250, 1000, 1200, 200, 0x9fd8e0, 0.35f);
        room.Light(1250, 100, 900, 300, 0x9fd8e0, 0.4f);

        Poster(gallery.CloseUp("ep12/poster"));
        ShieldView(gallery.CloseUp("ep12/shield"));
        ColdStore(gallery.CloseUp("ep12/cold-store"));
    }
}
