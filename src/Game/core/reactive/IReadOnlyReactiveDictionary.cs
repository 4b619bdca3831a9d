using R3;

namespace _Scripts.Core.Reactive;

/// <summary>A dictionary whose changes are observable, one stream per kind of change.</summary>
public interface IReadOnlyReactiveDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue>
{
    Observable<DictionaryAddEvent<TKey, TValue>> ObserveAdd();
    Observable<DictionaryRemoveEvent<TKey, TValue>> ObserveRemove();
    Observable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace();
    Observable<Unit> ObserveReset();
    Observable<int> ObserveCountChanged();
}
