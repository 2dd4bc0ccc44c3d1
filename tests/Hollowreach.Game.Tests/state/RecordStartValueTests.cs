/*
 * Pins the public fields of the game's records: their names, declaration order, types and start
 * values. Each row of Records pairs a factory with the expected fields, and one theory makes the
 * object and compares it by reflection. The markers Empty and Fresh take the place of values that
 * cannot be written as a constant. Two further tests check that new records do not share their
 * collections and that a carry-over dictionary tells equal-looking monsters apart.
 */
using System.Collections;
using System.Reflection;
using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// Adding, removing, renaming, reordering or retyping a public field, or changing its start value,
/// fails here until the matching row is changed too. Properties, static fields and non-public
/// fields are not covered.
/// </summary>
public class RecordStartValueTests
{
    // A collection created with the record and holding nothing yet.
    private static readonly object Empty = new Marker("an empty collection");

    // A record of its own, made with the record.
    private static readonly object Fresh = new Marker("a new record");

    /// <summary>
    /// The table holds lambdas, so the record under test is made after this reset, not when the
    /// table is built.
    /// </summary>
    public RecordStartValueTests() => ClassWideState.ResetAll();

    /// <summary>
    /// Values are compared boxed, so each must have the field's exact type: 0, 0L, 0f and (short)0
    /// are not interchangeable. Start values also differ between similar fields: uID is -1 for
    /// monsters, rooms and prisoners but 0 for torture records, and many unset enum keys are -1
    /// while others are eNone. BattleStat appears twice because its argument decides the start:
    /// true sets HP, attack and defence to 1, false to 0, and fActionSpd is 1 in both. Fields must
    /// be listed in declaration order.
    /// </summary>
    public static TheoryData<RecordCase> Records => new()
    {
        new RecordCase(() => new SaveData(),
        [
            ("bActive", false),
            ("bBossKill", false),
            ("nDay", 0),
            ("eMawang", (MawangKey)0),
            ("dataMW", null),
            ("fMWHP", 0f),
            ("fMana", 0f),
            ("fMaxMana", 0f),
            ("dictRebirth", Empty),
            ("dictMonster", Empty),
            ("dictAreaBlueprint", Empty),
            ("dictHeroUpgrade", Empty),
            ("dictChallenge", Empty),
            ("dictQuest", Empty),
            ("listQuestFail", Empty),
            ("dictMWSkill", Empty),
            ("dictRelic", Empty),
            ("dictMWStat", Empty),
            ("listEvent", Empty),
            ("listLevelUp", Empty),
            ("listNextSkill", Empty),
            ("eTaskTree", null),
            ("listTaskTreePoint", Empty),
            ("listUnlockRoom", Empty),
            ("listUnlockRelic", Empty),
            ("listUnlockUnit", Empty),
            ("listUnlockUnitSkin", Empty),
            ("listUnlockSkill", Empty),
            ("listUnlockEquip", Empty),
            ("dictBoolValues", Empty),
            ("dictIntValues", Empty),
            ("dictLongValues", Empty),
            ("dictFloatValues", Empty),
            ("dictDoubleValues", Empty),
            ("dictLog", Empty),
            ("listLogRoom", Empty),
            ("listLogRelic", Empty),
            ("listLogUnit", Empty),
            ("listLogHero", Empty),
            ("listLogEquipment", Empty),
            ("listSuccMonster", Empty),
            ("listSuccRoom", Empty),
            ("listSaveMonster", Empty),
            ("listSaveRoom", Empty),
            ("dictRebirthStore", Empty),
            ("arrLastActionPoint", null),
            ("eLastActionStoreItem", (ActionStoreKey)(-1)),
            ("eLastActionEventKey", (EventKey)(-1)),
            ("bFinishMonsterCompose", false),
            ("listBanMonster", Empty),
            ("listBanUnlockMonster", Empty),
            ("listBanRelic", Empty),
            ("listBanUnlockRelic", Empty),
            ("listBanRoom", Empty),
            ("listBanUnlockRoom", Empty),
            ("eChallengeBatteKey", (ChallengeBattleKey)(-1)),
            ("nChallengeBattleDiff", -1),
            ("eBattleMode", BattleMode.eNormal),
            ("dictBook", Empty),
            ("strVersion", ""),
            ("dictPrisoner", Empty),
            ("strAccountID", ""),
            ("listUnlockTortureTool", Empty),
            ("dictTorture", Empty),
            ("listUseTortureTool", Empty),
            ("dictTortureEffect", Empty),
            ("listLogPrisoner", Empty),
            ("listBanUnlockEquip", Empty),
            ("listBanUnlockSkill", Empty),
            ("listAttend", Empty),
            ("eNowWorld", (WorldKey)(-1)),
            ("dictLogWorld", Empty),
            ("uDLRoom", 0L),
            ("listUnlockEvent", Empty),
            ("listUnlockWorld", Empty),
            ("listUnlockUnitForEvent", Empty),
            ("listUnlockRoomForEvent", Empty),
            ("dictSaveMonster", Empty),
            ("dictSaveRoom", Empty),
            ("listClearBossBattle", Empty),
            ("dictTortureEffect2", Empty),
            ("listLogEvent", Empty),
            ("listBanEvent", Empty),
            ("listBanUnlockEvent", Empty),
            ("listBanSkill", Empty),
            ("listLogSkill", Empty),
            ("dictNormalKill", Empty),
            ("dictEliteKill", Empty),
            ("listMWRein", Empty),
            ("listMonCompose", Empty),
            ("listRoomChange", Empty),
            ("listRoomRein", Empty),
            ("aryPreSelectActionCardPos", new int[20]),
            ("listLogRoomComponent", Empty),
            ("listLogHeroUpgradeCard", Empty),
            ("listClearDifficultType", Empty),
            ("bHPRated", false),
            ("fMWHPRate", 0f),
            ("dictCustomDifficult", Empty),
            ("listRushModeHeroGoddess", Empty),
            ("listUnlockHeroSkin", Empty),
            ("objBunchItems", null),
            ("dictRoomInventory", Empty),
            ("eMapKey", MapKey.eNone),
            ("dictUsedMWSkin", Empty),
            ("dictUsedMapDays", Empty),
            ("listChallengKey", Empty),
            ("listUnlockMap", Empty),
            ("listMonsterIdFirstStarting", Empty),
            ("dictBossKill", Empty),
            ("listTotalStoryClear", Empty),
            ("dictNowLifeStoryClear", Empty),
            ("listSelectInvadeUnit", Empty),
            ("dictInvadeCamp", Empty),
            ("listUnlockBaseCamp", Empty),
            ("dictMonsterStory", Empty),
            ("dictAreaBlueprintStory", Empty),
            ("storyDailyProcess", Fresh),
            ("dictBuyCount_Room", Empty),
            ("dictSelectKeywordUnitList", Empty),
            ("dictUnlockKeyword", Empty),
        ]),
        new RecordCase(() => new SaveOption(),
        [
            ("fBgmVolume", 1f),
            ("fEffectVolume", 1f),
            ("nLanguage", 0),
            ("bMute", false),
            ("fRecoverStanHP", 0.1f),
            ("bAutoMWAtk", false),
            ("bGentleman", false),
            ("bShowDmageText", true),
            ("bShowPowerDesc", true),
            ("bShowBuffText", true),
            ("bShowEffect", true),
            ("eLastPower", (PowerKey)(-1)),
            ("nViewRecipeGradeMon", 100),
            ("nViewRecipeGradeRoom", 100),
            ("dictSorting", Empty),
            ("bAutoGold", false),
            ("bAutoSoul", false),
            ("aryPreSelectActionCardPos", new int[20]),
            ("nOnPageCount", -1),
            ("listFilterSkill", Empty),
            ("dictFallenHeroSkin", Empty),
            ("bSleepMode", true),
            ("dictUnitSkin", Empty),
            ("bBatchCheck", false),
            ("nNewPageCount", 10),
            ("listNoneSkipEndStory", Empty),
            ("listAlertStory", Empty),
        ]),
        new RecordCase(() => new PlayerMonsterData(),
        [
            ("uID", -1L),
            ("sID", (short)0),
            ("uBattleArea", 0L),
            ("nExp", 0),
            ("nLevel", 0),
            ("bUpgrade", false),
            ("listSkill", Empty),
            ("dictLevelUp", Empty),
            ("nGrade", -1),
            ("listEquipment", Empty),
            ("eSkinKey", (UnitSkinKey)(-1)),
            ("lExp", 0L),
            ("isTorture", false),
            ("nUpgrade", 0),
            ("nGetDay", 0),
            ("isSuccession", false),
            ("isBatchLock", false),
        ]),
        new RecordCase(() => new PlayerAreaData(),
        [
            ("uID", -1L),
            ("eRoomID", (RoomKey)(-1)),
            ("bRoomUpgrade", false),
            ("nLevel", 0),
            ("nExp", 0),
            ("nGridX", 0),
            ("nGridY", 0),
            ("nDisuseTimes", 0),
            ("lExp", 0L),
            ("nUpgrade", 0),
            ("dataRoomComponent", Fresh),
            ("isSuccession", false),
            ("listBatchMonster", Empty),
        ]),
        new RecordCase(() => new PlayerEquipmentData(), [("sID", (short)0), ("listSkill", Empty)]),
        new RecordCase(() => new PlayerRoomComponentData(), [("eKey", RoomComponentKey.eNone), ("fRandomValue", -1f)]),
        new RecordCase(() => new PlayerPrisonerData(),
        [
            ("uID", -1L), ("sID", (short)0), ("isTorture", false), ("nMaxMental", 0), ("nDmgMental", 0), ("nGetDay", 0),
        ]),
        new RecordCase(() => new PlayerTortureData(),
        [
            ("uID", 0L), ("nStartDay", 0), ("nEndDay", 0), ("uPrisonerID", 0L), ("eTortureKey", TortureToolKey.eNone),
            ("uTortureMonsterID", 0L),
        ]),
        new RecordCase(() => new PlayerBookData(), [("eKey", (BookKey)0), ("nTotalReadCntVal", 0), ("nReadClearCnt", 0)]),
        new RecordCase(() => new PlayerChallengeBattle(),
        [
            ("eKey", (ChallengeBattleKey)0), ("nEasyClear", 0), ("nNormalClear", 0), ("nHardClear", 0), ("nLegendClear", 0),
        ]),
        new RecordCase(() => new PlayerHeroUpgradeData(), [("uID", 0L), ("eKey", (HeroUpgradeKey)0), ("nStartDay", 0)]),
        new RecordCase(() => new PlayerRebirthData(),
        [
            ("nRebirthLv", 0), ("nRebirthExp", 0), ("nNewExp", 0L), ("isBeyond", false), ("dictBeyondStat", Empty),
            ("eLastPlaySkin", UnitSkinKey.eNone),
        ]),
        new RecordCase(() => new PlayerRebirthStoreData(), [("eKey", (ValueKey)0), ("nBuyCnt", 0), ("dictDetail", Empty)]),
        new RecordCase(() => new PlayerStoryTalk(), [("eKey", (StoryTalkKey)0), ("nPlayDay", 0), ("listChapter", Empty), ("bEnd", false)]),
        new RecordCase(() => new StoryDailyProcess(),
        [
            ("isActived", false), ("nGoldGetInvade", 0), ("nGoldGetDefend", 0), ("nGoldConsume", 0), ("nSoulGetInvade", 0),
            ("nSoulGetDefend", 0), ("nSoulGetSale", 0), ("nSoulConsume", 0), ("dictDeadUnit", Empty), ("nPlusSoul", 0),
            ("bHeroAttacked", false),
        ]),
        new RecordCase(() => new PlayerInvadeCamp(),
        [
            ("eKey", BasecampKey.eNone), ("fNotoriety", 0f), ("nInvadeCount", 0), ("listSelectInvadeUnit", Empty),
            ("nInvadeActionPlunderCnt", 0), ("nInvadeActionDestroyCnt", 0), ("nInvadeActionRetreatCnt", 0),
            ("isInitCurrentLevel", false), ("nCurrentLevel", 0), ("_nLeftCooldown", 1), ("nGetDay", -1), ("fTempNotoriety", 0f),
        ]),
        new RecordCase(() => new MessageContent(ItemType.eRelic, "Rose", "get"),
        [
            ("eType", ItemType.eRelic), ("strName", "Rose"), ("strMessageType", "get"),
        ]),
        new RecordCase(() => new BattleStat(true),
        [
            ("bisRated", true), ("fCalcHP", 1d), ("fCalcAtk", 1d), ("fCalcDef", 1d), ("fActionSpd", 1d),
        ]),
        new RecordCase(() => new BattleStat(false),
        [
            ("bisRated", false), ("fCalcHP", 0d), ("fCalcAtk", 0d), ("fCalcDef", 0d), ("fActionSpd", 1d),
        ]),
    };

