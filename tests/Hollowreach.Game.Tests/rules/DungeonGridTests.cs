/*
 * Checks how the dungeon grid grows, how its extents are measured, and how areas are created,
 * stored and listed. A sketch gives each cell as column, row and kind; Fill builds it, Added shows
 * the places that came later and Sketched the cells given at the start. Columns below 0 are
 * entrances, which the growth and the extents leave out. Kaldor.isInvade decides whether the
 * player's dungeon or the hero camp is the defending side, and several of the calls follow it.
 */
using CC;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.DungeonSketch;

namespace Hollowreach.Game.Tests.Rules;

public sealed class DungeonGridTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public DungeonGridTests()
    {
        Kaldor.isInvade = false;
        Rooms();
    }

    public void Dispose() => fixture.Dispose();

    private static Dictionary<long, PlayerAreaData> Dungeon => Kaldor.dictCurrentBattleArea;

    // The dungeon; the new places in the order they were added; the sketched cells afterwards.
    public static TheoryData<string, string, string> Widenings => new()
    {
        // Room columns end at 3 in rows 0, -1 and 1 (first met in that order); the entrance adds no row.
        { "-1,2,_ 0,0,R 1,-1,R 2,1,R 3,0,R 4,0,D", "4,0,_ 4,-1,_ 4,1,_", "-1,2,_ 0,0,R 1,-1,R 2,1,R 3,0,R 5,0,D" },
        // An empty place counts for the last column and its row.
        { "0,0,R 1,1,_ 2,0,D", "2,0,_ 2,1,_", "0,0,R 1,1,_ 3,0,D" },
        // A room or an empty place in column 5 blocks the widening, wherever it is met.
        { "0,0,R 4,1,R 5,0,R 6,0,D", "", "0,0,R 4,1,R 5,0,R 6,0,D" },
        { "0,0,R 4,1,R 5,-1,_ 6,0,D", "", "0,0,R 4,1,R 5,-1,_ 6,0,D" },
        { "5,0,R 0,1,R 6,0,D", "", "5,0,R 0,1,R 6,0,D" },
    };

    [Theory]
    [MemberData(nameof(Widenings))]
    public void Widening_adds_a_place_per_row_beyond_the_last_column_and_moves_the_demon_king_past_it(string before, string added, string after)
    {
        Fill(Dungeon, before);

        // In the second case the last column is 1 with rows 0 and 1 in use, so places appear at
        // (2,0) and (2,1), and the demon king moves from column 2 to 3 to make room.
        Kaldor.PlayerDungeonExpand();

        Assert.Equal(added, Added(Dungeon));
        Assert.Equal(after, Sketched(Dungeon));
    }

    // Direction; the dungeon; the new places; the sketched cells afterwards.
    public static TheoryData<int, string, string> Heightenings => new()
    {
        // One place per distinct column, in the order first met; the demon king and the entrances add none.
        { 1, "-1,0,_ 0,0,R 0,1,R 1,-1,_ 2,0,R 3,0,D", "0,2,_ 1,2,_ 2,2,_" },
        { -1, "-1,0,_ 2,0,R 0,1,R 1,-1,_ 3,0,D", "2,-2,_ 0,-2,_ 1,-2,_" },
        // From row 0 when the rooms keep to the other side.
        { -1, "0,0,R 1,1,R 2,0,D", "0,-1,_ 1,-1,_" },
        // A row at the bound, even an empty place's, blocks that direction only.
        { 1, "0,0,R 1,2,_ 2,0,D", "" },
        { -1, "0,0,R 1,-2,R 2,0,D", "" },
        { -1, "0,0,R 1,2,_ 2,0,D", "0,-1,_ 1,-1,_" },
        // The demon king's room or an entrance at the bound does not.
        { 1, "-1,2,_ 0,0,R 1,2,D", "0,1,_" },
    };

    [Theory]
    [MemberData(nameof(Heightenings))]
    public void Heightening_adds_a_place_per_column_beyond_the_extreme_row_unless_it_is_the_bound(int size, string before, string added)
    {
        Fill(Dungeon, before);

        // The sign picks the direction. In the first case the highest row is 1, so row 2 gets a
        // place for each of the columns 0, 1 and 2; rows 2 and -2 are the bounds.
        Kaldor.PlayerDungeonExpandVertical(size);

        Assert.Equal(added, Added(Dungeon));
        // Unlike widening, this moves no existing cell.
        Assert.Equal(before, Sketched(Dungeon));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_special_map_or_the_poor_tenant_challenge_keeps_the_dungeon_as_it_is(bool challenge)
    {
        const string before = "0,0,R 1,1,R 2,0,D";
        Fill(Dungeon, before);
        if (challenge)
        {
            Kaldor.current.listChallengKey.Add(ChallengeBattleKey.ePoorTenant);
        }
        else
        {
            Kaldor.current.eMapKey = MapKey.eSpider;
        }

        Kaldor.PlayerDungeonExpand();
        Kaldor.PlayerDungeonExpandVertical(1);
        Kaldor.PlayerDungeonExpandVertical(-1);

        // Of lists the whole dungeon, so an added place would show here. The id counter still at 0
        // shows that no area was even created and thrown away.
        Assert.Equal(before, Of(Dungeon.Values));
        Assert.Equal(0L, Kaldor.GetLong(ValueKey.eBluePrintUID));
    }

    [Fact]
    public void Heightening_adds_to_the_defending_side_which_in_an_invasion_is_the_hero_camp()
    {
        Fill(Dungeon, "0,0,R 1,0,R 2,0,D");
        Kaldor.isInvade = true;
        var camp = Kaldor.unitCrowdHero.dictHaveArea!;

        Kaldor.PlayerDungeonExpandVertical(1);

        // The camp ends up with just the two new places, at the columns of the player's rooms: the
        // columns are read from the player's dungeon, while the places go to the defending side.
        Assert.Equal("0,1,_ 1,1,_", Of(camp.Values));
        Assert.Equal("", Added(Dungeon));
    }

    // The defending side's dungeon; its highest column, highest row and lowest row.
    [Theory]
    [InlineData("-1,2,_ -1,-2,_ 0,0,R 3,1,R 4,-1,_ 6,0,D", 4, 1, -1)]
    [InlineData("0,1,R 1,2,R 5,-2,D", 1, 2, 0)]
    [InlineData("-2,-1,_ 0,-2,_ 3,0,D", 0, 0, -2)]
    [InlineData("", 0, 0, 0)]
    public void The_extents_leave_out_the_demon_king_and_the_entrances_and_count_empty_places(string sketch, int maxX, int maxY, int minY)
    {
        Fill(Dungeon, sketch);
        // The measures start from 0: in the second case the rooms are in rows 1 and 2, yet the
        // lowest row is 0. In the first, the empty place at (4,-1) sets both the highest column
        // and the lowest row.
        Assert.Equal((maxX, maxY, minY), (Kaldor.nNowMaxDungeonX, Kaldor.nNowMaxDungeonY, Kaldor.nNowMinDungeonY));
    }

    [Fact]
    public void The_extents_are_those_of_the_defending_side_and_0_while_no_side_defends()
    {
        Fill(Dungeon, "0,0,R 3,1,R");
        // The camp's extents differ from the player's (3, 1, 0) in each measure, so a mix of the
        // two sides would show.
        Fill(Kaldor.unitCrowdHero.dictHaveArea!, "0,0,R 1,-2,R");

        Kaldor.isInvade = true;
        Assert.Equal((1, 0, -2), (Kaldor.nNowMaxDungeonX, Kaldor.nNowMaxDungeonY, Kaldor.nNowMinDungeonY));

        // With no defending side the extents are 0 and the list is empty, so callers need no null
        // check.
        Kaldor.CurrentDefenceCrowd = null;
        Assert.Equal((0, 0, 0), (Kaldor.nNowMaxDungeonX, Kaldor.nNowMaxDungeonY, Kaldor.nNowMinDungeonY));
        Assert.Empty(Kaldor.GetCurrentBluePrintList(false));
    }

    [Theory]
    [InlineData(false, "-1,0,_ 0,0,R 1,0,D -1,1,_")]
    [InlineData(true, "0,0,R 1,0,D")]
    public void The_views_list_the_dungeons_own_records_in_order_without_entrances_on_request(bool noEnter, string listed)
    {
        Fill(Dungeon, "-1,0,_ 0,0,R 1,0,D -1,1,_");
        Fill(Kaldor.unitCrowdHero.dictHaveArea!, "2,2,R");

        List<PlayerAreaData> player = Kaldor.GetPlayerBluePrintList(noEnter);
        List<PlayerAreaData> current = Kaldor.GetCurrentBluePrintList(noEnter);

        Assert.Equal(listed, Of(player));
        Assert.Equal(listed, Of(current));
        Assert.All(player, a => Assert.Same(Dungeon[a.uID], a));
        // The list is the caller's own, so clearing it leaves the dungeon whole, but its records
        // are the dungeon's: changing one changes the area.
        player.Clear();
        Assert.Equal(4, Dungeon.Count);

        Kaldor.isInvade = true;
        Assert.Equal("2,2,R", Of(Kaldor.GetCurrentBluePrintList(noEnter)));
        Assert.Equal(listed, Of(Kaldor.GetPlayerBluePrintList(noEnter)));
    }

    [Fact]
    public void A_new_area_takes_the_next_id_and_a_fresh_component_and_monster_list_and_joins_no_dungeon()
    {
        // The counter holds the last id given out, so the next areas get 2 and 3.
        Kaldor.SetLong(ValueKey.eBluePrintUID, 1L);

        PlayerAreaData first = Kaldor.CreateDefaultArea(2, -1, RoomKey.eBattle);
        PlayerAreaData second = Kaldor.CreateDefaultArea(0, 0, RoomKey.eNone);

        Assert.Equal((2L, 3L), (first.uID, second.uID));
        Assert.Equal(3L, Kaldor.GetLong(ValueKey.eBluePrintUID));
        Assert.Equal((2, -1, RoomKey.eBattle, false, 0, 0, false), (first.nGridX, first.nGridY, first.eRoomID, first.isSuccession, first.nLevel, first.nUpgrade, first.bRoomUpgrade));
        Assert.Equal((RoomComponentKey.eNone, -1f), (first.dataRoomComponent.eKey, first.dataRoomComponent.fRandomValue));
        Assert.Empty(first.listBatchMonster!);
        // A shared component or monster list would let a change to one area show up in another.
        Assert.NotSame(first.dataRoomComponent, second.dataRoomComponent);
        Assert.NotSame(first.listBatchMonster, second.listBatchMonster);
        // Creating an area only uses up an id; the caller has to store the record with a side.
        Assert.Empty(Dungeon);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Adding_an_area_stores_it_with_the_side_it_is_for_and_marks_that_sides_areas_for_a_new_set_up(bool invading)
    {
        Kaldor.isInvade = invading;
        // Both flags start set, so a cleared one shows which side was told to set up its areas
        // again.
        Kaldor.unitCrowdPlayer.IsInitArea = true;
        Kaldor.unitCrowdHero.IsInitArea = true;

        // The first call stores with the player whoever defends, and the second with the defending
        // side. Both draw ids from the same counter.
        long playerId = Kaldor.SetPlayerAreaBlueprint(1, 1, RoomKey.eBattle);
        long currentId = Kaldor.SetAreaBlueprint(2, 0, RoomKey.eNone);

        Assert.Equal((1L, 2L), (playerId, currentId));
        Assert.Equal((1, 1, RoomKey.eBattle), (Dungeon[playerId].nGridX, Dungeon[playerId].nGridY, Dungeon[playerId].eRoomID));
        var defending = invading ? Kaldor.unitCrowdHero.dictHaveArea! : Dungeon;
        Assert.Equal((2, 0, RoomKey.eNone), (defending[currentId].nGridX, defending[currentId].nGridY, defending[currentId].eRoomID));
        Assert.Equal(invading ? 1 : 2, Dungeon.Count);
        Assert.False(Kaldor.unitCrowdPlayer.IsInitArea);
        // The camp's flag is cleared only in an invasion, when the second area goes to it; the
        // player's is cleared in both cases by the first call.
        Assert.Equal(!invading, Kaldor.unitCrowdHero.IsInitArea);
    }

    [Fact]
    public void A_side_given_an_area_of_an_id_it_holds_keeps_the_new_record()
    {
        var side = Kaldor.unitCrowdHero;
        side.CreateArea(new PlayerAreaData { uID = 7, eRoomID = RoomKey.eBattle });
        var replacement = new PlayerAreaData { uID = 7, eRoomID = RoomKey.eNone };

        // The second record with id 7 replaces the first without an exception.
        side.CreateArea(replacement);

        Assert.Same(replacement, Assert.Single(side.dictHaveArea!).Value);

        // A side without a dictionary gets one when its first area is stored.
        side.dictHaveArea = null;
        side.CreateArea(replacement);
        Assert.Same(replacement, side.dictHaveArea![7]);
    }
}
