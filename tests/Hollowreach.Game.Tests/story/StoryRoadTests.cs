/*
 * Plays whole input scripts from the title on and checks the game's state at the screenshots they
 * take. TitleRoadTests.Play runs a script against a preferences store, calling one callback per
 * shot and another at the end. The callback switches on the shot's file name and adds it to a
 * list, and the end callback compares that list with the expected names in order. This last step
 * matters, as a shot with a changed name would pass through the switch unchecked. Each test works
 * in a temporary folder of its own and deletes it afterwards.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Story;
using Hollowreach.Game.Tests.Road;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Story;

/// <summary>
/// A story run as a player meets it: the log of a saved run and a replay from it, then a new story run chosen in the
/// wizard and given up from the menu. CI plays the same scripts under a display for their screenshots.
/// </summary>
public sealed class StoryRoadTests
{
    /// <summary>The talks the seeded life has played, in the order it played them.</summary>
    internal static readonly StoryTalkKey[] PlayedTalks = [StoryTalkKey.ePrologue, StoryTalkKey.eDay1, StoryTalkKey.eDay2];

    /// <summary>A story run on day 12 that has played the prologue and the first two days' talks.</summary>
    internal static void SeedStoryRun(SaveData _)
    {
        Kaldor.isInvade = false;
        Kaldor.RefreshRebirthStoreFactor(true);
        MawangData first = BData.dictMawang.Values.First();
        // The first skin listed for the character is used, or its default skin key when the list
        // is empty.
        Kaldor.SetStartData(BattleMode.eStory, first.eID, 0, first.listSkin.Count > 0 ? first.listSkin[0] : first.eDefSkinKey, null, 0, null, null, MapKey.eNone);
        Kaldor.eBattleType = TaskKey.eNone;
        Kaldor.eDungeonUIType = pageDefence.NewRunStartMode(BattleMode.eStory);
        Kaldor.nDay = 12;
        int day = 1;
        foreach (StoryTalkKey key in PlayedTalks)
        {
            // Days are handed out in playing order: the prologue gets day 1, eDay1 day 2 and eDay2
            // day 3.
            var record = new PlayerStoryTalk { eKey = key, nPlayDay = day++, bEnd = true, listChapter = [""] };
            // One record object goes into both lists, the same sharing that playing a talk brings
            // about.
            Kaldor.current.dictNowLifeStoryClear[key] = record;
            Kaldor.current.listTotalStoryClear[key] = record;
        }
        // The tests open the folder afresh, so the seeded run reaches them through this save
        // alone.
        SaveManager.PlayerDataSave();
    }

    [Fact]
    public void TheStoryScriptsPlayHeadlessOnTheSeededStoryRun()
    {
        var dataDir = TitleRoadTests.SeededFolder("hollowreach-story-", SeedStoryRun);
        try
        {
            // Declared inside the try, the store is disposed before the finally block deletes the
            // folder that holds its file.
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            // Filled at the first shot and compared at the end, so it spans the whole replay.
            byte[]? before = null;
            TitleRoadTests.Play(prefs, "story_log.play", shot =>
            {
                switch (Path.GetFileName(shot))
                {
                    case "1_log.png":
                        var log = Assert.IsType<PopupStoryLog>(UIMgr.focused);
                        // Row order is part of the check: the log must list the talks as they were
                        // seeded.
                        Assert.Equal(PlayedTalks, log.listLog.Where(r => r.Node.ActiveSelf).Select(r => r.data!.eKey));
                        before = SaveCodec.ToBytes(Kaldor.current);
                        break;
                    case "2_replay.png":
                        Assert.True(pageStory.obj is { bReplay: true, dataNow.eKey: StoryTalkKey.ePrologue });
                        break;
                    case "3_log_again.png":
                        Assert.IsType<PopupStoryLog>(UIMgr.focused);
                        Assert.Null(pageStory.obj);
                        break;
                }
                seen.Add(Path.GetFileName(shot));
            }, () =>
            {
                // A matching list proves that the three cases above ran, once each and in this
                // order.
                Assert.Equal(["1_log.png", "2_replay.png", "3_log_again.png"], seen);
                Assert.Equal(before, SaveCodec.ToBytes(Kaldor.current));
            });
            // Watching a replay must leave the stored run going.
            Assert.True(RunRoad.StoredSave(prefs).bActive);
        }
        finally
        {
            dataDir.Delete(true);
        }
    }

    /// <summary>
    /// Nothing is seeded here, so the script has to create the run in the wizard itself. The final
    /// shot, 6_title.png, has no case of its own; the title is checked in the end callback.
    /// </summary>
    [Fact]
    public void TheNewStoryRunScriptPlaysHeadlessOnAFreshAccount()
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-story-run-");
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "story_run.play", shot =>
            {
                switch (Path.GetFileName(shot))
                {
                    case "4_story_lobby.png":
                        Assert.Equal(BattleMode.eStory, Kaldor.current.eBattleMode);
                        // The lobby's first visit played the prologue to its end and came back to its main screen.
                        Assert.True(Kaldor.CheckStorySceneEnd(StoryTalkKey.ePrologue));
                        Assert.Null(pageStory.obj);
                        // A visible lobby button shows that the main screen is open again after
                        // the prologue.
                        Assert.Contains(StoryPopupTests.LobbyOf(pageDefence.obj!).listLobbyButton, b => b.Node.ActiveInHierarchy);
                        break;
                    case "5_ending.png":
                        Assert.True(pageStory.obj is { bReplay: false, dataNow.eKey: StoryTalkKey.eTimeOutEnding });
                        // The ending is played over the dungeon scene, which has to stay alive
                        // beneath it.
                        Assert.True(pageDefence.obj is { IsAlive: true });
                        break;
                }
                seen.Add(Path.GetFileName(shot));
            }, () =>
            {
                Assert.Equal(["4_story_lobby.png", "5_ending.png", "6_title.png"], seen);
                Assert.True(pageTitle.obj is { IsAlive: true });
            });
            // Giving up must also reach the disk: the stored save no longer holds an active run.
            Assert.False(RunRoad.StoredSave(prefs).bActive);
        }
        finally
        {
            dataDir.Delete(true);
        }
    }

    /// <summary>
    /// Follows the way into an invasion in three shots: the lobby's first button, the camp list it
    /// leads to, and the army picker. The invasion brief is unplayed at the first shot and finished
    /// by the second, so it has run between them.
    /// </summary>
    [Fact]
    public void TheStoryLobbyScriptOpensTheCampListAndTheArmyPickerOnAFreshAccount()
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-story-lobby-");
        try
        {
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            var seen = new List<string>();
            TitleRoadTests.Play(prefs, "story_lobby.play", shot =>
            {
                switch (Path.GetFileName(shot))
                {
                    case "1_lobby.png":
                        Lobby lobby = StoryPopupTests.LobbyOf(pageDefence.obj!);
                        Assert.Equal(BData.GetStrings("ui_invade"), lobby.listLobbyButton[0].text!.Content);
                        // The button's image is lit as long as the brief is still to be played.
                        Assert.True(lobby.listLobbyButton[0].img!.Node.ActiveSelf, "the first invasion brief is unplayed");
                        break;
                    case "2_camps.png":
                        var camps = Assert.IsType<PopupInvadeSelectCamp>(UIMgr.focused);
                        Assert.True(Kaldor.CheckStorySceneEnd(StoryTalkKey.eDay1InvadeBrief));
                        Assert.Equal(Kaldor.listData_StoryInavde_BaseCamp.Count, camps.ShownRows.Count());
                        break;
                    case "3_army.png":
                        var picker = Assert.IsType<PopupInvadeSelectArmy>(UIMgr.focused);
                        // The picker's count equals the army's full monster list and its tick is
                        // eFull, so it opens with the whole army selected.
                        Assert.Equal(picker.army.listMyMonsters.Count, picker.nUnitCountNow);
                        Assert.Equal(ArmyTick.eFull, picker.army.Tick);
                        Assert.Equal(UIActionType.eInvadePreview, Kaldor.eDungeonUIType);
                        break;
                }
                seen.Add(Path.GetFileName(shot));
            }, () => Assert.Equal(["1_lobby.png", "2_camps.png", "3_army.png"], seen));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
