namespace Coldbloom.Scenes;

/// <summary>Where a tip's words stand beside the button they explain.</summary>
enum TipSide
{
    Left,
    Right,
    /// <summary>Under a button in a top corner, clear of a close-up's close button beside it.</summary>
    Below,
}
