using System.Numerics;
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The dungeon page's widgets as its template places them before a screen lays them out: each on its own object named
/// as the page's field, in the theme's look, hidden panels transparent over the battlefield.
/// </summary>
internal static class DefenceWidgets
{
    /// <summary>The size a widget gets until its screen gives it one.</summary>
    public static readonly Vector2 PlainSize = new(160f, 40f);

    public static RectTransform Rect(Node parent, string name)
    {
        var rt = RectTransform.Create(name, parent);
        rt.SizeDelta = PlainSize;
        return rt;
    }

    public static Node Group(Node parent, string name) => Rect(parent, name).Node;

    /// <summary>A rectangle over the whole of its parent.</summary>
    public static RectTransform Stretched(Node parent, string name)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        return rt;
    }

    public static Text Text(Node parent, string name) =>
        Rect(parent, name).Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, RaycastTarget = false });

    public static Image Image(Node parent, string name) =>
        Rect(parent, name).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel, RaycastTarget = false });

    public static Button Button(Node parent, string name)
    {
        var node = Rect(parent, name).Node;
        var image = node.AddComponent(new Image { Sprite = Theme.ButtonFrame(ButtonKind.Neutral), Type = ImageType.Sliced });
        return node.AddComponent(new Button { Colors = Theme.ButtonTints(ButtonKind.Neutral), TargetGraphic = image });
    }

    /// <summary>A button of <paramref name="kind"/> at the bottom of its parent, <paramref name="x"/> from the middle, with its caption.</summary>
    public static (Button Button, Text Caption) Captioned(Node parent, string name, string captionName, ButtonKind kind, float x)
    {
        var (button, caption) = UiBuild.Button(parent, name, kind, new Vector2(0.5f, 0f), new Vector2(x, 60f), new Vector2(240f, 70f), new Vector2(0.5f, 0.5f), () => { });
        caption.Node.Name = captionName;
        return (button, caption);
    }

    public static Toggle Toggle(Node parent, string name)
    {
        var node = Rect(parent, name).Node;
        var image = node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ToggleOff });
        return node.AddComponent(new Toggle { TargetGraphic = image });
    }

    public static ScrollRect Scroll(Node parent, string name)
    {
        var node = Rect(parent, name).Node;
        var content = Stretched(node, "Content");
        return node.AddComponent(new ScrollRect { Content = content });
    }

    public static GridLayoutGroup Grid(Node parent, string name) => Rect(parent, name).Node.AddComponent(new GridLayoutGroup());

    public static Animator Animator(Node parent, string name) => Rect(parent, name).Node.AddComponent(new Animator());

    public static GraphicRaycaster Raycaster(Node parent, string name) => Rect(parent, name).Node.AddComponent<GraphicRaycaster>();

    /// <summary>
    /// Turns <paramref name="node"/> into a canvas drawn at its own sorting order. Without a raycaster of its own its
    /// taps follow the page's input, so a popup over the page, or the page switched off, stops them too.
    /// </summary>
    public static Canvas Layer(Node node, int sortingOrder, bool ownInput = false)
    {
        var canvas = node.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = sortingOrder });
        if (ownInput)
        {
            node.AddComponent<GraphicRaycaster>();
        }
        return canvas;
    }

    /// <summary>A widget of the given engine type (a plain object for <see cref="Node"/>), named <paramref name="name"/>.</summary>
    public static object Make(Type type, Node parent, string name) => type switch
    {
        _ when type == typeof(Text) => Text(parent, name),
        _ when type == typeof(Image) => Image(parent, name),
        _ when type == typeof(Button) => Button(parent, name),
        _ when type == typeof(Toggle) => Toggle(parent, name),
        _ when type == typeof(ScrollRect) => Scroll(parent, name),
        _ when type == typeof(GridLayoutGroup) => Grid(parent, name),
        _ when type == typeof(RectTransform) => Rect(parent, name),
        _ when type == typeof(Animator) => Animator(parent, name),
        _ when type == typeof(Node) => Group(parent, name),
        _ => throw new InvalidOperationException($"the dungeon page's template has no plain widget for '{name}' of type {type.Name}"),
    };

    /// <summary>A panel of the page: over the whole screen, transparent, hidden until its mode shows it.</summary>
    public static Node Panel(Node parent, string name)
    {
        var node = Stretched(parent, name).Node;
        node.SetActive(false);
        return node;
    }

    /// <summary>A panel with the descriptor that tells the top bar how to look while it is shown.</summary>
    public static TopbarInfo Described(Node parent, string name) => Panel(parent, name).AddComponent(new TopbarInfo());
}
