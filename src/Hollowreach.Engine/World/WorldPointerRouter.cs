using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.World;

/// <summary>
/// Gives presses to world colliders, after the interface: a press the interface took, or one over
/// an interface element, never reaches the world. The release goes to the collider that got the press.
/// </summary>
public sealed class WorldPointerRouter : IPointerRouter
{
    /// <summary>After every interface router (those use priorities below this).</summary>
    public const int RouterPriority = 1000;

    private readonly WorldRegistry registry;
    private BoxCollider2D? pressed;

    internal WorldPointerRouter(WorldRegistry registry) => this.registry = registry;

    public int Priority => RouterPriority;

    /// <summary>The collider holding the current press, if any.</summary>
    public BoxCollider2D? PressedCollider => pressed;

    public void Route(InputState input)
    {
        if (input.PointerPressed && !input.PointerConsumed && !input.PointerOverUi && registry.MainCamera is { } camera)
        {
            var hit = camera.RaycastColliders(input.PointerPosition);
            if (hit is not null)
            {
                pressed = hit;
                input.PointerConsumed = true;
                hit.RaisePressed();
            }
        }
        if (input.PointerReleased && pressed is { } held)
        {
            pressed = null;
            if (held.IsAlive && held.IsActiveAndEnabled)
            {
                held.RaiseReleased();
            }
        }
    }
}
