/*
 * Opens the skill and keyword filter by tapping a real FilterMgr button, then selects through the
 * popup's cells and buttons. Selections land at once in the filter's lists, while the owner's
 * callback, counted in refreshes, runs only when the popup closes after a change. The popup makes
 * cells just for the lines in view and reuses them, so Cell scrolls to a candidate before
 * returning its cell, and that cell holds good only until the next scroll. The language, its font
 * and its strings are set before the filter is built, because names and their order depend on
 * them.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Cards;

/// <summary>
/// The filter popup opened by a real filter button's tap, over the shipped skills and keywords, driven by clicks on
/// its cells and buttons.
/// </summary>
[Collection(nameof(BData))]
public sealed class FilterPopupTests : IDisposable
{
    private readonly PageFixture f = new(prepare: SplitButtonTests.LoadInEnglish, withDefinitions: true);
    private readonly FilterMgr filter;
    private readonly List<SkillKey> skills;
    /// <summary>
    /// Raised by the callback given to Init, so it tells how often the list behind the filter was
    /// asked to refresh.
    /// </summary>
    private int refreshes;

    /// <summary>
    /// Loaded on first use and then shared by the tests of the class, so the font files are read
    /// once rather than for each test.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Hollowreach.Engine.Text.FontChain>> Fonts =
        new(() => GameFonts.Load(new Hollowreach.Engine.Assets.AssetCatalogue(Path.Combine(Hollowreach.Game.Data.Sheets.SheetContent.DefaultDirectory, "assets"))));

    public FilterPopupTests()
    {
        // Comes first so that the button and the popup find the English strings and a font,
        // whatever language an earlier test left behind.
        Language(BData.LanguageEng);
        filter = FilterMgr.Create(f.Root.Node, "Filter", new Vector2(260f, 44f));
        // Forty candidates fill more lines than fit in view, which the scrolling tests need. Their
        // indexes run from 0 to 39.
        skills = [.. BData.dictSkill.Keys.Take(40)];
        filter.Init(() => refreshes++, false, true, skills, false, null);
        f.Host.Step();
    }

    public void Dispose() => f.Dispose();

    // The language and its game font, as the options set them; the fixture's catalogue holds no fonts of its own.
    private static void Language(int language)
    {
        // ReloadString takes no argument, so the option has to be set before it is called. A
        // language without a loaded font makes First throw.
        Kaldor.option.nLanguage = language;
        Kaldor.fontText = Fonts.Value.First(font => font.Name == GameFonts.NameFor(language));
        BData.ReloadString();
    }

    private PopupFilter Open()
    {
        f.Host.Click(filter.Node);
        f.Host.RunFor(0.5f);
        // Fails when the tap opened no popup, and also when a second one was stacked on the first.
        return Assert.Single(UIMgr.listPage.OfType<PopupFilter>());
    }

    private void Press(PopupFilter popup, string button)
    {
        // Looks among buttons only, so another node of the same name cannot be clicked by mistake.
        var node = popup.Node.GetComponentsInChildren<Hollowreach.Engine.UI.Button>().First(b => b.Node.Name == button).Node;
        f.Host.Click(node);
        f.Host.Step();
    }

    private DicItem Cell(PopupFilter popup, int index)
    {
        // A candidate outside the view has no cell, so its line is scrolled to first: index
        // divided by cells per line, rounded down. The step after it lets the list build that line
        // before CellAt looks for it.
        popup.vlLine!.ScrollTo(index / PopupFilter.CellsPerLine);
        f.Host.Step();
        return popup.CellAt(index) ?? throw new Xunit.Sdk.XunitException($"candidate {index} should have a cell in view");
    }

    private void Tap(PopupFilter popup, int index)
    {
        f.Host.Click(Cell(popup, index).Node);
        f.Host.Step();
    }

    /// <summary>
    /// Selection is read from the frame's colour, which is what the player sees, not from the
    /// filter's list.
    /// </summary>
    private static bool Green(DicItem cell) => cell.Frame!.Color == DicItem.SelectedFrame;

    [Fact]
    public void SelectAllSelectsEveryListedCandidateOnceAndASecondSelectAllIsNoChange()
    {
        var popup = Open();
        Assert.Equal(40, popup.listAllSelectSkill.Count);
        Press(popup, "AllSelect");
        // Compares order as well as content, so each candidate must be in the selection once, in
        // listed order.
        Assert.Equal(popup.listAllSelectSkill, filter.listSelectSkill);
        Assert.True(popup.bChange);
        // Each colour is read straight after its own scroll, because scrolling to the last
        // candidate may reuse the first one's cell.
        Assert.True(Green(Cell(popup, 0)) && Green(Cell(popup, 39)), "every listed cell is marked selected");

        Press(popup, "Close");
        // The change is reported on closing: one refresh, and the button takes its "on" text and
        // colour.
        Assert.Equal((1, FilterMgr.OnText, Theme.ToggleOn), (refreshes, filter.textState!.Content, filter.imgBG!.Color));
        popup = Open();
        Press(popup, "AllSelect");
        Assert.False(popup.bChange, "selecting what is all selected already is no change");
        Assert.Equal(40, filter.listSelectSkill.Count);
        Press(popup, "Close");
        // Still the refresh from the first closing, as the second visit changed nothing.
        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void AfterSelectAllOneTapDeselectsItsCellAndTheListStopsFilteringByThatSkill()
    {
        var popup = Open();
        Press(popup, "AllSelect");
        var cell = Cell(popup, 7);
        // Read before the tap, so the check does not depend on what the cell holds afterwards.
        var skill = cell.skillData!.eID;
        f.Host.RunFor(0.3f);
        // Drops the sounds of the earlier presses, so the single click counted below is the tap's
        // own.
        f.Audio.Clear();
        Tap(popup, 7);
        Assert.Single(f.Audio.StartsOf("click"));
        Assert.Equal(Color.White, cell.Frame!.Color);
        Assert.DoesNotContain(skill, filter.listSelectSkill);
        Assert.Equal(39, filter.listSelectSkill.Count);
    }

    [Fact]
    public void SelectNoneOnNothingThenCloseNeitherRefreshesNorRecolours()
    {
        var popup = Open();
        Press(popup, "AllNoSelect");
        Assert.False(popup.bChange);
        Press(popup, "Close");
        // With nothing changed, closing must leave the callback uncalled and the button as it was.
        Assert.Equal((0, FilterMgr.OffText, Theme.ToggleOff), (refreshes, filter.textState!.Content, filter.imgBG!.Color));
        Assert.Empty(UIMgr.listPage.OfType<PopupFilter>());
    }

    [Fact]
    public void ACellTappedTwiceStillCountsAsAChangeAndRefreshesTheList()
    {
        var popup = Open();
        Tap(popup, 3);
        Assert.True(Green(popup.CellAt(3)!));
        Tap(popup, 3);
        Assert.Empty(filter.listSelectSkill);
        // The two taps leave the selection as it began, yet the refresh still comes: a change is
        // noted at each tap, not found by comparing the lists. The button reads "off" because
        // nothing is selected.
        Press(popup, "Confirm");
        Assert.Equal((1, FilterMgr.OffText), (refreshes, filter.textState!.Content));
    }

    [Fact]
    public void ACellScrolledAwayAndBackShowsTheMarkOfTheCandidateItHoldsNow()
    {
        var popup = Open();
        Tap(popup, 1);
        // Scrolling to the end takes candidate 1 out of view, so its marked cell may now serve
        // another candidate.
        var last = Cell(popup, 39);
        Assert.False(Green(last), "a cell reused for an unselected candidate loses the mark");
        Assert.True(popup.vlLine!.Shown.Count < 7, "only the lines in view have cells");
        // Fetched again rather than kept from before: the mark must come from the candidate's
        // state, not from the cell object.
        Assert.True(Green(Cell(popup, 1)));
        Assert.False(Green(Cell(popup, 0)));
    }

    [Fact]
    public void CandidatesComeInTheReadingOrderOfTheLanguage()
    {
        var popup = Open();
        Assert.Equal(["Ash Rebirth", "Blood Sip", "Bloom Embrace"], popup.listAllSelectSkill.Take(3).Select(k => BData.GetSkill(k).strName));
        Assert.Equal("Ash Rebirth", Cell(popup, 0).textName!.Content);
        var english = popup.listAllSelectSkill.ToList();
        // Closed before the switch, since the order is expected from a popup opened under the new
        // language.
        Press(popup, "Close");

        Language(BData.LanguageKor);
        popup = Open();
        Assert.Equal(["갑옷 파쇄", "개화의 포옹", "공포의 환영"], popup.listAllSelectSkill.Take(3).Select(k => BData.GetSkill(k).strName));
        // The same forty skills in a different sequence, so the list was sorted again by the
        // Korean names.
        Assert.NotEqual(english, popup.listAllSelectSkill);
        // Lines made as the list scrolls take the page's font too: a text without one would draw nothing.
        Assert.All(new[] { Cell(popup, 0), Cell(popup, 39) }, c => Assert.Same(Kaldor.fontText, c.textName!.Font));
        Assert.Equal(BData.GetSkill(popup.listAllSelectSkill[39]).strName, Cell(popup, 39).textName!.Content);
    }

    [Fact]
    public void KeywordModeKeepsTheSkillFilterTitleAndAKeywordsDetailIsItsTooltip()
    {
        // Init is called again on the same filter, now with keywords and no skills. Leaving
        // eFallen out of the query keeps it from being listed twice, which gives five candidates.
        filter.Init(() => refreshes++, false, true, null, true, [KeywordKey.Name.eFallen, .. BData.dictKeywordContainList.Keys.Where(k => k != KeywordKey.Name.eFallen).Take(4)]);
        var popup = Open();
        Assert.Equal(("Skill filter", true, 5), (popup.textTitle!.Content, popup.onKeyword, popup.listAllSelectKeyword.Count));
        // Looked up instead of assumed to be 0, because the popup may order the keywords its own
        // way.
        int index = popup.listAllSelectKeyword.IndexOf(KeywordKey.Name.eFallen);
        var cell = Cell(popup, index);
        Assert.Equal("KeywordKeyeFallen", PopupFilter.KeywordTooltipTag(cell.eKeywordKey));
        // The detail button lies inside the cell, so it is clicked by its own node; a click on the
        // cell would select the keyword.
        f.Host.Click(cell.Node.GetComponentsInChildren<Hollowreach.Engine.UI.Button>().First(b => b.Node.Name == PopupFilter.ShowDetailButton).Node);
        f.Host.RunFor(0.2f);
        var tooltip = Assert.IsType<TooltipScroll>(Kaldor.tooltipScroll);
        Assert.True(tooltip.Node.ActiveSelf);
        Assert.Contains(tooltip.listItem, r => r.Node.ActiveSelf && r.txtName!.Content == TooltipText.KeywordTitle(KeywordKey.Name.eFallen));
        Assert.True(tooltip.rtTooltip!.Rect.Height <= 200f, $"the keyword tooltip is held to 200 high, got {tooltip.rtTooltip.Rect.Height}");
        Assert.False(popup.goDetail!.ActiveSelf, "a keyword has no large card");

        // Selecting in keyword mode fills the keyword list alone and leaves the skill selection
        // untouched.
        Tap(popup, index);
        Assert.Equal([KeywordKey.Name.eFallen], filter.listSelectKeyword);
        Assert.Empty(filter.listSelectSkill);
    }

    [Fact]
    public void ASkillsDetailShowsItsLargeCardUntilClosed()
    {
        var popup = Open();
        var cell = Cell(popup, 2);
        f.Host.Click(cell.Node.GetComponentsInChildren<Hollowreach.Engine.UI.Button>().First(b => b.Node.Name == PopupFilter.ShowDetailButton).Node);
        f.Host.RunFor(0.2f);
        Assert.True(popup.goDetail!.ActiveSelf);
        Assert.Equal(cell.skillData!.strName, popup.itemDetail!.txtName!.Content);
        // Looking at the detail must not count as a tap on the cell underneath.
        Assert.Empty(filter.listSelectSkill);
        Press(popup, "CloseDetail");
        Assert.False(popup.goDetail.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyClosesThePopupOnlyWhileItIsInFront()
    {
        var popup = Open();
        // A page placed above the popup, so that the popup is open but no longer in front.
        var over = f.Open<TestPage>("PageB", top: true);
        f.Host.Step();
        f.Host.Back();
        f.Host.Step();
        Assert.True(popup.IsAlive && popup.Node.ActiveSelf, "the page in front takes the back key");
        // Removed directly, so the next back key finds the popup in front and closes it.
        UIMgr.RemovePopup(over);
        f.Host.Step();
        f.Host.Back();
        f.Host.RunFor(0.3f);
        Assert.Empty(UIMgr.listPage.OfType<PopupFilter>());
    }
}
