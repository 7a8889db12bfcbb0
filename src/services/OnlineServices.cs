namespace Coldbloom.Services;

/// <summary>Where a host gets its <see cref="IOnlineServices"/>. Nothing is opened until the first call needs it.</summary>
public static class OnlineServices
{
    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(8);

    /// <summary>The services of a real run: on the given server, or else in this process with their database in the data folder.</summary>
    public static IOnlineServices Open(string dataFolder, Uri? server = null, TimeSpan? timeout = null)
    {
        ITransport transport = server is null
            ? new LocalTransport(Backend.InFolder(dataFolder, new ServiceOptions(), TimeProvider.System), TimeProvider.System)
            : new HttpTransport(server);
        return new Client(transport, new BackgroundCalls(timeout ?? DefaultTimeout), () => PlayerKey.LoadOrCreate(dataFolder));
    }

    /// <summary>The services of a headless run: no file, no thread, the same player every time, and every task already finished.</summary>
    public static IOnlineServices InMemory(TimeProvider clock, ServiceOptions? options = null) =>
        new Client(new LocalTransport(Backend.InMemory(options ?? new(), clock), clock), new InlineCalls(), () => PlayerKey.Headless);
}
