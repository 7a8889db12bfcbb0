using System.Data.Common;
using System.Text.Json;

namespace Coldbloom.Services;

/// <summary>Runs each call on the thread pool under a time-out, so that neither a disk nor a network can hold up a frame.</summary>
sealed class BackgroundCalls(TimeSpan timeout) : ICalls
{
    static readonly TimeSpan GraceAtQuit = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    Task queue = Task.CompletedTask;

    public Task<T> Start<T>(Func<CancellationToken, Task<T>> call, bool inOrder)
    {
        if (!inOrder) return Task.Run(() => RunAfter(Task.CompletedTask, call));
        lock (gate)
        {
            var before = queue;
            var started = Task.Run(() => RunAfter(before, call));
            queue = started;
            return started;
        }
    }

    /// <summary>Gives the last writes of a run a moment to arrive.</summary>
    public void Dispose() => Task.WaitAny([queue], GraceAtQuit);

    async Task<T> RunAfter<T>(Task before, Func<CancellationToken, Task<T>> call)
    {
        // The wait in the queue counts, so that the time-outs of a silent server do not add up.
        using var deadline = new CancellationTokenSource(timeout);
        var cancel = deadline.Token;
        await before.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        try
        {
            return await Task.Run(() => call(cancel), cancel).WaitAsync(cancel);
        }
        catch (OperationCanceledException)
        {
            throw new OnlineException("The service did not answer in time.");
        }
        catch (Exception cause)
            when (cause is HttpRequestException or IOException or UnauthorizedAccessException or DbException or JsonException)
        {
            throw new OnlineException($"The service could not be reached: {cause.Message}", cause: cause);
        }
    }
}
