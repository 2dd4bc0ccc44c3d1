/*
 * Tests the menu opened during a run: which entries each battle mode shows, what a click on an
 * entry opens, how the menu closes and how the inquiry mail is written. The tests that open the
 * menu make a MenuFixture, put the static Kaldor state in place, open the menu and click nodes
 * through the fixture's host. They then read UIMgr.focused, the opened page, or the sounds and
 * links the fixture recorded. State that shapes the menu, such as the battle mode, has to be set
 * before OpenMenu.
 */
using CC;
using Hollowreach.Engine.Core;
using CardList = Hollowreach.Game.Cards.PopupCardList;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class PopupMenuTests
{
    /// <summary>
    /// Both visibility tests walk this array, so an entry missing here would go unchecked. The
    /// fields are nullable, and Shown fails on one that was not bound.
    /// </summary>
    private static ScrollItemMenu?[] AllItems(PopupMenu m) =>
    [
        m.itemMonster, m.itemBattleInfo, m.itemQuest, m.itemRelic, m.itemTortureTool, m.itemPrisoner, m.itemRecipe,
        m.itemDic, m.itemGotoTitle, m.itemGiveUp, m.itemOption, m.itemExit, m.itemService, m.itemChatLink,
        m.itemDifficult, m.itemBook,
    ];

    /// <summary>
    /// ActiveInHierarchy takes the parents into account: an entry whose own flag is on still counts
    /// as hidden inside a group that is switched off.
    /// </summary>
    private static string Shown(ScrollItemMenu? item) => item!.Node.ActiveInHierarchy ? "shown" : "hidden";

    [Theory]
    [InlineData(BattleMode.eNormal)]
    [InlineData(BattleMode.eChallenge)]
    [InlineData(BattleMode.eRush)]
    public void OutsideStoryRunsEverySixteenEntriesAreThereWithTheirCaptions(BattleMode mode)
    {
        using var f = new MenuFixture();
        Kaldor.current.eBattleMode = mode;
        Kaldor.strVersion = "Build 00354";
        var menu = f.OpenMenu();
        Assert.All(AllItems(menu), item => Assert.Equal("shown", Shown(item)));
        Assert.Same(menu.glgSub!.Node, menu.itemChatLink!.Node.Parent);
        Assert.Equal(BData.GetStrings("UI0112"), menu.itemMonster!.textName!.Content);
        Assert.Equal(BData.GetStrings("ui_inquire"), menu.itemService!.textName!.Content);
        Assert.Equal("Build 00354", menu.textBuildVersion!.Content);
        Assert.Same(menu, PopupMenu.single);
        // The menu belongs to the normal band, while the options and the quests it opens must land
        // at TopBandStart or above.
        Assert.Equal(UIMgr.NormalBandStart, menu.canvas!.SortingOrder);
    }

    [Fact]
    public void AStoryRunHidesFourEntriesAndPutsTheCommunityLinkAfterTheEncyclopedia()
    {
        using var f = new MenuFixture();
        Kaldor.current.eBattleMode = BattleMode.eStory;
        var menu = f.OpenMenu();
        // With these four hidden, the other twelve of the sixteen entries must stay visible.
        var hidden = new[] { menu.itemBattleInfo, menu.itemQuest, menu.itemTortureTool, menu.itemRecipe };
        Assert.All(hidden, item => Assert.Equal("hidden", Shown(item)));
        Assert.All(AllItems(menu).Except(hidden), item => Assert.Equal("shown", Shown(item)));
        Assert.Same(menu.glgMain!.Node, menu.itemChatLink!.Node.Parent);
        Assert.Equal(menu.itemDic!.Node.SiblingIndex + 1, menu.itemChatLink.Node.SiblingIndex);
        // The sub group is switched off in a story run, so the community link would vanish with it
        // if it were not moved to the main group.
        Assert.False(menu.glgSub!.Node.ActiveSelf);
        Assert.Equal(5, menu.glgMain.ConstraintCount);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    public void ClosingPlaysTheOpeningClipThenCancelAndLeavesTheRoot(string how)
    {
        using var f = new MenuFixture();
        var menu = f.OpenMenu();
        // Drops the sounds made while opening, so the two clips expected below both come from
        // closing the menu.
        f.Audio.Clear();
        if (how == "button")
        {
            f.Host.Click(menu.Node.FindDescendant("Close")!);
        }
        else
        {
            f.Host.Back();
        }
        f.Host.Step();
        Assert.Equal(["popup_open", "cancel"], f.Audio.Starts.Select(s => s.Clip));
        Assert.True(menu.IsAbsent, "the menu should be closed");
        Assert.Same(f.Page.Root, UIMgr.focused);
        // Zero presses on the page below show that the menu used up the back key and did not pass
        // it on.
        Assert.Equal(0, f.Page.Root.BackPresses);
    }

    [Fact]
    public void TheMonsterListGetsEveryMonsterTorturingOnesTooWithTheDemonKing()
    {
        // The list shows the monsters' pictures and keyword icons.
        using var f = new MenuFixture(withPictures: true);
        f.RegisterPage<CardList>(CardList.TemplateName);
        Kaldor.current.dictMonster[2] = new PlayerMonsterData { uID = 2, sID = 1 };
        Kaldor.current.dictMonster[3] = new PlayerMonsterData { uID = 3, sID = 1, isTorture = true };
        // The list has to open even when there is no battle dictionary at all.
        Kaldor.dictCurrentBattleMon = null;
        var menu = f.OpenMenu();
        f.Host.Click(menu.itemMonster!.btn!.Node);
        var list = Assert.IsType<CardList>(CardList.single);
        Assert.Same(list, UIMgr.focused);
        Assert.Equal((ItemType.ePlayerMonster, true), (list.eType, list.bAddMW));
        Assert.Equal([2L, 3L], list.listPlayerMonster);
        // The recorded sounds were not cleared after OpenMenu, so this single start covers opening
        // the menu and the list together.
        Assert.Single(f.Audio.StartsOf("popup_open"));
    }

    [Fact]
    public void ThePrisonerListGetsEveryPrisonerThoseUnderTortureToo()
    {
        using var f = new MenuFixture();
        f.RegisterPage<CardList>(CardList.TemplateName);
        Kaldor.current.dictPrisoner[7] = new PlayerPrisonerData { uID = 7, sID = 10001, isTorture = true };
        Kaldor.current.dictPrisoner[8] = new PlayerPrisonerData { uID = 8, sID = 10002 };
        var menu = f.OpenMenu();
        f.Host.Click(menu.itemPrisoner!.btn!.Node);
        var list = Assert.IsType<CardList>(CardList.single);
        Assert.Equal(ItemType.ePlayerPrisoner, list.eType);
        // The list sorts the list it was given in place, by the order it remembers.
        Assert.Equal([7L, 8L], list.listPlayerPrisoner.Order());
    }

    /// <summary>
    /// Each name is put after "item" to find the entry's node, so it must match the node name
    /// exactly.
    /// </summary>
    public static TheoryData<string> EntriesOfPagesNotBuilt => new() { "TortureTool", "Recipe", "BattleInfo", "Difficult" };

    [Fact]
    public void TheQuestEntryOpensTheQuestsOnTopAndTheBookEntryOpensTheBooksForBrowsing()
    {
        using var f = new MenuFixture();
        var menu = f.OpenMenu();
        f.Host.Click(menu.Node.FindDescendant("itemQuest")!);
        var quests = Assert.IsType<Hollowreach.Game.Events.PopupQuest>(UIMgr.focused);
        Assert.True(quests.canvas!.SortingOrder >= UIMgr.TopBandStart);
        // The quests lie above the menu and hold the focus, so they are removed and a frame is run
        // before the next entry is clicked.
        UIMgr.RemovePopup(quests);
        f.Host.Step();

        f.Host.Click(menu.Node.FindDescendant("itemBook")!);
        var books = Assert.IsType<Hollowreach.Game.Events.PopupBook>(UIMgr.focused);
        Assert.True(books.canvas!.SortingOrder < UIMgr.TopBandStart);
        Assert.False(books.bReadPoss);
    }

    [Theory]
    [MemberData(nameof(EntriesOfPagesNotBuilt))]
    public void AnEntryWhosePageIsNotThereOpensNothingAndTheMenuStays(string entry)
    {
        using var f = new MenuFixture();
        var menu = f.OpenMenu();
        // Counted with the menu already open, so an equal count afterwards means the click neither
        // added a page nor closed the menu.
        int open = UIMgr.listPage.Count;
        f.Host.Click(menu.Node.FindDescendant("item" + entry)!);
        f.Host.Step();
        Assert.Equal(open, UIMgr.listPage.Count);
        Assert.Same(menu, UIMgr.focused);
    }

    [Fact]
    public void TheOptionsOpenAsATopPage()
    {
        using var f = new MenuFixture();
        var menu = f.OpenMenu();
        f.Host.Click(menu.itemOption!.btn!.Node);
        var options = Assert.IsType<pageOption>(UIMgr.focused);
        Assert.True(options.canvas!.SortingOrder >= UIMgr.TopBandStart);
    }

    /// <summary>
    /// The entry name and the command can differ: Exit asks with the command Quit. The popup holds
    /// the command in strCmd, to be run when the question is answered yes.
    /// </summary>
    [Theory]
    [InlineData("GotoTitle", "GoToMain", "UI0136")]
    [InlineData("GiveUp", "Retire", "UI0143")]
    [InlineData("Exit", "Quit", "UI0131")]
    public void TheWaysOutAskTheirQuestionWithoutCloseButtonOrPayload(string entry, string command, string question)
    {
        using var f = new MenuFixture();
        var menu = f.OpenMenu();
        f.Host.Click(menu.Node.FindDescendant("item" + entry)!);
        var popup = Assert.IsType<PopupMsg>(UIMgr.focused);
        Assert.Equal((command, BData.GetStrings(question)), (popup.strCmd, popup.textMsg!.Content));
        Assert.False(popup.goClose!.ActiveSelf, "a way out of the run is answered yes or no");
        Assert.Null(popup.obj);
    }

    [Fact]
    public void TheInquiryOpensOneMailWithEveryBlankAsPercentTwentyAndTheMachineInTheBody()
    {
        using var f = new MenuFixture();
        Kaldor.strVersion = "Build 00354";
        var menu = f.OpenMenu();
        f.Host.Click(menu.itemService!.btn!.Node);
        string link = Assert.Single(f.Links);
        string head = "mailto:" + GameLinks.SupportMail + "?subject=";
        Assert.StartsWith(head, link);
        // In a mailto link a plus stands for itself and not for a blank, so form encoding's plus
        // signs would show up in the mail. The check spans the whole link, the address included.
        Assert.DoesNotContain("+", link);
        Assert.DoesNotContain(" ", link);
        // An ampersand inside the subject or body is escaped as %26, so the separator can occur
        // just once and the split gives two parts.
        string[] parts = link[head.Length..].Split("&body=");
        Assert.Equal(2, parts.Length);
        string subject = "[" + BData.GetStrings("ui_inquire_title") + "]";
        Assert.Equal(subject, Uri.UnescapeDataString(parts[0]));
        // Compares blanks in the plain text with %20 in the escaped one: a subject with two blanks
        // must hold exactly two.
        Assert.Equal(subject.Count(c => c == ' '), CountOf(parts[0], "%20"));
        string body = Uri.UnescapeDataString(parts[1]);
        Assert.StartsWith(BData.GetStrings("ui_pls_text"), body);
        // The line breaks on both sides pin each label and value to a line of its own, with
        // nothing before or after it.
        Assert.Contains("\nDevice Model : " + MenuFixture.Model + "\n", body);
        Assert.Contains("\nDevice OS : " + MenuFixture.System + "\n", body);
        Assert.Contains("\nBuild Version : Build 00354\n", body);
        Assert.Equal(body.Count(c => c == ' '), CountOf(parts[1], "%20"));
    }

    [Fact]
    public void TheCommunityEntryOpensTheConfiguredLink()
    {
        using var f = new MenuFixture();
        GameLinks.CommunityLink = "https://players.example.org/hollowreach";
        var menu = f.OpenMenu();
        f.Host.Click(menu.itemChatLink!.btn!.Node);
        Assert.Equal(["https://players.example.org/hollowreach"], f.Links);
        Assert.Single(f.Audio.StartsOf("popup_open"));
    }

    /// <summary>
    /// Form encoding turns a blank into a plus and a real plus into %2B, so the two stay distinct:
    /// "a b" ends as a%20b and "1+1" as 1%2B1. Other characters are escaped by their UTF-8 bytes,
    /// which makes two groups for é and three for a Korean syllable.
    /// </summary>
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("1+1", "1%2B1")]
    [InlineData("[Help]", "%5BHelp%5D")]
    [InlineData("line\nnext", "line%0Anext")]
    [InlineData("é 문의", "%C3%A9%20%EB%AC%B8%EC%9D%98")]
    [InlineData("a&b=c?", "a%26b%3Dc%3F")]
    public void EscapingFormEncodesAndWritesBlanksAsPercentTwenty(string text, string escaped) =>
        Assert.Equal(escaped, PopupMenu.EscapeURL(text));

    /// <summary>
    /// One property drives the button, the caption colour and the icon colour. Setting it back to
    /// true must restore all three, so greying leaves no trace.
    /// </summary>
    [Fact]
    public void AGreyedEntryCannotBeTappedAndShowsGrey()
    {
        using var f = new MenuFixture();
        var menu = f.OpenMenu();
        var item = menu.itemDic!;
        item.interactable = false;
        Assert.Equal((false, Theme.MenuDisabled, Theme.MenuDisabled), (item.btn!.Interactable, item.textName!.Color, item.imgIcon!.Color));
        item.interactable = true;
        Assert.Equal((true, Theme.MenuEnabled, Theme.MenuEnabled), (item.btn.Interactable, item.textName.Color, item.imgIcon.Color));
    }

    /// <summary>
    /// Divides the length lost by removing the part by the part's own length: "a%20b%20c" shrinks
    /// from 9 to 3 characters, and 6 / 3 gives 2. The part must not be empty, as Replace throws on
    /// that.
    /// </summary>
    private static int CountOf(string text, string part) => (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;
}
