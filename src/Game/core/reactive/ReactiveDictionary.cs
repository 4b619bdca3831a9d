/*
 * Wraps a Dictionary and publishes its changes through R3 subjects. The indexer's setter either
 * replaces a value or hands a new key to Add, so one assignment ends in a replace event, or in an
 * add event followed by the new count. The entries change before anything is published, so
 * handlers read the new state, and they run inside the call that made the change.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using R3;

namespace _Scripts.Core.Reactive;

/// <summary>A dictionary that tells of every add, remove, replace and reset, and of every change of its count.</summary>
public sealed class ReactiveDictionary<TKey, TValue> : IReadOnlyReactiveDictionary<TKey, TValue>, IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _items = new();
    private readonly Subject<DictionaryAddEvent<TKey, TValue>> _add = new();
    private readonly Subject<DictionaryRemoveEvent<TKey, TValue>> _remove = new();
    private readonly Subject<DictionaryReplaceEvent<TKey, TValue>> _replace = new();
    private readonly Subject<Unit> _reset = new();
    private readonly Subject<int> _count = new();

    public int Count => _items.Count;
    public IEnumerable<TKey> Keys => _items.Keys;
    public IEnumerable<TValue> Values => _items.Values;

    public TValue this[TKey key]
    {
        get => _items[key];
        set
        {
            // The test is on the key, not the value: a key stored with a null value is replaced,
            // not added. The count stays the same, so no count event is sent.
            if (_items.TryGetValue(key, out var old))
            {
                _items[key] = value;
                _replace.OnNext(new DictionaryReplaceEvent<TKey, TValue>(key, old, value));
            }
            else Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Throws on a key already present, before any event; overwriting goes through the indexer.
        _items.Add(key, value);
        _add.OnNext(new DictionaryAddEvent<TKey, TValue>(key, value));
        _count.OnNext(_items.Count);
    }

    public bool Remove(TKey key)
    {
        // Takes the value out in the same lookup, since the event carries it; a missing key
        // publishes nothing.
        if (!_items.Remove(key, out var value)) return false;
        _remove.OnNext(new DictionaryRemoveEvent<TKey, TValue>(key, value));
        _count.OnNext(_items.Count);
        return true;
    }

    public void Clear()
    {
        var hadItems = _items.Count > 0;
        _items.Clear();
        // One reset stands for the whole clearing, with no remove event per entry; it is sent even
        // when there was nothing to clear.
        _reset.OnNext(Unit.Default);
        if (hadItems) _count.OnNext(0);
    }

    public bool ContainsKey(TKey key) => _items.ContainsKey(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _items.TryGetValue(key, out value);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public Observable<DictionaryAddEvent<TKey, TValue>> ObserveAdd() => _add;
    public Observable<DictionaryRemoveEvent<TKey, TValue>> ObserveRemove() => _remove;
    public Observable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace() => _replace;
    public Observable<Unit> ObserveReset() => _reset;
    public Observable<int> ObserveCountChanged() => _count;

    public void Dispose()
    {
        _add.Dispose();
        _remove.Dispose();
        _replace.Dispose();
        _reset.Dispose();
        _count.Dispose();
    }
}
