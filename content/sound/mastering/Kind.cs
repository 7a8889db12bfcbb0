namespace Coldbloom.Sound;

/// <summary>A folder of clips that share a loudness, a way of measuring it and an encoder quality.</summary>
sealed record Kind(string Folder, double Decibels, Func<Signal[], double> Measure, int Quality)
{
    public static Kind Music { get; } = new("BGM", -25, Loudness.Overall, 4);
    public static Kind Interface { get; } = new("UI", -18, Loudness.Loudest, 6);
    public static Kind Scene { get; } = new("SFX", -16.5, Loudness.Loudest, 6);
    public static Kind Jingle { get; } = new("EFFECT", -15, Loudness.Loudest, 6);
    public static Kind Device { get; } = new("Custom", -20, Loudness.Loudest, 6);

    public Clip Once(string name, Space space, Func<Signal> recipe, double trim = 0) => new(this, name, () =>
    {
        var dry = recipe();
        return [space.Around(dry), space.Around(dry)];
    }, Loops: false, trim);

    /// <summary>The recipe is given the loop's length; its tones and wobbles must fit that a whole number of times.</summary>
    public Clip Loop(string name, double seconds, Func<double, Signal> recipe, double trim = 0) =>
        new(this, name, () => [Space.Close.Around(recipe(seconds)).WithoutRumble().Wrapped(seconds)], Loops: true, trim);
}
