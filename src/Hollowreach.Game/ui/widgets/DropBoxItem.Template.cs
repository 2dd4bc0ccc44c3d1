/*
 * Builds an empty row whose labels, icons and button are wired to a new DropBoxItem; its Init
 * later fills in an option, sets the height and shows the icons that apply. CustomDropbox.Create
 * instantiates the row by TemplateName, once as the main row and once as the first, hidden option
 * row.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// A dropdown row, built in code: a plate that is the row's button, the marker on its left, the label, and the
// front icon on its right.
public sealed partial class DropBoxItem
{
    /// <summary>The row template the dropdown's pool makes its rows from.</summary>
    public const string TemplateName = "DropBoxItem";

    private const float MarkerWidth = 28f;
    private const float IconSide = 24f;

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = new Vector2(200f, RowHeight);
        UiBuild.Sized(rt.Node, new Vector2(0f, RowHeight)).PreferredWidth = -1f;
        var bg = rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow });
        var button = rt.Node.AddComponent(new Button { TargetGraphic = bg });
        var back = UiBuild.Place(rt.Node, "imgBack", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(IconSide, IconSide), new Vector2(0.5f, 0.5f));
        var imageBack = back.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false, PreserveAspect = true });
        var marker = UiBuild.Label(rt.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        marker.Node.Name = "textLabelLeft";
        // With its right anchor on the row's left edge, the offset alone sets where the marker
        // ends: 28 units in.
        marker.RectTransform.AnchorMax = new Vector2(0f, 1f);
        marker.RectTransform.OffsetMax = new Vector2(MarkerWidth, 0f);
        marker.Color = Theme.Gold;
        var label = UiBuild.Label(rt.Node, Theme.SmallSize, TextAnchor.MiddleCenter);
        label.Node.Name = "textLabel";
        label.RectTransform.OffsetMin = new Vector2(MarkerWidth, 0f);
        label.RectTransform.OffsetMax = new Vector2(-MarkerWidth, 0f);
        // The centre sits 14 units inside the right edge, so the 24-wide icon covers 2 to 26 and
        // stays within the 28 units the label leaves free.
        var front = UiBuild.Place(rt.Node, "imgFront", new Vector2(1f, 0.5f), new Vector2(-MarkerWidth / 2f, 0f), new Vector2(IconSide, IconSide), new Vector2(0.5f, 0.5f));
        var imageFront = front.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false, PreserveAspect = true });
        back.Node.SetActive(false);
        front.Node.SetActive(false);
        // The fields are set before the component is attached because its Awake hands both labels
        // to the font list.
        var row = rt.Node.AddComponent(new DropBoxItem
        {
            imgBG = bg, textLabel = label, textLabelLeft = marker, imgFront = imageFront, imgBack = imageBack,
        });
        // The dropdown's main row removes this listener and opens the list instead, so any other
        // listener added here is lost there too.
        button.OnClick.AddListener(row.OnClick);
        return rt.Node;
    }
}
