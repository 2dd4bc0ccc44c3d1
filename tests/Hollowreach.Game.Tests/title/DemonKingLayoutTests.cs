/*
 * Checks the demon-king step by geometry: it enters the step through a TitleFixture, reads nodes'
 * screen rectangles and compares them for containment or overlap. EnterStep clears tutorials and
 * runs a few frames first, since rectangles read before layout would mean nothing. RectOf, Inside
 * and Tabs then serve the measuring tests. The last test looks at state instead, turning an
 * ordinary skin into a locked preview skin and checking how the step shows it and refuses to go
 * on.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Title;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The demon-king step as laid out on screen: tabs, locks and the chosen skin row, and a preview skin.</summary>
public class DemonKingLayoutTests
{
    // On screen, laid out, with nothing over it.
    private static pageTitle EnterStep(TitleFixture title, MawangKey key)
    {
        var page = DemonKingStepTests.EnterStep(title, key);
        TitleFixture.ShutTutorials();
        title.Host.RunFrames(3);
        return page;
    }

    /// <summary>
    /// Screen rectangles are used so that nodes under different parents can be compared directly.
    /// </summary>
    private static Rect RectOf(Node node) => node.GetComponent<RectTransform>()!.ScreenRect;

    /// <summary>
    /// Half a unit of slack is allowed at each edge for rounding: with the outer left edge at 100,
    /// an inner edge at 99.5 passes and one at 99.4 fails.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.Y >= outer.Y - 0.5f && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>
    /// In tab order: rebirth, awakened, beyond. The first is looked up by name among the awakened
    /// tab's siblings.
    /// </summary>
    private static Node[] Tabs(pageTitle page) =>
        [page.goCharWakeTab!.Parent!.FindDescendant("OnClickCharSelectPower0")!, page.goCharWakeTab!, page.goCharBeyondTab!];

    [Fact]
    public void TheTabsAndIconsStayOnTheStepAndClearOfTheSideBoardOpenOrShut()
    {
        using var title = new TitleFixture();
        var page = EnterStep(title, MawangKey.eMWTest);
        var step = RectOf(page.goCharSelect!);
        // Shut as entered, opened by a tap, then shut by another. The first pass taps nothing,
        // because the board already has the wanted state.
        foreach (bool open in new[] { false, true, false })
        {
            if (open != page.bCharSelectRightOpen)
            {
                // A real tap on the rebirth tab's far right edge, the part nearest the side board.
                var tab = RectOf(Tabs(page)[0]);
                title.Host.Tap(new Vector2(tab.XMax - 3f, tab.Y + (tab.Height / 2f)));
                title.Host.RunFor(1.2f);
            }
            Assert.Equal(open, page.bCharSelectRightOpen);
            var board = RectOf(page.rtCharSelectRightBoard!.Node);
            var icons = page.listMWIcon.Where(i => i.Node.ActiveInHierarchy).Select(i => i.Node);
            foreach (var node in Tabs(page).Concat(icons))
            {
                var rect = RectOf(node);
                Assert.True(Inside(rect, step), $"{node.Name} at {rect} leaves the step {step} (open: {open})");
                // Overlap matters only while the board is open; shut, its rectangle is not held
                // against the tabs and icons.
                Assert.False(open && rect.Overlaps(board), $"{node.Name} at {rect} lies under the side board {board}");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ATabLockLeavesTheTabCaptionClear(int language)
    {
        using var title = new TitleFixture(language: language);
        var page = EnterStep(title, MawangKey.eMWTest);
        foreach (var (tab, lockMark) in new[] { (page.goCharWakeTab!, page.goCharWakeLock!), (page.goCharBeyondTab!, page.goCharBeyondLock!) })
        {
            // A hidden lock would make the overlap check below meaningless, so it must be showing
            // first.
            Assert.True(lockMark.ActiveInHierarchy);
            // Text inside the lock mark is passed over, or the lock could be compared with its own
            // writing.
            var caption = tab.GetComponentsInChildren<Text>().First(t => !string.IsNullOrEmpty(t.Content) && !IsUnder(t.Node, lockMark));
            var box = RectOf(caption.Node);
            var centre = box.Center;
            // The caption's node may be wider than its words, so the drawn area is rebuilt around
            // the centre from the preferred size: centre 100 and width 40 give 80 to 120.
            var drawn = new Rect(centre.X - (caption.PreferredWidth / 2f), centre.Y - (caption.PreferredHeight / 2f), caption.PreferredWidth, caption.PreferredHeight);
            Assert.False(drawn.Overlaps(RectOf(lockMark)), $"the lock of '{caption.Content}' lies over its caption");
        }
    }

    /// <summary>
    /// Climbs the parents from the node itself, so a node counts as under itself; running out of
    /// parents gives false.
    /// </summary>
    private static bool IsUnder(Node node, Node root)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n == root)
            {
                return true;
            }
        }
        return false;
    }

    [Fact]
    public void TheChosenSkinRowKeepsItsPictureUncoveredAndStaysWithinTheList()
    {
        using var title = new TitleFixture();
        var page = EnterStep(title, MawangKey.eMWTest);
        var list = RectOf(page.rtCharSelectLeftSkin!.Node);
        foreach (int index in new[] { 0, 1 })
        {
            page.SelectSkin(index);
            title.Host.RunFrames(2);
            var row = Assert.Single(page.listMawangSkin, r => r.bIsSelect);
            Assert.Same(page.listMawangSkin[index], row);
            var picture = row.imgIdle!;
            Assert.NotNull(picture.Sprite);
            Assert.Equal(1f, picture.Color.A);
            // Whatever is drawn after the picture over its place must let it show through.
            var images = row.Node.GetComponentsInChildren<Image>().ToList();
            var pictureRect = RectOf(picture.Node);
            // Component order is taken as drawing order, so skipping up to and including the
            // picture leaves the images painted over it.
            foreach (var over in images.Skip(images.IndexOf(picture) + 1).Where(i => i.Node.ActiveInHierarchy && RectOf(i.Node).Overlaps(pictureRect)))
            {
                // An image lets the picture through if it is fully transparent, or if it is a
                // sliced frame whose centre is not filled.
                bool hides = over.Color.A > 0f && (over.Type != ImageType.Sliced || over.FillCenter);
                Assert.False(hides, $"{over.Node.Name} covers the chosen skin's picture");
            }
            Assert.True(Inside(RectOf(row.rtBody!.Node), list), "the chosen row stands out of the skin list");
        }
    }

    [Fact]
    public void ALastPlayedPreviewSkinThatIsLockedIsShownAgainWithItsLockTextAndNextDoesNotPass()
    {
        // Declared outside the callback because the skin is chosen while the save is being set up
        // and compared after the step opens.
        UnitSkinKey preview = UnitSkinKey.eNone;
        using var title = new TitleFixture(save =>
        {
            // No shipped demon king has a preview skin: one of his ordinary skins the account lacks becomes one.
            var mw = BData.GetMawang(MawangKey.eMWTest);
            // Takes the first list holding a skin that is neither his default nor unlocked; with
            // no such skin in either list, First throws and the test fails here.
            var from = new[] { mw.listSkin, mw.listNoneSaleSkin }.First(l => l.Exists(s => s != mw.eDefSkinKey && !save.listUnlockUnitSkin.Contains(s)));
            preview = from.First(s => s != mw.eDefSkinKey && !save.listUnlockUnitSkin.Contains(s));
            from.Remove(preview);
            mw.listPreviewSkin.Add(preview);
            Kaldor.GetMWRebirthData(MawangKey.eMWTest).eLastPlaySkin = preview;
        });
        // The king himself is unlocked, so the grey picture and the lock text can come only from
        // the skin.
        BData.listUnlockMawang.Add(BData.GetUnit(BData.GetMawang(MawangKey.eMWTest).sMonID));
        var page = EnterStep(title, MawangKey.eMWTest);
        Assert.Equal(preview, page.SelectedSkin);
        Assert.True(page.isUnlockedChar);
        Assert.False(page.isUnlockedSkin);
        Assert.Equal(pageTitle.LockedGrey, page.imgMainMW!.Color);
        Assert.True(page.goMainMWLock!.ActiveSelf);
        Assert.Equal(BData.GetStrings("UI0197"), page.txtMainMWLock!.Content);
        Assert.False(page.btnSkinSale!.Node.ActiveSelf);
        var row = Assert.Single(page.listMawangSkin, r => r.bIsSelect);
        Assert.Equal(preview, row.eSkinKey);
        Assert.True(row.imgLock!.Node.ActiveSelf);
        Assert.False(row.textIsNew!.Node.ActiveSelf);

        // Going on with a locked skin must leave the step as it is and raise no question.
        page.OnNext(false);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        Assert.Empty(TitleFixture.Questions);
    }
}
