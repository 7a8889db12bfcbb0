using static SDL.SDL3;

namespace Coldbloom.Desktop;

/// <summary>Spaces frames evenly, and says how long each stands for.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    ulong lastFrame = SDL_GetTicksNS(), due;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last. A late frame is not caught up on.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        due = Math.Max(now, due + Second / (ulong)framesPerSecond);
        SDL_DelayNS(due - now);
        var seconds = (due - lastFrame) / (float)Second;
        lastFrame = due;
        return seconds;
    }

    /// <summary>Lets the time since the last frame count for nothing.</summary>
    public void Restart() => lastFrame = SDL_GetTicksNS();
}
