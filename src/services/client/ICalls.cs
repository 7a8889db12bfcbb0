namespace Coldbloom.Services;

/// <summary>Decides where and when a client's calls run.</summary>
interface ICalls : IDisposable
{
    /// <summary>Calls made <paramref name="inOrder"/> wait for each other, so an older value never overtakes a newer one.</summary>
    Task<T> Start<T>(Func<CancellationToken, Task<T>> call, bool inOrder);
}
