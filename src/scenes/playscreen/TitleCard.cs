/*
 * Builds the hidden card that opens an episode and gives its parts to Popup_EpisodeStart, along
 * with one timed clip and the episode's opening script. The controller sits on the controllers
 * object, not on the hidden card. Number and title are left without words here, and the controller
 * holds both labels.
 */
namespace Coldbloom.Scenes;

/// <summary>The card with an episode's number and title, under which the first room comes out of the dark.</summary>
static class TitleCard
{
    const float Seconds = 3.8f;

    public static void Build(SceneObject root, SceneObject controllers, MyState opening)
    {
        var card = root.Overlay("title-card", PlayOrder.TitleCard).Hidden();
        var black = card.Child("black").Stretch().Add(new Image { Colour = Colour.Black });
        var lettering = card.Child("lettering").Place(0, 0, 2300, 380);
        lettering.Add(new Image(InterfaceArt.Band));
        lettering.Rule(1700).At(Anchor.Top, 0, 6);
        lettering.Rule(1700).At(Anchor.Bottom, 0, -6);
        lettering.Spores(Theme.Bloom.WithAlpha(0.6f));
        var number = lettering.Text("number", TextStyle.Strong.Sized(40).In(Theme.Bloom) with { Tracking = 0.4f }).Place(0, 110, 900, 60);
        var title = lettering.Text("title", TextStyle.Display.Sized(104).Shadowed).Place(0, 0, 1500, 150);
        var flourish = lettering.Flourish().At(0, -116).Object;

        // With Seconds at 3.8, the black is full until 0.5, thins to 0.6 by 2, holds until 3 and
        // is gone at 3.8; the lettering is gone at 3.7. The last keys count back from Seconds but
        // the first are fixed, so a value under 2.8 would put the black's third key before its
        // second.
        var show = new AnimationClip("show", Seconds)
            .Fade(black, (0.5f, 1), (2, 0.6f), (Seconds - 0.8f, 0.6f), (Seconds, 0))
            .Fade(lettering, (0, 0), (0.6f, 1), (Seconds - 0.8f, 1), (Seconds - 0.1f, 0))
            .Fade(title, (0.4f, 0), (1.2f, 1))
            .Keys(width => flourish.Scale = new(width, 1.4f), (0.5f, 0), (1.7f, 1.4f));
        controllers.Add(new Popup_EpisodeStart
        {
            root = card,
            black_bg = black.Object,
            tmp_epNum = number,
            tmp_epTitle = title,
            anim = card.Add(new Animator(show)),
            state_start = opening,
        });
    }
}
