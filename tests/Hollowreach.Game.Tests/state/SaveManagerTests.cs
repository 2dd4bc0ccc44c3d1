/*
 * Tests how SaveManager stores, loads and repairs the live game state, covering the first start,
 * the save, the options and the cloud copy. The live state is the static Kaldor: its current
 * record, its option and its number getters and setters. SaveManager moves it to and from the
 * preferences, where a save is Base64 text around JSON. The tests change Kaldor or the
 * preferences, call SaveManager and look at the result, decoding stored text through Stored or
 * SaveCodec. xUnit makes a new instance of the class for each test, so each has its own fixture,
 * which Dispose ends.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.State;

public sealed class SaveManagerTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    private IPreferences Prefs => fixture.Prefs;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Goes through SaveCodec alone, without SaveManager, so a test sees what was stored before the
    /// repair in a load can touch it.
    /// </summary>
    private static SaveData Stored(string text) => SaveCodec.SaveFromBytes(Convert.FromBase64String(text));

    [Fact]
    public void A_first_start_repairs_the_default_record_makes_new_options_and_stores_nothing()
    {
        // Taken before the manager exists, to show that the repair works on this object in place
        // and does not put a new record in its stead.
        var record = Kaldor.current;

        var manager = SaveManager.CreateKept();

        Assert.Same(record, Kaldor.current);
        var tree = record.eTaskTree!;
        Assert.Equal((SaveManager.TaskTreeColumns, SaveManager.TaskTreeRows), (tree.GetLength(0), tree.GetLength(1)));
        Assert.All(tree.Cast<TaskKey>(), cell => Assert.Equal(TaskKey.eUnDeploy, cell));
        Assert.Equal([new int[1, 2] { { 5, -1 } }], record.listTaskTreePoint);
        Assert.Equal(0L, record.uDLRoom);
        Assert.Equal(-1, Kaldor.GetInt(ValueKey.eGetDragonEggDay));
        // InRange includes both ends, so the 1 taken off makes the key's maximum exclusive.
        Assert.InRange(Kaldor.uRandomRebirthStoreSeedKey, SaveManager.RebirthStoreKeyMin, SaveManager.RebirthStoreKeyMax - 1);
        // New options leave the page count at -1, while options loaded from the store get 5.
        Assert.Equal(-1, Kaldor.option.nOnPageCount);
        Assert.NotNull(Kaldor.fontText);
        Assert.False(Prefs.HasKey(SaveManager.dataKey));
        Assert.False(Prefs.HasKey(SaveManager.optionKey));

        // Creating the manager does not set obj; the first step of the host does, so code that
        // runs before that step has to use the returned manager.
        Assert.Null(SaveManager.obj);
        fixture.Host.Step();
        Assert.Same(manager, SaveManager.obj);
    }

    [Fact]
    public void The_manager_and_the_delayed_work_host_share_one_kept_object()
    {
        // The order matters: the host makes the kept object first and the manager must join it.
        // After the reset below the manager comes first, and must bring a DelayedWorkHost along
        // itself.
        var host = DelayedWorkHost.CreateKept();
        var manager = SaveManager.CreateKept();

        Assert.Same(host.Node, manager.Node);
        Assert.Single(fixture.Host.Runtime.Scenes.Kept.Roots, n => n.Name == DelayedWorkHost.NodeName);
        Assert.Same(manager, SaveManager.CreateKept());

        ClassWideState.ResetAll();
        var alone = SaveManager.CreateKept();
        Assert.NotNull(alone.Node.GetComponent<DelayedWorkHost>());
    }

    [Fact]
    public void A_save_is_stored_as_Base64_and_a_load_replaces_the_live_record_with_it()
    {
        Kaldor.nDungeonMaxSoul = 500;
        Kaldor.nGold = 1234;
        Kaldor.uSoul = 77;
        Kaldor.nDay = 9;
        Kaldor.SetInt(ValueKey.eBossBattle, 2);
        Kaldor.current.dictRelic[RelicKey.eDragonEgg] = 1;
        Kaldor.option.aryPreSelectActionCardPos[4] = 3;

        SaveManager.PlayerDataSave();

        var stored = Stored(Prefs.GetString(SaveManager.dataKey));
        Assert.Equal(9, stored.nDay);
        // Gold, soul and the boss battle count were set through Kaldor, yet they must appear in
        // the record's dictionaries under their keys: the save gathers them.
        Assert.Equal(1234L, stored.dictLongValues[ValueKey.eGold]);
        Assert.Equal(77L, stored.dictLongValues[ValueKey.eSoul]);
        Assert.Equal(2, stored.dictIntValues[ValueKey.eBossBattle]);
        Assert.Equal(SaveFixture.Version, stored.strVersion);
        Assert.Equal(3, stored.aryPreSelectActionCardPos[4]);
        // The record holds the very array of the options, not a copy, so a later change to one
        // shows in the other.
        Assert.Same(Kaldor.option.aryPreSelectActionCardPos, Kaldor.current.aryPreSelectActionCardPos);

        // Play on without saving; the title's load brings the stored record back, live values included.
        var played = Kaldor.current;
        Kaldor.nGold = 5;
        Kaldor.nDay = 30;
        Kaldor.SetInt(ValueKey.eBossBattle, 9);
        SaveManager.PlayerDataLoad();

        // A load swaps the record object, so a reference to Kaldor.current taken before it points
        // at the abandoned one.
        Assert.NotSame(played, Kaldor.current);
        Assert.Equal(1234L, Kaldor.nGold);
        Assert.Equal(9, Kaldor.nDay);
        Assert.Equal(9, Kaldor.nRefDay);
        Assert.Equal(2, Kaldor.GetInt(ValueKey.eBossBattle));
        Assert.Equal(1, Kaldor.current.dictRelic[RelicKey.eDragonEgg]);
    }

    [Fact]
    public void A_save_takes_each_number_the_record_has_from_its_preference_and_adds_none()
    {
        // Written into the record alone, with no preference behind them, so the save overwrites
        // this 5 and the 6 below with 0.
        Kaldor.current.dictIntValues[ValueKey.eBossBattle] = 5;
        Kaldor.current.dictLongValues[ValueKey.eSpendGoldInStoryMode] = 6;
        Kaldor.SetDouble(ValueKey.eMWHP, 42.5);
        // The record now says 1 and the live value 42.5; the stored 42.5 shows which of the two
        // wins.
        Kaldor.current.dictDoubleValues[ValueKey.eMWHP] = 1;
        // The reverse case: a preference whose key the record lacks. Saving goes by the record's
        // keys, so this one is left out.
        Prefs.SetInt(Kaldor.PrefKey(Kaldor.PrefIntPrefix, ValueKey.eGeneralBattle), 3);

        SaveManager.PlayerDataSave();

        var stored = Stored(Prefs.GetString(SaveManager.dataKey));
        Assert.Equal(0, stored.dictIntValues[ValueKey.eBossBattle]);
        Assert.Equal(0L, stored.dictLongValues[ValueKey.eSpendGoldInStoryMode]);
        Assert.Equal(42.5, stored.dictDoubleValues[ValueKey.eMWHP]);
        Assert.False(stored.dictIntValues.ContainsKey(ValueKey.eGeneralBattle));
    }

    [Fact]
    public void After_a_confirmed_cloud_load_a_number_the_cloud_record_lacks_keeps_the_devices_value()
    {
        Kaldor.SetInt(ValueKey.eSpecialBattle, 4);
        var cloud = new SaveData { nDay = 3 };
        cloud.dictIntValues[ValueKey.eBossBattle] = 8;
        // A null answer means the bytes were accepted and are now held in cloudData; a failure
        // gives a code instead.
        Assert.Null(SaveManager.GetLoadData(SaveCodec.ToBytes(cloud)));

        // These two steps are the confirmation: the held copy becomes the record, then the check
        // brings its numbers into the live values. The 8 arrives from the cloud, while the
        // device's 4 has no counterpart there and stays.
        Kaldor.current = SaveManager.cloudData!;
        SaveManager.CheckCurrentSaveData();

        Assert.Equal(4, Kaldor.GetInt(ValueKey.eSpecialBattle));
        Assert.Equal(8, Kaldor.GetInt(ValueKey.eBossBattle));
        Assert.Equal(3, Kaldor.nDay);
        SaveManager.PlayerDataSave();
        // The 4 stays on the device only: the cloud record has no such key and saving adds none.
        Assert.False(Stored(Prefs.GetString(SaveManager.dataKey)).dictIntValues.ContainsKey(ValueKey.eSpecialBattle));
    }

    [Fact]
    public void An_older_stored_save_loads_with_its_missing_fields_absent_and_the_repair_creates_them()
    {
        BData.dictTortureEffect[10001] = new TortureEffectData { sHeroID = 10001, listNice = [TortureToolKey.eTickle] };
        Kaldor.current.dictTortureEffect[10001] = [5];
        SaveManager.PlayerDataSave();
        var json = JsonNode.Parse(Convert.FromBase64String(Prefs.GetString(SaveManager.dataKey)))!.AsObject();
        string[] newer =
        [
            "dictUnlockKeyword", "storyDailyProcess", "dictSaveMonster", "listTaskTreePoint", "eTaskTree", "listBanMonster",
            "dictPrisoner", "strVersion", "listAttend", "dictUsedMapDays", "dictTortureEffect2", "listClearDifficultType",
        ];
        foreach (string field in newer)
        {
            // Fails when a name is not in the stored JSON, so a renamed field cannot quietly turn
            // this case into a test of nothing.
            Assert.True(json.Remove(field), field);
        }
        byte[] older = Encoding.UTF8.GetBytes(json.ToJsonString());
        // The decoder leaves a missing field null, so whatever is found after the load was put
        // there by the repair.
        Assert.Null(SaveCodec.SaveFromBytes(older).dictTortureEffect2);
        Prefs.SetString(SaveManager.dataKey, Convert.ToBase64String(older));

        SaveManager.PlayerDataLoad();

        var save = Kaldor.current;
        Assert.Empty(save.dictUnlockKeyword);
        Assert.NotNull(save.storyDailyProcess);
        Assert.Empty(save.dictSaveMonster);
        // The keys are monster records, so the new dictionary must match them by identity as the
        // usual one does.
        Assert.Same(ReferenceEqualityComparer.Instance, save.dictSaveMonster.Comparer);
        Assert.Equal([new int[1, 2] { { 5, -1 } }], save.listTaskTreePoint);
        Assert.Empty(save.listBanMonster);
        Assert.Empty(save.dictPrisoner);
        Assert.Equal("", save.strVersion);
        Assert.Empty(save.listAttend);
        Assert.Empty(save.dictUsedMapDays);
        Assert.Empty(save.listClearDifficultType);
        // Unlike the others this field does not come back empty: the tool is the one in the table
        // row of 10001, the key that the older dictionary holds.
        Assert.Equal([TortureToolKey.eTickle], save.dictTortureEffect2[10001]);
    }

    /// <summary>
    /// Traditional Chinese gives 4 by region or by script; simplified Chinese shares 2 with English
    /// and German.
    /// </summary>
    public static TheoryData<string, int> Languages => new()
    {
        { "ja-JP", 1 }, { "ko-KR", 0 }, { "zh-TW", 4 }, { "zh-Hant-HK", 4 }, { "zh-CN", 2 }, { "zh-Hans", 2 }, { "en-US", 2 }, { "de-DE", 2 },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void New_options_take_the_devices_language(string culture, int language)
    {
        var before = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
            // A mark on the old options: with nothing stored, the load must make new ones, where
            // it is false again.
            Kaldor.option.bBatchCheck = true;
            SaveManager.OptionDataLoad();
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when the load
            // throws.
            CultureInfo.CurrentUICulture = before;
        }
        Assert.Equal(language, Kaldor.option.nLanguage);
        Assert.Equal(GameFonts.NameFor(language), Kaldor.fontText!.Name);
        Assert.False(Kaldor.option.bBatchCheck);
        Assert.Equal((100, 100), (Kaldor.option.nViewRecipeGradeMon, Kaldor.option.nViewRecipeGradeRoom));
    }

    [Fact]
    public void Stored_options_come_back_with_their_page_size_and_recipe_views_reset_and_their_font()
    {
        var option = Kaldor.option;
        option.nLanguage = 3;
        option.nOnPageCount = 40;
        option.nViewRecipeGradeMon = 7;
        option.nViewRecipeGradeRoom = 8;
        option.bBatchCheck = true;
        option.fBgmVolume = 0.25f;
        option.dictSorting["TortureMonster"] = SortMgr.SortType.eMental;
        SaveManager.OptionDataSave();
        // Compared with the option as it is after saving, not with 40, so the check holds whatever
        // value the save leaves in it.
        Assert.Equal(option.nOnPageCount, SaveCodec.OptionFromBytes(Convert.FromBase64String(Prefs.GetString(SaveManager.optionKey))).nOnPageCount);

        SaveManager.OptionDataLoad();

        var loaded = Kaldor.option;
        Assert.NotSame(option, loaded);
        Assert.Equal(5, loaded.nOnPageCount);
        Assert.Equal((100, 100), (loaded.nViewRecipeGradeMon, loaded.nViewRecipeGradeRoom));
        Assert.Equal(3, loaded.nLanguage);
        Assert.Equal(GameFonts.Chinese, Kaldor.fontText!.Name);
        Assert.True(loaded.bBatchCheck);
        Assert.Equal(0.25f, loaded.fBgmVolume);
        Assert.Equal(SortMgr.SortType.eMental, loaded.dictSorting["TortureMonster"]);
    }

    [Fact]
    public void The_cloud_copy_is_the_refreshed_save_as_raw_bytes()
    {
        Kaldor.nDay = 4;
        byte[] bytes = SaveManager.GetSaveData();
        // An opening brace means plain JSON; Base64 text cannot contain one.
        Assert.Equal((byte)'{', bytes[0]);
        var copy = SaveCodec.SaveFromBytes(bytes);
        Assert.Equal(4, copy.nDay);
        Assert.Equal(SaveFixture.Version, copy.strVersion);
        // Making the cloud copy refreshes day and version but must not write the device's own
        // save.
        Assert.False(Prefs.HasKey(SaveManager.dataKey));
    }

    [Fact]
    public void Cloud_bytes_are_held_unrepaired_until_the_player_confirms()
    {
        Assert.Null(SaveManager.GetLoadData(SaveCodec.ToBytes(new SaveData { nDay = 11 })));
        var held = SaveManager.cloudData!;
        Assert.Equal(11, held.nDay);
        // A first start fills the task tree and its point list, so null and empty here show that
        // no repair has run on the held copy.
        Assert.Null(held.eTaskTree);
        Assert.Empty(held.listTaskTreePoint);
        Assert.NotSame(held, Kaldor.current);
    }

    public static TheoryData<string, byte[]?, string> CloudFailures => new()
    {
        { "absent", null, SaveManager.CloudBytesAbsent },
        { "empty", [], SaveManager.CloudBytesEmpty },
        { "garbage", Encoding.UTF8.GetBytes("{\"nDay\":"), SaveManager.CloudBytesUnreadable },
    };

    [Theory]
    [MemberData(nameof(CloudFailures))]
    public void Cloud_bytes_that_are_no_save_give_their_code_and_keep_the_held_copy(string what, byte[]? bytes, string code)
    {
        // Put there first, so that a failed load which clears or replaces the held copy is
        // noticed.
        var earlier = new SaveData();
        SaveManager.cloudData = earlier;
        Assert.True(code == SaveManager.GetLoadData(bytes), $"{what} bytes did not give {code}");
        Assert.Same(earlier, SaveManager.cloudData);
    }
}
