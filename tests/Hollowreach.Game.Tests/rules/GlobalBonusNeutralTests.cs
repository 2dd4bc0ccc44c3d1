/*
 * Checks what Kaldor.RefreshGlobalBonus leaves in the static bonus fields of Kaldor, first for a
 * new run with no source in force and then with a few single inputs set. Each test starts from the
 * run its fixture object sets up, writes its inputs into static state, calls RefreshGlobalBonus
 * and reads the fields back. Inputs and results are shared by the whole process, so the class
 * joins the BData collection, whose tests xUnit does not run in parallel with one another.
 */
using System.Reflection;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>
/// The status, mana, cost and relic values of the global bonuses for a new run on the shipped content, in world
/// eNormal, with no relics, traits, cards, books, blessings or purchases.
/// </summary>
[Collection(nameof(BData))]
public sealed class GlobalBonusNeutralTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so this initializer also runs
    /// before each row of a theory.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    /// <summary>
    /// Called by xUnit after each case, so one run ends before the next case of the collection
    /// begins.
    /// </summary>
    public void Dispose() => run.Dispose();

    // Field; what a new run without any source gives.
    public static TheoryData<string, object> NewRunValues => new()
    {
        { nameof(Kaldor.fBonusBuffPleasureGain), 1f },
        { nameof(Kaldor.fBurnReduceArmor), 0f },
        { nameof(Kaldor.fIgnoreEnemyEvadeChance), 0f },
        { nameof(Kaldor.nStartSeed), 0 },
        { nameof(Kaldor.nHeroDazeOnEnter), 0 },
        { nameof(Kaldor.nHeroCorruptOnEnter), 0 },
        { nameof(Kaldor.fMWTakeDmgOnPower), 0f },
        { nameof(Kaldor.fManaRegenBonus), 1f },
        { nameof(Kaldor.fManaGainBonus), 1f },
        { nameof(Kaldor.fMWExpBonus), 1f },
        { nameof(Kaldor.fFacilityExpBonus), 1f },
        { nameof(Kaldor.bTrapMaxDmg), false },
        { nameof(Kaldor.fUnitComposeExp), 0.5f },
        { nameof(Kaldor.fMWComposeExp), 0.5f },
        { nameof(Kaldor.fHeroGainAtkRageOnAttack), 0f },
        { nameof(Kaldor.fDecadencePriceIncPerFallenHero), 3f },
        { nameof(Kaldor.fDecadencePriceSale), 1f },
        { nameof(Kaldor.fMonsterBerserkTakeDmg), 1f },
        { nameof(Kaldor.fMonsterBlockTakeDmg), 0.4f },
        { nameof(Kaldor.fMonsterFocusBonusDmg), 1.75f },
        { nameof(Kaldor.fHeroStunTakeDmg), 1f },
        { nameof(Kaldor.fHeroObeyTakeDmg), 1f },
        { nameof(Kaldor.fHeroVulnerableTakeDmg), 1.5f },
        { nameof(Kaldor.fMonsterVulnerableTakeDmg), 1.5f },
        { nameof(Kaldor.fHeroWeakRdcAtk), 0.5f },
        { nameof(Kaldor.fHeroFeebleRdcDef), 0.35f },
        { nameof(Kaldor.fHeroSlowRdcAsp), 0.5f },
        { nameof(Kaldor.fMonsterSlowRdcAsp), 0.5f },
        { nameof(Kaldor.fHeroRoamingRate), 0.6f },
        { nameof(Kaldor.fFixMonsterHasteValue), 0.75f },
        { nameof(Kaldor.fFixHeroHasteValue), 0.75f },
        { nameof(Kaldor.fMonsterHasteIncAspUpper), 0f },
        { nameof(Kaldor.fMonsterHasteIncAspPerStack), 0f },
        { nameof(Kaldor.nPowerCostInc), 0 },
        { nameof(Kaldor.nPowerCostRed), 0 },
        { nameof(Kaldor.nPowerCostRed_10), 0 },
        { nameof(Kaldor.nPowerCostRed_20), 0 },
        { nameof(Kaldor.fMonNeedExpBonus), 1f },
        { nameof(Kaldor.fRoomNeedExpBonus), 1f },
        { nameof(Kaldor.fMonTrapSlowBonusDmg), 1f },
        { nameof(Kaldor.fDazeEffect), 2f },
        { nameof(Kaldor.fSlowMoveSpeedEffect), 0.6f },
        { nameof(Kaldor.fFrostbiteEffect), 0.01f },
        { nameof(Kaldor.fAbsorbHPLimit), 0.1f },
        { nameof(Kaldor.fWhipIncDmgPerPleasure), 0f },
        { nameof(Kaldor.bMWGiveShockOnAttack), false },
        { nameof(Kaldor.fConfuseReverseChance), 0.5f },
        { nameof(Kaldor.fAngerStatueReverseChance), 0f },
        { nameof(Kaldor.fMonGiantBonusAtk), 1f },
        { nameof(Kaldor.fPoisonHeroDamage), 1f },
        { nameof(Kaldor.fPoisonMonDamage), 1f },
        { nameof(Kaldor.fShockBonusDmg), 1f },
        { nameof(Kaldor.fRechargeManaSpd), 1f },
        { nameof(Kaldor.bThornsTrueDamage), false },
        { nameof(Kaldor.nRegenManaOnKill), 0 },
        { nameof(Kaldor.fMonBuffAddMissChance), 0d },
        { nameof(Kaldor.fHeroDebuffAddMissChance), 0d },
    };

    [Theory]
    [MemberData(nameof(NewRunValues))]
    public void A_new_run_without_sources_gives_the_neutral_values_on_every_recomputation(string field, object expected)
    {
        // Looked up by name because the rows cover fields of several types; the null target passed
        // to SetValue and GetValue works only for static fields.
        FieldInfo info = FreshState.Field(field);
        // Start from a value no step would give, so that a value left as declared cannot pass.
        info.SetValue(null, info.FieldType == typeof(bool) ? true : Convert.ChangeType(7, info.FieldType));

        // The second pass starts from the first one's results instead of the 7 or true set above,
        // so a value that depends on what the field held before shows up.
        for (int i = 0; i < 2; i++)
        {
            Kaldor.RefreshGlobalBonus();
            // Float and double fields are both widened to double and compared to 6 decimals; int
            // and bool rows must match exactly.
            if (expected is float or double)
            {
                // Single-precision sums such as 1 - 0.6 are the float nearest the value, not the literal.
                Assert.Equal(Convert.ToDouble(expected), Convert.ToDouble(info.GetValue(null)), 6);
            }
            else
            {
                Assert.Equal(expected, info.GetValue(null));
            }
        }
    }

    /// <summary>
    /// The limit is written only while the trait is unlocked, whereas the value per stack is reset
    /// to 0 without it. A reader of the limit can therefore meet one left by an earlier
    /// recomputation.
    /// </summary>
    [Fact]
    public void The_haste_stacks_limit_keeps_its_value_while_the_trait_is_locked()
    {
        Kaldor.fMonsterHasteIncAspPerStackMax = 7f;
        Kaldor.RefreshGlobalBonus();
        Assert.Equal(7f, Kaldor.fMonsterHasteIncAspPerStackMax);
        Assert.Equal(0f, Kaldor.fMonsterHasteIncAspPerStack);

        // A limit of 4.5 is stored as 4; rounding halves away from zero would give 5.
        BonusRows.Trait(MWRebirthKey.eTaniaIncSpeedByHaste, 0.05f, 4.5f);
        Kaldor.RefreshGlobalBonus();
        // Rounded halves to even.
        Assert.Equal((0.05f, 4f), (Kaldor.fMonsterHasteIncAspPerStack, Kaldor.fMonsterHasteIncAspPerStackMax));

        // Locking the trait again leaves the limit at 4, the last value written, and not at the 7
        // from the start.
        Kaldor.listMWRebirth.Clear();
        Kaldor.RefreshGlobalBonus();
        Assert.Equal((0f, 4f), (Kaldor.fMonsterHasteIncAspPerStack, Kaldor.fMonsterHasteIncAspPerStackMax));
    }

    /// <summary>
    /// Composing starts from 0.5. In eNormal the store adds 0.2 and 0.3, giving 0.7 and 0.8; in
    /// eStory the same store values are left out and mana gain drops from 1 to 0.25.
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
        // The store's share also has a field of its own, which is 0 in story mode although the
        // store factor is still 0.2.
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
        // Adding i to the key relies on 18 consecutive enum values from eLilithPowerCost10Reduce
        // on. All 18 are filled, so a king who read another's item would show that item's number.
        for (int i = 0; i < 18; i++)
        {
            Kaldor.dictRebirthStoreFactor[ValueKey.eLilithPowerCost10Reduce + i] = i + 0.9f;
        }

        Kaldor.RefreshGlobalBonus();

        // For eMWTest5, items 8 and 9 hold 8.9 and 9.9 and give 8 and 9; eMWTest10 takes none of
        // the 18 and stays at 0.
        Assert.Equal((cost10, cost20), (Kaldor.nPowerCostRed_10, Kaldor.nPowerCostRed_20));
    }
}
