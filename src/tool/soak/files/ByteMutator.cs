/*
 * Applies one random kind of damage to a copy of the bytes and notes what was done and where. The
 * input must hold at least one byte, since the bit flip reads the first byte of the run.
 */
namespace Vantrel.Tool;

/// <summary>Damages bytes as a failing disk, a cut-off write or a careless paste would.</summary>
internal static class ByteMutator
{
    private const int LongestRun = 64;

    public static byte[] Mutate(byte[] bytes, Random random, List<string> notes)
    {
        var start = random.Next(bytes.Length);
        // The run is 1 to 63 bytes long, as Next excludes its upper bound, and stops at the end:
        // in 100 bytes, a start of 98 leaves 2 at most.
        var end = Math.Min(bytes.Length, start + random.Next(1, LongestRun));
        var noise = new byte[end - start];
        random.NextBytes(noise);
        var (before, run, after) = (bytes[..start], bytes[start..end], bytes[end..]);

        (string Deed, byte[] Result) change = random.Next(10) switch
        {
            0 => ("emptied", []),
            1 => ("cut off", before),
            2 => ("zeroed", [.. before, .. new byte[run.Length], .. after]),
            3 => ("overwritten", [.. before, .. noise, .. after]),
            4 => ("noise inserted", [.. before, .. noise, .. run, .. after]),
            5 => ("a run removed", [.. before, .. after]),
            6 => ("a run doubled", [.. before, .. run, .. run, .. after]),
            _ => ("a bit flipped", [.. before, (byte)(run[0] ^ (1 << random.Next(8))), .. run[1..], .. after]),
        };
        notes.Add($"{change.Deed} at byte {start}");
        return change.Result;
    }
}
