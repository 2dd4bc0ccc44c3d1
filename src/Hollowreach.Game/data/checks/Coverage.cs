namespace Hollowreach.Game.Data;

/// <summary>
/// Every key of an enumeration the rules look rows up by has its row in the enumeration's set ("none" only where
/// the set keeps a row for it); the keys that may lack one are in <see cref="AllowedGaps"/>.
/// </summary>
internal static class Coverage
{
    // The enumerations whose every key must have a row, and whether "eNone" needs one too.
    private static readonly (Type key, bool withNone)[] Covered =
    [
        (typeof(CC.SkillKey), false),
        (typeof(CC.BuffKey), false),
        (typeof(CC.PowerKey), false),
        (typeof(CC.RoomKey), true),
        (typeof(CC.RelicKey), false),
        (typeof(CC.EventKey), false),
        (typeof(CC.QuestType), false),
        (typeof(CC.GoddessType), false),
        (typeof(CC.TaskKey), false),
        (typeof(CC.ActionStoreKey), false),
        (typeof(CC.LevelUpKey), false),
        (typeof(CC.MawangKey), false),
        (typeof(CC.MWRebirthKey), false),
        (typeof(CC.UnitSkinKey), false),
        (typeof(CC.HeroUpgradeKey), false),
        (typeof(CC.ChallengeBattleKey), false),
        (typeof(CC.BookKey), false),
        (typeof(CC.TortureToolKey), false),
        (typeof(CC.WorldKey), false),
        (typeof(CC.BeyondTSKey), false),
        (typeof(CC.RoomComponentKey), false),
        (typeof(CC.CustomDifficultKey), false),
        (typeof(CC.MapKey), false),
        (typeof(CC.StoryTalkKey), false),
        (typeof(CC.CampPatternKey), false),
        (typeof(CC.BasecampKey), false),
    ];

    /// <summary>
    /// True when every key of <paramref name="key"/> that <see cref="Check"/> would find without its row is reported
    /// at its set's sheet (a "none" key counts only where the set keeps a row for it).
    /// </summary>
    public static bool Covers(Type key, object value) =>
        Covered.Any(c => c.key == key && (c.withNone || Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) >= 0));

    /// <summary>One fault, at the set's sheet, per key without its row that no cross reference reported already.</summary>
    public static void Check(TableFaults faults, HashSet<(Type, string)> reported)
    {
        foreach ((Type key, bool withNone) in Covered)
        {
            (string set, Func<object, bool> has) = CheckedSets.Homes[key];
            foreach (object value in Enum.GetValues(key))
            {
                string name = value.ToString()!;
                bool none = Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture) < 0;
                if ((none && !withNone) || AllowedGaps.IsMarker(key, value) || has(value)
                    || reported.Contains((key, name)) || AllowedGaps.MayLackRows(set)
                    || AllowedGaps.MayLackRow(key, value))
                {
                    continue;
                }
                faults.AtSheet(set, $"the sheet has no row for {key.Name}.{name}");
            }
        }
    }
}
