/*
 * Checks how Kaldor keeps the demon king's HP, its share of the maximum and the mana in step with
 * one another. SetMWHP, SetMWHPRate and the heals store the amount and the share together and
 * raise bHPRated; HP() then reads the amount back from three places. The expected numbers rest on
 * the plain maximum of 100 HP, so a share of 0.5 means 50 HP. Mana is held to its range when it is
 * written and again when the maximum drops.
 */
using CC;

namespace Hollowreach.Game.Tests.State;

public sealed class DemonKingHPAndManaTests : IDisposable
{
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    // The HP as the getter, the record's value store and the preference copy give it; all three must agree.
    private static double HP()
    {
        double getter = Kaldor.current.dMWHP;
        double store = Kaldor.current.dictDoubleValues[ValueKey.eMWHP];
        double pref = Kaldor.ReadDouble(Kaldor.PrefKey(Kaldor.PrefDoublePrefix, ValueKey.eMWHP));
        // Exact equality is meant here: the three places hold copies of one value, so no rounding
        // tolerance is needed.
        Assert.True(getter == store && store == pref, $"the HP disagrees: getter {getter}, value store {store}, preference {pref}");
        return getter;
    }

    [Fact]
    public void A_record_without_a_demon_king_has_the_plain_stats()
    {
        var stat = Kaldor.statMW;
        Assert.Equal((false, 100d, 30d, 10d, 1d), (stat.bisRated, stat.fCalcHP, stat.fCalcAtk, stat.fCalcDef, stat.fActionSpd));
    }

    // Share written; share and HP stored (the maximum is 100).
    [Theory]
    [InlineData(1.4f, 1f, 100d)]
    [InlineData(0.5f, 0.5f, 50d)]
    [InlineData(0f, 0f, 0d)]
    [InlineData(-0.25f, -0.25f, -25d)]
    public void Setting_the_share_caps_it_at_one_and_writes_the_matching_HP(float written, float share, double hp)
    {
        // The cap applies before the HP is worked out, so 1.4 becomes 1 and 100 HP. There is no
        // lower bound: -0.25 is kept and gives -25 HP.
        Kaldor.SetMWHPRate(written);
        Assert.Equal((true, share, hp), (Kaldor.current.bHPRated, Kaldor.current.fMWHPRate, HP()));
    }

    // HP written; HP and share stored: the HP is kept even above the maximum, the share stops at 1.
    [Theory]
    [InlineData(150d, 150d, 1f)]
    [InlineData(100d, 100d, 1f)]
    [InlineData(25d, 25d, 0.25f)]
    [InlineData(-10d, -10d, -0.1f)]
    public void Setting_the_HP_keeps_it_uncapped_with_a_share_of_at_most_one(double written, double hp, float share)
    {
        Kaldor.SetMWHP(written);
        Assert.Equal((true, hp, share), (Kaldor.current.bHPRated, HP(), Kaldor.current.fMWHPRate));
    }

    [Fact]
    public void A_heal_by_share_of_a_save_that_never_had_its_HP_set_adds_to_the_amount()
    {
        // Writing the record directly leaves bHPRated down, so the share does not yet match the 40
        // HP. The heal must therefore start from the amount: 40 + 0.25 x 100 = 65.
        Kaldor.current.dMWHP = 40d;
        Assert.False(Kaldor.current.bHPRated);

        Kaldor.HealMawangByRate(0.25f);

        Assert.Equal((true, 65d, 0.65f), (Kaldor.current.bHPRated, HP(), Kaldor.current.fMWHPRate));
    }

    [Fact]
    public void Heals_add_to_the_share_or_to_the_amount()
    {
        Kaldor.SetMWHPRate(0.5f);
        Kaldor.HealMawangByRate(0.25f);
        Assert.Equal((75d, 0.75f), (HP(), Kaldor.current.fMWHPRate));

        // A negative heal is accepted and works as damage: 75 - 25 = 50.
        Kaldor.HealMawangByNumber(-25d);
        Assert.Equal((50d, 0.5f), (HP(), Kaldor.current.fMWHPRate));

        Kaldor.HealMawangByNumber(80d);
        Assert.Equal((130d, 1f), (HP(), Kaldor.current.fMWHPRate));
    }

    // Stored maximum; the maximum read.
    [Theory]
    [InlineData(10.5f, 10)]
    [InlineData(11.5f, 12)]
    [InlineData(10.4f, 10)]
    [InlineData(10.6f, 11)]
    public void The_maximum_mana_reads_rounded_halves_to_even(float stored, int read)
    {
        // Halves go to the even neighbour, so 10.5 reads as 10 and 11.5 as 12; rounding halves up
        // would give 11 for the first.
        Kaldor.current.fMaxMana = stored;
        Assert.Equal(read, Kaldor.nMaxMana);
    }

    // Maximum, mana held, new maximum; mana afterwards.
    [Theory]
    [InlineData(10, 8f, 5, 5f)]
    [InlineData(10, 5f, 20, 5f)]
    [InlineData(10, 10f, 0, 0f)]
    public void Lowering_the_maximum_mana_cuts_the_mana_and_raising_it_leaves_it(int max, float mana, int newMax, float after)
    {
        // The maximum has to be set before the mana, because a mana write is cut to the maximum in
        // force at that time.
        Kaldor.nMaxMana = max;
        Kaldor.fMana = mana;

        Kaldor.nMaxMana = newMax;

        Assert.Equal((newMax, after, after), (Kaldor.nMaxMana, Kaldor.fMana, Kaldor.current.fMana));
        Assert.Equal((float)newMax, Kaldor.current.fMaxMana);
    }

    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(4.5f, 4.5f)]
    [InlineData(30f, 10f)]
    public void Mana_stays_within_zero_and_the_maximum(float written, float mana)
    {
        Kaldor.nMaxMana = 10;
        Kaldor.fMana = written;
        Assert.Equal((mana, mana), (Kaldor.fMana, Kaldor.current.fMana));
    }
}
