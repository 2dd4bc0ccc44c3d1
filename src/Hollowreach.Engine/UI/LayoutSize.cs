namespace Hollowreach.Engine.UI;

/// <summary>The three sizes a layout asks of each child along an axis.</summary>
public enum LayoutSize
{
    Min = 0,
    Preferred = 1,
    Flexible = 2,
}
