using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// Every change of a buff stack goes through this one add: efficiency and miss rolls, immunities, conversions into
// other kinds, Immune and Curse blocking, diminishing returns and stacking bonuses, in that order. The order of the
// draws is part of the behaviour: battles replay from the same seed only when it stays fixed.
public partial class Unit
{
    // How deep the current add is nested inside conversions; the visited kinds are forgotten when the outermost
    // add returns, however it returns, so that a blocked or resisted add cannot spoil the next unrelated one.
    private int nBuffAddDepth;

    /// <summary>The main add: `bForce` passes Immune and Curse, `bStatic` skips the stacking bonuses.</summary>
    public void AddBuff(BuffKey eType, double nValue, bool bForce, bool bStatic)
    {
        nBuffAddDepth++;
        try
        {
            AddBuffSteps(eType, nValue, bForce, bStatic);
        }
        finally
        {
            nBuffAddDepth--;
            if (nBuffAddDepth == 0)
            {
                hsBuffReplaceOrigin.Clear();
            }
        }
    }

    private static float Draw01() => Kaldor.GetRandom(0f, 1f);

    private void AddBuffSteps(BuffKey k, double v, bool bForce, bool bStatic)
    {
        if (v == 0d)
        {
            return;
        }

        bool isBuffKind = BData.IsBuff(k);
        bool isDebuffKind = BData.IsDebuff(k);
        if ((isBuffKind || isDebuffKind) && !PassEfficiency(isBuffKind, ref v))
        {
            bImmuneBuff = true;
            return;
        }

        if (v > 0d && hsBuffImmune.Contains(k))
        {
            bImmuneBuff = true;
            return;
        }

        if (hsBuffReplaceOrigin.Count == 0)
        {
            hsBuffReplaceOrigin.Add(k);
        }
        bBuffReplaced = false;
        if (!Convert(k, v, bForce) || bBuffReplaced)
        {
            return;
        }

        if (!bForce && !PassBlocking(k, isBuffKind, isDebuffKind, ref v))
        {
            return;
        }

        // The chain of conversions ends here for this kind.
        hsBuffReplaceOrigin.Clear();

        if ((k == BuffKey.eHaste || k == BuffKey.eSlow)
            && Kaldor.isPlayingChallenge(ChallengeBattleKey.eMetronome, Kaldor.CHALLENGEBATTLE_RENEWAL_VERSION, -1))
        {
            return;
        }

        if (BData.GetBuff(k).fDiminish > 0f)
        {
            float r = Draw01();
            double d = GetDiminish(k);
            if (d > r)
            {
                ReduceDiminish(k, d);
                bResistBuff = true;
                return;
            }
            AddDiminish(k, v);
        }

        if (v > 0d && !bStatic)
        {
            v = StackingBonus(k, v);
        }

        if (!AgainstOpposite(k, ref v))
        {
            return;
        }

        if (bGainHateSwiftOnDebuffByCurseFear && (k == BuffKey.eCurse || k == BuffKey.eFear))
        {
            AddBuff(BuffKey.eHate, v, false, false);
            AddBuff(BuffKey.eSwift, v, false, false);
        }

        SideExtras(k, ref v, bForce, bStatic);
        StoreStack(k, v);
    }

    // The side's efficiency factor and the two miss chances; false when the add misses.
    private bool PassEfficiency(bool isBuffKind, ref double v)
    {
        float factor = isBuffKind
            ? (isEnemy ? Kaldor.fBonusBuffHero : Kaldor.fBonusBuffMonster)
            : (isEnemy ? Kaldor.fBonusDebuffHero : Kaldor.fBonusDeBuffMonster);
        if (isBuffKind && !isEnemy && Kaldor.fMonBuffAddMissChance > 0f && Kaldor.fMonBuffAddMissChance > Draw01())
        {
            return false;
        }
        if (!isBuffKind && isEnemy && Kaldor.fHeroDebuffAddMissChance > 0f
            && Kaldor.fHeroDebuffAddMissChance > Draw01())
        {
            return false;
        }
        v *= factor;
        // The player's units roll against harm every time, so the number of draws does not depend on the chance.
        return isBuffKind || isEnemy || !(Draw01() < Kaldor.fMonImmuneHarm);
    }

