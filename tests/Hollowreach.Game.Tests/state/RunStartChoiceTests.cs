/*
 * Checks what a new run is given, depending on mode, difficulty, map, challenge and the additions
 * bought in the rebirth store. A test first changes the save or the BData tables, then calls
 * Start, which passes its choices to RunStartFixture, and finally reads the rooms, monsters,
 * relics and demon king from Kaldor. That order matters, because purchases, levels and rules take
 * effect while the run is being started.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.State;

public sealed class RunStartChoiceTests : IDisposable
{
    private readonly RunStartFixture run = new(5);

    public void Dispose() => run.Dispose();

    private static void Start(BattleMode mode = BattleMode.eNormal, int difficulty = 0, MapKey map = MapKey.eNone,
        params ChallengeBattleKey[] challenges) => RunStartFixture.Start(mode, difficulty, map, null, null, challenges);

    // A demon king of rebirth level 3 whose last run left him one skill, with the rebirth store's starting items.
    private static void RebirthLevel3WithPurchases(params (ValueKey eKey, float fFactor)[] items)
    {
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = 3;
        // The leftover skill is the one that the bought succession can carry into the next run.
        // That purchase is added for every caller, ahead of the caller's own items.
        Kaldor.current.dataMW = new PlayerMonsterData { sID = 1001, listSkill = [SkillKey.eNone + 7] };
        RunStartFixture.Bought([(ValueKey.eSuccessionSkillCnt, 1f), .. items]);
    }

    private static int Count(RoomKey kind) => Kaldor.dictCurrentBattleArea.Values.Count(a => a.eRoomID == kind);

    /// <summary>
    /// Cells without a room are passed over first, so the room table is asked only for real kinds.
    /// </summary>
    private static int Shrines() => Kaldor.dictCurrentBattleArea.Values.Count(a => a.eRoomID != RoomKey.eNone && BData.GetRoom(a.eRoomID).eRoomType == RoomType.eShrine);

    [Fact]
    public void A_story_start_gives_exactly_the_story_goods()
    {
        // Something is bought of each kind so that story mode has additions to ignore. Any that
        // slipped through would show as more than 100 gold, a relic, a fifth monster or a level
        // above 3.
        RebirthLevel3WithPurchases((ValueKey.eStartGold, 50f), (ValueKey.eStartRelic, 3f), (ValueKey.eStartMonster, 2f),
            (ValueKey.eDungeonExpand, 2f), (ValueKey.eMWStartLv, 4f));

        Start(BattleMode.eStory);

        var save = Kaldor.current;
        Assert.Equal((1, 100L), (Kaldor.nDay, Kaldor.nGold));
        Assert.Empty(save.dictRelic);
        Assert.Equal(4, Kaldor.dictCurrentBattleMon.Count);
        Assert.Same(save.dictMonsterStory, Kaldor.dictCurrentBattleMon);
        Assert.Equal(BData.GetUnit(1001).listStartSkill, save.dataMW!.listSkill);
        Assert.Equal(3, save.dataMW.nLevel);
        // Column 2 is the last one of the unexpanded dungeon; the same measure gives 4 in the
        // normal start below. Dark road cells are left out of it.
        Assert.Equal(2, Kaldor.dictCurrentBattleArea.Values.Where(a => a.eRoomID != RoomKey.eDarkRoad).Max(a => a.nGridX));
        Assert.Equal((1, 1), (Count(RoomKey.ePrison), Count(RoomKey.eAltar)));
        Assert.Equal(UIActionType.eLobby, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void A_normal_start_takes_the_rebirth_store_s_additions()
    {
        RebirthLevel3WithPurchases((ValueKey.eStartGold, 50.5f), (ValueKey.eStartGold2, 0.6f), (ValueKey.eDungeonExpand, 1.5f),
            (ValueKey.eMWStartLv, 4.9f), (ValueKey.eMWStartLv2, 1.9f));

        Start();

        var save = Kaldor.current;
        // The gold additions are not cut to whole numbers one by one: 50 + 0 would make 150, while
        // 100 + 50.5 + 0.6 = 151.1 gives 151.
        Assert.Equal(151L, Kaldor.nGold);
        // The level additions are each cut to a whole number, so 4.9 and 1.9 count as 4 and 1 on
        // top of rebirth level 3. Cutting their sum of 6.8 would give 9 instead of 8.
        Assert.Equal(3 + 4 + 1, save.dataMW!.nLevel);
        Assert.Equal([.. BData.GetUnit(1001).listStartSkill, SkillKey.eNone + 7], save.dataMW.listSkill);
        Assert.Equal(4, Kaldor.dictCurrentBattleArea.Values.Where(a => a.eRoomID != RoomKey.eDarkRoad).Max(a => a.nGridX));
    }

    [Fact]
    public void A_rush_start_places_a_battle_room_with_three_monsters_at_the_middle_of_the_last_column()
    {
        Start(BattleMode.eRush);
        PlayerAreaData middle = Kaldor.dictCurrentBattleArea.Values.Single(a => a.nGridX == 2 && a.nGridY == 0);
        Assert.Equal(RoomKey.eBattle, middle.eRoomID);
        var placed = Kaldor.dictCurrentBattleMon.Values.Where(m => m.uBattleArea == middle.uID).ToList();
        Assert.Equal(3, placed.Count);
        // Room and monsters must point at each other: each monster names the room in uBattleArea,
        // and the room lists the same monsters in the same order.
        Assert.Equal(placed.Select(m => m.uID), middle.listBatchMonster);
        // The three placed monsters come on top of the usual four.
        Assert.Equal(7, Kaldor.dictCurrentBattleMon.Count);
    }

    [Fact]
    public void The_rebirth_store_s_starting_monsters_join_the_four_of_every_run()
    {
        // The fraction is dropped, so 2.9 adds two monsters, and eBeginMonster then holds the
        // total of 6.
        RunStartFixture.Bought((ValueKey.eStartMonster, 2.9f));
        Start();
        Assert.Equal(6, Kaldor.dictCurrentBattleMon.Count);
        Assert.Equal(6, Kaldor.GetInt(ValueKey.eBeginMonster));
    }

    [Fact]
    public void The_starting_relics_stop_at_the_pool_s_end_and_a_relic_the_pool_holds_twice_is_given_twice()
    {
        // With every other relic banned the short offer is made of the repeatable relics unlocked, where an unlock
        // the account lists twice stands twice.
        RelicData only = BData.GetRelic(RelicKey.eFireOrb);
        Kaldor.current.listUnlockRelic.AddRange([only.eKey, only.eKey]);
        Kaldor.current.listBanRelic = [.. BData.dictRelic.Keys.Where(k => k != only.eKey)];
        RunStartFixture.Bought((ValueKey.eStartRelic, 5f));

        Start();

        // Five relics are bought but the pool holds only two entries, so two are given. They share
        // one dictionary entry with a count of 2, while the messages below still come one for each
        // gift.
        Assert.Equal([KeyValuePair.Create(only.eKey, 2)], Kaldor.current.dictRelic);
        var lines = Kaldor.listWaitMessage.Where(m => m.eType == ItemType.eRelic).ToList();
        Assert.Equal(2, lines.Count);
        Assert.All(lines, line => Assert.Equal((only.strName, "get"), (line.strName, line.strMessageType)));
    }

    // Challenge and run mode; the demon king's level with rebirth level 6 and conqueror level 9.
    [Theory]
    [InlineData(ChallengeBattleKey.eNone, BattleMode.eNormal, 6)]
    [InlineData(ChallengeBattleKey.eCareMawang, BattleMode.eNormal, 0)]
    [InlineData(ChallengeBattleKey.eNone, BattleMode.eRush, 9)]
    [InlineData(ChallengeBattleKey.eCareMawang, BattleMode.eRush, 0)]
    public void The_demon_king_starts_at_his_rebirth_level_the_conqueror_level_in_rush_and_0_when_cared_for(
        ChallengeBattleKey challenge, BattleMode mode, int level)
    {
        // Both levels are set in every row, so the result shows which one the mode picks: 6 in
        // normal, 9 in rush. The care challenge overrides either with 0.
        Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = 6;
        Kaldor.nConquerorLv = 9;
        Start(mode, 0, MapKey.eNone, challenge);
        Assert.Equal(level, Kaldor.current.dataMW!.nLevel);
    }

    [Fact]
    public void A_special_map_is_never_expanded_and_gets_one_battle_room_on_its_roads()
    {
        RunStartFixture.Bought((ValueKey.eDungeonExpand, 3f));
        MapData map = BData.GetMap(MapKey.eSpider);
        Start(map: MapKey.eSpider);
        // The cells are the entrances, the demon king's room and the roads. The battle room takes
        // one of the road cells and so adds none, and the three bought expansions add none either.
        Assert.Equal(map.aryEnter.Count + 1 + map.dictRoad.Count, Kaldor.dictCurrentBattleArea.Count);
        Assert.Equal(1, Count(RoomKey.eBattle));
        Assert.Equal((int)map.vMawang.X, Kaldor.GetPlayerAreaData(Kaldor.current.uDLRoom)!.nGridX);
    }

    // Difficulty; whether rule 32 is moved into rule 45's category; the shrines placed beyond the map's own.
    [Theory]
    [InlineData(45, false, 3)]
    [InlineData(45, true, 2)]
    public void Difficulty_rules_32_and_45_place_more_shrines(int difficulty, bool both, int shrines)
    {
        if (both)
        {
            // Moved before the start, because the rules are applied during it. Once they share a
            // category the two no longer add up, and one shrine fewer is placed.
            BData.dictDifficult[32].nCategory = BData.dictDifficult[45].nCategory;
        }
        Start(difficulty: difficulty);
        Assert.Equal(shrines, Shrines());
    }

    [Fact]
    public void A_start_whose_free_cells_run_out_while_shrines_are_owed_still_finishes()
    {
        // This map leaves a single free cell, the road at (0, 0), between the entrance at (-1, 0)
        // and the demon king at (1, 0).
        BData.dictMap[MapKey.eNone] = new MapData
        {
            eKey = MapKey.eNone, vMawang = new Vector2(1, 0), aryEnter = [new Vector2(-1, 0)],
            dictRoad = new() { [new Vector2(0, 0)] = null },
        };
        // Three shrines are owed and only one fits, so the start must give up the other two and
        // still go on to make the run active.
        BData.dictDifficult[6].fValue = 3f;
        Start(difficulty: 6);
        // With a second kind in the pool the step would draw on for ever among cells that all hold rooms.
        Assert.True(BData.GetUnlockRoomByType(RoomType.eShrine).Count >= 2);
        Assert.Equal(1, Shrines());
        Assert.True(Kaldor.current.bActive);
    }
}
