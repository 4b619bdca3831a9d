/*
 * Holds the ownership model, spend location and completion signal that purchase controllers share;
 * a subclass decides in TryPurchase how payment happens and when Purchase may follow.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>Buys a thing once and marks it owned; owners observe <see cref="OnPurchaseCommand"/> to react to a completed purchase.</summary>
public abstract class AbstractPurchaseController : AbstractController
{
    private readonly Subject<Unit> _onPurchaseCommand = new();

    protected AbstractPurchaseController(IOwnershipModel ownershipModel, CurrencySpendLocation spendLocation)
    {
        OwnershipModel = ownershipModel ?? throw new ArgumentNullException(nameof(ownershipModel));
        SpendLocation = spendLocation;
        _onPurchaseCommand.AddTo(Disposer);
    }

    public CurrencySpendLocation SpendLocation { get; }
    public IOwnershipModel OwnershipModel { get; }
    public Observable<Unit> OnPurchaseCommand => _onPurchaseCommand;

    public abstract void TryPurchase();

    /// <summary>
    /// Marks ownership without checking or taking payment, so call it only once the price is
    /// settled. It does not emit OnPurchaseCommand; an override does that through
    /// ExecutePurchaseCommand, as CashPurchaseController does.
    /// </summary>
    public virtual void Purchase() => OwnershipModel.SetIsPurchased(true);

    protected void ExecutePurchaseCommand() => _onPurchaseCommand.OnNext(Unit.Default);
}
