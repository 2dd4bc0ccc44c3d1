using System.Globalization;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Bench;

/// <summary>
/// A battle's interface: a log list of rows (a tinted background and a label each) in a masked scroll
/// view showing ten rows, and a bar of cells (an image and a count each) in a panel whose alpha pulses.
/// </summary>
internal static class InterfaceScene
{
    public const float RowHeight = 50f;
    public const int VisibleRows = 10;

    public static Sprite White { get; } = new("white", new Texture("white", 4, 4, Enumerable.Repeat((byte)255, 64).ToArray()));

    public static void Build(string name, int listRows, int barCells, bool virtualised)
    {
        var node = new Node(name);
        node.AddComponent<Canvas>();
        node.AddComponent<CanvasScaler>();
        node.AddComponent<GraphicRaycaster>();
        if (listRows > 0)
        {
            List(node, listRows, virtualised);
        }
        if (barCells > 0)
        {
            Bar(node, barCells);
        }
    }

    private static void List(Node canvas, int rows, bool virtualised)
    {
        var view = RectTransform.Create("Log", canvas);
        view.AnchoredPosition = new Vector2(-380f, 40f);
        view.SizeDelta = new Vector2(420f, RowHeight * VisibleRows);
        var scroll = view.Node.AddComponent(new ScrollRect { Horizontal = false });
        var viewport = RectTransform.Create("Viewport", view.Node);
        viewport.Stretch();
        viewport.Node.AddComponent<RectMask>();
        viewport.Node.AddComponent(new Image { Sprite = White, Color = new Color(0.1f, 0.1f, 0.12f) });
        var content = RectTransform.Create("Content", viewport.Node);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0f, 1f);
        content.SizeDelta = Vector2.Zero;
        scroll.Viewport = viewport;
        scroll.Content = content;
#if !ENGINE_BEFORE_BATCHING
        if (virtualised)
        {
            string[] labels = [.. Enumerable.Range(0, rows).Select(Label)];
            view.Node.AddComponent(new VirtualList<RectTransform>
            {
                Pool = new RowPool<RectTransform>(content.Node, parent => Row(parent, 0)),
                RowHeight = RowHeight,
                Count = rows,
                Bind = (i, row) => row.Node.GetComponentInChildren<Text>()!.Content = labels[i],
            });
            return;
        }
#endif
        content.Node.AddComponent(new VerticalLayoutGroup { ChildForceExpandWidth = true, ChildForceExpandHeight = false });
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (int i = 0; i < rows; i++)
        {
            var row = Row(content.Node, i);
            row.Node.AddComponent(new LayoutElement { PreferredHeight = RowHeight });
        }
    }

    private static RectTransform Row(Node parent, int index)
    {
        var row = RectTransform.Create($"Row{index}", parent);
        row.SizeDelta = new Vector2(420f, RowHeight);
        row.Node.AddComponent(new Image { Sprite = White, Color = index % 2 == 0 ? new Color(0.2f, 0.2f, 0.25f) : new Color(0.25f, 0.22f, 0.2f) });
        Words(row.Node, "Label", Label(index), 18f, Hollowreach.Engine.Text.TextAnchor.MiddleLeft);
        return row;
    }

    /// <summary>A text filling its parent, taking no presses.</summary>
    private static void Words(Node parent, string name, string content, float size, Hollowreach.Engine.Text.TextAnchor alignment)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        rt.Node.AddComponent(new Text { Font = BenchFont.Value, FontSize = size, Alignment = alignment, Content = content, RaycastTarget = false });
    }

    private static string Label(int index) => "Knight strikes the slime for " + (index * 7 % 97).ToString(CultureInfo.InvariantCulture);

    private static void Bar(Node canvas, int cells)
    {
        var bar = RectTransform.Create("Bar", canvas);
        bar.AnchoredPosition = new Vector2(0f, -320f);
        bar.SizeDelta = new Vector2(1240f, 60f);
        var group = bar.Node.AddComponent<CanvasGroup>();
        bar.Node.AddComponent(new HorizontalLayoutGroup { Spacing = 2f, ChildForceExpandWidth = true, ChildForceExpandHeight = true });
        var fills = new List<Image>();
        for (int i = 0; i < cells; i++)
        {
            var cell = RectTransform.Create($"Cell{i}", bar.Node);
            var image = cell.Node.AddComponent(new Image { Sprite = White, Color = new Color(0.3f, 0.5f, 0.8f), Type = ImageType.Filled, FillMethod = FillMethod.Vertical });
            if (i % 10 == 0)
            {
                fills.Add(image);
            }
            Words(cell.Node, "Count", (i + 1).ToString(CultureInfo.InvariantCulture), 16f, Hollowreach.Engine.Text.TextAnchor.MiddleCenter);
        }
        bar.Node.AddComponent(new BarPulse { Group = group, Fills = [.. fills] });
    }
}
