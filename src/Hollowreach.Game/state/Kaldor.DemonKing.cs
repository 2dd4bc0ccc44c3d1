using CC;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game;

// The demon king's HP and mana. The HP is kept both as an amount and as a share of his maximum; once set, the
// share is what the displays and his battle unit follow, so it survives a change of the maximum. These operations
// are the only writers, and a heal or a loss always ends in the death check.
public static partial class Kaldor
{
    /// <summary>
    /// The demon king's battle stats; their HP is his maximum. A record without a demon king gets a plain vector of
    /// 100 HP, 30 attack, 10 defence and normal speed; a demon king's come from his record, in his own room.
    /// </summary>
    public static BattleStat statMW
    {
        get
        {
            if (current.dataMW is not { } king)
            {
                return new BattleStat(false) { fCalcHP = 100d, fCalcAtk = 30d, fCalcDef = 10d, fActionSpd = 1d };
            }
            return CalcBaseStat(king.sID, king.bUpgrade, king.nUpgrade, false, true, king.nLevel, king.byGrade, king.listSkill,
                king.dictLevelUp, king.listNewEquipment, 0, false, null, -1);
        }
    }

    /// <summary>Sets the HP as a share of the maximum: a share above 1 is full HP, and there is no lower bound.</summary>
    public static void SetMWHPRate(float fHPRate)
    {
        var save = current;
        save.bHPRated = true;
        save.fMWHPRate = Math.Min(fHPRate, 1f);
        save.dMWHP = statMW.fCalcHP * save.fMWHPRate;
    }

    /// <summary>Sets the HP as an amount, kept even above the maximum; the share stops at 1.</summary>
    public static void SetMWHP(double fHP)
    {
        var save = current;
        save.bHPRated = true;
        save.dMWHP = fHP;
        save.fMWHPRate = (float)Math.Min(fHP / statMW.fCalcHP, 1d);
    }

    /// <summary>Heals by a share of the maximum (a loss when negative), then checks for the demon king's death.</summary>
    public static void HealMawangByRate(float fHeal)
    {
        var save = current;
        if (save.bHPRated)
        {
            SetMWHPRate(save.fMWHPRate + fHeal);
        }
        else
        {
            SetMWHP(save.dMWHP + (statMW.fCalcHP * fHeal));
        }
        CheckMawangHP();
    }

    /// <summary>Heals by an amount (a loss when negative), then checks for the demon king's death.</summary>
    public static void HealMawangByNumber(double fHeal)
    {
        SetMWHP(current.dMWHP + fHeal);
        CheckMawangHP();
    }

    /// <summary>The demon king's mana. Writing keeps it within 0 and the maximum and has the dungeon page redraw it.</summary>
    public static float fMana
    {
        get => current.fMana;
        set
        {
            current.fMana = (float)Clamp(value, 0d, nMaxMana);
            if (pageDefence.obj is { } page)
            {
                page.bManaChanged = true;
            }
        }
    }

    /// <summary>The most mana, read rounded to the nearest whole number (halves to even); writing it cuts the mana to it.</summary>
    public static int nMaxMana
    {
        get => (int)Math.Round(current.fMaxMana, MidpointRounding.ToEven);
        set
        {
            current.fMaxMana = value;
            fMana = fMana;
        }
    }
}
