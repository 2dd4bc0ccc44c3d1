/*
 * Runs the room counts and lookups against the shipped room rows instead of made-up ones, to show
 * that empty places and the demon king's room have rows as well. The content must be loaded before
 * the counts are refreshed, since they look up the type of each room.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.DungeonSketch;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The grid and count rules on the room rows the game ships, which they read for every area.</summary>
[Collection(nameof(BData))]
public sealed class DungeonContentRuleTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public DungeonContentRuleTests()
    {
        ShippedContent.Load();
        Kaldor.isInvade = false;
    }

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Empty_places_entrances_and_the_demon_kings_room_have_rows_and_only_the_built_rooms_count()
    {
        Fill(Kaldor.dictCurrentBattleArea, "-1,0,_ 0,0,_ 1,0,R 0,1,T 2,0,D");

        Kaldor.RefreshRoomCount();
        Kaldor.RefreshHaveRoom();

        // The counts are indexed by room type, and the expected ones come from the rows
        // themselves, so a changed type in the content does not break the test.
        int[] expected = new int[4];
        foreach (RoomKey key in new[] { RoomKey.eBattle, RoomKey.eDoubleTrap, RoomKey.eDarkRoad })
        {
            expected[(int)BData.GetRoom(key).eRoomType]++;
        }
        Assert.Equal(RoomType.eNone, BData.GetRoom(RoomKey.eNone).eRoomType);
        Assert.Equal(expected, Kaldor.GetRoomCount());
        // The demon king's room is counted by type but is not among the rooms held.
        Assert.Equal([RoomKey.eBattle, RoomKey.eDoubleTrap], Kaldor.dictHaveRoom.Keys);
        Assert.Equal([FirstId + 1], Kaldor.GetAreaByRoomType(RoomType.eNone));
        Assert.Empty(Kaldor.GetAreaByAlterPrison(true, true));
    }
}
