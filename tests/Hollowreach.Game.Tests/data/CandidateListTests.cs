/*
 * Checks the BData queries that decide which monsters, heroes, rooms, relics, equipment and skills
 * a run can offer. Each test builds definitions with small helpers, puts them into the static
 * pools, sets the run's mode, exclusions and possessions on Kaldor, and then compares the returned
 * list. Most comparisons include order and duplicates, since a draw from the list depends on both.
 * As BData and Kaldor are static, the constructor and Dispose reset them around each test case,
 * and the shared xUnit collection prevents parallel use.
 */
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

// The pools are filled by hand here: the lists under test are filters over whatever the pools hold.
[Collection(nameof(BData))]
public sealed class CandidateListTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the host already exists when the
    /// static state is reset.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// xUnit creates a new instance for each test case, theory rows included, so each one begins
    /// with reset pools and a reset run.
    /// </summary>
    public CandidateListTests()
    {
        ClassWideState.ResetAll();
        ClassWideState.ResetAll();
    }

    /// <summary>
    /// Static state is reset while the host is still alive, and only then is the host disposed.
    /// </summary>
    public void Dispose()
    {
        ClassWideState.ResetAll();
        host.Dispose();
    }

    /// <summary>
    /// Registers the unit in dictUnit but in no pool, so a test must add it to the pool it wants to
    /// examine. Reusing an id replaces the earlier definition. A recipe that isn't empty makes it a
    /// recipe monster.
    /// </summary>
    private static UnitData Unit(short id, byte grade = 1, UnitType type = UnitType.eMonster, short[]? recipe = null)
    {
        var unit = new UnitData { sID = id, byGrade = grade, byShowGrade = grade, eUnitType = type, listRecipe = [.. recipe ?? []] };
        BData.dictUnit[id] = unit;
        return unit;
    }

    /// <summary>
    /// Like Unit, this fills the definition dictionary only. The recipe flag gives the room a
    /// single ingredient, as the tests need only to tell an empty recipe from a filled one.
    /// </summary>
    private static RoomData Room(RoomKey key, byte grade = 1, RoomType type = RoomType.eFight, bool recipe = false)
    {
        var room = new RoomData { eRoomKey = key, byGrade = grade, eRoomType = type, listRecipe = recipe ? [RoomKey.eHeal] : [] };
        BData.dictRoomKind[key] = room;
        return room;
    }

    /// <summary>
    /// Sets all the run inputs that the hero tests vary. Arguments left out are written as 0, so no
    /// value depends on what the run held before.
    /// </summary>
    private static void Run(BattleMode mode, int bossBattles = 0, int difficulty = 0, int day = 0)
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.SetInt(ValueKey.eBossBattle, bossBattles);
        Kaldor.nDifficult = difficulty;
        Kaldor.current.nDay = day;
    }

    /// <summary>
    /// Sets the account-wide permission only. A rush run still overrides it, as the test of
    /// isGetAbleSpecialMonsterRoom shows.
    /// </summary>
    private static void SpecialsFindable(bool findable) =>
        Kaldor.SetBool(ValueKey.eApplySpecialMosnterRoomGetAbleInGame, findable);

    [Fact]
    public void Monster_offers_keep_pool_order_and_duplicates_within_the_grade_range_and_never_unit_21()
    {
        UnitData low = Unit(1101, grade: 0), one = Unit(1102, grade: 1), two = Unit(1103, grade: 2), three = Unit(1104, grade: 3), never = Unit(21, grade: 1);
        BData.listUnlockMonster.AddRange([three, one, never, two, one, low]);

        // From three, one, never, two, one, low, the range 1 to 2 keeps one, two, one: both bounds
        // are inclusive and the repeat survives. The full byte range still drops unit 21, so its
        // grade isn't what excludes it. The final count of 6 shows that the pool itself was not
        // filtered.
        Assert.Equal([one, two, one], BData.GetMonsterByGrade(1, 2, false, false));
        Assert.Equal([three, one, two, one, low], BData.GetMonsterByGrade(0, 255, false, false));
        Assert.Equal(6, BData.listUnlockMonster.Count);
    }

    /// <summary>
    /// Findable opens the locked pools and special opens the recipe pools, so locked recipe monster
    /// 1202 needs both. Results follow the order unlocked, locked, unlocked recipe, locked recipe.
    /// In the last row the player already owns 1201, which bRemoveUnique then takes out.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "1101")]
    [InlineData(true, false, false, "1101,1102")]
    [InlineData(false, true, false, "1101,1201")]
    [InlineData(true, true, false, "1101,1102,1201,1202")]
    [InlineData(true, true, true, "1101,1102,1202")]
    public void Monster_offers_reach_into_the_locked_and_special_pools_as_the_run_allows(bool findable, bool special, bool ownSpecial, string expected)
    {
        BData.listUnlockMonster.Add(Unit(1101));
        BData.listLockMonster.Add(Unit(1102));
        BData.listUnlockModiMonster.Add(Unit(1201, recipe: [1101]));
        BData.listLockModiMonster.Add(Unit(1202, recipe: [1101]));
        SpecialsFindable(findable);
        if (ownSpecial)
        {
            // Ownership is matched by sID, the definition's id. The uID of 1 only identifies this
            // one monster of the player.
            Kaldor.current.dictMonster[1] = new PlayerMonsterData { uID = 1, sID = 1201 };
        }

        Assert.Equal(expected, Ids(BData.GetMonsterByGrade(1, 1, special, bRemoveUnique: true)));
    }

    [Fact]
    public void Special_offers_use_the_exclusion_list_that_keeps_recipe_monsters()
    {
        UnitData plain = Unit(1101), recipe = Unit(1201, recipe: [1101]), banned = Unit(1102);
        BData.listUnlockMonster.AddRange([plain, banned]);
        BData.listUnlockModiMonster.Add(recipe);
        // The recipe monster is on the first exclusion list only, while the banned one is on both.
        // With special offers on, the second list applies, so the recipe monster appears and the
        // banned one stays out.
        Kaldor.listAbsentMonster.AddRange([banned.sID, recipe.sID]);
        Kaldor.listAbsentMonsterForRush.Add(banned.sID);

        Assert.Equal([plain], BData.GetMonsterByGrade(1, 1, false, false));
        Assert.Equal([plain, recipe], BData.GetMonsterByGrade(1, 1, true, false));
    }

    /// <summary>
    /// The permission stays true throughout and only the battle mode changes, so the property must
    /// combine the two each time it is read.
    /// </summary>
    [Fact]
    public void No_special_monsters_or_rooms_are_findable_in_a_rush_run_whatever_the_account_allows()
    {
        SpecialsFindable(true);
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Assert.False(Kaldor.isGetAbleSpecialMonsterRoom);
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        Assert.True(Kaldor.isGetAbleSpecialMonsterRoom);
    }

    /// <summary>
    /// In a normal run 7 boss battles give a cap of 7 for a general battle and 17 for a special
    /// one, and 250 boss battles stop at 100. A rush run starts from 5 even with no boss battle or
    /// difficulty, and at difficulty 21 it can pass 100, as 110 and 115 show.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 7, TaskKey.eGeneralBattle, 10, 7)]
    [InlineData(BattleMode.eNormal, 7, TaskKey.eSpecialBattle, 21, 17)]
    [InlineData(BattleMode.eNormal, 250, TaskKey.eBossBattle, 20, 100)]
    [InlineData(BattleMode.eRush, 12, TaskKey.eBossBattle, 21, 110)]
    [InlineData(BattleMode.eRush, 0, TaskKey.eGeneralBattle, 0, 5)]
    [InlineData(BattleMode.eRush, 30, TaskKey.eSpecialBattle, 21, 115)]
    public void The_hero_grade_cap_follows_boss_battles_battle_kind_and_difficulty(BattleMode mode, int bosses, TaskKey kind, int difficulty, int cap)
    {
        Run(mode, bosses, difficulty);
        Assert.Equal(cap, BData.GetHeroGradeMax(kind));
    }

    /// <summary>
    /// In a rush boss battle a special hero is refused on day 999 and admitted on day 1000, but
    /// that day doesn't admit one to a rush general battle. In a normal run the battle kind
    /// decides: special heroes for special battles, general heroes for general ones. The goddess
    /// hero is admitted in the rush case only.
    /// </summary>
    [Theory]
    [InlineData(UnitType.eHeroSpecial, BattleMode.eRush, TaskKey.eBossBattle, 990, false)]
    [InlineData(UnitType.eHeroSpecial, BattleMode.eRush, TaskKey.eBossBattle, 999, false)]
    [InlineData(UnitType.eHeroSpecial, BattleMode.eRush, TaskKey.eBossBattle, 1000, true)]
    [InlineData(UnitType.eHeroGeneral, BattleMode.eRush, TaskKey.eBossBattle, 990, true)]
    [InlineData(UnitType.eHeroSpecial, BattleMode.eNormal, TaskKey.eBossBattle, 1000, false)]
    [InlineData(UnitType.eHeroSpecial, BattleMode.eNormal, TaskKey.eSpecialBattle, 0, true)]
    [InlineData(UnitType.eHeroGeneral, BattleMode.eNormal, TaskKey.eSpecialBattle, 0, false)]
    [InlineData(UnitType.eHeroGeneral, BattleMode.eNormal, TaskKey.eGeneralBattle, 0, true)]
    [InlineData(UnitType.eHeroSpecial, BattleMode.eRush, TaskKey.eGeneralBattle, 1000, false)]
    [InlineData(UnitType.eHeroGoddess, BattleMode.eNormal, TaskKey.eGeneralBattle, 0, false)]
    [InlineData(UnitType.eHeroGoddess, BattleMode.eRush, TaskKey.eGeneralBattle, 0, true)]
    public void Heroes_are_admitted_by_kind_battle_and_rush_day(UnitType type, BattleMode mode, TaskKey kind, int day, bool admitted)
    {
        Run(mode, day: day);
        UnitData hero = Unit(10101, grade: 3, type: type);
        // Grade 3 lies well inside 0 to 10 and both removal flags are off, so only type, mode,
        // battle kind and day can change the answer.
        Assert.Equal(admitted, BData.IsCorrectHeroGrade(hero, 0, 10, kind, false, false));
    }

    /// <summary>
    /// The first row is the admitted baseline, and the refused rows show the separate reasons. With
    /// grades 2 to 10 and difficulty 5, grade 11 and a minimum difficulty of 6 both fail. Removing
    /// event units refuses 10023 even though its bEvent is false, so the id counts as well as the
    /// flag. Unit 30005 is refused with otherwise admissible values.
    /// </summary>
    [Theory]
    [InlineData(10101, 3, 0, false, false, false, true)]
    [InlineData(10101, 3, 0, false, false, true, false)]
    [InlineData(10023, 3, 0, false, false, false, true)]
    [InlineData(10023, 3, 0, false, true, false, false)]
    [InlineData(10101, 3, 0, true, true, false, false)]
    [InlineData(10101, 3, 6, false, false, false, false)]
    [InlineData(10101, 11, 0, false, false, false, false)]
    [InlineData(30005, 3, 0, false, false, false, false)]
    public void Heroes_are_refused_outside_the_grades_below_their_difficulty_as_event_units_and_as_story_units(
        short id, byte grade, int minDifficult, bool isEvent, bool removeEvent, bool goddessRemoved, bool admitted)
    {
        // Rush mode matters here: it admits a goddess hero to a general battle, so her refusal in
        // this test comes from the removal flag and not from the mode.
        Run(BattleMode.eRush, difficulty: 5);
        UnitData hero = Unit(id, grade: grade, type: goddessRemoved ? UnitType.eHeroGoddess : UnitType.eHeroGeneral);
        hero.nMinDifficult = minDifficult;
        hero.bEvent = isEvent;
        Assert.Equal(admitted, BData.IsCorrectHeroGrade(hero, 2, 10, TaskKey.eGeneralBattle, goddessRemoved, removeEvent));
    }

    [Fact]
    public void A_hero_draw_list_keeps_the_hero_table_order_up_to_the_cap()
    {
        // Two boss battles in a normal run put the cap at 2, which drops the grade 3 hero. The
        // special hero fits the cap but is the wrong type for a general battle. Grade 0 is
        // accepted, and the result keeps table order instead of sorting by grade.
        Run(BattleMode.eNormal, bossBattles: 2);
        UnitData two = Unit(10102, grade: 2, type: UnitType.eHeroGeneral), zero = Unit(10101, grade: 0, type: UnitType.eHeroGeneral);
        UnitData three = Unit(10103, grade: 3, type: UnitType.eHeroGeneral), special = Unit(10104, grade: 1, type: UnitType.eHeroSpecial);
        BData.listHero.AddRange([two, three, special, zero]);

        Assert.Equal([two, zero], BData.GetHeroByGrade(TaskKey.eGeneralBattle, false, false));
    }

    /// <summary>
    /// The rows switch on one condition after another. Findable adds the locked room, special adds
    /// the recipe rooms, removeUnique drops the one already built, and the last two flags drop the
    /// bAlter and bPrison rooms. The grade 2 room and the excluded eAltar appear in no row.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, "eHeal,eBless,ePrison")]
    [InlineData(true, false, false, false, false, "eHeal,eBless,ePrison,ePurify")]
    [InlineData(true, true, false, false, false, "eHeal,eBless,ePrison,ePurify,eLuck,eFury")]
    [InlineData(true, true, true, false, false, "eHeal,eBless,ePrison,ePurify,eFury")]
    [InlineData(false, false, false, true, false, "eHeal,ePrison")]
    [InlineData(false, false, false, false, true, "eHeal,eBless")]
    public void Room_offers_of_a_grade_leave_out_what_is_excluded_built_or_not_asked_for(
        bool findable, bool special, bool removeUnique, bool removeAlter, bool removePrison, string expected)
    {
        RoomData heal = Room(RoomKey.eHeal), bless = Room(RoomKey.eBless), altar = Room(RoomKey.eAltar), prison = Room(RoomKey.ePrison);
        bless.bAlter = true;
        prison.bPrison = true;
        BData.listUnlockRoom.AddRange([heal, bless, Room(RoomKey.eProtect, grade: 2), altar, prison]);
        BData.listLockRoom.Add(Room(RoomKey.ePurify));
        BData.listUnlockModiRoom.Add(Room(RoomKey.eLuck, recipe: true));
        BData.listLockModiRoom.Add(Room(RoomKey.eFury, recipe: true));
        Kaldor.listAbsentRoom.Add(RoomKey.eAltar);
        SpecialsFindable(findable);
        // Both recipe rooms are in the player's blueprint, but only eLuck has a grid position of 0
        // or more. eFury at nGridX -1 doesn't count as built, so removeUnique leaves it on offer.
        Kaldor.current.dictAreaBlueprint[1] = new PlayerAreaData { uID = 1, nGridX = 1, eRoomID = RoomKey.eLuck };
        Kaldor.current.dictAreaBlueprint[2] = new PlayerAreaData { uID = 2, nGridX = -1, eRoomID = RoomKey.eFury };

        Assert.Equal(expected, string.Join(",", BData.GetRoomByGrade(1, special, removeUnique, removeAlter, removePrison).Select(r => r.eRoomKey)));
    }

    /// <summary>
    /// The locked ePurify is joined to the unlocked rooms. Were it appended to the pool itself, the
    /// second call would list it twice and the pool would grow past 3. The recipe room eLuck is not
    /// part of a query by type, and shrines come from their own pool.
    /// </summary>
    [Fact]
    public void Rooms_of_a_type_come_from_a_copy_so_repeated_calls_agree_and_the_pools_stay()
    {
        BData.listUnlockRoom.AddRange([Room(RoomKey.eHeal), Room(RoomKey.eArrow, type: RoomType.eTrap), Room(RoomKey.eBless)]);
        BData.listLockRoom.AddRange([Room(RoomKey.ePurify), Room(RoomKey.eProtect)]);
        BData.listUnlockModiRoom.Add(Room(RoomKey.eLuck, recipe: true));
        BData.listUnlockShrine.Add(Room(RoomKey.eBloodAltar, type: RoomType.eShrine));
        Kaldor.listAbsentRoom.Add(RoomKey.eProtect);
        SpecialsFindable(true);

        List<RoomData> first = BData.GetUnlockRoomByType(RoomType.eFight);
        List<RoomData> second = BData.GetUnlockRoomByType(RoomType.eFight);

        Assert.Equal("eHeal,eBless,ePurify", string.Join(",", first.Select(r => r.eRoomKey)));
        Assert.Equal(first, second);
        Assert.Equal(3, BData.listUnlockRoom.Count);
        Assert.Equal([RoomKey.eBloodAltar], BData.GetUnlockRoomByType(RoomType.eShrine).Select(r => r.eRoomKey));
    }

    [Fact]
    public void Relic_offers_leave_out_excluded_relics_and_those_of_other_demon_kings()
    {
        // The demon king must be set before the queries, because a relic passes when its owner is
        // eNone or this king.
        Kaldor.current.eMawang = MawangKey.eMWTest;
        RelicData anyone = Relic(RelicKey.eTransDeed, 1, MawangKey.eNone), own = Relic(RelicKey.eWetPurse, 1, MawangKey.eMWTest);
        RelicData other = Relic(RelicKey.eOldPicture, 1, MawangKey.eMWTest2), excluded = Relic(RelicKey.eBlackBox, 1, MawangKey.eNone);
        RelicData higher = Relic(RelicKey.eGrindingLamp, 2, MawangKey.eNone);
        BData.listUnlockRelic.AddRange([anyone, own, other, excluded, higher]);
        // Grades split the repeatable pool: the 1 and 2 here go to the ordinary repeat list and
        // the 3 to the boss list. The grade 4 relic belongs to another king and reaches neither.
        RelicData loopLow = Relic(RelicKey.eFancyBed, 2, MawangKey.eNone), loopBoss = Relic(RelicKey.eSpanner, 3, MawangKey.eNone);
        RelicData loopOther = Relic(RelicKey.eGuideMap, 4, MawangKey.eMWTest2), loopOne = Relic(RelicKey.eRose, 1, MawangKey.eMWTest);
        BData.listUnlockRepeatRelic.AddRange([loopLow, loopBoss, loopOther, loopOne]);
        Kaldor.listAbsentRelic.Add(RelicKey.eBlackBox);

        Assert.Equal([anyone, own], BData.GetUnlockRelicByGrade(1));
        // The two repeat queries return keys, while the grade queries return the definitions.
        // GetUnlockRelicByGradeByGrade reads the repeatable pool, so it finds loopOne and not the
        // grade 1 relics of the ordinary pool.
        Assert.Equal([RelicKey.eFancyBed, RelicKey.eRose], BData.GetUnlockRepeatRelic());
        Assert.Equal([RelicKey.eSpanner], BData.GetUnlockRepeatBossRelic());
        Assert.Equal([loopOne], BData.GetUnlockRelicByGradeByGrade(1));
    }

    /// <summary>
    /// Grade -1 means no grade filter. Grade 260 wraps to 4 as a byte and so finds 901, just as 4
    /// does.
    /// </summary>
    [Theory]
    [InlineData(-1, true, false, "900,901")]
    [InlineData(-1, false, true, "501,500")]
    [InlineData(-1, true, true, "900,901,501,500")]
    [InlineData(4, true, true, "901")]
    [InlineData(0, false, true, "500")]
    [InlineData(260, true, true, "901")]
    public void Equipment_offers_put_rare_pieces_first_and_take_one_copy_of_each_excluded_piece_out(int grade, bool rare, bool normal, string expected)
    {
        EquipmentData plain = Equipment(500, 0), other = Equipment(501, 1);
        // The same piece is pooled twice, so 500, 501, 500 becomes 501, 500 once an exclusion has
        // removed the first copy. Had all copies been removed, grade 0 would return nothing.
        BData.listUnlockEquipment.AddRange([plain, other, plain]);
        BData.listUnlockRareEquip.AddRange([Equipment(900, 3), Equipment(901, 4)]);
        // 777 has no definition and takes nothing out; 500 takes out its first copy only. A grade is compared as a byte.
        Kaldor.listAbsentEquipment.AddRange([777, 500]);

        List<EquipmentData> offered = BData.GetUnlockEquipmentByGrade(grade, rare, normal);

        Assert.Equal(expected, string.Join(",", offered.Select(e => e.sID)));
    }

    [Fact]
    public void Skill_offers_are_skills_for_any_unit_less_the_ones_asked_away()
    {
        SkillData any = Skill(SkillKey.eSlime, UnitType.eAll, SkillType.eActive, false), locked = Skill(SkillKey.eDarkSlime, UnitType.eAll, SkillType.ePassive, true);
        SkillData monster = Skill(SkillKey.eKingSlime, UnitType.eMonster, SkillType.ePassive, false), passive = Skill(SkillKey.eImp, UnitType.eAll, SkillType.ePassive, false);
        BData.listUnlockSkill.AddRange([any, locked, monster, passive]);

        // With both flags off a locked skill is still offered, and only the monster skill is
        // missing. With both on, the locked skill goes too. eSlime is the active skill and is also
        // on the list to leave out, so eImp alone remains.
        Assert.Equal([SkillKey.eSlime, SkillKey.eDarkSlime, SkillKey.eImp], BData.GetSkillByUnitType([], false, false));
        Assert.Equal([SkillKey.eImp], BData.GetSkillByUnitType([SkillKey.eSlime], true, true));

        BData.listLearableHeroSkill.AddRange([SkillKey.eGoblin, SkillKey.eSkeleton, SkillKey.eImp]);
        Assert.Equal([SkillKey.eGoblin, SkillKey.eImp], BData.GetLearnableHeroSkill([SkillKey.eSkeleton]));
    }

    /// <summary>
    /// No room or monster pool is filled, so both lists must come from the definition dictionaries.
    /// A locked recipe room is still listed, while a hero with a recipe is not.
    /// </summary>
    [Fact]
    public void The_recipe_book_lists_every_recipe_room_and_every_recipe_unit_that_is_no_hero()
    {
        Room(RoomKey.eHeal);
        Room(RoomKey.eLuck, recipe: true).bLock = true;
        Room(RoomKey.eFury, recipe: true);
        Unit(1101);
        Unit(1201, recipe: [1101]);
        UnitData heroWithRecipe = Unit(10101, type: UnitType.eHeroGeneral, recipe: [1101]);
        BData.listHero.Add(heroWithRecipe);

        Assert.Equal([RoomKey.eLuck, RoomKey.eFury], BData.listSpeialModiRoom.Select(r => r.eRoomKey));
        Assert.Equal([(short)1201], BData.listSpecialModiMonster.Select(u => u.sID));
    }

    /// <summary>
    /// Joining the ids lets a theory row state the expected units, their order and any repeats as
    /// one string.
    /// </summary>
    private static string Ids(IEnumerable<UnitData> units) => string.Join(",", units.Select(u => u.sID));

    /// <summary>
    /// Unlike units and equipment, a relic is not registered in a dictionary, as these queries work
    /// from the pooled objects alone.
    /// </summary>
    private static RelicData Relic(RelicKey key, byte grade, MawangKey owner) => new() { eKey = key, byGrade = grade, eMawang = owner };

    /// <summary>
    /// The definition has to be registered because an exclusion holds only an id, and an id without
    /// a definition removes nothing.
    /// </summary>
    private static EquipmentData Equipment(short id, byte grade)
    {
        var equipment = new EquipmentData { sID = id, byGrade = grade };
        BData.dictEquipment[id] = equipment;
        return equipment;
    }

    private static SkillData Skill(SkillKey key, UnitType user, SkillType type, bool locked) =>
        new() { eID = key, eUnit = user, eType = type, bLock = locked };
}
