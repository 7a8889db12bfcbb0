/*
 * Paints two close-ups of the emergency supply box: its front with the panel of lamps, and its
 * open inside. The front's panel comes from SupplyPanelFace, whose Plate draws into the "box"
 * layer from the lamp counts in Answers and whose Controls then add to the finished view. Inside,
 * the pouch has a layer of its own above the scenery, while the bandage is part of the box and is
 * marked by a spot.
 */
using Coldbloom.Scenes.Ep00;
using static Coldbloom.Art.Ep00.Stores;

namespace Coldbloom.Art.Ep00;

/// <summary>The emergency supply box: its panel of lamps, and its inside.</summary>
sealed class SupplyBox : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        Panel(gallery.CloseUp("ep00/supply-lock"));
        Inside(gallery.CloseUp("ep00/supply-box", new(720, -1100, 2200)));
    }

    static void Panel(Painting view)
    {
        view.Layer("box", at =>
        {
            at.Tiles(view.All, 480, 400, Material.Stone(0x2b343b));
            var front = Rect(50, 40, 1340, 860, 30);
            at.Solid(front, Olive, 9, 24);
            at.Solid(Rect(30, -30, 1380, 110, 20), Olive.Shade(0.08f), 8, 12);
            at.Worn(front, 2);
            at.Chips(front, 90, 0x2f3526);
            // The two bars are joined into one shape before filling, so the see-through paint is
            // no denser where they cross.
            at.Fill(Around(200, 480, 130, 42) + Around(200, 480, 42, 130), ((Ink)0xe9e6d6).Alpha(0.7f));
            foreach (var x in Spread(200, 1240, 2))
            {
                at.Solid(Around(x, 110, 96, 200, 14), Material.Steel, 5, 12);
                at.Solid(Around(x, 150, 60, 90, 8), Material.Chrome, 4, 6);
            }
            SupplyPanelFace.Plate(at, Answers.LampsInColumn);
        });
        SupplyPanelFace.Controls(view);
        view.Light(720, 380, 950, 680, 0xd4e4f2, 0.65f);
    }

    static void Inside(Painting view)
    {
        view.Layer("box", at =>
        {
            at.Tiles(view.All, 480, 400, Material.Stone(0x3a454d));
            var lid = Poly(210, -40, 1230, -40, 1180, 190, 260, 190);
            at.Solid(lid, Olive.Shade(-0.15f), 8, 20);
            at.Note(Rect(560, 10, 320, 140), 0, () => at.Print(Rect(584, 34, 270, 96), 5));
            var rim = Poly(250, 200, 1190, 200, 1300, 760, 140, 760).Rounded(26);
            at.Solid(Rect(140, 740, 1160, 160), Olive.Shade(-0.2f), 4, 26);
            at.Solid(rim, Olive.Shade(0.1f), 7, 10);
            at.Worn(rim, 2);
            at.Recess(rim.Inset(36), Material.Stone(0x30363b), 26);
            foreach (var x in Spread(420, 1020, 2)) at.Rod(Around(x, 196, 130, 30, 6), Material.Steel, lift: 5);
            at.Recess(Around(610, 490, 470, 360, 50), Material.Rubber, 20);
            // The three slots are 105 apart and shift right as they come nearer, to 1030, about
            // 1042 and about 1053, in keeping with the box's slanting side.
            foreach (var y in Spread(380, 590, 3)) at.Recess(Around(1030 + (y - 380) / 9, y, 210, 66, 33), Material.Rubber, 12);
            // Just the first slot holds a roll, yet the "bandage" spot spans y 335 to 625 and so
            // takes in all three slots.
            at.Rod(Around(1030, 380, 190, 54, 20), Material.Cloth(0xe6e2d6), lift: 5);
        });
        view.Spot("bandage", Around(1040, 480, 240, 290));
        view.Layer("pouch", at => at.At(610, 490, 1.15f, -3, () => Items.Pouch(at, lift: 12)));
        view.Light(680, 460, 900, 620, 0xd4e4f2, 0.75f);
    }
}
