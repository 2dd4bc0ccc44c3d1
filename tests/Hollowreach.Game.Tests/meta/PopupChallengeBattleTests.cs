/*
 * Opens the challenge popup over a title page and checks what its two entry calls leave on screen
 * and what a confirmed choice hands back. A TitleFixture is built before Open, since the popup is
 * added through the static UIMgr. InitSelectChallenge and SelectLegend set a tier, SelectChallenge
 * passes it to the title page, and InitViewChallenge shows a tier without offering it. Tier
 * numbers are the indexes of the popup's image and button arrays.
 */
using CC;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.UI;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>The challenge detail popup in its selecting and viewing forms.</summary>
public class PopupChallengeBattleTests
{
    private static PopupChallengeBattle Open() =>
        Assert.IsType<PopupChallengeBattle>(UIMgr.AddTopPage(PopupChallengeBattle.TemplateName, false));

    [Fact]
    public void TheChosenTierTakesItsColourAndFrameAndTheOthersClear()
    {
        using var title = new TitleFixture();
        var popup = Open();
        popup.InitSelectChallenge(ChallengeBattleKey.eMetronome, 2);
        Assert.Equal(new Color(1f, 0f, 36f / 255f, 0.7f), popup.aryImgBg[2]!.Color);
        Assert.Equal([Color.Clear, Color.Clear, Color.Clear], new[] { popup.aryImgBg[0]!.Color, popup.aryImgBg[1]!.Color, popup.aryImgBg[3]!.Color });
        Assert.Equal(Color.Black, popup.aryImgFrame[2]!.Color);
        Assert.Equal(PopupChallengeBattle.UnselectedFrame, popup.aryImgFrame[0]!.Color);
        Assert.True(popup.goSelect!.ActiveSelf);
        Assert.False(popup.goX!.ActiveSelf);
        // Moving from tier 2 to tier 3 must also clear index 2, or two tiers would look chosen at
        // once.
        popup.SelectLegend();
        Assert.Equal(3, popup.nSelectDiff);
        Assert.Equal(Color.Clear, popup.aryImgBg[2]!.Color);
        Assert.Equal(new Color(104f / 255f, 0f, 1f, 0.7f), popup.aryImgBg[3]!.Color);
    }

    [Fact]
    public void SelectingHandsTheKeyAndTierToTheTitleAndCloses()
    {
        using var title = new TitleFixture();
        title.Page.NewGame();
        var popup = Open();
        popup.InitSelectChallenge(ChallengeBattleKey.eEarthquake, 2);
        title.Host.RunFrames(2);
        popup.SelectChallenge();
        title.Host.RunFrames(3);
        Assert.Equal(((int)ChallengeBattleKey.eEarthquake, 2), (title.Page.eSelectChallengeKey, title.Page.nSelectChallengeDiff));
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void TheViewingFormShowsOnlyItsTierAndNoSelect()
    {
        using var title = new TitleFixture();
        var popup = Open();
        popup.InitViewChallenge(ChallengeBattleKey.eMetronome, 1);
        // The button of tier 1 stays visible as a label, yet takes no press, as the last assertion
        // checks.
        Assert.Equal([false, true, false, false], popup.aryBtnTier.Select(b => b!.Node.ActiveSelf));
        Assert.False(popup.goSelect!.ActiveSelf);
        Assert.True(popup.goX!.ActiveSelf);
        Assert.False(popup.aryBtnTier[1]!.Interactable);
    }
}
