using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>The shiny surfaces' settings.</summary>
public sealed class ShinyEffectConfig : AbstractConfig
{
    public List<ShinyEffectAnimationSetting> ShinyEffectAnimationSettings { get; init; } = new();
}
