namespace Coldbloom.Game.Puzzles;

/// <summary>One stick of the gear ring. A tap makes it one length longer, the longest going back to the shortest.</summary>
public sealed class Puzzle_EP6_Gear_Stick : Component
{
    public const int Levels = 4;

    public required Puzzle_EP6_Gear gearManager;
    public required SceneObject rt_skick;
    public int myLevel;
    public Vector2[] pos_stickLevel = [];

    public void Click_Button()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_normal);
        SetLevel((myLevel + 1) % Levels);
        gearManager.Check();
    }

    internal void SetLevel(int level)
    {
        myLevel = level;
        if (pos_stickLevel.Length == 0) SetPositions();
        rt_skick.LocalPosition = pos_stickLevel[myLevel];
    }

    protected override void OnFirstFrame() => SetLevel(myLevel);

    void SetPositions() => pos_stickLevel = [.. Enumerable.Range(0, Levels).Select(level => new Vector2(160 + 43 * level, 0))];
}
