/*
 * Builds the hidden closing overlay from back to front: backdrop, thickets and spores, title, then
 * the pane with the episode's picture, and the buttons. Frost and bloom both lie over that
 * picture, so that one clip can trade the first for the second by opacity alone. UI_ClearCtrl,
 * added to the root, holds the overlay and answers both buttons.
 */
namespace Coldbloom.Scenes;

/// <summary>The end of an episode: its picture thaws and is sealed, while the bloom rises at both sides.</summary>
static class ClearScreen
{
    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("clear", CanvasOrder.Clear).Hidden();
        var backdrop = screen.Backdrop(alpha: 0.94f);
        var growth = screen.Child("growth").Stretch();
        Thicket(growth, Anchor.BottomLeft);
        Thicket(growth, Anchor.BottomRight).Scale = new(-1, 1);
        growth.Spores(Theme.Bloom.WithAlpha(0.7f), 40);

        var title = screen.LocalText("ui_clear_title", TextStyle.Display).Place(0, 424, 1500, 120);
        var flourish = screen.Flourish().At(0, 342);
        var pane = screen.Child("pane").Place(0, -4, 904, 612);
        var picture = EpisodeArt.Mount(pane);
        var caption = pane.Text("episode", TextStyle.Heading.Sized(40)).Pin(Anchor.Bottom, 0, 14, 840, 80);
        var scene = picture.Child("scene").Stretch().Add(new Image());
        // The episode is looked up each time the screen is enabled, not while it is built, so the
        // controller's number must be current before the screen is shown.
        screen.Add(new EpisodeCaption(static () => EpisodeCtrl.instance.myEpisodeNum, caption, scene));
        var frost = picture.Illustration("frost", EpisodeArt.Dressing("frost"));
        var bloom = picture.Illustration("bloom", EpisodeArt.Dressing("bloom"));
        var outline = pane.Outline("outline", Theme.Bloom);
        // The pane reaches 452 by 306 from its middle, so this spot is close to its top right
        // corner. The sparkles share the spot, to burst from under the seal's landing point.
        var seal = pane.Illustration("seal", EpisodeArt.Dressing("seal")).Place(426, 266, 176, 176);
        var sparkles = pane.Sparkles("sparkles", Theme.Bloom, reach: 260).Place(426, 266, 60, 60);

        var clear = root.Add(new UI_ClearCtrl { obj_root = screen });
        var buttons = screen.Child("buttons").Place(0, -404, 904, Buttons.Height);
        buttons.TextButton("note", "ui_episode_note", clear.Click_Note, Glyph.Note).Pin(Anchor.Left, 0, 0, 436, Buttons.Height);
        buttons.PrimaryButton("episodes", "ui_clear_episodes", clear.Click_Episode, Glyph.Episodes)
            .Pin(Anchor.Right, 0, 0, 436, Buttons.Height);

        // The bloom starts at 1.3 s, before the frost is gone at 1.6 s, so the picture is never
        // bare between them. The seal lands and its sparkles play at that same 1.6 s; move these
        // times together. The buttons come last, from 2 s to the clip's end.
        screen.Repeats(new AnimationClip("clear", 2.4f)
            .Fade(backdrop, (0, 0), (0.6f, 1))
            .Fade(title, (0.2f, 0), (0.8f, 1)).Scale(title.Object, (0.2f, 1.15f), (1, 1))
            .Keys(share => flourish.Object.Scale = new(share, 1), (0.5f, 0), (1.2f, 1))
            .Fade(pane, (0.4f, 0), (0.9f, 1)).Slide(pane, new(0, -50), (0.4f, 1), (1, 0))
            .Fade(growth, (0.6f, 0), (2, 1)).Slide(growth, new(0, -120), (0.6f, 1), (2.2f, 0))
            .Fade(frost, (1, 1), (1.6f, 0)).Fade(bloom, (1.3f, 0), (2, 1)).Fade(outline, (1.5f, 0), (1.7f, 1))
            .Stamp(seal.Object, lands: 1.6f).At(1.6f, sparkles.Play)
            .Fade(buttons, (2, 0), (2.4f, 1)));
    }

    /// <summary>Its root stands in the corner, so that mirroring it turns it inwards.</summary>
    static SceneObject Thicket(SceneObject parent, Vector2 corner)
    {
        var thicket = parent.Illustration("thicket", Sprite.Load("ui/thicket/corner")).At(corner, 0, 0).Object;
        // The pivot stays at the picture's bottom left in the right-hand corner too. There, the
        // scale of -1 makes the picture reach leftwards from the corner; unmirrored, it would lie
        // outside the screen.
        thicket.Pivot = Anchor.BottomLeft;
        return thicket;
    }
}
