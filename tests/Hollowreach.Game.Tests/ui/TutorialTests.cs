/*
 * Runs the tutorial popup in a headless-style menu fixture and checks its title, page texts,
 * arrows, picture, alignment, sounds and closing. Each test builds its own MenuFixture and gets
 * the popup through Open, which passes the kind in static UIMgr state, so the fixture must exist
 * before that call. Arrows condenses the two paging buttons into one string for the assertions.
 * Expected texts are looked up with BData.GetStrings, so the cases pin string ids and page order,
 * not wording.
 */
using CC;
using Hollowreach.Engine.Text;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class TutorialTests
{
    /// <summary>
    /// SetTutorial takes no argument, so eTutorialKind has to be set first. The popup is then read
    /// back from UIMgr.focused after 0.4 s of host time, and IsType fails here if anything else
    /// holds the focus.
    /// </summary>
    private static TutorialControl Open(MenuFixture f, TutorialKinds kind)
    {
        f.AddPictures("prisonertuto01", "prisonertuto02");
        UIMgr.eTutorialKind = kind;
        UIMgr.SetTutorial();
        f.Host.RunFor(0.4f);
        return Assert.IsType<TutorialControl>(UIMgr.focused);
    }

    /// <summary>
    /// Gives "|next" on a first page with more to follow, "back|next" in the middle, "back|" on the
    /// last and "|" when neither button is active.
    /// </summary>
    private static string Arrows(TutorialControl t) =>
        (t.goTutoBackButton!.ActiveSelf ? "back" : "") + "|" + (t.goTutoNextButton!.ActiveSelf ? "next" : "");

    /// <summary>
    /// Each row holds the kind, the title's string id and the page ids in paging order. The ids are
    /// turned into texts inside the test, once its fixture exists.
    /// </summary>
    public static TheoryData<TutorialKinds, string, string[]> Contents => new()
    {
        { TutorialKinds.eActionCard, "UI0225", ["UI0226", "UI0227", "UI0228"] },
        { TutorialKinds.eDungeon, "UI0231", ["UI0232"] },
        { TutorialKinds.eBattleReward, "UI0240", ["UI0241", "UI0242"] },
        { TutorialKinds.eMonsterSet, "UI0243", ["UI0244"] },
        { TutorialKinds.eBattle, "UI0245", ["UI0246"] },
        { TutorialKinds.eDungeonSet, "UI0247", ["UI0248"] },
        { TutorialKinds.eRoomSpecialModiList, "UI0249", ["UI0250"] },
        { TutorialKinds.eRoomSpecialModi, "UI0249", ["UI0251"] },
        { TutorialKinds.eMonsterSpeicalModi, "UI0252", ["UI0254"] },
        { TutorialKinds.eMonsterSpeicalModiList, "UI0252", ["UI0253"] },
        { TutorialKinds.eCorruptedHero, "ui_fallen_hero", ["ui_tutorial_corruptedhero", "ui_tutorial_corruptedhero2"] },
        { TutorialKinds.eBattleRewardByRush, "UI0240", ["UI0241", "ui_tuto_bunch"] },
        { TutorialKinds.eRushModeLastDay, "ui_judgementday", ["ui_tuto_judgementday"] },
        { TutorialKinds.eEventByRush, "UI0113", ["ui_tuto_rush_event"] },
        { TutorialKinds.eStoryMode, "ui_story_mode", ["ui_tutorial_storymode"] },
        { TutorialKinds.eKeyword, "ui_keyword", ["ui_tutorial_keyword"] },
    };

    [Theory]
    [MemberData(nameof(Contents))]
    public void EachKindShowsItsTitleAndPagesAndOnlyTheFallenHeroesHavePictures(TutorialKinds kind, string title, string[] pages)
    {
        using var f = new MenuFixture();
        var t = Open(f, kind);
        Assert.Equal(BData.GetStrings(title), t.textTitle!.Content);
        Assert.Equal(pages.Select(BData.GetStrings), t.tutorialTextList);
        Assert.Equal(BData.GetStrings(pages[0]), t.TextTutorial!.Content);
        // A freshly opened popup stands on page 0, so back is never expected: three pages for
        // eActionCard give "|next", the single page of eDungeon gives "|".
        Assert.Equal(pages.Length > 1 ? "|next" : "|", Arrows(t));
        bool pictures = kind == TutorialKinds.eCorruptedHero;
        Assert.Equal(pictures, t.imgTutorial!.Node.ActiveSelf);
        Assert.Equal(pictures ? TextAnchor.LowerCenter : TextAnchor.MiddleCenter, t.TextTutorial.Alignment);
        Assert.True(t.canvas!.SortingOrder >= UIMgr.TopBandStart, "the top bar's help opens above every page");
        Assert.Single(f.Audio.StartsOf("popup_open"));
    }

    /// <summary>
    /// The cast 99 compiles because C# does not check enum casts, so it stands beside the named
    /// kinds as a bare number. All four expect an empty title, no text and no arrows.
    /// </summary>
    [Theory]
    [InlineData(TutorialKinds.eTopBar)]
    [InlineData(TutorialKinds.eDungeonByRush)]
    [InlineData(TutorialKinds.eNone)]
    [InlineData((TutorialKinds)99)]
    public void KindsWithoutHelpOpenAnEmptyPopupWithTheTemplatesTitle(TutorialKinds kind)
    {
        using var f = new MenuFixture();
        var t = Open(f, kind);
        Assert.Equal(("", "", "|"), (t.textTitle!.Content, t.TextTutorial!.Content, Arrows(t)));
        Assert.Empty(t.tutorialTextList);
        Assert.False(t.imgTutorial!.Node.ActiveSelf);
    }

    [Fact]
    public void AOnePageTutorialIgnoresTheBackKeyAndClosesOnlyByItsButton()
    {
        using var f = new MenuFixture();
        var t = Open(f, TutorialKinds.eDungeon);
        // Drops the sounds logged while opening, so the single "cancel" at the end belongs to the
        // steps below.
        f.Audio.Clear();
        f.Host.Back();
        f.Host.RunFrames(3);
        Assert.Same(t, UIMgr.focused);
        // Zero presses shows that the popup kept the key from the page beneath as well as staying
        // open itself.
        Assert.Equal(0, f.Page.Root.BackPresses);
        f.Host.Click(t.Node.FindDescendant("TutoClose")!);
        f.Host.Step();
        Assert.True(t.IsAbsent, "the close button should close the tutorial");
        Assert.Single(f.Audio.StartsOf("cancel"));
    }

    [Fact]
    public void PagingWalksThePagesWithTheArrowsAndAPageWithoutPictureSitsAtTheTop()
    {
        using var f = new MenuFixture();
        var t = Open(f, TutorialKinds.eActionCard);
        var seen = new List<string>();
        // Records position, arrows and alignment at the moment of the call, for example
        // "0:|next:MiddleCenter".
        void Note() => seen.Add($"{t.tutorialTextListPos}:{Arrows(t)}:{t.TextTutorial!.Alignment}");
        Note();
        f.Host.Click(t.goTutoNextButton!);
        Note();
        f.Host.Click(t.goTutoNextButton!);
        Note();
        f.Host.Click(t.goTutoBackButton!);
        Note();
        f.Host.Click(t.goTutoBackButton!);
        Note();
        // Page 0 appears twice with different alignments: MiddleCenter on opening, UpperCenter
        // after paging back to it. Paging sets the alignment, and returning does not restore the
        // first one.
        Assert.Equal(["0:|next:MiddleCenter", "1:back|next:UpperCenter", "2:back|:UpperCenter", "1:back|next:UpperCenter", "0:|next:UpperCenter"], seen);
        Assert.Equal(BData.GetStrings("UI0226"), t.TextTutorial!.Content);
    }

    [Theory]
    [InlineData("back on the first page")]
    [InlineData("next on the last page")]
    public void PagingPastEitherEndCloses(string how)
    {
        using var f = new MenuFixture();
        var t = Open(f, TutorialKinds.eBattleReward);
        if (how.StartsWith("back", StringComparison.Ordinal))
        {
            // The handler is called directly because the back button is not active on the first
            // page.
            t.OnClickTutorialBackButton();
        }
        else
        {
            // eBattleReward has two pages, so the first call moves to position 1 and the second
            // runs past the end.
            t.OnClickTutorialNextButton();
            t.OnClickTutorialNextButton();
        }
        f.Host.Step();
        Assert.True(t.IsAbsent, how + " should close the tutorial");
        Assert.Same(f.Page.Root, UIMgr.focused);
    }

    [Fact]
    public void TheFallenHeroPagesEachShowTheirPictureWithTheTextBelow()
    {
        using var f = new MenuFixture();
        var t = Open(f, TutorialKinds.eCorruptedHero);
        var first = t.imgTutorial!.Sprite;
        Assert.Equal("prisonertuto01", first?.Name);
        f.Host.Click(t.goTutoNextButton!);
        Assert.Equal(("prisonertuto02", true, TextAnchor.LowerCenter), (t.imgTutorial.Sprite?.Name, t.imgTutorial.Node.ActiveSelf, t.TextTutorial!.Alignment));
    }

    [Fact]
    public void TheBattleModePageJoinsTheModesAndTheInvasionTellsItsTask()
    {
        using var f = new MenuFixture();
        var t = Open(f, TutorialKinds.eBattleMode);
        static string S(string id) => BData.GetStrings(id);
        // The modes share one page, so Assert.Single both checks the count and returns the joined
        // text to compare.
        Assert.Equal(S("UI0357") + S("ui_rush") + ":\n" + S("ui_tuto_rush_mode") + "\n" + S("ui_story_mode") + ":\n" + S("ui_tutorial_storymode"),
            Assert.Single(t.tutorialTextList));
        Assert.Equal(S("UI0356"), t.textTitle!.Content);

        // Switches the kind on the popup that is already open; title, text and arrows must all be
        // replaced. The expected words come from the eInvadeBattle action, not from string ids.
        t.ShowTutorial(TutorialKinds.eInvade);
        var invade = BData.GetAction(TaskKey.eInvadeBattle);
        Assert.Equal((invade.strName, invade.strDesc, "|"), (t.textTitle.Content, t.TextTutorial!.Content, Arrows(t)));
    }

    [Fact]
    public void TheTemplatesButtonShowsItsOwnKindAgain()
    {
        using var f = new MenuFixture();
        var t = Open(f, TutorialKinds.eDungeon);
        // Differs from the kind the popup was opened with, so the title can only become UI0245 if
        // the button reads this field.
        t.nowTutorialKind = TutorialKinds.eBattle;
        t.ClickTutorialButton();
        Assert.Equal(BData.GetStrings("UI0245"), t.textTitle!.Content);
    }
}
