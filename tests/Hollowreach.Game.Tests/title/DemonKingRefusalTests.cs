/*
 * Checks what the demon-king step shows when a press cannot go through, and which skin it opens
 * on. Saves are prepared in the TitleFixture callback, the step is entered through
 * DemonKingStepTests.EnterStep, and the page's texts, colours and selection are read back.
 * Expected wording is literal English, so those tests fix the language.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Title;

/// <summary>What the demon-king step tells a player whose press cannot act: the stones held, the locked tabs.</summary>
public class DemonKingRefusalTests
{
    private const int English = 2;

    /// <summary>
    /// Level 0 holds no stones, which is a shortage only for the skin on sale, not for the default
    /// one. Level 100 holds 1,000, enough for that same skin.
    /// </summary>
    [Theory]
    [InlineData(0, UnitSkinKey.eLilithDef, "Magic stones 0", false)]
    [InlineData(0, UnitSkinKey.eLilithKor, "Magic stones 0", true)]
    [InlineData(100, UnitSkinKey.eLilithKor, "Magic stones 1,000", false)]
    public void TheStepShowsTheStonesHeldInTheWarningColourWhileTheyFallShortOfTheSkinOnSale(int accountLevel, UnitSkinKey skin, string line, bool shortOfStones)
    {
        using var title = new TitleFixture(save =>
        {
            Kaldor.nUserRebirthLv = accountLevel;
            Kaldor.GetMWRebirthData(MawangKey.eMWTest).eLastPlaySkin = skin;
        }, language: English);
        var page = DemonKingStepTests.EnterStep(title, MawangKey.eMWTest);
        Assert.Equal(skin, page.SelectedSkin);
        var stones = page.txtCharSelectMaseog!;
        Assert.True(stones.Node.ActiveInHierarchy);
        Assert.Equal(line, stones.Content);
        Assert.Equal(shortOfStones ? Theme.Danger : Theme.TextMain, stones.Color);
        // The sale button is checked only when shown, since a skin that is not on sale has no
        // price to fall short of.
        if (page.btnSkinSale!.Node.ActiveSelf)
        {
            Assert.Equal(!shortOfStones, page.btnSkinSale.Interactable);
        }

        // The line belongs to this step alone.
        page.OnEdit(pageTitle.State.eMain);
        Assert.False(stones.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The tab numbers are the page's own: 1 is awakened, 2 is beyond.
    /// </summary>
    [Theory]
    [InlineData(1, "Awakened", "The awakened traits open once you own Velvetine (Awakened).")]
    [InlineData(2, "Beyond", "Beyond points open once you own Velvetine (Beyond) and this demon king has reached the highest rebirth level.")]
    public void ALockedTabPressedSaysWhatOpensItAndLeavesTheBoardShut(int tab, string title, string text)
    {
        using var fixture = new TitleFixture(language: English);
        var page = DemonKingStepTests.EnterStep(fixture, MawangKey.eMWTest);
        TitleFixture.ShutTutorials();
        fixture.Host.RunFrames(2);
        fixture.Host.Click((tab == 1 ? page.goCharWakeTab : page.goCharBeyondTab)!);
        fixture.Host.RunFrames(2);
        Assert.False(page.bCharSelectRightOpen);
        var tooltip = Kaldor.tooltipScroll!;
        Assert.True(tooltip.Node.ActiveInHierarchy);
        var row = Assert.Single(tooltip.listItem, r => r.Node.ActiveSelf);
        Assert.Equal(title, row.txtName!.Content);
        Assert.Equal(text, row.txtDesc!.Content.TrimEnd());
    }

    [Fact]
    public void ADemonKingNeverVisitedOpensInHisOwnDefaultSkinWhateverRowWasChosenBefore()
    {
        // Dropping his rebirth entry leaves no last-played skin to return to.
        using var title = new TitleFixture(save => save.dictRebirth.Remove(MawangKey.eMWTest3));
        var page = DemonKingStepTests.EnterStep(title, MawangKey.eMWTest);
        TitleFixture.ShutTutorials();
        title.Host.RunFrames(2);
        // Row 3 is chosen on the first king so that an index carried over to the next would show
        // as 3, not 0.
        title.Host.Click(page.listMawangSkin[3].Node);
        title.Host.RunFrames(1);
        Assert.Equal(3, page.nMWSkin);
        title.Host.Click(page.listMWIcon.First(i => i.eKey == MawangKey.eMWTest3).Node);
        title.Host.RunFrames(1);
        Assert.Equal(MawangKey.eMWTest3, page.eSelectedMawang);
        Assert.Equal(0, page.nMWSkin);
        Assert.Equal(UnitSkinKey.eRebeccaDef, page.SelectedSkin);
    }
}
