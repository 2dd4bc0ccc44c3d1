using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.World;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Battle;

// An attacking side's spawning: its order, its cadence and what every spawned unit is given on entry.
public abstract partial class UnitCrowd
{
    /// <summary>The factor of the spawn-interval rule.</summary>
    public const float fHeroCreateEndTimePer = 0.32f;

    /// <summary>The object template of the attackers' pool.</summary>
    public const string HeroUnitTemplate = UnitTemplates.HeroUnit;

    /// <summary>The spawn interval's random factor is drawn in this range after every spawn.</summary>
    public const float RandFactorMin = 0.4f, RandFactorMax = 1.6f;

    public virtual void SetupAttackUnitList(TaskKey taskKey)
    {
        _ = taskKey;
        InitCreateUnitInfo();
        InitCreateUnitCycle();
        InitCreateUnitOrder();
    }

    public void SendUnitData(UnitCrowd receiver) => receiver.ReciveUnitData(this);

    public void ReciveUnitData(UnitCrowd crowd)
    {
        _ = crowd;
        InitCreateUnitData();
    }

    public void InitCreateUnitData()
    {
        InitCreateUnitInfo();
        InitCreateUnitCycle();
        InitCreateUnitOrder();
    }

    public virtual void InitCreateUnitInfo()
    {
    }

    /// <summary>The base spawn interval: (n + 30) × 0.32 ÷ n seconds for n units.</summary>
    public virtual void InitCreateUnitCycle() => _fCreateCycle = SpawnInterval(nUnitCount);

    /// <summary>
    /// The interval for <paramref name="n"/> units. It falls toward 0.32 s as the side grows; a side with no units
    /// takes that floor rather than an endless wait, so that units put in its order afterwards still come in (and
    /// a door relic's factor of 0 cannot turn the endless wait into NaN, which would let everything in at once).
    /// </summary>
    public static float SpawnInterval(int n) => n <= 0 ? fHeroCreateEndTimePer : (n + 30) * fHeroCreateEndTimePer / n;

    public virtual void InitCreateUnitOrder() => nCreateUnitIndex = 0;

    /// <summary>Takes an attacker object and sets it up from the record at the spawn index; none when that failed.</summary>
    public abstract Unit? CreateCycleUnit();

    /// <summary>Once a frame while the side attacks: at most one unit comes in, at an entrance, when its time is up.</summary>
    public void UpdateCycle()
    {
        if (nCreateUnitIndex >= listCreateUnitOrder.Count)
        {
            return;
        }
        _fCurrentCreateTimer += Time.DeltaTime;
        if (_fCurrentCreateTimer < _fCreateCycle * _fUnitCreateRandFactor
            || pageDefence.obj is not { listStartArea.Count: > 0 })
        {
            return;
        }
        Unit? unit = null;
        try
        {
            unit = CreateCycleUnit();
        }
        catch (KeyNotFoundException ex)
        {
            // A unit whose record or definition is gone is passed over; the battle goes on with the next.
            Runtime.Current.Log?.Error($"spawn {nCreateUnitIndex} of {listCreateUnitOrder.Count} failed: {ex.Message}");
        }
        if (unit is not null)
        {
            OnCreateUnit(unit);
        }
        _fCurrentCreateTimer = 0f;
        _fUnitCreateRandFactor = Kaldor.GetRandom(RandFactorMin, RandFactorMax);
        nCreateUnitIndex++;
    }

    /// <summary>Marks a new attacker as this battle's invader and puts it under the attackers' container.</summary>
    public void OnInitCreateAttackUnit(Unit unit)
    {
        unit.isInvader = true;
        unit.crowdRef = Kaldor.CurrentAttackCrowd;
        unit.enemyCrowdRef = Kaldor.CurrentDefenceCrowd;
        unit.isEnemy = unit.isInvader != Kaldor.isInvade;
        unit.Node.SetActive(true);
        Transform transform = Transform.Of(unit.Node);
        transform.SetParent(pageDefence.obj is { } page ? Transform.Of(page.HeroGroup) : null);
        transform.LocalPosition = System.Numerics.Vector3.Zero;
        transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>The entry buffs: the dungeon's visit buffs, the hero entry stacks, then the invader entry buffs.</summary>
    public virtual void OnCreateUnit(Unit unit)
    {
        if (pageDefence.obj is { } page)
        {
            unit.AddBuff(page.dictDungeonVisitBuff);
        }
        if (unit.isEnemy)
        {
            EntryStack(unit, BuffKey.eFear, Kaldor.nHeroFearOnEnter);
            EntryStack(unit, BuffKey.eWeak, Kaldor.nHeroWeakOnEnter);
            EntryStack(unit, BuffKey.eDaze, Kaldor.nHeroDazeOnEnter);
            EntryStack(unit, BuffKey.ePoison, Kaldor.nHeroPoisonOnEnter);
            EntryStack(unit, BuffKey.eCorrupt, Kaldor.nHeroCorruptOnEnter);
            EntryStack(unit, BuffKey.eVulnerable, Kaldor.nHeroVunerableOnEnter);
        }
        unit.AddBuff(Kaldor.dictInvaderBuffWhenDungeonEnter);
    }

    private static void EntryStack(Unit unit, BuffKey key, int count)
    {
        if (count > 0)
        {
            unit.AddBuff(key, (float)count);
        }
    }

    /// <summary>The defending side's rule: over, and won, once every attacker has come in and none is left on the field.</summary>
    public virtual BattleOverData GetBattleOverFlag()
    {
        UnitCrowd? attackers = Kaldor.CurrentAttackCrowd;
        bool allCame = attackers is null || attackers.nCreateUnitIndex >= attackers.nUnitCount;
        bool fieldEmpty = pageDefence.obj is not { } page || page.listAllAttacker.Count == 0;
        return new BattleOverData { bOver = allCame && fieldEmpty, bWin = true };
    }

    /// <summary>A defending side's answer to whether the battle is over.</summary>
    public struct BattleOverData
    {
        public bool bOver;

        /// <summary>The defending side has won.</summary>
        public bool bWin;
    }
}
