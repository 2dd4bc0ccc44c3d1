namespace Hollowreach.Engine.UI;

/// <summary>
/// Where a fill starts. Horizontal fills use left or right, vertical fills bottom or top; a radial fill
/// starts at the middle of the named edge.
/// </summary>
public enum FillOrigin
{
    Left = 0,
    Right = 1,
    Bottom = 2,
    Top = 3,
}
