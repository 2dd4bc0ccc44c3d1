using Hollowreach.Engine.Core;

namespace Hollowreach.Game.UI;

/// <summary>
/// A page, popup, row or scene-object template as the asset catalogue holds it: a name in the engine's template
/// registry. Instances built from it remember it, so pooled rows can be cloned from any one of them.
/// </summary>
public sealed class TemplateAsset
{
    private readonly TemplateRegistry registry;

    public TemplateAsset(TemplateRegistry registry, string name)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentException.ThrowIfNullOrEmpty(name);
        this.registry = registry;
        Name = name;
    }

    public string Name { get; }

    /// <summary>Builds a new instance under <paramref name="parent"/> (null: a root of the active scene).</summary>
    public Node Instantiate(Node? parent = null) => registry.Instantiate(Name, parent);

    public override string ToString() => Name;
}
