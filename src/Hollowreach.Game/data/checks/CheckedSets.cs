/*
 * Pairs definition sets with the loaded BData tables, so that the checks can walk or query them
 * without knowing their key and record types. CrossReferences enumerates the tables in Records,
 * counting entries from 0 to get the row it reports, so a table has to enumerate in the order of
 * its sheet's rows. For a key it finds there, it asks Homes whether the row exists, and Coverage
 * asks the same for each value of the enumerations it covers. Both lists hold delegates instead of
 * tables: BData is read at each call, so the checks have to run after loading.
 */
using System.Collections;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Data;

/// <summary>
/// The loaded tables the checks walk: each definition set's records in row order, and for each key enumeration
/// the rules look rows up by, the set that holds its rows.
/// </summary>
internal static class CheckedSets
{
    /// <summary>The table of each definition set: its records by key, in the order of its rows.</summary>
    public static readonly (string set, Func<IDictionary> records)[] Records =
    [
        (nameof(DataBlueprint), () => BData.dictBlueprint),
        (nameof(DataUnit), () => BData.dictUnit),
        (nameof(DataBuff), () => BData.dictBuff),
        (nameof(DataSkill), () => BData.dictSkill),
        (nameof(DataRoomKind), () => BData.dictRoomKind),
        (nameof(DataQuest), () => BData.dictQuest),
        (nameof(DataGoddess), () => BData.dictGoddress),
        (nameof(DataRebirthStore), () => BData.dictRebirthStore),
        (nameof(DataAction), () => BData.dictAction),
        (nameof(DataRelic), () => BData.dictRelic),
        (nameof(DataEgg), () => BData.dictEgg),
        (nameof(DataEvent), () => BData.dictEvent),
        (nameof(DataLevelUp), () => BData.dictLevelUp),
        (nameof(DataMawang), () => BData.dictMawang),
        (nameof(DataPower), () => BData.dictPower),
        (nameof(DataStartOption), () => BData.dictStartOption),
        (nameof(DataEquipment), () => BData.dictEquipment),
        (nameof(DataMWRebirthChar), () => BData.dictMWRebirthChar),
        (nameof(DataBossBattle), () => BData.dictBossBattle),
        (nameof(DataActionStore), () => BData.dictActionStore),
        (nameof(DataDifficult), () => BData.dictDifficult),
        (nameof(DataRebirthStorePack), () => BData.dictRebirthStorePack),
        (nameof(DataUnitSkin), () => BData.dictUnitSkin),
        (nameof(DataHeroUpgradeCard), () => BData.dictHeroUpgrade),
        (nameof(DataChallengeBattle), () => BData.dictChallengeBattle),
        (nameof(DataBook), () => BData.dictBook),
        (nameof(DataTortureTool), () => BData.dictTortureTool),
        (nameof(DataTortureEffect), () => BData.dictTortureEffect),
        (nameof(DataWorld), () => BData.dictWorld),
        (nameof(DataBeyondTS), () => BData.dictBeyondTS),
        (nameof(DataRoomComponent), () => BData.dictRoomComponent),
        (nameof(DataCustomDifficult), () => BData.dictCustomDifficult),
        (nameof(DataMap), () => BData.dictMap),
        (nameof(DataStoryUnit), () => BData.dictStoryUnit),
        (nameof(DataStoryTalk), () => BData.dictStoryTalk),
        (nameof(DataCampPattern), () => BData.dictCampPattern),
        (nameof(DataBasecamp), () => BData.dictBasecamp),
        (nameof(DataKeyword), () => BData.dictKeyword),
    ];

