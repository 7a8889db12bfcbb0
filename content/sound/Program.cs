/*
 * Renders sound clips and writes each as an Ogg file under the folder in the first argument. The
 * clips come from the All arrays, are narrowed by any name prefixes, then are mastered and written
 * in parallel. The exit code is 0 when all were written, 1 when some failed and 2 when there is no
 * folder or no match.
 */
using System.Collections.Concurrent;
using System.ComponentModel;
using Coldbloom.Sound;

if (args is not [var folder, .. var prefixes])
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project content/sound -- content/Audio [NAME-PREFIX ...]");
    return 2;
}

Clip[] all =
[
    .. Scores.All, .. InterfaceSounds.All, .. ControlSounds.All, .. DoorSounds.All,
    .. MachineSounds.All, .. WorldSounds.All, .. Jingles.All, .. DeviceSounds.All,
];
var chosen = all.Where(clip => prefixes.Length == 0 || prefixes.Any(clip.Name.StartsWith)).ToArray();
if (chosen.Length == 0)
{
    Console.Error.WriteLine($"No clip's name begins with {string.Join(" or ", prefixes)}.");
    return 2;
}

var failures = 0;
// Without buffering a worker takes one clip at a time, so a long render does not hold up others
// queued behind it.
var oneByOne = Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering);
Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, clip =>
{
    // Only the exception types caught below count as one clip's failure; any other ends the whole
    // run.
    try
    {
        var channels = Mastering.Render(clip);
        OggFile.Write(Path.Combine(folder, clip.Kind.Folder, clip.Name + ".ogg"), channels, clip.Kind.Quality);
        Console.WriteLine($"{clip.Name,-30}{channels[0].Seconds,7:F2} s{clip.Kind.Measure(channels),7:F1} dB");
    }
    catch (Exception error) when (error is FormatException or IOException or Win32Exception)
    {
        Console.Error.WriteLine($"{clip.Name}: {error.Message}");
        Interlocked.Increment(ref failures);
    }
});
Console.WriteLine($"Wrote {chosen.Length - failures} of {chosen.Length} clips to {folder}.");
return failures == 0 ? 0 : 1;
