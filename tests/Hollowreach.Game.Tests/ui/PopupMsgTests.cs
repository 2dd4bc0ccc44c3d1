/*
 * Tests the message and question popup: its panel size, its buttons, its answers and the named
 * commands that an answer can run. Tests raise it through UIMgr.SetMsg or UIMgr.SetYesOrNo inside
 * a PageFixture, answer by a click, Close or the back key, and then check the open pages, the
 * recorded sounds and the game state. Many commands work on the dungeon page, so tests that need
 * their effect call OpenDungeon before raising the question. QuestionCommands holds, per command,
 * how the popup closes or that it stays open.
 */
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.UI;

public class PopupMsgTests
{
    /// <summary>
    /// The panel needs the text height plus 80, but keeps its rule height of 350 until that sum
    /// passes 366. A text of 286 needs 366 and stays at 350; one of 287 needs 367 and gets it.
    /// </summary>
    [Theory]
    [InlineData(100f, 350f)]
    [InlineData(286f, 350f)]
    [InlineData(287f, 367f)]
    [InlineData(400f, 480f)]
    public void ThePanelGrowsOnlyPastTheRule(float textHeight, float expected) =>
        Assert.Equal(expected, PopupMsg.PanelHeightFor(textHeight, PopupMsg.PanelRuleHeight));

    /// <summary>
    /// The captions stand in the order of the array in the test below, because filtering keeps that
    /// order and the comparison is ordered.
    /// </summary>
    public static TheoryData<string, string[]> ButtonSets => new()
    {
        { "message", ["Confirm"] },
        { "message+close", ["Confirm", "Close"] },
        { "question", ["Yes", "No"] },
        { "question+close", ["Yes", "No", "Close"] },
    };

    [Theory]
    [MemberData(nameof(ButtonSets))]
    public void EachUseShowsItsButtonsWithTheirCaptions(string use, string[] shown)
    {
        using var f = new PageFixture();
        var popup = Open(use);
        var all = new[] { ("Confirm", popup.goConfirm, popup.textConfirm, "UI0024"), ("Yes", popup.goYes, popup.textYes, "UI0024"), ("No", popup.goNo, popup.textNo, "UI0025"), ("Close", popup.goClose, popup.textClose, "UI0333") };
        Assert.Equal(shown, all.Where(b => b.Item2!.ActiveSelf).Select(b => b.Item1));
        // Captions are compared for visible buttons alone; what a hidden button says is left open.
        foreach (var (_, node, caption, id) in all)
        {
            if (node!.ActiveSelf)
            {
                Assert.Equal(Hollowreach.Game.Data.BData.GetStrings(id), caption!.Content);
            }
        }
        Assert.Equal(UIMgr.TopBandStart, popup.canvas!.SortingOrder);
        Assert.Same(popup, UIMgr.focused);
    }

    /// <summary>
    /// The third argument of both calls decides whether the close button shows. Any use not named
    /// above the last arm becomes a question with a close button, so a misspelt name would not fail
    /// here.
    /// </summary>
    private static PopupMsg Open(string use) => use switch
    {
        "message" => UIMgr.SetMsg("hello", true, false, "", false)!,
        "message+close" => UIMgr.SetMsg("hello", true, true, "", false)!,
        "question" => UIMgr.SetYesOrNo("GoToMain", "leave?", false, false)!,
        _ => UIMgr.SetYesOrNo("GoToMain", "leave?", true, false)!,
    };

