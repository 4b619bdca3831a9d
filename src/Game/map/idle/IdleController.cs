using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.IdleCash;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The open factory's idle payout. On entry and on every resume the unclaimed time decides: 60 s or more opens the idle
/// panel with the claim computed at that moment; less is paid at once without a panel; a factory that does not
/// produce by itself drops the time, unpaid, once it has finished loading. Every payout pays exactly the amount the
/// claim shows (×1, ×2 or ×3) and only once; the claim is recomputed only when the time away changes or VIP or a clock
/// is bought while it is shown.
/// </summary>
public sealed class IdleController : AbstractIdleController
{
    public const double KMinSecondsToShowIdlePanel = 60;

    private readonly FactorySessionModel _session;
    private readonly WorkflowAutomationModel _automation;
    private readonly ICurrencyController _cash;
    private readonly VisibleController _idlePanel;
    private readonly IdleCashCollectedModel _collected;
    private readonly IdleProductionController _idleProduction;
    private readonly IEventBus _eventBus;
    private readonly SerialDisposable _wait = new();
    private readonly ReactiveProperty<double> _lastPayout = new(0);
    private DateTime _claimEnd;
    private bool _hasPendingClaim;

    public IdleController(IdleModel idleModel, IdleCashCalculationModel calculationModel, IdleBoostSources boosts, ITimeService timeService, FrameProvider frameProvider,
        ILogger logger, FactorySessionModel session, WorkflowAutomationModel automation, ICurrencyController cash, VisibleController idlePanel,
        IdleCashCollectedModel collected, IdleProductionController idleProduction, IEventBus eventBus)
        : base(idleModel, calculationModel, boosts, timeService, frameProvider, logger)
    {
        _session = session ?? throw new ArgumentNullException(nameof(session));
        _automation = automation ?? throw new ArgumentNullException(nameof(automation));
        _cash = cash ?? throw new ArgumentNullException(nameof(cash));
        _idlePanel = idlePanel ?? throw new ArgumentNullException(nameof(idlePanel));
        _collected = collected ?? throw new ArgumentNullException(nameof(collected));
        _idleProduction = idleProduction ?? throw new ArgumentNullException(nameof(idleProduction));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _wait.AddTo(Disposer);
        _lastPayout.AddTo(Disposer);
        _claimEnd = timeService.ClientUtcNow;
        _session.TotalUnclaimedIdleCashTime.Subscribe(OnUnclaimedTime).AddTo(Disposer);
    }

    /// <summary>The cash of the last payout, as it was paid (what the ×2 and ×3 panels show).</summary>
    public ReadOnlyReactiveProperty<double> LastPayout => _lastPayout;

    /// <summary>Whether a computed claim waits to be paid.</summary>
    public bool HasPendingClaim => _hasPendingClaim;

    public override double GetTotalUnclaimedIdleCashTime() => _session.TotalUnclaimedIdleCashTime.CurrentValue.TotalSeconds;

    protected override DateTime GetIdleTimeEnd() => _claimEnd;

    protected override void OnOwnershipChanged()
    {
        if (_hasPendingClaim) UpdateCashToCollect();
    }

    private void OnUnclaimedTime(TimeSpan time)
    {
        var seconds = time.TotalSeconds;
        if (seconds <= 0) return;
        if (!(CalculationModel.FactoryProductionPerMinute.CurrentValue > 0) || !_automation.WorkflowAutomated.CurrentValue)
        {
            _wait.Disposable = _eventBus.Receive<OnFactoryInitializedEvent>().Take(1).Subscribe(_ => CollectAndReset(0));
            return;
        }

        UpdateCalculations();
        if (seconds >= KMinSecondsToShowIdlePanel)
        {
            _collected.SetIdleCashCollected(false);
            _idlePanel.Open();
        }
        else CollectIdleCash();
    }

    /// <summary>Computes the claim of the time away as it stands now.</summary>
    public void UpdateCalculations()
    {
        _claimEnd = TimeService.ClientUtcNow;
        UpdateCashToCollect();
        _hasPendingClaim = true;
    }

    /// <summary>Pays the claim once; returns what was paid (0 when nothing was pending).</summary>
    public double CollectIdleCash() => Pay(IdleModel.TotalIdleCashToCollect.CurrentValue, 1);

    /// <summary>Pays the claim doubled (and the ad-boost skill's factor) once, after a rewarded video.</summary>
    public double CollectAdBoostedIdleCash() => Pay(IdleModel.RewardedVideoCashToCollect.CurrentValue, IdleModel.TotalMultiplicativeBoostFactor.CurrentValue * Idle.IdleModel.RewardedVideoFactor);

    /// <summary>Pays the claim tripled (and the ad-boost skill's factor) once, after the super cash was spent.</summary>
    public double CollectTripledIdleCash() => Pay(IdleModel.TripledIdleCashToCollect.CurrentValue, IdleModel.TotalMultiplicativeBoostFactor.CurrentValue * Idle.IdleModel.RewardedSuperCashFactor);

    private double Pay(double amount, double productionFactor)
    {
        if (!_hasPendingClaim) return 0;
        // The idle production is reported at collection, over the same time away, unboosted.
        _idleProduction.CalculateIdleResult(CreateIdleFactorsDto());
        _idleProduction.CollectBoostedIdleResult(productionFactor);
        CollectAndReset(amount);
        return amount;
    }

    private void CollectAndReset(double idleCashAmount)
    {
        _wait.Disposable = null;
        _hasPendingClaim = false;
        _collected.SetIdleCashCollected(true);
        if (idleCashAmount > 0) _cash.Earn(idleCashAmount, CurrencyGainLocation.UnTracked);
        _lastPayout.Value = idleCashAmount;
        _session.ResetTotalUnclaimedIdleCashTime();
    }
}
