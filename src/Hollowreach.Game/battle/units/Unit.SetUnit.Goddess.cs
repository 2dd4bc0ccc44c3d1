using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// What a goddess skill does to the units already on the field when its carrier is set up. Units that join later are
// not touched.
public partial class Unit
{
    // Per skill: the two kinds its own side becomes immune to, and the kind the other side becomes immune to.
    private static readonly (SkillKey Skill, BuffKey Own1, BuffKey Own2, BuffKey Other)[] arrGoddessImmunity =
    [
        (SkillKey.eGoddessFire, BuffKey.eBurn, BuffKey.eStun, BuffKey.eRage),
        (SkillKey.eGoddessWater, BuffKey.eSlow, BuffKey.eFrostbite, BuffKey.eEvade),
        (SkillKey.eGoddessNature, BuffKey.ePoison, BuffKey.eEntangle, BuffKey.eRegen),
        (SkillKey.eGoddessLight, BuffKey.eShock, BuffKey.eBlind, BuffKey.eFocus),
        (SkillKey.eGoddessDark, BuffKey.eCorpsebomb, BuffKey.eFear, BuffKey.eUndead),
    ];

    private void ApplyGoddessSkills(pageDefence? page)
    {
        if (page is null)
        {
            return;
        }
        bool curse = CheckSkill(SkillKey.eLightCurse);
        bool any = curse;
        foreach (var row in arrGoddessImmunity)
        {
            any |= CheckSkill(row.Skill);
        }
        if (!any)
        {
            return;
        }
        List<Unit> own = isEnemy ? page.listAllEnemy : page.listAllAllie;
        List<Unit> other = isEnemy ? page.listAllAllie : page.listAllEnemy;
        foreach (Unit unit in own)
        {
            if (curse)
            {
                double immune = unit.GetBuffStack(BuffKey.eImmune);
                unit.RemoveBuffByType(BuffKey.eImmune);
                unit.AddBuff(BuffKey.eCurse, immune, false, false);
            }
            foreach (var row in arrGoddessImmunity)
            {
                if (CheckSkill(row.Skill))
                {
                    unit.AddImmune(row.Own1);
                    unit.AddImmune(row.Own2);
                }
            }
        }
        foreach (Unit unit in other)
        {
            foreach (var row in arrGoddessImmunity)
            {
                if (CheckSkill(row.Skill))
                {
                    unit.AddImmune(row.Other);
                }
            }
        }
    }
}
