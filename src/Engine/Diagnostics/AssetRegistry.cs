using System.Collections.Concurrent;

namespace Engine.Diagnostics;

/// <summary>
/// The assets a host has read, each under its kind (the file's extension, such as "png" or "wav") with its size in
/// bytes, for the debug tools' memory listings. Reading an asset again replaces its entry.
/// </summary>
public sealed class AssetRegistry
{
    public sealed record Entry(string Kind, string Name, long Bytes);

    private readonly ConcurrentDictionary<string, Entry> _entries = new(StringComparer.Ordinal);

    public void Register(string name, long bytes)
    {
        ArgumentNullException.ThrowIfNull(name);
        var kind = Path.GetExtension(name).TrimStart('.').ToLowerInvariant();
        _entries[name] = new Entry(kind, name, Math.Max(0, bytes));
    }

    /// <summary>The entries of one kind (every kind when null), smallest first.</summary>
    public IReadOnlyList<Entry> List(string? kind = null) =>
        _entries.Values.Where(e => kind == null || e.Kind == kind).OrderBy(e => e.Bytes).ThenBy(e => e.Name, StringComparer.Ordinal).ToList();

    public long TotalBytes => _entries.Values.Sum(e => e.Bytes);
}
