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

    /// <summary>How a walking unit goes on along its route.</summary>
    public enum MovingState
    {
        /// <summary>Walking freely along the route.</summary>
        eNone = -1,

        /// <summary>Halted at a room entrance until the room lets it walk on.</summary>
        ePause = 0,

        /// <summary>Kept for the room entry; nothing sets it.</summary>
        eEnterRoom = 1,
    }

    /// <summary>Current HP; the unit is dead at 0 or less.</summary>
    public double fUnitHP;

    public double fUnitMaxHP;

    public double fFixMaxHP => fUnitMaxHP;

    /// <summary>Current HP, kept within 0 and the maximum when written; the bar follows after the frame.</summary>
    public double fCurrentHP
    {
        get => fUnitHP;
        set
        {
            fUnitHP = Math.Clamp(value, 0d, Math.Max(0d, fUnitMaxHP));
            bHPChanged = true;
        }
    }
}
