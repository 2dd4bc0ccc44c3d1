namespace Hollowreach.Engine.Platform;

/// <summary>
/// The key-value store for small player settings and the save texts. A key holds one value of one kind
/// (int, float or string); reading it as another kind gives the default, and setting it as another kind
/// replaces it. Changes are kept in memory and made durable by <see cref="Flush"/>, which the frame loop
/// calls at the end of every frame and once more at shutdown.
/// </summary>
public interface IPreferences
{
    /// <summary>True while some change has not yet been made durable by <see cref="Flush"/>.</summary>
    bool Dirty { get; }

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes every change since the last flush at once; does nothing when nothing changed.</summary>
    void Flush();
}
