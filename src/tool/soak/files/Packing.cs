using System.Text;

namespace Vantrel.Tool;

/// <summary>The layers between a record's JSON and the bytes of its file or share code.</summary>
internal sealed record Packing(Func<string, byte[]> Pack, Func<byte[], string> Unpack)
{
    public static readonly Packing Plain = new(Encoding.UTF8.GetBytes, Encoding.UTF8.GetString);
    public static readonly Packing Zipped = new(Gzip.Compress, bytes => Gzip.Decompress(bytes, int.MaxValue));
    public static readonly Packing Encrypted = new(AchievementManager.Encrypt, AchievementManager.Decrypt);

    public Packing InBase64(string prefix = "") => new(
        json => Plain.Pack(prefix + Convert.ToBase64String(Pack(json))),
        bytes => Unpack(Convert.FromBase64String(Plain.Unpack(bytes)[prefix.Length..])));
}
