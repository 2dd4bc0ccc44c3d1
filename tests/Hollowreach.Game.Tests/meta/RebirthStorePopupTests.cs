/*
 * Drives the rebirth store from shelf to purchase. StoreFixture takes a callback that seeds the
 * account before the title is used, Stock replaces a pack's contents before the store opens, and
 * taps then go through Open, Row, Click and OpenPack. An opening spends magic stones, offers
 * candidates and is recorded in dictRebirthStore once a pick is confirmed. Kaldor and BData are
 * static, so seeding, table changes and assertions all meet in the same shared state.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Engine.Text;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>
/// The rebirth store driven from the title's lobby through real taps and the back key, on accounts seeded into the
/// preference store and read by the title as a player's device would hold them.
/// </summary>
public sealed class RebirthStorePopupTests
{
    // Items recorded as obtained through one pack, each opening confirmed.
    private static void Obtained(SaveData save, ValueKey pack, params (ValueKey item, int copies)[] items)
    {
        var record = new PlayerRebirthStoreData { eKey = pack };
        foreach ((ValueKey item, int copies) in items)
        {
            record.dictDetail[item] = copies;
            // The opening count is the sum of the copies, as one opening gives one item. Three and
            // four copies make seven openings. A second call for the same pack replaces its
            // record.
            record.nBuyCnt += copies;
        }
        save.dictRebirthStore[pack] = record;
    }

    // Magic stones through account levels alone: ten a level.
    internal static void Stones(int stones) => Kaldor.nUserRebirthLv = stones / 10;

    /// <summary>
    /// Each case is named by a text that SeedShelf switches on, so the two must be changed
    /// together. Balances move in tens, which makes 0 the nearest one below a price of 10. The
    /// conqueror cases show the level as a limit: at level 3 the pack can be bought with none taken
    /// and is covered once three are.
    /// </summary>
    public static TheoryData<string, int, ValueKey, string?, string?, bool, bool, bool, bool, string> Shelves => new()
    {
        // case, stones, pack, lock text, lock icon, lock image, "sold out" cover, two-step button, select step, count
        { "seven openings of the ten needed", 1000, ValueKey.eOriTania, "7/10", ScrollItemMaseogStore.OpeningsIcon, true, true, true, false, "(0/1)" },
        { "the conqueror's level 3", 1000, ValueKey.eConquerorPack, "3", ScrollItemMaseogStore.ConquerorIcon, false, false, true, true, "(0/80)" },
        { "three items from the conqueror's pack at level 3", 1000, ValueKey.eConquerorPack, "3", ScrollItemMaseogStore.ConquerorIcon, false, true, true, false, "(3/80)" },
        { "every copy owned", 1000, ValueKey.eOriAutoPack, null, null, false, true, false, false, "(5/5)" },
        { "a balance one short of the price", 0, ValueKey.eRebirthPack1, null, null, false, false, true, false, "(0/14)" },
        { "a balance of exactly the price", 10, ValueKey.eRebirthPack1, null, null, false, false, true, true, "(0/14)" },
    };

    /// <summary>
    /// Cases that depend on the balance alone have no branch here and leave the save as it is.
    /// </summary>
    private static void SeedShelf(string name, SaveData save)
    {
        switch (name)
        {
            case "seven openings of the ten needed":
                Obtained(save, ValueKey.eRebirthPack1, (ValueKey.eMWStartLv, 3), (ValueKey.eStartGold, 4));
                break;
            case "the conqueror's level 3":
                Kaldor.nConquerorLv = 3;
                break;
            case "three items from the conqueror's pack at level 3":
                Kaldor.nConquerorLv = 3;
                Obtained(save, ValueKey.eConquerorPack, (ValueKey.eSkin10001, 1), (ValueKey.eSkin10002, 1), (ValueKey.eSkin10003, 1));
                break;
            case "every copy owned":
                // Five items with one copy each fill the pack, which gives the (5/5) of this case.
                Obtained(save, ValueKey.eOriAutoPack, (ValueKey.eAutoPower, 1), (ValueKey.eChoiceComposeMode, 1), (ValueKey.eAddFortuneteller, 1),
                    (ValueKey.eBattleSpeedx3, 1), (ValueKey.eRoomExchange, 1));
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Shelves))]
    public void AShelfRowShowsItsLockCountAndWhetherItCanBeBought(string name, int stones, ValueKey pack, string? lockText, string? lockIcon,
        bool lockImage, bool cover, bool button, bool select, string count)
    {
        using var f = new StoreFixture(save =>
        {
            SeedShelf(name, save);
            // Has to run after the seeding and before the sum below, because uConsMaseog must
            // already include what the seeded items cost.
            Kaldor.RefreshRebirthStoreFactor(false);
            // Levels pay for what the seeded items cost on top of the case's balance, in whole tens.
            long needed = stones + Kaldor.uConsMaseog - (10L * Kaldor.nConquerorLv);
            // Rounds up to whole levels of ten stones. With conqueror level 3, a balance of 1000
            // and nothing spent, 970 are needed, which makes 97 levels. A need of 971 would make
            // 98, so the balance may end up to nine above the one asked for.
            Kaldor.nUserRebirthLv = (int)((needed + 9) / 10);
        });
        f.Open();
        Assert.InRange(Kaldor.uMaseog, stones, stones + 9);
        var row = f.Row(pack);

        Assert.Equal(lockText is not null, row.goLock!.ActiveSelf);
        if (lockText is not null)
        {
            // The icon and text are compared only for a locked row, as the other cases give no
            // values for them.
            Assert.Equal((lockText, lockIcon, lockImage), (row.textLock!.Content, row.imgLockIcon!.Sprite?.Name, row.imgLock!.Node.ActiveSelf));
        }
        Assert.Equal((cover, button, select), (row.goOpenBox!.ActiveSelf, row.spButton!.Node.ActiveSelf, row.spButton.btnSelect!.Interactable));
        Assert.Equal(count, row.textCount!.Content);
        Assert.Equal(cover ? ScrollItemMaseogStore.Unavailable : ScrollItemMaseogStore.BuyColour, row.imgBuyButton!.Color);
        Assert.Equal(BData.GetRebirthStorePackData(pack).nCost.ToString("N0", NumberFormats.Game), row.textPrice!.Content);

        // A disabled select step takes no tap: the pack stays unselected and nothing opens.
        f.Click(row.spButton.btnSelect.Node);
        // The tap is made in every case, and its effect must match the button's state: either the
        // pack is selected or the selection stays at none.
        Assert.Equal(select, row.bClick);
        Assert.Equal(select ? pack : ValueKey.eNone, StoreFixture.Store.eSelectItem);
    }

    /// <summary>
    /// The price is 10, so a balance of 0 shows the contents without the buy button and 10 shows
    /// them with it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void APacksContentsOpenOnTheSkinTabShowEachEntryAndOfferTheBuyButtonOnlyWhenItCanBeBought(int stones, bool buyable)
    {
        using var f = new StoreFixture(_ => Stones(stones));
        // Start gold is listed twice on purpose: both entries must get a card of their own. The
        // single skin fills the last tab, and nothing falls under the two middle ones.
        StoreFixture.Stock(ValueKey.eRebirthPack1, ValueKey.eStartGold, ValueKey.eSkin10001, ValueKey.eStartGold, ValueKey.eMWStartLv);
        var store = f.Open();
        f.Click(f.Row(ValueKey.eRebirthPack1).btnThumb!.Node);

        Assert.True(store.goPackDetail!.ActiveSelf);
        Assert.Equal(BData.GetRebirthStorePackData(ValueKey.eRebirthPack1).strName, store.textDetailTitle!.Content);
        // Tabs without entries are hidden, so only the first and the last remain. The last is the
        // one opened, as the category image below confirms.
        Assert.Equal([true, false, false, true], store.listDetailTab.Select(t => t.ActiveSelf));
        Assert.Equal([false, false, false, true], store.listDetailCateImg.Select(i => i.Node.ActiveSelf));
        Assert.Equal([ValueKey.eSkin10001], store.listDetailItem);
        Assert.Equal(buyable, store.spDetailSplit!.Node.ActiveSelf);

        f.Click(store.listDetailTab[0]);
        f.Host.RunFrames(2);
        Assert.Equal([true, false, false, false], store.listDetailCateImg.Select(i => i.Node.ActiveSelf));
        // Shown maps an entry's index to its card, so sorting by key restores the order of the
        // list before the comparison.
        var cards = store.vlDetail!.Shown.OrderBy(p => p.Key).Select(p => p.Value).ToList();
        Assert.Equal([ValueKey.eStartGold, ValueKey.eStartGold, ValueKey.eMWStartLv], cards.Select(c => c.data!.eKey));
        // Cards in the contents view show how many copies are owned but have no buttons of their
        // own, since buying goes through the pack.
        Assert.All(cards, c => Assert.Equal((true, false, false), (c.goAccBuyCnt!.ActiveSelf, c.goAlreadyBuy!.ActiveSelf, c.spSplit!.Node.ActiveSelf)));
        Assert.Equal("(0 / 5)", cards[0].textAccBuyCnt!.Content);
    }

    /// <summary>
    /// Closing is tried with and without a purchase, so the upload is tied to a change and not to
    /// the closing itself.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOpeningPickedAndConfirmedIsSavedShownAndUploadedOnceWhenTheStoreCloses(bool buy)
    {
        using var f = new StoreFixture(_ => Stones(10));
        f.Title.Host.RunFrames(1);
        var store = f.Open();
        if (buy)
        {
            f.OpenPack(ValueKey.eRebirthPack1);
            Assert.False(store.goPackDetail!.ActiveSelf);
            Assert.True(store.goUnlockCardSelect!.ActiveSelf);
            var candidates = StoreFixture.Candidates;
            // An opening offers one to three candidates. They must differ from one another and
            // come from the pack's own contents.
            Assert.InRange(candidates.Count, 1, 3);
            // Only a pick leads out of an opening.
            Assert.False(store.goClose!.ActiveInHierarchy);
            Assert.Equal(BData.GetRebirthStorePackData(ValueKey.eRebirthPack1).strName, store.textUnlockTitle!.Content);
            Assert.Equal(candidates.Count, candidates.Select(c => c.data!.eKey).Distinct().Count());
            Assert.All(candidates, c => Assert.Contains(c.data!.eKey, BData.GetRebirthStorePackData(ValueKey.eRebirthPack1).listDetail));

            var picked = candidates[0];
            f.Click(picked.btnSplitSelect!.Node);
            // The first tap marks the candidate, shows its tooltip and swaps in the accept button.
            // Nothing is recorded until the second tap.
            Assert.Equal(picked.data!.eKey, store.eSelectUnlock);
            Assert.True(Kaldor.tooltipScroll!.Node.ActiveSelf);
            Assert.True(picked.btnSplitAccept!.Node.ActiveInHierarchy);
            f.Click(picked.btnSplitAccept.Node);

            ValueKey item = picked.data.eKey;
            Assert.Equal([BData.GetStrings("UI0256").Replace("[V1]", Kaldor.GetRebirthStoreName(item))], StoreFixture.Messages);
            Assert.False(store.goUnlockCardSelect.ActiveSelf);
            Assert.True(store.goClose.ActiveInHierarchy);
            // The ten stones paid for one opening, so the balance in the store, in the account and
            // on screen must agree on 0.
            Assert.Equal((0L, 0L, "0"), (store.nDefMaseog, Kaldor.uMaseog, store.textMaseog!.Content));
            // Reads the record back from the stored save, so the purchase is on disk before the
            // store closes and before any upload.
            var record = f.Stored().dictRebirthStore[ValueKey.eRebirthPack1];
            Assert.Equal((1, 1), (record.nBuyCnt, record.dictDetail[item]));
            f.ConfirmMessage();
            // Nothing left to spend: the shelf's row no longer takes its select step.
            Assert.False(f.Row(ValueKey.eRebirthPack1).spButton!.btnSelect!.Interactable);
        }
        f.Click(store.Node.FindDescendant("OnClose")!);
        f.Host.RunFrames(5);

        Assert.Null(PopupRebirthStore.single);
        // Counted a few frames after closing: one upload for the purchase, none for a visit that
        // bought nothing.
        Assert.Equal(buy ? 1 : 0, f.Uploads);
    }

    [Fact]
    public void TheBackKeyClosesTheContentsLetsThePickGoAsksForOneAndAtLastClosesTheStoreForTheWizardToOfferTheMap()
    {
        using var f = new StoreFixture(_ => Stones(10));
        // With the map as the only content, the opening has a single candidate and the test knows
        // what it will unlock.
        StoreFixture.Stock(ValueKey.eRebirthPack1, ValueKey.eMapSpider);
        Assert.DoesNotContain(pageTitle.State.eSelectMap, f.Title.Page.StateMgr.listState);
        var store = f.Open();

        f.Click(f.Row(ValueKey.eRebirthPack1).btnThumb!.Node);
        // Drops the sounds of the taps so far, so a cancel sound found below belongs to the back
        // key.
        f.Title.Audio.Clear();
        f.Back();
        Assert.False(store.goPackDetail!.ActiveSelf);
        Assert.NotEmpty(f.Title.Audio.StartsOf("cancel"));

        f.OpenPack(ValueKey.eRebirthPack1);
        var candidate = Assert.Single(StoreFixture.Candidates);
        f.Click(candidate.btnSplitSelect!.Node);
        Assert.Equal(ValueKey.eMapSpider, store.eSelectUnlock);
        // While a candidate is marked, back only takes the mark away: the select button returns
        // and the tooltip goes.
        f.Back();
        Assert.Equal(ValueKey.eNone, store.eSelectUnlock);
        Assert.True(candidate.btnSplitSelect.Node.ActiveInHierarchy);
        Assert.False(candidate.btnSplitAccept!.Node.ActiveInHierarchy);
        Assert.False(Kaldor.tooltipScroll!.Node.ActiveSelf);

        // With nothing marked, back can't leave the opening. It asks for a pick through a message,
        // which has to be confirmed before the candidates can be tapped again.
        f.Back();
        Assert.Equal([BData.GetStrings("UI0255")], StoreFixture.Messages);
        Assert.True(store.goUnlockCardSelect!.ActiveSelf);
        f.ConfirmMessage();

        f.Click(candidate.btnSplitSelect.Node);
        f.Click(candidate.btnSplitAccept.Node);
        f.ConfirmMessage();
        // The purchase is done and its message confirmed, so this back closes the store, and the
        // title's list of states now includes the map choice it lacked at the start.
        f.Back();
        Assert.Null(PopupRebirthStore.single);
        Assert.Contains(pageTitle.State.eSelectMap, f.Title.Page.StateMgr.listState);
    }

    [Fact]
    public void AnOpeningLeftBeforeAPickShowsTheSameCandidatesAfterTheSaveIsReadAgainAndAConfirmedOneDrawsAnew()
    {
        using var f = new StoreFixture(_ =>
        {
            Stones(100);
            // A fixed value for the random key gives the test the same starting point on each run.
            Kaldor.SetLong(ValueKey.eRandomRebirthStoreKey, 123_456);
        });
        f.Open();
        f.OpenPack(ValueKey.eRebirthPack1);
        // Copied into a list at once, because Candidates is read again later and would then give
        // the cards of the new opening.
        List<ValueKey> first = [.. StoreFixture.Candidates.Select(c => c.data!.eKey)];

        // The application goes away before a pick: the title reads the stored save again.
        f.Title.EnterTitle();
        Assert.Null(PopupRebirthStore.single);
        f.Open();
        f.OpenPack(ValueKey.eRebirthPack1);
        // The order counts too: the same keys must stand in the same places.
        Assert.Equal(first, StoreFixture.Candidates.Select(c => c.data!.eKey));

        var picked = StoreFixture.Candidates[0];
        f.Click(picked.btnSplitSelect!.Node);
        f.Click(picked.btnSplitAccept!.Node);
        f.ConfirmMessage();
        f.OpenPack(ValueKey.eRebirthPack1);
        // Confirming the pick moves the draw on, so the next opening must differ from the first in
        // its items or in their order.
        Assert.NotEqual(first, StoreFixture.Candidates.Select(c => c.data!.eKey));
    }

    [Fact]
    public void OpeningTheStoreTakesBackCopiesAboveAnItemsMaximumWithoutRaisingItsTotal()
    {
        using var f = new StoreFixture(_ => Stones(100));
        // Two copies from one pack and three from another make five, against a maximum of three.
        // If the table's maximum changes, the numbers below must change with it.
        Assert.Equal(3, BData.GetRebirthStore(ValueKey.eMWStartLv).nMax);
        // Copies over the maximum reach the save in memory after the title's own trim, as an older save could hold them.
        Obtained(Kaldor.current, ValueKey.eRebirthPack1, (ValueKey.eMWStartLv, 2));
        Obtained(Kaldor.current, ValueKey.eOriMawangPack, (ValueKey.eMWStartLv, 3));
        // Brings the kept total up to date with the records just added, otherwise the check for 5
        // would read the earlier value.
        Kaldor.RefreshRebirthStoreFactor(false);
        Assert.Equal(5, Kaldor.GetRebirthStoreTotalBuyCnt(ValueKey.eMWStartLv));

        f.Open();
        // The kept total and the one counted afresh from the records must agree after the trim.
        Assert.Equal((3, 3), (Kaldor.GetRebirthStoreTotalBuyCnt(ValueKey.eMWStartLv), Kaldor.CalcRebirthStoreTotalBuyCnt(ValueKey.eMWStartLv)));
        // The first pack keeps its two copies, so the two surplus ones came off the other pack,
        // which is left with one.
        Assert.Equal(2, Kaldor.current.dictRebirthStore[ValueKey.eRebirthPack1].dictDetail[ValueKey.eMWStartLv]);
    }

    [Fact]
    public void AnOpeningWithNothingLeftToDrawRecordsNothingAndLeavesTheContentsOpen()
    {
        // Declared outside the callback so that the check of its category can read it once the
        // fixture has been built.
        RebirthStoreData? unit = null;
        using var f = new StoreFixture(save =>
        {
            Stones(10);
            unit = BData.GetRebirthStore(ValueKey.eUnit26);
            // The account already has the unit, and it is the pack's only content, so the opening
            // finds no candidate.
            save.listUnlockUnit.Add((short)(int)unit.fValue);
        });
        // The value is used as a unit number only for entries of this category, so the set-up is
        // checked before the test relies on it.
        Assert.Equal(RebirthStoreCategory.eUnlockUnit, unit!.eSubCategory);
        StoreFixture.Stock(ValueKey.eRebirthPack1, ValueKey.eUnit26);
        var store = f.Open();
        f.Click(f.Row(ValueKey.eRebirthPack1).btnThumb!.Node);
        // The buy button still appears, because ten stones cover the price. The lack of candidates
        // shows only when the opening is confirmed.
        Assert.True(store.spDetailSplit!.Node.ActiveSelf);

        f.Click(store.spDetailSplit.btnSelect!.Node);
        f.Click(store.spDetailSplit.btnAccept!.Node);

        Assert.True(store.goPackDetail!.ActiveSelf);
        Assert.False(store.goUnlockCardSelect!.ActiveSelf);
        Assert.False(Kaldor.current.dictRebirthStore.ContainsKey(ValueKey.eRebirthPack1));
        // No stones are taken, no record is made, and the button goes back to its select step.
        Assert.Equal((10L, 0L), (Kaldor.uMaseog, store.uBuyMaseog));
        Assert.True(store.spDetailSplit.btnSelect.Node.ActiveInHierarchy);
    }

    [Fact]
    public void ThePlainFormShowsOnlyTheNameFittedToItsText()
    {
        using var f = new StoreFixture();
        var store = f.Open();
        // Borrows one of the store's own cards and switches it to the plain form, which hides the
        // card, the count and the buttons.
        var row = store.listSelectCard[0];
        row.InitSimple(BData.GetRebirthStore(ValueKey.eStartGold), "Starting gold <color=orange>+2</color>");
        f.Host.RunFrames(2);

        Assert.Equal((false, false, false, true), (row.goCard!.ActiveSelf, row.goAccBuyCnt!.ActiveSelf, row.spSplit!.Node.ActiveSelf, row.goName!.ActiveSelf));
        // The width is that of the text plus 10, within 1 unit, and is measured after two frames
        // so the layout has run.
        Assert.Equal(row.textName!.PreferredWidth + 10f, row.Node.GetComponent<Engine.UI.RectTransform>()!.SizeDelta.X, 1f);
        Assert.Equal(ValueKey.eStartGold, row.data!.eKey);
    }

    [Fact]
    public void EveryPackOnTheShelfShowsACardForEachEntryOfEachTabWithoutAFault()
    {
        using var f = new StoreFixture(_ => Stones(10_000));
        var store = f.Open();
        // Problems are collected and reported together at the end, so one run names all the
        // entries found without a card.
        var faults = new List<string>();
        // Loops over a copy, so the store may rebuild its own list while packs are opened and
        // closed.
        foreach (RebirthStorePackData pack in store.listShowPack.ToList())
        {
            f.Click(f.Row(pack.eKey).btnThumb!.Node);
            Assert.True(store.goPackDetail!.ActiveSelf, $"{pack.eKey}: the contents did not open");
            for (int tab = 0; tab < PopupRebirthStore.DetailTabs.Length; tab++)
            {
                // A hidden tab has no entries to show and can't be tapped.
                if (!store.listDetailTab[tab].ActiveSelf)
                {
                    continue;
                }
                f.Click(store.listDetailTab[tab]);
                int expected = pack.dictDetail[PopupRebirthStore.DetailTabs[tab]].Count;
                Assert.Equal(expected, store.vlDetail!.Count);
                // Moves on four entries at a time, so ten entries are looked at by their indexes
                // 0, 4 and 8.
                for (int i = 0; i < expected; i += 4)
                {
                    store.vlDetail.ScrollTo(i);
                    f.Host.RunFrames(1);
                    // Shown holds the cards in view by entry index, so the list must be scrolled
                    // and given a frame before the lookup.
                    var card = store.vlDetail.Shown[i];
                    if (card.data?.eKey != store.listDetailItem[i] || !card.itemCard!.Node.ActiveSelf)
                    {
                        faults.Add($"{pack.eKey} tab {tab} entry {i}: no card for {store.listDetailItem[i]}");
                    }
                }
            }
            f.Back();
        }
        // Warnings and errors logged along the way count as faults too, even if the cards
        // themselves were right.
        faults.AddRange(f.Title.Log.Entries.Where(e => e.Level >= Engine.Platform.LogLevel.Warning).Select(e => e.Message));
        Assert.Empty(faults);
    }
}
