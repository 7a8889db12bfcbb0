namespace Coldbloom.Scenes;

/// <summary>What the inventory and the mission panel have in common.</summary>
static class PlayPanels
{
    /// <summary>A hidden window over a backdrop, with a heading, the wallet and a close button.</summary>
    public static (SceneObject Screen, SceneObject Window, Button Close, GoldUI Wallet) PlayPanel(
        this SceneObject root, string name, Glyph glyph, string titleKey, float width, float height)
    {
        var screen = root.Overlay(name, PlayOrder.Panels).Hidden();
        screen.Backdrop();
        var window = screen.Window("window", width, height);
        window.Heading(glyph, titleKey, roomOnRight: 400);
        return (screen, window, window.CloseButton(), window.Wallet().At(Anchor.TopRight, -134, -24));
    }
}
