namespace Hollowreach.Engine.UI;

/// <summary>What a content-size fitter does along one axis.</summary>
public enum FitMode
{
    /// <summary>Leaves the size to the rectangle's own settings.</summary>
    Unconstrained = 0,

    /// <summary>Sizes the rectangle to the preferred size of what it holds (its text, its layout).</summary>
    PreferredSize = 1,
}
