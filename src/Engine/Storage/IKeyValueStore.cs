namespace Engine.Storage;

/// <summary>
/// Stored settings: small typed values by key that outlive the session. A key holds one value of one type;
/// setting it with another type replaces it, and reading it as a type it does not hold gives the default.
/// Changes stay in memory until <see cref="Save"/>.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// Writes the values to disk. A failed write is logged, never thrown: the values stay in memory and the next
    /// call tries again.
    /// </summary>
    void Save();
}
