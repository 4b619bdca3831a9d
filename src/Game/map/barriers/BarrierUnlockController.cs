using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.TimeReduction;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.Ui.Cameras;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Drives one barrier. Its state is rebuilt from the save game by rules that can only raise it: the next barrier
/// waits for its workstation; the unlocked flag unlocks it; a running timer is unlocking; a timer that has started
/// and is no longer running can be finished; the first level event of the required slot (level above 0) lets the
/// unlock start. Starting pays the cash cost and starts the timer; finishing waits for the factory's forced video
/// (or none) and sets the unlocked flag. However often finish is pressed before a video is watched, the barrier holds
/// one pending wait, so one watched video unlocks it once.
/// </summary>
public sealed class BarrierUnlockController : AbstractController, IConfirmableController, ITimeSkippableController
{
    private readonly BarrierUnlockModel _model;
    private readonly DurationModel _durationModel;
    private readonly DurationController _durationController;
    private readonly IOwnershipModel _unlockedFlag;
    private readonly ICurrencyController _superCashController;
    private readonly TimeReductionRewardModel _timeReductionRewardModel;
    private readonly ConfirmationPurchaseController? _confirmationPurchaseController;
    private readonly ICameraMovementController? _cameraMovementController;
    private readonly IBarrierUnlockVideoController _videoController;
    private readonly ICurrencyController _cashController;
    private readonly SerialDisposable _pendingFinish = new();
    private double? _askedSkipPrice;

    /// <param name="workstationLevels">The level events of the factory's workstations, the current levels first (the
    /// workstations stand before the barriers are built, so their levels are handed over again).</param>
    /// <param name="barrierTimeTrophy">The barrier-time trophy; its secondary factor is the timer's trophy boost.</param>
    public BarrierUnlockController(BarrierUnlockModel model, DurationModel durationModel, DurationController durationController, AllBarriersModel allBarriersModel,
        IOwnershipModel unlockedFlag, ICurrencyController superCashController, TimeReductionRewardModel timeReductionRewardModel,
        ConfirmationPurchaseController? confirmationPurchaseController, ITrophyEffect barrierTimeTrophy, Observable<WorkstationLevelChangedEvent> workstationLevels,
        ICameraMovementController? cameraMovementController, IBarrierUnlockVideoController videoController, ICurrencyController cashController)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _durationModel = durationModel ?? throw new ArgumentNullException(nameof(durationModel));
        _durationController = durationController ?? throw new ArgumentNullException(nameof(durationController));
        ArgumentNullException.ThrowIfNull(allBarriersModel);
        _unlockedFlag = unlockedFlag ?? throw new ArgumentNullException(nameof(unlockedFlag));
        _superCashController = superCashController ?? throw new ArgumentNullException(nameof(superCashController));
        _timeReductionRewardModel = timeReductionRewardModel ?? throw new ArgumentNullException(nameof(timeReductionRewardModel));
        _confirmationPurchaseController = confirmationPurchaseController;
        ArgumentNullException.ThrowIfNull(barrierTimeTrophy);
        ArgumentNullException.ThrowIfNull(workstationLevels);
        _cameraMovementController = cameraMovementController;
        _videoController = videoController ?? throw new ArgumentNullException(nameof(videoController));
        _cashController = cashController ?? throw new ArgumentNullException(nameof(cashController));
        _pendingFinish.AddTo(Disposer);

        allBarriersModel.NextBarrierToUnlock.Where(next => next == model.BarrierId)
            .Subscribe(_ => model.SetBarrierState(BarrierState.WaitingForWorkstationUnlocked)).AddTo(Disposer);
        unlockedFlag.IsPurchased.Where(unlocked => unlocked).Subscribe(_ => model.SetBarrierState(BarrierState.Unlocked)).AddTo(Disposer);
        durationModel.IsActive.Where(active => active).Subscribe(_ => model.SetBarrierState(BarrierState.Unlocking)).AddTo(Disposer);
        durationModel.IsActive.Where(active => !active && (model.CurrentState.CurrentValue == BarrierState.Unlocking || durationModel.StartTime.CurrentValue != default))
            .Subscribe(_ => model.SetBarrierState(BarrierState.CanUnlock)).AddTo(Disposer);
        barrierTimeTrophy.SecondaryFactor.Subscribe(durationModel.SetTrophyBoostFactor).AddTo(Disposer);
        workstationLevels.Where(e => e.Slot == model.RequiredWorkstation && e.Level > 0).Take(1)
            .Subscribe(_ => model.SetBarrierState(BarrierState.CanStartUnlock)).AddTo(Disposer);

        StartUnlockingCommand = new BarrierCommand(StateIs(BarrierState.CanStartUnlock), StartUnlocking);
        FinishUnlockCommand = new BarrierCommand(StateIs(BarrierState.CanUnlock), FinishUnlock);
    }

    public BarrierCommand StartUnlockingCommand { get; }
    public BarrierCommand FinishUnlockCommand { get; }

    public int GetBarrierId() => _model.BarrierId;
    public DurationModel GetDurationModel() => _durationModel;

    /// <summary>Pays the cash cost and starts the timer; without the cash nothing happens.</summary>
    public void StartUnlocking()
    {
        if (!_cashController.TrySpend(_model.Cost.CurrentValue, CurrencySpendLocation.UnTracked)) return;
        _durationController.StartNow();
    }

    /// <summary>Waits for the forced video (one wait per barrier, however often pressed), then unlocks.</summary>
    public void FinishUnlock()
    {
        _pendingFinish.Disposable = _videoController.OnVideoWatched.Take(1).Subscribe(_ => OnFinishUnlock());
        _videoController.TryShowVideo();
    }

    public void OnFinishUnlock()
    {
        _pendingFinish.Disposable = null;
        if (_unlockedFlag.IsPurchased.CurrentValue) return;
        _unlockedFlag.SetIsPurchased(true);
        _cameraMovementController?.ScrollToBottom(false);
    }

    /// <summary>
    /// Asks to confirm the super-cash price of the time left: the price the skip button shows at the tap, which the
    /// confirmation shows and the confirmed skip charges, however the price moves while the confirmation is open.
    /// </summary>
    public void TriggerSkipConfirmation()
    {
        _askedSkipPrice = _timeReductionRewardModel.ConfirmCost;
        _confirmationPurchaseController?.TriggerConfirmable(_timeReductionRewardModel, this, null, null);
    }

    /// <summary>The confirmed super-cash skip: pays the price that was asked (else the price of the time left) and ends the timer.</summary>
    public void ConfirmAction()
    {
        var price = _askedSkipPrice ?? _timeReductionRewardModel.ConfirmCost;
        _askedSkipPrice = null;
        if (!_durationModel.IsActive.CurrentValue) return;
        if (!_superCashController.TrySpend(price, CurrencySpendLocation.BarrierTimeSkip)) return;
        _durationController.SkipToEnd();
    }

    private ReadOnlyReactiveProperty<bool> StateIs(BarrierState state) =>
        _model.CurrentState.Select(s => s == state).ToReadOnlyReactiveProperty(_model.CurrentState.CurrentValue == state).AddTo(Disposer);
}
