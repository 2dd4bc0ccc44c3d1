using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// The buff lists of rooms, skills, powers and books: each fills the unit's own work map and passes it through the
// one entry rule, so that removal entries act in their place in the list.
public partial class Unit
{
    public void AddBuff(BuffKey eType, float fValue) => AddBuff(eType, fValue, false, false);

    /// <summary>Every entry in its order: Remove takes the buffs away, Dispel the debuffs, the rest is added.</summary>
    public void AddBuff(Dictionary<BuffKey, double> dict)
    {
        foreach (KeyValuePair<BuffKey, double> entry in dict)
        {
            switch (entry.Key)
            {
                case BuffKey.eRemove:
                    RemoveBuffAll();
                    break;
                case BuffKey.eDispel:
                    RemoveDebuffAll();
                    break;
                default:
                    AddBuff(entry.Key, entry.Value, false, false);
                    break;
            }
        }
    }

    /// <summary>The buffs a room gives its visitor.</summary>
    public void AddBuff(Room room)
    {
        if (FillWorkMap(dictRoomAddBuff, room.arrBuffKey, room.arrBuffValue, out BuffKey twice))
        {
            AddBuff(dictRoomAddBuff);
        }
        else
        {
            LogTwice("room", twice);
        }
    }

    /// <summary>The buffs of a demon-king power.</summary>
    public void AddBuff(PowerKey ePower)
    {
        PowerData data = BData.GetPower(ePower);
        if (FillWorkMap(dictPowerAddBuff, data.arrBuffKey, data.arrBuffValue, out BuffKey twice))
        {
            AddBuff(dictPowerAddBuff);
        }
        else
        {
            LogTwice("power " + ePower, twice);
        }
    }

    /// <summary>The buffs of a book.</summary>
    public void AddBuffByBook(BookKey eBook)
    {
        BookData data = BData.GetBook(eBook);
        if (FillWorkMap(dictBookAddBuff, data.arrBuffKey, data.arrBuffVal, out BuffKey twice))
        {
            AddBuff(dictBookAddBuff);
        }
        else
        {
            LogTwice("book " + eBook, twice);
        }
    }

    /// <summary>A skill's buffs, scaled by the caster's attack where the skill says, then the skill's removals.</summary>
    public void AddBuff(SkillKey eSkill, Unit caster)
    {
        SkillData data = BData.GetSkill(eSkill);
        dictSkillAddBuff.Clear();
        dictSkillAddBuff.EnsureCapacity(data.arrBuffKey.Length + 1);
        for (int i = 0; i < data.arrBuffKey.Length; i++)
        {
            float fac = data.arrBuffAtkFac is { } facs && i < facs.Length ? facs[i] : 0f;
            double value = (i < data.arrBuffValue.Length ? data.arrBuffValue[i] : 0)
                + (fac > 0f ? Math.Ceiling(caster.fCalcAtk * fac) : 0d);
            if (!dictSkillAddBuff.TryAdd(data.arrBuffKey[i], value))
            {
                LogTwice("skill " + eSkill, data.arrBuffKey[i]);
                dictSkillAddBuff.Clear();
                return;
            }
        }
        // A fallen priest in a frenzy drinks rage along with the blood.
        if (eSkill == SkillKey.eFallenElitePriest && CheckBuff(BuffKey.eBerserk)
            && dictSkillAddBuff.TryGetValue(BuffKey.eVamp, out double vamp))
        {
            dictSkillAddBuff.TryAdd(BuffKey.eRage, vamp);
        }
        AddBuff(dictSkillAddBuff);
        foreach (BuffKey k in data.listRemoveBuff)
        {
            RemoveBuffByType(k);
        }
    }

    // Fills a work map from a definition's two parallel lists; false, naming the kind, when the list names one kind
    // twice. The caller names the definition only then, so an add builds no text.
    private static bool FillWorkMap<TValue>(Dictionary<BuffKey, double> map, BuffKey[] keys, TValue[] values, out BuffKey twice)
        where TValue : struct, IConvertible
    {
        map.Clear();
        map.EnsureCapacity(keys.Length);
        for (int i = 0; i < keys.Length; i++)
        {
            double value = i < values.Length ? values[i].ToDouble(null) : 0d;
            if (!map.TryAdd(keys[i], value))
            {
                twice = keys[i];
                map.Clear();
                return false;
            }
        }
        twice = BuffKey.eNone;
        return true;
    }

    private static void LogTwice(string owner, BuffKey eKey)
    {
        if (Runtime.HasCurrent)
        {
            Runtime.Current.Log?.Error($"the buff list of {owner} names {eKey} twice; its buffs were not given");
        }
    }
}
