using Hollowreach.Engine.Rendering;

namespace Hollowreach.Game.UI;

/// <summary>Colours and plain sprites shared by the interface.</summary>
public static class Theme
{
    private static readonly Lazy<Sprite> solid = new(() =>
        new Sprite("ui_solid", new Texture("ui_solid", 2, 2, Enumerable.Repeat((byte)255, 16).ToArray())));

    /// <summary>A plain white sprite that images tint to any colour: screens, dims, tracks.</summary>
    public static Sprite Solid => solid.Value;

    /// <summary>An on/off control of a list that is on.</summary>
    public static readonly Color ToggleOn = new(0.29f, 0.78f, 0f, 1f);

    /// <summary>An on/off control of a list that is off.</summary>
    public static readonly Color ToggleOff = new(0.19f, 0.19f, 0.19f, 1f);
}
