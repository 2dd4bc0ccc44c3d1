/*
 * Checks two parts of the defence page: fitting a queued component into a room, and the inventory
 * strip that stores queued rooms. Components wait in Kaldor.listRoomComponentSetData; a tap on a
 * cell selects it and SetupRoomComponent commits. The strip is laid out when the page switches to
 * eDungeonSet, so slots, stored rooms and the battle mode are set up before that. A tap on a slot
 * then offers to store the queued room, with a popup deciding the outcome.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Building.BuildingRuns;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Building;

/// <summary>Room components placed into rooms, and the room inventory strip: its layout, its slide and storing.</summary>
public sealed class RoomInventoryTests
{
    /// <summary>
    /// Sets the normal battle mode along with the slot count, because a story run lays out no strip
    /// however many slots were bought.
    /// </summary>
    private static void BuySlots(int n)
    {
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eRoomInventory] = n;
    }

    /// <summary>
    /// Takes the first component made for exactly this type; eNone selects one that fits every
    /// type. It throws if the data holds none.
    /// </summary>
    private static RoomComponentKey AnyComponent(RoomType type) => BData.dictRoomComponent.Values.First(c => c.eType == type).eKey;

    [Fact]
    public void A_component_for_every_type_fits_the_demon_king_s_room_and_replaces_the_old_one_logged_once()
    {
        using var f = NewRun();
        RoomComponentKey any = AnyComponent(RoomType.eNone);
        PlayerAreaData king = Kaldor.GetPlayerAreaData(Id(3, 0))!;
        // The king starts with a different component, so the later check proves a replacement.
        king.dataRoomComponent = new PlayerRoomComponentData { eKey = BData.dictRoomComponent.Keys.First(k => k != any) };
        Kaldor.listRoomComponentSetData.Add(new PlayerRoomComponentData { eKey = any, fRandomValue = 1f });
        // The key is already in the log, so a second entry on placement would break the check for
        // a single one.
        Kaldor.current.listLogRoomComponent.Add(any);
        Switch(f.Page, UIActionType.eRoomComponentSet);

        At(f, 3, 0).OnTap();

        Assert.Equal(king.uID, f.Page.uRoomComponentSetUID);
        Assert.True(f.Page.goSetRoomComponent!.ActiveSelf);
        Assert.True(f.Page.itemRightCard!.Node.ActiveSelf);
        f.Page.SetupRoomComponent(false);
        Assert.Equal(any, king.dataRoomComponent!.eKey);
        Assert.Empty(Kaldor.listRoomComponentSetData);
        Assert.Single(Kaldor.current.listLogRoomComponent, k => k == any);
        Assert.False(f.Page.goSetRoomComponent.ActiveSelf);
        // The follow-up step outlasts 1.4 seconds and is finished by 1.6.
        f.Host.RunFor(1.4f);
        Assert.True(f.Page.crWaitAndAction is { IsRunning: true });
        f.Host.RunFor(0.2f);
        Assert.Null(f.Page.crWaitAndAction);
    }

    /// <summary>
    /// The refusal text names the type of the tapped room, eFight, and not that of the trap
    /// component. The selection goes back to 0 and the confirm panel stays closed.
    /// </summary>
    [Fact]
    public void A_component_of_another_type_is_refused_with_the_type_s_text_and_clears_the_choice()
    {
        using var f = NewRun();
        RoomKey fight = Plain(RoomType.eFight)[0];
        Put(0, 0, fight);
        Refresh(f);
        Kaldor.listRoomComponentSetData.Add(new PlayerRoomComponentData { eKey = AnyComponent(RoomType.eTrap) });
        Switch(f.Page, UIActionType.eRoomComponentSet);

        At(f, 0, 0).OnTap();

        Assert.Equal(BData.GetStrings(Area.MsgComponentNotHere).Replace("[V1]", Kaldor.GetRoomTypeText(RoomType.eFight)), Shown());
        Assert.Equal(0, f.Page.uRoomComponentSetUID);
        Assert.False(f.Page.goSetRoomComponent!.ActiveSelf);
    }

    [Fact]
    public void The_strip_laid_out_open_spans_its_slots_and_its_slide_ends_where_it_started()
    {
        using var f = NewRun();
        BuySlots(3);
        Assert.Equal(3, Kaldor.nMaxRoomInventoryCount);
        Queue(Plain(RoomType.eFight)[0]);

        Switch(f.Page, UIActionType.eDungeonSet);

        float w = pageDefence.InventoryWidth(3, pageDefence.InventorySlotSize.X, pageDefence.InventorySpacing, 16f);
        // Each slot takes 108 with its spacing, and 16 is added once: 3 * 108 + 16 = 340.
        Assert.Equal(3f * 108f + 16f, w);
        Assert.Equal(w, f.Page.fInventoryDeltaPosX);
        // The pivot is at the open position at once, before any time has run. The slide is still
        // going after 1.1 seconds and by 2.3 has ended at that same position.
        Assert.Equal(w, f.Page.rtInventoryPivot!.AnchoredPosition.X);
        Assert.Equal(3, f.Page.listRoomInventory.Count(s => s.Node.ActiveSelf));
        f.Host.RunFor(1.1f);
        Assert.True(f.Page.crInventoryToggleAnimation is { IsRunning: true });
        f.Host.RunFor(1.2f);
        Assert.Null(f.Page.crInventoryToggleAnimation);
        // Compared to three decimals, since an animated position may carry a small rounding error.
        Assert.Equal(w, f.Page.rtInventoryPivot.AnchoredPosition.X, 3);

        // Pressing the icon while the strip is open slides it shut, which is done within 1.2
        // seconds.
        f.Page.OnClickRoomInventoryIcon(null);
        f.Host.RunFor(1.2f);
        Assert.Equal(pageDefence.InventoryClosedX, f.Page.rtInventoryPivot.AnchoredPosition.X, 3);
        Assert.True(f.Page.bInventoryToggleIsClosing);
    }

    [Fact]
    public void In_a_story_run_no_strip_is_laid_out()
    {
        using var f = NewRun();
        BuySlots(3);
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Queue(Plain(RoomType.eFight)[0]);

        Switch(f.Page, UIActionType.eDungeonSet);

        Assert.False(f.Page.goRoomInventory!.ActiveSelf);
        // The list keeps its one entry, so no slots were added for the three bought.
        Assert.Single(f.Page.listRoomInventory);
    }

    /// <summary>
    /// Surplus rooms are not dropped: keys 1 to 8 fill the slots, 9 and 10 stay in the dictionary
    /// unseen, and a single log entry reports the mismatch.
    /// </summary>
    [Fact]
    public void More_stored_rooms_than_slots_show_the_first_slots_and_keep_every_room()
    {
        using var f = NewRun();
        BuySlots(8);
        RoomKey kind = Plain(RoomType.eFight)[0];
        for (long id = 1; id <= 10; id++)
        {
            Kaldor.current.dictRoomInventory[id] = new PlayerAreaData { uID = 500 + id, eRoomID = kind };
        }

        Switch(f.Page, UIActionType.eDungeonSet);

        Assert.Equal(8, f.Page.listRoomInventory.Count(s => s.Node.ActiveSelf));
        Assert.Equal([1L, 2, 3, 4, 5, 6, 7, 8], f.Page.listRoomInventory.Where(s => s.Node.ActiveSelf).Select(s => s.uInventoryID));
        Assert.Equal(10, Kaldor.current.dictRoomInventory.Count);
        Assert.Single(f.Log.Entries, e => e.Message.Contains("10 rooms for 8 places", StringComparison.Ordinal));
    }

    [Fact]
    public void Storing_a_queued_room_asks_warns_over_an_occupied_slot_and_keeps_its_growth()
    {
        using var f = NewRun();
        BuySlots(2);
        RoomKey kind = Plain(RoomType.eFight)[0];
        Kaldor.current.dictRoomInventory[7] = new PlayerAreaData { uID = 77, eRoomID = kind };
        PlayerAreaData carried = Queue(kind, level: 3, exp: 40);
        // Save information is keyed by the room object itself, and storing the room must remove
        // that entry.
        Kaldor.current.dictSaveRoom[carried] = Kaldor.Utility.Succession.CreateInfo(1, BattleMode.eNormal);
        Switch(f.Page, UIActionType.eDungeonSet);
        ScrollItemPlayerRoom slot = f.Page.listRoomInventory[0];
        // Slots and keys are separate: the first slot shows the room stored under key 7.
        Assert.Equal(7, slot.uInventoryID);

        f.Page.OnClickRoomInventoryItem(slot);

        PopupMsg question = PopupMsg.single!;
        Assert.Equal(pageDefence.InventoryQuestion, question.strCmd);
        Assert.EndsWith(BData.GetStrings(pageDefence.MsgInventoryWarning), question.textMsg!.Content);
        question.ClickYes();
        Assert.Empty(Kaldor.listDungeonSetData);
        // The stored room takes the place of the old one, so one entry is left. It is the very
        // object that was queued, which is why its level and experience survive.
        PlayerAreaData stored = Assert.Single(Kaldor.current.dictRoomInventory.Values);
        Assert.Same(carried, stored);
        Assert.Equal((3, 40L), (stored.nLevel, stored.uNewExp));
        Assert.False(Kaldor.current.dictSaveRoom.ContainsKey(carried));
    }

    [Fact]
    public void A_prison_cannot_be_stored_and_a_slot_tap_with_nothing_queued_does_nothing()
    {
        using var f = NewRun();
        BuySlots(2);
        Queue(First(r => r.bPrison));
        Switch(f.Page, UIActionType.eDungeonSet);
        ScrollItemPlayerRoom slot = f.Page.listRoomInventory[0];

        f.Page.OnClickRoomInventoryItem(slot);
        Assert.EndsWith(BData.GetStrings(pageDefence.MsgInventoryImpossible), Shown());
        Assert.Empty(Kaldor.current.dictRoomInventory);
        // The refusal is closed so that the final check for no message cannot pick it up.
        CloseMessage();

        Kaldor.listDungeonSetData.Clear();
        f.Page.OnClickRoomInventoryItem(slot);
        Assert.Null(Shown());
    }
}
