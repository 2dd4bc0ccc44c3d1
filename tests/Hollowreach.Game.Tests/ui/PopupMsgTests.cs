using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class PopupMsgTests
{
    [Theory]
    [InlineData(100f, 350f)]
    [InlineData(286f, 350f)]
    [InlineData(287f, 367f)]
    [InlineData(400f, 480f)]
    public void ThePanelGrowsOnlyPastTheRule(float textHeight, float expected) =>
        Assert.Equal(expected, PopupMsg.PanelHeightFor(textHeight, PopupMsg.PanelRuleHeight));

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
        var order = new List<string>();
        QuestionCommands.SetHook("MonsterBatch", p => order.Add(UIMgr.listPage.Contains(p) ? "command-while-open" : "command-after-close"));
        var popup = UIMgr.SetYesOrNo("sure?", () => order.Add("yes-action"), null, "MonsterBatch", false, false)!;
        popup.ClickYes();
        Assert.Equal(["yes-action", "command-while-open"], order);
        Assert.DoesNotContain(popup, UIMgr.listPage);
        Assert.Single(f.Audio.StartsOf("click"));
        Assert.Single(f.Audio.StartsOf("cancel"));
    }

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
        var seen = new List<string>();
        var popup = Open(use);
        popup.actConfirm = () => seen.Add("confirm");
        popup.actYes = () => seen.Add("yes");
        popup.actNo = () => seen.Add("no");
        popup.strCmd = "MonsterBatch";
        QuestionCommands.SetHook("MonsterBatch", _ => seen.Add("command"));
        f.Host.Step();
        f.Host.Back();
        Assert.DoesNotContain(popup, UIMgr.listPage);
        Assert.Equal(expected == "close" ? ["confirm"] : [expected], seen);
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
        Assert.Equal(QuestionCommands.DeveloperCommandsEnabled, QuestionCommands.IsCommand("develop_reset"));
        Assert.Equal(!QuestionCommands.DeveloperCommandsEnabled, f.Host.Runtime.Preferences.HasKey("kept"));
        Assert.Equal(QuestionCommands.DeveloperCommandsEnabled ? 1f : 0.3f, Kaldor.option.fBgmVolume);
        Assert.DoesNotContain(popup, UIMgr.listPage);
    }

    [Theory]
    [InlineData("RealRoomChange", QuestionCommands.Closing.First)]
    [InlineData("Rest", QuestionCommands.Closing.After)]
    [InlineData("SkipMonCompose", QuestionCommands.Closing.Silently)]
    [InlineData("Quit", QuestionCommands.Closing.None)]
    [InlineData("GoToMain", QuestionCommands.Closing.First)]
    public void CommandsCloseAsTheirRowSays(string command, QuestionCommands.Closing closing) =>
        Assert.Equal(closing, QuestionCommands.ClosingOf(command));

    [Fact]
    public void NextDayGivesUpTheRewardsBeforeTheDayGoesOn()
    {
        using var f = new PageFixture();
        Kaldor.listBattleReward.Add(CC.ItemType.eNone);
        int rewardsSeenByNextDay = -1;
        QuestionCommands.SetHook("NextDay", _ => rewardsSeenByNextDay = Kaldor.listBattleReward.Count);
        UIMgr.SetYesOrNo("NextDay", "end the day?", false, false)!.ClickYes();
        Assert.Equal(0, rewardsSeenByNextDay);
    }
}
