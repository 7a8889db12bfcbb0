/*
 * Paints the close-up of a keypad lock, with a strip of colours above nine keys. The background
 * layer holds everything fixed, the keys get a layer each, and a glass cover is added after them
 * so that it lies on top. The order of Answers.CodeColours sets both the order of the strip and
 * the pips under it.
 */
using Coldbloom.Scenes.Ep04;
using static Coldbloom.Art.Ep04.Wing;

namespace Coldbloom.Art.Ep04;

/// <summary>The lobby desk's keypad lock.</summary>
sealed class DeskLockCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => DeskLock(gallery.CloseUp("ep04/desk-lock", new(720, 200, 2200)));

    static void DeskLock(Painting view)
    {
        var plate = Rect(380, 120, 680, 650, 30);
        view.Layer("desk", at =>
        {
            at.Tiles(view.All, 480, 290, DarkMarble);
            at.Solid(Rect(-20, 800, 1480, 80), Bronze, 3);
            at.Shadow(plate.Moved(16, 22), 30, 0.7f);
            at.Solid(plate, ConsoleSteel, 6, 12);
            at.Worn(plate, 1.4f);
            at.Screws(plate, 30, 12);
            at.Recess(Rect(440, 160, 560, 90, 14), Material.Rubber, 8);
            foreach (var (index, ink) in Answers.CodeColours.Index())
            {
                // The pips count the place from one, so the third colour sits at 720 with three
                // pips. The hollow ends at 1000, which leaves room for five colours.
                var x = 500 + index * 110;
                at.Solid(Around(x, 205, 80, 52, 10), Material.Painted(0x20222c), 2, 3);
                at.Glowing(() => at.Fill(Around(x, 205, 64, 38, 8), Paint.Down(((Ink)(int)ink).Lighter(0.3f), (Ink)(int)ink)));
                at.Fill(Pips(x, 250 + 12, index + 1, 4), 0xc8c8d8);
            }
            at.Recess(Rect(440, 280, 560, 440, 16), Material.Painted(0x14161e), 8);
            at.Shadow(Rect(1080, 290, 300, 100, 14).Moved(10, 14), 18, 0.6f);
            at.Solid(Rect(1070, 280, 320, 120, 16), ConsoleSteel, 4, 6);
            at.Display(Rect(1085, 300, 290, 80, 8), 0x5fe6ff);
            at.Screws(Rect(1070, 280, 320, 120, 16), 14, 6);
        });
        foreach (var digit in Enumerable.Range(1, 9))
        {
            // Digit 6 becomes index 5, so column 2 and row 1, centred on (880, 500); its layer is
            // key-5.
            var (x, y) = (560 + (digit - 1) % 3 * 160, 360 + (digit - 1) / 3 * 140);
            var cap = Around(x, y, 130, 110, 16);
            view.Layer($"key-{digit - 1}", at => at.Key(cap, Material.Plastic(0x3a3f52))).Area(cap);
        }
        view.Spot("status", Rect(1080, 300, 300, 80));
        // The spot is 30 taller than the strip's hollow so that it takes in the pips beneath.
        view.Spot("strip", Rect(440, 160, 560, 120));
        view.Layer("cover", at =>
        {
            at.Glass(Rect(440, 280, 560, 440, 16), 0x9fe8ff);
            at.Glow(720, 500, 300, Ink.Teal, 0.3f);
        }).Area(Rect(440, 280, 560, 440)).Hidden();
        view.Light(720, 300, 800, 600, Warm, 0.8f);
        view.Light(720, 700, 700, 300, Lilac, 0.5f);
    }
}
