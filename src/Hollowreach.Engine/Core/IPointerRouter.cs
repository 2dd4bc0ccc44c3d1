namespace Hollowreach.Engine.Core;

/// <summary>
/// Hands this frame's pointer to whatever lies under it. Routers run in ascending <see cref="Priority"/>
/// (the interface before the world); one that takes the event sets <see cref="InputState.PointerConsumed"/>.
/// </summary>
public interface IPointerRouter
{
    int Priority { get; }

    void Route(InputState input);
}
