namespace Coldbloom.Game.Core;

/// <summary>The state of a one-time achievement.</summary>
public sealed class AchivementSaveData_Event
{
    public string id = "";
    public int myGold;
    public bool isComplete;

    /// <summary>Whether the reward still waits to be collected.</summary>
    public bool isEnableButton;
}
