namespace Hollowreach.Engine.Rendering;

/// <summary>
/// What one drawable contributed to a frame, in drawing order. Tests read these to check
/// what was shown where without looking at pixels.
/// </summary>
public readonly record struct DrawRecord(string Label, Rect Bounds, Color Color, Texture? Texture, int Order, string? Text = null);
