/*
 * Paints the gearbox close-up from one layout, the joined cells of Answers.Gearbox. PaintInto
 * draws the unchanging housing first, then registers the layers and spots that carry names, among
 * them the slots, gears, tilt buttons, gas and film. SlotAt turns a cell's index into a point on
 * the view, and the recesses, plates, spots and gears all take their places from it, so they stay
 * aligned with one another. Gas, its lamp and the film start hidden.
 */
using Coldbloom.Scenes.Ep11;

namespace Coldbloom.Art.Ep11;

/// <summary>
/// The crawler's winch gearbox: a tray of five by five slots with bolted plates, the powered gear and the winch gear fixed in
/// two corners, loose gears at their first slots, four tilt buttons, a gas socket, and a covered well that holds the course film.
/// </summary>
sealed class GearboxCloseUp : IPainter
{
    public const float Pitch = 120;
    static readonly Vector2 Origin = new(330, 130);

    /// <summary>
    /// Slots count row by row from the top left, and the result is a slot's centre, not its corner.
    /// Index 7 is column 2, row 1: (330 + 300, 130 + 180) = (630, 310). The integer division must
    /// come before the multiplication by Pitch, or the rows would drift.
    /// </summary>
    public static Vector2 SlotAt(int index) => Origin + new Vector2(index % 5 * Pitch + Pitch / 2, index / 5 * Pitch + Pitch / 2);

