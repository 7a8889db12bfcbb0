/*
 * Builds a hidden overlay with the log page and a collect button below it, and adds to the root
 * the note component that is given their labels. That component also supplies the episode number
 * for the caption and the handlers for collecting and closing.
 */
namespace Coldbloom.Scenes;

/// <summary>An episode's clear note, as a page of Wren's log, with its reward beneath.</summary>
static class ClearNoteScreen
{
    static readonly Colour Pen = Colour.Hex(0x1b2c3c), FadedPen = Colour.Hex(0x3c5f72);

    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("clear-note", CanvasOrder.OverMenu).Hidden();
        var backdrop = screen.Backdrop(alpha: 0.95f);
        var page = screen.Illustration("page", Sprite.Load("ui/log/page")).At(0, 56).Object;
        page.LocalText("ui_episode_note", TextStyle.Heading.Sized(54).In(Pen).Left).Pin(Anchor.TopLeft, 126, -42, 900, 76);
        var caption = page.Text("episode", TextStyle.Strong.Sized(30).In(FadedPen).Left).Pin(Anchor.TopLeft, 128, -118, 900, 48);
        var reward = screen.PriceButton("collect", "ui_achievement_collect");
        reward.Button.At(0, -452);

        var note = root.Add(new UI_ClearNote
        {
            obj_root = screen,
            obj_buttonRecive = reward.Button.Object,
            tmp_contents = page.Text("entry", TextStyle.Body.Sized(40).In(Pen).TopLeft).Stretch(128, 214, 80, 104),
            tmp_gold = reward.Price,
        });
        // The number is read through the lambda each time the screen is enabled, so myEpNum has to
        // be set before the screen is shown, or the caption names another episode.
        screen.Add(new EpisodeCaption(() => note.myEpNum, caption));
        reward.Button.Clicked += note.Click_Recieve;
        page.IconButton("close", Glyph.Close, note.Click_Close, 96).At(Anchor.TopRight, 36, 36);

        // The page starts turned and 140 units low, and is in place at 0.4 s; the button waits
        // until 0.25 s, so the page is seen first.
        screen.Add(new Animator(new AnimationClip("open", 0.45f)
            .Fade(backdrop, (0, 0), (0.25f, 1))
            .Fade(page, (0, 0), (0.2f, 1)).Slide(page, new(0, -140), (0, 1), (0.4f, 0)).Turn(page, (0, -4), (0.45f, 0))
            .Fade(reward.Button.Object, (0.25f, 0), (0.45f, 1))));
    }
}
