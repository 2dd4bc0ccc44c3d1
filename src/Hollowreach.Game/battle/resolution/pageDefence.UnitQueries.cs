using CC;
using Hollowreach.Game.Battle;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Defence;

// The page's unit lists by side and the small queries over them. Each query refills one list the page owns, so a
// result stays valid only until the next call of the same query; a caller that needs it longer copies it.
public sealed partial class pageDefence
{
    private readonly List<Unit> listFindTarget = new(ScratchUnits);
    private readonly List<Unit> listFindTargetResult = new(ScratchUnits);
    private readonly List<Unit> listAdjacentUnit = new(ScratchUnits);
    private readonly List<Unit> listAreaUnit = new(ScratchUnits);
    private readonly List<Unit> listUnitBattleTemp = new(ScratchUnits);
    private readonly List<Unit> listUnitMovingTemp = new(ScratchUnits);

    /// <summary>The hero side's units: the defenders while the player invades, else the attackers.</summary>
    public List<Unit> listAllEnemy => Kaldor.isInvade ? listAllDefender : listAllAttacker;

    /// <summary>The player's side's units.</summary>
    public List<Unit> listAllAllie => Kaldor.isInvade ? listAllAttacker : listAllDefender;

    /// <summary>Living hero-side units now in a room fight.</summary>
    public List<Unit> listUnitBattleEnemy => FillFighting(listAllEnemy);

    /// <summary>Living player-side units now in a room fight.</summary>
    public List<Unit> listUnitBattleAllie => FillFighting(listAllAllie);

    /// <summary>Living attackers walking the grid.</summary>
    public List<Unit> listUnitMoving
    {
        get
        {
            listUnitMovingTemp.Clear();
            foreach (Unit unit in listAllAttacker)
            {
                if (!unit.isDead && unit.isMoving)
                {
                    listUnitMovingTemp.Add(unit);
                }
            }
            return listUnitMovingTemp;
        }
    }

    /// <summary>Living units of the side standing in the cell, in list order.</summary>
    public List<Unit> GetUnitInArea(long uID, bool isInvader)
    {
        listAreaUnit.Clear();
        foreach (Unit unit in listAllUnit)
        {
            if (!unit.isDead && unit.isInvader == isInvader && unit.nowArea is { } cell && cell.uAreaUID == uID)
            {
                listAreaUnit.Add(unit);
            }
        }
        return listAreaUnit;
    }

    /// <summary>Living units of the side in the cell or in a cell next to it; none for a cell without neighbours.</summary>
    public List<Unit> GetAdjacentUnit(long uID, bool isInvader)
    {
        listAdjacentUnit.Clear();
        if (Kaldor.dictAdjacentArea is null || !Kaldor.dictAdjacentArea.TryGetValue(uID, out List<long>? near))
        {
            return listAdjacentUnit;
        }
        foreach (Unit unit in listAllUnit)
        {
            if (!unit.isDead && unit.isInvader == isInvader && unit.nowArea is { } cell
                && (cell.uAreaUID == uID || near.Contains(cell.uAreaUID)))
            {
                listAdjacentUnit.Add(unit);
            }
        }
        return listAdjacentUnit;
    }

    /// <summary>Up to <paramref name="nNum"/> distinct living units of the side, in draw order.</summary>
    public List<Unit> GetRandomUnit(bool isInvarder, int nNum)
    {
        listFindTarget.Clear();
        foreach (Unit unit in listAllUnit)
        {
            if (!unit.isDead && unit.isInvader == isInvarder)
            {
                listFindTarget.Add(unit);
            }
        }
        PickUnits(listFindTarget, listFindTargetResult, nNum);
        return listFindTargetResult;
    }

    /// <summary>The cell of that id; an unknown id is a fault that abandons the current action.</summary>
    public Area GetArea(long uID) =>
        dictArea.TryGetValue(uID, out Area? area) ? area : throw new MissingDefinitionException("the battle's cells", uID);

    /// <summary>
    /// Moves up to <paramref name="nNum"/> units drawn at random from <paramref name="pool"/> into
    /// <paramref name="result"/>, which is emptied first; nothing when fewer than one is asked for.
    /// </summary>
    public static void PickUnits(List<Unit> pool, List<Unit> result, int nNum)
    {
        result.Clear();
        for (int i = 0; i < nNum && pool.Count > 0; i++)
        {
            int idx = Kaldor.GetRandom(0, pool.Count);
            result.Add(pool[idx]);
            pool.RemoveAt(idx);
        }
    }

    private List<Unit> FillFighting(List<Unit> side)
    {
        listUnitBattleTemp.Clear();
        foreach (Unit unit in side)
        {
            if (!unit.isDead && unit.isBattle)
            {
                listUnitBattleTemp.Add(unit);
            }
        }
        return listUnitBattleTemp;
    }
}
