using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Core;

/// <summary>An in-memory store whose flushes fail while <see cref="Refusal"/> is set, recording when each was tried.</summary>
internal sealed class RefusingPreferences(Func<int> frame) : IPreferences
{
    private readonly MemoryPreferences values = new();

    /// <summary>The failure the next flushes give; none lets them through.</summary>
    public PreferenceWriteFault? Refusal { get; set; }

    /// <summary>The frame of every flush that had something to write.</summary>
    public List<int> Attempts { get; } = [];

    public bool Dirty => values.Dirty;

    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => values.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

    public void SetInt(string key, int value) => values.SetInt(key, value);

    public void SetFloat(string key, float value) => values.SetFloat(key, value);

    public void SetString(string key, string value) => values.SetString(key, value);

    public bool HasKey(string key) => values.HasKey(key);

    public void DeleteKey(string key) => values.DeleteKey(key);

    public void DeleteAll() => values.DeleteAll();

    public void Flush()
    {
        if (!values.Dirty)
        {
            return;
        }
        Attempts.Add(frame());
        if (Refusal is { } fault)
        {
            throw new PreferenceWriteException($"refused: {fault}", fault, "/data");
        }
        values.Flush();
    }
}
