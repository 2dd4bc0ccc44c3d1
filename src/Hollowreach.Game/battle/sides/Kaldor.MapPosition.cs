using System.Numerics;

namespace Hollowreach.Game;

// Grid-local points to the world: cells and rooms place their centres and fight positions with it.
public static partial class Kaldor
{
    /// <summary>The local point moved by the map's world point, on the fight plane (z 1) whatever either z is.</summary>
    public static Vector3 MapLocalPosToWorldPos(Vector3 mapWorldPos, Vector3 localPos) =>
        new(mapWorldPos.X + localPos.X, mapWorldPos.Y + localPos.Y, 1f);
}
