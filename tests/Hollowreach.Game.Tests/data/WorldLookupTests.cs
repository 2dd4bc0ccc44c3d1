/*
 * Checks how the static BData class answers lookups by key, for keys its tables hold and for keys
 * they lack. LoadOneOfEach builds small tables from pipe-separated rows through TableLoad, and
 * each test calls it before asking BData anything, because the tables are static state that
 * another test may have filled differently. Strict lookups throw a MissingDefinitionException that
 * carries the sheet and the key, while lenient ones return null. The remaining tests cover values
 * worked out from a row: the two upgrade values, the components filtered by type and the number of
 * reads a book takes.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

/// <summary>
/// xUnit runs the classes of one collection one after another. The tables loaded here are static,
/// so a class that loads them in parallel would change the rows under a running test.
/// </summary>
[Collection(nameof(BData))]
public class WorldLookupTests
{
    /// <summary>
    /// The first field is the key and the second the type, so this row makes eHeal known and leaves
    /// eDarkRoad missing for the strict case.
    /// </summary>
    private const string Room =
        "eHeal|eFight|false|false|eNone|false|true|true|false|false|5|100|0|1.5|1|2|3|10|1|0|0|0|0|0|0|0|eEnemy|eNone|0|None|None|-|1|0|3|100|10|50";

    /// <summary>
    /// The clear count fills two neighbouring columns, so the expected reads of a book follow from
    /// one number.
    /// </summary>
    private static string Book(string key, int clear) => $"1|{key}|false|1|1|-|{clear}|{clear}|name|dsc|0|eNone";

    // One row in each table, so that every lookup has a key it knows and a key it lacks.
    private static void LoadOneOfEach() =>
        new TableLoad()
            .With<DataBlueprint>("bp_01|Name|Desc")
            .With<DataRoomKind>(Room)
            .With<DataRoomComponent>("eSmallGenerator|eTrap|0.5|1.5|3", "eExpandBlueprint|eFight|1|1|0", "eAssassinStatue|eTrap|1|1|0")
            .With<DataRelic>("eTransDeed|1|0|0|0|0|eNone|false|true|false|false|false")
            .With<DataLevelUp>("eLVHP1|10|5.5|0")
            .With<DataEquipment>("2101|1|10|5|2|-|eq_sword|1101|false|true|false")
            .With<DataHeroUpgradeCard>("eHUHeroArmorByHP1|2|0.1|0.2|3|true|-|-|eHero|-|armor|eUpgHeroGiveStat|hu_armor|4")
            .With<DataBook>(Book("eMWImperial1", 5), Book("eMWImperial2", 1), Book("eMWImperial3", 0))
            .With<DataTortureTool>("eHungry|true|2|1")
            .With<DataWorld>("eNormal|0|eNone|50|false|false")
            .With<DataMap>("eSpider|3,4|0,0/6,0|1,1/1,2|TB/TBLR|-|-")
            .With<DataStoryUnit>("30001|lilith")
            .With<DataStoryTalk>("ePrologue|-|true|false|30001|The First Night|30002|bg_castle|<showDialogue~TEXT01>|2|1")
            .With<DataCampPattern>("eBasic|true|3|BTF|2,1,0.5|0,0,B")
            .With<DataBasecamp>("eVillage|camp_village|-1|10|3|1|5|1|7|5|10101|eBasic|-|-|eHeal|10101|eNone|1~3|2")
            .Load();

    /// <summary>Strict lookups: the sheet a miss names, a call that finds its row, a call that misses.</summary>
    public static TheoryData<string, object, Func<object>, Func<object>> Strict => new()
    {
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
    };

    /// <summary>
    /// The rows carry delegates instead of results because the theory data is built outside the
    /// test body, before LoadOneOfEach has filled the tables.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strict))]
    public void A_strict_lookup_of_a_missing_key_is_a_fault_naming_the_sheet_and_the_key(string sheet, object key, Func<object> present, Func<object> missing)
    {
        LoadOneOfEach();
        // The known key goes first, so a lookup that throws for whatever it is given fails here
        // and not as a false success below. For lookups that return a number the value is boxed
        // and cannot be null, so there this line proves just that nothing was thrown.
        Assert.NotNull(present());
        // Assert.Throws accepts the exact type alone, so a KeyNotFoundException from a bare
        // dictionary access, or a derived exception, would fail.
        MissingDefinitionException fault = Assert.Throws<MissingDefinitionException>(missing);
        // The keys are compared as boxed objects, and a boxed short never equals a boxed int. That
        // is why the story unit's row casts 30002 to short.
        Assert.Equal((sheet, key), (fault.Sheet, fault.Key));
    }

    [Fact]
    public void Lenient_lookups_answer_the_record_or_none()
    {
        LoadOneOfEach();
        // Same, not Equal: the lookup hands out the object stored in the table, so a caller that
        // changes the record changes it for later lookups too.
        Assert.Same(BData.dictLevelUp[LevelUpKey.eLVHP1], BData.GetLevelUp(LevelUpKey.eLVHP1));
        Assert.Null(BData.GetLevelUp(LevelUpKey.eLVHP2));
        Assert.Same(BData.dictEquipment[2101], BData.GetEquipment(2101));
        Assert.Null(BData.GetEquipment(2102));
        Assert.Same(BData.dictCampPattern[CampPatternKey.eBasic], BData.GetCampPattern(CampPatternKey.eBasic));
        Assert.Null(BData.GetCampPattern(CampPatternKey.eNone));
        Assert.Same(BData.dictBasecamp[BasecampKey.eVillage], BData.GetBasecamp(BasecampKey.eVillage));
        Assert.Null(BData.GetBasecamp(BasecampKey.eWanderer));
    }

    [Fact]
    public void Hero_upgrade_values_are_the_cards_two_values()
    {
        LoadOneOfEach();
        // The expected numbers are the third and fourth fields of the card's row. Exact comparison
        // works because parsing 0.1 and the literal 0.1f give the same nearest float.
        Assert.Equal((0.1f, 0.2f), (BData.GetHeroUpgradeCardValue1(HeroUpgradeKey.eHUHeroArmorByHP1), BData.GetHeroUpgradeCardValue2(HeroUpgradeKey.eHUHeroArmorByHP1)));
    }

    [Fact]
    public void Room_components_by_type_are_a_new_list_in_table_order()
    {
        LoadOneOfEach();
        List<RoomComponentData> traps = BData.GetRoomComponentDataByType(RoomType.eTrap);
        // The loaded rows run trap, fight, trap, so the filter has to pass over the middle row and
        // still keep the table's order.
        Assert.Equal([RoomComponentKey.eSmallGenerator, RoomComponentKey.eAssassinStatue], traps.Select(c => c.eKey));
        // A caller may sort or empty its list without affecting the next caller.
        Assert.NotSame(traps, BData.GetRoomComponentDataByType(RoomType.eTrap));
        // A type without rows gives an empty list, not null, so callers can loop over the result
        // without a check.
        Assert.Empty(BData.GetRoomComponentDataByType(RoomType.eShrine));
    }

    /// <summary>
    /// With a clear count of 5 the relic gives 5 - 1 = 4, but the original flag switches the relic
    /// off and the answer stays 5. With a count of 1 the relic would give 0, which is raised to 1.
    /// A count of 0 is also raised to 1, even when the original count is asked for without the
    /// relic.
    /// </summary>
    [Theory]
    [InlineData(BookKey.eMWImperial1, false, false, 5)]
    [InlineData(BookKey.eMWImperial1, false, true, 4)]
    [InlineData(BookKey.eMWImperial1, true, true, 5)]
    [InlineData(BookKey.eMWImperial2, false, true, 1)]
    [InlineData(BookKey.eMWImperial3, false, true, 1)]
    [InlineData(BookKey.eMWImperial3, true, false, 1)]
    public void A_book_takes_its_clear_count_one_fewer_with_the_relic_but_never_below_one(BookKey key, bool original, bool relic, int reads)
    {
        LoadOneOfEach();
        Assert.Equal(reads, BData.GetMaxBookReadCnt(key, 0, original, relic));
        // The second argument goes from 0 to 99 and the answer must stay the same.
        Assert.Equal(reads, BData.GetMaxBookReadCnt(key, 99, original, relic));
    }
}
