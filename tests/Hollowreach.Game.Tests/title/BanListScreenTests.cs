/*
 * Opens a ban list screen directly on the title page and drives it by calling the rows' OnClick,
 * with no simulated mouse. Open prepares the save, the slots and the screen, and Shown reads back
 * the rows in use. The tests then compare the picks, the count text and the row marks.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>A ban list screen on the carry-over panel: its page of rows, its count and the toggle of a row's tap.</summary>
public class BanListScreenTests
{
    /// <summary>
    /// Logs every unit as met, because a normal monster ban is refused for an unseen one. Slots and
    /// picks are set after NewGame and before OnBanList, so the screen draws from the test's
    /// values.
    /// </summary>
    private static pageTitle Open(TitleFixture title, pageTitle.State screen, int monsterSlots)
    {
        var save = Kaldor.current;
        save.listLogUnit = [.. BData.dictUnit.Keys];
        var page = title.Page;
        page.NewGame();
        page.nMaxBanMonsterCnt = monsterSlots;
        page.listSelectBanMonster = [];
        page.stateNowBan = screen;
        page.OnBanList(screen);
        return page;
    }

    private static List<ScrollItemSuccSaveItem> Shown(pageTitle page) => [.. page.listMonsterSucc.Where(r => r.Node.ActiveSelf)];

    [Fact]
    public void AFullMonsterListLiftsABanButRefusesANewOneChangingNoMark()
    {
        using var title = new TitleFixture();
        var page = Open(title, eMonsterBan, 1);
        var candidates = page.MonsterBanCandidates(eMonsterBan);
        var rows = Shown(page);
        // One page shows at most nNewPageCount rows, and fewer when there are fewer candidates.
        Assert.Equal(Math.Min(Kaldor.option.nNewPageCount, candidates.Count), rows.Count);
        Assert.DoesNotContain(rows, r => r.obj is UnitData { sID: 21 });
        Assert.Equal("0/1", page.textSaveCnt!.Content);
        Assert.Equal(BData.GetStrings(ScreenTexts.UI0321), page.textSaveTitle!.Content);

        rows[0].OnClick();
        var first = ((UnitData)rows[0].obj!).sID;
        Assert.Equal([first], page.listSelectBanMonster);
        Assert.Equal("1/1", page.textSaveCnt.Content);
        // The rows are fetched again after a tap, so the marks are read from what is drawn now.
        rows = Shown(page);
        Assert.Equal(ScrollItemSuccSaveItem.StateBan, rows[0].nState);

        rows[1].OnClick();
        Assert.Equal([first], page.listSelectBanMonster);
        Assert.Contains(TitleFixture.Questions, q => q.IsAlive);
        Assert.Equal(ScrollItemSuccSaveItem.StateNone, Shown(page)[1].nState);

        // At 1/1 a tap on the banned row still works, because lifting needs no free slot.
        Shown(page)[0].OnClick();
        Assert.Empty(page.listSelectBanMonster);
        Assert.All(Shown(page), r => Assert.Equal(ScrollItemSuccSaveItem.StateNone, r.nState));
    }

    [Fact]
    public void AnEmptyCandidateListDrawsTheHeaderAndTheCountAndNoRow()
    {
        using var title = new TitleFixture();
        WizardStepTests.Limits();
        var page = Open(title, eUnlockEquipmentBan, 0);
        Assert.Empty(Shown(page));
        // An unlock list has no limit, so its count is a bare number without the "/" part.
        Assert.Equal("0", page.textSaveCnt!.Content);
        Assert.True(page.goSave!.ActiveSelf);
        Assert.Contains(BData.GetStrings("UI0156"), page.textSuccMonDesc!.Content);
    }
}
