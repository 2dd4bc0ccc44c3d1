/*
 * Exercises Kaldor.unitCrowdPlayer, the player's side of a battle, against the static rosters of
 * monsters and cells on Kaldor. Tests that need a dungeon build its cells, change them if needed,
 * and hand them to LayOut before placing monsters, since placing looks the cell up. The side's
 * methods are then called directly and their effect is read from the monster records, the cells,
 * the quest log or the fixture's log.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Rules;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Field;

/// <summary>The player's dungeon taking the field: entrances, placements, the dungeon's quests and the spawn order.</summary>
public sealed class PlayerSideTests : IDisposable
{
    /// <summary>
    /// Holds the page and the captured log. It is created before and disposed after each test case.
    /// </summary>
    private readonly DefenceFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Levels 18 and 45 open both entrances, while 17, just below the first of them, opens neither.
    /// Level 0 stands for no level set, so the difficulty stays as the fixture left it.
    /// </summary>
    [Theory]
    [InlineData(0, MapKey.eNone, false)]
    [InlineData(18, MapKey.eNone, true)]
    [InlineData(45, MapKey.eNone, true)]
    [InlineData(17, MapKey.eNone, false)]
    public void The_default_maps_top_and_bottom_entrances_open_only_with_the_four_levels(int level, MapKey map, bool open)
    {
        if (level > 0)
        {
            // The level has to be registered before nDifficult points to it.
            DifficultyLevelTests.Level(level, category: 3, value: 1f);
            Kaldor.nDifficult = level;
        }
        Kaldor.unitCrowdPlayer.eMapKey = map;
        bool top = false, bottom = false;

        Kaldor.unitCrowdPlayer.ChkEnterTopBot(ref top, ref bottom);

        Assert.Equal((open, open), (top, bottom));
    }

    /// <summary>
    /// The side reads both dictionaries from Kaldor, so an assignment is ignored, even of null.
    /// Assert.Same compares references: an equal copy would not do, because other code changes the
    /// shared objects.
    /// </summary>
    [Fact]
    public void Setting_the_sides_units_or_cells_changes_nothing()
    {
        var units = Kaldor.dictCurrentBattleMon;
        var cells = Kaldor.dictCurrentBattleArea;

        Kaldor.unitCrowdPlayer.dictHaveUnit = [];
        Kaldor.unitCrowdPlayer.dictHaveArea = null;

        Assert.Same(units, Kaldor.unitCrowdPlayer.dictHaveUnit);
        Assert.Same(cells, Kaldor.unitCrowdPlayer.dictHaveArea);
    }

    /// <summary>
    /// The log is a maximum: 2 traps leave a best of 3 alone but lift a best of 1 to 2. Any count
    /// above zero fails the no-trap quest, and zero traps must move neither that quest nor the step
    /// of the building quest.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3, true)]
    [InlineData(1, 2, 2, true)]
    [InlineData(3, 0, 3, false)]
    public void The_trap_log_keeps_the_best_and_any_trap_fails_the_no_trap_quest(int best, int traps, int logged, bool touched)
    {
        Kaldor.SetLog(LogKey.eBuildTrapCnt, best);
        QuestData quest = BData.GetQuest(QuestType.eBuildTrap);
        // The step is read before the call so that the case without traps can show it has not
        // moved.
        int step = Kaldor.GetPlayerQuestCompleteStep(QuestType.eBuildTrap);

        Kaldor.unitCrowdPlayer.CheckQuestForPlayer(traps);

        Assert.Equal(logged, Kaldor.GetLog(LogKey.eBuildTrapCnt));
        Assert.Equal(touched, Kaldor.CheckQuestFail(QuestType.eSurvivalNoTrap));
        if (!touched)
        {
            Assert.Equal(step, Kaldor.GetPlayerQuestCompleteStep(QuestType.eBuildTrap));
        }
        _ = quest;
    }

    /// <summary>
    /// Takes the first room kind of the type, leaving out the demon king's own room and altered
    /// kinds. First throws if the content has none, so a change in the content shows up here as an
    /// exception.
    /// </summary>
    private static RoomKey Kind(RoomType type) =>
        BData.dictRoomKind.Values.First(r => r.eRoomType == type && r.eRoomKey != RoomKey.eDarkRoad && !r.bAlter).eRoomKey;

    /// <summary>
    /// Links both ways, from the record to the cell and from the cell to the record. The cell must
    /// already be in Kaldor's dictionary, so call LayOut first. The cell's list is replaced, so a
    /// second monster placed in the same cell would push the first off it.
    /// </summary>
    private static PlayerMonsterData Placed(long uID, long cell)
    {
        var record = new PlayerMonsterData { uID = uID, sID = 101, nLevel = 1 };
        Kaldor.dictCurrentBattleMon[uID] = record;
        record.uBattleArea = cell;
        Kaldor.dictCurrentBattleArea[cell].listBatchMonster = [uID];
        return record;
    }

    /// <summary>
    /// Being placed and being in dictBatchUnitInfo are separate things: the monsters in the trap
    /// and function rooms keep their cells yet get no entry there. An unknown cell resets the
    /// record's place to 0.
    /// </summary>
    [Fact]
    public void Monsters_in_trap_or_function_rooms_stay_placed_and_one_in_a_closed_cell_is_unplaced()
    {
        List<PlayerAreaData> cells = FullDungeon(2, -1, 1);
        cells.First(c => c.uID == Id(0, 0)).eRoomID = Kind(RoomType.eTrap);
        cells.First(c => c.uID == Id(1, 0)).eRoomID = Kind(RoomType.eFunction);
        LayOut(f, cells);
        PlayerMonsterData inTrap = Placed(501, Id(0, 0));
        PlayerMonsterData inFunction = Placed(502, Id(1, 0));
        // Built by hand because Placed would look up cell 99999, which the layout does not have.
        PlayerMonsterData gone = new() { uID = 503, sID = 101, nLevel = 1, uBattleArea = 99999 };
        Kaldor.dictCurrentBattleMon[503] = gone;

        Kaldor.unitCrowdPlayer.DoBatchNormalUnits([inTrap, inFunction, gone], []);

        Assert.Equal((Id(0, 0), Id(1, 0), 0L), (inTrap.uBattleArea, inFunction.uBattleArea, gone.uBattleArea));
        Assert.False(Kaldor.unitCrowdPlayer.dictBatchUnitInfo.ContainsKey(501));
        Assert.False(Kaldor.unitCrowdPlayer.dictBatchUnitInfo.ContainsKey(502));
    }

    /// <summary>
    /// The cell is gone from the page but still in Kaldor's dictionary. This differs from an
    /// unknown cell, which unplaces the monster: here the place is kept and a log line carries the
    /// monster's id.
    /// </summary>
    [Fact]
    public void A_monster_whose_cell_is_not_on_the_page_keeps_its_place_with_a_log_line()
    {
        LayOut(f, FullDungeon(2, -1, 1));
        PlayerMonsterData record = Placed(601, Id(1, 1));
        f.Page.dictArea.Remove(Id(1, 1));

        Kaldor.unitCrowdPlayer.DoBatchNormalUnits([record], []);

        Assert.Equal(Id(1, 1), record.uBattleArea);
        Assert.Contains(f.Log.Entries, e => e.Message.Contains("601", StringComparison.Ordinal));
    }

    [Fact]
    public void After_every_set_up_the_demon_kings_room_lists_id_zero_once()
    {
        LayOut(f, FullDungeon(2, -1, 1));

        // The second call shows that setting up again does not append another 0 to the king's
        // list, which outlives a set-up.
        Kaldor.unitCrowdPlayer.SetupBatchUnit();
        Kaldor.unitCrowdPlayer.SetupBatchUnit();

        PlayerAreaData king = Kaldor.dictCurrentBattleArea.Values.First(c => c.eRoomID == RoomKey.eDarkRoad);
        Assert.Equal(1, king.listBatchMonster!.Count(id => id == 0));
    }

    /// <summary>
    /// With the cycle and its random part at 0 a spawn is due at once. One update handles one id:
    /// 99991 is logged and passed over, and 99992 waits for the next call, so a missing unit cannot
    /// block the order.
    /// </summary>
    [Fact]
    public void A_spawn_id_the_battle_lacks_is_logged_once_and_the_order_moves_on()
    {
        LayOut(f, FullDungeon(2, -1, 1));
        UnitCrowdPlayer side = Kaldor.unitCrowdPlayer;
        side.listCreateUnitOrder.Clear();
        side.listCreateUnitOrder.AddRange([99991L, 99992L]);
        side.nCreateUnitIndex = 0;
        side._fCreateCycle = 0f;
        side._fUnitCreateRandFactor = 0f;

        side.UpdateCycle();

        Assert.Equal(1, side.nCreateUnitIndex);
        Assert.Single(f.Log.Entries, e => e.Message.Contains("99991", StringComparison.Ordinal));
        Assert.DoesNotContain(f.Log.Entries, e => e.Message.Contains("99992", StringComparison.Ordinal));
    }

    /// <summary>
    /// -1 means no unit. An id kept from the last battle would otherwise carry over into the next.
    /// </summary>
    [Fact]
    public void The_end_of_a_battle_clears_the_best_attacker()
    {
        Kaldor.unitCrowdPlayer.uBestAttackerUnitID = 12;

        Kaldor.unitCrowdPlayer.OnEndBattle();

        Assert.Equal(-1L, Kaldor.unitCrowdPlayer.uBestAttackerUnitID);
    }
}
