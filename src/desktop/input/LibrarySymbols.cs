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

    /// <summary>The section index of a symbol that the library takes from another and does not hold itself.</summary>
    private const ushort Imported = 0;

    /// <param name="anchor">A function that the library exports, by which the others are found where it was loaded.</param>
    /// <param name="witness">A second exported function, which must be found where the loader says it is, or the file read is
    /// not the one that was loaded.</param>
    /// <returns>The function's address, or 0 where it cannot be found.</returns>
    public static nint Find(nint library, string anchor, string witness, string name)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, anchor, out var anchorAddress)) return 0;
        try
        {
            return PathOf(anchorAddress) is { } path ? FindIn(File.ReadAllBytes(path), library, anchor, witness, name) : 0;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>As <see cref="Find"/>, with the library's file already read.</summary>
    public static nint FindIn(ReadOnlySpan<byte> file, nint library, string anchor, string witness, string name)
    {
        if (!NativeLibrary.TryGetExport(library, anchor, out var anchorAddress)
            || !NativeLibrary.TryGetExport(library, witness, out var witnessAddress)) return 0;
        Dictionary<string, ulong> values;
        try
        {
            values = Read(file, anchor, witness, name);
        }
        catch (Exception problem) when (problem is FormatException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            // A file laid out otherwise than expected has no table that can be trusted.
            return 0;
        }

        if (!values.TryGetValue(anchor, out var anchorValue) || !values.TryGetValue(witness, out var witnessValue)
            || !values.TryGetValue(name, out var value)) return 0;
        var offset = anchorAddress - (nint)anchorValue;
        return offset + (nint)witnessValue == witnessAddress ? offset + (nint)value : 0;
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

    /// <summary>The values of the named functions that a 64-bit little-endian ELF file holds, as its symbol table gives them.</summary>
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
            // A function that is only taken from elsewhere has no place in this file; its value is no address of it.
            if ((symbol[4] & 0xF) != FunctionSymbol || U16(symbol, 6) == Imported || U64(symbol, 8) == 0) continue;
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
