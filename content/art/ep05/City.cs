/*
 * Paints a single layer from back to front: a sky gradient, three overlapping rows of randomly
 * sized towers, then motes, mist and dark scan lines across the whole picture.
 */
namespace Coldbloom.Art.Ep05;

/// <summary>The closing cut-scene: the city beyond the shelter, its towers overgrown by the bloom.</summary>
sealed class CityScene : IPainter
{
    public void PaintInto(Gallery gallery) => City(gallery.CutScene("ep05/city"));

    static void City(Painting view)
    {
        view.Layer("city", at =>
        {
            at.Fill(view.All, Paint.Down(0x04141e, 0x0a3a44));
            var dice = at.Dice;
            for (var row = 0; row < 3; row++)
            {
                // A row starts 40 left of the picture, and as a gap is at most 40, its last tower
                // ends at 2500 or beyond, past the 2496 edge. Each pass moves x on by at least 90
                // + 10 = 100, so the loop ends.
                for (var x = -40f; x < 2540;)
                {
                    var (width, height) = (dice.Between(90, 220), dice.Between(180, 560) * (1 - row * 0.25f));
                    var baseY = 860 + row * 110;
                    at.Fill(Rect(x, baseY - height, width, height + 300), ((Ink)0x06121a).Shade(row * 0.04f));
                    at.Glow(x + width / 2, baseY - height, width, Ink.Teal, 0.45f - row * 0.1f);
                    if (dice.Chance(0.6f)) at.Mycelium(x + width / 2, baseY - height, height * 0.5f, -90, 90, 6);
                    x += width + dice.Between(10, 40);
                }
            }
            at.Motes(view.All, 400, Ink.Teal, 3.5f);
            at.Mist(Rect(0, 600, 2496, 480), 0x9fffe6, 0.3f);
            for (var y = 0f; y < 1080; y += 6) at.Fill(Rect(0, y, 2496, 2), Ink.Black.Alpha(0.15f));
        });
    }
}
