/*
 * Posts each operation to its own path under the server's address and returns the status and bytes
 * unjudged, for Client to interpret. One HttpClient is made on first use and shared by later
 * calls.
 */
namespace Coldbloom.Services;

/// <summary>Reaches the services on a server.</summary>
sealed class HttpTransport(Uri server) : ITransport
{
    const int LargestAnswer = 16 * 1024 * 1024;

    // A redirect is not followed: it could carry the player key to another host.
    readonly Lazy<HttpClient> http = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        // Without the final slash, a relative path would replace the last segment: /game and x
        // would give /x, not /game/x.
        BaseAddress = new Uri(server.AbsoluteUri.TrimEnd('/') + "/"),
        MaxResponseContentBufferSize = LargestAnswer,
    });

    public async Task<Reply> Send(string operation, string? token, byte[] body, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Operation.Path + operation) { Content = new ByteArrayContent(body) };
        request.Content.Headers.ContentType = new("application/json");
        if (token is not null) request.Headers.Authorization = new("Bearer", token);
        using var response = await http.Value.SendAsync(request, cancel);
        return new(response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel));
    }

    public async Task<WebAnswer> Get(string url, CancellationToken cancel)
    {
        // Only the status and the Date header are used, so it does not wait for the body.
        using var response = await http.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
        return new(response.IsSuccessStatusCode, response.Headers.Date);
    }

    public void Dispose()
    {
        // Asking for Value on an unused transport would create a client just to dispose it.
        if (http.IsValueCreated) http.Value.Dispose();
    }
}
