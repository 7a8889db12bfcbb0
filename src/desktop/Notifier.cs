/*
 * Posts desktop notifications over D-Bus, each from a background task of its own. Schedule starts
 * a Deliver task and keeps its cancellation source under the notification's id. The task waits for
 * the fire time, connects, sends Show, then goes on waiting, so that a later cancellation can send
 * Close for what was shown. CancelAll and Dispose only signal the tasks and do not wait for them.
 */
using Tmds.DBus.Protocol;
using Notification = Coldbloom.Platform.Notification;

namespace Coldbloom.Desktop;

/// <summary>
/// Shows notifications through the desktop's service on the session bus, for as long as the game runs. All of the
/// talking happens in the background, and without a bus or a service nothing happens.
/// </summary>
public sealed class Notifier(string? busAddress, Picture icons) : IDisposable
{
    const string Service = "org.freedesktop.Notifications", ServicePath = "/org/freedesktop/Notifications";
    const int DefaultExpiry = -1;

    /// <summary>
    /// Deliver gets a token and never touches this dictionary. It has no lock, so calls to Schedule
    /// and CancelAll must not overlap. A delivered entry stays until its id is scheduled again or
    /// CancelAll runs.
    /// </summary>
    readonly Dictionary<int, CancellationTokenSource> withdrawals = [];

    public void Schedule(Notification notification)
    {
        if (busAddress is null) return;
        if (withdrawals.Remove(notification.Id, out var earlier)) _ = earlier.CancelAsync();
        var withdrawn = (withdrawals[notification.Id] = new()).Token;
        _ = Task.Run(() => Deliver(busAddress, notification, withdrawn));
    }

    public void CancelAll()
    {
        foreach (var withdrawal in withdrawals.Values) _ = withdrawal.CancelAsync();
        withdrawals.Clear();
    }

    public void Dispose() => CancelAll();

    async Task Deliver(string address, Notification notification, CancellationToken withdrawn)
    {
        try
        {
            var delay = notification.FireTime - DateTimeOffset.Now;
            // A fire time 10 seconds past gives -10 s, which Task.Delay would reject, so it
            // becomes zero and shows at once.
            await Task.Delay(delay > TimeSpan.Zero ? delay : TimeSpan.Zero, withdrawn);
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            var shown = await bus.CallMethodAsync(Show(bus, notification), static (reply, _) => reply.GetBodyReader().ReadUInt32());
            // SuppressThrowing turns the cancellation into a plain return, so control goes on to
            // Close instead of jumping to the catch.
            await Task.Delay(Timeout.Infinite, withdrawn).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await bus.CallMethodAsync(Close(bus, shown));
        }
        catch (Exception failure) when (failure is OperationCanceledException or DBusExceptionBase)
        {
            // A reminder is a courtesy: one that was withdrawn or refused needs no report.
        }
    }

    MessageBuffer Show(DBusConnection bus, Notification notification)
    {
        using var writer = bus.GetMessageWriter();
        // The writes below must keep the order and types of this signature. The 0 after the name
        // asks for a new notification, not a replacement.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(App.ProductName);
        writer.WriteUInt32(0);
        writer.WriteString(icons[notification.LargeIcon].File);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = (byte)(notification.Channel.IsImportant ? 1 : 0) });
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }

    static MessageBuffer Close(DBusConnection bus, uint shown)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(shown);
        return writer.CreateMessage();
    }
}
