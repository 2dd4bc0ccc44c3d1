namespace Hollowreach.Engine.Platform;

/// <summary>
/// A preference store that lives only as long as the object: the store of tests and headless runs that
/// must not touch the player's data. It tracks changes like the durable store, so the frame loop's
/// flushing can be observed through <see cref="Dirty"/> and <see cref="CommitCount"/>.
/// </summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly PreferenceTable table = new();

    public bool Dirty => table.Dirty;

    /// <summary>How many flushes had something to write.</summary>
    public int CommitCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public void SetInt(string key, int value) => table.Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => table.Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) =>
        table.Set(key, PreferenceValue.Of(value ?? throw new ArgumentNullException(nameof(value))));

    public bool HasKey(string key) => table.TryGet(key, out _);

    public void DeleteKey(string key) => table.Delete(key);

    public void DeleteAll() => table.DeleteAll();

    public void Flush()
    {
        if (table.Dirty)
        {
            CommitCount++;
            table.MarkClean();
        }
    }
}
