/*
 * Checks what SaveManager does with a stored text it cannot use: the live record stays, the text
 * is copied to a backup key, a warning is logged and a fault stays pending until the player has
 * been told. The tests put a text under the data or option key, load or save, then look at Kaldor,
 * the backup keys and the pending flag. Backup keys are numbered, "GameData.bad" first and
 * "GameData.bad2" after it. Some texts fail in SaveCodec, one fails only after it has been read.
 * The last two tests cover the popup, which needs a scene root.
 */
using System.Text;
using System.Text.Json.Nodes;
using CC;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Audio;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.State;

public sealed class UnreadableSaveTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    private IPreferences Prefs => fixture.Prefs;

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Wraps a text as a stored save is wrapped, so that decoding succeeds and the fault is met in
    /// the content.
    /// </summary>
    private static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static TheoryData<string, string> BadTexts()
    {
        // The texts fail at different depths. The truncated one is cut to a multiple of four
        // characters (a length of 1010 gives 505, then 504), so it is still whole Base64 and the
        // damage lies in the record inside. The oversized one is four characters, one Base64
        // group, over the limit.
        string good = SaveCodec.ToText(SaveCodec.ToBytes(SaveGraph.Filled<SaveData>()));
        return new()
        {
            { "not Base64", "%%% this is not a save %%%" },
            { "garbage", Base64("garbage, not a record") },
            { "truncated", good[..(good.Length / 2 / 4 * 4)] },
            { "oversized", new string('A', SaveCodec.MaxTextLength + 4) },
            { "deeply nested", Base64("{\"nDay\":1,\"x\":" + new string('[', 5000) + new string(']', 5000) + "}") },
        };
    }

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void A_stored_save_that_does_not_read_leaves_the_live_record_and_is_kept_aside(string what, string text)
    {
        // The reference is kept so that the test can tell an untouched record from a new one with
        // equal values.
        var live = Kaldor.current;
        live.nDay = 6;
        Prefs.SetString(SaveManager.dataKey, text);

        SaveManager.PlayerDataLoad();

        Assert.Same(live, Kaldor.current);
        Assert.Equal(6, Kaldor.nDay);
        Assert.NotEmpty(live.listTaskTreePoint);
        Assert.True(text == Prefs.GetString(SaveManager.BackupKey(SaveManager.dataKey, 1)), $"the {what} text was not kept aside");
        // Loading copies the bad text and does not remove it; it is a later save that replaces it.
        Assert.Equal(text, Prefs.GetString(SaveManager.dataKey));
        Assert.True(SaveManager.LoadFaultPending);
        Assert.Contains(fixture.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("GameData.bad", StringComparison.Ordinal));
    }

    [Fact]
    public void A_readable_save_whose_repair_still_faults_is_kept_aside_and_the_game_goes_on()
    {
        // What a save names and the tables lack is set right by the repair; a store item that names a skin the
        // tables lack is a fault the repair cannot place.
        BData.dictRebirthStore[(ValueKey)11500] = new RebirthStoreData
        {
            eKey = (ValueKey)11500, eCategory = RebirthStoreCategory.eUnlock, eSubCategory = RebirthStoreCategory.eUnlockSkin, eSkinKey = UnitSkinKey.eTaniaDef,
        };
        var live = Kaldor.current;
        var save = new SaveData();
        // The pack's detail 11500 leads to the item above, whose skin has no row. The text itself
        // decodes well, so the fault arises later in the load, which must still fall back to the
        // live record.
        var pack = new PlayerRebirthStoreData { eKey = (ValueKey)11600 };
        pack.dictDetail[(ValueKey)11500] = 1;
        save.dictRebirthStore[pack.eKey] = pack;
        string text = SaveCodec.ToText(SaveCodec.ToBytes(save));
        Prefs.SetString(SaveManager.dataKey, text);

        SaveManager.PlayerDataLoad();

        Assert.Same(live, Kaldor.current);
        Assert.Equal(text, Prefs.GetString(SaveManager.BackupKey(SaveManager.dataKey, 1)));
        Assert.True(SaveManager.LoadFaultPending);
        // Saving writes the live record over the stored text, so from here on the backup is the
        // only copy of the player's save.
        SaveManager.PlayerDataSave();
        Assert.Equal(text, Prefs.GetString(SaveManager.BackupKey(SaveManager.dataKey, 1)));
        Assert.NotEqual(text, Prefs.GetString(SaveManager.dataKey));
    }

    // Each case takes a readable save and damages one part the game relies on, keeping the text well-formed JSON.
    public static TheoryData<string, string[], string> DamagedRecords => new()
    {
        { "no value store", ["dictIntValues"], "null" },
        { "no run statistics", ["dictLog"], "null" },
        { "no roster", ["dictMonster"], "null" },
        { "no relics", ["dictRelic"], "null" },
        { "a roster entry without its monster", ["dictMonster", "7"], "null" },
        { "a store pack without its record", ["dictRebirthStore"], "{\"1\":null}" },
        { "a carried monster that is nothing", ["listSaveMonster"], "[null]" },
        { "a tree point that is nothing", ["listTaskTreePoint"], "[null]" },
        { "a tree point of one number", ["listTaskTreePoint"], "[[[5]]]" },
        { "a last card point of three numbers", ["arrLastActionPoint"], "[[1,2,3]]" },
    };

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_stored_save_missing_a_part_every_save_has_is_refused_and_kept_aside(string what, string[] path, string json)
    {
        var save = new SaveData();
        // One case replaces the roster entry under "7", so that entry has to exist.
        save.dictMonster[7] = new PlayerMonsterData { uID = 7 };
        save.listTaskTreePoint.Add(new int[1, 2] { { 5, -1 } });
        var node = JsonNode.Parse(SaveCodec.ToBytes(save))!;
        JsonObject owner = node.AsObject();
        // Walks to the object that holds the last step. For dictMonster and "7" the loop runs once
        // and the owner is the roster; for a path of one step it does not run and the owner is the
        // whole save.
        foreach (string step in path[..^1])
        {
            owner = owner[step]!.AsObject();
        }
        // Without this check a renamed field would only gain a stray entry, and the case would
        // damage nothing.
        Assert.True(owner.ContainsKey(path[^1]), $"nothing stored under {string.Join('.', path)}");
        // Parsing "null" gives a C# null, which the assignment stores as a JSON null: the key
        // stays and its value is gone.
        owner[path[^1]] = JsonNode.Parse(json);
        string text = Base64(node.ToJsonString());
        Assert.Throws<SaveFormatException>(() => SaveCodec.SaveFromBytes(SaveCodec.FromText(text)));

        var live = Kaldor.current;
        Prefs.SetString(SaveManager.dataKey, text);
        SaveManager.PlayerDataLoad();

        Assert.Same(live, Kaldor.current);
        Assert.True(text == Prefs.GetString(SaveManager.BackupKey(SaveManager.dataKey, 1)), $"the save with {what} was not kept aside");
        // The same bytes given to GetLoadData are answered with a result code, not an exception.
        Assert.Equal(SaveManager.CloudBytesUnreadable, SaveManager.GetLoadData(SaveCodec.FromText(text)));
    }

    [Fact]
    public void A_stored_save_with_only_the_parts_every_save_has_loads_and_the_repair_fills_in_the_rest()
    {
        string[] kept =
        [
            "dictRebirth", "dictMonster", "dictAreaBlueprint", "dictQuest", "dictMWSkill", "dictRelic", "dictMWStat",
            "listEvent", "listLevelUp", "listNextSkill", "dictBoolValues", "dictIntValues", "dictLongValues",
            "dictFloatValues", "dictDoubleValues", "dictLog", "aryPreSelectActionCardPos",
        ];
        BData.dictTortureEffect[10001] = new TortureEffectData { sHeroID = 10001 };
        var json = JsonNode.Parse(SaveCodec.ToBytes(new SaveData { nDay = 4 }))!.AsObject();
        // Reflection lists the public fields of reference types, so a field added to SaveData is
        // left out of the text here unless it is named above.
        var references = typeof(SaveData).GetFields().Where(f => !f.FieldType.IsValueType).Select(f => f.Name).ToList();
        foreach (string field in references.Except(kept))
        {
            // Remove returns false for a missing key, so this also proves that the field was
            // written under its own name.
            Assert.True(json.Remove(field), field);
        }
        Prefs.SetString(SaveManager.dataKey, Base64(json.ToJsonString()));

        SaveManager.PlayerDataLoad();

        Assert.Equal(4, Kaldor.current.nDay);
        // No backup key means that the load accepted the text and did not fall back to the live
        // record.
        Assert.False(Prefs.HasKey(SaveManager.BackupKey(SaveManager.dataKey, 1)));
        // Reads the nullable annotations: a field declared without a question mark must be filled
        // after the load, while one declared nullable may stay null.
        var nullability = new System.Reflection.NullabilityInfoContext();
        var left = typeof(SaveData).GetFields()
            .Where(f => !f.FieldType.IsValueType && nullability.Create(f).ReadState == System.Reflection.NullabilityState.NotNull)
            .Where(f => f.GetValue(Kaldor.current) is null)
            .Select(f => f.Name);
        Assert.Empty(left);
    }

    [Fact]
    public void The_same_unreadable_text_is_kept_and_told_once_and_the_next_save_keeps_it()
    {
        const string bad = "not a save";
        Prefs.SetString(SaveManager.dataKey, bad);
        SaveManager.PlayerDataLoad();
        // The second load meets a text that is already kept, so it adds neither a warning nor a
        // second backup.
        SaveManager.PlayerDataLoad();

        Assert.Single(fixture.Log.OfLevel(LogLevel.Warning));
        Assert.False(Prefs.HasKey(SaveManager.BackupKey(SaveManager.dataKey, 2)));

        SaveManager.PlayerDataSave();

        Assert.Equal(bad, Prefs.GetString("GameData.bad"));
        // The data key now holds a record that reads, which shows that the save went ahead after
        // the bad text was kept.
        Assert.Equal(Kaldor.nDay, SaveCodec.SaveFromBytes(SaveCodec.FromText(Prefs.GetString(SaveManager.dataKey))).nDay);
    }

    [Fact]
    public void A_second_different_unreadable_text_gets_a_backup_key_of_its_own()
    {
        Prefs.SetString(SaveManager.dataKey, "first bad text");
        SaveManager.PlayerDataLoad();
        // A different text must not overwrite the first backup, so it goes to the next number.
        Prefs.SetString(SaveManager.dataKey, "second bad text");
        SaveManager.PlayerDataLoad();

        Assert.Equal("first bad text", Prefs.GetString("GameData.bad"));
        Assert.Equal("second bad text", Prefs.GetString("GameData.bad2"));
    }

    [Fact]
    public void A_save_over_a_stored_text_no_load_has_read_keeps_that_text_when_it_does_not_read()
    {
        Prefs.SetString(SaveManager.dataKey, "written by nobody we know");
        // No load has looked at this text, so the save itself has to check what it is about to
        // replace.
        SaveManager.PlayerDataSave();
        Assert.Equal("written by nobody we know", Prefs.GetString("GameData.bad"));

        string readable = SaveCodec.ToText(SaveCodec.ToBytes(new SaveData { nDay = 2 }));
        Prefs.SetString(SaveManager.dataKey, readable);
        SaveManager.PlayerDataSave();
        // A text that reads is replaced without a backup, even though no load has read it.
        Assert.False(Prefs.HasKey("GameData.bad2"));
    }

    [Fact]
    public void Unreadable_options_are_kept_aside_and_new_options_in_the_devices_language_are_made()
    {
        // Valid Base64 and valid JSON, but a list where an object is expected.
        Prefs.SetString(SaveManager.optionKey, Base64("[\"no options\"]"));
        // Set so that fresh options can be told from the old ones, which would still have the flag
        // on.
        Kaldor.option.bBatchCheck = true;

        SaveManager.OptionDataLoad();

        Assert.Equal(Base64("[\"no options\"]"), Prefs.GetString("OptionData.bad"));
        Assert.False(Kaldor.option.bBatchCheck);
        Assert.Equal(SaveManager.LanguageOf(fixture.Host.Runtime.Device.Language), Kaldor.option.nLanguage);
    }

    [Fact]
    public void The_player_is_told_by_one_message_when_a_scene_root_is_there()
    {
        AddSceneRoot();
        Prefs.SetString(SaveManager.dataKey, "not a save");

        // Two loads and a direct call give three occasions to tell the player, yet one popup must
        // come of them and the pending flag must be cleared.
        SaveManager.PlayerDataLoad();
        SaveManager.PlayerDataLoad();
        SaveManager.TellLoadFault();

        var messages = UIMgr.listPage.OfType<PopupMsg>().ToList();
        Assert.Single(messages);
        Assert.Equal(BData.GetStrings(SaveManager.LoadFaultMessage), messages[0].textMsg!.Content);
        Assert.False(SaveManager.LoadFaultPending);
    }

    [Fact]
    public void Without_a_scene_root_the_message_waits_and_the_managers_start_shows_it()
    {
        Prefs.SetString(SaveManager.dataKey, "not a save");
        // With no scene root there is nowhere to show a popup, so the fault is only marked as
        // pending.
        SaveManager.CreateKept();
        Assert.True(SaveManager.LoadFaultPending);
        Assert.Empty(UIMgr.listPage.OfType<PopupMsg>());

        AddSceneRoot();
        // One frame of the host runs the manager's start, which finds the root and shows the
        // waiting message.
        fixture.Host.Step();

        Assert.Single(UIMgr.listPage.OfType<PopupMsg>());
        Assert.False(SaveManager.LoadFaultPending);
    }

    /// <summary>
    /// Builds the least a popup needs: a canvas root, the framework templates and the content
    /// assets. The audio catalogue is set first because the last line passes it on as non-null. The
    /// recording backend stands in for real sound output.
    /// </summary>
    private void AddSceneRoot()
    {
        AudioService.Of(fixture.Host.Runtime).Backend = new RecordingAudioBackend();
        AudioService.Of(fixture.Host.Runtime).Catalogue = new AssetCatalogue();
        var rootRt = RectTransform.Create("Root");
        rootRt.Node.AddComponent(new Canvas());
        rootRt.Node.AddComponent(new CanvasScaler());
        rootRt.Node.AddComponent<GraphicRaycaster>();
        rootRt.Node.AddComponent<TestRoot>();
        FrameworkTemplates.Register(fixture.Host.Runtime.Templates);
        new Node("ResourceMgr").AddComponent(ContentAssets.Build(AudioService.Of(fixture.Host.Runtime).Catalogue!, fixture.Host.Runtime.Templates, withDefinitions: false));
    }
}
