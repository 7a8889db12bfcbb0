/*
 * Builds a card together with the EpisodeMenuItem that drives it and is given its parts. The looks
 * of the different states lie over one another: frost, bloom and the coming-soon band within the
 * picture, and a hidden group with bar, seal and note button for a cleared episode. The clip and
 * the buttons are tied to the item's methods once the item exists. The last episode's card also
 * gets two hidden ending marks, each with its own animator.
 */
namespace Coldbloom.Scenes;

/// <summary>One card of the episode carousel.</summary>
static class EpisodeCard
{
    public static readonly Vector2 Size = new(904, 716);

    public static EpisodeMenuItem Build(SceneObject carousel, int number)
    {
        var card = carousel.Child($"episode-{number}").Place(0, 0, Size.X, Size.Y);
        var picture = EpisodeArt.Mount(card);
        picture.Illustration("scene", EpisodeArt.Of(number));
        picture.Illustration("shade", EpisodeArt.Dressing("shade")).Pin(Anchor.Bottom, 0, 0, EpisodeArt.Size.X, 170);
        var frost = picture.Illustration("frost", EpisodeArt.Dressing("frost"));
        var bloom = picture.Illustration("bloom", EpisodeArt.Dressing("bloom")).Object.EasesIn(fromScale: 1);
        var soon = picture.Child("coming-soon").Pin(Anchor.Centre, 0, 20, 620, 76);
        soon.Add(new Image(InterfaceArt.Band));
        soon.LocalText("ui_episode_soon", TextStyle.Strong.In(Theme.Frost) with { Tracking = 0.08f }).Stretch(left: 90, right: 90);

        var cleared = card.Child("cleared").Stretch().Hidden();
        // The picture starts 12 below the card's top and is 495 high, so it ends at 507; a bar 4
        // high from 505 straddles that edge. The bar's sparkles use the same line measured from
        // the card's middle: 716 / 2 - 507 = -149.
        var bar = cleared.Child("bar").Add(new Image { Colour = Theme.Bloom }).Pin(Anchor.Top, 0, -505, EpisodeArt.Size.X, 4);
        var seal = cleared.Child("seal").Place(368, 270, 112, 112);
        seal.Add(new Image(EpisodeArt.Dressing("seal")));
        // This button and the next are made without handlers, since the item whose methods they
        // call needs the finished objects first.
        var note = cleared.TextButton("note", "ui_episode_note", glyph: Glyph.Note).Pin(Anchor.TopLeft, 30, -30, 320, 80);
        var play = card.PrimaryButton("play", "ui_episode_play", glyph: Glyph.Play).Pin(Anchor.BottomRight, -30, 58, 264, Buttons.Height);

        var entrance = new AnimationClip(EpisodeMenuItem.ClearAnimation, 1.4f)
            .Keys(share => bar.FillAmount = share, (0.2f, 0), (0.8f, 1))
            .Stamp(seal, lands: 0.9f)
            .Fade(note.Object, (1, 0), (1.4f, 1));
        // Whether the episode counts as coming is decided here, by the lack of an "Episode_" scene
        // with its number in the catalogue; EpisodeArt.Of uses the same test to choose the
        // picture.
        var item = card.Add(new EpisodeMenuItem
        {
            myId = number,
            isCommingEp = !EpisodeArt.IsPlayable(number),
            img_normal = frost.Object,
            img_clear = bloom,
            img_cooming = soon,
            obj_clear = cleared,
            obj_button_play = play.Object,
            tmp_title = picture.Text("title", TextStyle.Heading.Sized(52).Left.Shadowed).Pin(Anchor.BottomLeft, 26, 16, 740, 76),
            tmp_summary = card.Text("summary", TextStyle.Body.Sized(30).Left).Pin(Anchor.BottomLeft, 38, 18, 550, 174),
            anim = card.Add(new Animator(entrance)),
            particle_clearEffect = card.Sparkles("sparkles", Theme.Bloom).Place(368, 270, 40, 40),
            particle_clearBarEffet = card.Sparkles("bar-sparkles", Theme.Bloom, reach: 50).Place(0, -149, EpisodeArt.Size.X, 4),
            color_nomal = Theme.Text,
            color_clear = Theme.Bloom,
            color_comming = Theme.Muted,
        });
        // The item needs the animator, and these callbacks need the item, so they join the clip
        // last. The result is dropped: this relies on At changing the very clip that the animator
        // was given. The bar's burst comes at 0.5 s, when it is half filled, and the seal's at 0.9
        // s, when it lands.
        entrance.At(0.5f, item.ParticlePlay_ClearBarEffect).At(0.9f, item.ParticlePlay_ClearEffect);
        play.Clicked += item.Click_Play;
        note.Clicked += item.Click_Note;
        if (number == EpisodeCtrl.LastEpisode) AddEndings(card);
        return item;
    }

    static void AddEndings(SceneObject card)
    {
        // The marks are 74 high and their places 86 apart, which leaves a gap of 12.
        var first = EndingMark(card, "ending-1", "ui_episode_ending1", Glyph.Bomb, Theme.Gold, y: -170);
        var second = EndingMark(card, "ending-2", "ui_episode_ending2", Glyph.Mushroom, Theme.Bloom, y: -256);
        card.Add(new EpisodeMenuItem_Ending
        {
            obj_ending1 = first.Object,
            anim_ending1 = first,
            obj_ending2 = second.Object,
            anim_ending2 = second,
        });
    }

    static Animator EndingMark(SceneObject card, string name, string key, Glyph glyph, Colour colour, float y)
    {
        var mark = card.Glass(name).Pin(Anchor.TopRight, -30, y, 260, 74).Hidden();
        // Stamp scales the mark from 2.6 down to 1, so the pivot goes to the middle to keep it
        // from swelling out of its pinned corner.
        mark.MovePivot(Anchor.Centre);
        mark.Outline("outline", colour);
        mark.Icon(glyph, 44, colour).At(Anchor.Left, 20, 0);
        mark.LocalText(key, TextStyle.Strong.Sized(30).In(colour)).Stretch(left: 72, right: 14);
        var sparkles = mark.Sparkles("sparkles", colour);
        return mark.Add(new Animator(new AnimationClip("appear", 0.8f).Stamp(mark, lands: 0.5f).At(0.5f, sparkles.Play)));
    }
}
