using System.Collections;
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// After a fight or a death: a dead invader's object goes back to the pool, a unit whose fight time is up is let go
// by its room, and the retreat motion, which no flow of the battle starts.
public sealed partial class pageDefence
{
    /// <summary>How fast the retreat motion runs: it is over after a seventh of a second of battle time.</summary>
    public const float RetreatSpeed = 7f;

    /// <summary>A dead attacker's death animation is over: its object waits hidden in the pool for a later spawn.</summary>
    public void OnHeroDestroy(Unit unit)
    {
        listAttackerPool.Add(unit);
        unit.Node.SetActive(false);
    }

    /// <summary>An attacker's fight time in a room ran out: the room releases it.</summary>
    public void OnUnitBattleLeave(Unit unit, long uAreaUID)
    {
        if (Kaldor.CheckRelic(RelicKey.eDazeRdcMoveSpd))
        {
            unit.AddBuff(BuffKey.eDaze, Kaldor.GetRelicValue01ToInt(RelicKey.eDazeRdcMoveSpd));
        }
        if (dictRoom.TryGetValue(uAreaUID, out Room? room))
        {
            room.OnUnitBattleLeave(unit);
            return;
        }
        // A fight in a cell without a room cannot be left through the room; the unit walks on by itself.
        Runtime.Current.Log?.Error($"unit {unit.sUnitID} left its fight in cell {uAreaUID}, which has no room");
        unit.BattleLeave();
    }

    /// <summary>A short step back that fades the unit to black; a hostile unit's object is destroyed at the end.</summary>
    public IEnumerator UnitRereatMotion(Unit _unit)
    {
        float t = 0f;
        Vector3 from = _unit.trSelf.Position with { Z = 0f };
        Vector3 to = from + new Vector3(-10f, 0f, 0f);
        while (true)
        {
            t += RetreatSpeed * Time.DeltaTime;
            float k = MathF.Min(t, 1f);
            _unit.trSelf.Position = Vector3.Lerp(from, to, k) with { Z = 0f };
            if (_unit.srChildSprite is { } body)
            {
                body.Color = Color.Black.WithAlpha(1f - k);
            }
            if (t >= 1f)
            {
                break;
            }
            yield return null;
        }
        if (_unit.isEnemy)
        {
            _unit.Node.Destroy();
        }
        else
        {
            _unit.Node.SetActive(false);
        }
    }
}
