/*
 * Builds the hidden game-over screen, with the figure on the left and the texts and buttons in a
 * column on the right. UI_GameOverCtrl, on the shared root, receives the parts that change: the
 * price label, the two figure images, the two particle systems and the wallet. The parts are made
 * first, then the controller, and last the click handlers, which are the controller's own methods.
 */
namespace Coldbloom.Scenes;

/// <summary>The screen for a gauge that has run out: a figure full of cold, and the three ways on.</summary>
static class GameOverScreen
{
    /// <summary>
    /// ColumnX is the centre of the column: a button 620 wide runs from 20 to 640, clear of the
    /// figure, which ends at -330.
    /// </summary>
    const float ColumnX = 330, ColumnWidth = 820, ButtonWidth = 620;

    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("game-over", CanvasOrder.GameOver).Hidden();
        screen.Backdrop(alpha: 0.88f);
        screen.Child("snow").Stretch().Add(new ParticleSystem
        {
            Colour = Theme.Frost.WithAlpha(0.5f),
            Count = 60,
            Lifetime = 6,
            Loops = true,
            PlaysWhenShown = true,
            Speed = 10,
            Drift = new(-14, -40),
            Sway = 18,
            Size = 12,
        });

        var figure = screen.Child("figure").Place(-470, 0, 280, 720);
        // The cold is an image filled from the bottom, so its fill amount can show a level inside
        // the figure. The outline is a separate picture added after it, and both go to the
        // controller.
        var cold = figure.Child("cold").Stretch().Add(new Image(Sprite.Load("ui/sleeper/cold")) { FillFrom = FillFrom.Bottom });
        var edge = figure.Illustration("edge", Sprite.Load("ui/sleeper/edge"));

        screen.LocalText("ui_gameOver_title", TextStyle.Display.Sized(76)).Place(ColumnX, 270, ColumnWidth + 120, 120);
        screen.Rule(ColumnWidth).At(ColumnX, 192);
        screen.LocalText("ui_gameOver_text", TextStyle.Note.Sized(34)).Place(ColumnX, 104, ColumnWidth - 100, 140);
        var resume = screen.PriceButton("continue", "ui_gameOver_continue");
        resume.Button.Place(ColumnX, -64, ButtonWidth, 108);
        resume.Button.Object.Icon(Glyph.Thermometer, 46, Theme.Gold).At(Anchor.Left, 26, 0);
        // The insets keep the caption between the icon on the left and the price on the right: 620
        // - 200 - 148 leaves 272 units for the words.
        resume.Caption.Stretch(left: 200, right: 148);

        var gameOver = root.Add(new UI_GameOverCtrl
        {
            canvas_root = screen.Add(new CanvasGroup()),
            tmp_useGold = resume.Price,
            particle_inner = Warmth(figure, "embers", speed: 30, size: 26),
            partice_outer = Warmth(figure, "sparks", speed: 260, size: 40),
            img_edge = edge,
            img_human = cold,
            goldUI = screen.Wallet().At(Anchor.TopRight, -48, -40),
        });
        // The price button is made without a handler, since the controller needs its price label
        // before it can exist. The two buttons below come after the controller and take their
        // handlers directly.
        resume.Button.Clicked += gameOver.Click_Continue;
        screen.TextButton("retry", "ui_gameOver_retry", gameOver.Click_Retry, Glyph.Retry)
            .Place(ColumnX, -194, ButtonWidth, Buttons.Height);
        screen.TextButton("episodes", "ui_clear_episodes", gameOver.Click_Episode, Glyph.Episodes)
            .Place(ColumnX, -306, ButtonWidth, Buttons.Height);
    }

    /// <summary>
    /// The embers and sparks differ only in speed and size. Unlike the snow, they are not told here
    /// to loop or to play when shown; they are handed to the controller. The side insets of 50
    /// narrow the 280-wide figure to 180, so particles start within its body.
    /// </summary>
    static ParticleSystem Warmth(SceneObject figure, string name, float speed, float size) =>
        figure.Child(name).Stretch(left: 50, right: 50).Add(new ParticleSystem
        {
            Sprite = InterfaceArt.Spark,
            Colour = Theme.Gold,
            Count = 70,
            Lifetime = 1.1f,
            Duration = 2,
            Speed = speed,
            Drift = new(0, 90),
            Size = size,
            Growth = 0.3f,
        });
}
