namespace Coldbloom.Art.Ep09;

/// <summary>The closing cut-scene: the plant growing in the chamber.</summary>
sealed class GrowthScene : IPainter
{
    public void PaintInto(Gallery gallery) => Growth(gallery);

    /// <summary>
    /// The plant grows in the chamber as the closing is told: the seed splits in the peat, two leaves, then four, and last the
    /// black speck under the newest. It stands high in the picture, clear of the dialogue along the bottom.
    /// </summary>
    static void Growth(Gallery gallery)
    {
        const float Soil = 630;
        var picture = gallery.CutScene("ep09/growth");
        picture.Layer("growth", at =>
        {
            at.Fill(Rect(0, 0, 2496, 1080), Paint.Radial(0x5a6a30, 0x1a2410, 0x060a04));
            at.Glowing(() => at.Glow(1248, 260, 700, 0xffe08a, 0.6f));
            at.Solid(Poly(900, Soil, 1600, Soil, 1540, Soil + 140, 960, Soil + 140).Rounded(12), Material.Plastic(0x2a5a3a), 6, 10);
            at.Fill(Oval(1250, Soil, 340, 40), Paint.Radial(0x4a3020, 0x20140c));
            at.Fill(Oval(1240, Soil - 6, 14, 8), 0xc8a060);
            at.Fill(Oval(1260, Soil - 6, 14, 8), 0xc8a060);
            at.Motes(Rect(600, 60, 1300, 560), 80, ((Ink)0xfff0c0).Alpha(0.6f), 3);
            at.Glowing(() => at.Fill(Rect(700, 40, 1100, 40, 16), 0xfff0c0));
        });
        picture.Layer("sprout", at =>
        {
            at.Stroke(Curve(1250, Soil, 1244, Soil - 110, 1256, Soil - 170), 0x3a8a3a, 18);
            Leaves(at, [(Soil - 150, -1, 120), (Soil - 170, 1, 130)]);
        }).Hidden();
        picture.Layer("leaves", at =>
        {
            at.Stroke(Curve(1256, Soil - 170, 1262, Soil - 260, 1270, Soil - 330), 0x3a8a3a, 16);
            Leaves(at, [(Soil - 270, -1, 130), (Soil - 320, 1, 110)]);
        }).Hidden();
        picture.Layer("speck", at =>
        {
            at.Fill(Circle(1340, Soil - 310, 14), 0x050505);
            at.Fill(Circle(1362, Soil - 300, 8), 0x050505);
            at.Fill(Circle(1326, Soil - 296, 6), 0x050505);
        }).Hidden();
        picture.Layer("glass", at =>
        {
            foreach (var x in (float[])[560, 1940]) at.Solid(Rect(x - 30, 0, 60, 1080, 10), Material.Painted(0xd8e0dc), 4, 8);
            at.Glass(Rect(590, 0, 1320, 1080), 0xc8e8d8);
        });
        picture.Ambient(0xb8c8a0, vignette: 0.55f);
        picture.Light(1248, 380, 800, 620, 0xffe8b0, 1.2f);
        picture.Light(1330, Soil - 300, 200, 160, 0xfff0d0, 0.5f);
    }

    static void Leaves(Brush at, (float Y, float Side, float Size)[] leaves)
    {
        foreach (var (y, side, size) in leaves)
        {
            var x = 1252 + side * size * 0.9f;
            at.Plump(Oval(x, y, size, size * 0.4f).Turned(side * -25, x, y), Material.Cloth(0x3aa04a), 20);
            at.Stroke(Line(1252, y, 1252 + side * size * 1.7f, y - size * 0.35f), ((Ink)0x1a5a2a).Alpha(0.7f), 4);
        }
    }
}
