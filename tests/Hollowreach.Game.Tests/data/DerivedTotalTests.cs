/*
 * Checks numbers that BData works out from several sources: the dark road's monster capacity and
 * the account-wide maxima. The capacity is written into the loaded room, both by Load and by
 * RefreshGameData, from the battle mode and two factors in Kaldor's static state. The maxima are
 * properties that combine store items' limits with a challenge reward count. Tests therefore set
 * up the tables and factors first, and only then trigger or read the result.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

[Collection(nameof(BData))]
public class DerivedTotalTests
{
    /// <summary>
    /// The sum is truncated, not each factor: 1.5 + 1.6 = 3.1 gives 3, where truncating first would
    /// give 2. A sum of 0.9 gives 0, and story mode gives 0 whatever the factors are.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 1.5f, 1.6f, 3)]
    [InlineData(BattleMode.eRush, 2f, 0f, 2)]
    [InlineData(BattleMode.eNormal, 0.9f, 0f, 0)]
    [InlineData(BattleMode.eStory, 1.5f, 1.6f, 0)]
    public void The_dark_roads_capacity_is_the_truncated_sum_of_its_two_store_factors_and_none_in_story_mode(
        BattleMode mode, float security, float security2, int capacity)
    {
        new TableLoad().With<DataRoomKind>(PoolRows.Room("eHeal"), PoolRows.Room("eDarkRoad")).Load();
        RoomData darkRoad = BData.GetRoom(RoomKey.eDarkRoad);
        // None of the cases expects 7, so a refresh that failed to write the capacity, even a
        // capacity of 0, would be caught.
        darkRoad.nBatchMonster = 7;
        Kaldor.current.eBattleMode = mode;
        Kaldor.dictRebirthStoreFactor[ValueKey.eMWSecurity] = security;
        Kaldor.dictRebirthStoreFactor[ValueKey.eMWSecurity2] = security2;

        BData.RefreshGameData();

        // The refresh must change the existing RoomData in place, so references taken earlier see
        // the new capacity. The eHeal room keeps the 3 it was loaded with.
        Assert.Same(darkRoad, BData.GetRoom(RoomKey.eDarkRoad));
        Assert.Equal(capacity, darkRoad.nBatchMonster);
        Assert.Equal(3, BData.GetRoom(RoomKey.eHeal).nBatchMonster);
    }

    [Fact]
    public void Loading_sets_the_capacity_from_the_factors_of_the_time()
    {
        var load = new TableLoad().With<DataRoomKind>(PoolRows.Room("eDarkRoad"));
        Kaldor.dictRebirthStoreFactor[ValueKey.eMWSecurity] = 2f;
        // No refresh is called here, so Load itself has to apply the factor set just above.
        load.Load();
        Assert.Equal(2, BData.GetRoom(RoomKey.eDarkRoad).nBatchMonster);
    }

    [Fact]
    public void Refreshing_the_capacity_without_a_dark_road_is_a_missing_definition_fault()
    {
        new TableLoad().With<DataRoomKind>(PoolRows.Room("eHeal")).Load();
        Assert.Throws<MissingDefinitionException>(BData.RefreshGameData);
    }

    /// <summary>
    /// Item limits are distinct powers of two, so a wrong total reveals which item was missed or
    /// added. The last term picks out one challenge and difficulty: 30 is the hard count of
    /// eBreakIllusion, 70 the hard count of eEarthquake, and 500 and 600 the normal and hard counts
    /// of eChoiceAB.
    /// </summary>
    public static TheoryData<string, int> Maxima => new()
    {
        // Items' limits are 10011:1, 11057:2, 11225:4, 10012:8, 11058:16, 11226:32, 11013:64, 11207:128, 11014:256,
        // 11208:512, 11083:1024, 11113:2048, 11112:4096; the challenges' reward counts are named in their rows.
        { nameof(BData.nTotalSuccessionMon), 1 + 2 + 4 + 30 },
        { nameof(BData.nTotalSuccessionRoom), 8 + 16 + 32 + 70 },
        { nameof(BData.nTotalMonsterContainer), 64 + 128 + 500 },
        { nameof(BData.nTotalRoomContainer), 256 + 512 + 600 },
        { nameof(BData.nTotalBanMonster), 1024 },
        { nameof(BData.nTotalBanRelic), 2048 },
        { nameof(BData.nTotalBanRoom), 4096 },
    };

    [Theory]
    [MemberData(nameof(Maxima))]
    public void Account_maxima_sum_their_items_limits_and_one_challenge_reward_count(string property, int total)
    {
        // Position decides the limit, since item i gets 1 << i: eMonsterContainer at index 6 gets
        // 64. Reordering this array, or inserting into it, breaks the expected totals.
        string[] items =
        [
            "eSuccessionMon", "eSuccessionMon2", "eSuccessionMon3", "eSuccessionRoom", "eSuccessionRoom2", "eSuccessionRoom3",
            "eMonsterContainer", "eMonsterContainer2", "eRoomContainer", "eRoomContainer2", "eMonsterBan", "eRelicBan", "eRoomBan",
        ];
        new TableLoad()
            .With<DataRebirthStore>(items.Select((key, i) => TableLoad.Row<DataRebirthStore.Param>(PoolRows.StoreItem(key, "eAbility", "-"),
                ("Max", (1 << i).ToString()))).ToArray())
            .With<DataChallengeBattle>(
                Challenge("eBreakIllusion", 10, 20, 30, 40),
                Challenge("eEarthquake", 50, 60, 70, 80),
                Challenge("eChoiceAB", 400, 500, 600, 700))
            .Load();

        Assert.Equal(total, (int)typeof(BData).GetProperty(property)!.GetValue(null)!);
    }

    [Fact]
    public void A_maximum_whose_item_or_challenge_is_missing_is_a_missing_definition_fault()
    {
        // Loading succeeds with only one of the items present. The fault appears when a maximum
        // that needs a missing row is read, and nTotalBanMonster still works beside those that
        // throw.
        new TableLoad().With<DataRebirthStore>(PoolRows.StoreItem("eMonsterBan", "eAbility", "-")).Load();
        Assert.Equal(3, BData.nTotalBanMonster);
        Assert.Throws<MissingDefinitionException>(() => BData.nTotalBanRelic);
        Assert.Throws<MissingDefinitionException>(() => BData.nTotalSuccessionMon);
    }

    /// <summary>
    /// The four counts must all differ between and within challenges, or a total could match after
    /// reading the wrong difficulty.
    /// </summary>
    private static string Challenge(string key, int easy, int normal, int hard, int legend) =>
        $"{key}|false|0.5|1,2,3|eMaseog,1|{easy}|eMaseog,1|{normal}|eMaseog,1|{hard}|eMaseog,1|{legend}";
}
