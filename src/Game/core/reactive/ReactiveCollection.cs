/*
 * Wraps a List and publishes its changes through R3 subjects, one per kind of change. Add goes
 * through Insert and Remove through RemoveAt, so each pair shares one publishing path. The list
 * changes first and the events follow inside the same call, the specific event before the count,
 * so a handler that reads the collection sees the new state. The subjects replay nothing: a late
 * subscriber has to read the current items itself.
 */
using System.Collections;
using R3;

namespace _Scripts.Core.Reactive;

/// <summary>A list that tells of every add, remove, move, replace and reset, and of every change of its count.</summary>
public sealed class ReactiveCollection<T> : IReadOnlyReactiveCollection<T>, IList<T>, IDisposable
{
    private readonly List<T> _items;
    private readonly Subject<CollectionAddEvent<T>> _add = new();
    private readonly Subject<CollectionRemoveEvent<T>> _remove = new();
    private readonly Subject<CollectionMoveEvent<T>> _move = new();
    private readonly Subject<CollectionReplaceEvent<T>> _replace = new();
    private readonly Subject<Unit> _reset = new();
    private readonly Subject<int> _count = new();

    public ReactiveCollection() => _items = new List<T>();
    /// <summary>
    /// Copies the items, so later changes to the source do not show here; no add events are sent
    /// for them.
    /// </summary>
    public ReactiveCollection(IEnumerable<T> items) => _items = new List<T>(items);

    public int Count => _items.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _items[index];
        set
        {
            var old = _items[index];
            _items[index] = value;
            _replace.OnNext(new CollectionReplaceEvent<T>(index, old, value));
        }
    }

    public void Add(T item) => Insert(_items.Count, item);

    public void Insert(int index, T item)
    {
        _items.Insert(index, item);
        _add.OnNext(new CollectionAddEvent<T>(index, item));
        _count.OnNext(_items.Count);
    }

    public bool Remove(T item)
    {
        var index = _items.IndexOf(item);
        if (index < 0) return false;
        RemoveAt(index);
        return true;
    }

    public void RemoveAt(int index)
    {
        // Taken before the removal because the event carries it; a bad index throws here, before
        // any change or event.
        var item = _items[index];
        _items.RemoveAt(index);
        _remove.OnNext(new CollectionRemoveEvent<T>(index, item));
        _count.OnNext(_items.Count);
    }

    public void Move(int oldIndex, int newIndex)
    {
        var item = _items[oldIndex];
        _items.RemoveAt(oldIndex);
        // The new index counts in the list after the removal: Move(0, 2) on a, b, c gives b, c, a.
        // The count ends as it was, so no count event follows.
        _items.Insert(newIndex, item);
        _move.OnNext(new CollectionMoveEvent<T>(oldIndex, newIndex, item));
    }

    public void Clear()
    {
        var hadItems = _items.Count > 0;
        _items.Clear();
        _reset.OnNext(Unit.Default);
        // Clearing an empty list still publishes a reset, but no count, as that did not change.
        if (hadItems) _count.OnNext(0);
    }

    public int IndexOf(T item) => _items.IndexOf(item);
    public bool Contains(T item) => _items.Contains(item);
    public void CopyTo(T[] array, int arrayIndex) => _items.CopyTo(array, arrayIndex);
    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public Observable<CollectionAddEvent<T>> ObserveAdd() => _add;
    public Observable<CollectionRemoveEvent<T>> ObserveRemove() => _remove;
    public Observable<CollectionMoveEvent<T>> ObserveMove() => _move;
    public Observable<CollectionReplaceEvent<T>> ObserveReplace() => _replace;
    public Observable<Unit> ObserveReset() => _reset;
    public Observable<int> ObserveCountChanged() => _count;

    public void Dispose()
    {
        _add.Dispose();
        _remove.Dispose();
        _move.Dispose();
        _replace.Dispose();
        _reset.Dispose();
        _count.Dispose();
    }
}
