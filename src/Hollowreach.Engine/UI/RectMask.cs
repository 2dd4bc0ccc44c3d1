using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Clips its node and everything below it to its rectangle on the screen, for drawing and for the
/// pointer alike: a row scrolled out of a viewport is neither seen nor clicked. Masks inside masks
/// clip to the overlap of their rectangles.
/// </summary>
public sealed class RectMask : Behaviour, IUiClipper
{
    public RectTransform RectTransform => Node.GetComponent<RectTransform>()!;

    public bool TryGetClipRect(out Rect screenRect)
    {
        if (!IsActiveAndEnabled)
        {
            screenRect = default;
            return false;
        }
        screenRect = RectTransform.ScreenRect;
        return true;
    }

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();
}
