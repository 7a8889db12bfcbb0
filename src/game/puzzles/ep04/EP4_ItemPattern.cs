using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Game.Puzzles;

/// <summary>Gives the pattern card the picture of the pattern drawn for this run.</summary>
public sealed class EP4_ItemPattern : Component
{
    /// <summary>Picture k shows pattern k.</summary>
    public required Sprite[] sp_pattern;
    public required ItemData itemData;
    public required Image img_item;

    protected override void OnFirstFrame() =>
        itemData.mySprite = img_item.Sprite = sp_pattern[Puzzle_EP4_RandomData.instance.signCode_pattern];
}
