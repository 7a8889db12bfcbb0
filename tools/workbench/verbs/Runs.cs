using System.Collections.Concurrent;
using System.Diagnostics;

namespace Coldbloom.Workbench;

/// <summary>Plays walkthroughs on several seeds at once, each game on a thread of its own.</summary>
public static class Runs
{
    /// <summary>Returns a summary, or fails with the report of every run that failed.</summary>
    public static string Play(
        IEnumerable<string> walkthroughs, IEnumerable<GameSetup> setups, PlayStyle style, Action<string>? report = null)
    {
        var runs = walkthroughs.SelectMany(name => setups.Select(setup => (name, setup))).ToList();
        var (failures, played, tally) = (new ConcurrentQueue<string>(), 0.0, new Lock());
        var threads = Math.Clamp(runs.Count, 1, Environment.ProcessorCount);
        var batch = Stopwatch.StartNew();
        Parallel.ForEach(runs, new() { MaxDegreeOfParallelism = threads }, run =>
        {
            try
            {
                // A run is timed from the start of its game, so its figure includes the game's own start-up and, in the
                // first runs of a process, the compiling of the code they reach first.
                var clock = Stopwatch.StartNew();
                using var game = new HeadlessGame(run.setup);
                var outcome = Playthrough.Run(Walkthrough.Named(run.name), game, style);
                report?.Invoke($"{outcome}, at {game.Seconds / clock.Elapsed.TotalSeconds:F0} times real time");
                lock (tally) played += game.Seconds;
            }
            catch (RunFailure failure)
            {
                failures.Enqueue(failure.Message);
            }
        });
        if (!failures.IsEmpty) throw new RunFailure($"{string.Join("\n\n", failures)}\n\n{failures.Count} of {runs.Count} runs failed.");
        var (seconds, on) = (batch.Elapsed.TotalSeconds, threads == 1 ? "1 thread" : $"{threads} threads");
        return $"{runs.Count} of {runs.Count} runs cleared: {played:F0} s of play in {seconds:F1} s on {on}, "
            + $"{played / seconds:F0} times real time";
    }
}
