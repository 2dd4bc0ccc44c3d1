using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The filter button's widgets, built in code: the caption on the left and the ON/OFF plate on the right.
public sealed partial class FilterMgr
{
    /// <summary>The part of the button's width the caption takes; the state plate has the rest.</summary>
    public const float CaptionWidth = 0.6f;

    /// <summary>Builds a filter button of <paramref name="size"/> at the centre of <paramref name="parent"/>; a tap opens the popup.</summary>
    public static FilterMgr Create(Node parent, string name, Vector2 size)
    {
        // The widget sits on a bare holder, so the image it switches off on creation is never the button's own.
        var root = UiBuild.Place(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f));
        FilterMgr? widget = null;
        var (button, caption) = UiBuild.Button(root.Node, "btnFilter", ButtonKind.Neutral, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Vector2(0.5f, 0.5f), () => widget?.ChangeState());
        caption.FontSize = Theme.SmallSize;
        caption.RectTransform.AnchorMax = new Vector2(CaptionWidth, 1f);
        var plate = RectTransform.Create("imgBG", button.Node);
        plate.AnchorMin = new Vector2(CaptionWidth, 0f);
        plate.AnchorMax = Vector2.One;
        plate.OffsetMin = new Vector2(0f, Theme.SpaceXS);
        plate.OffsetMax = new Vector2(-Theme.SpaceXS, -Theme.SpaceXS);
        var background = plate.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ToggleOff, RaycastTarget = false });
        var state = UiBuild.Label(plate.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        widget = root.Node.AddComponent(new FilterMgr { textLabel = caption, textState = state, imgBG = background });
        return widget;
    }
}
