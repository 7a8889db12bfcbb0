namespace Coldbloom.Platform;

/// <summary>The silent sign-in: this device's player key buys a one-time code, and the code a session.</summary>
public interface IAccounts
{
    /// <summary>The signed-in player, or null before the first successful <see cref="SignIn"/>.</summary>
    OnlineUser? CurrentUser { get; }

    Task<string> RequestCode();

    Task<OnlineUser> SignIn(string code);
}
