namespace Coldbloom.Game.Core;

/// <summary>The save files; a value's name is the file's.</summary>
public enum JsonFileName
{
    SaveData_Episode,
    SaveData_ItemHint,
    SaveData_MissionHint,
    SaveData_Achivement_Level,
    SaveData_Achivement_Event,
    SaveData_GetItem,
    SaveData_PuzzleComplete,
    SaveData_ActionItem,
    SaveData_RecieveGold,
    SaveData_Setting,
    SaveData_FreeGold,
}
