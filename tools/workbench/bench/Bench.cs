/*
 * Compares the game's speed and memory with those of a window that does next to nothing, and
 * prints each figure beside its aim. Tabulate calls Figures for each run, which starts this same
 * program again with the hidden verb. In that child, Probe chooses the side to measure, and the
 * figures come back as name=value lines on its standard output. Ratio and Figure lay out the
 * columns and hand them to Row, which counts the misses for the closing summary.
 */
using System.Diagnostics;
using System.Globalization;

namespace Coldbloom.Workbench;

/// <summary>Times the game beside a bare window. Each is measured in a fresh process, under Xvfb where there is no desktop.</summary>
sealed class Bench
{
    /// <summary>The hidden verb by which it starts those processes.</summary>
    public const string ProbeVerb = "probe";

    const int Starts = 5, WorstPlaces = 5;
    /// <summary>
    /// The two ratios are the game's figure over the bare window's; the others limit the game
    /// alone, in the units that the rows name. A figure equal to its limit still passes.
    /// </summary>
    const double MostFrameRatio = 2.5, MostStartRatio = 2, LongestChange = 33, LongestLoad = 500, MostGarbage = 1024, MostMemory = 500;

    /// <summary>Megabytes by which the allocators wander without any leak.</summary>
    const double MemoryNoise = 15;

    /// <summary>
    /// Row adds to these, so each table needs a new Bench to start from zero.
    /// </summary>
    int figures, misses;

    /// <summary>Prints a table, and returns a summary. A figure that misses its aim is marked, but is no failure.</summary>
    public static string Run(IEnumerable<int> episodes) => new Bench().Tabulate([.. episodes.Select(number => $"{number}")]);

    /// <summary>
    /// The first word picks the side. "bare start" ends after the start, while "bare" goes on to
    /// frames; "game 3 7" plays episodes 3 and 7, and "game" without numbers times the start and
    /// stops.
    /// </summary>
    public static void Probe(string[] what)
    {
        if (what is ["bare", .. var rest]) BareWindow.Measure(startOnly: rest is ["start"]);
        else GameWindow.Measure([.. what.Skip(1).Select(int.Parse)]);
    }

    string Tabulate(string[] episodes)
    {
        // One start is easily disturbed, so several are made and the table takes the fastest of
        // each side. The sides take turns, so that a passing load on the machine can fall on both.
        var starts =
            Enumerable.Range(0, Starts).Select(_ => (Bare: Figures("bare", "start")["start"], Game: Figures("game")["start"])).ToList();
        var (bare, game) = (Figures("bare"), Figures(["game", .. episodes]));
        // The prefix ends in a space, so "room cellar, processor" is taken as the place "cellar",
        // while "room, processor", which covers all rooms, is left out.
        var heaviest = Worst(game, "room ", ", processor").Select(figure => $"{figure.Place} {figure.Value / bare["frame, processor"]:F2}");
        var slowest = Worst(game, "change ", "").Select(figure => $"{figure.Place} {figure.Value:F0} ms");

        Console.WriteLine($"{"",-44}{"game",10}{"bare",10}{"ratio",8}   aim");
        Ratio("start to the title (ms)", starts.Min(start => start.Game), starts.Min(start => start.Bare), MostStartRatio);
        foreach (var (figure, name) in (ValueTuple<string, string>[])
            [("title", "title"), ("room", "busiest room"), ("close-up", "close-up"), ("filters", "room with filters")])
        {
            Ratio($"frame, {name} (ms)", game[figure], bare["frame"], MostFrameRatio);
            Ratio("    processor time of all threads (ms)", game[$"{figure}, processor"], bare["frame, processor"], MostFrameRatio);
        }
        Figure("longest frame as a view or room opens (ms)", game["change"], LongestChange);
        Figure("frames of a room shown short of a picture", game["blank frames"], 0);
        Figure("frames of close-ups shown short of a picture", game["close-up frames short"], 0);
        Figure("    of close-ups that no lead foresees", game["close-up frames short, unled"], 0);
        Figure("longest episode load (ms)", game["load"], LongestLoad);
        Figure("garbage of an idle frame (bytes)", game["garbage"], MostGarbage);
        Figure("most memory (MB)", game["memory"], MostMemory);
        // Both readings are taken just after a garbage collection. A process that shrank gives a
        // negative growth, which meets the aim.
        Figure("growth from load 13 to load 26 (MB)", game["memory after 26"] - game["memory after 13"], MemoryNoise);
        Console.WriteLine($"heaviest rooms, processor time against the bare window's: {string.Join(", ", heaviest)}");
        Console.WriteLine($"slowest to open, longest frame: {string.Join(", ", slowest)}");
        // The suffix to cut is empty here, so a close-up that no lead foresees keeps ", unled"
        // after its name.
        var shortest = Worst(game, "short ", "").Select(figure => $"{figure.Place} {figure.Value:F0}");
        Console.WriteLine($"close-ups shown short of a picture, frames: {string.Join(", ", shortest)}");
        return $"{figures - misses} of {figures} figures meet their aims";
    }

    /// <summary>The places with the highest of a figure that is reported for each place, as "prefix place suffix".</summary>
    static IEnumerable<(string Place, double Value)> Worst(Dictionary<string, double> figures, string prefix, string suffix) =>
        figures.Where(figure => figure.Key.StartsWith(prefix, StringComparison.Ordinal) && figure.Key.EndsWith(suffix, StringComparison.Ordinal))
            .OrderByDescending(figure => figure.Value).Take(WorstPlaces)
            .Select(figure => (figure.Key[prefix.Length..^suffix.Length], figure.Value));

    void Ratio(string name, double game, double bare, double most) =>
        Row($"{name,-44}{game,10:F1}{bare,10:F1}{game / bare,8:F2}", game / bare, most);

    void Figure(string name, double value, double most) => Row($"{name,-44}{value,10:F1}{"",18}", value, most);

    void Row(string columns, double value, double most)
    {
        figures++;
        if (value > most) misses++;
        Console.WriteLine($"{columns}   {most}{(value > most ? "  MISSED" : "")}");
    }

    /// <summary>
    /// Runs one measurement to its end and returns its figures by name. A name printed several
    /// times keeps its highest value: change=12 and change=40 give 40. Lines without exactly one
    /// equals sign are passed over, and a child that exits with an error ends the whole bench.
    /// </summary>
    static Dictionary<string, double> Figures(params string[] what)
    {
        var hasDesktop = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        string[] screen = hasDesktop ? [] : ["xvfb-run", "--auto-servernum", "--server-args=-screen 0 1920x1080x24"];
        // Started as "dotnet workbench.dll", the process must name its assembly to the host as well.
        string[] self = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? [Environment.ProcessPath!, typeof(Bench).Assembly.Location]
            : [Environment.ProcessPath!];
        string[] command = [.. screen, .. self, ProbeVerb, .. what];
        using var probe = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        // The output must be read before the wait: a child that fills the pipe blocks until
        // someone reads it, and would then never exit.
        var output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        if (probe.ExitCode != 0) throw new RunFailure($"The {what[0]} window failed.\n{output}");
        return output.Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture))
            .ToDictionary(figure => figure.Key, figure => figure.Max());
    }
}
