using System.Numerics;

namespace Hollowreach.Game.Battle;

/// <summary>
/// Where the battlefield stands in the world, in one place. The camera looks straight along +z without turning, so
/// the cells' container alone decides what the zoom limits and the dungeon framing see: its row 0 lies at
/// <see cref="RowZeroY"/>, the height the framing puts the camera at, and every zoom step's y limits keep the grid
/// in view.
/// </summary>
public static class BattlefieldLayout
{
    /// <summary>The world height of the grid's row 0.</summary>
    public const float RowZeroY = -540f;

    /// <summary>The place of the cells' and the attackers' containers.</summary>
    public static readonly Vector3 GroupPosition = new(0f, RowZeroY, 0f);

    /// <summary>A point given against the grid's own origin (column offset, row 0 at 0), as it stands in the world.</summary>
    public static Vector3 ToWorld(Vector3 onGrid) => onGrid + GroupPosition;
}
