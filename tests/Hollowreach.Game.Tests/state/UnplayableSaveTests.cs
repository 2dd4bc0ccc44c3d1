using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Road.RunRoad;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// A save that names content this build lacks, or a value beyond its table, in the places the dungeon reads when a
/// run is opened. Each case changes one thing in an honest save of day 6 (a run played by the automatic player on
/// the shipped content and a real data folder), continues it from the title as a player does and plays a day on:
/// the run must open at its task tree, the stale part set right with a warning that names it, the stored text kept
/// under the backup key as it was, and nothing logged as an error.
/// </summary>
public sealed class UnplayableSaveTests
{
    // The run of this key reaches the tree of day 6 through battles and events alone, which the automatic player plays.
    private const int Seed = 8;
    private const int HonestDay = 6;

    private static readonly Lazy<byte[]> HonestStore = new(PlayToDaySix);

    private sealed record Case(Action<SaveData> Change, string Warned, Action<SaveData> Check);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["an owned relic the tables lack"] = new(
            save => save.dictRelic[(RelicKey)999] = 1,
            "relic 999 (held 1) is not in the relic table; it leaves the run",
            save => Assert.False(save.dictRelic.ContainsKey((RelicKey)999))),
        ["a task tree cell of a task the tables lack"] = new(
            save => save.eTaskTree![3, 6] = (TaskKey)123456,
            "task tree cell (3, 6) holds task 123456, which the action table lacks; it becomes eGeneralBattle",
            save => Assert.Equal(TaskKey.eGeneralBattle, save.eTaskTree![3, 6])),
        ["a visited point beyond the tree"] = new(
            save => save.listTaskTreePoint[^1][0, 0] = 999999,
            // Seven points: the start above the tree and one for each of the six days played; the last goes.
            "task tree point 6 (999999, 5) is not a point of the 11 x 20 tree; it is dropped",
            save => Assert.Equal([(5, -1), (5, 0), (5, 1)], Points(save).Take(3))),
        ["a difficulty below every level"] = new(
            save => save.dictIntValues[ValueKey.eDifficult] = -999999,
            "the run's difficulty -999999 is not a level of the difficulty table; it becomes 0",
            _ => Assert.Equal(0, Kaldor.nDifficult)),
        ["a book record that names a book the tables lack"] = new(
            save => save.dictBook[BookKey.eMWImperial1] = new PlayerBookData { eKey = (BookKey)999999 },
            "the record of book 0 names book 999999; it is book 0 again",
            save => Assert.Equal(BookKey.eMWImperial1, save.dictBook[BookKey.eMWImperial1].eKey)),
        // The kinds the dungeon's battles and screens look up, past its first frames. The ids are those of the
        // honest run: room 9 is the fight room right of the dark road, monster 2 the first of the roster.
        ["a dungeon room the tables lack"] = new(
            save => save.dictAreaBlueprint[9].eRoomID = (RoomKey)9999,
            "dungeon room 9 at (1, 0) is room 9999, which the room table lacks; it becomes eBattle",
            save => Assert.Equal(RoomKey.eBattle, save.dictAreaBlueprint[9].eRoomID)),
        ["a room component the tables lack"] = new(
            save => save.dictAreaBlueprint[9].dataRoomComponent = new PlayerRoomComponentData { eKey = (RoomComponentKey)9999 },
            "the component of dungeon room 9 is component 9999, which the component table lacks; the room goes without one",
            save => Assert.Equal(RoomComponentKey.eNone, save.dictAreaBlueprint[9].dataRoomComponent.eKey)),
        ["a monster's skill the tables lack"] = new(
            save => save.dictMonster[2].listSkill.Add((SkillKey)9999),
            "a skill of monster 2 is 9999, which the tables lack; it is forgotten",
            save => Assert.DoesNotContain((SkillKey)9999, save.dictMonster[2].listSkill)),
        ["a demon king's skin the tables lack"] = new(
            save => save.dataMW!.eSkinKey = (UnitSkinKey)9999,
            "the demon king 0 wears skin 9999, which the skin table lacks; it becomes eLilithDef",
            save => Assert.Equal(UnitSkinKey.eLilithDef, save.dataMW!.eSkinKey)),
        ["a demon king the tables lack"] = new(
            save => save.eMawang = (MawangKey)9999,
            "demon king 9999 is not in the demon-king table; the run's demon king is unit 1001, so he is eMWTest",
            save => Assert.Equal(MawangKey.eMWTest, save.eMawang)),
        ["a map the tables lack"] = new(
            save => save.eMapKey = (MapKey)9999,
            "map 9999 is not in the map table; the run goes on with no map",
            save => Assert.Equal(MapKey.eNone, save.eMapKey)),
        ["a hero-upgrade card the tables lack"] = new(
            save => save.dictHeroUpgrade[777] = new PlayerHeroUpgradeData { uID = 777, eKey = (HeroUpgradeKey)9999 },
            "hero-upgrade card 777 is card 9999, which the hero-upgrade table lacks; it is dropped",
            save => Assert.False(save.dictHeroUpgrade.ContainsKey(777))),
        ["a level-up choice the tables lack"] = new(
            save => save.listLevelUp.Add((LevelUpKey)9999),
            "the demon king's level-up choice is 9999, which the tables lack; it is dropped",
            save => Assert.DoesNotContain((LevelUpKey)9999, save.listLevelUp)),
        // The run's event unlocks and the account's skins, which the title itself reads on entering.
        ["a unit an event unlocked that the tables lack"] = new(
            save => save.listUnlockUnitForEvent.Add(31999),
            "a unit an event unlocked for the run is 31999, which the tables lack; it is dropped",
            save => Assert.DoesNotContain((short)31999, save.listUnlockUnitForEvent)),
        ["a room an event unlocked that the tables lack"] = new(
            save => save.listUnlockRoomForEvent.Add((RoomKey)9999),
            "a room an event unlocked for the run is 9999, which the tables lack; it is dropped",
            save => Assert.DoesNotContain((RoomKey)9999, save.listUnlockRoomForEvent)),
        ["an unlocked skin the tables lack"] = new(
            save => save.listUnlockUnitSkin.Add((UnitSkinKey)9999),
            "an unlocked skin is 9999, which the tables lack; it is dropped",
            save => Assert.DoesNotContain((UnitSkinKey)9999, save.listUnlockUnitSkin)),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_save_the_dungeon_could_not_open_is_set_right_and_its_run_plays_on(string what)
    {
        var bad = Cases[what];
        OnTheHonestStore(prefs =>
        {
            var log = new CapturingLogSink();
            using var host = Start(prefs, log);
            var save = StoredSave(prefs);
            Assert.Equal(HonestDay, save.nDay);
            bad.Change(save);
            string changed = SaveCodec.ToText(SaveCodec.ToBytes(save));
            prefs.SetString(SaveManager.dataKey, changed);

            ContinueAndPlayADay(host, prefs, log);

            bad.Check(Kaldor.current);
            bad.Check(StoredSave(prefs));
            Assert.Equal(changed, prefs.GetString(SaveManager.RepairBackupKey, ""));
            Assert.Contains(log.OfLevel(LogLevel.Warning), e => e.Message == $"the save: {bad.Warned} (the save as it was stored is kept under \"GameData.before-repair\")");
            Assert.False(prefs.HasKey(SaveManager.BackupKey(SaveManager.dataKey, 1)), "a repaired save is not kept aside as unreadable");
        });
    }

