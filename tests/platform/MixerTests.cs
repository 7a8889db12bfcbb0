/*
 * Checks how audio sources sound by pulling samples out of the mixer by hand. Play starts a source
 * on the canvas, Listen fills whole blocks from the stage's mixer, and Peak reduces them to the
 * loudest sample. The mixer keeps its place between calls, so a clip has to be heard out before
 * the next one is measured alone.
 */
namespace Coldbloom.Tests;

public sealed class MixerTests : PlatformTest
{
    const int Block = 512 * Mixer.Channels;

    static readonly AudioClip Clip = AudioClip.Load("Audio/SFX/sfx_warning")!;

    readonly SceneObject root;

    public MixerTests()
    {
        root = Start();
        Game.Stage.Mixer.IsConnected = true;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_ends_after_its_length_unless_it_loops(bool loops)
    {
        var source = Play(loops: loops);
        Assert.InRange(Peak(Listen(Clip.Seconds)), 0.05, 1);
        Game.Wait(Clip.Seconds + 0.05);

        Assert.Equal(loops, Peak(Listen(Clip.Seconds)) > 0.05);
        Assert.Equal(loops, source.IsPlaying);
    }

    [Fact]
    public void Volume_scales_a_clip_and_a_loud_sum_stays_within_full_scale()
    {
        // Listening for the clip's whole length lets this source end, so the quieter one after it
        // is not added to it.
        Play(volume: 0.5f);
        var half = Peak(Listen(Clip.Seconds));
        Play(volume: 0.25f);
        Assert.Equal(half / 2, Peak(Listen(Clip.Seconds)), 0.001);

        // Twenty clips at full volume would add up far beyond 1; the peak must come near full
        // scale without passing it.
        for (var i = 0; i < 20; i++) Play();
        Assert.InRange(Peak(Listen(Clip.Seconds)), 0.9, 1);
    }

    [Fact]
    public void A_pause_is_silent_and_keeps_the_place()
    {
        Play();
        var whole = Listen(Clip.Seconds);

        var source = Play();
        var start = Listen(0.05).Length;
        source.Pause();
        // The first block after a pause still carries the fade, so silence is asked for from the
        // second block on.
        Assert.Equal(0, Peak(Listen(1)[Block..]));
        source.Resume();
        Game.Stage.SetPaused(true);
        Assert.Equal(0, Peak(Listen(1)));
        Game.Stage.SetPaused(false);

        // One block glides out and one glides back in.
        Assert.Equal(whole.AsSpan(start + 2 * Block, Block), Listen(0.05).AsSpan(Block, Block));
    }

    AudioSource Play(float volume = 1, bool loops = false)
    {
        var source = root.Add(new AudioSource { Clip = Clip, Volume = volume, Loops = loops });
        source.Play();
        return source;
    }

    float[] Listen(double seconds)
    {
        // Rounds down to whole blocks and adds one, so the result passes the time asked for and
        // holds at least one block, even for zero seconds.
        var samples = new float[((int)(seconds * Mixer.SampleRate * Mixer.Channels) / Block + 1) * Block];
        for (var at = 0; at < samples.Length; at += Block) Game.Stage.Mixer.Fill(samples.AsSpan(at, Block));
        return samples;
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);
}
