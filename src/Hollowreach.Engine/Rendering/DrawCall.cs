namespace Hollowreach.Engine.Rendering;

/// <summary>
/// A run of triangles that share one texture (null: untextured), one clip rectangle (null: the whole
/// screen) and one blend mode. The window host turns each into one GPU batch.
/// </summary>
public readonly record struct DrawCall(Texture? Texture, Rect? Clip, int FirstVertex, int VertexCount, BlendMode Blend = BlendMode.Alpha);