    /// <summary>The set whose rows each key enumeration names, and whether a key has its row there.</summary>
    public static readonly IReadOnlyDictionary<Type, (string set, Func<object, bool> has)> Homes = new Dictionary<Type, (string, Func<object, bool>)>
    {
        // The type in brackets has to be the key type of the table beside it, as the compiler does
        // not compare the two. Coverage.Check indexes this dictionary directly, so an enumeration
        // in its list without an entry here would throw KeyNotFoundException, while
        // CrossReferences skips a key whose type has no entry and reports nothing. The set name is
        // the sheet at which Coverage reports a missing row. Unit ids have no entry because they
        // are plain short values, which CrossReferences looks up in dictUnit itself.
        [typeof(CC.SkillKey)] = Home(nameof(DataSkill), () => BData.dictSkill),
        [typeof(CC.BuffKey)] = Home(nameof(DataBuff), () => BData.dictBuff),
        [typeof(CC.PowerKey)] = Home(nameof(DataPower), () => BData.dictPower),
        [typeof(CC.RoomKey)] = Home(nameof(DataRoomKind), () => BData.dictRoomKind),
        [typeof(CC.RelicKey)] = Home(nameof(DataRelic), () => BData.dictRelic),
        [typeof(CC.EventKey)] = Home(nameof(DataEvent), () => BData.dictEvent),
        [typeof(CC.QuestType)] = Home(nameof(DataQuest), () => BData.dictQuest),
        [typeof(CC.GoddessType)] = Home(nameof(DataGoddess), () => BData.dictGoddress),
        [typeof(CC.TaskKey)] = Home(nameof(DataAction), () => BData.dictAction),
        [typeof(CC.ActionStoreKey)] = Home(nameof(DataActionStore), () => BData.dictActionStore),
        [typeof(CC.LevelUpKey)] = Home(nameof(DataLevelUp), () => BData.dictLevelUp),
        [typeof(CC.MawangKey)] = Home(nameof(DataMawang), () => BData.dictMawang),
        [typeof(CC.MWRebirthKey)] = Home(nameof(DataMWRebirthChar), () => BData.dictMWRebirthChar),
        [typeof(CC.UnitSkinKey)] = Home(nameof(DataUnitSkin), () => BData.dictUnitSkin),
        [typeof(CC.HeroUpgradeKey)] = Home(nameof(DataHeroUpgradeCard), () => BData.dictHeroUpgrade),
        [typeof(CC.ChallengeBattleKey)] = Home(nameof(DataChallengeBattle), () => BData.dictChallengeBattle),
        [typeof(CC.BookKey)] = Home(nameof(DataBook), () => BData.dictBook),
        [typeof(CC.TortureToolKey)] = Home(nameof(DataTortureTool), () => BData.dictTortureTool),
        [typeof(CC.WorldKey)] = Home(nameof(DataWorld), () => BData.dictWorld),
        [typeof(CC.BeyondTSKey)] = Home(nameof(DataBeyondTS), () => BData.dictBeyondTS),
        [typeof(CC.RoomComponentKey)] = Home(nameof(DataRoomComponent), () => BData.dictRoomComponent),
        [typeof(CC.CustomDifficultKey)] = Home(nameof(DataCustomDifficult), () => BData.dictCustomDifficult),
        [typeof(CC.MapKey)] = Home(nameof(DataMap), () => BData.dictMap),
        [typeof(CC.StoryTalkKey)] = Home(nameof(DataStoryTalk), () => BData.dictStoryTalk),
        [typeof(CC.CampPatternKey)] = Home(nameof(DataCampPattern), () => BData.dictCampPattern),
        [typeof(CC.BasecampKey)] = Home(nameof(DataBasecamp), () => BData.dictBasecamp),
    };

    /// <summary>
    /// Wraps a typed table in a test that takes a boxed key, so that tables of different key types
    /// fit in one dictionary. TKey is inferred from the table, and the cast unboxes the key to it;
    /// callers keep this valid by choosing the entry by the key's own type. A CC.BuffKey value, for
    /// example, reaches the entry for typeof(CC.BuffKey) and ends in dictBuff.ContainsKey. A null
    /// key would fail at the unboxing, so CrossReferences drops null values before it gets here.
    /// </summary>
    private static (string, Func<object, bool>) Home<TKey, TValue>(string set, Func<Dictionary<TKey, TValue>> table)
        where TKey : struct, Enum =>
        (set, key => table().ContainsKey((TKey)key));
}
