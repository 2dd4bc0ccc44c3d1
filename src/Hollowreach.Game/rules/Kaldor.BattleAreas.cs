using CC;

namespace Hollowreach.Game;

// The battle areas of the current battle: making them from the room records, the figures of their components and
// the raises of their buffs, and the soul capacity their rooms add.
public static partial class Kaldor
{
    /// <summary>The battle area of that area id in the current battle, or none.</summary>
    public static BattleAreaData? GetBattleAreaData(long uID) =>
        dictBattleArea.TryGetValue(uID, out BattleAreaData? area) ? area : null;

    /// <summary>
    /// The soul capacity the rooms add, with the room of <paramref name="uID"/> counted as <paramref name="nValue"/>
    /// instead of its own, so that a description can show what a change would give; -1 for the plain sum.
    /// </summary>
    public static int GetComponentSoulBonus(long uID, int nValue)
    {
        int sum = 0;
        foreach ((long id, int capacity) in dictRoomSoul)
        {
            sum += id == uID ? nValue : capacity;
        }
        return sum;
    }

    /// <summary>A new battle area with the room record's figures, before any bonus.</summary>
    public static BattleAreaData CreateNewBattleArea(PlayerAreaData pData)
    {
        var data = new BattleAreaData { nLevel = pData.nLevel, bUpgrade = pData.bRoomUpgrade };
        TakeRoomFigures(data, pData);
        return data;
    }

    /// <summary>
    /// A recomputed copy of the battle area with the figures of another record of its room (another level or upgrade
    /// count), keeping the bonuses of its place; the battle's own areas are left as they are.
    /// </summary>
    public static BattleAreaData UpgradeBattleArea(BattleAreaData data, PlayerAreaData pData)
    {
        BattleAreaData copy = data.copy;
        TakeRoomFigures(copy, pData);
        CalcBattleArea(copy);
        return copy;
    }

    /// <summary>Sets every component figure to its component's value or to neutral, and raises the buffs by the area's bonuses.</summary>
    public static void CalcBattleArea(BattleAreaData data)
    {
        SetComponentFigures(data);
        RaiseBuffValues(data);
        if (data.fTrapDmgBonus > 0 || data.fCompTrapDmgBonus > 0f)
        {
            data.fDamage = data.fDamage * (1 + data.fTrapDmgBonus) * (1 + data.fCompTrapDmgBonus);
        }
    }

    private static void TakeRoomFigures(BattleAreaData data, PlayerAreaData pData)
    {
        data.uID = pData.uID;
        data.eRoomID = pData.eRoomID;
        data.nUpgrade = pData.nUpgrade;
        // A loaded record may lack its component altogether.
        PlayerRoomComponentData? component = pData.dataRoomComponent;
        data.eComponent = component?.eKey ?? RoomComponentKey.eNone;
        data.fComponentValue = component?.fValue ?? 0f;
        data.fValue1 = pData.fValue1;
        data.fValue2 = pData.fValue2;
        data.fDamage = pData.fDamage;
        data.arrBuffKey = (BuffKey[])pData.arrBuffKey.Clone();
        data.arrBuffValue = pData.arrBuffValue;
    }

    private static void SetComponentFigures(BattleAreaData data)
    {
        RoomComponentKey c = data.eComponent;
        float value = data.fComponentValue;
        float Share(RoomComponentKey key) => c == key ? value : 0f;
        float Factor(RoomComponentKey key) => c == key ? 1f + value : 1f;
        int Capacity(RoomComponentKey key) => c == key ? (int)MathF.Round(value, MidpointRounding.ToEven) : 0;

        data.fChargeBonus = Factor(RoomComponentKey.eSmallGenerator);
        data.fRoomExpBonus = Share(RoomComponentKey.eExpandBlueprint);
        data.fUnitExpBonus = Share(RoomComponentKey.eWisemanStatue);
        data.fStiffChance = Share(RoomComponentKey.eSnareTrap);
        data.fGoldBonus = Share(RoomComponentKey.eAlchemyApparatus);
        data.fSoulBonus = Share(RoomComponentKey.eSoulExtractor);
        data.fCompUnitStatBonus = Factor(RoomComponentKey.eGladiatorStatue);
        data.fCompUnitHPBonus = Factor(RoomComponentKey.eGuardianStatue);
        data.fCompUnitATKBonus = Factor(RoomComponentKey.eChallengerStatue);
        data.fCompUnitAspBonus = Factor(RoomComponentKey.eAssassinStatue);
        data.fCompBurnBonus = Share(RoomComponentKey.eBurnNucleus);
        data.fCompShockBonus = Share(RoomComponentKey.eTeslaCoil);
        data.fCompPoisonBonus = Share(RoomComponentKey.ePoisonExtractor);
        data.fCompSlowBonus = Share(RoomComponentKey.eSnowNucleus);
        data.fCompTrapDmgBonus = Share(RoomComponentKey.eNarrowingWall);
        data.nPrisonCapacity = Capacity(RoomComponentKey.eTempCamp);
        data.nSoulCapacity = Capacity(RoomComponentKey.eTempStorage);
    }

    private static void RaiseBuffValues(BattleAreaData data)
    {
        float prisoners = current.dictPrisoner.Count;
        long[] values = data.arrBuffValue;
        for (int i = 0; i < data.arrBuffKey.Length; i++)
        {
            switch (data.arrBuffKey[i])
            {
                case BuffKey.eBurn:
                    values[i] = Raise(values[i], data.fBurnBonus, data.fCompBurnBonus);
                    if (isBookRead(BookKey.eFireSong))
                    {
                        data.fDamage += values[i];
                    }
                    break;
                case BuffKey.eSlow:
                    values[i] = Raise(values[i], data.fSlowBonus, data.fCompSlowBonus);
                    break;
                case BuffKey.eShock:
                    values[i] = Raise(values[i], data.fShockBonus, data.fCompShockBonus);
                    break;
                case BuffKey.ePoison:
                    values[i] = Raise(values[i], data.fPoisonBonus, data.fCompPoisonBonus);
                    break;
                case BuffKey.eCorpsebomb when data.fCorpsebombBonus > 0:
                    values[i] = (long)Math.Ceiling((1 + data.fCorpsebombBonus) * values[i]);
                    break;
                case BuffKey.eFear when data.eRoomID is RoomKey.ePrisonFear1 or RoomKey.ePrisonFear2:
                case BuffKey.eCorrupt when data.eRoomID is RoomKey.ePrisonFear1 or RoomKey.ePrisonFear2 or RoomKey.ePrisonFear3:
                    // The prison's fear grows with the prisoners it holds, in place of the buff's own strength.
                    values[i] = (long)Math.Round(data.fValue2 * prisoners, MidpointRounding.ToEven);
                    break;
            }
        }
    }

    private static long Raise(long v, double fBonus, float fCompBonus) =>
        fBonus > 0 || fCompBonus > 0f ? (long)Math.Ceiling((1 + fBonus) * v * (1 + fCompBonus)) : v;
}
