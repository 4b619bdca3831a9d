/*
 * Wraps a plain list and reports each change through two streams, one for the change itself and
 * one for the count. Every mutator alters the list first and notifies afterwards, so observers
 * already see the new state. The change stream fires before the count stream.
 */
using System.Collections;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Core;

/// <summary>
/// An ordered list that notifies its observers of additions, removals, replacements, moves,
/// clearing and count changes, synchronously and in subscription order.
/// </summary>
public sealed class ObservableList<T> : IReadOnlyObservableList<T>
{
    private readonly List<T> _items;
    /// <summary>
    /// Both subjects are created on first observation, so an unobserved list skips notification,
    /// and a late subscriber gets no earlier changes.
    /// </summary>
    private Subject<CollectionChange<T>>? _changed;
    private Subject<int>? _countChanged;

    public ObservableList()
    {
        _items = new List<T>();
    }

    public ObservableList(int capacity)
    {
        _items = new List<T>(capacity);
    }

    public int Count => _items.Count;

    public T this[int index]
    {
        get => _items[index];
        set
        {
            // Read before the overwrite so that the notification can carry the displaced item.
            // Assigning an equal value still notifies.
            var old = _items[index];
            _items[index] = value;
            _changed?.OnNext(new CollectionChange<T>(CollectionChangeKind.Replace, value, index, old, index));
        }
    }

    public Observable<CollectionChange<T>> ObserveChanged() => _changed ??= new Subject<CollectionChange<T>>();

    public Observable<int> ObserveCountChanged() => _countChanged ??= new Subject<int>();

    public void Add(T item) => Insert(_items.Count, item);

    public void Insert(int index, T item)
    {
        _items.Insert(index, item);
        _changed?.OnNext(new CollectionChange<T>(CollectionChangeKind.Add, item, index, default, -1));
        _countChanged?.OnNext(_items.Count);
    }

    public bool Remove(T item)
    {
        // Finds the first item equal by the default comparer; later duplicates stay.
        var index = _items.IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        RemoveAt(index);
        return true;
    }

    public void RemoveAt(int index)
    {
        var old = _items[index];
        _items.RemoveAt(index);
        _changed?.OnNext(new CollectionChange<T>(CollectionChangeKind.Remove, default, -1, old, index));
        _countChanged?.OnNext(_items.Count);
    }

    /// <summary>
    /// The new index counts positions after the removal: Move(0, 2) on A, B, C gives B, C, A. The
    /// count stream stays silent because the length is unchanged.
    /// </summary>
    public void Move(int oldIndex, int newIndex)
    {
        var item = _items[oldIndex];
        _items.RemoveAt(oldIndex);
        _items.Insert(newIndex, item);
        _changed?.OnNext(new CollectionChange<T>(CollectionChangeKind.Move, item, newIndex, item, oldIndex));
    }

    /// <summary>Empties the list; an empty list stays as it is and notifies nobody.</summary>
    public void Clear()
    {
        if (_items.Count == 0)
        {
            return;
        }

        _items.Clear();
        _changed?.OnNext(new CollectionChange<T>(CollectionChangeKind.Reset, default, -1, default, -1));
        _countChanged?.OnNext(0);
    }

    public int IndexOf(T item) => _items.IndexOf(item);

    public bool Contains(T item) => _items.Contains(item);

    /// <summary>
    /// Lets foreach on the concrete type avoid allocating an enumerator. Changing the list during a
    /// loop makes the next step throw, so leave the loop right after a removal.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}
