/*
 * Checks the card selector against the shipped content: how queued requests are served, which
 * cards each request produces, and how the cards lie on screen. Most tests start a fresh run, open
 * an offer from a request string made of a command and a count, such as eRelic,3, and read the
 * visible cards back. The selection state lives in the static Kaldor and BData, so a test changes
 * relics, pools or seeds there before it opens the offer that should feel the change. Describe
 * turns an offer into text, so two draws can be compared as a whole.
 */
using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Events.CardSelectorRuns;

namespace Hollowreach.Game.Tests.Events;

// The selector's queue and the offers it builds, on the shipped content.
public sealed class CardSelectorTests
{
    /// <summary>
    /// The queue is first in, first out. Each NextScene takes only the head and leaves the rest for
    /// later switches.
    /// </summary>
    [Fact]
    public void The_queue_serves_one_request_per_switch_and_the_day_step_serves_it_before_anything_else()
    {
        using var f = NewRun();
        var page = f.Page;
        // Emptied first, so the exact list comparisons below see only the requests this test adds.
        Kaldor.listCardSelector.Clear();
        Kaldor.listCardSelector.AddRange(["eRelic,3", "eRoom,3"]);
        page.NextScene(false);
        f.Host.Step();
        Assert.Equal((UIActionType.eCardSelector, CardCmd.eRelic), (Kaldor.eDungeonUIType, page.eCardSelectCmd));
        Assert.Equal(["eRoom,3"], Kaldor.listCardSelector);
        Assert.All(Shown(page), card => Assert.Equal(CardCmd.eRelic, card.eCardCmd));

        // A request queued while an offer is open waits for the day's step.
        Kaldor.listCardSelector.Add("eEquipment,3");
        // Half a second of running frames must not serve the queue by itself. Only the next scene
        // switch may replace the open relic offer.
        f.Host.RunFor(0.5f);
        Assert.Equal(CardCmd.eRelic, page.eCardSelectCmd);
        // This switch opens eRoom, which was queued before eEquipment, so eEquipment alone is left
        // waiting.
        page.NextScene(false);
        Assert.Equal((CardCmd.eRoom, 3), (page.eCardSelectCmd, Shown(page).Count));
        Assert.Equal(["eEquipment,3"], Kaldor.listCardSelector);
    }

    // Picking an egg or a room-component pack puts its follow-up ahead of what was queued before.
    [Theory]
    [InlineData(CardCmd.eEgg, CardCmd.eCulture, CardCmd.eCulture)]
    [InlineData(CardCmd.eRoomComponentPack, CardCmd.eRoomComponentPack, CardCmd.eRoomComponent)]
    public void A_follow_up_offer_comes_before_an_earlier_request(CardCmd picked, CardCmd followUp, CardCmd followUpCards)
    {
        using var f = NewRun();
        var page = f.Page;
        Kaldor.listCardSelector.Clear();
        Kaldor.listCardSelector.Add("eRoom,3");
        // The command is set by hand, with no offer opened first, because it decides which
        // follow-up OnSelectCard queues.
        page.eCardSelectCmd = picked;
        // The switch serves the head at once: the follow-up is open and the earlier request still waits.
        page.OnSelectCard();
        Assert.Equal(["eRoom,3"], Kaldor.listCardSelector);
        Assert.Equal((UIActionType.eCardSelector, followUp), (Kaldor.eDungeonUIType, page.eCardSelectCmd));
        Assert.Equal(3, Shown(page).Count);
        // For a component pack the page keeps the command eRoomComponentPack while its cards carry
        // eRoomComponent, which is why the theory passes the two values separately.
        Assert.All(Shown(page), card => Assert.Equal(followUpCards, card.eCardCmd));
    }

