using System.Net;

namespace Coldbloom.Platform;

/// <summary>A service call that was refused or never answered. The message holds no secret and may be logged.</summary>
public sealed class OnlineException(string message, HttpStatusCode? status = null, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The service's refusal; null when no answer came.</summary>
    public HttpStatusCode? Status { get; } = status;
}
