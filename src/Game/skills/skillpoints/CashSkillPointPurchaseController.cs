/*
 * Keeps the price and affordability of one skill point offer current and carries out its purchase.
 * A change in the bought count or the discount makes the model recompute its cost, and a change in
 * cost or cash rechecks affordability. A purchase spends cash, earns the points and raises the
 * bought count, which feeds back into the price of the next purchase. The subscriptions and the
 * purchase subject end with the controller's disposer.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>
/// Buys skill points with one district's cash. The price follows the district's count of points bought with cash
/// and the discount; affordability follows the price and the cash. A refused spend changes nothing and emits nothing.
/// </summary>
public sealed class CashSkillPointPurchaseController : AbstractController
{
    private readonly CashSkillPointPurchaseModel _model;
    private readonly ICurrencyModel _cash;
    private readonly ICurrencyController _cashController;
    private readonly ICurrencyController _skillPointController;
    private readonly TotalSkillPointsBoughtWithCashModel _boughtWithCash;
    private readonly Subject<Unit> _onPurchaseComplete = new();

    public CashSkillPointPurchaseController(CashSkillPointPurchaseModel model, ICurrencyController skillPointController, ICurrencyModel cash,
        ICurrencyController cashController, TotalSkillPointsBoughtWithCashModel boughtWithCash)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _skillPointController = skillPointController ?? throw new ArgumentNullException(nameof(skillPointController));
        _cash = cash ?? throw new ArgumentNullException(nameof(cash));
        _cashController = cashController ?? throw new ArgumentNullException(nameof(cashController));
        _boughtWithCash = boughtWithCash ?? throw new ArgumentNullException(nameof(boughtWithCash));
        _onPurchaseComplete.AddTo(Disposer);

        // Subscribing to a reactive property delivers its current value at once, so the offer is
        // priced during construction, before any change arrives.
        _boughtWithCash.Amount.Subscribe(_ => OnAmountOwnedChanged()).AddTo(Disposer);
        _model.TotalDiscount.Subscribe(_ => OnAmountOwnedChanged()).AddTo(Disposer);
        _model.Cost.Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
        _cash.Amount.Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
        UpdateCanAfford();
    }

    public Observable<Unit> OnPurchaseComplete => _onPurchaseComplete;

    /// <summary>
    /// Cash exactly equal to the cost counts as affordable.
    /// </summary>
    public void UpdateCanAfford() => _model.SetCanAfford(_cash.Amount.CurrentValue >= _model.Cost.CurrentValue);

    public void OnAmountOwnedChanged()
    {
        // The model sums the cost rows after this count: with 5 bought and an amount of 10, rows 6
        // to 15.
        _model.UpdateCost((int)_boughtWithCash.Amount.CurrentValue);
        // A recomputed cost equal to the old one emits nothing, so affordability is rechecked here
        // directly.
        UpdateCanAfford();
    }

    public void Purchase(Action? onSuccessCallback = null)
    {
        if (!_cashController.TrySpend(_model.Cost.CurrentValue, CurrencySpendLocation.UnTracked)) return;
        var amount = _model.Amount.CurrentValue;
        _skillPointController.Earn(amount, CurrencyGainLocation.UnTracked);
        // Raising the count reprices the offer through the subscription, so the callback and the
        // subscribers below run after that.
        UpdateSkillPointsBoughtWithCash(amount);
        onSuccessCallback?.Invoke();
        _onPurchaseComplete.OnNext(Unit.Default);
    }

    private void UpdateSkillPointsBoughtWithCash(int amount) => _boughtWithCash.SetAmount(_boughtWithCash.Amount.CurrentValue + amount);
}
