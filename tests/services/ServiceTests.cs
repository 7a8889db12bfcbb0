/*
 * Exercises the online services through their client interface, mostly over HTTP against a real
 * LoopbackServer, but also with no server address and in memory under a clock that the test sets.
 * xUnit makes a new instance of the class for each test, so each has its own server, players and
 * database. A typical test connects a folder, signs in and makes its calls, with Refusal turning
 * an expected failure into a status to compare. What the server did is then read from its database
 * or from its queue of calls.
 */
using System.Net;
using System.Text;
using Coldbloom.Services;

namespace Coldbloom.Tests;

[Collection(TimedServices.Name)]
public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// Holds a quote, an SQL statement and a character outside ASCII, so it comes back equal only
    /// if it is stored as plain data and its encoding survives the trip.
    /// </summary>
    const string Hostile = "'); DROP TABLE records; -- 눈";

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    static async Task<string> SignIn(IOnlineServices online) => (await online.Accounts.SignIn(await online.Accounts.RequestCode())).Id;

    /// <summary>
    /// Fails unless the call throws exactly an OnlineException. The status is null when the call
    /// ended without an answer, as the time-out test expects.
    /// </summary>
    static async Task<HttpStatusCode?> Refusal(Task call) => (await Assert.ThrowsAsync<OnlineException>(() => call)).Status;

    static Dictionary<string, string> Gold(int amount) => new() { ["gold"] = $"{amount}" };

    [Theory, InlineData(true), InlineData(false)]
    public async Task Records_arrive_in_order_and_whole_and_outlive_the_run(bool overHttp)
    {
        var online = server.Connect("a", overHttp);
        Assert.Equal(HttpStatusCode.Unauthorized, await Refusal(online.Records.Read("")));
        var me = await SignIn(online);

        // The twenty writes start in order without waiting for each other, and all go to the same
        // name. Reading 20 at the end therefore shows that they were applied in the order of the
        // calls.
        await Task.WhenAll(Enumerable.Range(1, 20).Select(amount => online.Records.Write(me, Gold(amount))));
        Assert.True(await online.Records.Create(me, "note", Hostile));
        // Create only fills a free name: the second call returns false and the first value stays,
        // as the last assertion confirms.
        Assert.False(await online.Records.Create(me, "note", "again"));
        // One good entry and one bad: the batch must be refused as a whole, or gold would read 0
        // at the end instead of 20.
        var halfValid = new Dictionary<string, string>(Gold(0)) { ["no name"] = "" };
        Assert.Equal(HttpStatusCode.BadRequest, await Refusal(online.Records.Write(me, halfValid)));

        // A second client on the same folder plays the part of the next run, and must be given the
        // same player id.
        var nextRun = server.Connect("a", overHttp);
        Assert.Equal(me, await SignIn(nextRun));
        Assert.Equal(new Dictionary<string, string>(Gold(20)) { ["note"] = Hostile }, await nextRun.Records.Read(me));
    }

    [Fact]
    public async Task A_player_cannot_reach_the_records_of_another()
    {
        var (owner, stranger) = (server.Connect("a"), server.Connect("b"));
        var (ownerId, strangerId) = (await SignIn(owner), await SignIn(stranger));
        await owner.Records.Write(ownerId, Gold(5));

        Assert.Equal(HttpStatusCode.Forbidden, await Refusal(stranger.Records.Read(ownerId)));
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal(stranger.Records.Write(ownerId, Gold(0))));
        Assert.Equal(HttpStatusCode.Forbidden, await Refusal(stranger.Records.Create(ownerId, "coupon", "1")));
        // The refused calls left nothing on either side: the stranger has no records, and the
        // owner's gold is still 5 and not 0.
        Assert.Empty(await stranger.Records.Read(strangerId));
        Assert.Equal(Gold(5), await owner.Records.Read(ownerId));
    }

    [Fact]
    public async Task The_key_is_private_and_the_server_keeps_no_secret()
    {
        var online = server.Connect("a");
        var code = await online.Accounts.RequestCode();
        var keyFile = Path.Combine(server.Folder("a"), PlayerKey.FileName);
        // Only the owner may read and write the file. Windows is left out because .NET does not
        // support Unix file modes there.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));

        // Query returns one column, so the fields are joined and the two tables united into it;
        // one string can then be searched for both the key and the code.
        var stored = string.Concat(server.Query("SELECT id || key_hash || name FROM players UNION SELECT hash FROM tickets"));
        Assert.DoesNotContain(File.ReadAllText(keyFile).Trim(), stored);
        Assert.DoesNotContain(code, stored);

        // An unreadable key must make the request fail and stay on disk as it is, rather than be
        // replaced by a new one.
        File.WriteAllText(keyFile, "damaged");
        await Refusal(online.Accounts.RequestCode());
        Assert.Equal("damaged", File.ReadAllText(keyFile));
    }

    [Fact]
    public async Task A_code_works_once_and_not_for_long()
    {
        var clock = new SetClock();
        using var online = OnlineServices.InMemory(clock);
        var request = online.Accounts.RequestCode();
        // In memory the call has finished by the time it returns, with no await needed.
        Assert.True(request.IsCompletedSuccessfully);
        var (used, late) = (await request, await online.Accounts.RequestCode());

        await online.Accounts.SignIn(used);
        Assert.Equal(HttpStatusCode.Unauthorized, await Refusal(online.Accounts.SignIn(used)));
        // Both codes were issued at the same clock time. The late one was never used, so its age
        // of three minutes is what gets it refused.
        clock.Now += TimeSpan.FromMinutes(3);
        Assert.Equal(HttpStatusCode.Unauthorized, await Refusal(online.Accounts.SignIn(late)));
    }

    [Fact]
    public async Task Malformed_and_oversized_requests_are_refused_with_a_client_error()
    {
        using var http = new HttpClient { BaseAddress = server.Address };
        // The client sends the headers first and gives the server a chance to answer before the
        // body follows, so a 413 can be read instead of being lost to a connection that breaks
        // during the upload.
        http.DefaultRequestHeaders.ExpectContinue = true;
        Task<HttpResponseMessage> Post(string call, string body) => http.PostAsync("v1/" + call, new StringContent(body, Encoding.UTF8));
        var code = await server.Connect("a").Accounts.RequestCode();
        var signIn = await Post("sign-in", $$"""{"code":"{{code}}"}""");
        var session = Messages.Decode<Messages.Session>(await signIn.Content.ReadAsByteArrayAsync());
        // From here on the posts carry a valid session, so the cases below are refused for what
        // they hold and not for want of a sign-in.
        http.DefaultRequestHeaders.Authorization = new("Bearer", session.Token);
        string Batch(string records) => $$"""{"userId":"{{session.User.Id}}","records":{ {{records}} } }""";

        (string Call, string Body, int Status)[] cases =
        [
            ("request-code", "", 400),
            ("request-code", "null", 400),
            ("request-code", "{}", 400),
            ("request-code", """{"key":null}""", 400),
            ("request-code", """{"key":"short"}""", 400),
            ("request-code", """{"key":"\ud800"}""", 400),
            ("sign-in", $$"""{"code":"{{session.Token}}"}""", 401),
            ("report-score", """{"name":"board","value":-50}""", 400),
            ("report-progress", """{"name":"ep0","value":101}""", 400),
            ("log-event", """{"name":"before_consent"}""", 403),
            ("write-records", Batch("\"a\":null"), 400),
            ("write-records", Batch($"\"a\":\"{new string('x', Limits.RecordLength + 1)}\""), 413),
            ("write-records", Batch(string.Join(',', Enumerable.Range(0, Limits.NamesPerPlayer + 1).Select(n => $"\"r{n}\":\"\""))), 413),
            ("write-records", new string(' ', Limits.RequestBytes + 1), 413),
            ("drop-everything", "{}", 404),
        ];
        // The 413 cases each pass a limit by one: a record one character too long, one name too
        // many, and a body one byte too big. The call's name is in both tuples so that a failure
        // shows which call it was.
        foreach (var (call, body, status) in cases) Assert.Equal((call, status), (call, (int)(await Post(call, body)).StatusCode));
        Assert.Empty(server.Query("SELECT name FROM records"));
    }

    [Fact]
    public async Task No_event_leaves_before_consent_or_after_a_refusal()
    {
        var online = server.Connect("a");
        await SignIn(online);
        // Without consent LogEvent completes without an error and sends nothing, both before the
        // status is known and while it is still Required.
        await online.Privacy.LogEvent("status_unknown");
        Assert.Equal(ConsentStatus.Required, await online.Privacy.LoadConsent());
        await online.Privacy.LogEvent("not_answered");
        await online.Privacy.SaveConsent(true);
        await online.Privacy.LogEvent("agreed");

        // The connection is cut before the request reaches its handler, so the server never hears
        // of the refusal and still has the earlier consent. The client must hold to the refusal
        // even after it loads the status again.
        server.Trouble = (call, context) => call == Operation.SaveConsent ? LoopbackServer.Cut(context) : null;
        await Refusal(online.Privacy.SaveConsent(false));
        await online.Privacy.LoadConsent();
        await online.Privacy.LogEvent("refusal_lost_on_the_way");

        // Counts arrivals and not stored rows, which shows that the client held the other events
        // back and the server did not merely drop them.
        Assert.Single(server.Calls, Operation.LogEvent);
        Assert.Equal(["agreed"], server.Query("SELECT name FROM events"));
    }

    [Fact]
    public async Task The_leaderboard_shows_the_leaders_and_the_player_and_progress_never_falls()
    {
        IScores scores = null!;
        // Reports add up, 50 at a time: two players reach 150, six reach 100 and the last one 50.
        // Equal scores share a rank and the next rank skips past them, which gives 1, 1, then 3
        // six times, then 9. Eight rows come back, the first seven and the player's own, so one of
        // the six at rank 3 is left out.
        foreach (var (index, reports) in new[] { 2, 3, 3, 2, 2, 2, 2, 2, 1 }.Index())
        {
            var online = server.Connect($"player{index}");
            await SignIn(online);
            scores = online.Scores;
            for (var i = 0; i < reports; i++) await scores.ReportScore("board", 50);
        }
        // After the loop, scores belongs to the last player, the one with a single report.
        await scores.ReportProgress("ep0", 100);
        await scores.ReportProgress("ep0", 10);

        var rows = await scores.LoadLeaderboard("board");
        Assert.Equal([1, 1, 3, 3, 3, 3, 3, 9], rows.Select(row => row.Rank));
        Assert.Equal((150, 50), (rows[0].Score, rows.Single(row => row.IsMine).Score));
        Assert.Equal(100, (await scores.LoadProgress())["ep0"]);
    }

    [Fact]
    public async Task Calls_to_a_silent_server_all_end_within_one_time_out()
    {
        server.Trouble = (_, context) => LoopbackServer.Hang(context);
        var online = server.Connect("a", timeoutSeconds: 0.5);
        // Nobody can sign in to a silent server, so the id is made up. If each write waited for
        // the one before to time out, a hundred of them would take 50 seconds, twice the 25
        // allowed below.
        var calls = Enumerable.Range(0, 100).Select(amount => online.Records.Write("me", Gold(amount))).Append(online.Get("")).ToList();
        Assert.All(await Task.WhenAll(calls.Select(Refusal)).WaitAsync(TimeSpan.FromSeconds(25)), status => Assert.Null(status));
    }

    sealed class SetClock : TimeProvider
    {
        /// <summary>
        /// Stands still until a test moves it, so codes age only by the amount that is set.
        /// </summary>
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}

/// <summary>
/// The services' tests time their calls, so they run on their own after the rest: a suite that keeps every pool thread busy
/// would otherwise hold up the answers that they wait for.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TimedServices
{
    public const string Name = "Timed services";
}
