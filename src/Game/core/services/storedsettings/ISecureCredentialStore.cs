namespace _Scripts.Core.Services.StoredSettings;

/// <summary>Where credentials are held instead of the plain stored settings.</summary>
public interface ISecureCredentialStore
{
    string? Get(string key);
    void Set(string key, string value);
    void Delete(string key);
}
