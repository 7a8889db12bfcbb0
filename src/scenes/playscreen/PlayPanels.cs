namespace Coldbloom.Scenes;

/// <summary>What the inventory and the mission panel have in common.</summary>
static class PlayPanels
{
    /// <summary>
    /// From the window's right edge to the wallet, which opens the shop. The close button takes the first 110 units; the rest
    /// is more than a button's width, so that a tap meant to close the panel cannot land on the shop.
    /// </summary>
    const float WalletRight = 230, WalletWidth = 260;

    /// <summary>A hidden window over a backdrop, with a heading, the wallet and a close button.</summary>
    public static (SceneObject Screen, SceneObject Window, Button Close, GoldUI Wallet) PlayPanel(
        this SceneObject root, string name, Glyph glyph, string titleKey, float width, float height)
    {
        var screen = root.Overlay(name, PlayOrder.Panels).Hidden();
        screen.Backdrop();
        var window = screen.Window("window", width, height);
        window.Heading(glyph, titleKey, roomOnRight: WalletRight + WalletWidth);
        return (screen, window, window.CloseButton(), window.Wallet().At(Anchor.TopRight, -WalletRight, -24));
    }
}
