using NVorbis;

namespace Coldbloom.Platform;

/// <summary>One playing of a clip: steered from the main thread, streamed on the mixer's.</summary>
sealed class Voice(AudioClip clip, bool loops, float volume) : IDisposable
{
    public volatile float Volume = volume;
    public volatile bool IsPaused, IsStopped;

    VorbisReader? reader;
    float[] decoded = [];
    float gain = volume;

    public AudioClip Clip => clip;

    /// <summary>Adds the next samples and tells whether more will follow. The gain glides across them, so no change clicks.</summary>
    public bool AddTo(Span<float> mix)
    {
        var wanted = IsPaused || IsStopped ? 0 : Volume;
        if (IsStopped && reader is null) return false;
        if (IsPaused && gain == 0) return !IsStopped;

        reader ??= new(clip.File);
        var (frames, channels) = (mix.Length / Mixer.Channels, reader.Channels);
        var read = Decode(frames * channels) / channels;
        for (var frame = 0; frame < read; frame++)
        {
            var level = float.Lerp(gain, wanted, (frame + 1f) / frames);
            mix[frame * 2] += decoded[frame * channels] * level;
            mix[frame * 2 + 1] += decoded[frame * channels + channels - 1] * level;
        }
        gain = wanted;
        return read == frames && !(IsStopped && gain == 0);
    }

    public void Dispose() => reader?.Dispose();

    int Decode(int count)
    {
        if (decoded.Length < count) decoded = new float[count];
        var read = reader!.ReadSamples(decoded, 0, count);
        while (loops && read < count)
        {
            reader.Dispose();
            reader = new(clip.File);
            read += reader.ReadSamples(decoded, read, count - read);
        }
        return read;
    }
}
