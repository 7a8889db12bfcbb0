namespace Coldbloom.Sound;

/// <summary>Reads lines such as "D5 A5 G5:1.5 E5:.5 | F5:3 -": a colon gives a length, a dash rests, "!" accents and "?" softens.</summary>
static class Notation
{
    public static string[] Words(string text) => text.Split([' ', '\r', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static string[] Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The notes of one bar, in beats from its start. A bar that does not add up is an error.</summary>
    public static List<(string Name, double Beat, double Beats, double Force)> Read(string bar, int beatsInBar, double step = 1)
    {
        List<(string, double, double, double)> notes = [];
        var beat = 0.0;
        foreach (var halves in Words(bar).Select(word => word.Split(':')))
        {
            var beats = step * (halves.Length > 1 ? double.Parse(halves[1]) : 1);
            var force = halves[0][^1] switch { '!' => 1.4, '?' => 0.55, _ => 1 };
            if (halves[0] != "-") notes.Add((halves[0].TrimEnd('!', '?'), beat, beats, force));
            beat += beats;
        }
        return Math.Abs(beat - beatsInBar) < 1e-6 ? notes : throw new FormatException($"\"{bar}\" has {beat} beats, not {beatsInBar}.");
    }
}
