using System.Runtime.CompilerServices;

namespace Hollowreach.Engine.Core;

/// <summary>Templates are C# factories registered by name (compared without case) that build a node tree.</summary>
/// <remarks>
/// Every node built here remembers the template it came from, so that a pool of rows can make one more of the
/// same kind from any member (<see cref="Clone"/>) instead of each list keeping its factory around.
/// </remarks>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<Node?, Node>> factories = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConditionalWeakTable<Node, string> origins = [];

    /// <summary>Registers a factory; the first registration of a name wins, as with every named asset.</summary>
    public bool Register(string name, Func<Node?, Node> factory) => factories.TryAdd(name, factory);

    public bool Contains(string name) => factories.ContainsKey(name);

    public IEnumerable<string> Names => factories.Keys;

    /// <summary>Builds a new instance under <paramref name="parent"/> (null: a root of the active scene).</summary>
    public Node Instantiate(string name, Node? parent = null)
    {
        if (!factories.TryGetValue(name, out var factory))
        {
            throw new KeyNotFoundException($"no template is registered as '{name}'");
        }
        var node = factory(parent);
        if (node.Parent != parent)
        {
            node.SetParent(parent);
        }
        origins.AddOrUpdate(node, name);
        return node;
    }

    public Node? TryInstantiate(string name, Node? parent = null) => Contains(name) ? Instantiate(name, parent) : null;

    /// <summary>The name of the template <paramref name="node"/> was built from; null for a node built by hand.</summary>
    public string? TemplateOf(Node node) => origins.TryGetValue(node, out string? name) ? name : null;

    /// <summary>
    /// A new instance of the template <paramref name="instance"/> was built from, under <paramref name="parent"/>.
    /// The factory builds it afresh: state the instance gained after it was built is not carried over.
    /// </summary>
    public Node Clone(Node instance, Node? parent = null)
    {
        string name = TemplateOf(instance)
            ?? throw new InvalidOperationException($"'{instance}' was not built from a template, so there is nothing to make another of");
        return Instantiate(name, parent);
    }
}
