/*
 * Checks how Kaldor.RefreshGlobalBonus works out status strengths, experience needs, miss chances
 * and the values of unlocked traits. Each test puts sources with chosen values in force, mostly
 * through the BonusRows helpers, recomputes and compares the static fields of Kaldor. Some tests
 * recompute a second time, either to show that nothing accumulates or to show that a value falls
 * back once its source is gone. The state is static, so the class belongs to the BData collection
 * and its tests run one at a time.
 */
using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Rules.BonusRows;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The experience-need, status-strength, trait, book and miss steps of the global bonuses with sources in force.</summary>
[Collection(nameof(BData))]
public sealed class GlobalBonusStatusStrengthTests : IDisposable
{
    /// <summary>
    /// Set up again for every test case, because xUnit creates a new instance of the class each
    /// time.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Beyond_points_in_the_slow_trait_deepen_the_slow_on_movement_from_its_base()
    {
        Beyond(BeyondTSKey.eTSSlowReduceMoveSpd, 0.5f);
        Beyond(BeyondTSKey.eTSDazeEfficiency, 0.25f);
        Beyond(BeyondTSKey.eTSFrostbiteEfficiency, 1f);

        Kaldor.RefreshGlobalBonus();

        // The movement factor sinks from its base of 0.6 to 0.4, where a smaller factor means a
        // stronger slow; the trait's own 0.5 is kept in a separate field.
        Assert.Equal(0.4f, Kaldor.fSlowMoveSpeedEffect, 6);
        Assert.Equal(0.5f, Kaldor.fSlowReduceMoveSpd);
        // These traits scale the base: 2 × 1.25 = 2.5 for daze and 0.01 × 2 = 0.02 for frostbite.
        Assert.Equal((2.5f, 0.02f), (Kaldor.fDazeEffect, Kaldor.fFrostbiteEffect));
    }

    [Fact]
    public void The_daze_relic_replaces_the_base_strength_before_the_trait_multiplies()
    {
        Relic(RelicKey.eDazeAddSlow, 3f);
        Beyond(BeyondTSKey.eTSDazeEfficiency, 0.5f);

        Kaldor.RefreshGlobalBonus();

        // 3 × 1.5 = 4.5. The relic does not alter fDazeBaseEffect, which stays at 2.
        Assert.Equal(4.5f, Kaldor.fDazeEffect);
        Assert.Equal(2f, Kaldor.fDazeBaseEffect);
    }

