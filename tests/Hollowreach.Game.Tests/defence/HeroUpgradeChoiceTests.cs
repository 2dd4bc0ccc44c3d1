/*
 * Checks the hero-upgrade choice of a run's day, from the cards offered to what the day does once
 * one is taken. The narrow tests swap in bare rows or call one page method each, and read the
 * result from the page's key, the rows' states and the shared static state in Kaldor. The wider
 * ones open the real panel and click its cards, and the last begins on the action tree and follows
 * the day through the choice. A card selector entry queued beforehand serves as the probe for the
 * day's next step, since running that step opens the selector.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class HeroUpgradeChoiceTests
{
    /// <summary>
    /// Puts bare rows in place of the page's own list, parented under the upgrade panel. They carry
    /// only the component, which is enough for keys and active states but not for clicks or
    /// positions.
    /// </summary>
    private static List<ScrollItemHeroUpgrade> Rows(pageDefence page, int count)
    {
        // The closing ToList matters: a lazy query would build new nodes each time it was
        // enumerated, and the page and the test would then hold different rows.
        var rows = Enumerable.Range(0, count).Select(i =>
        {
            var node = new Node($"HeroUpgrade{i}");
            node.SetParent(page.dataUIHeroUpgrade!.Node);
            return node.AddComponent<ScrollItemHeroUpgrade>();
        }).ToList();
        page.listHeroUpgradeItem = rows;
        return rows;
    }

    /// <summary>
    /// The cap shows in the last case: five keys offered still light three rows, and the day waits
    /// for a choice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, false)]
    [InlineData(5, 3, false)]
    public void OneRowPerKeyUpToThreeAndNoKeyLetsTheDayGoOn(int keys, int shown, bool dayGoesOn)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // One row more than the cap, so that a fourth key, if it were let through, would have a
        // row to show in.
        var rows = Rows(page, 4);
        // Left on from the start, so the offer has to switch it off and not merely leave it alone.
        rows[3].Node.SetActive(true);
        HeroUpgradeKey[] offered = [.. BData.dictHeroUpgrade.Keys.Take(keys)];
        // Guards the case itself: with too few definitions in the table, Take would quietly offer
        // fewer keys.
        Assert.Equal(keys, offered.Length);
        // A queued choice shows whether the day's step ran: it opens the selector for it.
        Kaldor.listCardSelector.Add("eDungeon,3");
        page.OfferHeroUpgrades(offered);
        Assert.Equal(shown, rows.Count(r => r.Node.ActiveSelf));
        // Compares keys in row order, so the offer must keep the order it was given.
        Assert.Equal(offered.Take(3), rows.Where(r => r.Node.ActiveSelf).Select(r => r.eKey));
        Assert.Equal(dayGoesOn, Kaldor.eDungeonUIType == UIActionType.eCardSelector);
    }

    [Fact]
    public void ChoosingACardLetsGoOfTheOthersAndKeepsItsKey()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        var rows = Rows(page, 3);
        page.OfferHeroUpgrades([.. BData.dictHeroUpgrade.Keys.Take(3)]);
        // All three start as chosen, so the test sees both the clearing of two and the keeping of
        // one.
        foreach (var row in rows)
        {
            row.isClick = true;
        }
        page.SetSelectHeroUpgrade(rows[1]);
        Assert.Equal([false, true, false], rows.Select(r => r.isClick));
        Assert.Equal(rows[1].eKey, page.eHeroUpgradeKey);
    }

    /// <summary>
    /// Result 2 leads to placing monsters and leaves the queued choice alone, 1 keeps the panel up
    /// for a while first, and 0 goes on to the queued choice at once.
    /// </summary>
    [Theory]
    [InlineData(2, UIActionType.eMonsterSet, false)]
    [InlineData(1, UIActionType.eHeroUpgrade, true)]
    [InlineData(0, UIActionType.eCardSelector, false)]
    public void WhatTheCardDidDecidesWhatFollows(int result, UIActionType mode, bool waits)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        page.SettingUI(UIActionType.eHeroUpgrade, true, "", false, false, null, "", true);
        Kaldor.listCardSelector.Add("eDungeon,3");
        page.AfterHeroUpgrade(result);
        Assert.Equal(mode, Kaldor.eDungeonUIType);
        if (waits)
        {
            // Brackets the wait: the mode still holds at 1.3 seconds and has changed by 1.7, when
            // the page's handle to the wait must be empty again.
            f.Host.RunFor(1.3f);
            Assert.Equal(UIActionType.eHeroUpgrade, Kaldor.eDungeonUIType);
            f.Host.RunFor(0.4f);
            Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
            Assert.Null(page.crWaitAndAction);
        }
        else
        {
            Assert.Null(page.crWaitAndAction);
            // Only going on with the day uses up the queued entry, so after result 2 it must still
            // be there.
            Assert.Equal(result != 2, Kaldor.listCardSelector.Count == 0);
        }
    }

    [Fact]
    public void TakingACardAddsItToTheRunAndPlaysItsSound()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // Takes a card marked active in the data and sets it as the page's choice, which is where
        // the saving step finds its key.
        page.eHeroUpgradeKey = BData.dictHeroUpgrade.Values.First(c => c.bActive).eKey;
        int before = Kaldor.current.dictHeroUpgrade.Count;
        page.OnSaveHeroUpgrade();
        Assert.True(Kaldor.current.dictHeroUpgrade.Count > before);
        Assert.NotEmpty(f.Audio.StartsOf("hero_upgrade"));
    }

    [Fact]
    public void The_days_choice_shows_three_real_cards_330_apart_with_their_buttons_and_a_tap_chooses_one()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        page.SettingUI(UIActionType.eHeroUpgrade, true, "", false, false, null, "", true);
        HeroUpgradeKey[] offered = [.. BData.dictHeroUpgrade.Keys.Take(3)];
        page.OfferHeroUpgrades(offered);
        // Lets the panel run some frames before positions are read.
        f.Host.RunFor(0.3f);
        var cards = page.listHeroUpgradeItem.Where(c => c.Node.ActiveInHierarchy).ToList();
        Assert.Equal(offered, cards.Select(c => c.eKey));
        float[] x = [.. cards.Select(c => c.rtTransform!.Position.X)];
        Assert.Equal((330f, 330f), (x[1] - x[0], x[2] - x[1]));
        // With the spacing above, the cards stand at about 310, 640 and 970.
        Assert.Equal(640f, x[1], 0.5f);
        foreach (var card in cards)
        {
            var select = card.sbButtonSet!.goSelect!;
            Assert.True(select.ActiveInHierarchy, $"the button of {card.eKey} is shown");
            // Y grows upwards here, so the button must lie more than 190 below the card's own
            // position.
            Assert.True(select.GetComponent<Hollowreach.Engine.UI.RectTransform>()!.Position.Y < card.rtTransform!.Position.Y - 190f,
                $"the button of {card.eKey} stands at the card's foot");
        }

        // A real click on the card's frame, so the path from input to the page's key is covered
        // too.
        f.Host.Click(cards[1].imgCardFrame!.Node);
        f.Host.RunFor(0.2f);
        Assert.Equal([false, true, false], cards.Select(c => c.isClick));
        Assert.Equal(offered[1], page.eHeroUpgradeKey);
        // Letting go of the chosen card tells the page nothing: what it last chose stays.
        page.eHeroUpgradeKey = HeroUpgradeKey.eNone;
        f.Host.Click(cards[1].imgCardFrame!.Node);
        f.Host.RunFor(0.2f);
        Assert.False(cards[1].isClick);
        Assert.Equal(HeroUpgradeKey.eNone, page.eHeroUpgradeKey);
        // Choosing again after letting go must reach the page, although its key was reset by hand.
        f.Host.Click(cards[2].imgCardFrame!.Node);
        f.Host.RunFor(0.2f);
        Assert.Equal((offered[2], true), (page.eHeroUpgradeKey, cards[2].isClick));
    }

    [Fact]
    public void A_hero_upgrade_card_taken_on_the_tree_offers_its_cards_and_the_first_button_gives_the_heroes_that_card()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        f.Host.RunFor(1.5f);
        int held = Kaldor.current.dictHeroUpgrade.Count;
        // Places the task in column 5 of the first row; the tree is then drawn again, because the
        // cards already shown were built from the old task.
        Kaldor.current.eTaskTree![5, 0] = TaskKey.eHeroUpgrade;
        page.actionTreeCanvas!.InitActionTree(false);
        // Single also demands that exactly one visible card stands in that column.
        f.Host.Click(page.actionTreeCanvas.listActionCardD1.Single(c => c.Node.ActiveSelf && c.nActionCardIdxX == 5).Node);
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eHeroUpgrade, 240, "the day's hero-upgrade choice");
        f.Host.RunFor(1f);
        var cards = page.listHeroUpgradeItem.Where(c => c.Node.ActiveInHierarchy).ToList();
        Assert.Equal(3, cards.Count);
        Assert.Empty(f.Log.OfLevel(LogLevel.Error));
        var first = cards[0];
        f.Host.Click(first.sbButtonSet!.goSelect!);
        f.Host.RunFor(0.5f);
        Assert.Equal(held + 1, Kaldor.current.dictHeroUpgrade.Count);
        // Reads the last value as the newest entry, which ties the button pressed to the card the
        // run received.
        Assert.Equal(first.eKey, Kaldor.current.dictHeroUpgrade.Values.Last().eKey);
        // The day goes on from the choice, at once or after showing what the card built.
        f.Host.RunUntil(() => Kaldor.eDungeonUIType != UIActionType.eHeroUpgrade, 300, "the day to go on from the choice");
    }
}
