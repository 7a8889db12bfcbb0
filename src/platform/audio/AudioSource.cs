namespace Coldbloom.Platform;

/// <summary>Plays one clip at a time. It keeps time by the frame clock, so a game behaves alike with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    float secondsLeft;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Whether the next <see cref="Play"/> repeats for ever.</summary>
    public bool Loops { get; set; }

    public bool IsPlaying => voice is { IsPaused: false };

    /// <summary>Plays the clip from its start; without a clip, nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;
        (voice, secondsLeft) = (new(Clip, Loops, Volume), Loops ? float.PositiveInfinity : Clip.Seconds);
        Stage.Current.Mixer.Add(voice);
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    protected override void OnFrame()
    {
        if (IsPlaying && (secondsLeft -= Time.UnscaledDelta) <= 0) voice = null;
    }

    protected override void OnDisable() => Stop();
}
