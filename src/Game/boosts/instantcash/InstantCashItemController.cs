using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Map.IdleCash;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using R3;

namespace _Scripts.Entities.Boosts.InstantCash;

/// <summary>The outcome of using instant-cash items.</summary>
public enum InstantCashUseOutcome
{
    Used = 0,
    NotEnoughOwned = 1,
    NothingToPay = 2,
}

/// <summary>
/// Works out what one item of a kind pays in the open factory (its boosted idle income turned back into active
/// production, times the item's seconds) and uses items. A use is refused, keeping the items, when fewer are owned
/// than asked or when an item would pay nothing (a factory that produces nothing).
/// </summary>
public sealed class InstantCashItemController : AbstractController
{
    public const double MinimumInstantCashAmount = 0.0;

    private readonly InstantCashItemModel _model;
    private readonly ICurrencyController _cash;
    private readonly IBoostedIdleModel _idle;

    public InstantCashItemController(InstantCashItemModel model, ICurrencyController cash, IBoostedIdleModel idle)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _cash = cash ?? throw new ArgumentNullException(nameof(cash));
        _idle = idle ?? throw new ArgumentNullException(nameof(idle));
        idle.BoostedIdleCashPerSecond.AsUnitObservable().Merge(model.TimeAmountSeconds.AsUnitObservable()).Subscribe(_ => UpdateCashAmount()).AddTo(Disposer);
    }

    public InstantCashItemModel Model => _model;

    public void UpdateCashAmount()
    {
        var perSecond = _idle.BoostedIdleCashPerSecond.CurrentValue;
        var value = perSecond > 0 ? _idle.GetBoostedIdleCashAsActiveProductionPerSecond() * _model.TimeAmountSeconds.CurrentValue : 0;
        _model.SetCashAmount(Math.Max(MinimumInstantCashAmount, double.IsFinite(value) ? value : 0));
    }

    public void AddAmount(int n) => _model.AddAmount(n);

    /// <summary>Uses <paramref name="n"/> items: each pays one item's value; refused (nothing paid, nothing deducted) when too few are owned or an item is worth nothing.</summary>
    public InstantCashUseOutcome Consume(int n)
    {
        if (n < 1 || _model.Amount.CurrentValue < n) return InstantCashUseOutcome.NotEnoughOwned;
        UpdateCashAmount();
        var value = _model.CashAmount.CurrentValue;
        if (!(value > 0)) return InstantCashUseOutcome.NothingToPay;
        for (var i = 0; i < n; i++) _cash.Earn(value, CurrencyGainLocation.UnTracked);
        _model.DeductAmount(n);
        return InstantCashUseOutcome.Used;
    }
}
