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
        var (failures, speeds) = (new ConcurrentQueue<string>(), new ConcurrentBag<double>());
        Parallel.ForEach(runs, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            try
            {
                var clock = Stopwatch.StartNew();
                using var game = new HeadlessGame(run.setup);
                var outcome = Playthrough.Run(Walkthrough.Named(run.name), game, style);
                speeds.Add(game.Seconds / clock.Elapsed.TotalSeconds);
                report?.Invoke(outcome);
            }
            catch (RunFailure failure)
            {
                failures.Enqueue(failure.Message);
            }
        });
        if (!failures.IsEmpty) throw new RunFailure($"{string.Join("\n\n", failures)}\n\n{failures.Count} of {runs.Count} runs failed.");
        return $"{runs.Count} of {runs.Count} runs cleared, at {speeds.Order().ElementAt(runs.Count / 2):F0} times real time";
    }
}
