/*
 * Checks the order and the arithmetic of single steps in Kaldor.RefreshGlobalBonus: which relic
 * wins, what is added before what is multiplied, and how fractions become whole numbers. The
 * helpers of BonusRows give a relic, card, book or trait chosen values and put it in force, so
 * most expectations are plain numbers that do not depend on shipped balance. Blessings are set on
 * a created pageDefence, other inputs directly on Kaldor and BData. All of them must be in place
 * before the call, and since they are static the class runs in the BData collection.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Tests.Rules.BonusRows;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The beyond, entry, mana, rage, damage-taken and cost steps of the global bonuses with sources in force.</summary>
[Collection(nameof(BData))]
public sealed class GlobalBonusStatusSourceTests : IDisposable
{
    /// <summary>
    /// A fresh run for each theory row and fact, as xUnit creates the class again for every case.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    // The vulnerability relics held, each with value 1 of 0.1 × its place in the order and value 2 of 0.9; the
    // factors of heroes and of monsters.
    public static TheoryData<RelicKey[], float, float> VulnerableCases => new()
    {
        { [], 1.5f, 1.5f },
        { [RelicKey.eShadowMark, RelicKey.eShiningShadowMark], 1.2f, 1.5f },
        { [RelicKey.eShiningShadowMark], 1.3f, 1.9f },
        { [RelicKey.eHalfMoonNecklace, RelicKey.eShiningShadowMark, RelicKey.eUnknowRelic7], 1.1f, 1.5f },
        { [RelicKey.eCrescentNecklace, RelicKey.eHalfMoonNecklace], 1.5f, 1.5f },
    };

    /// <summary>
    /// The winner's value 1 is added to 1 for heroes: eShadowMark is second in the order, so 1 +
    /// 0.2 = 1.2. Monsters get 1 + 0.9 = 1.9 only if the shining mark itself wins. In the last row
    /// 1.5 comes from the crescent necklace and equals the base; the half moon would have given
    /// 1.6.
    /// </summary>
    [Theory]
    [MemberData(nameof(VulnerableCases))]
    public void Only_the_first_vulnerability_relic_held_applies_and_only_the_shining_mark_reaches_the_monsters(RelicKey[] held, float hero, float monster)
    {
        // Must list the relics in the order in which the recomputation tries them, since the
        // position decides the value each one is given.
        RelicKey[] order = [RelicKey.eUnknowRelic7, RelicKey.eShadowMark, RelicKey.eShiningShadowMark,
            RelicKey.eFullMoonNecklace, RelicKey.eCrescentNecklace, RelicKey.eHalfMoonNecklace];
        foreach (RelicKey relic in held)
        {
            Relic(relic, 0.1f * (Array.IndexOf(order, relic) + 1), 0.9f);
        }

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(hero, Kaldor.fHeroVulnerableTakeDmg, 6);
        Assert.Equal(monster, Kaldor.fMonsterVulnerableTakeDmg, 6);
    }

    /// <summary>
    /// The rates are fixed at 0.6, 1 and 0.3. The relics' value of 5 goes into none of them, which
    /// shows that only holding the relic matters.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.6f)]
    [InlineData(true, false, 1f)]
    [InlineData(false, true, 0.3f)]
    [InlineData(true, true, 0.3f)]
    public void Heroes_roam_less_with_the_one_relic_and_more_with_the_other_which_wins(bool dontRoam, bool moreRoam, float rate)
    {
        if (dontRoam)
        {
            Relic(RelicKey.eHeroDontRoam, 5f);
        }
        if (moreRoam)
        {
            Relic(RelicKey.eHeroMoreRoam, 5f);
        }

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(rate, Kaldor.fHeroRoamingRate);
    }

    [Fact]
    public void Relics_replace_the_base_strengths_of_block_focus_weakness_feebleness_slow_and_haste()
    {
        // Block takes 1 − 0.7 = 0.3 and focus 1 + 0.5 = 1.5; weakness, feebleness and the slows
        // take the relic's value directly.
        Relic(RelicKey.eUnknowRelic10, 0.7f);
        Relic(RelicKey.eUnknowRelic11, 0.5f);
        Relic(RelicKey.eUnknowRelic8, 0.3f);
        Relic(RelicKey.eUnknowRelic9, 0.2f);
        Relic(RelicKey.eStickyNet, 0.4f);
        Relic(RelicKey.eLittleSwampMonster, 0.45f);
        Relic(RelicKey.eAccelerationWatch, 0.65f);
        // Value 1 is meant for the monsters' haste and loses to the acceleration watch; value 2 is
        // for the heroes.
        Relic(RelicKey.eCursedWatch, 0.6f, 0.9f);
        Beyond(BeyondTSKey.eTSReduceEnemyHasteEfficiency, 0.5f);

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(0.3f, Kaldor.fMonsterBlockTakeDmg, 6);
        Assert.Equal((1.5f, 0.3f, 0.2f, 0.4f, 0.45f), (Kaldor.fMonsterFocusBonusDmg, Kaldor.fHeroWeakRdcAtk,
            Kaldor.fHeroFeebleRdcDef, Kaldor.fHeroSlowRdcAsp, Kaldor.fMonsterSlowRdcAsp));
        // The acceleration watch comes before the cursed one; the heroes' haste is the cursed watch's value 2,
        // lessened by the beyond trait of step 10.
        Assert.Equal(0.65f, Kaldor.fFixMonsterHasteValue);
        // 0.9 × (1 − 0.5) = 0.45.
        Assert.Equal(0.45f, Kaldor.fFixHeroHasteValue, 6);

        // eUnknowRelic13 takes precedence over the sticky net, which is still held with 0.4.
        Relic(RelicKey.eUnknowRelic13, 0.35f);
        // The entry stays in the dictionary with a count of 0, so the count and not the key
        // decides: 0.75 × 0.5 = 0.375.
        Kaldor.current.dictRelic[RelicKey.eCursedWatch] = 0;
        Kaldor.RefreshGlobalBonus();
        Assert.Equal(0.35f, Kaldor.fHeroSlowRdcAsp);
        // A used-up watch is not held: the base, lessened.
        Assert.Equal(0.375f, Kaldor.fFixHeroHasteValue, 6);
    }

    /// <summary>
    /// The relic's 2.5 is multiplied by the number of fallen heroes before rounding: 1 × 2.5 = 2.5
    /// gives 2 and 3 × 2.5 = 7.5 gives 8. Rounding per hero would give 6 for three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(3, 8)]
    public void Corruption_on_entry_counts_the_fallen_heroes_placed_and_rounds_halves_to_even(int fallen, int stacks)
    {
        Relic(RelicKey.eCorruptOnEnter, 2.5f);
        Kaldor.nBatchFallenHeroCount = fallen;

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(stacks, Kaldor.nHeroCorruptOnEnter);
    }

    /// <summary>
    /// Copies compound on what is left: 1 − 0.9 × 0.9 = 0.19 for two cards of 0.1, not 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.19f)]
    public void Power_use_costs_the_demon_king_hp_only_with_the_card_in_force(int copies, float share)
    {
        if (copies > 0)
        {
            Card(HeroUpgradeKey.eHUReduceMWHP, 0.1f, copies);
        }

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(share, Kaldor.fMWTakeDmgOnPower, 6);
    }

    [Fact]
    public void Mana_regeneration_multiplies_the_blessing_into_the_world_and_facility_experience_ends_with_the_soil()
    {
        var page = UIPage.Create<pageDefence>("pageDefence");
        page.dictGoddess[GoddessType.eGoddessManaRegenAmount] = 0.25f;
        Kaldor.current.eNowWorld = WorldKey.eManaRegenDouble;
        // A world value of 1 doubles the regeneration, and the blessing then brings it to 2 × 0.75
        // = 1.5.
        BData.dictWorld[WorldKey.eManaRegenDouble].fValue = 1f;
        Relic(RelicKey.eReaperSoulPiece, 0.5f);
        Book(BookKey.eArchitecture, 0.25f, 2);
        Book(BookKey.eRealization, 0.1f, 3);
        Kaldor.current.dictRelic[RelicKey.eMagicalSoil] = 2;

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(2f * 0.75f, Kaldor.fManaRegenBonus);
        // Three readings at 0.1 are added to 1.
        Assert.Equal(1.3f, Kaldor.fMWExpBonus, 6);
        // The factors of 1.5 are 1 + 2 × 0.25 from the architecture book and 1 + 0.5 from the
        // reaper's relic; the two soils follow with their diminishing factor.
        Assert.Equal(1f * 1.5f * 1.5f * Kaldor.GetRelicValueDiminish(RelicKey.eMagicalSoil), Kaldor.fFacilityExpBonus);
        Assert.NotEqual(1f, Kaldor.GetRelicValueDiminish(RelicKey.eMagicalSoil));
    }

    [Fact]
    public void The_corruption_price_takes_the_mask_then_the_black_market_then_divides_by_the_origin()
    {
        Relic(RelicKey.eBlackMask, 0.2f);
        Relic(RelicKey.eFallenController, 0.5f);
        Kaldor.current.eNowWorld = WorldKey.eBlackmarketSale;
        BData.dictWorld[WorldKey.eBlackmarketSale].fValue = 0.5f;
        Kaldor.current.dictRelic[RelicKey.eOriginofFallenOne] = 3;
        float origin = Kaldor.GetRelicValueDiminish(RelicKey.eOriginofFallenOne);

        Kaldor.RefreshGlobalBonus();

        // The mask leaves 1 − 0.2 = 0.8, the black market halves that, and the three origin relics
        // divide the result. The comparison is exact, so the order of the operations matters.
        Assert.Equal(0.8f * 0.5f / origin, Kaldor.fDecadencePriceSale);
        // The fallen controller acts on the increase per fallen hero, taking it from 3 to 1.5, and
        // not on the sale factor.
        Assert.Equal(1.5f, Kaldor.fDecadencePriceIncPerFallenHero);
        Assert.NotEqual(1f, origin);
    }

    [Fact]
    public void The_anger_statues_add_their_rage_chances_and_the_goddess_adds_to_the_heroes_only()
    {
        var page = UIPage.Create<pageDefence>("pageDefence");
        page.dictGoddess[GoddessType.eGoddessRage] = 0.25f;
        Relic(RelicKey.eLockAngerStatue, 0.125f);
        Relic(RelicKey.eTemperateAngerStatue, 0.5f);

        Kaldor.RefreshGlobalBonus();

        // Heroes get 0.125 + 0.25 from the locked statue and the goddess, monsters 0.125 + 0.5
        // from the two statues. These fractions are exact in binary, so no tolerance is needed.
        Assert.Equal((0.375f, 0.625f), (Kaldor.fHeroGainAtkRageOnAttack, Kaldor.fMonsterGainAtkRageOnAttack));
    }

    // The four beyond traits whose values go to fields of other names, kept as the traits' texts describe them.
    [Fact]
    public void The_evasion_slow_and_enemy_poison_traits_feed_the_living_bomb_and_coagulation_values()
    {
        Beyond(BeyondTSKey.eTSIgnoreEnemyEvade, 0.25f);
        Beyond(BeyondTSKey.eTSReduceSlowEfficiency, 0.5f);
        Beyond(BeyondTSKey.eTSReduceEnemyPoisonEfficiency, 0.75f);
        Beyond(BeyondTSKey.eTSStartSeed, 2.5f);

        Kaldor.RefreshGlobalBonus();

        Assert.Equal((0.25f, 0f, 0.5f, 0.75f), (Kaldor.fLivingbombExpandToDungeon, Kaldor.fIgnoreEnemyEvadeChance,
            Kaldor.fLivingbombEfficiency, Kaldor.fAddCoagulateOnDamaged));
        // The enemy poison trait has a second effect: it lowers the poison damage of monsters to 1
        // − 0.75.
        Assert.Equal(0.25f, Kaldor.fPoisonMonDamage);
        Assert.Equal(2, Kaldor.nStartSeed);
    }

    [Fact]
    public void Every_power_costs_the_blessing_and_the_truncated_cards_more_and_the_relic_less()
    {
        var page = UIPage.Create<pageDefence>("pageDefence");
        page.dictGoddess[GoddessType.eGoddessPowerCostInc] = 2.5f;
        Card(HeroUpgradeKey.eHUPowerCostInc, 1.4f, 2);
        Relic(RelicKey.eReduceAllPowerCost, 1.5f);

        Kaldor.RefreshGlobalBonus();

        // The blessing's 2.5 and the cards' 2 × 1.4 = 2.8 are made whole separately, 2 each;
        // converting their sum of 5.3 would give 5. The relic's 1.5 is rounded to 2, not
        // truncated.
        Assert.Equal((2 + 2, 2), (Kaldor.nPowerCostInc, Kaldor.nPowerCostRed));
    }

    [Fact]
    public void The_haste_stacks_limit_keeps_its_value_while_the_trait_is_locked()
    {
        // A marker that the recomputation has to leave alone as long as the trait is locked.
        Kaldor.fMonsterHasteIncAspPerStackMax = 7f;
        Kaldor.RefreshGlobalBonus();
        Assert.Equal(7f, Kaldor.fMonsterHasteIncAspPerStackMax);
        Assert.Equal(0f, Kaldor.fMonsterHasteIncAspPerStack);

        Trait(MWRebirthKey.eTaniaIncSpeedByHaste, 0.05f, 4.5f);
        Kaldor.RefreshGlobalBonus();
        // Rounded halves to even.
        Assert.Equal((0.05f, 4f), (Kaldor.fMonsterHasteIncAspPerStack, Kaldor.fMonsterHasteIncAspPerStackMax));

        // Empties the list of unlocked traits; the trait's definition keeps its values, so the 0
        // per stack below comes from the lock alone.
        Kaldor.listMWRebirth.Clear();
        Kaldor.RefreshGlobalBonus();
        Assert.Equal((0f, 4f), (Kaldor.fMonsterHasteIncAspPerStack, Kaldor.fMonsterHasteIncAspPerStackMax));
    }

    /// <summary>
    /// The store factors are the same in both rows, so the battle mode alone makes the difference
    /// between 0.5 + 0.2 and the bare 0.5.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, 1f, 0.7f, 0.8f)]
    [InlineData(BattleMode.eStory, 0.25f, 0.5f, 0.5f)]
    public void Story_mode_quarters_mana_gain_and_keeps_only_the_base_of_composing(BattleMode mode, float mana, float unit, float mw)
    {
        Kaldor.current.eBattleMode = mode;
        Kaldor.dictRebirthStoreFactor[ValueKey.eMonComposeExpBonus] = 0.2f;
        Kaldor.dictRebirthStoreFactor[ValueKey.eMWComposeExpBonus] = 0.3f;

        Kaldor.RefreshGlobalBonus();

        Assert.Equal((mana, unit, mw), (Kaldor.fManaGainBonus, Kaldor.fUnitComposeExp, Kaldor.fMWComposeExp));
        Assert.Equal(mode == BattleMode.eStory ? 0f : 0.2f, Kaldor.fUnitComposeExpBonus);
    }

    // Demon king; the cost-10 and cost-20 reductions he has bought. Item i of the store list is bought i + 0.9
    // times over, so each answer names its items and shows that the factor is truncated.
    [Theory]
    [InlineData(MawangKey.eMWTest, 0, 1)]
    [InlineData(MawangKey.eMWTest2, 2, 3)]
    [InlineData(MawangKey.eMWTest5, 8, 9)]
    [InlineData(MawangKey.eMWTest9, 16, 17)]
    [InlineData(MawangKey.eMWTest10, 0, 0)]
    public void Each_demon_king_takes_the_power_cost_reductions_of_his_own_store_items(MawangKey king, int cost10, int cost20)
    {
        Kaldor.current.eMawang = king;
        // Filling all 18 items, and not just the chosen king's pair, lets a wrong index show up as
        // a wrong number.
        for (int i = 0; i < 18; i++)
        {
            Kaldor.dictRebirthStoreFactor[ValueKey.eLilithPowerCost10Reduce + i] = i + 0.9f;
        }

        Kaldor.RefreshGlobalBonus();

        // eMWTest9 reads the last pair, where 16.9 and 17.9 give 16 and 17; rounding would give 17
        // and 18.
        Assert.Equal((cost10, cost20), (Kaldor.nPowerCostRed_10, Kaldor.nPowerCostRed_20));
    }
}
