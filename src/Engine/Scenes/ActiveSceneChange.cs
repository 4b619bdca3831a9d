namespace Engine;

/// <summary>The active scene changed from <see cref="Previous"/> (null when there was none) to <see cref="Next"/>.</summary>
public readonly record struct ActiveSceneChange(Scene? Previous, Scene? Next);
