using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// Both sides made ready for the battle, and the buffs the battle hands out as it begins: those every unit gets on
// entering the dungeon, and those the player's units give one another at the start.
public sealed partial class pageDefence
{
    /// <summary>The trap rooms the story heroine puts out of use once each prologue has been seen to its end.</summary>
    public const int LunarTrapsAfterPrologue3 = 1, LunarTrapsAfterPrologue4 = 3;

    /// <summary>
    /// The demon king's fatigue, the battle gold, the attack list, the story heroine's disused traps, both sides'
    /// side-wide skills, and the rooms' battle views (the dungeon laid out anew when another side was laid out last).
    /// </summary>
    public void SetBattle()
    {
        int fatigue = Kaldor.GetInt(ValueKey.eFatigue);
        if (!Kaldor.isInvade && fatigue > 0 && MWUnit is { IsAlive: true } king)
        {
            king.AddBuff(BuffKey.eFatigue, fatigue, true, false);
        }
        Kaldor.unitCrowdHero.DoSettingBattleGold();
        Kaldor.CurrentAttackCrowd?.SetupAttackUnitList(eBattleKind);
        if (Kaldor.current.eBattleMode == BattleMode.eStory && !Kaldor.isInvade)
        {
            DisuseTrapsForLunar();
        }
        Kaldor.CurrentAttackCrowd?.RefreshGlobalSkill(false);
        Kaldor.CurrentDefenceCrowd?.RefreshGlobalSkill(false);
        bool otherLaidOut = !Kaldor.isInvade && Kaldor.LastSetupCrowd is not null
            && !ReferenceEquals(Kaldor.LastSetupCrowd, Kaldor.CurrentDefenceCrowd);
        if (Kaldor.bIsInfinityDay || otherLaidOut)
        {
            Kaldor.CurrentDefenceCrowd?.SetupArea();
        }
        else
        {
            Kaldor.RefreshBattleArea();
        }
        bEnterWorldTreeSeed = false;
    }

    private static void DisuseTrapsForLunar()
    {
        int count = Kaldor.CheckStorySceneEnd(StoryTalkKey.eLunarPrologue4) ? LunarTrapsAfterPrologue4
            : Kaldor.CheckStorySceneEnd(StoryTalkKey.eLunarPrologue3) ? LunarTrapsAfterPrologue3
            : 0;
        if (count <= 0 || Kaldor.CurrentAttackCrowd?.CheckHaveUnit(Kaldor.sLunarID) != true
            || Kaldor.CurrentDefenceCrowd?.dictHaveArea is not { } areas)
        {
            return;
        }
        var traps = areas.Values
            .Where(a => a.eRoomID != RoomKey.eNone && a.isUsable && BData.GetRoom(a.eRoomID).eRoomType == RoomType.eTrap)
            .ToList();
        for (int i = 0; i < count && traps.Count > 0; i++)
        {
            PlayerAreaData picked = traps.GetRandomItem()!;
            picked.nDisuseTimes = 1;
            traps.Remove(picked);
        }
    }

    /// <summary>
    /// Sums the buffs of the dungeon-visit skills of the living defenders: each buff's value, plus the owner's
    /// attack times the buff's factor rounded up where it has one.
    /// </summary>
    public void RefreshDungeonVisitBuff()
    {
        dictDungeonVisitBuff.Clear();
        foreach (Unit unit in listAllDefender)
        {
            if (unit.isDead)
            {
                continue;
            }
            foreach (SkillKey eSkill in unit.listSkill)
            {
                SkillData skill = BData.GetSkill(eSkill);
                if (skill.eType != SkillType.eDungeonVisit)
                {
                    continue;
                }
                for (int i = 0; i < skill.arrBuffKey.Length; i++)
                {
                    double amount = i < skill.arrBuffValue.Length ? skill.arrBuffValue[i] : 0d;
                    float fac = skill.arrBuffAtkFac is { } facs && i < facs.Length ? facs[i] : 0f;
                    if (fac > 0f)
                    {
                        amount += Math.Ceiling(unit.fFixAtk * fac);
                    }
                    AddDungeonVisitBuff(skill.arrBuffKey[i], amount);
                }
            }
        }
    }

    /// <summary>Adds to a dungeon-visit buff, starting it at 0.</summary>
    public void AddDungeonVisitBuff(BuffKey eID, double nValue) =>
        dictDungeonVisitBuff[eID] = dictDungeonVisitBuff.GetValueOrDefault(eID) + nValue;

    // A fixed table, never changed at run time: the great elementals' replacements, in the order they are given.
    private static readonly (SkillKey Skill, BuffKey From, BuffKey To)[] arrElementalReplace =
    [
        (SkillKey.eFireGreatElemental, BuffKey.eBurn, BuffKey.eRage),
        (SkillKey.eWaterGreatElemental, BuffKey.eSlow, BuffKey.eHate),
        (SkillKey.eNatureGreatElemental, BuffKey.ePoison, BuffKey.eRegen),
        (SkillKey.eLightGreatElemental, BuffKey.eShock, BuffKey.eRage),
        (SkillKey.eDarkGreatElemental, BuffKey.eFear, BuffKey.eHate),
    ];

    /// <summary>
    /// The start buffs the player's units give one another: each holder of a great elemental, a seed or the fallen
    /// emperor gives every unit of its side (itself too) its replacements, its seed buffs and its immunity and
    /// shield, once per holder.
    /// </summary>
    public void RefreshMonsterStartBuff()
    {
        Unit[] units = [.. listAllAllie];
        foreach (Unit source in units)
        {
            bool natureSeed = source.CheckSkill(SkillKey.eNatureSeed);
            bool darkSeed = source.CheckSkill(SkillKey.eDarkSeed);
            int emperor = source.GetSkillValue01ToInt(SkillKey.eFallenEmperor);
            bool anyElemental = Array.Exists(arrElementalReplace, row => source.CheckSkill(row.Skill));
            if (!natureSeed && !darkSeed && !anyElemental && emperor <= 0)
            {
                continue;
            }
            foreach (Unit target in units)
            {
                foreach (var (skill, from, to) in arrElementalReplace)
                {
                    if (source.CheckSkill(skill))
                    {
                        target.AddReplaceBuff(from, to);
                    }
                }
                if (natureSeed)
                {
                    target.AddBuff(SkillKey.eNatureSeed, source);
                }
                if (darkSeed)
                {
                    target.AddBuff(SkillKey.eDarkSeed, source);
                }
                if (emperor > 0)
                {
                    target.AddBuff(BuffKey.eImmune, emperor, false, false);
                    target.AddBuff(BuffKey.eShield, emperor, false, false);
                }
            }
        }
    }
}
