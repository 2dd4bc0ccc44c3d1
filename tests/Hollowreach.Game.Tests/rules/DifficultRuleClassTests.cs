/*
 * Runs the rules of single difficulty levels against static game state: check days, room upkeep,
 * equipment given to a unit, and a time interval set by attackers. The rule classes hold state of
 * their own between calls, such as the next check day and the equipment pool, so the order of
 * calls matters and Reset starts that state afresh. Tests put rows into BData and values into
 * Kaldor first, then call the rule and read the same statics back. The interval tests also need a
 * dungeon page, which Refresh reads for the attackers.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Kaldor.Utility.Difficult;

namespace Hollowreach.Game.Tests.Rules;

public sealed class DifficultRuleClassTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the fixture is set up before
    /// and disposed after every case, which matters because the rules work on statics.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void The_check_days_come_ever_closer_until_every_20_days()
    {
        // Check moves on as it is asked, so the days must go in rising order and once each; ToList
        // forces that single pass. The gaps after day 200 shrink by 20, from 180 (380) and 160
        // (540) down to 20 (1100), and then stay at 20.
        var days = Enumerable.Range(1, 1200).Where(Doom_50.Check).ToList();
        Assert.Equal([200, 380, 540, 680, 800, 900, 980, 1040, 1080, 1100, 1120, 1140, 1160, 1180, 1200], days);
    }

    [Fact]
    public void A_check_day_no_call_asked_about_is_passed_over_until_the_run_starts_again()
    {
        // Day 1100 is true although 540 to 1080 were not asked about: the rule steps over missed
        // days until it reaches the asked one. Day 1110 lies between 1100 and 1120 and is false.
        int[] asked = [199, 200, 201, 380, 1100, 1110];
        Assert.Equal([false, true, false, true, true, false], asked.Select(Doom_50.Check));

        Kaldor.Utility.Difficult.Reset();
        // Asking about 250 passes over day 200, so the next hit is 380. Range takes a start and a
        // count, so the search below covers days 251 to 450.
        Assert.False(Doom_50.Check(250));
        Assert.Equal(380, Enumerable.Range(251, 200).First(Doom_50.Check));

        Kaldor.Utility.Difficult.Reset();
        Assert.True(Doom_50.Check(200));
    }

    // Two grade-0 rooms at levels 1 and 3, one grade-2 room at level 5, beside the demon king's room and an empty place.
    private static (PlayerAreaData heal, PlayerAreaData purify, PlayerAreaData bless, PlayerAreaData darkRoad) Dungeon()
    {
        // The level's value of 10 is the gold charged per unit of upkeep, and the 2 boss battles
        // set below make the factor 3.
        DifficultyLevelTests.Level(44, category: 7, value: 10f);
        Kaldor.nDifficult = 44;
        Kaldor.SetInt(ValueKey.eBossBattle, 2);
        BData.dictRoomKind[RoomKey.eHeal] = new RoomData { eRoomKey = RoomKey.eHeal, byGrade = 0 };
        BData.dictRoomKind[RoomKey.ePurify] = new RoomData { eRoomKey = RoomKey.ePurify, byGrade = 0 };
        BData.dictRoomKind[RoomKey.eBless] = new RoomData { eRoomKey = RoomKey.eBless, byGrade = 2 };
        static PlayerAreaData Cell(long id, RoomKey room, int level, int upgrades, bool upgraded)
        {
            // The two experience fields start at 7 and 70, so uNewExp reads 77 until a halving
            // clears it.
            var cell = new PlayerAreaData { uID = id, eRoomID = room, nLevel = level, nExp = 7, lExp = 70, nUpgrade = upgrades, bRoomUpgrade = upgraded };
            Kaldor.dictCurrentBattleArea[id] = cell;
            return cell;
        }
        Cell(1, RoomKey.eNone, 0, 0, false);
        return (Cell(2, RoomKey.eHeal, 1, 0, true), Cell(3, RoomKey.ePurify, 3, 3, true), Cell(4, RoomKey.eBless, 5, 5, true), Cell(5, RoomKey.eDarkRoad, 9, 0, true));
    }

    [Fact]
    public void The_upkeep_counts_each_room_grade_plus_1_times_the_boss_battles_fought_plus_1()
    {
        // The grades 0, 0 and 2 count 1 + 1 + 3 = 5, times 2 + 1 boss battles is 15, times the
        // level's value of 10 is 150. The empty place and the demon king's room add nothing.
        Dungeon();
        Assert.Equal(150L, Kaldor.Utility.Difficult.Real_44.Value);
    }

    // Gold held; gold after, and whether the rooms were halved.
    [Theory]
    [InlineData(100L, 0L, true)]
    [InlineData(149L, 0L, true)]
    [InlineData(150L, 0L, false)]
    [InlineData(200L, 50L, false)]
    public void Gold_short_of_the_upkeep_halves_every_room_and_is_spent_to_0(long gold, long left, bool halved)
    {
        // At 149 the gold is one short, so it is all taken and the rooms are halved as well; at
        // 150 the upkeep is paid exactly and the rooms keep their levels.
        var (heal, purify, bless, darkRoad) = Dungeon();
        Kaldor.nGold = gold;

        Kaldor.Utility.Difficult.Real_44.Active();

        Assert.Equal(left, Kaldor.nGold);
        var rooms = new[] { heal, purify, bless }.Select(r => (r.nLevel, r.uNewExp, r.nUpgrade, r.bRoomUpgrade));
        // Halves round to the even number: 1 becomes 0, while 3 (1.5) and 5 (2.5) both become 2.
        // The upgrade flag stays set only where upgrades are left, so the first room loses it.
        Assert.Equal(halved ? [(0, 0L, 0, false), (2, 0L, 2, true), (2, 0L, 2, true)] : [(1, 77L, 0, true), (3, 77L, 3, true), (5, 77L, 5, true)], rooms);
        Assert.Equal((9, 77L, true), (darkRoad.nLevel, darkRoad.uNewExp, darkRoad.bRoomUpgrade));
    }

    [Fact]
    public void The_equipment_pool_holds_the_strong_items_no_monster_brings_in_table_order_until_the_run_starts_again()
    {
        // Items 1 and 4 qualify. Item 2 falls out by its grade of 3 and item 3 by its origin of
        // 101, where -1 means that no monster brings it.
        Equipment(1, grade: 4, origin: -1, hp: 10, atk: 2, def: 1);
        Equipment(2, grade: 3, origin: -1, hp: 99, atk: 99, def: 99);
        Equipment(3, grade: 5, origin: 101, hp: 99, atk: 99, def: 99);
        Equipment(4, grade: 6, origin: -1, hp: 20, atk: 4, def: 2);

        var stat = new BattleStat(false) { fCalcHP = 100, fCalcAtk = 10, fCalcDef = 5 };
        EquipmentData? item = Doom_48.Apply(stat, null);

        Assert.Equal([1, 4], Doom_48._listEquipment!.Select(e => (int)e.sID));
        Assert.NotNull(item);
        // Either pool item may be drawn, so the expected stats are built from the returned one:
        // item 1 gives 110, 12 and 6, item 4 gives 120, 14 and 7.
        Assert.Equal((100 + item.fHP, 10 + item.fAttack, 5 + item.fDefence), (stat.fCalcHP, stat.fCalcAtk, stat.fCalcDef));

        // Item 5 would qualify, but the pool was built by the first Apply and is kept until Reset
        // sets it to null.
        Equipment(5, grade: 4, origin: -1, hp: 1, atk: 1, def: 1);
        Doom_48.Apply(stat, null);
        Assert.Equal([1, 4], Doom_48._listEquipment!.Select(e => (int)e.sID));

        Kaldor.Utility.Difficult.Reset();
        Assert.Null(Doom_48._listEquipment);
        Doom_48.Apply(stat, null);
        Assert.Equal([1, 4, 5], Doom_48._listEquipment!.Select(e => (int)e.sID));
    }

    [Fact]
    public void Without_a_strong_item_no_equipment_is_given_no_number_drawn_and_the_lack_told_once()
    {
        Equipment(2, grade: 3, origin: -1, hp: 99, atk: 99, def: 99);
        var stat = new BattleStat(false) { fCalcHP = 100 };

        // The same seed is used twice: if either Apply had drawn a number, the draw after them
        // would differ from the first draw of the fresh sequence.
        GameRandom.Shared.SetSeed(42);
        Assert.Null(Doom_48.Apply(stat, null));
        Assert.Null(Doom_48.Apply(stat, null));
        int next = GameRandom.Shared.Range(0, 1_000_000);
        GameRandom.Shared.SetSeed(42);

        Assert.Equal(GameRandom.Shared.Range(0, 1_000_000), next);
        Assert.Equal(100d, stat.fCalcHP);
        Assert.Single(fixture.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("equipment", StringComparison.Ordinal));
    }

    private static void Equipment(short id, byte grade, short origin, float hp, float atk, float def) =>
        BData.dictEquipment[id] = new EquipmentData { sID = id, byGrade = grade, sOriginMonID = origin, fHP = hp, fAttack = atk, fDefence = def };

    [Fact]
    public void Without_the_dungeon_scene_the_interval_keeps_its_last_value()
    {
        Doom_49.fTimeInterval = 0.5f;
        Doom_49.Refresh();
        Assert.Equal(0.5f, Doom_49.fTimeInterval);
    }

    [Fact]
    public void A_scene_that_does_not_show_the_demon_kings_room_leaves_the_interval_as_it_is()
    {
        // Area 12 is the demon king's. It is first present without a room and then missing
        // altogether; the attacker in area 11 must not count in either case.
        Kaldor.current.uDLRoom = 12;
        var dungeon = UIPage.Create<pageDefence>("pageDefence");
        dungeon.dictArea[11] = new Area { scRoom = new Room { listBeAttackUnit = [new Unit()] } };
        dungeon.dictArea[12] = new Area();
        Doom_49.fTimeInterval = 0.5f;

        Doom_49.Refresh();
        dungeon.dictArea.Remove(12);
        Doom_49.Refresh();

        Assert.Equal(0.5f, Doom_49.fTimeInterval);
    }

    [Theory]
    [InlineData(3, 0.75f)]
    [InlineData(0, 0f)]
    public void Each_attacker_in_the_demon_kings_room_takes_the_levels_value_from_the_interval(int attackers, float interval)
    {
        DifficultyLevelTests.Level(49, category: 8, value: 0.25f);
        Kaldor.nDifficult = 49;
        Kaldor.current.uDLRoom = 12;
        var dungeon = UIPage.Create<pageDefence>("pageDefence");
        // Creating the page also makes it the one found through pageDefence.obj.
        Assert.Same(dungeon, pageDefence.obj);
        var room = new Room();
        room.listBeAttackUnit.AddRange(Enumerable.Range(0, attackers).Select(_ => new Unit()));
        dungeon.dictArea[11] = new Area { scRoom = new Room { listBeAttackUnit = [new Unit()] } };
        dungeon.dictArea[12] = new Area { scRoom = room };
        // The old 0.5 is replaced, not added to: three attackers give 3 × 0.25 = 0.75, and none
        // gives 0.
        Doom_49.fTimeInterval = 0.5f;

        Doom_49.Refresh();

        Assert.Equal(interval, Doom_49.fTimeInterval);
    }
}
