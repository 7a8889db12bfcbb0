namespace Coldbloom.Game.Core;

/// <summary>The inventory's hint on what to do with an item.</summary>
public sealed class ItemHint : Component
{
    public required Label tmp_hint;

    public bool isShow => Object.IsShown;

    public void Show_Hint(string text)
    {
        tmp_hint.Text = text;
        Object.Show();
    }

    public void Hide_Hint() => Object.Hide();
}
