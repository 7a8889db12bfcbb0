/*
 * Paints one wide scene in two layers, the wall of lit screens first and the hand with the module
 * second, then sets the ambient tint and two lights. The wall is laid out in scene coordinates,
 * while the hand is drawn in a small frame of its own and placed as a whole. The wall's glow, its
 * white disc and the first light share x 1100 and must move together.
 */
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The closing picture: Warden's wall of screens wakes teal, and Wren holds up the core that carried Sayle's S.</summary>
sealed class Reboot : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var scene = gallery.CutScene("ep03/reboot", new(1100, 460, 1400));
        scene.Layer("wall", at =>
        {
            at.Interior(Rect(500, 200, 1200, 520), wall => at.Plating(wall, 200, 260, Material.Painted(0x2a343c)),
                floor => at.Tiles(floor, 200, 200, Material.Plastic(0x20282e)), ceiling => at.Coat(ceiling, Rack));
            foreach (var (index, screen) in Patterns.Cells(Rect(560, 240, 1080, 300), 216, 100, 0).Index())
            {
                at.Solid(screen.Inset(6), Rack, 3);
                // Cells of 216 by 100 in a block of 1080 by 300 give five columns and three rows,
                // so index 7 is the middle one of fifteen and gets the whiter core.
                at.Glowing(() => at.Fill(screen.Inset(14), Paint.Radial(index == 7 ? 0xe0fff4 : 0x5ff5d0, 0x0a3a30)));
            }
            at.Glow(1100, 390, 700, Ink.Teal, 0.5f);
            at.Glowing(() => at.Fill(Circle(1100, 440, 36), Paint.Radial(0xffffff, Ink.Teal)));
            var desk = Svg("M300 760 Q1100 660 1900 760 L1900 1100 L300 1100 Z");
            at.Fill(desk, Desk.Shaded(Paint.Down, 0.1f, -0.6f));
            at.Stroke(Svg("M300 760 Q1100 660 1900 760"), Ink.Teal.Alpha(0.5f), 4, 2);
            at.Motes(Rect(400, 150, 1400, 700), 90, Ink.Teal, 3);
        });
        // The numbers inside are relative to the module, then scaled by 1.6, turned and moved to
        // (1620, 700) together. The module is painted first so that glove, fingers and sleeve
        // overlap it.
        scene.Layer("hand", at => at.At(1620, 700, 1.6f, -18, () =>
        {
            Items.Module(at, isClean: false);
            var glove = Material.Cloth(0x4a4640);
            at.Plump(Blob(120, -40, 210, -80, 300, -20, 330, 120, 250, 200, 150, 160), glove, 24);
            foreach (var y in Spread(-60, 40, 3)) at.Plump(Around(150, y, 90, 36, 18).Turned(10), glove, 10, 5);
            at.Plump(Svg("M260 120 C330 180 420 260 520 380 L380 520 C300 400 220 300 170 200 Z"), Material.Cloth(0xd8702a), 30, 10);
        }));
        scene.Ambient(0x2a4a48, vignette: 0.65f);
        scene.Light(1100, 420, 900, 600, Ink.Teal, 1);
        scene.Light(1650, 700, 600, 500, 0xd0fff0, 0.6f);
    }
}
