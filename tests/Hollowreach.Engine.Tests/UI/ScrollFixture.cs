using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

/// <summary>
/// A scroll view in the middle of a 1280 x 720 canvas: the view is 200 x 300 (screen x 540 to 740,
/// y 210 to 510), its viewport fills it, masks it and takes presses, and the content hangs from the
/// viewport's top left corner.
/// </summary>
internal sealed class ScrollFixture
{
    public static readonly Rect ViewOnScreen = new(540, 210, 200, 300);

    private ScrollFixture(Canvas canvas, ScrollRect scroll, RectTransform viewport, RectTransform content)
    {
        Canvas = canvas;
        Scroll = scroll;
        Viewport = viewport;
        Content = content;
    }

    public Canvas Canvas { get; }
    public ScrollRect Scroll { get; }
    public RectTransform Viewport { get; }
    public RectTransform Content { get; }

    /// <summary>Content of a fixed size, its pivot and anchors at its top left corner.</summary>
    public static ScrollFixture WithContent(Vector2 contentSize, bool horizontal = true, bool vertical = true)
    {
        var canvas = UiKit.Canvas("canvas");
        var view = RectTransform.Create("scroll view", canvas.Node);
        view.SizeDelta = new(200, 300);
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = horizontal, Vertical = vertical });
        var viewport = RectTransform.Create("viewport", view.Node);
        viewport.Stretch();
        viewport.Node.AddComponent<RectMask>();
        viewport.Node.AddComponent(new Image { Sprite = UiKit.White, Color = Color.Black });
        var content = RectTransform.Create("content", viewport.Node);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 1f);
        content.SizeDelta = contentSize;
        scroll.Viewport = viewport;
        scroll.Content = content;
        return new ScrollFixture(canvas, scroll, viewport, content);
    }

    /// <summary>A vertical list of <paramref name="rows"/> buttons 50 high, stacked by a layout that sizes the content.</summary>
    public static ScrollFixture WithRows(int rows, List<string> clicks)
    {
        var f = WithContent(new Vector2(200, 0), horizontal: false);
        f.Content.AnchorMax = new Vector2(1f, 1f);
        f.Content.SizeDelta = Vector2.Zero;
        f.Content.Node.AddComponent(new VerticalLayoutGroup { ChildForceExpandWidth = true });
        f.Content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (int i = 0; i < rows; i++)
        {
            var button = UiKit.ButtonAt(f.Content.Node, $"row {i}", Vector2.Zero, new(200, 50), clicks);
            button.Node.AddComponent(new LayoutElement { PreferredHeight = 50 });
        }
        return f;
    }
}
