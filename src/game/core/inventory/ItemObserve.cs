/*
 * Fills in a picture and a text and shows its own scene object, whose visibility is the only
 * record of being open.
 */
namespace Coldbloom.Game.Core;

/// <summary>The inventory's close look at an item.</summary>
public sealed class ItemObserve : Component
{
    public required Image image_observe;
    public required Label tmp_observe;

    public bool isShow => Object.IsShown;

    public void Show_Observe(Sprite sprite, string text)
    {
        (image_observe.Sprite, tmp_observe.Text) = (sprite, text);
        Object.Show();
    }

    public void Hide_Observe() => Object.Hide();
}
