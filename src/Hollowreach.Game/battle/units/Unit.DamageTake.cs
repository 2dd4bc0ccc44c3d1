/*
 * Turns the amount an attacker sends into the damage this unit takes, with CalcTakeDamage leading
 * the chain. Armour and flat additions come first, then factors from the unit's own buffs, its
 * room, one of two side-specific sets, Daze, fTakeDmg and the closing bonuses. The order decides
 * the result, since a flat term is scaled only by what follows it. Running it changes the unit:
 * Frostbite and Daze stacks can be spent, and Weak can be added. It does not touch HP, so the
 * caller applies the returned amount.
 */
using CC;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// The defender's half of a hit, on the unit that takes it: armour, its own states, the room it stands in and the
// side-wide and run-wide factors. Only armour cares where the hit came from, and the two Daze cases.
public partial class Unit
{
    /// <summary>The defender's half of a hit; may spend Frostbite and Daze and give Weak.</summary>
    public double CalcTakeDamage(double fDmg, float fPen, SkillKey eSkill, bool bArea, DamageSource eSource)
    {
        double d = fDmg;
        // A share of the hit that armour cannot stop, measured on the amount before armour and
        // added back after it.
        double pass = eSource == DamageSource.eMonster && !isEnemy && Kaldor.fHeroGiveIgnoreDmg > 0f
            ? d * Kaldor.fHeroGiveIgnoreDmg
            : 0d;
        if (eSource is DamageSource.eMawang or DamageSource.eMonster or DamageSource.eTrap)
        {
            // Sources outside these three skip armour. A hit of 100 against 50 armour with 0.4
            // penetration and a 0.2 pass-through becomes 100 - 30 + 20 = 90. The floor of 1 covers
            // the armour step only; later factors can go below it.
            d = Math.Max(1d, d - (fCalcDef * (1f - fPen))) + pass;
        }
        // Shock adds to this hit only while fShockToDamageToNearEnemies is zero.
        if (CheckBuff(BuffKey.eShock) && fShockToDamageToNearEnemies == 0f)
        {
            double b = isEnemy ? Kaldor.fShockBonusDmg : Kaldor.fShockBaseDamage;
            if (isEnemy && CheckBuff(BuffKey.eArmor) && Kaldor.fShockAddDmgToArmor > 0f)
            {
                // Raises the amount per stack, not the total: 4 stacks at 2, plus 1 for armour,
                // add 12.
                b += Kaldor.fShockAddDmgToArmor;
            }
            d += GetBuffStack(BuffKey.eShock) * b;
        }
        // Comes after armour and Shock, so a doubling here also doubles the Shock damage.
        d = TakeSkillCase(d, eSkill);
        if (isEnemy && CheckBuff(BuffKey.eBurn) && Kaldor.fBurnAddDmgOnDealDmg > 0f)
        {
            d += GetBuffStack(BuffKey.eBurn) * Kaldor.fBurnAddDmgOnDealDmg;
        }
        double skin = GetBuffStack(BuffKey.eHardSkin);
        if (d > skin)
        {
            d -= skin;
        }
        d = TakeOwnStateFactors(d, bArea);
        d = TakeRoomAndSideFactors(d);
        // The two sets exclude each other, chosen by the side of the unit being hit.
        d = isEnemy ? TakeHeroSideFactors(d) : TakePlayerSideFactors(d, eSkill, eSource);
        d = TakeDaze(d, eSource);
        return TakeLastFactors(d * fTakeDmg);
    }

    /// <summary>
    /// A case whose condition fails falls through to the unchanged amount. eShank adds half of
    /// fCalcDef after the armour step, which offsets part of what armour took off.
    /// </summary>
    private double TakeSkillCase(double d, SkillKey eSkill) => eSkill switch
    {
        SkillKey.eSahagin when CheckBuff(BuffKey.eSlow) => d * 2d,
        SkillKey.eSalamanderGirl => d + GetBuffStack(BuffKey.eBurn),
        SkillKey.eShank => d + (fCalcDef * 0.5d),
        SkillKey.eBloodyFang => d + GetBuffStack(BuffKey.eVamp),
        SkillKey.eExcute when fUnitHP < fUnitMaxHP * 0.5d => d * 2d,
        SkillKey.eFallenEliteMagician when CheckBuff(BuffKey.eUndead) => d * 3d,
        _ => d,
    };

