using Hollowreach.Engine.Core;

namespace Hollowreach.Game.Battle;

/// <summary>One fighter of a battle: a hero, a monster, a fallen hero, a goddess or the demon king.</summary>
public partial class Unit : Behaviour
{
    /// <summary>The unit's state machine; the numbers matter, the machine switches on them.</summary>
    public enum State
    {
        /// <summary>Placed or parked, no behaviour; also the state after set-up.</summary>
        eNone = 0,

        /// <summary>Being put on its start cell; passes at once to <see cref="eFindPath"/>.</summary>
        eStart = 1,

        /// <summary>Walking along its waypoints.</summary>
        eMoving = 2,

        /// <summary>Asking its cell for the next route; passes at once to <see cref="eMoving"/>.</summary>
        eFindPath = 3,

        /// <summary>Standing in a room without a fight.</summary>
        eIdle = 4,

        /// <summary>Fighting inside a room.</summary>
        eBattle = 5,

        /// <summary>Dying, then removed.</summary>
        eDead = 6,
    }

    /// <summary>Current HP; the unit is dead at 0 or less.</summary>
    public double fUnitHP;

    public double fUnitMaxHP;

    public double fFixMaxHP => fUnitMaxHP;

    /// <summary>Current HP, kept within 0 and the maximum when written.</summary>
    public double fCurrentHP
    {
        get => fUnitHP;
        set => fUnitHP = Math.Clamp(value, 0d, Math.Max(0d, fUnitMaxHP));
    }

    /// <summary>Recomputes the unit's battle stats from its record and the global effect values.</summary>
    public void GetStat()
    {
    }

    /// <summary>Applies the recomputed stats to the unit's maximum HP and its other battle values.</summary>
    public void RefreshStat()
    {
    }
}
