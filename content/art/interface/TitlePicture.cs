/*
 * Composes the title as a cut scene with a painted city, a separate layer of teal light over the
 * tower, and two named spots. The city is painted from back to front: Sky, then rows from Skylines
 * with Fog between them, the tower, the nearest row and the riverside. TowerX ties it together,
 * since light, fog, clouds and houses all measure from it. Moving it does not move the coordinates
 * written out in Sky.
 */
namespace Coldbloom.Art;

/// <summary>The title: the city asleep under snow, and the bloom opening over the Vault's tower.</summary>
sealed class TitlePicture : IPainter
{
    /// <summary>Where the tower stands, and the far bank of the river.</summary>
    public const float TowerX = 1730, Bank = 842;

    static readonly Ink Haze = 0x1b4a5c;

    public void PaintInto(Gallery gallery)
    {
        var picture = gallery.CutScene("ui/title");
        picture.Ambient(0xc4ccd8, vignette: 0.62f);
        picture.Light(TowerX, 480, 1000, 760, 0x70b0a0, 0.6f);
        picture.Layer("city", at =>
        {
            Sky(at, picture.All);
            at.Skyline(ground: 790, tallest: 190, widest: 46, 0x16374b, detail: 0.25f);
            // Fog goes over the row just painted and under the next, and weakens from 0.75 to 0.35
            // as the rows come nearer.
            Fog(at, 790, 150, 0.75f);
            at.Skyline(ground: 812, tallest: 210, widest: 70, 0x0f2a3b, detail: 0.6f);
            Fog(at, 812, 120, 0.55f);
            at.At(TowerX, Bank, 1, at.BloomingTower);
            Fog(at, Bank, 150, 0.35f);
            // A detail of exactly 1 also brings in the landmarks, among them the mast whose tip
            // the beacon spot marks. Coming after the tower, these houses cover its foot.
            at.Skyline(ground: Bank, tallest: 120, widest: 92, 0x091a27, detail: 1);
            at.Riverside();
        }).Area(picture.All);
        picture.Layer("breath", at =>
        {
            at.Glow(Oval(TowerX, 300, 470, 170), Ink.Teal, 0.34f);
            at.Glow(Oval(TowerX, 560, 130, 300), Ink.Teal, 0.2f);
        });
        picture.Spot("beacon", Circle(Skylines.MastTop.X, Skylines.MastTop.Y, 4));
        picture.Spot("spores", Rect(TowerX - 380, 260, 900, 460));
    }

    static void Sky(Brush at, Shape all)
    {
        at.Fill(all, Paint.Down(0x050a18, 0x0a1730, 0x122c48, 0x27586c).At(0, 0.28f, 0.52f, 0.74f));
        at.Motes(Rect(0, 0, 2496, 520), 420, ((Ink)0xcfe4ff).Alpha(0.7f), size: 1.5f);
        at.Fill(Oval(TowerX, 380, 1000, 620), Paint.Radial(Ink.Teal.Alpha(0.36f), Ink.Teal.Alpha(0.13f), Ink.Teal.Alpha(0.03f),
            Ink.Teal.Alpha(0)));
        Aurora(at, Curve(1500, 210, 1250, 250, 1000, 170, 760, 150, 480, 210, 200, 150, -40, 170));
        (float, float, float)[] banks =
            [(2260, 150, 620), (1190, 470, 520), (2280, 450, 640), (300, 590, 800), (1330, 610, 640), (2130, 600, 560)];
        // Clouds come last, so they pass in front of the stars, the glow and the aurora.
        foreach (var (x, y, width) in banks) Cloud(at, x, y, width);
    }

    /// <summary>Spores blown off the cap, hanging in the sky as a curtain of light.</summary>
    static void Aurora(Brush at, Shape hem)
    {
        foreach (var point in hem.Contours(5).First())
        {
            // The hem runs on to x -40, and Abs keeps the noise coordinate from going negative
            // there.
            var fold = Noise.Clouds(Math.Abs(point.X) / 1600, 0, 22, 1, 3) + 0.55f;
            // The light grows towards the tower: the second factor is about 0.137 at x 1500 and
            // 0.03 at 0. Max keeps a faint glow where the folds are thin.
            var (height, ink) = (90 + fold * 130, Ink.Teal.Alpha(Math.Max(0.1f, fold) * (0.03f + point.X / 14000)));
            var rise = Paint.Down(((Ink)0x6a70e0).Alpha(0), ink.Mix(((Ink)0x5a8ae0).Alpha(ink.A), 0.6f).Alpha(0.5f), ink, ink.Alpha(0));
            // The columns are 14 wide and blurred so that they merge into a curtain. They stand on
            // the hem, brightest at 0.88 of the way down and clear at both ends.
            at.Fill(Rect(point.X - 7, point.Y - height, 14, height), rise.At(0, 0.5f, 0.88f, 1), blur: 3);
        }
    }

    /// <summary>A long bank of cloud, lit from beneath the more the nearer it is to the tower.</summary>
    static void Cloud(Brush at, float x, float y, float width)
    {
        // Clouds within 165 units of the tower get full light. The bank at 2260 gets about 0.67,
        // and the one at 300 falls to the floor of 0.12.
        var light = Math.Clamp(1.15f - Math.Abs(x - TowerX) / 1100, 0.12f, 1);
        for (var i = 0; i < 26; i++)
        {
            var across = at.Dice.Within(1);
            // Wisps thin out towards the ends of the bank, from a factor of 1.2 in the middle to
            // 0.2 at the tips.
            var (length, thickness) = (width * at.Dice.Between(0.08f, 0.26f), at.Dice.Between(6, 24) * (1.2f - Math.Abs(across)));
            var wisp = Oval(x + across * width * 0.4f, y + at.Dice.Within(30) - across * 12, length, thickness).Ragged(4, 22);
            // The pale copy lies 5 units lower and is painted first, so the dark wisp leaves a lit
            // underside showing.
            at.Fill(wisp.Moved(0, 5), ((Ink)0x62cdbd).Alpha(0.26f * light), blur: 4);
            at.Fill(wisp, ((Ink)0x10293e).Alpha(0.6f), blur: 6);
        }
    }

    static void Fog(Brush at, float ground, float height, float strength)
    {
        // The band ends 40 below the ground and is at full strength from three quarters down: for
        // 790 and 150 it starts at 640 and is full at 782.5, just above the houses' feet.
        at.Fill(Rect(0, ground - height, 2496, height + 40), Paint.Down(Haze.Alpha(0), Haze.Alpha(strength), Haze.Alpha(strength))
            .At(0, 0.75f, 1));
        at.Fill(Oval(TowerX, ground - 10, 760, height * 1.3f),
            Paint.Radial(Ink.Teal.Alpha(strength * 0.55f), Ink.Teal.Alpha(strength * 0.16f), Ink.Teal.Alpha(0)));
    }
}
