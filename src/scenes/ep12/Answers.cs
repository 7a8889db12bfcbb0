namespace Coldbloom.Scenes.Ep12;

/// <summary>What opens each lock of the culture tower. The painters of the clues read these too.</summary>
public static class Answers
{
    public const char Red = 'R', Green = 'G', Hole = '.';

    /// <summary>The shield over the culture vault, row by row from the top, as it stands when the tower seals.</summary>
    public static readonly string[] Shield = ["RG.GR", "G.R.G", ".RGR.", "G.R.G", "RG.GR"];

    /// <summary>The spring switches of the lift's maintenance lock, in seconds each takes to slide back, left to right.</summary>
    public static readonly float[] TimeLock = [6, 4.5f, 3];
}
