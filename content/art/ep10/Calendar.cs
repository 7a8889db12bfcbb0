namespace Coldbloom.Art.Ep10;

/// <summary>The calendar, open at April, with the bloom drawn over one of its days.</summary>
sealed class CalendarCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Calendar(gallery.CloseUp("ep10/calendar"));

    /// <summary>April: a month of days with the bloom drawn over one of them.</summary>
    static void Calendar(Painting view)
    {
        view.Layer("calendar", at =>
        {
            at.Fill(view.All, Paint.Down(0x2a3e3c, 0x141e1e));
            at.Solid(Rect(370, 40, 700, 780, 6), Material.Paper, 3);
            at.Fill(Glyphs("4", 720, 110, 90), 0x2a2f40);
            for (var day = 1; day <= 30; day++)
            {
                var (x, y) = (440 + 95 * ((day - 1) % 7), 230 + 110 * ((day - 1) / 7));
                at.Fill(Glyphs($"{day}", x, y, 40), 0x3a3f52);
                if (day == 19) Marks.Bloom(at, x + 34, y - 30, 22);
            }
        });
        view.Light(720, 430, 800, 500, 0xd8f0ea, 0.6f);
    }
}
