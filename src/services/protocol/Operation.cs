namespace Coldbloom.Services;

/// <summary>The names of the calls. Over HTTP each is a POST of JSON to <see cref="Path"/> + its name.</summary>
public static class Operation
{
    public const string Path = "v1/";

    internal const string RequestCode = "request-code";
    internal const string SignIn = "sign-in";
    internal const string Switches = "switches";
    internal const string ReadRecords = "read-records";
    internal const string WriteRecords = "write-records";
    internal const string CreateRecord = "create-record";
    internal const string ReportScore = "report-score";
    internal const string ReportProgress = "report-progress";
    internal const string Progress = "progress";
    internal const string Leaderboard = "leaderboard";
    internal const string Consent = "consent";
    internal const string SaveConsent = "save-consent";
    internal const string LogEvent = "log-event";
}
