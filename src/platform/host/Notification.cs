namespace Coldbloom.Platform;

/// <summary>A message that the device shows outside the game. Its icons are names of pictures.</summary>
public sealed record Notification(
    int Id, NotificationChannel Channel, string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime);

/// <summary>The kind that a device files a notification under.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);
