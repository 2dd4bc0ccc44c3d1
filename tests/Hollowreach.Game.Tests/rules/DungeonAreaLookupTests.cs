/*
 * Checks the lookups over the dungeon's areas: by id, by screen position, by room type, by altar
 * or prison, and the monsters stationed in one. The dungeons are written as short sketches that
 * Fill turns into records with ids counting up from FirstId. The player lookups read the player's
 * own dictionary, while the current ones follow the defending side, which Kaldor.isInvade switches
 * to the hero camp.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.DungeonSketch;

namespace Hollowreach.Game.Tests.Rules;

public sealed class DungeonAreaLookupTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public DungeonAreaLookupTests()
    {
        // The player's side has to be the defender at the start; tests of an invasion switch it
        // themselves.
        Kaldor.isInvade = false;
        Rooms();
    }

    public void Dispose() => fixture.Dispose();

    private static Dictionary<long, PlayerAreaData> Dungeon => Kaldor.dictCurrentBattleArea;

    [Theory]
    [InlineData(true, false, true, false, "0,1 1,0")]
    [InlineData(true, true, true, true, "0,1 0,-1 1,0 -1,0")]
    [InlineData(false, true, false, true, "0,-1 -1,0")]
    [InlineData(false, false, false, false, "")]
    public void The_directions_come_in_the_order_top_bottom_left_right_with_left_towards_higher_columns(bool top, bool bottom, bool left, bool right, string steps)
    {
        // Left is (1,0) and right is (-1,0), the reverse of the usual reading of x, because
        // columns grow towards the left.
        Assert.Equal(steps, string.Join(" ", Kaldor.GetAreaDir(top, bottom, left, right).Select(v => $"{v.X},{v.Y}")));
    }

    [Fact]
    public void The_player_lookups_read_the_players_dungeon_and_the_current_ones_the_defending_side()
    {
        Fill(Dungeon, "0,0,R");
        // The two sides hold different ids, so a lookup that reads the wrong dictionary gives null
        // or a record where the other is expected.
        Kaldor.unitCrowdHero.dictHaveArea![FirstId + 1] = new PlayerAreaData { uID = FirstId + 1 };

        Assert.Same(Dungeon[FirstId], Kaldor.GetPlayerAreaData(FirstId));
        Assert.Same(Dungeon[FirstId], Kaldor.GetCurrentAreaData(FirstId));
        Assert.Null(Kaldor.GetPlayerAreaData(FirstId + 1));

        Kaldor.isInvade = true;
        Assert.Same(Dungeon[FirstId], Kaldor.GetPlayerAreaData(FirstId));
        Assert.Null(Kaldor.GetCurrentAreaData(FirstId));
        Assert.NotNull(Kaldor.GetCurrentAreaData(FirstId + 1));
        Assert.Null(Kaldor.GetPlayerAreaData(99));

        // With no defending side the current lookup answers null and does not throw.
        Kaldor.CurrentDefenceCrowd = null;
        Assert.Null(Kaldor.GetCurrentAreaData(FirstId + 1));
    }

    [Fact]
    public void Disuse_times_go_to_the_defending_sides_area_and_an_unknown_id_is_told_and_changes_nothing()
    {
        Fill(Dungeon, "0,0,R 1,0,R");

        Kaldor.SetAreaDisuseTimes(FirstId + 1, 3);
        // No area has id 42: the call logs a warning that names the id and creates no record.
        Kaldor.SetAreaDisuseTimes(42, 5);

        Assert.Equal([0, 3], Dungeon.Values.Select(a => a.nDisuseTimes));
        Assert.False(Dungeon[FirstId + 1].isUsable);
        Assert.Equal(2, Dungeon.Count);
        Assert.Contains(fixture.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("42", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, 48.7f, 90.4f)]
    [InlineData(true, -48.7f, 90.4f)]
    public void An_areas_screen_position_follows_its_cell_mirrored_in_an_invasion_and_an_unknown_one_is_at_the_origin(bool invading, float x, float y)
    {
        Fill(Dungeon, "2,1,R");
        Kaldor.isInvade = invading;

        // Cell (2,1) lies at (48.7, 90.4). An invasion turns only the sign of x, and an unknown id
        // gives the zero vector, so a caller cannot tell it from a real position there.
        Vector2 position = Kaldor.GetPlayerAreaPosition(FirstId);

        Assert.Equal(x, position.X, 3);
        Assert.Equal(y, position.Y, 3);
        Assert.Equal(Vector2.Zero, Kaldor.GetPlayerAreaPosition(7));
    }

    [Fact]
    public void Areas_by_room_type_come_in_dungeon_order_without_entrances()
    {
        BData.dictRoomKind[RoomKey.eHeal] = new RoomData { eRoomKey = RoomKey.eHeal, eRoomType = RoomType.eFight, bAlter = true };
        // Ids follow the sketch order, so FirstId + 1 is the entrance at column -1. It is an empty
        // place like FirstId + 6, but it is missing from the list for eNone.
        Fill(Dungeon, "0,1,T -1,0,_ 0,0,R 1,0,_ 2,0,D 1,1,T 1,-1,_");
        // The empty place at (1,0) becomes a fight room, which puts FirstId + 3 between the battle
        // room and the demon king's room in the result.
        Dungeon[FirstId + 3].eRoomID = RoomKey.eHeal;

        Assert.Equal([FirstId + 2, FirstId + 3, FirstId + 4], Kaldor.GetAreaByRoomType(RoomType.eFight));
        Assert.Equal([FirstId, FirstId + 5], Kaldor.GetAreaByRoomType(RoomType.eTrap));
        Assert.Equal([FirstId + 6], Kaldor.GetAreaByRoomType(RoomType.eNone));
    }

    // What is asked; the ids listed (0: an altar, 1: a prison, 2: a room that is both, 3: neither).
    [Theory]
    [InlineData(true, true, new long[] { 0, 1, 2, 2 })]
    [InlineData(true, false, new long[] { 0, 2 })]
    [InlineData(false, true, new long[] { 1, 2 })]
    [InlineData(false, false, new long[0])]
    public void Altars_and_prisons_are_listed_once_for_each_asked_kind_the_room_is(bool alter, bool prison, long[] listed)
    {
        // Only the room rows say what is an altar or a prison. A room that is both appears twice,
        // next to itself, when both are asked for, so a caller that counts the ids counts it
        // double.
        BData.dictRoomKind[RoomKey.eHeal] = new RoomData { eRoomKey = RoomKey.eHeal, bAlter = true };
        BData.dictRoomKind[RoomKey.ePurify] = new RoomData { eRoomKey = RoomKey.ePurify, bPrison = true };
        BData.dictRoomKind[RoomKey.eBless] = new RoomData { eRoomKey = RoomKey.eBless, bAlter = true, bPrison = true };
        RoomKey[] kinds = [RoomKey.eHeal, RoomKey.ePurify, RoomKey.eBless, RoomKey.eBattle];
        for (int i = 0; i < kinds.Length; i++)
        {
            Dungeon[i] = new PlayerAreaData { uID = i, nGridX = i, eRoomID = kinds[i] };
        }
        // An entrance is never an altar or a prison, whatever its kind.
        Dungeon[9] = new PlayerAreaData { uID = 9, nGridX = -1, eRoomID = RoomKey.eBless };

        Assert.Equal(listed, Kaldor.GetAreaByAlterPrison(alter, prison));
    }

    [Fact]
    public void The_monsters_of_an_area_are_those_stationed_there_not_torturing_in_roster_order()
    {
        Fill(Dungeon, "0,0,R 1,0,R");
        static PlayerMonsterData Placed(long uID, long area, bool torturing)
        {
            PlayerMonsterData monster = SaveFixture.Monster(uID, 1);
            monster.uBattleAreaUID = area;
            monster.isTorture = torturing;
            return monster;
        }
        // Monster 9 joins the roster before monster 2, so the expected order shows that the list
        // follows the roster and not the ids. Monster 3 is left out for torturing and monster 4
        // for its area.
        PlayerMonsterData late = Placed(9, FirstId, false);
        Placed(3, FirstId, true);
        Placed(4, FirstId + 1, false);
        PlayerMonsterData early = Placed(2, FirstId, false);

        Assert.Equal([late, early], Kaldor.GetBatchMonsterByArea(FirstId));
        // An unknown area gives an empty list, not null.
        Assert.Empty(Kaldor.GetBatchMonsterByArea(77));
    }
}
