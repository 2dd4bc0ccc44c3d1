/*
 * Checks the values a camp keeps once it is met and the fill shares of its pattern. The camp tests
 * go through Met, which loads three rows, makes the records of two camps and gives them fixed
 * notoriety, so the expected sums can be worked out by hand. The pattern tests load one camp row
 * and one pattern row instead and ask the loaded pattern for its rates and random kinds. Tables
 * and run values are static and outlive a test, so Dispose has to reset them.
 */
using CC;
using Hollowreach.Engine.Hosting;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Camps;

/// <summary>A camp's saved state: its notoriety, winnings, gold and cooldown, the run's sums, and the pattern's fill draw.</summary>
public sealed class CampRecordTests : IDisposable
{
    // The run's stored values live in the engine's preferences.
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        ClassWideState.ResetAll();
    }

    // Three camps in table order: church (fear 2, cooldown 2), village (fear 10, cooldown -1), city, never met.
    private static (PlayerInvadeCamp Church, PlayerInvadeCamp Village) Met(BattleMode mode)
    {
        CampSheets.Load(
        [
            CampSheets.CampRow(("ID", "eChurch"), ("FearRate", "2"), ("Cooldown", "2"), ("LvMin", "4"), ("LvMax", "5")),
            CampSheets.CampRow(("FearRate", "10"), ("Cooldown", "-1"), ("LvMin", "7"), ("LvMax", "8")),
            CampSheets.CampRow(("ID", "eCity")),
        ], [CampSheets.Pattern], mode);
        // Met in the other order than the table's.
        PlayerInvadeCamp village = BData.dictBasecamp[BasecampKey.eVillage].GetInvadeInfo(true)!;
        PlayerInvadeCamp church = BData.dictBasecamp[BasecampKey.eChurch].GetInvadeInfo(true)!;
        (church.fNotoriety, church.fTempNotoriety) = (3.5f, 1.25f);
        (village.fNotoriety, village.fTempNotoriety) = (10f, 0.5f);
        (village.nInvadeActionPlunderCnt, village.nInvadeActionDestroyCnt, village.nInvadeActionRetreatCnt) = (2, 1, 4);
        return (church, village);
    }

    [Fact]
    public void Notoriety_and_wins_sum_per_camp_and_over_the_camps_met_in_table_order()
    {
        (PlayerInvadeCamp church, PlayerInvadeCamp village) = Met(BattleMode.eStory);

        // The total is the lasting plus the temporary notoriety, 3.5 + 1.25 = 4.75, and the view
        // multiplies it by the fear rate, 4.75 × 2 = 9.5. The village's wins add its plunders,
        // destructions and retreats, 2 + 1 + 4 = 7.
        Assert.Equal((4.75f, 9.5f, 0), (church.fTotalNotoriety, church.fViewNotoriety, church.nTotalWinCount));
        Assert.Equal((10.5f, 105f, 7), (village.fTotalNotoriety, village.fViewNotoriety, village.nTotalWinCount));
        var order = new List<BasecampKey>();
        PlayerInvadeCamp.LoopDef(camp => order.Add(camp.eKey));
        Assert.Equal([BasecampKey.eChurch, BasecampKey.eVillage], order);
        // 4.75 + 10.5 here and 9.5 + 105 in the view; the city adds nothing because it was never
        // met.
        Assert.Equal(15.25f, Kaldor.GetNotorietyTotalCamp(true));
        Assert.Equal(114.5f, Kaldor.GetNotorietyTotalCampView(true));

        // The sums are cached until asked again (the plain sum also while it still holds its start value 1).
        village.fNotoriety = 100f;
        Assert.Equal((15.25f, 114.5f), (Kaldor.GetNotorietyTotalCamp(false), Kaldor.GetNotorietyTotalCampView(false)));
        // The village now counts 100 + 0.5 = 100.5, or 1005 in the view, and the church's share is
        // unchanged.
        Assert.Equal((105.25f, 1014.5f), (Kaldor.GetNotorietyTotalCamp(true), Kaldor.GetNotorietyTotalCampView(true)));
        Kaldor.nTotalNotorietyCamp = 1f;
        Assert.Equal(105.25f, Kaldor.GetNotorietyTotalCamp(false));
    }

    /// <summary>
    /// The church in normal mode gives 4 × (4 + 20) = 96, and half of that, 48, in story mode. The
    /// village's 7 × (7 + 20) = 189 halves to 94, the fraction dropped.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eStory, 4, 48, 7, 94)]
    [InlineData(BattleMode.eNormal, 4, 96, 7, 189)]
    [InlineData(BattleMode.eRush, 10, 240, 10, 270)]
    public void Invasion_gold_is_the_level_times_the_camp_s_least_level_plus_20_halved_in_story_mode(
        BattleMode mode, int churchLevel, int churchGold, int villageLevel, int villageGold)
    {
        (PlayerInvadeCamp church, PlayerInvadeCamp village) = Met(mode);
        if (mode != BattleMode.eStory)
        {
            // Outside story mode the level follows the run, not the camp's range: set it to the story roll.
            (church.nCurrentLevel, village.nCurrentLevel) = (churchLevel, villageLevel);
        }

        Assert.Equal((churchLevel, villageLevel), (church.nCurrentLevel, village.nCurrentLevel));
        Assert.Equal((churchGold, villageGold), (church.GetGainGold(), village.GetGainGold()));
    }

    [Fact]
    public void A_cooldown_of_2_closes_the_camp_for_three_day_changes_and_minus_1_keeps_it_open()
    {
        (PlayerInvadeCamp church, PlayerInvadeCamp village) = Met(BattleMode.eStory);
        church.nInvadeActionPlunderCnt = 1;

        church.ApplyCooldown();
        village.ApplyCooldown();

        // The count starts one above the cooldown, so 2 gives 3 and it takes three steps down to
        // reach 0. A cooldown of -1 gives 0, which is open.
        Assert.Equal((3, 0), (church.nLeftCooldown, village.nLeftCooldown));
        Assert.False(church.isInitCurrentLevel);
        church.nLeftCooldown = 2;
        church.nLeftCooldown = 1;
        // The level stays 4 while the camp is closed, though the plunder is already counted. It is
        // cleared to 0 next so that the 5 below can only come from a new roll, made when the
        // cooldown is set to 0.
        Assert.Equal(4, church.nCurrentLevel);
        church.nCurrentLevel = 0;
        church.nLeftCooldown = 0;
        // Opening again rolls a new level: the range's only level plus the camp's growth of 1 for the plunder.
        Assert.Equal((5, true), (church.nCurrentLevel, church.isInitCurrentLevel));
    }

    /// <summary>
    /// Each letter takes the weight at its own place, and with a dash B and T share equally. BBT
    /// with 1,2,1 gives battle (1 + 2) / 4 = 0.75. X counts in the total but in none of the kinds
    /// asked for, so BX with 1,3 leaves battle 0.25. The last column is battle and trap together.
    /// </summary>
    public static TheoryData<string, string, float, float, float, float> FillCases => new()
    {
        { "BT", "-", 0.5f, 0.5f, 0f, 1f },
        { "BTF", "1,1,2", 0.25f, 0.25f, 0.5f, 0.5f },
        { "BBT", "1,2,1", 0.75f, 0.25f, 0f, 1f },
        { "BX", "1,3", 0.25f, 0f, 0f, 0.25f },
        { "X", "-", 0f, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(FillCases))]
    public void Fill_rates_are_the_kinds_shares_of_the_weights(string letters, string rates, float battle, float trap, float function, float battleOrTrap)
    {
        CampSheets.Load([CampSheets.Camp], [CampSheets.PatternRow(("FillBatch", letters), ("FillRate", rates))]);
        CampPatternData pattern = BData.dictCampPattern[CampPatternKey.eBasic];

        Assert.Equal(battle, pattern.GetFillBatchRate(CampPatternBatchType.eBattle), 5);
        Assert.Equal(trap, pattern.GetFillBatchRate(CampPatternBatchType.eTrap), 5);
        Assert.Equal(function, pattern.GetFillBatchRate(CampPatternBatchType.eFunction), 5);
        Assert.Equal(battleOrTrap, pattern.GetFillBatchRate(CampPatternBatchType.eBT), 5);
    }

    /// <summary>
    /// The rows show the numbers behind the letters: 1 for B, 2 for T, 4 for F and 0 for X. A
    /// weight of 0 must not be drawn, so TF with 1,0 yields 2 alone.
    /// </summary>
    [Theory]
    [InlineData("B", "-", new[] { 1 })]
    [InlineData("TF", "1,0", new[] { 2 })]
    [InlineData("X", "-", new[] { 0 })]
    [InlineData("BTFX", "1,1,1,1", new[] { 0, 1, 2, 4 })]
    public void A_cell_s_random_kind_follows_the_rates_and_past_their_sum_is_none(string letters, string rates, int[] kinds)
    {
        CampSheets.Load([CampSheets.Camp], [CampSheets.PatternRow(("FillBatch", letters), ("FillRate", rates))]);
        CampPatternData pattern = BData.dictCampPattern[CampPatternKey.eBasic];
        Kaldor.SetRandomSeed(RandomKey.eBasecamp, 3);

        // Each read of the property draws anew. The fixed seed makes the 200 draws repeatable, and
        // only the set of kinds is compared, not how often each came.
        int[] drawn = [.. Enumerable.Range(0, 200).Select(_ => pattern.eRandomBatchType).Distinct().Order()];

        Assert.Equal(kinds, drawn);
    }
}
