namespace Hollowreach.Engine.Assets;

/// <summary>
/// One name space of the catalogue: assets by name compared in lower case, the first asset of a
/// name winning for good, so a scene loaded later cannot replace what earlier scenes rely on.
/// </summary>
public sealed class AssetFamily<T>
    where T : class
{
    private readonly Dictionary<string, T> byName = new(StringComparer.Ordinal);

    public AssetFamily(string name) => Name = name;

    public string Name { get; }

    public int Count => byName.Count;

    /// <summary>The stored keys (lower case), in no particular order.</summary>
    public IEnumerable<string> Keys => byName.Keys;

    /// <summary>Adds the asset unless its name is empty, the asset is missing, or the name is taken; true when added.</summary>
    public bool Add(string? name, T? asset)
    {
        if (string.IsNullOrEmpty(name) || asset is null)
        {
            return false;
        }
        return byName.TryAdd(name.ToLowerInvariant(), asset);
    }

    public bool Contains(string? name) => name is not null && byName.ContainsKey(name.ToLowerInvariant());

    /// <summary>The lenient lookup: null when the name is not held.</summary>
    public T? Find(string? name) => name is not null && byName.TryGetValue(name.ToLowerInvariant(), out var a) ? a : null;

    /// <summary>The strict lookup: a name that is not held is a fault.</summary>
    public T Get(string name) => Find(name) ?? throw new AssetNotFoundException(Name, name);
}
