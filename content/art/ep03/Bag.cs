/*
 * Paints two close-ups of one bag, closed and open, each on its own view from the gallery. The
 * closed view stacks both faces at the same place: the front and its turn button are left showing,
 * while the back, its four digit wheels and its own turn button are marked hidden. Turn draws both
 * buttons, and the blue it uses comes from Consoles through the static import. The open view
 * paints everything but the pouch into one layer and lays spots over the painted things.
 */
using static Coldbloom.Art.Ep03.Consoles;
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The director's bag on the scanner's belt, front and back with its wheel lock, and open.</summary>
sealed class BagCloseUps : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        Bag(gallery.CloseUp("ep03/bag", new(720, -300, 2200)));
        OpenBag(gallery.CloseUp("ep03/bag-open", new(720, -600, 2200)));
    }

    static void Bag(Painting view)
    {
        view.Layer("belt", at =>
        {
            at.Fill(view.All, 0x0c0e10);
            at.Solid(Rect(-20, 520, 1480, 360), Material.Rubber, 4);
            foreach (var x in Spread(0, 1440, 18)) at.Seam(Line(x, 530, x, 860));
            at.Solid(Rect(-20, 500, 1480, 26, 4), Material.Steel, 2, 4);
            at.Glow(720, 380, 700, 0x6ab0ff, 0.12f);
        });
        var leather = Material.Painted(0x4a3226) with { Roughness = 0.45f };
        view.Layer("top", at =>
        {
            var body = Rect(240, 240, 960, 460, 60);
            at.Shadow(Rect(260, 640, 920, 80), 30, 0.8f);
            // The handle and its two brass mounts are painted before the body, whose top edge is
            // at 240, so the body covers the handle's ends at 246.
            at.Tube(Curve(560, 246, 600, 110, 840, 110, 880, 246), Material.Rubber.Shade(0.2f), 34);
            foreach (var x in (float[])[560, 880]) at.Solid(Around(x, 250, 60, 34, 8), Material.Brass, 3, 6);
            at.Plump(body, leather, 30);
            at.Worn(body, 1.6f);
            at.Scratches(body, 30);
            at.Stroke(body.Inset(22).Dashed(12, 9), ((Ink)0xd8b080).Alpha(0.55f), 3);
            // The corner centres lie 22 in from the body's edges, as the stitching does: 240 + 22
            // = 262 and 1200 - 22 = 1178. A radius of 34 would stick out past the edge, so each
            // circle is cut to the body's outline.
            foreach (var (x, y) in new[] { (262f, 262f), (1178f, 262f), (262f, 678f), (1178f, 678f) })
            {
                at.Solid(Circle(x, y, 34) & body, Material.Brass, 3, 4);
            }
            at.Initial(720, 540, 150, 0xd8b060);
            foreach (var x in (float[])[300, 1140]) at.Solid(Around(x, 470, 40, 140, 8), Material.Brass, 3, 6);
            at.Tube(Curve(840, 170, 900, 230, 960, 300), Material.Cloth(0xd8d2c0), 4);
            // Inside the callback the origin is the tag's own centre, so its hole at -38 and its
            // letter move and turn with it.
            at.At(990, 350, 1, 18, () =>
            {
                at.Solid(Around(0, 0, 110, 70, 8), Material.Paper.Shade(-0.1f), 2, 8);
                at.Fill(Circle(-38, 0, 8), 0x20262a);
                at.Fill(Glyphs("S", 16, 16, 40), 0x8a2a22);
            });
        });
        view.Layer("bottom", at =>
        {
            at.Shadow(Rect(260, 640, 920, 80), 30, 0.8f);
            at.Plump(Rect(240, 240, 960, 460, 60), Material.Painted(0x3a281e) with { Roughness = 0.45f }, 30);
            at.Stroke(Rect(240, 240, 960, 460, 60).Inset(22).Dashed(12, 9), ((Ink)0xd8b080).Alpha(0.5f), 3);
            foreach (var x in Spread(320, 1120, 4)) at.Dome(Circle(x, 660, 20), Material.Brass);
            at.Solid(Rect(420, 360, 600, 230, 20), Material.Brass, 5, 8);
            at.Recess(Rect(450, 390, 540, 170, 12), Material.Rubber, 8);
        }).Hidden();
        // The drums are 110 wide and centred from 510 to 930, so they fill 455 to 985, inside the
        // recess drawn from 450 to 990. They are separate layers, hidden like the back itself, so
        // showing the back alone gives an empty recess.
        foreach (var (place, x) in Spread(510, 930, 4).Index())
        {
            view.Layer($"wheel-{place}", at => at.DigitDrum(Around(x, 475, 110, 150, 8), Material.Chrome)).Hidden();
        }
        view.Layer("flip", at => Turn(at, 1290, 760));
        view.Layer("flip-back", at => Turn(at, 1290, 760)).Hidden();
        view.Light(720, 420, 800, 500, 0xe8dcc8, 0.7f);
    }

    static void Turn(Brush at, float x, float y)
    {
        at.Solid(Circle(x, y, 64), Material.Painted(0x23292e), 4, 8);
        at.Glowing(() =>
        {
            at.Stroke(Arc(x, y, 36, 200, 280), Ui, 10);
            at.Fill(Shapes.Arrow(x - 30, y - 22, 26, 120), Ui);
        });
    }

    static void OpenBag(Painting view)
    {
        view.Layer("inside", at =>
        {
            at.Fill(view.All, 0x0c0e10);
            var leather = Material.Painted(0x4a3226) with { Roughness = 0.45f };
            at.Plump(Rect(140, 80, 1160, 720, 60), leather, 30);
            at.Worn(Rect(140, 80, 1160, 720), 1.4f);
            at.Stroke(Rect(140, 80, 1160, 720, 60).Inset(20).Dashed(12, 9), ((Ink)0xd8b080).Alpha(0.5f), 3);
            at.Recess(Rect(200, 140, 1040, 600, 40), Material.Cloth(0x5a2a22), 30);
            at.Note(Rect(880, 220, 260, 320), 8, () => at.Print(Rect(900, 260, 200, 200), 9), 0xe8e0cc);
            var shirt = Rect(230, 500, 440, 190, 20);
            at.Plump(shirt, Material.Cloth(0xd8e0e8), 16);
            at.Plump(Poly(400, 500, 450, 540, 500, 500, 470, 560, 430, 560).Rounded(6), Material.Cloth(0xe8eef2), 6);
            at.Stroke(Line(450, 540, 450, 690), Ink.Black.Alpha(0.2f), 3);
            foreach (var y in Spread(580, 660, 3)) at.Dome(Circle(450, y, 6), Material.Plastic(0xf0f0f0));
            at.Rod(Rect(700, 640, 200, 16, 8).Turned(-20), Material.Plastic(0x1a1a1a), lift: 6);
            at.Solid(Rect(870, 596, 30, 16, 3).Turned(-20), Material.Brass, 2);
        });
        view.Layer("pouch", at => at.At(560, 360, 1.1f, -8, () => Items.Pouch(at)));
        view.Spot("papers", Rect(880, 220, 260, 320));
        view.Spot("shirt", Rect(230, 500, 440, 190));
        // The pen is two shapes turned by -20, so its spot is an upright box, 690 to 920 by 570 to
        // 690, large enough to take in both.
        view.Spot("pen", Rect(690, 570, 230, 120));
        view.Light(720, 420, 800, 500, 0xe8dcc8, 0.7f);
    }
}
