using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Lets a canvas take the pointer. Graphics answer to the nearest raycaster above them; a canvas whose
/// raycaster is disabled, or that has none, neither takes input nor blocks it.
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
}
