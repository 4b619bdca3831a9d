/*
 * Holds the list of settings that ShinyEffectAnimator advances each frame and resets when
 * destroyed.
 */
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>The shiny surfaces' settings.</summary>
public sealed class ShinyEffectConfig : AbstractConfig
{
    public List<ShinyEffectAnimationSetting> ShinyEffectAnimationSettings { get; init; } = new();
}
