namespace Coldbloom.Game.Core;

/// <summary>Puts an interface text on its object's label when it is first shown.</summary>
public sealed class UI_TextLocal : Component
{
    public required string myId;

    protected override void OnFirstFrame()
    {
        if (myId.Length > 0) Object.Get<Label>().Text = JsonData.UIText(myId);
    }
}
