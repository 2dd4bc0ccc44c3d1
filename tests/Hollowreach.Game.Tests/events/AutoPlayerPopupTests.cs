/*
 * Lets the automatic player work the torture, book, quest, skin set and encyclopedia popups
 * without any test input. Each test prepares the run's data, opens a popup through UIMgr, attaches
 * AutoPlayer and runs the host until the popup is absent or the limit is reached. The press count
 * then shows that the player did only what was needed.
 */
using CC;
using Hollowreach.Game.Events;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Events;

/// <summary>The automatic player on the run's popups: it goes through each of them by its own presses.</summary>
public sealed class AutoPlayerPopupTests
{
    [Fact]
    public void TheAutomaticPlayerWatchesAFinishedTortureToItsEndAndConfirmsIt()
    {
        using var f = new DefenceFixture(language: 2);
        // The records refer to each other by id: the torture names prisoner 7 and monster 900, so
        // both must exist before the popup is set up.
        Kaldor.dictCurrentBattleMon[900] = new PlayerMonsterData { uID = 900, sID = 1 };
        Kaldor.current.dictPrisoner[7] = new PlayerPrisonerData { uID = 7, sID = 10001, nMaxMental = 60, isTorture = true };
        var torture = new PlayerTortureData { uID = 7, uPrisonerID = 7, uTortureMonsterID = 900, eTortureKey = TortureToolKey.ePain };
        Kaldor.current.dictTorture[7] = torture;
        Kaldor.dictCompleteTorture[7] = torture.copy;
        var popup = Assert.IsType<PopupTorture>(UIMgr.AddTopPage(PopupTorture.TemplateName));
        popup.InitEnd(torture);
        var player = AutoPlayer.Attach(f.Host.Runtime);

        f.Host.RunUntil(() => popup.IsAbsent, 600, "the automatic player to confirm the torture");
        // Exact equality is intended: the bar must have reached its final value before the one
        // press that confirms.
        Assert.True(popup.imgPrisonerMental!.FillAmount == popup.fCalcMentalPer, "the strikes should have been watched to their end");
        Assert.Equal(1, player.Presses);
    }

    [Fact]
    public void TheAutomaticPlayerReadsTheFirstReadableBookAndClosesTheQuests()
    {
        using var f = new DefenceFixture(() =>
        {
            Kaldor.current.dictBook = new()
            {
                [BookKey.eMWImperial2] = new PlayerBookData { eKey = BookKey.eMWImperial2 },
                [BookKey.eDungeonDefence1] = new PlayerBookData { eKey = BookKey.eDungeonDefence1, nTotalReadCnt = 1 },
            };
            // Points and books are set in the fixture's setup callback, before the book popup is
            // opened.
            Kaldor.nAPDungeon = 10;
        }, language: 2);
        var books = Assert.IsType<PopupBook>(UIMgr.AddPage(PopupBook.TemplateName));
        books.Init(true);
        books.ChangeSort(PopupBook.SortWait);
        var player = AutoPlayer.Attach(f.Host.Runtime);

        // The second imperial volume waits for the first: the defence book is the one read.
        f.Host.RunUntil(() => books.bStartReadActoin, 600, "the automatic player to read a book");
        Assert.Equal(1, player.Presses);
        Assert.Equal(1, Kaldor.current.dictBook[BookKey.eDungeonDefence1].nReadClearCnt);
        Assert.Equal(0, Kaldor.current.dictBook[BookKey.eMWImperial2].nTotalReadCnt);
        f.Host.RunUntil(() => books.IsAbsent, 600, "the book list to close after the reading");

        var quests = Assert.IsType<PopupQuest>(UIMgr.AddTopPage(PopupQuest.TemplateName));
        // The count is taken afresh here, so the last check covers only the press that closes the
        // quests, whatever closing the books took.
        int presses = player.Presses;
        f.Host.RunUntil(() => quests.IsAbsent, 600, "the automatic player to close the quests");
        Assert.Equal(presses + 1, player.Presses);
    }

    /// <summary>
    /// The picker lies over the encyclopedia and has the focus, so the two are closed from the top
    /// down with one press each. The static reference to the encyclopedia must be cleared as well.
    /// </summary>
    [Fact]
    public void TheAutomaticPlayerClosesTheSkinSetPickerAndThenTheEncyclopediaOverTheDungeon()
    {
        using var f = new DefenceFixture(language: 2);
        var dic = Assert.IsType<Game.Cards.PopupDic>(UIMgr.AddPage(Game.Cards.PopupDic.TemplateName));
        f.Host.RunFor(0.5f);
        dic.nowKind = DicKinds.eHero;
        dic.SettingList(true);
        dic.OnClickShowSelectSkin();
        var picker = Assert.IsType<Game.Cards.PopupHeroSkin>(UIMgr.focused);
        var player = AutoPlayer.Attach(f.Host.Runtime);

        f.Host.RunUntil(() => picker.IsAbsent && dic.IsAbsent, 600, "the automatic player to close the picker and the encyclopedia");
        Assert.Equal(2, player.Presses);
        Assert.Null(Game.Cards.PopupDic.obj);
    }
}