    public void PaintInto(Gallery gallery)
    {
        var view = gallery.CloseUp("ep11/gearbox");
        // Both loops over 25 slots index this text or share its numbering, so it must hold 25
        // cells in SlotAt's order; a shorter one throws in the housing.
        var layout = string.Concat(Answers.Gearbox);
        var tray = Rect(Origin.X, Origin.Y, Pitch * 5, Pitch * 5);
        view.Layer("housing", at =>
        {
            at.Coat(view.All, Material.Painted(0x2c3138));
            at.Solid(Rect(40, 30, 1360, 800, 26), Material.Painted(0xd8641e), 8, 14);
            at.Worn(Rect(40, 30, 1360, 800), 2);
            at.Recess(tray.Inset(-22), Material.DarkSteel.Shade(-0.4f), 14);
            for (var index = 0; index < 25; index++)
            {
                var slot = SlotAt(index);
                at.Recess(Around(slot.X, slot.Y, Pitch - 14, Pitch - 14, 12), Material.DarkSteel.Shade(-0.2f), 4);
                // Plated cells get no centre dot, since the next loop bolts a plate over them.
                if (layout[index] != Answers.Fixed) at.Fill(Circle(slot.X, slot.Y, 9), ((Ink)0x0c1014).Alpha(0.8f));
            }
            foreach (var index in layout.Index().Where(cell => cell.Item == Answers.Fixed).Select(cell => cell.Index))
            {
                var slot = SlotAt(index);
                var plate = Around(slot.X, slot.Y, Pitch - 18, Pitch - 18, 8);
                at.Solid(plate, Material.Steel.Shade(-0.15f), 4, 4);
                at.Screws(plate, 16, 7);
                at.Stroke(Line(slot.X - 30, slot.Y - 30, slot.X + 30, slot.Y + 30), ((Ink)0xf0c020).Alpha(0.7f), 8);
            }
            at.Recess(Rect(1070, 240, 270, 380, 16), Material.DarkSteel.Shade(-0.5f), 12);
            at.Recess(Around(160, 690, 150, 170, 18), Material.DarkSteel.Shade(-0.4f), 10);
            at.Solid(Around(160, 580, 110, 26, 6), Material.Brass, 2, 2);
            at.Screws(Rect(40, 30, 1360, 800), 30, 10);
        });
        view.Spot("gas-socket", Around(160, 690, 150, 170));
        view.Layer("gas", at => at.At(160, 700, 0.5f, 0, () => ShelfItems.GasCartridge(at, lift: 4))).Area(Around(160, 690, 150, 170)).Hidden();
        view.Layer("gas-lamp", at => at.LitLed(160, 800, 12, Ink.Teal)).Hidden();

        for (var index = 0; index < 25; index++)
        {
            var slot = SlotAt(index);
            view.Spot($"slot-{index}", Around(slot.X, slot.Y, Pitch, Pitch));
        }
        // Loose gears are numbered in reading order of the layout, not by slot: the first one met
        // is gear-0 wherever it lies. The start and end gears have unnumbered names, so the layout
        // should hold one of each.
        var loose = 0;
        foreach (var (index, cell) in layout.Index())
        {
            var slot = SlotAt(index);
            var area = Around(slot.X, slot.Y, Pitch, Pitch);
            if (cell == Answers.Fixed) view.Spot($"plate-{index}", Around(slot.X, slot.Y, Pitch - 18, Pitch - 18));
            if (cell == Answers.Driving) view.Layer("gear-start", at => Cog(at, slot, 0x3aa0d8, isFixed: true)).Area(area);
            if (cell == Answers.Driven) view.Layer("gear-end", at => Cog(at, slot, 0xe8b020, isFixed: true)).Area(area);
            if (cell == Answers.Loose) view.Layer($"gear-{loose++}", at => Cog(at, slot, 0xb9c6ce, isFixed: false)).Area(area);
        }

        // The places are written out around the tray's centre, (630, 430), and do not follow Pitch
        // or Origin if those change. Angles run clockwise from the right because y grows downward,
        // so -90 points up.
        foreach (var (name, x, y, angle) in new[] { ("tilt-up", 630f, 72f, -90f), ("tilt-down", 630f, 790f, 90f), ("tilt-left", 262f, 430f, 180f), ("tilt-right", 998f, 430f, 0f) })
        {
            view.Layer(name, at =>
            {
                at.Key(Around(x, y, 96, 84, 16), Material.Plastic(0x30363d));
                at.Fill(Arrow(x, y, 46, angle), 0xf3f6f8);
            }).Area(Around(x, y, 96, 84));
        }

        view.Layer("film", at => at.At(1205, 430, 0.62f, -8, () => ShelfItems.CourseFilm(at))).Area(Rect(1080, 250, 250, 360)).Hidden();
        // The cover, 282 by 392, overlaps the well's rim by 6 on each side and encloses the film's
        // whole area.
        view.Layer("cover", at =>
        {
            var cover = Rect(1064, 234, 282, 392, 14);
            at.Solid(cover, Material.Steel.Shade(-0.1f), 6, 8);
            at.Screws(cover, 22, 9);
            at.Louvres(Around(1205, 470, 180, 160), 6);
            at.Fill(Gear(1205, 320, 44, 34, 10) - Circle(1205, 320, 14), ((Ink)0x1b2026).Alpha(0.8f));
        });
        view.Light(640, 380, 1000, 620, 0xffe6cc, 0.6f);
    }

    /// <summary>A gear in a slot; the fixed ones sit on a bearing plate.</summary>
    static void Cog(Brush at, Vector2 slot, Ink ink, bool isFixed)
    {
        if (isFixed) at.Solid(Around(slot.X, slot.Y, Pitch - 18, Pitch - 18, 10), Material.DarkSteel, 3, 3);
        // An outer radius of 50 leaves 20 between gears in neighbouring slots at a Pitch of 120.
        at.Solid(Gear(slot.X, slot.Y, 50, 40, 12) - Circle(slot.X, slot.Y, 12), Material.Metal(ink), 3, 5);
        at.Recess(Ring(slot.X, slot.Y, 28, 18), Material.DarkSteel, 3);
        at.Fill(Poly(slot.X - 6, slot.Y - 48, slot.X + 6, slot.Y - 48, slot.X, slot.Y - 36), 0xd8402f);
    }
}
