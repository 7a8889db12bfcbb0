/*
 * Strokes white line symbols onto the achievements sheet, one layer for each row of a table.
 * PaintInto reads the row's path as SVG, draws it without a fill and gives the layer the row's id
 * as its name. Some rows borrow their path from IconShapes.All, so redrawing one of those icons
 * redraws the achievement as well, while the others spell out their own path here.
 */
namespace Coldbloom.Art;

/// <summary>A white symbol for each achievement, under the name of its id, on the icons' grid.</summary>
sealed class AchievementSymbols : IPainter
{
    /// <summary>
    /// An arch on a ground line, put in front of two of the paths below. Whatever is joined to it
    /// has to begin with M, or the new strokes would run on from the arch's right foot.
    /// </summary>
    const string Gate = "M3 21.5H21M5 21.5V10A7 7 0 0 1 19 10V21.5";

    /// <summary>
    /// Long paths are split between strings that each open with a move, so joining them adds no
    /// stray line. The IconShapes.All lookups run when this field is initialised, so renaming an
    /// icon there has to be matched here.
    /// </summary>
    static readonly (string Id, string Path)[] Symbols =
    [
        ("Level_Item", IconShapes.All["bag"]),
        ("Level_Used", IconShapes.All["use"]),
        ("Level_Puzzle", IconShapes.All["puzzle"]),
        ("Level_Episode", IconShapes.All["episodes"]),
        ("Level_Hint", IconShapes.All["hint"]),
        ("EP0_Tutorial", "M3 12A9 9 0 0 1 21 12A9 9 0 0 1 3 12ZM9.6 12A2.4 2.4 0 0 1 14.4 12A2.4 2.4 0 0 1 9.6 12Z"
            + "M12 9.6V1.4M9.9 13.2L2.8 17.3M14.1 13.2L21.2 17.3"),
        ("EP1_Vaccine", "M14 6L18 10L9.5 18.5H5.5V14.5ZM5.5 18.5L2.2 21.8M12.5 4.5L19.5 11.5M16 8L19.5 4.5M17.3 2.3L21.7 6.7"
            + "M8.5 11.5L10.3 13.3M11.2 8.8L13 10.6"),
        ("EP2_Cure", "M8.5 2.8H15.5M10 2.8V9L4.2 19Q3.2 21.2 5.6 21.2H18.4Q20.8 21.2 19.8 19L14 9V2.8M12 13.6V18.4M9.6 16H14.4"),
        ("EP3_Cure", "M6 6H18V18H6ZM9.5 6V2.5M14.5 6V2.5M9.5 18V21.5M14.5 18V21.5M6 9.5H2.5M6 14.5H2.5M18 9.5H21.5M18 14.5H21.5"
            + "M9.2 12.2L11.3 14.2L15 10"),
        ("EP4_Warp", Gate + "M12 18V9M8.8 12L12 8.8L15.2 12"),
        ("EP5_Cook", "M4.5 12H19.5V18Q19.5 21 16.5 21H7.5Q4.5 21 4.5 18ZM2 12H22M8 8.6C6 6.5 10 5.5 8 3.2M12 8.6C10 6.5 14 5.5 12 3.2"
            + "M16 8.6C14 6.5 18 5.5 16 3.2"),
        ("EP6_NewVaccine", "M8 2.5H16V5.5H8ZM9.5 5.5V7.5L6.5 10V20Q6.5 21.5 8 21.5H16Q17.5 21.5 17.5 20V10L14.5 7.5V5.5"
            + "M9.6 14.2L12 11.8L14.4 14.2M9.6 18.2L12 15.8L14.4 18.2"),
        ("EP7_Putrid", "M2.2 12Q3.5 7.5 8 7.2V16.8Q3.5 16.5 2.2 12ZM8 12H18L21.8 8.2V15.8L18 12"
            + "M12 7.5Q10.6 12 12 16.5M15.6 8.8Q14.4 12 15.6 15.2"),
        ("EP7_Cure", IconShapes.All["heart"] + "M5.5 12H9L10.6 9.4L13 15L14.6 12H18.5"),
        ("EP8_Warp", Gate + "M12 18.5Q8.6 14.6 8.6 12A3.4 3.4 0 0 1 15.4 12Q15.4 14.6 12 18.5Z"),
        ("EP9_Growth", "M6.5 15.5H17.5L16 21.5H8ZM12 15.5V9M12 11.5Q5 12 4.5 5.5Q11.5 5 12 11.5ZM12 9Q12.5 2.2 19.8 2.6Q19.4 9.4 12 9Z"),
        ("EP10_BlackMushroom", IconShapes.All["mushroom"]),
        ("EP11_EscapeAntarctica", "M5.2 14.5H18.8A3.2 3.2 0 0 1 18.8 20.9H5.2A3.2 3.2 0 0 1 5.2 14.5ZM4 14.5V9.5H10V4.5H17L20 10V14.5"
            + "M13.2 7.5V10.5H19.8M6.5 9.5V4M6 17.7H6.4M10 17.7H10.4M13.6 17.7H14M17.6 17.7H18"),
        ("EP12_LastChoise1", IconShapes.All["bomb"]),
        ("EP12_LastChoise2", "M2 17H22M6.5 17A5.5 5.5 0 0 1 17.5 17M12 4V8M4 8.5L6.4 11M20 8.5L17.6 11M6.5 20.8H17.5"),
    ];

    public void PaintInto(Gallery gallery)
    {
        var sheet = gallery.Sheet("ui/achievements", density: 5);
        // The stroke adds 0.75 on both sides of a path, so points need that much room inside the
        // 24-unit square. The highest point of EP0_Tutorial, at y 1.4, leaves 0.65 free.
        foreach (var (id, path) in Symbols) sheet.Layer(id, at => at.Stroke(Svg(path), Ink.White, 1.5f)).Area(Rect(0, 0, 24, 24));
    }
}
