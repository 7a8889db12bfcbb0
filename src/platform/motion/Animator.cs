namespace Coldbloom.Platform;

/// <summary>Plays one of its clips at a time, on scaled time. The first is its default. It stops when its object is switched off.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    AnimationClip? playing;
    float time, eventsRaisedUpTo;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Whether the default clip starts each time the object is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying => playing is not null;

    /// <summary>How far into its clip it is, in seconds.</summary>
    public float Elapsed => time;

    /// <summary>Waits until no clip is playing.</summary>
    public Wait Finished => Wait.While(() => IsPlaying);

    /// <summary>Plays the default clip from its start.</summary>
    public void Play() => Play(clips[0].Name);

    public void Play(string name)
    {
        var clip = Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"{Object} has no clip \"{name}\".");
        if (!Object.IsActive) return;
        (playing, time, eventsRaisedUpTo) = (clip, 0, -1);
        clip.Pose(0);
    }

    public void Stop() => playing = null;

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (playing is not { } clip) return;
        time += Time.Delta;
        var (after, upTo) = (eventsRaisedUpTo, eventsRaisedUpTo = Math.Min(time, clip.Seconds));
        if (time >= clip.Seconds)
        {
            if (clip.Loops) (time, eventsRaisedUpTo) = (time % clip.Seconds, -1);
            else playing = null;
        }
        clip.Pose(Math.Min(time, clip.Seconds));
        clip.RaiseEvents(after, upTo);
    }
}
