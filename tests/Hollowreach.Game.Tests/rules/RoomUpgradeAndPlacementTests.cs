/*
 * Covers upgrading a room, placing one into an area and emptying an area. Areas are set up before
 * monsters are stationed in them, because the placement setter also enters the monster on the
 * area's list. Cases that look at the dungeon page open it first, since the rules report changes
 * by raising flags on it. The record handed to a placement is a template that stays as it was,
 * while emptying works on the area's own record.
 */
using CC;
using static Hollowreach.Game.Tests.Rules.RoomFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RoomUpgradeAndPlacementTests : IDisposable
{
    private readonly RoomFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_fight_room_without_further_upgrades_takes_only_the_first_and_then_raises_nothing()
    {
        var page = OpenPage();
        var room = new PlayerAreaData { eRoomID = Fight };

        // The first upgrade only sets bRoomUpgrade; nUpgrade counts the further ones and stays at
        // 0.
        Kaldor.UpgradePlayerAreaRoom(room);
        Assert.Equal((true, 0, true, true), (room.bRoomUpgrade, room.nUpgrade, page.bRefreshTopbar, page.isRefreshHaveRoom));
        // Lowered by hand, so that a flag raised by the second call would show.
        page.bRefreshTopbar = page.isRefreshHaveRoom = false;

        Kaldor.UpgradePlayerAreaRoom(room);
        Assert.Equal((true, 0, false, false), (room.bRoomUpgrade, room.nUpgrade, page.bRefreshTopbar, page.isRefreshHaveRoom));
    }

    [Theory]
    [InlineData(RoomType.eFight, 3, 0, 0, 3)]
    [InlineData(RoomType.eTrap, 0, 4, 0, 4)]
    [InlineData(RoomType.eFunction, 0, 0, 5, 5)]
    [InlineData(RoomType.eShrine, 3, 4, 5, 0)]
    [InlineData(RoomType.eNone, 3, 4, 5, 0)]
    public void Each_type_has_its_own_further_upgrades(RoomType type, int fight, int trap, int function, int max)
    {
        (Kaldor.nFightRoomUpgradableCount, Kaldor.nRoomUpgradableCount, Kaldor.nFunctionRoomUpgradableCount) = (fight, trap, function);

        // A shrine and an empty place get 0 even though all three settings are above 0 in their
        // rows; traps read nRoomUpgradableCount.
        Assert.Equal(max, Kaldor.GetRoomUpgradeMaxCount(type));
    }

    [Fact]
    public void Further_upgrades_stop_at_the_maximum()
    {
        Kaldor.nRoomUpgradableCount = 2;
        var room = new PlayerAreaData { eRoomID = Trap };

        // The spread runs the four calls in order. The first sets bRoomUpgrade and leaves 0, the
        // next two count up to 2, and the fourth changes nothing.
        int[] upgrades = [.. Enumerable.Range(0, 4).Select(_ => { Kaldor.UpgradePlayerAreaRoom(room); return room.nUpgrade; })];

        Assert.Equal([0, 1, 2, 2], upgrades);
    }

    [Fact]
    public void Upgradable_rooms_leave_out_shrines_empty_places_the_demon_king_entrances_and_spent_rooms()
    {
        // Applies to traps only: 104 has one further upgrade left after its first, while the fight
        // room 105 has none.
        Kaldor.nRoomUpgradableCount = 1;
        Area(101, Shrine);
        Area(102, RoomKey.eNone);
        Area(103, RoomKey.eDarkRoad);
        Area(104, Trap).bRoomUpgrade = true;
        Area(105, Fight).bRoomUpgrade = true;
        // Holds a fight room, but x = -1 makes it an entrance, so it is left out.
        Area(106, Fight, x: -1);
        Area(107, Function);

        Assert.Equal([104, 107], Kaldor.GetUnupgradePlayerAreas());
    }

    [Fact]
    public void Placing_copies_the_record_and_the_area_lists_only_the_monsters_stationed_there()
    {
        var page = OpenPage();
        Area(101, RoomKey.eNone, x: 2, y: -1).nDisuseTimes = 3;
        Area(102, Trap);
        Stationed(2, 101);
        Stationed(3, 101);
        Stationed(4, 102);
        PlayerAreaData room = Kaldor.GetNewPlayerRoom(Fight, 0, 0, 1f);
        // An id that no area should take over: the list of the area must come from the monsters
        // stationed there.
        room.listBatchMonster = [9];

        PlayerAreaData placed = Kaldor.CreateNewPlayerRoom(101, room);
        // Placed a second time to show what adds up and what does not: the logs count both
        // placements, the particle list names the area once.
        Kaldor.CreateNewPlayerRoom(101, room);

        Assert.NotSame(room, placed);
        // The template keeps its id of -1 and its own position, which shows that the area received
        // a copy.
        Assert.Equal((-1L, 0, 0, 0), (room.uID, room.nGridX, room.nGridY, room.nDisuseTimes));
        Assert.Equal([9], room.listBatchMonster);
        PlayerAreaData area = Kaldor.dictCurrentBattleArea[101];
        // Id, position and disuse count come from the area, and the kind comes from the room.
        Assert.Equal((101L, 2, -1, 3, Fight), (area.uID, area.nGridX, area.nGridY, area.nDisuseTimes, area.eRoomID));
        Assert.Equal([2, 3], area.listBatchMonster);
        AssertPlacementAgrees();
        Assert.Equal([101], page.listBatchParticleArea);
        Assert.True(page.isRefreshHaveRoom);
        Assert.Equal(2, Kaldor.GetLog(LogKey.eReBuildRoom));
        // Areas 101 and 102 both hold a room after each placement, so the dungeon counts as full
        // twice.
        Assert.Equal(2, Kaldor.GetLog(LogKey.eReAllRoomInDungeon));
        Assert.Contains(Fight, Kaldor.current.listLogRoom);
    }

    [Fact]
    public void Placing_a_shrine_or_nothing_is_not_a_rebuild_and_an_empty_place_left_is_not_a_full_dungeon()
    {
        Area(101, RoomKey.eNone);
        Area(102, RoomKey.eNone);

        // Area 102 is still empty at this point, so the dungeon is not full, and a shrine does not
        // count as a rebuild.
        Kaldor.CreateNewPlayerRoom(101, new PlayerAreaData { eRoomID = Shrine });
        Kaldor.CreateNewPlayerRoom(102, new PlayerAreaData());

        Assert.Equal(0, Kaldor.GetLog(LogKey.eReBuildRoom));
        Assert.Equal(0, Kaldor.GetLog(LogKey.eReAllRoomInDungeon));
    }

    [Fact]
    public void Placing_into_a_missing_area_says_which()
    {
        // A missing area throws here, and the message has to carry the id that was asked for.
        var error = Assert.Throws<InvalidOperationException>(() => Kaldor.CreateNewPlayerRoom(555, new PlayerAreaData { eRoomID = Fight }));

        Assert.Contains("555", error.Message);
    }

    [Fact]
    public void Emptying_an_area_unplaces_its_monsters_and_keeps_its_place_and_growth()
    {
        PlayerAreaData area = Area(101, Fight, x: 1, y: 1);
        (area.nLevel, area.lExp, area.bRoomUpgrade, area.nUpgrade, area.isSuccession) = (4, 30, true, 1, true);
        // Kept to show that emptying gives the area a different component, while level, experience
        // and upgrades remain.
        PlayerRoomComponentData component = area.dataRoomComponent;
        Area(102, Trap);
        Stationed(2, 101);
        Stationed(3, 101);
        Stationed(4, 102);

        Kaldor.RemovePlayerArea(101, true, 0.5f);

        // Read through the same variable, since the area's record is emptied in place and not
        // replaced.
        Assert.Equal((RoomKey.eNone, false, 101L, 1, 1), (area.eRoomID, area.isSuccession, area.uID, area.nGridX, area.nGridY));
        Assert.Equal((4, 30L, true, 1), (area.nLevel, area.uNewExp, area.bRoomUpgrade, area.nUpgrade));
        Assert.NotSame(component, area.dataRoomComponent);
        Assert.Empty(area.listBatchMonster!);
        // A placement of 0 means the monster stands nowhere; monster 4 in the other area is not
        // touched.
        Assert.Equal([0L, 0L, 102L], Kaldor.current.dictMonster.Values.Select(m => m.uBattleAreaUID));
        AssertPlacementAgrees();
    }

    [Fact]
    public void Emptying_a_missing_area_changes_nothing_and_says_so()
    {
        Area(101, Fight);

        // Unlike a placement, this does not throw for a missing area; it leaves the others alone
        // and logs the id.
        Kaldor.RemovePlayerArea(555, false, 0f);

        Assert.Equal(Fight, Kaldor.dictCurrentBattleArea[101].eRoomID);
        Assert.Contains(fixture.Log.Entries, e => e.Message.Contains("555"));
    }
}