    private double TakeOwnStateFactors(double d, bool bArea)
    {
        if (CheckBuff(BuffKey.eBerserk))
        {
            double m = isEnemy ? 1d : Kaldor.fMonsterBerserkTakeDmg;
            d *= (1d + (GetBuffStack(BuffKey.eBerserk) * 0.01d)) * m * fBerserkBonus;
        }
        if (CheckBuff(BuffKey.eFrostbite))
        {
            double f = isEnemy ? Kaldor.fFrostbiteEffect : Kaldor.fFrostbiteBaseEffect;
            // Frostbite opens the bonus, but Slow stacks set its size: 10 Slow at an effect of
            // 0.05 give 1.5.
            d *= 1d + (GetBuffStack(BuffKey.eSlow) * f);
            // A successful draw keeps the stack. With no chance set, nothing is drawn and one
            // stack goes per hit.
            if (!(Kaldor.fPreventReduceFrostbiteChance > 0f && Kaldor.GetRandom(0f, 1f) < Kaldor.fPreventReduceFrostbiteChance))
            {
                ReduceBuff(BuffKey.eFrostbite, 1d, true);
            }
        }
        if (CheckBuff(BuffKey.eTaunt) && fTauntDecTakeDmg > 0f)
        {
            d *= 1f - fTauntDecTakeDmg;
        }
        if (CheckBuff(BuffKey.eObey))
        {
            double e = isEnemy ? Kaldor.fHeroObeyEfficiency : 1d;
            // 15% per stack, so 4 stacks at an efficiency of 1 give 1.6.
            d *= 1d + (GetBuffStack(BuffKey.eObey) * 0.15d * e);
        }
        if (bArea && fTakeAreaDmgReduce < 1f)
        {
            d *= fTakeAreaDmgReduce;
        }
        if (fDmgIncPerBlind > 0f && CheckBuff(BuffKey.eBlind))
        {
            d *= 1d + (GetBuffStack(BuffKey.eBlind) * fDmgIncPerBlind);
        }
        return d;
    }

    private double TakeRoomAndSideFactors(double d)
    {
        // Skipped when the unit has no area or the area has no room.
        if (bMWFlag && nowAreaData?.scRoom is { } room)
        {
            if (room.listBeDefenceUnit.Count == 1 && Kaldor.fMWReduceTakeDmgOnAlone > 0f)
            {
                d *= 1f - Kaldor.fMWReduceTakeDmgOnAlone;
            }
            int n = room.listBeAttackUnit.Count;
            if (n >= 1 && Kaldor.fMWReduceTakeDamageByHero > 0f)
            {
                // The cap limits the share taken off: 6 attackers at 0.05 would take 30%, but a
                // maximum of 0.25 leaves 75% of the hit.
                d *= 1f - Math.Min(n * Kaldor.fMWReduceTakeDamageByHero, Kaldor.fMWReduceTakeDamageByHeroMax);
            }
        }
        bool stun = CheckBuff(BuffKey.eStun);
        float stunInc = fStunIncTakeDmg;
        if (stun && stunInc > 0f)
        {
            d *= 1f + stunInc;
        }
        float cc = fCCIncTakeDmg;
        // Applied once even if several of these buffs are held. Stun also has its own factor
        // above, so 0.2 there and 0.1 here give 1.2 * 1.1 = 1.32.
        if ((cc > 0f && CheckBuff(BuffKey.eStiff)) || stun || CheckBuff(BuffKey.eEntangle))
        {
            d *= 1f + cc;
        }
        d = PerOwnStack(d, fIncTakeDmgPerConfuse, BuffKey.eConfuse);
        d = PerOwnStack(d, fIncTakeDmgPerVulnerable, BuffKey.eVulnerable);
        return PerOwnStack(d, fIncTakeDmgPerLeakage, BuffKey.eLeakage);
    }

    private double TakeHeroSideFactors(double d)
    {
        if (CheckBuff(BuffKey.eBurn))
        {
            d *= Kaldor.fHeroBurnTakeDmg;
            if (Kaldor.fBurnToTakeDmg > 0f)
            {
                // Added after the Burn factor but before the others, which therefore scale it. 10
                // stacks at 0.5 add 6.
                d += (GetBuffStack(BuffKey.eBurn) * Kaldor.fBurnToTakeDmg) + 1d;
            }
        }
        d = FactorWhenHeld(d, Kaldor.fHeroFearTakeDmg, BuffKey.eFear);
        d = FactorWhenHeld(d, Kaldor.fHeroStunTakeDmg, BuffKey.eStun);
        d = FactorWhenHeld(d, Kaldor.fHeroStiffTakeDmg, BuffKey.eStiff);
        d = FactorWhenHeld(d, Kaldor.fHeroVulnerableTakeDmg, BuffKey.eVulnerable);
        d = FactorWhenHeld(d, Kaldor.fHeroCharmTakeDmg, BuffKey.eCharm);
        d = FactorWhenHeld(d, Kaldor.fHeroObeyTakeDmg, BuffKey.eObey);
        d = FactorWhenHeld(d, 0.4d, BuffKey.eBlock);
        if (CheckBuff(BuffKey.eArmor) && Kaldor.fAddDmgToArmor > 0f)
        {
            d *= 1f + Kaldor.fAddDmgToArmor;
        }
        // These three apply without any buff and multiply together, with 1 as neutral: 0.9 in each
        // leaves 72.9%.
        return d * Kaldor.fHeroReduceDmg * Kaldor.fHeroReduceDmg2 * Kaldor.fHeroReduceDmg3;
    }

