namespace Coldbloom.Art.Ep12;

/// <summary>The episode's own pictures: the tower at the crawler's last stop, and the city after each ending.</summary>
sealed class Pictures : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        Opening(gallery.CutScene("ep12/opening"));
        Dawn(gallery.CutScene("ep12/ending-1"));
        YearOn(gallery.CutScene("ep12/ending-2"));
    }

    /// <summary>Thirty floors of black glass glowing teal, and the crawler dark in the snow at its door.</summary>
    static void Opening(Painting picture)
    {
        picture.Layer("tower", at =>
        {
            at.Fill(picture.All, Paint.Down(0x02060c, 0x061420, 0x0c2a34, 0x14404a).At(0, 0.4f, 0.75f, 1));
            at.Motes(Rect(0, 0, 2496, 500), 300, ((Ink)0xcfe4ff).Alpha(0.6f), 1.5f);
            at.Glow(Oval(1300, 420, 900, 600), Tower.Glow, 0.3f);
            at.Skyline(ground: 880, tallest: 200, widest: 60, 0x0a1a24, detail: 0.4f, lit: 0.02f, bloom: 0.6f);
            Tower30(at);
            // The plaza under snow, lit teal by the tower, with the crawler's tracks running up to the door.
            at.Fill(Poly(0, 900, 2496, 890, 2496, 1080, 0, 1080), Paint.Down(0x8aa8b0, 0x5a7880, 0x3a545c).With(Grain.Gritty, 0.2f));
            at.Fill(Oval(1300, 910, 700, 80), Paint.Radial(Tower.Glow.Alpha(0.35f), Tower.Glow.Alpha(0)));
            foreach (var offset in new[] { -40f, 40 })
            {
                at.Stroke(Curve(300, 1080, 560, 1000, 820 + offset, 960, 1100 + offset, 930), ((Ink)0x2a3a44).Alpha(0.5f), 26, 4);
            }
            at.Motes(Rect(0, 900, 2496, 180), 300, ((Ink)0xe8f4f8).Alpha(0.7f), 1.5f);
            Crawler(at, 620, 1000);
            at.Motes(picture.All, 500, ((Ink)0xe8f0f4).Alpha(0.8f), 3);
        }).Area(picture.All);
        picture.Ambient(0xb0c8cc, vignette: 0.6f);
        picture.Light(1300, 500, 800, 700, Tower.Glow, 0.6f);
        picture.Light(760, 960, 500, 200, 0xffe2a0, 0.3f);
    }

    /// <summary>The tower seen from its foot: two faces of black glass narrowing upwards, every floor lit from inside.</summary>
    static void Tower30(Brush at)
    {
        const float foot = 900, top = 40, floors = 30;
        Vector2 Front(float across, float up) => new(float.Lerp(float.Lerp(1080, 1150, up), float.Lerp(1480, 1420, up), across), float.Lerp(foot, top, up));
        Vector2 Side(float across, float up) => new(float.Lerp(float.Lerp(1480, 1420, up), float.Lerp(1640, 1530, up), across), float.Lerp(foot - 20, top + 12, up) + across * 0);
        foreach (var (face, shade) in new (Func<float, float, Vector2>, float)[] { (Front, 1), (Side, 0.55f) })
        {
            at.Fill(Poly([face(0, 0), face(1, 0), face(1, 1), face(0, 1)]), Paint.Down(0x050a0c, 0x0a1618));
            for (var floor = 0; floor < floors; floor++)
            {
                var (low, high) = (floor / floors, (floor + 0.8f) / floors);
                var panes = face == Front ? 14 : 6;
                for (var pane = 0; pane < panes; pane++)
                {
                    var (l, r) = ((pane + 0.04f) / panes, (pane + 0.96f) / panes);
                    var glass = Poly([face(l, low), face(r, low), face(r, high), face(l, high)]);
                    var glow = at.Dice.Between(0.35f, 0.95f) * shade;
                    at.Glowing(() => at.Fill(glass, Paint.Down(Tower.Glow.Alpha(glow), Tower.Glow.Darker(0.5f).Alpha(glow))));
                }
                var ledge = Line([face(0, (floor + 0.86f) / floors), face(1, (floor + 0.86f) / floors)]);
                at.Stroke(ledge, 0x020506, 3);
                if (at.Dice.Chance(0.35f))
                {
                    var start = at.Dice.Between(0, 0.8f);
                    var hang = face(start, (floor + 0.86f) / floors);
                    at.Lace(hang.X, face(start + 0.2f, (floor + 0.86f) / floors).X, hang.Y, at.Dice.Between(20, 60), 2);
                }
            }
            // The sky's reflection sliding down the glass.
            var whole = Poly([face(0, 0), face(1, 0), face(1, 1), face(0, 1)]);
            at.Within(whole, () => at.Fill(Poly(1000, 0, 1200, 0, 1700, 900, 1500, 900), Paint.Down(Ink.White.Alpha(0.1f), Ink.White.Alpha(0.02f)), 30));
            at.Stroke(Poly([face(0, 0), face(1, 0), face(1, 1), face(0, 1)]), ((Ink)0x9ff5e0).Alpha(0.25f), 2);
        }
        // The crown and its mast, and the growth climbing from the door.
        at.Fill(Poly(1150, 40, 1420, 40, 1530, 52, 1500, 20, 1180, 20), 0x04080a);
        at.Stroke(Line(1300, 20, 1300, -40), 0x04080a, 6);
        at.Neon(Circle(1300, 0, 4), Ink.Alarm, 4);
        at.Fill(Rect(1210, 790, 160, 110, 6), 0x020506);
        at.Fill(Rect(1222, 800, 136, 100, 60), Paint.Down(0xdafff4, 0x5ff5d0, 0x2a8a7a));
        foreach (var post in new[] { 1250f, 1290, 1330 }) at.Stroke(Line(post, 804, post, 900), ((Ink)0x04100e).Alpha(0.6f), 4);
        at.Glow(1290, 860, 160, Tower.Glow, 0.6f);
        at.Climbing(1090, 900, 500, 60);
        at.Climbing(1600, 890, 400, 50);
        at.Mycelium(1290, 900, 300, -90, 80, 6);
    }

    /// <summary>The crawler: a tracked snow truck with a boxy cab, its roof lamps and headlights dying.</summary>
    static void Crawler(Brush at, float x, float ground) => at.At(x, ground, 1, () =>
    {
        var orange = Material.Painted(0xd8641e);
        at.Shadow(Oval(220, 10, 300, 26), 14, 0.7f);
        // Tracks: a belt round the wheels, with cleats.
        foreach (var (dx, shade) in new[] { (30f, -0.45f), (0, 0f) })
        {
            var belt = Rect(-40 + dx, -80 - dx * 0.3f, 500, 84, 42);
            at.Solid(belt, Material.Rubber.Shade(shade), 3);
            if (dx > 0) continue;
            at.Within(belt, () =>
            {
                foreach (var cleat in Spread(-30, 450, 28)) at.Stroke(Line(cleat, -82, cleat - 6, 4), Ink.Black.Alpha(0.5f), 4);
            });
            foreach (var wheel in Spread(4, 416, 6))
            {
                at.Solid(Circle(wheel, -38, 30), Material.DarkSteel, 3);
                at.Dome(Circle(wheel, -38, 12), Material.Steel);
            }
        }
        // The body, the cab with its windows, the roof rack of lamps, and snow on everything flat.
        at.Solid(Poly(-30, -90, 470, -90, 500, -130, 480, -170, -20, -170, -40, -130), orange, 4);
        at.Solid(Poly(220, -170, 460, -170, 440, -300, 250, -300), orange.Shade(0.05f), 4);
        at.Solid(Poly(-20, -170, 210, -170, 200, -240, -10, -240), orange.Shade(-0.15f), 3);
        foreach (var window in new[] { Poly(265, -285, 330, -285, 330, -190, 240, -190), Poly(345, -285, 430, -285, 445, -190, 345, -190) })
        {
            at.Fill(window, Paint.Down(0x14262c, 0x0a1418));
            at.Glass(window, 0x9fd8e8);
        }
        at.Fill(Rect(-40, -120, 540, 10), Ink.Black.Alpha(0.3f));
        at.Solid(Rect(470, -140, 50, 40, 6), Material.DarkSteel, 2);
        at.Tube(Line(10, -240, 10, -330), Material.DarkSteel, 14);
        at.Fill(Rect(-20, -246, 230, 10, 4), Material.Snow.Ink);
        at.Fill(Rect(250, -308, 190, 12, 5), Material.Snow.Ink);
        at.Fill(Rect(-30, -176, 510, 8, 4), Material.Snow.Ink.Alpha(0.8f));
        at.Stroke(Line(260, -320, 430, -320), 0x1a1a1a, 6);
        foreach (var lamp in Spread(280, 410, 4))
        {
            at.Solid(Around(lamp, -328, 26, 16, 4), Material.DarkSteel, 1);
            at.Glowing(() => at.Fill(Around(lamp, -328, 18, 10, 3), ((Ink)0xffe2a0).Alpha(0.35f)));
        }
        foreach (var y in new[] { -150f })
        {
            at.Glowing(() => at.Fill(Around(500, y, 18, 24, 6), ((Ink)0xffe2a0).Alpha(0.6f)));
        }
        at.Glow(510, -150, 90, 0xffe2a0, 0.35f);
        at.Beam(new(510, -150), 24, new(760, -110), 160, 0xffe2a0, 0.12f);
        at.WarningSign(120, -130, 16);
        at.Worn(Rect(-40, -300, 560, 300), 1.4f);
    });

    /// <summary>
    /// The city at dawn with its lights on: the title's skyline across the river, every window lit, smoke going up from the
    /// chimneys, the tower dark and bare against a gold sky, and people out on the embankment. No teal anywhere.
    /// </summary>
    static void Dawn(Painting picture)
    {
        const float bank = 842, towerX = 1730;
        Ink rose = 0xf09a78, gold = 0xffd49a;
        picture.Layer("city", at =>
        {
            at.Fill(picture.All, Paint.Down(0x1c2a5a, 0x4a4a7a, 0x9a6a8a, rose, gold).At(0, 0.28f, 0.5f, 0.66f, 0.78f));
            // The sun just up behind the far roofs, and the clouds it lights from beneath.
            at.Glow(Oval(900, 760, 900, 420), 0xfff0c8, 0.7f);
            at.Neon(Circle(900, 770, 46), 0xfff4d8, 20);
            foreach (var (x, y, width) in new[] { (400f, 220f, 700f), (1500, 160, 900), (2200, 330, 600), (900, 420, 800), (1900, 520, 700), (300, 560, 500) })
            {
                Cloud(at, x, y, width, 0x4a3a5e, Math.Clamp(1.2f - Math.Abs(x - 900) / 1400, 0.3f, 1) * (0.4f + y / 700), rose.Mix(gold, 0.4f));
            }
            // Birds, out early.
            foreach (var (x, y, size) in new[] { (1200f, 300f, 14f), (1240, 320, 10), (1280, 292, 12), (1330, 330, 9), (560, 400, 11), (600, 386, 8) })
            {
                at.Stroke(Curve(x - size, y - size * 0.2f, x - size * 0.4f, y - size * 0.6f, x, y, x + size * 0.4f, y - size * 0.6f, x + size, y - size * 0.2f), 0x2a2238, 2.4f);
            }
            var snow = (Ink)0xf4c8b0;
            at.Skyline(ground: 790, tallest: 190, widest: 46, 0x6a5a7a, detail: 0.25f, lit: 0.3f, bloom: 0, snow: snow);
            Haze(at, 790, 150, rose.Mix(gold, 0.5f), 0.5f);
            at.Skyline(ground: 812, tallest: 210, widest: 70, 0x4a3e5c, detail: 0.6f, lit: 0.4f, bloom: 0, snow: snow);
            Haze(at, 812, 110, rose, 0.35f);
            at.At(towerX, bank, 1, () => at.BareTower(0xffc070, 0.7f, snow));
            Smoke(at, [(420f, 700f), (980, 690), (1420, 720), (2060, 700), (2300, 690)], 0xd8b8b0);
            at.Skyline(ground: bank, tallest: 120, widest: 92, 0x2a2238, detail: 1, lit: 0.55f, bloom: 0, snow: snow);
            // The river, the sun's road on it, the embankment and its railing.
            at.Fill(Rect(0, bank, 2496, 240), Paint.Down(0xc8907a, 0x6a4a5a, 0x2a2030));
            for (var i = 0; i < 220; i++)
            {
                var (down, across) = (at.Dice.Between(0.02f, 1), at.Dice.Within(1) * at.Dice.Between(0, 1));
                var glint = Oval(900 + across * (120 + down * 300), bank + down * 160, at.Dice.Between(10, 50), 0.8f + down * 1.4f);
                at.Fill(glint, ((Ink)0xfff0c8).Alpha((1 - Math.Abs(across)) * at.Dice.Between(0.2f, 0.8f)), 0.8f);
            }
            at.Fill(Rect(0, bank - 4, 2496, 12), 0x2a2030);
            at.Fill(Poly(0, 1000, 2496, 980, 2496, 1080, 0, 1080), Paint.Down(0x5a4a58, 0x2a2030).With(Grain.Gritty, 0.2f));
            at.Railing(new(0, 1000), new(2496, 980), 70, 70, Material.DarkSteel, 14);
            at.Fill(Oval(1335, 1010, 260, 40), Paint.Radial(((Ink)0xffd8a0).Alpha(0.6f), ((Ink)0xffd8a0).Alpha(0)));
            // The street lamp still burning from the night, and people out in the first light.
            at.At(1335, 1000, 1, () =>
            {
                at.Fill(Svg("M-13 0V-12L-8-18V-70L-4-80V-280H4V-80L8-70V-18L13-12V0Z"), 0x1a1420);
                at.Stroke(Svg("M0-278C0-330 44-330 44-296"), 0x1a1420, 5);
                at.Glow(44, -272, 90, 0xffd8a0, 0.5f);
                at.Neon(Oval(44, -276, 11, 9), 0xffe8c0, 6);
            });
            foreach (var (x, height) in new[] { (600f, 150f), (660, 140), (1100, 160), (1560, 120), (1900, 150), (1950, 110) })
            {
                at.Fill(People.Standing(x, 1004, height), 0x1a1420);
                at.Fill(People.Standing(x, 1004, height).Moved(-2, 0) - People.Standing(x, 1004, height).Moved(1, 0), rose.Alpha(0.6f));
            }
            at.Motes(Rect(0, 300, 2496, 500), 60, ((Ink)0xfff0d8).Alpha(0.5f), 2);
        }).Area(picture.All);
        picture.Ambient(0xf4e0d0, vignette: 0.45f);
        picture.Light(900, 780, 1300, 600, 0xffe0b0, 0.7f);
    }

    /// <summary>
    /// A year on, at dusk: a street of the old town seen down its length, doors open and windows lit, people at the
    /// windows of those still asleep, trees in leaf, and the gutters shining a faint teal; the tower small at the far end.
    /// </summary>
    static void YearOn(Painting picture)
    {
        var street = new Space(1248, 560, 1600);
        picture.Layer("city", at => at.SeenIn(street, () =>
        {
            at.Fill(picture.All, Paint.Down(0x2a3a6a, 0x5a6a9a, 0xc89a9a, 0xf4c89a).At(0, 0.3f, 0.52f, 0.62f));
            foreach (var (x, y, width) in new[] { (500f, 180f, 800f), (1700, 240, 900), (1100, 380, 700) })
            {
                Cloud(at, x, y, width, 0x5a5a80, 0.7f, 0xf4b89a);
            }
            // The tower at the end of the street, bare, a little teal still in it.
            at.At(1248, 600, 0.55f, () => at.BareTower(Ink.Teal, 0.3f, 0xc8d8e0));
            at.Glow(Oval(1248, 470, 90, 140), Tower.Glow, 0.25f);
            at.Skyline(ground: 600, tallest: 90, widest: 60, 0x4a4a6a, detail: 0.4f, lit: 0.35f, bloom: 0.25f, snow: 0x8a7a8a);
            // The road: cobbles running away to the vanishing point, and the gutters either side still shining.
            at.Fill(Poly(0, 1080, 2496, 1080, 1300, 600, 1196, 600), Paint.Down(0x4a4a5a, 0x2a2a34));
            at.OnLevel(900, () =>
            {
                at.Tiles(Rect(900, -4000, 700, 4600), 40, 30, Material.Stone(0x3a3a46));
            });
            foreach (var x in new[] { 960f, 1536 })
            {
                at.OnLevel(900, () => at.Glowing(() =>
                {
                    at.Fill(Rect(x - 14, -4000, 28, 4600), Tower.Glow.Alpha(0.3f), 10);
                    at.Fill(Rect(x - 4, -4000, 8, 4600), Tower.Glow.Alpha(0.6f), 2);
                }));
            }
            // The houses down both sides.
            foreach (var z in new[] { -2800f, -2100, -1500, -1000, -560, -160, 200, 520, 860, 1160 })
            {
                foreach (var side in new[] { -1, 1 }) House(at, side, z, 560);
            }
            foreach (var z in new[] { -1800f, -800, 300 })
            {
                foreach (var side in new[] { -1, 1 }) StreetTree(at, 1248 + side * 320, 900, z);
            }
            // People out in the evening, and the street lamps coming on.
            foreach (var (x, z, height) in new[] { (1120f, -300f, 170f), (1180, -300, 120), (1400, -700, 170), (1040, 200, 175) })
            {
                at.Facing(z, () => at.Fill(People.Standing(x, 900, height), 0x1a1a26));
            }
            at.Motes(Rect(0, 700, 2496, 380), 80, Tower.Glow, 2.2f);
        })).Area(picture.All);
        picture.Ambient(0xd8c8c8, vignette: 0.5f);
        picture.Light(1248, 500, 1400, 500, 0xffd0a0, 0.5f);
        picture.Light(1248, 1000, 900, 200, Tower.Glow, 0.3f);
    }

    /// <summary>A house front on one side of the street, its doors and windows facing across, some lit and some open.</summary>
    static void House(Brush at, int side, float z, float storeys)
    {
        var (face, depth) = (1248 + side * 420f, 380f);
        var wall = at.Dice.Pick<Ink>(0x8a6a5a, 0x6a6a7a, 0x9a8a6a, 0x5a6a6a);
        at.OnSide(face, () =>
        {
            var front = Rect(z, 900 - storeys, depth - 20, storeys);
            at.Fill(front, Paint.Down(wall.Lighter(0.1f), wall.Darker(0.2f)).With(Grain.Gritty, 0.3f));
            at.Fill(Rect(z, 900 - storeys - 30, depth - 20, 30), wall.Darker(0.5f));
            foreach (var floor in Enumerable.Range(0, 3))
            {
                var y = 900 - storeys + 60 + floor * 150;
                foreach (var x in Spread(z + 50, z + depth - 110, 3))
                {
                    var pane = Rect(x, y, 50, 90, 3);
                    at.Fill(pane.Inset(-6), wall.Darker(0.4f));
                    if (at.Dice.Chance(0.55f))
                    {
                        at.Glowing(() => at.Fill(pane, Paint.Down(0xffe0a0, 0xffb060)));
                        if (at.Dice.Chance(0.4f)) at.Fill(People.Standing(x + 25, y + 96, 80), ((Ink)0x2a1a14).Alpha(0.85f));
                    }
                    else at.Fill(pane, Paint.Down(0x2a3440, 0x1a2028));
                    at.Stroke(Group(Line(x + 25, y, x + 25, y + 90), Line(x, y + 45, x + 50, y + 45)), wall.Darker(0.5f), 3);
                    if (at.Dice.Chance(0.15f)) at.Glowing(() => at.Fill(Rect(x + 2, y + 82, 46, 8), Tower.Glow.Alpha(0.5f), 3));
                }
            }
            var door = Rect(z + depth - 90, 760, 60, 140, 4);
            at.Fill(door, at.Dice.Chance(0.5f) ? Paint.Down(0xffd090, 0xc87040) : Paint.Down(0x3a2a20, 0x1a1410));
            at.Stroke(door, wall.Darker(0.6f), 5);
        });
        at.OnLevel(900, () => at.Fill(Rect(face - side * 30 - 30, z, 60, depth), ((Ink)0x3a3640).Alpha(0.8f)));
    }

    /// <summary>A street tree in full leaf, standing on the pavement.</summary>
    static void StreetTree(Brush at, float x, float y, float z) => at.Facing(z, () =>
    {
        at.Fill(Rect(x - 8, y - 220, 16, 220), Paint.Across(0x2a2018, 0x4a3a2a, 0x1a1410));
        foreach (var i in Enumerable.Range(0, 9))
        {
            var leaf = at.Splat(x + at.Dice.Within(90), y - 260 + at.Dice.Within(70), at.Dice.Between(50, 90), at.Dice.Between(40, 70));
            at.Fill(leaf, Paint.Down(0x6a8a4a, 0x3a5a30, 0x1a2a18).With(Grain.Mottled, 0.4f));
        }
    });

    /// <summary>A long bank of cloud, dark above and lit from below.</summary>
    static void Cloud(Brush at, float x, float y, float width, Ink body, float light, Ink lit)
    {
        for (var i = 0; i < 24; i++)
        {
            var across = at.Dice.Within(1);
            var (length, thickness) = (width * at.Dice.Between(0.08f, 0.26f), at.Dice.Between(8, 26) * (1.2f - Math.Abs(across)));
            var wisp = Oval(x + across * width * 0.4f, y + at.Dice.Within(30) - across * 12, length, thickness).Ragged(4, 22);
            at.Fill(wisp.Moved(0, 6), lit.Alpha(0.5f * light), blur: 4);
            at.Fill(wisp, body.Alpha(0.55f), blur: 6);
        }
    }

    static void Haze(Brush at, float ground, float height, Ink ink, float strength) =>
        at.Fill(Rect(0, ground - height, 2496, height + 40), Paint.Down(ink.Alpha(0), ink.Alpha(strength), ink.Alpha(strength)).At(0, 0.75f, 1));

    /// <summary>Smoke going straight up from chimneys in still morning air, and leaning as it rises.</summary>
    static void Smoke(Brush at, (float X, float Y)[] chimneys, Ink ink)
    {
        foreach (var (x, y) in chimneys)
        {
            for (var puff = 0; puff < 9; puff++)
            {
                var rise = puff * 34;
                at.Fill(Oval(x + rise * 0.4f + at.Dice.Within(6), y - rise, 14 + puff * 5, 10 + puff * 3), ink.Alpha(0.3f - puff * 0.025f), 8);
            }
        }
    }
}
