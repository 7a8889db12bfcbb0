namespace Coldbloom.Scenes;

/// <summary>Spans the share of its track that a list shows, and is unseen while the whole list fits.</summary>
public sealed class ScrollThumb(ScrollView list, Graphic thumb) : Component
{
    protected override void OnLateFrame()
    {
        var (view, content) = (list.Object.Size.Y, list.Content.Size.Y);
        thumb.Enabled = content > view;
        if (!thumb.Enabled) return;
        var top = 1 - list.Content.AnchoredPosition.Y / content;
        (Object.AnchorMin, Object.AnchorMax) = (new(1, top - view / content), new(1, top));
    }
}