    // The conversions, in their fixed order; false when the add ends here. A conversion that replaces k says so
    // after its nested add returns, and a later nested add that does not replace clears the mark again (each add
    // starts by clearing it), so what counts is the state after the last conversion.
    private bool Convert(BuffKey k, double v, bool bForce)
    {
        if (dictReplaceBuff.TryGetValue(k, out BuffKey t) && hsBuffReplaceOrigin.Add(t))
        {
            AddBuff(t, v, bForce, false);
            bBuffReplaced = true;
        }
        if (nFearToUndead > 0 && k == BuffKey.eFear && hsBuffReplaceOrigin.Add(BuffKey.eUndead))
        {
            AddBuff(BuffKey.eUndead, nFearToUndead, false, false);
            bBuffReplaced = true;
        }
        if (bRegenToDoubleArmor && k == BuffKey.eRegen && hsBuffReplaceOrigin.Add(BuffKey.eArmor))
        {
            AddBuff(BuffKey.eArmor, 2d * v, false, false);
            bBuffReplaced = true;
        }
        if (fBSPCChangeToArmorChance > 0f
            && (k is BuffKey.eBurn or BuffKey.eShock or BuffKey.ePoison or BuffKey.eCorpsebomb)
            && !hsBuffReplaceOrigin.Contains(BuffKey.eArmor)
            && Draw01() < fBSPCChangeToArmorChance)
        {
            hsBuffReplaceOrigin.Add(BuffKey.eArmor);
            AddBuff(BuffKey.eArmor, v, false, false);
            bBuffReplaced = true;
        }
        if (nGainHateImortalRageOnUndead > 0 && k == BuffKey.eUndead)
        {
            if (hsBuffReplaceOrigin.Add(BuffKey.eHate))
            {
                AddBuff(BuffKey.eHate, nGainHateImortalRageOnUndead, false, false);
            }
            if (hsBuffReplaceOrigin.Add(BuffKey.eImmortalRage))
            {
                AddBuff(BuffKey.eImmortalRage, nGainHateImortalRageOnUndead, false, false);
            }
        }
        if (isEnemy && Kaldor.nDazeOnStun > 0 && k == BuffKey.eStun && hsBuffReplaceOrigin.Add(BuffKey.eDaze))
        {
            AddBuff(BuffKey.eDaze, Kaldor.nDazeOnStun, false, false);
        }
        if (nGainImmuneInsteadCurse >= 1 && k == BuffKey.eCurse && hsBuffReplaceOrigin.Add(BuffKey.eImmune))
        {
            AddBuff(BuffKey.eImmune, nGainImmuneInsteadCurse, false, false);
            bBuffReplaced = true;
            return false;
        }
        return true;
    }

    // Immune blocks debuffs and Curse blocks buffs, one stack each, and the two fight stack for stack.
    private bool PassBlocking(BuffKey k, bool isBuffKind, bool isDebuffKind, ref double v)
    {
        if (isDebuffKind && CheckBuff(BuffKey.eImmune))
        {
            return PiercesImmune(k) || !Blocks(BuffKey.eImmune, k, BuffKey.eCurse, ref v);
        }
        return !(isBuffKind && CheckBuff(BuffKey.eCurse)) || !Blocks(BuffKey.eCurse, k, BuffKey.eImmune, ref v);
    }

    // The blocker spends one stack on any kind but its rival; against the rival it spends as many stacks as it
    // can, and what is left of the rival goes on. A Curse stopped by Immune is shown as resisted.
    private bool Blocks(BuffKey blocker, BuffKey k, BuffKey rival, ref double v)
    {
        double held = GetBuffStack(blocker);
        if (k != rival)
        {
            ReduceBuff(blocker, 1d, true);
            bImmuneBuff = true;
            return true;
        }
        if (held >= v)
        {
            ReduceBuff(blocker, v, true);
            if (rival == BuffKey.eCurse)
            {
                bResistBuff = true;
            }
            else
            {
                bImmuneBuff = true;
            }
            return true;
        }
        v -= held;
        ReduceBuff(blocker, held, true);
        return false;
    }

    private bool PiercesImmune(BuffKey k)
    {
        if (k == BuffKey.eConfuse)
        {
            return bConfuseIgnoreImmune;
        }
        if (!isEnemy)
        {
            return false;
        }
        float chance = k switch
        {
            BuffKey.eCharm => Kaldor.fIgnoreCharmImmune,
            BuffKey.ePoison => Kaldor.fIgnorePosionImmune,
            BuffKey.eBurn => Kaldor.fIgnoreBurnImmune,
            _ => 0f,
        };
        return chance > 0f && Draw01() < chance;
    }

