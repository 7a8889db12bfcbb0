namespace Coldbloom.Platform;

/// <summary>Everything the game asks of the online services.</summary>
/// <remarks>
/// No call blocks or throws. Each returns a task that ends within a time-out, and fails with an <see cref="OnlineException"/>.
/// </remarks>
public interface IOnlineServices : IDisposable
{
    IAccounts Accounts { get; }
    IRecords Records { get; }
    IScores Scores { get; }
    IPrivacy Privacy { get; }

    /// <summary>The remote switches as they stand now. Needs no sign-in.</summary>
    Task<IReadOnlyDictionary<string, bool>> FetchSwitches();

    /// <summary>Asks for a web page, by an address relative to that of the services: the empty one is their front page.</summary>
    Task<WebAnswer> Get(string url);
}
