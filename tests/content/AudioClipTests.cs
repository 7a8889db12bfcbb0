/*
 * Checks the measurements of every .ogg file under the Audio folder against fixed ranges. The
 * clips are decoded once, in parallel, when the first test asks for them, and the tests share the
 * result. Each test picks clips by folder or name and hands one measurement to Expect, which
 * reports all clips out of range in a single failure.
 */
namespace Coldbloom.Tests;

/// <summary>Holds the committed clips to their levels, as the game's decoder hears them.</summary>
public sealed class AudioClipTests
{
    /// <summary>
    /// These lie outside the BGM folder but repeat, so they are held to the seam test and not to
    /// the onset and silence tests.
    /// </summary>
    static readonly string[] DeviceLoops = ["ep1_ample_charge", "ep5_sizzle", "ep5_radio_noise", "ep8_charge"];

    static readonly Lazy<ClipMeasurements[]> Clips = new(() =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Resources.Folder, "Audio"), "*.ogg", SearchOption.AllDirectories)
            .AsParallel().Select(path => new ClipMeasurements(path)),
    ]);

    [Fact]
    public void Clips_are_clean_and_small()
    {
        // A yes-or-no check becomes a number, 0 for a pass, to fit the range test.
        Expect(Clips.Value, "format", clip => clip is { Rate: 44100, Channels: 1 or 2 } ? 0 : 1, 0, 0);
        Expect(Clips.Value, "peak", clip => clip.Peak, -20, -1);
        Expect(Clips.Value, "DC offset", clip => clip.Offset, 0, 0.001);
        Expect(Clips.Value, "first sample", clip => clip.First, 0, 0.03);
        Assert.InRange(Clips.Value.Sum(clip => clip.Bytes), 0, 30_000_000);
    }

    [Theory]
    [InlineData("UI", -24, -15)]
    [InlineData("SFX", -24.5, -12)]
    [InlineData("EFFECT", -18, -14)]
    [InlineData("Custom", -25, -18)]
    public void Effects_are_even_within_their_kind(string kind, double quietest, double loudest) =>
        Expect(OfKind(kind), "loudness", clip => clip.Loudest, quietest, loudest);

    [Fact]
    public void Music_is_even_and_sits_under_every_effect()
    {
        // If the quietest effect measures -24.5, music may average no more than -24.5 rather than
        // -24.
        var quietestEffect = Clips.Value.Except(OfKind("BGM")).Min(clip => clip.Loudest);
        Expect(OfKind("BGM"), "loudness", clip => clip.Mean, -28, Math.Min(-24, quietestEffect));
    }

    [Fact]
    public void Episode_tracks_last_one_to_two_minutes() =>
        Expect(Clips.Value.Where(clip => clip.Name.StartsWith("bgm_ep")), "length", clip => clip.Seconds, 60, 120);

    /// <summary>
    /// The step across the join may be at most half as large again as the largest step near it.
    /// </summary>
    [Fact]
    public void Loops_join_without_a_jump() => Expect(Clips.Value.Where(Loops), "seam", clip => clip.SeamJump, 0, 1.5);

    [Fact]
    public void Single_sounds_answer_at_once_and_end_in_silence()
    {
        Expect(Clips.Value.Where(clip => !Loops(clip)), "onset", clip => clip.Onset, 0, 0.4);
        // Onset counts in hundredths of a second, so 0 means that the very first slice is already
        // audible.
        Expect(Clips.Value.Where(clip => clip.Name.Contains("_button_")), "onset", clip => clip.Onset, 0, 0);
        Expect(Clips.Value.Where(clip => !Loops(clip)), "last sample", clip => clip.Last, 0, 0.001);
    }

    static bool Loops(ClipMeasurements clip) => clip.Kind == "BGM" || DeviceLoops.Contains(clip.Name);

    static IEnumerable<ClipMeasurements> OfKind(string kind) => Clips.Value.Where(clip => clip.Kind == kind);

    static void Expect(IEnumerable<ClipMeasurements> clips, string what, Func<ClipMeasurements, double> measure, double low, double high)
    {
        // Without this, a renamed folder or prefix would select nothing and pass.
        Assert.NotEmpty(clips);
        // Written as "not inside" so that a NaN, which fails both comparisons, counts as a stray.
        var strays = clips.Where(clip => !(measure(clip) >= low && measure(clip) <= high));
        var report = string.Join(", ", strays.Select(clip => $"{clip.Name} {measure(clip):G4}"));
        Assert.True(report == "", $"{what} outside {low} to {high}: {report}");
    }
}
