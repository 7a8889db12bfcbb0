namespace Coldbloom.Sound;

/// <summary>A value that changes over seconds: a pitch, a cutoff or a gain. A plain number is a flat curve.</summary>
readonly record struct Curve(Func<double, double> At)
{
    public static implicit operator Curve(double value) => new(_ => value);

    public static Curve operator *(Curve a, Curve b) => new(time => a.At(time) * b.At(time));

    /// <summary>Moves by equal ratios, as pitch is heard, and then holds.</summary>
    public static Curve Glide(double from, double to, double seconds) =>
        new(time => time >= seconds ? to : from * Math.Pow(to / from, time / seconds));

    /// <summary>Straight lines through the points; the last value holds.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(time =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time < to.Time) return double.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }
        return points[^1].Value;
    });

    /// <summary>Swings round 1, to multiply into a pitch for vibrato or into a gain for tremolo.</summary>
    public static Curve Wobble(double hertz, double depth) => new(time => 1 + depth * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Strays round 1 at random, changing course so many times a second.</summary>
    public static Curve Wander(double hertz, double depth)
    {
        var stops = Enumerable.Range(0, 256).Select(_ => 1 + Chance.Between(-depth, depth)).ToArray();
        return new(time =>
        {
            var stop = (int)(time * hertz);
            return double.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], time * hertz - stop);
        });
    }
}
