using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// The room's own stacks. They act only on its trap damage, and each activation spends them.
public partial class Room
{
    /// <summary>Adds to a stack: Immune turns a debuff away and Curse a buff, one stack each time; never below 0.</summary>
    public void AddBuff(BuffKey eID, double uValue)
    {
        if (uValue == 0d)
        {
            return;
        }
        if (BData.IsDebuff(eID) && CheckBuff(BuffKey.eImmune))
        {
            ReduceBuff(BuffKey.eImmune, 1);
            return;
        }
        if (BData.IsBuff(eID) && CheckBuff(BuffKey.eCurse))
        {
            ReduceBuff(BuffKey.eCurse, 1);
            return;
        }
        arrRoomBuff[(int)eID] = Math.Max(0d, arrRoomBuff[(int)eID] + uValue);
    }

    /// <summary>A skill's buffs on the room, grown by the caster's attack, then the kinds the skill removes.</summary>
    public void AddBuff(SkillKey eSkill, double fCasterAtk)
    {
        SkillData skill = BData.GetSkill(eSkill);
        for (int i = 0; i < skill.arrBuffKey.Length; i++)
        {
            double value = i < skill.arrBuffValue.Length ? skill.arrBuffValue[i] : 0d;
            if (skill.arrBuffAtkFac is { } fac && i < fac.Length && fac[i] > 0f)
            {
                value += Math.Ceiling(fac[i] * fCasterAtk);
            }
            AddBuff(skill.arrBuffKey[i], value);
        }
        foreach (BuffKey key in skill.listRemoveBuff)
        {
            RemoveBuffByType(key);
        }
    }

    public void ReduceBuff(BuffKey eID, long uValue)
    {
        if (arrRoomBuff[(int)eID] != 0d)
        {
            arrRoomBuff[(int)eID] = Math.Max(0d, arrRoomBuff[(int)eID] - uValue);
        }
    }

    public bool CheckBuff(BuffKey eID) => arrRoomBuff[(int)eID] != 0d;

    public double GetBuffStack(BuffKey eID) => arrRoomBuff[(int)eID];

    public void RemoveBuffByType(BuffKey eID) => arrRoomBuff[(int)eID] = 0d;
}
