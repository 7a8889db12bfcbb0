/*
 * Translates SDL events into calls on the input queue. DeliverAll empties SDL's queue through
 * Deliver, which sends key presses to Press and fingers to Track, while WaitForOne only sleeps
 * until something arrives. Positions become pixels with y counted up from the bottom edge, whereas
 * SDL counts it down from the top.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Coldbloom.Desktop;

/// <summary>Hands the window's mouse, touches and keys to a game. SDL reports the first finger as the mouse too.</summary>
sealed unsafe class WindowEvents(Window window, InputQueue input)
{
    static readonly Vector2 Nowhere = new(-1, -1);

    /// <summary>
    /// Keeps fingers in the order they came down; a move updates its entry in place.
    /// </summary>
    readonly OrderedDictionary<SDL_FingerID, Vector2> fingers = [];
    bool isPressed;

    public bool WasClosed { get; private set; }

    /// <summary>
    /// Given a null event, SDL leaves what arrived in the queue for DeliverAll to handle.
    /// </summary>
    public static void WaitForOne(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void DeliverAll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);
    }

    void Deliver(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ScreenPoint(e.motion.x, e.motion.y));
                break;
            // While the button is held the pointer keeps its last position, so a drag past the
            // edge is not broken off.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPressed:
                input.MovePointer(Nowhere);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isPressed = e.button.down;
                if (isPressed) input.Press(ScreenPoint(e.button.x, e.button.y));
                else input.Release(ScreenPoint(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Track(e.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                input.ReleaseBackKey();
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
        }
    }

    void Press(SDL_KeyboardEvent key)
    {
        // Tested before the repeat check, so that holding Backspace goes on deleting while Enter
        // and F11 act once per press.
        if (key.key == SDL_Keycode.SDLK_BACKSPACE) input.Type(EditKey.Backspace);
        else if (key.repeat) return;
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) input.Type(EditKey.Enter);
        else if (key.key == SDL_Keycode.SDLK_F11) window.ToggleFullScreen();
    }

    void Track(SDL_TouchFingerEvent finger)
    {
        // Only touchscreens pass; a trackpad's fingers do not point at places in the window.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        // Fingers come as fractions of the window: in 1280 by 720 pixels, (0.25, 0.25) becomes
        // (320, 540).
        if (finger.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED) fingers.Remove(finger.fingerID);
        else fingers[finger.fingerID] = new(finger.x * window.Size.Width, (1 - finger.y) * window.Size.Height);
        input.SetTouches(fingers.Values);
    }

    /// <summary>
    /// At a density of 2 and a height of 1440 pixels, the mouse at (100, 50) becomes (200, 1340).
    /// </summary>
    Vector2 ScreenPoint(float x, float y) => new(x * window.PixelDensity, window.Size.Height - y * window.PixelDensity);
}