    [Fact]
    public void The_challenge_of_two_choices_offers_two_relics_but_the_whole_dungeon_menu()
    {
        using var f = NewRun();
        Open(f, "eDungeon,3");
        // The baseline is counted before the challenge is switched on. Only active nodes with an
        // ActionCard count, so hidden cards and large offer cards are left out.
        int menu = f.Page.listCardSelectItem.Count(n => n.ActiveSelf && n.GetComponent<ActionCard>() is not null);
        DayFlowRuns.Challenges(ChallengeBattleKey.eChoiceAB);
        Open(f, "eRelic,3");
        // The request still asks for three. The challenge cuts the offer to two.
        Assert.Equal(2, Shown(f.Page).Count);
        Open(f, "eDungeon,3");
        // Guards the comparison below, which would also pass if both menus were empty.
        Assert.True(menu >= 3, $"the dungeon menu should offer its cards, not {menu}");
        Assert.Equal(menu, f.Page.listCardSelectItem.Count(n => n.ActiveSelf && n.GetComponent<ActionCard>() is not null));
    }

    [Fact]
    public void Common_equipment_is_three_different_pieces_whatever_the_count_and_rare_equipment_shows_the_skip_button()
    {
        using var f = NewRun();
        // Five are requested on purpose: the expected three shows that common equipment does not
        // follow the count.
        Open(f, "eEquipment,5");
        var ids = Shown(f.Page).Select(c => c.dataPlayerEquipment!.sID).ToList();
        Assert.Equal(3, ids.Count);
        // Three cards could still repeat a piece, so the identifiers are also compared after
        // removing duplicates.
        Assert.Equal(3, ids.Distinct().Count());
        Assert.Equal(BData.GetStrings("UI0334"), f.Page.txtTopDesc!.Content);
        var bar = f.Page.dataUICardSelect!;
        Assert.Equal((TopbarInfo.TopbarType.eBack, BData.GetStrings("ui_equip_pack")), (bar.eType, bar.strBackName));
        Assert.False(f.Page.goCardSkip!.ActiveSelf);

        Open(f, "eRareEquipment,3");
        Assert.Equal(3, Shown(f.Page).Count);
        Assert.All(Shown(f.Page), c => Assert.Equal(CardCmd.eRareEquipment, c.eCardCmd));
        // Each offered piece must come from the unlocked rare list, so a common piece labelled as
        // rare would fail here.
        Assert.All(Shown(f.Page), c => Assert.Contains(BData.listUnlockRareEquip, e => e.sID == c.dataPlayerEquipment!.sID));
        Assert.True(f.Page.goCardSkip.ActiveSelf);
    }

    [Fact]
    public void Relic_offers_carry_the_relic_command_and_stop_when_the_pool_runs_out()
    {
        using var f = NewRun();
        Open(f, "eRareRelic,3");
        var boss = Shown(f.Page);
        Assert.NotEmpty(boss);
        // The request is eRareRelic, but its cards carry eRelic. What marks them as boss relics is
        // grade 3 in the relic data.
        Assert.All(boss, c => Assert.Equal((CardCmd.eRelic, (byte)3), (c.eCardCmd, BData.GetRelic(c.eRelicKey).byGrade)));

        // Only two boss relics left to offer: two cards.
        var two = BData.listUnlockRelic.Where(r => r.byGrade == 3 && !r.eKey.ToString().StartsWith("eDungeonExpand", StringComparison.Ordinal)).Take(2).ToList();
        // The two relics kept are chosen from keys that do not start with eDungeonExpand, so grade
        // 3 relics with that prefix are removed too. Other grades stay in the pool, and an offer
        // filled up from them would fail the comparison below.
        BData.listUnlockRelic.RemoveAll(r => r.byGrade == 3 && !two.Contains(r));
        Open(f, "eRareRelic,3");
        // Both sides are sorted, so the test depends on which relics are offered and not on the
        // order they are drawn in.
        Assert.Equal(two.Select(r => r.eKey).Order(), Shown(f.Page).Select(c => c.eRelicKey).Order());
    }

