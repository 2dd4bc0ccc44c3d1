/*
 * Checks the points a finished run earns. GetPt gives the count behind one named line, uGameOverPT
 * sums the lines by weight, uTotalGameOverPT applies the chosen difficulty factors to that sum,
 * and uBeyondPT works out a separate reward from days and cards. The helpers fill both sides a
 * score needs: static game data in BData and the run's own entries in Kaldor.current. The
 * constructor sets difficulty level 0 and day 5, which tests override where they need other
 * values.
 */
using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.State;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters because these tests
/// fill the static dictionaries of BData.
/// </summary>
[Collection(nameof(BData))]
public sealed class GameOverPointTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public GameOverPointTests()
    {
        // With a factor of 1 the difficulty changes nothing; tests that need another factor alter
        // this same entry in place.
        BData.dictDifficult[0] = new DifficultData { nLevel = 0, eType = DifficultType.eNormal, fExp = 1f };
        Kaldor.nDay = 5;
    }

    public void Dispose() => fixture.Dispose();

    private static SaveData Run => Kaldor.current;

    private static void Relics(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Run.dictRelic[(RelicKey)i] = 1;
        }
    }

    /// <summary>
    /// A card needs its definition in BData and a copy held by the run; the two are joined by the
    /// key.
    /// </summary>
    private static void Card(HeroUpgradeKey key, int nBonus, int nStartDay, long uid)
    {
        BData.dictHeroUpgrade[key] = new HeroUpgradeCardData { eKey = key, nBonus = nBonus };
        Run.dictHeroUpgrade[uid] = new PlayerHeroUpgradeData { uID = uid, eKey = key, nStartDay = nStartDay };
    }

    private static void Bosses(params (int Number, long Score)[] battles)
    {
        foreach (var (number, score) in battles)
        {
            BData.dictBossBattle[number] = new BossBattleData { nBBCount = number, uScore = score };
        }
    }

    [Theory]
    [InlineData(BattleMode.eNormal, 1, 0, 0L)]
    [InlineData(BattleMode.eNormal, 0, 0, 0L)]
    [InlineData(BattleMode.eNormal, 1, 1, 150L)]
    [InlineData(BattleMode.eNormal, 2, 0, 250L)]
    [InlineData(BattleMode.eRush, 10, 0, 0L)]
    [InlineData(BattleMode.eRush, 11, 0, 1150L)]
    [InlineData(BattleMode.eRush, 10, 1, 1050L)]
    [InlineData(BattleMode.eChallenge, 1, 0, 150L)]
    [InlineData(BattleMode.eStory, 1, 0, 150L)]
    public void A_run_ended_too_early_without_a_general_battle_scores_nothing(BattleMode mode, int day, int generalBattles, long points)
    {
        // Normal mode needs day 2 and rush mode day 11, unless a general battle was fought;
        // challenge and story runs score from day 1. Day 2 with two relics gives 2 x 100 + 2 x 25
        // = 250.
        Run.eBattleMode = mode;
        SaveFixture.StoryStoreRooms();
        Kaldor.nDay = day;
        Kaldor.nGeneralBattle = generalBattles;
        Relics(2);

        // Two relics at 25 each, and the day at 100 a day on the lowest difficulty.
        Assert.Equal(points, Kaldor.uGameOverPT);
    }

    [Fact]
    public void Every_line_is_its_count_times_its_weight_and_lines_at_zero_or_below_add_nothing()
    {
        Kaldor.SetBool(ValueKey.eUsingKillList, true);
        Kaldor.SetLong(ValueKey.eNormalHeroKill, 1000);
        // The days are summed before the fraction is dropped: 2.5 + 3.6 = 6.1 gives 6, while
        // cutting each day first would give 5. The counter of 1000 above is left out while the
        // kill list is in use.
        Run.dictNormalKill[1] = 2.5f;
        Run.dictNormalKill[2] = 3.6f;
        Run.dictEliteKill[1] = 1.9f;
        // The boss sum of 1.2 is cut to 1 and only then multiplied by ten, giving 10 and not 12.
        Run.dictBossKill[1] = 0.5f;
        Run.dictBossKill[2] = 0.7f;
        Relics(1);
        BData.dictEvent[EventKey.eAmber] = new EventData { eKey = EventKey.eAmber, eStartKey = EventKey.eAmber };
        BData.dictEvent[EventKey.eAmberMining] = new EventData { eKey = EventKey.eAmberMining, eStartKey = EventKey.eAmber };
        Run.listEvent.AddRange([EventKey.eAmber, EventKey.eAmberMining]);
        Run.listMWRein.Add(1);
        Run.listRoomRein.AddRange([1, 2]);
        // Taken today: the card counts from tomorrow and takes its bonus off the line, which then adds nothing.
        Card(HeroUpgradeKey.eHUHeroArmorByHP1, 7, Kaldor.nRefDay + 1, 1);

        // ToDictionary throws on a repeated key, so this also proves that the line names are
        // unique.
        var lines = Kaldor.aryPtDesc.ToDictionary(l => l, Kaldor.GetPt);
        Assert.Equal(6, lines["UI0107"]);
        Assert.Equal(1, lines["UI0108"]);
        Assert.Equal(10, lines["ui_kill_boss_count"]);
        Assert.Equal(5, lines["UI0109"]);
        Assert.Equal(1, lines["UI0113"]);
        Assert.Equal(-7, lines["UI0307"]);
        Assert.Equal(1, Kaldor.GetPt("ui_hero_upgrade_card_count"));
        Assert.Equal(0, Kaldor.GetPt("UI9999"));
        Assert.Equal(0, Kaldor.GetPt(null));
        // The -7 of UI0307 has no term here: a negative line is skipped, not subtracted.
        long expected = 6 + (1 * 2) + 10 + (5 * 100) + 25 + 50 + 10 + 20;
        Assert.Equal(expected, Kaldor.uGameOverPT);
        Assert.Equal(expected, Kaldor.uTotalGameOverPT(false, false, false));
    }

    [Theory]
    [InlineData(false, 7L + 10L)]
    [InlineData(true, 10L)]
    public void The_boss_kill_line_multiplies_only_the_per_day_sum_by_ten(bool usingKillList, long count)
    {
        Kaldor.SetBool(ValueKey.eUsingKillList, usingKillList);
        Kaldor.SetLong(ValueKey.eBossKill, 7);
        Run.dictBossKill[3] = 1.5f;

        // The sum of 1.5 is cut to 1 and becomes 10. The plain counter of 7 joins it unmultiplied,
        // and only while the kill list is not in use.
        Assert.Equal(count, Kaldor.GetPt("ui_kill_boss_count"));
    }

    [Theory]
    [InlineData(0, 0, 3L, 3L)]
    [InlineData(5, 0, 0L, 3L)]
    [InlineData(1, 1, 2L, 2L)]
    [InlineData(0, 9, 3L, 0L)]
    public void Rooms_and_monsters_count_beyond_the_starting_ones_and_never_below_zero(int beginRooms, int beginMonsters, long rooms, long monsters)
    {
        Run.dictAreaBlueprint[1] = new PlayerAreaData { uID = 1, eRoomID = RoomKey.eDarkRoad };
        Run.dictAreaBlueprint[2] = new PlayerAreaData { uID = 2, eRoomID = RoomKey.eNone };
        // Has the same room key as entry 5, so only the negative grid column keeps it out of the
        // count.
        Run.dictAreaBlueprint[3] = new PlayerAreaData { uID = 3, eRoomID = (RoomKey)5, nGridX = -1 };
        for (long uid = 4; uid <= 6; uid++)
        {
            Run.dictAreaBlueprint[uid] = new PlayerAreaData { uID = uid, eRoomID = (RoomKey)uid };
        }
        SaveFixture.Monster(1, 10);
        SaveFixture.Monster(2, 10).listEquipment = [new PlayerEquipmentData()];
        // A monster with a null equipment list must count as having none, leaving a single piece
        // of equipment in the UI0168 line.
        SaveFixture.Monster(3, 10).listEquipment = null;
        Kaldor.SetInt(ValueKey.eBeginRoom, beginRooms);
        Kaldor.SetInt(ValueKey.eBeginMonster, beginMonsters);

        // Entrances, the dark road and empty cells are no rooms; monsters busy torturing still count.
        Assert.Equal(rooms, Kaldor.GetPt("UI0111"));
        Assert.Equal(monsters, Kaldor.GetPt("UI0112"));
        Assert.Equal(1, Kaldor.GetPt("UI0168"));
    }

    [Fact]
    public void Cleared_bosses_score_their_battles_and_each_card_in_force_adds_one_percent()
    {
        Bosses((0, 100), (1, 200), (2, 300), (3, 1000));
        Run.listClearBossBattle.AddRange([0, 1, 2]);
        // Boss 3 is in the table but was not cleared, so its 1000 stays out: 100 + 200 + 300.
        Assert.Equal(600, Kaldor.GetPt("ui_boss_clear"));

        // Taken on day 45: 0.05 x 46 floors to 2, so the card is in force for bosses 0 to 2.
        Card(HeroUpgradeKey.eHUHeroArmorByHP1, 1, 46, 1);
        Assert.Equal(101 + 202 + 303, Kaldor.GetPt("ui_boss_clear"));

        // In force only from boss 3, which was not cleared: beyond the last clear it counts for none.
        Card(HeroUpgradeKey.eHUHeroArmorByHP2, 1, 80, 2);
        Assert.Equal(101 + 202 + 303, Kaldor.GetPt("ui_boss_clear"));
    }

    [Theory]
    [InlineData(new[] { 0, 1 }, 0, 9L + 19L)]
    [InlineData(new[] { 0, 1 }, 2, 9L + 19L + 29L + 39L)]
    [InlineData(new[] { 60 }, 0, 499L)]
    [InlineData(new int[0], 3, 0L)]
    public void A_rush_clear_reads_boss_battle_ten_b_plus_nine_and_endless_waves_add_clears(int[] cleared, int waves, long expected)
    {
        Run.eBattleMode = BattleMode.eRush;
        Bosses((9, 9), (19, 19), (29, 29), (39, 39), (499, 499));
        Run.listClearBossBattle.AddRange(cleared);
        Kaldor.nInfinityWave = waves;

        // Two waves after clears 0 and 1 add clears 2 and 3, so battles 29 and 39 join 9 and 19.
        // Clear 60 would ask for battle 609 and gets 499, the highest in this table. Without any
        // clear the waves have nothing to continue from and give 0.
        Assert.Equal(expected, Kaldor.GetPt("ui_boss_clear"));
    }

    [Theory]
    [InlineData(false, false, false, 12100L)]
    [InlineData(true, false, false, 18150L)]
    [InlineData(true, true, false, 27225L)]
    [InlineData(true, true, true, 61256L)]
    [InlineData(false, false, true, 27225L)]
    public void The_total_applies_each_chosen_factor_and_truncates_each_step(bool difficult, bool custom, bool challenge, long expected)
    {
        BData.dictDifficult[0].fExp = 1.5f;
        BData.dictCustomDifficult[CustomDifficultKey.eLegend] = new CustomDifficultData { eKey = CustomDifficultKey.eLegend, nMaxLv = 5, fRewardBase = 0.5 };
        Run.dictCustomDifficult[CustomDifficultKey.eLegend] = 1;
        // An early run past its easy target: one challenge raises the score by 1.25.
        Kaldor.nPlayingVersion = 302;
        Run.nChallengeBattleDiff = Kaldor.nChallengeDiffEasy;
        Run.listChallengKey.Add(ChallengeBattleKey.eEarthquake);
        Kaldor.nDay = 121;

        Assert.Equal(12100, Kaldor.uGameOverPT);
        // The factors are 1.5 for the difficulty, 1 + 0.5 for one custom level and 1 + 1.25 for
        // the challenge. From 12100 this runs 18150, 27225, then 61256.25, cut to 61256.
        Assert.Equal(expected, Kaldor.uTotalGameOverPT(difficult, custom, challenge));
    }

    // The tenth is the single-precision one widened to double: with 0.1 itself a third of the rows would come out
    // one lower (114 in place of 115).
    [Theory]
    [InlineData(10050, 0, 1.5f, BattleMode.eNormal, false, 0d, 115L)]
    [InlineData(10050, 0, 15f, BattleMode.eRush, false, 0d, 115L)]
    [InlineData(10050, 0, 0f, BattleMode.eNormal, true, 1.5d, 115L)]
    [InlineData(10050, 0, 1.5f, BattleMode.eNormal, true, 1.5d, 132L)]
    [InlineData(10050, 0, 1.5f, BattleMode.eNormal, false, 1.5d, 115L)]
    [InlineData(250, 12, 0f, BattleMode.eNormal, false, 0d, 4L)]
    [InlineData(0, 4, 2f, BattleMode.eNormal, false, 0d, 0L)]
    public void Beyond_points_come_from_days_and_cards_with_the_widened_tenth(int day, int cards, float exp, BattleMode mode, bool applyCustom, double reward, long expected)
    {
        Run.eBattleMode = mode;
        Kaldor.nDay = day;
        BData.dictDifficult[0].fExp = exp;
        for (int i = 0; i < cards; i++)
        {
            // Each card gets its own key and id, so none overwrites another in either dictionary.
            Card((HeroUpgradeKey)i, 1, 1, i);
        }
        BData.dictCustomDifficult[CustomDifficultKey.eLegend] = new CustomDifficultData { eKey = CustomDifficultKey.eLegend, nMaxLv = 5, fRewardBase = reward };
        Run.dictCustomDifficult[CustomDifficultKey.eLegend] = 1;
        Kaldor.SetBool(ValueKey.eApplyCustomDifficultExpToBeyondExp, applyCustom);

        // The long rows start from 100 points, and an exp of 1.5 adds 15 percent: 115. The custom
        // reward multiplies on top, 115 x 1.15 = 132.25, cut to 132, where adding the shares would
        // give 130. It counts only when the flag is set. Rush mode needs an exp of 15 for what 1.5
        // gives in normal mode.
        Assert.Equal(expected, Kaldor.uBeyondPT);
    }
}
