namespace _Scripts.Core.Reactive;

/// <summary>An element added at an index.</summary>
public readonly record struct CollectionAddEvent<T>(int Index, T Value);
