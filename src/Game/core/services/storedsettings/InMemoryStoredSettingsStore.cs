/*
 * Keeps ints, floats and strings together in one dictionary, so a key holds one value of one type
 * and a later set replaces it whatever its type was. Saving only raises the counter.
 */
using Engine.Storage;

namespace _Scripts.Core.Services.StoredSettings;

/// <summary>A stored-settings store that lives in memory only; counts its saves so callers can see them.</summary>
public sealed class InMemoryStoredSettingsStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new();

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);
    /// <summary>
    /// A value of another type reads as the default: after SetFloat("a", 1f), GetInt("a", 7) gives
    /// 7 although HasKey("a") is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetInt(string key, int value) => _values[key] = value;
    public void SetFloat(string key, float value) => _values[key] = value;
    public void SetString(string key, string value) => _values[key] = value;
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    public void Save() => SaveCount++;
}
