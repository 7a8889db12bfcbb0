/*
 * Builds the cards first, then the scrolling view that moves them, then EpisodeCtrl on the root,
 * which is given both. The scroll buttons and the row of numbers move the carousel directly, while
 * the controller is told of panel changes to play its sound. CarouselFocus ties each card to its
 * number, so that both follow the scrolling.
 */
namespace Coldbloom.Scenes;

/// <summary>The menu's episode tab: the carousel of cards over a row of their numbers.</summary>
static class EpisodeTab
{
    const float CardGap = 24, StripHeight = 68, NumberPitch = 74;

    public static void Build(SceneObject root, SceneObject panel)
    {
        var view = panel.Child("carousel").Pin(Anchor.Top, 0, 0, panel.Size.X, EpisodeCard.Size.Y + 16);
        view.Add(new TouchArea());
        view.Add(new Mask());
        // Numbers run from 0, so a card's id is also its panel's index, which the number buttons
        // rely on when they pass myId to GoToPanel. ToList matters: the cards are gone through
        // several times below, and a lazy sequence would build new ones each time.
        var cards = Enumerable.Range(0, JsonData.EpisodeCount).Select(number => EpisodeCard.Build(view, number)).ToList();
        var carousel = view.Add(new SnapScrollView
        {
            Panels = [.. cards.Select(card => card.Object)],
            Spacing = new(EpisodeCard.Size.X + CardGap, 0),
        });

        var previous = ScrollButton(view, "previous", Glyph.Left, Anchor.Left);
        var next = ScrollButton(view, "next", Glyph.Right, Anchor.Right);
        var episodes = root.Add(new EpisodeCtrl
        {
            carousel = carousel,
            rootRect = view,
            rect_button_left = previous.Object,
            rect_button_right = next.Object,
            episodeItems = cards,
        });
        previous.Clicked += carousel.GoToPreviousPanel;
        next.Clicked += carousel.GoToNextPanel;
        carousel.PanelChanged += episodes.PlaySelectSound;

        // The stops keep the order of the panels, because CarouselFocus compares the centred panel
        // with the last stop's index.
        view.Add(new CarouselFocus(carousel, previous, next, [.. cards.Select(card => Number(panel, card, carousel))]));
        panel.TextButton("reset", "ui_episode_reset", episodes.Click_ResetEpisode)
            .Pin(Anchor.BottomRight, 0, 0, Buttons.Width, StripHeight);
    }

    /// <summary>It covers the neighbouring card, so that a tap anywhere on that card brings it to the middle.</summary>
    static Button ScrollButton(SceneObject view, string name, Glyph glyph, Vector2 side)
    {
        // The width starts at 0 here; Build hands this object and the view to EpisodeCtrl.
        var area = view.Child(name).Pin(side, 0, 0, 0, view.Size.Y);
        area.Add(new TouchArea());
        area.Plate("plate", 112).Object.Icon(glyph);
        return area.Add(new Button { HoveredLook = new(1.06f, 1.3f), DisabledLook = new(1, 1, 0) });
    }

    static CarouselFocus.Stop Number(SceneObject panel, EpisodeMenuItem card, SnapScrollView carousel)
    {
        // Plates 68 wide at a pitch of 74 leave gaps of 6; episode 3, for example, starts at 8 + 3
        // * 74 = 230.
        var plate = panel.Plate($"go-to-{card.myId}", StripHeight).At(Anchor.BottomLeft, 8 + card.myId * NumberPitch, 0);
        plate.TakesTouches = true;
        plate.Object.Add(new Button(() => carousel.GoToPanel(card.myId)) { HoveredLook = new(1.06f, 1.3f) });
        var ring = plate.Object.Illustration("ring", InterfaceArt.Ring).Tinted(Theme.Bloom).Stretch(-3, -3, -3, -3);
        return new(card, card.Object.Add(new CanvasGroup()), ring, plate.Object.Text("number", TextStyle.Strong.Sized(28), $"{card.myId}"));
    }
}
