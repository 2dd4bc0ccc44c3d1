using System.Numerics;
using Hollowreach.Game.Battle;

namespace CC;

/// <summary>A unit's route through one cell: the points it walks and the cell it reaches at their end.</summary>
public sealed class AreaNavigation
{
    public List<Vector3> listLoad = [];

    public Area? NextArea;
}
