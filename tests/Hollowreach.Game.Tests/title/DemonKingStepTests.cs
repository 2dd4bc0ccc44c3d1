/*
 * Drives the title page's demon-king step and checks the page's fields together with the static
 * state in Kaldor. A TitleFixture seeds the save first, then EnterStep starts a new game, picks
 * the demon king and opens eCharSelect, so whatever decides skins and locks has to be in place
 * before that call. Later changes to a record or a level go straight into Kaldor and need a
 * refresh call or a tab click before the page shows them. Some tests call the page's handlers
 * directly; the purchase and the refused purchase go through a real click, with frames run around
 * it.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The demon-king step: the skin shown on entry, locks, the side board, buying a skin and the beyond points.</summary>
public class DemonKingStepTests
{
    /// <summary>
    /// The key is set after NewGame and before OnEdit, because opening the step is what reads it
    /// and fills in the skin, the locks and the trait rows for that demon king. The page comes back
    /// with eCharSelect open.
    /// </summary>
    internal static pageTitle EnterStep(TitleFixture title, MawangKey key)
    {
        WizardStepTests.Limits();
        var page = title.Page;
        page.NewGame();
        page.eSelectedMawang = key;
        page.OnEdit(eCharSelect);
        return page;
    }

    [Fact]
    public void ADemonKingNeverPlayedGetsARecordAndShowsHisDefaultOrTheLastOwnedSkinOfHisUnit()
    {
        // Without a stored record the step has to create one on entry. Each half has its own using
        // block, so the first account is disposed before the second is seeded.
        using (var title = new TitleFixture(save => save.dictRebirth.Remove(MawangKey.eMWTest2)))
        {
            var page = EnterStep(title, MawangKey.eMWTest2);
            Assert.Equal(eCharSelect, page.StateMgr.nowState);
            Assert.True(Kaldor.current.dictRebirth.ContainsKey(MawangKey.eMWTest2));
            Assert.Equal(UnitSkinKey.eElizabethDef, page.SelectedSkin);
            Assert.True(page.goCharSelect!.ActiveInHierarchy);
        }
        using (var title = new TitleFixture(save =>
        {
            save.dictRebirth.Remove(MawangKey.eMWTest2);
            // Two Elizabeth skins are owned with a Lilith one between them. The later Elizabeth
            // entry is expected, so the order of this list decides the result.
            save.listUnlockUnitSkin = [UnitSkinKey.eElizabethKor, UnitSkinKey.eLilithKor, UnitSkinKey.eElizabethJpn];
        }))
        {
            var page = EnterStep(title, MawangKey.eMWTest2);
            Assert.Equal(UnitSkinKey.eElizabethJpn, page.SelectedSkin);
            // The chosen skin is also written to eLastPlaySkin of the record made on entry, not
            // only shown on the page.
            Assert.Equal(UnitSkinKey.eElizabethJpn, Kaldor.GetMWRebirthData(MawangKey.eMWTest2).eLastPlaySkin);
        }
    }

    /// <summary>
    /// Covers the two ways a skin can be unusable: eLilithWinter shows a lock text and no buy
    /// button, eLilithKor shows the buy button and no lock text. Both draw him grey and both hold
    /// the player on the step.
    /// </summary>
    [Theory]
    [InlineData(UnitSkinKey.eLilithWinter, "UI0265", false)]
    [InlineData(UnitSkinKey.eLilithKor, null, true)]
    public void AnUnusableSkinShowsItsLockTextOrTheBuyButtonAndNextDoesNotPass(UnitSkinKey skin, string? lockText, bool sale)
    {
        using var title = new TitleFixture(save => Kaldor.GetMWRebirthData(MawangKey.eMWTest).eLastPlaySkin = skin);
        // The demon king's own unit is put among the unlocked ones before the step opens, which
        // leaves the skin as the thing being tested.
        BData.listUnlockMawang.Add(BData.GetUnit(BData.GetMawang(MawangKey.eMWTest).sMonID));
        var page = EnterStep(title, MawangKey.eMWTest);
        Assert.Equal(skin, page.SelectedSkin);
        Assert.Equal(pageTitle.LockedGrey, page.imgMainMW!.Color);
        Assert.Equal(lockText is not null, page.goMainMWLock!.ActiveSelf);
        if (lockText is not null)
        {
            Assert.Equal(BData.GetStrings(lockText), page.txtMainMWLock!.Content);
        }
        Assert.Equal(sale, page.btnSkinSale!.Node.ActiveSelf);
        if (sale)
        {
            // A new account has no stones: the button shows but cannot be pressed, and pressing anyway asks nothing.
            Assert.False(page.btnSkinSale.Interactable);
            // The mode step's first-visit tutorial lies over the screen; shut it so the tap reaches the button.
        TitleFixture.ShutTutorials();
        title.Host.RunFrames(2);
        title.Host.Click(page.btnSkinSale.Node);
            Assert.Empty(TitleFixture.Questions);
        }
        // OnNext is called even though the skin is unusable; the state must still be eCharSelect
        // afterwards.
        page.OnNext(false);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
    }

    [Fact]
    public void ASkinBoughtWithEarnedStonesIsUsableNextPassesAndTheStoredSaveHoldsIt()
    {
        const UnitSkinKey skin = UnitSkinKey.eLilithKor;
        using var title = new TitleFixture(save =>
        {
            // This level is the only thing in the seed that can give the account stones. The check
            // below that the balance covers the price guards this setup.
            Kaldor.nUserRebirthLv = 100;
            Kaldor.GetMWRebirthData(MawangKey.eMWTest).eLastPlaySkin = skin;
        });
        var page = EnterStep(title, MawangKey.eMWTest);
        Assert.True(page.isUnlockedChar);
        // The balance is read before the purchase, so the later checks compare against it minus
        // the price and need no fixed number of stones.
        long before = Kaldor.uMaseog;
        int price = BData.GetSkinPrice(skin);
        Assert.True(before >= price);
        Assert.True(page.btnSkinSale!.Node.ActiveSelf);
        Assert.True(page.btnSkinSale.Interactable);

        title.Host.RunFrames(2);
        // The mode step's first-visit tutorial lies over the screen; shut it so the tap reaches the button.
        TitleFixture.ShutTutorials();
        title.Host.RunFrames(2);
        title.Host.Click(page.btnSkinSale.Node);
        title.Host.RunFrames(2);
        // The click only asks. The skin and the stones are checked after ClickYes and two more
        // frames, once the answer has been handled.
        var question = Assert.Single(TitleFixture.Questions);
        string text = question.textMsg!.Content;
        // The price is formatted with the game's own NumberFormats, so the expected text has the
        // same digit grouping as the message.
        Assert.Contains(NumberFormats.Format((double)price, "N0"), text, StringComparison.Ordinal);
        Assert.Contains(BData.GetUnitSkinData(skin).strName, text, StringComparison.Ordinal);
        question.ClickYes();
        title.Host.RunFrames(2);

        Assert.Contains(skin, Kaldor.current.listUnlockUnitSkin);
        Assert.Equal(before - price, Kaldor.uMaseog);
        Assert.False(page.btnSkinSale.Node.ActiveSelf);
        page.OnNext(false);
        Assert.NotEqual(eCharSelect, page.StateMgr.nowState);

        // Entering the title again is what tests the stored save: the skin and the reduced balance
        // have to survive it, not just stay in memory after the purchase.
        title.EnterTitle();
        Assert.Contains(skin, Kaldor.current.listUnlockUnitSkin);
        Assert.Equal(before - price, Kaldor.uMaseog);
    }

    [Fact]
    public void ALockedDemonKingInHisDefaultSkinIsGreyWithTheSkinLockText()
    {
        using var title = new TitleFixture();
        // The demon king is looked up in the data instead of being named: the first one that is
        // not usable. StoryMawang is passed over because he is expected to have no active icon on
        // this step, as the last check confirms.
        var (key, mw) = BData.dictMawang.First(m => m.Key != pageTitle.StoryMawang && !pageTitle.IsUsableMawang(m.Value));
        var page = EnterStep(title, key);
        Assert.Equal(mw.eDefSkinKey, page.SelectedSkin);
        Assert.Equal(pageTitle.LockedGrey, page.imgMainMW!.Color);
        // The lock text depends on the default skin's bChallenge flag, so the expected key is
        // taken from the same data and holds for whichever demon king was found.
        string expected = BData.GetUnitSkinData(mw.eDefSkinKey).bChallenge ? "ui_error_mw_from_heromode" : "UI0265";
        Assert.Equal(BData.GetStrings(expected), page.txtMainMWLock!.Content);
        Assert.DoesNotContain(page.listMWIcon, i => i.Node.ActiveSelf && i.eKey == pageTitle.StoryMawang);
    }

    /// <summary>
    /// Walks up the parents to the root, so a row counts at any depth below the panel. The walk
    /// starts at the node's parent, which means a node is not under itself.
    /// </summary>
    private static bool Under(Hollowreach.Engine.Core.Node node, Hollowreach.Engine.Core.Node ancestor)
    {
        for (var p = node.Parent; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    [Fact]
    public void AtRebirthLevelZeroOnlyTheFirstTraitIsReachedAndTheLineReadsLevelOne()
    {
        // Removing the record makes the step create a new one, which is how the test gets rebirth
        // level 0.
        using var title = new TitleFixture(save => save.dictRebirth.Remove(MawangKey.eMWTest3));
        var page = EnterStep(title, MawangKey.eMWTest3);
        // The rebirth rows followed by the wake rows form one run of fifteen, and the checks below
        // use positions in this joined list.
        var rows = page.listMWRebirthCharItem.Concat(page.listMWWakeCharItem).ToList();
        Assert.All(rows, r => Assert.True(r.ActiveSelf));
        Assert.Equal(pageTitle.ReachedMark, rows[0].FindDescendant("LvMark")!.GetComponent<Hollowreach.Engine.UI.Image>()!.Color);
        Assert.All(rows.Skip(1), r => Assert.Equal(pageTitle.UnreachedMark, r.FindDescendant("LvMark")!.GetComponent<Hollowreach.Engine.UI.Image>()!.Color));
        // The line shows one more than the stored level: nRebirthLv 0 reads as 1, at 0%.
        Assert.EndsWith(" 1</color> (0%)", page.txtMWRebirthLv!.Content);

        // Ten trait rows fill the rebirth tab's panel and the last five the wake tab's.
        Assert.Equal(10, page.listMWRebirthCharItem.Count(r => Under(r, page.goCharSelectRightRebirth!)));
        Assert.Equal(5, page.listMWWakeCharItem.Count(r => Under(r, page.goCharSelectRightWake!)));

        // His powers sit in the slots of rows 1, 3, 6 and 11, locked while their level is not reached.
        var powers = BData.GetMawang(MawangKey.eMWTest3).listPower;
        // The index k ties together the power, its button and its entry in PowerRows. PowerRows
        // counts from 1, hence the minus one: row 6 is rows[5], and row 11 is rows[10], the first
        // of the wake rows.
        for (int k = 0; k < powers.Count; k++)
        {
            var button = page.listMWPowerItem[k];
            Assert.Equal(powers[k], button.eID);
            Assert.Same(rows[pageTitle.PowerRows[k] - 1].FindDescendant("PowerPlace"), button.Node.Parent);
            // At rebirth level 0 a power is locked exactly when its nMinLevel is above 0.
            Assert.Equal(BData.GetPower(powers[k]).nMinLevel > 0, button.imgLock!.Node.ActiveSelf);
        }

        // The level is written straight into the record, so RefreshMW has to run before the line
        // can show it.
        Kaldor.GetMWRebirthData(MawangKey.eMWTest3).nRebirthLv = Kaldor.GetMawangMaxLevel(MawangKey.eMWTest3);
        page.RefreshMW();
        Assert.EndsWith("(100%)", page.txtMWRebirthLv.Content);
    }

    [Fact]
    public void TheSideBoardOpensAndShutsOnTheSameTabAlsoAtTimeScaleZero()
    {
        using var title = new TitleFixture();
        var page = EnterStep(title, MawangKey.eMWTest);
        // With the time scale at 0 the slide can only finish if it runs on unscaled time. Anything
        // that ties it to scaled time leaves the board where it was and fails the anchor checks.
        Hollowreach.Engine.Core.Time.TimeScale = 0f;
        page.OnClickCharSelectPower(0);
        Assert.True(page.bCharSelectRightOpen);
        title.Host.RunFor(1.2f);
        Assert.Equal(pageTitle.MainBoardOpenRight, page.rtCharSelectMainBoard!.AnchorMax.X, 3);
        Assert.Equal(0f, page.rtCharSelectRightBoard!.AnchoredPosition.X, 3);
        // A second click on the open tab shuts the board and resets the remembered tab to -1,
        // unlike the locked tab below, which stays remembered as 2.
        page.OnClickCharSelectPower(0);
        Assert.False(page.bCharSelectRightOpen);
        Assert.Equal(-1, page.nClickedCharSelectPower);
        title.Host.RunFor(1.2f);
        Assert.Equal(1f, page.rtCharSelectMainBoard.AnchorMax.X, 3);

        // The beyond tab while locked: the board stays shut and the tab is remembered.
        page.OnClickCharSelectPower(2);
        Assert.False(page.bCharSelectRightOpen);
        Assert.Equal(2, page.nClickedCharSelectPower);
        Assert.True(page.goCharBeyondLock!.ActiveSelf);
        // TimeScale is static, so it is set back to 1 once the test is done with it.
        Hollowreach.Engine.Core.Time.TimeScale = 1f;
    }

    [Fact]
    public void BeyondPointsKeepTheCategorySharesAndAnOverfullCategoryCanBeBroughtDown()
    {
        using var title = new TitleFixture(save =>
        {
            // The beyond tab opens here because he owns the beyond skin and is at his last rebirth
            // level. The account seeded with neither finds the same tab locked in the tests around
            // this one.
            save.listUnlockUnitSkin = [UnitSkinKey.eLilithBeyond];
            Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = Kaldor.GetMawangMaxLevel(MawangKey.eMWTest);
        });
        var page = EnterStep(title, MawangKey.eMWTest);
        // Beyond level 0 leaves a single point to deal. The second category refuses it and the
        // first takes it, after which the badge for free points goes out.
        Kaldor.nUserBeyondLv = 0;
        page.OnClickCharSelectPower(2);
        Assert.True(page.bCharSelectRightOpen);
        Assert.True(page.goCharSelectBeyondPoint!.ActiveSelf);
        var cat1 = page.listBeyondCategory[0][0];
        var cat2 = page.listBeyondCategory[1][0];
        cat2.AddStat(1);
        Assert.Equal(0, cat2.nStat);
        cat1.AddStat(1);
        Assert.Equal(1, cat1.nStat);
        Assert.False(page.goCharSelectBeyondPoint.ActiveSelf);
        cat1.AddStat(-1);
        // The second removal finds the category at 0 and must leave it there instead of going
        // negative.
        cat1.AddStat(-1);
        Assert.Equal(0, cat1.nStat);

        Kaldor.nUserBeyondLv = 4;
        // Categories are numbered from 1 in this call. At level 4 the shares add up to 2 + 1 + 1 +
        // 1 = 5 points, one more than the level.
        Assert.Equal([2, 1, 1, 1], Enumerable.Range(1, 4).Select(Kaldor.GetBeyondCategoryMax));

        // Three points stored in a category whose share is one: each removal is taken.
        Kaldor.nUserBeyondLv = 0;
        var traits = BData.GetMawang(MawangKey.eMWTest).listBeyondTS[1];
        // The three points are written past AddStat, which would enforce the share. InitMWBeyond
        // then recounts the category totals from the dictionary.
        page.dictSetBeyondStat[traits[0]] = 3;
        page.InitMWBeyond();
        Assert.Equal(3, page.nCategoryTotalStatCnt[1]);
        // The total goes from 3 to 2 to 1. A removal has to be allowed while the category is still
        // above its share, or stored points could not be taken back.
        cat2.AddStat(-1);
        Assert.Equal(2, cat2.nStat);
        cat2.AddStat(-1);
        Assert.Equal(1, cat2.nStat);
        // The removals also reach the demon king's record, not only the copy of the number on the
        // page.
        Assert.Equal(1, Kaldor.GetMWRebirthData(MawangKey.eMWTest).dictBeyondStat[traits[0]]);

        // The confirmation's edit of the beyond points comes back here with the beyond tab open.
        page.OnEdit(eMain);
        page.OnEditBeyond();
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        Assert.Equal(2, page.nClickedCharSelectPower);
        Assert.True(page.bCharSelectRightOpen);
        Assert.True(page.goCharSelectRightBeyond!.ActiveSelf);
    }

    /// <summary>
    /// Counterpart to the end of the test above: this account does not meet the conditions of the
    /// beyond tab, so the edit returns to the step but shows the lock instead of opening the board.
    /// </summary>
    [Fact]
    public void TheEditOfTheBeyondPointsWithTheTabLockedLeavesTheBoardShut()
    {
        using var title = new TitleFixture();
        var page = EnterStep(title, MawangKey.eMWTest);
        page.OnEdit(eMain);
        page.OnEditBeyond();
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        Assert.False(page.bCharSelectRightOpen);
        Assert.True(page.goCharBeyondLock!.ActiveSelf);
    }
}
