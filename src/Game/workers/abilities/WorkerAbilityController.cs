/*
 * Runs the life cycle of one worker's ability: idle, effect running, cooldown, idle again. The two
 * timers hold the state, and the current executor applies and undoes the effect. The constructor
 * subscribes to the effect timer, the ability and the workstation slot, then tries to resume an
 * effect. Activate starts both timers and the executor; the effect ends through Deactivate or when
 * its timer turns inactive.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Abilities;

/// <summary>
/// One worker's ability with its two timers. The effect timer lives in memory; the cooldown timer is stored and its
/// start is the end of the effect, so from activation on it counts as running. A running effect is resumed with its
/// remaining time when the controller is built again (after a restart or a factory switch).
/// </summary>
public sealed class WorkerAbilityController : AbstractController, IWorkerAbilityController
{
    private readonly IWorkerAbilityModel _abilityModel;
    private readonly WorkerAssignmentModel _assignmentModel;
    private readonly InMemoryDurationModel _effectModel;
    private readonly InMemoryDurationController _effectController;
    private readonly DurationModel _cooldownModel;
    private readonly DurationController _cooldownController;
    private readonly IWorkerAbilityExecutorCreationController _executorCreation;
    private readonly ITimeService _timeService;
    /// <summary>
    /// Set by the ability subscription in the constructor and null again after disposal.
    /// </summary>
    private IWorkerAbilityExecutor? _executor;

    public WorkerAbilityController(IWorkerAbilityModel abilityModel, WorkerAssignmentModel assignmentModel,
        InMemoryDurationModel effectDurationModel, InMemoryDurationController effectDurationController,
        DurationModel cooldownDurationModel, DurationController cooldownDurationController,
        IWorkerAbilityExecutorCreationController executorCreationController, ITimeService timeService)
    {
        _abilityModel = abilityModel ?? throw new ArgumentNullException(nameof(abilityModel));
        _assignmentModel = assignmentModel ?? throw new ArgumentNullException(nameof(assignmentModel));
        _effectModel = effectDurationModel ?? throw new ArgumentNullException(nameof(effectDurationModel));
        _effectController = effectDurationController ?? throw new ArgumentNullException(nameof(effectDurationController));
        _cooldownModel = cooldownDurationModel ?? throw new ArgumentNullException(nameof(cooldownDurationModel));
        _cooldownController = cooldownDurationController ?? throw new ArgumentNullException(nameof(cooldownDurationController));
        _executorCreation = executorCreationController ?? throw new ArgumentNullException(nameof(executorCreationController));
        _timeService = timeService ?? throw new ArgumentNullException(nameof(timeService));

        // Pairwise first emits at the first change, because the value at subscription only serves
        // as the previous one.
        _effectModel.IsActive.Pairwise().Subscribe(p => OnIsActiveChanged(p.Previous, p.Current)).AddTo(Disposer);
        // Delivers the current ability at once, which creates the first executor; it therefore has
        // to precede ResumeActiveEffect, which uses it.
        _abilityModel.Ability.Subscribe(OnWorkerAbilityChanged).AddTo(Disposer);
        // Skip(1) drops the slot delivered on subscription. Moves of an idle worker need no
        // action, since the workstation executors look up their place on activation.
        _assignmentModel.WorkstationSlot.Skip(1).Where(_ => IsActive).Subscribe(_ => OnWorkstationSlotChanged()).AddTo(Disposer);
        ResumeActiveEffect();
    }

    public bool IsActive => _effectModel.IsActive.CurrentValue;
    /// <summary>
    /// The cooldown timer already counts as running during the effect, so the effect has to be
    /// excluded here.
    /// </summary>
    public bool IsInCooldown => !IsActive && _cooldownModel.IsActive.CurrentValue;
    public bool IsActiveOrInCooldown => IsActive || IsInCooldown;

    /// <summary>The executor of the current ability (it changes when the worker is rerolled).</summary>
    public IWorkerAbilityExecutor Executor => _executor!;

    public void Activate()
    {
        if (IsActive || IsInCooldown || !_executor!.CanActivate()) return;
        var seconds = _executor.GetDurationSeconds();
        _effectController.StartWithDuration(seconds);
        // Uses the same duration as the effect: with 30 seconds, the cooldown's start lies 30
        // seconds ahead. Starting the effect timer first keeps IsInCooldown from being true in
        // between.
        _cooldownController.StartIn(seconds);
        _executor.Activate();
    }

    public void Deactivate()
    {
        if (!IsActive) return;
        // Moves the cooldown's start from the planned end of the effect to now, so ending early
        // also brings the cooldown forward.
        _cooldownController.StartNow();
        _effectController.SkipToEnd();
        // Ending the timer can already have reached the executor through OnIsActiveChanged, so
        // executors must tolerate a second call; the factor executors just set the resting value
        // again.
        _executor!.Deactivate();
    }

    public void Reset()
    {
        Deactivate();
        // Must follow Deactivate, which starts a cooldown when an effect was running.
        _cooldownController.SkipToEnd();
    }

    /// <summary>Seconds left of an effect whose cooldown was stored before a restart: the stored cooldown start minus now.</summary>
    public double GetRemainingEffectDuration() => (_cooldownModel.StartTime.CurrentValue - _timeService.ClientUtcNow).TotalSeconds;

    private void OnIsActiveChanged(bool previous, bool current)
    {
        if (previous && !current) _executor?.Deactivate();
    }

    private void OnWorkerAbilityChanged(WorkerAbility ability)
    {
        // Done before the executor is replaced, and in the constructor before ResumeActiveEffect
        // reads the cooldown for this ability.
        _cooldownController.SetDataIdentifier((int)ability);
        _executor?.Dispose();
        _executor = _executorCreation.CreateWorkerAbilityExecutor(_abilityModel, _assignmentModel, _effectModel);
    }

    private void OnWorkstationSlotChanged()
    {
        // Undo first, while the executor still holds the old workstation. On a move from slot 2 to
        // slot 5, slot 2 gets its resting factor back, then Activate looks up slot 5. The timers
        // run on untouched.
        _executor!.Deactivate();
        _executor.Activate();
    }

    private void ResumeActiveEffect()
    {
        if (!IsInCooldown) return;
        var remaining = GetRemainingEffectDuration();
        // A cooldown start 20 seconds ahead means 20 seconds of effect are left; one 10 seconds
        // past gives -10, a plain cooldown with nothing to resume. The cooldown timer is not
        // restarted, as its stored start still holds.
        if (remaining <= 0 || !_executor!.CanActivate()) return;
        _effectController.StartWithDuration(remaining);
        _executor.Activate();
    }

    protected override void OnDispose()
    {
        _executor?.Dispose();
        // Lets a late timer change pass through the null check in OnIsActiveChanged instead of
        // reaching a disposed executor.
        _executor = null;
    }
}
