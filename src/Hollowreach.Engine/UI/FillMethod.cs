namespace Hollowreach.Engine.UI;

public enum FillMethod
{
    Horizontal = 0,
    Vertical = 1,

    /// <summary>A full turn about the centre, starting at the fill origin.</summary>
    Radial360 = 2,
}
