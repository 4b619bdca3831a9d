/*
 * Holds the values of one prestige selection as reactive properties that are written through the
 * setters and exposed read-only. Each setter changes just its own property and nothing here
 * computes or checks a value, so the caller has to keep them consistent. Since a subscriber to one
 * property can run while the others still hold the previous factory's values,
 * PublishOnValuesUpdated exists as a separate signal, to be called after the last setter.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Prestige.Selection;

/// <summary>
/// The factory chosen in the map's prestige selection and a snapshot of its prestige values taken when it was chosen;
/// only <see cref="CanAfford"/> follows the factory live.
/// </summary>
public sealed class PrestigeSelectionModel : AbstractModel
{
    /// <summary>
    /// A reactive property hands its current value to each new subscriber, so this starting factory
    /// is delivered even before a selection is made.
    /// </summary>
    private readonly ReactiveProperty<Factory> _currentFactory = new(Factory.D1_F0_IronOreFactory);
    private readonly ReactiveProperty<double> _baseCurrencyReward = new(0);
    private readonly ReactiveProperty<double> _currencyRewardBoost = new(0);
    private readonly ReactiveProperty<IRewardItemModel?> _itemReward = new(null);
    private readonly ReactiveProperty<double> _prestigeBoostFactor = new(0);
    private readonly ReactiveProperty<double> _nextPrestigeBoostFactor = new(0);
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private readonly ReactiveProperty<bool> _isMaxed = new(false);
    /// <summary>
    /// Unlike the properties, a subject keeps no value: whoever subscribes after a publish hears
    /// nothing until the next one.
    /// </summary>
    private readonly Subject<Unit> _onValuesUpdated = new();

    public PrestigeSelectionModel()
    {
        // Handing each property and the subject to Disposer ends them with the model; a newly
        // added one needs its own line here.
        Disposer.Add(_currentFactory);
        Disposer.Add(_baseCurrencyReward);
        Disposer.Add(_currencyRewardBoost);
        Disposer.Add(_itemReward);
        Disposer.Add(_prestigeBoostFactor);
        Disposer.Add(_nextPrestigeBoostFactor);
        Disposer.Add(_cost);
        Disposer.Add(_canAfford);
        Disposer.Add(_isMaxed);
        Disposer.Add(_onValuesUpdated);
    }

    public ReadOnlyReactiveProperty<Factory> CurrentFactory => _currentFactory;
    public ReadOnlyReactiveProperty<double> BaseCurrencyReward => _baseCurrencyReward;
    public ReadOnlyReactiveProperty<double> CurrencyRewardBoost => _currencyRewardBoost;
    public ReadOnlyReactiveProperty<IRewardItemModel?> ItemReward => _itemReward;
    public ReadOnlyReactiveProperty<double> PrestigeBoostFactor => _prestigeBoostFactor;
    public ReadOnlyReactiveProperty<double> NextPrestigeBoostFactor => _nextPrestigeBoostFactor;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public ReadOnlyReactiveProperty<bool> IsMaxed => _isMaxed;
    public Observable<Unit> OnValuesUpdated => _onValuesUpdated;
    /// <summary>
    /// Computed on each read and raises no change itself. A null item or an amount of 0 gives
    /// false, an amount of 1 gives true.
    /// </summary>
    public bool HasRewardsForNextLevel => _itemReward.Value is { Amount: > 0 };

    /// <summary>
    /// Setting the factory already held notifies nobody, because a reactive property skips equal
    /// values by default.
    /// </summary>
    public void SetCurrentFactory(Factory factory) => _currentFactory.Value = factory;
    public void SetBaseCurrencyReward(double value) => _baseCurrencyReward.Value = value;
    public void SetCurrencyRewardBoost(double value) => _currencyRewardBoost.Value = value;
    public void SetItemReward(IRewardItemModel? item) => _itemReward.Value = item;
    public void SetPrestigeBoostFactor(double value) => _prestigeBoostFactor.Value = value;
    public void SetNextPrestigeBoostFactor(double value) => _nextPrestigeBoostFactor.Value = value;
    public void SetCost(double value) => _cost.Value = value;
    public void SetCanAfford(bool value) => _canAfford.Value = value;
    public void SetIsMaxed(bool value) => _isMaxed.Value = value;
    public void PublishOnValuesUpdated() => _onValuesUpdated.OnNext(Unit.Default);
}
