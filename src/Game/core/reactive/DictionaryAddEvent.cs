namespace _Scripts.Utils.Rx;

/// <summary>An entry added.</summary>
public readonly record struct DictionaryAddEvent<TKey, TValue>(TKey Key, TValue Value);
