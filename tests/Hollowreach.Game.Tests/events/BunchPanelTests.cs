/*
 * These tests open bundles of monsters, rooms, prisoners, relics and hero upgrades, then take
 * them, give them up or go back, and check what the run gained. A bundle is reached through a
 * rolled card offer, through a row of the battle result, or by handing its content straight to
 * InitBunchDetail. BunchCards reads the cards shown once the host has stepped, and GetAllBunch
 * takes everything. The page keeps the open bundle while grants, relics and the current screen
 * live in static Kaldor state, so amounts are noted before a bundle is taken and compared
 * afterwards.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Rewards;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Events.CardSelectorRuns;

namespace Hollowreach.Game.Tests.Events;

// The bundle panel and the rewards that open it, played through the cards, rows and buttons a player taps.
public sealed class BunchPanelTests
{
    /// <summary>
    /// The mode is set before the start, so that the set-up sees it, and again afterwards, so that
    /// the tests have it whatever the start wrote. A general battle without temporary prisoners
    /// keeps room component bundles and prisoner bundles out of the rolled offers.
    /// </summary>
    private static DefenceFixture Rush(Action? more = null)
    {
        var f = NewRun(() =>
        {
            Kaldor.current.eBattleMode = BattleMode.eRush;
            more?.Invoke();
        });
        Kaldor.current.eBattleMode = BattleMode.eRush;
        f.Page.bFullPrison = false;
        f.Page.listTempPrisoner.Clear();
        Kaldor.eBattleType = TaskKey.eGeneralBattle;
        return f;
    }

    /// <summary>
    /// The page keeps its card items between bundles, so only those active on screen belong to the
    /// bundle now open.
    /// </summary>
    private static List<ScrollItemCard> BunchCards(pageDefence page) =>
        [.. page.listBunchDetailItem.Where(c => c.Node.ActiveInHierarchy)];

    // Opens the card reward from selection counts 0, 1, ... until it offers a card of the kind.
    private static ScrollItemCard OfferWith(DefenceFixture f, CardCmd kind)
    {
        // A kind is not in every offer, so the count is moved on until one has it. The offer
        // returned was rolled from count i, and the log then stands at i + 1.
        for (int i = 0; i < 60; i++)
        {
            Kaldor.current.dictLog[LogKey.eSelectBattleReward] = i;
            Kaldor.listCardSelector.Clear();
            f.Page.SettingBattleReward(true);
            f.Host.Step();
            if (Shown(f.Page).FirstOrDefault(c => c.eCardCmd == kind) is { } card)
            {
                return card;
            }
        }
        throw new InvalidOperationException($"no card reward of sixty offered {kind}");
    }

    [Fact]
    public void A_bundle_card_s_button_opens_the_bundle_once_and_taking_all_grants_it_once()
    {
        using var f = Rush();
        var page = f.Page;
        Kaldor.current.dictRelic[RelicKey.eBiography] = 3;
        ScrollItemCard card = OfferWith(f, CardCmd.eMonsterBunch);
        var reward = (BattleReward)card.objSimpleValue!;
        var monsters = (List<PlayerMonsterData>)reward.objValue!;
        // The monsters owned are counted before the taking, so the check below holds whatever the
        // new run starts with.
        int owned = Kaldor.current.dictMonster.Count;
        int opened = f.Audio.StartsOf("click_button").Count;

        // The button taps the card, which opens the bundle at once, and then confirms the pick once more.
        card.sbButtonSet!.DoSelect();
        f.Host.Step();
        Assert.Equal(UIActionType.eBunchDetail, Kaldor.eDungeonUIType);
        // The button works in two steps, yet only one more click sound may have started.
        Assert.Equal(opened + 1, f.Audio.StartsOf("click_button").Count);
        Assert.Equal(monsters.Select(m => m.sID), BunchCards(page).Select(c => c.dataPlayerMonster!.sID));
        Assert.All(BunchCards(page), c => Assert.Equal(CardCmd.eUnitDetail, c.eCardCmd));

        // Repeated taps are imitated: after the first call the bundle is already taken, so neither
        // the second call nor the card confirmation may grant it again.
        page.GetAllBunch();
        page.GetAllBunch();
        page.OnSelectCard();
        // The change to monster placement takes some time, so the screen is checked only after the
        // host has run on.
        f.Host.RunFor(1.5f);
        Assert.Equal(owned + monsters.Count, Kaldor.current.dictMonster.Count);
        Assert.Equal(UIActionType.eMonsterSet, Kaldor.eDungeonUIType);
        // The biography noted at the roll is spent once, by the taking.
        Assert.Equal(2, Kaldor.current.dictRelic[RelicKey.eBiography]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Leave these behind?")]
    public void Giving_up_asks_with_the_page_s_skip_text_else_the_default_and_grants_nothing(string skip)
    {
        using var f = Rush();
        var page = f.Page;
        Kaldor.current.dictRelic[RelicKey.eBiography] = 1;
        ScrollItemCard card = OfferWith(f, CardCmd.eMonsterBunch);
        card.OnClick();
        f.Host.Step();
        int owned = Kaldor.current.dictMonster.Count;
        // The text is set once the bundle is open, so it is the one the question finds when the
        // bundle is given up.
        page.strSkipMsg = skip;

        page.GiveUpBunch();
        f.Host.Step();
        string expected = skip == "" ? BData.GetStrings("UI0176") : skip;
        Assert.Equal(expected, PopupMsg.single!.textMsg!.Content);
        // Nothing is given up until the question is answered with yes.
        PopupMsg.single.ClickYes();
        f.Host.RunFor(1.5f);
        Assert.Equal(owned, Kaldor.current.dictMonster.Count);
        // The roll had noted one use of the relic on the bundle, but giving up leaves it unspent.
        Assert.Equal(1, Kaldor.current.dictRelic[RelicKey.eBiography]);
        Assert.Null(page.dataBattleRwd);
        Assert.NotEqual(UIActionType.eBunchDetail, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void Back_from_a_bundle_shows_the_same_offer_and_counts_one_more_selection()
    {
        using var f = Rush();
        var page = f.Page;
        ScrollItemCard card = OfferWith(f, CardCmd.eMonsterBunch);
        var offer = page.listBattleRewardDetail;
        string before = Describe(page);
        // The count is read after the offer was opened, so it already includes that opening. An
        // offer rolled from count 4 leaves 5 here, and coming back makes it 6.
        int count = Kaldor.GetLog(LogKey.eSelectBattleReward);
        card.OnClick();
        f.Host.Step();

        page.BackBunchDetail();
        f.Host.Step();
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
        Assert.Same(offer, page.listBattleRewardDetail);
        // The same list object could still have had its content changed, so the description of the
        // cards is compared too.
        Assert.Equal(before, Describe(page));
        Assert.Equal(count + 1, Kaldor.GetLog(LogKey.eSelectBattleReward));
    }

    [Fact]
    public void A_room_bundle_taken_waits_to_be_built_with_its_count()
    {
        using var f = Rush();
        var page = f.Page;
        ScrollItemCard card = OfferWith(f, CardCmd.eRoomBunch);
        var rooms = (List<PlayerAreaData>)((BattleReward)card.objSimpleValue!).objValue!;
        // Rooms already waiting are removed, so that the list can be compared with the bundle as a
        // whole.
        Kaldor.listDungeonSetData.Clear();
        card.OnClick();
        f.Host.Step();
        Assert.All(BunchCards(page), c => Assert.Equal(CardCmd.ePlayerRoomDetail, c.eCardCmd));

        page.GetAllBunch();
        f.Host.Step();
        Assert.Equal(rooms, Kaldor.listDungeonSetData);
        Assert.Equal(rooms.Count, page.nBunchCount);
        // Taking the bundle places no room yet: the rooms wait in the list, and the page moves on
        // to the screen where they are set.
        Assert.Equal(UIActionType.eDungeonSet, Kaldor.eDungeonUIType);
    }

    /// <summary>
    /// The number shown is the smaller of heroes and free places: 5 heroes with 2 places give 2, 2
    /// heroes with 4 places give 2, and no place gives no card.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(2, 4, 2)]
    [InlineData(3, 0, 0)]
    public void A_prisoner_bundle_shows_no_more_cards_than_the_free_places(int heroes, int places, int shown)
    {
        using var f = Rush();
        var page = f.Page;
        short hero = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHeroGeneral).sID;
        page.listTempPrisoner.AddRange(Enumerable.Repeat(hero, heroes));
        // The limit is the prisoners already held plus the wanted places, so exactly that many are
        // free whatever the run began with.
        Kaldor.nDungeonPrisoner = Kaldor.GetPlayerPrisonerList(false).Count + places;
        var reward = new BattleReward { eCmd = CardCmd.ePrisonerBunch, objValue = Enumerable.Repeat(hero, heroes).ToList() };

        page.InitBunchDetail(reward);
        f.Host.Step();
        Assert.Equal(shown, BunchCards(page).Count);
        Assert.All(BunchCards(page), c => Assert.Equal(CardCmd.ePrisonerDetail, c.eCardCmd));
    }

    [Fact]
    public void A_fallen_bundle_turns_each_prisoner_card_into_its_fallen_hero_after_half_a_second_and_corrupts_them_when_taken()
    {
        using var f = Rush();
        var page = f.Page;
        // The list records calls by name and arguments, which lets the test read below what the
        // taking asked for.
        page.listUnbuiltCalls = [];
        short hero = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHeroGeneral).sID;
        var prisoners = new List<PlayerPrisonerData> { new() { sID = hero, uID = 7 }, new() { sID = hero, uID = 8 } };
        // A fallen hero's id is the hero's id plus 10000, and the two lists match by position. The
        // sum is an int and needs the cast; it fits a short only for hero ids up to 22767.
        var fallen = new List<PlayerMonsterData> { new() { sID = (short)(hero + 10000) }, new() { sID = (short)(hero + 10000) } };
        var reward = new BattleReward { eCmd = CardCmd.eFallenBunch, objValue = prisoners, objValue2 = fallen };

        page.InitBunchDetail(reward);
        f.Host.Step();
        // The cards are fetched once and kept, so the later checks show that these same items
        // change and are not replaced by others.
        var cards = BunchCards(page);
        Assert.Equal([7L, 8L], cards.Select(c => c.uPrisonerID));
        // At 0.4 s the half second is not over and the cards still show prisoners; the further
        // second leaves ample time for all to turn.
        f.Host.RunFor(0.4f);
        Assert.All(cards, c => Assert.Equal(CardCmd.ePrisonerDetail, c.eCardCmd));
        f.Host.RunFor(1f);
        Assert.All(cards, c => Assert.Equal(CardCmd.eUnitDetail, c.eCardCmd));
        Assert.Equal(fallen, cards.Select(c => c.dataPlayerMonster));

        page.GetAllBunch();
        var decadence = Assert.Single(page.listUnbuiltCalls, c => c.Name == nameof(pageDefence.OnDecadence));
        // The fallen heroes shown on the cards are handed over with their prisoners, so the player
        // gets the very monsters that were seen.
        Assert.Equal(new object?[] { prisoners, true, true, fallen, true }, decadence.Args);
    }

    [Fact]
    public void An_invasion_that_allows_one_prisoner_shows_one_prisoner_card_and_two_open_the_bundle_at_once()
    {
        using var n = new RewardNight();
        var page = n.Page;
        page.isEndBattleOnInvade = true;
        // Three were caught but only one place is free. The reward is still granted, but a bundle
        // of one is shown as a single card in the ordinary selector.
        n.Prison(places: 1, temp: 3);
        Assert.True(page.CheckBattleRewardPrisonerBunch(3));
        Kaldor.listBattleReward.Clear();
        Kaldor.listBattleReward.Add(ItemType.ePrisonerBunch);
        page.InitBattleRewardUI();
        n.Shown.Single().OnSelect();
        n.F.Host.Step();
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
        var card = Assert.Single(Shown(page));
        Assert.Equal(CardCmd.ePrisoner, card.eCardCmd);

        // The same night goes on with two free places, and now the row opens the bundle panel,
        // limited to two of the three.
        n.Prison(places: 2, temp: 3);
        Assert.True(page.CheckBattleRewardPrisonerBunch(3));
        Kaldor.listBattleReward.Add(ItemType.ePrisonerBunch);
        page.InitBattleRewardUI();
        // Single would throw if the first reward's row were still shown beside the new one.
        n.Shown.Single().OnSelect();
        n.F.Host.Step();
        Assert.Equal(UIActionType.eBunchDetail, Kaldor.eDungeonUIType);
        Assert.Equal(2, BunchCards(page).Count);
        Assert.Equal(BData.GetStrings("UI0332"), page.textBunchGainAll!.Content);
        int held = Kaldor.GetPlayerPrisonerList(false).Count;
        page.GetAllBunch();
        // The prisoners held rise by the two cards shown, not by the three caught.
        Assert.Equal(held + 2, Kaldor.GetPlayerPrisonerList(false).Count);
    }

    [Fact]
    public void A_relic_bundle_grants_what_it_can_and_leaving_the_panel_keeps_the_row()
    {
        using var n = new RewardNight();
        var page = n.Page;
        RelicKey[] plain = RewardNight.Relics(loop: false, 3);
        // One of the three is already held, so the bundle contains a relic that cannot be granted
        // a second time.
        Kaldor.current.dictRelic[plain[0]] = 1;
        Kaldor.listBattleReward.Clear();
        Kaldor.listBattleReward.Add(ItemType.eRelicBunch);
        page.InitBattleRewardUI();
        ScrollItemBattleReward row = n.Shown.Single();
        // The row exists only after InitBattleRewardUI has built it; its content is then replaced
        // by the known relics.
        row.objValue = plain.ToList();

        row.OnSelect();
        n.F.Host.Step();
        Assert.True(page.goBattleResultDecide!.ActiveSelf);
        Assert.Equal(plain, page.itemBattleResultDecideCard.Where(c => c.Node.ActiveSelf).Select(c => c.eRelicKey));
        // Leaving: the panel closes, the row stays to be taken later.
        page.GetBattleRewardRelic(true);
        Assert.False(page.goBattleResultDecide.ActiveSelf);
        // The reward stays in the list, which is why the same row can be selected again below.
        Assert.Equal([ItemType.eRelicBunch], Kaldor.listBattleReward);

        row.OnSelect();
        n.F.Host.Step();
        n.F.Host.Click(page.btnBattleResultRelicGet!.Node);
        Assert.Empty(Kaldor.listBattleReward);
        // Each count is 1, including the relic held beforehand: it was not raised to 2, and it did
        // not stop the others from being granted.
        Assert.All(plain, r => Assert.Equal(1, Kaldor.current.dictRelic[r]));
        Assert.False(row.Node.ActiveSelf);
    }

    [Fact]
    public void A_treasure_bundle_opened_from_the_offer_is_saved_and_reopens_after_a_reload_in_the_treasure_task()
    {
        using var f = Rush();
        var page = f.Page;
        List<RelicKey> relics = RewardNight.Relics(loop: false, 3).ToList();
        // The second argument marks the bundle as coming from the offer, and opening it this way
        // must write a save at once.
        Assert.True(DayFlowRuns.Saves(f, () => page.InitBunchDetail(relics, true)));
        Assert.Equal(relics, DayFlowRuns.StoredSave(f).objBunchItems);

        var again = f.Reload();
        // The stored relics are put back into the current run before the treasure task is loaded,
        // because that load reopens the bundle from them.
        Kaldor.current.objBunchItems = DayFlowRuns.StoredSave(f).objBunchItems;
        again.LoadActionCard(TaskKey.eTreasure, 0f, 0f);
        f.Host.RunFor(0.5f);
        Assert.Equal(UIActionType.eBunchDetail, Kaldor.eDungeonUIType);
        Assert.Equal(relics, again.listBunchRelic);
        Assert.Equal(relics, BunchCards(again).Select(c => c.eRelicKey));

        again.GetAllBunch();
        // Taking the bundle clears the stored content, so a later load has nothing left to open
        // again.
        Assert.Null(Kaldor.current.objBunchItems);
        Assert.All(relics, r => Assert.True(Kaldor.CheckRelic(r)));
    }

    // What the cards of a hero-upgrade bundle asked for decides what follows them.
    [Theory]
    [InlineData(new[] { HeroUpgradeKey.eHUInstallShrine, HeroUpgradeKey.eHURemoveMonster }, true, false)]
    [InlineData(new[] { HeroUpgradeKey.eHURemoveMonster }, false, true)]
    public void A_hero_upgrade_bundle_shows_the_dungeon_first_when_it_built_shrines(HeroUpgradeKey[] keys, bool waits, bool placementAtOnce)
    {
        using var f = Rush();
        var page = f.Page;
        // The flag starts as false, so finding it true below shows that this taking set it.
        Kaldor.bDungeonSetToMonSet = false;
        page.InitBunchDetail(keys.ToDictionary(k => k, _ => 1));
        f.Host.Step();
        // Hero upgrades have their own rows in the panel, one for each key, and do not use the
        // cards that BunchCards returns.
        Assert.Equal(keys.Length, page.listBunchDetailHeroItem.Count(r => r.Node.ActiveInHierarchy));

        page.GetAllBunch();
        f.Host.Step();
        Assert.Equal(placementAtOnce, Kaldor.eDungeonUIType == UIActionType.eMonsterSet);
        // With a shrine in the bundle a timed wait runs first and the placement screen is held
        // back; with only a monster to remove the placement opens at once.
        Assert.Equal(waits, page.crWaitAndAction is { IsRunning: true });
        if (waits)
        {
            // The flag carries the pending step: monster placement is to follow the view of the
            // dungeon.
            Assert.True(Kaldor.bDungeonSetToMonSet);
            f.Host.RunFor(1.8f);
            Assert.False(page.crWaitAndAction is { IsRunning: true });
        }
    }

    [Fact]
    public void Rush_hero_upgrade_bundles_of_two_candidates_fill_up_to_the_limit_and_come_back_the_same()
    {
        using var f = Rush();
        var page = f.Page;
        // Leaving just two upgrades active makes the candidates fewer than the total a bundle must
        // reach.
        var active = BData.dictHeroUpgrade.Values.Where(c => c.bActive).Take(2).ToList();
        foreach (var card in BData.dictHeroUpgrade.Values.Except(active))
        {
            card.bActive = false;
        }
        // Bundles kept from an earlier opening are dropped, so the ones below are rolled from the
        // two candidates.
        page.listHeroUpgradeBunch.Clear();
        Open(f, "eHeroUpgradeBunch,3");
        var bunches = Shown(page).Select(c => (Dictionary<HeroUpgradeKey, int>)c.objSimpleValue!).ToList();
        Assert.Equal(3, bunches.Count);
        Assert.All(bunches, b =>
        {
            Assert.Equal(active.Select(c => c.eKey).Order(), b.Keys.Order());
            // The values are how often each upgrade is in the bundle. They add up to the limit, so
            // two candidates reach a higher total only by repeating.
            Assert.Equal(Kaldor.RUSHMODE_HEROUPGRADE_BUNCH_MAX_CNT, b.Values.Sum());
        });

        Shown(page)[0].sbButtonSet!.DoSelect();
        f.Host.Step();
        Assert.Equal(UIActionType.eBunchDetail, Kaldor.eDungeonUIType);
        // The panel works on the very bundle of the tapped card, not on a newly rolled one.
        Assert.Same(bunches[0], page.dictBunchHeroUpgrade);
        page.BackBunchDetail();
        f.Host.Step();
        // Going back offers the three bundles from before in the same order, so opening one cannot
        // be used to get others.
        Assert.Equal(bunches, Shown(page).Select(c => c.objSimpleValue));
    }

    [Fact]
    public void With_no_hero_upgrade_to_offer_no_empty_bundle_is_offered_and_the_day_goes_on()
    {
        using var f = Rush();
        // With every upgrade switched off no bundle can be filled, so three are asked for and none
        // is stored or shown.
        foreach (var card in BData.dictHeroUpgrade.Values)
        {
            card.bActive = false;
        }
        f.Page.listHeroUpgradeBunch.Clear();
        Open(f, "eHeroUpgradeBunch,3");
        Assert.Empty(f.Page.listHeroUpgradeBunch);
        Assert.Empty(Shown(f.Page));
    }
}
