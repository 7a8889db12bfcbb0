/*
 * Builds the close-ups of three locks, each followed by a call to Compartments for what lies
 * behind it. The cabinet and the vault share Keys for their ten digit keys, while the nutrient
 * store has six sign keys of its own. Entered digits are not painted here: the displays stay blank
 * and only spots mark where they belong.
 */
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>The station's three code locks, Ilse's cabinet, the seed vault and the nutrient store, each with what it opens on.</summary>
sealed class LockCloseUps : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        CabinetLock(gallery);
        Compartments.Locker(gallery);
        VaultLock(gallery);
        Compartments.Vault(gallery);
        NutrientLock(gallery);
        Compartments.Nutrients(gallery);
    }

    /// <summary>
    /// Lays the keys out row by row from the centre of the first, numbered from 0. Whole-number
    /// division gives the row and the remainder the column: in the vault, key 7 of five across
    /// falls in column 2, row 1, centred on (720, 485). A pitch of 125 leaves keys of 109 with gaps
    /// of 16. The value of across must not be zero.
    /// </summary>
    static void Keys(Painting view, float left, float top, float pitch, int count, int across, Material material)
    {
        for (var key = 0; key < count; key++)
        {
            var cell = Around(left + key % across * pitch, top + key / across * pitch, pitch - 16, pitch - 16, 12);
            // A for loop has one variable for all its rounds, and the painter captures variables,
            // not values. Without this copy, a painter run after the loop would print the final
            // count, 10, on its key.
            var digit = key;
            view.Layer($"key-{key}", at =>
            {
                at.Key(cell, material);
                at.Fill(Glyphs($"{digit}", cell.MidX, cell.MidY + 2, pitch * 0.4f), 0x1b1d20);
            }).Area(cell);
        }
    }

    static void CabinetLock(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/cabinet-lock");
        view.Layer("door", at =>
        {
            StationWall(at, view.All, Material.Metal(0x8a9aa4));
            at.Solid(Rect(300, 60, 840, 740, 20), Material.Painted(0x2a3036), 6, 12);
            at.Display(Rect(350, 100, 740, 150, 12), 0x0a1a14);
            at.Screws(Rect(300, 60, 840, 740), 24, 10);
        });
        view.Layer("mark", at => at.Snowflake(1210, 130, 50, 0xe8f2f8, 9)).Area(Around(1210, 130, 120, 120));
        // Five places, 140 apart and centred on 175, the middle of the display.
        foreach (var place in Enumerable.Range(0, 5)) view.Spot($"digit-{place}", Around(440 + place * 140, 175, 110, 120));
        view.Layer("alert", at => at.Glowing(() => at.Stroke(Rect(360, 110, 720, 130, 10), Ink.Teal, 10))).Area(Rect(350, 100, 740, 150)).Hidden();
        Keys(view, 460, 340, 130, 10, 5, Material.Steel);
        view.Layer("enter", at =>
        {
            at.Key(Around(720, 660, 500, 100, 16), Material.Plastic(0x2a8a5a));
            // The return mark: down, then back to the left, the way an entry is sent.
            at.Stroke(Line(766, 626, 766, 672, 706, 672), 0xe8f2f2, 12);
            // The arrowhead's base is at 710 and the line stops at 706, so the two overlap and
            // leave no gap.
            at.Fill(Poly(676, 672, 710, 648, 710, 696), 0xe8f2f2);
        }).Area(Around(720, 660, 500, 100));
        view.Light(720, 400, 800, 500, 0xe8f0ff, 0.6f);
    }

    static void VaultLock(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/vault-lock");
        view.Layer("door", at =>
        {
            StationWall(at, view.All, Material.Metal(0xa8b4b8));
            at.Solid(Rect(330, 60, 780, 740, 20), Material.Painted(0x2a3036), 6, 12);
            at.Display(Rect(380, 100, 680, 150, 12), 0x0a1a14);
        });
        view.Layer("mark", at => at.Fill(Oval(1200, 140, 60, 30).Turned(-30, 1200, 140), 0x2a8a3a)).Area(Around(1200, 140, 140, 100));
        // One spot spans the whole display here, where the cabinet has one for each digit.
        view.Spot("entry", Rect(380, 100, 680, 150));
        Keys(view, 470, 360, 125, 10, 5, Material.Steel);
        view.Light(720, 400, 800, 500, 0xe8f0ff, 0.6f);
    }

    static void NutrientLock(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/nutrient-lock");
        view.Layer("door", at =>
        {
            StationWall(at, view.All, Material.Painted(0xe0d8c0));
            at.Solid(Rect(200, 140, 1040, 600, 20), Material.Painted(0x4a5a60), 6, 12);
        });
        view.Layer("mark", at =>
        {
            // The same three arcs, with equal radii, stand on the radio's front and tie the two
            // together. They curve above their centre at 250, so the area is centred higher, at
            // 220.
            foreach (var r in (float[])[30, 54, 78]) at.Stroke(Arc(720, 250, r, -150, 120), 0xe8e0c8, 8);
        }).Area(Around(720, 220, 200, 110));
        // Unlike the counter in Keys, index and x are new in each round of a foreach, so the
        // painters can capture them directly.
        foreach (var (index, x) in Spread(330, 1110, 6).Index())
        {
            view.Layer($"sign-{index}", at =>
            {
                at.Key(Around(x, 480, 130, 130, 16), Material.Plastic(0xe8e4d8));
                at.Fill(Sign(index, x, 480, 80), 0x2a3a40);
            }).Area(Around(x, 480, 130, 130));
        }
        view.Layer("led", at => at.LitLed(720, 660, 22, Ink.White)).Area(Around(720, 660, 70, 70));
        // Covers the row of signs from 380 to 580 once shown, and leaves the lamp at 660 clear.
        view.Layer("block", at => at.Fill(Rect(200, 380, 1040, 200), ((Ink)0x000000).Alpha(0.01f))).Area(Rect(200, 380, 1040, 200)).Hidden();
        view.Light(720, 400, 800, 500, 0xfff0d8, 0.6f);
    }
}
