/*
 * Checks what the BData lookups answer for known and unknown keys, and which colours belong to
 * demon king ids and difficulty types. The lookup tests first load OneOfEach, whose small tables
 * hold a key to find and lack a key to miss. Strict lookups throw MissingDefinitionException with
 * the sheet and key, while lenient ones return null, or eNone when a unit id is turned into a
 * demon king key. The colour tests load no sheet, but the last one reads the demon king from
 * Kaldor.current and so resets the class-wide state around itself.
 */
using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data.Sheets;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Data;

/// <summary>
/// Each load replaces static tables that other test classes also use, so this class must not run
/// beside them.
/// </summary>
[Collection(nameof(BData))]
public class LookupTests
{
    /// <summary>Strict lookups: the sheet a miss names, a call that finds its row, a call that misses.</summary>
    public static TheoryData<string, object, Func<object>, Func<object>> Strict => new()
    {
        { nameof(DataUnit), (short)9, () => BData.GetUnit(1101), () => BData.GetUnit(9) },
        { nameof(DataBuff), BuffKey.eStun, () => BData.GetBuff(BuffKey.eSlow), () => BData.GetBuff(BuffKey.eStun) },
        { nameof(DataSkill), SkillKey.eNone, () => BData.GetSkill(SkillKey.eSlime), () => BData.GetSkill(SkillKey.eNone) },
        { nameof(DataGoddess), GoddessType.eGoddessRage, () => BData.GetGoddessData(GoddessType.eGoddessGiant), () => BData.GetGoddessData(GoddessType.eGoddessRage) },
        { nameof(DataEgg), (short)8, () => BData.GetEgg(7), () => BData.GetEgg(8) },
        { nameof(DataMawang), MawangKey.eNone, () => BData.GetMawang(MawangKey.eMWTest), () => BData.GetMawang(MawangKey.eNone) },
        { nameof(DataPower), PowerKey.eCharm, () => BData.GetPower(PowerKey.eWhip), () => BData.GetPower(PowerKey.eCharm) },
        { nameof(DataMWRebirthChar), MWRebirthKey.eLilithWhipHaste, () => BData.GetMWRebirthChar(MWRebirthKey.eLilithUnlockWhip), () => BData.GetMWRebirthChar(MWRebirthKey.eLilithWhipHaste) },
        { nameof(DataUnitSkin), UnitSkinKey.eRebeccaDef, () => BData.GetUnitSkinData(UnitSkinKey.eLilithDef), () => BData.GetUnitSkinData(UnitSkinKey.eRebeccaDef) },
        { nameof(DataUnitSkin), (short)1101, () => BData.GetUnitWakeSkin(1001), () => BData.GetUnitWakeSkin(1101) },
        { nameof(DataUnitSkin), (short)1002, () => BData.GetUnitBeyondSkin(1001), () => BData.GetUnitBeyondSkin(1002) },
        { nameof(DataBlueprint), "bp_02", () => BData.GetBlueprint("bp_01"), () => BData.GetBlueprint("bp_02") },
        { nameof(DataRoomKind), RoomKey.eDarkRoad, () => BData.GetRoom(RoomKey.eHeal), () => BData.GetRoom(RoomKey.eDarkRoad) },
        { nameof(DataRoomComponent), RoomComponentKey.eNone, () => BData.GetRoomComponentData(RoomComponentKey.eSmallGenerator), () => BData.GetRoomComponentData(RoomComponentKey.eNone) },
        { nameof(DataRelic), RelicKey.eWetPurse, () => BData.GetRelic(RelicKey.eTransDeed), () => BData.GetRelic(RelicKey.eWetPurse) },
        { nameof(DataHeroUpgradeCard), HeroUpgradeKey.eHUHeroArmorByHP2, () => BData.GetHeroUpgradeData(HeroUpgradeKey.eHUHeroArmorByHP1), () => BData.GetHeroUpgradeData(HeroUpgradeKey.eHUHeroArmorByHP2) },
        { nameof(DataHeroUpgradeCard), HeroUpgradeKey.eNone, () => BData.GetHeroUpgradeCardValue1(HeroUpgradeKey.eHUHeroArmorByHP1), () => BData.GetHeroUpgradeCardValue2(HeroUpgradeKey.eNone) },
        { nameof(DataBook), BookKey.eNone, () => BData.GetBook(BookKey.eMWImperial1), () => BData.GetMaxBookReadCnt(BookKey.eNone, 0, false, false) },
        { nameof(DataTortureTool), TortureToolKey.eLonely, () => BData.GetTortureToolData(TortureToolKey.eHungry), () => BData.GetTortureToolData(TortureToolKey.eLonely) },
        { nameof(DataWorld), WorldKey.eSaleGold, () => BData.GetWorld(WorldKey.eNormal), () => BData.GetWorld(WorldKey.eSaleGold) },
        { nameof(DataMap), MapKey.eNone, () => BData.GetMap(MapKey.eSpider), () => BData.GetMap(MapKey.eNone) },
        { nameof(DataStoryUnit), (short)30002, () => BData.GetStoryUnit(30001), () => BData.GetStoryUnit(30002) },
        { nameof(DataStoryTalk), StoryTalkKey.eNoGoldEnding, () => BData.GetStoryTalk(StoryTalkKey.ePrologue), () => BData.GetStoryTalk(StoryTalkKey.eNoGoldEnding) },
        // No sheet fills the story events: every key misses.
        { nameof(DataStoryEvent), EventKey.eNone, () => BData.dictStoryEvent, () => BData.GetStoryEvent(EventKey.eNone) },
        { nameof(DataQuest), QuestType.eSurvivalDaysDiff1, () => BData.GetQuest(QuestType.eSurvivalDays), () => BData.GetQuest(QuestType.eSurvivalDaysDiff1) },
        { nameof(DataRebirthStore), ValueKey.eResearch, () => BData.GetRebirthStore(ValueKey.eExtract), () => BData.GetRebirthStore(ValueKey.eResearch) },
        { nameof(DataAction), TaskKey.eBossBattle, () => BData.GetAction(TaskKey.eGeneralBattle), () => BData.GetAction(TaskKey.eBossBattle) },
        { nameof(DataEvent), EventKey.eAmberMining, () => BData.GetEvent(EventKey.eAmber), () => BData.GetEvent(EventKey.eAmberMining) },
        { nameof(DataStartOption), EventKey.eAmber, () => BData.GetStartOption(EventKey.eAmberMining), () => BData.GetStartOption(EventKey.eAmber) },
        { nameof(DataBossBattle), 4, () => BData.GetBossBattleData(3), () => BData.GetBossBattleData(4) },
        { nameof(DataActionStore), ActionStoreKey.eMonCompose, () => BData.GetActionStoreData(ActionStoreKey.eEgg), () => BData.GetActionStoreData(ActionStoreKey.eMonCompose) },
        { nameof(DataDifficult), 1, () => BData.GetDifficultData(15), () => BData.GetDifficultData(1) },
        { nameof(DataRebirthStorePack), ValueKey.eExtract, () => BData.GetRebirthStorePackData(ValueKey.eRebirthPack1), () => BData.GetRebirthStorePackData(ValueKey.eExtract) },
        { nameof(DataChallengeBattle), ChallengeBattleKey.eNone, () => BData.GetChallengeBattle(ChallengeBattleKey.eMetronome), () => BData.GetChallengeBattle(ChallengeBattleKey.eNone) },
        { nameof(DataBeyondTS), BeyondTSKey.eTSAddDmgCharm, () => BData.GetBeyondData(BeyondTSKey.eTSObeyEfficiency), () => BData.GetBeyondData(BeyondTSKey.eTSAddDmgCharm) },
        { nameof(DataCustomDifficult), CustomDifficultKey.eLegend, () => BData.GetCustomDifficultData(CustomDifficultKey.eQuickly), () => BData.GetCustomDifficultData(CustomDifficultKey.eLegend) },
    };

