using CC;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

// A room's two values, its damage and its buffs at a level and upgrade count, with the run's and the defending
// side's trap bonuses.
public static partial class Kaldor
{
    // The kinds whose first value grows with the level power, not only linearly.
    private static readonly HashSet<RoomKey> LevelPowerValueKinds =
    [
        RoomKey.eLounge, RoomKey.eHatchery, RoomKey.eBattle, RoomKey.eArena, RoomKey.eBarrier, RoomKey.eAmbush,
        RoomKey.eSolitude, RoomKey.eSwordShield, RoomKey.eOpertaion,
    ];

    // The buffs whose strength grows with the level power.
    private static readonly HashSet<BuffKey> LevelPowerBuffs =
    [
        BuffKey.eArmor, BuffKey.eRage, BuffKey.eBurn, BuffKey.eVamp, BuffKey.eRegen, BuffKey.eShock, BuffKey.ePoison,
        BuffKey.eCorpsebomb, BuffKey.eThorns, BuffKey.ePleasure,
    ];

    /// <summary>The factor a room's level gives; 1 at level 0. The curve is flattened for steep experience curves.</summary>
    public static double GetRoomPowBonus(double fPow, int nLevel, byte byGrade)
    {
        double grow = Math.Pow(Math.Min(fPow - 0.0075, 1.03), nLevel) - 1;
        float grade = ROOM_POW_BONUS_BY_LEVEL_BASE + (ROOM_POW_BONUS_BY_LEVEL_GROW * Math.Min(ROOM_POW_GRADE_LIMIT, (int)byGrade));
        return (grow * grade) + 1;
    }

    /// <summary>The bonus of further upgrades; it stops growing at 10.</summary>
    public static float GetRoomUpgradePower(int nUpgrade) => Math.Min(nUpgrade, 10) * fRoomPowerUpPerUpgrade;

    public static double GetRoomValue1(RoomKey eID, int nLv, int nUpgrade)
    {
        RoomData room = BData.GetRoom(eID);
        double v = room.fValue01 + (room.fGrow01 * nLv);
        if (LevelPowerValueKinds.Contains(eID))
        {
            v *= GetRoomPowBonus(room.fExpPow, nLv, room.byGrade);
        }
        if (room.eRoomType != RoomType.eTrap)
        {
            return WithUpgrade(v, nUpgrade);
        }
        // Most traps keep their values fixed; only these two grow with upgrades and the side's trap skills.
        return eID is RoomKey.ePrisonFear3 or RoomKey.eElectricLeakage ? WithSideTrapBonus(WithUpgrade(v, nUpgrade)) : v;
    }

    public static double GetRoomValue2(RoomKey eID, int nLv, int nUpgrade)
    {
        RoomData room = BData.GetRoom(eID);
        double v = room.fValue02 + (room.fGrow02 * nLv);
        if (room.eRoomType != RoomType.eTrap)
        {
            return WithUpgrade(v, nUpgrade);
        }
        return eID == RoomKey.eElectricLeakage ? WithSideTrapBonus(WithUpgrade(v, nUpgrade)) : v;
    }

    public static double GetRoomDamage(RoomKey eID, int nLv, int nUpgrade)
    {
        RoomData room = BData.GetRoom(eID);
        double d = GetRoomPowBonus(room.fExpPow, nLv, room.byGrade) * (room.fDamage + (room.fDamageGrow * nLv));
        // The run's trap bonuses are the dungeon owner's; an invasion fights in someone else's dungeon.
        if (!isInvade)
        {
            d = (d + (fMonTrapBonusDmg * room.fDamageBonus)) * fMonTrapBonusDmgRate;
            if (room.bSlowTrap)
            {
                d *= fMonTrapSlowBonusDmg;
            }
            if (room.bPoisonTrap && fPoisonTrapPowerUp > 0f)
            {
                d *= 1f + fPoisonTrapPowerUp;
            }
        }
        d = WithUpgrade(d, nUpgrade);
        if (room.bTrap)
        {
            d = WithSideTrapBonus(d);
            float damageBonus = SideSkills?.fTrapDamageBonus ?? 0f;
            if (damageBonus > 0f)
            {
                d *= 1f + damageBonus;
            }
        }
        return d;
    }

    /// <summary>The buffs the kind gives; the definition's own array, not a copy.</summary>
    public static BuffKey[] GetRoomBuffKey(RoomKey eID) => BData.GetRoom(eID).arrBuffKey;

    /// <summary>The strength of each of the kind's buffs, in a new array; rounded up only when something raises them.</summary>
    public static long[] GetRoomBuffValue(RoomKey eID, int nLv, int nUpgrade)
    {
        RoomData room = BData.GetRoom(eID);
        int count = room.arrBuffKey.Length;
        var values = new long[count];
        var factors = new double[count];
        for (int i = 0; i < count; i++)
        {
            values[i] = room.arrBuffValue[i] + ((long)nLv * room.arrBuffGrow[i]);
            factors[i] = 1;
        }

        float t = 1f;
        if (room.bTrap)
        {
            t = isInvade ? 1f : 1f + fMonTrapBonusBuffRate;
            float trapBonus = SideTrapBonus;
            if (trapBonus > 0f)
            {
                t *= 1f + trapBonus;
            }
        }
        bool raised = false;
        for (int i = 0; i < count; i++)
        {
            BuffKey key = room.arrBuffKey[i];
            if (!isInvade && fMonTrapBSCPBuffRate > 0f && BData.IsDebuff(key))
            {
                factors[i] += fMonTrapBSCPBuffRate;
            }
            if (LevelPowerBuffs.Contains(key))
            {
                factors[i] *= GetRoomPowBonus(room.fExpPow, nLv, room.byGrade);
            }
            raised |= factors[i] > 1;
        }
        t *= 1f + GetRoomUpgradePower(nUpgrade);
        if (room.bPoisonTrap && fPoisonTrapPowerUp > 0f)
        {
            t *= 1f + fPoisonTrapPowerUp;
        }

        if (t > 1f || raised)
        {
            for (int i = 0; i < count; i++)
            {
                values[i] = (long)Math.Ceiling(t * values[i] * factors[i]);
            }
        }
        return values;
    }

    /// <summary>The defending side's side-wide skills, or none before any battle side exists.</summary>
    private static GlobalSkillVarient? SideSkills => CurrentDefenceCrowd?.vGlobalSkill;

    private static float SideTrapBonus => SideSkills?.fTrapBonus ?? 0f;

    private static double WithUpgrade(double v, int nUpgrade) =>
        nUpgrade > 0 ? v * (1f + GetRoomUpgradePower(nUpgrade)) : v;

    private static double WithSideTrapBonus(double v)
    {
        float trapBonus = SideTrapBonus;
        return trapBonus > 0f ? v * (1f + trapBonus) : v;
    }
}
