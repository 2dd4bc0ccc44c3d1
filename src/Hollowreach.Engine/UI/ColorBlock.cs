/*
 * Holds a control's tints and, in For, picks the one for a state and scales it by ColorMultiplier;
 * a state without its own case takes Normal.
 */
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>The tints a control's graphic takes in each state, and how long the change takes.</summary>
public readonly record struct ColorBlock(
    Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float ColorMultiplier = 1f, float FadeDuration = 0.1f)
{
    /// <summary>
    /// Goes through the constructor, so the multiplier is 1 and the fade 0.1; a plain
    /// default(ColorBlock) has a multiplier of 0, which scales each tint to zero.
    /// </summary>
    public static ColorBlock Default => new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(SelectableState state)
    {
        var c = state switch
        {
            SelectableState.Highlighted => Highlighted,
            SelectableState.Pressed => Pressed,
            SelectableState.Selected => Selected,
            SelectableState.Disabled => Disabled,
            _ => Normal,
        };
        // Alpha is scaled too: with a multiplier of 2, the default Disabled alpha of 0.5 becomes
        // 1.
        return new Color(
            Math.Clamp(c.R * ColorMultiplier, 0f, 1f), Math.Clamp(c.G * ColorMultiplier, 0f, 1f),
            Math.Clamp(c.B * ColorMultiplier, 0f, 1f), Math.Clamp(c.A * ColorMultiplier, 0f, 1f));
    }
}
