/*
 * Listens to the music and device sounds of a running game. The constructor starts the game and
 * waits one second, after which the title track plays at full volume. Music then lists each
 * background source that is playing, with its track and volume.
 */
namespace Coldbloom.Tests;

public sealed class AudioCtrlTests : ShellTest
{
    /// <summary>
    /// The music volume that a first start stores in the settings.
    /// </summary>
    const float Full = 0.7f;

    public AudioCtrlTests() => Start().Wait(1);

    static AudioCtrl Audio => AudioCtrl.instance;

    /// <summary>
    /// Volumes are rounded to a tenth, so a frame more or less in a fade does not matter.
    /// </summary>
    static (string Track, float Volume)[] Music => [.. Audio.audioSources_bgm
        .Where(source => source.IsPlaying)
        .Select(source => (Path.GetFileName(source.Clip!.Path), MathF.Round(source.Volume, 1)))];

    [Fact]
    public void A_new_track_rises_while_the_old_one_falls()
    {
        Assert.Equal([("bgm_title", Full)], Music);

        Audio.Play_BGM(BGM_Data.bgm_clear);
        Game.Wait(0.7);
        // Both tracks sound after 0.7 seconds; by 1.6 seconds the old source has stopped
        // altogether.
        Assert.Equal([("bgm_title", 0.2f), ("bgm_clear", 0.3f)], Music);

        Game.Wait(0.9);
        Assert.Equal([("bgm_clear", Full)], Music);
    }

    [Fact]
    public void A_track_started_during_a_fade_out_is_heard()
    {
        foreach (var track in new[] { BGM_Data.bgm_clear, BGM_Data.bgm_title })
        {
            Audio.Play_BGM(track);
            Game.Wait(2);
        }
        Audio.Play_BGM(BGM_Data.bgm_title);
        Game.Wait(0.2);
        Audio.Stop_BGM();
        // The stop has only just begun its fade, which must not take the new track down with it.
        Audio.Play_BGM(BGM_Data.bgm_clear);

        Game.Wait(3);

        Assert.Equal([("bgm_clear", Full)], Music);
    }

    [Fact]
    public void Pausing_or_stopping_in_a_cross_fade_silences_the_new_track_too()
    {
        Audio.Play_BGM(BGM_Data.bgm_clear);
        Game.Wait(0.3);

        Audio.Pause_BGM();
        Assert.Empty(Music);

        Audio.Resume_BGM();
        // Pausing kept both halves of the cross-fade, so both come back.
        Assert.Equal(2, Music.Length);

        Audio.Stop_BGM();
        Game.Wait(1.1);
        Assert.Empty(Music);
    }

    [Fact]
    public void A_looping_device_sound_ends_with_its_scene()
    {
        Audio.Play_Custom(Custom_Data.ep5_radio_noise, isLoop: true);
        Game.Wait(30);
        Assert.True(Audio.audioSource_custom.IsPlaying);

        LoadingCtrl.instance.LoadScene(LoadingSceneType.Title);
        Game.Wait(1);
        Assert.False(Audio.audioSource_custom.IsPlaying);
    }
}
