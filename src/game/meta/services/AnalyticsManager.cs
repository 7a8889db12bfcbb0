namespace Coldbloom.Game.Meta;

/// <summary>Sends analytics events. The services drop them on the device unless the player's consent allows them.</summary>
public sealed class AnalyticsManager : Component
{
    public static AnalyticsManager instance => Instance.Of<AnalyticsManager>();

    protected override void OnCreate() => Instance.Claim(this);

    public void LogEvent(AnalysticsEventName eventName) => Send(eventName.ToString());

    public void LogEvent_EpisodeClear(int epNum) => Send($"ep{epNum}_clear");

    void Send(string name) => this.Follow(Online.Services.Privacy.LogEvent(name), $"The event {name}");
}
