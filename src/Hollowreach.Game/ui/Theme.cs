using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

/// <summary>Colours shared by the interface.</summary>
public static class Theme
{
    /// <summary>An on/off control of a list that is on.</summary>
    public static readonly Color ToggleOn = new(0.29f, 0.78f, 0f, 1f);

    /// <summary>An on/off control of a list that is off.</summary>
    public static readonly Color ToggleOff = new(0.19f, 0.19f, 0.19f, 1f);
}
