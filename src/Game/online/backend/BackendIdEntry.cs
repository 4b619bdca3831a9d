namespace _Scripts.Services.Online.Backend;

/// <summary>One backend account this install signed in to: when it was first recorded and last used (UTC).</summary>
public sealed class BackendIdEntry(string backendId, DateTime createdAtUtc, DateTime lastUsedAtUtc)
{
    public string BackendId { get; } = backendId;
    public DateTime CreatedAtUtc { get; } = createdAtUtc;
    public DateTime LastUsedAtUtc { get; set; } = lastUsedAtUtc;
}
