namespace Coldbloom.Scenes;

/// <summary>Shows what another image shows, taken afresh each time this one comes into view.</summary>
sealed class Echo(Image source) : Component
{
    protected override void OnEnable() => Copy();

    protected override void OnFirstFrame() => Copy();

    void Copy()
    {
        var image = Object.Get<Image>();
        var shows = source.Sprite is not null && source.Object.IsShown;
        (image.Sprite, image.Colour) = (source.Sprite, shows ? source.Colour : Colour.Clear);
    }
}
