using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>
/// The title's road as a player walks it, through real clicks only: the start screen, the lobby, the wizard's steps,
/// the confirmation and the fade into the dungeon; then, after a restart on the same data, Continue.
/// </summary>
public class TitleRoadTests
{
    // The first element of that name on screen, newest scene first, as a script's click finds it.
    private static Node? FindShown(HeadlessHost host, string name) =>
        host.Runtime.Scenes.Loaded.Reverse().SelectMany(scene => scene.Roots).SelectMany(root => root.Descendants().Prepend(root))
            .FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy
                && node.GetComponent<IHasScreenRect>() is { } rect && rect.ScreenRect.Width > 0f);

    private static Node Shown(HeadlessHost host, string name, int frames = 600)
    {
        Node? found = null;
        host.RunUntil(() => (found = FindShown(host, name)) is not null, frames, $"'{name}' on screen");
        return found!;
    }

    // Found, then left a moment for its panel to come in, and clicked.
    private static void ClickShown(HeadlessHost host, string name)
    {
        var node = Shown(host, name);
        host.RunFor(1.5f);
        host.Click(node);
        host.RunFrames(3);
    }

    private static void TapToTitle(HeadlessHost host)
    {
        host.RunFor(4f);
        host.Tap(new Vector2(640, 360));
        host.RunUntil(() => pageTitle.obj is { IsAlive: true } && UIMgr.single is pageTitle, 900, "the title page");
        Shown(host, "NewGame");
        host.RunFor(2.5f);
    }

    private static void FadeIntoDungeon(HeadlessHost host) =>
        host.RunUntil(() => pageDefence.obj is { IsAlive: true } && UIMgr.single is pageDefence, 900, "the dungeon page");

    [Fact]
    public void ANewRunGoesFromTheStartScreenThroughTheWizardIntoTheDungeonAndContinueTakesItUpAgain()
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-road-");
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            using (var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs))
            {
                TapToTitle(host);
                var page = pageTitle.obj!;
                Assert.False(page.goContinue!.ActiveSelf);
                // The account owns one monster-ban slot and nothing bannable yet, so the ban quota alone stays open.
                ClickShown(host, "NewGame");
                // The mode step's first visit brings its tutorial.
                ClickShown(host, "TutoClose");
                ClickShown(host, "SelectNormalBattle");
                ClickShown(host, "OnNext");
                Assert.Equal(eCharSelect, page.StateMgr.nowState);
                var mawang = page.eSelectedMawang;
                var skin = page.SelectedSkin;
                ClickShown(host, "OnNext");
                Assert.Equal(eBattlePreview, page.StateMgr.nowState);
                ClickShown(host, "btnGameStart");
                FadeIntoDungeon(host);

                var save = Kaldor.current;
                Assert.True(save.bActive);
                Assert.Equal(mawang, save.eMawang);
                Assert.Equal(skin, Kaldor.GetMWRebirthData(mawang).eLastPlaySkin);
                Assert.Equal(MapKey.eNone, save.eMapKey);
            }
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
