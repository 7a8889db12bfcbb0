/*
 * Paints the close-up of a duct as four layers, back to front: the wall with the open mouth and
 * its valve tags, a dark fill over the mouth, a hidden torch with its beam, and the cover plate.
 * Mouth ties them together, as the opening, the dark, the plate and the tags' spot are measured
 * from it. The digits on the tags come from Answers.Hatch, so the picture follows a changed answer
 * only after the next bake.
 */
using Coldbloom.Scenes.Ep00;
using static Coldbloom.Art.Ep00.Stores;

namespace Coldbloom.Art.Ep00;

/// <summary>The service duct beside the hatch. Its four valve tags carry the override code, out of order.</summary>
sealed class Duct : IPainter
{
    static readonly Shape Mouth = Rect(270, 130, 900, 590, 24);

    /// <summary>Which digit of the code hangs on each pipe, from the left.</summary>
    static readonly int[] TagOrder = [2, 0, 3, 1];

    /// <summary>
    /// Scales its measures by unit, a hundredth of the plate's width, so the same plate can be
    /// painted large or small. For the 952 wide plate in PaintInto, unit is 9.52 and the first
    /// number given to Solid is 1 + 9.52 * 0.6 = 6.7.
    /// </summary>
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
            // The wall goes first so that the surround hides the copper pipe's end: the pipe stops
            // at x 1180, between the mouth's edge at 1170 and the surround's at 1196.
            Wall(at, view);
            Inside(at);
            at.Surround(Mouth, 26, Material.DarkSteel);
            at.Dust(Rect(Mouth.Left - 20, Mouth.Bottom + 2, Mouth.Width + 40, 24), 1.4f);
            at.LitEdge(Line(Mouth.Left - 20, Mouth.Top - 26, Mouth.Right + 20, Mouth.Top - 26), 0xffe9c4, 3, 0.45f);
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
            // The beam starts 80 left of the torch's place and 46 above it, a slope of about 30
            // degrees, which matches the mirrored torch turned by 30. Move the two together.
            at.Beam(new(1020, 660), 60, new(480, 330), 620, 0xfff0c8, 0.2f);
            at.At(1100, 706, 0.62f, 30, () => at.Mirrored(0, () => Items.Torch(at, isLit: true)));
        }).Hidden();
        view.Layer("cover", at =>
        {
            // The negative inset grows the plate by 26 on each side, so that it covers the
            // surround as well.
            var plate = Mouth.Inset(-26);
            Cover(at, plate);
            at.Within(plate, () =>
            {
                foreach (var x in Spread(plate.Left + 45, plate.Right - 45, 2))
                {
                    at.Bleed(x, plate.Top + 45, 160, 7);
                    at.Bleed(x, plate.Bottom - 45, 60, 7);
                }
                at.Dust(Rect(plate.Left, plate.Top, plate.Width, 50), 1.6f);
                at.Handled(Rect(plate.Left + 20, plate.MidY - 60, 160, 280), 14);
                at.Handled(Rect(plate.Right - 180, plate.MidY - 60, 160, 280), 14);
                at.Fill(Rect(plate.Left, plate.Bottom - 120, plate.Width, 120), Paint.Down(Ink.Black.Alpha(0), ((Ink)0x1c140b).Alpha(0.35f)));
                at.LitEdge(Line(plate.Left + 30, plate.Top + 4, plate.Right - 30, plate.Top + 4), 0xfff0d8, 3, 0.9f);
            });
        });
        view.Ambient(0x8794a2, 0.65f);
        view.Light(700, 380, 900, 620, 0xffe9c4, 0.9f);
        view.Light(120, 300, 260, 500, Ink.Alarm, 0.25f);
    }

    /// <summary>The dado beside the hatch: its striped frame on the left, the copper feed on the right, and the skirting below.</summary>
    static void Wall(Brush at, Painting view)
    {
        at.Plating(view.All.Inset(-90), 810, 1040, Dado.Shade(0.15f));
        at.Streaks(Rect(-40, -10, 1520, 700), 16, ((Ink)0x0a1418).Alpha(0.5f));
        at.Worn(view.All, 1.5f);
        at.SprayedMark(Glyphs("B2", 1350, 690, 70), 0xd9d3c0, 0.55f);
        at.Shadow(Rect(-40, 36, 1520, 16), 10, 0.5f);
        at.Solid(Rect(-40, 8, 1520, 34), Material.Painted(0xc9a23a), 3);
        at.Worn(Rect(-40, 8, 1520, 34), 2);
        at.Chips(Rect(-40, 8, 1520, 34), 60, 0x3a3f44);
        at.Conduit(16, 1480, 560, 1240, 560, 1240, 800);

        var skirting = Rect(-40, 800, 1520, 40);
        at.Shadow(Rect(-40, 790, 1520, 14), 8, 0.5f);
        at.Solid(skirting, Material.DarkSteel, 2);
        at.Worn(skirting, 2);
        at.Dust(Rect(-40, 800, 1520, 8), 1.5f);
        at.Tiles(Rect(-40, 840, 1520, 40), 186, 40, Material.Stone(0x6b7880));
        at.HazardStripes(Rect(-40, 846, 420, 20), 30);
        at.Mycelium(1400, 860, 160, -120, 50, 6);

        var frame = Rect(-60, -40, 180, 940, 30);
        at.Shadow(frame.Moved(22, 10), 26, 0.7f);
        at.Solid(frame, Material.Steel.Shade(-0.2f), 6);
        // The stripes end at x 100 and the frame at 120, which leaves a plain strip for the bolts
        // at 110.
        at.HazardStripes(Rect(-60, -40, 160, 940), 130);
        at.Worn(Rect(-60, -40, 160, 940), 2.5f);
        at.Chips(Rect(-60, -40, 160, 940), 40, 0x3a3f44);
        at.Bolts(Line(110, 20, 110, 840), 120, 7, Material.Steel);
        at.LitEdge(Line(118, 0, 118, 860), Ink.Alarm.Mix(Ink.White, 0.5f), 2.5f, 0.35f);

        // The shadow repeats the pipe's path 20 to the right and 20 down, so both lines must
        // change together.
        at.Shadow(Line(1340, -40, 1340, 440, 1200, 440).Thick(40), 18, 0.45f);
        at.Pipe(Material.Copper, 50, 1320, -40, 1320, 420, 1180, 420);
        foreach (var y in (float[])[120, 330])
        {
            at.Solid(Around(1320, y, 86, 22, 4), Material.DarkSteel, 2, 4);
            at.Screw(1284, y, 5);
            at.Screw(1356, y, 5);
        }
        at.Fill(Around(1330, 300, 26, 90, 12), ((Ink)0x4f9a7a).Alpha(0.3f), 10);
        at.Bleed(1320, 450, 260, 9, 0x3f6b5a);
        at.Cobweb(120, 0, 140, 0);
    }

    static void Inside(Brush at) =>
        at.Opening(Mouth, 0, 420, Material.Stone(0x6d757a), end => at.Tiles(end, 200, 84, Material.Stone(0x59636b), 0.5f), () =>
    {
        at.Cable(300, 200, 1150, 230, 50, 0xb8352a, 11);
        at.Mycelium(330, 690, 330, -55, 35, 5);
        // Each pipe gets an index into the code, so TagOrder must hold 0 to 3 once each for the
        // whole code to be shown.
        foreach (var (digit, x) in TagOrder.Zip(Spread(435, 1005, 4)))
        {
            // Staggers the wheels: digit * 3 % 4 is 0, 3, 2, 1 for digits 0 to 3, giving y 250,
            // 334, 306, 278. From the left, TagOrder makes that 306, 250, 278, 334.
            var y = 250 + digit * 3 % 4 * 28;
            at.Pipe(digit % 2 == 0 ? Material.Steel : Material.Copper, 52, x, 100, x, 740);
            at.HandWheel(x, y, 44, Material.Painted(0xb8412e), 4, digit * 25);
            at.Stroke(Line(x, y + 8, x, y + 90), 0xcfc7b0, 3);
            // Tilts run from -6 for digit 0 to 6 for digit 3, about a point near the tag's hole,
            // so the tag stays on its string.
            at.Turned(digit * 4 - 6, x, y + 80, () =>
            {
                at.Solid(Poly(x - 34, y + 72, x + 34, y + 72, x + 68, y + 108, x + 68, y + 280, x - 68, y + 280, x - 68, y + 108)
                    .Rounded(10), Material.Brass.Shade(0.25f), 3, 12);
                at.Engrave(Circle(x, y + 92, 7));
                at.Engrave(Glyphs($"{Answers.Hatch[digit]}", x, y + 166, 88), 2.5f);
                // One pip marks the first place in the code and four the last, which lets the
                // player put the digits in order.
                at.Fill(Pips(x, y + 246, digit + 1, 10), 0xb82a1c);
            });
        }
    });
}
