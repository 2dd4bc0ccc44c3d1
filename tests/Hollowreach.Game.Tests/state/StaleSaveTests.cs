/*
 * Runs saves that name unknown content through whole game starts and checks what is kept, dropped
 * and logged. A case's Store action puts the stale part into a new save, StoreSaveAndOptions
 * writes it to the preferences, and StartGame fills the tables and creates the save manager, which
 * loads it. AssertSaveAndOptionsKept then checks what holds after each such start, and the case's
 * Check looks at the stale part. The preferences live as long as the test instance, while each
 * start has its own fixture and log.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

// A save written by another version of the game names content these tables lack. Each case stores such a save
// with options beside it and starts the save manager twice on the same preference store, as two starts of the
// game would: both starts must keep the save, read the options and set the stale part right without an error.
public sealed class StaleSaveTests
{
    /// <summary>
    /// Tables gives Known a unit row and gives Unknown none.
    /// </summary>
    private const short Known = 101, Unknown = 31999;
    /// <summary>
    /// Day and Volume are marks: finding them after a start shows that the stored save and options
    /// were read and not replaced by new ones.
    /// </summary>
    private const int Day = 7;
    private const float Volume = 0.25f;

    private readonly MemoryPreferences prefs = new();

    /// <summary>
    /// Warnings is the exact count expected in each start's log, 0 where the unknown content is
    /// simply kept.
    /// </summary>
    private sealed record Case(Action<SaveData> Store, Action<SaveData> Check, int Warnings);

    /// <summary>
    /// What becomes of the stale part depends on its kind: roster monsters, prisoners, relics and
    /// books are dropped with one warning, rooms, worlds and maps stay untouched without one, and
    /// the demon king stays but is warned about.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a roster monster of a unit the tables lack"] = new(
            save =>
            {
                save.dictMonster[4] = new PlayerMonsterData { uID = 4, sID = Known, uBattleArea = 100 };
                save.dictMonster[5] = new PlayerMonsterData { uID = 5, sID = Unknown, uBattleArea = 100 };
                // Both monsters stand in this area, so dropping 5 from the roster must also take
                // it out of the area's list, while 4 stays in both.
                save.dictAreaBlueprint[100] = new PlayerAreaData { uID = 100, nGridX = 1, eRoomID = RoomKey.eDarkRoad, listBatchMonster = [4, 5] };
            },
            save =>
            {
                Assert.Equal([4L], save.dictMonster.Keys);
                Assert.Equal([4L], save.dictAreaBlueprint[100].listBatchMonster);
            },
            1),
        ["a carried-over monster of a unit the tables lack"] = new(
            save => save.dictSaveMonster[new PlayerMonsterData { uID = 9, sID = Unknown }] = 1,
            save => Assert.Empty(save.dictSaveMonster),
            1),
        ["a prisoner of a unit the tables lack, under torture"] = new(
            save =>
            {
                save.dictMonster[4] = new PlayerMonsterData { uID = 4, sID = Known, isTorture = true };
                save.dictPrisoner[3] = new PlayerPrisonerData { uID = 3, sID = Unknown, isTorture = true };
                // Ties the unknown prisoner 3 to the known monster 4 and a tool. Dropping the
                // prisoner has to end the torture, free the tool and clear the monster's flag, or
                // they would refer to someone who is gone; the whole chain counts as one warning.
                save.dictTorture[11] = new PlayerTortureData { uID = 11, uPrisonerID = 3, uTortureMonsterID = 4, eTortureKey = TortureToolKey.ePain };
                save.listUseTortureTool = [TortureToolKey.ePain];
            },
            save =>
            {
                Assert.Empty(save.dictPrisoner);
                Assert.Empty(save.dictTorture);
                Assert.Empty(save.listUseTortureTool);
                Assert.False(save.dictMonster[4].isTorture);
            },
            1),
        ["a rebirth-store item the tables lack"] = new(
            save =>
            {
                var pack = new PlayerRebirthStoreData { eKey = (ValueKey)11600 };
                pack.dictDetail[(ValueKey)99999] = 1;
                // Just as unknown as 99999, but with a count of 0. It must stay, so the repair
                // removes an unknown item only when its count is above zero.
                pack.dictDetail[(ValueKey)99998] = 0;
                save.dictRebirthStore[pack.eKey] = pack;
            },
            save => Assert.Equal([(ValueKey)99998], save.dictRebirthStore[(ValueKey)11600].dictDetail.Keys),
            1),
        ["a book the tables lack"] = new(
            save => save.dictBook[(BookKey)9999] = new PlayerBookData { eKey = (BookKey)9999, nReadClearCnt = 2 },
            save => Assert.Empty(save.dictBook),
            1),
        ["a demon king of a unit the tables lack"] = new(
            save => save.dataMW = new PlayerMonsterData { uID = 0, sID = Unknown },
            save => Assert.Equal(Unknown, save.dataMW!.sID),
            1),
        ["a relic the tables lack"] = new(
            save =>
            {
                save.dictRelic[(RelicKey)9999] = 1;
                save.dictRelic[RelicKey.eDragonEgg] = 2;
            },
            save => Assert.Equal([RelicKey.eDragonEgg], save.dictRelic.Keys),
            1),
        ["a room the tables lack"] = new(
            save => save.dictAreaBlueprint[100] = new PlayerAreaData { uID = 100, nGridX = 1, nGridY = 1, eRoomID = (RoomKey)9999 },
            save => Assert.Contains(save.dictAreaBlueprint.Values, cell => cell.eRoomID == (RoomKey)9999),
            0),
        ["a world the tables lack"] = new(
            save =>
            {
                // Names the unknown world in a field, as a dictionary key and in a list, and all
                // three must come through unchanged.
                save.eNowWorld = (WorldKey)9999;
                save.dictLogWorld[(WorldKey)9999] = 3;
                save.listUnlockWorld.Add((WorldKey)9999);
            },
            save =>
            {
                Assert.Equal(((WorldKey)9999, 3), (save.eNowWorld, save.dictLogWorld[(WorldKey)9999]));
                Assert.Equal([(WorldKey)9999], save.listUnlockWorld);
            },
            0),
        ["a map the tables lack"] = new(
            save =>
            {
                save.eMapKey = (MapKey)9999;
                save.dictUsedMapDays[(MapKey)9999] = 4;
            },
            save => Assert.Equal(((MapKey)9999, 4), (save.eMapKey, save.dictUsedMapDays[(MapKey)9999])),
            0),
    };

    /// <summary>
    /// Only the names go to xUnit; the cases hold delegates and a private type, so the test looks
    /// them up by name.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_save_naming_content_the_tables_lack_keeps_loading_and_the_stale_part_is_set_right(string what)
    {
        var stale = Cases[what];
        var save = new SaveData { nDay = Day };
        stale.Store(save);
        StoreSaveAndOptions(save);

        for (int start = 1; start <= 2; start++)
        {
            // Disposed at the end of each pass, so the first game is over before the second starts
            // on the same preferences.
            using var fixture = StartGame();

            AssertSaveAndOptionsKept(fixture, $"{what}, start {start}");
            stale.Check(Kaldor.current);
            // Both starts expect the same count, so the second meets the stale part in the stored
            // save again.
            Assert.True(stale.Warnings == fixture.Log.OfLevel(LogLevel.Warning).Count(), $"{what}, start {start}: warnings");
        }
    }

    [Fact]
    public void A_cleared_difficulty_beyond_the_table_keeps_loading_and_reads_as_every_level_cleared()
    {
        var save = new SaveData { nDay = Day };
        // The tables end at level 3, so 60 is far beyond them. It reads as 4, one past the highest
        // level, while the stored number itself must stay 60.
        save.dictIntValues[ValueKey.eClearDifficult] = 60;
        StoreSaveAndOptions(save);

        for (int start = 1; start <= 2; start++)
        {
            using var fixture = StartGame();

            AssertSaveAndOptionsKept(fixture, $"start {start}");
            Assert.Equal(4, Kaldor.nClearDiff);
            Assert.Equal(60, Kaldor.GetInt(ValueKey.eClearDifficult));
            Assert.Equal(60, Kaldor.current.dictIntValues[ValueKey.eClearDifficult]);
            // The first start lists nothing: the repair reads the live value, which only the load itself brings in.
            Assert.Equal(start == 1 ? [] : [DifficultType.eNormal, DifficultType.eHard], Kaldor.current.listClearDifficultType);
            // By the second start the preferences hold the live 60 from the first, so the repair
            // sees it and warns.
            Assert.Equal(start == 1 ? 0 : 1, fixture.Log.OfLevel(LogLevel.Warning).Count());

            // A title entry loads the save again; the log has heard of the level already.
            SaveManager.PlayerDataLoad();
            // On the first start this load gives the first warning, as the live value is now
            // there; on the second it must not add another to the one already logged.
            Assert.Single(fixture.Log.OfLevel(LogLevel.Warning));
        }
    }

    [Fact]
    public void A_record_in_memory_that_cannot_be_repaired_does_not_stop_the_start_and_the_options_still_load()
    {
        // A store item whose skin the tables lack is a fault of the tables, not of a save, so the repair of any
        // record that owns it fails: the loaded one, then the one in memory.
        using var fixture = new SaveFixture();
        // Set up by hand instead of through StartGame, because the faulty table row and the record
        // in memory must both be in place before the manager is created.
        fixture.Host.Runtime.Preferences = prefs;
        Tables();
        BData.dictRebirthStore[(ValueKey)11500] = new RebirthStoreData
        {
            eKey = (ValueKey)11500, eCategory = RebirthStoreCategory.eUnlock, eSubCategory = RebirthStoreCategory.eUnlockSkin, eSkinKey = UnitSkinKey.eTaniaDef,
        };
        var pack = new PlayerRebirthStoreData { eKey = (ValueKey)11600 };
        pack.dictDetail[(ValueKey)11500] = 1;
        var save = new SaveData { nDay = Day };
        save.dictRebirthStore[pack.eKey] = pack;
        StoreSaveAndOptions(save);
        // The same pack goes into the live record, so falling back to it fails as well.
        Kaldor.current.dictRebirthStore[pack.eKey] = pack;

        SaveManager.CreateKept();

        Assert.Equal(Volume, Kaldor.option.fBgmVolume);
        // The save that could not be loaded is kept aside under the first backup key, so it is not
        // lost.
        Assert.True(prefs.HasKey(SaveManager.BackupKey(SaveManager.dataKey, 1)));
        // One error in the log, although two repairs fail.
        Assert.Single(fixture.Log.OfLevel(LogLevel.Error));
    }

    private void StoreSaveAndOptions(SaveData save)
    {
        // Written straight to the preferences, without SaveManager, so no repair or refresh
        // touches the stale content first.
        prefs.SetString(SaveManager.dataKey, SaveCodec.ToText(SaveCodec.ToBytes(save)));
        prefs.SetString(SaveManager.optionKey, SaveCodec.ToText(SaveCodec.ToBytes(new SaveOption { fBgmVolume = Volume })));
    }

    // A new process on the same preference store: fresh game state, the tables loaded, the save manager created.
    private SaveFixture StartGame()
    {
        var fixture = new SaveFixture();
        // The preferences and the tables must be in place before CreateKept, which loads and
        // repairs at once. The caller owns the returned fixture and has to dispose it.
        fixture.Host.Runtime.Preferences = prefs;
        Tables();
        SaveManager.CreateKept();
        return fixture;
    }

    // Difficulty levels 0 to 3, the last of each type at 1 and 3, one unit, one relic, one book, and the quest a
    // placed monster counts toward at every day change.
    private static void Tables()
    {
        SaveFixture.Unit(Known);
        BData.dictRelic[RelicKey.eDragonEgg] = new RelicData { eKey = RelicKey.eDragonEgg };
        BData.dictBook[BookKey.eMWImperial1] = new BookData { eKey = BookKey.eMWImperial1, nMaxRead = 1 };
        BData.dictQuest[QuestType.eMonsterBatch] = new QuestData { eType = QuestType.eMonsterBatch };
        BData.dictDifficult[0] = new DifficultData { nLevel = 0, eType = DifficultType.eNormal };
        // The last level of a type is what counts for the list of cleared types: with 1 and 3 both
        // passed, normal and hard are listed.
        BData.dictDifficult[1] = new DifficultData { nLevel = 1, eType = DifficultType.eNormal, bLast = true };
        BData.dictDifficult[2] = new DifficultData { nLevel = 2, eType = DifficultType.eHard };
        BData.dictDifficult[3] = new DifficultData { nLevel = 3, eType = DifficultType.eHard, bLast = true };
    }

    private void AssertSaveAndOptionsKept(SaveFixture fixture, string what)
    {
        // A backup under the first key would mean that the load had failed and set the save aside.
        Assert.False(prefs.HasKey(SaveManager.BackupKey(SaveManager.dataKey, 1)), $"{what}: the save was kept aside");
        Assert.Equal(Day, Kaldor.current.nDay);
        Assert.Equal(Volume, Kaldor.option.fBgmVolume);
        Assert.Empty(fixture.Log.OfLevel(LogLevel.Error));
    }
}
