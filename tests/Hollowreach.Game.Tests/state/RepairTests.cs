/*
 * Checks the separate rules by which SaveManager mends a run from an older or inconsistent save.
 * Each test plants definitions in BData and values in Kaldor.current, calls the repair, and reads
 * the same run back. Most go through RefreshNullList; values that moved to another store go
 * through CheckCurrentSaveData, and one test calls the torture conversion directly. Definitions
 * have to be in place before the call, since the repair decides by them. Several cases also pin
 * what must not change, such as a value already moved or a second repair of the same run.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using static Hollowreach.Game.Tests.State.SaveFixture;

namespace Hollowreach.Game.Tests.State;

public sealed class RepairTests : IDisposable
{
    /// <summary>
    /// Made anew for each case, since xUnit creates the class once per case; no test sees
    /// definitions or run values left by another.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private static SaveData Save => Kaldor.current;

    [Fact]
    public void A_tree_with_points_is_left_alone_and_one_without_gets_the_start_point_under_its_middle_column()
    {
        // Seven columns differ from the eleven of a newly built tree, so keeping the size proves
        // that the tree was not replaced. The start column follows the width: 7 / 2 = 3.
        Save.eTaskTree = new TaskKey[7, 20];
        SaveManager.RefreshNullList();
        Assert.Equal((7, 20), (Save.eTaskTree.GetLength(0), Save.eTaskTree.GetLength(1)));
        Assert.Equal([new int[1, 2] { { 3, -1 } }], Save.listTaskTreePoint);

        // The list now holds a point, so a second repair must not add another.
        SaveManager.RefreshNullList();
        Assert.Single(Save.listTaskTreePoint);
    }

    // Cells as (column, row, room); the answer is the index of the cell that ends as the dark road, or -1.
    public static TheoryData<string, (int X, int Y, RoomKey Room)[], int, long> DarkRoads => new()
    {
        { "tie on the rightmost column", [(1, 0, RoomKey.eBattle), (3, 0, RoomKey.eBattle), (3, 0, RoomKey.eProtect)], 1, 0L },
        { "rightmost of the middle row only", [(2, 0, RoomKey.eBattle), (4, 1, RoomKey.eBattle), (-1, 0, RoomKey.eNone)], 0, 0L },
        { "no column beyond 0", [(0, 0, RoomKey.eBattle), (-1, 0, RoomKey.eNone)], -1, 0L },
        { "a dark road already there", [(2, 0, RoomKey.eDarkRoad), (5, 0, RoomKey.eBattle)], 0, 100L },
    };

    /// <summary>
    /// Only cells in row 0 with a column above 0 are candidates. The largest column wins, and on a
    /// tie the cell stored first: of columns 1, 3 and 3, index 1 is changed. An existing dark road
    /// stops the search, even with a cell further right.
    /// </summary>
    [Theory]
    [MemberData(nameof(DarkRoads))]
    public void A_dungeon_without_a_dark_road_gets_one_on_the_first_rightmost_middle_row_cell(string what, (int X, int Y, RoomKey Room)[] cells, int darkRoad, long uDLRoom)
    {
        // 77 is neither expected result, so the field must be written in each case. It ends as the
        // ID of a dark road that was there before the repair, or 0, even when the repair has just
        // made one.
        Save.uDLRoom = 77;
        for (int i = 0; i < cells.Length; i++)
        {
            // IDs start at 100, so the dark road at index 0 of the last case is the 100 expected
            // in uDLRoom.
            Save.dictAreaBlueprint[100 + i] = new PlayerAreaData { uID = 100 + i, nGridX = cells[i].X, nGridY = cells[i].Y, eRoomID = cells[i].Room };
        }

        SaveManager.RefreshNullList();

        var rooms = Save.dictAreaBlueprint.Values.Select(c => c.eRoomID).ToList();
        // Builds the expected rooms from the input, changing only the chosen index; with -1 no
        // index matches and all rooms must stay as they were.
        var expected = cells.Select((c, i) => i == darkRoad ? RoomKey.eDarkRoad : c.Room).ToList();
        Assert.True(expected.SequenceEqual(rooms), what);
        Assert.Equal(uDLRoom, Save.uDLRoom);
    }

    [Fact]
    public void Story_mode_looks_for_the_dark_road_in_the_story_dungeon()
    {
        // Both dungeons hold a cell that could become the dark road, and the ordinary one lies
        // further right. Only the battle mode decides which dungeon is changed.
        Save.eBattleMode = BattleMode.eStory;
        Save.dictAreaBlueprint[1] = new PlayerAreaData { uID = 1, nGridX = 4, eRoomID = RoomKey.eBattle };
        Save.dictAreaBlueprintStory[2] = new PlayerAreaData { uID = 2, nGridX = 2, eRoomID = RoomKey.eBattle };

        SaveManager.RefreshNullList();

        Assert.Equal(RoomKey.eBattle, Save.dictAreaBlueprint[1].eRoomID);
        Assert.Equal(RoomKey.eDarkRoad, Save.dictAreaBlueprintStory[2].eRoomID);
    }

    /// <summary>
    /// Tools follow the order of the reactions: 5 gives the nice list, then 2 both tools of the
    /// fail list. A number without a list, such as 9, is skipped. Null means the hero gets no entry
    /// at all, as with the repeated 3, while an empty array means an entry with no tools.
    /// </summary>
    public static TheoryData<int[], TortureToolKey[]?> TortureReactions => new()
    {
        { [5, 2], [TortureToolKey.eTickle, TortureToolKey.eHungry, TortureToolKey.ePain] },
        { [3, 3], null },
        { [6, 9, 1], [TortureToolKey.eFear, TortureToolKey.eAngry] },
        { [], [] },
    };

    [Theory]
    [MemberData(nameof(TortureReactions))]
    public void Torture_reactions_of_older_saves_become_the_tools_used_on_each_hero(int[] reactions, TortureToolKey[]? tools)
    {
        BData.dictTortureEffect[10001] = new TortureEffectData
        {
            sHeroID = 10001, listNice = [TortureToolKey.eTickle], listFail = [TortureToolKey.eHungry, TortureToolKey.ePain],
            listBad = [TortureToolKey.eLonely], listBest = [TortureToolKey.eFear], listImmune = [TortureToolKey.eAngry],
        };
        Save.dictTortureEffect2 = null!;
        Save.dictTortureEffect[10001] = [.. reactions];
        // This hero has a reaction but no definition, so there are no lists to translate it with
        // and no entry may appear.
        Save.dictTortureEffect[10002] = [5];

        SaveManager.RefreshNullList();

        Assert.False(Save.dictTortureEffect2.ContainsKey(10002));
        if (tools is null)
        {
            Assert.False(Save.dictTortureEffect2.ContainsKey(10001));
        }
        else
        {
            Assert.Equal(tools, Save.dictTortureEffect2[10001]);
        }
    }

    [Fact]
    public void Torture_experience_is_built_only_once_and_only_with_its_definitions_loaded()
    {
        Save.dictTortureEffect2 = null!;
        Save.dictTortureEffect[10001] = [5];
        // Without a definition the dictionary stays null rather than becoming empty. That matters
        // because null is what lets a later repair still convert the reactions.
        SaveManager.RefreshNullList();
        Assert.Null(Save.dictTortureEffect2);

        BData.dictTortureEffect[10001] = new TortureEffectData { sHeroID = 10001, listNice = [TortureToolKey.eTickle] };
        Save.dictTortureEffect2 = [];
        // Reaction 5 would give eTickle. A different tool is stored here, so finding eGreed
        // afterwards shows that existing experience was not overwritten.
        Save.dictTortureEffect2[10001] = [TortureToolKey.eGreed];
        SaveManager.CopyToDictTortureEffect2();
        Assert.Equal([TortureToolKey.eGreed], Save.dictTortureEffect2[10001]);
    }

    // The statistics log and the value store before the repair; the double the store holds afterwards.
    public static TheoryData<LogKey, ValueKey, double?, double> MovedStatistics => new()
    {
        { LogKey.eOneAtkDamage, ValueKey.eOneAtkDamage, null, 500.0 },
        { LogKey.eOneAtkDamage, ValueKey.eOneAtkDamage, 7.5, 7.5 },
        { LogKey.eMonsterRage, ValueKey.eMonsterRage, null, 500.0 },
        { LogKey.eMonsterRage, ValueKey.eMonsterRage, 7.5, 7.5 },
    };

    [Theory]
    [MemberData(nameof(MovedStatistics))]
    public void Statistics_kept_in_the_log_by_older_saves_move_to_the_value_store(LogKey log, ValueKey value, double? before, double after)
    {
        // The log value moves only into an empty place: with nothing stored 500 arrives, with 7.5
        // stored 7.5 stays. The log entry goes in both cases.
        Save.dictLog[log] = 500;
        if (before is { } stored)
        {
            Save.dictDoubleValues[value] = stored;
        }

        SaveManager.CheckCurrentSaveData();

        Assert.False(Save.dictLog.ContainsKey(log));
        Assert.Equal(after, Save.dictDoubleValues[value]);
        Assert.Equal(after, Kaldor.GetDouble(value));
    }

    [Theory]
    [InlineData(null, 37.5)]
    [InlineData(12.0, 12.0)]
    public void The_demon_kings_hp_moves_from_the_old_field_into_the_value_store(double? before, double after)
    {
        // The old field counts only when the value store has no entry; a stored 12 wins over 37.5.
        // The float 37.5 converts to double exactly, so the comparison needs no tolerance.
        Save.fMWHP = 37.5f;
        if (before is { } stored)
        {
            Save.dictDoubleValues[ValueKey.eMWHP] = stored;
        }
        SaveManager.CheckCurrentSaveData();
        Assert.Equal(after, Kaldor.GetDouble(ValueKey.eMWHP));
        Assert.Equal(after, Save.dMWHP);
    }

    /// <summary>
    /// Unit 20 is appended after the units already seen, is not added twice, and is not added when
    /// 21 is missing.
    /// </summary>
    [Theory]
    [InlineData(new short[] { 21 }, new short[] { 21, 20 })]
    [InlineData(new short[] { 20, 21 }, new short[] { 20, 21 })]
    [InlineData(new short[] { 5 }, new short[] { 5 })]
    public void Having_seen_unit_21_counts_as_having_seen_unit_20(short[] seen, short[] after)
    {
        Save.listLogUnit = [.. seen];
        SaveManager.RefreshNullList();
        Assert.Equal(after, Save.listLogUnit);
    }

    // Clear count, whether the read-reducing relic is held, reads and completed readings before; both after.
    [Theory]
    [InlineData(4, false, 4, 0, 4, 1)]
    [InlineData(4, false, 3, 0, 3, 0)]
    [InlineData(4, true, 3, 0, 4, 1)]
    [InlineData(4, false, 4, 1, 4, 1)]
    public void A_book_read_to_its_end_gets_its_first_completed_reading(int clear, bool relic, int reads, int readings, int readsAfter, int readingsAfter)
    {
        // Four reads complete the book. Without the relic 3 reads stay 3; with it they are raised
        // to 4 and count as one completed reading. A book that already has a completed reading
        // gets no second one.
        BData.dictBook[BookKey.eMWImperial1] = new BookData { eKey = BookKey.eMWImperial1, nClear = clear, nTotalReadCnt = clear };
        if (relic)
        {
            Save.dictRelic[RelicKey.eReduceReadCount] = 1;
        }
        var book = new PlayerBookData { eKey = BookKey.eMWImperial1, nTotalReadCntVal = reads, nReadClearCnt = readings };
        Save.dictBook[book.eKey] = book;
        // Key 50 has no definition in the book table, so there is no clear count to measure its 99
        // reads against.
        Save.dictBook[(BookKey)50] = new PlayerBookData { eKey = (BookKey)50, nTotalReadCntVal = 99 };

        SaveManager.RefreshNullList();

        Assert.Equal((readsAfter, readingsAfter), (book.nTotalReadCntVal, book.nReadClearCnt));
        // A book the book table lacks is not counted: it leaves the run.
        Assert.Equal([BookKey.eMWImperial1], Save.dictBook.Keys);
    }

    [Theory]
    [InlineData(true, 14)]
    [InlineData(false, -1)]
    public void The_dragon_egg_day_is_forgotten_without_the_egg(bool held, int day)
    {
        // The day is set in both cases, and only the relic differs: with the egg 14 stays, without
        // it the value becomes -1.
        Kaldor.SetInt(ValueKey.eGetDragonEggDay, 14);
        if (held)
        {
            Save.dictRelic[RelicKey.eDragonEgg] = 1;
        }
        SaveManager.RefreshNullList();
        Assert.Equal(day, Kaldor.GetInt(ValueKey.eGetDragonEggDay));
    }

    [Fact]
    public void The_last_levels_below_the_cleared_difficulty_list_their_types_once()
    {
        BData.dictDifficult[0] = new DifficultData { nLevel = 0, eType = DifficultType.eNormal };
        BData.dictDifficult[1] = new DifficultData { nLevel = 1, eType = DifficultType.eNormal, bLast = true };
        BData.dictDifficult[2] = new DifficultData { nLevel = 2, eType = DifficultType.eHard };
        BData.dictDifficult[3] = new DifficultData { nLevel = 3, eType = DifficultType.eHard, bLast = true };
        // Only last levels strictly below 3 count. Level 1 is one and lists eNormal; level 3 is
        // the last of eHard but not below the cleared level, so eHard stays out.
        Kaldor.nClearDiff = 3;
        Save.listClearDifficultType = null!;

        SaveManager.RefreshNullList();
        // The second repair starts from a filled list and must not add eNormal again.
        SaveManager.RefreshNullList();

        Assert.Equal([DifficultType.eNormal], Save.listClearDifficultType);
    }

    /// <summary>
    /// 7999 is the top level, where the experience falls to 0; one level lower the 345 is kept.
    /// </summary>
    [Theory]
    [InlineData(7999, 0L)]
    [InlineData(7998, 345L)]
    public void Account_rebirth_experience_is_dropped_at_the_top_level(int level, long exp)
    {
        Kaldor.SetInt(ValueKey.eUserRebirthLv, level);
        Kaldor.nUserRebirthExp = 345;
        SaveManager.RefreshNullList();
        Assert.Equal(exp, Kaldor.nUserRebirthExp);
    }

    [Fact]
    public void Monsters_below_their_units_grade_are_raised_to_it_wherever_they_are_kept()
    {
        // The unit's grade of 3 is a lower bound: 1, 0 and 2 rise to 3, while 4 stays. The monster
        // made without a grade holds -1 and keeps it, so -1 must not be treated as a low grade.
        Unit(101, grade: 3);
        var low = Monster(1, 101, nGrade: 1);
        var high = Monster(2, 101, nGrade: 4);
        var own = Monster(3, 101);
        var carried = new PlayerMonsterData { uID = 9, sID = 101, nGrade = 0 };
        // The monster is the dictionary's key here, so a repair that walks only the values would
        // miss it.
        Save.dictSaveMonster[carried] = 1;
        Save.dataMW = new PlayerMonsterData { uID = 0, sID = 101, nGrade = 2 };

        SaveManager.RefreshNullList();

        Assert.Equal((3, 4, -1, 3, 3), (low.nGrade, high.nGrade, own.nGrade, carried.nGrade, Save.dataMW.nGrade));
    }

    [Fact]
    public void Unlock_items_a_pack_has_given_are_unlocked_again()
    {
        // Of the four items only this one meets all conditions: category eUnlock, a level above 0
        // and a sub-category with a list. Each of the others breaks one of them.
        var room = new RebirthStoreData { eKey = (ValueKey)11500, eCategory = RebirthStoreCategory.eUnlock, eSubCategory = RebirthStoreCategory.eUnlockRoom, eRoomKey = RoomKey.eProtect };
        var notGiven = new RebirthStoreData { eKey = (ValueKey)11501, eCategory = RebirthStoreCategory.eUnlock, eSubCategory = RebirthStoreCategory.eUnlockRelic, eRelicKey = RelicKey.eDragonEgg };
        var demonKing = new RebirthStoreData { eKey = (ValueKey)11502, eCategory = RebirthStoreCategory.eUnlock, eSubCategory = RebirthStoreCategory.eUnlockMW, fValue = 1003 };
        var ability = new RebirthStoreData { eKey = (ValueKey)11503, eCategory = RebirthStoreCategory.eAbility, eSubCategory = RebirthStoreCategory.eUnlockUnit, fValue = 104 };
        foreach (var item in new[] { room, notGiven, demonKing, ability })
        {
            BData.dictRebirthStore[item.eKey] = item;
        }
        var pack = new PlayerRebirthStoreData { eKey = (ValueKey)11600 };
        pack.dictDetail[room.eKey] = 1;
        pack.dictDetail[notGiven.eKey] = 0;
        pack.dictDetail[demonKing.eKey] = 1;
        pack.dictDetail[ability.eKey] = 2;
        Save.dictRebirthStore[pack.eKey] = pack;
        // The list is missing when the repair starts, so it has to be created before the pack is
        // replayed into it.
        Save.listUnlockRoom = null!;

        SaveManager.RefreshNullList();

        Assert.Equal([RoomKey.eProtect], Save.listUnlockRoom);
        Assert.Empty(Save.listUnlockRelic);
        Assert.Empty(Save.listUnlockUnit);
    }

    [Fact]
    public void Goddess_prisoners_go_and_tortures_that_no_longer_hold_together_are_called_off()
    {
        Unit(10001, type: UnitType.eHero);
        Unit(10301, type: UnitType.eHeroGoddess);
        Unit(101);
        var torturer = Monster(5, 101);
        var freed = Monster(7, 101);
        torturer.isTorture = true;
        freed.isTorture = true;
        Save.dictPrisoner[1] = new PlayerPrisonerData { uID = 1, sID = 10001, isTorture = true };
        Save.dictPrisoner[2] = new PlayerPrisonerData { uID = 2, sID = 10301, isTorture = true };
        Save.dictPrisoner[3] = new PlayerPrisonerData { uID = 3, sID = 10001, isTorture = true };
        // Three tortures, one outcome each: 11 has its prisoner and monster and stays; 12 loses
        // its prisoner, who is of the goddess type; 13 names monster 6, which the run does not
        // have.
        Save.dictTorture[11] = new PlayerTortureData { uID = 11, uPrisonerID = 1, uTortureMonsterID = 5, eTortureKey = TortureToolKey.ePain };
        Save.dictTorture[12] = new PlayerTortureData { uID = 12, uPrisonerID = 2, uTortureMonsterID = 7, eTortureKey = TortureToolKey.eFear };
        Save.dictTorture[13] = new PlayerTortureData { uID = 13, uPrisonerID = 3, uTortureMonsterID = 6, eTortureKey = TortureToolKey.eFear };
        // Each torture called off gives back one use of its tool. Both eFear entries must go, one
        // for 12 and one for 13, and ePain stays for 11.
        Save.listUseTortureTool = [TortureToolKey.ePain, TortureToolKey.eFear, TortureToolKey.eFear];

        SaveManager.RefreshNullList();

        Assert.Equal([1L, 3L], Save.dictPrisoner.Keys);
        Assert.Equal([11L], Save.dictTorture.Keys);
        Assert.Equal([TortureToolKey.ePain], Save.listUseTortureTool);
        Assert.True(Save.dictPrisoner[1].isTorture);
        // Prisoner 3 stays in the run but is no longer marked as tortured, just as monster 7 is
        // released when its prisoner goes. A mark left behind would point to a torture that is
        // gone.
        Assert.False(Save.dictPrisoner[3].isTorture);
        Assert.True(torturer.isTorture);
        Assert.False(freed.isTorture);
    }

    [Theory]
    [InlineData(BattleMode.eNormal, ChallengeBattleKey.eNone)]
    [InlineData(BattleMode.eChallenge, ChallengeBattleKey.eFixedFate)]
    public void Only_a_challenge_run_keeps_its_challenge(BattleMode mode, ChallengeBattleKey after)
    {
        // Both cases start with the same challenge key, so the battle mode alone decides whether
        // it is kept or reset to eNone.
        Save.eBattleMode = mode;
        Save.eChallengeBatteKey = ChallengeBattleKey.eFixedFate;
        SaveManager.RefreshNullList();
        Assert.Equal(after, Save.eChallengeBatteKey);
    }
}
