using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The pager's own widgets, built in code; the list screens place it and link their items view.
public sealed partial class PageMgr
{
    /// <summary>
    /// Builds a pager over its parent's rectangle: an arrow at the middle of each side, wired to the page
    /// before and after, and the label on its plate at the bottom centre. The screen links its grid and view.
    /// </summary>
    public static PageMgr Create(Node parent, ScrollRect? view = null, GridLayoutGroup? grid = null)
    {
        var root = RectTransform.Create("PageMgr", parent);
        root.Stretch();
        var plate = UiBuild.Place(root.Node, "imgPage", new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(80f, Theme.PageLabelHeight), new Vector2(0.5f, 0f));
        var back = plate.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.PageLabelBack, RaycastTarget = false });
        var label = UiBuild.Label(plate.Node, LabelFontSize, TextAnchor.MiddleCenter);
        label.Color = Theme.PageLabel;
        plate.Node.SetActive(false);
        var left = Arrow(root.Node, "imgLeft", Theme.ArrowLeft, new Vector2(0f, 0.5f));
        var right = Arrow(root.Node, "imgRight", Theme.ArrowRight, new Vector2(1f, 0.5f));
        var pager = root.Node.AddComponent(new PageMgr
        {
            textPage = label,
            imgPage = back,
            imgLeft = left.Image,
            imgRight = right.Image,
            sr = view,
            glgPage = grid,
        });
        left.Button.OnClick.AddListener(() => pager.MovePage(-1));
        right.Button.OnClick.AddListener(() => pager.MovePage(1));
        return pager;
    }

    private static (Image Image, Button Button) Arrow(Node parent, string name, Sprite sprite, Vector2 anchor)
    {
        // Inset by the scaled half-size, so the grown arrow stays inside the pager.
        float inset = Theme.PageArrowSize * ArrowScale / 2f;
        var rt = UiBuild.Place(parent, name, anchor, new Vector2(anchor.X == 0f ? inset : -inset, 0f), new Vector2(Theme.PageArrowSize, Theme.PageArrowSize), new Vector2(0.5f, 0.5f));
        var image = rt.Node.AddComponent(new Image { Sprite = sprite, Color = Theme.PageArrow, PreserveAspect = true });
        var button = rt.Node.AddComponent<Button>();
        button.TargetGraphic = image;
        rt.Node.SetActive(false);
        return (image, button);
    }
}
