/*
 * Stores each raster as one compressed file: a flag byte, the base pixels, then the weights if
 * there are any. The key comes from the source text and pixel size, so edited art gets a new file
 * instead of stale pixels. The file does not record its size, so TryRead must be given the width
 * and height that went into the key.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Vantrel.Engine.Rendering;

/// <summary>Keeps rasterised pictures in the user's cache folder, keyed by content. A cache that fails is only slower.</summary>
internal static class RasterCache
{
    /// <summary>
    /// Part of the folder name, so raising it leaves files in an older layout unread.
    /// </summary>
    private const int FormatVersion = 1;

    private static readonly string Folder = Path.Combine(CacheRoot(), "Vantrel", $"sprites-{FormatVersion}");

    /// <summary>
    /// Twelve hash bytes make 24 hex digits, so a 64 by 32 picture ends in -64x32.
    /// </summary>
    public static string KeyOf(string source, int width, int height) =>
        $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 12)}-{width}x{height}";

    public static bool Contains(string key) => File.Exists(Path.Combine(Folder, key));

    public static Raster? TryRead(string key, int width, int height)
    {
        if (!Contains(key)) return null;
        try
        {
            using var stream = new ZLibStream(File.OpenRead(Path.Combine(Folder, key)), CompressionMode.Decompress);
            var hasWeights = stream.ReadByte() == 1;
            // Arguments are evaluated left to right, so the pixels are read before the weights, in
            // the order Write stores them.
            return new Raster(width, height, ReadImage(), hasWeights ? ReadImage() : null);

            byte[] ReadImage()
            {
                var pixels = GC.AllocateUninitializedArray<byte>(width * height * Raster.Channels);
                // A file cut short throws EndOfStreamException, an IOException, so it counts as a
                // miss.
                stream.ReadExactly(pixels);
                return pixels;
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static void Write(string key, Raster raster)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var draft = Path.Combine(Folder, Path.GetRandomFileName());
            // The draft must be closed before the move, which flushes the compressor and releases
            // the file. Readers thus never find a half-written file under the key.
            using (var stream = new ZLibStream(File.Create(draft), CompressionLevel.Fastest))
            {
                stream.WriteByte(raster.Weights == null ? (byte)0 : (byte)1);
                stream.Write(raster.Pixels);
                // Null weights convert to an empty span, so nothing is written.
                stream.Write(raster.Weights);
            }
            File.Move(draft, Path.Combine(Folder, key), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The picture is rasterised again next time.
        }
    }

    private static string CacheRoot()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } root) return root;
        if (OperatingSystem.IsWindows()) return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
    }
}
