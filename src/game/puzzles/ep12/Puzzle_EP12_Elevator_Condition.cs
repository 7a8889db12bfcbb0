namespace Coldbloom.Game.Puzzles;

/// <summary>Uncovers the lift's B1 button once rooms R2, R3 and R4 have each been cleared.</summary>
public sealed class Puzzle_EP12_Elevator_Condition : Component
{
    /// <summary>Each is switched on when its room is cleared. Read by its own switch, whatever its parents.</summary>
    public required SceneObject clear_R2, clear_R3, clear_R4;
    public required SceneObject obj_block_B1;
    public bool isEnable_B1;

    protected override void OnFrame()
    {
        if (isEnable_B1 || !(clear_R2.IsShown && clear_R3.IsShown && clear_R4.IsShown)) return;
        isEnable_B1 = true;
        obj_block_B1.Hide();
    }
}
