namespace Coldbloom.Platform;

/// <summary>A named animation: values that follow keys of (second, value), eased from each to the next, and calls at set times.</summary>
public sealed class AnimationClip(string name, float seconds)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Call)> events = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>Adds a track that is handed the clip's progress from 0 to 1.</summary>
    public AnimationClip Drive(Action<float> apply)
    {
        tracks.Add(time => apply(time / seconds));
        return this;
    }

    public AnimationClip Keys(Action<float> apply, params (float Time, float Value)[] keys)
    {
        tracks.Add(time => apply(Sample(keys, time)));
        return this;
    }

    public AnimationClip Fade(Graphic graphic, params (float, float)[] keys) => Keys(alpha => graphic.Alpha = alpha, keys);

    /// <summary>Fades an object with all below it, through a canvas group that is added if there is none.</summary>
    public AnimationClip Fade(SceneObject target, params (float, float)[] keys)
    {
        var group = target.Find<CanvasGroup>() ?? target.Add(new CanvasGroup());
        return Keys(alpha => group.Alpha = alpha, keys);
    }

    public AnimationClip Scale(SceneObject target, params (float, float)[] keys) => Keys(scale => target.Scale = new(scale), keys);

    public AnimationClip Turn(SceneObject target, params (float, float)[] keys) => Keys(angle => target.Angle = angle, keys);

    /// <summary>Moves an object along <paramref name="offset"/> from where it stands now; a key's value is the share of the way.</summary>
    public AnimationClip Slide(SceneObject target, Vector2 offset, params (float, float)[] keys)
    {
        var home = target.AnchoredPosition;
        return Keys(share => target.AnchoredPosition = home + offset * share, keys);
    }

    public AnimationClip At(float time, Action call)
    {
        events.Add((time, call));
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks) track(time);
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, call) in events)
        {
            if (time > after && time <= upTo) call();
        }
    }

    static float Sample((float Time, float Value)[] keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, Ease.InOut((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
