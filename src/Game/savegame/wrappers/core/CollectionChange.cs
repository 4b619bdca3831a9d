namespace _Scripts.Services.Savegame.Wrappers.Core;

/// <summary>
/// One change of an observable list: the item added or placed (<see cref="NewItem"/> at
/// <see cref="NewIndex"/>) and the item removed or displaced (<see cref="OldItem"/> at
/// <see cref="OldIndex"/>); indices are -1 where they do not apply.
/// </summary>
public readonly record struct CollectionChange<T>(
    CollectionChangeKind Kind,
    T? NewItem,
    int NewIndex,
    T? OldItem,
    int OldIndex);
