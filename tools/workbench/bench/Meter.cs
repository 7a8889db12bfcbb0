using System.Diagnostics;
using System.Globalization;

namespace Coldbloom.Workbench;

/// <summary>Takes figures in a process of their own, and prints them for the process that started it.</summary>
static class Meter
{
    const int WarmUpFrames = 30, MeasuredFrames = 120;

    public static void Report(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure}={value}"));

    public static void ReportStart() => Report("start", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

    /// <summary>The middle frame's time, and the processor time of all threads for each, which holds up better on a busy machine.</summary>
    /// <remarks>With a place, its processor time is reported under its name as well, so that the heaviest rooms can be listed.</remarks>
    public static void ReportFrames(string figure, Action frame, string? place = null)
    {
        for (var i = 0; i < WarmUpFrames; i++) frame();
        var processor = Environment.CpuUsage.TotalTime;
        var times = Enumerable.Range(0, MeasuredFrames).Select(_ => Milliseconds(frame)).Order().ToList();
        var perFrame = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / MeasuredFrames;
        Report(figure, times[MeasuredFrames / 2]);
        Report($"{figure}, processor", perFrame);
        if (place is not null) Report($"{figure} {place}, processor", perFrame);
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
