/*
 * Adds the look of an active level-up discount to the buying controls: a pulsing glow and a
 * highlighted price. SetupAbilityStateSubscription looks up the assigned worker's ability and, if
 * it is the workstation discount, follows that ability's active state; otherwise ResetAbilityState
 * clears the effect. The lookup runs again when the factory is initialized and when the assigned
 * worker changes. The price colour goes through the GetCostTextColor override, which the base view
 * also calls on its own updates.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workstations;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>
/// The workstation's buying controls: while the assigned worker's level-up discount runs on this workstation, a glow
/// pulses behind the button and the (already reduced) price is highlighted.
/// </summary>
public sealed class WorkstationMultiLevelUpView : MultiLevelUpView
{
    private readonly SerialDisposable _abilityStateDisposer = new();
    /// <summary>
    /// Non-null only while the assigned worker has the discount ability; GetCostTextColor reads it
    /// to choose the colour.
    /// </summary>
    private WorkerAbilityStateModel? _workerAbilityStateModel;
    private Tween? _pulseGlowTween;

    public Image? EffectGlow { get; set; }
    public float GlowScaleEndValueX { get; set; } = 1.15f;
    public float GlowScaleEndValueY { get; set; } = 1.3f;
    public float GlowScaleUpDuration { get; set; } = 0.4f;
    public float GlowScaleDownDuration { get; set; } = 0.4f;
    public Color AbilityActiveHighlightTextColor { get; set; } = new(0.4f, 1f, 0.45f);
    public WorkstationWorkerModel? WorkstationWorkerModel { get; set; }
    public IWorkerAbilityBundleController? WorkerAbilities { get; set; }

    public bool IsGlowing => EffectGlow?.SceneObject.ActiveSelf == true && _pulseGlowTween is { IsPlaying: true };

    protected override void Setup()
    {
        if (EffectGlow != null)
        {
            var t = EffectGlow.Transform;
            // Each Join runs beside the Append before it, so both axes grow together for 0.4 s and
            // then shrink together for 0.4 s, a 0.8 s cycle with the default durations. The
            // sequence repeats without end and waits paused until the effect is active.
            _pulseGlowTween = Tweens.Sequence()
                .Append(t.TweenScaleX(GlowScaleEndValueX, GlowScaleUpDuration).SetEase(Ease.InOutSine))
                .Join(t.TweenScaleY(GlowScaleEndValueY, GlowScaleUpDuration).SetEase(Ease.InOutSine))
                .Append(t.TweenScaleX(1, GlowScaleDownDuration).SetEase(Ease.InOutSine))
                .Join(t.TweenScaleY(1, GlowScaleDownDuration).SetEase(Ease.InOutSine))
                .SetLoops(-1).SetAutoKill(false).Paused();
        }
        // Runs first because it checks that EventBus is set, which the subscription below relies
        // on. It also calls the GetCostTextColor override while no ability state is known yet, so
        // the price starts in the base colours.
        base.Setup();
        _abilityStateDisposer.AddTo(Disposer!);
        EventBus!.Receive<OnFactoryInitializedEvent>().Subscribe(_ => SetupAbilityStateSubscription()).AddTo(Disposer!);
        WorkstationWorkerModel?.AssignedWorkerId.Subscribe(_ => SetupAbilityStateSubscription()).AddTo(Disposer!);
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        _pulseGlowTween?.Kill(true);
    }

    public void SetupAbilityStateSubscription()
    {
        var worker = WorkstationWorkerModel;
        if (worker != null && worker.AssignedWorkerId.CurrentValue != WorkerId.None && WorkerAbilities != null
            && WorkerAbilities.GetWorkerAbilityFor(worker.WorkstationSlot) == WorkerAbility.WorkstationLevelUpDiscount
            && WorkerAbilities.GetAbilityStateModelFor(worker.WorkstationSlot) is { } state)
        {
            // Stored before subscribing: the subscription reports the current state at once, and
            // UpdateEffectGlowVisuals then reads this field through GetCostTextColor. Assigning
            // the new subscription disposes the previous worker's.
            _workerAbilityStateModel = state;
            _abilityStateDisposer.Disposable = state.IsEffectActive.Subscribe(UpdateEffectGlowVisuals);
            return;
        }
        ResetAbilityState();
    }

    private void ResetAbilityState()
    {
        EffectGlow?.SceneObject.SetActive(false);
        _pulseGlowTween?.Pause();
        if (UpgradeCost != null) UpgradeCost.Color = Color.White;
        _workerAbilityStateModel = null;
        // Ends the subscription to the former ability state, so its later changes no longer switch
        // the glow on.
        _abilityStateDisposer.Disposable = null;
    }

    private void UpdateEffectGlowVisuals(bool active)
    {
        EffectGlow?.SceneObject.SetActive(active);
        // Recomputed on both changes: the highlight colour when the effect starts, and the
        // enough-cash or not-enough-cash colour when it ends.
        if (UpgradeCost != null) UpgradeCost.Color = GetCostTextColor();
        if (active) _pulseGlowTween?.Play();
        else _pulseGlowTween?.Pause();
    }

    /// <summary>
    /// An active discount outranks affordability, so the price keeps the highlight colour even when
    /// the cash does not cover it; only the button's interactable state then shows the difference.
    /// </summary>
    public override Color GetCostTextColor() =>
        _workerAbilityStateModel?.IsEffectActive.CurrentValue == true ? AbilityActiveHighlightTextColor : base.GetCostTextColor();
}
