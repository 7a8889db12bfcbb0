namespace Coldbloom.Platform;

/// <summary>Backs every static <c>instance</c>: the first holder keeps the place until it is destroyed.</summary>
public static class Instance
{
    /// <summary>Takes the place if it is empty, and tells whether this component holds it.</summary>
    public static bool Claim<T>(T component) where T : Component
    {
        if (Find<T>() is null) Stage.Current.Instances[typeof(T)] = component;
        return Find<T>() == component;
    }

    public static T? Find<T>() where T : Component =>
        Stage.Current.Instances.TryGetValue(typeof(T), out var holder) && !holder.IsDestroyed ? (T)holder : null;

    public static bool Exists<T>() where T : Component => Find<T>() is not null;

    public static T Of<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
}
