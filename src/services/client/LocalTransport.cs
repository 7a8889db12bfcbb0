namespace Coldbloom.Services;

/// <summary>Reaches services that live in this process: no network, no port, and the device's clock for their date.</summary>
sealed class LocalTransport(Backend backend, TimeProvider clock) : ITransport
{
    public Task<Reply> Send(string operation, string? token, byte[] body, CancellationToken cancel) =>
        Task.FromResult(backend.Handle(operation, token, body));

    public Task<WebAnswer> Get(string url, CancellationToken cancel) => Task.FromResult(new WebAnswer(true, clock.GetUtcNow()));

    public void Dispose() => backend.Dispose();
}
