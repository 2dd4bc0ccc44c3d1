/*
 * Checks how the difficulty, challenge, beyond talent, boss battle, quest and custom difficulty
 * sheets become records in the static tables of BData and Kaldor. A test gives rows as
 * pipe-separated text to TableLoad through With, calls Load, and then reads the tables or expects
 * a SheetFault. Tests of derived text put their strings into BData.dictString after Load, because
 * that text is looked up or rebuilt later. As the tables are static, the class joins the BData
 * collection, whose tests xUnit does not run in parallel with one another.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class ProgressSheetTests
{
    /// <summary>
    /// Holds three difficulty levels but four reward cells, each followed by its count. The
    /// equipment reward carries a third part, x, to show that parts after the second are ignored.
    /// </summary>
    private const string ValidChallenge = "eMetronome|true|0.5|1,2,3|eMW,1008|1|eRelic,eApple|2|eEquipment,2101,x|3|eSkin,eLilithDef|4";

    /// <summary>
    /// The second cell is the tag that a challenge text uses for the buff. The eStun row leaves it
    /// empty, so a tag of nothing must not match the plain [] in a text.
    /// </summary>
    private static string[] Buffs => ["eSlow|[SLOW]|false|0|false|true", "eHaste|[HASTE]|false|0|true|true", "eStun||false|0|false|true"];

    /// <summary>
    /// Rows are read in sheet order and a later row overwrites the number of its type: eOrdeal has
    /// levels 15 and 20 and ends with 20, eMyth has 34, 37 and 40 and ends with 40. The eHard row
    /// stands last to show that the types need not come in level order.
    /// </summary>
    [Fact]
    public void The_last_difficulty_row_of_a_type_gives_that_type_its_number()
    {
        new TableLoad().With<DataDifficult>(
            "0|eNormal|0|DIFF_0|rush0|lv0|1|1|true",
            "15|eOrdeal|1|DIFF_15|rush15|lv15|1.2|1.1|false",
            "20|eOrdeal|1|DIFF_20|rush20|lv20|1.4|1.2|true",
            "25|eLegend|2|DIFF_25|rush25|lv25|1.5|1.2|false",
            "30|eLegend|2|DIFF_30|rush30|lv30|1.5|1.2|false",
            "34|eMyth|3|DIFF_34|rush34|lv34|1.5|1.2|false",
            "37|eMyth|3|DIFF_37|rush37|lv37|1.5|1.2|false",
            "40|eMyth|3|DIFF_40|rush40|lv40|1.5|1.2|false",
            "46|eReal|4|DIFF_46|rush46|lv46|1.5|1.2|false",
            "50|eDoom|5|DIFF_50|rush50|lv50|1.5|1.2|false",
            "5|eHard|0|DIFF_5|rush5|lv5|1.1|1|true").Load();

        Assert.Equal(
            new Dictionary<DifficultType, int>
            {
                [DifficultType.eNormal] = 0, [DifficultType.eOrdeal] = 20, [DifficultType.eLegend] = 30, [DifficultType.eMyth] = 40,
                [DifficultType.eReal] = 46, [DifficultType.eDoom] = 50, [DifficultType.eHard] = 5,
            },
            BData.dictDifficultNumber);
        // The table is keyed by level, so the earlier eOrdeal row is still there under 15 although
        // the type's number is 20. Its description is the id DIFFDSC_15, made from the level and
        // not read from a cell.
        DifficultData level = BData.dictDifficult[15];
        Assert.Equal((DifficultType.eOrdeal, 1, "DIFF_15", "rush15", "lv15", 1.2f, 1.1f, false, "DIFFDSC_15"),
            (level.eType, level.nCategory, level.strName, level.strIconRush, level.strIconLevel, level.fValue, level.fExp, level.bLast, level.strDesc));
    }

    private static readonly string[] DifficultyLevels =
    [
        "0|eNormal", "5|eHard", "15|eOrdeal", "20|eOrdeal", "25|eLegend", "30|eLegend", "34|eMyth", "37|eMyth", "40|eMyth",
        "46|eReal", "50|eDoom",
    ];

    /// <summary>
    /// Only level and type vary in these rows; the other cells are fillers that merely have to
    /// parse.
    /// </summary>
    private static string[] DifficultyRows(IEnumerable<string> levels) =>
        levels.Select(l => l + "|1|name|rush|icon|1|1|false").ToArray();

    /// <summary>
    /// The numbers follow the order of Kaldor.nMAXDIFFICULT. The type comes from the sheet: in the
    /// second case eMyth holds 20, 34 and 40, which get 1, 2 and 3, while eOrdeal holds 15 and 25,
    /// which get 1 and 2. Level 1 is not a game level, so it gets no entry, and level 5 of the same
    /// type still gets 0.
    /// </summary>
    public static TheoryData<string[], int[]> DifficultyIndexes => new()
    {
        // The game's levels in sheet order, then with the tiers' rows shuffled and rows between the levels.
        { DifficultyLevels, [0, 0, 1, 2, 1, 2, 1, 2, 3, 0, 0] },
        {
            ["50|eDoom", "40|eMyth", "1|eHard", "34|eMyth", "0|eNormal", "37|eLegend", "5|eHard", "15|eOrdeal", "20|eMyth",
             "25|eOrdeal", "30|eLegend", "46|eReal"],
            [0, 0, 1, 1, 2, 1, 2, 2, 3, 0, 0]
        },
    };

    [Theory]
    [MemberData(nameof(DifficultyIndexes))]
    public void Loading_numbers_the_game_difficulty_levels_within_their_tiers_in_level_order(string[] levels, int[] expected)
    {
        var load = new TableLoad().With<DataDifficult>(DifficultyRows(levels));
        // This stale entry is planted before Load. The key comparison below passes only if loading
        // clears the old indexes instead of adding to them.
        Kaldor.dictDifficultIdx.Add(99, 7);
        load.Load();

        Assert.Equal(Kaldor.nMAXDIFFICULT, Kaldor.dictDifficultIdx.Keys);
        Assert.Equal(expected, Kaldor.dictDifficultIdx.Values);
    }

    [Fact]
    public void A_difficulty_table_lacking_one_of_the_game_levels_stops_loading()
    {
        // Level 37 is dropped and the other rows stay valid, so the fault can come only from the
        // missing level. It names the sheet file, and bLoaded stays false because loading stopped.
        var fault = Assert.Throws<SheetFault>(() =>
            new TableLoad().With<DataDifficult>(DifficultyRows(DifficultyLevels.Where(l => !l.StartsWith("37|", StringComparison.Ordinal)))).Load());
        Assert.Contains("level 37", fault.Message, StringComparison.Ordinal);
        Assert.Equal("DataDifficult.tsv", fault.File);
        Assert.False(BData.bLoaded);
    }

    [Fact]
    public void A_difficulty_level_given_twice_stops_loading()
    {
        // The types differ but the level is the same, so the level alone must be unique. The fault
        // is expected at the second row, counted from one, where the repeat stands.
        TableLoad.LoadFault<DataDifficult>(
            new TableLoad().With<DataDifficult>("15|eOrdeal|1|a|b|c|1|1|false", "15|eLegend|1|a|b|c|1|1|false"), 2, "Level");
    }

    [Fact]
    public void A_challenge_has_one_reward_type_value_and_count_per_level_in_level_order()
    {
        new TableLoad().With<DataChallengeBattle>(ValidChallenge).Load();

        ChallengeBattleData challenge = BData.dictChallengeBattle[ChallengeBattleKey.eMetronome];
        Assert.Equal([1, 2, 3], challenge.listDifficult);
        Assert.Equal([ItemType.eMW, ItemType.eRelic, ItemType.eEquipment, ItemType.eSkin], challenge.listRewardType);
        // Rewards stay text whatever their type, since an id such as 1008 and a key such as eApple
        // share one list. Entries at the same index in the type, reward and count lists belong
        // together.
        Assert.Equal(["1008", "eApple", "2101", "eLilithDef"], challenge.listReward);
        Assert.Equal([1, 2, 3, 4], challenge.listRewardCnt);
    }

    /// <summary>
    /// The cases are a type with no value, an empty cell, the pair eGem,3, which is refused
    /// although it has two parts, and a difficulty list with an empty entry in the middle.
    /// </summary>
    [Theory]
    [InlineData("RewardEasy", "eMW")]
    [InlineData("RewardNormal", "")]
    [InlineData("RewardHard", "eGem,3")]
    [InlineData("Difficult", "1,,3")]
    public void A_challenge_reward_without_its_two_parts_stops_loading(string column, string cell)
    {
        // Row copies the valid row and replaces the named cell, so the fault must be reported for
        // that column.
        var load = new TableLoad().With<DataChallengeBattle>(TableLoad.Row<DataChallengeBattle.Param>(ValidChallenge, (column, cell)));
        TableLoad.LoadFault<DataChallengeBattle>(load, 1, column);
    }

    /// <summary>
    /// The renewed text needs the Renewal cell to be true. During a run the version counts as well:
    /// 317 still shows the plain text and 318 is the first shown here with the renewed one. Outside
    /// a run the version is ignored, so 0 gives the renewed text.
    /// </summary>
    [Theory]
    [InlineData(true, true, 317, "plain")]
    [InlineData(true, true, 318, "Foes get <color='orange'>Slow</color>, <color='orange'>Slow</color> and <color='orange'>Haste</color> []")]
    [InlineData(true, true, 400, "Foes get <color='orange'>Slow</color>, <color='orange'>Slow</color> and <color='orange'>Haste</color> []")]
    [InlineData(true, false, 0, "Foes get <color='orange'>Slow</color>, <color='orange'>Slow</color> and <color='orange'>Haste</color> []")]
    [InlineData(false, false, 0, "plain")]
    [InlineData(false, true, 400, "plain")]
    public void A_renewed_challenge_shows_its_renewed_text_outside_runs_started_before_the_renewal(
        bool renewal, bool playing, int version, string desc)
    {
        new TableLoad().With<DataBuff>(Buffs).With<DataChallengeBattle>(TableLoad.Row<DataChallengeBattle.Param>(ValidChallenge, ("Renewal", renewal ? "true" : "false"))).Load();
        BData.dictString["CHALLENGEBATTLEDSC_eMetronome"] = "plain";
        // The repeated [SLOW] checks that all occurrences of a tag are replaced, and the closing
        // [] must survive the buff whose tag is empty.
        BData.dictString["CHALLENGEBATTLEDSC_eMetronome_Renewal"] = "Foes get [SLOW], [SLOW] and [HASTE] []";
        BData.dictString["BUFF_eSlow"] = "Slow";
        // A buff name may itself be a text id; it is looked up once more.
        BData.dictString["BUFF_eHaste"] = "buff_haste_name";
        BData.dictString["buff_haste_name"] = "Haste";

        ChallengeBattleData challenge = BData.dictChallengeBattle[ChallengeBattleKey.eMetronome];
        Assert.Equal(desc, challenge.GetDesc(playing, version));
        Assert.Equal(("CHALLENGEBATTLE_eMetronome", "eMetronome"), (challenge.strName, challenge.ThumbName));
    }

    [Fact]
    public void Beyond_texts_hold_their_ids_until_remade_with_the_buff_names_in_orange()
    {
        new TableLoad().With<DataBuff>(Buffs).With<DataBeyondTS>("eTSAddDmgCharm|true|eSlow,eHaste|0.5|10", "eTSObeyEfficiency|false|eNone|1|3").Load();

        BeyondTSData charm = BData.dictBeyondTS[BeyondTSKey.eTSAddDmgCharm];
        Assert.Equal(("BEYONDTS_eTSAddDmgCharm", "BEYONDTSDSC_eTSAddDmgCharm"), (charm.strName, charm.strDesc));
        Assert.Equal([BuffKey.eSlow, BuffKey.eHaste], charm.listBuff);
        // The cell eNone gives an empty list, not a list holding eNone.
        Assert.Empty(BData.dictBeyondTS[BeyondTSKey.eTSObeyEfficiency].listBuff);

        BData.dictString["BEYONDTS_eTSAddDmgCharm"] = "Charm of [BUFF_1]";
        // The number in a placeholder is an index into listBuff, here 0 for eSlow and 1 for
        // eHaste. With two buffs there is no index 2, so [BUFF_2] is left as written.
        BData.dictString["BEYONDTSDSC_eTSAddDmgCharm"] = "[BUFF_0] then [BUFF_1], [BUFF_0] again; [BUFF_2] stays";
        BData.dictString["BUFF_eSlow"] = "Slow";
        BData.dictString["BUFF_eHaste"] = "Haste";
        BData.MakeBeyondText(charm);
        Assert.Equal("Charm of <color=orange>Haste</color>", charm.strName);
        Assert.Equal("<color=orange>Slow</color> then <color=orange>Haste</color>, <color=orange>Slow</color> again; [BUFF_2] stays", charm.strDesc);
    }

    [Fact]
    public void A_beyond_talent_naming_a_buff_the_buff_sheet_lacks_stops_loading()
    {
        // Buffs has no ePoison row. One known buff in the cell does not save the row, as each
        // listed buff must exist.
        TableLoad.LoadFault<DataBeyondTS>(new TableLoad().With<DataBuff>(Buffs).With<DataBeyondTS>("eTSAddDmgCharm|true|eSlow,ePoison|0.5|10"), 1, "Buff");
    }

    [Fact]
    public void Boss_battles_quests_and_custom_settings_read_their_cells()
    {
        new TableLoad()
            .With<DataBossBattle>("3|12|1234567890123.9|75637|10101,-3|eGoddessRage/eGoddessGiant")
            .With<DataQuest>("eSurvivalDays|eMission|2|10,20,30|1,2,3|true")
            .With<DataCustomDifficult>("eQuickly|0.1|0.2|1.5|2|0.3|1|10|100|12.5")
            .Load();

        BossBattleData battle = BData.dictBossBattle[3];
        // The score cell ends in .9 and the fraction is cut off, not rounded up to 1234567890124.
        // The boss id is the first entry of the unit list, which itself keeps that entry.
        Assert.Equal((1234567890123L, (short)10101), (battle.uScore, battle.sBossID));
        Assert.Equal([10101, -3], battle.listMinionSID);
        Assert.Equal([GoddessType.eGoddessRage, GoddessType.eGoddessGiant], battle.listGoddess);

        QuestData quest = BData.dictQuest[QuestType.eSurvivalDays];
        Assert.Equal((QuestCategory.eMission, 2, true, "QUEST_eSurvivalDays"), (quest.eCategory, quest.nDifficult, quest.isActive, quest.strDesc));
        Assert.Equal([10, 20, 30], quest.listMax);
        Assert.Equal([1, 2, 3], quest.listReward);

        CustomDifficultData setting = BData.dictCustomDifficult[CustomDifficultKey.eQuickly];
        // The expected values are floats widened to double, because the cells pass through float:
        // (double)0.1f is not equal to 0.1. The value 12.5 is exact in both types and needs no
        // cast.
        Assert.Equal(((double)0.1f, (double)0.3f, 10, 12.5), (setting.fBase1, setting.fGrow2, setting.nMaxLv, setting.fRewardGrow));
    }

    /// <summary>
    /// An empty blessing cell fails, and so does a comma between blessings, since the separator is
    /// a slash. The id 40000 is above 32767, the largest short, and fails in the Hero column.
    /// </summary>
    [Theory]
    [InlineData("3|12|100|1|10101|", "GoddessKeys")]
    [InlineData("3|12|100|1|10101|eGoddessRage,eGoddessGiant", "GoddessKeys")]
    [InlineData("3|12|100|1|40000|eGoddessRage", "Hero")]
    public void A_boss_battle_needs_its_blessings_and_unit_ids(string row, string column)
    {
        TableLoad.LoadFault<DataBossBattle>(new TableLoad().With<DataBossBattle>(row), 1, column);
    }
}