    [Fact]
    public void YesPlaysTheClickRunsTheActionThenTheCommandWithItsClosing()
    {
        using var f = new PageFixture();
        var dungeon = OpenDungeon(f);
        dungeon.bTotalStoreIn = true;
        dungeon.eNowSceneTypeSub = CC.SceneType.eMonsterCompose;
        // The sequence does not end by itself, so a cleared crShowCardSelect can only be the
        // command's work.
        dungeon.crShowCardSelect = dungeon.StartSequence(Forever());
        var order = new List<string>();
        // The command clears bTotalStoreIn. The action records whether the flag is still set,
        // which proves that it ran before the command.
        var popup = UIMgr.SetYesOrNo("sure?", () => order.Add(dungeon.bTotalStoreIn ? "yes-action" : "command-ran-first"), null, "SkipTotalDealer", false, false)!;
        popup.ClickYes();
        Assert.Equal(["yes-action"], order);
        Assert.False(dungeon.bTotalStoreIn);
        Assert.Equal(CC.SceneType.eNone, dungeon.eNowSceneTypeSub);
        Assert.Null(dungeon.crShowCardSelect);
        Assert.DoesNotContain(popup, UIMgr.listPage);
        // The two sounds have different sources: the click belongs to pressing yes, the cancel to
        // the closing that comes with the command.
        Assert.Single(f.Audio.StartsOf("click"));
        Assert.Single(f.Audio.StartsOf("cancel"));
    }

