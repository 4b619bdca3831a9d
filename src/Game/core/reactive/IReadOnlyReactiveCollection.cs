using R3;

namespace _Scripts.Core.Reactive;

/// <summary>A list whose changes are observable, one stream per kind of change.</summary>
public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    Observable<CollectionAddEvent<T>> ObserveAdd();
    Observable<CollectionRemoveEvent<T>> ObserveRemove();
    Observable<CollectionMoveEvent<T>> ObserveMove();
    Observable<CollectionReplaceEvent<T>> ObserveReplace();
    Observable<Unit> ObserveReset();
    Observable<int> ObserveCountChanged();
}
