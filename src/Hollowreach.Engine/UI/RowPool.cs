using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// The rows of a list, kept instead of destroyed. Rows in use are shown; a list is refilled by hiding
/// every row and taking rows again in order, so the rows in use come first. A row is taken by showing
/// the first hidden one again as it was left, and only when every row is in use is a new one made, by
/// the factory that makes this list's rows, under the first row's parent. <typeparamref name="T"/> is
/// a node or a component on the row's node.
/// </summary>
public sealed class RowPool<T> where T : class
{
    private readonly List<T> rows = [];
    private readonly Func<Node, T> make;
    private readonly Node parent;

    /// <summary>A pool whose first row already exists (placed in the page, shown or hidden).</summary>
    public RowPool(T first, Func<Node, T> make)
    {
        CheckRowType();
        this.make = make;
        parent = NodeOf(first).Parent ?? throw new ArgumentException($"the first row '{NodeOf(first).Name}' of a pool needs a parent to put new rows under", nameof(first));
        rows.Add(first);
    }

    /// <summary>A pool that makes its first row under <paramref name="parent"/>, hidden until taken.</summary>
    public RowPool(Node parent, Func<Node, T> make)
    {
        CheckRowType();
        this.make = make;
        this.parent = parent;
        var first = Make();
        NodeOf(first).SetActive(false);
        rows.Add(first);
    }

    /// <summary>Every row made so far, in the order they were made; the first is the list's template row.</summary>
    public IReadOnlyList<T> Rows => rows;

    /// <summary>The rows shown now.</summary>
    public IEnumerable<T> InUse => rows.Where(r => IsAlive(r) && NodeOf(r).ActiveSelf);

    public int InUseCount => InUse.Count();

    /// <summary>Shows and returns the first hidden row, or a new one when all are in use.</summary>
    public T Next()
    {
        rows.RemoveAll(static r => !IsAlive(r));
        foreach (var row in rows)
        {
            var node = NodeOf(row);
            if (!node.ActiveSelf)
            {
                node.SetActive(true);
                return row;
            }
        }
        var made = Make();
        NodeOf(made).SetActive(true);
        rows.Add(made);
        return made;
    }

    /// <summary>Hides one row, to be taken again by a later <see cref="Next"/>.</summary>
    public void Return(T row)
    {
        if (IsAlive(row) && NodeOf(row) is { ActiveSelf: true } node)
        {
            node.SetActive(false);
        }
    }

    /// <summary>Hides every row in use, calling <paramref name="hidden"/> with each after hiding it.</summary>
    public void HideAll(Action<T>? hidden = null)
    {
        foreach (var row in rows.ToArray())
        {
            if (IsAlive(row) && NodeOf(row) is { ActiveSelf: true } node)
            {
                node.SetActive(false);
                hidden?.Invoke(row);
            }
        }
    }

    private T Make()
    {
        var row = make(parent) ?? throw new InvalidOperationException($"the row factory of the list under '{parent}' made nothing");
        var node = NodeOf(row);
        if (node.Parent != parent)
        {
            node.SetParent(parent);
        }
        return row;
    }

    private static bool IsAlive(T row) => row switch
    {
        Node node => node.IsAlive,
        Component component => component.IsAlive,
        _ => false,
    };

    internal static Node NodeOf(T row) => row switch
    {
        Node node => node,
        Component component => component.Node,
        _ => throw new InvalidOperationException($"a {row.GetType().Name} is not a row"),
    };

    private static void CheckRowType()
    {
        if (!typeof(Node).IsAssignableFrom(typeof(T)) && !typeof(Component).IsAssignableFrom(typeof(T)))
        {
            throw new ArgumentException($"a row pool holds nodes or components, not {typeof(T).Name}");
        }
    }
}
