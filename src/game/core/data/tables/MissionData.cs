namespace Coldbloom.Game.Core;

/// <summary>A mission and its hints; an empty hint does not exist.</summary>
public sealed class MissionData
{
    public int episode_num, mission_num;
    public string title = "", hint_1 = "", hint_2 = "", hint_3 = "", hint_4 = "";
}