    private double StackingBonus(BuffKey k, double v)
    {
        int n = nAddStackStiffStunEntangle;
        if ((k == BuffKey.eStun && n > 0) || k == BuffKey.eStiff || k == BuffKey.eEntangle)
        {
            v += n;
        }
        switch (k)
        {
            case BuffKey.eArmor: return Above1(v, fBonusBuffArmor);
            case BuffKey.eRage: return Above1(v, fBonusBuffRage);
            case BuffKey.eBurn: return Above1(v, fBonusBuffBurn);
            case BuffKey.eSlow: return Above1(v, fBonusBuffSlow);
            case BuffKey.eRegen: return Above1(v, fBonusBuffRegen);
            case BuffKey.ePoison: return Above1(v, fBonusBuffPoison);
            case BuffKey.eCorpsebomb: return Above1(v, fBonusBuffCorpse);
            case BuffKey.eShock:
                v = Above1(v, fBonusBuffShock);
                float s = fShockBonusPerRecharge;
                if (s > 0f && CheckBuff(BuffKey.eRecharge))
                {
                    v += v * GetBuffStack(BuffKey.eRecharge) * s;
                }
                return bDoubleShockOnVulnerable && CheckBuff(BuffKey.eVulnerable) ? v * 2d : v;
            case BuffKey.eSeed:
                return Kaldor.fSeedAddSeedChance > 0f && Draw01() < Kaldor.fSeedAddSeedChance ? v + 1d : v;
            default: return v;
        }
    }

    private static double Above1(double v, float factor) => factor > 1f ? v * factor : v;

    // Regeneration and burn cancel each other; false when the opposite kind took the whole add.
    private bool AgainstOpposite(BuffKey k, ref double v)
    {
        BuffKey o = k switch
        {
            BuffKey.eRegen => BuffKey.eBurn,
            BuffKey.eBurn => BuffKey.eRegen,
            _ => BuffKey.eNone,
        };
        if (o == BuffKey.eNone || !CheckBuff(o))
        {
            return true;
        }
        double held = GetBuffStack(o);
        if (held >= v)
        {
            ReduceBuff(o, v, true);
            return false;
        }
        v -= held;
        RemoveBuffByType(o);
        return true;
    }

    private void SideExtras(BuffKey k, ref double v, bool bForce, bool bStatic)
    {
        if (isEnemy)
        {
            if (k == BuffKey.eBurn && Kaldor.fBurnReduceArmor > 0f && CheckBuff(BuffKey.eArmor))
            {
                ReduceBuff(BuffKey.eArmor, v * Kaldor.fBurnReduceArmor, true);
            }
            return;
        }
        if (!bForce)
        {
            if (k == BuffKey.eBloodlust && Kaldor.fAddRagePropVampOnBloodlust > 0f && CheckBuff(BuffKey.eVamp))
            {
                AddBuff(BuffKey.eRage, Math.Max(1d, GetBuffStack(BuffKey.eVamp) * Kaldor.fAddRagePropVampOnBloodlust), false, false);
            }
            else if (k == BuffKey.eRage && isMW && Kaldor.fMWMoreRageOnFocus > 0f && CheckBuff(BuffKey.eFocus) && !bStatic)
            {
                v *= 1d + Kaldor.fMWMoreRageOnFocus;
            }
        }
        if (Kaldor.nVampAddRage > 0 && k == BuffKey.eVamp && !bForce)
        {
            AddBuff(BuffKey.eRage, Kaldor.nVampAddRage, true, false);
        }
        if (Kaldor.nAbsorbAddBlock > 0 && v > 0d && k == BuffKey.eAbsorb)
        {
            AddBuff(BuffKey.eBlock, Kaldor.nAbsorbAddBlock, false, false);
        }
        if (Kaldor.nSlowAddFrostbite > 0 && k == BuffKey.eSlow)
        {
            AddBuff(BuffKey.eFrostbite, Kaldor.nSlowAddFrostbite, false, false);
        }
    }

    private static bool IsSignedKind(BuffKey k) => k is BuffKey.eAttack or BuffKey.eDefence or BuffKey.eHP;

    private void StoreStack(BuffKey k, double v)
    {
        double stack = arrUnitBuff[(int)k] + v;
        if (double.IsNaN(stack) || (!IsSignedKind(k) && stack < 1d))
        {
            stack = 0d;
        }
        arrUnitBuff[(int)k] = stack;
        if (stack != 0d && !listUnitBuff.Contains(k))
        {
            listUnitBuff.Add(k);
        }
        bBuffChanged = true;
    }
}
