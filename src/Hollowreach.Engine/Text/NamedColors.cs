/*
 * Turns the colour text of a tag into a Color without allocating a string for the lookup. TryParse
 * sends text starting with '#' to TryParseHex and looks up everything else in a case-insensitive
 * table. Both routes report failure by returning false with a default colour, and neither trims
 * the text or throws on malformed input.
 */
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Text;

/// <summary>The colour names rich-text tags accept: the standard web colours of those names.</summary>
public static class NamedColors
{
    /// <summary>
    /// Keys differing only in case count as the same entry, and the indexer syntax lets a later
    /// duplicate silently replace an earlier one.
    /// </summary>
    private static readonly Dictionary<string, Color> Table = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.FromBytes(0x00, 0xFF, 0xFF),
        ["black"] = Color.FromBytes(0x00, 0x00, 0x00),
        ["blue"] = Color.FromBytes(0x00, 0x00, 0xFF),
        ["brown"] = Color.FromBytes(0xA5, 0x2A, 0x2A),
        ["cyan"] = Color.FromBytes(0x00, 0xFF, 0xFF),
        ["darkblue"] = Color.FromBytes(0x00, 0x00, 0xA0),
        ["fuchsia"] = Color.FromBytes(0xFF, 0x00, 0xFF),
        ["gold"] = Color.FromBytes(0xFF, 0xD7, 0x00),
        ["gray"] = Color.FromBytes(0x80, 0x80, 0x80),
        ["green"] = Color.FromBytes(0x00, 0x80, 0x00),
        ["grey"] = Color.FromBytes(0x80, 0x80, 0x80),
        ["lightblue"] = Color.FromBytes(0xAD, 0xD8, 0xE6),
        ["lime"] = Color.FromBytes(0x00, 0xFF, 0x00),
        ["magenta"] = Color.FromBytes(0xFF, 0x00, 0xFF),
        ["maroon"] = Color.FromBytes(0x80, 0x00, 0x00),
        ["navy"] = Color.FromBytes(0x00, 0x00, 0x80),
        ["olive"] = Color.FromBytes(0x80, 0x80, 0x00),
        ["orange"] = Color.FromBytes(0xFF, 0xA5, 0x00),
        ["pink"] = Color.FromBytes(0xFF, 0xC0, 0xCB),
        ["purple"] = Color.FromBytes(0x80, 0x00, 0x80),
        ["red"] = Color.FromBytes(0xFF, 0x00, 0x00),
        ["silver"] = Color.FromBytes(0xC0, 0xC0, 0xC0),
        ["teal"] = Color.FromBytes(0x00, 0x80, 0x80),
        ["white"] = Color.FromBytes(0xFF, 0xFF, 0xFF),
        ["yellow"] = Color.FromBytes(0xFF, 0xFF, 0x00),
    };

    /// <summary>
    /// A view over Table that takes spans as keys. Static fields initialise in textual order, so
    /// this must stay below Table, which would otherwise still be null here.
    /// </summary>
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> SpanLookup =
        Table.GetAlternateLookup<ReadOnlySpan<char>>();

    public static IEnumerable<string> Names => Table.Keys;

    /// <summary>A colour name (any case), "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#')
        {
            return TryParseHex(value[1..], out color);
        }
        // Empty text also arrives here and simply finds no entry.
        return SpanLookup.TryGetValue(value, out color);
    }

    private static bool TryParseHex(ReadOnlySpan<char> digits, out Color color)
    {
        // Set first so that each early return below leaves a defined value.
        color = default;
        if (digits.Length != 6 && digits.Length != 8)
        {
            return false;
        }
        uint v = 0;
        foreach (char ch in digits)
        {
            int d = ch switch
            {
                >= '0' and <= '9' => ch - '0',
                >= 'a' and <= 'f' => ch - 'a' + 10,
                >= 'A' and <= 'F' => ch - 'A' + 10,
                _ => -1,
            };
            if (d < 0)
            {
                return false;
            }
            // Each digit shifts the earlier ones up four bits; eight digits exactly fill the 32
            // bits, which is why the length is checked beforehand.
            v = (v << 4) | (uint)d;
        }
        if (digits.Length == 6)
        {
            // Six digits get an opaque alpha appended, giving both forms the same RGBA layout:
            // "#FF8000" becomes 0xFF8000FF, then the bytes 255, 128, 0, 255.
            v = (v << 8) | 0xFF;
        }
        color = Color.FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }
}
