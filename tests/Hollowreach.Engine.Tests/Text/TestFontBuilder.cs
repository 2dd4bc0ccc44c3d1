/*
 * Build turns a list of boxes into the bytes of one font: it writes the outline, metric and header
 * tables, gets the character map from Cmap and has Assemble put a table directory in front. Latin
 * is a ready-made list passed through Build, and Collection joins finished fonts into one file.
 * The tables must agree on the glyph order, in which glyph 0 is .notdef and the boxes follow by
 * codepoint. Numbers are written high byte first by PutU16 and PutU32.
 */
using System.Buffers.Binary;

namespace Hollowreach.Engine.Tests.Text;

/// <summary>
/// Writes tiny TrueType fonts whose glyphs are solid boxes with chosen advances, and collections of
/// them, so layout tests can check widths to the pixel without depending on a real font's design.
/// </summary>
internal static class TestFontBuilder
{
    /// <summary>
    /// With 1000 units to the em, a unit is 0.01 px at size 10. Ascent minus descent is also 1000,
    /// so a line is as tall as the font size.
    /// </summary>
    public const int UnitsPerEm = 1000;
    public const int Ascent = 800;
    public const int Descent = -200;

    /// <summary>A glyph: its character, its advance in font units, and whether it has a box of ink.</summary>
    public readonly record struct BoxGlyph(int Codepoint, int Advance, bool Ink = true);

    /// <summary>
    /// The usual fixture: printable ASCII at 500 units (so 5 px at size 10), space at 250, and a few
    /// Chinese, Japanese and Korean characters and CJK punctuation at a full em.
    /// </summary>
    public static byte[] Latin()
    {
        var boxes = new List<BoxGlyph> { new(' ', 250, Ink: false) };
        for (int c = 0x21; c <= 0x7E; c++)
        {
            boxes.Add(new BoxGlyph(c, 500));
        }
        foreach (int c in new[] { 0x4E00, 0x4E8C, 0x4E09, 0x56DB, 0x3002, 0x3001, 0x300C, 0x300D, 0x3042, 0x3044, 0xAC00, 0xB098, 0xB2E4 })
        {
            boxes.Add(new BoxGlyph(c, 1000));
        }
        return Build(boxes);
    }

