/*
 * Feeds a worker ability's state model from two timers, one for the effect and one for the
 * cooldown. The constructor makes the subscriptions and ties them to Disposer; after that data
 * flows one way, from the timers into the model that views read. Disposing the controller stops
 * the updates but leaves the model's last values.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using R3;

namespace _Scripts.Entities.Workers.Abilities.State;

/// <summary>
/// Keeps a <see cref="global::_Scripts.Entities.FactoryFloor.Workers.Abilities.WorkerAbilityStateModel"/> in step with the ability's two timers: the effect timer (in memory)
/// and the cooldown timer (stored, counting from activation because its start is the end of the effect).
/// </summary>
public sealed class WorkerAbilityStateController : AbstractController
{
    private readonly WorkerAbilityStateModel _model;
    private readonly IDurationModel _effect;
    private readonly IDurationModel _cooldown;

    public WorkerAbilityStateController(WorkerAbilityStateModel model, IDurationModel effectDurationModel, IDurationModel cooldownDurationModel)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _effect = effectDurationModel ?? throw new ArgumentNullException(nameof(effectDurationModel));
        _cooldown = cooldownDurationModel ?? throw new ArgumentNullException(nameof(cooldownDurationModel));
        _effect.IsActive.Subscribe(_model.SetIsEffectActive).AddTo(Disposer);
        _effect.RemainingSeconds.Subscribe(remaining =>
        {
            // A timer that overshoots its end is shown as zero, so -0.2 becomes 0.
            _model.SetEffectRemainingSeconds(Math.Max(0, remaining));
            _model.SetRelativeEffectActiveProgress(_effect.GetRelativeProgress());
        }).AddTo(Disposer);
        // Both flags are merged because either can change the result: with the cooldown timer
        // already active, the model reports a cooldown only once the effect flag drops.
        _effect.IsActive.AsUnitObservable().Merge(_cooldown.IsActive.AsUnitObservable())
            .Subscribe(_ => _model.SetIsInCooldown(!_effect.IsActive.CurrentValue && _cooldown.IsActive.CurrentValue)).AddTo(Disposer);
        _cooldown.RemainingSeconds.Subscribe(remaining =>
        {
            _model.SetCooldownRemainingSeconds(Math.Max(0, remaining));
            _model.SetRelativeCooldownProgress(_cooldown.GetRelativeProgress());
        }).AddTo(Disposer);
    }

    public WorkerAbilityStateModel Model => _model;
}
