/*
 * Lays out the open drawer as a fixed layer holding the wood, the lining and the note, then adds
 * the photograph and the cartridge as layers of their own.
 */
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The bedside drawer, with its photograph, its scribbled note and the cartridge.</summary>
sealed class DrawerCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Drawer(gallery.CloseUp("ep05/drawer", new(720, -1100, 2200)));

    /// <summary>The bedside drawer; another episode may hang it again under dimmer lamps.</summary>
    internal static void Drawer(Painting view, float brightness = 1)
    {
        view.Layer("drawer", at =>
        {
            at.Fill(view.All, 0x1a120a);
            // The tray widens from 960 at the back to 1140 at the front, as if seen from above,
            // and meets the front board at 720.
            var tray = Poly(240, 120, 1200, 120, 1290, 720, 150, 720);
            at.Solid(tray.Inset(-20), Material.Wood(0x6b4526), 5, 30);
            at.Recess(Poly(280, 200, 1160, 200, 1230, 720, 210, 720), Material.Cloth(0x4a3a6a), 22);
            at.Solid(Rect(120, 720, 1200, 150, 8), Material.Wood(0x7a4a2a), 7, 10);
            at.Handle(560, 800, 880, 800, 26);
            at.Note(Rect(900, 260, 220, 160), 12, () => at.Scribble(Rect(920, 290, 180, 100), 4));
        });
        // The note belongs to the drawer layer, so this spot repeats its rectangle; move both
        // together.
        view.Spot("scribble", Rect(900, 260, 220, 160));
        view.Layer("photo", at => at.Frame(Rect(320, 260, 260, 320).Turned(-8), Material.Brass, () =>
        {
            at.Fill(Rect(320, 260, 260, 320), Paint.Down(0xd8c8a0, 0xa09070));
            at.Fill(People.Standing(420, 560, 240), 0x3a3020);
            at.Fill(People.Standing(500, 560, 210), 0x4a4030);
        }));
        view.Layer("cartridge", at => at.At(760, 520, 0.9f, 20, () => Items.Cartridge(at)));
        // Only this lamp follows brightness: 1 gives a strength of 0.8, and 0.5 gives 0.4.
        view.Light(720, 400, 900, 600, Lamplight, 0.8f * brightness);
    }
}
