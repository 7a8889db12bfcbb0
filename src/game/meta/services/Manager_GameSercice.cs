/*
 * Starts a two-step sign-in on the first frame: RequestCode yields an authorisation code, and
 * SignIn exchanges it for a user. The user's id then goes to UI_SaveDataCloud, whose reads and
 * writes depend on it. IsSignInOver turns true whether the attempt succeeds or fails, and
 * RestoreFromCloud waits for it. Reports are sent without a check of the sign-in, while the two
 * screens open only for a signed-in player.
 */
namespace Coldbloom.Game.Meta;

/// <summary>Signs the player in, once and silently, and reports cleared episodes and endings to the game service.</summary>
public sealed class Manager_GameSercice : Component
{
    public enum SignInStatus { Success, Failed }

    /// <summary>The report numbers of the endings. Those of the episodes are their own numbers.</summary>
    public const int Ending1 = 121, Ending2 = 122;

    const int ScorePerReport = 50, Complete = 100;

    public required string leaderboardId;

    /// <summary>By report number. Episode 12 has none but those of its endings.</summary>
    public required IReadOnlyDictionary<int, string> dic_achivementIds;
    public required UI_ServiceAchivements achivementScreen;
    public required UI_ServiceLeaderboard leaderboardScreen;
    Task<string> access = null!;
    string authCode = "";

    public static Manager_GameSercice instance => Instance.Of<Manager_GameSercice>();

    /// <summary>Whether this run's one attempt has ended, well or badly.</summary>
    public bool IsSignInOver { get; private set; }

    static IAccounts auth => Online.Services.Accounts;

    static IScores Scores => Online.Services.Scores;

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => SignIn();

    public void Report_EpisodeClear(int epNum)
    {
        this.Follow(Scores.ReportScore(leaderboardId, ScorePerReport), "The score report");
        // A number without an entry sends the score alone.
        if (dic_achivementIds.TryGetValue(epNum, out var id)) this.Follow(Scores.ReportProgress(id, Complete), "The achievement report");
    }

    public void Show_Achivement()
    {
        if (!Alerts.RequireSignIn()) return;
        // An achievement absent from the answer falls back to the default and so counts as not
        // earned, as does any progress other than 100. Each badge's report number needs an entry
        // in dic_achivementIds, or the lookup throws.
        Run(Alerts.Await(Scores.LoadProgress(), "Loading the achievements", progress =>
            achivementScreen.Show(report => progress.GetValueOrDefault(dic_achivementIds[report]) == Complete)));
    }

    public void Show_LeaderBoard()
    {
        if (!Alerts.RequireSignIn()) return;
        Run(Alerts.Await(Scores.LoadLeaderboard(leaderboardId), "Loading the leaderboard", leaderboardScreen.Show));
    }

    void SignIn()
    {
        access = auth.RequestCode();
        this.Follow(access, "The game-service sign-in", ok => ProcessAuthentication(ok ? SignInStatus.Success : SignInStatus.Failed));
    }

    void ProcessAuthentication(SignInStatus status)
    {
        if (status == SignInStatus.Success) GetAccessCode();
        else IsSignInOver = true;
    }

    void GetAccessCode()
    {
        Log.Info("Received an authorisation code.");
        // Reached only once the request has succeeded, so Result returns at once instead of
        // blocking.
        authCode = access.Result;
        NimboPlayGameLogin();
    }

    void NimboPlayGameLogin()
    {
        var signIn = auth.SignIn(authCode);
        this.Follow(signIn, "The credential sign-in", ok =>
        {
            // Set ahead of the check, so that a failed sign-in also releases whoever waits for the
            // end of the attempt.
            IsSignInOver = true;
            if (!ok) return;
            var user = signIn.Result;
            Log.Info($"User signed in successfully: {user.DisplayName} ({user.Id})");
            Manager_UI.instance.Set_UserID(user.Id);
            UI_SaveDataCloud.instance.uid = user.Id;
        });
    }
}
