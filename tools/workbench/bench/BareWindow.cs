/*
 * Draws a single picture through a window of its own, timed by the same meter as the game, so that
 * the game's figures can be set against what a window costs alone.
 */
using Coldbloom.Desktop;
using SkiaSharp;

namespace Coldbloom.Workbench;

/// <summary>The yardstick: the same window, drawing one room picture and nothing else.</summary>
static class BareWindow
{
    const string Room = "ep00/storeroom";

    public static void Measure(bool startOnly)
    {
        using var display = new Display();
        using var window = new Window(display);
        using var encoded = SKImage.FromEncodedData(Picture.Load(Room).Layers[0].File);
        using var room = encoded.ToTextureImage((GRContext)window.Surface.Context);
        Frame();
        Meter.ReportStart();
        if (!startOnly) Meter.ReportFrames("frame", Frame);

        void Frame()
        {
            var (width, height) = window.Size;
            // The picture fills the height and keeps its shape: one of 2000 × 1000 in a 1600 × 900
            // window becomes 1800 across and starts at -100, cut evenly at both sides.
            var across = room.Width * height / (float)room.Height;
            window.Surface.Canvas.Clear(SKColors.Black);
            window.Surface.Canvas.DrawImage(room, SKRect.Create((width - across) / 2, 0, across, height),
                new SKSamplingOptions(SKFilterMode.Linear));
            window.Present();
        }
    }
}
