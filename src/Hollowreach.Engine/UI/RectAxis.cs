/*
 * Selects the side, width or height, that SetSizeWithCurrentAnchors resizes.
 */
namespace Hollowreach.Engine.UI;

public enum RectAxis
{
    /// <summary>
    /// Values match the int axis RectOffset.Along takes.
    /// </summary>
    Horizontal = 0,
    Vertical = 1,
}
