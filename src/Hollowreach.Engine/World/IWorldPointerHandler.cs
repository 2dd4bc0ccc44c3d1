namespace Hollowreach.Engine.World;

/// <summary>
/// Implemented by behaviours on a node with a <see cref="BoxCollider2D"/> to hear the pointer: a press
/// on the collider, and the release that ends that press (wherever the pointer is by then).
/// </summary>
public interface IWorldPointerHandler
{
    void OnWorldPointerDown(BoxCollider2D collider);

    void OnWorldPointerUp(BoxCollider2D collider);
}
