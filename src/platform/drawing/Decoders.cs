using System.Collections.Concurrent;

namespace Coldbloom.Platform;

/// <summary>
/// Threads of their own on which pictures are decoded, half as many as there are processors. Decoding goes on however busy the
/// shared pool is, even while all of its threads wait on a picture, and its pixels come from few of the allocator's arenas.
/// </summary>
sealed class Decoders : TaskScheduler
{
    public static readonly Decoders Shared = new(Math.Max(1, Environment.ProcessorCount / 2));

    readonly BlockingCollection<Task> queue = [];

    Decoders(int threads)
    {
        MaximumConcurrencyLevel = threads;
        for (var i = 0; i < threads; i++) new Thread(Serve) { IsBackground = true, Name = "Picture decoder" }.Start();
    }

    public override int MaximumConcurrencyLevel { get; }

    public Task<T> Run<T>(Func<T> work) => Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, this);

    protected override void QueueTask(Task task) => queue.Add(task);

    /// <summary>A thread that waits on a picture does not decode it itself: it may be the one that draws the frames.</summary>
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    void Serve()
    {
        foreach (var task in queue.GetConsumingEnumerable()) TryExecuteTask(task);
    }
}