    /// <summary>
    /// Sorting gives each glyph its index, its position plus one, and gives Cmap the ascending
    /// order its segments need. Codepoints must be distinct, as repeated ones are not merged.
    /// </summary>
    public static byte[] Build(IEnumerable<BoxGlyph> glyphs)
    {
        var boxes = glyphs.OrderBy(g => g.Codepoint).ToList();
        int count = boxes.Count + 1; // glyph 0 is .notdef
        var glyf = new List<byte>();
        var loca = new List<byte>();
        var hmtx = new List<byte>();
        // Each glyph's outline runs from its own offset to the next one, so this table has one
        // entry more than there are glyphs. The second zero is both the end of .notdef and the
        // start of glyph 1.
        PutU32(loca, 0);                         // .notdef starts and ends at 0: it has no outline
        PutU32(loca, 0);
        PutU16(hmtx, 500);
        PutU16(hmtx, 0);
        foreach (var g in boxes)
        {
            if (g.Ink)
            {
                // The margin is 50 units, or a quarter of a narrow advance: 500 gives a box from
                // 50 to 450, and 100 gives one from 25 to 75. The box stands on the baseline and
                // is 700 units tall.
                int x0 = Math.Min(50, g.Advance / 4), x1 = g.Advance - x0, y0 = 0, y1 = 700;
                PutU16(glyf, 1);                 // one contour
                PutU16(glyf, x0);
                PutU16(glyf, y0);
                PutU16(glyf, x1);
                PutU16(glyf, y1);
                PutU16(glyf, 3);                 // last point of the contour
                PutU16(glyf, 0);                 // no instructions
                glyf.AddRange([1, 1, 1, 1]);     // on-curve points, 16-bit deltas
                // Each coordinate is the step from the point before, the first one from zero. For
                // an advance of 500 the x steps are 50, 0, 400, 0 and the y steps below are 0,
                // 700, 0, -700, which goes up the left side, across the top and down the right.
                foreach (int dx in new[] { x0, 0, x1 - x0, 0 })
                {
                    PutU16(glyf, dx);
                }
                foreach (int dy in new[] { y0, y1 - y0, 0, y0 - y1 })
                {
                    PutU16(glyf, dy);
                }
                // An outline takes 34 bytes and is padded to 36, so the next one starts at a
                // multiple of four.
                while (glyf.Count % 4 != 0)
                {
                    glyf.Add(0);
                }
            }
            // This is where the glyph ends. A glyph without ink added no bytes, so its end equals
            // its start and it reads as empty.
            PutU32(loca, (uint)glyf.Count);
            PutU16(hmtx, g.Advance);
            PutU16(hmtx, 0);
        }

        var head = new List<byte>();
        PutU32(head, 0x00010000);
        PutU32(head, 0x00010000);
        PutU32(head, 0);                         // checksum adjustment, unchecked by readers we use
        PutU32(head, 0x5F0F3CF5);
        PutU16(head, 0);
        PutU16(head, UnitsPerEm);
        head.AddRange(new byte[16]);             // created, modified
        PutU16(head, 0);
        PutU16(head, Descent);
        PutU16(head, 1000);
        PutU16(head, Ascent);
        PutU16(head, 0);
        PutU16(head, 8);
        PutU16(head, 2);
        PutU16(head, 1);                         // long loca offsets
        PutU16(head, 0);

        var hhea = new List<byte>();
        PutU32(hhea, 0x00010000);
        PutU16(hhea, Ascent);
        PutU16(hhea, Descent);
        PutU16(hhea, 0);
        PutU16(hhea, 1000);
        hhea.AddRange(new byte[20]);
        PutU16(hhea, 0);
        // One advance is declared for each glyph, .notdef included, which matches the pairs
        // written to hmtx.
        PutU16(hhea, count);

        var maxp = new List<byte>();
        PutU32(maxp, 0x00005000);
        PutU16(maxp, count);

        // Ordinal order puts the directory entries in ascending order of their tags.
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cmap"] = Cmap(boxes),
            ["glyf"] = [.. glyf],
            ["head"] = [.. head],
            ["hhea"] = [.. hhea],
            ["hmtx"] = [.. hmtx],
            ["loca"] = [.. loca],
            ["maxp"] = [.. maxp],
        };
        return Assemble(tables);
    }

    /// <summary>
    /// Writes a format 4 character map with one segment per character, so its start and end codes
    /// are the same. The format needs a last segment for 0xFFFF, which is why there is one more
    /// segment than characters.
    /// </summary>
    private static byte[] Cmap(List<BoxGlyph> boxes)
    {
        // The index is taken before the filter, so glyph numbers still match Build's order when
        // characters above 0xFFFF are left out.
        var bmp = boxes.Select((g, i) => (g.Codepoint, Glyph: i + 1)).Where(p => p.Codepoint <= 0xFFFF).ToList();
        int segments = bmp.Count + 1;
        var sub = new List<byte>();
        PutU16(sub, 4);
        // The length is 14 bytes of header, 2 of padding and four 16-bit arrays: three segments
        // take 40 bytes.
        PutU16(sub, 16 + (8 * segments));
        PutU16(sub, 0);
        PutU16(sub, segments * 2);
        int power = 1;
        // Finds the largest power of two not above the segment count, for the format's binary
        // search fields. With 109 segments it is 64, so the fields are 128, 6 and 90.
        while (power * 2 <= segments)
        {
            power *= 2;
        }
        PutU16(sub, power * 2);
        PutU16(sub, (int)Math.Log2(power));
        PutU16(sub, (segments * 2) - (power * 2));
        foreach (var p in bmp)
        {
            PutU16(sub, p.Codepoint);
        }
        PutU16(sub, 0xFFFF);
        PutU16(sub, 0);
        foreach (var p in bmp)
        {
            PutU16(sub, p.Codepoint);
        }
        PutU16(sub, 0xFFFF);
        foreach (var p in bmp)
        {
            // Readers add this delta to the character, modulo 65536. In the Latin font 'A' is 65
            // and glyph 34, so the delta is -31, stored as 0xFFE1.
            PutU16(sub, (p.Glyph - p.Codepoint) & 0xFFFF);
        }
        // For the last segment, 0xFFFF plus 1 wraps to 0, which is .notdef.
        PutU16(sub, 1);
        for (int i = 0; i < segments; i++)
        {
            PutU16(sub, 0);
        }
        var cmap = new List<byte>();
        PutU16(cmap, 0);
        PutU16(cmap, 1);
        PutU16(cmap, 3);
        PutU16(cmap, 1);
        PutU32(cmap, 12);
        cmap.AddRange(sub);
        return [.. cmap];
    }

    private static byte[] Assemble(SortedDictionary<string, byte[]> tables)
    {
        var file = new List<byte>();
        PutU32(file, 0x00010000);
        PutU16(file, tables.Count);
        PutU16(file, 0);
        PutU16(file, 0);
        PutU16(file, 0);
        int offset = 12 + (16 * tables.Count);
        var bodies = new List<byte>();
        foreach (var (tag, body) in tables)
        {
            file.AddRange(tag.Select(c => (byte)c));
            PutU32(file, 0);
            // Read before the body is added, so it is where the body starts. The padding below
            // keeps each start at a multiple of four, while the length written next leaves the
            // padding out.
            PutU32(file, (uint)(offset + bodies.Count));
            PutU32(file, (uint)body.Length);
            bodies.AddRange(body);
            while (bodies.Count % 4 != 0)
            {
                bodies.Add(0);
            }
        }
        file.AddRange(bodies);
        return [.. file];
    }

    /// <summary>A collection of whole fonts: the directories are moved so their offsets count from the file start.</summary>
    public static byte[] Collection(params byte[][] fonts)
    {
        int header = 12 + (4 * fonts.Length);
        var result = new List<byte>();
        PutU32(result, 0x74746366); // 'ttcf'
        PutU32(result, 0x00010000);
        PutU32(result, (uint)fonts.Length);
        int at = header;
        var starts = new List<int>();
        foreach (var f in fonts)
        {
            starts.Add(at);
            PutU32(result, (uint)at);
            // Rounds the length up to a multiple of four, 301 to 304 for example. This must match
            // the padding loop below, or the starts already written would be wrong.
            at += (f.Length + 3) & ~3;
        }
        for (int i = 0; i < fonts.Length; i++)
        {
            // The offsets are changed in a copy, so the caller's array stays as it was and the
            // same font can be passed twice.
            var copy = (byte[])fonts[i].Clone();
            int tables = BinaryPrimitives.ReadUInt16BigEndian(copy.AsSpan(4));
            for (int t = 0; t < tables; t++)
            {
                // Skips the 12-byte header and the earlier 16-byte records. The table's offset is
                // 8 bytes into its record.
                var field = copy.AsSpan(12 + (16 * t) + 8, 4);
                BinaryPrimitives.WriteUInt32BigEndian(field, BinaryPrimitives.ReadUInt32BigEndian(field) + (uint)starts[i]);
            }
            result.AddRange(copy);
            while (result.Count % 4 != 0)
            {
                result.Add(0);
            }
        }
        return [.. result];
    }

    /// <summary>
    /// Only the low 16 bits are kept, so negative values come out in two's complement: -200 is
    /// written as FF 38.
    /// </summary>
    private static void PutU16(List<byte> to, int v)
    {
        to.Add((byte)(v >> 8));
        to.Add((byte)v);
    }

    private static void PutU32(List<byte> to, uint v)
    {
        to.Add((byte)(v >> 24));
        to.Add((byte)(v >> 16));
        to.Add((byte)(v >> 8));
        to.Add((byte)v);
    }
}
