namespace _Scripts.Utils.Rx;

/// <summary>An entry removed.</summary>
public readonly record struct DictionaryRemoveEvent<TKey, TValue>(TKey Key, TValue Value);
