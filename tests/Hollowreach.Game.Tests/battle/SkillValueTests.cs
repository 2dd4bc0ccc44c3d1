/*
 * Checks the values Unit.SetSkillValues derives from a unit's skills and keywords and from relics,
 * difficulty and room data. The neutral case fills the fields with junk, runs the derivation and
 * compares them by name with two tables, one for values that rest at 0 and one for those that rest
 * at 1. The other tests set one source at a time in static Kaldor state or on the unit, then call
 * SetSkillValues and read the result. These units come from SetUpUnits.Object and have not been
 * through SetUnit, so a test supplies whatever the derivation needs, such as the cell.
 */
using System.Reflection;
using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Tests.Defence;

namespace Hollowreach.Game.Tests.Units;

public class SkillValueTests
{
    // Every value a unit without skills, keywords or relics has at 0 (or false).
    private static readonly string[] arrZero =
    [
        "fArmorPen", "fArmorToDmg", "fCurrentLifeToDmg", "fDebuffBonusDmg", "fUndeadBonusDmg", "fTargetImmuneBonusDmgPerStack",
        "fTargetSlowBonusDmgPerStack", "fTargetVulnerableDmgPerStack", "fTargetCurseBonusDmgPerStack",
        "fTargetOverweightDmgPerStack", "fTargetObeyBonusDmgPerStack", "fTargetBlindBonusDmg", "fTargetCurrentLifeToDmg",
        "fTargetCurrentLifeToDmgFirstMet", "fFirstMetBonusDmg", "fFirstMetBonusDmgHasteStack", "fReboundBonusDmgPerStack",
        "fRescueChance", "fAttackStiffChance", "nAttackStiffAmount", "nTargetCorruptOnDealDaze", "nTargetCurseOnDeal",
        "nTargetRdcUndeadOnDeal", "nTargetRdcImmuneOnDeal", "nTargetRdcBlindOnDeal", "nTargetCorruptFromBlockAndFocus",
        "fTargetConfuseChanceOnDeal", "fTargetCharmChanceOnDeal", "nImmuneToCurseFear", "fCurrentLifeToPoison", "fBurnToDmgArea",
        "fPoisonToDmgArea", "nTrapevadeToAllOnTrapKilled", "nEvadeToAllOnKilled", "fHealByLostHPRateOnHeroEnter",
        "fSamuraiCritChance", "fSamuraiLifeDmgRate", "fExecuteChance", "fFallenSamuraiBonusDmg", "fFallenSamuraiUndeadDmgPerStack",
        "bDoubleDmgConfuseOrStun", "bDoubleDmgConfuse", "bDoubleDmgHalfLife", "bDoubleDmgHateStack", "bBonusDmgPleasure",
        "bRegenToDoubleArmor", "bConsumeUndeadOnDeal", "bConsumeUndead", "bRemoveArmorOnDeal", "nShieldOnHeal", "nBlockOnHeal",
        "fSelfFearBonusDmg", "nRemoveFearOnAttack", "fSelfCurseBonusDmg", "nRemoveCurseOnAttack", "fDmgIncPerBlind",
        "nFearToUndead", "fAbsorbGenerateArmor", "fDefToRegenOnDamaged", "nHateOnKill", "nImmuneOnDamaged",
        "nGainHateImortalRageOnUndead", "nStunToAttacker", "nStiffToAttacker", "nEntagleToAttacker", "nTargetPlusOnAttack",
        "nAttackRepeatBonus", "nAttackTargetBonus", "nStiffToVisitor", "fBurnVatkToAttacker", "fBonusDmgGunner",
        "fBonusDmgFallenGunner", "nGainHasteOnDealBurn", "bEqDarkSeeker", "bEqDeathGrip", "bFallenEliteGuard",
        "bFallenEliteVillager", "bFallenElitePaladin", "bFallenBlackknight", "bFallenEskimo", "bFallenDancer", "bAlchemist",
        "bEliteAlchemist", "bEliteHeavyGunner", "bFallenHeavyGunner", "bFallenEliteHeavyGunner", "fBSPCChangeToArmorChance",
        "fBSPCChangeToRageRate", "bAttackHitAllEnemiesInRoom", "bNoAllyAttack", "nGainImmuneInsteadCurse",
        "fRemoveEnemyBuffChance", "bAspFixToOne", "bAlwaysIllusion", "fAtkToRageOnDamaged", "fDefToArmorOnDamaged",
        "fAtkToVampOnDamaged", "fBonusDmgPerFocus", "fGainRageOnUndead", "fHitDmgToRage", "fGiveBurnToAtkRateOnHit",
        "fDebuffReduceMore", "nDebuffReduceMore", "fBuffReduceMore", "nBuffReduceMore", "fTargetLossHpBonusDmg",
        "fGainHasteChanceOnHit", "fSwordmanChance", "fGainAtkRageOnAttack", "fTauntDecTakeDmg", "fAssasinCriticalChance",
        "fSkillBonusDmg", "fDecTakeSkillDmg", "fDoubleActiveChance", "fGainElasticOnAttack", "fRemoveDebuffChanceOnSkillToAlly",
        "fNoMissAttackChance", "fDecTakeDmgByLossHP", "fGainUndeadChanceOnDamaged", "bDoubleShockOnVulnerable", "fBonusBuffSlow",
        "bIceDragonTamer", "bPoisonToDamage", "fShockToDamageToNearEnemies",
    ];

