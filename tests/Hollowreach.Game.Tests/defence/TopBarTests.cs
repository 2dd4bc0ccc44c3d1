/*
 * Checks the dungeon page's top bar: its gold, soul, day and life readings, its back button, task
 * icon, menus and popups. Each test makes its own DefenceFixture first, because the state it then
 * writes (Kaldor, UIMgr) is static and shared, and disposes it at the end. A test sets a value on
 * Kaldor or calls the page or its TopbarControl, then reads the widgets' text, scale or active
 * flag. Where no frame is stepped between the write and the read, the test also proves that the
 * widget changed at once.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class TopBarTests
{
    [Fact]
    public void GoldSoulsAndTheDayAreRewrittenInTheFrameTheyChange()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // Numbers are shortened from ten thousand up: 9999 keeps its digits and a separator, 10000
        // becomes 10k, and 12345678 becomes 12m with the remainder dropped.
        var gold = new (long Value, string Shown)[] { (0, "0"), (9999, "9,999"), (10000, "10k"), (12345678, "12m") };
        foreach (var (value, shown) in gold)
        {
            // The assignment itself must rewrite the text, as no frame runs before the check.
            Kaldor.nGold = value;
            Assert.Equal(shown, page.textGoldText!.Content);
        }
        Kaldor.nDungeonMaxSoul = 20000;
        Kaldor.uSoul = 15000;
        Assert.Equal("15k/20k", page.textSoulText!.Content);
        // Each side is shortened on its own, so 15000 stays 15k beside a full 9,000. Lowering the
        // limit below the souls held leaves the held figure as it was.
        Kaldor.nDungeonMaxSoul = 9000;
        Assert.Equal("15k/9,000", page.textSoulText.Content);
        Kaldor.current.nDay = Kaldor.current.nDay + 3;
        Assert.Equal(Kaldor.strDay, page.TopbarControl!.textDay!.Content);
        Assert.Equal(Kaldor.strDay, page.textTopDungeonInfoDays!.Content);
    }

    /// <summary>
    /// The tooltip adds exact figures at maximums of 12000 and 25000000 but not at 9000, where the
    /// bar's own text is already exact. Life is shortened differently from gold: 25000000 reads
    /// 25,000k, not 25m.
    /// </summary>
    [Theory]
    [InlineData(12000d, 12000d, "12k/12k", " (12,000/12,000)", 1f)]
    [InlineData(9000d, 4500d, "4,500/9,000", "", 0.5f)]
    [InlineData(25000000d, 0d, "0/25,000k", " (0/25,000,000)", 0f)]
    public void TheDemonKingsLifeInBattleFollowsHisUnitAndItsTooltipShowsExactValuesFromTenThousand(
        double max, double current, string text, string titleEnd, float share)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // Day, mode and unit are set by hand, so the life is read from a unit with known numbers
        // without playing a battle.
        page.bEnterDay = true;
        Kaldor.eDungeonUIType = UIActionType.eBattle;
        page.MWUnit = new Unit { fUnitMaxHP = max, fUnitHP = current };
        page.RefreshTopMWHP();
        Assert.Equal(text, page.textMawangHP!.Content);
        // The fill is drawn by moving the right anchor, so 4500 of 9000 puts it at 0.5.
        Assert.Equal(share, page.rtMawngHP!.AnchorMax.X, 4);
        Assert.Equal(share, page.fMWHpRateVal, 4);
        page.TopbarControl!.ClickTopbarLife();
        var title = Kaldor.tooltipScroll!.listItem[0].txtName!.Content;
        Assert.Equal(BData.GetStrings("UI0096") + titleEnd, title);
    }

    [Fact]
    public void OutsideABattleTheLifeIsTheComputedMaximumWithTheStoredShare()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // A quarter is exact in binary, so the products compared below pick up no rounding from
        // the share itself.
        Kaldor.SetMWHPRate(0.25f);
        page.RefreshTopMWHP();
        double max = Kaldor.statMW.fCalcHP;
        Assert.Equal(max, page.fMaxMWHP);
        Assert.Equal(max * 0.25f, page.fCurrentMWHP, 6);
        Assert.Equal(0.25f, page.rtMawngHP!.AnchorMax.X, 4);
    }

    /// <summary>
    /// 115 is 100 raised by 15 percent. The precision matters: 100 times 1.15 in double gives
    /// 114.99999999999999, which would truncate to 114, while the single precision product rounds
    /// to exactly 115.
    /// </summary>
    [Theory]
    [InlineData(false, 100L)]
    [InlineData(true, 115L)]
    public void AddedGoldIsRaisedByTheWetPurseInSinglePrecisionAndPulsesTheGoldText(bool purse, long added)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        if (purse)
        {
            Kaldor.current.dictRelic[RelicKey.eWetPurse] = 1;
        }
        Kaldor.nGold = 1000;
        // The pulse runs on the real clock, whatever the battle speed.
        f.Host.Runtime.Clock.TimeScale = 0f;
        page.AddGold(100);
        Assert.Equal(1000 + added, Kaldor.nGold);
        var rt = page.textGoldText!.RectTransform;
        var scales = new List<float>();
        // Fourteen frames cover the whole pulse. The scale is sampled after each step, so index 0
        // is the first frame after the gain.
        for (int frame = 0; frame < 14; frame++)
        {
            f.Host.Step();
            scales.Add(rt.LocalScale.X);
        }
        Assert.Equal(1.1f, scales.Max(), 3);
        // IndexOf gives the first frame at the peak. The sixth or seventh is accepted, so rounding
        // in the frame time cannot fail the test; by the twelfth the scale must be back at 1.
        Assert.InRange(scales.IndexOf(scales.Max()), 5, 6);
        Assert.Equal(1f, scales[11], 4);
        // Passes when the field is null as well as when it holds a finished animation; only a
        // running one fails.
        Assert.Null(page.crAddGoldAni is { IsRunning: true } ? "still running" : null);
    }

    [Fact]
    public void ASecondGainRestartsThePulseFromTheSmallScale()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.nDungeonMaxSoul = 1000;
        page.AddSoul(5);
        // Kept in a local because the second gain puts a new animation in the field.
        var first = page.crAddSoulAni;
        // Three frames get the first pulse under way, so the second gain interrupts it rather than
        // following it.
        f.Host.Step();
        f.Host.Step();
        f.Host.Step();
        page.AddSoul(5);
        Assert.False(first!.IsRunning);
        // Read without another step: the restart must put the scale back to 1 inside AddSoul.
        Assert.Equal(1f, page.textSoulText!.RectTransform.LocalScale.X);
        Assert.Equal(10, Kaldor.uSoul);
    }

    /// <summary>
    /// Gold and souls show only with the card tree, and notoriety only in story mode. The
    /// difficulty shows in the dungeon information of a normal run.
    /// </summary>
    [Theory]
    [InlineData(UIActionType.eActionCardTree, BattleMode.eNormal, new[] { "rtDay", "rtGold", "rtSoul" })]
    [InlineData(UIActionType.eActionCardTree, BattleMode.eStory, new[] { "rtDay", "rtNotoriety", "rtGold", "rtSoul" })]
    [InlineData(UIActionType.eShowDungeonInfo, BattleMode.eNormal, new[] { "rtDifficult", "rtDay" })]
    [InlineData(UIActionType.eShowDungeonInfo, BattleMode.eStory, new[] { "rtDay", "rtNotoriety" })]
    public void TheResourceGroupsFollowTheMode(UIActionType mode, BattleMode battleMode, string[] shown)
    {
        using var f = new DefenceFixture();
        Kaldor.current.eBattleMode = battleMode;
        Kaldor.eDungeonUIType = mode;
        var bar = f.Page.TopbarControl!;
        bar.InitGameResourceInfo();
        var row = bar.rtDay!.Node.Parent!;
        // Compares a sequence, so the order of the groups in the row is checked along with which
        // are active.
        Assert.Equal(shown, row.Children.Where(n => n.ActiveSelf).Select(n => n.Name));
    }

    [Fact]
    public void TheBackFormWithNeitherActionNorTitleLeavesTheBarReset()
    {
        using var f = new DefenceFixture();
        var bar = f.Page.TopbarControl!;
        bar.InitBack(null, "");
        Assert.False(bar.imgBack!.Node.ActiveSelf);
        Assert.False(bar.textBack!.Node.ActiveSelf);
        Assert.False(bar.imgShowOptionLeft!.Node.ActiveSelf);
        bar.InitBack(null, "Pick a room");
        Assert.True(bar.imgBack.Node.ActiveSelf && bar.textBack.Node.ActiveSelf && bar.imgShowOptionLeft.Node.ActiveSelf);
        // The image component is off while its node stays active, so the title beside it still
        // shows.
        Assert.False(bar.imgBack.Enabled, "a back button without an action is drawn or tapped");
    }

    [Fact]
    public void TheBackButtonTappedTwiceRunsItsActionOnce()
    {
        using var f = new DefenceFixture();
        var bar = f.Page.TopbarControl!;
        int runs = 0;
        bar.InitBack(() => runs++, "Back");
        bar.OnClickBack();
        // With no new InitBack between the taps, the second must find nothing left to run.
        bar.OnClickBack();
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(TaskKey.eBossBattle, 200f, 250f, -70f)]
    [InlineData(TaskKey.eGeneralBattle, 40f, 45f, 20f)]
    public void TheBossBattlesIconIsDrawnLargerAndFurtherLeftUnderTheMenuButton(TaskKey key, float width, float height, float x)
    {
        using var f = new DefenceFixture();
        var bar = f.Page.TopbarControl!;
        bar.InitActionCardInfo(key, " +1");
        var icon = bar.imgActionIcon!.RectTransform;
        Assert.Equal(new System.Numerics.Vector2(width, height), icon.SizeDelta);
        Assert.Equal(new System.Numerics.Vector2(x, 0f), icon.AnchoredPosition);
        Assert.Equal(BData.GetAction(key).strName + " +1", bar.textActionName!.Content);
        Assert.True(bar.textActionName.Node.ActiveSelf && bar.imgShowOptionLeft!.Node.ActiveSelf);
        // However large the icon, the menu button it reaches over is drawn above it.
        f.Host.Step();
        var records = f.Host.Runtime.DrawList.Records;
        int IndexOf(string label) => records.ToList().FindIndex(r => r.Label == label);
        // Records are in drawing order, so a lower index lies underneath. The lower bound of 0
        // also fails an icon that was not drawn, for which FindIndex gives -1.
        Assert.InRange(IndexOf(nameof(bar.imgActionIcon)), 0, IndexOf(nameof(bar.imgShowOptionLeft)) - 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingEveryPopupReopensTheMenuUnlessTheMenuWasTheOneFocused(bool fromMenu)
    {
        using var f = new DefenceFixture();
        var bar = f.Page.TopbarControl!;
        // The menu is added first, so a message added after it takes the focus. That order is what
        // separates the two cases.
        UIMgr.AddPage(PopupMenu.TemplateName, false);
        if (!fromMenu)
        {
            UIMgr.AddPage(PopupMsg.TemplateName, false);
        }
        f.Host.Step();
        bar.CloseAllTopPopup();
        Assert.Equal(!fromMenu, UIMgr.focused is PopupMenu);
        Assert.Equal(fromMenu, f.Page.isFocusedMain);
    }

    [Fact]
    public void TheWaitingRoomsPanelDoesNothingWithNoRoomWaiting()
    {
        using var f = new DefenceFixture();
        Kaldor.listDungeonSetData.Clear();
        int pages = UIMgr.listPage.Count;
        f.Page.TopbarControl!.ClickAPPanel();
        Assert.Equal(pages, UIMgr.listPage.Count);
        // The page count alone would miss an attempt that opened nothing but was logged.
        Assert.DoesNotContain(f.Log.Entries, e => e.Message.Contains("PopupCardList", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryWidgetOfTheBarIsBuiltNamedAsItsFieldAndTheBarIsItsRectangle()
    {
        using var f = new DefenceFixture();
        var bar = f.Page.TopbarControl!;
        Assert.Same(f.Page.goTopbar, bar.Node);
        Assert.Same(bar.rt, bar.Node.GetComponent<Engine.UI.RectTransform>());
        // Takes the public fields TopbarControl declares itself, leaving out those it inherits,
        // whose type is a node or a component.
        var fields = typeof(TopbarControl).GetFields().Where(fi => fi.DeclaringType == typeof(TopbarControl)
            && (typeof(Engine.Core.Component).IsAssignableFrom(fi.FieldType) || fi.FieldType == typeof(Engine.Core.Node)));
        var wrong = new List<string>();
        // rt is left out because it is the bar's own rectangle, so its node carries the bar's
        // name.
        foreach (var field in fields.Where(fi => fi.Name != nameof(TopbarControl.rt)))
        {
            var node = field.GetValue(bar) switch
            {
                Engine.Core.Component c => c.Node,
                Engine.Core.Node n => n,
                _ => null,
            };
            if (node is null || node.Name != field.Name)
            {
                wrong.Add(field.Name);
            }
        }
        Assert.True(wrong.Count == 0, "not built as its field: " + string.Join(", ", wrong));
        // Counts rt too, so 25 fields are checked by name. Adding or removing a widget field means
        // changing this number.
        Assert.Equal(26, fields.Count());
    }

    [Fact]
    public void TheBackKeyOnThePlainDungeonOpensTheMenuAndTheNextClosesOnlyTheMenu()
    {
        using var f = new DefenceFixture();
        f.Host.Back();
        f.Host.RunFrames(2);
        Assert.IsType<PopupMenu>(UIMgr.focused);
        f.Host.Back();
        f.Host.RunFrames(2);
        Assert.True(f.Page.isFocusedMain);
        Assert.Null(PopupMenu.single);
    }
}
