/*
 * Checks the three ways Kaldor tallies rooms: the owned rooms by kind, with and without the stored
 * ones; a fresh count by kind; and a count by room type for the defending side. The constructor
 * draws one dungeon from the sketch and stores three rooms. The cases then bend that static state,
 * call a refresh or count method and read the tallies back.
 */
using CC;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.DungeonSketch;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RoomCountTests : IDisposable
{
    // An entrance, two fight rooms, a trap room, two empty places and the demon king's room.
    private const string Sketch = "-1,0,_ 0,0,R 0,1,T 1,0,R 1,1,_ 2,-1,_ 3,0,D";

    /// <summary>
    /// Created before the constructor body runs, so the setup below writes into the run this
    /// fixture has prepared.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public RoomCountTests()
    {
        Kaldor.isInvade = false;
        Rooms();
        Fill(Kaldor.dictCurrentBattleArea, Sketch);
        Inventory(1, RoomKey.eDoubleTrap);
        Inventory(2, RoomKey.eDoubleTrap);
        Inventory(3, RoomKey.eHeal);
    }

    public void Dispose() => fixture.Dispose();

    private static void Inventory(long uID, RoomKey key) =>
        Kaldor.current.dictRoomInventory[uID] = new PlayerAreaData { uID = uID, eRoomID = key };

    private static string Counts(Dictionary<RoomKey, int> counts) =>
        string.Join(" ", counts.OrderBy(c => c.Key).Select(c => $"{c.Key}={c.Value}"));

    [Fact]
    public void Owned_rooms_count_the_built_ones_and_with_the_inventory_the_stored_ones_too()
    {
        // A leftover count for a kind the sketch does not hold; the refresh has to drop it, as the
        // expected text has no eLuck.
        Kaldor.dictHaveRoom[RoomKey.eLuck] = 5;

        Kaldor.RefreshHaveRoom();

        Assert.Equal("eDoubleTrap=1 eBattle=2", Counts(Kaldor.dictHaveRoom));
        // One built trap and two stored ones make 3, and the stored eHeal shows up only here.
        Assert.Equal("eHeal=1 eDoubleTrap=3 eBattle=2", Counts(Kaldor.dictHaveRoomWithInventory));
        // Writing to one tally and reading the other shows that they are separate dictionaries.
        Kaldor.dictHaveRoomWithInventory[RoomKey.eBattle] = 9;
        Assert.Equal(2, Kaldor.dictHaveRoom[RoomKey.eBattle]);
    }

    [Fact]
    public void Owned_rooms_are_those_of_the_battle_mode_whatever_side_defends()
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        // One trap and no fight room, unlike the constructor's dungeon, so the result tells which
        // areas were counted.
        Fill(Kaldor.current.dictAreaBlueprintStory, "0,0,T");
        Kaldor.isInvade = true;

        Kaldor.RefreshHaveRoom();

        Assert.Equal("eDoubleTrap=1", Counts(Kaldor.dictHaveRoom));
    }

    [Fact]
    public void The_count_by_kind_keeps_empty_places_under_eNone_and_the_demon_king_under_eDarkRoad_but_no_entrance()
    {
        Dictionary<RoomKey, int> counts = Kaldor.GetCountByRoomKey();

        // The sketch has three empty places, but the one at x = -1 is the entrance, which leaves
        // eNone=2.
        Assert.Equal("eNone=2 eDarkRoad=1 eHeal=1 eDoubleTrap=3 eBattle=2", Counts(counts));
        Assert.NotSame(counts, Kaldor.GetCountByRoomKey());
    }

    // The defending side's dungeon; its count of fight, trap, function and shrine rooms.
    [Theory]
    [InlineData("0,0,R 1,0,R 0,1,T 1,1,_ -1,0,_ 2,-1,_", new[] { 2, 1, 0, 0 })]
    // The demon king's room counts by its type, a fight room.
    [InlineData("0,0,R 1,0,R 0,1,T 3,0,D", new[] { 3, 1, 0, 0 })]
    [InlineData("-1,0,_ 0,0,_", new[] { 0, 0, 0, 0 })]
    public void Room_types_count_the_defending_sides_rooms_but_not_empty_places_or_entrances(string sketch, int[] counts)
    {
        Kaldor.dictCurrentBattleArea.Clear();
        Fill(Kaldor.dictCurrentBattleArea, sketch);
        // A stale number in the shrine slot, which is 0 in the expected counts of these rows.
        Kaldor.arrRoomCount[3] = 7;
        int[] before = Kaldor.arrRoomCount;

        Kaldor.RefreshRoomCount();

        Assert.Equal(counts, Kaldor.GetRoomCount());
        Assert.Same(Kaldor.arrRoomCount, Kaldor.GetRoomCount());
        // A refresh puts a new array in place, so a reference taken earlier does not follow it.
        Assert.NotSame(before, Kaldor.arrRoomCount);
    }

    [Fact]
    public void Room_types_are_counted_over_the_hero_camp_in_an_invasion()
    {
        Kaldor.isInvade = true;
        // The constructor's dungeon has fight rooms, so the 0 in the first slot shows that it was
        // not the one counted.
        Fill(Kaldor.unitCrowdHero.dictHaveArea!, "0,0,T 1,0,T -1,0,_");

        Kaldor.RefreshRoomCount();

        Assert.Equal([0, 2, 0, 0], Kaldor.GetRoomCount());
    }
}
