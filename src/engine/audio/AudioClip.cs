using System.Buffers.Binary;

namespace Vantrel.Engine.Audio;

/// <summary>An Ogg Vorbis file under "content/audio". Its length is known without a sound device.</summary>
public sealed class AudioClip(string path)
{
    private const int HeadBytes = 64;
    private const int LongestPageBytes = 65_307;

    private float? length;

    /// <summary>Relative to the content folder.</summary>
    public string Path { get; } = path;

    /// <summary>The file's name without the number that orders it: "03-light-rain.ogg" is "light-rain".</summary>
    public string Name { get; } = System.IO.Path.GetFileNameWithoutExtension(path).TrimStart("0123456789-".ToCharArray());

    public float Length => length ??= Measure();

    /// <summary>The clips of a folder under "content/audio", in the order of their file names.</summary>
    public static AudioClip[] InFolder(string folder) => [.. Resources.List($"audio/{folder}", "*.ogg").Select(file => new AudioClip(file))];

    // The first page states the sample rate, and the last one how many samples the stream holds.
    private float Measure()
    {
        using var file = File.OpenRead(Resources.FullPath(Path));
        var head = new byte[Math.Min(HeadBytes, file.Length)];
        var tail = new byte[Math.Min(LongestPageBytes, file.Length)];
        file.ReadExactly(head);
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);

        var header = head.AsSpan().IndexOf("vorbis"u8);
        var lastPage = tail.AsSpan().LastIndexOf("OggS\0"u8);
        if (header < 0 || header + 15 > head.Length || lastPage < 0 || lastPage + 14 > tail.Length)
            throw new ContentException(Path, "not an Ogg Vorbis file");

        var samples = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6));
        return (float)samples / BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(header + 11));
    }
}
