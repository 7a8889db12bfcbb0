/*
 * Schedules a local notification for free gold through the device, and cancels the notifications
 * on the component's first frame, so a reminder left from an earlier run does not outlive the next
 * start.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The reminder that free gold is ready.</summary>
public sealed class NotificationCtrl : Component
{
    const int ReminderId = 1;

    static readonly NotificationChannel Channel =
        new("notification_channel1", "notification_title", "This is a notification", IsImportant: true);

    public static NotificationCtrl instance => Instance.Of<NotificationCtrl>();

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => RemoveAllNotifications();

    /// <summary>
    /// Takes seconds counted from App.Now: 90 sets the reminder a minute and a half ahead.
    /// </summary>
    public void ScheduleLocalNotification_FreeGold(int remainTime)
    {
        var (title, text) = (JsonData.UIText("notifications_goldCharge"), JsonData.UIText("notifications_doEscape"));
        App.Device.ScheduleNotification(new(ReminderId, Channel, title, text, "icon_0", "icon_1", App.Now.AddSeconds(remainTime)));
    }

    public void RemoveAllNotifications() => App.Device.CancelNotifications();
}
