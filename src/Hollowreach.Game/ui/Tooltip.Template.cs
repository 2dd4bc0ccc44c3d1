using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The non-scrolling tooltip, built in code: a column of framed rows, the column as tall as the parent it is
// placed beside and the rows centred in it; row 0 is the template the other rows are copied from.
public sealed partial class Tooltip
{
    public const string TemplateName = "Tooltip";

    /// <summary>The row template under a panel's column.</summary>
    public const string RowName = "TooltipItem";

    public const float Width = 320f;

    private const float Inset = 9f;

    /// <summary>Builds a panel; it starts hidden and is placed and filled by whoever shows it.</summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(Width, 200f);
        var layout = rt.Node.AddComponent(new VerticalLayoutGroup
        {
            Spacing = 2f,
            ChildAlignment = TextAnchor.MiddleLeft,
            ChildControlWidth = false,
            ChildControlHeight = false,
            ChildForceExpandWidth = false,
            ChildForceExpandHeight = false,
        });
        var row = rt.Node.Runtime.Templates.Instantiate(RowName, rt.Node).GetComponent<TooltipItem>()!;
        var panel = rt.Node.AddComponent(new Tooltip { rtTooltip = rt, vlLayout = layout, listItem = [row] });
        row.Node.SetActive(false);
        rt.Node.SetActive(false);
        return panel.Node;
    }

    /// <summary>A framed row of the panel's width: the title over the description.</summary>
    public static Node BuildRow(Node? parent)
    {
        var rt = RectTransform.Create(RowName, parent);
        rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 1f);
        rt.Pivot = new Vector2(0.5f, 1f);
        rt.SizeDelta = new Vector2(Width, 60f);
        rt.Node.AddComponent(new Image { Sprite = Theme.HelpFrame, Type = ImageType.Sliced, RaycastTarget = false });
        var name = TooltipScroll.TopText(rt.Node, "txtName", 20f, Inset, Inset, 24f);
        var desc = TooltipScroll.TopText(rt.Node, "txtDesc", 17f, Inset, Inset + 28f, 30f);
        desc.Color = Theme.TextMain;
        rt.Node.AddComponent(new TooltipItem { txtName = name, txtDesc = desc });
        return rt.Node;
    }
}
