namespace Hollowreach.Game.Data;

/// <summary>
/// The one table of keys that may lack a row: markers that are no keys at all, and rows the content does not
/// have yet, each with what it waits for. Everything else the checks find missing is a fault (every text the
/// game names or forms included).
/// </summary>
internal static class AllowedGaps
{
    // Values of a key enumeration that count members instead of naming one.
    private static readonly (Type key, string name)[] Markers =
    [
        (typeof(CC.BuffKey), nameof(CC.BuffKey.eMax)),
    ];

    // Sets whose rows come with a later part of the game, so that none of their keys needs a row yet (none today).
    private static readonly (string set, string waitsFor)[] EmptySets =
    [
    ];

    // Keys from which on a set's rows come with a later part of the game, each with what it waits for (none today).
    private static readonly (Type key, long from, string waitsFor)[] LaterKeys =
    [
    ];

    // Stories whose event rows come later: every key from the first to the last of each span may lack its row, and
    // the event-only content only they give may be unreached (none today: every daily key has its row).
    private static readonly (CC.EventKey first, CC.EventKey last, string waitsFor)[] UnwrittenEvents =
    [
    ];

    private static readonly (Type key, string name, string waitsFor)[] UngivenEventContent =
    [
    ];

    // Events the shipped rows already name: start options end in eStartOptionEnd, which marks the end of the start
    // options and has no row. Any other event a row names must have its row.
    private static readonly string[] NamedEvents =
    [
        nameof(CC.EventKey.eStartOptionEnd),
    ];

    // Demon kings whose rebirth traits come with a later part of the game: the story's own demon king.
    private static readonly (CC.MawangKey king, string waitsFor)[] KingsWithoutTraits =
    [
        (CC.MawangKey.eMWTest10, "the story demon king's traits, written with the story content"),
    ];

    /// <summary>True when demon king <paramref name="king"/> may have no rebirth traits yet.</summary>
    public static bool MayLackRebirthTraits(CC.MawangKey king) => KingsWithoutTraits.Any(k => k.king == king);

    /// <summary>True for a value that counts the members of its enumeration rather than naming one.</summary>
    public static bool IsMarker(Type key, object value)
    {
        string name = value.ToString()!;
        return Markers.Any(m => m.key == key && m.name == name);
    }

    /// <summary>True when <paramref name="set"/> may lack rows for any of its keys, as its rows come later.</summary>
    public static bool MayLackRows(string set) => EmptySets.Any(g => g.set == set);

    /// <summary>True when a row may name <paramref name="name"/> of <paramref name="key"/> though it has no row yet.</summary>
    public static bool MayBeMissing(Type key, string name) =>
        key == typeof(CC.EventKey) && (NamedEvents.Contains(name) || Enum.GetValues<CC.EventKey>().Any(e => e.ToString() == name && IsUnwritten(e)));

    /// <summary>
    /// True when the enumeration key <paramref name="value"/> may lack its row in its set although the set has rows:
    /// an event of a later story or no daily event, or a key whose rows come later.
    /// </summary>
    public static bool MayLackRow(Type key, object value) =>
        (key == typeof(CC.EventKey) && (IsUnwritten((CC.EventKey)value) || IsNotDaily((CC.EventKey)value)))
        || LaterKeys.Any(k => k.key == key && Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) >= k.from);

    /// <summary>True for an event of a story whose rows come later.</summary>
    public static bool IsUnwritten(CC.EventKey key) => UnwrittenEvents.Any(s => key >= s.first && key <= s.last);

    /// <summary>
    /// True for the event keys that are no daily events: the start options, which have their rows in the start
    /// option sheet, and the marks of the event flow after them. No event row may use them, and none needs to.
    /// </summary>
    public static bool IsNotDaily(CC.EventKey key) => key >= CC.EventKey.eStartOption1;

    /// <summary>
    /// True when event-only content (a relic or room by its key name, equipment by its id) may be given by no
    /// event yet, as the stories that give it come later.
    /// </summary>
    public static bool MayBeUngiven(Type key, string name) => UngivenEventContent.Any(c => c.key == key && c.name == name);
}
