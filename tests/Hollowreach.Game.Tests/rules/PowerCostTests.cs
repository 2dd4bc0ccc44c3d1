/*
 * Checks how Kaldor turns a power row, the held relics and the run-wide cost changes into a mana
 * cost, and a power row and an attack value into damage. The helpers write straight into the
 * static BData tables and the Kaldor state, which SaveFixture sets up and Dispose releases around
 * each case. Because those tables are shared, the class joins the BData collection, whose classes
 * xUnit does not run in parallel with each other. A case must write its rows before it asks for
 * the cost or damage.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The demon king's power damage and mana cost, on power and relic rows made for each case.</summary>
[Collection(nameof(BData))]
public sealed class PowerCostTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private static void Power(PowerKey key, int cost, float dmg = 0f, float atk = 0f) =>
        BData.dictPower[key] = new PowerData { eID = key, nCost = cost, fDmg = dmg, fAtk = atk };

    /// <summary>
    /// Both entries are needed: the definition supplies the reduction and the run's own dictionary
    /// says how many charges are held. Calling it again for the same key overwrites both.
    /// </summary>
    private static void CostRelic(RelicKey key, float value, int count = 1)
    {
        BData.dictRelic[key] = new RelicData { eKey = key, fValue01 = value };
        Kaldor.current.dictRelic[key] = count;
    }

    private static void Changes(int inc, int red, int red10, int red20)
    {
        Kaldor.nPowerCostInc = inc;
        Kaldor.nPowerCostRed = red;
        Kaldor.nPowerCostRed_10 = red10;
        Kaldor.nPowerCostRed_20 = red20;
    }

    // Base cost; the global increase and reduction; the answer with the cost-10 reduction 3 and the cost-20 one 5.
    [Theory]
    [InlineData(10, 0, 0, 7)]
    [InlineData(20, 0, 0, 15)]
    [InlineData(15, 0, 0, 15)]
    [InlineData(30, 2, 1, 31)]
    [InlineData(10, 4, 2, 9)]
    [InlineData(10, 0, 20, 1)]
    [InlineData(3, 0, 0, 3)]
    public void The_tier_reduction_follows_the_base_cost_and_the_cost_never_falls_below_1(int cost, int inc, int red, int expected)
    {
        // For base 30 the sum is 30 + 2 - 1 = 31 with no tier reduction; for base 10 with 4 and 2
        // it is 10 + 4 - 2 - 3 = 9. A reduction of 20 would take base 10 to -13, which is raised
        // to 1.
        Power(PowerKey.eWhip, cost);
        Changes(inc, red, 3, 5);

        Assert.Equal(expected, Kaldor.GetPowerCost(PowerKey.eWhip));
    }

    [Fact]
    public void A_base_10_power_its_relic_lowers_to_8_still_takes_the_cost_10_reduction_and_not_the_cost_20_one()
    {
        // The tier is chosen by the cost in the row, not by the lowered cost: 10 - 2 - 3 = 5.
        Power(PowerKey.eCharm, 10);
        CostRelic(RelicKey.eAdorCostReduce, 2f);
        Changes(0, 0, 3, 5);
        Assert.Equal(5, Kaldor.GetPowerCost(PowerKey.eCharm));

        // A relic lowering a base-22 power to 20 gives no tier reduction either.
        Power(PowerKey.eCharm, 22);
        // The relic from the first half is still held, so 22 - 2 = 20, and reaching 20 this way
        // does not bring the further 5 off.
        Assert.Equal(20, Kaldor.GetPowerCost(PowerKey.eCharm));
    }

    // The power; its cost relic; the relic's value 1, rounded halves to even.
    [Theory]
    [InlineData(PowerKey.eCharm, RelicKey.eAdorCostReduce, 2.5f, 13)]
    [InlineData(PowerKey.eLove, RelicKey.eDarkHealCostReduce, 3.5f, 11)]
    [InlineData(PowerKey.eBatswarm, RelicKey.eBatSwarmCostReduce, 1f, 14)]
    [InlineData(PowerKey.eBloodlord, RelicKey.eBloodLordCostReduce, 1f, 14)]
    [InlineData(PowerKey.eInfect, RelicKey.eInfectedBlood, 1f, 14)]
    [InlineData(PowerKey.eSnakeTrap, RelicKey.eSnakeBracelet, 1f, 14)]
    [InlineData(PowerKey.eGaze, RelicKey.eObsidianFang, 1f, 14)]
    [InlineData(PowerKey.eBite, RelicKey.eAdorCostReduce, 5f, 15)]
    public void Each_of_the_seven_powers_is_lowered_by_its_own_relic_only(PowerKey power, RelicKey relic, float value, int expected)
    {
        // From a base of 15, 2.5 rounds to 2 and leaves 13, while 3.5 rounds to 4 and leaves 11.
        // The eBite row pairs a power with another power's relic and must stay at 15.
        Power(power, 15);
        CostRelic(relic, value);
        Changes(0, 0, 0, 0);

        Assert.Equal(expected, Kaldor.GetPowerCost(power));
    }

    [Fact]
    public void A_cost_relic_used_up_to_no_charges_lowers_nothing()
    {
        Power(PowerKey.eGaze, 15);
        // The relic stays in the dictionary with a count of 0, so having the key is not enough to
        // lower the cost.
        CostRelic(RelicKey.eObsidianFang, 4f, count: 0);
        Changes(0, 0, 0, 0);

        Assert.Equal(15, Kaldor.GetPowerCost(PowerKey.eGaze));
    }

    [Theory]
    [InlineData(0d)]
    [InlineData(100d)]
    [InlineData(1e9d)]
    public void A_power_without_an_attack_factor_deals_its_flat_damage_at_any_attack(double attack)
    {
        Power(PowerKey.eDarkbolt, 10, dmg: 30f, atk: 0f);
        Assert.Equal(30d, Kaldor.GetPowerDmg(PowerKey.eDarkbolt, attack));
    }

    [Fact]
    public void Damage_is_the_attack_factor_times_the_attack_plus_the_flat_damage()
    {
        // 1.5 × 100 + 10 = 160; these values are exact in binary, so no tolerance is needed.
        Power(PowerKey.eDarkbolt, 10, dmg: 10f, atk: 1.5f);
        Assert.Equal(160d, Kaldor.GetPowerDmg(PowerKey.eDarkbolt, 100d));
    }

    [Fact]
    public void A_power_without_a_definition_is_a_lookup_fault()
    {
        // Remove does nothing when the key is absent, so the case holds whatever rows were there
        // before.
        BData.dictPower.Remove(PowerKey.eScream);
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetPowerCost(PowerKey.eScream));
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetPowerDmg(PowerKey.eScream, 1d));
    }
}
