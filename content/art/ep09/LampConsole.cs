/*
 * Builds the close-up of the lamp console as a still panel with changeable layers laid over it.
 * The console layer paints the wells and unlit lamps; the screen, swatches, level lamps, plus keys
 * and gauge segments then go on top at the same coordinates. Those coordinates are repeated rather
 * than shared, so a well and its overlay have to be moved together.
 */
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>The laboratory's lamp console.</summary>
sealed class LampConsoleCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => LampConsole(gallery);

    static void LampConsole(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/lamp-console");
        view.Layer("console", at =>
        {
            StationWall(at, view.All, Material.Painted(0xe6ece4));
            at.Solid(Rect(120, 40, 1200, 780, 26), Material.Painted(0x3a4a44), 8, 14);
            at.Recess(Rect(170, 90, 420, 300, 16), Material.Rubber, 10);
            foreach (var level in Enumerable.Range(0, 5)) at.Recess(Around(740 + level * 110, 150, 90, 90, 12), Material.Rubber, 6);
            // These lamps stay dark. The hidden level layers put a lit lamp on the same centres,
            // 740 to 1180 in steps of 110.
            foreach (var level in Enumerable.Range(0, 5)) at.Led(740 + level * 110, 240, 12, 0x3a4a44, isOn: false);
            foreach (var (channel, ink) in ((Ink[])[0xff4a3a, 0x5ff56a, 0x4a7aff]).Index())
            {
                var x = 260 + channel * 360f;
                at.Recess(Rect(x - 60, 330 + 100, 120, 330, 12), Material.DarkSteel.Shade(-0.5f), 8);
                at.Fill(Circle(x + 130, 740, 14), ink);
            }
        });
        view.Layer("screen", at => at.Glowing(() => at.Fill(Rect(180, 100, 400, 280, 12), Paint.Down(0xffffff, 0xe8e8e8)))).Area(Rect(180, 100, 400, 280));
        foreach (var level in Enumerable.Range(0, 5))
        {
            // Swatches and screen are painted in white and pale grey, with no channel's hue in
            // them.
            view.Layer($"swatch-{level}", at => at.Glowing(() => at.Fill(Around(740 + level * 110, 150, 76, 76, 10), 0xffffff))).Area(Around(740 + level * 110, 150, 90, 90));
            view.Layer($"level-{level}", at => at.LitLed(740 + level * 110, 240, 12, Ink.Teal)).Area(Around(740 + level * 110, 240, 70, 70)).Hidden();
        }
        foreach (var (channel, ink) in ((Ink[])[0xff4a3a, 0x5ff56a, 0x4a7aff]).Index())
        {
            // The channels stand at 260, 620 and 980, as in the console layer above, with each key
            // 130 to the right of its gauge.
            var x = 260 + channel * 360f;
            view.Layer($"gauge-{channel}", at =>
            {
                at.Key(Around(x + 130, 650, 110, 110, 20), Material.Plastic(ink));
                at.Fill(Glyphs("+", x + 130, 652, 60), 0x1b1d20);
            }).Area(Around(x + 130, 650, 110, 110));
            foreach (var segment in Enumerable.Range(0, 5))
            {
                // Segments count from the bottom up: 0 starts at 678 and 4 at 430, flush with the
                // top of the well. A step of 62 and a height of 54 leave gaps of 8.
                var bar = Rect(x - 50, 740 - (segment + 1) * 62, 100, 54, 6);
                view.Layer($"gauge-{channel}-segment-{segment}", at => at.Glowing(() => at.Fill(bar, Paint.Down(((Ink)ink).Lighter(0.3f), ink)))).Area(bar).Hidden();
            }
        }
        // At an alpha of 0.01 this cover is all but invisible. It is added after the keys and
        // gauges so that, once shown, it lies over the entire panel.
        view.Layer("block", at => at.Fill(Rect(120, 40, 1200, 780), ((Ink)0x000000).Alpha(0.01f))).Area(Rect(120, 40, 1200, 780)).Hidden();
        view.Light(720, 400, 800, 500, 0xfff0d8, 0.5f);
    }
}
