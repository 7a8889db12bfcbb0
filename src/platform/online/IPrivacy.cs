namespace Coldbloom.Platform;

/// <summary>The signed-in player's consent, and the analytics events that depend on it.</summary>
public interface IPrivacy
{
    Task<ConsentStatus> LoadConsent();

    /// <summary>A refusal holds from this call on; an agreement only once the service has stored it.</summary>
    Task SaveConsent(bool agreed);

    /// <summary>Sends an event if consent is known to be given or not required, and otherwise drops it on the device.</summary>
    Task LogEvent(string name);
}
