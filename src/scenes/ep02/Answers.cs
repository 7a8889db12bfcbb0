namespace Coldbloom.Scenes.Ep02;

/// <summary>What opens each lock of episode 2. The painters of the clues read these too.</summary>
static class Answers
{
    /// <summary>The card terminal's code, as Tomas wrote it on his side of the glass.</summary>
    public const string Terminal = "74183";

    /// <summary>The laser's code: the six readings of Sayle's chart on the lab's whiteboard, day by day.</summary>
    public static readonly int[] Laser = [4, 0, 7, 3, 6, 1];

    /// <summary>How much gas the pump's gauge shows before the first stroke.</summary>
    public const float GasLeft = 0.3f;
}
