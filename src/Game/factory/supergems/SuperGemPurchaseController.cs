/*
 * Keeps the package's affordability current and carries out a confirmed purchase: spend super
 * cash, earn the gems, then announce it. The shop item view listens to that announcement to launch
 * its flying gems.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.SuperGems;

/// <summary>Buys a super-gem package with super cash: gems are added only when the spend succeeded.</summary>
public sealed class SuperGemPurchaseController : AbstractController, IConfirmableController, IConfirmedPurchaseController
{
    private readonly SuperGemPurchaseModel _model;
    private readonly ICurrencyController _superGemController;
    private readonly ICurrencyController _superCashController;
    private readonly Subject<Unit> _purchaseConfirmed = new();

    public SuperGemPurchaseController(SuperGemPurchaseModel model, ICurrencyController superGemController, ICurrencyController superCashController,
        ICurrencyModel superCashModel)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _superGemController = superGemController ?? throw new ArgumentNullException(nameof(superGemController));
        _superCashController = superCashController ?? throw new ArgumentNullException(nameof(superCashController));
        ArgumentNullException.ThrowIfNull(superCashModel);
        _purchaseConfirmed.AddTo(Disposer);
        // Recomputed when either the cost or the balance changes; a balance equal to the cost
        // counts as affordable.
        _model.Cost.CombineLatest(superCashModel.Amount, (cost, cash) => cash >= cost)
            .Subscribe(_model.SetCanAfford).AddTo(Disposer);
    }

    public Observable<Unit> OnPurchaseConfirmed => _purchaseConfirmed;

    public void ConfirmAction()
    {
        // Read before spending, so whatever reacts to the spend cannot change the number of gems
        // granted.
        var amount = _model.Amount.CurrentValue;
        // The spend itself decides, not the CanAfford flag; on refusal nothing is earned and no
        // confirmation is raised.
        if (!_superCashController.TrySpend(_model.Cost.CurrentValue, CurrencySpendLocation.SuperGemsPurchase)) return;
        _superGemController.Earn(amount, CurrencyGainLocation.UnTracked);
        // Raised last, so listeners run after the call that earns the gems.
        _purchaseConfirmed.OnNext(Unit.Default);
    }
}