    /// <summary>
    /// Names and order are compared first and values afterwards, so a missing or moved field is
    /// reported as such and not as a wrong value.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void Every_field_of_a_new_record_starts_as_declared_and_in_declaration_order(RecordCase record)
    {
        object made = record.Make();
        // GetFields promises no order. Sorting by metadata token restores the order in which the
        // type declares its fields.
        var fields = made.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToList();
        // Whole sequences are compared, so an extra field on either side fails as well as a
        // swapped pair. It also ensures that the lookup by name below finds its field.
        Assert.Equal(record.Fields.Select(f => f.Name), fields.Select(f => f.Name));
        foreach (var (name, expected) in record.Fields)
        {
            var field = fields.Single(f => f.Name == name);
            object? actual = field.GetValue(made);
            // The markers must be handled before the general comparison, which would compare the
            // marker object itself with the field's value and fail.
            if (ReferenceEquals(expected, Empty))
            {
                // The pattern also rejects null. It needs the non-generic ICollection, which List
                // and Dictionary implement but HashSet does not, so a HashSet field would fail
                // here even when empty.
                Assert.True(actual is ICollection { Count: 0 }, $"{name} is not an empty collection");
            }
            else if (ReferenceEquals(expected, Fresh))
            {
                // IsType wants exactly the declared type, so null and subclasses fail. What the
                // nested record contains is left to its own row, such as those for
                // StoryDailyProcess and PlayerRoomComponentData.
                Assert.IsType(field.FieldType, actual);
            }
            else
            {
                // Equals covers nulls and boxed values, but on arrays it compares references, so
                // arrays are compared element by element. For new int[20] that means exactly
                // twenty zeroes.
                Assert.True(Equals(expected, actual) || (expected is Array a && actual is Array b && a.Cast<object>().SequenceEqual(b.Cast<object>())),
                    $"{made.GetType().Name}.{name} starts at {actual ?? "null"}, not {expected ?? "null"}");
                // This checks the declared type, which the boxed value alone does not show. A
                // nullable field is accepted through its underlying type because a filled nullable
                // boxes as the plain value. An expected null has no type to compare, so for fields
                // such as dataMW only the null itself is checked.
                Assert.True(expected is null || field.FieldType == expected.GetType() || Nullable.GetUnderlyingType(field.FieldType) == expected.GetType()
                    || (expected is Array && field.FieldType.IsAssignableFrom(expected.GetType())),
                    $"{name} is a {field.FieldType.Name}, not a {expected?.GetType().Name}");
            }
        }
    }

