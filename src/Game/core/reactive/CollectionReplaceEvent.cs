namespace _Scripts.Core.Reactive;

/// <summary>An element replaced at an index.</summary>
public readonly record struct CollectionReplaceEvent<T>(int Index, T OldValue, T NewValue);