    [Fact]
    public void The_honest_save_opens_with_no_repair_and_no_backup()
    {
        OnTheHonestStore(prefs =>
        {
            var log = new CapturingLogSink();
            using var host = Start(prefs, log);
            ContinueAndPlayADay(host, prefs, log);
            Assert.False(prefs.HasKey(SaveManager.RepairBackupKey));
            Assert.DoesNotContain(log.OfLevel(LogLevel.Warning), e => e.Message.StartsWith("the save: ", StringComparison.Ordinal));
        });
    }

    // Continue in the lobby, the task tree of the stored day, one card taken and the day it leads to stored.
    internal static void ContinueAndPlayADay(HeadlessHost host, SqlitePreferences prefs, CapturingLogSink log)
    {
        TitleRoadTests.TapToTitle(host, "OnContinuingGame");
        TitleRoadTests.ClickShown(host, "OnContinuingGame");
        var player = AutoPlayer.Attach(host.Runtime);
        AwaitTreeRow(host, "the task tree of the continued run", player);
        Await(host, () => StoredSave(prefs).nDay == HonestDay + 1, BattleFrames, "the next day's card taken and stored", player);
        Await(host, () => ResultShown || Kaldor.eDungeonUIType != UIActionType.eBattle || player.StoppedAt is not null, BattleFrames,
            "the day's card played", player);
        Assert.Empty(log.OfLevel(LogLevel.Error).Select(e => e.Message));
    }

    internal static HeadlessHost Start(SqlitePreferences prefs, CapturingLogSink log)
    {
        var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs, language: 2);
        host.Runtime.Log = new Logger(null, log);
        return host;
    }

    /// <summary>A fresh data folder holding a copy of the store of the honest run on day 6.</summary>
    internal static void OnTheHonestStore(Action<SqlitePreferences> road)
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-unplayable-");
        try
        {
            File.WriteAllBytes(Path.Combine(dataDir.FullName, SqlitePreferences.FileName), HonestStore.Value);
            using var prefs = SqlitePreferences.Open(dataDir.FullName);
            road(prefs);
        }
        finally
        {
            dataDir.Delete(true);
        }
    }

    private static byte[] PlayToDaySix()
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowreach-honest-");
        try
        {
            using (var prefs = SqlitePreferences.Open(dataDir.FullName))
            {
                var log = new CapturingLogSink();
                using var host = Start(prefs, log);
                RunKeySource.NewGenerator = () => new SeededRandom(Seed);
                DeveloperNewRun.Attach(host.Runtime);
                var player = AutoPlayer.Attach(host.Runtime);
                Await(host, () => Kaldor.current.nDay == HonestDay && Kaldor.eDungeonUIType == UIActionType.eActionCardTree && FadeGone
                    && pageDefence.obj is { } page && AutoPlayer.TreeCard(page) is not null, 6 * BattleFrames, "the task tree of day 6", player);
                Assert.Equal(HonestDay, StoredSave(prefs).nDay);
                Assert.Empty(log.OfLevel(LogLevel.Error).Select(e => e.Message));
            }
            return File.ReadAllBytes(Path.Combine(dataDir.FullName, SqlitePreferences.FileName));
        }
        finally
        {
            dataDir.Delete(true);
        }
    }
}
