using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>
/// R3, the sample vault, seen from the end of the gallery that runs round it: tall shelving on the far wall rising out of
/// the dark pit, the shield hung in front of its middle bay, the walkways along both walls with the growth poster on the
/// left and the cold store on the right, and a clip lamp on the near rail.
/// </summary>
sealed class SampleVault : IPainter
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

    /// <summary>Where the poster shows each stage: not in a row, so the dots must be read.</summary>
    static readonly Vector2[] PosterPlaces = [new(613, 560), new(827, 250), new(400, 250), new(1040, 560), new(613, 250), new(400, 560), new(1040, 250), new(827, 560)];

    static void Poster(Painting view)
    {
        view.Layer("wall", at =>
        {
            // The gallery wall: its plates, a pipe run overhead, the walkway's rail below and the notes pinned up beside it.
            at.ServiceWall(view.All, Material.Painted(0x1c2a2c));
            at.PipeRun(-20, 1460, 22, 30, Tower.Steel);
            at.Conduit(12, 1330, -20, 1330, 880);
            at.Tube(Line(-20, 836, 1460, 836), Tower.Steel, 22);
            foreach (var x in new[] { 120f, 1320 }) at.Rod(Rect(x - 10, 800, 20, 80, 4), Tower.Steel, upright: true);
            at.Note(Rect(40, 200, 170, 220), -5, () => at.Scribble(Rect(60, 230, 130, 150), 6, 0x27344d));
            at.Pin(120, 206, 8, 0xc8372c);
            at.Note(Rect(70, 470, 150, 120), 7, () => at.Print(Rect(90, 495, 110, 70), 5));
            at.Tape(145, 472, 50, 8);
            at.Placard(Rect(1220, 380, 190, 110), 0x8a9498, Glyphs("3", 1315, 435, 60), 0x1c2a2c);
            at.Frost(view.All, 70, 0.45f);
            at.Icicles(-20, 1460, 46, 40);
        });
        view.Layer("chart", at =>
        {
            var sheet = Rect(260, 60, 920, 740, 6);
            at.Shadow(sheet.Inset(-6), 20, 0.7f);
            at.Fill(sheet, Material.Paper.Shaded(Paint.Down, 0.04f, -0.1f));
            at.Worn(sheet, 1.2f);
            // Folded to post, damp since: creases, a tide mark and a bloom of mould creeping in at the foot.
            at.Within(sheet, () =>
            {
                at.Stroke(Line(720, 60, 724, 800), Ink.Black.Alpha(0.08f), 6, 4);
                at.Stroke(Line(722, 60, 726, 800), Ink.White.Alpha(0.25f), 2, 1);
                at.Stroke(Line(260, 430, 1180, 426), Ink.Black.Alpha(0.07f), 6, 4);
                at.Stains(Rect(260, 600, 920, 200), 8, ((Ink)0x8a7a50).Alpha(0.18f));
                at.Fill(Rect(260, 740, 920, 60), Paint.Down(((Ink)0x6a6a48).Alpha(0), ((Ink)0x6a6a48).Alpha(0.3f)));
                at.Frost(sheet, 40, 0.35f);
            });
            // The chart's printed border and the rule under its title block.
            at.Stroke(Rect(290, 90, 860, 680, 4), ((Ink)0x1f5f56).Alpha(0.45f), 4);
            at.Stroke(Rect(302, 102, 836, 656, 3), ((Ink)0x1f5f56).Alpha(0.25f), 1.5f);
            at.Fill(Rect(560, 118, 320, 10, 3), ((Ink)0x1f5f56).Alpha(0.4f));
            foreach (var (stage, place) in PosterPlaces.Index())
            {
                at.Stroke(Circle(place.X, place.Y, 96), ((Ink)0x1f5f56).Alpha(0.3f), 3);
                at.Stage(stage, place.X, place.Y - 10, 70, 0x1f5f56);
                at.Fill(Tower.Dots(stage + 1, place.X, place.Y + 90, 7), 0x27344d);
            }
            at.Fill(Tower.Snowflake(1110, 740, 36), 0x2f6fb8);
            at.Tape(300, 80, 100, -30);
            at.Tape(1140, 80, 100, 30);
            at.Mycelium(1200, 820, 200, -50, 40, 5);
            at.BloomPatch(1250, 846, 60, 5);
        }).Area(Rect(260, 60, 920, 740));
        // The clip lamp on the rail throws its warmth up the sheet from the right; the vault's cold light falls from above.
        view.Ambient(0x6a7a84, vignette: 0.7f);
        view.Light(860, 500, 760, 520, Tower.Warm, 0.55f);
        view.Light(720, 200, 900, 420, 0xdff2fa, 0.45f);
        view.Light(1230, 830, 240, 160, Ink.Teal, 0.5f);
    }

    static void ShieldView(Painting view)
    {
        view.Layer("shelves", at =>
        {
            at.Fill(view.All, Paint.Down(0x0e1a1c, 0x050a0b));
            // Bays further along the vault, smaller and dimmer, falling away into the pit.
            foreach (var (x, scale) in new[] { (-60f, 0.55f), (1190, 0.55f) })
            {
                foreach (var y in Spread(60, 820, 9)) Canisters(at, x + 60, 310 * scale * 2 + x, y, 0.6f, 0.7f);
                foreach (var post in new[] { x + 50, x + 330 }) at.Fill(Rect(post, 0, 10, 860), Paint.Down(0x222c30, 0x080c0e));
            }
            at.Fill(Rect(0, 0, 1440, 860), Paint.Across(((Ink)0x020404).Alpha(0.6f), ((Ink)0x020404).Alpha(0), ((Ink)0x020404).Alpha(0),
                ((Ink)0x020404).Alpha(0.6f)));
            // The middle bay behind the shield: uprights with their punched holes, shelves stocked with sample canisters.
            foreach (var post in new[] { 216f, 1206 })
            {
                at.Rod(Rect(post, -10, 22, 880), Tower.Steel, upright: true);
                at.Fill(Group(Spread(20, 840, 28).Select(y => Around(post + 11, y, 6, 12, 3))), 0x060909);
            }
            foreach (var y in Spread(120, 760, 5))
            {
                Canisters(at, 250, 1190, y, 1, 1);
                at.Shadow(Rect(240, y + 10, 960, 16), 8, 0.6f);
                at.Solid(Rect(240, y, 960, 14), Tower.Steel, 2);
                at.Fill(Rect(240, y, 960, 3), Ink.White.Alpha(0.25f));
            }
            at.Frost(Rect(200, 0, 1040, 860), 80, 0.5f);
            // Cold rising out of the pit, and the bloom climbing the next bay's upright.
            at.Mist(Rect(0, 620, 1440, 240), 0xdff2fa, 0.22f, 6);
            at.Climbing(1330, 860, 420, 50);
            // The shield's frame: rails top and foot on bolted brackets, a dark pane behind the cells.
            at.Fill(Rect(330, 90, 780, 680, 20), ((Ink)0x0a3a34).Alpha(0.22f));
            at.Stroke(Rect(330, 90, 780, 680, 20), Tower.Glow.Alpha(0.12f), 3);
            foreach (var y in new[] { 50f, 810 })
            {
                at.Shadow(Rect(300, y - 14, 840, 40).Moved(0, 10), 12, 0.7f);
                at.Solid(Rect(300, y - 20, 840, 40, 10), Tower.Panel, 3);
                at.Within(Rect(300, y - 20, 840, 40, 10), () => at.HazardStripes(Rect(300, y - 6, 840, 12), 36));
                at.Screws(Rect(300, y - 20, 840, 40), 18, 7);
            }
            foreach (var x in new[] { 318f, 1122 }) at.Rod(Rect(x - 8, 50, 16, 760), Tower.Steel.Shade(-0.2f), upright: true);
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
        view.Ambient(0x7a8a94, vignette: 0.75f);
        view.Light(720, 430, 800, 600, 0xe0f0f0, 0.4f);
        view.Light(720, -40, 700, 300, 0xdff2fa, 0.5f);
        view.Light(1330, 760, 240, 300, Ink.Teal, 0.5f);
    }

    /// <summary>A shelf's row of sample canisters standing on a line, of assorted heights, their caps colour-coded.</summary>
    static void Canisters(Brush at, float left, float right, float y, float scale, float brightness)
    {
        Ink[] caps = [0x2f6f68, 0xb08a40, 0x3a5a8a, 0x8a3a30, 0x5a6a6c];
        for (var x = left; x < right - 40 * scale; x += at.Dice.Between(62, 84) * scale)
        {
            var (width, height) = (at.Dice.Between(44, 58) * scale, at.Dice.Between(46, 80) * scale);
            var body = Rect(x, y - height, width, height, 4 * scale);
            at.Solid(body, Material.Plastic(0xc8ccc4).Shade(brightness - 1.35f), 2 * scale);
            at.Solid(Rect(x - 2 * scale, y - height - 10 * scale, width + 4 * scale, 12 * scale, 3 * scale), Material.Plastic(at.Dice.Pick(caps)).Shade(brightness - 1.1f), 1.5f * scale);
            at.Fill(Rect(x + 6 * scale, y - height * 0.62f, width - 12 * scale, height * 0.3f), ((Ink)0xe9e1cb).Alpha(0.3f * brightness));
            if (at.Dice.Chance(0.3f)) at.Fill(Rect(x, y - height - 10 * scale, width, 8 * scale), ((Ink)0xe2edf5).Alpha(0.4f * brightness));
        }
    }

    static (float X, float Y) Cell(int row, int col) => (720 + (col - 2) * 150, 430 + (row - 2) * 150);

    static void ColdStore(Painting view)
    {
        view.Layer("door", at =>
        {
            // The cold store's door fills the view: insulated panels between heavy hinges, rimed at every edge.
            at.Fill(view.All, Material.Painted(0xdfe6ea).Shaded(Paint.Down, 0.05f, -0.2f));
            foreach (var y in new[] { 220f, 660 }) at.Seam(Line(110, y, 1300, y), 3, 0.8f);
            at.Seam(Line(110, 0, 110, 860), 4, 1);
            at.Recess(Rect(0, 0, 96, 860), Material.DarkSteel.Shade(-0.3f), 8);
            foreach (var y in new[] { 120f, 740 })
            {
                at.Shadow(Rect(40, y - 60, 110, 120).Moved(4, 10), 10, 0.6f);
                at.Solid(Rect(40, y - 60, 100, 120, 8), Material.Steel, 4, 6);
                at.Rod(Rect(56, y - 76, 24, 152, 8), Material.Chrome, upright: true);
                at.Screws(Rect(90, y - 60, 50, 120), 10, 6);
            }
            at.Stains(view.All, 14, ((Ink)0x7d6a50).Alpha(0.12f));
            at.Streaks(Rect(110, 620, 1300, 240), 20, ((Ink)0x6a5a48).Alpha(0.18f));
            at.Worn(view.All, 1.4f);
            at.Frost(view.All, 60, 0.6f);
            foreach (var (x, y, angle) in new[] { (120f, 20f, 40f), (140, 840, -40), (1300, 20, 140), (1290, 840, -140), (700, 860, -90), (380, 0, 80) })
            {
                at.FrostFern(x, y, 150 + at.Dice.Within(40), angle, ((Ink)0xf4fbff).Alpha(0.8f));
            }
            // A dial thermometer in the door, long frozen at its coldest, and the store's stencilled plate.
            at.Gauge(1150, 130, 54, 0.05f);
            at.Placard(Rect(240, 80, 230, 120), 0x4a6a8a, Glyphs("3", 355, 140, 70), 0xdfe6ea);
            at.Shadow(Rect(170, 260, 1100, 360).Inset(-6), 20, 0.6f);
            at.Solid(Rect(170, 260, 1100, 360, 20), Material.Painted(0x2a3034), 5, 8);
            foreach (var place in Enumerable.Range(0, Answers.GrowthButtons))
            {
                var x = Place(place);
                at.Recess(Around(x, 400, 180, 180, 20), Material.DarkSteel, 8);
                at.Fill(Tower.Dots(place + 1, x, 550, 8), 0xf3f6f8);
            }
            at.Fill(Tower.Snowflake(720, 150, 60), 0x2f6fb8);
            at.Icicles(180, 1260, 622, 50);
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
        view.Ambient(0x8a9aa6, vignette: 0.7f);
        view.Light(720, 400, 800, 500, 0xe0f4f8, 0.6f);
        view.Light(720, 880, 900, 260, 0x9fd0e6, 0.35f);
    }

    static float Place(int place) => 320 + place * 200;
}
