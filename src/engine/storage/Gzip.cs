/*
 * Packs text into gzip bytes in memory and unpacks it again in chunks, under a size limit.
 */
using System.IO.Compression;
using System.Text;

namespace Vantrel.Engine.Storage;

/// <summary>Gzip of UTF-8 text.</summary>
public static class Gzip
{
    public static byte[] Compress(string text)
    {
        using var packed = new MemoryStream();
        // Disposing the gzip stream writes its last block and trailer, so it must close before
        // ToArray.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal)) gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    /// <summary>Throws <see cref="InvalidDataException"/> when the data is not gzip or unpacks to more than the limit.</summary>
    public static string Decompress(byte[] packed, int maxBytes)
    {
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        Span<byte> chunk = stackalloc byte[16384];
        for (int count; (count = gzip.Read(chunk)) > 0;)
        {
            // Checked before writing, so the buffer stays within the limit: with 20000, a total of
            // 16384 passes and 32768 throws.
            if (unpacked.Length + count > maxBytes) throw new InvalidDataException($"The data unpacks to more than {maxBytes} bytes.");
            unpacked.Write(chunk[..count]);
        }

        return Encoding.UTF8.GetString(unpacked.GetBuffer(), 0, (int)unpacked.Length);
    }
}
