namespace Coldbloom.Services;

/// <summary>The way from a client to the services.</summary>
interface ITransport : IDisposable
{
    Task<Reply> Send(string operation, string? token, byte[] body, CancellationToken cancel);

    Task<WebAnswer> Get(string url, CancellationToken cancel);
}
