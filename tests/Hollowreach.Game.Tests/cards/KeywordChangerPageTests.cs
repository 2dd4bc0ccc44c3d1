/*
 * Plays the keyword changer inside a dungeon page and follows a choice from mini card to stored
 * run data. Run starts a game with a set number of owned monster kinds; the panel is then reached
 * through OpenFromAstrologer or by setting Kaldor.bKeywordSet and calling NextScene. Shown and
 * Groups read the visible cards and keyword groups, and Tap clicks a node and steps a frame.
 * Choices collect in the panel's KeywordMap and reach Kaldor.current.dictSelectKeywordUnitList
 * only on confirming. Settings the panel depends on, such as relics, page size and the skill
 * preference, are made before it opens.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>
/// The keyword changer in the dungeon page of a new run, reached by the astrologer's card and by the day's step,
/// driven by taps on its mini cards, its group icons, its skill switch, its pager and its confirm button.
/// </summary>
[Collection(nameof(BData))]
public sealed class KeywordChangerPageTests
{
    // Owned kinds with a first keyword; none of them the demon king's own kinds.
    private static List<UnitData> Kinds(int count) =>
        [.. BData.dictUnit.Values.Where(u => u.isMonster && u.sID is not (20 or 21) && u.listKeyword.Count > 0 && !u.bLock).Take(count)];

    /// <summary>
    /// The callback replaces the run's monsters with one per kind, so the number of kinds sets the
    /// number of cards to expect. Kinds may return fewer than asked for, hence the loop over
    /// list.Count.
    /// </summary>
    private static DefenceFixture Run(int kinds) => DayFlowRuns.NewRun(() =>
    {
        Kaldor.dictCurrentBattleMon.Clear();
        var list = Kinds(kinds);
        for (int i = 0; i < list.Count; i++)
        {
            // The dictionary key and uID are kept equal, one distinct number per monster.
            Kaldor.dictCurrentBattleMon[97001 + i] = new PlayerMonsterData { uID = 97001 + i, sID = list[i].sID, nLevel = 1 };
        }
    });

    /// <summary>
    /// The page holds the panel even before its mode is entered, so this may be called ahead of
    /// opening; a missing panel fails with a readable message.
    /// </summary>
    private static PanelKeywordSelect Panel(DefenceFixture f) => f.Page.keywordSelect ?? throw new Xunit.Sdk.XunitException("the dungeon page should hold the keyword changer");

    /// <summary>
    /// Tests for active in the hierarchy, so spare cards are left out and a hidden panel yields an
    /// empty list.
    /// </summary>
    private static List<ScrollItemMiniCard> Shown(PanelKeywordSelect panel) => [.. panel.panelSplit!.listCard.Where(c => c.Node.ActiveInHierarchy)];

    private static List<ScrollItemKeywordIconGroup> Groups(PanelKeywordSelect panel) => [.. panel.listKwIconGroup.Where(g => g.Node.ActiveInHierarchy)];

    // The astrologer's menu, then a tap on its keyword-changer card.
    private static PanelKeywordSelect OpenFromAstrologer(DefenceFixture f)
    {
        f.Page.SetAstrologerAction();
        f.Host.Step();
        // Single makes the test fail if the menu shows no keyword-changer card or two of them.
        var card = f.Page.listDarkDealerActionCard.Single(c => c.Node.ActiveInHierarchy && c.eCardCmd == CardCmd.eKeywordChanger);
        f.Host.Click(card.Node);
        f.Host.Step();
        return Panel(f);
    }

    /// <summary>
    /// The frame after the click lets the panel react before the caller reads it, so callers should
    /// fetch Shown or Groups anew after each tap.
    /// </summary>
    private static void Tap(DefenceFixture f, Node node)
    {
        f.Host.Click(node);
        f.Host.Step();
    }

    [Fact]
    public void TheAstrologersCardOpensThePanelWhoseCardsAndIconsChooseAndDropKinds()
    {
        using var f = Run(4);
        var panel = OpenFromAstrologer(f);
        Assert.Equal(UIActionType.eKeywordSelect, Kaldor.eDungeonUIType);
        Assert.True(panel.Node.ActiveInHierarchy, "the keyword changer should show in its mode");
        var bar = f.Page.dataUIKeywordSelect!;
        Assert.Equal((TopbarInfo.TopbarType.eBack, BData.GetAction(TaskKey.eKeywordChanger).strName, TutorialKinds.eKeyword),
            (bar.eType, bar.strBackName, bar.eTutorialKind));
        Assert.True(f.Page.imgTopDesc!.Node.ActiveInHierarchy, "the instruction line should show over the panel");
        Assert.Equal(BData.GetStrings("ui_select_keyword_monster"), f.Page.txtTopDesc!.Content);
        // Two kinds are the limit when no relic or store factor raises it.
        Assert.Equal("0 / 2", panel.textCount!.Content);
        Assert.Equal(4, Shown(panel).Count);
        Assert.Empty(Groups(panel));
        Assert.True(panel.panelSplit!.btnConfirm!.Node.ActiveInHierarchy, "the confirm button should show");

        var first = Shown(panel)[0];
        // Noted before the tap: the list is refilled afterwards, and this card may then stand for
        // another kind.
        short chosen = ((UnitData)first.obj!).sID;
        Tap(f, first.Node);
        Assert.Equal("1 / 2", panel.textCount.Content);
        Assert.Equal(3, Shown(panel).Count);
        Assert.DoesNotContain(Shown(panel), c => ((UnitData)c.obj!).sID == chosen);
        var group = Assert.Single(Groups(panel));
        // Groups go by a kind's first keyword, which is why Kinds picks only monsters that have
        // one.
        Assert.Equal(BData.GetUnit(chosen).listKeyword[0], group.eKey);
        // The group's strip shows the chosen kind's picture in a frame that leaves it visible.
        var icon = Assert.Single(group.listIcon, i => i.Node.ActiveInHierarchy);
        Assert.Same(BData.GetUnit(chosen).imgIcon, icon.imgIcon!.Sprite);
        Assert.False(icon.imgFrame!.FillCenter);

        // The group's tap opens the keyword's tooltip, inside the panel.
        Tap(f, group.Node);
        // Gives the tooltip half a second to take its place before its rectangle is measured.
        f.Host.RunFor(0.5f);
        var tooltip = Kaldor.tooltipScroll!;
        Assert.True(tooltip.Node.ActiveInHierarchy, "the group's tap should open its keyword's tooltip");
        var inside = panel.Node.GetComponent<RectTransform>()!.ScreenRect;
        var shown = tooltip.rtTooltip!.ScreenRect;
        // All four edges are compared, with one unit of slack for rounding.
        Assert.True(shown.XMin >= inside.XMin - 1f && shown.XMax <= inside.XMax + 1f && shown.YMin >= inside.YMin - 1f && shown.YMax <= inside.YMax + 1f,
            $"the tooltip {shown} should lie inside the panel {inside}");
        tooltip.Node.SetActive(false);

        // The icon's tap gives the kind back to the list and takes its group away.
        Tap(f, icon.Node);
        Assert.Equal("0 / 2", panel.textCount.Content);
        Assert.Equal(4, Shown(panel).Count);
        Assert.Empty(Groups(panel));
        // Giving back the last kind must remove the keyword's entry too; an entry left with an
        // empty list would fail here.
        Assert.Empty(panel.KeywordMap);

        // The way back goes to the astrologer's menu and leaves the stored choice as it was.
        Tap(f, Shown(panel)[0].Node);
        // Called while one kind is chosen, so the empty stored map below shows that choosing alone
        // writes nothing to the run.
        bar.actionBack!();
        f.Host.Step();
        Assert.Equal(UIActionType.eDarkDealer, Kaldor.eDungeonUIType);
        Assert.Empty(Kaldor.current.dictSelectKeywordUnitList);
    }

    [Fact]
    public void TheDaysStepOpensThePanelWithoutAWayBackAndConfirmingStoresTheChoiceAndEmptiesItBehindTheFader()
    {
        using var f = Run(4);
        var panel = Panel(f);
        // Set before NextScene, which then opens the keyword step instead of passing it by;
        // confirming clears the flag again.
        Kaldor.bKeywordSet = true;
        f.Page.NextScene(false);
        f.Host.Step();
        Assert.Equal(UIActionType.eKeywordSelect, Kaldor.eDungeonUIType);
        Assert.Equal(TopbarInfo.TopbarType.eTitle, f.Page.dataUIKeywordSelect!.eType);
        Assert.Null(f.Page.dataUIKeywordSelect.actionBack);

        // A chosen kind leaves the list and the next one moves up, so tapping the first card again
        // picks a different kind.
        Tap(f, Shown(panel)[0].Node);
        Tap(f, Shown(panel)[0].Node);
        // A third kind finds no room.
        Tap(f, Shown(panel)[0].Node);
        Assert.Equal("2 / 2", panel.textCount!.Content);
        // Copies the lists as well as the map, because the panel empties its own later and the
        // comparison needs the choice as it stood.
        var chosen = panel.KeywordMap.ToDictionary(p => p.Key, p => p.Value.ToList());

        var confirm = panel.panelSplit!.btnConfirm!;
        Assert.Equal(BData.GetStrings("UI0024"), confirm.textSelect!.Content);
        // Confirming takes two taps. This first part must store nothing yet; the second part,
        // goAccept, writes the choice.
        Tap(f, confirm.goSelect!);
        Assert.Empty(Kaldor.current.dictSelectKeywordUnitList);
        Tap(f, confirm.goAccept!);
        Assert.False(Kaldor.bKeywordSet);
        var stored = Kaldor.current.dictSelectKeywordUnitList;
        Assert.Equal(chosen.Keys, stored.Keys);
        Assert.All(chosen, p => Assert.Equal(p.Value, stored[p.Key]));
        // Distinct, because a kind with several keywords may be listed under more than one of
        // them.
        Assert.Equal(2, stored.Values.SelectMany(v => v).Distinct().Count());

        // The day goes on behind the fader; the panel keeps its look until the screen is dark, then empties.
        var fader = Shutter.single!;
        Assert.True(fader.bFadeOut, "the day's step should fade out");
        Assert.Equal(2, panel.nNowCount);
        f.Host.RunUntil(() => !fader.bFadeOut, 600, "the fader to finish darkening");
        // One more frame after the fader is done, for the panel to empty itself.
        f.Host.Step();
        Assert.Equal(0, panel.nNowCount);
        Assert.Empty(Groups(panel));
        Assert.Empty(Shown(panel));
        // Counted again after the panel was emptied: the stored lists must not be the panel's own,
        // or the choice would vanish with them.
        Assert.Equal(2, stored.Values.SelectMany(v => v).Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ThePanelWithTwoKindsChosenHasFontsAndFitsInEachLanguage(int language)
    {
        using var f = new DefenceFixture(() =>
        {
            Hollowreach.Game.UI.DeveloperNewRun.StartStandardRun();
            Kaldor.dictCurrentBattleMon.Clear();
            // Kinds of different first keywords: the second group is a copy made after the page's font pass.
            var list = KeywordChangerRoadTests.FourKinds();
            for (int i = 0; i < list.Length; i++)
            {
                Kaldor.dictCurrentBattleMon[97001 + i] = new PlayerMonsterData { uID = 97001 + i, sID = list[i], nLevel = 1 };
            }
        }, language);
        // Two kinds are chosen after this so that a second group has to be made before the fonts
        // and sizes are looked over.
        var panel = OpenFromAstrologer(f);
        Tap(f, Shown(panel)[0].Node);
        Tap(f, Shown(panel)[0].Node);
        f.Host.RunFor(1f);
        // Pooled rows not shown yet take their font when they first show; a shown text must have one.
        var hidden = panel.Node.GetComponentsInChildren<Text>(includeInactive: true).Where(t => !t.Node.ActiveInHierarchy)
            .Select(t => $"{Hollowreach.Game.Tests.UI.PageLookover.PathOf(t.Node)} has no font").ToHashSet();
        // Only faults under the keyword panel count here. A missing font is excused for texts
        // still hidden, matched by the end of the message so that whatever precedes the path does
        // not matter.
        var faults = Hollowreach.Game.Tests.UI.PageLookover.Faults(f.Page, $"language {language}")
            .Where(fault => fault.Contains("/keywordSelect/", StringComparison.Ordinal) && !hidden.Any(h => fault.EndsWith(h, StringComparison.Ordinal)))
            .ToList();
        // Both groups must show, or the look-over would have passed without seeing the copied one.
        Assert.Equal(2, Groups(panel).Count);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheAutomaticPlayerChoosesKindsUpToTheMaximumAndConfirms()
    {
        using var f = Run(4);
        var panel = Panel(f);
        // One level of the relic lifts the limit from 2 to 3, so a player that stopped at the
        // usual two would fail.
        Kaldor.current.dictRelic[RelicKey.eAddKeywordMaxSlot] = 1;
        Kaldor.bKeywordSet = true;
        f.Page.NextScene(false);
        var player = AutoPlayer.Attach(f.Host.Runtime);
        f.Host.RunUntil(() => !Kaldor.bKeywordSet, 1200, "the automatic player to confirm the keyword changer");
        // Three kinds, then the confirm button's two parts.
        Assert.Equal(5, player.Presses);
        Assert.Equal(3, Kaldor.current.dictSelectKeywordUnitList.Values.SelectMany(v => v).Distinct().Count());
        // The flag falls on confirming, but the mode changes later, so this waits separately
        // before checking that the panel is empty.
        f.Host.RunUntil(() => Kaldor.eDungeonUIType != UIActionType.eKeywordSelect, 1200, "the day to go on after the keyword changer");
        Assert.Equal(0, panel.nNowCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCardsShowTheirStatPanelsExactlyWhenTheSkillSwitchIsOnAndItsColourSaysSo(bool on)
    {
        using var f = Run(4);
        // Written before the panel opens, so the first round of the loop shows whether the stored
        // value is honoured.
        f.Host.Runtime.Preferences.SetInt(Kaldor.strPP_ALL_MINICARD_SKILL_VIEW, on ? 1 : 0);
        var panel = OpenFromAstrologer(f);
        var toggle = panel.panelSplit!.saOnSkill!;
        // With on true, the first round expects the panels shown and then taps the switch, and the
        // second expects them hidden. The tap comes only in the first round, so the switch ends on
        // the opposite of the start.
        foreach (bool now in new[] { on, !on })
        {
            Assert.Equal(now ? Theme.ToggleOn : Theme.ToggleOff, toggle.img!.Color);
            Assert.All(Shown(panel), c => Assert.Equal(now, c.goCardStat!.ActiveSelf));
            if (now == on)
            {
                Tap(f, toggle.Node);
            }
        }
        // The default of -1 tells a value that was never written from a stored 0.
        Assert.Equal(on ? 0 : 1, f.Host.Runtime.Preferences.GetInt(Kaldor.strPP_ALL_MINICARD_SKILL_VIEW, -1));
        // A rebuilt page follows the new value too.
        Tap(f, Shown(panel)[0].Node);
        // Choosing a kind refills the cards, and these must follow the switch's new state and not
        // the one the panel opened with.
        Assert.All(Shown(panel), c => Assert.Equal(!on, c.goCardStat!.ActiveSelf));
        Assert.Equal(BData.GetStrings("UI0001"), toggle.Node.GetComponentsInChildren<Text>().Single().Content);
    }

    [Fact]
    public void ChoosingTheOnlyKindOfTheLastPageShowsTheNewLastPage()
    {
        using var f = Run(11);
        // Ten cards to a page, so eleven kinds leave one alone on the second.
        Kaldor.option.nNewPageCount = 10;
        // This and the store factor below raise the limit well above two, since the test may have
        // to choose several kinds before it reaches the last page.
        Kaldor.current.dictRelic[RelicKey.eAddKeywordMaxSlot] = 12;
        Kaldor.dictRebirthStoreFactor[ValueKey.eUnlockKeywordSlot] = 8f;
        var panel = OpenFromAstrologer(f);
        var pages = panel.panelSplit!.pageMgr!;
        // Kinds are chosen from the first page until the last page holds a single one.
        int left = panel.listUnitKind.Count;
        Assert.True(left >= 11, $"the run should own at least 11 kinds, not {left}");
        // With 14 kinds left this would take three and stop at 11; with 11 it takes none.
        while (left % 10 != 1)
        {
            Tap(f, Shown(panel)[0].Node);
            left--;
        }
        // For 11 kinds left this is 11 / 10 + 1 = 2. The formula holds because the remainder is
        // known to be 1.
        int lastPage = (left / 10) + 1;
        Assert.Equal(lastPage, pages.nMaxPageNum);
        // nPageNum counts from 0 and nMaxPageNum from 1, so the last of two pages is number 1.
        while (pages.nPageNum < lastPage - 1)
        {
            Tap(f, pages.imgRight!.Node);
        }
        var last = Assert.Single(Shown(panel));
        Tap(f, last.Node);
        // From 11 kinds the last choice leaves 10: one page, page number 0, and ten cards on it.
        // Staying on page number 1 would show an empty list.
        Assert.Equal((lastPage - 1, lastPage - 2, 10), (pages.nMaxPageNum, pages.nPageNum, Shown(panel).Count));
    }

    [Fact]
    public void TheDungeonInformationShowsOneRowPerAppliedKeywordWithACarrier()
    {
        using var f = Run(4);
        var kinds = Kinds(4);
        var keyword = kinds[0].listKeyword[0];
        // A keyword that is the first one of none of the four kinds, taken from those the game
        // data lists.
        var other = BData.dictKeywordContainList.Keys.First(k => k != keyword && kinds.All(u => !u.listKeyword.Take(1).Contains(k)));
        // Written straight into the run, without the panel, so that an entry no confirmed choice
        // would produce can be shown to the page.
        Kaldor.current.dictSelectKeywordUnitList = new()
        {
            [keyword] = [kinds[0].sID],
            // A keyword whose only listed kind does not carry it counts nobody and shows no row.
            [other] = [kinds[0].sID],
        };
        f.Page.SettingUI(UIActionType.eShowDungeonInfo, true, "", false, false, null, "", true);
        f.Host.Step();
        var rows = f.Page.listDungeonInfoKeyword.Where(g => g.Node.ActiveInHierarchy).ToList();
        var row = Assert.Single(rows);
        // The second figure of the row is the next stack size the keyword needs when one kind
        // carries it, asked from the game's own rule and not fixed here.
        int next = Kaldor.Utility.Keyword.NextNeedStack(keyword, 1);
        Assert.Equal($"{KeywordData.KeyName(keyword)} 1 / {next}", row.textTitleDesc!.Content);
        Assert.True(row.bTooltipBottom);
    }
}
