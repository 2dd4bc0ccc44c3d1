using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// Where the two sides stand in a fight, and what the room does once one side is gone. Membership changes only raise
// flags; the room lays itself out once after the frame's updates.
public partial class Room
{
    public const float MWRoomOrdinaryShift = 55f;

    /// <summary>After the frame: the battle state, the defenders' places, the invaders' places, the gauge, then the jump.</summary>
    public void AfterFrame()
    {
        if (bRefreshBattleState)
        {
            RefreshBattleState();
        }
        if (bRefreshFightPosMonster)
        {
            RefreshFightPosForMonster();
        }
        if (bRefreshFightPosHero)
        {
            RefreshFightPosForHero();
        }
        UpdateGauge();
        UpdateJump();
    }

    /// <summary>Lines the defenders up: the latest placed lowest, the boss and the demon king in the middle.</summary>
    public void RefreshFightPosForMonster()
    {
        bRefreshFightPosMonster = false;
        int n = listBeDefenceUnit.Count;
        List<long>? order = scArea?.dataArea?.listBatchMonster;
        List<Unit> sorted = listFightOrder;
        sorted.Clear();
        sorted.AddRange(listBeDefenceUnit);
        // Highest placement index first, units not on the list last; the sort must be stable for equal keys, so
        // a unit moves only past those placed strictly earlier.
        for (int i = 1; i < sorted.Count; i++)
        {
            Unit unit = sorted[i];
            int key = PlacementIndex(order, unit);
            int j = i - 1;
            while (j >= 0 && PlacementIndex(order, sorted[j]) < key)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = unit;
        }
        if (isMWRoom)
        {
            sorted.Reverse();
        }
        float step = (fightPosStartY - fightPosEndY) / (n + 1);
        float shift = isMWRoom ? MWRoomOrdinaryShift * Kaldor.fInvadeRate : 0f;
        int k = 0;
        foreach (Unit unit in sorted)
        {
            Vector3 local;
            if (unit.isMW || unit.isBoss)
            {
                local = new Vector3(fMonsterPosX, 0f, 0f);
            }
            else
            {
                k++;
                local = new Vector3(fMonsterPosX + shift, fightPosStartY - (step * k), 0f);
            }
            Stand(unit, local, 1);
        }
    }

    // The defenders in the order they are lined up; refilled at every lining up.
    private readonly List<Unit> listFightOrder = [];

    private static int PlacementIndex(List<long>? order, Unit unit) => order?.IndexOf(unit.uUnitID) ?? -1;

    /// <summary>Lines the invaders up in list order on the mirrored side.</summary>
    public void RefreshFightPosForHero()
    {
        bRefreshFightPosHero = false;
        listBeAttackUnit.RemoveAll(u => u is null || !u.IsAlive);
        int n = listBeAttackUnit.Count;
        float step = (fightPosStartY - fightPosEndY) / (n + 1);
        for (int i = 0; i < n; i++)
        {
            Stand(listBeAttackUnit[i], new Vector3(fHeroPosX, fightPosStartY - (step * (i + 1)), 0f), -1);
        }
    }

    // The sort order grows downward so the lower unit is drawn in front; defenders one above, invaders one below.
    private void Stand(Unit unit, Vector3 local, int sortShift)
    {
        Vector3 world = Kaldor.MapLocalPosToWorldPos(vRoomPos, local);
        if (unit.IsAlive)
        {
            unit.trSelf.Position = world;
        }
        unit.vMyObjDefalutPos = world;
        unit.nSortOrder = (int)MathF.Truncate(unit.nDefalutSortOrder - (10f * world.Y)) + sortShift;
    }

    /// <summary>A fight with one side gone ends: defenders stand idle, invaders walk on.</summary>
    public void RefreshBattleState()
    {
        bRefreshBattleState = false;
        if (listBeAttackUnit.Count == 0)
        {
            using (PooledCopy<Unit> snapshot = new(listBeDefenceUnit))
            {
                foreach (Unit unit in snapshot.Items)
                {
                    unit.SetState(Unit.State.eIdle);
                }
            }
        }
        if (listBeDefenceUnit.Count == 0)
        {
            using (PooledCopy<Unit> snapshot = new(listBeAttackUnit))
            {
                foreach (Unit unit in snapshot.Items)
                {
                    unit.BattleLeave();
                }
            }
            listBeAttackUnit.Clear();
        }
    }

    /// <summary>An invader leaves the fight and walks on.</summary>
    public void OnUnitBattleLeave(Unit _unit)
    {
        listBeAttackUnit.Remove(_unit);
        _unit.BattleLeave();
        bRefreshFightPosHero = true;
        bRefreshBattleState = true;
    }

    /// <summary>A unit retreats from the room's fight.</summary>
    public void OnUnitRetreat(Unit _unit)
    {
        if (listBeAttackUnit.Remove(_unit))
        {
            bRefreshFightPosHero = true;
        }
        else if (listBeDefenceUnit.Remove(_unit))
        {
            bRefreshFightPosMonster = true;
        }
        bRefreshBattleState = true;
    }
}
