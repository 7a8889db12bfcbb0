/*
 * Builds a hidden overlay with two offers side by side, the left well showing one coin and the
 * right well two, with a button beneath each. The popup component added to the root is given the
 * overlay and both amount labels, and its methods answer the two buttons and the close button.
 */
namespace Coldbloom.Scenes;

/// <summary>The window that offers an achievement's gold once or doubled.</summary>
static class RewardScreen
{
    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("reward", CanvasOrder.OverMenu).Hidden();
        screen.Backdrop();
        var window = screen.Window("window", 1000, 680);
        window.Heading(Glyph.Trophy, "ui_reward_title");

        // Centres at -232 and 232 with a width of 432 leave a gap of 32 between the wells. The
        // buttons below repeat these numbers to stand in line with them, so change both together.
        var (once, twice) = (window.Well("once").Place(-232, 16, 432, 368), window.Well("twice").Place(232, 16, 432, 368));
        once.Glow(Theme.Gold.WithAlpha(0.3f), 300).At(0, 44);
        once.Coin(140).At(0, 44);
        twice.Illustration("rays", InterfaceArt.Rays).Tinted(Theme.Gold.WithAlpha(0.5f)).Place(0, 44, 290, 290).Object.Spins(24);
        twice.Coin(140).At(-38, 56);
        twice.Coin(140).At(38, 32);
        twice.Spores(Theme.Gold, 10);
        twice.Outline("outline", Theme.Gold);

        // Made before the buttons, because each of them takes one of its methods as its handler.
        var popup = root.Add(new UI_AchivementRewardPopup
        {
            obj_root = screen,
            tmp_gold_normal = Amount(once),
            tmp_gold_double = Amount(twice),
        });
        window.TextButton("normal", "ui_achievement_collect", popup.Click_Reward_Normal).Pin(Anchor.Bottom, -232, 52, 432, Buttons.Height);
        window.PrimaryButton("double", "ui_reward_double", popup.Click_Reward_Double).Pin(Anchor.Bottom, 232, 52, 432, Buttons.Height);
        window.CloseButton(popup.Click_Close);
    }

    static Label Amount(SceneObject offer) => offer.Text("amount", TextStyle.Amount.Sized(68)).Pin(Anchor.Bottom, 0, 22, 380, 96);
}
