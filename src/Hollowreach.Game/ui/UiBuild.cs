using System.Numerics;
using Hollowreach.Engine.Assets;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// The building steps every page template repeats: a placed rectangle, a label, a button of a kind, a panel, and
/// rows and columns laid out by the engine's layout groups. Texts are built without a font: the page they belong
/// to gives every one of its texts the language's font when it is created.
/// </summary>
public static class UiBuild
{
    /// <summary>
    /// A text whose object name holds this may run past its rectangle (a number laid over a picture); every other
    /// text of a page must fit the rectangle it is given.
    /// </summary>
    public const string OverflowMarker = "Overflow_";

    /// <summary>A rectangle anchored at one point of its parent.</summary>
    public static RectTransform Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>
    /// The inside of a scroll view: a masked viewport filling <paramref name="parent"/>, and a content rectangle as wide
    /// as it, hung from its top edge, <paramref name="contentHeight"/> tall until its layout sizes it.
    /// </summary>
    public static (RectTransform Viewport, RectTransform Content) ScrollViewport(Node parent, float contentHeight = 0f)
    {
        var viewport = RectTransform.Create("Viewport", parent);
        viewport.Stretch();
        viewport.Node.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.Node);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new Vector2(0f, contentHeight);
        return (viewport, content);
    }

    /// <summary>A text filling its parent that lets taps through, in the theme's text colour.</summary>
    public static Text Label(Node parent, float size, TextAnchor alignment, FontChain? font = null)
    {
        var rt = RectTransform.Create("Label", parent);
        rt.Stretch();
        return rt.Node.AddComponent(new Text { Font = font, FontSize = size, Alignment = alignment, Color = Theme.TextMain, RaycastTarget = false });
    }

    /// <summary>A button of <paramref name="kind"/> placed at one point of its parent, with a centred caption.</summary>
    public static (Button Button, Text Caption) Button(Node parent, string name, ButtonKind kind, Vector2 anchor, Vector2 position, Vector2 size, Vector2 pivot, Action onClick)
    {
        var rt = Place(parent, name, anchor, position, size, pivot);
        return Dress(rt, kind, onClick);
    }

    /// <summary>A button of <paramref name="kind"/> for a layout group, which places it; it asks for <paramref name="size"/>.</summary>
    public static (Button Button, Text Caption) Button(Node parent, string name, ButtonKind kind, Vector2 size, Action onClick)
    {
        var rt = RectTransform.Create(name, parent);
        rt.SizeDelta = size;
        Sized(rt.Node, size);
        return Dress(rt, kind, onClick);
    }

    /// <summary>A panel in the theme's opaque frame, centred in its parent.</summary>
    public static RectTransform Panel(Node parent, string name, Vector2 size, bool help = false)
    {
        var rt = RectTransform.Create(name, parent);
        rt.SizeDelta = size;
        rt.Node.AddComponent(new Image { Sprite = help ? Theme.HelpFrame : Theme.PanelFrame, Type = ImageType.Sliced });
        return rt;
    }

    /// <summary>The dim cover over the screen behind a popup; it takes the taps that miss the popup.</summary>
    public static Image Dim(Node parent)
    {
        var rt = RectTransform.Create("Dim", parent);
        rt.Stretch();
        return rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Dim });
    }

    /// <summary>A row of children, one after another from the left, each at its asked-for size, centred across.</summary>
    public static HorizontalLayoutGroup Row(RectTransform rt, float spacing, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var row = rt.Node.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = spacing;
        row.ChildAlignment = alignment;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        return row;
    }

    /// <summary>A column of children, one under another from the top, each at its asked-for height, filling the width.</summary>
    public static VerticalLayoutGroup Column(RectTransform rt, float spacing, RectOffset padding)
    {
        var column = rt.Node.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.Padding = padding;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        return column;
    }

    /// <summary>A rectangle filling its parent but <paramref name="inset"/> in from every edge (out, when negative).</summary>
    public static RectTransform Inset(Node parent, string name, float inset)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        rt.OffsetMin = new Vector2(inset, inset);
        rt.OffsetMax = new Vector2(-inset, -inset);
        return rt;
    }

    /// <summary>One line of a panel's column, filling its width and as tall as asked.</summary>
    public static RectTransform Line(Node parent, string name, float height)
    {
        var rt = RectTransform.Create(name, parent);
        rt.SizeDelta = new Vector2(0f, height);
        Sized(rt.Node, new Vector2(0f, height));
        return rt;
    }

    /// <summary>Tells a layout group the size a child asks for.</summary>
    public static LayoutElement Sized(Node node, Vector2 size) =>
        node.AddComponent(new LayoutElement { PreferredWidth = size.X, PreferredHeight = size.Y, MinWidth = size.X, MinHeight = size.Y });

    private static (Button Button, Text Caption) Dress(RectTransform rt, ButtonKind kind, Action onClick)
    {
        var image = rt.Node.AddComponent(new Image { Sprite = Theme.ButtonFrame(kind), Type = ImageType.Sliced });
        var button = rt.Node.AddComponent(new Button { Colors = Theme.ButtonTints(kind), TargetGraphic = image });
        button.OnClick.AddListener(onClick);
        var caption = Label(rt.Node, kind == ButtonKind.Icon ? Theme.HeadingSize : Theme.BodySize, TextAnchor.MiddleCenter);
        caption.Color = Theme.ButtonCaption(kind);
        return (button, caption);
    }
}
