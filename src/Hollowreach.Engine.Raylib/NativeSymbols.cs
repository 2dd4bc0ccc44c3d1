using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Hollowreach.Engine.Raylib;

/// <summary>
/// Finds functions that the loaded raylib library holds but does not export (its windowing layer is linked in
/// privately), through the symbol table of the library file: the distance of each from an exported function is
/// the same in memory as in the file. Linux only; elsewhere, or when the file has no symbol table, nothing is found.
/// </summary>
internal static class NativeSymbols
{
    private const int FunctionSymbol = 2;
    private const int SymbolTableSection = 2;

    /// <summary>The addresses of <paramref name="names"/> in memory, or null when any of them cannot be found.</summary>
    public static IntPtr[]? Find(IntPtr library, string exported, IReadOnlyList<string> names)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, exported, out var anchor))
        {
            return null;
        }
        try
        {
            string? path = MappedFileAt(anchor);
            if (path is null)
            {
                return null;
            }
            var wanted = new HashSet<string>(names, StringComparer.Ordinal) { exported };
            var found = ReadFunctionSymbols(File.ReadAllBytes(path), wanted);
            if (!found.TryGetValue(exported, out long anchorOffset))
            {
                return null;
            }
            var result = new IntPtr[names.Count];
            for (int i = 0; i < names.Count; i++)
            {
                if (!found.TryGetValue(names[i], out long offset))
                {
                    return null;
                }
                result[i] = checked((IntPtr)((long)anchor - anchorOffset + offset));
            }
            return result;
        }
        // A library file laid out other than this reader expects (offsets past its end or beyond what it can
        // index) means only that the hook is out of reach, never a failed start.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or FormatException or OverflowException)
        {
            return null;
        }
    }

    // The file mapped at the address, from the process's own memory map.
    private static string? MappedFileAt(IntPtr address)
    {
        ulong at = (ulong)(long)address;
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            int dash = line.IndexOf('-', StringComparison.Ordinal);
            int space = line.IndexOf(' ', StringComparison.Ordinal);
            int slash = line.IndexOf('/', StringComparison.Ordinal);
            if (dash <= 0 || space <= dash || slash < 0)
            {
                continue;
            }
            ulong from = ulong.Parse(line.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            ulong to = ulong.Parse(line.AsSpan(dash + 1, space - dash - 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            if (at >= from && at < to)
            {
                return line[slash..].Trim();
            }
        }
        return null;
    }

    // The values of the wanted function symbols of a 64-bit little-endian shared object.
    private static Dictionary<string, long> ReadFunctionSymbols(byte[] file, HashSet<string> wanted)
    {
        var found = new Dictionary<string, long>(StringComparer.Ordinal);
        if (file.Length < 64 || file[0] != 0x7F || file[1] != 'E' || file[2] != 'L' || file[3] != 'F' || file[4] != 2 || file[5] != 1)
        {
            return found;
        }
        var span = file.AsSpan();
        long sectionsAt = BinaryPrimitives.ReadInt64LittleEndian(span[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int s = 0; s < sectionCount; s++)
        {
            var header = span.Slice(checked((int)(sectionsAt + ((long)s * sectionSize))), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection)
            {
                continue;
            }
            long symbolsAt = BinaryPrimitives.ReadInt64LittleEndian(header[0x18..]);
            long symbolsSize = BinaryPrimitives.ReadInt64LittleEndian(header[0x20..]);
            int stringsIndex = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            long entrySize = BinaryPrimitives.ReadInt64LittleEndian(header[0x38..]);
            var stringsHeader = span.Slice(checked((int)(sectionsAt + ((long)stringsIndex * sectionSize))), 64);
            long stringsAt = BinaryPrimitives.ReadInt64LittleEndian(stringsHeader[0x18..]);
            for (long e = 0; entrySize > 0 && e + entrySize <= symbolsSize; e += entrySize)
            {
                var symbol = span.Slice(checked((int)(symbolsAt + e)), 24);
                long value = BinaryPrimitives.ReadInt64LittleEndian(symbol[8..]);
                if ((symbol[4] & 0xF) != FunctionSymbol || value == 0)
                {
                    continue;
                }
                var nameAt = span[checked((int)(stringsAt + BinaryPrimitives.ReadUInt32LittleEndian(symbol)))..];
                int length = nameAt.IndexOf((byte)0);
                string name = Encoding.ASCII.GetString(nameAt[..Math.Max(0, length)]);
                if (wanted.Contains(name))
                {
                    found.TryAdd(name, value);
                }
            }
        }
        return found;
    }
}
