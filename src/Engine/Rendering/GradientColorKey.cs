namespace Engine.Rendering;

/// <summary>A colour key of a <see cref="Gradient"/> at a time in 0..1.</summary>
public readonly record struct GradientColorKey(Color Color, float Time);
