namespace Coldbloom.Platform;

/// <summary>The machine the game is played on.</summary>
public interface IDevice
{
    /// <summary>The player's language as a tag such as "fr" or "zh-Hant-TW".</summary>
    string Locale { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The size of the whole display, in pixels.</summary>
    (int Width, int Height) DisplaySize { get; }

    /// <summary>The size of what the game draws on, in pixels.</summary>
    (int Width, int Height) RenderSize { get; }

    void RequestRenderSize(int width, int height);

    void SetFrameRate(int framesPerSecond, bool verticalSync);

    /// <summary>Turns the delivery of typed text on or off.</summary>
    void SetTextInput(bool active);

    void Vibrate();

    void OpenUrl(string url);

    /// <summary>Shows a notification when its time comes, in place of an earlier one with the same id.</summary>
    void ScheduleNotification(Notification notification);

    /// <summary>Withdraws every scheduled and shown notification.</summary>
    void CancelNotifications();

    void Quit();
}