    /// <summary>
    /// The calls are passed as delegates because the theory data is built before the tables are
    /// loaded. Running them there would query tables that OneOfEach has not filled yet.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strict))]
    public void A_strict_lookup_of_a_missing_key_is_a_fault_naming_the_sheet_and_the_key(string sheet, object key, Func<object> present, Func<object> missing)
    {
        OneOfEach.Load();
        // The successful call comes first to prove that the table was filled, so the miss below is
        // due to the key and not to an empty table. For story events it returns the dictionary
        // itself, as there is no row to find.
        Assert.NotNull(present());
        // Assert.Throws accepts exactly this type, so a KeyNotFoundException from a plain
        // dictionary access would fail the test.
        MissingDefinitionException fault = Assert.Throws<MissingDefinitionException>(missing);
        // The key is compared as a boxed object, so its type matters as well as its number: a
        // boxed int 9 does not equal a boxed short 9. That is why the unit, egg and skin ids in
        // the data are cast to short, while boss battle and difficulty keys stay int.
        Assert.Equal((sheet, key), (fault.Sheet, fault.Key));
        Assert.Contains(sheet, fault.Message);
        // The key must appear as its own text, for example "eStun" for a buff or "9" for a unit
        // id.
        Assert.Contains(key.ToString()!, fault.Message);
    }

