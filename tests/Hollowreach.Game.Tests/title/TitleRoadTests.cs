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
    internal static Node? FindShown(HeadlessHost host, string name) =>
        host.Runtime.Scenes.Loaded.Reverse().SelectMany(scene => scene.Roots).SelectMany(root => root.Descendants().Prepend(root))
            .FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy
                && node.GetComponent<IHasScreenRect>() is { } rect && rect.ScreenRect.Width > 0f);

    internal static Node Shown(HeadlessHost host, string name, int frames = 600)
    {
        Node? found = null;
        host.RunUntil(() => (found = FindShown(host, name)) is not null, frames, $"'{name}' on screen");
        return found!;
    }

    // Found, then left a moment for its panel to come in, and clicked.
    internal static void ClickShown(HeadlessHost host, string name)
    {
        var node = Shown(host, name);
        host.RunFor(1.5f);
        host.Click(node);
        host.RunFrames(3);
    }

    // The lobby shows New game without a run in progress, Continue with one.
    internal static void TapToTitle(HeadlessHost host, string button)
    {
        host.RunFor(4f);
        host.Tap(new Vector2(640, 360));
        host.RunUntil(() => pageTitle.obj is { IsAlive: true } && UIMgr.single is pageTitle, 900, "the title page");
        Shown(host, button);
        host.RunFor(2.5f);
    }

    internal static void FadeIntoDungeon(HeadlessHost host) =>
        host.RunUntil(() => pageDefence.obj is { IsAlive: true } && UIMgr.single is pageDefence, 900, "the dungeon page");

    /// <summary>
    /// The account the road starts from: a spider map unlocked, and one monster-ban slot bought with the stones its
    /// levels earned, with nothing yet to ban, so that the ban quota alone stays open at the end of the wizard.
    /// </summary>
    internal static void SeedAccount(SaveData save)
    {
        save.listUnlockMap = [MapKey.eSpider];
        Kaldor.nUserRebirthLv = 100;
        Kaldor.BuyRebirthStore(ValueKey.eRebirthPack1, 1);
        Kaldor.UnlockRebirthStoreItem(ValueKey.eRebirthPack1, ValueKey.eMonsterBan, false, false);
        SaveManager.PlayerDataSave();
    }

    private static SaveData StoredSave(SqlitePreferences prefs) =>
        SaveCodec.SaveFromBytes(SaveCodec.FromText(prefs.GetString(SaveManager.dataKey, "")));

    [Fact]
    public void ANewRunGoesFromTheStartScreenThroughTheWizardIntoTheDungeonAndContinueTakesItUpAgain()
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-road-");
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            MawangKey mawang;
            UnitSkinKey skin;
            using (var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs))
            {
                host.RunFrames(3);
                SeedAccount(Kaldor.current);
                TapToTitle(host, "NewGame");
                var page = pageTitle.obj!;
                Assert.False(page.goContinue!.ActiveSelf);
                ClickShown(host, "NewGame");
                // The mode step's first visit brings its tutorial.
                ClickShown(host, "TutoClose");
                ClickShown(host, "SelectNormalBattle");
                ClickShown(host, "OnNext");
                Assert.Equal(eSelectMap, page.StateMgr.nowState);
                ClickShown(host, "ChangeMapRight");
                Assert.Equal(MapKey.eSpider, page.dataSelectMap!.eKey);
                ClickShown(host, "OnNext");
                Assert.Equal(eCharSelect, page.StateMgr.nowState);
                // The first demon king the icon row offers that may be played.
                var first = page.listMWIcon.First(i => i.Node.ActiveSelf && !i.imgLock!.Node.ActiveSelf);
                host.Click(first.Node);
                host.RunFrames(3);
                (mawang, skin) = (page.eSelectedMawang, page.SelectedSkin);
                Assert.Equal(first.eKey, mawang);
                ClickShown(host, "OnNext");
                // The slot bought gives the wizard its ban step, passed with nothing banned.
                Assert.Equal(eItemBanOption, page.StateMgr.nowState);
                ClickShown(host, "OnNext");
                Assert.Equal(eDifficult, page.StateMgr.nowState);
                ClickShown(host, "OnNext");
                Assert.Equal(eCustomDifficult, page.StateMgr.nowState);
                ClickShown(host, "OnNext");
                Assert.Equal(eBattlePreview, page.StateMgr.nowState);
                ClickShown(host, "btnGameStart");
                var popup = Assert.Single(UIMgr.listPage.OfType<PopupBattleConfirm>());
                var row = Assert.Single(popup.listInfo, r => r.Node.ActiveSelf);
                Assert.Equal(("MonsterBan", "0/1"), (row.strCmd, row.textCnt!.Content));
                ClickShown(host, "StartGame");
                FadeIntoDungeon(host);

                var stored = StoredSave(prefs);
                Assert.True(stored.bActive);
                Assert.Equal((mawang, MapKey.eSpider), (stored.eMawang, stored.eMapKey));
                Assert.Equal(skin, stored.dictRebirth[mawang].eLastPlaySkin);
                Assert.Equal(skin, stored.dataMW!.eSkinKey);
            }

            // A new process on the same data folder.
            using (var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs))
            {
                TapToTitle(host, "OnContinuingGame");
                var page = pageTitle.obj!;
                Assert.True(page.goContinue!.ActiveSelf);
                ClickShown(host, "OnContinuingGame");
                FadeIntoDungeon(host);
                var save = Kaldor.current;
                Assert.True(save.bActive);
                Assert.Equal((mawang, MapKey.eSpider, BattleMode.eNormal), (save.eMawang, save.eMapKey, save.eBattleMode));
                Assert.Equal(skin, save.dataMW!.eSkinKey);
            }
        }
        finally
        {
            dataDir.Delete(true);
        }
    }

    /// <summary>Where CI wants the seeded account's data folder for playing the scripts under a display.</summary>
    public const string SeedFolderVariable = "HOLLOWREACH_ROAD_DATA";

    private static string[] Script(string name) => File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "title", "road", name));

    private static void Play(SqlitePreferences prefs, string name) =>
        Play(prefs, name, null, () => Assert.True(pageDefence.obj is { IsAlive: true }, $"{name} did not end in the dungeon"));

    /// <summary>
    /// Plays a script of title/road/ headless to its end; <paramref name="shot"/> sees the game at each of its shots,
    /// <paramref name="atEnd"/> once it has ended, before the game goes away.
    /// </summary>
    internal static void Play(SqlitePreferences prefs, string name, Action<string>? shot, Action atEnd)
    {
        using var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs);
        var player = ScriptPlayer.Attach(host.Runtime, name, Script(name));
        Assert.Null(player.Fault);
        player.Shot = shot;
        host.RunUntil(() => player.ExitCode is not null, 6000, $"{name} to end");
        Assert.True(player.ExitCode == 0, player.Fault);
        atEnd();
    }

    /// <summary>
    /// A fresh data folder with an account written by <paramref name="seed"/>, also copied where
    /// <see cref="SeedFolderVariable"/> asks, for CI to play the same scripts on under a display.
    /// </summary>
    internal static DirectoryInfo SeededFolder(string prefix, Action<SaveData> seed)
    {
        var dataDir = Directory.CreateTempSubdirectory(prefix);
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            using var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs);
            host.RunFrames(3);
            seed(Kaldor.current);
        }
        catch
        {
            dataDir.Delete(true);
            throw;
        }
        if (Environment.GetEnvironmentVariable(SeedFolderVariable) is { Length: > 0 } wanted)
        {
            Directory.CreateDirectory(wanted);
            foreach (var file in dataDir.GetFiles())
            {
                file.CopyTo(Path.Combine(wanted, file.Name), true);
            }
        }
        return dataDir;
    }

    [Fact]
    public void TheRoadScriptsPlayHeadlessOnTheSeededAccount()
    {
        var dataDir = SeededFolder("hollowreach-road-script-", SeedAccount);
        try
        {
            using (var prefs = SqlitePreferences.Open(dataDir.FullName))
            {
                Play(prefs, "new_run.play");
                Assert.True(StoredSave(prefs).bActive);
                Play(prefs, "continue.play");
            }
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
