/*
 * Answers service calls given as an operation name, a token and a JSON body. Handle checks the
 * size, takes the lock, opens the database on first use and runs Serve in a transaction; Serve
 * picks the operation and calls a store made for that call. Results are encoded with status 200,
 * and bad JSON or an OnlineException with a status becomes an error reply, while other exceptions
 * reach the caller.
 */
using System.Text.Json;
using static Coldbloom.Services.Messages;

namespace Coldbloom.Services;

/// <summary>The services themselves. The game's own copy and the server both hand it their calls, so the two behave alike.</summary>
public sealed class Backend : IDisposable
{
    public const string FileName = "services.db";

    /// <summary>
    /// Guards opened, isDisposed and the single connection, so calls use the database one at a
    /// time.
    /// </summary>
    readonly Lock gate = new();
    readonly Func<Database> open;
    readonly ServiceOptions options;
    readonly TimeProvider clock;
    Database? opened;
    bool isDisposed;

    Backend(Func<Database> open, ServiceOptions options, TimeProvider clock) =>
        (this.open, this.options, this.clock) = (open, options, clock);

    /// <summary>
    /// The folder and the file are touched only when the delegate runs, in the first Handle that
    /// gets as far as opening.
    /// </summary>
    public static Backend InFolder(string folder, ServiceOptions options, TimeProvider clock) =>
        new(() => new Database(Path.Combine(Directory.CreateDirectory(folder).FullName, FileName)), options, clock);

    internal static Backend InMemory(ServiceOptions options, TimeProvider clock) => new(() => new Database(":memory:"), options, clock);

    /// <summary>Serves one call, in one transaction: a call that is refused halfway leaves nothing behind.</summary>
    public Reply Handle(string operation, string? token, byte[] body)
    {
        try
        {
            if (body.Length > Limits.RequestBytes) throw Limits.TooLarge("The request is too large.");
            lock (gate)
            {
                ObjectDisposedException.ThrowIf(isDisposed, this);
                // If opening throws, the field stays null and the next call tries again.
                var database = opened ??= open();
                return new(HttpStatusCode.OK, Encode(database.InTransaction(() => Serve(database, operation, token, body))));
            }
        }
        catch (JsonException)
        {
            return new(HttpStatusCode.BadRequest, Encode(new Problem("The body is not the JSON that this call takes.")));
        }
        catch (OnlineException refusal) when (refusal.Status is { } status)
        {
            // The refusal has already left InTransaction by now, so its changes are rolled back
            // before the reply is made.
            return new(status, Encode(new Problem(refusal.Message)));
        }
    }

    public void Dispose()
    {
        // Waits for a call in progress, so the connection is not closed under it. A call that
        // takes the lock later throws ObjectDisposedException.
        lock (gate)
        {
            isDisposed = true;
            opened?.Dispose();
        }
    }

    object Serve(Database database, string operation, string? token, byte[] body)
    {
        var accounts = new AccountStore(database, clock);
        // These local functions authenticate when called, and C# evaluates them before the
        // arguments, so a bad token gives 401 even if the body is malformed too. RequestCode,
        // SignIn and Switches use none of them and need no session.
        RecordStore Records() => new(database, accounts.Authenticate(token));
        ScoreStore Scores() => new(database, accounts.Authenticate(token));
        PrivacyStore Privacy() => new(database, accounts.Authenticate(token), options);

        return operation switch
        {
            Operation.RequestCode => accounts.IssueCode(Decode<KeyProof>(body).Key),
            Operation.SignIn => accounts.Redeem(Decode<OneTimeCode>(body).Code),
            Operation.Switches => options.Switches,
            Operation.ReadRecords => Records().Read(Decode<Owner>(body).UserId),
            Operation.WriteRecords => Records().Write(Decode<RecordBatch>(body)),
            Operation.CreateRecord => Records().Create(Decode<NewRecord>(body)),
            Operation.ReportScore => Scores().AddPoints(Decode<Report>(body)),
            Operation.ReportProgress => Scores().RaiseProgress(Decode<Report>(body)),
            Operation.Progress => Scores().Progress(),
            Operation.Leaderboard => Scores().Leaderboard(Decode<Named>(body).Name),
            Operation.Consent => Privacy().Consent(),
            Operation.SaveConsent => Privacy().SaveConsent(Decode<Choice>(body).Agreed),
            Operation.LogEvent => Privacy().CountEvent(Decode<Named>(body).Name),
            _ => throw new OnlineException("There is no such call.", HttpStatusCode.NotFound),
        };
    }
}
