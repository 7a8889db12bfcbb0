using SDL;
using static SDL.SDL3;

namespace Coldbloom.Desktop;

/// <summary>The connection to the desktop, which must outlive the window and the sound device.</summary>
public sealed unsafe class Display : IDisposable
{
    /// <summary>The share of the display that the game asks for, so that its window opens at that size.</summary>
    const float WindowShare = 0.75f;

    public Display()
    {
        SDL_SetAppMetadata(App.ProductName, App.Version, "coldbloom");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Wayland's library complains aloud when it is tried where there is no such desktop.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
        // Without a desktop SDL falls back on drivers that draw for nobody.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new NoDisplayException($"{App.ProductName} needs a desktop to open its window on, and found no display.");
        }
        X11Buttons.HearEachButtonOnce();
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        (var points, PixelDensity) = mode is null ? (Screen.LayoutSize, 1) : (new Vector2(mode->w, mode->h), mode->pixel_density);
        Size = ((int)(points.X * PixelDensity), (int)(points.Y * PixelDensity));
    }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size { get; }

    public (int Width, int Height) WindowSize => ((int)MathF.Round(Size.Width * WindowShare), (int)MathF.Round(Size.Height * WindowShare));

    /// <summary>Pixels to one of the points that the desktop measures windows in.</summary>
    public float PixelDensity { get; }

    public void Dispose() => SDL_Quit();
}
