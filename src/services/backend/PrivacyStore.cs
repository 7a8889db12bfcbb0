/*
 * Keeps one player's answer about consent and counts events by name only while Consent allows
 * them.
 */
namespace Coldbloom.Services;

/// <summary>The consent of one player, and a count of each analytics event they let the game send.</summary>
sealed class PrivacyStore(Database database, string player, ServiceOptions options)
{
    public static bool AllowsEvents(ConsentStatus status) => status is ConsentStatus.Given or ConsentStatus.NotRequired;

    public ConsentStatus Consent()
    {
        // A player who has not answered has NULL here and gives no row, so the option decides. A
        // saved answer wins over the option, even a refusal where consent is not required.
        var choices = database.Query("SELECT agreed FROM players WHERE id = ?1 AND agreed NOT NULL", row => row.GetBoolean(0), player);
        if (choices is [var agreed]) return agreed ? ConsentStatus.Given : ConsentStatus.Refused;
        return options.ConsentRequired ? ConsentStatus.Required : ConsentStatus.NotRequired;
    }

    public ConsentStatus SaveConsent(bool agreed)
    {
        database.Execute("UPDATE players SET agreed = ?2 WHERE id = ?1", player, agreed);
        return Consent();
    }

    public Messages.Nothing CountEvent(string name)
    {
        if (!AllowsEvents(Consent())) throw new OnlineException("The player has not consented.", HttpStatusCode.Forbidden);
        // A repeated event raises its own row from 1 to 2 and so on, so the quota counts distinct
        // names, not events.
        database.Execute("INSERT INTO events VALUES (?1, ?2, 1) ON CONFLICT DO UPDATE SET times = times + 1", player, Limits.Name(name));
        Limits.CheckQuota(database.Count("SELECT count(*) FROM events WHERE player = ?1", player));
        return new();
    }
}
