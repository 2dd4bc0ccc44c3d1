/*
 * Pins the values that Kaldor's static members hold after a reset, from effect values and working
 * state to tables, constants, collections and records. Theory data pairs member names with
 * expected values, and the tests look the members up by name through FreshState. Several tests
 * also change the live state, call ClassWideState.ResetAll again and check that the start values
 * return. The constructor performs the first reset, so each case begins from known values whatever
 * ran before it. A changed start value must be changed in these tables too.
 */
using System.Globalization;
using System.Numerics;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public class KaldorStartValueTests
{
    public KaldorStartValueTests() => ClassWideState.ResetAll();

    /// <summary>
    /// Turns each group of the table into one test row: a type name, a start value as text, and the
    /// names of the fields that share both.
    /// </summary>
    public static TheoryData<string, string, string[]> EffectValueGroups()
    {
        var data = new TheoryData<string, string, string[]>();
        foreach (var (type, start, names) in GlobalEffectValueTable.Groups)
        {
            data.Add(type, start, names);
        }
        return data;
    }

    /// <summary>
    /// Runs in two passes around one reset. The first pass checks type and start value and then
    /// changes each field, so the second proves that the reset restored it and not that it was
    /// never touched.
    /// </summary>
    [Theory]
    [MemberData(nameof(EffectValueGroups))]
    public void Global_effect_values_start_at_their_neutral_values_and_a_reset_brings_them_back(string type, string start, string[] names)
    {
        // The value is boxed in the field's own type, and Equals on boxed numbers compares type as
        // well as value: 1f does not equal 1d. The separate type check gives a clearer message
        // when the types differ.
        object expected = Parse(type, start);
        foreach (var name in names)
        {
            var field = FreshState.Field(name);
            Assert.True(field.FieldType == expected.GetType(), $"{name} is {field.FieldType.Name}, not {type}");
            Assert.True(expected.Equals(field.GetValue(null)), $"{name} starts at {field.GetValue(null)}, not {start}");
            field.SetValue(null, Changed(expected));
        }
        ClassWideState.ResetAll();
        foreach (var name in names)
        {
            Assert.True(expected.Equals(FreshState.Field(name).GetValue(null)), $"{name} was not reset to {start}");
        }
    }

    [Fact]
    public void Every_global_effect_value_is_listed_once()
    {
        // Effect values and buff tables are joined before the duplicate check, so a name repeated
        // within a group, across groups or in both lists is caught.
        var listed = GlobalEffectValueTable.Groups.SelectMany(g => g.Names).Concat(GlobalEffectValueTable.BuffTables).ToList();
        Assert.Equal(listed.Count, listed.Distinct().Count());
        // 374 numbers and flags and nine buff tables; the golem immunity list is checked on its own.
        Assert.Equal(383, listed.Count);
    }

    [Fact]
    public void Buff_tables_start_empty_and_compare_keys_as_numbers()
    {
        foreach (var name in GlobalEffectValueTable.BuffTables)
        {
            // IsType demands exactly this type, so a table with other key or value types fails
            // before its contents are looked at.
            var table = Assert.IsType<Dictionary<BuffKey, double>>(FreshState.Read(name));
            Assert.Empty(table);
            Assert.IsType<KaldorExtend.BuffKeyComparer>(table.Comparer);
            // The entry gives the coming reset something to remove; otherwise the second emptiness
            // check would prove nothing.
            table[BuffKey.eStun] = 2;
        }
        ClassWideState.ResetAll();
        Assert.All(GlobalEffectValueTable.BuffTables, name => Assert.Empty((Dictionary<BuffKey, double>)FreshState.Read(name)!));
        Assert.Empty(Kaldor.listKeywordGolemImmuneBuff!);
    }

    /// <summary>
    /// The literals carry the member's own type, such as 0L, 0d or (short)30001, because boxed
    /// numbers of different types are not equal. The 0 for fInvadeRate holds only until isInvade is
    /// first written, which makes it 1 or -1.
    /// </summary>
    public static TheoryData<string, object?> RunWorkingState => new()
    {
        { nameof(Kaldor.eBattleType), TaskKey.eNone },
        { nameof(Kaldor.eDungeonUIType), UIActionType.eActionCardTree },
        { nameof(Kaldor.nTotalPackOpen), 0 },
        { nameof(Kaldor.bDungeonSetToMonSet), false },
        { nameof(Kaldor.dataTempEquipment), null },
        { nameof(Kaldor.fHighestDmg), 0d },
        { nameof(Kaldor.nTotalNotoriety), 1 },
        { nameof(Kaldor.nMaxHeroCreate), 1 },
        { nameof(Kaldor.fHeroHealth), 1d },
        { nameof(Kaldor.fHeroAttack), 1d },
        { nameof(Kaldor.fHeroSpeed), 1d },
        { nameof(Kaldor.nPlayingVersion), -1 },
        { nameof(Kaldor.nNowVersion), 0 },
        { nameof(Kaldor.strVersion), null },
        { nameof(Kaldor.dateTargetAttendTime), DateTime.MinValue },
        { nameof(Kaldor.nRefDay), 0 },
        { nameof(Kaldor.nRefGold), 0L },
        { nameof(Kaldor.uRefSoul), 0L },
        { nameof(Kaldor.strDay), null },
        { nameof(Kaldor.strTalkPossible), "" },
        { nameof(Kaldor._nRefDifficult), -1 },
        { nameof(Kaldor.isWinInBattle), false },
        { nameof(Kaldor.fInvadeRate), 0f },
        { nameof(Kaldor.isInvade), false },
        { nameof(Kaldor.bOptionChanged), false },
        { nameof(Kaldor.sLunarID), (short)30001 },
        { nameof(Kaldor.dataInvadeBattleBaseCamp), null },
        { nameof(Kaldor.fTempNotorietyDecreaseRate), 0.1f },
        { nameof(Kaldor.nTotalNotorietyCamp), 1f },
        { nameof(Kaldor.nTotalNotorietyCampView), 1f },
        { nameof(Kaldor.bStoryModeDefenceReady), false },
        { nameof(Kaldor.nPHUSaveCnt), 0 },
        { nameof(Kaldor.strPP_ALL_MINICARD_SKILL_VIEW), "allminicardskillview" },
        { nameof(Kaldor.fBookScrollValue), 0f },
        { nameof(Kaldor.nMaxSkillNameLenght), 6 },
        { nameof(Kaldor.fCardClickTime), 0f },
        { nameof(Kaldor.fScreenWidth), 0f },
        { nameof(Kaldor.vTortureSize), new Vector2(224.8f, 155f) },
        { nameof(Kaldor.vComposeCardSize), new Vector2(224.8f, 300f) },
        { nameof(Kaldor.vBuildDeckCardSize), new Vector2(275.4f, 300f) },
        { nameof(Kaldor.vLevelUpCardSize), new Vector2(224.8f, 180f) },
        { nameof(Kaldor.strUpg), "<color='#00ff00'>[TEXT]</color>" },
        { nameof(Kaldor.strNoUpg), "[TEXT]" },
        { nameof(Kaldor.fontText), null },
    };

    [Theory]
    [MemberData(nameof(RunWorkingState))]
    public void Working_story_and_display_state_start_where_the_game_expects(string member, object? expected)
    {
        Assert.Equal(expected, FreshState.Read(member));
    }

    /// <summary>
    /// The first two tables have eleven entries each and pair up by index, with the minimum never
    /// above the maximum: index 3 gives 11 and 20, index 8 gives 31 and 40. A change to one has to
    /// keep that pairing.
    /// </summary>
    public static TheoryData<string, Array> Arrays => new()
    {
        { nameof(Kaldor.nMINDIFFICULT), new[] { 0, 1, 11, 11, 21, 21, 31, 31, 31, 41, 41 } },
        { nameof(Kaldor.nMAXDIFFICULT), new[] { 0, 5, 15, 20, 25, 30, 34, 37, 40, 46, 50 } },
        { nameof(Kaldor.aryREBIRTH_ADVICE), new[] { 100, 300, 500, 1000 } },
        { nameof(Kaldor.ARRAY_RANDOM_RELIC_GRADE), new[] { 0, 1, 2 } },
        { nameof(Kaldor.aryAreaDirEnter), new[] { false, false, true, false } },
        { nameof(Kaldor.arrRoomCount), new int[4] },
        { nameof(Kaldor.aryBookSort), new bool[3] },
        { nameof(Kaldor.strShortNum), new[] { "", "K", "M", "B", "T", "P", "E", "Z", "Y" } },
        {
            nameof(Kaldor.aryPtDesc),
            new[]
            {
                "UI0107", "UI0108", "ui_kill_boss_count", "UI0109", "UI0110", "UI0111", "UI0112", "UI0113",
                "UI0164", "UI0165", "UI0166", "UI0167", "UI0307", "UI0168", "ui_boss_clear",
            }
        },
    };

    [Theory]
    [MemberData(nameof(Arrays))]
    public void Arrays_hold_their_tables_and_a_reset_undoes_a_change(string member, Array expected)
    {
        Assert.Equal(expected, (Array)FreshState.Read(member)!);
        var live = (Array)FreshState.Read(member)!;
        // Writes into the live array itself, so a reset that kept the same array without refilling
        // it would fail. The change depends on the element type: 100 becomes 107, false becomes
        // true, and a string becomes "changed".
        live.SetValue(live.GetValue(0) switch { int n => n + 7, bool b => !b, _ => "changed" }, 0);
        ClassWideState.ResetAll();
        // The member is read again after the reset, because the reset may have put a new array in
        // place of the one held in the local variable.
        Assert.Equal(expected, (Array)FreshState.Read(member)!);
    }

    /// <summary>
    /// Expected values are widened to long so that constants of different integer types fit one
    /// table.
    /// </summary>
    public static TheoryData<string, long> Constants => new()
    {
        { nameof(Kaldor.HERO_UPGRADE_SEASON), 1 },
        { nameof(Kaldor.MAX_DIFFICULT_OPEN_COUNT), 2 },
        { nameof(Kaldor.nMaxDiffCount), 50 },
        { nameof(Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION), 318 },
        { nameof(Kaldor.nREBIRTH_ADVICE_BONUS), 2 },
        { nameof(Kaldor.MAX_GOLD), 100000000 },
        { nameof(Kaldor.nAPDungeonMAX), 10 },
        { nameof(Kaldor.nAPEventMAX), 3 },
        { nameof(Kaldor.nChallengeDiffLegend), 3 },
        { nameof(Kaldor.nInfinityDayIncBossBattle), 5 },
        { nameof(Kaldor.nInfinityDayIncDay), 100 },
        { nameof(Kaldor.nInfinityDayScoreIncDay), 200 },
        { nameof(Kaldor.nInfinityDayDestDay), 1000 },
        { nameof(Kaldor.nMaxGrade), 9 },
        { nameof(Kaldor.MAX_CREATE_HERO_COUNT_BASE), 60 },
        { nameof(Kaldor.BASIC_BATTLE_UNIT_EXP_BONUS), 5 },
        { nameof(Kaldor.RUSHMODE_BATTLE_EXP_BONUS), 9 },
        { nameof(Kaldor.RUSHMODE_BONUS_GOLD), 15 },
        { nameof(Kaldor.RUSHMODE_BONUS_SOUL), 10 },
        { nameof(Kaldor.RELIC_ASCETICTOkEN4_MAX), 1000 },
        { nameof(Kaldor.RELIC_UPGRADEGENE_MAX), 3000 },
        { nameof(Kaldor.RELIC_KILLSTATEVULNERABLEHERO_MAX), 1000 },
        { nameof(Kaldor.nMaxDungeonX), 5 },
        { nameof(Kaldor.nMinDungeonY), -2 },
        { nameof(Kaldor.nLvMaseog), 10 },
        { nameof(Kaldor.MAX_REBIRTH_LEVEL), 7999 },
        { nameof(Kaldor.MAX_CONQUEROR_LEVEL), 299 },
        { nameof(Kaldor.nMaxLevelUnitAndRoom), 99998 },
        { nameof(Kaldor.nStoryExcuteDefenceValue), 5 },
    };

    [Theory]
    [MemberData(nameof(Constants))]
    public void Rule_constants_have_their_values(string member, long expected)
    {
        var field = FreshState.Field(member);
        // IsLiteral is true only for a const, so a static readonly field fails here as well. The
        // compiler copies a const into the code that uses it, so assemblies that use one must be
        // rebuilt when its value changes.
        Assert.True(field.IsLiteral, $"{member} can be written");
        // Convert accepts any boxed integer type, whereas a direct cast of a boxed int to long
        // would throw.
        Assert.Equal(expected, Convert.ToInt64(field.GetValue(null), CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Fractional_constants_have_their_values()
    {
        // The lists are matched by position, so both must keep the same order. Exact comparison
        // works because both sides are the same float values and no arithmetic is involved.
        Assert.Equal([0.1f, 4.5f, 6f, 7.5f, 0.05f, 0.05f, 0f, -75f],
        [
            Kaldor.LOW_RATE, Kaldor.RUSHMODE_BUNCH_EXP_BONUS0, Kaldor.RUSHMODE_BUNCH_EXP_BONUS1, Kaldor.RUSHMODE_BUNCH_EXP_BONUS2,
            Kaldor.ROOM_POW_BONUS_BY_LEVEL_BASE, Kaldor.ROOM_POW_BONUS_BY_LEVEL_GROW, Kaldor.fPageInnerIntervalX, Kaldor.fPageOutterIntervalX,
        ]);
    }

    [Fact]
    public void Collections_start_empty_and_the_value_keyed_maps_compare_keys_as_numbers()
    {
        // Members are named as text and read through FreshState, so a renamed member shows up when
        // the test runs, not when it is compiled.
        string[] collections =
        [
            "listBattleReward", "listCardSelector", "listDungeonSetData", "listRoomComponentSetData",
            "listWaitMessage", "listData_StoryStore_Unit", "listData_StoryStore_Room",
            "listData_StoryInavde_BaseCamp", "listUnlockBaseCampLog", "dictRebirthStoreFactor",
            "dictRebirthStoreTotalBuyCount", "listAbsentRelic", "listAbsentEvent", "listAbsentMonster",
            "listAbsentMonsterForRush", "listAbsentRoom", "listAbsentEquipment", "listAbsentSkill", "listHaveSkill",
            "listHaveKeyword", "dictHaveUnit", "dictHaveUnitNoTorturing", "dictHaveRoom",
            "dictHaveRoomWithInventory", "dictCompleteTorture", "dictUnitSkin", "dictDifficultIdx", "dictBattleArea",
            "dictAdjacentArea", "listAdjacentAlter", "dictHeroUpgradeCardCnt", "dictRoomSoul",
            "dictPlayerHeroUpgradeByCmd", "listMWRebirth", "dictDifficultFactor", "dictDifficultCheck",
            "dictDiffToLog", "dictBookDesc", "_dictSecondYielder", "_dictRealSecondYielder",
        ];
        foreach (var name in collections)
        {
            var value = FreshState.Read(name);
            // The pattern takes lists and dictionaries alike and rejects null, so each member must
            // hold a created, empty collection after a reset.
            Assert.True(value is System.Collections.ICollection { Count: 0 }, $"{name} does not start empty");
        }
        // An empty dictionary says nothing about how it compares keys, so the comparer is checked
        // by its type.
        Assert.IsType<KaldorExtend.ValueKeyComparer>(Kaldor.dictRebirthStoreFactor.Comparer);
        Assert.IsType<KaldorExtend.ValueKeyComparer>(Kaldor.dictRebirthStoreTotalBuyCount.Comparer);
    }

    [Fact]
    public void Records_and_sides_start_new_and_no_side_is_current()
    {
        Assert.False(Kaldor.current.bActive);
        Assert.Null(Kaldor.current.dataMW);
        Assert.Equal(PowerKey.eNone, Kaldor.option.eLastPower);
        Assert.IsType<UnitCrowdPlayer>(Kaldor.unitCrowdPlayer);
        Assert.IsType<UnitCrowdHero>(Kaldor.unitCrowdHero);
        // The two must be separate objects, or clearing one side's skill values would clear the
        // other's.
        Assert.NotSame(Kaldor.globalSkillVarPlayer, Kaldor.globalSkillVarHero);
        // Both sides exist after a reset, yet neither attacks nor defends until isInvade or a
        // current side is written.
        Assert.Null(Kaldor.CurrentAttackCrowd);
        Assert.Null(Kaldor.CurrentDefenceCrowd);
        Assert.Null(Kaldor.LastSetupCrowd);
    }

    [Fact]
    public void A_reset_replaces_the_records_and_the_sides()
    {
        // The old objects are kept so that the checks after the reset can compare identity; a
        // record emptied in place would not pass.
        var record = Kaldor.current;
        var side = Kaldor.unitCrowdPlayer;
        // Writing the flag also fills the current sides, which gives the later null check
        // something to prove.
        Kaldor.isInvade = true;
        Kaldor.listWaitMessage.Add(new MessageContent(ItemType.eRelic, "x", "get"));
        ClassWideState.ResetAll();
        Assert.NotSame(record, Kaldor.current);
        Assert.NotSame(side, Kaldor.unitCrowdPlayer);
        Assert.False(Kaldor.isInvade);
        Assert.Null(Kaldor.CurrentAttackCrowd);
        Assert.Empty(Kaldor.listWaitMessage);
    }

    /// <summary>
    /// Reads the start value with the invariant culture, so a decimal point means the same on a
    /// machine set to a decimal comma. Each result is boxed in its own type, which the caller uses
    /// as the expected field type. An unknown type name throws and fails the row.
    /// </summary>
    private static object Parse(string type, string start) => type switch
    {
        "float" => float.Parse(start, CultureInfo.InvariantCulture),
        "double" => double.Parse(start, CultureInfo.InvariantCulture),
        "int" => int.Parse(start, CultureInfo.InvariantCulture),
        "bool" => bool.Parse(start),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "unknown field type"),
    };

    /// <summary>
    /// Returns a different value of the same type, since the field is written through reflection
    /// and must accept it: 1f becomes 4.5f, 2 becomes 5, and true becomes false.
    /// </summary>
    private static object Changed(object value) => value switch
    {
        float f => f + 3.5f,
        double d => d + 3.5,
        int n => n + 3,
        bool b => !b,
        _ => throw new ArgumentOutOfRangeException(nameof(value)),
    };
}
