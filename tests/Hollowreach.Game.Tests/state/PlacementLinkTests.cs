/*
 * Checks that assigning uBattleAreaUID on a monster also updates the room lists that mirror it.
 * The setter stores the cell in uBattleArea, takes the uid out of the old room's listBatchMonster
 * and adds it to the new room's. Rooms are looked up by uid on the side that currently defends,
 * which depends on Kaldor.isInvade.
 */
using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public class PlacementLinkTests
{
    private readonly PlayerAreaData roomA = new() { uID = 10 };
    private readonly PlayerAreaData roomB = new() { uID = 20 };

    public PlacementLinkTests()
    {
        ClassWideState.ResetAll();
        Kaldor.current.dictAreaBlueprint[roomA.uID] = roomA;
        Kaldor.current.dictAreaBlueprint[roomB.uID] = roomB;
        // Assigning isInvade, even to false, gives the setter a side to search. The last test
        // resets without assigning it, and the room list stays empty.
        Kaldor.isInvade = false;
    }

    /// <summary>
    /// Cell 99 has no room, so uid 5 leaves room A and is listed nowhere, yet uBattleArea still
    /// becomes 99. Uids -1 and 0 take the cell but are not listed.
    /// </summary>
    public static TheoryData<long, long[], long, long[], long[]> Moves => new()
    {
        // monster uid, moves in order, cell it ends in, uids listed in room A, uids listed in room B
        { 5, [10], 10, [5], [] },
        { 5, [10, 20], 20, [], [5] },
        { 5, [10, 20, 0], 0, [], [] },
        { 5, [20, 10, 10], 10, [5], [] },
        { 5, [10, 99], 99, [], [] },
        { -1, [10], 10, [], [] },
        { 0, [10, 20], 20, [], [] },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Moving_a_monster_keeps_both_sides_of_the_placement_in_step(long uid, long[] moves, long endCell, long[] inA, long[] inB)
    {
        var monster = new PlayerMonsterData { uID = uid };
        foreach (long cell in moves)
        {
            monster.uBattleAreaUID = cell;
        }
        Assert.Equal(endCell, monster.uBattleArea);
        Assert.Equal(inA, roomA.listBatchMonster);
        Assert.Equal(inB, roomB.listBatchMonster);
    }

    [Fact]
    public void Setting_the_cell_it_already_has_changes_nothing()
    {
        var monster = new PlayerMonsterData { uID = 5 };
        monster.uBattleAreaUID = 10;
        // Emptying the list directly exposes the early return: if the second assignment did the
        // full move, 5 would be listed again.
        roomA.listBatchMonster!.Clear();
        monster.uBattleAreaUID = 10;
        Assert.Empty(roomA.listBatchMonster);
        Assert.Equal(10, monster.uBattleArea);
    }

    [Fact]
    public void A_monster_is_listed_once_and_a_missing_list_is_made()
    {
        roomB.listBatchMonster = null;
        // Uid 5 is listed before the monster arrives, so the setter has to look before adding.
        roomA.listBatchMonster!.Add(5);
        var monster = new PlayerMonsterData { uID = 5 };
        monster.uBattleAreaUID = 10;
        Assert.Equal([5L], roomA.listBatchMonster);
        monster.uBattleAreaUID = 20;
        Assert.Equal([5L], roomB.listBatchMonster);
        Assert.Empty(roomA.listBatchMonster);
    }

    [Fact]
    public void The_cells_are_those_of_the_current_defending_side()
    {
        var camp = Kaldor.unitCrowdHero;
        var campRoom = new PlayerAreaData { uID = 10 };
        // This room shares uid 10 with room A, so only the choice of side decides which list
        // receives monster 8.
        camp.dictHaveArea![10] = campRoom;
        Kaldor.isInvade = true;

        var monster = new PlayerMonsterData { uID = 8 };
        monster.uBattleAreaUID = 10;

        Assert.Equal([8L], campRoom.listBatchMonster);
        Assert.Empty(roomA.listBatchMonster!);
    }

    [Fact]
    public void Before_any_side_defends_only_the_monsters_own_field_changes()
    {
        ClassWideState.ResetAll();
        var room = new PlayerAreaData { uID = 10 };
        Kaldor.current.dictAreaBlueprint[10] = room;
        var monster = new PlayerMonsterData { uID = 3 };
        monster.uBattleAreaUID = 10;
        Assert.Equal(10, monster.uBattleArea);
        Assert.Empty(room.listBatchMonster!);
    }
}
