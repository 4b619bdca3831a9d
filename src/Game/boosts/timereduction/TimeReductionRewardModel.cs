using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Boosts.TimeReduction;

/// <summary>
/// What skipping a timer costs and saves: the seconds one watched video cuts (the table's seconds times the boost,
/// which the time-skip-extension skill raises), the videos allowed in a row, and the super-cash price of the time
/// left, recomputed whenever the time left or the super cash changes.
/// </summary>
public sealed class TimeReductionRewardModel : AbstractBoostableModel, IConfirmablePurchaseModel, ITimeReductionModel
{
    private readonly ITimeReductionRewardData _data;
    private readonly ReactiveProperty<int> _skipCost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public TimeReductionRewardModel(ITimeReductionRewardData data, IDurationModel duration, ICurrencyModel superCash,
        ISuperCashSkipCostCalculationController pricing)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        ArgumentNullException.ThrowIfNull(duration);
        ArgumentNullException.ThrowIfNull(superCash);
        ArgumentNullException.ThrowIfNull(pricing);
        _skipCost.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
        TimeReductionSeconds = TotalMultiplicativeBoostFactor.Select(f => data.GetAdSkipDuration() * f)
            .ToReadOnlyReactiveProperty(data.GetAdSkipDuration()).AddTo(Disposer);
        duration.RemainingSeconds.AsUnitObservable().Merge(superCash.Amount.AsUnitObservable()).Subscribe(_ =>
        {
            _skipCost.Value = pricing.GetSkipSuperCashPrice(duration.RemainingSeconds.CurrentValue);
            _canAfford.Value = superCash.Amount.CurrentValue >= _skipCost.Value;
        }).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> TimeReductionSeconds { get; }
    public ReadOnlyReactiveProperty<int> SkipCost => _skipCost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public bool CanAffordSkip => _canAfford.Value;
    public double ConfirmCost => _skipCost.Value;
    public string ConfirmDescription => LocalizationService.GetLocalizedTerm(LocaKeys.SkipBarrierPurchaseConfirmation);
    public int WatchableAdsAmount => (int)_data.GetAdCount();
}
