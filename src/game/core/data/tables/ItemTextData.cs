namespace Coldbloom.Game.Core;

/// <summary>An item's name, observation and hint.</summary>
public sealed class ItemTextData
{
    public int id;
    public string text_name = "", text_observe = "", text_hint = "";
}
