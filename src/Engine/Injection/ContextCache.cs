namespace Engine.Injection;

/// <summary>
/// Contexts kept across loads under a key (the persistent parent context of a scene kind): made on the
/// first request for a key and handed out again until <see cref="Clear"/>. The cache does not own the
/// contexts; they are disposed with their parent context.
/// </summary>
public sealed class ContextCache<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, DiContainer> _contexts = new();

    public int Count => _contexts.Count;

    public DiContainer GetOrCreate(TKey key, Func<TKey, DiContainer> create)
    {
        if (_contexts.TryGetValue(key, out var existing) && !existing.IsDisposed) return existing;
        var created = create(key);
        _contexts[key] = created;
        return created;
    }

    public bool TryGet(TKey key, out DiContainer container)
    {
        if (_contexts.TryGetValue(key, out var found) && !found.IsDisposed)
        {
            container = found;
            return true;
        }
        container = null!;
        return false;
    }

    /// <summary>Forgets every cached context, so the next request for a key makes a new one.</summary>
    public void Clear() => _contexts.Clear();
}
