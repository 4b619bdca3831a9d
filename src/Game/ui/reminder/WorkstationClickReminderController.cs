using _Scripts.Core.Mvc;
using _Scripts.Core.Tweening;
using Engine.Rendering;
using Engine.Tweening;
using R3;

namespace _Scripts.Entities.Ui.Reminder;

/// <summary>
/// Drives the pulse from 1 down to 0 over the pulse duration, again and again, and sets the shared outline's alpha
/// from it: (v + 0.5) / 1.5, so every outlined icon pulses together between full and a third.
/// </summary>
public sealed class WorkstationClickReminderController : AbstractController
{
    public const float MinMaterialAlpha = 0.5f;
    public static readonly string OutlineAlpha = Material.OutlineAlpha;

    public WorkstationClickReminderController(WorkstationClickReminderModel model, Material outlineMaterial, float remindPulseDuration)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(outlineMaterial);
        model.PulseScaleFactor.Subscribe(v => outlineMaterial.SetFloat(OutlineAlpha, (v + MinMaterialAlpha) / (1 + MinMaterialAlpha))).AddTo(Disposer);
        Tweens.Float(model.PulseScaleFactor.CurrentValue, 0f, remindPulseDuration, model.SetPulseScaleFactor)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .AddTo(Disposer, TweenDisposalBehaviour.Rewind);
    }
}
