using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// Placing the side's units in the laid-out rooms, and what the placed units give the rooms and take from them.
public abstract partial class UnitCrowd
{
    public virtual void SetupBatchUnit()
    {
        if (!IsInitArea)
        {
            BuildAreaSelf();
        }
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        foreach (Unit unit in page.listAllUnit.ToArray())
        {
            if (unit.IsAlive)
            {
                unit.Node.SetActive(false);
            }
        }
        page.listAllUnit.Clear();
        page.listAllDefender.Clear();
        page.listAllAttacker.Clear();
        List<PlayerAreaData> listArea = Snapshot(dictHaveArea);
        List<PlayerMonsterData> listUnit = Snapshot(dictHaveUnit);
        DoInitBatchUnitAndArea(listUnit, listArea);
        DoBatchBossUnit(listUnit, listArea);
        DoBatchNormalUnits(listUnit, listArea);
        DoRefreshBatchAreaBonus();
        DoRefreshDefenceKeyword();
        RefreshGlobalSkill(false);
        page.listCurrentSaveUnit = Snapshot(dictHaveUnit);
    }

    /// <summary>
    /// Empties the rooms of their defenders and trims every usable cell to its room's capacity: the units over it,
    /// in list order, are taken out. Unusable cells keep their units.
    /// </summary>
    public virtual void DoInitBatchUnitAndArea(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea)
    {
        pageDefence? page = pageDefence.obj;
        foreach (PlayerAreaData area in listArea)
        {
            if (!area.isUsable)
            {
                continue;
            }
            if (page is not null && page.dictRoom.TryGetValue(area.uID, out Room? room))
            {
                room.listBeDefenceUnit.Clear();
                room.listBatchMonsterData.Clear();
            }
            int free = BData.GetRoom(area.eRoomID).nBatchMonster;
            foreach (PlayerMonsterData unit in listUnit)
            {
                if (unit.uBattleAreaUID != area.uID)
                {
                    continue;
                }
                if (free >= 1)
                {
                    free--;
                }
                else
                {
                    unit.uBattleAreaUID = 0;
                }
            }
            if (free == 0 && area.listBatchMonster is { Count: > 0 })
            {
                area.listBatchMonster = [];
            }
        }
        dictBatchUnitInfo.Clear();
        dictBatchAreaInfo.Clear();
    }

    /// <summary>Records the boss in the boss cell's placement list.</summary>
    public virtual void DoBatchBossUnit(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea) =>
        RecordBatch(uBossUnitID, uBossAreaID);

    /// <summary>Records that the unit stands in the cell, in both placement maps; the cell's list is its record's own.</summary>
    protected void RecordBatch(long uUnitID, long uAreaID)
    {
        dictBatchUnitInfo[uUnitID] = uAreaID;
        if (!dictBatchAreaInfo.TryGetValue(uAreaID, out List<long>? placed))
        {
            PlayerAreaData? cell = dictHaveArea?.GetValueOrDefault(uAreaID);
            placed = cell is null ? [] : cell.listBatchMonster ??= [];
            dictBatchAreaInfo[uAreaID] = placed;
        }
        if (!placed.Contains(uUnitID))
        {
            placed.Add(uUnitID);
        }
    }

    public abstract void DoBatchNormalUnits(List<PlayerMonsterData> listUnit, List<PlayerAreaData> listArea);

    /// <summary>Makes the unit in the room; it stands idle there.</summary>
    public virtual Unit? DoBatchUnitCreate(Room room, PlayerMonsterData unitData, bool isBoss)
    {
        Unit? unit = room.CreateMonster(unitData, isBoss);
        unit?.SetState(Unit.State.eIdle);
        return unit;
    }

    /// <summary>The guard rooms give their shield, absorb or block to the living defenders in and around them.</summary>
    public void DoRefreshBatchAreaBonus()
    {
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        foreach (Area cell in page.dictArea.Values.ToArray())
        {
            if (cell.scRoom is not { } room)
            {
                continue;
            }
            room.RefreshFightPosForMonster();
            if (Kaldor.GetBattleAreaData(cell.uAreaUID) is null || GuardBuff(room.eRoom) is not { } key)
            {
                continue;
            }
            double value = Math.Round(room.fValue1, MidpointRounding.ToEven);
            // A copy: the query's list is the page's own and is refilled by the next query.
            foreach (Unit unit in page.GetAdjacentUnit(cell.uAreaUID, false).ToArray())
            {
                unit.AddBuff(key, value, false, false);
            }
        }
    }

    /// <summary>The buff a guard room gives; none for other rooms.</summary>
    public static BuffKey? GuardBuff(RoomKey eRoom) => eRoom switch
    {
        RoomKey.eSteelShield or RoomKey.eIronWall => BuffKey.eShield,
        RoomKey.eTreeofLife => BuffKey.eAbsorb,
        RoomKey.eDarkVeil => BuffKey.eBlock,
        _ => null,
    };

    /// <summary>Lists every defender in play under each keyword its kind has unlocked.</summary>
    public void DoRefreshDefenceKeyword()
    {
        dictKeywordBatch.Clear();
        if (pageDefence.obj is not { } page)
        {
            return;
        }
        foreach (Unit unit in page.listAllDefender.ToArray())
        {
            UnitData def = BData.GetUnit(unit.sUnitID);
            int unlocked = Math.Min(def.listKeyword.Count, Kaldor.GetKeywordUnlockMax(def.sID));
            for (int i = 0; i < unlocked; i++)
            {
                KeywordKey.Name keyword = def.listKeyword[i];
                if (!dictKeywordBatch.TryGetValue(keyword, out HashSet<long>? carriers))
                {
                    dictKeywordBatch[keyword] = carriers = [];
                }
                carriers.Add(unit.uUnitID);
            }
        }
    }
}
