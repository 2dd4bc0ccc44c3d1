/*
 * Covers the room inventory: how many slots there are, storing a room, taking one out, and
 * exchanging rooms between areas and slots. Two kinds of id meet here: the key of a slot in
 * dictRoomInventory and the uID on the stored record, which may differ. Storing and removing work
 * on the caller's record itself, while an exchange is handed copies and its outcome is read back
 * from the dictionaries. Where monsters are involved, the cases end by checking that monsters and
 * area lists still name each other.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using static Hollowreach.Game.Tests.Rules.RoomFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class RoomInventoryTests : IDisposable
{
    private readonly RoomFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// A real component on a fresh node, because storing writes the new slot id and the record back
    /// into it.
    /// </summary>
    private static ScrollItemPlayerRoom Slot() => new Node("slot").AddComponent<ScrollItemPlayerRoom>();

    /// <summary>
    /// The uID names the place, not the record: an area id, or the slot's key when isInventory is
    /// set. Slot 7, for instance, is passed as 7 although its record carries uID 150.
    /// </summary>
    private static RoomExchangeData Side(long uID, PlayerAreaData record, bool isInventory = false) =>
        new() { uID = uID, data = record.copy, isInventory = isInventory };

    [Theory]
    [InlineData(BattleMode.eNormal, 3)]
    [InlineData(BattleMode.eRush, 3)]
    [InlineData(BattleMode.eStory, 0)]
    public void The_inventory_has_the_bought_slots_but_none_in_story_mode(BattleMode mode, int slots)
    {
        // The bought count is 3 in all rows, so the 0 in story mode comes from the mode alone.
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eRoomInventory] = 3;
        Kaldor.current.eBattleMode = mode;

        Assert.Equal(slots, Kaldor.nMaxRoomInventoryCount);
    }

    [Fact]
    public void Storing_into_an_occupied_slot_clears_the_old_record_for_every_holder()
    {
        ScrollItemPlayerRoom slot = Slot();
        var old = new PlayerAreaData { uID = 105, eRoomID = Trap, nLevel = 2, isSuccession = true, listBatchMonster = [7] };
        Kaldor.PutRoomIntoInventory(slot, old);
        // Kept because the second store gives the slot a new id, expected to be one higher.
        long oldId = slot.uInventoryID;
        var room = new PlayerAreaData { eRoomID = Fight };

        Kaldor.PutRoomIntoInventory(slot, room);

        // The old record is cleared in place, so anyone still holding it sees an empty room with
        // id -1 and no monsters.
        Assert.Equal((-1L, RoomKey.eNone, false), (old.uID, old.eRoomID, old.isSuccession));
        Assert.Empty(old.listBatchMonster!);
        Assert.Equal([oldId + 1], Kaldor.current.dictRoomInventory.Keys);
        Assert.Same(room, Kaldor.current.dictRoomInventory[oldId + 1]);
        Assert.Equal((oldId + 1, room), (slot.uInventoryID, slot.data));
    }

    [Fact]
    public void A_stored_room_keeps_its_area_id_and_one_without_gets_a_new_one()
    {
        Kaldor.SetLong(ValueKey.eBluePrintUID, 40);
        var fromArea = new PlayerAreaData { uID = 105, eRoomID = Trap };
        var fresh = new PlayerAreaData { eRoomID = Trap };

        // The room that has an id is stored first and takes no number from the counter at 40, so
        // the fresh one gets 41 and not 42.
        Kaldor.PutRoomIntoInventory(Slot(), fromArea);
        Kaldor.PutRoomIntoInventory(Slot(), fresh);

        Assert.Equal((105L, 41L), (fromArea.uID, fresh.uID));
    }

    [Theory]
    [InlineData(BattleMode.eNormal, Function, true)]
    [InlineData(BattleMode.eNormal, Trap, false)]
    [InlineData(BattleMode.eStory, Function, false)]
    public void Storing_a_function_room_fails_the_quest_of_never_building_one(BattleMode mode, RoomKey key, bool failed)
    {
        Kaldor.current.eBattleMode = mode;

        Kaldor.PutRoomIntoInventory(Slot(), new PlayerAreaData { eRoomID = key });

        // Both conditions count: a trap in normal mode leaves the quest alone, and so does a
        // function room in story mode.
        Assert.Equal(failed, Kaldor.CheckQuestFail(QuestType.eNoBuildFunctionSurvival));
    }

    [Fact]
    public void Storing_takes_a_room_out_of_succession_but_not_out_of_the_container()
    {
        var successor = new PlayerAreaData { eRoomID = Trap };
        var contained = new PlayerAreaData { eRoomID = Trap };
        // The set is keyed by the record itself; the value 0x01 marks a succession and 0x00 a room
        // in the container. Only the first kind is dropped on storing.
        Kaldor.current.dictSaveRoom[successor] = 0x01;
        Kaldor.current.dictSaveRoom[contained] = 0x00;

        Kaldor.PutRoomIntoInventory(Slot(), successor);
        Kaldor.PutRoomIntoInventory(Slot(), contained);

        Assert.Equal([contained], Kaldor.current.dictSaveRoom.Keys);
    }

    [Fact]
    public void Taking_out_removes_the_room_from_the_inventory_and_the_carry_over_set()
    {
        var room = new PlayerAreaData { uID = 105, eRoomID = Trap };
        // Slot key 7 and record id 105 differ on purpose: removal goes by the key.
        Kaldor.current.dictRoomInventory[7] = room;
        Kaldor.current.dictSaveRoom[room] = 0x00;

        Kaldor.RemovePlayerInventory(7, true, 0.3f);
        // The slot is already empty by now, so this call must leave a log entry instead of
        // throwing.
        Kaldor.RemovePlayerInventory(7, false, 0f);

        Assert.Empty(Kaldor.current.dictRoomInventory);
        Assert.Empty(Kaldor.current.dictSaveRoom);
        // The removed record is cleared in place as well, as this variable still refers to it.
        Assert.Equal((-1L, RoomKey.eNone), (room.uID, room.eRoomID));
        Assert.Contains(fixture.Log.Entries, e => e.Message.Contains("no room 7"));
    }

    [Fact]
    public void Exchanging_two_areas_swaps_their_rooms_with_their_monsters_and_keeps_ids_and_positions()
    {
        PlayerAreaData a = Area(101, Fight, x: 0, y: 1);
        (a.nLevel, a.lExp, a.bRoomUpgrade, a.nUpgrade, a.nDisuseTimes) = (3, 30, true, 1, 2);
        PlayerAreaData b = Area(102, Trap, x: 4, y: -2);
        b.nLevel = 1;
        // Taken before the exchange, to show that the same component object ends up in the other
        // area along with its room.
        PlayerRoomComponentData componentA = a.dataRoomComponent;
        Stationed(2, 101);
        Stationed(3, 101);
        Stationed(4, 102);

        Kaldor.ExchangeRoom([Side(101, a), Side(102, b)]);

        PlayerAreaData first = Kaldor.dictCurrentBattleArea[101], second = Kaldor.dictCurrentBattleArea[102];
        // Id and grid position belong to the area and stay; kind, level, experience, upgrades and
        // disuse count belong to the room and move. The 30 put into lExp is read back through
        // uNewExp.
        Assert.Equal((101L, 0, 1, Trap, 1, false, 0), (first.uID, first.nGridX, first.nGridY, first.eRoomID, first.nLevel, first.bRoomUpgrade, first.nDisuseTimes));
        Assert.Equal((102L, 4, -2, Fight, 3, 30L, true, 1, 2), (second.uID, second.nGridX, second.nGridY, second.eRoomID, second.nLevel, second.uNewExp, second.bRoomUpgrade, second.nUpgrade, second.nDisuseTimes));
        Assert.Same(componentA, second.dataRoomComponent);
        // Monsters 2 and 3 follow the fight room to 102, and monster 4 follows the trap to 101.
        Assert.Equal([102L, 102L, 101L], Kaldor.current.dictMonster.Values.Select(m => m.uBattleAreaUID));
        Assert.Equal([4], first.listBatchMonster);
        Assert.Equal([2, 3], second.listBatchMonster);
        AssertPlacementAgrees();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exchanging_an_area_with_a_slot_keeps_the_monsters_in_the_area_and_both_sides_agree(bool slotFirst)
    {
        var page = OpenPage();
        PlayerAreaData area = Area(101, Fight, x: 1, y: 0);
        var stored = new PlayerAreaData { uID = 150, eRoomID = Trap, nGridX = 9, nLevel = 4 };
        Kaldor.current.dictRoomInventory[7] = stored;
        Stationed(2, 101);
        Stationed(3, 101);
        List<RoomExchangeData> sides = [Side(101, area), Side(7, stored, isInventory: true)];
        if (slotFirst)
        {
            // Both orders are run because the outcome must not depend on which side comes first in
            // the list.
            sides.Reverse();
        }

        Kaldor.ExchangeRoom(sides);

        PlayerAreaData nowArea = Kaldor.dictCurrentBattleArea[101], nowStored = Kaldor.current.dictRoomInventory[7];
        Assert.Equal((101L, 1, Trap, 4), (nowArea.uID, nowArea.nGridX, nowArea.eRoomID, nowArea.nLevel));
        // The slot's record keeps its own id 150 and grid value 9 and takes over only the room,
        // here a fight room of level 0.
        Assert.Equal((150L, 9, Fight, 0), (nowStored.uID, nowStored.nGridX, nowStored.eRoomID, nowStored.nLevel));
        // Unlike an exchange of two areas, the monsters stay where they are, since a slot cannot
        // hold any.
        Assert.Equal([101L, 101L], Kaldor.current.dictMonster.Values.Select(m => m.uBattleAreaUID));
        Assert.Equal([2, 3], nowArea.listBatchMonster);
        Assert.Empty(nowStored.listBatchMonster!);
        AssertPlacementAgrees();
        Assert.True(page.isRefreshHaveRoom);
    }

    [Fact]
    public void A_stored_room_named_after_a_rebuilt_area_draws_no_monsters_out_of_it()
    {
        Area(101, Fight);
        Area(105, Trap);
        Stationed(2, 105);
        // The stored record carries the id of area 105, where monster 2 stands. Matching monsters
        // by the record's id instead of by the place would pull that monster into area 101.
        Kaldor.current.dictRoomInventory[7] = new PlayerAreaData { uID = 105, eRoomID = Function };

        Kaldor.ExchangeRoom([Side(7, Kaldor.current.dictRoomInventory[7], isInventory: true), Side(101, Kaldor.dictCurrentBattleArea[101])]);

        Assert.Equal(105, Kaldor.current.dictMonster[2].uBattleAreaUID);
        Assert.Equal(Function, Kaldor.dictCurrentBattleArea[101].eRoomID);
        AssertPlacementAgrees();
    }
}
