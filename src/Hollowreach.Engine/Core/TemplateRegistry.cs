namespace Hollowreach.Engine.Core;

/// <summary>Templates are C# factories registered by name (compared without case) that build a node tree.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Func<Node?, Node>> factories = new(StringComparer.OrdinalIgnoreCase);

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
        return node;
    }

    public Node? TryInstantiate(string name, Node? parent = null) => Contains(name) ? Instantiate(name, parent) : null;
}
