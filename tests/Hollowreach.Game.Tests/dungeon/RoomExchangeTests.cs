/*
 * Exercises three room screens of the defence page: the exchange of two rooms, the upgrade of one,
 * and the dungeon information detail. For an exchange, rooms are placed with Put or stored with
 * Stored, OpenExchange shows the screen, two choices fill listExchangeInfo, and StartExchangeRoom
 * swaps them. A choice names either a cell by its uID or a stored room by its inventory key, with
 * a flag telling the two apart. The upgrade tests choose through SelectRoomUpgrade, and one
 * commits with StartRoomUpgrade. Results are read from both the page and Kaldor's run state.
 */
using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Building.BuildingRuns;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Building;

/// <summary>Swapping two rooms, upgrading one, and the dungeon information's room view.</summary>
public sealed class RoomExchangeTests
{
    /// <summary>
    /// Puts a room straight into the inventory under the given key. Its uID is 600 more than the
    /// key, so key 1 holds uID 601 and a test that mixed up the two would fail.
    /// </summary>
    private static PlayerAreaData Stored(long id, RoomKey kind, int level = 0)
    {
        var room = new PlayerAreaData { uID = 600 + id, eRoomID = kind, nLevel = level, listBatchMonster = [] };
        Kaldor.current.dictRoomInventory[id] = room;
        return room;
    }

