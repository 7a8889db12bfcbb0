namespace Coldbloom.Platform;

/// <summary>The running game's online services, and the ways a component hears their answers on the main thread.</summary>
public static class Online
{
    public static IOnlineServices Services => Stage.Current.Host.Online;

    /// <summary>Whether a finished call succeeded. A failure is logged under the name given.</summary>
    public static bool Succeeded(this Task call, string name)
    {
        if (!call.IsCompletedSuccessfully) Log.Error($"{name} failed: {call.Exception?.InnerException?.Message ?? "cancelled"}");
        return call.IsCompletedSuccessfully;
    }

    /// <summary>Goes on once a call has ended, and tells whether it succeeded.</summary>
    public static void Follow(this Component owner, Task call, string name, Action<bool>? then = null)
    {
        owner.RunToEnd(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(call);
            var succeeded = call.Succeeded(name);
            then?.Invoke(succeeded);
        }
    }
}
