namespace _Scripts.Core.Reactive;

/// <summary>An entry added.</summary>
public readonly record struct DictionaryAddEvent<TKey, TValue>(TKey Key, TValue Value);
