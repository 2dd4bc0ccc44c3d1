using CC;

namespace Hollowreach.Game.State;

/// <summary>
/// The preference keys of the value store, built once per prefix and key: the battle reads some values every
/// frame, and a key string built on each read would be garbage each time.
/// </summary>
public static class PrefKeyNames
{
    private static readonly Dictionary<string, Dictionary<ValueKey, string>> dictByPrefix = new(StringComparer.Ordinal);

    static PrefKeyNames() => ClassWideState.Register(nameof(PrefKeyNames), dictByPrefix.Clear);

    /// <summary>The prefix followed by the key's declared name.</summary>
    public static string Get(string prefix, ValueKey eKey)
    {
        if (!dictByPrefix.TryGetValue(prefix, out Dictionary<ValueKey, string>? keys))
        {
            keys = [];
            dictByPrefix[prefix] = keys;
        }
        if (!keys.TryGetValue(eKey, out string? key))
        {
            key = string.Concat(prefix, eKey.ToString());
            keys[eKey] = key;
        }
        return key;
    }
}
