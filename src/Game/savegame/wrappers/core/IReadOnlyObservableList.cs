using R3;

namespace _Scripts.Services.Savegame.Wrappers.Core;

/// <summary>A read-only view of an observable list: reading and observing, no changes.</summary>
public interface IReadOnlyObservableList<T> : IReadOnlyList<T>
{
    /// <summary>Every addition, removal, replacement, move and reset, in order, synchronously.</summary>
    Observable<CollectionChange<T>> ObserveChanged();

    /// <summary>The new count after every change that changes it.</summary>
    Observable<int> ObserveCountChanged();

    int IndexOf(T item);

    bool Contains(T item);
}
