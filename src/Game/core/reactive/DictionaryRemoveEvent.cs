namespace _Scripts.Core.Reactive;

/// <summary>An entry removed.</summary>
public readonly record struct DictionaryRemoveEvent<TKey, TValue>(TKey Key, TValue Value);
