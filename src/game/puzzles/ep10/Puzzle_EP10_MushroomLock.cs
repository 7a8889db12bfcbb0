namespace Coldbloom.Game.Puzzles;

/// <summary>A row of sticks that start working once the lock has power. It fires nothing: the scene watches their lights.</summary>
public sealed class Puzzle_EP10_MushroomLock : Component
{
    public required SceneObject obj_conditionPuzzle;
    public required Puzzle_EP10_MushroomLock_Stick[] sticks;
    public bool isReady;

    protected override void OnFrame()
    {
        if (isReady || !obj_conditionPuzzle.IsActive) return;
        isReady = true;
        foreach (var stick in sticks) stick.InitPuzzle();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_pulse);
    }
}
