namespace _Scripts.Utils.Rx;

/// <summary>An element moved between indices.</summary>
public readonly record struct CollectionMoveEvent<T>(int OldIndex, int NewIndex, T Value);
