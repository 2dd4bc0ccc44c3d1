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

    // Sets whose rows come with a later part of the game, so that none of their keys needs a row yet.
    private static readonly (string set, string waitsFor)[] EmptySets =
    [
        (nameof(Sheets.DataEvent), "the event rows, written with the run's events"),
        (nameof(Sheets.DataStoryTalk), "the story rows, written with story mode"),
        (nameof(Sheets.DataBasecamp), "the base-camp rows, written with the hero camps"),
        (nameof(Sheets.DataCampPattern), "the camp pattern rows, written with the hero camps"),
    ];

    // Events the shipped rows already name (start options end in eStartOptionEnd, store items unlock events) whose
    // rows come with the event rows above. Any other event a row names must have its row.
    private static readonly string[] NamedEvents =
    [
        nameof(CC.EventKey.eAncientFallenAngel),
        nameof(CC.EventKey.eAncientMonk),
        nameof(CC.EventKey.eAngerEcho),
        nameof(CC.EventKey.eAnotherDream),
        nameof(CC.EventKey.eDangerDimensionDoor),
        nameof(CC.EventKey.eDarkContract1A),
        nameof(CC.EventKey.eFallenBlood),
        nameof(CC.EventKey.eFireContract1A),
        nameof(CC.EventKey.eGeneResearch),
        nameof(CC.EventKey.eHolyGrailMaker),
        nameof(CC.EventKey.eInviteDeepSea),
        nameof(CC.EventKey.eLightContract1A),
        nameof(CC.EventKey.eNatureContract1A),
        nameof(CC.EventKey.ePrisonerDealer),
        nameof(CC.EventKey.eRescueGirl),
        nameof(CC.EventKey.eShadeGoddess),
        nameof(CC.EventKey.eSoulFountain),
        nameof(CC.EventKey.eSoulGap),
        nameof(CC.EventKey.eSoullackReaper),
        nameof(CC.EventKey.eStartOptionEnd),
        nameof(CC.EventKey.eSwampMonster),
        nameof(CC.EventKey.eTrapResearcher),
        nameof(CC.EventKey.eTreeGranches),
        nameof(CC.EventKey.eVolcanoHeart),
        nameof(CC.EventKey.eWatchMaster),
        nameof(CC.EventKey.eWaterContract1A),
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
    public static bool MayBeMissing(Type key, string name) => key == typeof(CC.EventKey) && NamedEvents.Contains(name);
}
