using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Writes parts of a sprite into the draw list. Positions are in the graphic's own space; sprite
/// coordinates are fractions of the sprite's region with y up, matching the rectangle's space. It keeps
/// the screen bounds of everything written so the graphic can record what it drew.
/// </summary>
internal struct SpriteMesh(DrawList list, UiDrawArgs args, Sprite sprite, Color color)
{
    private Vector2 min = new(float.MaxValue);
    private Vector2 max = new(float.MinValue);

    public readonly bool IsEmpty => min.X > max.X;

    public readonly Rect Bounds => IsEmpty ? default : Rect.FromMinMax(min.X, min.Y, max.X, max.Y);

    /// <summary>An axis-aligned part of the rectangle showing an axis-aligned part of the sprite.</summary>
    public void Quad(Vector2 localMin, Vector2 localMax, Vector2 spriteMin, Vector2 spriteMax)
    {
        if (localMax.X - localMin.X <= 0f || localMax.Y - localMin.Y <= 0f)
        {
            return;
        }
        var tl = Screen(localMin.X, localMax.Y);
        var tr = Screen(localMax.X, localMax.Y);
        var br = Screen(localMax.X, localMin.Y);
        var bl = Screen(localMin.X, localMin.Y);
        var region = sprite.Region;
        var source = Rect.FromMinMax(
            region.X + (spriteMin.X * region.Width), region.Y + ((1f - spriteMax.Y) * region.Height),
            region.X + (spriteMax.X * region.Width), region.Y + ((1f - spriteMin.Y) * region.Height));
        list.AddQuad(sprite.Texture, tl, tr, br, bl, source, color);
    }

    /// <summary>A triangle; each corner is given as a fraction of the rectangle, which is also its sprite coordinate.</summary>
    public void Triangle(Rect local, Vector2 a, Vector2 b, Vector2 c) =>
        list.AddTriangle(sprite.Texture, Corner(local, a), Corner(local, b), Corner(local, c));

    private Vertex Corner(Rect local, Vector2 fraction)
    {
        var pos = Screen(local.X + (fraction.X * local.Width), local.Y + (fraction.Y * local.Height));
        var region = sprite.Region;
        var uv = new Vector2(
            (region.X + (fraction.X * region.Width)) / sprite.Texture.Width,
            (region.Y + ((1f - fraction.Y) * region.Height)) / sprite.Texture.Height);
        return new Vertex(pos, uv, color);
    }

    private Vector2 Screen(float x, float y)
    {
        var p = args.ToScreen(x, y);
        min = Vector2.Min(min, p);
        max = Vector2.Max(max, p);
        return p;
    }
}
