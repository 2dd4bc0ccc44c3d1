/*
 * Checks how the number of units carrying a keyword turns into the player's monster bonuses.
 * Carriers fills the static selection list, Kaldor.RefreshGlobalBonus reads it, and the results
 * land in static Kaldor fields. Expected values come from the same keyword lookups on the shipped
 * content, so the tests follow the data when it changes.
 */
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The keyword values of the player's side in the recomputation.</summary>
[Collection(nameof(BData))]
public sealed class KeywordBonusTests : IDisposable
{
    private readonly NewRunOnShippedContent run = new();

    /// <summary>
    /// Runs after the field initialiser has started the run, so the new crowd is the one in place
    /// for the test.
    /// </summary>
    public KeywordBonusTests() => Kaldor.unitCrowdPlayer = new UnitCrowdPlayer();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Replaces the whole list for the keyword with the ids 1 to count; the tests rely only on how
    /// many there are.
    /// </summary>
    private static void Carriers(KeywordKey.Name name, int count) =>
        Kaldor.current.dictSelectKeywordUnitList[name] = Enumerable.Range(1, count).Select(i => (short)i).ToList();

    [Fact]
    public void Without_keywords_the_values_declared_1_read_0_but_the_rates_stay_1()
    {
        Kaldor.RefreshGlobalBonus();

        Assert.Equal((0f, 0f, 0f, 0f, 0f), (Kaldor.fMonGiveBurnToAtkRateOnHit, Kaldor.fHeroTargetLossHpBonusDmg,
            Kaldor.fMonIncHealRate, Kaldor.fMonIncAtkToLossHp, Kaldor.fMonCriticalDamage));
        Assert.Equal((1f, 1f), (Kaldor.fMonGainRageToAtkRateOnHit, Kaldor.fMonIncAttackSpeed));
        Assert.Null(Kaldor.listKeywordGolemImmuneBuff);
    }

    /// <summary>
    /// The extra V2 value applies at 10 carriers and is gone again at 11, while the V1 part follows
    /// the actual count in all three rows.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_top_tier_extra_holds_at_exactly_ten_carriers(int carriers, bool extra)
    {
        Carriers(KeywordKey.Name.eRage, carriers);
        float v2 = Kaldor.Utility.Keyword.V2(KeywordKey.Name.eRage, 10);
        Assert.NotEqual(0f, v2);

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(extra ? v2 : 0f, Kaldor.fMonIncRageEffect);
        Assert.Equal(1f + Kaldor.Utility.Keyword.V1(KeywordKey.Name.eRage, carriers), Kaldor.fMonGainRageToAtkRateOnHit);
    }

    [Fact]
    public void Trick_and_commander_raise_the_trap_and_attack_rates_and_the_golem_takes_its_tier_list()
    {
        // The first refresh gives the values without keywords. The second must start again from
        // them, or the products expected below would not hold.
        Kaldor.RefreshGlobalBonus();
        (float trap, float bscp, double atk) = (Kaldor.fMonTrapBonusDmgRate, Kaldor.fMonTrapBSCPBuffRate, Kaldor.fMonBonusAtkRate);
        // Takes the carrier count from the content's first golem entry, so the list looked up
        // below belongs to a tier that exists.
        int golemTier = BData.GetKeywordContainList(KeywordKey.Name.eGolem)![0].nStack;
        Carriers(KeywordKey.Name.eTrick, 10);
        Carriers(KeywordKey.Name.eCommander, 10);
        Carriers(KeywordKey.Name.eGolem, golemTier);
        float trick = Kaldor.Utility.Keyword.V1(KeywordKey.Name.eTrick, 10);
        float commander = Kaldor.Utility.Keyword.V1(KeywordKey.Name.eCommander, 10);
        // The product is non-zero only if both values are, so neither keyword can pass without
        // effect.
        Assert.NotEqual(0f, trick * commander);

        Kaldor.RefreshGlobalBonus();

        // The same trick value multiplies the trap damage rate as 1 + V1 but is simply added to
        // the other rate.
        Assert.Equal((trap * (1f + trick), bscp + trick), (Kaldor.fMonTrapBonusDmgRate, Kaldor.fMonTrapBSCPBuffRate));
        Assert.Equal(atk * (1d + commander), Kaldor.fMonBonusAtkRate, 12);
        Assert.Equal(Kaldor.Utility.Keyword.BuffList(KeywordKey.Name.eGolem, golemTier), Kaldor.listKeywordGolemImmuneBuff);
        Assert.NotNull(Kaldor.listKeywordGolemImmuneBuff);
    }
}
