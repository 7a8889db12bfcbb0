using System.Numerics;
using NWaves.Operations.Convolution;

namespace Coldbloom.Sound;

/// <summary>A place to be heard in: how long it rings, how loudly, and how bright its walls are.</summary>
sealed record Space(double Seconds, double Wet, double Brightness)
{
    const double FirstReflection = 0.012;

    public static Space Close { get; } = new(0.18, 0.14, 7000);
    public static Space Room { get; } = new(0.55, 0.25, 6000);
    public static Space Corridor { get; } = new(1.3, 0.38, 5000);
    public static Space Hall { get; } = new(2.4, 0.5, 7000);
    public static Space Vault { get; } = new(4.5, 0.7, 6000);
    public static Space Cavern { get; } = new(6.5, 0.9, 4500);

    /// <summary>Each call draws its own reflections, so two calls make a wide stereo pair.</summary>
    public Signal Around(Signal dry)
    {
        var response = Noise(Seconds).LowPass(Glide(Brightness, Brightness / 6, Seconds)).HighPass(180) * Glide(1, 0.001, Seconds);
        response = response.Swell(Seconds / 100, Seconds / 10).At(FirstReflection);
        response *= Wet / Math.Sqrt(response.Samples.Sum(sample => (double)sample * sample));

        return dry + Convolve(dry, response);
    }

    // Block by block, so that a long piece needs no larger a transform than a short one.
    static Signal Convolve(Signal dry, Signal response)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)response.Length * 2);
        var hop = size - response.Length;
        var convolver = new Convolver(size);
        return Signal.Mix(dry.Samples.Chunk(hop).Select((block, i) =>
        {
            var wet = new float[size];
            convolver.Convolve(block, response.Samples, wet);
            return (new Signal(wet[..(block.Length + response.Length)]), (double)i * hop / Signal.Rate, 1.0);
        }));
    }
}
