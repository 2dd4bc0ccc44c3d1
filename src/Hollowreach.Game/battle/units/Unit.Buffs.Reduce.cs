using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Battle;

// Taking stacks away: the per-kind decay rates, the removals, the random picks, replacements, immunities,
// diminishing returns and mirror resistance.
public partial class Unit
{
    /// <summary>Takes a buff's stack down by the amount, or by a share of it for kinds that decay by rate.</summary>
    public void ReduceBuff(BuffKey eID, double nValue, bool bRate)
    {
        int i = (int)eID;
        double stack = arrUnitBuff[i];
        if (stack == 0d)
        {
            return;
        }
        bool isDebuffKind = BData.IsDebuff(eID);
        bool isBuffKind = BData.IsBuff(eID);
        double amount = nValue;
        if (bRate)
        {
            float r = 0f;
            switch (eID)
            {
                case BuffKey.eRage:
                    r = RelicRate(!isEnemy, RelicKey.eBubblingBlood);
                    break;
                case BuffKey.eVamp:
                case BuffKey.eShock:
                case BuffKey.eThorns:
                    r = 0.5f;
                    break;
                case BuffKey.eRegen:
                    r = RelicRate(!isEnemy, RelicKey.eRegenDecRdc);
                    break;
                case BuffKey.ePoison:
                    if (CheckBuff(BuffKey.eCoagulate))
                    {
                        // Coagulated blood takes the decay in place of the poison.
                        ReduceBuff(BuffKey.eCoagulate, 1d, true);
                        return;
                    }
                    r = RelicRate(isEnemy, RelicKey.eMonkShood);
                    break;
                case BuffKey.eCorpsebomb:
                    r = 1f;
                    break;
                case BuffKey.ePleasure:
                    if (CheckBuff(BuffKey.eEcstacy))
                    {
                        pageDefence.obj?.OnBuffActive(this, BuffKey.eEcstacy);
                        return;
                    }
                    r = 0.5f;
                    break;
            }
            if (r > 0f)
            {
                if (isDebuffKind && fDebuffReduceMore > 0f)
                {
                    r += fDebuffReduceMore;
                }
                else if (isBuffKind && fBuffReduceMore > 0f)
                {
                    r += fBuffReduceMore;
                }
                amount = Math.Max(1d, Math.Min(stack, stack * r));
            }
        }
        if (isDebuffKind && nDebuffReduceMore > 0)
        {
            amount += nDebuffReduceMore;
        }
        else if (isBuffKind && nBuffReduceMore > 0)
        {
            amount += nBuffReduceMore;
        }
        stack -= amount;
        if (!IsSignedKind(eID) && stack <= 0d)
        {
            stack = 0d;
        }
        arrUnitBuff[i] = stack;
        if (stack == 0d)
        {
            listUnitBuff.Remove(eID);
        }
        bBuffChanged = true;
    }

    // Half a stack per decay, or the relic's own rate while the unit's side holds it; a relic rate of 0 or less
    // makes the decay take the plain amount.
    private static float RelicRate(bool bSideHolds, RelicKey eRelic) =>
        bSideHolds && Kaldor.CheckRelic(eRelic) ? Kaldor.GetRelicValue01(eRelic) : 0.5f;

    /// <summary>Takes the whole stack of one kind away.</summary>
    public void RemoveBuffByType(BuffKey eType)
    {
        if (arrUnitBuff[(int)eType] == 0d)
        {
            return;
        }
        arrUnitBuff[(int)eType] = 0d;
        listUnitBuff.Remove(eType);
        bBuffChanged = true;
    }

    /// <summary>Takes every buff kind the unit holds away.</summary>
    public void RemoveBuffAll() => RemoveAllOf(true);

    /// <summary>Takes every debuff kind the unit holds away.</summary>
    public void RemoveDebuffAll() => RemoveAllOf(false);

    private void RemoveAllOf(bool bBuffs)
    {
        FillHeld(bBuffs);
        foreach (BuffKey k in listRemoveBuff)
        {
            if (arrUnitBuff[(int)k] != 0d)
            {
                arrUnitBuff[(int)k] = 0d;
                listUnitBuff.Remove(k);
            }
        }
        bBuffChanged = true;
    }

    // The work list becomes the held buff (or debuff) kinds, in the order they were first added.
    private void FillHeld(bool bBuffs)
    {
        listRemoveBuff.Clear();
        foreach (BuffKey k in listUnitBuff)
        {
            if (bBuffs ? BData.IsBuff(k) : BData.IsDebuff(k))
            {
                listRemoveBuff.Add(k);
            }
        }
    }

    /// <summary>Takes one debuff kind the unit holds away, chosen at random.</summary>
    public void RemoveRandomDebuff()
    {
        FillHeld(false);
        if (listRemoveBuff.Count > 0)
        {
            RemoveBuffByType(listRemoveBuff[Kaldor.GetRandom(0, listRemoveBuff.Count)]);
        }
    }

    /// <summary>A buff kind the unit holds, chosen at random, or none.</summary>
    public BuffKey GetRandomBuff()
    {
        FillHeld(true);
        return listRemoveBuff.Count == 0 ? BuffKey.eNone : listRemoveBuff[Kaldor.GetRandom(0, listRemoveBuff.Count)];
    }

    /// <summary>The unit receives `eTo` instead of `eFrom`; two opposite replacements cancel.</summary>
    public void AddReplaceBuff(BuffKey eFrom, BuffKey eTo)
    {
        dictReplaceBuff[eFrom] = eTo;
        if (dictReplaceBuff.TryGetValue(eTo, out BuffKey back) && back == eFrom)
        {
            dictReplaceBuff.Remove(eFrom);
            dictReplaceBuff.Remove(eTo);
        }
    }

    /// <summary>The unit refuses every positive add of the kind.</summary>
    public void AddImmune(BuffKey eKey) => hsBuffImmune.Add(eKey);

    /// <summary>The chance that the next add of the kind is resisted: what was received before and what is held.</summary>
    public double GetDiminish(BuffKey eKey) =>
        arrBuffDiminish[(int)eKey] + (arrUnitBuff[(int)eKey] * BData.GetBuff(eKey).fDiminish);

    public void AddDiminish(BuffKey eKey, double fValue)
    {
        float w = BData.GetBuff(eKey).fDiminish * fDiminsh;
        if (w != 0f)
        {
            arrBuffDiminish[(int)eKey] += w * fValue;
        }
    }

    /// <summary>A resisted add lowers the accumulated value by a tenth, whatever was asked.</summary>
    public void ReduceDiminish(BuffKey eKey, double fValue)
    {
        _ = fValue;
        arrBuffDiminish[(int)eKey] = Math.Max(0d, arrBuffDiminish[(int)eKey] - 0.1d);
    }

    public void AddMirrorRegist() => fMirrorRegist += 0.1f;

    public void ReduceMirrorRegist()
    {
        if (fMirrorRegist > 0f)
        {
            fMirrorRegist -= 0.05f;
        }
    }

    /// <summary>True when a mirrored effect is resisted this time.</summary>
    public bool CheckMirrorRegist() => fMirrorRegist > 0f && Kaldor.GetRandom(0f, 1f) < fMirrorRegist;

    /// <summary>Regeneration and poison act before an action and once a second while walking.</summary>
    public void CheckPreActionBuff()
    {
        if (CheckBuff(BuffKey.eRegen))
        {
            pageDefence.obj?.OnBuffActive(this, BuffKey.eRegen);
        }
        if (CheckBuff(BuffKey.ePoison))
        {
            pageDefence.obj?.OnBuffActive(this, BuffKey.ePoison);
        }
    }
}