    /// <summary>
    /// A lookup returns the stored object and not a copy, so a caller that writes to a record
    /// changes it for later lookups until the tables are loaded again.
    /// </summary>
    [Fact]
    public void Strict_lookups_hand_out_the_shared_records()
    {
        OneOfEach.Load();
        Assert.Same(BData.dictUnit[1101], BData.GetUnit(1101));
        Assert.Same(BData.GetSkill(SkillKey.eSlime), BData.GetSkill(SkillKey.eSlime));
    }

    /// <summary>
    /// For keywords a missing entry is an ordinary answer, since a name may have no levels. Callers
    /// must therefore check for null where a strict lookup would have thrown.
    /// </summary>
    [Fact]
    public void Lenient_lookups_answer_none_for_a_missing_key()
    {
        OneOfEach.Load();
        List<KeywordKey> levels = BData.GetKeywordContainList(KeywordKey.Name.eFlame)!;
        // The list handed out is the table's own, so adding to it or sorting it would change the
        // table.
        Assert.Same(BData.dictKeywordContainList[KeywordKey.Name.eFlame], levels);
        Assert.NotNull(BData.GetKeyword(levels[0]));
        // A key built here is a different object from the loaded one, so it finds nothing,
        // whatever its field values are.
        Assert.Null(BData.GetKeyword(new KeywordKey { category = KeywordKey.Category.eElemental, name = KeywordKey.Name.eFlame, nStack = 2 }));
        Assert.Null(BData.GetKeywordContainList(KeywordKey.Name.eIce));
        Assert.Null(BData.GetKeywordContainList(KeywordKey.Name.eNone));
    }

    /// <summary>
    /// Each pair takes the key of the one loaded row and then a key without a row, so a lookup that
    /// always returned a record, or always null, would fail.
    /// </summary>
    [Fact]
    public void Lenient_lookups_answer_the_record_or_none()
    {
        OneOfEach.Load();
        Assert.Same(BData.dictLevelUp[LevelUpKey.eLVHP1], BData.GetLevelUp(LevelUpKey.eLVHP1));
        Assert.Null(BData.GetLevelUp(LevelUpKey.eLVHP2));
        Assert.Same(BData.dictEquipment[2101], BData.GetEquipment(2101));
        Assert.Null(BData.GetEquipment(2102));
        Assert.Same(BData.dictCampPattern[CampPatternKey.eBasic], BData.GetCampPattern(CampPatternKey.eBasic));
        Assert.Null(BData.GetCampPattern(CampPatternKey.eNone));
        Assert.Same(BData.dictBasecamp[BasecampKey.eVillage], BData.GetBasecamp(BasecampKey.eVillage));
        Assert.Null(BData.GetBasecamp(BasecampKey.eWanderer));
    }

