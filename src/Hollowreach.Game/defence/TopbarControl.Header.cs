using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

// The header at the start of the bar's left row holds whichever form is shown; the row gives it the width of what it
// shows, so that the help buttons, the battle mode and the demon king's block follow it and never lie over it.
public sealed partial class TopbarControl
{
    public const string HeaderName = "BarHeader";

    /// <summary>The header's place in the left row; its width is the reach of the shown parts.</summary>
    internal LayoutElement? elHeader;

    /// <summary>Gives the header the width from its left edge to the right end of its furthest shown part.</summary>
    public void LayOutHeader()
    {
        if (elHeader is null)
        {
            return;
        }
        float width = 0f;
        foreach (var child in elHeader.Node.Children)
        {
            // A holder that shows nothing of its own and nothing inside (the task's group in another form) takes no room.
            bool shows = child.GetComponent<Graphic>() is not null || child.Children.Any(c => c.ActiveSelf);
            if (child.ActiveSelf && shows && child.GetComponent<RectTransform>() is { } part)
            {
                width = MathF.Max(width, RightEnd(part, 0f));
            }
        }
        elHeader.PreferredWidth = elHeader.MinWidth = width;
        elHeader.GetComponent<RectTransform>()!.SizeDelta = elHeader.GetComponent<RectTransform>()!.SizeDelta with { X = width };
    }

    // The right end of a part and of its shown trailing texts, from its parent's left edge; each hangs at a point
    // of its parent's width (the trailing texts at its right edge), so the reach adds up from the header down.
    private static float RightEnd(RectTransform part, float parentWidth)
    {
        float left = (part.AnchorMin.X * parentWidth) + part.AnchoredPosition.X - (part.Pivot.X * part.SizeDelta.X);
        float right = left + part.SizeDelta.X;
        foreach (var child in part.Node.Children)
        {
            if (child.ActiveSelf && child.GetComponent<Text>() is { } text && text.Content.Length > 0)
            {
                right = MathF.Max(right, left + RightEnd(text.RectTransform, part.SizeDelta.X));
            }
        }
        return right;
    }
}
