using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// A scroll list of any length that makes rows only for the window in view: put it on the scroll
/// view, give it the row pool (its rows are made under the scroll view's content), the number of items and
/// how to fill a row for an item. Rows scrolled out are hidden and handed to the items scrolled in, so a
/// list of thousands costs what a list of its visible rows costs. Rows are of <see cref="RowHeight"/>, or
/// of the height <see cref="HeightOf"/> measures for each item; call <see cref="Refresh"/> when the items
/// or their heights change. The content is sized to all the rows and hangs from the viewport's top; a
/// <see cref="Horizontal"/> list lays its rows left to right instead, the "height" then being each row's
/// width, and its content starts at the viewport's left edge.
/// </summary>
/// <typeparam name="T">The row: a node or a component on the row's node, as the pool holds them.</typeparam>
public sealed class VirtualList<T> : Behaviour where T : class
{
    private readonly Dictionary<int, T> shown = [];
    private readonly List<int> leaving = [];
    private float[] tops = [0f];
    private int first = -1, last = -2;
    private bool dirty = true;

    /// <summary>The scroll view whose content the rows sit in; the one on this node when not set.</summary>
    public ScrollRect? Scroll { get; set; }

    /// <summary>Where rows come from; its rows are placed under the content.</summary>
    public RowPool<T>? Pool { get; set; }

    /// <summary>Fills a row for an item; called each time a row is given an item.</summary>
    public Action<int, T>? Bind { get; set; }

    /// <summary>How many items the list has.</summary>
    public int Count
    {
        get => field;
        set
        {
            field = Math.Max(0, value);
            dirty = true;
        }
    }

    /// <summary>Rows go left to right, each as tall as the view, instead of top to bottom.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Canvas units each row takes when <see cref="HeightOf"/> is not set.</summary>
    public float RowHeight { get; set; } = 50f;

    /// <summary>The height of one item's row, for lists whose rows differ; read once per item at each refresh.</summary>
    public Func<int, float>? HeightOf { get; set; }

    /// <summary>Canvas units between rows.</summary>
    public float Spacing { get; set; }

    /// <summary>Rows beyond each edge of the view kept ready, so a quick scroll shows no gap.</summary>
    public int Overscan { get; set; } = 1;

    /// <summary>The items that have a row now, with their rows.</summary>
    public IReadOnlyDictionary<int, T> Shown => shown;

    /// <summary>The top of an item's row below the top of the content.</summary>
    public float TopOf(int index)
    {
        // A count or heights changed since the last frame are measured now, so the answer is for the items as
        // they are; the rows themselves follow in the frame's layout.
        if (dirty && ScrollOf() is { Content: { IsAlive: true } content })
        {
            Measure(content);
        }
        return tops[Math.Clamp(index, 0, Math.Min(Count, tops.Length - 1))];
    }

    /// <summary>Measures the rows again and refills every row shown (the items changed).</summary>
    public void Refresh()
    {
        dirty = true;
        Layout();
    }

    /// <summary>Scrolls so that an item's row is at the top (left) of the view, or as near as the list's end allows.</summary>
    public void ScrollTo(int index)
    {
        if (ScrollOf() is not { Content: { } content } || Count == 0)
        {
            return;
        }
        Layout();
        float viewHeight = ViewLength(ScrollOf()!);
        float y = Math.Clamp(TopOf(Math.Clamp(index, 0, Count - 1)), 0f, MathF.Max(0f, TopOf(Count) - viewHeight));
        content.AnchoredPosition = Horizontal ? new Vector2(-y, content.AnchoredPosition.Y) : new Vector2(content.AnchoredPosition.X, y);
        Layout();
    }

    protected override void LateUpdate() => Layout();

    private ScrollRect? ScrollOf() => Scroll ??= Node.GetComponent<ScrollRect>();

    // The view's extent along the list: its height, or its width for a list that runs across.
    private float ViewLength(ScrollRect scroll)
    {
        var rect = (scroll.Viewport is { IsAlive: true } v ? v : scroll.Node.GetComponent<RectTransform>()!).Rect;
        return Horizontal ? rect.Width : rect.Height;
    }

    // How far the content has scrolled along the list: down for a column, left for a row.
    private float Offset(RectTransform content) => Horizontal ? -content.AnchoredPosition.X : content.AnchoredPosition.Y;

    /// <summary>Finds the window in view and gives rows to the items that entered it.</summary>
    private void Layout()
    {
        if (ScrollOf() is not { Content: { IsAlive: true } content } scroll || Pool is null)
        {
            return;
        }
        if (dirty)
        {
            Measure(content);
        }
        float viewHeight = ViewLength(scroll);
        float offset = Offset(content);
        int from = Math.Max(0, FindRow(offset) - Overscan);
        int to = Math.Min(Count - 1, FindRow(offset + viewHeight, endExclusive: true) + Overscan);
        if (!dirty && from == first && to == last)
        {
            return;
        }
        bool rebindAll = dirty;
        dirty = false;
        first = from;
        last = to;
        leaving.Clear();
        foreach (var (index, _) in shown)
        {
            if (rebindAll || index < from || index > to)
            {
                leaving.Add(index);
            }
        }
        foreach (int index in leaving)
        {
            Pool.Return(shown[index]);
            shown.Remove(index);
        }
        for (int i = from; i <= to; i++)
        {
            if (shown.ContainsKey(i))
            {
                continue;
            }
            var row = Pool.Next();
            Place(RowPool<T>.NodeOf(row).GetOrAddComponent<RectTransform>(), i);
            shown.Add(i, row);
            Bind?.Invoke(i, row);
        }
    }

    private void Measure(RectTransform content)
    {
        if (tops.Length != Count + 1)
        {
            tops = new float[Count + 1];
        }
        float y = 0f;
        for (int i = 0; i < Count; i++)
        {
            tops[i] = y;
            float h = HeightOf?.Invoke(i) ?? RowHeight;
            y += MathF.Max(0f, float.IsFinite(h) ? h : 0f) + (i + 1 < Count ? Spacing : 0f);
        }
        tops[Count] = y;
        if (Horizontal)
        {
            content.AnchorMin = Vector2.Zero;
            content.AnchorMax = new Vector2(0f, 1f);
            content.Pivot = new Vector2(0f, 0.5f);
            content.SizeDelta = new Vector2(y, 0f);
            return;
        }
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, y);
    }

    /// <summary>
    /// The item whose row covers a depth below the content's top (the last one past the end); for the
    /// bottom edge of the view a row starting right at it is not in view.
    /// </summary>
    private int FindRow(float depth, bool endExclusive = false)
    {
        if (Count == 0)
        {
            return -1;
        }
        int lo = 0, hi = Count - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (endExclusive ? tops[mid] < depth : tops[mid] <= depth)
            {
                lo = mid;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return lo;
    }

    private void Place(RectTransform row, int index)
    {
        float height = tops[index + 1] - tops[index] - (index + 1 < Count ? Spacing : 0f);
        if (Horizontal)
        {
            row.AnchorMin = Vector2.Zero;
            row.AnchorMax = new Vector2(0f, 1f);
            row.Pivot = new Vector2(0f, 0.5f);
            row.SizeDelta = new Vector2(height, 0f);
            row.AnchoredPosition = new Vector2(tops[index], 0f);
            return;
        }
        row.AnchorMin = new Vector2(0f, 1f);
        row.AnchorMax = Vector2.One;
        row.Pivot = new Vector2(0.5f, 1f);
        row.SizeDelta = new Vector2(0f, height);
        row.AnchoredPosition = new Vector2(0f, -tops[index]);
    }
}
