namespace Engine.Rendering;

/// <summary>An alpha key of a <see cref="Gradient"/> at a time in 0..1.</summary>
public readonly record struct GradientAlphaKey(float Alpha, float Time);
