/*
 * Holds the loaded power, blessing and hero-upgrade rows to the conditions that the battle rules
 * depend on. xUnit builds a new instance for each test case, so the constructor loads the shipped
 * content first, the test then reads the static BData tables, and Dispose resets class-wide state
 * afterwards. The shared collection keeps these tests from running in parallel with other classes
 * of that collection, which work on the same static tables.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>The demon kings' powers, the goddess blessings and the hero-upgrade cards as the rules that read them need.</summary>
[Collection(nameof(BData))]
public sealed class PowerAndBlessingContentTests : IDisposable
{
    public PowerAndBlessingContentTests() => ShippedContent.Load();

    /// <summary>
    /// Runs after each test case, failed ones included, so static state touched by one case does
    /// not reach the next.
    /// </summary>
    public void Dispose() => ClassWideState.ResetAll();

    [Fact]
    public void Each_demon_king_owns_four_powers_the_first_of_them_open_from_the_start()
    {
        // A demon king without any power forms no group at all, so the count of nine is what
        // reveals him; the checks inside the loop only see owners that have at least one.
        var owners = BData.dictPower.Values.GroupBy(p => p.sUserID).ToList();
        Assert.Equal(9, owners.Count);
        Assert.All(owners, g =>
        {
            Assert.InRange(g.Key, (short)1000, (short)1099);
            Assert.Equal(4, g.Count());
            // Single fails on no match as well as on two, so exactly one of the four powers has
            // level 0 and the other three have another minimum level.
            Assert.Single(g, p => p.nMinLevel == 0);
            Assert.All(g, p => Assert.True(p.nCost >= 1, $"{p.eID} costs {p.nCost}"));
        });
    }

    [Fact]
    public void Every_power_belongs_to_a_demon_king_who_wields_it()
    {
        // A power's owner is the demon king whose unit it names; he lists it among his powers (another demon king
        // may borrow it too).
        Assert.All(BData.dictPower.Values, p => Assert.Contains(BData.dictMawang.Values,
            mw => mw.sMonID == p.sUserID && mw.listPower.Contains(p.eID)));
    }

    [Theory]
    [InlineData(PowerKey.eCharm)]
    [InlineData(PowerKey.eBatswarm)]
    [InlineData(PowerKey.eBloodlord)]
    [InlineData(PowerKey.eShout)]
    [InlineData(PowerKey.eBurning)]
    [InlineData(PowerKey.eNature)]
    [InlineData(PowerKey.ePurify)]
    [InlineData(PowerKey.eEncourage)]
    [InlineData(PowerKey.eDecay)]
    public void A_power_run_on_the_defenders_deals_them_no_damage(PowerKey key)
    {
        PowerData p = BData.GetPower(key);
        // Damage has a fixed part and a part scaled by attack, so both must be zero.
        Assert.Equal(0f, p.fDmg);
        Assert.Equal(0f, p.fAtk);
        // The list's Contains serves as the predicate, so one debuff among the power's buffs fails
        // the test. Dispel is filtered out of the list first and may therefore be carried.
        Assert.DoesNotContain(p.arrBuffKey, CC.BuffData.listIsDebuff.Where(k => k != BuffKey.eDispel).Contains);
    }

    [Theory]
    [InlineData(PowerKey.eWhip)]
    [InlineData(PowerKey.eBite)]
    [InlineData(PowerKey.eDarkbolt)]
    [InlineData(PowerKey.eSplit)]
    [InlineData(PowerKey.eIgnite)]
    [InlineData(PowerKey.eDrain)]
    [InlineData(PowerKey.eFrostbolt)]
    [InlineData(PowerKey.eThunderbolt)]
    [InlineData(PowerKey.eVenomFang)]
    public void A_power_aimed_at_one_invader_takes_a_tap_and_strikes(PowerKey key)
    {
        PowerData p = BData.GetPower(key);
        Assert.Equal(TargetFindType.eEnemy, p.eTarget);
        // Either part is enough by itself: fAtk 0.5 with fDmg 0 gives 15 and passes, while zero in
        // both fails.
        Assert.True(p.fAtk * 30 + p.fDmg > 0, $"{key} deals nothing");
    }

    // The blessings laid on every hero as a buff stack, and the afflictions laid on every monster: each must give
    // at least one whole stack already at the first boss battle (growth of a fifth).
    [Theory]
    [InlineData(GoddessType.eGoddessRage)]
    [InlineData(GoddessType.eGoddessBlock)]
    [InlineData(GoddessType.eGoddessHeroMirror)]
    [InlineData(GoddessType.eGoddessHeroSwift)]
    [InlineData(GoddessType.eGoddessHeroElastic)]
    [InlineData(GoddessType.eGoddessHeroHaste)]
    [InlineData(GoddessType.eGoddessHeroFocus)]
    [InlineData(GoddessType.eGoddessHeroHide)]
    [InlineData(GoddessType.eGoddessTrap)]
    [InlineData(GoddessType.eGoddessEvade)]
    [InlineData(GoddessType.eGoddessImmune)]
    [InlineData(GoddessType.eGoddessShield)]
    [InlineData(GoddessType.eGoddessRegen)]
    [InlineData(GoddessType.eGoddessAbsorb)]
    [InlineData(GoddessType.eGoddessUndead)]
    [InlineData(GoddessType.eGoddessConfuse)]
    [InlineData(GoddessType.eGoddessMonOverweight)]
    [InlineData(GoddessType.eGoddessMonBetray)]
    [InlineData(GoddessType.eGoddessMonCurse)]
    [InlineData(GoddessType.eGoddessMonFear)]
    public void A_stack_giving_blessing_gives_a_whole_stack_from_the_first_boss(GoddessType key)
    {
        GoddessData g = BData.GetGoddessData(key);
        // Halves round to the even number, so exactly 0.5 becomes 0 and fails. A base of 0.5 with
        // a growth of 1 gives 0.7, which rounds to 1 and passes.
        Assert.True(Math.Round(g.fBaseValue + 0.2f * g.fGrowValue, MidpointRounding.ToEven) >= 1, $"{key} rounds to nothing");
    }

    [Fact]
    public void Random_blessings_can_be_drawn_and_stay_below_a_full_cut()
    {
        Assert.NotEmpty(BData.listRepeatGoddess);
        // These blessings take a share away (mana, charging): a share of 1 or more would stop them altogether.
        Assert.All(new[] { GoddessType.eGoddessManaRegenAmount, GoddessType.eGoddessFacilityChargingAmount, GoddessType.eGoddessFacilityChargingSpeed },
            k => Assert.InRange(BData.GetGoddessData(k).fBaseValue, 0.01f, 0.5f));
    }

    [Fact]
    public void A_card_that_lays_a_buff_names_it_and_shows_its_icon()
    {
        HeroUpgradeCmd[] buffCommands =
        [
            HeroUpgradeCmd.eUpgHeroGiveBuff, HeroUpgradeCmd.eUpgHeroBuffByHP, HeroUpgradeCmd.eUpgHeroBuffByDay,
            HeroUpgradeCmd.eUpgHeroStatus, HeroUpgradeCmd.eUpgHeroImmune, HeroUpgradeCmd.eUpgMonGiveBuff,
            HeroUpgradeCmd.eUpgMonBuffByHP,
        ];
        // A command that no card uses passes unnoticed, because the check runs only over cards
        // that exist. Immunity cards may have a value of zero; the others need a positive one.
        Assert.All(BData.dictHeroUpgrade.Values.Where(c => buffCommands.Contains(c.eCmd)), c =>
        {
            Assert.NotEqual(BuffKey.eNone, c.eBuffkey);
            Assert.Equal(c.eBuffkey, c.eBuffIcon);
            Assert.True(c.fValue > 0 || c.eCmd == HeroUpgradeCmd.eUpgHeroImmune, $"{c.eKey} gives nothing");
        });
        // Immunity cards, let off the value check above, are held to their invoke type instead.
        Assert.All(BData.dictHeroUpgrade.Values.Where(c => c.eCmd == HeroUpgradeCmd.eUpgHeroImmune),
            c => Assert.Equal(BuffInvoke.eHeroImmune, c.eInvokeType));
    }
}
