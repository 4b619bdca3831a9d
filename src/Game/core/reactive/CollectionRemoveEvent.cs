namespace _Scripts.Core.Reactive;

/// <summary>An element removed from an index.</summary>
public readonly record struct CollectionRemoveEvent<T>(int Index, T Value);
