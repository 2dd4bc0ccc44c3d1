using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// A component that limits what its subtree shows and where it takes the pointer to a screen rectangle
/// (a mask under a scroll view). The drawing clips to it and the raycast ignores points outside it.
/// </summary>
public interface IUiClipper
{
    /// <summary>False when the clipper is switched off and clips nothing.</summary>
    bool TryGetClipRect(out Rect screenRect);
}
