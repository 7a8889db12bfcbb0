/*
 * Paints the gear case's close-up, all of it placed around GearCentre. The case, with its slots
 * and rim marks, is one fixed layer; each cog and each stick has its own, so that they can move
 * apart from it. Cog builds both gears from a radius and a number of teeth.
 */
namespace Coldbloom.Art.Ep06;

/// <summary>Sayle's gear case: its two cogs and the eight sticks that slide out of it.</summary>
sealed class GearCloseUp : IPainter
{
    public static readonly Vector2 GearCentre = new(720, 440);

    public void PaintInto(Gallery gallery) => Gear(gallery.CloseUp("ep06/gear", new(720, 430, 2200)));

    static void Gear(Painting view)
    {
        var (x, y) = (GearCentre.X, GearCentre.Y);
        view.Layer("case", at =>
        {
            at.Fill(view.All, Material.Wood(0x4a2e1a).Shaded(Paint.Down, 0.05f, -0.2f));
            at.Shadow(Circle(x, y, 330), 30, 0.7f);
            at.Solid(Circle(x, y, 320), Material.Painted(0x2f3a3e), 8);
            at.Recess(Ring(x, y, 300, 150), Material.DarkSteel, 8);
            for (var stick = 0; stick < 8; stick++)
            {
                var angle = -stick * 45f;
                at.Turned(angle, x, y, () => at.Recess(Rect(x + 150, y - 14, 150, 28, 10), Material.Rubber, 5));
                var mark = GearCentre + 318 * new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
                at.Fill(Circle(mark.X, mark.Y, 6), stick == 0 ? (Ink)0xd8b040 : (Ink)0x8a9498);
            }
            at.Screws(Rect(x - 300, y - 300, 600, 600), 8, 10);
        });
        // Sixteen teeth stand 22.5 degrees apart and reach 142.8 from the centre, so a circle of
        // 150 holds the gear however it is turned.
        view.Layer("back-gear", at => Cog(at, x, y, 140, 16, Material.Brass)).Area(Circle(x, y, 150));
        view.Layer("front-gear", at =>
        {
            Cog(at, x, y, 80, 10, Material.Steel);
            at.Fill(Poly(x + 70, y - 10, x + 130, y, x + 70, y + 10), (Ink)0xd8402f);
        }).Area(Circle(x, y, 140));
        for (var stick = 0; stick < 8; stick++)
        {
            // Painted pushed right in; the lock slides each stick out along its slot to show its length.
            var angle = -stick * 45f;
            view.Layer($"stick-{stick}", at => at.Turned(angle, x, y, () =>
            {
                // The rod starts at 120, inside the slot's inner end at 150, so up to 30 of
                // sliding uncovers no gap there.
                at.Rod(Rect(x + 120, y - 10, 80, 20, 8), Material.Chrome);
                at.Dome(Circle(x + 200, y, 14), Material.Plastic(0xd8b040));
            }));
        }
        view.Layer("locked", at => at.Led(x, y - 360, 10, (Ink)0xe0483a));
        view.Layer("open", at => at.LitLed(x, y - 360, 10, (Ink)0x4fe07a)).Hidden();
    }

    static void Cog(Brush at, float x, float y, float radius, int teeth, Material metal)
    {
        var body = Circle(x, y, radius * 0.86f);
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            at.Turned(360f / teeth * tooth, x, y, () => body += Rect(x + radius * 0.8f, y - radius * 0.09f, radius * 0.22f, radius * 0.18f, 3));
        }
        // The hole is cut only after the teeth are joined on, and everything scales with the
        // radius: 25.2 for the large cog, 14.4 for the small.
        at.Solid(body - Circle(x, y, radius * 0.18f), metal, 4);
        at.Engrave(Ring(x, y, radius * 0.6f, radius * 0.55f));
    }
}
