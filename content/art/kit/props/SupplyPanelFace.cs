namespace Coldbloom.Art;

/// <summary>The lamp panel of a supply box: five columns of five lamps, a count under each, and a key that shifts each row.</summary>
static class SupplyPanelFace
{
    static readonly IReadOnlyList<int> Five = [.. Enumerable.Range(0, 5)];

    static float X(int column) => 600 + column * 104;

    static float Y(int row) => 190 + row * 94;

    /// <summary>The plate with its unlit lamps and the number of lamps each column wants, for the box's first layer.</summary>
    public static void Plate(Brush at, Func<int, int> lampsInColumn)
    {
        var plate = Rect(340, 104, 800, 716, 24);
        at.Solid(plate, Material.DarkSteel, 6, 10);
        at.Screws(plate, 28, 11);
        foreach (var column in Five)
        {
            at.Recess(Around(X(column), 462, 88, 660, 18), Material.Rubber.Shade(-0.3f), 6);
            foreach (var row in Five) at.Led(X(column), Y(row), 24, Ink.Amber, isOn: false);
            at.Fill(Poly(X(column) - 13, 614, X(column) + 13, 614, X(column), 630), 0x8b99a3);
            at.Solid(Around(X(column), 678, 68, 74, 8), Material.Paper, 2);
            at.Fill(Glyphs($"{lampsInColumn(column)}", X(column), 678, 46), 0x14191e);
            at.Led(X(column), 753, 15, Ink.White, isOn: false);
        }
    }

    /// <summary>The layers "shift-N", "counter-N" and "lamp-N" that the device moves and lights.</summary>
    public static void Controls(Painting view)
    {
        foreach (var row in Five)
        {
            var key = Around(460, Y(row) - 4, 116, 74, 14);
            view.Layer($"shift-{row}", at => at.Key(key, Material.Plastic(0xd9d4c2), Arrow(key.MidX, key.MidY, 54, 180)))
                .Area(key.Inset(-8));
            view.Layer($"counter-{row}", at => at.LitLed(X(row), 753, 15, Ink.White));
        }
        foreach (var lamp in Enumerable.Range(0, 25)) view.Layer($"lamp-{lamp}", at => at.LitLed(X(lamp % 5), Y(lamp / 5), 24, Ink.Amber));
    }
}
