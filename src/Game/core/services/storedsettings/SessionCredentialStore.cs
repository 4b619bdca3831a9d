namespace _Scripts.Core.Services.StoredSettings;

/// <summary>
/// The credential store of the desktop. The desktop offers no secure store the game can rely on, so credentials
/// are kept in memory for the session only and never written to disk.
/// </summary>
public sealed class SessionCredentialStore : ISecureCredentialStore
{
    private readonly Dictionary<string, string> _values = new();

    public string? Get(string key) => _values.TryGetValue(key, out var v) ? v : null;
    public void Set(string key, string value) => _values[key] = value;
    public void Delete(string key) => _values.Remove(key);
}
