namespace Hollowreach.Engine.Platform;

/// <summary>
/// The values of a preference store as the game currently sees them, and which of them changed since
/// the last flush. Both stores read from here; the durable one writes the recorded changes out.
/// </summary>
internal sealed class PreferenceTable
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> changedKeys = new(StringComparer.Ordinal);

    /// <summary>True when everything stored before the pending changes must go first.</summary>
    public bool ClearedAll { get; private set; }

    public bool Dirty => ClearedAll || changedKeys.Count > 0;

    public IReadOnlyCollection<string> ChangedKeys => changedKeys;

    public int Count => values.Count;

    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(Checked(key), out value);

    /// <summary>Puts a value read from storage; not a change.</summary>
    public void Load(string key, PreferenceValue value) => values[key] = value;

    public void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(Checked(key), out var old) && old.Equals(value))
        {
            return;
        }
        values[key] = value;
        changedKeys.Add(key);
    }

    public void Delete(string key)
    {
        if (values.Remove(Checked(key)))
        {
            changedKeys.Add(key);
        }
    }

    public void DeleteAll()
    {
        // With nothing held, what storage will contain after the pending changes is already empty.
        if (values.Count == 0)
        {
            return;
        }
        values.Clear();
        changedKeys.Clear();
        ClearedAll = true;
    }

    public void MarkClean()
    {
        changedKeys.Clear();
        ClearedAll = false;
    }

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, out var v) && v.Kind == PreferenceKind.Int ? v.IntValue : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        TryGet(key, out var v) && v.Kind == PreferenceKind.Float ? v.FloatValue : defaultValue;

    public string GetString(string key, string defaultValue) =>
        TryGet(key, out var v) && v.Kind == PreferenceKind.String ? v.StringValue! : defaultValue;

    private static string Checked(string key) => key ?? throw new ArgumentNullException(nameof(key), "a preference key cannot be null");
}
