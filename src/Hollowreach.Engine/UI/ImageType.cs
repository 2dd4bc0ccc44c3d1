namespace Hollowreach.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,

    /// <summary>Nine patches: corners keep their size, edges stretch along, the centre both ways.</summary>
    Sliced = 1,

    /// <summary>Only the part given by the fill amount, method and origin.</summary>
    Filled = 2,
}