    // The rows of the form 1 + ... and 1 - ..., at 1.
    private static readonly string[] arrOne =
    [
        "fTakeAreaDmgReduce", "fRageBonus", "fBerserkBonus", "fTrapDamageReceive", "fTargetDazeBonusDmg", "fTargetFearBonusDmg",
        "fTargetSlowBonusDmg", "fTargetCharmBonusDmg", "fTargetUndeadBonusDmg", "fTargetConfuseBonusDmg",
        "fTargetCorruptBonusDmg", "fDmgRdcFromFear", "fDmgRdcFromSlowOrDaze", "fDmgRdcFromBurn", "fDmgRdcFromUndead",
        "fDmgRdcFromSlow", "fDmgRdcFromCorrupt", "fHealBonus", "nCooldownCounter",
    ];

    /// <summary>
    /// Turns every supported type into a double, with bools as 0 or 1, so that one comparison
    /// serves both tables. A name without a field, or a field of another type, throws with that
    /// name in the message.
    /// </summary>
    private static double Read(Unit unit, string name)
    {
        FieldInfo field = typeof(Unit).GetField(name) ?? throw new InvalidOperationException($"no field {name}");
        return field.GetValue(unit) switch
        {
            bool b => b ? 1d : 0d,
            int i => i,
            float x => x,
            double d => d,
            var other => throw new InvalidOperationException($"{name} is {other?.GetType()}"),
        };
    }

    // Leftovers of an earlier fighter, so a value the derivation forgets to write shows.
    private static void Spoil(Unit unit)
    {
        // The junk is true or 7, and 7 is neither of the neutral values 0 and 1, so a number left
        // unwritten cannot pass for a derived one.
        foreach (string name in arrZero.Concat(arrOne))
        {
            FieldInfo field = typeof(Unit).GetField(name)!;
            // The casts to object keep each number in its own type. Without them the branches
            // would be converted to double, and SetValue would refuse a boxed double for an int or
            // float field.
            object junk = field.FieldType == typeof(bool) ? true
                : field.FieldType == typeof(int) ? (object)7
                : field.FieldType == typeof(float) ? (object)7f
                : 7d;
            field.SetValue(unit, junk);
        }
        // These three have neutral values other than 0 and 1, so they stand outside the tables and
        // are spoiled by hand.
        unit.fTargetCorruptBonusDmgPerStack = unit.fFallenSamuraiCritChance = unit.fAbsorbHPLimit = 7f;
    }

