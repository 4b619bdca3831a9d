namespace _Scripts.Core.Reactive;

/// <summary>The value of an entry replaced.</summary>
public readonly record struct DictionaryReplaceEvent<TKey, TValue>(TKey Key, TValue OldValue, TValue NewValue);
