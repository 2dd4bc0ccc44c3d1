namespace Hollowreach.Engine.Assets;

/// <summary>A strict lookup asked for a name its family does not hold.</summary>
public sealed class AssetNotFoundException : KeyNotFoundException
{
    public AssetNotFoundException(string family, string name)
        : base($"no {family} asset named '{name}' in the catalogue")
    {
        Family = family;
        AssetName = name;
    }

    public string Family { get; }
    public string AssetName { get; }
}
