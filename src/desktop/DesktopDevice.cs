using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Coldbloom.Desktop;

/// <summary>The desktop as the game's device. The first scene is built while its window is still opening.</summary>
sealed unsafe class DesktopDevice(Display display, Lazy<Window> window, Notifier notifier) : IDevice
{
    const ushort RumbleStrength = 0xA000;
    const uint RumbleMilliseconds = 300;

    /// <summary>On Linux the locale of the environment, as every program there reads it; elsewhere the system's first choice.</summary>
    public string Locale
    {
        get
        {
            if (System.OperatingSystem.IsLinux() && Coldbloom.Game.Core.Languages.PosixLocale(Environment.GetEnvironmentVariable) is { } posix) return posix;
            using var locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 }) return "en";
            var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
            return country is null ? language! : $"{language}-{country}";
        }
    }

    public string Model => $"{SDL_GetPlatform()} desktop ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public (int Width, int Height) DisplaySize => display.Size;

    /// <summary>Kept from frame to frame, because scenes are built on threads that may not ask the window.</summary>
    public (int Width, int Height) RenderSize { get; set; } = display.WindowSize;

    public int FramesPerSecond { get; private set; } = 60;

    public bool WasAskedToQuit { get; private set; }

    public void RequestRenderSize(int width, int height) => window.Value.Size = (width, height);

    public void SetFrameRate(int framesPerSecond, bool verticalSync)
    {
        FramesPerSecond = framesPerSecond;
        window.Value.SetVerticalSync(verticalSync);
    }

    public void SetTextInput(bool active) => window.Value.SetTextInput(active);

    /// <summary>Gamepads are looked for only now, which keeps their slow discovery out of the start.</summary>
    public void Vibrate()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_GAMEPAD) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) return;
        using var gamepads = SDL_GetGamepads();
        if (gamepads is not { Count: > 0 }) return;
        var gamepad = SDL_GetGamepadFromID(gamepads[0]);
        SDL_RumbleGamepad(gamepad is null ? SDL_OpenGamepad(gamepads[0]) : gamepad, RumbleStrength, RumbleStrength, RumbleMilliseconds);
    }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Error($"Could not open {url}: {SDL_GetError()}");
    }

    public void ScheduleNotification(Notification notification) => notifier.Schedule(notification);

    public void CancelNotifications() => notifier.CancelAll();

    public void Quit() => WasAskedToQuit = true;
}
