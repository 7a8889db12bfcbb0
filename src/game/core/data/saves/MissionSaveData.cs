namespace Coldbloom.Game.Core;

/// <summary>Which of a mission's hints the player has opened.</summary>
public sealed class MissionSaveData
{
    public int mission_num;
    public bool hint1_open, hint2_open, hint3_open, hint4_open;
}
