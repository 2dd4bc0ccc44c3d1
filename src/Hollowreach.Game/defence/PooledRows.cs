using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The rows of the dungeon page's lists. Each list is a pool whose row 0 comes with the page; a getter hands out a
/// free row, copying row 0 only when every row is in use, so a list only grows. A row is given back by hiding it,
/// and keeps its old content until its user fills it again. The variants differ in what counts as free, where a
/// copy goes, and whether the row comes back shown; <see cref="Kaldor.GetNextItem{T}"/> is the shared one.
/// </summary>
public static class PooledRows
{
    /// <summary>Rows lie flat: a copy gets no depth.</summary>
    public static readonly Vector3 FlatScale = new(1f, 1f, 0f);

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>The first hidden row still hidden, else a copy of row 0 beside it at row 0's place (shown, as row 0 is).</summary>
    public static T Plain<T>(List<T> rows) where T : Component =>
        FirstFree(rows, inHierarchy: false) ?? CopyAt(rows, RectOf(rows[0]).LocalPosition);

    /// <summary>As <see cref="Plain{T}"/>, but a copy sits at the parent's origin (its layout places it).</summary>
    public static T PositionZero<T>(List<T> rows) where T : Component =>
        FirstFree(rows, inHierarchy: false) ?? CopyAt(rows, Vector3.Zero);

    /// <summary>The first hidden row, or none when all are in use: the list never grows.</summary>
    public static T? Fixed<T>(List<T> rows) where T : Component => FirstFree(rows, inHierarchy: false);

    /// <summary>The shared pool operation: a free row shown, or a copy at the origin, shown.</summary>
    public static T Shared<T>(List<T> rows) where T : Component => Kaldor.GetNextItem(rows, null, true);

    /// <summary>
    /// A card of the acquire animations: free while not visible, so one under a hidden parent is free too. It comes
    /// back beside card 0, centred, unrotated, at scale 1, opaque, with its buttons off, shown.
    /// </summary>
    public static T ShowCard<T>(List<T> rows) where T : Component
    {
        var card = FirstFree(rows, inHierarchy: true) ?? Append(rows, Copy(rows[0], rows[0].Node.Parent));
        var rt = Centre(card.Node, rows[0].Node.Parent);
        rt.LocalScale = Vector3.One;
        if (card.Node.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 1f;
        }
        foreach (var button in card.Node.GetComponentsInChildren<Button>(includeInactive: true))
        {
            button.Enabled = false;
        }
        card.Node.SetActive(true);
        return card;
    }

    /// <summary>A battle message box: free while not visible; a copy takes box 0's scale. The box's own set-up shows it.</summary>
    public static T GameMessage<T>(List<T> rows) where T : Component
    {
        if (FirstFree(rows, inHierarchy: true) is { } free)
        {
            return free;
        }
        var copy = Append(rows, Copy(rows[0], rows[0].Node.Parent));
        RectOf(copy).LocalScale = RectOf(rows[0]).LocalScale;
        return copy;
    }

    /// <summary>A goods icon of the acquire animations, moved under <paramref name="parent"/>, centred at scale 1, shown.</summary>
    public static T ShowGoods<T>(List<T> rows, Node parent) where T : Component
    {
        var icon = FirstFree(rows, inHierarchy: true) ?? Append(rows, Copy(rows[0], rows[0].Node.Parent));
        Centre(icon.Node, parent).LocalScale = Vector3.One;
        icon.Node.SetActive(true);
        return icon;
    }

    /// <summary>
    /// The first row not visible, shown; else a new one from the object template <paramref name="template"/> beside
    /// row 0, centred on its anchors, set up by <paramref name="prepare"/> and appended.
    /// </summary>
    public static T FromTemplateShown<T>(List<T> rows, string template, Action<T>? prepare = null) where T : Component
    {
        if (FirstFree(rows, inHierarchy: true) is { } free)
        {
            free.Node.SetActive(true);
            return free;
        }
        var parent = rows[0].Node.Parent;
        var made = Component<T>(parent!.Runtime.Templates.Instantiate(template, parent), template);
        var rt = RectOf(made);
        rt.AnchorMin = rt.AnchorMax = Middle;
        prepare?.Invoke(made);
        return Append(rows, made);
    }

    /// <summary>
    /// The row component of the first hidden object of <paramref name="objects"/> that has one; else a new object from
    /// <paramref name="template"/> under <paramref name="parent"/>, flat at scale 1, appended. No row 0 is needed.
    /// </summary>
    public static T FromTemplate<T>(List<Node> objects, string template, Node parent) where T : Component
    {
        foreach (var node in objects)
        {
            if (node.IsAlive && !node.ActiveSelf && node.GetComponent<T>() is { } row)
            {
                return row;
            }
        }
        var made = parent.Runtime.Templates.Instantiate(template, parent);
        if (made.GetComponent<RectTransform>() is { } rt)
        {
            rt.LocalScale = FlatScale;
        }
        objects.Add(made);
        return Component<T>(made, template);
    }

    /// <summary>The first row free by its own shown flag, or by being visible at all.</summary>
    public static T? FirstFree<T>(List<T> rows, bool inHierarchy) where T : Component
    {
        foreach (var row in rows)
        {
            if (row.IsAlive && !(inHierarchy ? row.Node.ActiveInHierarchy : row.Node.ActiveSelf))
            {
                return row;
            }
        }
        return null;
    }

    /// <summary>
    /// Another row made by the template row 0 was built from, under <paramref name="parent"/>. The template knows
    /// nothing of what was done to row 0 since, so the copy is given row 0's shown state.
    /// </summary>
    public static T Copy<T>(T row0, Node? parent) where T : Component
    {
        var node = row0.Node.Runtime.Templates.Clone(row0.Node, parent);
        node.SetActive(row0.Node.ActiveSelf);
        return Component<T>(node, row0.Node.Name);
    }

    private static T CopyAt<T>(List<T> rows, Vector3 position) where T : Component
    {
        var copy = Append(rows, Copy(rows[0], rows[0].Node.Parent));
        var rt = RectOf(copy);
        rt.LocalScale = FlatScale;
        rt.LocalPosition = position;
        return copy;
    }

    private static T Append<T>(List<T> rows, T row)
    {
        rows.Add(row);
        return row;
    }

    private static RectTransform Centre(Node node, Node? parent)
    {
        var rt = node.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"the row '{node.Name}' has no rectangle");
        rt.SetParent(parent, worldPositionStays: false);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Middle;
        rt.AnchoredPosition = Vector2.Zero;
        rt.LocalEulerAngles = Vector3.Zero;
        return rt;
    }

    private static RectTransform RectOf(Component row) =>
        row.Node.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"the row '{row.Node.Name}' has no rectangle");

    private static T Component<T>(Node node, string madeFrom) where T : Component =>
        node.GetComponent<T>() ?? throw new InvalidOperationException($"the row made from '{madeFrom}' has no {typeof(T).Name}");
}
