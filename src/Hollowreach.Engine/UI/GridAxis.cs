namespace Hollowreach.Engine.UI;

/// <summary>Which way a grid fills: along its rows first, or down its columns first.</summary>
public enum GridAxis
{
    Horizontal = 0,
    Vertical = 1,
}
