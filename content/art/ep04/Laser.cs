namespace Coldbloom.Art.Ep04;

/// <summary>The laser locker's grid of sparks, and the plate beside it that shows how one is put out.</summary>
sealed class LaserCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Laser(gallery.CloseUp("ep04/laser"));

    static void Laser(Painting view)
    {
        var face = new LaserGridFace(720, 400, 92);
        view.Layer("locker", at =>
        {
            at.Fill(view.All, Paint.Down(0x3e4660, 0x2a3044));
            at.Solid(Rect(110, 20, 1220, 820, 20), Material.Painted(0x5e6a88), 6, 10);
            at.Worn(Rect(110, 20, 1220, 820), 1.5f);
            at.Screws(Rect(110, 20, 1220, 820, 20), 30, 12);
            face.Bed(at, Material.Painted(0x14161e));
            at.Handle(200, 300, 200, 520, 20);
            LaserLegend(at);
        });
        face.Beams(view, 0xff4060);
        face.Cells(view, 0x9ff7ff);
        face.Toggles(view, Material.Plastic(0x3a3f52));
        view.Light(720, 400, 900, 600, 0xe0e0ff, 0.7f);
    }

    /// <summary>
    /// The plate beside the grid that shows its rule: light both ends of a spark's row and both ends of its column, and the
    /// spark goes out while the four lamps go dark again for the next.
    /// </summary>
    static void LaserLegend(Brush at)
    {
        var plate = Rect(1070, 120, 210, 560, 14);
        at.Solid(plate, Material.Painted(0x2a3044), 4, 6);
        at.Screws(plate, 14, 6);
        Mini(at, 1175, 270, lit: true);
        at.Fill(Arrow(1175, 430, 40, 90), ((Ink)0xe8e0f6).Alpha(0.85f));
        Mini(at, 1175, 570, lit: false);

        static void Mini(Brush at, float x, float y, bool lit)
        {
            const float pitch = 22, row = 1, column = 3;
            at.Recess(Around(x, y, pitch * 5 + 8, pitch * 5 + 8, 4), Material.Painted(0x0c0d14), 3);
            for (var line = 0; line < 5; line++)
            {
                var offset = (line - 2) * pitch;
                var isCrossing = lit && (line == row || line == column);
                Ink beam = isCrossing ? 0xff8aa0 : ((Ink)0xff4060).Alpha(0.45f);
                at.Fill(Around(x, y + offset, pitch * 4.6f, isCrossing ? 3 : 1.5f), beam);
                at.Fill(Around(x + offset, y, isCrossing ? 3 : 1.5f, pitch * 4.6f), beam);
            }
            var (sparkX, sparkY) = (x + (column - 2) * pitch, y + (row - 2) * pitch);
            if (lit)
            {
                at.Glow(sparkX, sparkY, 16, 0x9ff7ff, 0.9f);
                at.Neon(Circle(sparkX, sparkY, 5), 0x9ff7ff, 3);
            }
            else
            {
                at.Stroke(Circle(sparkX, sparkY, 6), ((Ink)0x9ff7ff).Alpha(0.4f), 1.5f);
            }
            var reach = pitch * 3.1f;
            foreach (var (lampX, lampY) in new[] { (x - reach, sparkY), (x + reach, sparkY), (sparkX, y - reach), (sparkX, y + reach) })
            {
                if (lit) at.LitLed(lampX, lampY, 7, Ink.Teal);
                else at.Led(lampX, lampY, 7, Ink.Teal, isOn: false);
            }
        }
    }
}
