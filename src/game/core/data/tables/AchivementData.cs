namespace Coldbloom.Game.Core;

/// <summary>An achievement's title and summary, under the name of its id.</summary>
public sealed class AchivementData
{
    public string id = "", title = "", summary = "";
}