    /// <summary>
    /// A collection held in a static and handed to each record would still pass the emptiness
    /// check, yet an edit in one save would then appear in another. One dictionary, one nested
    /// record and one array are sampled.
    /// </summary>
    [Fact]
    public void New_records_share_no_collection_with_each_other()
    {
        var a = new SaveData();
        var b = new SaveData();
        Assert.NotSame(a.dictMonster, b.dictMonster);
        Assert.NotSame(a.storyDailyProcess, b.storyDailyProcess);
        Assert.NotSame(a.aryPreSelectActionCardPos, b.aryPreSelectActionCardPos);
        // Two new rooms have separate components, unlike a room and its copy, which share one.
        Assert.NotSame(new PlayerAreaData().dataRoomComponent, new PlayerAreaData().dataRoomComponent);
    }

    [Fact]
    public void The_carry_over_sets_are_keyed_by_the_records_themselves()
    {
        var save = new SaveData();
        var monster = new PlayerMonsterData { uID = 4, sID = 1001 };
        var twin = new PlayerMonsterData { uID = 4, sID = 1001 };
        save.dictSaveMonster[monster] = 0x01;
        // The twin has the same uID and sID but is another object, so this adds a second entry. If
        // PlayerMonsterData compared by value, the count would be 1 and the first entry would read
        // 0x10. Lookups therefore need the very object that was used as the key.
        save.dictSaveMonster[twin] = 0x10;
        Assert.Equal(2, save.dictSaveMonster.Count);
        Assert.Equal(0x01, save.dictSaveMonster[monster]);
    }

    /// <summary>
    /// Make builds a new object on each call, so what one call's object goes through cannot affect
    /// the next. An expected value may be null, a plain value, an array or one of the two markers.
    /// </summary>
    public sealed record RecordCase(Func<object> Make, (string Name, object? Expected)[] Fields)
    {
        /// <summary>
        /// Gives the test case a readable name, such as SaveData, in place of the record's
        /// generated text. It builds a whole object just to read its type, so a factory must also
        /// work whenever the test runner asks for a name. Both BattleStat rows show the same name.
        /// </summary>
        public override string ToString() => Make().GetType().Name;
    }

    /// <summary>
    /// Only the identity of an instance matters, since the theory tests for markers with
    /// ReferenceEquals. The text merely describes the marker when it is printed.
    /// </summary>
    private sealed class Marker(string what)
    {
        public override string ToString() => what;
    }
}
