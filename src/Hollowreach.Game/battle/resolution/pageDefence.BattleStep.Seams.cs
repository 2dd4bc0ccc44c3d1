using CC;
using Hollowreach.Game.Battle;

namespace Hollowreach.Game.Defence;

// What the rooms and the sides' battle step ask of the page's pools, its target choice, the demon king's room and
// the mana bar; the battle start, the combat chain and the powers fill these in.
public sealed partial class pageDefence
{
    /// <summary>A defender object from the page's pool; none while the pool is not built.</summary>
    public Unit? GetDefenderUnit() => null;

    /// <summary>An invader entered the demon king's room.</summary>
    public void OnMWRoomEnter(Unit unit, Room room)
    {
        _ = (unit, room);
    }
}
