namespace Coldbloom.Workbench;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class RecordingDevice : IDevice
{
    public string Locale { get; set; } = "en";
    public string Model => "Workbench";
    public string OperatingSystem => "Headless";
    public (int Width, int Height) DisplaySize { get; set; } = (1920, 1080);

    /// <summary>Setting this resizes the window; the game's own requests are only recorded.</summary>
    public (int Width, int Height) RenderSize { get; set; }

    public List<(int Width, int Height)> RequestedSizes { get; } = [];
    public (int FramesPerSecond, bool VerticalSync) FrameRate { get; private set; }
    public bool TakesText { get; private set; }
    public int Vibrations { get; private set; }
    public List<string> OpenedUrls { get; } = [];

    /// <summary>The notifications that have not been replaced or cancelled.</summary>
    public List<Notification> Notifications { get; } = [];

    public bool WasAskedToQuit { get; private set; }

    public void RequestRenderSize(int width, int height) => RequestedSizes.Add((width, height));

    public void SetFrameRate(int framesPerSecond, bool verticalSync) => FrameRate = (framesPerSecond, verticalSync);

    public void SetTextInput(bool active) => TakesText = active;

    public void Vibrate() => Vibrations++;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void ScheduleNotification(Notification notification)
    {
        Notifications.RemoveAll(earlier => earlier.Id == notification.Id);
        Notifications.Add(notification);
    }

    public void CancelNotifications() => Notifications.Clear();

    public void Quit() => WasAskedToQuit = true;
}