    /// <summary>
    /// 1001 is the unit id of the loaded demon king. 1101 is a loaded unit that is no demon king,
    /// and 0 is no loaded unit at all; both give eNone, so an unknown id is not a fault here.
    /// </summary>
    [Theory]
    [InlineData(1001, MawangKey.eMWTest)]
    [InlineData(1101, MawangKey.eNone)]
    [InlineData(0, MawangKey.eNone)]
    public void The_demon_king_of_a_unit_id_is_eNone_for_any_other_unit(short id, MawangKey expected)
    {
        OneOfEach.Load();
        Assert.Equal(expected, BData.GetSIDToMawangKey(id));
    }

    /// <summary>
    /// The cases include both ends of the coloured range, 1001 and 1009, and the ids just outside
    /// it, 1000 and 1010, which fall back to white. An off-by-one in the range would show up in one
    /// of these.
    /// </summary>
    [Theory]
    [InlineData(1001, 1f, 0.19f, 0.7f)]
    [InlineData(1005, 1f, 0.64f, 0.22f)]
    [InlineData(1007, 0.43f, 0.89f, 1f)]
    [InlineData(1009, 0.69f, 0.26f, 0.77f)]
    [InlineData(1000, 1f, 1f, 1f)]
    [InlineData(1010, 1f, 1f, 1f)]
    public void Demon_king_ids_have_fixed_colours_and_other_ids_are_white(short id, float r, float g, float b)
    {
        // The components are compared as exact floats and alpha is 1 in each case, so changing a
        // colour in BData means changing its row above too.
        Assert.Equal(new Color(r, g, b, 1f), BData.GetMWColor(id));
    }

    /// <summary>
    /// eLegend is the last type here with a colour of its own. eMyth and eDoom share white with
    /// eNone, so white does not tell a caller that no difficulty is set.
    /// </summary>
    [Theory]
    [InlineData(DifficultType.eNormal, 0.25f, 0.6f, 0f)]
    [InlineData(DifficultType.eHard, 1f, 0.61f, 0f)]
    [InlineData(DifficultType.eOrdeal, 0.55f, 0f, 0f)]
    [InlineData(DifficultType.eLegend, 0.29f, 0f, 0.58f)]
    [InlineData(DifficultType.eMyth, 1f, 1f, 1f)]
    [InlineData(DifficultType.eDoom, 1f, 1f, 1f)]
    [InlineData(DifficultType.eNone, 1f, 1f, 1f)]
    public void Difficulty_tiers_up_to_legend_have_colours_and_the_rest_are_white(DifficultType type, float r, float g, float b)
    {
        Assert.Equal(new Color(r, g, b, 1f), BData.GetDifficultColor(type));
    }

    /// <summary>
    /// The overload without an argument takes the id from the save's dataMW, so the result changes
    /// as soon as another demon king is put there.
    /// </summary>
    [Fact]
    public void The_current_demon_kings_colour_follows_the_saves_demon_king()
    {
        ClassWideState.ResetAll();
        // After a reset the save gives white, the same answer as an id outside the coloured range.
        Assert.Equal(new Color(1f, 1f, 1f, 1f), BData.GetMWColor());
        Kaldor.current.dataMW = new PlayerMonsterData { sID = 1007 };
        // This is the colour that the id 1007 gives when passed directly, so both overloads agree.
        Assert.Equal(new Color(0.43f, 0.89f, 1f, 1f), BData.GetMWColor());
        // Kaldor.current outlives the test, so the demon king set above is cleared for the tests
        // that follow.
        ClassWideState.ResetAll();
    }
}
