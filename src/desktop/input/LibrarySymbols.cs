using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Vantrel.Desktop;

/// <summary>
/// Finds a function inside a loaded library by its name in the library's symbol table, which also holds the functions that
/// the library keeps to itself. Only a Linux library that still has its table can be read so.
/// </summary>
internal static class LibrarySymbols
{
    private const int SymbolTable = 2, FunctionSymbol = 2, SymbolSize = 24;

    /// <param name="anchor">A function that the library exports, by which the others are found where it was loaded.</param>
    /// <returns>The function's address, or 0 where it cannot be found.</returns>
    public static nint Find(nint library, string anchor, string name)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, anchor, out var anchorAddress)) return 0;
        try
        {
            if (PathOf(anchorAddress) is not { } path) return 0;
            var values = Read(File.ReadAllBytes(path), anchor, name);
            return values.TryGetValue(anchor, out var anchorValue) && values.TryGetValue(name, out var value)
                ? anchorAddress - (nint)anchorValue + (nint)value
                : 0;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or FormatException
            or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            // A file laid out otherwise than expected has no table that can be trusted.
            return 0;
        }
    }

    /// <summary>The file of the mapping that holds an address, as the process's own map of its memory tells.</summary>
    private static string? PathOf(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[0].Split('-') is not [var start, var end]) continue;
            if ((ulong)address >= Hex(start) && (ulong)address < Hex(end)) return fields[5].Trim();
        }
        return null;
    }

    /// <summary>The values of the named functions in a 64-bit little-endian ELF file's symbol table.</summary>
    private static Dictionary<string, ulong> Read(ReadOnlySpan<byte> file, params string[] wanted)
    {
        var found = new Dictionary<string, ulong>();
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1) return found;
        var names = wanted.Select(Encoding.ASCII.GetBytes).ToArray();
        var sections = (int)U64(file, 0x28);
        int sectionSize = U16(file, 0x3A), count = U16(file, 0x3C);
        for (int i = 0; i < count; i++)
        {
            var section = file.Slice(sections + i * sectionSize, sectionSize);
            if (U32(section, 4) != SymbolTable) continue;
            var strings = file.Slice(sections + (int)U32(section, 40) * sectionSize, sectionSize);
            ReadTable(file, file.Slice((int)U64(section, 24), (int)U64(section, 32)), (int)U64(strings, 24), names, found);
        }
        return found;
    }

    private static void ReadTable(ReadOnlySpan<byte> file, ReadOnlySpan<byte> table, int strings, byte[][] names, Dictionary<string, ulong> found)
    {
        for (int at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
        {
            var symbol = table.Slice(at, SymbolSize);
            if ((symbol[4] & 0xF) != FunctionSymbol) continue;
            var name = file[(strings + (int)U32(symbol, 0))..];
            name = name[..name.IndexOf((byte)0)];
            foreach (var wanted in names)
                if (name.SequenceEqual(wanted)) found[Encoding.ASCII.GetString(wanted)] = U64(symbol, 8);
        }
    }

    private static ulong Hex(string text) => ulong.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    private static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);
    private static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);
    private static ulong U64(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);
}
