/*
 * Turns a player key into a session in two steps. IssueCode finds or adds the player and hands out
 * a code for two minutes; Redeem trades that code for a session of thirty days, which Authenticate
 * maps back to a player id. Codes and sessions share the tickets table, told apart by kind.
 */
namespace Coldbloom.Services;

/// <summary>Players, and the tickets that let them in: one-time codes and sessions. Only hashes are stored.</summary>
sealed class AccountStore(Database database, TimeProvider clock)
{
    const string Code = "code", Session = "session";
    const int IdLength = 20, NameLength = 6;
    static readonly TimeSpan CodeLife = TimeSpan.FromMinutes(2), SessionLife = TimeSpan.FromDays(30);

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A key that is new to the service makes a new player.</summary>
    public Messages.OneTimeCode IssueCode(string key)
    {
        if (!Secret.IsWellFormed(key)) throw Limits.Malformed("That is no player key.");
        var keyHash = Secret.Hash(key);
        // Derived from the key, not drawn at random, so a returning key gives the id already
        // stored and the insert can do nothing.
        var id = Secret.Hash(keyHash)[..IdLength];
        var name = id[..NameLength].ToUpperInvariant();
        database.Execute(
            "INSERT INTO players (id, key_hash, name) VALUES (?1, ?2, ?3) ON CONFLICT (key_hash) DO NOTHING", id, keyHash, name);
        database.Execute("DELETE FROM tickets WHERE expires <= ?1", Now);
        return new(Issue(Code, id, CodeLife));
    }

    public Messages.Session Redeem(string code)
    {
        var user = Holder(Code, code);
        // Makes the code work only once.
        database.Execute("DELETE FROM tickets WHERE hash = ?1", Secret.Hash(code));
        return new(Issue(Session, user.Id, SessionLife), user);
    }

    /// <summary>The id of the player whose session this is.</summary>
    public string Authenticate(string? token) => Holder(Session, token ?? "").Id;

    string Issue(string kind, string player, TimeSpan life)
    {
        var secret = Secret.Create();
        // Expiry is in Unix seconds: a code issued at 1000 expires at 1120, and Holder last
        // accepts it at 1119.
        database.Execute("INSERT INTO tickets VALUES (?1, ?2, ?3, ?4)", Secret.Hash(secret), kind, player, Now + (long)life.TotalSeconds);
        return secret;
    }

    /// <summary>
    /// An unknown secret, an expired one and one of the other kind alike find no row and give 401.
    /// </summary>
    OnlineUser Holder(string kind, string secret) =>
        database.Query(
            "SELECT id, name FROM tickets JOIN players ON id = player WHERE hash = ?1 AND kind = ?2 AND expires > ?3",
            row => new OnlineUser(row.GetString(0), row.GetString(1)), Secret.Hash(secret), kind, Now).SingleOrDefault()
        ?? throw new OnlineException($"No valid {kind}.", HttpStatusCode.Unauthorized);
}
