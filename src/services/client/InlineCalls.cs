namespace Coldbloom.Services;

/// <summary>Runs each call on the spot, so that a headless run repeats exactly.</summary>
sealed class InlineCalls : ICalls
{
    public Task<T> Start<T>(Func<CancellationToken, Task<T>> call, bool inOrder) => call(CancellationToken.None);

    public void Dispose() { }
}
