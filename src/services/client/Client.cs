/*
 * Turns the game's calls into messages for a transport and the replies into typed results. One
 * object stands behind all four narrower interfaces, so they share the session and the consent.
 * RequestCode gives the code that SignIn needs; SignIn stores the session, whose token Send
 * attaches from then on. All calls but FetchSwitches and Get are started in order, so one made
 * after SignIn waits for its session.
 */
using static Coldbloom.Services.Messages;

namespace Coldbloom.Services;

/// <summary>The game's side of the services, the same over either transport. It holds the session and the known consent.</summary>
sealed class Client(ITransport transport, ICalls calls, Func<string> loadKey) : IOnlineServices, IAccounts, IRecords, IScores, IPrivacy
{
    /// <summary>
    /// Volatile because BackgroundCalls sets these fields on pool threads while the game may read
    /// them on its own.
    /// </summary>
    volatile Session? session;
    volatile ConsentStatus consent;
    volatile bool refusedHere;

    public IAccounts Accounts => this;
    public IRecords Records => this;
    public IScores Scores => this;
    public IPrivacy Privacy => this;

    public OnlineUser? CurrentUser => session?.User;

    /// <summary>
    /// Needs no session, so it does not wait behind the queued calls.
    /// </summary>
    public Task<IReadOnlyDictionary<string, bool>> FetchSwitches() =>
        calls.Start(cancel => Send<IReadOnlyDictionary<string, bool>>(Operation.Switches, new Nothing(), cancel), inOrder: false);

    public Task<WebAnswer> Get(string url) => calls.Start(cancel => transport.Get(url, cancel), inOrder: false);

    /// <summary>
    /// The key is loaded inside the call, so under BackgroundCalls its file is read off the
    /// caller's thread.
    /// </summary>
    public Task<string> RequestCode() =>
        InOrder(async cancel => (await Send<OneTimeCode>(Operation.RequestCode, new KeyProof(loadKey()), cancel)).Code);

    /// <summary>
    /// The session is replaced only once a good reply is decoded; a failed sign-in leaves the
    /// former one.
    /// </summary>
    public Task<OnlineUser> SignIn(string code) =>
        InOrder(async cancel => (session = await Send<Session>(Operation.SignIn, new OneTimeCode(code), cancel)).User);

    public Task<IReadOnlyDictionary<string, string>> Read(string userId) =>
        Call<IReadOnlyDictionary<string, string>>(Operation.ReadRecords, new Owner(userId));

    public Task Write(string userId, IReadOnlyDictionary<string, string> records) =>
        Call<Nothing>(Operation.WriteRecords, new RecordBatch(userId, records.ToDictionary()));

    public Task<bool> Create(string userId, string name, string value) =>
        Call<bool>(Operation.CreateRecord, new NewRecord(userId, name, value));

    public Task ReportScore(string leaderboardId, int points) => Call<Nothing>(Operation.ReportScore, new Report(leaderboardId, points));

    public Task ReportProgress(string achievementId, int percent) =>
        Call<Nothing>(Operation.ReportProgress, new Report(achievementId, percent));

    public Task<IReadOnlyDictionary<string, int>> LoadProgress() =>
        Call<IReadOnlyDictionary<string, int>>(Operation.Progress, new Nothing());

    public Task<IReadOnlyList<LeaderboardRow>> LoadLeaderboard(string leaderboardId) =>
        Call<IReadOnlyList<LeaderboardRow>>(Operation.Leaderboard, new Named(leaderboardId));

    public Task<ConsentStatus> LoadConsent() => UpdateConsent(Operation.Consent, new Nothing());

    public Task SaveConsent(bool agreed)
    {
        // Set at once, ahead of the queue, so a refusal also stops events that still wait there,
        // and holds even if saving it fails.
        refusedHere = !agreed;
        return UpdateConsent(Operation.SaveConsent, new Choice(agreed));
    }

    /// <summary>
    /// Consent is tested when the event's turn comes, after any earlier LoadConsent. A blocked
    /// event is not sent, and its task still succeeds.
    /// </summary>
    public Task LogEvent(string name) => InOrder(cancel => PrivacyStore.AllowsEvents(consent) && !refusedHere
        ? Send<Nothing>(Operation.LogEvent, new Named(name), cancel)
        : Task.FromResult(new Nothing()));

    public void Dispose()
    {
        // Calls go first, because writes still in the queue need the transport while
        // BackgroundCalls waits for them.
        calls.Dispose();
        transport.Dispose();
    }

    /// <summary>
    /// Stores the status that the service answers, not the choice that was sent.
    /// </summary>
    Task<ConsentStatus> UpdateConsent(string operation, object message) =>
        InOrder(async cancel => consent = await Send<ConsentStatus>(operation, message, cancel));

    Task<T> Call<T>(string operation, object message) => InOrder(cancel => Send<T>(operation, message, cancel));

    Task<T> InOrder<T>(Func<CancellationToken, Task<T>> call) => calls.Start(call, inOrder: true);

    /// <summary>
    /// Reads the token at sending time. A status other than 200 becomes an exception that carries
    /// it.
    /// </summary>
    async Task<T> Send<T>(string operation, object message, CancellationToken cancel)
    {
        var reply = await transport.Send(operation, session?.Token, Encode(message), cancel);
        return reply.Status == HttpStatusCode.OK
            ? Decode<T>(reply.Body)
            : throw new OnlineException($"The service answered {operation} with {(int)reply.Status} {reply.Status}.", reply.Status);
    }
}
