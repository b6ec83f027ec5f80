using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantrel.Desktop;

/// <summary>
/// Finds a function inside a loaded library by its name in the library's symbol table, which also holds the functions that
/// the library keeps to itself. Only a Linux library that still has its table can be read so.
/// </summary>
internal static class LibrarySymbols
{
    private const int SymbolTable = 2, FunctionSymbol = 2, SymbolSize = 24;

    /// <param name="anchor">A function that the library exports, by which the others are found where it was loaded.</param>
    public static nint Find(nint library, string anchor, string name)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, anchor, out var anchorAddress)) return 0;
        if (PathOf(anchorAddress) is not { } path) return 0;
        var values = Read(File.ReadAllBytes(path), anchor, name);
        return values.TryGetValue(anchor, out var anchorValue) && values.TryGetValue(name, out var value)
            ? anchorAddress - (nint)anchorValue + (nint)value
            : 0;
    }

    /// <summary>The file of the mapping that holds an address, as the process's own map of its memory tells.</summary>
    private static string? PathOf(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[0].Split('-') is not [var start, var end]) continue;
            var (from, to) = (ulong.Parse(start, NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                ulong.Parse(end, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            if ((ulong)address >= from && (ulong)address < to) return fields[5].Trim();
        }
        return null;
    }

    /// <summary>The values of the named functions in a 64-bit little-endian ELF file's symbol table.</summary>
    private static Dictionary<string, ulong> Read(ReadOnlySpan<byte> file, params string[] wanted)
    {
        var names = wanted.Select(name => System.Text.Encoding.ASCII.GetBytes(name)).ToArray();
        var found = new Dictionary<string, ulong>();
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1) return found;
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]), count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        for (int i = 0; i < count; i++)
        {
            var section = file.Slice((int)(sections + (long)i * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable) continue;
            var strings = file.Slice((int)(sections + BinaryPrimitives.ReadUInt32LittleEndian(section[40..]) * sectionSize), sectionSize);
            ReadTable(file, section, (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]), names, found);
        }
        return found;
    }

    private static void ReadTable(ReadOnlySpan<byte> file, ReadOnlySpan<byte> section, int strings, byte[][] names, Dictionary<string, ulong> found)
    {
        var table = file.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..]));
        for (int at = 0; at + SymbolSize <= table.Length; at += SymbolSize)
        {
            var symbol = table.Slice(at, SymbolSize);
            if ((symbol[4] & 0xF) != FunctionSymbol) continue;
            var name = file[(strings + (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol))..];
            name = name[..name.IndexOf((byte)0)];
            foreach (var wanted in names)
                if (name.SequenceEqual(wanted)) found[System.Text.Encoding.ASCII.GetString(wanted)] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
        }
    }
}
