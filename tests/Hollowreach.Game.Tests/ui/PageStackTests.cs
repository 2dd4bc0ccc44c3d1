/*
 * Checks the stack of open pages that UIMgr keeps in static state: drawing order, which page has
 * the focus, who receives clicks and the back key, and what closing or parking pages does. Each
 * test builds its own PageFixture, which resets that shared state and supplies a root and named
 * templates, and disposes of it at the end. Pages are opened through the fixture and closed
 * through UIMgr or the back key. A host step is often needed before checking, because a closed
 * page's node is destroyed with the frame.
 */
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public class PageStackTests
{
    [Fact]
    public void BandsFollowTheEntryCount()
    {
        using var f = new PageFixture();
        var a = f.Open<TestPage>("PageA");
        var b = f.Open<TestPage>("PageB");
        var top = f.Open<TestPage>("PageA", top: true);
        // Normal pages start from 10000 and top pages from 20000, and each adds ten times the
        // entry count. The count is shared by both bands, so the top page, as third entry, gets
        // 20030 and not 20010.
        Assert.Equal([10010, 10020, 20030], new[] { a, b, top }.Select(PageFixture.Order));
        Assert.Same(top, UIMgr.topPage);
        Assert.Same(top, UIMgr.focused);
    }

    [Fact]
    public void ANewPageIsDrawnTheWayItsRootIs()
    {
        using var f = new PageFixture();
        var rootCanvas = f.Root.canvas!;
        // The root must be set up before the page opens, since the page is expected to take over
        // these three settings on opening.
        rootCanvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        rootCanvas.WorldCamera = f.Camera;
        rootCanvas.SortingLayerName = "UI";

        var page = f.Open<TestPage>("PageA");

        Assert.Equal(CanvasRenderMode.ScreenSpaceCamera, page.canvas!.RenderMode);
        Assert.Same(f.Camera, page.canvas.WorldCamera);
        Assert.Equal("UI", page.canvas.SortingLayerName);
    }

    [Fact]
    public void AfterACloseTheNextPageTakesTheFreedOrderAndWinsTheTie()
    {
        using var f = new PageFixture();
        var a = f.Open<TestPage>("PageA");
        var b = f.Open<TestPage>("PageB");
        UIMgr.RemovePopup(a, false);
        var c = f.Open<TestPage>("PageA");
        // With a gone, c is again the second entry and gets 10020, the same order as b. The tie
        // goes to the page opened later.
        Assert.Equal(PageFixture.Order(b), PageFixture.Order(c));
        Assert.Same(c, UIMgr.topPage);
        Assert.Same(c, UIMgr.focused);
        f.Host.Step();
        Assert.False(a.IsAlive);
    }

    /// <summary>
    /// A second CardList takes the first one out of the list, leaving one entry; a second
    /// DerivedCardList leaves both.
    /// </summary>
    [Theory]
    [InlineData("CardList", true)]
    [InlineData("DerivedCardList", false)]
    public void OneInstancePagesReplaceTheirOlderCopyByExactClass(string template, bool replaces)
    {
        using var f = new PageFixture();
        var first = f.Open<TestPage>(template);
        var second = f.Open<TestPage>(template);
        Assert.Equal(replaces ? 1 : 2, UIMgr.listPage.Count);
        Assert.Equal(!replaces, UIMgr.listPage.Contains(first));
        Assert.Contains(second, UIMgr.listPage);
    }

    [Fact]
    public void OnlyTheFocusedPageReactsToClicksAndTheBackKey()
    {
        using var f = new PageFixture();
        var a = f.Open<TestPage>("PageA");
        var b = f.Open<TestPage>("PageB");
        f.Host.Step();
        f.ClickCentre();
        Assert.Equal((0, 1), (a.Clicks, b.Clicks));
        // The covered page loses both its raycaster, so no click reaches it, and its own updates,
        // so it cannot take the back key.
        Assert.False(a.raycaster!.Enabled);
        Assert.False(a.Enabled);

        f.Host.Back();
        f.Host.Step();
        Assert.False(b.IsAlive);
        Assert.True(a.IsAlive);
        Assert.Same(a, UIMgr.focused);
        f.ClickCentre();
        Assert.Equal(1, a.Clicks);
        // The press that closed b was taken by that page, so it must not reach the root as well.
        Assert.Equal(0, f.Root.BackPresses);

        f.Host.Back();
        f.Host.Step();
        Assert.Same(f.Root, UIMgr.focused);
        // With no page left the root has the focus and answers the key. Back runs the updates
        // itself, so the count can be read without another step.
        f.Host.Back();
        Assert.Equal(1, f.Root.BackPresses);
    }

    [Fact]
    public void OneBackPressClosesOnlyTheFocusedPage()
    {
        using var f = new PageFixture();
        // The top page is opened first and keeps the focus when the normal page opens beneath it.
        // Once it closes, the focus passes down, and the same press must not close the page that
        // receives it.
        var top = f.Open<TestPage>("PageA", top: true);
        var below = f.Open<TestPage>("PageB");
        f.Host.Step();
        f.Host.Back();
        f.Host.Step();
        Assert.False(top.IsAlive);
        Assert.True(below.IsAlive);
        Assert.Same(below, UIMgr.focused);
    }

    [Fact]
    public void ANormalPageOpenedUnderAFocusedTopPageTakesNoInputButStillStarts()
    {
        using var f = new PageFixture();
        var top = f.Open<TestPage>("PageA", top: true);
        var under = f.Open<TestPage>("PageB");
        Assert.Same(top, UIMgr.focused);
        Assert.False(under.raycaster!.Enabled);
        f.Host.Step();
        f.ClickCentre();
        Assert.Equal((1, 0), (top.Clicks, under.Clicks));
        // Unlike a page that has lost the focus, one that never had it stays enabled, so its start
        // still runs; only its raycaster is off.
        Assert.True(under.Enabled);
    }

    [Fact]
    public void ParkingMovesPopupPagesToOrderZeroAndHidesTheirLayerUntilRestored()
    {
        using var f = new PageFixture();
        var normal = f.Open<TestPage>("PageA");
        var popup = f.Open<TestPage>("PopupLayerPage");
        // Read before parking, because parking overwrites the order with 0.
        int popupOrder = PageFixture.Order(popup);

        UIMgr.OffPopup();
        // The second call must change nothing. If it saved the order again it would store 0, and
        // OnPopup could not bring back the real one.
        UIMgr.OffPopup();
        Assert.Equal(0, PageFixture.Order(popup));
        Assert.Same(normal, UIMgr.focused);
        Assert.False(LayerMask.Contains(f.Camera!.CullingMask, UIMgr.PopupLayer));
        // The layer is hidden in two masks, the camera's and the interface system's, and parking
        // has to clear it from both.
        Assert.False(LayerMask.Contains(UiSystem.For(f.Host.Runtime).CullingMask, UIMgr.PopupLayer));

        UIMgr.OnPopup();
        Assert.Equal(popupOrder, PageFixture.Order(popup));
        Assert.Same(popup, UIMgr.focused);
        Assert.True(LayerMask.Contains(f.Camera.CullingMask, UIMgr.PopupLayer));
        // The saved orders are dropped once restored, so a later parking starts with none left
        // over.
        Assert.Empty(UIMgr.dictPopupLayerOrder);
    }

    [Fact]
    public void WithoutAMainCameraParkingDoesNothing()
    {
        using var f = new PageFixture(withCamera: false);
        var popup = f.Open<TestPage>("PopupLayerPage");
        // Taken after opening, which may itself call Focused, so that only a call made by parking
        // would show.
        int calls = popup.FocusCalls;
        int order = PageFixture.Order(popup);
        UIMgr.OffPopup();
        Assert.Equal(order, PageFixture.Order(popup));
        Assert.Empty(UIMgr.dictPopupLayerOrder);
        Assert.Equal(calls, popup.FocusCalls);
    }

    [Fact]
    public void ADeadEntryIsSkippedByWalksButStillCountsInTheOrder()
    {
        using var f = new PageFixture();
        var a = f.Open<TestPage>("PageA");
        var b = f.Open<TestPage>("PageB");
        // Destroying the node directly goes around UIMgr, so the entry stays in the list although
        // its page is dead.
        b.Node.Destroy();
        f.Host.Step();
        Assert.Equal(2, UIMgr.listPage.Count);
        Assert.Same(b, UIMgr.listPage[1]);
        // The focus is moved by hand to the topmost living page, since nothing in UIMgr was told
        // of the destruction.
        UIMgr.focused = UIMgr.topPage;
        Assert.Same(a, UIMgr.topPage);
        var c = f.Open<TestPage>("PageA");
        // The dead entry still counts, so c is the third one: 10000 + 3 x 10.
        Assert.Equal(10030, PageFixture.Order(c));
        UIMgr.RemoveTop(false);
        Assert.Same(a, UIMgr.topPage);
    }

    [Fact]
    public void RemoveTopWithOnlyTheRootDoesNothing()
    {
        using var f = new PageFixture();
        // The root is not in the page list, but it is what topPage answers when no page is open,
        // so RemoveTop has to leave it alone.
        Assert.Same(f.Root, UIMgr.topPage);
        UIMgr.RemoveTop(false);
        Assert.True(f.Root.IsAlive);
    }

    [Fact]
    public void OpeningAnUnregisteredTemplateAnswersNoneAndNamesItOnceInTheLog()
    {
        using var f = new PageFixture();
        var log = new Hollowreach.Engine.Platform.CapturingLogSink();
        f.Host.Runtime.Log = new Hollowreach.Engine.Platform.Logger(null, log);

        // Three failed openings use two names. The warning is given once for each name, whichever
        // of the two methods asked, so two messages are expected.
        Assert.Null(UIMgr.AddTopPage("NoSuchPage", false));
        Assert.Null(UIMgr.AddPage("NoSuchPage", false));
        Assert.Null(UIMgr.AddPage("NoOtherPage", false));

        Assert.Empty(UIMgr.listPage);
        Assert.Same(f.Root, UIMgr.focused);
        Assert.Equal(
            ["no page template \"NoSuchPage\" is registered; the page is not opened", "no page template \"NoOtherPage\" is registered; the page is not opened"],
            log.OfLevel(Hollowreach.Engine.Platform.LogLevel.Warning).Select(e => e.Message));
        // Every other lookup of the catalogue stays strict.
        Assert.Throws<Hollowreach.Engine.Assets.AssetNotFoundException>(() => ResourceMgr.GetEtcPrefab("NoSuchPage"));
    }

    [Fact]
    public void SetFontConvertsOnlyTextsNotYetInTheGameFont()
    {
        using var f = new PageFixture();
        var face = Hollowreach.Engine.Text.Font.Load(Path.Combine(Hollowreach.Game.Data.Sheets.SheetContent.DefaultDirectory, "assets", "fonts", "NotoSansCJKkr-Regular.otf"));
        // Both chains use the same face, so a text counts as converted by its font chain and not
        // by the face behind it.
        var game = new Hollowreach.Engine.Text.FontChain("game", face);
        var other = new Hollowreach.Engine.Text.FontChain("other", face);
        var page = f.Open<TestPage>("PageA");
        Hollowreach.Engine.UI.Text Make(string name, Hollowreach.Engine.Text.FontChain font)
        {
            var rt = Hollowreach.Engine.UI.RectTransform.Create(name, page.Node);
            return rt.Node.AddComponent(new Hollowreach.Engine.UI.Text { Font = font, FontSize = 30f });
        }
        var plain = Make("Plain", other);
        var already = Make("Already", game);
        var keep = Make("NoFontResize_Keep", other);
        var own = Make("Language_Own", other);
        // The sizes below are matched to these texts by position, so both arrays need the same
        // length and order. The null slot must be passed over.
        page.textsAll = [plain, already, keep, own, null];
        page.arrTextSizeAll = [30f, 30f, 30f, 30f, 0f];
        page.SetFont(game, 0.95f);
        // 30 x 0.95 = 28.5, which ends up as 28.
        Assert.Equal((game, 28f), (plain.Font, plain.FontSize));
        // A text already in the game font is left alone, so calling SetFont again does not shrink
        // it a second time.
        Assert.Equal((game, 30f), (already.Font, already.FontSize));
        // The name decides the other two cases: NoFontResize_ takes the font but keeps its size,
        // and Language_ keeps both.
        Assert.Equal((game, 30f), (keep.Font, keep.FontSize));
        Assert.Equal((other, 30f), (own.Font, own.FontSize));
    }

    [Fact]
    public void ReplacingTheSceneClearsThePageList()
    {
        using var f = new PageFixture();
        f.Open<TestPage>("PageA");
        // The next scene is empty and has no root, so single must end up null rather than still
        // point at the old root.
        f.Host.Runtime.Scenes.Register("next", _ => { });
        f.Host.Runtime.Scenes.Load("next");
        f.Host.Step();
        Assert.Empty(UIMgr.listPage);
        Assert.Null(UIMgr.single);
    }
}
