using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Battle;

// The skills a unit starts a battle with: a hero's from its definition and the difficulty's extra draws, a player's
// unit's from its record and equipment.
public partial class Unit
{
    /// <summary>A hero's extra draws stop once it holds more than this many skills; the bonus draws do not.</summary>
    public const int HeroExtraSkillCap = 4;

    private void SetUpSkills(UnitData data)
    {
        listUnitSkill.Clear();
        listActiveSkill.Clear();
        // Emptied for every unit, not only the player's: a hero object must not fight with the equipment of the
        // monster that used it before.
        listUnitEquipment.Clear();
        hsUnitEquipmentSID.Clear();
        if (isEnemy)
        {
            SetUpHeroSkills(data);
        }
        else
        {
            SetUpPlayerSkills(data);
        }
        for (int i = 0; i < listUnitSkill.Count; i++)
        {
            SkillKey key = listUnitSkill[i];
            if (BData.GetSkill(key).eType == SkillType.eActive && !listActiveSkill.Contains(key))
            {
                listActiveSkill.Add(key);
            }
        }
        // Room for every skill's cooldown and charges now, so the fight itself never grows the maps.
        dictSkillCooldown.EnsureCapacity(listActiveSkill.Count);
        listCooldownSnapshot.EnsureCapacity(listActiveSkill.Count);
        dictSkillCharge.EnsureCapacity(listUnitSkill.Count);
    }

    private void SetUpHeroSkills(UnitData data)
    {
        listUnitSkill.AddRange(data.listStartSkill);
        int n = Kaldor.GetDifficultValue(5) == 1f ? 1 : 0;
        if (Kaldor.CheckDifficult(22))
        {
            n += (int)Kaldor.GetDifficultValue(22);
        }
        if (Kaldor.CheckDifficult(41))
        {
            n += 3;
        }
        int bonus = Kaldor.nHeroBonusLearnSkillCount;
        if (n <= 0 && bonus <= 0)
        {
            return;
        }
        List<SkillKey> pool = BData.GetLearnableHeroSkill(listUnitSkill);
        for (int i = 0; i < n && pool.Count > 0; i++)
        {
            DrawHeroSkill(pool);
            if (listUnitSkill.Count > HeroExtraSkillCap)
            {
                break;
            }
        }
        for (int i = 0; i < bonus && pool.Count > 0; i++)
        {
            DrawHeroSkill(pool);
        }
    }

    private void DrawHeroSkill(List<SkillKey> pool)
    {
        int idx = Kaldor.GetRandom(0, pool.Count);
        listUnitSkill.Add(pool[idx]);
        pool.RemoveAt(idx);
    }

    private void SetUpPlayerSkills(UnitData data)
    {
        PlayerMonsterData record = (bMWFlag ? Kaldor.current.dataMW : Kaldor.GetPlayerMonster(uID))
            ?? throw new MissingDefinitionException(bMWFlag ? "the save's demon king" : "the save's monsters", uID);
        bUpgrade = record.bUpgrade;
        nUpgrade = record.nUpgrade;
        AddSkillsOnce(record.listSkill);
        if (Kaldor.CheckGoddess(GoddessType.eGoddessNoSkill))
        {
            foreach (SkillKey start in data.listStartSkill)
            {
                listUnitSkill.Remove(start);
            }
        }
        List<PlayerEquipmentData> equipment = record.listNewEquipment;
        if (equipment.Count == 0)
        {
            return;
        }
        listUnitEquipment.AddRange(equipment);
        foreach (PlayerEquipmentData item in equipment)
        {
            AddSkillsOnce(item.listSkill);
            hsUnitEquipmentSID.Add(item.sID);
        }
    }

    private void AddSkillsOnce(List<SkillKey> skills)
    {
        foreach (SkillKey key in skills)
        {
            if (!listUnitSkill.Contains(key))
            {
                listUnitSkill.Add(key);
            }
        }
    }
}
