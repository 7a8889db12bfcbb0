using Coldbloom.Scenes.Ep00;
using static Coldbloom.Art.Ep00.Stores;

namespace Coldbloom.Art.Ep00;

/// <summary>The service duct beside the hatch. Its four valve tags carry the override code, out of order.</summary>
sealed class Duct : IPainter
{
    static readonly Shape Mouth = Rect(270, 130, 900, 590, 24);

    /// <summary>Which digit of the code hangs on each pipe, from the left.</summary>
    static readonly int[] TagOrder = [2, 0, 3, 1];

    public static void Cover(Brush at, Shape plate)
    {
        var unit = plate.Width / 100;
        at.Solid(plate, Material.Steel, 1 + unit * 0.6f, unit * 2);
        at.Louvres(Rect(plate.Left + unit * 16, plate.MidY - unit * 3, unit * 68, plate.Height * 0.38f), 5);
        at.HatchMark(plate.MidX, plate.Top + plate.Height * 0.25f, plate.Height * 0.15f);
        at.Streaks(plate, 7);
        at.Worn(plate);
        at.Screws(plate, 6 + unit * 4.5f, 2.5f + unit * 2);
    }

    public void PaintInto(Gallery gallery)
    {
        var view = gallery.CloseUp("ep00/duct");
        view.Layer("wall", at =>
        {
            at.Plating(view.All.Inset(-90), 810, 1040, Dado.Shade(0.15f));
            at.Worn(view.All, 1.5f);
            at.HazardStripes(Rect(0, 0, 110, 860), 130);
            at.Pipe(Material.Copper, 50, 1320, -40, 1320, 420, 1180, 420);
            at.Solid(Mouth.Inset(-34), Material.DarkSteel, 5, 8);
            Inside(at);
        });
        view.Spot("tags", Mouth);
        view.Layer("dark", at =>
        {
            at.Fill(Mouth, Paint.Radial(0x0a1016, 0x020406));
            foreach (var x in Spread(420, 1020, 4))
            {
                at.Within(Mouth, () => at.Stroke(Line(x - 12, 130, x - 12, 720), ((Ink)0x3a4c5a).Alpha(0.3f), 5, 4));
            }
        });
        view.Layer("torch", at =>
        {
            at.Beam(new(1020, 660), 60, new(480, 330), 620, 0xfff0c8, 0.2f);
            at.At(1100, 706, 0.62f, 30, () => at.Mirrored(0, () => Items.Torch(at, isLit: true)));
        }).Hidden();
        view.Layer("cover", at => Cover(at, Mouth.Inset(-26)));
        view.Light(700, 380, 900, 620, 0xffe9c4, 0.8f);
    }

    static void Inside(Brush at) =>
        at.Opening(Mouth, 0, 420, Material.Stone(0x6d757a), end => at.Tiles(end, 200, 84, Material.Stone(0x59636b), 0.5f), () =>
    {
        at.Cable(300, 200, 1150, 230, 50, 0xb8352a, 11);
        at.Mycelium(330, 690, 330, -55, 35, 5);
        foreach (var (digit, x) in TagOrder.Zip(Spread(435, 1005, 4)))
        {
            var y = 250 + digit * 3 % 4 * 28;
            at.Pipe(digit % 2 == 0 ? Material.Steel : Material.Copper, 52, x, 100, x, 740);
            at.HandWheel(x, y, 44, Material.Painted(0xb8412e), 4, digit * 25);
            at.Stroke(Line(x, y + 8, x, y + 90), 0xcfc7b0, 3);
            at.Turned(digit * 4 - 6, x, y + 80, () =>
            {
                at.Solid(Poly(x - 34, y + 72, x + 34, y + 72, x + 68, y + 108, x + 68, y + 280, x - 68, y + 280, x - 68, y + 108)
                    .Rounded(10), Material.Brass.Shade(0.25f), 3, 12);
                at.Engrave(Circle(x, y + 92, 7));
                at.Engrave(Glyphs($"{Answers.Hatch[digit]}", x, y + 166, 88), 2.5f);
                at.Fill(Pips(x, y + 246, digit + 1, 10), 0xb82a1c);
            });
        }
    });
}
