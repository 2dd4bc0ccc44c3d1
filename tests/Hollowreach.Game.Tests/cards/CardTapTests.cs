/*
 * Taps large cards on the dungeon page of a newly started run and checks the card's own mark, the
 * page's selection, its buttons, popups and log. A test starts the run with NewRun, makes a card
 * with Card, gives it the fields its command reads, often through Fill, and calls OnClick. Page
 * operations are read back from listUnbuiltCalls, by name and argument. The mode, gold and popup
 * are static, so a test sets what it needs after the run has started and before the tap.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Dungeon;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

// Taps on large cards on the live dungeon page of a new run: what each command hands the page, which of the page's
// buttons it shows or hides, and which of the page's operations it calls.
public sealed class CardTapTests
{
    private static DefenceFixture NewRun()
    {
        var f = new DefenceFixture(DeveloperNewRun.StartStandardRun, language: 2);
        // The list has to exist before a tap, because Calls and the tests read it without a null
        // check. The caller owns the returned fixture and disposes of it.
        f.Page.listUnbuiltCalls = [];
        return f;
    }

    private static ScrollItemCard Card(DefenceFixture f, CardCmd cmd)
    {
        Node node = f.Host.Runtime.Templates.Instantiate(ScrollItemCard.TemplateName, f.Page.Node);
        // The step lets the new node take part in a frame before its card is used. The command is
        // set after ResetCard, so that nothing the reset does can take it away.
        f.Host.Step();
        var card = node.GetComponent<ScrollItemCard>()!;
        card.ResetCard(1f);
        card.eCardCmd = cmd;
        return card;
    }

    /// <summary>
    /// Keeps the order of the calls and their repeats, so a test can check both how often and in
    /// what sequence the page was called.
    /// </summary>
    private static string[] Calls(DefenceFixture f) => f.Page.listUnbuiltCalls!.Select(c => c.Name).ToArray();

    private static PlayerMonsterData Monster(long uid) => new() { uID = uid, sID = 1 };

    // The card fields a command reads, filled as its set-up would.
    private static void Fill(ScrollItemCard card)
    {
        // The ids 71, 72 and 73 differ on purpose in the checks: a command that handed over the
        // wrong one of the monster, the area and the prisoner would be caught.
        card.dataPlayerMonster = Monster(71);
        card.dataPlayerArea = new PlayerAreaData { uID = 72, eRoomID = RoomKey.eDarkRoad };
        card.eRelicKey = RelicKey.eTransDeed;
        card.eBookKey = (BookKey)2;
        card.sPrisonerID = 1203;
        card.uPrisonerID = 73;
        card.objSimpleValue = new List<RelicKey> { RelicKey.eTransDeed };
    }

    /// <summary>
    /// Turns the short names used in the theory data into the page's nodes. An unknown name throws,
    /// so a typing mistake in a row cannot pass as a missing button.
    /// </summary>
    private static Node? Button(pageDefence page, string name) => name switch
    {
        "save" => page.goCardSelectSave,
        "list" => page.goPlayerCardListSelect,
        "mw" => page.goMWComposeConfirm,
        _ => throw new ArgumentException(name),
    };

    // Command; the selection a first tap makes (type, and what it holds, by name); the button it shows or hides;
    // whether a second tap clears the selection and the button's state after it.
    public static TheoryData<CardCmd, ItemType, string, string, bool, bool?> Selecting => new()
    {
        { CardCmd.eRoom, ItemType.eRoom, "area", "save", false, null },
        { CardCmd.eRelic, ItemType.eRelic, "relic", "save", false, false },
        { CardCmd.eBook, ItemType.eBook, "book", "save", false, false },
        { CardCmd.ePrisoner, ItemType.eHero, "prisoner", "save", false, false },
        { CardCmd.eEquipment, ItemType.eEquipment, "none", "save", false, false },
        { CardCmd.eCulture, ItemType.eUnit, "monster", "save", false, null },
        { CardCmd.eSpAstrologerMon, ItemType.eUnit, "monster", "list", true, false },
        { CardCmd.eMonEquipmentSet, ItemType.eUnit, "monster", "mw", true, false },
        { CardCmd.eMonChangeItem, ItemType.eUID, "monster id", "list", true, false },
        { CardCmd.eRoomDestroyItem, ItemType.eUID, "area id", "list", true, false },
        { CardCmd.ePrisonerNowFallen, ItemType.eUID, "prisoner id", "list", true, false },
        { CardCmd.eMonsterLvUpItem5, ItemType.eUnit, "monster", "list", false, false },
        { CardCmd.eRoomLvUpItem10, ItemType.eRoom, "area", "list", false, false },
        { CardCmd.eTreasureBunch, ItemType.eTreasureBunch, "bundle", "save", false, false },
        { CardCmd.eEvent, ItemType.eEvent, "bundle", "save", true, false },
    };

    /// <summary>
    /// Each row is tapped twice. The first tap must mark the card and fill the page's type, item
    /// and command; the second must clear the mark, the type and the item.
    /// </summary>
    [Theory]
    [MemberData(nameof(Selecting))]
    public void A_first_tap_selects_what_the_command_names_and_a_second_clears_it(CardCmd cmd, ItemType type, string held, string button,
        bool shown, bool? shownAfter)
    {
        using var f = NewRun();
        var page = f.Page;
        var card = Card(f, cmd);
        Fill(card);
        var node = Button(page, button)!;
        // The button starts in the opposite state to the expected one, so the assertion holds only
        // if the tap itself changed it.
        node.SetActive(!shown);
        card.OnClick();
        // The cast and the L suffixes matter because the values are boxed: a boxed long 71 does
        // not equal a boxed int 71. "none" falls to null, as Fill gives an equipment card no
        // equipment.
        object? expected = held switch
        {
            "area" => card.dataPlayerArea,
            "relic" => RelicKey.eTransDeed,
            "book" => (BookKey)2,
            "prisoner" => (short)1203,
            "monster" => card.dataPlayerMonster,
            "monster id" => 71L,
            "area id" => 72L,
            "prisoner id" => 73L,
            "bundle" => card.objSimpleValue,
            _ => null,
        };
        Assert.True(card.isClick);
        Assert.Equal(type, page.eSeleType);
        Assert.Equal(expected, page.objSeleItem);
        Assert.Equal(cmd, page.eCardSelectCmd);
        Assert.Equal(shown, node.ActiveSelf);
        // The button is switched on before the second tap, so a row with false shows that the tap
        // hides it, and a row with null that the tap leaves it on.
        node.SetActive(true);
        card.OnClick();
        Assert.False(card.isClick);
        Assert.Equal((ItemType.eNone, (object?)null), (page.eSeleType, page.objSeleItem));
        if (shownAfter is { } after)
        {
            Assert.Equal(after, node.ActiveSelf);
        }
        else
        {
            Assert.True(node.ActiveSelf, "the second tap should leave the button alone");
        }
    }

    /// <summary>
    /// The commands are of different sorts on purpose of coverage: selecting, selling, detail and
    /// one that is refused. eMonSale would normally raise an error popup, so the null popup at the
    /// end shows that the mode is looked at before the command.
    /// </summary>
    [Theory]
    [InlineData(CardCmd.eRoom)]
    [InlineData(CardCmd.eMonSaleItem)]
    [InlineData(CardCmd.eUnitDetail)]
    [InlineData(CardCmd.eMonSale)]
    public void In_room_exchange_mode_a_card_only_takes_its_room_out_of_the_pair(CardCmd cmd)
    {
        using var f = NewRun();
        var card = Card(f, cmd);
        Fill(card);
        Kaldor.eDungeonUIType = UIActionType.eRoomExchange;
        // The pair holds the card's very record and another room with the same content: only the card's goes.
        var other = new RoomExchangeData { uID = 9, data = card.dataPlayerArea!.copy };
        f.Page.listExchangeInfo = [new RoomExchangeData { uID = 72, data = card.dataPlayerArea }, other];
        card.OnClick();
        // Compares by reference, since the copy has the same content as the card's area and
        // equality of content could not tell which entry was removed.
        Assert.Same(other, Assert.Single(f.Page.listExchangeInfo));
        Assert.False(card.isClick);
        Assert.Equal(ItemType.eNone, f.Page.eSeleType);
        Assert.Null(PopupMsg.single);
    }

    [Fact]
    public void A_detail_card_shows_its_tooltip_at_every_tap_and_is_never_selected()
    {
        using var f = NewRun();
        var card = Card(f, CardCmd.eSkillDetail);
        card.strTooltip = "SkillKeyeSlime";
        // A selection is made beforehand, so that the test can see that a detail tap leaves it in
        // place.
        f.Page.SetSelectItem(ItemType.eRoom, new PlayerAreaData(), false);
        // Clicks already heard are counted first, and the final check expects exactly two more.
        int heard = f.Audio.StartsOf("click").Count;
        for (int tap = 0; tap < 2; tap++)
        {
            // Hidden before each tap, so the second tap has to show the tooltip again and cannot
            // pass on what the first one did.
            Kaldor.tooltipScroll?.Node.SetActive(false);
            // Past the click sound's shortest gap, so each tap is heard.
            f.Host.RunFor(0.2f);
            card.OnClick();
            Assert.True(Kaldor.tooltipScroll is { Node.ActiveSelf: true }, $"tap {tap + 1} should show the tooltip");
            Assert.False(card.isClick);
        }
        Assert.Equal(ItemType.eRoom, f.Page.eSeleType);
        Assert.Equal(heard + 2, f.Audio.StartsOf("click").Count);
    }

    [Fact]
    public void A_third_compose_material_is_refused_and_a_chosen_one_tapped_again_is_dropped()
    {
        using var f = NewRun();
        var page = f.Page;
        var first = Card(f, CardCmd.eMonComposeItem);
        first.dataPlayerMonster = Monster(1);
        var second = Card(f, CardCmd.eMonComposeItem);
        second.dataPlayerMonster = Monster(2);
        var third = Card(f, CardCmd.eMonComposeItem);
        third.dataPlayerMonster = Monster(3);
        first.OnClick();
        second.OnClick();
        Assert.True(first.isClick && second.isClick, "compose materials are chosen together");
        third.OnClick();
        Assert.False(third.isClick);
        Assert.Equal(BData.GetStrings("UI0147"), PopupMsg.single!.textMsg!.Content);
        // The materials stand in the order they were tapped, and the refused third is not among
        // them.
        Assert.Equal([first.dataPlayerMonster, second.dataPlayerMonster], page.listComposeMon);
        first.OnClick();
        Assert.False(first.isClick);
        Assert.Equal([second.dataPlayerMonster], page.listComposeMon);
        // Three sorts for four taps: choosing the first, choosing the second and dropping the
        // first each sort the list, while the refused tap does not.
        Assert.Equal(Enumerable.Repeat(nameof(pageDefence.SortMonsterComposeList), 3), Calls(f));
        Assert.All(page.listUnbuiltCalls!, c => Assert.Equal(true, c.Args[0]));
    }

    // Command; whether a selected card's two-step button goes back to its first step when tapped again.
    [Theory]
    [InlineData(CardCmd.eTreasureBunch, true)]
    [InlineData(CardCmd.eHeroUpgradeBunch, true)]
    [InlineData(CardCmd.eMonSaleItem, false)]
    public void A_selected_card_tapped_again_puts_a_reward_button_back_and_leaves_a_sale_button(CardCmd cmd, bool backToFirst)
    {
        using var f = NewRun();
        var card = Card(f, cmd);
        Fill(card);
        var button = card.sbButtonSet!;
        button.Node.SetActive(true);
        card.OnClick();
        // Moves the button to its second step, which hides goSelect. The next tap clears the card,
        // and whether goSelect is back tells the reward commands from the sale command.
        button.DoSelect();
        Assert.False(button.goSelect!.ActiveSelf);
        card.OnClick();
        Assert.False(card.isClick);
        Assert.Equal(backToFirst, button.goSelect!.ActiveSelf);
    }

    [Fact]
    public void A_sale_card_puts_its_monster_into_the_sale_and_takes_it_out_again()
    {
        using var f = NewRun();
        var card = Card(f, CardCmd.eMonSaleItem);
        Fill(card);
        card.OnClick();
        card.OnClick();
        // Both calls must carry the id 71 from Fill as their first argument. The cast unboxes it,
        // so an argument of another type would throw.
        Assert.Equal([(nameof(pageDefence.AddSaleMonster), 71L), (nameof(pageDefence.RemoveSaleMonster), 71L)],
            f.Page.listUnbuiltCalls!.Select(c => (c.Name, (long)c.Args[0]!)));
    }

    [Fact]
    public void Rest_asks_with_three_tenths_of_the_demon_king_s_hp_in_green()
    {
        using var f = NewRun();
        // Without a demon king the battle stats are the plain 100 HP.
        Kaldor.current.dataMW = null;
        var card = Card(f, CardCmd.eRest);
        card.OnClick();
        var question = PopupMsg.single!;
        Assert.Equal("Rest", question.strCmd);
        // Three tenths of 100 is 30, and the number must stand inside the green colour tag.
        Assert.Contains("<color='#00ff00'>30</color>", question.textMsg!.Content, StringComparison.Ordinal);
    }

    // Price against the gold; whether the buy button takes the goods.
    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(501, 500, false)]
    [InlineData(0, 0, true)]
    public void A_store_card_shows_the_buy_button_interactable_exactly_when_the_gold_covers_the_price(long price, long gold, bool interactable)
    {
        using var f = NewRun();
        var card = Card(f, CardCmd.eStore);
        card.eStoreItemType = ItemType.eRelic;
        card.objStoreItem = RelicKey.eTransDeed;
        card.nPrice = price;
        Kaldor.nRefGold = gold;
        // Hidden first, so that its showing is the tap's doing. It is shown even when the price is
        // too high; only Interactable differs. A price of 500 against 500 gold is covered, 501 is
        // not, and a price of 0 is covered by no gold at all.
        f.Page.btnStoreBuy!.Node.SetActive(false);
        card.OnClick();
        Assert.True(f.Page.btnStoreBuy.Node.ActiveSelf);
        Assert.Equal(interactable, f.Page.btnStoreBuy.Interactable);
        Assert.Equal((ItemType.eRelic, (object?)RelicKey.eTransDeed), (f.Page.eSeleType, f.Page.objSeleItem));
    }

    [Theory]
    [InlineData(CardCmd.eMonSale)]
    [InlineData(CardCmd.eNone)]
    [InlineData(CardCmd.eKeywordChanger)]
    public void A_command_the_card_does_not_know_says_so_and_the_card_stays_selected(CardCmd cmd)
    {
        using var f = NewRun();
        var card = Card(f, cmd);
        card.OnClick();
        // The message begins with the translated text and ends with the command's enum name, for
        // example "(Error : eMonSale)".
        Assert.EndsWith("\n(Error : " + cmd + ")", PopupMsg.single!.textMsg!.Content, StringComparison.Ordinal);
        Assert.StartsWith(BData.GetStrings("UI0072"), PopupMsg.single.textMsg.Content, StringComparison.Ordinal);
        Assert.True(card.isClick);
        // HandlesTap must agree with what OnClick does, so a command given a tap of its own has to
        // change in both.
        Assert.False(ScrollItemCard.HandlesTap(cmd));
    }

    [Fact]
    public void A_bundle_card_selects_its_bundle_with_the_bundle_caption_at_the_first_tap()
    {
        using var f = NewRun();
        var card = Card(f, CardCmd.eMonsterBunch);
        Fill(card);
        // Switched on first, so that the last assertion shows the tap hiding it.
        f.Page.goCardSelectSave!.SetActive(true);
        card.OnClick();
        Assert.Equal((ItemType.eBunch, card.objSimpleValue), (f.Page.eSeleType, f.Page.objSeleItem));
        Assert.Equal(BData.GetStrings("UI0299"), f.Page.textCardSelect!.Content);
        Assert.False(f.Page.goCardSelectSave.ActiveSelf);
    }

    [Fact]
    public void A_plain_card_sets_the_select_caption_and_deselects_the_page_s_other_cards()
    {
        using var f = NewRun();
        var before = Card(f, CardCmd.eRoom);
        // The page can deselect only cards it knows, so the first card is put on its list. The
        // second is not, and has to mark itself.
        f.Page.listPlayerCardItem.Add(before);
        before.OnClick();
        var after = Card(f, CardCmd.eCulture);
        // Tapped as the player taps it, with the task tree's panel, which stands over the page's cards, out of the way.
        f.Page.dataActionCardTree!.Node.SetActive(false);
        f.Host.Step();
        // This tap goes through the host's input and not straight to OnClick, so the card must be
        // placed by a step and have nothing above it.
        f.Host.Click(after.Node);
        Assert.False(before.isClick, "a tap on another card should take the first one's choice away");
        Assert.True(after.isClick);
        Assert.Equal(BData.GetStrings("UI0101"), f.Page.textCardSelect!.Content);
    }

    [Fact]
    public void A_task_card_without_a_task_does_nothing_and_says_why_in_the_log()
    {
        using var f = NewRun();
        // dataAction is left unset. The card must then stay visible and unmarked, with the log as
        // the only sign of the tap.
        var card = Card(f, CardCmd.eAction);
        card.OnClick();
        Assert.False(card.isClick);
        Assert.True(card.Node.ActiveSelf);
        Assert.Equal(ItemType.eNone, f.Page.eSeleType);
        Assert.Contains(f.Log.Entries, e => e.Message.Contains("without a task", StringComparison.Ordinal));
    }

    [Fact]
    public void The_special_monster_material_goes_to_the_first_slot_of_its_kind_and_the_card_stays_unselected()
    {
        using var f = NewRun();
        var card = Card(f, CardCmd.eMonModiMaterial);
        card.dataPlayerMonster = new PlayerMonsterData { uID = 90, sID = 5 };
        // Without the recipe book open nothing happens.
        card.OnClick();
        Assert.False(card.isClick);
        var book = new Node("recipe book", f.Page.Node).AddComponent<PopupRecipe>();
        var row = new Node("row", book.Node).AddComponent<ScrollItemMonsterSpecialModi>();
        // The monster is of kind 5, so the slot of kind 4 is passed over and the first 5 takes the
        // id 90. The second 5 stays at 0, which gives 0, 90, 0.
        foreach (short kind in new short[] { 4, 5, 5 })
        {
            var slot = new Node("slot", row.Node).AddComponent<ScrollItemMonsterSpecialModiItem>();
            slot.sUnitID = kind;
            row.listMaterialItem.Add(slot);
        }
        book.itemSpecialMonsterModi = row;
        // The book and its row are built by hand, and a step is run before the tap that is to find
        // them.
        f.Host.Step();
        card.OnClick();
        Assert.Equal([0L, 90L, 0L], row.listMaterialItem.Select(slot => slot.uSelectID));
        Assert.False(card.isClick);
        Assert.Equal(ItemType.eNone, f.Page.eSeleType);
    }

    [Fact]
    public void Every_command_is_handled_or_refused_and_the_detail_commands_are_never_refused()
    {
        CardCmd[] refused =
        [
            CardCmd.eNone, CardCmd.eMonSale, CardCmd.eBattleReward, CardCmd.eDungeon, CardCmd.eHeroUpgradeDetail, CardCmd.eKeywordChanger,
        ];
        CardCmd[] handled =
        [
            CardCmd.eEquipmentDetail, CardCmd.ePrisonerDetail, CardCmd.eRebirthStoreDetail, CardCmd.eMonModiMaterial, CardCmd.eFallenBunch,
            CardCmd.eRoomDestroyPromoteFailItem, CardCmd.eMonModiPack, CardCmd.ePlayerPrisonerView, CardCmd.eEquipSaleItem,
        ];
        // The command's name is passed as the message, so a failure says which entry of the list
        // was wrong.
        Assert.All(refused, c => Assert.False(ScrollItemCard.HandlesTap(c), c.ToString()));
        Assert.All(handled, c => Assert.True(ScrollItemCard.HandlesTap(c), c.ToString()));
    }

    // Where the card stands from the screen's middle at 1280 wide; the side the tree is told.
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.4f, 1)]
    [InlineData(-300f, 2)]
    [InlineData(300f, 0)]
    public void A_tree_card_tells_the_tree_its_side_of_the_screen(float x, int side)
    {
        using var f = NewRun();
        f.Host.RunFor(1.5f);
        var card = Card(f, CardCmd.eAction);
        var rt = card.rtTransform!;
        // With both anchors at the middle of the parent, x is the distance from the centre. A
        // shift of 0.4 still counts as the middle; -300 is the left side, 2, and 300 the right
        // side, 0.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = new Vector2(x, 0f);
        f.Host.Step();
        Assert.Equal(side, ActionCard.ScreenSideOf(rt, 1280f));
        // The task is put into the tree at 6, 0, the same place that the card names as its own
        // below.
        Kaldor.current.eTaskTree![6, 0] = TaskKey.eRest;
        card.dataAction = BData.GetAction(TaskKey.eRest);
        card.nActionCardIdxX = 6;
        card.nActionCardIdxY = 0;
        var tree = f.Page.actionTreeCanvas!.actionTreertTransform!;
        // Taken before the tap, because the slide is measured as a difference from it.
        Vector2 start = tree.AnchoredPosition;
        card.OnClick();
        Assert.False(card.Node.ActiveSelf, "the tapped tree card is taken");
        f.Host.RunFor(1.05f);
        float slide = tree.AnchoredPosition.X - start.X;
        // A card on the left moves the tree to the right, one on the right moves it to the left,
        // and one in the middle leaves it. Rounding first makes a drift of less than half a unit
        // count as no movement.
        Assert.Equal(side switch { 2 => 1, 1 => 0, _ => -1 }, Math.Sign(MathF.Round(slide)));
    }

    [Fact]
    public void With_the_task_card_menu_open_a_tree_card_only_goes_back_to_unselected()
    {
        using var f = NewRun();
        var card = Card(f, CardCmd.eAction);
        // The card has a real task, so it is the open menu that stops the tap and not the
        // missing-task case.
        card.dataAction = BData.GetAction(TaskKey.eRest);
        f.Page.bTopActionCardMenu = true;
        card.OnClick();
        Assert.False(card.isClick);
        Assert.True(card.Node.ActiveSelf);
        // The selected-task card may be visible or may hold this task, but not both, so one left
        // open for another task does not fail the test.
        Assert.False(f.Page.selectActionCard!.Node.ActiveSelf && f.Page.selectActionCard.dataAction?.eKey == TaskKey.eRest);
    }
}
