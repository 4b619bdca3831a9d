namespace Engine.Rendering;

/// <summary>
/// Draws the image or sprite renderer on the same object in grey: <see cref="EffectAmount"/> 1 is fully grey,
/// 0 the original colours; <see cref="EffectAlpha"/> scales how strongly the grey version is blended in.
/// </summary>
public sealed class GreyscaleEffect : Component
{
    public float EffectAmount { get; set; } = 1f;
    public float EffectAlpha { get; set; } = 1f;
}
