using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.World;

/// <summary>Something the world camera draws: sprites, world texts, world particles.</summary>
public interface IWorldDrawable
{
    /// <summary>Lower orders are drawn first (further back).</summary>
    int SortingOrder { get; }

    /// <summary>World z; within one sorting order farther objects are drawn first.</summary>
    float SortDepth { get; }

    /// <summary>The node layer the camera's culling mask filters on.</summary>
    int Layer { get; }

    void Draw(DrawList list, Camera camera);
}
