using System.Diagnostics;

namespace Coldbloom.Sound;

/// <summary>Encodes channels as Ogg Vorbis through oggenc.</summary>
static class OggFile
{
    public static void Write(string path, Signal[] channels, int quality)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A fixed stream serial makes the same sound the same file, so an unchanged clip never shows as changed.
        string[] options =
        [
            "--quiet", "--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}",
            $"--quality={quality}", "--serial=1", $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream, 1 << 16)))
        {
            for (var i = 0; i < channels[0].Length; i++)
            {
                foreach (var channel in channels) input.Write((short)Math.Round(channel.Samples[i] * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new IOException($"oggenc ended with code {encoder.ExitCode}.");
    }
}