    private double TakePlayerSideFactors(double d, SkillKey eSkill, DamageSource eSource)
    {
        d = FactorWhenHeld(d, Kaldor.fMonsterHasteTakeDmg, BuffKey.eHaste);
        d = FactorWhenHeld(d, Kaldor.fMonsterVulnerableTakeDmg, BuffKey.eVulnerable);
        d = FactorWhenHeld(d, Kaldor.fMonsterBlockTakeDmg, BuffKey.eBlock);
        d = FactorWhenHeld(d, Kaldor.fMonsterPleasureTakeDmg, BuffKey.ePleasure);
        if (bMWFlag && Kaldor.fReduceTakeDmgPerSeed > 0f && CheckBuff(BuffKey.eSeed))
        {
            // The cap keeps a large Seed count from taking off more than fSeedReduceTakeDmgMax.
            d *= 1d - Math.Min(GetBuffStack(BuffKey.eSeed) * Kaldor.fReduceTakeDmgPerSeed, Kaldor.fSeedReduceTakeDmgMax);
        }
        if (eSkill != SkillKey.eAttack && fDecTakeSkillDmg > 0f && eSource == DamageSource.eMonster)
        {
            d *= 1f - fDecTakeSkillDmg;
        }
        if (fDecTakeDmgByLossHP > 0f)
        {
            // The protection grows with missing life: a rate of 0.5 at 40% HP takes off 0.5 * 0.6
            // = 30%. The upper clamp leaves at least a ten-thousandth of the hit, and the lower
            // one stops an HP rate above 1 from raising damage.
            d *= 1f - Math.Clamp(fDecTakeDmgByLossHP * (1f - fCurrentHpRate), 0f, 0.9999f);
        }
        return d * Kaldor.fMonsterIncreaseDmg;
    }

    private double FactorWhenHeld(double d, double factor, BuffKey eKey) => CheckBuff(eKey) ? d * factor : d;

    /// <summary>
    /// Daze is spent only by a hit it affects, one stack at a time however many are held. Other
    /// sources, and eMonster hits without bDazeAffectToUnit, leave it in place.
    /// </summary>
    private double TakeDaze(double d, DamageSource eSource)
    {
        if (!CheckBuff(BuffKey.eDaze))
        {
            return d;
        }
        if (eSource == DamageSource.eTrap)
        {
            d *= Kaldor.fDazeEffect;
            ReduceBuff(BuffKey.eDaze, 1d, true);
            if (isEnemy && Kaldor.CheckMWRebirth(MWRebirthKey.eMaryelleDazeAddWeak))
            {
                AddBuff(BuffKey.eWeak, Kaldor.GetMWRebirthValueToInt(MWRebirthKey.eMaryelleDazeAddWeak), false, false);
            }
        }
        else if (eSource == DamageSource.eMonster && bDazeAffectToUnit)
        {
            d *= Kaldor.fDazeEffect;
            ReduceBuff(BuffKey.eDaze, 1d, true);
        }
        return d;
    }

    /// <summary>
    /// Receives the amount already scaled by fTakeDmg, and its factors compound with each other.
    /// </summary>
    private double TakeLastFactors(double d)
    {
        if (isEnemy && CheckBuff(BuffKey.eCharm) && Kaldor.CheckMWRebirth(MWRebirthKey.eLilithCharmAddDamage))
        {
            d *= 1d + (GetBuffStack(BuffKey.eCharm) * Kaldor.GetMWRebirthValue(MWRebirthKey.eLilithCharmAddDamage));
        }
        if (!isEnemy && CheckBuff(BuffKey.eBerserk) && Kaldor.CheckGoddess(GoddessType.eGoddessMonBerserkAddDmg))
        {
            d *= 1f + Kaldor.GetGoddessValue01(GoddessType.eGoddessMonBerserkAddDmg);
        }
        // A null or empty table is skipped. The values are shares to add, and matching buffs
        // multiply: 0.1 and 0.2 give 1.1 * 1.2 = 1.32, for units of either side.
        if (Kaldor.dictAllUnitDmgWhenBuff is { Count: > 0 } dict)
        {
            foreach (var (eKey, v) in dict)
            {
                if (CheckBuff(eKey))
                {
                    d *= 1d + v;
                }
            }
        }
        return d;
    }
}
