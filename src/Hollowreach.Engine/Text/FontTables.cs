/*
 * Locates a face's tables and derives the three numbers that Font later uses for scaling and for
 * bounding glyph indices. Font.FromBytes calls Read with the face's offset before it hands the
 * same bytes to the rasteriser. Read indexes the directory by tag, insists on the required tables
 * through Need, then takes the numbers from fixed positions inside them. A failed check throws
 * InvalidDataException naming the font and face.
 */
using System.Buffers.Binary;

namespace Hollowreach.Engine.Text;

/// <summary>
/// Checks a face's table directory before the rasteriser sees it: every table inside the file, the
/// tables it needs present and long enough. The rasteriser reads raw memory, so a truncated or damaged
/// file must be turned away here with a message rather than read past its end.
/// </summary>
internal readonly record struct FontTables(int UnitsPerEm, int GlyphCount, int LongMetricCount)
{
    /// <summary>
    /// Packs four characters big-endian, so "ttcf" becomes 0x74746366 and compares directly with a
    /// tag read from the file. The string needs at least four characters, hence the trailing space
    /// in "CFF ".
    /// </summary>
    public static uint Tag(string tag) =>
        ((uint)tag[0] << 24) | ((uint)tag[1] << 16) | ((uint)tag[2] << 8) | tag[3];

    public static FontTables Read(byte[] data, int offset, string source, int faceIndex)
    {
        string where = $"font '{source}' face {faceIndex}";
        // The 12L makes the sum a long; FaceOffset can return int.MaxValue, which would wrap in
        // int arithmetic.
        if (offset < 0 || offset + 12L > data.Length)
        {
            throw new InvalidDataException($"{where}: the table directory lies outside the file");
        }
        int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(offset + 4));
        if (offset + 12L + (16L * count) > data.Length)
        {
            throw new InvalidDataException($"{where}: the table directory runs past the end of the file");
        }
        var found = new Dictionary<uint, (int Offset, int Length)>();
        for (int i = 0; i < count; i++)
        {
            var record = data.AsSpan(offset + 12 + (16 * i), 16);
            uint tag = BinaryPrimitives.ReadUInt32BigEndian(record);
            uint start = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            uint length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((long)start + length > data.Length)
            {
                throw new InvalidDataException($"{where}: table '{TagName(tag)}' runs past the end of the file");
            }
            // The check above keeps both values within the array's length, so the casts to int
            // lose nothing. A repeated tag keeps its last record.
            found[tag] = ((int)start, (int)length);
        }

        int Need(string tag, int minLength)
        {
            if (!found.TryGetValue(Tag(tag), out var t))
            {
                throw new InvalidDataException($"{where}: the '{tag}' table is missing");
            }
            if (t.Length < minLength)
            {
                throw new InvalidDataException($"{where}: the '{tag}' table is too short ({t.Length} bytes)");
            }
            return t.Offset;
        }

        Need("cmap", 4);
        int head = Need("head", 54);
        int hhea = Need("hhea", 36);
        Need("hmtx", 0);
        // Faces with CFF outlines carry no glyf or loca, so those are demanded only without it.
        if (!found.ContainsKey(Tag("CFF ")))
        {
            Need("glyf", 0);
            Need("loca", 0);
        }
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(head + 18));
        if (unitsPerEm is < 16 or > 16384)
        {
            throw new InvalidDataException($"{where}: units per em {unitsPerEm} is out of range");
        }
        // Without a usable maxp the count starts at 65535, and the size of hmtx cuts it down
        // below.
        int glyphs = found.TryGetValue(Tag("maxp"), out var maxp) && maxp.Length >= 6
            ? BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(maxp.Offset + 4))
            : 0xFFFF;
        int longMetrics = Math.Min(BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(hhea + 34)), glyphs);
        // A long metric takes four bytes and a lone bearing two: 1000 bytes with 200 long metrics
        // leave 200 bytes, so at most 300 glyphs.
        int hmtxLength = found[Tag("hmtx")].Length;
        if (hmtxLength < 4L * longMetrics)
        {
            throw new InvalidDataException($"{where}: the 'hmtx' table is shorter than its {longMetrics} metrics");
        }
        // Glyphs past the long metrics read a bearing each from the rest of the table; no further.
        glyphs = Math.Min(glyphs, longMetrics + ((hmtxLength - (4 * longMetrics)) / 2));
        return new FontTables(unitsPerEm, glyphs, longMetrics);
    }

    private static string TagName(uint tag) =>
        new([(char)(tag >> 24), (char)((tag >> 16) & 0xFF), (char)((tag >> 8) & 0xFF), (char)(tag & 0xFF)]);
}
