using System.Collections.Concurrent;

namespace Coldbloom.Platform;

/// <summary>Decodes and adds up the playing clips, on whichever thread feeds the sound device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    /// <summary>Louder sums are bent smoothly towards full scale instead of being cut off.</summary>
    const float Knee = 0.85f;

    readonly ConcurrentQueue<Voice> arriving = new();
    readonly List<Voice> voices = [];

    /// <summary>Raised on the main thread for every clip that starts.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Set by a host that will call <see cref="Fill"/>. Until then nothing is queued or decoded.</summary>
    public bool IsConnected { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Writes the next interleaved stereo samples.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);
        if (IsPaused) return;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].AddTo(samples)) continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }
        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Add(Voice voice)
    {
        if (IsConnected) arriving.Enqueue(voice);
        Started?.Invoke(voice.Clip);
    }
}
