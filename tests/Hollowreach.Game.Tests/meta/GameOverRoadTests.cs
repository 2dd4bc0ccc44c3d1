/*
 * Starts from a title page with a seeded save and follows two ways into PopupGameOver: giving up
 * through the retire button, and opening a stored run whose demon king has no HP. SeedRun shapes
 * the save before TitleFixture brings up the title, so the HP value decides which way is taken.
 * Both tests then read the save back from the preferences to see that the run is stored as
 * inactive.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Meta;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Meta;

/// <summary>The ways a player reaches the game-over screen from the title, through real clicks.</summary>
public sealed class GameOverRoadTests
{
    /// <summary>
    /// Has to run as the TitleFixture callback, before the title looks at the save. With 100 HP the
    /// run stays open until the player retires; with 0 the title settles it at once.
    /// </summary>
    private static void SeedRun(SaveData save, double hp)
    {
        var king = BData.GetMawang(MawangKey.eMWTest);
        save.bActive = true;
        save.eMawang = MawangKey.eMWTest;
        save.dataMW = new PlayerMonsterData { sID = king.sMonID, eSkinKey = king.eDefSkinKey };
        save.dMWHP = hp;
    }

    [Fact]
    public void Giving_up_in_the_lobby_settles_the_run_and_taps_lead_back_to_a_title_without_it()
    {
        using var title = new TitleFixture(save => SeedRun(save, 100d));
        TitleFixture.ShutTutorials();
        GameOverFixture.Points(5000);
        title.Host.RunFor(2.5f);
        title.Host.Click(title.Page.Node.FindDescendant("OnRetire")!);
        title.Host.RunFor(0.5f);
        title.Host.Click(Assert.Single(TitleFixture.Questions).goYes!);
        title.Host.RunFrames(3);

        var page = PopupGameOver.single;
        Assert.NotNull(page);
        Assert.False(Road.RunRoad.StoredSave(title.Host.Runtime.Preferences).bActive);
        Assert.Equal(5000L, page.uTotalPt);
        title.Host.RunFor(1f);
        // The first tap, one second in, skips to the end of the presentation. Once the
        // congratulations are cleared away, the second tap leaves for the title.
        title.Host.Click(page.btnReirth!.Node);
        title.Host.RunFor(0.5f);
        foreach (var popup in UIMgr.listPage.OfType<popupCongratulation>().ToList())
        {
            UIMgr.RemovePopup(popup, false);
        }
        title.Host.RunFrames(2);
        title.Host.Click(page.btnReirth.Node);

        var before = title.Page;
        // The old page object is excluded, since pageTitle.obj may still hold it for a while; the
        // wait ends when a different page is also UIMgr.single.
        title.Host.RunUntil(() => pageTitle.obj is { } now && !ReferenceEquals(now, before) && ReferenceEquals(UIMgr.single, now), 900, "the title again");
        title.Host.RunFrames(3);
        Assert.True(title.Page.goNewGame!.ActiveSelf);
        Assert.False(title.Page.goContinue!.ActiveSelf);
        Assert.True(Kaldor.nUserRebirthLv > 0, "the account rose");
    }

    [Fact]
    public void A_stored_run_whose_demon_king_has_no_HP_left_is_settled_when_the_title_opens_it()
    {
        using var title = new TitleFixture(save => SeedRun(save, 0d));
        title.Host.RunFrames(3);

        Assert.NotNull(PopupGameOver.single);
        Assert.False(title.Page.goContinue!.ActiveSelf);
        var stored = Road.RunRoad.StoredSave(title.Host.Runtime.Preferences);
        Assert.False(stored.bActive);
        // One logged game over shows that the settlement ran once while the title opened.
        Assert.Equal(1, stored.dictLog[LogKey.eNormalGameOver]);
    }
}
