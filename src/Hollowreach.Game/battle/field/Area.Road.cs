using System.Numerics;
using CC;

namespace Hollowreach.Game.Battle;

// What a walking unit asks of the cell it stands in.
public partial class Area
{
    /// <summary>The cell id, the id of its room record.</summary>
    public long uAreaUID;

    /// <summary>The cell's centre in the world.</summary>
    public Vector2 vCenterWorld;

    /// <summary>The route a unit takes from this cell; none until the cells route units.</summary>
    public AreaNavigation? GetMovePoint(Unit unit, float fRoamingRegist)
    {
        _ = unit;
        _ = fRoamingRegist;
        return null;
    }
}
