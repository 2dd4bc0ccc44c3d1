/*
 * Runs Kaldor.RefreshGlobalBonus against the shipped content and checks the static fields it
 * leaves behind. A test puts its sources into the shared state first, such as relics, cards,
 * rooms, day, difficulty, battle mode or the defence page, then calls the recomputation and reads
 * the results. Card and Build add cards and rooms, while Values and Index take snapshots for
 * comparing two runs. Because the state is static, NewRunOnShippedContent is set up and disposed
 * around each case, and the collection attribute keeps the class from running in parallel with
 * others of the same collection.
 */
using System.Reflection;
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Rules;

/// <summary>The recomputation of the global bonuses on the content the game ships, for a new run in world eNormal.</summary>
[Collection(nameof(BData))]
public sealed class GlobalBonusContentTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so every row of a theory starts
    /// from its own new run.
    /// </summary>
    private readonly NewRunOnShippedContent run = new();

    public void Dispose() => run.Dispose();

    // Field; what a new run without any source gives. The flat store bonuses are what the store holds, not their
    // declared 1.
    public static TheoryData<string, object> NewRunValues => new()
    {
        { nameof(Kaldor.fChargindSpdBonus), 1f },
        { nameof(Kaldor.fChargindAmountBonus), 1f },
        { nameof(Kaldor.nMonsterSkillCoolDownInc), 1 },
        { nameof(Kaldor.fBonusBuffMonster), 1f },
        { nameof(Kaldor.fBonusDeBuffMonster), 1f },
        { nameof(Kaldor.fBonusBuffHero), 1f },
        { nameof(Kaldor.fBonusDebuffHero), 1f },
        { nameof(Kaldor.fActiveSkillChanceBonusHero), 0f },
        { nameof(Kaldor.nHeroBonusLearnSkillCount), 0 },
        { nameof(Kaldor.bDmgToRandomDebuff), false },
        { nameof(Kaldor.fEnterChargeBonus), 1f },
        { nameof(Kaldor.fGoldSaleService), 1f },
        { nameof(Kaldor.fGoldBonus), 1f },
        { nameof(Kaldor.fSoulBonus), 1f },
        { nameof(Kaldor.fFacilityChargeBonus), 1f },
        { nameof(Kaldor.fShrineChargeBonus), 1d },
        { nameof(Kaldor.fPlusNotoriety), 1f },
        { nameof(Kaldor.fBonusNotoriety), 1f },
        { nameof(Kaldor.fHeroTrapIgnore), 0f },
        { nameof(Kaldor.fMonsterAttackMiss), 0f },
        { nameof(Kaldor.fMonTrapBonusDmgRate), 1f },
        { nameof(Kaldor.fMonTrapBonusDmgRateToHero), 1d },
        { nameof(Kaldor.fMonBonusHPRate), 1f },
        { nameof(Kaldor.fMonBonusAtkRate), 1d },
        { nameof(Kaldor.fEquipMonBonusAtk), 1f },
        { nameof(Kaldor.fMWBonusHP), 1f },
        { nameof(Kaldor.fMWBonusAtk), 1f },
        { nameof(Kaldor.fMWBonusDef), 1f },
        { nameof(Kaldor.fMawangRdcDmg), 1f },
        { nameof(Kaldor.fMonRdcDmg), 1f },
        { nameof(Kaldor.fMonGiveRdcDmg), 1d },
        { nameof(Kaldor.fMonBonusDefRate), 1f },
        { nameof(Kaldor.fMonBonusSpd), 1f },
        { nameof(Kaldor.fMonBonusHP), 0f },
        { nameof(Kaldor.fMonTrapBonusBuffRate), 0f },
        { nameof(Kaldor.fMonTrapBSCPBuffRate), 0f },
        { nameof(Kaldor.fMonTrapBonusDmg), 0d },
        { nameof(Kaldor.fMonBonusAtk), 0f },
        { nameof(Kaldor.fMonBonusDef), 0f },
        { nameof(Kaldor.fBattleExpBonus), 1d },
        { nameof(Kaldor.fBattleUnitExpBonus), 5f },
        { nameof(Kaldor.fHeroReduceSpd), 1f },
        { nameof(Kaldor.fHeroBonusSpd), 1f },
        { nameof(Kaldor.fHeroArmorPen), 0f },
        { nameof(Kaldor.fHeroReduceDmg), 1f },
        { nameof(Kaldor.fHeroReduceDmg2), 1f },
        { nameof(Kaldor.fHeroReduceDmg3), 1f },
        { nameof(Kaldor.fHeroReduceDmgFromMW), 1d },
        { nameof(Kaldor.fMonsterIncreaseDmg), 1d },
        { nameof(Kaldor.fCounterAttackChance), 0d },
        { nameof(Kaldor.fRoomEnterBuffArmor1), 0d },
        { nameof(Kaldor.fHeroBonusDef), 1d },
        { nameof(Kaldor.fHeroMoveSpd), 1f },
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
        // 0.4 as single precision gives it.
        { nameof(Kaldor.fMonsterBlockTakeDmg), 1f - 0.6f },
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
        { nameof(Kaldor.fUnitDefenderBonusAtk), 0d },
        { nameof(Kaldor.fUnitDefenderBonusDef), 0d },
        { nameof(Kaldor.fUnitDefenderBonusSpdRate), 1d },
        { nameof(Kaldor.fUnitInvaderBonusAtk), 0f },
        { nameof(Kaldor.fUnitInvaderBonusDef), 0f },
        { nameof(Kaldor.fUnitInvaderBonusSpdRate), 1d },
        { nameof(Kaldor.nDungeonPrisoner), 0 },
        { nameof(Kaldor.fSoulCollectChance), 0d },
        { nameof(Kaldor.nDungeonVisitGold), 0 },
        { nameof(Kaldor.fJailBreakChance), 0d },
        { nameof(Kaldor.nMonGainWeakOnHeroDead), 0 },
        { nameof(Kaldor.fReduceManaOnHeroDead), 0f },
        { nameof(Kaldor.fMWRageBeArmor), 0f },
        { nameof(Kaldor.nMWAttackTargetPlus), 0 },
        { nameof(Kaldor.bStiffOnShock), false },
        { nameof(Kaldor.bHeroBurnPreventHealToDmg), false },
        { nameof(Kaldor.bHaveAlter), false },
        { nameof(Kaldor.bHavePrison), false },
        { nameof(Kaldor.fLibraryRate), 0d },
        { nameof(Kaldor.nMaxPrisonerBonus), 0 },
        { nameof(Kaldor.nMaxSoulBonus), 0 },
        { nameof(Kaldor.fMaxSoulBonusRate), 0f },
        { nameof(Kaldor.fHeroBonusHP), 1d },
        { nameof(Kaldor.fHeroBonusAtk), 1d },
        { nameof(Kaldor.bHeroBig), false },
        { nameof(Kaldor.bAllBig), false },
        { nameof(Kaldor.fBossHeroBonusHP), 3f },
        { nameof(Kaldor.fBossHeroBonusAtk), 1.6f },
        { nameof(Kaldor.fBossHeroBonusSpd), 1.6f },
        { nameof(Kaldor.fSpecialHeroBonusHP), 1f },
        { nameof(Kaldor.fSpecialHeroBonusAtk), 1f },
        { nameof(Kaldor.fMonReduceSpd), 1f },
        { nameof(Kaldor.fBonusBuffRageMonster), 1f },
        { nameof(Kaldor.fMWHealBonus), 1f },
        { nameof(Kaldor.nHaveFallenHeroCount), 0 },
        { nameof(Kaldor.nHaveFallenHeroGrades), 0 },
        { nameof(Kaldor.fBonusEnterHeroCount), 1f },
        { nameof(Kaldor.fHeroMoveSpdWhenEnterRoom), 0f },
        { nameof(Kaldor.fHeroIncDmgFromMonster), 1f },
        { nameof(Kaldor.fReduceGoldWhenEnterMWRoom), 0f },
        { nameof(Kaldor.fMonGainRageToAtkRateOnHit), 1f },
        { nameof(Kaldor.fMonIncRageEffect), 0f },
        { nameof(Kaldor.fMonGiveBurnToAtkRateOnHit), 0f },
        { nameof(Kaldor.fMonCriticalDamage), 0f },
        { nameof(Kaldor.fMonIncAttackSpeed), 1f },
        { nameof(Kaldor.fMonRemoveEnemyBuffMin), 0f },
    };

    /// <summary>
    /// Each row of NewRunValues is a case of its own. The expected value is boxed and compared as
    /// an object, so its literal must have the type of the field: a boxed 1f does not equal a boxed
    /// 1d. Changing a field between float and double therefore means changing its row too.
    /// </summary>
    [Theory]
    [MemberData(nameof(NewRunValues))]
    public void A_new_run_without_sources_gives_the_neutral_values_on_every_recomputation(string field, object expected)
    {
        // The field is found by name through reflection, so one test body serves floats, doubles,
        // ints and flags. The 7 written below becomes true for a bool, and the flags in the table
        // are all expected to be false, so the start value differs from the expected one there as
        // well.
        FieldInfo info = FreshState.Field(field);
        // Start from a value no step would give, so that a value left as declared cannot pass.
        info.SetValue(null, Convert.ChangeType(7, info.FieldType));

        // The second pass starts from the results of the first. A step that multiplied or added
        // onto its own earlier result, instead of starting again from the neutral value, would
        // pass at 0 and fail at 1.
        for (int i = 0; i < 2; i++)
        {
            Kaldor.RefreshGlobalBonus();
            Assert.Equal(expected, info.GetValue(null));
        }
    }

    [Fact]
    public void The_values_no_step_sets_keep_their_declared_values()
    {
        Kaldor.RefreshGlobalBonus();

        // Tuples compare member by member, so one assertion covers six fields. The last three are
        // the bases of effects whose recomputed values in the table above are the same 0.01, 2 and
        // 0.6 when no source changes them.
        Assert.Equal((0.5f, 0.04f, 0.04f, 0.01f, 2f, 0.6f), (Kaldor.fComposeExpBase, Kaldor.fMonPowerUpPerUpgrade,
            Kaldor.fRoomPowerUpPerUpgrade, Kaldor.fFrostbiteBaseEffect, Kaldor.fDazeBaseEffect, Kaldor.fSlowMoveSpeedBaseEffect));
        Assert.Equal((1f, 1f, 0, 0), (Kaldor.fShockBaseDamage, Kaldor.fPoisonBaseDamage, Kaldor.nBatchFallenHeroCount, Kaldor.nUnlockWorldChance));
        // A new run holds no cards, so there is nothing to group by command.
        Assert.Empty(Kaldor.dictPlayerHeroUpgradeByCmd);
    }

    [Fact]
    public void Running_the_recomputation_twice_gives_the_same_values()
    {
        // The day, two relics and three cards give the recomputation something to work on; with
        // neutral values alone, a factor applied twice could go unnoticed, since 1 times 1 is
        // still 1.
        Kaldor.nDay = 37;
        Kaldor.current.dictRelic[RelicKey.eRose] = 1;
        Kaldor.current.dictRelic[RelicKey.eAcientCoin] = 2;
        // The same key under two uIDs counts as two copies of the card.
        Card(1, HeroUpgradeKey.eHUHeroDamageDown1);
        Card(2, HeroUpgradeKey.eHUHeroDamageDown1);
        Card(3, HeroUpgradeKey.eHUMWMonDamageUp1);

        Kaldor.RefreshGlobalBonus();
        // Values builds a new dictionary of boxed copies, so the second run cannot alter this
        // snapshot.
        Dictionary<string, object?> first = Values();
        // Kept as text because the index itself is a live dictionary: a reference to it would be
        // compared with itself after the second run.
        string index = Index();
        Kaldor.RefreshGlobalBonus();

        Assert.Equal(first, Values());
        Assert.Equal(index, Index());
        // These two make sure that the sources had an effect. Both fields are 1 in a run without
        // sources, so if relics and cards were ignored, the equality above would hold without
        // showing anything.
        Assert.NotEqual(1f, Kaldor.fMonTrapBonusDmgRate);
        Assert.NotEqual(1f, Kaldor.fGoldSaleService);
    }

    /// <summary>
    /// The rows stand on both sides of the threshold: day 999 gives nothing and day 1000 gives one.
    /// Day 1500 shows that the extra skill does not grow with the days halfway to the next
    /// thousand.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(1500, 1)]
    public void Every_hero_learns_one_skill_more_from_day_1000(int day, int extra)
    {
        Kaldor.nDay = day;
        Kaldor.RefreshGlobalBonus();
        Assert.Equal(extra, Kaldor.nHeroBonusLearnSkillCount);
    }

    [Theory]
    [InlineData(BattleMode.eNormal, 2)]
    [InlineData(BattleMode.eStory, 0)]
    public void Story_mode_has_no_upgrade_allowances_or_skill_chance_whatever_was_bought(BattleMode mode, int allowance)
    {
        Kaldor.current.eBattleMode = mode;
        // The purchases are written in both modes, so the zeros expected in story mode come from
        // the mode and not from an empty store. In normal mode 2.5 rounds to the even 2, where
        // rounding halves up would give 3.
        foreach (ValueKey key in (ValueKey[])[ValueKey.eMWComposePowerUp, ValueKey.eMonsterUpgradeRepeatable,
            ValueKey.eFacilityUpgradeRepeatable, ValueKey.eFightRoomUpgradeRepeatable, ValueKey.eFunctionRoomUpgradeRepeatable])
        {
            // Rounded halves to even.
            Kaldor.dictRebirthStoreFactor[key] = 2.5f;
        }
        // The skill chance is a fraction and is taken over unrounded, unlike the five allowances.
        Kaldor.dictRebirthStoreFactor[ValueKey.eActiveSkillChance] = 0.25f;

        Kaldor.RefreshGlobalBonus();

        Assert.Equal([allowance, allowance, allowance, allowance, allowance],
            (int[])[Kaldor.nMWComposeBonusCount, Kaldor.nMonUpgradableCount, Kaldor.nRoomUpgradableCount,
                Kaldor.nFightRoomUpgradableCount, Kaldor.nFunctionRoomUpgradableCount]);
        // An allowance of 0 marks the story row here, so the chance must be 0 there and the
        // purchased 0.25 in normal mode.
        Assert.Equal(allowance == 0 ? 0f : 0.25f, Kaldor.fActiveSkillChanceBonus);
    }

    [Fact]
    public void A_rush_run_on_day_500_doubles_notoriety_and_multiplies_battle_experience_by_nine()
    {
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nDay = 500;

        Kaldor.RefreshGlobalBonus();

        Assert.Equal(2f, Kaldor.fBonusNotoriety);
        Assert.Equal(9d, Kaldor.fBattleExpBonus);
        // In this run fPlusNotoriety stays at its neutral 1; the doubling shows only in
        // fBonusNotoriety.
        Assert.Equal(1f, Kaldor.fPlusNotoriety);
    }

    [Fact]
    public void While_invading_the_charging_factors_keep_the_values_of_the_last_defence()
    {
        // The page is not handed to the recomputation, which has to find it by itself; creating it
        // through UIPage.Create is what makes its goddess values count.
        var page = UIPage.Create<pageDefence>("pageDefence");
        page.dictGoddess[GoddessType.eGoddessFacilityChargingSpeed] = 0.25f;
        page.dictGoddess[GoddessType.eGoddessFacilityChargingAmount] = 0.5f;
        Kaldor.RefreshGlobalBonus();
        // The speed entry is taken off 1, so 0.25 gives 0.75. The amount entry of 0.5 gives 0.5.
        Assert.Equal((0.75f, 0.5f), (Kaldor.fChargindSpdBonus, Kaldor.fChargindAmountBonus));

        // Both entries change before the invasion starts, but nothing is recomputed in between.
        // The fields therefore still hold the values of the last defence when isInvade is set.
        page.dictGoddess[GoddessType.eGoddessFacilityChargingSpeed] = 0.5f;
        page.dictGoddess.Remove(GoddessType.eGoddessFacilityChargingAmount);
        Kaldor.isInvade = true;
        Kaldor.RefreshGlobalBonus();
        // A recomputation during an invasion leaves both factors alone: neither the new speed
        // entry nor the missing amount entry shows.
        Assert.Equal((0.75f, 0.5f), (Kaldor.fChargindSpdBonus, Kaldor.fChargindAmountBonus));

        Kaldor.isInvade = false;
        Kaldor.RefreshGlobalBonus();
        // Once the invasion is over the page is read again: 1 - 0.5 gives 0.5 for the speed, and
        // without an entry the amount returns to 1.
        Assert.Equal((0.5f, 1f), (Kaldor.fChargindSpdBonus, Kaldor.fChargindAmountBonus));
    }

    [Fact]
    public void Where_level_41_applies_heroes_act_faster_by_1_4_and_pierce_at_least_half_the_armour()
    {
        Kaldor.nDifficult = 50;
        // Checks the precondition first, so that a change in how levels apply fails here and not
        // in the numbers below.
        Assert.True(Kaldor.CheckDifficult(41));

        Kaldor.RefreshGlobalBonus();

        // Levels 31 and 27 act on the same speed factor. Asking CheckDifficult for each keeps the
        // expected product right whether or not they apply at this difficulty, and level 27 takes
        // its factor from the content.
        float others = (Kaldor.CheckDifficult(31) ? 1.2f : 1f) * (Kaldor.CheckDifficult(27) ? Kaldor.GetDifficultValue(27) : 1f);
        Assert.Equal(1f * 1.4f * others, Kaldor.fHeroBonusSpd);
        // Only a lower bound is checked, so further sources of penetration do not break the test.
        Assert.True(Kaldor.fHeroArmorPen >= 0.5f, $"armour penetration {Kaldor.fHeroArmorPen}");
    }

    // Function rooms; trap rooms; the demon king's attack factor as a multiple of the relic's value.
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(0, 2, 0)]
    [InlineData(2, 2, 2)]
    public void The_trap_count_relic_raises_the_demon_kings_attack_by_the_function_rooms(int function, int trap, int times)
    {
        Kaldor.current.dictRelic[RelicKey.eMawangAtkByTrapCnt] = 1;
        // The ids start at 101 and 201, so the two kinds of room do not overwrite each other in
        // the area dictionary as long as a case builds no more than 100 function rooms.
        Build(RoomType.eFunction, function, 101);
        Build(RoomType.eTrap, trap, 201);

        Kaldor.RefreshGlobalBonus();

        float value = Kaldor.GetRelicValue01(RelicKey.eMawangAtkByTrapCnt);
        // With a relic value of 0 every row would expect a factor of 1, and the number of rooms
        // would no longer matter.
        Assert.NotEqual(0f, value);
        // Trap rooms must not count, whatever the relic is called: with two of each kind the
        // factor is value * 2 + 1, not value * 4 + 1, and with traps alone it stays 1.
        Assert.Equal((value * times) + 1f, Kaldor.fMWBonusAtk);
        // Build writes only the areas, so the count for the type has to be derived from them. The
        // array is indexed by the numeric value of RoomType.
        Assert.Equal(function, Kaldor.arrRoomCount[(int)RoomType.eFunction]);
    }

    [Fact]
    public void Cards_shrink_the_damage_heroes_take_and_raise_the_damage_monsters_take_per_copy()
    {
        Card(1, HeroUpgradeKey.eHUHeroDamageDown1);
        Card(2, HeroUpgradeKey.eHUHeroDamageDown1);
        Card(3, HeroUpgradeKey.eHUMWMonDamageUp1);
        Card(4, HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp);

        Kaldor.RefreshGlobalBonus();

        // The card values come from the loaded content, so the test checks the formula and
        // survives a change of balance.
        float down = BData.GetHeroUpgradeData(HeroUpgradeKey.eHUHeroDamageDown1).fValue;
        float up = BData.GetHeroUpgradeData(HeroUpgradeKey.eHUMWMonDamageUp1).fValue;
        float shrine = BData.GetHeroUpgradeData(HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp).fValue2;
        // Copies of the damage reduction multiply. If a card took off 0.1, two would leave 0.9 *
        // 0.9 = 0.81 and not 0.8, so the factor does not reach zero by adding cards of less than
        // 1.
        Assert.Equal(MathF.Pow(1f - down, 2), Kaldor.fHeroReduceDmg);
        // The increase is added to 1 once per copy. The card's float is widened to double before
        // the arithmetic because the field is a double; computing in single precision first could
        // differ in the last digits and fail the exact comparison.
        Assert.Equal(((double)up * 1) + 1d, Kaldor.fMonsterIncreaseDmg);
        Assert.Equal(((double)shrine * 1) + 1d, Kaldor.fShrineChargeBonus);
        // Guards against a card value of 0, with which the power above would be 1 whether or not
        // the cards were read.
        Assert.NotEqual(1f, Kaldor.fHeroReduceDmg);
    }

    [Fact]
    public void Another_save_with_as_many_cards_but_other_keys_regroups_the_index()
    {
        Card(1, HeroUpgradeKey.eHUHeroDamageDown1);
        Card(2, HeroUpgradeKey.eHUHeroTrapIgnore);
        Kaldor.RefreshGlobalBonus();
        // Fixes the starting point: the index has been built for two cards before the save is
        // exchanged.
        Assert.Equal(2, Kaldor.nPHUSaveCnt);

        // The new save starts its own card collection, and the two cards added next bring it to
        // the same number as before.
        Kaldor.current = new SaveData();
        Card(5, HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp);
        Card(6, HeroUpgradeKey.eHUHeroArmorByHP1);
        Kaldor.RefreshGlobalBonus();

        // The count is 2 for both saves, so it cannot tell them apart; an index rebuilt only when
        // the count changes would still hold the old keys.
        Assert.Equal(2, Kaldor.nPHUSaveCnt);
        // Builds the expected index from the content by grouping the two new keys by their
        // command. A group left over from the first save would make the dictionaries differ, so
        // this also checks that old entries are gone.
        var expected = new[] { HeroUpgradeKey.eHUInstallShrineAndChargingSpdUp, HeroUpgradeKey.eHUHeroArmorByHP1 }
            .GroupBy(k => BData.GetHeroUpgradeData(k).eCmd)
            .ToDictionary(g => g.Key, g => g.ToList());
        Assert.Equal(expected, Kaldor.dictPlayerHeroUpgradeByCmd);
    }

    /// <summary>
    /// Adds a card to the current save and refreshes the upgrades straight away, so callers only
    /// need RefreshGlobalBonus afterwards. The uID is the dictionary key: reusing one replaces the
    /// card, and copies of a card need different uIDs.
    /// </summary>
    private static void Card(long uID, HeroUpgradeKey key)
    {
        Kaldor.current.dictHeroUpgrade[uID] = new PlayerHeroUpgradeData { uID = uID, eKey = key };
        Kaldor.RefreshHeroUpgrade();
    }

    /// <summary>
    /// Adds count areas with consecutive ids from firstId, in a row of the grid that depends on the
    /// room type, so rooms of different types do not share a cell. A count of 0 adds nothing.
    /// </summary>
    private static void Build(RoomType type, int count, long firstId)
    {
        // Any room of the wanted type will do, so the first one in the content is taken. First
        // throws if the content has none, even when count is 0.
        RoomKey key = BData.dictRoomKind.Values.First(r => r.eRoomType == type).eRoomKey;
        for (int i = 0; i < count; i++)
        {
            Kaldor.dictCurrentBattleArea[firstId + i] =
                new PlayerAreaData { uID = firstId + i, nGridX = i, nGridY = (int)type - 1, eRoomID = key };
        }
    }

    // Every class-wide number and flag of the game state.
    private static Dictionary<string, object?> Values() =>
        typeof(Kaldor).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => !f.IsLiteral && f.FieldType.IsPrimitive)
            .ToDictionary(f => f.Name, f => f.GetValue(null));

    /// <summary>
    /// Writes each command with its keys as "command:key,key", separated by spaces. The text
    /// follows the order of the groups and of the keys within them, so a changed order counts as a
    /// difference too.
    /// </summary>
    private static string Index() =>
        string.Join(" ", Kaldor.dictPlayerHeroUpgradeByCmd.Select(e => $"{e.Key}:{string.Join(",", e.Value)}"));
}
