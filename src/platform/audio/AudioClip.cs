using System.Buffers.Binary;

namespace Coldbloom.Platform;

/// <summary>An Ogg Vorbis file at the mixer's rate. Loading reads only its length; the mixer streams the rest.</summary>
public sealed class AudioClip
{
    const int LongestPage = 65307, GranuleOffset = 6;

    AudioClip(string path, string file) => (Path, File, Seconds) = (path, file, CountSamples(file) / (float)Mixer.SampleRate);

    public string Path { get; }
    public float Seconds { get; }
    internal string File { get; }

    /// <summary>The clip at a resource path, or null if there is none.</summary>
    public static AudioClip? Load(string path)
    {
        var file = System.IO.Path.Combine(Resources.Folder, path + ".ogg");
        return System.IO.File.Exists(file) ? new(path, file) : null;
    }

    /// <summary>The header of a stream's last page says how many samples lead up to its end.</summary>
    static long CountSamples(string file)
    {
        using var handle = System.IO.File.OpenHandle(file);
        var length = RandomAccess.GetLength(handle);
        Span<byte> tail = stackalloc byte[(int)Math.Min(length, LongestPage)];
        RandomAccess.Read(handle, tail, length - tail.Length);
        return BinaryPrimitives.ReadInt64LittleEndian(tail[(tail.LastIndexOf("OggS\0"u8) + GranuleOffset)..]);
    }
}
