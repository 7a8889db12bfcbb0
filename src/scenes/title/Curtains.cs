/*
 * Builds overlays that start hidden, each at its own CanvasOrder, which decides what covers what.
 * Fade, Loading, Busy and AppPause put their controller on the shared root rather than on the
 * overlay, so hiding the overlay leaves the controller's object active. TouchBlock has no
 * controller and returns its overlay for the caller to wire.
 */
namespace Coldbloom.Scenes;

/// <summary>The screens that cover the whole game for a while.</summary>
static class Curtains
{
    const int BusyDots = 6;

    public static SceneObject TouchBlock(SceneObject root)
    {
        var block = root.Overlay("touch-block", CanvasOrder.TouchBlock).Hidden();
        block.Add(new TouchArea());
        return block;
    }

    public static void Fade(SceneObject root)
    {
        // The image takes touches as well as colour, so the fade also covers the controls beneath
        // it for as long as it is shown.
        var fade = root.Overlay("fade", CanvasOrder.Fade).Hidden();
        root.Add(new FadeCtrl { fadeImg = fade.Add(new Image { Colour = Colour.Black, TakesTouches = true }) });
    }

    /// <summary>Shown over the fade, whose black is its ground.</summary>
    public static void Loading(SceneObject root)
    {
        var screen = root.Overlay("loading", CanvasOrder.Loading).Hidden().EasesIn(fromScale: 1);
        screen.Glow(Theme.Bloom.WithAlpha(0.3f), 420).At(0, 70).Object.Breathes();
        screen.Illustration("emblem", InterfaceArt.Ornament("emblem")).Place(0, 70, 190, 190);
        screen.LocalText("ui_loading", TextStyle.Note).Place(0, -130, 700, 50);
        root.Add(new LoadingCtrl { obj_loading = screen, slider_loading = screen.ProgressBar("progress").Place(0, -76, 420, 10) });
    }

    public static void Busy(SceneObject root)
    {
        var screen = root.Overlay("busy", CanvasOrder.Busy).Hidden();
        screen.Backdrop();
        screen.Icon(Glyph.Cloud, 84).At(0, 52);
        // The wheel has no size of its own: it is only the centre that the dots are placed around
        // and turn with.
        var wheel = screen.Child("wheel").Place(0, 50, 0, 0).Spins(1.4f);
        for (var i = 0; i < BusyDots; i++)
        {
            // Dots sit 96 units from the centre and 26 degrees apart, so six of them span 130
            // degrees, an arc and not a full ring. Their opacity falls from 1 to 1/6 along it, as
            // a tail; without the cast to float the division would give 0 for every dot.
            var at = Angles.Direction(26 * i) * 96;
            wheel.Illustration("dot", InterfaceArt.Spark).Tinted(Theme.Bloom.WithAlpha(1 - (float)i / BusyDots)).Place(at.X, at.Y, 48, 48);
        }
        screen.LocalText("ui_pleaseWait", TextStyle.Body).Place(0, -120, 900, 60);
        root.Add(new UI_DataProccessing { obj_root = screen });
    }

    public static void AppPause(SceneObject root)
    {
        var screen = root.Overlay("app-pause", CanvasOrder.AppPause).Hidden();
        // Made before the window's contents, because the resume button needs its click method.
        var pause = root.Add(new UI_PauseCtrl { obj_root = screen });
        screen.Backdrop();
        var window = screen.Window("window", 760, 500);
        window.Plate("symbol", 130).At(0, 130).Object.Icon(Glyph.Pause, 66, Theme.Bloom);
        window.LocalText("ui_paused", TextStyle.Heading.Sized(56)).Place(0, 10, 640, 84);
        window.Flourish().At(0, -56);
        window.PrimaryButton("resume", "ui_resume", pause.Click_ResumePlay, Glyph.Play).At(Anchor.Bottom, 0, 52);
    }
}