    [Fact]
    public void A_room_offer_shows_three_different_kinds_not_yet_built_with_the_room_back_button()
    {
        using var f = NewRun();
        // Remembered so that the check after the offer can show that drawing candidate rooms adds
        // nothing to the rooms the player has.
        int rooms = Kaldor.unitCrowdPlayer.dictHaveArea!.Count;
        Open(f, "eRoom,3");
        var kinds = Shown(f.Page).Select(c => c.dataPlayerArea!.eRoomID).ToList();
        Assert.Equal(3, kinds.Distinct().Count());
        // An offered room is a candidate without a positive uID. That is how the test tells it
        // from a built one.
        Assert.All(Shown(f.Page), c => Assert.True(c.dataPlayerArea!.uID <= 0, "an offered room is not built"));
        Assert.Equal(rooms, Kaldor.unitCrowdPlayer.dictHaveArea!.Count);
        Assert.Equal((BData.GetStrings("UI0065"), BData.GetStrings("UI0258")), (f.Page.dataUICardSelect!.strBackName, f.Page.txtTopDesc!.Content));
        Assert.NotNull(f.Page.dataUICardSelect.actionBack);
    }

    [Fact]
    public void Treasure_bundles_stay_the_same_on_the_same_page_and_a_new_treasure_card_draws_new_ones()
    {
        using var f = NewRun();
        // The mode is set before the treasure card is loaded, so the bundles are drawn under rush
        // rules.
        Kaldor.current.eBattleMode = BattleMode.eRush;
        f.Page.LoadActionCard(TaskKey.eTreasure, 0f, 0f);
        f.Host.RunFor(0.5f);
        string first = Describe(f.Page);
        Assert.Equal(3, Shown(f.Page).Count);
        Assert.All(Shown(f.Page), c => Assert.Equal(BData.GetStrings("ui_treasure_bunch_desc").Replace("[V1]", "3", StringComparison.Ordinal), c.txtDesc!.Content));
        // The cast is part of the check: a card holding anything but a list of relic keys fails
        // the test. Each bundle has four keys.
        Assert.All(Shown(f.Page), c => Assert.Equal(4, ((List<RelicKey>)c.objSimpleValue!).Count));

        // Opening the same request again must reuse the bundles kept in listTreasureBunch, or a
        // player could reopen the offer until a better bundle came.
        Open(f, "eTreasureBunch,3");
        Assert.Equal(first, Describe(f.Page));

        // A new treasure card clears the bundles; the generator has moved on, so they are drawn anew.
        Kaldor.SetRandomSeed(RandomKey.eTreasure, 5);
        // Clearing the list is what forces a new draw. With the old bundles still in it, the
        // reseeded generator would make no difference, as the reopened offer above shows.
        f.Page.listTreasureBunch.Clear();
        Open(f, "eTreasureBunch,3");
        Assert.NotEqual(first, Describe(f.Page));
    }

    [Fact]
    public void A_culture_offer_with_the_special_monster_relic_shows_the_one_special_first_and_uses_the_relic_once()
    {
        using var f = NewRun();
        // The head of the list is the one special monster left available. The loop below marks the
        // others as owned, which takes them out of the offer.
        short special = Kaldor.listRandomModiMonster[0];
        // Only one special monster is left to offer.
        foreach (short other in Kaldor.listRandomModiMonster.Skip(1))
        {
            Kaldor.dictHaveUnit[other] = 1;
        }
        // Two are held, so a single use leaves one. With only one held, a relic used once could
        // not be told from one used for every card.
        Kaldor.current.dictRelic[RelicKey.eGirlPanties] = 2;
        Open(f, "eCulture,3");
        var units = Shown(f.Page).Select(c => c.dataPlayerMonster!.sID).ToList();
        Assert.Equal(3, units.Count);
        Assert.Equal(special, units[0]);
        // An empty recipe list is the mark of an ordinary monster here, so the relic must have
        // brought in one special and no more.
        Assert.All(units.Skip(1), id => Assert.True(BData.GetUnit(id).listRecipe.Count == 0, $"unit {id} should be an ordinary monster"));
        // Two held minus one used leaves one, although the offer shows three cards.
        Assert.Equal(1, Kaldor.GetRelicCount(RelicKey.eGirlPanties));
        Assert.Equal((BData.GetStrings("UI0204"), BData.GetStrings("UI0257")), (f.Page.dataUICardSelect!.strBackName, f.Page.txtTopDesc!.Content));
    }

