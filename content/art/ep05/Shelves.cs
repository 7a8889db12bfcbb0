using Coldbloom.Scenes.Ep05;
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The stores' numbered bays, the crates among the cartons showing their signs.</summary>
sealed class ShelvesCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Shelves(gallery.CloseUp("ep05/shelves", new(720, 430, 2600)));

    static void Shelves(Painting view)
    {
        view.Layer("shelves", at =>
        {
            ConcreteWall(at, view.All);
            at.Shelving(120, 840, 0, 1200, 160, [20, 290, 560, 820], Rack, Material.Painted(0xc98a3a), (shelf, y) =>
            {
                if (shelf == 3) return;
                for (var column = 0; column < 3; column++)
                {
                    var bay = (2 - shelf) * 3 + column + 1;
                    var x = 150 + column * 400f;
                    at.Facing(160, () =>
                    {
                        at.Solid(Rect(x + 6, y - 70, 60, 56, 6), Enamel, 2);
                        at.Fill(Glyphs($"{bay}", x + 36, y - 22, 40), 0x1a1a14);
                    });
                    var sign = Array.IndexOf(Answers.SignBays, bay);
                    if (sign < 0)
                    {
                        at.Carton(x + 100, y, 30, 220, 160, 110);
                        continue;
                    }
                    at.Crate(x + 90, y, 20, 250, 180, 120, Material.Wood(0xa07a4a));
                    at.Facing(140, () => at.Sign(sign, x + 215, y - 90, 100, 0x1a1410));
                }
            });
            ShelfBloom(at);
        });
        view.Spot("bays", Rect(120, 0, 1200, 860));
        view.Light(720, 200, 1000, 600, Tube, 0.9f);
    }

    /// <summary>The clump that the room shows growing up in front of bay 8, kept to the right of where a crate there shows its sign.</summary>
    static void ShelfBloom(Brush at)
    {
        at.Creeping(880, 850, 280, -90);
        at.BloomPatch(900, 852, 110, 6);
    }
}
