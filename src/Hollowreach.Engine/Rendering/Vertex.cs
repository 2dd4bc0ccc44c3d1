using System.Numerics;

namespace Hollowreach.Engine.Rendering;

/// <summary>A screen-space vertex: position in pixels (y down), texture coordinate in [0, 1], tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
