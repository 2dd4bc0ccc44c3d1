/*
 * Compares skill rows with what the battle rules need of them, using lists of skill keys kept by
 * hand in this class. The constructor loads the shipped content before each test and Dispose
 * resets the class-wide state after it. Some tests walk such a list and look up each row with
 * BData.GetSkill; others scan the whole skill or unit table, so new rows come under them without a
 * change here. A rule that starts to read a value of another skill needs that skill's key added to
 * the matching list, or the row goes unchecked.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.Content;

/// <summary>
/// The skill and power rows carry what the battle rules read from them: a skill whose effect is a value of its
/// row has that value, a skill that acts only as the skill of a hit is an attack, and buffs go to the side they
/// are meant for.
/// </summary>
[Collection(nameof(BData))]
public sealed class FighterRuleValueTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory case, so each starts from freshly
    /// loaded content.
    /// </summary>
    public FighterRuleValueTests() => ShippedContent.Load();

    public void Dispose() => ClassWideState.ResetAll();

    // Skills whose first value, second value or attack value a battle rule turns into an effect; with 0 the skill
    // would do nothing.
    private static readonly SkillKey[] ValueOne =
    [
        SkillKey.eGoblin, SkillKey.eSalamander, SkillKey.eCerberos, SkillKey.eDullahan, SkillKey.eOrcGirl,
        SkillKey.eDeathknightGirl, SkillKey.eNarrowEscape, SkillKey.eIntuition, SkillKey.eMagicWeapon,
        SkillKey.eSilverWeapon, SkillKey.eSilverArmor, SkillKey.eGraceofGoddness, SkillKey.eHolyResponse,
        SkillKey.eFeint, SkillKey.eThetis, SkillKey.eArachne, SkillKey.eCleopatra, SkillKey.eSuparna, SkillKey.eShiva,
        SkillKey.eSephiroth, SkillKey.eBaphomet, SkillKey.eDeathknight, SkillKey.eRedWyvern, SkillKey.eFireGolem,
        SkillKey.eShadowmare, SkillKey.eAcientMummy, SkillKey.eFetish, SkillKey.eWaterGolem, SkillKey.eNun,
        SkillKey.eGunner, SkillKey.eSamurai, SkillKey.eLancer, SkillKey.eAssasin, SkillKey.eTamer, SkillKey.eBlackknight,
        SkillKey.eSaint, SkillKey.eEqConfuseStaff, SkillKey.eEqCharmHammer, SkillKey.eOverspeed, SkillKey.eInitiative,
        SkillKey.ePlateArmor, SkillKey.eChainMailArmor, SkillKey.eLeatherArmor, SkillKey.eValor, SkillKey.eEqVolcano,
        SkillKey.eEqVenom, SkillKey.eShieldBash, SkillKey.eEqRuneAxe, SkillKey.eEqBowofLight, SkillKey.eEqLightGrip,
        SkillKey.eFallenArcher, SkillKey.eFallenSwordman, SkillKey.eFallenGuard, SkillKey.eFallenThief,
        SkillKey.eFallenFarmer, SkillKey.eFallenAdventurer, SkillKey.eFallenVillager, SkillKey.eFallenRoyalGuard,
        SkillKey.eFallenEliteMagician, SkillKey.eFallenEliteThief, SkillKey.eFallenEliteKnight,
        SkillKey.eFallenEliteRoyalGuard, SkillKey.eFallenGunner, SkillKey.eFallenRoyalKnight, SkillKey.eFallenLancer,
        SkillKey.eFallenKingSlayer, SkillKey.eFallenSamurai, SkillKey.eFallenSaint, SkillKey.eFallenSeraphim,
        SkillKey.eChef, SkillKey.eEliteChef, SkillKey.eEliteAlchemist, SkillKey.eHeavyGunner, SkillKey.eValkyrie,
        SkillKey.eFallenAlchemist, SkillKey.eFallenEliteAlchemist, SkillKey.eFallenEliteHeavyGunner,
        SkillKey.eFallenNecromancer, SkillKey.eFallenEliteNecromancer, SkillKey.eEqUndeadSword, SkillKey.eAsura,
        SkillKey.eJudicator, SkillKey.eEliteAsura, SkillKey.eEliteJudicator, SkillKey.eFallenAsura, SkillKey.eFallenMiko,
        SkillKey.eFallenEliteAsura, SkillKey.eFallenEliteMiko, SkillKey.eFallenEliteJudicator, SkillKey.eAcientDruid,
        SkillKey.eIgnis, SkillKey.eHermes, SkillKey.eDragonSlayer, SkillKey.eFallenDragonSlayer, SkillKey.eRescue,
        SkillKey.ePassfinder, SkillKey.eLightBringer, SkillKey.eGemMage, SkillKey.eAthena, SkillKey.eTekken,
        SkillKey.eLightAgent, SkillKey.eFallenCooking, SkillKey.eFallenBlaster, SkillKey.eFallenDeathBringer,
        SkillKey.eFallenAthena, SkillKey.eFallenTekken, SkillKey.eFallenEmperor, SkillKey.eFallenLightAgent,
        SkillKey.eRush, SkillKey.eTorturer, SkillKey.eSadism, SkillKey.eDarkGrace, SkillKey.eBrave, SkillKey.eChosenOne,
        SkillKey.eComboAttack, SkillKey.eArachneUpg, SkillKey.eCleopatraUpg, SkillKey.eFairyUpg, SkillKey.eWhiteFangUpg,
        SkillKey.eShivaUpg, SkillKey.eSephirothUpg, SkillKey.eBaphometUpg, SkillKey.eDeathknightUpg,
        SkillKey.eRedWyvernUpg, SkillKey.eDryadUpg, SkillKey.eBoneDragonUpg, SkillKey.eIgnisUpg,
        SkillKey.eDeepSeaShamanUpg, SkillKey.eHermesUpg, SkillKey.eDimensionGirlUpg, SkillKey.eFlameMist,
        SkillKey.eColdWave, SkillKey.eMadnessPoison, SkillKey.eLightSpark, SkillKey.eElectricShield, SkillKey.eBlackIce,
        SkillKey.eCursedSoul,
    ];

    /// <summary>
    /// A skill may stand here and in ValueOne, as eCerberos does, and then needs both values.
    /// eFallenEliteAngel stands only here, so nothing is asked of its first value.
    /// </summary>
    private static readonly SkillKey[] ValueTwo =
    [
        SkillKey.eCerberos, SkillKey.eDeathknight, SkillKey.eSilverWeapon, SkillKey.eSamurai, SkillKey.eEqRuneAxe,
        SkillKey.eEqBowofLight, SkillKey.eFetish, SkillKey.eFallenGuard, SkillKey.eFallenRoyalGuard,
        SkillKey.eFallenEliteKnight, SkillKey.eFallenEliteAngel, SkillKey.eFallenLancer, SkillKey.eFallenSamurai,
        SkillKey.eFallenSaint, SkillKey.eHeavyGunner, SkillKey.eFallenEliteAlchemist, SkillKey.eEqUndeadSword,
        SkillKey.eAsura, SkillKey.eEliteAsura, SkillKey.eEliteJudicator, SkillKey.eFallenAsura, SkillKey.eFallenEliteAsura,
        SkillKey.eFallenEliteMiko, SkillKey.eFallenEliteJudicator, SkillKey.eAcientDruid, SkillKey.eHermes,
        SkillKey.ePassfinder, SkillKey.eGemMage, SkillKey.eFallenTekken, SkillKey.eRush, SkillKey.eBrave,
        SkillKey.eChosenOne, SkillKey.eComboAttack, SkillKey.eWhiteFangUpg, SkillKey.eShivaUpg, SkillKey.eSephirothUpg,
        SkillKey.eDeathknightUpg, SkillKey.eRedWyvernUpg, SkillKey.eDryadUpg, SkillKey.eBoneDragonUpg,
        SkillKey.eHermesUpg, SkillKey.eColdWave, SkillKey.eLightSpark,
    ];

    /// <summary>
    /// These need an attack value above 0, where the other two value lists accept a negative number
    /// as well. eIgnis and eFairyUpg are also in ValueOne and must carry both.
    /// </summary>
    private static readonly SkillKey[] AttackValue =
        [SkillKey.eReaper, SkillKey.eIgnis, SkillKey.eFallenEliteGuard, SkillKey.eSuparnaUpg, SkillKey.eFairyUpg];

    // Skills whose own buffs a rule lays (on a kill, at a first meeting, at the start, on a hit...).
    private static readonly SkillKey[] OwnBuffs =
    [
        SkillKey.eLegendWeapon, SkillKey.eHolyWeapon, SkillKey.eEqConfuseStaff, SkillKey.eEqSunSeeker,
        SkillKey.eEqDarkSeeker, SkillKey.eEqCharmHammer, SkillKey.eEqBoneHammer, SkillKey.eFallenEliteVillager,
        SkillKey.eFallenElitePaladin, SkillKey.eFallenKingSlayer, SkillKey.eFallenEskimo, SkillKey.eFallenSeraphim,
        SkillKey.eFallenEliteValkyrie, SkillKey.eNatureSeed, SkillKey.eDarkSeed, SkillKey.eFallenMiko,
        SkillKey.eFallenElitePriest,
    ];

    /// <summary>
    /// Each label becomes a test case of its own, picks the arm of the switch below and ends up in
    /// the failure message.
    /// </summary>
    public static TheoryData<string> ReadValues => new("value 1", "value 2", "attack value", "own buffs");

    /// <summary>
    /// Each label selects a list of keys and the check that goes with it. The last arm takes any
    /// label the others do not name, so a new label needs its own arm or it would test OwnBuffs
    /// again.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReadValues))]
    public void Skills_carry_the_values_their_rules_read(string which)
    {
        (SkillKey[] keys, Func<SkillData, bool> has) = which switch
        {
            "value 1" => (ValueOne, (Func<SkillData, bool>)(s => s.fValue01 != 0)),
            "value 2" => (ValueTwo, s => s.fValue02 != 0),
            "attack value" => (AttackValue, s => s.fValueAtk > 0),
            _ => (OwnBuffs, s => s.arrBuffKey.Length > 0),
        };
        Assert.All(keys, k => Assert.True(has(BData.GetSkill(k)), $"{k} lacks its {which}"));
    }

    // Skills that act only as the skill of a landed hit (damage cases, conversions on the hit, kill values).
    private static readonly SkillKey[] HitSkills =
    [
        SkillKey.eSahagin, SkillKey.eSalamanderGirl, SkillKey.eShank, SkillKey.eBloodyFang, SkillKey.eExcute,
        SkillKey.eFallenEliteMagician, SkillKey.eEngineer, SkillKey.eShieldBash, SkillKey.eDullahan, SkillKey.eOrcGirl,
        SkillKey.eDeathknight, SkillKey.eNightmareGirl, SkillKey.eFightPower, SkillKey.eFallenArcher,
        SkillKey.eFallenAngel, SkillKey.eFallenMaid, SkillKey.eNecromancer, SkillKey.eEliteNecromancer,
        SkillKey.eDeathBringer, SkillKey.eWhiteFang, SkillKey.eBlaster, SkillKey.eLightAgent, SkillKey.eFallenLightAgent,
        SkillKey.eDeathknightUpg, SkillKey.eFallenDragonSlayer,
    ];

    // Support skills whose own effect the support rule applies to their targets.
    private static readonly SkillKey[] SupportSkills =
    [
        SkillKey.eDryad, SkillKey.eFallenEliteAdventurer, SkillKey.eChef, SkillKey.eEliteChef, SkillKey.eFallenChef,
        SkillKey.eFallenEliteChef, SkillKey.eAcientDruid, SkillKey.eHermes, SkillKey.eFallenCooking,
    ];

    /// <summary>
    /// The two lists exclude each other: a hit skill must have damage other than 0 and a support
    /// skill exactly 0, so a key placed in both would always fail.
    /// </summary>
    [Fact]
    public void Skills_that_act_through_a_hit_are_attacks_and_support_skills_strike_no_one()
    {
        Assert.All(HitSkills, k =>
        {
            SkillData s = BData.GetSkill(k);
            // All three parts are needed: the skill must be an action, have damage, and have a
            // factor that does not bring the blow down to 0.
            Assert.True(s.eType == SkillType.eActive && s.fDamage != 0 && s.fAtkFac > 0, $"{k} never lands a hit of its own");
        });
        Assert.All(SupportSkills, k =>
        {
            SkillData s = BData.GetSkill(k);
            // Damage of 0 is what marks an action as support; the same reading decides in the last
            // aiming test whether a skill strikes.
            Assert.True(s.eType == SkillType.eActive && s.fDamage == 0, $"{k} is not a support skill");
        });
        // An attack multiplies its blow by its attack factor, so an attack without one would deal nothing.
        Assert.All(BData.dictSkill.Values.Where(s => s.eType == SkillType.eActive && s.fDamage != 0),
            s => Assert.True(s.fAtkFac > 0, $"{s.eID} strikes with a factor of {s.fAtkFac}"));
    }

    [Fact]
    public void The_plain_attack_strikes_one_enemy_at_the_attacker_s_own_strength()
    {
        SkillData attack = BData.GetSkill(SkillKey.eAttack);
        Assert.Equal(SkillType.eActive, attack.eType);
        Assert.Equal(TargetFindType.eEnemy, attack.eTarget);
        Assert.NotEqual(0, attack.fDamage);
        // The factor multiplies the blow, so exactly 1 leaves the attacker's strength as it is;
        // 1.2 would add a fifth to it.
        Assert.Equal(1f, attack.fAtkFac);
        // The plain attack must lay no buff, or each ordinary blow would carry one.
        Assert.Empty(attack.arrBuffKey);
    }

    /// <summary>
    /// The charge numbers are pinned exactly, so a change of balance in the sheet has to be made
    /// here as well.
    /// </summary>
    [Theory]
    [InlineData(SkillKey.eGunner, 7)]
    [InlineData(SkillKey.eFallenGunner, 3)]
    public void A_gunner_collects_the_charges_its_shot_spends(SkillKey key, int charges)
    {
        SkillData s = BData.GetSkill(key);
        // Charges come from attacks or hits dealt, and the shot needs at least this many.
        Assert.Contains(s.eType, new[] { SkillType.eAttack, SkillType.eDeal, SkillType.eDmgNDeal });
        Assert.Equal(charges, s.nCharge);
        // This asks more than the ValueOne list, which only wants a value other than 0: a
        // multiplier of 1 would spend the charges for a shot no stronger than before.
        Assert.True(s.fValue01 > 1, $"{key} multiplies its shot by {s.fValue01}");
    }

    /// <summary>
    /// The OwnBuffs list only asks that this skill has some buff; here it is settled which one must
    /// be there and which must not.
    /// </summary>
    [Fact]
    public void The_blood_priest_gives_vampirism_and_no_rage_of_its_own()
    {
        SkillData s = BData.GetSkill(SkillKey.eFallenElitePriest);
        Assert.Contains(BuffKey.eVamp, s.arrBuffKey);
        Assert.DoesNotContain(BuffKey.eRage, s.arrBuffKey);
    }

    /// <summary>
    /// Together with AllyTargets and the two trap targets this sorts the aims of skills into sides.
    /// An aim found in none of them fails the test below, so a new target kind used by such a skill
    /// must be added to one side.
    /// </summary>
    private static readonly TargetFindType[] EnemyTargets =
    [
        TargetFindType.eEnemy, TargetFindType.eAllEnemies, TargetFindType.eNearEnemies, TargetFindType.eDungeonEnemies,
        TargetFindType.eRandomEnemies, TargetFindType.eAreaEnemies, TargetFindType.eAttacker, TargetFindType.eLastDeal,
        TargetFindType.eVisitor, TargetFindType.eBattleHero,
    ];

    /// <summary>
    /// No target stands in both lists, which keeps the side of a skill that does not strike
    /// unambiguous.
    /// </summary>
    private static readonly TargetFindType[] AllyTargets =
    [
        TargetFindType.eSelf, TargetFindType.eAlly, TargetFindType.eAllAllies, TargetFindType.eNearAllies,
        TargetFindType.eDungeonAllies, TargetFindType.eAreaAllies,
    ];

    [Fact]
    public void Skills_hand_harmful_kinds_to_enemies_and_helpful_kinds_to_allies()
    {
        // The skills whose buffs go to the targets of their rule: actions, triggered skills and visits.
        SkillType[] aimed = [SkillType.eActive, SkillType.eDamaged, SkillType.eDeal, SkillType.eAttack, SkillType.eDead,
            SkillType.eDungeonDead, SkillType.eDmgNDeal, SkillType.eVisit];
        // Mismatches are collected as skill and buff pairs, so one run shows them all; only an aim
        // that belongs to no side stops the test at once.
        var wrong = new List<string>();
        foreach (SkillData s in BData.dictSkill.Values.Where(s => aimed.Contains(s.eType) && s.arrBuffKey.Length > 0))
        {
            // A damaging action counts as aimed at enemies whatever its target says, so its buffs
            // must be harmful even if eTarget names an ally kind.
            bool strikes = s.eType == SkillType.eActive && s.fDamage != 0;
            bool atEnemies = strikes || EnemyTargets.Contains(s.eTarget);
            // Skills aimed at traps are held to the ally side, so what they give must be helpful.
            bool atAllies = !strikes && (AllyTargets.Contains(s.eTarget) || s.eTarget is TargetFindType.eNearTrap or TargetFindType.eDungeonTrap);
            // This must hold before the buffs are judged: the comparison below looks only at
            // atEnemies and takes false to mean allies.
            Assert.True(atEnemies || atAllies, $"{s.eID} aims at {s.eTarget}");
            foreach (BuffKey k in s.arrBuffKey)
            {
                // Dispel counts as helpful whether or not listIsBuff holds it, so a skill that
                // hands it to enemies is reported.
                bool helps = CC.BuffData.listIsBuff.Contains(k) || k == BuffKey.eDispel;
                // Equal flags mean a mismatch: true and true is a helpful buff given to enemies,
                // false and false a harmful one given to allies.
                if (atEnemies == helps)
                {
                    wrong.Add($"{s.eID}: {k}");
                }
            }
        }
        // Dungeon-visit buffs go to every hero that enters.
        foreach (SkillData s in BData.dictSkill.Values.Where(s => s.eType == SkillType.eDungeonVisit))
        {
            // The side is fixed here, so eTarget is not consulted and any kind in listIsBuff is
            // wrong. Dispel has no special case in this step.
            wrong.AddRange(s.arrBuffKey.Where(CC.BuffData.listIsBuff.Contains).Select(k => $"{s.eID}: {k}"));
        }
        Assert.True(wrong.Count == 0, string.Join(", ", wrong));
    }

    [Fact]
    public void Every_start_skill_of_a_unit_is_a_skill()
    {
        // Each unit's start skills are looked up in the skill table, and a key without a row is
        // reported with the unit's id. A unit with no start skills adds nothing.
        var missing = BData.dictUnit.Values.SelectMany(u => u.listStartSkill.Where(k => !BData.dictSkill.ContainsKey(k))
            .Select(k => $"{u.sID}: {k}")).ToList();
        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }
}
