using _Scripts.Core;
using _Scripts.Entities.Core;
using R3;
using AbilityState = _Scripts.Entities.Workers.WorkerAbilityState;

namespace _Scripts.Entities.Workers.Standins;

/// <summary>
/// Stand-in for the worker ability's state controller until the abilities exist: derives the ability's state and
/// timer values from the effect timer (in memory) and the cooldown timer (stored, starting when the effect ends), and
/// mirrors the effect flag into the shared <see cref="WorkerAbilityStateModel"/>. Activating starts both timers;
/// nothing is applied to the factory.
/// </summary>
public sealed class WorkerAbilityStateStandinController : AbstractController
{
    private readonly WorkerAbilityStateModel _model;
    private readonly IWorkerAbilityModel _abilityModel;
    private readonly McBundle<InMemoryDurationModel, InMemoryDurationController> _effect;
    private readonly McBundle<DurationModel, DurationController> _cooldown;
    private readonly ReactiveProperty<AbilityState> _state = new(AbilityState.Ready);
    private readonly ReactiveProperty<bool> _isInCooldown = new(false);

    public WorkerAbilityStateStandinController(WorkerAbilityStateModel model, IWorkerAbilityModel abilityModel,
        McBundle<InMemoryDurationModel, InMemoryDurationController> effect, McBundle<DurationModel, DurationController> cooldown)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _abilityModel = abilityModel ?? throw new ArgumentNullException(nameof(abilityModel));
        _effect = effect ?? throw new ArgumentNullException(nameof(effect));
        _cooldown = cooldown ?? throw new ArgumentNullException(nameof(cooldown));
        Disposer.Add(_state);
        Disposer.Add(_isInCooldown);
        effect.Model.IsActive.CombineLatest(cooldown.Model.IsActive, (e, c) => (e, c)).Subscribe(p =>
        {
            _model.SetEffectActive(p.e);
            _isInCooldown.Value = !p.e && p.c;
            _state.Value = p.e ? AbilityState.Active : p.c ? AbilityState.InCooldown : AbilityState.Ready;
        }).AddTo(Disposer);
        abilityModel.Ability.Subscribe(a => cooldown.Controller.SetDataIdentifier((int)a)).AddTo(Disposer);
    }

    public WorkerAbilityStateModel Model => _model;
    public ReadOnlyReactiveProperty<AbilityState> WorkerAbilityState => _state;
    public ReadOnlyReactiveProperty<bool> IsEffectActive => _model.IsEffectActive;
    public ReadOnlyReactiveProperty<bool> IsInCooldown => _isInCooldown;
    public ReadOnlyReactiveProperty<double> EffectRemainingSeconds => _effect.Model.RemainingSeconds;
    public ReadOnlyReactiveProperty<double> CooldownRemainingSeconds => _cooldown.Model.RemainingSeconds;
    public float RelativeCooldownProgress => _cooldown.Model.GetRelativeProgress();
    public float RelativeEffectActiveProgress => _effect.Model.GetRelativeProgress();

    /// <summary>Starts the effect and, from its end, the cooldown; refused while either runs.</summary>
    public bool Activate()
    {
        if (_state.Value != AbilityState.Ready) return false;
        var seconds = _abilityModel.GetEffectDurationSeconds();
        _effect.Controller.StartWithDuration(seconds);
        _cooldown.Controller.StartIn(seconds);
        return true;
    }

    /// <summary>Ends the effect and the cooldown (a reroll gives the worker a fresh ability).</summary>
    public void Reset()
    {
        _effect.Controller.SkipToEnd();
        _effect.Model.UpdateState();
        _cooldown.Controller.StartIn(-_cooldown.Model.GetMaxDuration());
        _cooldown.Model.UpdateState();
    }
}
