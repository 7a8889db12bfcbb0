/*
 * Turns each card's offset from the middle into its opacity and scale, its number's colour and the
 * strength of the ring round that number, anew on each late frame. It then enables each scroll
 * button only while there is a card on that side.
 */
namespace Coldbloom.Scenes;

/// <summary>Brings out the middle card of the carousel and its number, and spares the drawing of cards out of view.</summary>
sealed class CarouselFocus(SnapScrollView carousel, Button previous, Button next, CarouselFocus.Stop[] stops) : Component
{
    public sealed record Stop(EpisodeMenuItem Card, CanvasGroup Group, Graphic Ring, Label Number);

    const float NeighbourAlpha = 0.35f, NeighbourScale = 0.94f, OutOfView = 1.25f;

    protected override void OnLateFrame()
    {
        foreach (var (card, group, ring, number) in stops)
        {
            // Counted in card spacings. Halfway to the next place, 0.5, gives a focus of 0.5, an
            // alpha of 0.675 and a scale of 0.97; beyond 1.25 the alpha drops to 0.
            var distance = Math.Abs(card.Object.AnchoredPosition.X / carousel.Spacing.X);
            var focus = Math.Max(0, 1 - distance);
            group.Alpha = distance > OutOfView ? 0 : float.Lerp(NeighbourAlpha, 1, focus);
            card.Object.Scale = new(float.Lerp(NeighbourScale, 1, focus));
            ring.Alpha = focus;
            number.Colour = card.obj_clear.IsShown ? Theme.Bloom : Colour.Lerp(Theme.Muted, Theme.Text, focus);
        }
        previous.Interactable = carousel.CentredPanel > 0;
        next.Interactable = carousel.CentredPanel < stops.Length - 1;
    }
}