    /// <summary>
    /// Makes four inventory slots available, empties the pair and opens the exchange screen. Rooms
    /// a test wants to tap in the strip are stored before this call, because the slots are filled
    /// while the screen is set up.
    /// </summary>
    private static void OpenExchange(DefenceFixture f)
    {
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eRoomInventory] = 4;
        f.Page.listExchangeInfo.Clear();
        Switch(f.Page, UIActionType.eRoomExchange);
        f.Page.RefreshRoomExchange();
    }

    [Fact]
    public void The_pair_takes_two_rooms_refuses_a_third_and_ignores_the_same_room_twice()
    {
        using var f = NewRun();
        RoomKey fight = Plain(RoomType.eFight)[0];
        PlayerAreaData a = Put(0, 0, fight), b = Put(1, 0, fight), c = Put(2, 0, fight);
        Refresh(f);
        OpenExchange(f);

        f.Page.SaveExchangeRoom(a.uID, a, false);
        // Choosing the same room again leaves the pair as it is: it neither fills the second side
        // nor takes the room out.
        f.Page.SaveExchangeRoom(a.uID, a, false);
        Assert.Single(f.Page.listExchangeInfo);
        Assert.True(f.Page.imgExchangeOnLeft!.Node.ActiveSelf);
        Assert.Equal(pageDefence.ExchangeMarkFilled, f.Page.imgExchangeOnLeft.Color);
        // The exchange control stays hidden until both sides are filled, and appears with the
        // second room.
        Assert.False(f.Page.goExchangeRoom!.ActiveSelf);
        f.Page.SaveExchangeRoom(b.uID, b, false);
        Assert.True(f.Page.goExchangeRoom.ActiveSelf);
        f.Page.SaveExchangeRoom(c.uID, c, false);

        Assert.Equal(BData.GetStrings(pageDefence.MsgExchangeFull), Shown());
        // The refused third room pushes neither of the others out, and the order of choice is
        // kept.
        Assert.Equal([a.uID, b.uID], f.Page.listExchangeInfo.Select(e => e.uID));
        // Two entries match when both the id and the stored flag match. The new entry has the flag
        // at its default of false, like the placed room; the same id marked as stored is a
        // different room.
        Assert.True(f.Page.listExchangeInfo[0].compare(new RoomExchangeData { uID = a.uID }));
        Assert.False(f.Page.listExchangeInfo[0].compare(a.uID, true));
    }

    /// <summary>
    /// The clash can only be noticed when the second room arrives, and either kind may be that one.
    /// In both orders the first choice stays and the second is refused.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stored_room_beside_an_altar_is_refused_in_either_order(bool storedFirst)
    {
        using var f = NewRun();
        PlayerAreaData altar = Put(0, 0, First(r => r.bAlter));
        Refresh(f);
        PlayerAreaData stored = Stored(1, Plain(RoomType.eFight)[0]);
        OpenExchange(f);

        if (storedFirst)
        {
            f.Page.SaveExchangeRoom(1, stored, true);
            f.Page.SaveExchangeRoom(altar.uID, altar, false);
        }
        else
        {
            f.Page.SaveExchangeRoom(altar.uID, altar, false);
            f.Page.SaveExchangeRoom(1, stored, true);
        }

        Assert.Equal(BData.GetStrings(pageDefence.MsgInventoryImpossible), Shown());
        Assert.Single(f.Page.listExchangeInfo);
    }

    [Fact]
    public void A_placed_room_swapped_with_a_stored_one_takes_all_its_state_for_one_point_and_placement_follows()
    {
        using var f = NewRun();
        RoomKey[] fights = Plain(RoomType.eFight);
        PlayerAreaData placed = Put(0, 0, fights[0]);
        Refresh(f);
        // Level, upgrade mark and component are all set apart from the placed room's, so a swap
        // that moved only the kind would be caught.
        PlayerAreaData stored = Stored(1, fights[1], level: 4);
        stored.bRoomUpgrade = true;
        stored.dataRoomComponent = new PlayerRoomComponentData { eKey = BData.dictRoomComponent.Keys.First() };
        OpenExchange(f);
        Assert.True(f.Page.listRoomInventory[0].Node.ActiveSelf);
        // The tap on the slot makes the stored room the first of the pair; the placed one is added
        // after it.
        f.Page.OnClickRoomInventoryItem(f.Page.listRoomInventory[0]);
        Assert.True(f.Page.listRoomInventory[0].imgSelect!.Node.ActiveSelf);
        f.Page.SaveExchangeRoom(placed.uID, placed, false);
        // Points and flag are fixed before the swap, so the checks below see only what
        // StartExchangeRoom did: one point spent and placement requested.
        int points = Kaldor.nAPDungeon;
        Kaldor.bDungeonSetToMonSet = false;

        f.Page.StartExchangeRoom();

        PlayerAreaData now = Kaldor.GetPlayerAreaData(placed.uID)!;
        Assert.Equal((fights[1], 4, true), (now.eRoomID, now.nLevel, now.bRoomUpgrade));
        Assert.NotNull(now.dataRoomComponent);
        // The exchange works both ways: the placed room's kind now sits under the same inventory
        // key 1.
        Assert.Equal(fights[0], Kaldor.current.dictRoomInventory[1].eRoomID);
        Assert.Equal(points - 1, Kaldor.nAPDungeon);
        Assert.True(Kaldor.bDungeonSetToMonSet);
        Assert.Contains(placed.uID, f.Page.listBatchParticleArea);
        // The follow-up step waits longer here than after a build: it is still running after 1.4
        // seconds and has ended by 1.6.
        f.Host.RunFor(1.4f);
        Assert.True(f.Page.crWaitAndAction is { IsRunning: true });
        f.Host.RunFor(0.2f);
        Assert.Null(f.Page.crWaitAndAction);
    }

    /// <summary>
    /// The keys stay and the rooms behind them trade places. The effect list holds dungeon cells,
    /// and with two stored rooms no cell is involved, so it stays empty.
    /// </summary>
    [Fact]
    public void Two_stored_rooms_swap_with_no_cell_queued_for_the_effect()
    {
        using var f = NewRun();
        RoomKey[] fights = Plain(RoomType.eFight);
        Stored(1, fights[0]);
        Stored(2, fights[1]);
        OpenExchange(f);
        f.Page.OnClickRoomInventoryItem(f.Page.listRoomInventory[0]);
        f.Page.OnClickRoomInventoryItem(f.Page.listRoomInventory[1]);

        f.Page.StartExchangeRoom();

        Assert.Equal((fights[1], fights[0]), (Kaldor.current.dictRoomInventory[1].eRoomID, Kaldor.current.dictRoomInventory[2].eRoomID));
        Assert.Empty(f.Page.listBatchParticleArea);
    }

    [Fact]
    public void A_side_card_tap_takes_its_room_out_of_the_pair()
    {
        using var f = NewRun();
        PlayerAreaData a = Put(0, 0, Plain(RoomType.eFight)[0]);
        Refresh(f);
        OpenExchange(f);
        f.Page.SaveExchangeRoom(a.uID, a, false);
        // With a single room chosen, the left card is the one that shows it, so its tap must empty
        // the pair and hide the exchange symbol.
        ScrollItemCard left = f.Page.itemLeftCard!;
        Assert.True(left.Node.ActiveSelf);

        left.OnClick();

        Assert.Empty(f.Page.listExchangeInfo);
        Assert.False(left.Node.ActiveSelf);
        Assert.False(f.Page.goExchangeSymbol!.ActiveSelf);
    }

    /// <summary>
    /// The first upgrade only sets bRoomUpgrade; nUpgrade stays 0. The room object is the one
    /// stored for the cell, so it can be checked without being read again.
    /// </summary>
    [Fact]
    public void A_room_never_upgraded_becomes_upgraded_for_one_point()
    {
        using var f = NewRun();
        PlayerAreaData room = Put(0, 0, Plain(RoomType.eFight)[0]);
        Refresh(f);
        Switch(f.Page, UIActionType.eRoomUpgrade);
        int points = Kaldor.nAPDungeon;

        f.Page.SelectRoomUpgrade(room.uID);
        Assert.True(f.Page.mgrSplitButtonRoomUpgradeConfirm!.Node.ActiveSelf);
        // The choice is held as a type and an untyped value. The cast boxes the expected uID, so
        // both tuples have the same shape and the boxed numbers are compared by value.
        Assert.Equal((ItemType.eUID, (object)room.uID), (f.Page.eSeleType, f.Page.objSeleItem!));
        f.Page.StartRoomUpgrade();

        Assert.True(room.bRoomUpgrade);
        Assert.Equal(0, room.nUpgrade);
        Assert.Equal(points - 1, Kaldor.nAPDungeon);
    }

    /// <summary>
    /// Each case taps a different unsuitable target: the demon king's cell, a shrine, a room with
    /// no upgrades left, and a cell with no room.
    /// </summary>
    [Theory]
    [InlineData("king")]
    [InlineData("shrine")]
    [InlineData("spent")]
    [InlineData("empty")]
    public void A_tap_on_a_room_that_cannot_be_upgraded_clears_the_choice(string what)
    {
        using var f = NewRun();
        PlayerAreaData room = Put(0, 0, Plain(RoomType.eFight)[0]);
        PlayerAreaData shrine = Put(1, 0, First(r => r.eRoomType == RoomType.eShrine));
        PlayerAreaData spent = Put(2, 0, Plain(RoomType.eFight)[0]);
        spent.bRoomUpgrade = true;
        spent.nUpgrade = 99;
        Refresh(f);
        Switch(f.Page, UIActionType.eRoomUpgrade);
        // A valid room is chosen first; otherwise an ignored tap and one that clears the choice
        // would look the same.
        f.Page.SelectRoomUpgrade(room.uID);
        long target = what switch
        {
            "king" => Id(3, 0),
            "shrine" => shrine.uID,
            "spent" => spent.uID,
            _ => Id(0, 1),
        };

        f.Page.SelectRoomUpgrade(target);

        Assert.Equal(ItemType.eNone, f.Page.eSeleType);
        Assert.False(f.Page.mgrSplitButtonRoomUpgradeConfirm!.Node.ActiveSelf);
        Assert.False(f.Page.itemLeftCard!.Node.ActiveSelf);
        Assert.False(f.Page.itemRightCard!.Node.ActiveSelf);
    }

    [Fact]
    public void The_room_view_opens_nothing_for_an_empty_cell_and_no_monster_card_for_a_stored_room()
    {
        using var f = NewRun();
        // Two slots with one stored room give a filled slot 0 and an empty slot 1, so both kinds
        // of slot tap can be tried.
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eRoomInventory] = 2;
        Stored(1, Plain(RoomType.eFight)[0]);
        Switch(f.Page, UIActionType.eShowDungeonInfo);

        f.Page.ShowDungeonInfo(Kaldor.GetPlayerAreaData(Id(0, 0))!, [], 0);
        Assert.False(f.Page.goDungeonInfoDetail!.ActiveSelf);
        f.Page.OnClickRoomInventoryItem(f.Page.listRoomInventory[1]);
        Assert.False(f.Page.goDungeonInfoDetail.ActiveSelf);

        f.Page.OnClickRoomInventoryItem(f.Page.listRoomInventory[0]);

        Assert.True(f.Page.goDungeonInfoDetail.ActiveSelf);
        Assert.True(f.Page.itemDungeonInfoMainArea!.Node.ActiveSelf);
        // The stored room still gets its main card, but no monster card may be active beside it.
        Assert.DoesNotContain(f.Page.listDungeonInfoMonsters, c => c.Node.ActiveSelf);
        f.Page.CloseDungeonInfoDetail();
        Assert.False(f.Page.goDungeonInfoDetail.ActiveSelf);
    }

    /// <summary>
    /// The list holds the demon king and seven monsters, so the pager counts 8 items. The text
    /// leaves him out and reads 7 of the 9 places passed in. With a page size of 6 only five cards
    /// are shown, and he takes the first.
    /// </summary>
    [Fact]
    public void The_demon_king_s_room_counts_without_him_and_a_page_size_of_six_shows_five_cards()
    {
        using var f = NewRun();
        Kaldor.option.nOnPageCount = 6;
        PlayerAreaData king = Kaldor.GetPlayerAreaData(Id(3, 0))!;
        List<PlayerMonsterData> placed = Station(king.uID, 7);
        var shown = new List<PlayerMonsterData> { Kaldor.current.dataMW! };
        shown.AddRange(placed);
        Switch(f.Page, UIActionType.eShowDungeonInfo);

        f.Page.ShowDungeonInfo(king, shown, 9);

        ScrollItemCard main = f.Page.itemDungeonInfoMainArea!;
        Assert.Same(shown, main.listBatchMonsterInRoom);
        Assert.Equal(5, f.Page.listDungeonInfoMonsters.Count(c => c.Node.ActiveSelf));
        Assert.Same(Kaldor.current.dataMW, f.Page.listDungeonInfoMonsters[0].dataPlayerMonster);
        Assert.Equal(8, f.Page.mgrPageDungeonInfoDetail!.nItemCount);
        Assert.EndsWith(" : 7/9", main.txtDesc!.Content);
    }
}
