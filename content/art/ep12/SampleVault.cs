using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>
/// R3, the sample vault, seen from the gallery above: tall shelves of sample boxes dropping away below, the shield of cells
/// over the middle bay, the growth poster on the gallery's left wall, the cold store on the right and a clip lamp on the rail.
/// </summary>
sealed class SampleVault : IPainter
{
    const float Left = 820, Right = 1680, Top = 60, Floor = 980;

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/sample-vault", new(1250, 760));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Floor - Top),
                wall =>
                {
                    at.Plating(wall, 300, 220, Material.Painted(0x1c2a2c));
                    at.Streaks(wall, 50, ((Ink)0x0a0d0e).Alpha(0.3f));
                },
                floor => at.Grating(floor, 90, 90, 0x141a1c, 4),
                ceiling => at.Ribbed(ceiling, 100, Material.DarkSteel.Shade(-0.4f)));
            // Shelf bays on the far wall, stocked with sample boxes, dropping away into the dark.
            foreach (var x in new[] { 860f, 1060, 1260, 1460 })
            {
                at.Shelving(x, 960, 0, 180, 50, [120, 260, 400, 540, 680, 820], Tower.Steel, Tower.Steel, (_, y) =>
                {
                    foreach (var bx in Spread(x + 10, x + 150, 4)) at.Box(bx, y - 40, 10, 30, 40, 30, Material.Plastic(at.Dice.Chance(0.3f) ? 0x2f8f7e : 0xd9d4c2));
                });
            }
            at.Lace(Left, Right, Top, 160, 10);
            at.Mist(Rect(0, 600, 2496, 480), Tower.Glow, 0.18f);
            // The gallery's rail across the front.
            at.Railing(new(0, 900), new(2496, 900), 140, 160, Tower.Steel, 9);
        });

        room.Layer("shelves", at =>
        {
            at.Glow(1250, 480, 260, Tower.Glow, 0.3f);
            at.Box(1150, 520, 30, 200, 60, 40, Material.Cardboard);
            at.At(1250, 500, 0.3f, 0, () => TowerItems.ChargeBlock(at));
        }).Area(Rect(1060, 280, 380, 420)).Hidden();
        room.Layer("shield", at =>
        {
            var field = Rect(1060, 280, 380, 420, 20);
            at.Fill(field, ((Ink)0x2a0a08).Alpha(0.3f));
            foreach (var (row, line) in Answers.Shield.Index())
            {
                foreach (var (col, mark) in line.Index())
                {
                    if (mark == Answers.Hole) continue;
                    var (x, y) = (1100 + col * 75, 320 + row * 80);
                    at.Glowing(() => at.Fill(Polygon(x, y, 30, 6), (mark == Answers.Red ? (Ink)0xff5a48 : 0x6dffa8).Alpha(0.7f)));
                }
            }
            at.Neon(field - Rect(1066, 286, 368, 408, 16), 0xff8a70, 6);
        }).Area(Rect(1060, 280, 380, 420));

        room.Layer("poster", at => at.OnSide(Left, () =>
        {
            at.Solid(Rect(260, 260, 340, 420, 4), Material.Paper, 2, 4);
            foreach (var stage in Enumerable.Range(0, 8)) at.Stage(stage, 330 + stage % 2 * 200, 330 + stage / 2 * 90, 34, 0x1f5f56);
            at.Fill(Tower.Snowflake(560, 660, 16), 0x2f6fb8);
        }));
        room.Layer("cold-store", at => at.OnSide(Right, () =>
        {
            at.Solid(Rect(220, 300, 420, 440, 10), Material.Painted(0xdfe6ea), 4, 8);
            foreach (var i in Enumerable.Range(0, 5)) at.Key(Around(280 + i * 75, 380, 56, 56, 8), Material.Plastic(0x2a3034));
            at.Fill(Tower.Snowflake(430, 600, 40), 0x2f6fb8);
            at.Handle(600, 500, 600, 660, 12);
            at.Frost(Rect(220, 300, 420, 440), 40, 0.6f);
        }));
        room.Layer("cold-store-open", at => at.OnSide(Right, () =>
        {
            at.Recess(Rect(220, 300, 420, 440, 10), Material.DarkSteel.Shade(-0.6f), 16);
            at.Mist(Rect(220, 300, 420, 440), 0xdff2fa, 0.4f, 5);
        })).Hidden();

        room.Layer("lamp", at =>
        {
            at.Solid(Poly(1790, 760, 1880, 740, 1900, 820, 1810, 840), Material.Painted(0x2a3034), 3);
            at.Glow(1850, 800, 200, Tower.Warm, 0.9f);
            at.Stroke(Line(1840, 830, 1840, 900), 0x2a3034, 8);
        }).Area(Rect(1760, 720, 170, 200));
        room.Layer("lift", at => at.ExitArrow(1250, 1000, 90));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(700, 960, 80, 7);
            at.Mycelium(700, 960, 300, -60, 40, 5);
        }).Area(Rect(560, 860, 300, 160));

        room.Ambient(0x3a6260, vignette: 0.7f);
        room.Light(1250, 480, 420, 420, Tower.Glow, 0.6f);
        room.Light(1850, 800, 420, 300, Tower.Warm, 1);
        room.Light(700, 950, 300, 160, Ink.Teal, 0.6f);
        room.Light(1250, 100, 900, 300, 0x9fd8e0, 0.4f);

        Poster(gallery.CloseUp("ep12/poster"));
        ShieldView(gallery.CloseUp("ep12/shield"));
        ColdStore(gallery.CloseUp("ep12/cold-store"));
    }

    /// <summary>Where the poster shows each stage: not in a row, so the dots must be read.</summary>
    static readonly Vector2[] PosterPlaces = [new(613, 560), new(827, 250), new(400, 250), new(1040, 560), new(613, 250), new(400, 560), new(1040, 250), new(827, 560)];

    static void Poster(Painting view)
    {
        view.Layer("wall", at =>
        {
            at.Plating(view.All.Inset(-100), 400, 300, Material.Painted(0x1c2a2c));
            at.Worn(view.All, 1.4f);
        });
        view.Layer("chart", at =>
        {
            var sheet = Rect(260, 60, 920, 740, 6);
            at.Shadow(sheet.Inset(-6), 20, 0.7f);
            at.Fill(sheet, Material.Paper.Shaded(Paint.Down, 0.04f, -0.1f));
            at.Worn(sheet, 1.2f);
            foreach (var (stage, place) in PosterPlaces.Index())
            {
                at.Stroke(Circle(place.X, place.Y, 96), ((Ink)0x1f5f56).Alpha(0.3f), 3);
                at.Stage(stage, place.X, place.Y - 10, 70, 0x1f5f56);
                at.Fill(Tower.Dots(stage + 1, place.X, place.Y + 90, 7), 0x27344d);
            }
            at.Fill(Tower.Snowflake(1110, 740, 36), 0x2f6fb8);
            at.Tape(300, 80, 100, -30);
            at.Tape(1140, 80, 100, 30);
        }).Area(Rect(260, 60, 920, 740));
        view.Light(720, 300, 800, 600, 0xfff0d8, 0.6f);
    }

    static void ShieldView(Painting view)
    {
        view.Layer("shelves", at =>
        {
            at.Fill(view.All, Paint.Down(0x0e1a1c, 0x050a0b));
            foreach (var y in Spread(120, 760, 5))
            {
                at.Solid(Rect(240, y, 960, 14), Tower.Steel, 2);
                foreach (var x in Spread(270, 1160, 9)) at.Solid(Rect(x, y - 80, 70, 80, 4), Material.Plastic(0xd9d4c2).Shade(-0.4f), 2);
            }
            at.Solid(Rect(300, 30, 840, 40, 10), Tower.Panel, 3);
            at.Solid(Rect(300, 790, 840, 40, 10), Tower.Panel, 3);
            foreach (var (row, line) in Answers.Shield.Index())
            {
                foreach (var (col, _) in line.Index())
                {
                    var (x, y) = Cell(row, col);
                    at.Stroke(Polygon(x, y, 64, 6), ((Ink)0x5ff5d0).Alpha(0.15f), 2);
                }
            }
        });
        foreach (var (row, line) in Answers.Shield.Index())
        {
            foreach (var (col, mark) in line.Index())
            {
                var (x, y) = Cell(row, col);
                var name = $"cell-{row}-{col}";
                if (mark == Answers.Hole) view.Spot(name, Around(x, y, 120, 120));
                else view.Layer(name, at => at.Glowing(() =>
                {
                    at.Fill(Polygon(x, y, 60, 6), ((Ink)0xf0f0f0).Alpha(0.75f));
                    at.Stroke(Polygon(x, y, 60, 6), Ink.White, 5);
                    at.Fill(Polygon(x, y, 30, 6), ((Ink)0xffffff).Alpha(0.5f));
                })).Area(Around(x, y, 124, 124));
            }
        }
        view.Light(720, 430, 800, 600, 0xe0f0f0, 0.4f);
    }

    static (float X, float Y) Cell(int row, int col) => (720 + (col - 2) * 150, 430 + (row - 2) * 150);

    static void ColdStore(Painting view)
    {
        view.Layer("door", at =>
        {
            at.Fill(view.All, Material.Painted(0xdfe6ea).Shaded(Paint.Down, 0.05f, -0.2f));
            at.Worn(view.All, 1.4f);
            at.Frost(view.All, 60, 0.6f);
            at.Shadow(Rect(170, 260, 1100, 360).Inset(-6), 20, 0.6f);
            at.Solid(Rect(170, 260, 1100, 360, 20), Material.Painted(0x2a3034), 5, 8);
            foreach (var place in Enumerable.Range(0, Answers.GrowthButtons))
            {
                var x = Place(place);
                at.Recess(Around(x, 400, 180, 180, 20), Material.DarkSteel, 8);
                at.Fill(Tower.Dots(place + 1, x, 550, 8), 0xf3f6f8);
            }
            at.Fill(Tower.Snowflake(720, 150, 60), 0x2f6fb8);
            at.Handle(1340, 300, 1340, 600, 20);
        });
        var face = Around(Place(0), 400, 150, 150, 16);
        foreach (var stage in Enumerable.Range(0, 8))
        {
            view.Layer($"stage-{stage}", at => at.Glowing(() => at.Stage(stage, Place(0), 400, 64, 0xe8fff8))).Area(face).Hidden();
        }
        foreach (var place in Enumerable.Range(0, Answers.GrowthButtons))
        {
            var x = Place(place);
            view.Layer($"button-{place}", at => at.Key(Around(x, 400, 160, 160, 16), Material.Plastic(0x1f3a38)));
            view.Layer($"pattern-{place}", at => at.Glowing(() => at.Stage(0, x, 400, 64, 0xe8fff8))).Area(Around(x, 400, 150, 150, 16));
        }
        view.Light(720, 400, 800, 500, 0xe0f4f8, 0.6f);
    }

    static float Place(int place) => 320 + place * 200;
}
