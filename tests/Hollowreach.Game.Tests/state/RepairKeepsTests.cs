/*
 * Runs SaveManager.RefreshNullList over a run that has been filled by hand and checks what the run
 * holds afterwards. The state is static: definitions sit in BData, the run is Kaldor.current, and
 * a SaveFixture stands both up for each case. The constructor fills the tables first, then a test
 * writes into the run, repairs it and compares. The first group expects stored values back
 * unchanged; the later ones expect missing parts to be built, older torture reactions to be
 * converted, and bought store items to be replayed into the unlock lists.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using static Hollowreach.Game.Tests.State.SaveFixture;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// What the repair after a load keeps of a record that holds its collections, and the two tables of older values it
/// migrates: torture reactions to tools, and the store's unlock items to the unlock lists they fill.
/// </summary>
public sealed class RepairKeepsTests : IDisposable
{
    /// <summary>
    /// Serves both as a unit ID in the ban lists and as the fValue of a store item, where the
    /// repair reads it as the unit to unlock.
    /// </summary>
    private const short Imp = 101;
    private const short Knight = 10001;

    /// <summary>
    /// xUnit creates the class anew for each case, and this initializer runs before the constructor
    /// body, so the tables filled there belong to this fixture and to one case only.
    /// </summary>
    private readonly SaveFixture fixture = new();

    /// <summary>
    /// The repair may drop a key that the tables do not know, as it does with an undefined book, so
    /// a missing definition here could fail a case for a reason other than the one it tests.
    /// </summary>
    public RepairKeepsTests()
    {
        // Every key the cases store names content the tables hold.
        Unit(Imp);
        // The hero type matters for the prisoner case: the repair removes prisoners whose unit is
        // of the goddess type.
        Unit(Knight, type: UnitType.eHero);
        BData.dictRelic[RelicKey.eDragonEgg] = new RelicData { eKey = RelicKey.eDragonEgg };
        BData.dictRoomKind[RoomKey.eProtect] = new RoomData { eRoomKey = RoomKey.eProtect };
        // Four reads complete this book. The owned-books case stores 2, short of the end, so the
        // rule that completes a finished book does not touch the count.
        BData.dictBook[BookKey.eMWImperial1] = new BookData { eKey = BookKey.eMWImperial1, nClear = 4, nTotalReadCnt = 4 };
        BData.dictEquipment[7] = new EquipmentData { sID = 7 };
        BData.dictSkill[SkillKey.eImp] = new SkillData { eID = SkillKey.eImp };
        BData.dictWorld[WorldKey.eNormal] = new WorldData { eKey = WorldKey.eNormal };
        BData.dictMap[MapKey.eSpider] = new MapData { eKey = MapKey.eSpider };
        // Each of the six lists holds one tool that no other list holds, so the tool found after
        // the conversion tells which list a reaction number was matched to.
        BData.dictTortureEffect[Knight] = new TortureEffectData
        {
            sHeroID = Knight, listImmune = [TortureToolKey.eAngry], listFail = [TortureToolKey.eHungry], listBad = [TortureToolKey.eLonely],
            listNormal = [TortureToolKey.ePain], listNice = [TortureToolKey.eTickle], listBest = [TortureToolKey.eFear],
        };
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Looks up the current run on each use, so a test that replaced Kaldor.current would see the
    /// new run here.
    /// </summary>
    private static SaveData Save => Kaldor.current;

    /// <summary>
    /// Must stay a computed property. Static initializers run in textual order, so a field set here
    /// would read Kept, declared below, while it is still null.
    /// </summary>
    public static TheoryData<string> KeptCases => new(Kept.Keys);

    // Each case fills one collection as a loaded record holds it, and reads it back after the repair.
    private static readonly Dictionary<string, (Action<SaveData> Fill, Func<SaveData, string> Read, string Expected)> Kept = new()
    {
        ["banned monsters"] = (s => s.listBanMonster = [Imp], s => Join(s.listBanMonster), "101"),
        ["banned relics"] = (s => s.listBanRelic = [RelicKey.eDragonEgg], s => Join(s.listBanRelic), "eDragonEgg"),
        ["monsters banned from unlocking"] = (s => s.listBanUnlockMonster = [Imp], s => Join(s.listBanUnlockMonster), "101"),
        ["relics banned from unlocking"] = (s => s.listBanUnlockRelic = [RelicKey.eDragonEgg], s => Join(s.listBanUnlockRelic), "eDragonEgg"),
        ["rooms banned from unlocking"] = (s => s.listBanUnlockRoom = [RoomKey.eProtect], s => Join(s.listBanUnlockRoom), "eProtect"),
        ["banned rooms"] = (s => s.listBanRoom = [RoomKey.eProtect], s => Join(s.listBanRoom), "eProtect"),
        ["owned books"] = (
            s => s.dictBook = new() { [BookKey.eMWImperial1] = new PlayerBookData { eKey = BookKey.eMWImperial1, nTotalReadCntVal = 2 } },
            s => string.Join(",", s.dictBook.Select(b => $"{b.Key} {b.Value.nTotalReadCntVal}")), "eMWImperial1 2"),
        ["prisoners"] = (
            s => s.dictPrisoner = new() { [3] = new PlayerPrisonerData { uID = 3, sID = Knight } },
            s => string.Join(",", s.dictPrisoner.Select(p => $"{p.Key} {p.Value.sID}")), "3 10001"),
        ["unlocked torture tools"] = (s => s.listUnlockTortureTool = [TortureToolKey.eFear], s => Join(s.listUnlockTortureTool), "eFear"),
        ["torture reactions of the older form"] = (
            s => s.dictTortureEffect = new() { [Knight] = [5, 2] },
            s => string.Join(",", s.dictTortureEffect.Select(e => $"{e.Key} {Join(e.Value)}")), "10001 5 2"),
        ["the version and the account"] = (s => (s.strVersion, s.strAccountID) = ("2.4.0", "someone"), s => $"{s.strVersion} {s.strAccountID}", "2.4.0 someone"),
        ["prisoners seen"] = (s => s.listLogPrisoner = [Knight], s => Join(s.listLogPrisoner), "10001"),
        ["items banned from unlocking"] = (s => s.listBanUnlockEquip = [7], s => Join(s.listBanUnlockEquip), "7"),
        ["skills banned from unlocking"] = (s => s.listBanUnlockSkill = [SkillKey.eImp], s => Join(s.listBanUnlockSkill), "eImp"),
        ["days attended"] = (s => s.listAttend = ["20261228"], s => Join(s.listAttend), "20261228"),
        ["worlds seen"] = (s => s.dictLogWorld = new() { [WorldKey.eNormal] = 3 }, s => string.Join(",", s.dictLogWorld.Select(w => $"{w.Key} {w.Value}")), "eNormal 3"),
        ["difficulty types cleared"] = (s => s.listClearDifficultType = [DifficultType.eHard], s => Join(s.listClearDifficultType), "eHard"),
        ["maps by the days they were used"] = (
            s => s.dictUsedMapDays = new() { [MapKey.eSpider] = 12 }, s => string.Join(",", s.dictUsedMapDays.Select(m => $"{m.Key} {m.Value}")), "eSpider 12"),
    };

    /// <summary>
    /// Enum values are written by name and numbers in the current order, so a changed order or an
    /// extra entry alters the text: [5, 2] gives "5 2".
    /// </summary>
    private static string Join<T>(IEnumerable<T> values) => string.Join(" ", values);

    [Theory]
    [MemberData(nameof(KeptCases))]
    public void A_loaded_record_keeps_each_collection_it_holds_through_the_repair(string name)
    {
        // The theory row carries only the name; the delegates are looked up here. A new entry in
        // Kept therefore becomes a case by itself, and its name has to be unique.
        var (fill, read, expected) = Kept[name];
        fill(Save);
        SaveManager.RefreshNullList();
        Assert.Equal(expected, read(Save));
    }

    [Fact]
    public void An_absent_version_and_account_become_empty()
    {
        (Save.strVersion, Save.strAccountID) = (null!, null!);
        // Both fields are null at this point. The repair has to turn them into empty strings,
        // while the case above shows that it leaves existing text alone.
        SaveManager.RefreshNullList();
        Assert.Equal(("", ""), (Save.strVersion, Save.strAccountID));
    }

    [Fact]
    public void A_record_without_a_task_tree_gets_an_undeployed_eleven_by_twenty_one_and_its_start_point()
    {
        // Both parts are taken away, because the start point is added only when the point list is
        // empty.
        Save.eTaskTree = null;
        Save.listTaskTreePoint.Clear();

        SaveManager.RefreshNullList();

        Assert.Equal((11, 20), (Save.eTaskTree!.GetLength(0), Save.eTaskTree.GetLength(1)));
        Assert.All(Save.eTaskTree.Cast<TaskKey>(), cell => Assert.Equal(TaskKey.eUnDeploy, cell));
        // A point is a 1 by 2 array of column and row. The column is half the width in whole
        // numbers, 11 / 2 = 5, and row -1 lies just outside the tree's first row.
        Assert.Equal([new int[1, 2] { { 5, -1 } }], Save.listTaskTreePoint);
    }

    // Each reaction number of the older form stands for one list of the hero's definition; other numbers for none.
    [Theory]
    [InlineData(1, TortureToolKey.eAngry)]
    [InlineData(2, TortureToolKey.eHungry)]
    [InlineData(3, TortureToolKey.eLonely)]
    [InlineData(4, TortureToolKey.ePain)]
    [InlineData(5, TortureToolKey.eTickle)]
    [InlineData(6, TortureToolKey.eFear)]
    [InlineData(0, TortureToolKey.eNone)]
    [InlineData(7, TortureToolKey.eNone)]
    public void Each_older_torture_reaction_becomes_the_tools_of_its_own_list(int reaction, TortureToolKey tool)
    {
        // The conversion runs only while this dictionary is null; one that already exists is kept
        // as it is, and the older reactions would not be read.
        Save.dictTortureEffect2 = null!;
        Save.dictTortureEffect[Knight] = [reaction];

        SaveManager.RefreshNullList();

        // The indexer throws when the hero has no entry, so for 0 and 7 this also checks that the
        // hero is entered, with an empty list.
        Assert.Equal(tool == TortureToolKey.eNone ? [] : [tool], Save.dictTortureEffect2[Knight]);
    }

    /// <summary>
    /// Columns are category, sub-category, bought level and the text Unlocked should give. The
    /// relic row uses level 2 to show that a higher level still lists the key only once.
    /// </summary>
    public static TheoryData<RebirthStoreCategory, RebirthStoreCategory, int, string> StoreUnlocks => new()
    {
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockUnit, 1, "unit 101" },
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockRoom, 1, "room eProtect" },
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockRelic, 2, "relic eDragonEgg" },
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockSkill, 1, "skill eImp" },
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockEquip, 1, "item 7" },
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockEvent, 1, "event eAmberMining" },
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockWorld, 1, "world eSaleGold" },
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockTorture, 1, "tool eFear" },
        // A demon king is made playable by owning the item, not by a list; an ability is no unlock; a level of 0 was never bought.
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockMW, 1, "" },
        { RebirthStoreCategory.eAbility, RebirthStoreCategory.eUnlockRoom, 1, "" },
        { RebirthStoreCategory.eUnlock, RebirthStoreCategory.eUnlockRoom, 0, "" },
    };

    // The item names one content key of each kind; only the one of its sub-category may reach a list.
    [Theory]
    [MemberData(nameof(StoreUnlocks))]
    public void A_bought_unlock_item_fills_the_unlock_list_of_its_sub_category_again(RebirthStoreCategory category, RebirthStoreCategory sub,
        int level, string unlocked)
    {
        // fValue holds the ID for both units and equipment, so it is chosen by sub-category: 7
        // matches the equipment defined in the constructor, 101 the unit. The other kinds have key
        // fields of their own.
        var item = new RebirthStoreData
        {
            eKey = (ValueKey)11500, eCategory = category, eSubCategory = sub, fValue = sub == RebirthStoreCategory.eUnlockEquip ? 7 : Imp,
            eRoomKey = RoomKey.eProtect, eRelicKey = RelicKey.eDragonEgg, eSkillKey = SkillKey.eImp, eEventKey = EventKey.eAmberMining,
            eWorldKey = WorldKey.eSaleGold, eTortureToolKey = TortureToolKey.eFear,
        };
        BData.dictRebirthStore[item.eKey] = item;
        var pack = new PlayerRebirthStoreData { eKey = (ValueKey)11600 };
        // The pack records a level for each item key, and the repair finds the item's definition
        // through that key. Level 0 must unlock nothing.
        pack.dictDetail[item.eKey] = level;
        Save.dictRebirthStore[pack.eKey] = pack;

        SaveManager.RefreshNullList();

        // Compares all eight lists at once, so a key that also reached a wrong list would show up
        // as extra text.
        Assert.Equal(unlocked, Unlocked(Save));
    }

    [Fact]
    public void A_pack_an_older_save_holds_without_its_details_is_passed_over_and_the_others_replay()
    {
        var item = new RebirthStoreData
        {
            eKey = (ValueKey)11500, eCategory = RebirthStoreCategory.eUnlock, eSubCategory = RebirthStoreCategory.eUnlockRoom, eRoomKey = RoomKey.eProtect,
        };
        BData.dictRebirthStore[item.eKey] = item;
        // The pack with null details is added before the good one, so a repair that threw or
        // stopped at it would never reach the room in the second pack.
        Save.dictRebirthStore[(ValueKey)11600] = new PlayerRebirthStoreData { eKey = (ValueKey)11600, dictDetail = null! };
        var pack = new PlayerRebirthStoreData { eKey = (ValueKey)11601 };
        pack.dictDetail[item.eKey] = 1;
        Save.dictRebirthStore[pack.eKey] = pack;

        SaveManager.RefreshNullList();

        Assert.Equal("room eProtect", Unlocked(Save));
    }

    /// <summary>
    /// Gives one part for each list that has entries, for example "unit 101; room eProtect". Empty
    /// lists are left out, so an empty result means that nothing was unlocked.
    /// </summary>
    private static string Unlocked(SaveData s) => string.Join("; ", new (string Kind, string Keys)[]
    {
        ("unit", Join(s.listUnlockUnit)), ("room", Join(s.listUnlockRoom)), ("relic", Join(s.listUnlockRelic)), ("skill", Join(s.listUnlockSkill)),
        ("item", Join(s.listUnlockEquip)), ("event", Join(s.listUnlockEvent)), ("world", Join(s.listUnlockWorld)),
        ("tool", Join(s.listUnlockTortureTool)),
    }.Where(u => u.Keys.Length > 0).Select(u => $"{u.Kind} {u.Keys}"));
}
