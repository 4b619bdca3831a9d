using Engine.Rendering;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>One shiny material and how fast its distortion runs; the running value is kept here, shared by every animator of the config.</summary>
public sealed class ShinyEffectAnimationSetting(Material shinyMaterial, float animationSpeedFactor, float animationMaxValue)
{
    public Material ShinyMaterial { get; } = shinyMaterial ?? throw new ArgumentNullException(nameof(shinyMaterial));
    public float AnimationSpeedFactor { get; } = animationSpeedFactor;
    public float AnimationMaxValue { get; } = animationMaxValue;
    public float DistortionValue { get; private set; }

    /// <summary>Advances the distortion; past half the maximum it jumps back to minus half the maximum.</summary>
    public void IncrementAnimationTime(float deltaTime)
    {
        var value = DistortionValue + AnimationSpeedFactor * deltaTime;
        if (value > AnimationMaxValue * 0.5f) value = -AnimationMaxValue * 0.5f;
        DistortionValue = value;
        ShinyMaterial.SetFloat(Material.Distortion, value);
    }

    /// <summary>Clears the material's distortion; the running value stays.</summary>
    public void Reset() => ShinyMaterial.SetFloat(Material.Distortion, 0);
}
