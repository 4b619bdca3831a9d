namespace Engine.Animation;

/// <summary>A named event at a time (seconds) of a skeleton animation.</summary>
public readonly record struct SkeletonEventData(string Name, float Time);
