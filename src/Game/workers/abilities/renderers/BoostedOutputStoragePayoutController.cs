using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>
/// The chest of the boosted output storage: while the effect runs the workstation's output collects in the factory's
/// boosted storages; at the effect's end the collected cash is paid out times the worker's power, to the district at
/// once (with flying cash) when the worker still works in the loaded factory, else into the market storage. The
/// boosted storages live in memory only, so a chest that still holds unpaid cash when the scene is torn down, the
/// game is paused or quit is paid out then, and never lost.
/// </summary>
public sealed class BoostedOutputStoragePayoutController : AbstractController
{
    public const int PayoutParticles = 40;
    public const double EndAnimationSeconds = 1.0;
    public static readonly TimeSpan ResetDelay = TimeSpan.FromSeconds(0.1);

    private readonly IWorkerAbilityModel _abilityModel;
    private readonly WorkerAssignmentModel _assignment;
    private readonly Factory _currentFactory;
    private readonly CashStorageController _boostedCash;
    private readonly AbstractCashStorageModel _boostedCashModel;
    private readonly ProductionOutputController _boostedProduction;
    private readonly ProductionSaleController _productionSale;
    private readonly CashStorageController _marketStorage;
    private readonly ICurrencyController _districtCash;
    private readonly Func<double> _totalIncomeMultiplier;
    private readonly IDurationModel _effect;
    private readonly Subject<Unit> _endAnimation = new();
    private readonly Subject<Unit> _reset = new();
    private readonly Subject<(double Amount, int Particles)> _paidToDistrict = new();
    private readonly SerialDisposable _resetTimer = new();
    private bool _endAnimationStarted;

    public BoostedOutputStoragePayoutController(IWorkerAbilityModel abilityModel, WorkerAssignmentModel assignment, Factory currentFactory,
        IDurationModel effectDurationModel, CashStorageController boostedCash, AbstractCashStorageModel boostedCashModel,
        ProductionOutputController boostedProduction, ProductionSaleController productionSale, CashStorageController marketStorage,
        ICurrencyController districtCash, Func<double> totalIncomeMultiplier, TimeProvider timeProvider, Observable<Unit>? interruptions = null)
    {
        _abilityModel = abilityModel ?? throw new ArgumentNullException(nameof(abilityModel));
        _assignment = assignment ?? throw new ArgumentNullException(nameof(assignment));
        _currentFactory = currentFactory;
        _effect = effectDurationModel ?? throw new ArgumentNullException(nameof(effectDurationModel));
        _boostedCash = boostedCash ?? throw new ArgumentNullException(nameof(boostedCash));
        _boostedCashModel = boostedCashModel ?? throw new ArgumentNullException(nameof(boostedCashModel));
        _boostedProduction = boostedProduction ?? throw new ArgumentNullException(nameof(boostedProduction));
        _productionSale = productionSale ?? throw new ArgumentNullException(nameof(productionSale));
        _marketStorage = marketStorage ?? throw new ArgumentNullException(nameof(marketStorage));
        _districtCash = districtCash ?? throw new ArgumentNullException(nameof(districtCash));
        _totalIncomeMultiplier = totalIncomeMultiplier ?? throw new ArgumentNullException(nameof(totalIncomeMultiplier));
        ArgumentNullException.ThrowIfNull(timeProvider);
        Disposer.Add(_endAnimation);
        Disposer.Add(_reset);
        Disposer.Add(_paidToDistrict);
        Disposer.Add(_resetTimer);

        _effect.IsActive.Pairwise().Subscribe(p =>
        {
            if (!p.Previous && p.Current) OnEpicEffectStarted();
            else if (p.Previous && !p.Current)
            {
                OnEpicEffectEnded();
                _resetTimer.Disposable = Observable.Timer(ResetDelay, timeProvider).Subscribe(_ => ResetAll());
            }
        }).AddTo(Disposer);
        _effect.RemainingSeconds.Where(r => _effect.IsActive.CurrentValue && r <= EndAnimationSeconds && !_endAnimationStarted).Subscribe(_ =>
        {
            _endAnimationStarted = true;
            _endAnimation.OnNext(Unit.Default);
        }).AddTo(Disposer);
        interruptions?.Subscribe(_ => PayOutUnpaidContent()).AddTo(Disposer);
    }

    public double BoostFactor => _abilityModel.AbilityPowerFactor.CurrentValue;
    public double TotalIncomeMultiplier => _totalIncomeMultiplier();
    public ReadOnlyReactiveProperty<double> ChestCash => _boostedCashModel.Cash;

    /// <summary>The last second of the effect began: the chest's end animation plays once.</summary>
    public Observable<Unit> OnEndAnimation => _endAnimation;

    /// <summary>0.1 s after the end: the chest's visuals return to rest.</summary>
    public Observable<Unit> OnReset => _reset;

    /// <summary>Cash earned by the district from the chest, with the number of particles to fly from it.</summary>
    public Observable<(double Amount, int Particles)> OnPaidToDistrict => _paidToDistrict;

    private bool IsWorkerAssignedInCurrentFactory => WorkerAssignmentUtil.GetWorkstationSlotInFactory(_assignment, _currentFactory) > 0;

    private void OnEpicEffectStarted()
    {
        _endAnimationStarted = false;
        _boostedCash.UnloadAll();
    }

    private void OnEpicEffectEnded()
    {
        if (IsWorkerAssignedInCurrentFactory) EarnForDistrict(_boostedCashModel.Cash.CurrentValue * TotalIncomeMultiplier * BoostFactor);
        else TeleportBoostedCashStorageToMarket();
        TeleportBoostedProductionStorageToMarket();
    }

    private void EarnForDistrict(double amount)
    {
        if (!(amount > 0)) return;
        _districtCash.Earn(amount, CurrencyGainLocation.UnTracked);
        _paidToDistrict.OnNext((amount, PayoutParticles));
    }

    private void TeleportBoostedCashStorageToMarket()
    {
        var unloaded = _boostedCash.UnloadAll();
        _boostedCash.Load(unloaded * BoostFactor);
        _boostedCash.TransferAllTo(_marketStorage);
    }

    private void TeleportBoostedProductionStorageToMarket()
    {
        var entries = _boostedProduction.UnloadAll().Select(e => e with { CashAmount = e.CashAmount * BoostFactor }).ToList();
        if (entries.Count > 0) _productionSale.SellProductionOutput(entries);
    }

    /// <summary>
    /// While the effect runs the chest's content is not paid yet; paying it now (to the district, which is stored)
    /// keeps it when the scene goes away. The chest is emptied so the end of the effect pays only what follows.
    /// </summary>
    public void PayOutUnpaidContent()
    {
        if (!_effect.IsActive.CurrentValue) return;
        EarnForDistrict(_boostedCash.UnloadAll() * TotalIncomeMultiplier * BoostFactor);
        TeleportBoostedProductionStorageToMarket();
    }

    private void ResetAll() => _reset.OnNext(Unit.Default);

    protected override void OnDispose() => PayOutUnpaidContent();
}
