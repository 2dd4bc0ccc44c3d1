using System.Buffers;

namespace Hollowreach.Engine.Core;

/// <summary>
/// An object in the scene tree: a name, a tag, a layer, a parent, ordered children, its own active flag
/// and the components attached to it. Nodes belong to the runtime that was current when they were made.
/// </summary>
public sealed class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool activeSelf = true;
    private int layer;

    // Set while the destroy is being applied: handlers running then cannot add to the node.
    private bool dying;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        Runtime = Runtime.Current;
        if (parent is null)
        {
            Runtime.Scenes.AdoptRoot(this);
            ActiveInHierarchy = true;
        }
        else
        {
            parent.RefuseIfGone($"'{name}' cannot be made under it");
            this.parent = parent;
            parent.children.Add(this);
            Scene = parent.Scene;
            layer = parent.layer;
            ActiveInHierarchy = parent.ActiveInHierarchy;
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Runtime Runtime { get; }

    /// <summary>The scene whose root list holds this node's root.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Render and input layer, 0 to 31; cameras and raycasters filter on it.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if ((uint)value > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), $"layer {value} of '{Name}' is outside 0-31");
            }
            layer = value;
        }
    }

    public Node? Parent => parent;
    public ReadOnlyListView<Node> Children => new(children);
    public int ChildCount => children.Count;
    public ReadOnlyListView<Component> Components => new(components);

    /// <summary>The node's own flag, whatever its parents are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once the node was destroyed (from the end of the frame in which Destroy was called).</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroy was called and takes effect at the end of this frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    public Node Root => parent is null ? this : parent.Root;

    public int SiblingIndex
    {
        get => parent is null ? Scene?.IndexOfRoot(this) ?? 0 : parent.children.IndexOf(this);
        set
        {
            var list = parent?.children ?? Scene?.RootList;
            // A destroyed node has left its list; putting it back would bring it into the live tree.
            if (list is null || !IsAlive)
            {
                return;
            }
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            NotifyChildOrderChanged();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public Node GetChild(int index) => children[index];

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }
        activeSelf = value;
        UpdateHierarchyActive();
    }

    /// <summary>Moves the node under a new parent (null: a root of its scene), at the end of the child list.</summary>
    public void SetParent(Node? newParent)
    {
        // A destroyed node stays out of every tree.
        if (newParent == parent || !IsAlive)
        {
            return;
        }
        newParent?.RefuseIfGone($"'{Name}' cannot be put under it");
        for (var p = newParent; p is not null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot be put under its own descendant '{newParent!.Name}'");
            }
        }
        if (parent is null)
        {
            Scene?.RemoveRoot(this);
        }
        else
        {
            parent.children.Remove(this);
        }
        parent = newParent;
        if (newParent is null)
        {
            Runtime.Scenes.AdoptRoot(this);
        }
        else
        {
            newParent.children.Add(this);
            SetSceneRecursive(newParent.Scene);
        }
        Runtime.HierarchyVersion++;
        foreach (var c in components.ToArray())
        {
            c.RunOnParentChanged();
        }
        UpdateHierarchyActive();
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in children)
        {
            c.SetSceneRecursive(scene);
        }
    }

    private void NotifyChildOrderChanged()
    {
        foreach (var c in (parent?.components ?? []).ToArray())
        {
            if (c is IChildOrderListener l)
            {
                l.OnChildOrderChanged();
            }
        }
    }

    private void UpdateHierarchyActive()
    {
        bool now = activeSelf && (parent?.ActiveInHierarchy ?? true) && IsAlive;
        if (now == ActiveInHierarchy)
        {
            return;
        }
        ActiveInHierarchy = now;
        // Handlers may add or remove parts and children, so each walk goes over a snapshot; the snapshots are
        // borrowed, so showing and hiding pooled objects every frame makes no garbage.
        int partCount = components.Count;
        Component[] parts = ArrayPool<Component>.Shared.Rent(partCount);
        components.CopyTo(parts);
        try
        {
            for (int i = 0; i < partCount; i++)
            {
                // A handler switched the node back: the nested switch has brought every part up to date.
                if (ActiveInHierarchy != now)
                {
                    return;
                }
                var c = parts[i];
                if (c is Behaviour b)
                {
                    Runtime.HierarchyActiveChanged(b, now);
                }
                c.RunOnHierarchyActiveChanged(now);
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(parts, clearArray: true);
        }
        int childCount = children.Count;
        Node[] kids = ArrayPool<Node>.Shared.Rent(childCount);
        children.CopyTo(kids);
        try
        {
            for (int i = 0; i < childCount; i++)
            {
                if (ActiveInHierarchy != now)
                {
                    return;
                }
                kids[i].UpdateHierarchyActive();
            }
        }
        finally
        {
            ArrayPool<Node>.Shared.Return(kids, clearArray: true);
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        RefuseIfGone("no component can be added");
        if (component.NodeOrNull is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on '{component.NodeOrNull.Name}'");
        }
        component.Attach(this);
        components.Add(component);
        Runtime.HierarchyVersion++;
        component.RunOnAttached();
        if (component is Behaviour b)
        {
            Runtime.RegisterBehaviour(b);
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components.ToArray())
        {
            if (c is T t && !c.IsDestroyed)
            {
                yield return t;
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Depth first, this node first, children in sibling order.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            yield break;
        }
        foreach (var t in GetComponents<T>())
        {
            yield return t;
        }
        foreach (var child in children.ToArray())
        {
            foreach (var t in child.GetComponentsInChildren<T>(includeInactive))
            {
                yield return t;
            }
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n is not null; n = n.parent)
        {
            if (n.GetComponent<T>() is { } t)
            {
                return t;
            }
        }
        return null;
    }

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.children.FirstOrDefault(c => c.Name == part);
            if (node is null)
            {
                return null;
            }
        }
        return node;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public Node? FindDescendant(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name)
            {
                return c;
            }
            if (c.FindDescendant(name) is { } d)
            {
                return d;
            }
        }
        return null;
    }

    public IEnumerable<Node> Descendants()
    {
        foreach (var c in children.ToArray())
        {
            yield return c;
            foreach (var d in c.Descendants())
            {
                yield return d;
            }
        }
    }

    public void SetLayerRecursively(int value)
    {
        Layer = value;
        foreach (var c in children)
        {
            c.SetLayerRecursively(value);
        }
    }

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public void Destroy() => Runtime.QueueDestroy(this);

    /// <summary>Removes one component at the end of the frame.</summary>
    public static void Destroy(Component component) => component.NodeOrNull?.Runtime.QueueDestroy(component);

    /// <summary>Throws when the node was destroyed or its destroy is being applied (from an OnDestroy handler).</summary>
    private void RefuseIfGone(string refused)
    {
        if (!IsAlive || dying)
        {
            throw new InvalidOperationException($"'{Name}' {(dying ? "is being" : "was")} destroyed; {refused}");
        }
    }

    internal void ApplyDestroy()
    {
        if (!IsAlive || dying)
        {
            return;
        }
        dying = true;
        foreach (var child in children.ToArray())
        {
            child.ApplyDestroy();
        }
        foreach (var c in components.ToArray())
        {
            ApplyDestroy(c);
        }
        components.Clear();
        IsAlive = false;
        ActiveInHierarchy = false;
        if (parent is null)
        {
            Scene?.RemoveRoot(this);
        }
        else
        {
            parent.children.Remove(this);
        }
    }

    internal void ApplyDestroy(Component c)
    {
        if (c.IsDestroyed && c.NodeOrNull is null)
        {
            return;
        }
        if (c is Behaviour b)
        {
            Runtime.DestroyBehaviour(b);
        }
        c.IsDestroyed = true;
        try
        {
            c.RunOnRemoved();
        }
        catch (Exception ex)
        {
            // Like a behaviour callback: the failure ends this removal only, the frame's destroys go on.
            Runtime.ReportException(ex, $"{c.GetType().Name}.OnRemoved on '{Name}'");
        }
        components.Remove(c);
        Runtime.HierarchyVersion++;
        c.Detach();
    }

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";
}
