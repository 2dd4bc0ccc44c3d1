/*
 * Puts relics, books, blessings, store values, cards and difficulty modifiers in force and checks
 * how Kaldor.RefreshGlobalBonus combines them. Most expectations are rebuilt in the test from the
 * shipped definitions, read through Kaldor and BData, with the same order of operations and the
 * same precision, because the floats are compared exactly. Where a shipped value of 0 or a factor
 * of 1 would let a test pass without proving anything, an Assert.NotEqual guards against it. The
 * tests write to static state, so they share the BData collection and run one after another.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The recomputation of the global bonuses with sources in force, on the shipped definitions.</summary>
[Collection(nameof(BData))]
public sealed class GlobalBonusSourceTests : IDisposable
{
    /// <summary>
    /// Created anew for every test, since xUnit makes one instance of the class per test case.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Value 1 of a relic as Kaldor itself reports it, so expectations follow the shipped data
    /// instead of repeating its numbers.
    /// </summary>
    private static float R1(RelicKey key) => Kaldor.GetRelicValue01(key);

    /// <summary>
    /// Additive sources come first and factors after: (1 + book + amber) × 0.85 × (1 + picture) ×
    /// day factor. Adding the amber after a factor would give another result.
    /// </summary>
    [Fact]
    public void Notoriety_adds_the_books_and_the_amber_before_it_multiplies_by_the_dragon_the_picture_and_the_rush_day()
    {
        Kaldor.current.dictBook[BookKey.eGodPromotion1] = new PlayerBookData { eKey = BookKey.eGodPromotion1, nReadClearCnt = 2 };
        // A book present with no completed reading adds nothing, so it has no term in the
        // expectation below.
        Kaldor.current.dictBook[BookKey.eGodPromotion3] = new PlayerBookData { eKey = BookKey.eGodPromotion3, nReadClearCnt = 0 };
        foreach (RelicKey relic in (RelicKey[])[RelicKey.eCursedAmber, RelicKey.eElderDragon, RelicKey.eRuinedTownPicture])
        {
            Kaldor.current.dictRelic[relic] = 1;
        }
        Kaldor.current.eBattleMode = BattleMode.eRush;
        // In rush mode the day raises notoriety by 0.002 each, so day 100 gives a factor of 1.2.
        Kaldor.nDay = 100;

        Kaldor.RefreshGlobalBonus();

        // Built up step by step in float, in the order of the recomputation; regrouping the
        // factors could change the last bit and fail the exact comparison.
        float expected = 1f + Kaldor.GetBookReadValue(BookKey.eGodPromotion1) + R1(RelicKey.eCursedAmber);
        expected *= 0.85f;
        expected *= 1f + R1(RelicKey.eRuinedTownPicture);
        expected *= (100 * 0.002f) + 1f;
        Assert.NotEqual(0f, Kaldor.GetBookReadValue(BookKey.eGodPromotion1));
        Assert.Equal(expected, Kaldor.fBonusNotoriety);
    }

    /// <summary>
    /// The number stored under each modifier is its level, from which the factors are taken. Crowds
    /// gives 1 + factor 1 / 2, and the entry charge gets the reciprocal, so the two fields move in
    /// opposite directions.
    /// </summary>
    [Fact]
    public void Crowds_raise_notoriety_and_lower_the_entry_charge_by_the_same_factor_and_wise_stretches_cooldowns()
    {
        Kaldor.current.dictCustomDifficult = new() { [CustomDifficultKey.eCrowds] = 2, [CustomDifficultKey.eWise] = 3 };
        float crowds = ((float)Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eCrowds) * 0.5f) + 1f;

        Kaldor.RefreshGlobalBonus();

        Assert.NotEqual(1f, crowds);
        Assert.Equal(crowds, Kaldor.fPlusNotoriety);
        Assert.Equal(crowds, Kaldor.fBonusNotoriety);
        Assert.Equal(1f / crowds, Kaldor.fEnterChargeBonus);
        // The cooldown increase is a whole number: factor 1 is truncated and 1 is added. Factor 2
        // of the same modifier goes unchanged into the heroes' skill chance.
        Assert.Equal((int)Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eWise) + 1, Kaldor.nMonsterSkillCoolDownInc);
        Assert.Equal((float)Kaldor.GetCustomDifficultFactor2(CustomDifficultKey.eWise), Kaldor.fActiveSkillChanceBonusHero);
    }

    /// <summary>
    /// The factor replaces the neutral 1 as it is, without 1 being added to it. A modifier listed
    /// at level 0 must leave notoriety at 1, so being present in the dictionary is not enough.
    /// </summary>
    [Fact]
    public void The_elite_modifier_multiplies_notoriety_only_from_its_first_level()
    {
        Kaldor.current.dictCustomDifficult = new() { [CustomDifficultKey.eElite] = 1 };
        Kaldor.RefreshGlobalBonus();
        Assert.Equal((float)Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eElite), Kaldor.fBonusNotoriety);
        Assert.Equal((float)Kaldor.GetCustomDifficultFactor2(CustomDifficultKey.eElite), Kaldor.fHeroArmorPen);

        Kaldor.current.dictCustomDifficult[CustomDifficultKey.eElite] = 0;
        Kaldor.RefreshGlobalBonus();
        Assert.Equal(1f, Kaldor.fBonusNotoriety);
    }

    [Fact]
    public void The_immunity_chances_need_their_trait_unlocked_but_the_coagulate_poison_value_does_not()
    {
        float poison = BData.GetMWRebirthChar(MWRebirthKey.eViperPoisonIgnoreImmune).fValue01;
        float coagulate = BData.GetMWRebirthChar(MWRebirthKey.eViperGainRegenOnKillPoison).fValue01;

        // With no trait unlocked the immunity chance is 0, while the coagulate value is already
        // read straight from its definition.
        Kaldor.RefreshGlobalBonus();
        Assert.Equal((0f, coagulate), (Kaldor.fIgnorePosionImmune, Kaldor.fPoisonIncDmgPerCoagulate));

        Kaldor.listMWRebirth.Add(MWRebirthKey.eViperPoisonIgnoreImmune);
        Kaldor.RefreshGlobalBonus();
        Assert.Equal((poison, coagulate), (Kaldor.fIgnorePosionImmune, Kaldor.fPoisonIncDmgPerCoagulate));
        Assert.NotEqual(0f, poison);
    }

    /// <summary>
    /// The world's value is subtracted from 1 first, then the result is scaled by the coins. Two
    /// coins are held, so their strength comes from GetRelicValueDiminish and not from value 1.
    /// </summary>
    [Fact]
    public void The_sale_world_lowers_prices_and_the_ancient_coin_divides_them_by_its_diminishing_factor()
    {
        Kaldor.current.eNowWorld = WorldKey.eSaleGold;
        Kaldor.current.dictRelic[RelicKey.eAcientCoin] = 2;

        Kaldor.RefreshGlobalBonus();

        float expected = 1f - BData.GetWorld(WorldKey.eSaleGold).fValue;
        // Multiplying by the reciprocal mirrors the recomputation; a direct division may round
        // differently in the last bit.
        expected *= 1f / Kaldor.GetRelicValueDiminish(RelicKey.eAcientCoin);
        Assert.NotEqual(1f, expected);
        Assert.Equal(expected, Kaldor.fGoldSaleService);
    }

    [Fact]
    public void Blessings_set_the_hero_attack_count_the_counter_chance_and_the_movement()
    {
        // The page is never handed to Kaldor: the recomputation finds the created page itself and
        // reads the blessings from dictGoddess, so it has to exist before the call.
        var page = UIPage.Create<pageDefence>("pageDefence");
        page.dictGoddess[GoddessType.eGoddessHeroAttackCount] = 2.5f;
        page.dictGoddess[GoddessType.eHeroCounterattackRate] = 0.3f;
        page.dictGoddess[GoddessType.eGoddessSpeed] = 0.2f;
        page.dictGoddess[GoddessType.eGoddessAllAttackSingle] = 1f;

        Kaldor.RefreshGlobalBonus();

        // A blessing of 2.5 attacks counts as 2. The counter chance is a double field, so the
        // expected 0.3 is the float widened to double, which differs from the literal 0.3d.
        Assert.Equal(2, Kaldor.nHeroBonusAttackCount);
        Assert.Equal((double)0.3f, Kaldor.fCounterAttackChance2);
        Assert.Equal(1f * 1.2f, Kaldor.fHeroMoveSpd);
        Assert.True(Kaldor.bMonsterAttackFixToSingleTarget);
    }

    [Fact]
    public void Battle_experience_of_the_monsters_adds_the_ambers_before_the_base_of_five()
    {
        Kaldor.current.dictRelic[RelicKey.eFlawedAmber] = 1;
        Kaldor.current.dictRelic[RelicKey.eFriendshipSeal] = 1;

        Kaldor.RefreshGlobalBonus();

        // The zero terms hold the places of sources that are not in force here. The sum is
        // multiplied by 5 last, so the relics scale with the base instead of being added to it.
        Assert.Equal((1f + 0f + R1(RelicKey.eFlawedAmber) + 0f + R1(RelicKey.eFriendshipSeal)) * 5f, Kaldor.fBattleUnitExpBonus);
        Assert.NotEqual(5f, Kaldor.fBattleUnitExpBonus);
    }

    /// <summary>
    /// Flat values are taken over unchanged, while rates are added to 1: a trap rate of 0.2 becomes
    /// the factor 1.2. One store value, eMWComposeBonusStat, feeds the demon king's HP, attack and
    /// defence alike.
    /// </summary>
    [Fact]
    public void The_store_values_give_the_flat_bonuses_as_they_are_and_the_rates_and_the_demon_kings_base_from_1()
    {
        Kaldor.SetFloat(ValueKey.eTrapDamage, 2.5f);
        Kaldor.SetFloat(ValueKey.eMonsterATK, 3f);
        Kaldor.SetFloat(ValueKey.eMonsterDEF, 4f);
        Kaldor.SetFloat(ValueKey.eMonsterHP, 5f);
        Kaldor.SetFloat(ValueKey.eMonsterATKRate, 0.1f);
        Kaldor.SetFloat(ValueKey.eTrapDamageRate, 0.2f);
        Kaldor.SetFloat(ValueKey.eMWComposeBonusStat, 0.3f);

        Kaldor.RefreshGlobalBonus();

        Assert.Equal((2.5d, 3f, 4f, 5f), (Kaldor.fMonTrapBonusDmg, Kaldor.fMonBonusAtk, Kaldor.fMonBonusDef, Kaldor.fMonBonusHP));
        // The attack rate is a double value, so its terms are summed in double precision.
        Assert.Equal(1d + 0.1f, Kaldor.fMonBonusAtkRate);
        Assert.Equal(1.2f, Kaldor.fMonTrapBonusDmgRate);
        Assert.Equal((1.3f, 1.3f, 1.3f), (Kaldor.fMWBonusHP, Kaldor.fMWBonusAtk, Kaldor.fMWBonusDef));
    }

    [Fact]
    public void Card_reductions_of_single_precision_values_are_raised_in_single_precision_and_of_double_values_in_double()
    {
        // Two copies each: 1 − 0.1 and 1 − 0.15 squared round differently from the same powers taken in double.
        foreach ((long uID, HeroUpgradeKey key) in (ValueTuple<long, HeroUpgradeKey>[])
            [(1, HeroUpgradeKey.eHUHeroDamageDown3), (2, HeroUpgradeKey.eHUHeroDamageDown3),
             (3, HeroUpgradeKey.eHUHeroTrapIgnore), (4, HeroUpgradeKey.eHUHeroTrapIgnore),
             (5, HeroUpgradeKey.eHUHeroDamageDownByMW1), (6, HeroUpgradeKey.eHUHeroDamageDownByMW1)])
        {
            Kaldor.current.dictHeroUpgrade[uID] = new PlayerHeroUpgradeData { uID = uID, eKey = key };
        }
        // The held cards have to be gathered by this call before the recomputation, which would
        // otherwise not see the entries just written to dictHeroUpgrade.
        Kaldor.RefreshHeroUpgrade();

        Kaldor.RefreshGlobalBonus();

        float down = BData.GetHeroUpgradeData(HeroUpgradeKey.eHUHeroDamageDown3).fValue;
        float ignore = BData.GetHeroUpgradeData(HeroUpgradeKey.eHUHeroTrapIgnore).fValue;
        float byMW = BData.GetHeroUpgradeData(HeroUpgradeKey.eHUHeroDamageDownByMW1).fValue;
        // These two checks prove that the shipped values can tell the precisions apart; with
        // values that round alike, the exact comparisons below would show nothing.
        Assert.NotEqual((float)Math.Pow(1d - down, 2), MathF.Pow(1f - down, 2));
        Assert.NotEqual(1f - (float)Math.Pow(1d - ignore, 2), 1f - MathF.Pow(1f - ignore, 2));
        Assert.Equal(MathF.Pow(1f - down, 2), Kaldor.fHeroReduceDmg3);
        Assert.Equal(1f - MathF.Pow(1f - ignore, 2), Kaldor.fHeroTrapIgnore);
        // This field is a double, so its power is taken with Math.Pow and not narrowed to float.
        Assert.Equal(Math.Pow(1d - byMW, 2), Kaldor.fHeroReduceDmgFromMW);
    }

    [Fact]
    public void A_missing_definition_abandons_the_recomputation_where_it_is_met_and_keeps_what_was_set()
    {
        // With the day at 1200 the recomputation needs this difficulty entry, and its absence
        // makes the call throw partway through.
        BData.dictDifficult.Remove(36);
        Kaldor.nDay = 1200;
        // Marker values: a field that no longer holds its marker was written before the exception,
        // and one that still does was not reached.
        Kaldor.fChargindSpdBonus = 7f;
        Kaldor.bDmgToRandomDebuff = true;
        Kaldor.fGoldSaleService = 7f;

        Assert.Throws<MissingDefinitionException>(Kaldor.RefreshGlobalBonus);

        // The first pair was set before the missing entry was met, the second would have come
        // after it. There is no rollback, so a caller that catches the exception is left with a
        // mix of new and old bonuses.
        Assert.Equal((1f, 1), (Kaldor.fChargindSpdBonus, Kaldor.nHeroBonusLearnSkillCount));
        Assert.Equal((true, 7f), (Kaldor.bDmgToRandomDebuff, Kaldor.fGoldSaleService));
    }
}
