namespace _Scripts.Services.StoredSettings;

/// <summary>The engine's key-value store of stored settings, as the game's settings code reads it.</summary>
public interface IStoredSettingsStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes the store to disk now.</summary>
    void Save();
}
