namespace Hollowreach.Engine.Rendering;

/// <summary>
/// A run of triangles that share one texture (null: untextured) and one clip rectangle
/// (null: the whole screen). The window host turns each into one GPU batch.
/// </summary>
public readonly record struct DrawCall(Texture? Texture, Rect? Clip, int FirstVertex, int VertexCount);
