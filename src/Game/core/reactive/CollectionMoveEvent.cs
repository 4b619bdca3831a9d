namespace _Scripts.Core.Reactive;

/// <summary>An element moved between indices.</summary>
public readonly record struct CollectionMoveEvent<T>(int OldIndex, int NewIndex, T Value);
