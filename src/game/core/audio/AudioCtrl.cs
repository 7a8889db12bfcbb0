/*
 * Plays clips named after enum values: each kind of sound has a path prefix, and the value's name
 * completes it. Interface, effect, jingle and device sounds each have one source, so a new sound
 * replaces the last of its kind. Music alternates between two sources, and a source whose Clip is
 * null counts as free. Fade routines move the music volumes and free a source at the end of its
 * fade-out. The starting volumes come from the settings that JsonData loads in its OnCreate.
 */
namespace Coldbloom.Game.Core;

/// <summary>The game's sound: one voice for each kind of sound, and two for music, which cross-fade.</summary>
public sealed class AudioCtrl : Component
{
    public const string path_ui = "Audio/UI/", path_sfx = "Audio/SFX/", path_bgm = "Audio/BGM/";
    public const string path_effect = "Audio/EFFECT/", path_custom = "Audio/Custom/";

    const float FadeInSeconds = 1.5f, FadeOutSeconds = 1;

    public required AudioSource audioSource_ui, audioSource_sfx, audioSource_effect, audioSource_custom;
    public required AudioSource[] audioSources_bgm;
    public float volume_bgm, volume_sfx;

    /// <summary>
    /// The latest fade of each music source, finished or not, so that Fade can stop it before
    /// starting another.
    /// </summary>
    readonly Dictionary<AudioSource, Routine> fades = [];

    public static AudioCtrl instance => Instance.Of<AudioCtrl>();

    public void Play_UI(UI_Data ui) => Play(audioSource_ui, path_ui + ui);

    public void Play_EFFECT(EFFECT_Data effect) => Play(audioSource_effect, path_effect + effect);

    public void Play_SFX(SFX_Data sfx)
    {
        if (sfx != SFX_Data.sfx_none) Play(audioSource_sfx, path_sfx + sfx);
    }

    public void Play_Custom(Custom_Data custom, bool isLoop)
    {
        audioSource_custom.Loops = isLoop;
        Play(audioSource_custom, path_custom + custom);
    }

    public void Stop_Custom() => audioSource_custom.Stop();

    public void Play_BGM(BGM_Data bgm)
    {
        // If source 0 is still fading out, its clip is set, so the new track takes source 1 and
        // replaces whatever plays there.
        var next = audioSources_bgm[0].Clip is null ? 0 : 1;
        var (rising, falling) = (audioSources_bgm[next], audioSources_bgm[1 - next]);
        Play(rising, path_bgm + bgm);
        Fade(rising, FadeIn(rising));
        Fade(falling, FadeOut(falling));
    }

    // During a cross-fade both sources hold music, so these three act on both.
    public void Stop_BGM()
    {
        foreach (var source in audioSources_bgm.Where(source => source.Clip is not null)) Fade(source, FadeOut(source));
    }

    public void Pause_BGM() => Array.ForEach(audioSources_bgm, static source => source.Pause());

    public void Resume_BGM() => Array.ForEach(audioSources_bgm, static source => source.Resume());

    /// <summary>Sets the music's volume. The jingles follow whichever volume was set last.</summary>
    public void VolumeControl_BGM(float vol) => SetVolume(volume_bgm = vol, [.. audioSources_bgm, audioSource_effect]);

    public void VolumeControl_SFX(float vol) =>
        SetVolume(volume_sfx = vol, [audioSource_sfx, audioSource_ui, audioSource_effect, audioSource_custom]);

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame()
    {
        // The order matters for the jingles, which both calls set: with music at 0.7 and effects
        // at 1, they end at 1.
        var settings = JsonData.instance.mySettingSaveData;
        VolumeControl_BGM(settings.volume_bgm);
        VolumeControl_SFX(settings.volume_sfx);
    }

    // The device that would have stopped its sound is gone.
    protected override void OnSceneLeft() => Stop_Custom();

    static void Play(AudioSource source, string path)
    {
        source.Clip = AudioClip.Load(path);
        source.Play();
    }

    static void SetVolume(float volume, ReadOnlySpan<AudioSource> sources)
    {
        foreach (var source in sources) source.Volume = volume;
    }

    static IEnumerable<Wait> FadeOut(AudioSource source)
    {
        // The starting volume is kept, so the fall is linear: from 0.7, after 0.25 of 1 second, it
        // is 0.7 * 0.75 = 0.525.
        var (from, elapsed) = (source.Volume, 0f);
        while (source.Volume > 0)
        {
            elapsed += Time.Delta;
            source.Volume = from * (1 - elapsed / FadeOutSeconds);
            yield return Wait.Frame;
        }
        // This marks the source as free for Play_BGM and lets Stop_BGM skip it.
        source.Clip = null;
    }

    IEnumerable<Wait> FadeIn(AudioSource source)
    {
        // The target is read anew at each step, so a volume set during the fade is followed. At
        // 0.7, half of the 1.5 seconds gives 0.35; a source already at the target skips the loop.
        for (var elapsed = Time.Delta; source.Volume < volume_bgm; elapsed += Time.Delta)
        {
            source.Volume = volume_bgm * Math.Min(1, elapsed / FadeInSeconds);
            yield return Wait.Frame;
        }
        source.Volume = volume_bgm;
    }

    /// <summary>A source has one fade at a time, so that the end of an old fade-out cannot silence a new track.</summary>
    void Fade(AudioSource source, IEnumerable<Wait> steps)
    {
        fades.GetValueOrDefault(source)?.Stop();
        fades[source] = Run(steps);
    }
}
