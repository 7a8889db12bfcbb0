namespace Coldbloom.Game.Core;

/// <summary>One page of a paged dialogue.</summary>
public sealed class DialogueEventData
{
    public int id;
    public string text = "";

    /// <summary>The colour of the text: "red", "cyan", or anything else for white.</summary>
    public string shake = "";

    /// <summary>The name of the music that starts with the page, if any.</summary>
    public string sfx = "";
}
