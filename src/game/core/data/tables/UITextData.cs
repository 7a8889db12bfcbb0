namespace Coldbloom.Game.Core;

/// <summary>An interface text and its key.</summary>
public sealed class UITextData
{
    public string id = "", text = "";
}
