/*
 * Keeps an ability's flags and timer values as reactive properties that callers push in through
 * the setters and readers observe through read-only views. Nothing here counts time or ties the
 * numbers to the flags. Only the state is derived: a change of either flag runs ResolveState, so
 * it has no setter.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workers.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workers.Abilities;

/// <summary>
/// The read-only picture of one worker's ability for views and objectives: whether its effect runs, whether it cools
/// down, the remaining seconds and progress of both timers, and the state derived from the two flags.
/// </summary>
public sealed class WorkerAbilityStateModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isEffectActive = new(false);
    private readonly ReactiveProperty<double> _effectRemainingSeconds = new(0);
    private readonly ReactiveProperty<float> _relativeEffectActiveProgress = new(0);
    private readonly ReactiveProperty<bool> _isInCooldown = new(false);
    private readonly ReactiveProperty<double> _cooldownRemainingSeconds = new(0);
    private readonly ReactiveProperty<float> _relativeCooldownProgress = new(0);
    /// <summary>
    /// The enum is qualified with Enums because the property of the same name below would otherwise
    /// be found first.
    /// </summary>
    private readonly ReactiveProperty<WorkerAbilityState> _workerAbilityState = new(Enums.WorkerAbilityState.Ready);

    public WorkerAbilityStateModel()
    {
        Disposer.Add(_isEffectActive);
        Disposer.Add(_effectRemainingSeconds);
        Disposer.Add(_relativeEffectActiveProgress);
        Disposer.Add(_isInCooldown);
        Disposer.Add(_cooldownRemainingSeconds);
        Disposer.Add(_relativeCooldownProgress);
        Disposer.Add(_workerAbilityState);
        // The flags' values are dropped because ResolveState reads both fields itself. Each
        // property emits its current value on subscription, so the state is already resolved when
        // the constructor ends.
        _isEffectActive.AsUnitObservable().Merge(_isInCooldown.AsUnitObservable()).Subscribe(_ => ResolveState()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsEffectActive => _isEffectActive;
    public ReadOnlyReactiveProperty<double> EffectRemainingSeconds => _effectRemainingSeconds;
    public ReadOnlyReactiveProperty<float> RelativeEffectActiveProgress => _relativeEffectActiveProgress;
    public ReadOnlyReactiveProperty<bool> IsInCooldown => _isInCooldown;
    public ReadOnlyReactiveProperty<double> CooldownRemainingSeconds => _cooldownRemainingSeconds;
    public ReadOnlyReactiveProperty<float> RelativeCooldownProgress => _relativeCooldownProgress;
    public ReadOnlyReactiveProperty<WorkerAbilityState> WorkerAbilityState => _workerAbilityState;

    /// <summary>
    /// Writing the value a property already holds notifies nobody, so repeating a flag does not
    /// resolve the state again.
    /// </summary>
    public void SetIsEffectActive(bool value) => _isEffectActive.Value = value;
    public void SetEffectRemainingSeconds(double value) => _effectRemainingSeconds.Value = value;
    public void SetRelativeEffectActiveProgress(float value) => _relativeEffectActiveProgress.Value = value;
    public void SetIsInCooldown(bool value) => _isInCooldown.Value = value;
    public void SetCooldownRemainingSeconds(double value) => _cooldownRemainingSeconds.Value = value;
    public void SetRelativeCooldownProgress(float value) => _relativeCooldownProgress.Value = value;

    /// <summary>
    /// The effect outranks the cooldown: with both flags set the state is Active, and clearing the
    /// effect then gives InCooldown. Each flag change resolves at once, so clearing the effect
    /// before setting the cooldown publishes Ready in between.
    /// </summary>
    private void ResolveState() => _workerAbilityState.Value =
        _isEffectActive.Value ? Enums.WorkerAbilityState.Active
        : _isInCooldown.Value ? Enums.WorkerAbilityState.InCooldown
        : Enums.WorkerAbilityState.Ready;
}
