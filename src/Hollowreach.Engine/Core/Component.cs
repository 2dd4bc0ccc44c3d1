namespace Hollowreach.Engine.Core;

/// <summary>A piece of data or behaviour attached to one node.</summary>
public abstract class Component
{
    private Node? node;

    /// <summary>The node this component sits on. Throws once the component was removed.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");

    internal Node? NodeOrNull => node;

    /// <summary>False once the component or its node has been destroyed (from the frame after the call).</summary>
    public bool IsAlive => node is not null && !IsDestroyed && node.IsAlive;

    internal bool IsDestroyed { get; set; }

    internal void Attach(Node owner) => node = owner;

    internal void Detach() => node = null;

    public T? GetComponent<T>() where T : class => node?.GetComponent<T>();

    internal void RunOnAttached() => OnAttached();
    internal void RunOnHierarchyActiveChanged(bool active) => OnHierarchyActiveChanged(active);
    internal void RunOnParentChanged() => OnParentChanged();
    internal void RunOnRemoved() => OnRemoved();

    /// <summary>Called once when attached (after the node exists); override for set-up that needs no other component.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Called when the node's active-in-hierarchy state changes (after the change).</summary>
    protected virtual void OnHierarchyActiveChanged(bool active)
    {
    }

    /// <summary>Called when the node's parent changed.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Called when the component is finally removed (deferred destroy).</summary>
    protected virtual void OnRemoved()
    {
    }
}