    [Fact]
    public void Culture_monsters_come_upgraded_while_the_biography_is_held()
    {
        using var f = NewRun();
        Kaldor.current.dictRelic[RelicKey.eBiography] = 1;
        Open(f, "eCulture,3");
        Assert.All(Shown(f.Page), c => Assert.True(c.dataPlayerMonster!.bUpgrade, "the biography upgrades every offered monster"));
        // The biography is not used up by the offer, unlike the special monster relic in the test
        // above.
        Assert.Equal(1, Kaldor.GetRelicCount(RelicKey.eBiography));
    }

    [Fact]
    public void Eggs_and_room_components_fill_the_count_with_their_own_cards()
    {
        using var f = NewRun();
        Open(f, "eEgg,2");
        // Here the count is followed: two requested, two cards. Common equipment, by contrast,
        // stays at three.
        Assert.Equal([CardCmd.eEgg, CardCmd.eEgg], Shown(f.Page).Select(c => c.eCardCmd));
        Assert.All(Shown(f.Page), c => Assert.Equal(BData.GetEgg(1).strName, c.txtName!.Content));
        Open(f, "eRoomComponentPack,3");
        Assert.Equal(3, Shown(f.Page).Count);
        // The request names the pack, while the cards are the single components to choose from.
        Assert.All(Shown(f.Page), c => Assert.Equal(CardCmd.eRoomComponent, c.eCardCmd));
        Assert.Equal(BData.GetStrings("ui_get_room_component"), f.Page.txtTopDesc!.Content);
    }

    [Fact]
    public void A_request_no_offer_answers_shows_the_skip_button_and_says_so()
    {
        using var f = NewRun();
        Open(f, "eBook,3");
        // With no card to pick, the player could not leave the screen by choosing, so the skip
        // button and the message checked below have to be there.
        Assert.Empty(Shown(f.Page));
        Assert.True(f.Page.goCardSkip!.ActiveSelf, "the skip button is the way on");
        Assert.Equal(BData.GetStrings("UI0072"), PopupMsg.single!.textMsg!.Content);

        // The message confirmed, the skip button asks whether to leave the offer.
        f.Host.RunFor(0.5f);
        f.Host.Click(PopupMsg.single.goConfirm!);
        f.Host.RunFor(0.5f);
        f.Host.Click(f.Page.goCardSkip);
        f.Host.RunFor(0.5f);
        // The same popup object now holds a different text, which shows that the click on skip
        // reached the page after the first message was confirmed.
        Assert.Equal(BData.GetStrings("UI0176"), PopupMsg.single!.textMsg!.Content);
        Assert.True(PopupMsg.single.goYes!.ActiveInHierarchy, "the skip is a yes-or-no question");
    }

    [Fact]
    public void The_same_seed_and_request_give_the_same_cards_after_a_save_and_a_reload()
    {
        using var f = NewRun();
        // Saved before the first offer is opened, so the reload returns to the state that offer
        // was drawn from.
        f.Page.SaveData();
        // The generator is set to the same seed before both offers. Without that, the second draw
        // would continue from wherever the first one left it.
        Kaldor.SetRandomSeed(RandomKey.eTreasure, 0);
        Open(f, "eRelic,3");
        string before = Describe(f.Page);
        Assert.Equal(3, Shown(f.Page).Count);

        Kaldor.bLoadDefence = false;
        SaveManager.PlayerDataLoad();
        // Reload returns the new page. The last comparison reads the cards from it, not from the
        // page that was replaced.
        var page = f.Reload();
        f.Host.RunFor(1f);
        Kaldor.SetRandomSeed(RandomKey.eTreasure, 0);
        Open(f, "eRelic,3");
        Assert.Equal(before, Describe(page));
    }

