namespace Coldbloom.Game.Core;

/// <summary>The progress of a levelled achievement.</summary>
public sealed class AchivementSaveData_Level
{
    public string id = "";
    public int myLevel, myGold, count_complete, count_my;
}
