namespace Hollowreach.Engine.Core;

/// <summary>A loaded scene: a name and the root nodes its builder (and later code) made while it was active.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<Node> Roots => roots;

    internal List<Node> RootList => roots;

    internal void AddRoot(Node node)
    {
        roots.Add(node);
        node.SetSceneRecursive(this);
    }

    internal void RemoveRoot(Node node) => roots.Remove(node);

    internal int IndexOfRoot(Node node) => roots.IndexOf(node);

    /// <summary>The components of that type anywhere in the scene, roots in order, depth first.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        foreach (var r in roots.ToArray())
        {
            foreach (var c in r.GetComponentsInChildren<T>(includeInactive))
            {
                yield return c;
            }
        }
    }

    public override string ToString() => Name;
}
