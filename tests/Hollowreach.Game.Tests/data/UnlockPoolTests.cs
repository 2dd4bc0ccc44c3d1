/*
 * Checks how BData sorts loaded sheet rows into static pools of locked and unlocked content, and
 * how the save's unlocks, store purchases and cleared challenges change those pools. Tests load
 * rows through Tables, edit Kaldor.current, call Rebuild and compare the pools in order. An edit
 * to the save's lists does not reach the pools until a pass runs. Rebuild starts again from the
 * definitions, PlayerUnlockDataSetting appends to what is already there, and
 * PlayerUnlockDataSettingForEvent adds only what is not yet available, so the number and order of
 * calls matter.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

// The pools are built at the end of loading from the lock flags; the save then adds what the account unlocked.
[Collection(nameof(BData))]
public class UnlockPoolTests
{
    private const short Imp = 1101, Golem = 1102, Chimera = 1103, Hydra = 1104, Knight = 10101, Fallen = 20101;
    private const short Lilith = 1001, Irea = 1008, Viper = 1009;

    /// <summary>
    /// The rows cover the combinations of lock, recipe and shrine that decide a room's pool. A row
    /// added here can change the expected lists of several tests.
    /// </summary>
    private static readonly string[] Rooms =
    [
        PoolRows.Room("eDarkRoad"),
        PoolRows.Room("eHeal"),
        PoolRows.Room("ePurify", locked: true),
        PoolRows.Room("eBless", recipe: "eHeal,eHeal"),
        PoolRows.Room("ePower", locked: true, recipe: "eHeal"),
        PoolRows.Room("eProtect", type: "eShrine"),
        PoolRows.Room("eLuck", type: "eShrine", locked: true),
    ];

    /// <summary>
    /// Imp, Golem and Fallen have different types but are all pooled as monsters, while 30001, of
    /// type eAll, must appear in none of the pools the tests check.
    /// </summary>
    private static readonly string[] Units =
    [
        PoolRows.Unit(Lilith, type: "eMawang"),
        PoolRows.Unit(Irea, type: "eMawang", locked: true),
        PoolRows.Unit(Viper, type: "eMawang", locked: true),
        PoolRows.Unit(Imp),
        PoolRows.Unit(Golem, type: "eMonGirl", locked: true),
        PoolRows.Unit(Chimera, type: "eMonGeneral", recipe: "1101,1101"),
        PoolRows.Unit(Hydra, locked: true, recipe: "1101"),
        PoolRows.Unit(Knight, type: "eHeroGeneral", locked: true, hero: true),
        PoolRows.Unit(Fallen, type: "eHeroFallen", locked: true),
        PoolRows.Unit(30001, type: "eAll"),
    ];

    /// <summary>
    /// Returns the rows unloaded, so a test can chain more sheets on before Load. The world rows'
    /// numbers are their chances: 50, 7 and 11. Equipment grades decide the pool: 1 and the default
    /// are ordinary, 3 and 4 are rare.
    /// </summary>
    private static TableLoad Tables() =>
        new TableLoad()
            .With<DataUnit>(Units)
            .With<DataRoomKind>(Rooms)
            .With<DataRoomComponent>(PoolRows.Component("eSmallGenerator"), PoolRows.Component("eAssassinStatue"))
            .With<DataRelic>(PoolRows.Relic("eTransDeed"), PoolRows.Relic("eWetPurse", loop: true), PoolRows.Relic("eOldPicture", locked: true),
                PoolRows.Relic("eBlackBox", locked: true, loop: true))
            .With<DataWorld>(PoolRows.World("eNormal", 50), PoolRows.World("eSaleGold", 7, locked: true), PoolRows.World("eMonsterDealerSale", 11, locked: true))
            .With<DataEvent>(PoolRows.Event("eAmber"), PoolRows.Event("eGremlin", locked: true))
            .With<DataEquipment>(PoolRows.Equipment(501, grade: 1), PoolRows.Equipment(900, grade: 3), PoolRows.Equipment(901, locked: true),
                PoolRows.Equipment(1001, grade: 4))
            .With<DataSkill>(PoolRows.Skill("eSlime"), PoolRows.Skill("eDarkSlime", locked: true))
            .With<DataBook>(PoolRows.Book("eMWImperial1"), PoolRows.Book("eMWImperial2", locked: true));

    /// <summary>
    /// Refills the pools from the definitions and then applies the save; a test calls it after
    /// editing Kaldor.current.
    /// </summary>
    private static void Rebuild() => BData.ResetMWUnlockItem();

    private static RoomKey[] Keys(IEnumerable<RoomData> rooms) => rooms.Select(r => r.eRoomKey).ToArray();

    private static short[] Ids(IEnumerable<UnitData> units) => units.Select(u => u.sID).ToArray();

    [Fact]
    public void Rooms_are_pooled_by_recipe_and_lock_with_shrines_apart_and_the_dark_road_nowhere()
    {
        Tables().Load();

        Assert.Equal([RoomKey.eHeal], Keys(BData.listUnlockRoom));
        // eLuck, a locked shrine, is not listed among the locked rooms, with or without a recipe.
        Assert.Equal([RoomKey.ePurify], Keys(BData.listLockRoom));
        Assert.Equal([RoomKey.eBless], Keys(BData.listUnlockModiRoom));
        Assert.Equal([RoomKey.ePower], Keys(BData.listLockModiRoom));
        Assert.Equal([RoomKey.eProtect], Keys(BData.listUnlockShrine));
        Assert.Equal([RoomComponentKey.eSmallGenerator, RoomComponentKey.eAssassinStatue], BData.listUnlockRoomComponent.Select(c => c.eKey));
    }

    [Fact]
    public void A_room_the_save_unlocks_leaves_its_locked_pool_and_may_then_be_carried_over()
    {
        Tables().Load();
        RoomData purify = BData.GetRoom(RoomKey.ePurify), power = BData.GetRoom(RoomKey.ePower);
        Assert.False(BData.IsInheritRoom(purify));

        // eNone is a blank entry and is skipped. ePower has a recipe, so it moves to the unlocked
        // recipe pool and not beside ePurify. Unlocked rooms are appended after those the
        // definitions give.
        Kaldor.current.listUnlockRoom = [RoomKey.eNone, RoomKey.ePurify, RoomKey.ePower, RoomKey.eLuck];
        Rebuild();

        // A locked shrine unlocked by the save joins the ordinary rooms, not the shrines.
        Assert.Equal([RoomKey.eHeal, RoomKey.ePurify, RoomKey.eLuck], Keys(BData.listUnlockRoom));
        Assert.Empty(BData.listLockRoom);
        Assert.Equal([RoomKey.eBless, RoomKey.ePower], Keys(BData.listUnlockModiRoom));
        Assert.Empty(BData.listLockModiRoom);
        Assert.Equal([RoomKey.eProtect], Keys(BData.listUnlockShrine));
        // The same room object was refused before the rebuild: being carried over depends on the
        // unlock as well as on the room kind's own flag.
        Assert.True(BData.IsInheritRoom(purify));
        Assert.True(BData.IsInheritRoom(power));
    }

    [Fact]
    public void Relics_worlds_and_events_split_by_lock_and_loop_and_only_the_saves_worlds_count_towards_the_chance()
    {
        Tables().Load();
        Assert.Equal([RelicKey.eTransDeed], BData.listUnlockRelic.Select(r => r.eKey));
        Assert.Equal([RelicKey.eWetPurse], BData.listUnlockRepeatRelic.Select(r => r.eKey));
        // Locked relics share one set whether or not they loop. Order sorts the keys by enum
        // value, so the check does not rest on the set's own order.
        Assert.Equal([RelicKey.eOldPicture, RelicKey.eBlackBox], BData.hsLockRelic.Select(r => r.eKey).Order());
        Assert.Equal([WorldKey.eNormal], BData.listUnlockWorld.Select(w => w.eKey));
        // eNormal has a chance of 50 but is unlocked by its definition, so it adds nothing to the
        // sum.
        Assert.Equal(0, Kaldor.nUnlockWorldChance);

        Kaldor.current.listUnlockRelic = [RelicKey.eBlackBox];
        Kaldor.current.listUnlockWorld = [WorldKey.eSaleGold, WorldKey.eNone, WorldKey.eMonsterDealerSale];
        Kaldor.current.listUnlockEvent = [EventKey.eGremlin];
        Rebuild();

        Assert.Equal([RelicKey.eTransDeed], BData.listUnlockRelic.Select(r => r.eKey));
        // eBlackBox loops, so its unlock goes to the repeat pool and listUnlockRelic stays as it
        // was.
        Assert.Equal([RelicKey.eWetPurse, RelicKey.eBlackBox], BData.listUnlockRepeatRelic.Select(r => r.eKey));
        Assert.Equal([RelicKey.eOldPicture], BData.hsLockRelic.Select(r => r.eKey));
        Assert.Equal([WorldKey.eNormal, WorldKey.eSaleGold, WorldKey.eMonsterDealerSale], BData.listUnlockWorld.Select(w => w.eKey));
        Assert.Empty(BData.hsLockWorld);
        Assert.Equal(7 + 11, Kaldor.nUnlockWorldChance);
        Assert.Equal([EventKey.eAmber, EventKey.eGremlin], BData.listUnlockEvent.Select(e => e.eKey));
        Assert.Empty(BData.hsLockEvent);
    }

    [Fact]
    public void Units_go_to_the_demon_king_hero_and_monster_pools_by_kind()
    {
        Tables().Load();

        Assert.Equal([Lilith], Ids(BData.listUnlockMawang));
        // Knight is locked in the sheet row and is listed all the same: the lock flag does not
        // keep a hero out of this pool.
        Assert.Equal([Knight], Ids(BData.listHero));
        Assert.Equal([Imp], Ids(BData.listUnlockMonster));
        Assert.Equal([Golem, Fallen], Ids(BData.listLockMonster));
        Assert.Equal([Chimera], Ids(BData.listUnlockModiMonster));
        Assert.Equal([Hydra], Ids(BData.listLockModiMonster));
    }

    [Fact]
    public void Monsters_unlocked_by_the_save_leave_their_locked_pools()
    {
        Tables().Load();
        // The blank 0 is skipped, Golem joins the plain monsters, and Hydra, having a recipe,
        // joins the recipe pool.
        Kaldor.current.listUnlockUnit = [0, Golem, Hydra];
        Rebuild();

        Assert.Equal([Imp, Golem], Ids(BData.listUnlockMonster));
        Assert.Equal([Fallen], Ids(BData.listLockMonster));
        Assert.Equal([Chimera, Hydra], Ids(BData.listUnlockModiMonster));
        Assert.Empty(BData.listLockModiMonster);
    }

    [Theory]
    [InlineData(Imp, true, true)]
    [InlineData(Golem, true, false)]
    [InlineData(Hydra, true, false)]
    [InlineData(Fallen, true, true)]
    [InlineData(Fallen, false, false)]
    [InlineData(Imp, false, false)]
    public void A_monster_is_carried_over_when_its_kind_allows_and_it_is_unlocked_or_a_fallen_hero(short id, bool inherit, bool carried)
    {
        Tables().Load();
        UnitData unit = BData.GetUnit(id);
        // The flag is a precondition: without it even the unlocked Imp is refused. With it, the
        // locked Golem and Hydra are still refused, but Fallen passes while locked because its
        // type is eHeroFallen.
        unit.bInherit = inherit;
        Assert.Equal(carried, BData.IsInheritMonster(unit));
    }

    [Fact]
    public void A_room_kind_that_forbids_carrying_over_is_never_carried()
    {
        // The room is unlocked, so only inherit: false can make the answer false.
        new TableLoad().With<DataRoomKind>(PoolRows.Room("eHeal", inherit: false)).Load();
        Assert.False(BData.IsInheritRoom(BData.GetRoom(RoomKey.eHeal)));
    }

    [Fact]
    public void Equipment_above_id_1000_and_locked_equipment_come_only_through_the_save()
    {
        Tables().Load();
        // 1001 has no lock flag, yet its id above 1000 keeps it out; 901 is kept out by its flag.
        Assert.Equal([(short)501], BData.listUnlockEquipment.Select(e => e.sID));
        Assert.Equal([(short)900], BData.listUnlockRareEquip.Select(e => e.sID));

        Kaldor.current.listUnlockEquip = [0, 1001, 901];
        Rebuild();

        // Once unlocked, both are sorted by grade: 901 has the default grade and goes to the
        // ordinary list, 1001 has grade 4 and goes to the rare one.
        Assert.Equal([(short)501, 901], BData.listUnlockEquipment.Select(e => e.sID));
        Assert.Equal([(short)900, 1001], BData.listUnlockRareEquip.Select(e => e.sID));
    }

    [Fact]
    public void Skills_and_books_are_pooled_when_unlocked_and_the_save_adds_skills()
    {
        Tables().Load();
        Assert.Equal([SkillKey.eSlime], BData.listUnlockSkill.Select(s => s.eID));
        Assert.Equal([BookKey.eMWImperial1], BData.listUnlockBook.Select(b => b.eKey));

        Kaldor.current.listUnlockSkill = [SkillKey.eNone, SkillKey.eDarkSlime];
        Rebuild();

        Assert.Equal([SkillKey.eSlime, SkillKey.eDarkSlime], BData.listUnlockSkill.Select(s => s.eID));
    }

    [Fact]
    public void A_save_without_its_unlock_lists_leaves_the_definition_pools()
    {
        Tables().Load();
        SaveData save = Kaldor.current;
        // null! puts null into members declared non-null, so a save lacking these lists can be
        // tried. The pass must treat each as empty instead of throwing.
        save.listUnlockRoom = null!;
        save.listUnlockRelic = null!;
        save.listUnlockWorld = null!;
        save.listUnlockEvent = null!;
        save.listUnlockUnit = null!;
        save.listUnlockEquip = null!;
        save.listUnlockSkill = null!;
        save.listUnlockUnitForEvent = null!;
        save.listUnlockRoomForEvent = null!;
        save.dictChallenge = null!;
        save.dictBook = null!;

        Rebuild();

        Assert.Equal([RoomKey.eHeal], Keys(BData.listUnlockRoom));
        Assert.Equal([Imp], Ids(BData.listUnlockMonster));
        // The missing book dictionary is replaced by a new one during the pass, not just
        // tolerated.
        Assert.NotNull(save.dictBook);
        Assert.Equal([BookKey.eMWImperial1], BData.listAbleBook.Select(b => b.eKey));
    }

    [Fact]
    public void A_second_pass_over_the_save_lists_its_unlocks_twice_and_the_definitions_once()
    {
        Tables().Load();
        SaveData save = Kaldor.current;
        save.listUnlockRoom = [RoomKey.ePurify];
        save.listUnlockRelic = [RelicKey.eOldPicture];
        save.listUnlockWorld = [WorldKey.eSaleGold];
        save.listUnlockEvent = [EventKey.eGremlin];
        save.listUnlockUnit = [Golem];
        save.listUnlockEquip = [1001];
        save.listUnlockSkill = [SkillKey.eDarkSlime];
        Rebuild();

        // The title's root page applies the save once more on top of the rebuild.
        BData.PlayerUnlockDataSetting();

        Assert.Equal([RoomKey.eHeal, RoomKey.ePurify, RoomKey.ePurify], Keys(BData.listUnlockRoom));
        Assert.Equal([RelicKey.eTransDeed, RelicKey.eOldPicture, RelicKey.eOldPicture], BData.listUnlockRelic.Select(r => r.eKey));
        Assert.Equal([WorldKey.eNormal, WorldKey.eSaleGold, WorldKey.eSaleGold], BData.listUnlockWorld.Select(w => w.eKey));
        Assert.Equal([EventKey.eAmber, EventKey.eGremlin, EventKey.eGremlin], BData.listUnlockEvent.Select(e => e.eKey));
        Assert.Equal([Imp, Golem, Golem], Ids(BData.listUnlockMonster));
        Assert.Equal([(short)900, 1001, 1001], BData.listUnlockRareEquip.Select(e => e.sID));
        Assert.Equal([SkillKey.eSlime, SkillKey.eDarkSlime, SkillKey.eDarkSlime], BData.listUnlockSkill.Select(s => s.eID));
        // The world chance is summed afresh, and a demon king is never listed twice.
        Assert.Equal(7, Kaldor.nUnlockWorldChance);
        Assert.Equal([Lilith], Ids(BData.listUnlockMawang));
    }

    [Fact]
    public void The_event_pass_adds_what_is_not_yet_available_and_changes_nothing_when_run_again()
    {
        Tables().Load();
        SaveData save = Kaldor.current;
        // The list mixes a blank 0, the locked Golem and Hydra, and Imp, which is already
        // available; unlike the ordinary pass, this one must not list an available unit again.
        save.listUnlockUnitForEvent = [0, Golem, Imp, Hydra];
        save.listUnlockRoomForEvent = [RoomKey.eNone, RoomKey.ePower, RoomKey.eHeal, RoomKey.ePurify];

        BData.PlayerUnlockDataSettingForEvent();
        // Joined into strings, the contents are copied; keeping references to the pools would only
        // compare them with their own later state.
        string[] once = Snapshot();
        BData.PlayerUnlockDataSettingForEvent();

        Assert.Equal(once, Snapshot());
        Assert.Equal([Imp, Golem], Ids(BData.listUnlockMonster));
        Assert.Equal([Chimera, Hydra], Ids(BData.listUnlockModiMonster));
        Assert.Equal([RoomKey.eHeal, RoomKey.ePurify], Keys(BData.listUnlockRoom));
        Assert.Equal([RoomKey.eBless, RoomKey.ePower], Keys(BData.listUnlockModiRoom));
        Assert.Empty(BData.listLockRoom);
        Assert.Equal([Fallen], Ids(BData.listLockMonster));

        static string[] Snapshot() =>
        [
            string.Join(",", Ids(BData.listUnlockMonster)), string.Join(",", Ids(BData.listUnlockModiMonster)),
            string.Join(",", Ids(BData.listLockMonster)), string.Join(",", Ids(BData.listLockModiMonster)),
            string.Join(",", Keys(BData.listUnlockRoom)), string.Join(",", Keys(BData.listUnlockModiRoom)),
            string.Join(",", Keys(BData.listLockRoom)), string.Join(",", Keys(BData.listLockModiRoom)),
        ];
    }

    [Fact]
    public void An_event_unlock_through_the_account_puts_the_unit_in_play_once()
    {
        Tables().Load();
        // The repeated call must leave Golem in the save once. These calls update the pools at
        // once, with no Rebuild.
        Kaldor.AddUserUnlockUnitForEvent(Golem);
        Kaldor.AddUserUnlockUnitForEvent(Golem);
        Kaldor.AddUserUnlockRoomForEvent(RoomKey.ePurify);

        Assert.Equal([Golem], Kaldor.current.listUnlockUnitForEvent);
        Assert.Equal([Imp, Golem], Ids(BData.listUnlockMonster));
        Assert.Equal([RoomKey.eHeal, RoomKey.ePurify], Keys(BData.listUnlockRoom));
    }

    [Fact]
    public void Bought_store_items_unlock_demon_kings_and_skins_once_however_often_the_save_is_applied()
    {
        // The kinds eUnlockSkin, eWakeMW and eUnlockUnitSkin all unlock a unit skin named by its
        // key. Demon kings and hero skins are given by number, cut to a whole one, so 101.9
        // becomes 101.
        Tables()
            .With<DataRebirthStore>(
                PoolRows.StoreItem("eMWIrea", "eUnlockMW", "-", 1008.7f),
                PoolRows.StoreItem("eSuccessionMon", "eUnlockMW", "-", 1001f),
                PoolRows.StoreItem("eMWViper", "eUnlockMW", "-", 1009f),
                PoolRows.StoreItem("eSkinLilithKor", "eUnlockSkin", "eLilithKor"),
                PoolRows.StoreItem("eSkinLilithJpn", "eWakeMW", "eLilithJpn"),
                PoolRows.StoreItem("eSkinLilithChn", "eUnlockUnitSkin", "eLilithChn"),
                PoolRows.StoreItem("eSkinElizabethKor", "eUnlockSkin", "eElizabethKor"),
                PoolRows.StoreItem("eSuccessionRoom", "eUnlockHeroSkin", "-", 101.9f))
            .Load();
        foreach (ValueKey bought in new[] { ValueKey.eMWIrea, ValueKey.eSuccessionMon, ValueKey.eSkinLilithKor, ValueKey.eSkinLilithJpn,
                     ValueKey.eSkinLilithChn, ValueKey.eSuccessionRoom })
        {
            // A count above zero marks an item as bought. eMWViper and eSkinElizabethKor are left
            // out, so their unlocks must not show up.
            Kaldor.dictRebirthStoreTotalBuyCount[bought] = 1;
        }

        Rebuild();
        // Rebuild has already applied the purchases, so this second pass shows that nothing is
        // added twice.
        BData.PlayerUnlockDataSetting();

        // 1008.7 is truncated to demon king 1008; Lilith is unlocked by her row already, Viper was not bought.
        Assert.Equal([Lilith, Irea], Ids(BData.listUnlockMawang));
        Assert.Equal([UnitSkinKey.eLilithKor, UnitSkinKey.eLilithJpn, UnitSkinKey.eLilithChn], Kaldor.current.listUnlockUnitSkin);
        Assert.Equal([(short)101], Kaldor.current.listUnlockHeroSkin);
    }

    [Fact]
    public void Cleared_challenge_levels_grant_their_rewards_again_and_equipment_is_in_play_in_the_same_pass()
    {
        Tables()
            .With<DataChallengeBattle>(
                PoolRows.Challenge("eMetronome", "eRelic,eApple", "eRelic,eRose", "eEquipment,1001", "eMW,1009"),
                PoolRows.Challenge("eChoiceAB", "eMW,1008", "eMaseog,5", "eMaseog,5", "eMaseog,5"))
            .With<DataRelic>(PoolRows.Relic("eTransDeed"), PoolRows.Relic("eApple", locked: true), PoolRows.Relic("eRose", locked: true))
            .Load();
        // Each count belongs to its own level, and a count above zero grants that level's reward
        // once: nEasyClear gives eApple and nHardClear gives equipment 1001. The levels behind
        // eRose and demon king 1009 have no clears, so neither is granted.
        Kaldor.current.dictChallenge[ChallengeBattleKey.eMetronome] =
            new PlayerChallengeBattle { eKey = ChallengeBattleKey.eMetronome, nEasyClear = 2, nHardClear = 1 };
        // This entry has no challenge row and must be skipped without a fault.
        Kaldor.current.dictChallenge[ChallengeBattleKey.eNone] = new PlayerChallengeBattle { eKey = ChallengeBattleKey.eNone, nEasyClear = 1 };
        Kaldor.current.dictChallenge[ChallengeBattleKey.eChoiceAB] = new PlayerChallengeBattle { eKey = ChallengeBattleKey.eChoiceAB, nEasyClear = 1 };
        // The count alone blocks the demon king reward of eChoiceAB; no store sheet is loaded here
        // that could unlock him another way.
        Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eMWIrea] = 1;

        Rebuild();

        Assert.Equal([RelicKey.eApple], Kaldor.current.listUnlockRelic);
        Assert.Equal([(short)1001], Kaldor.current.listUnlockEquip);
        Assert.Equal([(short)1001], BData.listUnlockRareEquip.Where(e => e.sID > 1000).Select(e => e.sID));
        // A relic reward lands in the save now and in the pools on the next pass.
        Assert.Equal([RelicKey.eTransDeed], BData.listUnlockRelic.Select(r => r.eKey));
        // Demon king 1008 is not granted once his store item was obtained.
        Assert.Equal([Lilith], Ids(BData.listUnlockMawang));

        // The reward is granted again on this pass, but the save already holds eApple and still
        // lists it once.
        Rebuild();
        Assert.Equal([RelicKey.eTransDeed, RelicKey.eApple], BData.listUnlockRelic.Select(r => r.eKey));
        Assert.Equal([RelicKey.eApple], Kaldor.current.listUnlockRelic);
    }

    [Fact]
    public void An_unlock_without_a_definition_is_a_missing_definition_fault()
    {
        Tables().Load();
        // 1500 is in no equipment row. Blank entries such as 0 are skipped, but an unknown id
        // throws, from Rebuild as from a direct call to AddUnlockMW.
        Kaldor.current.listUnlockEquip = [1500];
        Assert.Throws<MissingDefinitionException>(Rebuild);
        Assert.Throws<MissingDefinitionException>(() => BData.AddUnlockMW(1050));
    }
}