    [Fact]
    public void The_pool_hands_out_large_cards_and_task_cards_each_as_their_own_and_keeps_every_object()
    {
        using var f = NewRun();
        Open(f, "eDungeon,3");
        // The nodes are copied into a list, so the same objects can be checked again once the next
        // offer has hidden them.
        var taskCards = f.Page.listCardSelectItem.Where(n => n.ActiveSelf).ToList();
        Open(f, "eRelic,3");
        var large = Shown(f.Page);
        Assert.All(taskCards, n => Assert.False(n.ActiveSelf, "the menu's task cards are hidden by the next offer"));
        // A pooled node keeps its kind: a large card must not be a task card's node put to another
        // use.
        Assert.All(large, c => Assert.Null(c.Node.GetComponent<ActionCard>()));
        Open(f, "eDungeon,3");
        Assert.All(f.Page.listCardSelectItem.Where(n => n.ActiveSelf), n => Assert.NotNull(n.GetComponent<ActionCard>()));
        // Measured after both kinds of card have been created, so the relic offer below has to
        // find all its cards in the pool and the size must not grow.
        int pool = f.Page.listCardSelectItem.Count;
        Open(f, "eRelic,3");
        Assert.Equal(pool, f.Page.listCardSelectItem.Count);
        Assert.All(f.Page.listCardSelectItem, n => Assert.True(n.IsAlive, "no card is destroyed"));
    }

    // At 1280 x 720 the cards of an offer stand in one centred row on screen, apart from one another, from the top
    // bar and from the line at the top; five eggs are shrunk together to fit.
    [Theory]
    [InlineData("eRelic,3", 3)]
    [InlineData("eEquipment,3", 3)]
    [InlineData("eRoom,3", 3)]
    [InlineData("eCulture,3", 3)]
    [InlineData("eEgg,5", 5)]
    public void The_cards_of_an_offer_are_centred_on_screen_clear_of_the_top_bar_and_of_each_other(string request, int count)
    {
        using var f = NewRun();
        Open(f, request);
        // Positions are read only after the offer has run for 1.5 seconds, not on the frame it
        // opens.
        f.Host.RunFor(1.5f);
        // Sorted by left edge, so each card can be compared with its neighbour whatever order the
        // page lists them in.
        var rects = Shown(f.Page).Select(c => c.Node.GetComponent<Engine.UI.RectTransform>()!.ScreenRect).OrderBy(r => r.XMin).ToList();
        Assert.Equal(count, rects.Count);
        var bar = f.Page.TopbarControl!.Node.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        // Null when the line is hidden or its image is disabled. The overlap check for it is then
        // skipped.
        var line = f.Page.imgTopDesc is { Node.ActiveInHierarchy: true, Enabled: true } desc ? desc.RectTransform.ScreenRect : (Engine.Rendering.Rect?)null;
        for (int i = 0; i < rects.Count; i++)
        {
            var r = rects[i];
            Assert.True(r.XMin >= 0f && r.XMax <= 1280f && r.YMin >= 0f && r.YMax <= 720f, $"card {i} {r} should be on screen");
            Assert.False(Overlap(r, bar), $"card {i} {r} lies under the top bar {bar}");
            Assert.False(line is { } l && Overlap(r, l), $"card {i} {r} lies under the line at the top {line}");
            if (i > 0)
            {
                // Edges may touch, but a card may not start left of where the previous one ends.
                Assert.True(r.XMin >= rects[i - 1].XMax, $"card {i} {r} overlaps the card before it {rects[i - 1]}");
            }
        }
        // The middle of the whole row, taken from the outer edges. On a screen 1280 wide the
        // centre is 640, and two units either way are allowed.
        float middle = (rects[0].XMin + rects[^1].XMax) / 2f;
        Assert.InRange(middle, 638f, 642f);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one from 0 to 10
    /// and one from 10 to 20 give false. They must cross on both axes to count.
    /// </summary>
    private static bool Overlap(Engine.Rendering.Rect a, Engine.Rendering.Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
