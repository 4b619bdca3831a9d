using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.IdleCash;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// A factory shown outside its own scene (on the map): its pending idle cash, recalculated 1 s after it is built, then
/// every 5 s and whenever its stored unclaimed time changes. The time counted is the stored unclaimed time plus the
/// time since the factory was last left, together capped at the factory's idle-time cap. Collecting pays the ×2
/// amount (a map collection always follows a rewarded video) and restarts the time away from now.
/// </summary>
public sealed class MapIdleController : AbstractIdleController
{
    public const double InitialUpdateDelaySeconds = 1;
    public const double UpdateIntervalSeconds = 5;

    private readonly ICurrencyController _cash;
    private readonly FactorySessionModel _session;
    private readonly IdleProductionController _idleProduction;
    private readonly IdleCashCollectedModel _collected;

    public MapIdleController(IdleModel idleModel, IdleCashCalculationModel calculationModel, IdleBoostSources boosts, ITimeService timeService, FrameProvider frameProvider,
        ILogger logger, ICurrencyController cash, FactorySessionModel session, IdleProductionController idleProduction, IdleCashCollectedModel collected, TimeProvider clock)
        : base(idleModel, calculationModel, boosts, timeService, frameProvider, logger)
    {
        _cash = cash ?? throw new ArgumentNullException(nameof(cash));
        _session = session ?? throw new ArgumentNullException(nameof(session));
        _idleProduction = idleProduction ?? throw new ArgumentNullException(nameof(idleProduction));
        _collected = collected ?? throw new ArgumentNullException(nameof(collected));
        ArgumentNullException.ThrowIfNull(clock);
        Observable.Timer(TimeSpan.FromSeconds(InitialUpdateDelaySeconds), TimeSpan.FromSeconds(UpdateIntervalSeconds), clock).Subscribe(_ => UpdateCashToCollect()).AddTo(Disposer);
        _session.TotalUnclaimedIdleCashTime.Subscribe(_ => UpdateCashToCollect()).AddTo(Disposer);
    }

    public override double GetTotalUnclaimedIdleCashTime()
    {
        var total = _session.TotalUnclaimedIdleCashTime.CurrentValue + _session.GetCappedTimeSinceLastSession();
        return Math.Clamp(total.TotalSeconds, 0, _session.MaxIdleTimeInSeconds.CurrentValue);
    }

    /// <summary>Pays the factory's ×2 idle cash now and restarts its time away; returns the amount paid.</summary>
    public double CollectAdBoostedIdleCash()
    {
        UpdateCashToCollect();
        var amount = IdleModel.RewardedVideoCashToCollect.CurrentValue;
        _collected.SetIdleCashCollected(true);
        if (amount > 0) _cash.Earn(amount, CurrencyGainLocation.UnTracked);
        // The time away restarts now; moving the end first keeps the recalculation that the reset triggers at zero.
        _session.UpdateSessionEndTime(TimeService.ClientUtcNow);
        _session.ResetTotalUnclaimedIdleCashTime();
        _idleProduction.CollectBoostedIdleResult(IdleModel.TotalMultiplicativeBoostFactor.CurrentValue * Idle.IdleModel.RewardedVideoFactor);
        // Right after the payout the time away is 0, and a calculation over 0 s keeps the previous results, which
        // would show the paid amount as still waiting until the next update: show nothing waiting instead.
        IdleModel.SetAmounts(new IdleCashCalculator());
        return amount;
    }
}
