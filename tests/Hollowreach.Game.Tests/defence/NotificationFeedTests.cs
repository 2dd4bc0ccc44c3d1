/*
 * Checks the message feed of the dungeon page, its lines for events such as relics gained, and the
 * separate battle message box. SetMessageBox fills a free row at once, and the row then slides
 * from -300 to 0 when its turn comes; lines beyond the four rows wait in the shared
 * Kaldor.listWaitMessage. Gaps between rows run on game time, while an open row's three seconds
 * run on real time, so several tests change the clock's TimeScale. Tests of the feed's flow start
 * from QuietPage, because leftover lines or a running opening would shift the measured frames.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>
/// Frame counts here rest on sixty steps a second: a tenth of a game second is 6 frames at normal
/// speed, and the 18 frames between two openings are 0.3 seconds.
/// </summary>
public class NotificationFeedTests
{
    // The page as the player finds it, with the feed emptied of whatever the start posted.
    private static DefenceFixture QuietPage(Action? beforeScene = null)
    {
        // The expected captions are English text, so the language is fixed rather than left to a
        // default.
        var f = new DefenceFixture(beforeScene, language: 2);
        f.Page.AllMessageBoxOff();
        // Both waiting lists are emptied as well as the rows; a line left in them could take a
        // free row during a test.
        f.Page.listWaitOpening.Clear();
        Kaldor.listWaitMessage.Clear();
        // An opening sequence already under way goes on after the lists are cleared, so the page
        // is handed over once isPlayingMessage has dropped.
        f.Host.RunUntil(() => !f.Page.isPlayingMessage, 10, "the start's opening sequence to end");
        return f;
    }

    /// <summary>
    /// The horizontal place tells a row's state: -300 is hidden, 0 is fully open, and anything
    /// between is sliding.
    /// </summary>
    private static float X(ScrollItemMessageBox row) => row.rt!.AnchoredPosition.X;

    /// <summary>
    /// No frame is stepped between the lines, so they count as posted together. The name ends up in
    /// the row's mc.strName, which the tests read back.
    /// </summary>
    private static void Post(pageDefence page, params string[] names)
    {
        foreach (string name in names)
        {
            page.SetMessageBox(ItemType.eRelic, name, "get");
        }
    }

    /// <summary>Steps frames until every row has started sliding in, and gives the frame each one did.</summary>
    private static int[] OpeningFrames(DefenceFixture f, int rows, int maxFrames)
    {
        // -1 stands for a row that has not opened. It stays in the result if maxFrames runs out,
        // so a row that never moves shows up in the caller's check.
        var opened = Enumerable.Repeat(-1, rows).ToArray();
        for (int frame = 0; frame <= maxFrames && opened.Contains(-1); frame++)
        {
            for (int i = 0; i < rows; i++)
            {
                // Positions are read before the step, so a row already moving when the method is
                // called gets frame 0.
                if (opened[i] < 0 && X(f.Page.listMessageBox[i]) > ScrollItemMessageBox.HiddenOffset)
                {
                    opened[i] = frame;
                }
            }
            f.Host.Step();
        }
        return opened;
    }

    [Fact]
    public void TheFeedHasFourHiddenRowsHungUnderTheBarAndTheBannerIsTheScenes()
    {
        using var f = QuietPage();
        var rows = f.Page.listMessageBox;
        // Each row hangs 46 below the one before: its height of 40 and a space of 6.
        Assert.Equal(
            [(0f, 300f, 40f), (-46f, 300f, 40f), (-92f, 300f, 40f), (-138f, 300f, 40f)],
            rows.Select(row => (row.rt!.AnchoredPosition.Y, row.rt.Rect.Width, row.rt.Rect.Height)));
        Assert.All(rows, row => Assert.False(row.Node.ActiveSelf));
        Assert.Equal(pageDefence.FeedOrder, rows[0].Node.Parent!.Parent!.GetComponent<Canvas>()!.SortingOrder);
        Assert.Single(f.Page.listGameMsgBox);
        Assert.False(f.Page.listGameMsgBox[0].Node.ActiveSelf);
        Assert.NotNull(GetRelic.single);
        Assert.Same(f.Page.Node, GetRelic.single!.Node.Parent!.Parent);
        Assert.False(GetRelic.single.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, 19)]
    [InlineData(2f, 10)]
    public void FiveLinesFillFourRowsThatOpenAGameGapPlusAFrameApartAndTheFifthWaitsForTheFirstToEnd(float timeScale, int gapFrames)
    {
        using var f = QuietPage();
        f.Host.Runtime.Clock.TimeScale = timeScale;
        Post(f.Page, "One", "Two", "Three", "Four", "Five");
        var rows = f.Page.listMessageBox;
        Assert.All(rows, row => Assert.True(row.Node.ActiveSelf, "every row should be filled in the frame of posting"));
        Assert.Equal(["One", "Two", "Three", "Four"], rows.Select(row => row.mc!.strName));
        // The dungeon has the focus, so the first row starts at once; the others wait at their place.
        Assert.InRange(X(rows[0]), -299f, -200f);
        Assert.Equal([-300f, -300f, -300f], rows.Skip(1).Select(X));
        // Four rows are taken, so the fifth line goes to the shared waiting list instead of
        // pushing a row out.
        Assert.Equal("Five", Assert.Single(Kaldor.listWaitMessage).strName);

        var opened = OpeningFrames(f, 4, 200);
        // The gap is 18 frames at normal speed and 9 at double speed, and one more frame passes
        // before the next row starts. That gives 0, 19, 38, 57 or 0, 10, 20, 30.
        Assert.Equal([0, gapFrames, 2 * gapFrames, 3 * gapFrames], opened);

        // The first row's three seconds run on real time; it then takes the waiting line and slides in again.
        f.Host.RunUntil(() => rows[0].mc!.strName == "Five", 400, "the first row to take the waiting line");
        Assert.True(rows[0].Node.ActiveSelf);
        Assert.Empty(Kaldor.listWaitMessage);
        // The row has gone back to its hidden place for the new line and may already have slid a
        // little, hence a range.
        Assert.InRange(X(rows[0]), -300f, -150f);
        f.Host.RunFor(0.3f);
        Assert.Equal(0f, X(rows[0]), 3);
    }

    [Fact]
    public void TheOpeningEndsWithItsLastRowAndALinePostedWithinTheGapStillOpensAGapAfterIt()
    {
        using var f = QuietPage();
        Post(f.Page, "One");
        // A single line leaves no further row to open, so the sequence ends in the frame of
        // posting.
        Assert.False(f.Page.isPlayingMessage, "no wait should follow the last row to open");
        Assert.InRange(X(f.Page.listMessageBox[0]), -299f, -200f);
        // Five frames later a second line: it opens the gap after the first, as lines posted together do.
        f.Host.RunFrames(5);
        Post(f.Page, "Two");
        Assert.True(f.Page.isPlayingMessage);
        var opened = OpeningFrames(f, 2, 60);
        // IndexOf gives -1 when the value is not found, so this asserts that no row was left
        // unopened.
        Assert.Equal(-1, Array.IndexOf(opened, -1));
        // The usual distance is 19 frames and 5 have passed already, which leaves about 14; one
        // frame either way is allowed.
        Assert.InRange(opened[1], 13, 15);
        Assert.False(f.Page.isPlayingMessage);
    }

    [Fact]
    public void WithTheGamePausedNoRowOpensButOpenRowsStillCloseOnTime()
    {
        using var f = QuietPage();
        Post(f.Page, "One", "Two");
        var rows = f.Page.listMessageBox;
        f.Host.Runtime.Clock.TimeScale = 0f;
        // Four real seconds outlast the first row's three, while the gap on game time does not
        // advance at all.
        f.Host.RunFor(4f);
        Assert.False(rows[0].Node.ActiveSelf, "the open row should have closed after its three seconds");
        Assert.True(rows[1].Node.ActiveSelf);
        Assert.Equal(-300f, X(rows[1]));
        f.Host.Runtime.Clock.TimeScale = 1f;
        // Long enough for the rest of the gap and the slide once game time runs again.
        f.Host.RunFor(0.6f);
        Assert.Equal(0f, X(rows[1]), 3);
    }

    public static TheoryData<string> Covers => new() { "popup", "cards" };

    [Theory]
    [MemberData(nameof(Covers))]
    public void ALinePostedUnderAPopupOrTheCardBackdropWaitsFilledUntilTheDungeonIsClear(string cover)
    {
        using var f = QuietPage();
        // Two different covers are tried: a page on top of the UI stack, and the dungeon page's
        // own card backdrop. Each is removed below in the way it was put up.
        if (cover == "popup")
        {
            Assert.NotNull(UIMgr.AddTopPage(pageOption.TemplateName));
            f.Host.Step();
        }
        else
        {
            f.Page.goShowCardBG!.SetActive(true);
        }
        Post(f.Page, "Covered");
        var row = f.Page.listMessageBox[0];
        // The cover holds back the slide, not the filling: the row is active and has its text at
        // once.
        Assert.True(row.Node.ActiveSelf);
        Assert.Equal("Covered", row.mc!.strName);
        f.Host.RunFor(1f);
        Assert.Equal(-300f, X(row));
        // The sequence stays in progress while covered, which is what lets the row open by itself
        // when the cover goes.
        Assert.True(f.Page.isPlayingMessage);
        if (cover == "popup")
        {
            UIMgr.RemoveTop();
        }
        else
        {
            f.Page.goShowCardBG!.SetActive(false);
        }
        f.Host.RunFor(0.6f);
        Assert.Equal(0f, X(row), 3);
        Assert.False(f.Page.isPlayingMessage);
    }

    /// <summary>
    /// Each entry gives the event, the kind of object, the expected text, the icon and the blind's
    /// colour. An empty icon name means that the row keeps the sprite it had. Gold and souls show
    /// the bare amount after the caption, without quotes or a kind word.
    /// </summary>
    public static TheoryData<string, ItemType, string, string, Color> Lines => new()
    {
        { "get", ItemType.eRelic, "<color='#58ff63'>Obtained</color> : Relic 'Ember'", "box_icon", new Color(0.34f, 1f, 0.39f, 0.8f) },
        { "remove", ItemType.eUnit, "<color='#ff3434'>Lost</color> : Monster 'Ember'", "t_monster", new Color(1f, 0.2f, 0.2f, 0.8f) },
        { "complete", ItemType.eQuest, "<color='#ffd200'>Completed</color> : Quests 'Ember'", "quest_icon", new Color(1f, 0.82f, 0f, 0.8f) },
        { "change", ItemType.eRoom, "<color='#d058ff'>Changed</color> : Room 'Ember'", "room_icon", new Color(0.81f, 0.34f, 1f, 0.8f) },
        { "fail", ItemType.eBook, "<color='#ff3434'>Failed</color> : Books 'Ember'", "book_icon", new Color(1f, 0.2f, 0.2f, 0.8f) },
        { "gold", ItemType.eGold, "<color='#FFC45A'>Gold</color> : Ember", "coin", new Color(1f, 0.76f, 0.35f, 0.8f) },
        { "soul", ItemType.eSoul, "<color='#ef88f7'>souls</color> : Ember", "soul", new Color(0.93f, 0.53f, 0.96f, 0.8f) },
        { "unlock", ItemType.eRoom, "<color='#58ff63'>Unlocked</color> : Room 'Ember'", "room_icon", new Color(0.34f, 1f, 0.39f, 0.8f) },
        // A kind of event the feed does not know gives no caption and leaves the blind as it was (black on a new row).
        { "spoken", ItemType.eRelic, "Relic 'Ember'", "box_icon", Color.Black },
        // A kind of object the feed does not know shows the name alone with the row's last icon.
        { "get", ItemType.eEquipment, "<color='#58ff63'>Obtained</color> : Ember", "", new Color(0.34f, 1f, 0.39f, 0.8f) },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ARowShowsTheCaptionColourAndBlindOfTheEventAndTheWordsAndIconOfTheObject(string type, ItemType kind, string text, string icon, Color blind)
    {
        using var f = QuietPage();
        var row = f.Page.listMessageBox[0];
        // Taken before Init, to compare with when the kind of object brings no icon of its own.
        var before = row.imgIcon!.Sprite;
        // Init is called on the row directly, so the feed's queue and timing play no part here.
        row.Init(new MessageContent(kind, "Ember", type), false, true);
        Assert.Equal(text, row.textContent!.Content);
        Assert.Same(icon == "" ? before : ResourceMgr.GetEtcSprite(icon), row.imgIcon.Sprite);
        Assert.NotNull(row.imgIcon.Sprite);
        Assert.Equal(Color.White, row.imgIcon.Color);
        Assert.Equal(blind, row.coBlind);
        Assert.Equal(new Vector2(-300f, 0f), row.rt!.AnchoredPosition);
    }

    [Fact]
    public void AHerosArrivalHasNoCaptionKeepsTheLastBlindAndShowsTheSentenceBesideARedMonster()
    {
        using var f = QuietPage();
        var row = f.Page.listMessageBox[2];
        // A soul line comes first to give the blind a known colour; the hero line has an empty
        // event type and must leave that colour alone.
        row.Init(new MessageContent(ItemType.eSoul, "3", "soul"), false, true);
        row.Init(new MessageContent(ItemType.eHero, "An elite hero has entered the dungeon!", ""), false, true);
        Assert.Equal("Hero 'An elite hero has entered the dungeon!'", row.textContent!.Content);
        Assert.DoesNotContain(" : ", row.textContent.Content);
        Assert.Same(ResourceMgr.GetEtcSprite("t_monster"), row.imgIcon!.Sprite);
        // The icon is the same sprite that lost monsters use, so the red tint is what sets a
        // hero's arrival apart.
        Assert.Equal(Color.Red, row.imgIcon.Color);
        Assert.Equal(new Color(0.93f, 0.53f, 0.96f, 0.8f), row.coBlind);
        // The sentence shrinks to the row; a short line afterwards takes the row's own size again.
        var text = row.textContent;
        Assert.InRange(text.PreferredWidth, 1f, text.RectTransform.Rect.Width);
        float shrunk = text.FontSize;
        row.Init(new MessageContent(ItemType.eGold, "3", "gold"), false, true);
        Assert.True(text.FontSize > shrunk, $"a short line should not keep the shrunk size {shrunk}");
    }

    [Fact]
    public void TappingALineClosesTheRowsFromTheLastOneAGameTenthApart()
    {
        using var f = QuietPage();
        Post(f.Page, "One", "Two", "Three", "Four");
        var rows = f.Page.listMessageBox;
        // A row still sliding in would also be left of 0 and be taken for a closing one, so the
        // click waits until the rows are open.
        f.Host.RunUntil(() => rows.All(row => row.isOpen), 200, "every row to open");
        f.Host.Click(rows[1].Node);
        var closing = Enumerable.Repeat(-1, 4).ToArray();
        for (int frame = 0; frame < 60 && closing.Contains(-1); frame++)
        {
            for (int i = 0; i < 4; i++)
            {
                if (closing[i] < 0 && X(rows[i]) < 0f)
                {
                    closing[i] = frame;
                }
            }
            f.Host.Step();
        }
        // The array is indexed by row: the last starts at frame 0, and each one above it 6 frames
        // later, up to 18 for the first. Which row was tapped makes no difference.
        Assert.Equal([18, 12, 6, 0], closing);
        f.Host.RunFor(0.3f);
        Assert.All(rows, row => Assert.False(row.Node.ActiveSelf));
    }

    [Fact]
    public void AfterTheCloseAllTheRowsAlreadyClosedTakeTheWaitingLinesInOrder()
    {
        using var f = QuietPage();
        // Nine lines fill the four rows and leave five waiting, more than the refill can take.
        Post(f.Page, "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine");
        var rows = f.Page.listMessageBox;
        f.Host.RunUntil(() => rows.All(row => row.isOpen), 200, "every row to open");
        f.Page.NextWaitMessageBox();
        f.Host.RunFor(0.9f);
        // The refill comes right after the last row started closing: only the two rows closed by then are free.
        Assert.Equal([false, false, true, true], rows.Select(row => row.Node.ActiveSelf));
        // Closing runs from the bottom, so rows 2 and 3 are the ones free at the refill. They are
        // filled from the top down: row 2 takes Five and row 3 takes Six.
        Assert.Equal(["Five", "Six"], rows.Skip(2).Select(row => row.mc!.strName));
        Assert.Equal(["Seven", "Eight", "Nine"], Kaldor.listWaitMessage.Select(m => m.strName));
        Assert.Equal([0f, 0f], rows.Skip(2).Select(row => MathF.Round(X(row))));
    }

    [Fact]
    public void LinesWaitingAcrossAReloadArePostedInOrderAndThoseBeyondTheRowsWaitAgain()
    {
        using var f = QuietPage();
        // The lines go straight into the waiting list, which belongs to Kaldor and not to the
        // page, so it outlives the reload.
        foreach (string name in new[] { "A", "B", "C", "D", "E", "F" })
        {
            Kaldor.listWaitMessage.Add(new MessageContent(ItemType.eRelic, name, "get"));
        }
        var page = f.Reload();
        Assert.Equal(["A", "B", "C", "D"], page.listMessageBox.Select(row => row.mc?.strName));
        Assert.All(page.listMessageBox, row => Assert.True(row.Node.ActiveSelf));
        Assert.Equal(["E", "F"], Kaldor.listWaitMessage.Select(m => m.strName));
    }

    /// <summary>An account that bought both starting relics in the rebirth store, so a new run begins with two.</summary>
    internal static void BuyStartingRelics(SaveData save)
    {
        // The purchase is written into the save and replaces any entry under the same key. It has
        // to be there before the run starts, since the relics are given out at the start.
        save.dictRebirthStore[ValueKey.eStartRelic] = new PlayerRebirthStoreData { eKey = ValueKey.eStartRelic, nBuyCnt = 2, dictDetail = { [ValueKey.eStartRelic] = 2 } };
    }

    [Fact]
    public void ANewRunsStartingRelicsComeUpAsObtainedLinesInTheFeed()
    {
        // This runs before the scene is built, so the relics are already owned when the page first
        // posts its lines.
        using var f = new DefenceFixture(() =>
        {
            BuyStartingRelics(Kaldor.current);
            // A fixed run key, so the run draws the same two relics every time.
            RunKeySource.NewGenerator = () => new Hollowreach.Engine.Core.SeededRandom(11);
            DeveloperNewRun.StartStandardRun();
        }, language: 2);
        // The names come from the run's own relics, so the check holds whichever two are drawn, as
        // long as the feed lists them in the same order.
        var relics = Kaldor.current.dictRelic.Keys.Select(key => BData.GetRelic(key).strName).ToList();
        Assert.Equal(2, relics.Count);
        var rows = f.Page.listMessageBox;
        Assert.Equal(relics.Select(name => "<color='#58ff63'>Obtained</color> : Relic '" + name + "'"), rows.Take(2).Select(row => row.textContent!.Content));
        Assert.Empty(Kaldor.listWaitMessage);
        f.Host.RunFor(1f);
        Assert.Equal([0f, 0f], rows.Take(2).Select(row => MathF.Round(X(row))));
        Assert.Equal([true, true, false, false], rows.Select(row => row.Node.ActiveSelf));
    }

    [Fact]
    public void TheBattleMessageBoxShowsOnlyInBattleAndHidesAfterFiveSecondsOfGameTime()
    {
        using var f = QuietPage();
        var boxes = f.Page.listGameMsgBox;
        // Outside battle the message is not shown, even though a box is free.
        f.Page.ShowGameMsg("outside");
        Assert.False(boxes[0].Node.ActiveSelf);

        Kaldor.eDungeonUIType = UIActionType.eBattle;
        f.Host.Runtime.Clock.TimeScale = 2f;
        f.Page.ShowGameMsg("first");
        // The first box is still in use, so a second one is made from the same template instead of
        // replacing the first text.
        f.Page.ShowGameMsg("second");
        Assert.Equal(["first", "second"], boxes.Select(box => box.Msg!.Content));
        Assert.All(boxes, box => Assert.True(box.Node.ActiveSelf));
        Assert.Same(f.Page.Node.Runtime.Templates.TemplateOf(boxes[0].Node), f.Page.Node.Runtime.Templates.TemplateOf(boxes[1].Node));
        // Five game seconds last 2.5 real seconds at double speed: after 2.4 the box is still up,
        // and after 2.6 it is gone.
        f.Host.RunFor(2.4f);
        Assert.True(boxes[0].Node.ActiveSelf);
        f.Host.RunFor(0.2f);
        Assert.All(boxes, box => Assert.False(box.Node.ActiveSelf));
        f.Page.ShowGameMsg("third");
        // With both boxes hidden again, the third message reuses the first one and the list does
        // not grow.
        Assert.Equal(2, boxes.Count);
        Assert.Equal("third", boxes[0].Msg!.Content);
    }
}
