using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Transform = Hollowreach.Engine.World.Transform;

namespace Hollowreach.Game;

// Rows, cards, icons and markers of lists are pooled: element 0 of a pool is the template row placed in the page,
// rows are hidden instead of destroyed, and a row in use is taken again from the front of the pool.
public static partial class Kaldor
{
    /// <summary>
    /// The next row of a pool: the first hidden one shown again as it was, or, when every row is in use, a new one
    /// built from the template of row 0 and appended. The new row goes under <paramref name="tfParent"/>, or beside
    /// row 0 when none is given; with <paramref name="isInitTransform"/> it gets scale 1 and position 0, otherwise
    /// the scale and position row 0 has.
    /// </summary>
    public static T GetNextItem<T>(List<T> listContainer, Component? tfParent = null, bool isInitTransform = false)
        where T : Component
    {
        if (Defence.PooledRows.FirstFree(listContainer, inHierarchy: false) is { } free)
        {
            free.Node.SetActive(true);
            return free;
        }
        Node clone = CloneRow(listContainer.Count > 0 && listContainer[0].IsAlive ? listContainer[0].Node : null, tfParent, isInitTransform);
        T widget = clone.GetComponent<T>()
            ?? throw new InvalidOperationException($"the row made from '{clone.Name}' has no {typeof(T).Name}");
        listContainer.Add(widget);
        return widget;
    }

    /// <summary>The same over a pool of plain objects.</summary>
    public static Node GetNextItem(List<Node> listContainer, Component? tfParent = null, bool isInitTransform = false)
    {
        foreach (Node item in listContainer)
        {
            if (item.IsAlive && !item.ActiveSelf)
            {
                item.SetActive(true);
                return item;
            }
        }
        Node clone = CloneRow(listContainer.Count > 0 ? listContainer[0] : null, tfParent, isInitTransform);
        listContainer.Add(clone);
        return clone;
    }

    /// <summary>
    /// Hides the rows of a pool, calling <paramref name="callback"/> on each after hiding it. With
    /// <paramref name="isToDeactive"/> the walk ends at the first row already hidden: rows in use come first, so
    /// that hides exactly those.
    /// </summary>
    public static void DeactiveAllItem<T>(List<T> listContainer, bool isToDeactive = false, Action<T>? callback = null)
        where T : Component
    {
        foreach (T item in listContainer.ToArray())
        {
            if (!item.IsAlive)
            {
                continue;
            }
            if (isToDeactive && !item.Node.ActiveSelf)
            {
                return;
            }
            item.Node.SetActive(false);
            callback?.Invoke(item);
        }
    }

    /// <summary>The same over a pool of plain objects.</summary>
    public static void DeactiveAllItem(List<Node> listContainer, bool isToDeactive = false, Action<Node>? callback = null)
    {
        foreach (Node item in listContainer.ToArray())
        {
            if (!item.IsAlive)
            {
                continue;
            }
            if (isToDeactive && !item.ActiveSelf)
            {
                return;
            }
            item.SetActive(false);
            callback?.Invoke(item);
        }
    }

    /// <summary>The referenced value, first set to a new one when it is empty.</summary>
    public static T NullCheck<T>(ref T? value)
        where T : class, new() => value ??= new T();

    // Rows are built again by the factory of row 0's template; the factory knows nothing of what was done to row 0
    // since, so the scale and position it is to share are copied over.
    private static Node CloneRow(Node? template, Component? tfParent, bool isInitTransform)
    {
        if (template is null || !template.IsAlive)
        {
            throw new InvalidOperationException("a pool needs its template row as element 0 before rows can be taken from it");
        }
        Node clone = template.Runtime.Templates.Clone(template, tfParent is null ? template.Parent : tfParent.Node);
        Vector3 scale = isInitTransform ? Vector3.One : LocalScaleOf(template);
        Vector3 position = isInitTransform ? Vector3.Zero : LocalPositionOf(template);
        if (clone.GetComponent<RectTransform>() is { } rt)
        {
            rt.LocalScale = scale;
            rt.LocalPosition = position;
        }
        else if (clone.GetComponent<Transform>() is { } t)
        {
            t.LocalScale = scale;
            t.LocalPosition = position;
        }
        clone.SetActive(true);
        return clone;
    }

    private static Vector3 LocalScaleOf(Node node) =>
        node.GetComponent<RectTransform>()?.LocalScale ?? node.GetComponent<Transform>()?.LocalScale ?? Vector3.One;

    private static Vector3 LocalPositionOf(Node node) =>
        node.GetComponent<RectTransform>()?.LocalPosition ?? node.GetComponent<Transform>()?.LocalPosition ?? Vector3.Zero;
}