    /// <summary>
    /// Yields without end, so a sequence started from it runs until something stops it.
    /// </summary>
    private static System.Collections.IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
        }
    }

    private static pageDefence OpenDungeon(PageFixture f)
    {
        // The dungeon page is its scene's root: it becomes the current root and the focus, as the scene's would.
        // In the game the save manager's long-lived host is always up by then; the page's fades run their work on it.
        DelayedWorkHost.CreateKept();
        var dungeon = UIPage.Create<pageDefence>("pageDefence");
        f.Host.Step();
        // Commands look for the dungeon page and merely close the popup when it is absent.
        // Checking the registration here makes a failed setup show itself before a test blames the
        // command.
        Assert.Same(dungeon, pageDefence.obj);
        Assert.Same(dungeon, UIMgr.single);
        Assert.Same(dungeon, UIMgr.topPage);
        return dungeon;
    }

    /// <summary>
    /// Without a dungeon page the commands have nothing to act on, yet the question must still go
    /// away and must not throw. The list is empty at the end, so no command left a page behind.
    /// </summary>
    [Fact]
    public void CommandsForAnAbsentPageOnlyClose()
    {
        using var f = new PageFixture();
        foreach (string command in new[] { "SkipTotalDealer", "SkipRewardSelect", "NoneRoomLvUp", "BookClear", "RoomInventory", "BuySkin", "CancelSaveMon", "UnlockMonsterBatch", "Retire", "Rest" })
        {
            var popup = UIMgr.SetYesOrNo(command, "?", false, false)!;
            popup.ClickYes();
            Assert.DoesNotContain(popup, UIMgr.listPage);
        }
        Assert.Empty(UIMgr.listPage);
    }
    /// <summary>
    /// An unknown or empty command still counts as answered and closes the popup. Quit asks the
    /// device to quit and leaves its popup up.
    /// </summary>
    [Theory]
    [InlineData("NoSuchCommand", false)]
    [InlineData("", false)]
    [InlineData("Quit", true)]
    public void UnknownCommandsCloseAndQuitStaysOpen(string command, bool staysOpen)
    {
        using var f = new PageFixture();
        var popup = UIMgr.SetYesOrNo(command, "?", false, false)!;
        popup.ClickYes();
        Assert.Equal(staysOpen, UIMgr.listPage.Contains(popup));
        Assert.Equal(command == "Quit", f.Host.Runtime.Device.QuitRequested);
    }

    /// <summary>
    /// The action puts a new page on top while the popup is still open. Closing whatever is topmost
    /// would then take the wrong page, so the popup has to remove itself.
    /// </summary>
    [Fact]
    public void ClosingAfterAYesActionTakesThePopupNotThePageTheActionOpened()
    {
        using var f = new PageFixture();
        UIPage? opened = null;
        var popup = UIMgr.SetYesOrNo("open?", () => opened = UIMgr.AddTopPage("PageA", false), null, "", false, false)!;
        popup.ClickYes();
        Assert.DoesNotContain(popup, UIMgr.listPage);
        Assert.Contains(opened!, UIMgr.listPage);
        Assert.Same(opened, UIMgr.focused);
    }

    public static TheoryData<string, string> BackKeyCases => new()
    {
        // use, what the back key does
        { "message", "confirm" },
        { "message+close", "confirm" },
        { "question", "no" },
        { "question+close", "close" },
    };

    [Theory]
    [MemberData(nameof(BackKeyCases))]
    public void TheBackKeyAnswersAsTheVisibleButtonsSay(string use, string expected)
    {
        using var f = new PageFixture();
        var dungeon = OpenDungeon(f);
        dungeon.bTotalStoreIn = true;
        var seen = new List<string>();
        var popup = Open(use);
        // The actions are replaced after opening, so one set of recorders serves all four uses,
        // whichever buttons they show.
        popup.actConfirm = () => seen.Add("confirm");
        popup.actYes = () => seen.Add("yes");
        popup.actNo = () => seen.Add("no");
        // SkipTotalDealer has an effect that can be seen: it would clear bTotalStoreIn, which was
        // set above.
        popup.strCmd = "SkipTotalDealer";
        f.Host.Step();
        f.Host.Back();
        Assert.DoesNotContain(popup, UIMgr.listPage);
        // The close button answers through actConfirm as well, so the "close" case expects
        // "confirm" to be recorded.
        Assert.Equal(expected == "close" ? ["confirm"] : [expected], seen);
        // None of these answers is a yes, so the command never ran.
        Assert.True(dungeon.bTotalStoreIn);
    }
    [Fact]
    public void DevelopResetExistsOnlyInDeveloperBuilds()
    {
        using var f = new PageFixture();
        f.Host.Runtime.Scenes.Register("0_Start", _ => { });
        f.Host.Runtime.Preferences.SetInt("kept", 1);
        Kaldor.option.fBgmVolume = 0.3f;
        var popup = UIMgr.SetYesOrNo("develop_reset", "wipe?", false, false)!;
        popup.ClickYes();
        // The expectations follow DeveloperCommandsEnabled, so the test holds in both kinds of
        // build. Where it is on, the stored key is gone and the volume is back at 1; where it is
        // off, the name counts as unknown, the popup just closes, and the key and the 0.3 volume
        // survive.
        Assert.Equal(QuestionCommands.DeveloperCommandsEnabled, QuestionCommands.IsCommand("develop_reset"));
        Assert.Equal(!QuestionCommands.DeveloperCommandsEnabled, f.Host.Runtime.Preferences.HasKey("kept"));
        Assert.Equal(QuestionCommands.DeveloperCommandsEnabled ? 1f : 0.3f, Kaldor.option.fBgmVolume);
        Assert.DoesNotContain(popup, UIMgr.listPage);
    }

    /// <summary>
    /// Quit's None is what keeps its popup open in the test of unknown commands, and Silently means
    /// closing without the cancel sound.
    /// </summary>
    [Theory]
    [InlineData("RealRoomChange", QuestionCommands.Closing.First)]
    [InlineData("Rest", QuestionCommands.Closing.After)]
    [InlineData("SkipMonCompose", QuestionCommands.Closing.Silently)]
    [InlineData("Quit", QuestionCommands.Closing.None)]
    [InlineData("GoToMain", QuestionCommands.Closing.First)]
    public void CommandsCloseAsTheirRowSays(string command, QuestionCommands.Closing closing) =>
        Assert.Equal(closing, QuestionCommands.ClosingOf(command));

    [Fact]
    public void RebirthChkSavesThenGoesToTheTitleWithItsSound()
    {
        using var f = new PageFixture();
        f.Host.Runtime.Scenes.Register("1_Title", _ => { });
        UIMgr.SetYesOrNo("RebirthChk", "back to the title?", false, false)!.ClickYes();
        // The stored key proves the save was written. The scene changer then only has to exist, as
        // the test does not wait for the title to load.
        Assert.True(f.Host.Runtime.Preferences.HasKey(Hollowreach.Game.State.SaveManager.dataKey));
        Assert.NotNull(PopupSceneChanger.single);
        Assert.Single(f.Audio.StartsOf("se_111_rebirth"));
    }

    [Theory]
    [InlineData("SleepByBook", true)]
    [InlineData("BookClear", false)]
    public void BookCommandsCloseEveryPageAboveTheDungeon(string command, bool confirmed)
    {
        using var f = new PageFixture();
        var dungeon = OpenDungeon(f);
        var above = f.Open<TestPage>("PageA");
        // SleepByBook comes with a plain message and BookClear with a question, so the first is
        // answered by the back key, which confirms a message, and the second by yes.
        var popup = confirmed ? UIMgr.SetMsg("asleep", true, false, command, false)! : UIMgr.SetYesOrNo(command, "done?", false, false)!;
        f.Host.Step();
        if (confirmed)
        {
            f.Host.Back();
        }
        else
        {
            popup.ClickYes();
        }
        Assert.DoesNotContain(popup, UIMgr.listPage);
        Assert.DoesNotContain(above, UIMgr.listPage);
        Assert.True(dungeon.IsAlive, "the dungeon page should stay");
        Assert.Same(dungeon, UIMgr.topPage);
        Assert.True(dungeon.isFocusedMain);
    }

    /// <summary>
    /// The counterpart to the book commands: this one closes its own popup and must leave the page
    /// below open.
    /// </summary>
    [Fact]
    public void UseNextDifficultClosesAndLeavesEveryOtherPage()
    {
        using var f = new PageFixture();
        var below = f.Open<TestPage>("PageA");
        var popup = UIMgr.SetMsg("the run is over", true, false, "UseNextDifficult", false)!;
        f.Host.Step();
        f.Host.Back();
        Assert.DoesNotContain(popup, UIMgr.listPage);
        Assert.Contains(below, UIMgr.listPage);
    }
    [Fact]
    public void BadAccessReturnsToTheStartSceneBehindAGreyFade()
    {
        using var f = new PageFixture();
        bool started = false;
        f.Host.Runtime.Scenes.Register("0_Start", _ => started = true);
        // Calling Close directly is enough to run a message's command; no button has to be
        // pressed.
        UIMgr.SetMsg("not allowed", true, false, "bad_access", false)!.Close();
        var fader = PopupSceneChanger.single!;
        // The fade is under way, so its alpha is taken from the screen itself and the comparison
        // is about the colour alone.
        Assert.Equal(QuestionCommands.Grey with { A = fader.imgScreen!.Color.A }, fader.imgScreen.Color);
        f.Host.RunUntil(() => started, 120, "the start scene");
        // This is the host's total time and not the time since Close, so extra frames run earlier
        // in the test would count against the window of about one second.
        Assert.InRange(f.Host.Runtime.Clock.UnscaledTime, 0.95, 1.1);
    }

    /// <summary>
    /// A single cancel shows that the button and the closing do not both play it. The unchanged day
    /// shows that the Rest command did not run.
    /// </summary>
    [Fact]
    public void NoOnARestQuestionClosesWithoutRestingAndCancelIsHeardOnce()
    {
        using var f = new PageFixture();
        var dungeon = OpenDungeon(f);
        int day = Kaldor.nDay;
        UIMgr.SetYesOrNo("Rest", "rest today?", false, false)!.ClickNo();
        Assert.Single(f.Audio.StartsOf("cancel"));
        Assert.Equal(day, Kaldor.nDay);
        Assert.True(dungeon.isFocusedMain);
    }
    [Theory]
    [InlineData(CC.BattleMode.eRush, CC.SceneType.eMonsterCompose)]
    [InlineData(CC.BattleMode.eNormal, CC.SceneType.eNone)]
    public void SkipUnitSkillChangeGoesToTheDealerOnlyInARushRun(CC.BattleMode mode, CC.SceneType subStepAfter)
    {
        using var f = new PageFixture();
        Kaldor.current.eBattleMode = mode;
        var dungeon = OpenDungeon(f);
        // Starts from a step other than eNone, so a command that ends the sub-step can be told
        // from one that leaves it alone.
        dungeon.eNowSceneTypeSub = CC.SceneType.eMonsterCompose;
        var popup = UIMgr.SetYesOrNo("SkipUnitSkillChange", "skip?", false, false)!;
        popup.ClickYes();
        // Outside a rush run it ends the sub-step like the other skips; in one it loads the dealer instead.
        Assert.Equal(subStepAfter, dungeon.eNowSceneTypeSub);
        Assert.DoesNotContain(popup, UIMgr.listPage);
        // Closing silently: the click is the only sound.
        Assert.Empty(f.Audio.StartsOf("cancel"));
    }

    [Fact]
    public void SkipRewardSelectStopsTheSelectionAndSpendsTheDungeonActions()
    {
        using var f = new PageFixture();
        var dungeon = OpenDungeon(f);
        dungeon.bSkipDungeon = true;
        dungeon.eNowSceneTypeSub = CC.SceneType.eMonsterCompose;
        // Keeps its own reference to the sequence, so that IsRunning can be read even if the
        // command clears the field on the page.
        var selection = dungeon.crShowCardSelect = dungeon.StartSequence(Forever());
        Kaldor.nAPDungeon = 3;
        UIMgr.SetYesOrNo("SkipRewardSelect", "skip?", false, false)!.ClickYes();
        Assert.Equal((false, 0, CC.SceneType.eNone), (dungeon.bSkipDungeon, Kaldor.nAPDungeon, dungeon.eNowSceneTypeSub));
        Assert.False(selection.IsRunning);
    }

    /// <summary>
    /// The payload is the monster's uID. With 7 the monster loses its battle area, which becomes 0,
    /// and its lock; with 8 there is no match, and monster 7 must keep area 3 and stay locked.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnlockMonsterBatchUnplacesAndUnlocksTheMonsterOfThePayload(bool known)
    {
        using var f = new PageFixture();
        var monster = new CC.PlayerMonsterData { uID = 7, isBatchLock = true };
        Kaldor.dictCurrentBattleMon[7] = monster;
        monster.uBattleAreaUID = 3;
        UIMgr.SetYesOrNo("UnlockMonsterBatch", "unlock?", false, false, known ? 7L : 8L)!.ClickYes();
        Assert.Equal(known ? (0L, false) : (3L, true), (monster.uBattleAreaUID, monster.isBatchLock));
    }
    [Fact]
    public void ALongTextGrowsThePanelThroughItsPreferredHeight()
    {
        using var f = new PageFixture();
        // A real font is loaded because the preferred height depends on measured glyphs and on
        // where the lines wrap.
        var font = new Hollowreach.Engine.Text.FontChain("bundled", Hollowreach.Engine.Text.Font.Load(
            Path.Combine(Hollowreach.Game.Data.Sheets.SheetContent.DefaultDirectory, "assets", "fonts", "NotoSansCJKkr-Regular.otf")));
        // Opened with an empty text so that the font is in place before the texts under test are
        // measured. Calling SetMsg on the popup itself then sizes the same panel again.
        var popup = UIMgr.SetMsg("", true, false, "", false)!;
        popup.textMsg!.Font = font;
        popup.SetMsg("short", true, false, "", null);
        Assert.Equal(PopupMsg.PanelRuleHeight, popup.rtPanel!.SizeDelta.Y);
        popup.SetMsg(string.Join(" ", Enumerable.Repeat("a long line of words that wraps", 40)), true, false, "", null);
        float expected = popup.textMsg.PreferredHeight + 80f;
        // Makes sure the text is long enough to pass the 16 units of slack; otherwise the panel
        // would keep its rule height and the next check would not test growth.
        Assert.True(expected > PopupMsg.PanelRuleHeight + 16f);
        Assert.Equal(expected, popup.rtPanel.SizeDelta.Y, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void AMessageOfManyLinesStaysInsideItsPanelAboveTheAnswers(int lines)
    {
        using var f = new PageFixture();
        var font = new Hollowreach.Engine.Text.FontChain("bundled", Hollowreach.Engine.Text.Font.Load(
            Path.Combine(Hollowreach.Game.Data.Sheets.SheetContent.DefaultDirectory, "assets", "fonts", "NotoSansCJKkr-Regular.otf")));
        var popup = UIMgr.SetMsg("", true, true, "", false)!;
        popup.textMsg!.Font = font;
        popup.SetMsg(string.Join("\n", Enumerable.Range(1, lines).Select(i => $"Line {i} of the message")), true, true, "", null);
        f.Host.RunFor(0.5f);

        var text = popup.textMsg.RectTransform;
        // The text's own box has to grow along with the panel: twelve lines must fit in it just as
        // one does.
        Assert.True(popup.textMsg.PreferredHeight <= text.Rect.Height, $"{popup.textMsg.PreferredHeight} of text in a box {text.Rect.Height} high");
        var panel = popup.rtPanel!.ScreenRect;
        foreach (var part in new[] { text, popup.goConfirm!.GetComponent<Hollowreach.Engine.UI.RectTransform>()!, popup.goClose!.GetComponent<Hollowreach.Engine.UI.RectTransform>()! })
        {
            var r = part.ScreenRect;
            // Compared in screen space, because the text and the buttons need not share a parent
            // with the panel. Touching an edge still counts as inside.
            Assert.True(r.XMin >= panel.XMin && r.XMax <= panel.XMax && r.YMin >= panel.YMin && r.YMax <= panel.YMax, $"{part.Node.Name} {r} sticks out of the panel {panel}");
        }
        var answer = popup.goConfirm.GetComponent<Hollowreach.Engine.UI.RectTransform>()!.ScreenRect;
        // The answers may lie wholly below or wholly above the text. Meeting at an edge is
        // allowed, while any vertical overlap fails.
        Assert.True(answer.YMax <= text.ScreenRect.YMin || answer.YMin >= text.ScreenRect.YMax, "the answers lie over the text");
    }

    [Fact]
    public void YesAndNoLookLikeWhatTheyDo()
    {
        using var f = new PageFixture();
        var popup = UIMgr.SetYesOrNo("GoToMain", "leave?", true, false)!;
        static Hollowreach.Engine.Rendering.Sprite? FrameOf(Hollowreach.Engine.Core.Node? button) => button!.GetComponent<Hollowreach.Engine.UI.Image>()!.Sprite;
        Assert.Equal(Theme.ButtonFrame(ButtonKind.Confirm).Texture.Name, FrameOf(popup.goYes)!.Texture.Name);
        Assert.Equal(Theme.ButtonFrame(ButtonKind.Cancel).Texture.Name, FrameOf(popup.goNo)!.Texture.Name);
        // Guards the two checks above, which would also pass if the confirm and cancel kinds
        // shared one frame.
        Assert.NotEqual(FrameOf(popup.goYes)!.Texture.Name, FrameOf(popup.goNo)!.Texture.Name);
    }

    [Fact]
    public void NextDayGivesUpTheRewardsBeforeTheDayGoesOn()
    {
        using var f = new PageFixture();
        OpenDungeon(f);
        // Puts one reward in the list, so finding it empty afterwards shows that the command
        // cleared it.
        Kaldor.listBattleReward.Add(CC.ItemType.eNone);
        var popup = UIMgr.SetYesOrNo("NextDay", "end the day?", false, false)!;
        popup.ClickYes();
        Assert.Empty(Kaldor.listBattleReward);
        Assert.DoesNotContain(popup, UIMgr.listPage);
    }
}
