/*
 * Switches the page into its building, selling and placing modes and checks what each set-up
 * shows, clears and counts. Each test first plants state that the set-up must overwrite or must
 * leave alone, then calls Switch, which goes through SettingUI, and reads the page's fields
 * afterwards. Much of that state sits in static Kaldor members, so it is planted after the fixture
 * is built.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Field.FieldLayout;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>The set-ups of the building and roster screens: what each shows, clears and hands its lists on entry.</summary>
public sealed class DungeonScreenSetUpTests
{
    /// <summary>
    /// Takes the first room key of the type that is neither an altered form nor the dark road, so
    /// the tests need no fixed key. It throws if the type has no such room.
    /// </summary>
    private static RoomKey Kind(RoomType type) => BData.dictRoomKind.Values.First(r => r.eRoomType == type && !r.bAlter && r.eRoomKey != RoomKey.eDarkRoad).eRoomKey;

    private static void Switch(pageDefence page, UIActionType mode) => page.SettingUI(mode, true, "", false, false, null, "", true);

    [Fact]
    public void Choosing_a_room_to_upgrade_marks_the_upgradable_rooms_and_leaves_shrines_and_the_dark_road_alone()
    {
        using var f = new DefenceFixture();
        List<PlayerAreaData> cells = FullDungeon(2, -1, 1);
        // Changes the cell's data in place, so it has to be called before LayOut hands the cells
        // to the page.
        PlayerAreaData Room(int x, RoomKey kind)
        {
            PlayerAreaData cell = cells.Single(c => c.nGridX == x && c.nGridY == 0);
            cell.eRoomID = kind;
            return cell;
        }
        Room(0, Kind(RoomType.eFight));
        PlayerAreaData spent = Room(1, Kind(RoomType.eFight));
        // Flagged as upgraded and given a level of 99, this room must not be offered again.
        spent.bRoomUpgrade = true;
        spent.nUpgrade = 99;
        Room(2, Kind(RoomType.eShrine));
        LayOut(f, cells);
        Area shrine = At(f, 2, 0), road = At(f, 3, 0);
        // The shrine's mark starts shown and the road's hidden, so a set-up that forced both to
        // the same state would fail on one of them. The spent room's mark starts shown, which
        // proves that the switch hides it.
        shrine.goBuildChk!.SetShown(true);
        road.goBuildChk!.SetShown(false);
        At(f, 1, 0).goBuildChk!.SetShown(true);

        Switch(f.Page, UIActionType.eRoomUpgrade);

        Assert.True(At(f, 0, 0).goBuildChk!.isShown);
        Assert.False(At(f, 1, 0).goBuildChk!.isShown);
        Assert.True(shrine.goBuildChk.isShown);
        Assert.False(road.goBuildChk.isShown);
        Assert.All(f.Page.dictRoom.Values, room => Assert.Equal(BuildChk.Red, room.scArea!.srBuildChk!.Color));
        Assert.False(f.Page.mgrSplitButtonRoomUpgradeConfirm!.Node.ActiveSelf);
    }

    [Fact]
    public void Selling_monsters_starts_without_the_ids_of_an_abandoned_sale()
    {
        using var f = new DefenceFixture();
        // Stands for a selection left over from an earlier sale.
        f.Page.listSaleMonsterUID.AddRange([4L, 5L]);

        Switch(f.Page, UIActionType.eMonsterSale);

        Assert.Empty(f.Page.listSaleMonsterUID);
        Assert.Equal(Kaldor.GetPlayerMonsterListByUID(true).Count, f.Page.mgrPageMonsterSale!.nItemCount);
        Assert.Equal(pageDefence.MonsterSaleSortKey, f.Page.mgrSortMonsterSale!.strCmd);
    }

    [Fact]
    public void Selling_equipment_with_no_monster_holding_any_pages_only_the_demon_kings_row()
    {
        using var f = new DefenceFixture();
        foreach (PlayerMonsterData monster in Kaldor.dictCurrentBattleMon.Values)
        {
            monster.listNewEquipment.Clear();
        }
        f.Page.listSaleEquipmentUID.Add(9);

        Switch(f.Page, UIActionType.eEquipmentSale);

        Assert.Empty(pageDefence.EquipmentSaleCandidates());
        // With no candidates the list still counts one item, the demon king's own row: 0 + 1.
        Assert.Equal(1, f.Page.mgrPageEquipmentSale!.nItemCount);
        Assert.Empty(f.Page.listSaleEquipmentUID);
    }

    // Placing a room component opens both top-menu buttons; placing a room leaves them as they were.
    [Theory]
    [InlineData(UIActionType.eRoomComponentSet, false, true)]
    [InlineData(UIActionType.eDungeonSet, false, false)]
    [InlineData(UIActionType.eDungeonSet, true, true)]
    public void Placing_a_component_enables_both_top_menus_and_placing_a_room_keeps_them(UIActionType mode, bool before, bool after)
    {
        using var f = new DefenceFixture();
        Kaldor.listDungeonSetData.Add(new PlayerAreaData { eRoomID = Kind(RoomType.eFight) });
        f.Page.btnTopBarDungeon!.Interactable = before;
        f.Page.btnTopBarActionCard!.Interactable = before;

        Switch(f.Page, mode);

        Assert.Equal((after, after), (f.Page.btnTopBarDungeon.Interactable, f.Page.btnTopBarActionCard.Interactable));
        Assert.True(f.Page.dataUIDungeonSet!.isActive);
        Assert.False(f.Page.btnDungeonSet!.Node.ActiveSelf);
    }

    [Fact]
    public void Placing_monsters_offers_every_monster_sort_but_placement_and_remembers_it_as_its_own_list()
    {
        using var f = new DefenceFixture();
        // Set beforehand so that the last tuple below can show the set-up clearing it.
        Kaldor.bDungeonSetToMonSet = true;

        Switch(f.Page, UIActionType.eMonsterSet);

        var sorter = f.Page.mgrSortMonsterSet!;
        // Two fewer than the standard list, for eBatch and eNonBatch, which the next two lines
        // name.
        Assert.Equal(SortMgr.listMonsterSortStan.Count - 2, sorter.list!.Count);
        Assert.DoesNotContain(SortMgr.SortType.eBatch, sorter.list);
        Assert.DoesNotContain(SortMgr.SortType.eNonBatch, sorter.list);
        Assert.Equal(pageDefence.MonsterSetSortKey, sorter.strCmd);
        Assert.Equal((0, false), (f.Page.nSelectBatchMonsterPos, Kaldor.bDungeonSetToMonSet));
        Assert.Equal(BData.GetStrings("UI0039"), f.Page.txtTopDesc!.Content);
    }
}
