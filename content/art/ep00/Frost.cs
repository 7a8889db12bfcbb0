/*
 * Paints one cutscene as a single layer: a corridor in perspective, an arm holding a radio in
 * front of it, and motes over both. PaintInto calls them in that order because later marks cover
 * earlier ones. Corridor works in scene coordinates, while Arm is painted about the radio's
 * origin, then placed, scaled and turned by At.
 */
namespace Coldbloom.Art.Ep00;

/// <summary>The closing picture: beyond the hatch, Wren lifts the radio and sees the frost on her sleeve.</summary>
sealed class Frost : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var scene = gallery.CutScene("ep00/frost", new(900, 470, 900));
        scene.Layer("corridor", at =>
        {
            Corridor(at);
            at.At(1560, 470, 1.5f, -14, () => Arm(at));
            at.Motes(Rect(500, 100, 1600, 900), 140, Ink.Teal, 3.4f);
        });
        scene.Ambient(0x3b4c60, vignette: 0.6f);
        scene.Light(900, 480, 800, 620, Ink.Teal, 0.8f);
        // At puts the middle of the sleeve's frost at about 1830, 808, so this lamp has to stay
        // near there if the arm is moved.
        scene.Light(1700, 680, 900, 760, 0xcfe6ff, 1.1f);
    }

    static void Corridor(Brush at)
    {
        var end = Rect(770, 330, 260, 260);
        at.Interior(end, wall => at.Plating(wall, 60, 130, Stores.Wall),
            floor => at.Tiles(floor, 52, 50, Material.Stone(0x5c6870), joint: 1), ceiling => at.Coat(ceiling, Stores.Dado));
        at.Glowing(() => at.Fill(Rect(850, 400, 100, 190, 20), Paint.Radial(0xd9fff5, 0x3fb8a6)));
        at.Glow(900, 500, 420, Ink.Teal, 0.55f);
        at.Glow(Oval(900, 760, 130, 300), Ink.Teal, 0.3f);
        foreach (var z in (float[])[240, 460, 610, 700, 770])
        {
            // Cutting the rounded frame at y 590, above its lower corners, which begin at 598,
            // leaves straight legs that end on the floor line.
            at.Rib(Rect(778, 338, 244, 300, 40) & Rect(0, 0, 2000, 590), z, 9, 9, Material.DarkSteel);
        }
        at.Mycelium(560, 800, 620, -85, 40);
        at.BloomPatch(600, 830, 150);
        at.BloomPatch(1075, 650, 56, 5);
        at.Mist(Rect(500, 620, 900, 260), 0x9fe8dc, 0.12f);
    }

    static void Arm(Brush at)
    {
        var (glove, sleeve) =
            (Material.Cloth(0x5a5348), Svg("M-40 236 C10 196 80 168 128 160 C240 230 420 330 640 470 L420 700 C260 560 80 400 -40 236 Z"));
        at.Plump(Blob(-70, 90, 30, 20, 118, 50, 134, 150, 110, 230, 0, 270, -66, 190), glove, 24);
        // Palm, radio, then fingers and thumb: this order puts the radio in the hand. The sleeve
        // follows, to cover the glove's end.
        Items.Radio(at, isLive: true);
        foreach (var y in Spread(22, 142, 4)) at.Plump(Around(-70, y, 84, 42, 21).Turned(-12), glove, 10, 5);
        at.Plump(Blob(70, -6, 100, -20, 124, 30, 132, 120, 84, 130, 74, 60), glove, 13, 5);
        at.Plump(sleeve, Material.Cloth(0xd8702a), 40, 12);
        at.Within(sleeve, () =>
        {
            at.Tube(Curve(-50, 256, 40, 204, 140, 172), Material.Cloth(0x8f4518), 38);
            at.Stroke(Curve(120, 450, 230, 340, 330, 270), ((Paint)0xc9d2d6).With(Grain.Woven), 44);
            at.Stroke(Group(Curve(40, 330, 130, 290, 230, 236), Curve(220, 520, 300, 420, 440, 350)), Ink.Black.Alpha(0.4f), 14, 8);
            at.Fill(at.Splat(130, 270, 170, 100), ((Ink)0xdff4ff).Alpha(0.55f), 26);
            // Distance is rolled, not area, so the ferns crowd toward the middle of the patch;
            // Within cuts off what reaches past the sleeve.
            for (var i = 0; i < 130; i++)
            {
                var root = Polar(120, 262, at.Dice.Between(0, 150), at.Dice.Between(0, 360));
                at.FrostFern(root.X, root.Y, at.Dice.Between(20, 70), at.Dice.Between(-30, 110), 0xf2fbff);
            }
            at.Mycelium(110, 260, 190, 35, 100, 6);
        });
    }
}