    /// <summary>
    /// The order matters: the junk has to be there before the derivation runs, or the test would
    /// only see the fields of a fresh object.
    /// </summary>
    private static Unit Bare(DefenceFixture f, bool hero)
    {
        var unit = SetUpUnits.Object(f, hero);
        Spoil(unit);
        unit.SetSkillValues();
        return unit;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_unit_without_skills_keywords_or_relics_has_neutral_values(bool hero)
    {
        using var f = new DefenceFixture();
        Kaldor.RefreshGlobalBonus();
        var unit = Bare(f, hero);
        // Mismatches are gathered before the assertion, so one run reports every wrong field and
        // not just the first.
        var wrong = new List<string>();
        foreach (string name in arrZero)
        {
            if (Read(unit, name) != 0d)
            {
                wrong.Add($"{name} = {Read(unit, name)}, not 0");
            }
        }
        foreach (string name in arrOne)
        {
            // A rest value of 1 is the outcome of a calculation, so a tiny rounding error is
            // allowed; the zeros are compared exactly.
            if (Math.Abs(Read(unit, name) - 1d) > 1e-6)
            {
                wrong.Add($"{name} = {Read(unit, name)}, not 1");
            }
        }
        Assert.Empty(wrong);
        Assert.Equal(0.01f, unit.fTargetCorruptBonusDmgPerStack);
        Assert.Equal(0.2f, unit.fFallenSamuraiCritChance);
        // The sides differ even without skills. A hero has a fixed absorb limit of 0.1 and damage
        // factors of 1, while a player's monster takes its limit and factors from Kaldor. Its
        // damage taken is a product: a factor of 1 with a decrease of 0.1 would give 0.9.
        Assert.Equal(hero ? 0.1f : Kaldor.fAbsorbHPLimit, unit.fAbsorbHPLimit);
        Assert.Equal(hero ? 1d : Kaldor.fMonRdcDmg * (1d - Kaldor.fMonDecTakeDamage), unit.fTakeDmg, 6);
        Assert.Equal(hero ? 1d : Kaldor.fMonGiveRdcDmg, unit.fGiveDmg, 6);
        Assert.Equal(Kaldor.fHeroReduceDmgFromMW, unit.fDmgRdcFromMawang, 6);
    }

    [Fact]
    public void A_fetish_raises_heals_received_and_lowers_damage_taken()
    {
        using var f = new DefenceFixture();
        var unit = SetUpUnits.Object(f, true);
        unit.listUnitSkill.Add(SkillKey.eFetish);
        unit.SetSkillValues();
        var fetish = Hollowreach.Game.Data.BData.GetSkill(SkillKey.eFetish);
        Assert.Equal(1f + fetish.fValue02, unit.fHealBonus, 5);
        Assert.Equal(1d - fetish.fValue01, unit.fTakeDmg, 5);
        // If either value were 0, the checks above would hold without the skill doing anything.
        Assert.NotEqual(0f, fetish.fValue01);
        Assert.NotEqual(0f, fetish.fValue02);
    }

    /// <summary>
    /// Both units get the same keywords and face the same relics and bonuses, so any difference
    /// comes from the side alone. The monster shows that the sources are active; the hero must stay
    /// at 0 for each, including rage from the start relic.
    /// </summary>
    [Fact]
    public void A_hero_gets_no_keyword_values_heal_blocks_start_relics_or_regeneration_from_damage()
    {
        using var f = new DefenceFixture();
        Kaldor.fMonGainHasteChanceOnHit = 0.5f;
        Kaldor.fMonIncAttackChance = 0.5f;
        Kaldor.current.dictRelic[RelicKey.eBiscuit] = 1;
        Kaldor.current.dictRelic[RelicKey.eDmgToRegen] = 1;
        Kaldor.current.dictRelic[RelicKey.eRageOnStart] = 1;
        var hero = SetUpUnits.Object(f, true);
        var mine = SetUpUnits.Object(f, false);
        foreach (var unit in new[] { hero, mine })
        {
            unit.hsApplyKeyword.UnionWith([KeywordKey.Name.eBeast, KeywordKey.Name.eSwordman]);
            unit.SetSkillValues();
        }
        Assert.Equal((0f, 0f, 0, 0f, 0d), (hero.fGainHasteChanceOnHit, hero.fSwordmanChance, hero.nBlockOnHeal, hero.fDefToRegenOnDamaged,
            hero.GetBuffStack(BuffKey.eRage)));
        Assert.Equal((0.5f, 0.5f), (mine.fGainHasteChanceOnHit, mine.fSwordmanChance));
        Assert.Equal(Kaldor.GetRelicValue01ToInt(RelicKey.eBiscuit), mine.nBlockOnHeal);
        Assert.Equal(Kaldor.GetRelicValue01(RelicKey.eDmgToRegen), mine.fDefToRegenOnDamaged);
    }

    /// <summary>
    /// The defending side changes with the invasion. When the player is raided, the hero invades
    /// and the monster gets the room's 0.25; on the player's own invasion the roles swap and the
    /// hero gets it.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_the_defending_side_takes_its_rooms_figures(bool invasion, bool playerTakes)
    {
        using var f = new DefenceFixture();
        var cell = BattleUnits.Cell(31, 0f);
        // The key must equal the id of the cell, 31, since the room's figures are found through
        // the unit's cell.
        Kaldor.dictBattleArea[31] = new BattleAreaData { fDefToArmorOnDamaged = 0.25d };
        Kaldor.isInvade = invasion;
        var hero = SetUpUnits.Object(f, true, invader: invasion ? false : true);
        var mine = SetUpUnits.Object(f, false, invader: invasion);
        foreach (var unit in new[] { hero, mine })
        {
            // The derivation reads the room from nowArea, so the cell is assigned before
            // SetSkillValues.
            unit.nowArea = cell;
            unit.SetSkillValues();
        }
        Assert.Equal(playerTakes ? 0.25d : 0d, mine.fDefToArmorOnDamaged);
        Assert.Equal(playerTakes ? 0d : 0.25d, hero.fDefToArmorOnDamaged);
    }

    [Fact]
    public void The_hero_sides_faster_decay_adds_the_difficulty_levels()
    {
        using var f = new DefenceFixture();
        // The factors and checks have to be in place before the derivation reads them.
        Kaldor.dictDifficultFactor[7] = 0.5f;
        Kaldor.dictDifficultFactor[20] = 0.5f;
        Kaldor.dictDifficultCheck[33] = false;
        Kaldor.dictDifficultCheck[42] = true;
        var hero = SetUpUnits.Object(f, true);
        hero.SetSkillValues();
        // The amount is spread over two fields, 3 in the int and 0.5 in the float. The buff
        // counterpart must stay 0, which shows that these levels speed up the decay of debuffs
        // only.
        Assert.Equal(3, hero.nDebuffReduceMore);
        Assert.Equal(0.5f, hero.fDebuffReduceMore, 5);
        Assert.Equal(0, hero.nBuffReduceMore);
    }
}
