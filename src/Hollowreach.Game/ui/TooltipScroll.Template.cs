using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The scrolling tooltip panel, built in code: a framed panel holding a scroll view whose viewport clips a
// vertical layout of rows, and the layout's row 0 (title, description, icon) that the other rows are copied from.
public sealed partial class TooltipScroll
{
    public const string TemplateName = "TooltipScroll";

    /// <summary>The row template, under the row layout of a panel.</summary>
    public const string RowName = "TooltipScrollItem";

    private const float Inset = 5f;
    private const float IconSide = 26f;
    private const float NameFontSize = 20f;
    private const float DescFontSize = 17f;

    /// <summary>Builds a panel; it starts hidden and is placed and filled by whoever shows it.</summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(DefaultWidth, 200f);
        rt.Node.AddComponent(new Image { Sprite = Theme.HelpFrame, Type = ImageType.Sliced, RaycastTarget = true });
        var (viewport, content) = UiBuild.ScrollViewport(rt.Node, 10f);
        var layout = content.Node.AddComponent(new VerticalLayoutGroup
        {
            Padding = new RectOffset(Inset, Inset, Inset, Inset),
            Spacing = 4f,
            ChildAlignment = TextAnchor.UpperCenter,
            ChildControlWidth = true,
            ChildControlHeight = false,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = false,
        });
        var scroll = rt.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, Vertical = true });
        var row = rt.Node.Runtime.Templates.Instantiate(RowName, content.Node).GetComponent<TooltipScrollItem>()!;
        var panel = rt.Node.AddComponent(new TooltipScroll
        {
            rtTooltip = rt, vlLayout = layout, scrollRect = scroll, viewPort = viewport, listItem = [row],
        });
        row.Node.SetActive(false);
        rt.Node.SetActive(false);
        return panel.Node;
    }

    /// <summary>A row of the width of a panel's rows: a title, a description under it, and an icon on the left.</summary>
    public static Node BuildRow(Node? parent)
    {
        var rt = RectTransform.Create(RowName, parent);
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = new Vector2(0f, 1f);
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(DefaultWidth - 2 * Inset, 60f);
        var icon = UiBuild.Place(rt.Node, "imgIcon", new Vector2(0f, 1f), new Vector2(TooltipScrollItem.TextInsetWithoutIcon, -4f),
            new Vector2(IconSide, IconSide), new Vector2(0f, 1f));
        var image = icon.Node.AddComponent(new Image { Sprite = Theme.Solid, RaycastTarget = false, PreserveAspect = true });
        icon.Node.SetActive(false);
        var name = TopText(rt.Node, "txtName", NameFontSize, TooltipScrollItem.TextInsetWithoutIcon, 0f, 24f);
        var desc = TopText(rt.Node, "txtDesc", DescFontSize, TooltipScrollItem.TextInsetWithoutIcon, 0f, 30f);
        desc.Color = Theme.TextMain;
        name.OutlineColor = desc.OutlineColor = Color.Black;
        rt.Node.AddComponent(new TooltipScrollItem
        {
            txtName = name, txtDesc = desc, imgIcon = image, olName = true, olDesc = true, rt = rt,
        });
        return rt.Node;
    }

    /// <summary>
    /// A wrapping rich text across a tooltip row, <paramref name="inset"/> in from both sides, hanging
    /// <paramref name="top"/> under the row's top edge.
    /// </summary>
    internal static Text TopText(Node row, string name, float size, float inset, float top, float height)
    {
        var rt = RectTransform.Create(name, row);
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.OffsetMin = new Vector2(inset, -top - height);
        rt.OffsetMax = new Vector2(-inset, -top);
        return rt.Node.AddComponent(new Text
        {
            FontSize = size, Alignment = TextAnchor.UpperLeft, Wrap = true, RichText = true, Color = TooltipScrollItem.TitleOrange,
            RaycastTarget = false,
        });
    }
}
