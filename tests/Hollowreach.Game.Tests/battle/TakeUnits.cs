using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Units;

/// <summary>
/// The fighters of the damage-taken cases: a monster and a hero of 100 HP, each facing the other side, holding the
/// stacks given; a hit of 10 from a buff (no armour) unless told otherwise; and the traits and blessings they read.
/// </summary>
internal static class TakeUnits
{
    public static Monster Mon(params (BuffKey Key, double Stack)[] held) =>
        Holding(new Monster { fUnitMaxHP = 100d, fUnitHP = 100d, fCurrentHpRate = 1f, enemyCrowdRef = Kaldor.unitCrowdHero }, held);

    public static Hero Hero(params (BuffKey Key, double Stack)[] held) =>
        Holding(new Hero { isEnemy = true, fUnitMaxHP = 100d, fUnitHP = 100d, fCurrentHpRate = 1f, enemyCrowdRef = Kaldor.unitCrowdPlayer }, held);

    public static T Holding<T>(T unit, (BuffKey Key, double Stack)[] held)
        where T : Unit
    {
        foreach (var (key, stack) in held)
        {
            unit.arrUnitBuff[(int)key] = stack;
            unit.listUnitBuff.Add(key);
        }
        return unit;
    }

    public static double Take(Unit t, SkillKey skill = SkillKey.eAttack, DamageSource source = DamageSource.eBuff, bool area = false, double hit = 10d) =>
        t.CalcTakeDamage(hit, 0f, skill, area, source);

    /// <summary>The hero side's skill record, which a monster reads as its other side's.</summary>
    public static GlobalSkillVarient HeroSide => Kaldor.unitCrowdHero.vGlobalSkill;

    public static void Trait(MWRebirthKey key, float value)
    {
        Kaldor.listMWRebirth.Add(key);
        BData.dictMWRebirthChar[key] = new MWRebirthCharData { eID = key, fValue01 = value };
    }

    public static void Blessing(GoddessType type, float value) => UIPage.Create<pageDefence>("pageDefence").dictGoddess[type] = value;
}
