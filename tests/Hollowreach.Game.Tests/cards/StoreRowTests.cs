/*
 * Checks the dealer rows, the monster sale row and the dark dealer's rows by listing goods in them
 * and reading back what they show. A test gets its row from the dungeon page through StoreRow,
 * DarkRow or the page's sale item, fills it with InitStoreItem or InitMonsterSale, and only then
 * reads its labels, price and selection. Taps go through the fixture's host, with a step after
 * each click before the outcome is read. Prices, room lists and unit flags live in static game
 * state that some tests write to directly, so a value has to be set before the listing or refresh
 * that should pick it up.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Rules;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>The dealers' rows and the dark dealer's, in their pools on the dungeon page, tapped as a player taps them.</summary>
public sealed class StoreRowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// fixture and page, and Dispose ends it.
    /// </summary>
    private readonly DefenceFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// SettingUI has to come first: it opens the dealer page, and the first entry of listStoreCard
    /// is read right after it. What that entry lists at this point doesn't matter, because the
    /// tests fill it again with a key of their own.
    /// </summary>
    private ScrollItemActionStore StoreRow()
    {
        f.Page.SettingUI(UIActionType.eActionDealer, false, "", false, false, null, "", true);
        var row = f.Page.listStoreCard[0];
        return row;
    }

    /// <summary>
    /// Expected texts are looked up by id, so rewording a string leaves these tests standing while
    /// showing the wrong id fails them.
    /// </summary>
    private static string S(string id) => BData.GetStrings(id);

    /// <summary>
    /// Takes the newest popup that is still alive, skipping closed ones left in listPage. The
    /// result is null when no live popup exists, which is how a test shows that nothing was
    /// refused.
    /// </summary>
    private static string? OpenMessage() => UIMgr.listPage.OfType<PopupMsg>().LastOrDefault(p => p.IsAlive)?.textMsg?.Content;

    // Key, card command, the name's text id and suffix, the buy button's first label.
    public static TheoryData<ActionStoreKey, CardCmd, string, string, string> Keys => new()
    {
        { ActionStoreKey.eEquipRemove, CardCmd.eEquipChange, "ui_equip_remove", "", "UI0299" },
        { ActionStoreKey.eEquipChange, CardCmd.eEquipChange, "ui_equip_change", "", "UI0064" },
        { ActionStoreKey.eMonModi, CardCmd.eMonModi, "UI0219", "", "UI0299" },
        { ActionStoreKey.eMonSale, CardCmd.eMonSale, "UI0328", "", "UI0299" },
        { ActionStoreKey.eMonLvUp5, CardCmd.eMonsterLvUp, "ui_monster_levelup", "(5)", "UI0064" },
        { ActionStoreKey.eRoomLvUpPack, CardCmd.eRoomLvUpPack, "ui_room_levelup", "", "UI0299" },
        { ActionStoreKey.eBuildPack, CardCmd.eBuildDeck, "UI0177", "", "UI0064" },
    };

    /// <summary>
    /// The key decides the face, not the card command: eEquipRemove and eEquipChange both give
    /// CardCmd.eEquipChange, yet differ in name and button label. The suffix is appended to the
    /// looked-up name, so eMonLvUp5 must read as the ui_monster_levelup text followed directly by
    /// "(5)".
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_store_item_shows_its_command_name_dealer_and_the_buy_buttons_label(ActionStoreKey key, CardCmd cmd, string name, string suffix,
        string label)
    {
        var row = StoreRow();
        row.InitStoreItem(key);
        var card = row.itemCard!;
        Assert.Equal((cmd, S(name) + suffix), (card.eCardCmd, card.txtName!.Content));
        Assert.Equal(BData.GetAction(ScrollItemActionStore.Faces[key].Dealer).strName, card.textType!.Content);
        Assert.Equal(S(label), row.sbButtonSet!.textSelect!.Content);
        Assert.True(row.Node.ActiveSelf && row.sbButtonSet.Node.ActiveSelf);
    }

    [Fact]
    public void Every_store_key_has_a_card_and_only_the_sale_has_no_tooltip()
    {
        // One row is refilled for key after key, so anything left over from the previous key, such
        // as its tooltip, would show up in the next comparison.
        var row = StoreRow();
        // Pins the size of the table; adding or removing a face means changing this number too.
        Assert.Equal(19, ScrollItemActionStore.Faces.Count);
        foreach (var key in Enum.GetValues<ActionStoreKey>().Where(k => k != ActionStoreKey.eNone))
        {
            row.InitStoreItem(key);
            Assert.Equal(ScrollItemActionStore.Faces[key].Cmd, row.itemCard!.eCardCmd);
            Assert.True(row.itemCard.imgCompose!.Sprite is not null, $"{key} shows its picture");
            // Works in both directions: eMonSale must have an empty tooltip, and each other key
            // must have some text.
            Assert.Equal(key == ActionStoreKey.eMonSale, row.tooltipStr.Length == 0);
        }
        // The egg takes its name from egg row 1 instead of an interface text, so it is checked
        // apart from the keys in the theory above.
        row.InitStoreItem(ActionStoreKey.eEgg);
        Assert.Equal((BData.GetEgg(1).strName, S("UI0233")), (row.itemCard!.txtName!.Content, row.tooltipStr));
    }

    [Fact]
    public void The_room_making_badge_counts_the_possible_makings_and_hides_with_none()
    {
        var row = StoreRow();
        // Both lists are static, so they are emptied first to make the count depend only on the
        // rooms put in below: none hides the badge, three show "3".
        BData.listLockModiRoom = [];
        BData.listUnlockModiRoom = [];
        row.InitStoreItem(ActionStoreKey.eRoomModi);
        Assert.False(row.goAble!.ActiveSelf);
        // Three special rooms that need no rooms to be made.
        BData.listUnlockModiRoom = [RecipeFixture.SpecialRoom(RoomKey.eArena), RecipeFixture.SpecialRoom(RoomKey.eFury), RecipeFixture.SpecialRoom(RoomKey.eExcess)];
        row.InitStoreItem(ActionStoreKey.eRoomModi);
        Assert.True(row.goAble.ActiveSelf);
        Assert.Equal("3", row.txtAble!.Content);
        BData.listUnlockModiRoom = [];
        // No new InitStoreItem here: Refresh alone has to recount and hide the badge again.
        row.Refresh();
        Assert.False(row.goAble.ActiveSelf);
    }

    [Fact]
    public void The_price_is_read_anew_and_written_with_its_thousands_followed_directly_by_G()
    {
        var row = StoreRow();
        // The egg costs 20 and 5 more per egg bought in the run.
        Kaldor.SetInt(ValueKey.eStoreBuyEgg, 200);
        row.InitStoreItem(ActionStoreKey.eEgg);
        Assert.Equal((1020L, "1,020G"), (row.uPrice, row.txtPrice!.Content));
        // With 200 eggs bought the price is 20 + 5 × 200 = 1020, and with 201 it is 1025. uPrice
        // must follow the counter at once, before any refresh, while the label is checked only
        // after Refresh.
        Kaldor.SetInt(ValueKey.eStoreBuyEgg, 201);
        Assert.Equal(1025L, row.uPrice);
        row.Refresh();
        Assert.Equal("1,025G", row.txtPrice.Content);
    }

    [Theory]
    [InlineData(ActionStoreKey.eEquipChange, SceneType.eMonsterEquipmentChange)]
    [InlineData(ActionStoreKey.eEquipRemove, SceneType.eNone)]
    [InlineData(ActionStoreKey.eEquipPack, SceneType.eNone)]
    public void Listing_the_equipment_change_opens_its_sub_scene(ActionStoreKey key, SceneType sub)
    {
        var row = StoreRow();
        // Cleared after StoreRow has opened the page, so a sub scene found afterwards can only
        // come from the listing, and eNone means the listing left it alone.
        f.Page.eNowSceneTypeSub = SceneType.eNone;
        row.InitStoreItem(key);
        Assert.Equal(sub, f.Page.eNowSceneTypeSub);
    }

    [Fact]
    public void A_tap_explains_the_row_and_selects_it_on_the_page_and_a_second_tap_lets_go_without_explaining_again()
    {
        var row = StoreRow();
        row.InitStoreItem(ActionStoreKey.eEquipPack);
        f.Host.Step();
        f.Host.Click(row.itemCard!.imgCardFrame!.Node);
        f.Host.Step();
        var tooltip = Assert.IsType<TooltipScroll>(Kaldor.tooltipScroll);
        Assert.True(tooltip.Node.ActiveSelf);
        // Single also fails when two tooltip rows are showing, so exactly one explanation may be
        // open.
        var shownRow = tooltip.listItem.Single(r => r.Node.ActiveSelf);
        Assert.Equal(S("UI0237"), shownRow.txtName!.Content);
        Assert.Equal(S("ui_equip_pack_tooltip"), row.tooltipStr);
        // Only the first 20 characters are compared, so the shown description may differ further
        // on. The slice throws if the text ever becomes shorter than 20 characters.
        Assert.StartsWith(S("ui_equip_pack_tooltip")[..20], shownRow.txtDesc!.Content, StringComparison.Ordinal);
        Assert.Equal((true, true), (row.isClick, row.itemCard.isClick));
        Assert.Equal(ItemType.eStoreItem, f.Page.eSeleType);
        Assert.Same(row, f.Page.objSeleItem);

        // The first tap left the tooltip open, so it is hidden by hand; finding it active at the
        // end then means the second tap opened it again.
        tooltip.Node.SetActive(false);
        f.Host.RunFor(0.2f);
        f.Host.Click(row.itemCard.imgCardFrame.Node);
        f.Host.Step();
        Assert.Equal((false, false), (row.isClick, row.itemCard.isClick));
        Assert.False(tooltip.Node.ActiveSelf, "letting go of the row opened its tooltip again");
    }

    [Fact]
    public void Buying_with_less_gold_than_the_price_is_refused_and_the_row_stays_selected()
    {
        var row = StoreRow();
        row.InitStoreItem(ActionStoreKey.eEgg);
        // One gold short is the closest amount that must still be refused, so a comparison off by
        // one would fail here.
        Kaldor.nRefGold = row.uPrice - 1;
        f.Host.Step();
        // The press lands on the buy button, and the row was not tapped before, so this press
        // itself must leave the row selected even though the purchase is refused.
        f.Host.Click(row.sbButtonSet!.goSelect!);
        f.Host.Step();
        Assert.Equal(S("UI0028"), OpenMessage());
        Assert.True(row.isClick, "the refused row stays selected");
        Assert.Same(row, f.Page.objSeleItem);
    }

    [Fact]
    public void A_sale_row_shows_the_monster_at_its_sale_price_with_a_bar_as_wide_as_the_card_and_no_buy_button()
    {
        var row = f.Page.nextMonsterSaleItem;
        var monster = new PlayerMonsterData { uID = 4321, sID = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster).sID, nLevel = 3 };
        row.InitMonsterSale(monster, null);
        Assert.Null(row.sbButtonSet);
        Assert.Equal(CardCmd.eMonSaleItem, row.itemCard!.eCardCmd);
        Assert.Equal(NumberFormats.Format((double)Kaldor.GetMonsterSalePrice(monster), "N0") + "G", row.txtPrice!.Content);
        // The bar is found as the parent of the price text, so moving that label elsewhere in the
        // row breaks this lookup.
        var bar = row.txtPrice.Node.Parent!.GetComponent<Hollowreach.Engine.UI.RectTransform>()!;
        // Widths are compared as SizeDelta, before scaling; the card's own scale of 0.8 is checked
        // separately on the next line.
        Assert.Equal(row.itemCard.rtTransform!.SizeDelta.X, bar.SizeDelta.X);
        Assert.Equal(0.8f, row.itemCard.rtTransform.LocalScale.X, 0.0001f);
        Assert.False(row.goAble!.ActiveSelf);
    }

    private ScrollItemDarkStore DarkRow()
    {
        var row = f.Page.nextDarkStoreCard;
        f.Page.rtDarkDealerRightContent!.Node.SetActive(true);
        // Switches on each ancestor up to the root, since a row under an inactive parent is not
        // shown and could not be tapped.
        for (var n = row.Node.Parent; n is not null; n = n.Parent)
        {
            n.SetActive(true);
        }
        return row;
    }

    /// <summary>
    /// The flag is written to the shared unit row in BData.dictUnit, not to the monster returned,
    /// so it outlasts the call. Each call sets it one way or the other, which overrides what an
    /// earlier call left.
    /// </summary>
    private static PlayerMonsterData Monster(bool canBeEquipment)
    {
        // The shipped monsters can all become equipment; one is made unable for the refusal.
        var unit = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster);
        unit.bBeEquip = canBeEquipment;
        return new PlayerMonsterData { uID = 5555, sID = unit.sID, nLevel = 1 };
    }

    [Fact]
    public void A_dark_row_shows_its_price_in_souls_and_every_prisoner_can_become_equipment()
    {
        var row = DarkRow();
        var prisoner = new PlayerPrisonerData { uID = 77, sID = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHero).sID, nMaxMental = 50 };
        row.InitStoreItem(CardCmd.eConsciousness, prisoner, 1234);
        f.Host.Step();
        Assert.Equal((true, false), (row.bIsCanBeEquip, row.isClick));
        Assert.Same(ResourceMgr.GetEtcSprite("soul"), row.itemCard!.imgPriceIcon!.Sprite);
        Assert.Equal("1,234", row.itemCard.textPriceValue!.Content);
        // Five billion does not fit in an int, so the shown price must stop at 2,147,483,647
        // instead of wrapping round.
        Assert.Equal(int.MaxValue, ScrollItemDarkStore.ShownPrice(5_000_000_000L));
    }

    [Fact]
    public void A_consciousness_candidate_that_cannot_become_equipment_is_refused_and_nothing_else_happens()
    {
        var row = DarkRow();
        row.InitStoreItem(CardCmd.eMonConsciousness, Monster(canBeEquipment: false), 300, null);
        f.Host.Step();
        // Emptied just before the tap, so a "click" sound found afterwards could only come from
        // the refused tap.
        f.Audio.Clear();
        f.Host.Click(row.itemCard!.imgFrame!.Node);
        f.Host.Step();
        Assert.Equal(S("ui_cant_make_to_equip"), OpenMessage());
        Assert.Equal((false, false), (row.isClick, row.itemCard.isClick));
        Assert.Empty(f.Audio.StartsOf("click"));
    }

    /// <summary>
    /// The second case uses a monster that cannot become equipment and still expects it to be
    /// selected: the refusal belongs to eMonConsciousness, not to eSacrifice.
    /// </summary>
    [Theory]
    [InlineData(CardCmd.eMonConsciousness, true)]
    [InlineData(CardCmd.eSacrifice, false)]
    public void A_dark_row_tapped_twice_is_selected_and_let_go_with_its_mini_card(CardCmd cmd, bool canBeEquipment)
    {
        var row = DarkRow();
        row.InitStoreItem(cmd, Monster(canBeEquipment), 300, null);
        f.Host.Step();
        Assert.Equal(canBeEquipment, row.bIsCanBeEquip);
        f.Host.Click(row.itemCard!.imgFrame!.Node);
        f.Host.Step();
        Assert.Equal((true, true), (row.isClick, row.itemCard.isClick));
        f.Host.RunFor(0.2f);
        f.Host.Click(row.itemCard.imgFrame.Node);
        f.Host.Step();
        Assert.Equal((false, false), (row.isClick, row.itemCard.isClick));
        Assert.Null(OpenMessage());
    }
}
