namespace Coldbloom.Game.Core;

/// <summary>A row of the tutorial table.</summary>
public sealed class TutorialTextData
{
    public int id;
    public string text = "";
}
