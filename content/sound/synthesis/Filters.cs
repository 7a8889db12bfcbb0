namespace Coldbloom.Sound;

/// <summary>Two-pole filters whose cutoff may move. Each is left to ring out, so a filtered loop still wraps without a seam.</summary>
static class Filters
{
    const double Flat = 0.707, RingOut = 0.05;

    public static Signal LowPass(this Signal signal, Curve hertz, double q = Flat) => Filter(signal, hertz, q, (1, 0, 0));

    public static Signal BandPass(this Signal signal, Curve hertz, double q) => Filter(signal, hertz, q, (0, 1 / q, 0));

    public static Signal HighPass(this Signal signal, Curve hertz) => Filter(signal, hertz, Flat, (0, 0, 1));

    /// <summary>Passes the sound through the resonances of a throat or a housing, each fainter than the last.</summary>
    public static Signal Formants(this Signal signal, double q, params Curve[] peaks) =>
        Signal.Mix(peaks.Select((peak, i) => (signal.BandPass(peak, q), 0.0, 1.0 / (i + 1)))).Normalised();

    // A trapezoidal state-variable filter, which stays stable however fast it is swept.
    static Signal Filter(Signal signal, Curve hertz, double q, (double Low, double Band, double High) blend)
    {
        double bandState = 0, lowState = 0, cutoff = 0, g = 0;
        return signal.Extended(RingOut).Map((sample, time) =>
        {
            var wanted = Math.Min(hertz.At(time), 0.45 * Signal.Rate);
            if (wanted != cutoff) (cutoff, g) = (wanted, Math.Tan(Math.PI * wanted / Signal.Rate));
            var band = (bandState + g * (sample - lowState)) / (1 + g * (g + 1 / q));
            var low = lowState + g * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return blend.Low * low + blend.Band * band + blend.High * (sample - band / q - low);
        });
    }
}
