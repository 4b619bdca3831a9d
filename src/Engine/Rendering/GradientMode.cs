namespace Engine.Rendering;

/// <summary>How a <see cref="Gradient"/> goes between keys: blended, or holding each key until the next.</summary>
public enum GradientMode
{
    Blend,
    Fixed,
}
