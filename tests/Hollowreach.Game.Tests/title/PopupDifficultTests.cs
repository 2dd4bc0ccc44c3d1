/*
 * Checks how difficulty levels are shown, in the detail popup and in the expandable row. Expected
 * texts are built from the same BData and Kaldor lookups that serve the game, so the tests pin
 * selection, order, colour and numbering and not the wording. Both classes create their widget
 * from its template inside a TitleFixture and then call Init, which fills in the texts that are
 * checked.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The difficulty detail popup as the dungeon's menu opens it.</summary>
public class PopupDifficultTests
{
    /// <summary>
    /// AddPage only creates the popup; Init has to follow before its rows and title mean anything.
    /// </summary>
    private static PopupDifficult Open(int level, bool heroUpgrade)
    {
        var popup = Assert.IsType<PopupDifficult>(UIMgr.AddPage(PopupDifficult.TemplateName, true));
        popup.Init(level, heroUpgrade);
        return popup;
    }

    [Fact]
    public void ALevelListsItsWholeBandWithTheLevelsAboveItTinted()
    {
        using var title = new TitleFixture();
        var popup = Open(15, false);
        // The table's first record is skipped, and level 15 then belongs to the band 11 to 20,
        // which gives one level for each of the popup's rows.
        var band = BData.dictDifficult.Values.Skip(1).Where(d => d.eType == BData.GetDifficultData(15).eType).ToList();
        Assert.Equal(Enumerable.Range(11, 10), band.Select(d => d.nLevel));
        for (int i = 0; i < PopupDifficult.RowCount; i++)
        {
            // Level 15 itself still counts as reached: 11 to 15 are white, and 16 to 20 are
            // tinted.
            string tag = band[i].nLevel > 15 ? "<color='#7A0000'>" : "<color='white'>";
            Assert.Equal(tag + band[i].strDesc + "</color>\n", popup.aryRightText[i]!.Content);
            Assert.Equal(tag + Kaldor.GetDifficultName(band[i].nLevel, false, true, false) + ".</color>\n", popup.aryLeftText[i]!.Content);
        }
        Assert.Equal(Kaldor.GetDifficultName(15, true, false, false), popup.textTitle!.Content);
        Assert.False(popup.goHeroUpgrade!.ActiveSelf);
    }

    [Fact]
    public void TheNormalBandShowsNoRowAndTheRowsOfAnEarlierLevelAreEmptied()
    {
        using var title = new TitleFixture();
        var popup = Open(15, true);
        // The second Init on the same popup goes from ten filled rows to none, so texts left over
        // from level 15 would show up here.
        popup.Init(0, true);
        Assert.All(popup.aryRightText, t => Assert.Equal("", t!.Content));
        Assert.True(popup.goHeroUpgrade!.ActiveSelf);
    }

    /// <summary>
    /// In a rush run the experience lookup gives a tenth of the factor, while the popup prints the
    /// level's full fExp. The last check confirms that the tenth really applies, so the two are
    /// seen to differ.
    /// </summary>
    [Fact]
    public void TheBonusShowsTheRawFactorEvenInARushRun()
    {
        using var title = new TitleFixture();
        Kaldor.current.eBattleMode = BattleMode.eRush;
        var level = BData.GetDifficultData(15);
        var popup = Open(15, false);
        string expected = "(" + BData.GetStrings("UI0019") + " " + BData.GetStrings("UI0059") + " " + NumberFormats.Format(level.fExp, "P0") + ")";
        Assert.Equal(expected, popup.textBonus!.Content);
        Assert.Equal(level.fExp * 0.1f, Kaldor.GetDifficultExp(15, true), 5);
    }

    /// <summary>
    /// Frames run before the press so the popup is up, and again after it before its life is
    /// checked.
    /// </summary>
    [Fact]
    public void TheBackKeyClosesIt()
    {
        using var title = new TitleFixture();
        var popup = Open(15, false);
        title.Host.RunFrames(2);
        title.Host.Back();
        title.Host.RunFrames(3);
        Assert.False(popup.IsAlive);
    }
}

/// <summary>The difficulty band row of the wizard and the run information.</summary>
public class ScrollItemDifficultTests
{
    /// <summary>
    /// The row is placed under the title page's node, so it lives in a real page and is laid out
    /// there.
    /// </summary>
    private static ScrollItemDifficult Row(TitleFixture title)
    {
        var node = title.Host.Runtime.Templates.Instantiate(ScrollItemDifficult.TemplateName, title.Page.Node);
        return node.GetComponent<ScrollItemDifficult>()!;
    }

    [Fact]
    public void ASingleLevelListsItsBandFromTheFirstLevelNumberedFromOne()
    {
        using var title = new TitleFixture();
        var row = Row(title);
        row.Init(13, false, false);
        // Only level 13 is passed, and the row finds the start of its band, 11, by itself. The
        // three rules are then numbered 1 to 3, not 11 to 13.
        Assert.Equal((11, 13), (row.nMinDiff, row.nMaxDiff));
        string expected = "1." + BData.GetDifficultData(11).strDesc + "\n2." + BData.GetDifficultData(12).strDesc + "\n3." + BData.GetDifficultData(13).strDesc;
        Assert.Equal(expected, row.textDesc!.Content);
        Assert.Equal(Kaldor.GetDifficultName(13, true, true, false), row.textName!.Content);
    }

    /// <summary>
    /// One flag feeds both of Init's last arguments. False gives the full factor on an unlocked,
    /// clickable row; true gives a tenth of it on a locked row that cannot be clicked.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARangeRowShowsItsFactorTheRushTenthAndItsLock(bool rush)
    {
        using var title = new TitleFixture();
        var row = Row(title);
        row.Init(11, 15, rush, rush);
        float exp = BData.GetDifficultData(15).fExp * (rush ? 0.1f : 1f);
        Assert.Equal(NumberFormats.Format(exp, "P0"), row.textEffect!.Content);
        Assert.Equal(rush, row.goLock!.ActiveSelf);
        Assert.Equal(!rush, row.btn!.Interactable);
        Assert.Equal(Kaldor.GetDifficultName(15, true, false, true), row.textName!.Content);
    }

    [Fact]
    public void ExpandingGrowsTheRowByItsRulesAndShowsThem()
    {
        using var title = new TitleFixture();
        var row = Row(title);
        row.Init(11, 15, false, false);
        Assert.Equal(ScrollItemDifficult.CollapsedHeight, row.rt!.SizeDelta.Y);
        Assert.False(row.textDesc!.Node.ActiveSelf);
        // Setting the property resizes the row at once, so no frame is needed before the height is
        // read.
        row.isExpand = true;
        float desc = row.textDesc.Node.GetComponent<Hollowreach.Engine.UI.RectTransform>()!.Height;
        // Five rules must take more than 50 pixels. Without this check, a text that was never laid
        // out could have height 0 and the sum below would still hold.
        Assert.True(desc > 5 * 10f, $"five rules in {desc} pixels");
        // The expanded height is that of the rule text plus a fixed 130, so it follows the number
        // and length of the rules.
        Assert.Equal(desc + 130f, row.rt.SizeDelta.Y);
        Assert.True(row.textDesc.Node.ActiveSelf);
        row.isExpand = false;
        Assert.Equal(ScrollItemDifficult.CollapsedHeight, row.rt.SizeDelta.Y);
    }
}