    [Fact]
    public void The_five_genes_lower_the_monsters_need_by_their_value_1_each_and_stupidity_raises_it()
    {
        foreach (RelicKey gene in (RelicKey[])[RelicKey.eIncompleteGene, RelicKey.eUpgradeGene, RelicKey.eCompleteGene,
            RelicKey.eRulerGene, RelicKey.eTutelarGene])
        {
            // Value 2 is set to 0.5 so that a step reading it by mistake would give a clearly
            // different need.
            Relic(gene, 0.1f, 0.5f);
        }

        Kaldor.RefreshGlobalBonus();
        // The genes compound: 0.9 to the fifth power is about 0.59, whereas subtracting 0.1 five
        // times would give 0.5.
        Assert.Equal(Math.Pow(0.9, 5), Kaldor.fMonNeedExpBonus, 5);
        Assert.Equal(0.59f, Kaldor.fMonNeedExpBonus, 2);

        // Stupidity multiplies the monsters' need on top of the genes, which are still held.
        // Erosion is a separate modifier and reaches only the rooms' need.
        Kaldor.current.dictCustomDifficult = new() { [CustomDifficultKey.eStupidity] = 2, [CustomDifficultKey.eErosion] = 1 };
        float stupidity = (float)Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eStupidity);
        Kaldor.RefreshGlobalBonus();
        Assert.NotEqual(0f, stupidity);
        Assert.Equal(Math.Pow(0.9, 5) * (stupidity + 1f), Kaldor.fMonNeedExpBonus, 5);
        Assert.Equal((float)Kaldor.GetCustomDifficultFactor1(CustomDifficultKey.eErosion) + 1f, Kaldor.fRoomNeedExpBonus);
    }

    // Copies of the first and of the second card of each pair, each of value 0.1; the chance of a miss.
    [Theory]
    [InlineData(0, 0, 0d)]
    [InlineData(1, 0, 0.1d)]
    [InlineData(1, 1, 0.19d)]
    [InlineData(2, 1, 0.271d)]
    public void A_pair_of_miss_cards_compounds_what_lets_a_buff_through(int first, int second, double chance)
    {
        (HeroUpgradeKey, HeroUpgradeKey)[] pairs =
        [
            (HeroUpgradeKey.eHUMonBuffMissRate1, HeroUpgradeKey.eHUMonBuffMissRate2),
            (HeroUpgradeKey.eHUHeroDebuffPenRateUp1, HeroUpgradeKey.eHUHeroDebuffPenRateUp2),
        ];
        // Both pairs get the same copies and share one expectation: 1 − 0.9 raised to the total
        // number of cards, so two and one give 1 − 0.729 = 0.271.
        foreach ((HeroUpgradeKey one, HeroUpgradeKey two) in pairs)
        {
            Card(one, 0.1f, first);
            Card(two, 0.1f, second);
        }

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(chance, Kaldor.fMonBuffAddMissChance, 6);
        Assert.Equal(chance, Kaldor.fHeroDebuffAddMissChance, 6);
    }

    /// <summary>
    /// Whole-number values round halves to even: 2.5 becomes 2 and 3.5 becomes 4. The poison trait
    /// only switches a flag on.
    /// </summary>
    [Fact]
    public void The_trait_values_count_only_while_their_trait_is_unlocked()
    {
        BonusRows.Trait(MWRebirthKey.eFloriaAbsorbAllMonster, 0.3f);
        BonusRows.Trait(MWRebirthKey.eLilithCharmHeal, 2.5f);
        BonusRows.Trait(MWRebirthKey.eFlorialSeedShield, 0.02f, 0.4f);
        BonusRows.Trait(MWRebirthKey.eMaryelleTidalWaveDbfRemove, 3.5f);
        BonusRows.Trait(MWRebirthKey.eViperAttackAddPoison, 1f);

        Kaldor.RefreshGlobalBonus();
        Assert.Equal((0.3f, 2f, 0.02f, 0.4f, 4, true), (Kaldor.fAbsorbHPLimit, Kaldor.fWhipIncDmgPerPleasure,
            Kaldor.fReduceTakeDmgPerSeed, Kaldor.fSeedReduceTakeDmgMax, Kaldor.nTidalwaveGiveImmune, Kaldor.bMWGivePoisonOnAttack));

        // Only the unlocking is withdrawn, yet the fields go back to their neutral values, 0.1 for
        // the absorb limit and 0 or false for the others.
        Kaldor.listMWRebirth.Clear();
        Kaldor.RefreshGlobalBonus();
        Assert.Equal((0.1f, 0f, 0f, 0f, 0, false), (Kaldor.fAbsorbHPLimit, Kaldor.fWhipIncDmgPerPleasure,
            Kaldor.fReduceTakeDmgPerSeed, Kaldor.fSeedReduceTakeDmgMax, Kaldor.nTidalwaveGiveImmune, Kaldor.bMWGivePoisonOnAttack));
    }

    [Fact]
    public void While_invading_the_demon_king_fights_without_his_trait_values()
    {
        BonusRows.Trait(MWRebirthKey.eFloriaSeedByBattleroom, 0.3f);
        // The trait stays unlocked; this flag alone keeps its 0.3 out of the seed chance.
        Kaldor.isInvade = true;

        Kaldor.RefreshGlobalBonus();

        Assert.Equal((0f, 0.1f), (Kaldor.fMWSeedChanceOnTrapEnter, Kaldor.fAbsorbHPLimit));
    }

    [Fact]
    public void The_three_mana_books_are_summed_before_the_beyond_trait_multiplies_the_recharge()
    {
        Book(BookKey.eManaUnderstan1, 0.25f);
        Book(BookKey.eManaUnderstan2, 0.125f, 2);
        // A book with no completed reading adds nothing, whatever its value.
        Book(BookKey.eManaUnderstan3, 0.5f, 0);
        Beyond(BeyondTSKey.eTSManaRegen, 0.5f);

        Kaldor.RefreshGlobalBonus();
        float first = Kaldor.fRechargeManaSpd;
        Kaldor.RefreshGlobalBonus();

        // (1 + 0.25 + 2 × 0.125) × 1.5 = 2.25; multiplying book by book would give 1.25 × 1.25 in
        // place of 1.5.
        Assert.Equal((1f + 0.25f + 0.25f) * 1.5f, first);
        Assert.Equal(first, Kaldor.fRechargeManaSpd);
    }

    [Fact]
    public void Books_relics_and_traits_finish_the_poison_shock_and_giant_factors_that_start_from_1()
    {
        Book(BookKey.eLifeGoliath, 0.25f, 2);
        Book(BookKey.eMakingPoison, 0.25f);
        Book(BookKey.ePrincipleOfElectricity, 0.5f);
        Relic(RelicKey.eShockDmgInc, 0.25f);
        Beyond(BeyondTSKey.eTSPoisonEfficiency, 0.5f);
        Beyond(BeyondTSKey.eTSShockEfficiency, 0.25f);

        Kaldor.RefreshGlobalBonus();
        // Run twice on purpose: these factors are finished in several steps, and one that did not
        // start from 1 again would grow on the second run.
        Kaldor.RefreshGlobalBonus();

        // The sources are added, not multiplied. Poison is 1 + 0.25 + 0.5 = 1.75 and shock 1 + 0.5
        // + 0.25 + 0.25 = 2, while the giants' book, read twice, gives 1 + 2 × 0.25 = 1.5.
        Assert.Equal((1.5f, 1.75f, 2f), (Kaldor.fMonGiantBonusAtk, Kaldor.fPoisonHeroDamage, Kaldor.fShockBonusDmg));
        Assert.Equal(0.5f, Kaldor.fPoisonEfficiency);
    }

    // The statues held; the reverse chance (each statue's value 2 is its number in the list times 0.1).
    [Theory]
    [InlineData(new RelicKey[0], 0f)]
    [InlineData(new[] { RelicKey.eLiberatedAngerStatue }, 0.2f)]
    [InlineData(new[] { RelicKey.eLiberatedAngerStatue, RelicKey.eLockAngerStatue }, 0.1f)]
    public void The_locked_anger_statue_is_tried_first_for_the_reverse_chance(RelicKey[] statues, float chance)
    {
        // The last row adds the liberated statue first and still expects 0.1, so the order in
        // which relics are gained does not decide.
        foreach (RelicKey statue in statues)
        {
            Relic(statue, 0f, statue == RelicKey.eLockAngerStatue ? 0.1f : 0.2f);
        }

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(chance, Kaldor.fAngerStatueReverseChance);
    }

    [Fact]
    public void Single_relic_values_and_flags_come_from_the_relics_held()
    {
        Relic(RelicKey.eConfusePlus, 0.75f);
        Relic(RelicKey.eRestGetMana, 0.2f, 2.5f);
        Relic(RelicKey.eDefMWRoomHero, 0.05f, 0.3f);
        Relic(RelicKey.eSteelThorn, 1f);
        Relic(RelicKey.eOldPicture, 1f);
        Relic(RelicKey.eSlowIncTrapDmg, 0.5f);

        Kaldor.RefreshGlobalBonus();

        // The mana gained on a kill is whole, so 2.5 becomes 2, while the chance for it comes from
        // value 1 of the same relic.
        Assert.Equal((0.75f, 0.2f, 2, 0.05f, 0.3f), (Kaldor.fConfuseReverseChance, Kaldor.fRegenManaChanceOnKill,
            Kaldor.nRegenManaOnKill, Kaldor.fMWReduceTakeDamageByHero, Kaldor.fMWReduceTakeDamageByHeroMax));
        // Steel thorn sets only the double-damage flag and leaves bThornsTargetArea off. The slow
        // relic's 0.5 is added to 1.
        Assert.Equal((true, false, true, 1.5f), (Kaldor.bThornsDoubleDmg, Kaldor.bThornsTargetArea,
            Kaldor.bTrapActiveAfterKill, Kaldor.fMonTrapSlowBonusDmg));
    }
}
