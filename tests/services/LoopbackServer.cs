using System.Collections.Concurrent;
using Coldbloom.Server;
using Coldbloom.Services;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Coldbloom.Tests;

/// <summary>The real server on a free loopback port, with data folders for its players and ways to make it misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("coldbloom-services-");
    readonly List<IOnlineServices> clients = [];
    readonly WebApplication server;

    public LoopbackServer(params string[] options)
    {
        server = ServiceServer.Build(
            ["--urls", "http://127.0.0.1:0", "--data", Folder("server"), "--Logging:LogLevel:Default", "None", .. options]);
        server.Use((context, next) =>
        {
            var call = Path.GetFileName(context.Request.Path.Value) ?? "";
            Calls.Enqueue(call);
            return Trouble?.Invoke(call, context) ?? next(context);
        });
        Task.Run(() => server.StartAsync()).Wait();
        Address = new Uri(server.Urls.Single());
    }

    public Uri Address { get; }

    /// <summary>The name of each call that arrived; the front page's is empty.</summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    /// <summary>Sees each call first, and takes it over by returning a task.</summary>
    public Func<string, HttpContext, Task?>? Trouble { get; set; }

    public static Task Hang(HttpContext context) => Task.Delay(Timeout.Infinite, context.RequestAborted);

    public static Task Cut(HttpContext context)
    {
        context.Abort();
        return Task.CompletedTask;
    }

    public string Folder(string name) => root.CreateSubdirectory(name).FullName;

    public IOnlineServices Connect(string folder, bool overHttp = true, double timeoutSeconds = 30)
    {
        clients.Add(OnlineServices.Open(Folder(folder), overHttp ? Address : null, TimeSpan.FromSeconds(timeoutSeconds)));
        return clients[^1];
    }

    /// <summary>The first column of a query on the server's database.</summary>
    public List<string> Query(string sql)
    {
        using var database = new Database(Path.Combine(Folder("server"), Backend.FileName));
        return database.Query(sql, row => row.GetString(0));
    }

    public void Stop() => Task.Run(() => server.StopAsync(new CancellationToken(canceled: true))).Wait();

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Stop();
        ((IDisposable)server).Dispose();
        root.Delete(recursive: true);
    }
}
