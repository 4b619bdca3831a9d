using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Ui.Tweeners;

/// <summary>Scrolls the distortion of the config's shiny materials every frame; when it goes, the materials are left undistorted.</summary>
public sealed class ShinyEffectAnimator : QuillBehaviour
{
    public ShinyEffectConfig? ShinyEffectConfig { get; set; }
    public Engine.Runtime.FrameTime? FrameTime { get; set; }

    protected override void Update()
    {
        if (ShinyEffectConfig == null || FrameTime == null) return;
        foreach (var setting in ShinyEffectConfig.ShinyEffectAnimationSettings) setting.IncrementAnimationTime(FrameTime.DeltaTime);
    }

    protected override void OnDestroy()
    {
        foreach (var setting in ShinyEffectConfig?.ShinyEffectAnimationSettings ?? []) setting.Reset();
    }
}
