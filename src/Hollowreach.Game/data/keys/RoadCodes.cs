using System.Collections.Frozen;

namespace Hollowreach.Game.Data;

/// <summary>
/// The fifteen road codes of the map sheet: the letters of the sides a road cell opens to, T, B, L and R, always
/// in that order. Codes match exactly; any other text opens nothing and gives no sides at all.
/// </summary>
internal static class RoadCodes
{
    /// <summary>The open sides of each code, in the order top, bottom, left, right.</summary>
    private static readonly FrozenDictionary<string, bool[]> sides = new Dictionary<string, bool[]>(StringComparer.Ordinal)
    {
        ["T"] = [true, false, false, false],
        ["B"] = [false, true, false, false],
        ["L"] = [false, false, true, false],
        ["R"] = [false, false, false, true],
        ["TB"] = [true, true, false, false],
        ["TL"] = [true, false, true, false],
        ["TR"] = [true, false, false, true],
        ["BL"] = [false, true, true, false],
        ["BR"] = [false, true, false, true],
        ["LR"] = [false, false, true, true],
        ["TBL"] = [true, true, true, false],
        ["TBR"] = [true, true, false, true],
        ["TLR"] = [true, false, true, true],
        ["BLR"] = [false, true, true, true],
        ["TBLR"] = [true, true, true, true],
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>A new array of the sides <paramref name="code"/> opens, or none when it is not a road code.</summary>
    public static bool[]? Sides(string code) =>
        sides.TryGetValue(code, out bool[]? open) ? (bool[])open.Clone() : null;
}
