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
            at.Fill(picture.All, Paint.Down(0x02060c, 0x071420, 0x0c2630));
            at.Motes(Rect(0, 0, 2496, 500), 300, ((Ink)0xcfe4ff).Alpha(0.6f), 1.5f);
            City(at, ground: 860, tallest: 260, lit: 0.02f, window: 0xffa648, glow: 0.05f, seed: 1);
            var tower = Rect(1020, 40, 460, 900);
            at.Fill(tower, Paint.Across(0x050a0c, 0x0c1a1c, 0x050a0c));
            for (var floor = 0; floor < 30; floor++)
            {
                var y = 60 + floor * 29;
                foreach (var x in Spread(1040, 1440, 12)) at.Glowing(() => at.Fill(Rect(x, y, 26, 18), Tower.Glow.Alpha(at.Dice.Between(0.3f, 0.9f))));
            }
            at.Glow(Oval(1250, 500, 500, 600), Tower.Glow, 0.35f);
            at.Lace(1020, 1480, 940, 120, 8);
            at.Fill(Rect(0, 900, 2496, 180), Paint.Down(0xbcd0d8, 0x7a909a));
            at.Fill(Rect(0, 900, 2496, 180), Tower.Glow.Alpha(0.08f));
            // The crawler, its lights dying.
            at.Solid(Poly(600, 940, 660, 820, 980, 810, 1040, 900, 1040, 980, 600, 980), Material.Painted(0xd8641e).Shade(-0.5f), 4);
            at.Fill(Rect(580, 970, 480, 50, 20), 0x141618);
            foreach (var x in Spread(610, 1030, 7)) at.Fill(Circle(x, 995, 18), 0x2a2e32);
            at.Fill(Poly(690, 830, 900, 826, 930, 880, 680, 886), ((Ink)0x0a1418).Alpha(0.9f));
            at.Glass(Poly(690, 830, 900, 826, 930, 880, 680, 886), 0x9fd8e8);
            at.Fill(Rect(560, 880, 520, 30), Paint.Down(((Ink)0xe8f0f4).Alpha(0.6f), ((Ink)0xe8f0f4).Alpha(0)));
            at.Glow(1040, 930, 120, 0xffe2a0, 0.35f);
            at.Beam(new(1040, 930), 30, new(1250, 900), 200, 0xffe2a0, 0.15f);
            at.Motes(picture.All, 500, ((Ink)0xe8f0f4).Alpha(0.8f), 3);
        }).Area(picture.All);
        picture.Ambient(0xb0c8cc, vignette: 0.6f);
        picture.Light(1250, 500, 800, 700, Tower.Glow, 0.6f);
    }

    /// <summary>The city at dawn with its lights on, and no teal anywhere.</summary>
    static void Dawn(Painting picture)
    {
        picture.Layer("city", at =>
        {
            at.Fill(picture.All, Paint.Down(0x2a3a6a, 0x8a6a8a, 0xf0a070, 0xffd8a0).At(0, 0.35f, 0.62f, 0.8f));
            at.Glow(1250, 820, 500, 0xfff0c0, 0.8f);
            City(at, ground: 800, tallest: 300, lit: 0.45f, window: 0xffd08a, glow: 0, seed: 2);
            City(at, ground: 880, tallest: 220, lit: 0.6f, window: 0xffc070, glow: 0, seed: 3);
            // The embankment in the first light, wet, with the river beyond it catching the sky.
            at.Fill(Rect(0, 880, 2496, 200), Paint.Down(0x3a3040, 0x1a1420));
            at.Fill(Rect(0, 880, 2496, 60), Paint.Down(0xf0b888, 0x6a4a58));
            at.Reflection(1250, 880, 180, 260, 0xfff0c0, 0.6f);
            at.Railing(new(0, 1000), new(2496, 1000), 60, 70, Material.DarkSteel, 14);
            at.Motes(Rect(0, 300, 2496, 500), 60, ((Ink)0xfff0d8).Alpha(0.5f), 2);
        }).Area(picture.All);
        picture.Ambient(0xf0d8c0, vignette: 0.45f);
        picture.Light(1250, 820, 1200, 600, 0xffe0b0, 0.8f);
    }

    /// <summary>The city a year on: half its windows lit, and a faint teal still in the gutters.</summary>
    static void YearOn(Painting picture)
    {
        picture.Layer("city", at =>
        {
            at.Fill(picture.All, Paint.Down(0x0a1430, 0x1a3050, 0x3a5a6a).At(0, 0.5f, 0.85f));
            at.Motes(Rect(0, 0, 2496, 400), 200, ((Ink)0xcfe4ff).Alpha(0.5f), 1.5f);
            City(at, ground: 800, tallest: 300, lit: 0.3f, window: 0xffd08a, glow: 0.04f, seed: 4);
            City(at, ground: 880, tallest: 220, lit: 0.4f, window: 0xffc070, glow: 0.06f, seed: 5);
            at.Fill(Rect(0, 880, 2496, 200), Paint.Down(0x1a2428, 0x0a1012));
            foreach (var y in new[] { 900f, 1040 }) at.Glowing(() => at.Stroke(Line(0, y, 2496, y + 10), Tower.Glow.Alpha(0.35f), 8, 6));
            at.Mist(Rect(0, 820, 2496, 260), Tower.Glow, 0.12f);
            at.Motes(Rect(0, 860, 2496, 220), 80, Tower.Glow, 2.5f);
        }).Area(picture.All);
        picture.Ambient(0x98a8c0, vignette: 0.55f);
        picture.Light(1250, 980, 1400, 200, Tower.Glow, 0.4f);
    }

    /// <summary>A row of buildings standing on a line, with this share of their windows lit.</summary>
    static void City(Brush at, float ground, float tallest, float lit, Ink window, float glow, int seed)
    {
        var wall = (Ink)(seed % 2 == 0 ? 0x1a2430 : 0x101820);
        for (var x = -20f + seed * 13; x < 2520;)
        {
            var (width, height) = (at.Dice.Between(90, 200), tallest * at.Dice.Between(0.4f, 1));
            var front = Rect(x, ground - height, width, height + 4);
            at.Fill(front, Paint.Down(wall.Lighter(0.08f), wall));
            for (var y = front.Top + 18; y < front.Bottom - 20; y += 26)
            {
                foreach (var wx in Spread(x + 14, x + width - 24, (int)(width / 28)))
                {
                    var pane = Rect(wx, y, 12, 16);
                    if (at.Dice.Chance(lit)) at.Glowing(() => at.Fill(pane, window.Alpha(at.Dice.Between(0.6f, 1))));
                    else if (at.Dice.Chance(glow * 4)) at.Glowing(() => at.Fill(pane, Tower.Glow.Alpha(0.4f)));
                    else at.Fill(pane, wall.Darker(0.5f));
                }
            }
            x += width * at.Dice.Between(0.8f, 1.02f);
        }
    }
}
